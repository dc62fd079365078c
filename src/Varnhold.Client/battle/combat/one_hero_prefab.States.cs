/*
 * Keeps a unit's list of states and the sums derived from it in step. AddState, AddState_Other and
 * DelState change HList_stat and then call ZhaiLuStateDicList, which rebuilds FStateDicList with
 * weaker positive states of a kind counting less. Removing a control starts a timer that AddState
 * checks before accepting the same control again. DoStateJieSuan later reads the stored values and
 * turns them into changes of shield, mana and health.
 */
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// Status effects: applying one (refusals, repeat-control protection, replacing an identical older one), removing
/// one, the kind sums that attributes read, and the 2-second settlement of shield, mana and health over time.
/// </summary>
public partial class one_hero_prefab
{
    public static readonly bool StateIdentityDedupEnabled = true;
    /// <summary>
    /// Count nested calls on this unit. The sixth level is refused, which stops states that trigger
    /// each other from recursing without end; the finally blocks restore the count on every exit.
    /// </summary>
    public int AddState_depth, DelState_depth;

    /// <summary>Controls and the timer name that protects against the same control after one ends.</summary>
    private static readonly Dictionary<Skill.StateType, string> ControlGuard = new()
    {
        [Skill.StateType.昏迷] = "昏迷", [Skill.StateType.混乱] = "混乱", [Skill.StateType.禁锢] = "禁锢",
        [Skill.StateType.封印] = "封印", [Skill.StateType.恐惧] = "恐惧", [Skill.StateType.冻结] = "冻结",
    };

    /// <summary>
    /// Judges an existing state, while AddState judges type and value before the state is built.
    /// </summary>
    private static bool IsBeneficial(Skill.Skill_Stat s) => SkillManager.Instance.CheckStateIsZengYi(s);

    /// <summary>
    /// An empty fujia matches on the name alone; otherwise the state must also carry that key.
    /// </summary>
    public Skill.Skill_Stat TryGetStateObjByName(string name, string fujia) =>
        currFireModel?.HList_stat?.FirstOrDefault(s => s.StateName == name && (string.IsNullOrEmpty(fujia) || s.SFuJiaMsgList?.ContainsKey(fujia) == true));

    /// <summary>
    /// The first state carrying the key supplies the value; several are not summed, and 0 means
    /// none was found.
    /// </summary>
    public float GetStateFuJiaValueByFuJiaMsg(string key)
    {
        var s = currFireModel?.HList_stat?.FirstOrDefault(x => x.SFuJiaMsgList?.ContainsKey(key) == true);
        return s == null ? 0f : s.SFuJiaMsgList[key];
    }

    /// <summary>
    /// Answers false when the state is refused, so callers can tell whether it landed.
    /// </summary>
    public bool AddState(Skill.StateType statType, string statDuiXiang, string statName, int seconds, float val_ShangHai, string type_ShangHai,
        long fromId, string laiyuan, string img_Name, Dictionary<string, float> dic_fujiaMsg, bool canHasFuJiaMsg)
    {
        var m = currFireModel;
        if (m?.HObj == null || isSiWang || AddState_depth > 4) return false;
        AddState_depth++;
        try
        {
            float v = val_ShangHai;
            // The default must be set before the next line, since the value takes part in judging
            // whether the state is harmful.
            if (statType == Skill.StateType.脆弱 && v <= 0) v = 5;
            bool harmful = !SkillManager.Instance.CheckStateIsZengYi(statType.ToString(), v);
            // Invulnerability clears the harmful states already present; the check further down
            // keeps new ones out while it lasts.
            if (statType == Skill.StateType.无敌)
                foreach (var s in m.HList_stat.Where(s => !IsBeneficial(s)).ToList()) DelState(s);
            // Types numbered up to 24 need a value other than 0; higher ones may come with 0.
            if ((int)statType <= 24 && v == 0) return false;
            if (ControlGuard.TryGetValue(statType, out string guard))
            {
                if (CheckIsBoss()) { PlayDongHua_skill_text("免疫"); return false; }
                // The key must be built exactly as in DelState, which starts this timer.
                if (CheckNeiZhiCD("被" + guard)) { PlayDongHua_skill_text("免疫" + guard); return false; }
            }
            if (harmful && m.HList_stat.Any(s => s.StateType == Skill.StateType.无敌)) { PlayDongHua_skill_text("<color=#842B00>免疫</color>"); return false; }
            var st = new Skill.Skill_Stat
            {
                StateType = statType, SDuiXiang = statDuiXiang, StateName = statName, StateSeconds_tot = seconds, StateSeconds_curr = seconds,
                ShangHaiType = type_ShangHai, SFromId = fromId, StateVal = v, SLaiYuan = laiyuan, SImage_Name = img_Name,
                SFuJiaMsgList = canHasFuJiaMsg ? dic_fujiaMsg ?? new Dictionary<string, float>() : null,
            };
            // The same state from the same source is renewed instead of stacked, while one from
            // another source stays beside it. RemoveAll bypasses DelState on purpose of effect:
            // renewing a control starts no protection timer that would block it.
            if (StateIdentityDedupEnabled)
                m.HList_stat.RemoveAll(s => s.StateType == statType && s.StateName == statName && s.SFromId == fromId && s.SDuiXiang == statDuiXiang);
            m.HList_stat.Add(st);
            ZhaiLuStateDicList();
            return true;
        }
        finally { AddState_depth--; }
    }

    /// <summary>Removes a state; a control leaves a short protection against the same control behind.</summary>
    public void DelState(Skill.Skill_Stat st)
    {
        var m = currFireModel;
        if (st == null || m?.HList_stat == null || DelState_depth > 4) return;
        DelState_depth++;
        try
        {
            // A state no longer in the list ends the call here, so deleting it twice does not
            // restart the protection.
            if (!m.HList_stat.Remove(st)) return;
            if (ControlGuard.TryGetValue(st.StateType, out string guard)) SetNeiZhiCD("被" + guard, 3);
            ZhaiLuStateDicList();
        }
        finally { DelState_depth--; }
    }

    /// <summary>Diminishing multipliers of same-kind positive states by rank: the strongest counts fully.</summary>
    public static readonly float[] ZQ_STATE_MUL = { 1f, 0.5f, 0.25f, 0.05f, 0f };

    /// <summary>
    /// States of these two types all count in full and are never ranked.
    /// </summary>
    private static bool IsStateDecayExcluded(Skill.StateType t) => t is Skill.StateType.生命流失 or Skill.StateType.其它;

    /// <summary>The rank of a state among positive states of its kind: how many are stronger, or as strong and earlier.</summary>
    public static int GetStateDecayRankAt(Skill.Skill_Stat st, int index, List<Skill.Skill_Stat> list)
    {
        // -1 means the state takes no part in the ranking.
        if (st == null || list == null || IsStateDecayExcluded(st.StateType) || st.StateVal == 0) return -1;
        int rank = 0;
        float a = Math.Abs(st.StateVal);
        for (int k = 0; k < list.Count; k++)
        {
            var o = list[k];
            if (k == index || o.StateType != st.StateType || o.StateVal <= 0) continue;
            float b = Math.Abs(o.StateVal);
            // The position breaks ties, so equal states get different ranks. Values 10, 30, 30
            // rank 2, 0, 1 and add up to 10 × 0.25 + 30 + 30 × 0.5 = 47.5.
            if (b > a || (b == a && k < index)) rank++;
        }
        return rank;
    }

    public float GetStateDecayMulByState(Skill.Skill_Stat st, out int rank)
    {
        rank = -1;
        var list = currFireModel?.HList_stat;
        int index = list?.IndexOf(st) ?? -1;
        // A state that is null, excluded, not positive or not in the list keeps the full
        // multiplier and rank -1.
        if (st == null || IsStateDecayExcluded(st.StateType) || st.StateVal <= 0 || index < 0) return 1f;
        rank = GetStateDecayRankAt(st, index, list);
        return rank < ZQ_STATE_MUL.Length ? ZQ_STATE_MUL[rank] : 0f;
    }

    /// <summary>Rebuilds the sums of the unit's states by kind, which the attribute composition reads.</summary>
    public void ZhaiLuStateDicList()
    {
        var m = currFireModel;
        // Built anew from the whole list, so it must run after each change to the list; a kind
        // without states has no key.
        var d = m.FStateDicList = new Dictionary<string, float>();
        var list = m.HList_stat;
        for (int i = 0; i < list.Count; i++)
        {
            var s = list[i];
            float mul = 1f;
            // Negative values are added in full: 20, 10 and -5 of one kind give 20 + 5 - 5 = 20.
            if (s.StateVal > 0 && !IsStateDecayExcluded(s.StateType))
            {
                int rank = GetStateDecayRankAt(s, i, list);
                mul = rank < ZQ_STATE_MUL.Length ? ZQ_STATE_MUL[rank] : 0f;
            }
            string k = s.StateType.ToString();
            d[k] = (d.TryGetValue(k, out float have) ? have : 0f) + s.StateVal * mul;
        }
    }

    /// <summary>A named special state; beyond its stacking limit the one closest to ending makes room.</summary>
    public void AddState_Other(string statName, int seconds, float val_ShangHai, long fromId, string img_Name, int count_diejia, string statDesc,
        Dictionary<string, float> dic_fujiamsg)
    {
        var m = currFireModel;
        if (string.IsNullOrEmpty(statName) || count_diejia <= 0 || m?.HList_stat == null) return;
        var same = m.HList_stat.Where(s => s.StateType == Skill.StateType.其它 && s.StateName == statName).OrderBy(s => s.StateSeconds_curr).ToList();
        // The list is sorted by remaining seconds, so the first entry is the one ending soonest.
        // States of this name count together whoever applied them.
        if (same.Count >= count_diejia) DelState(same[0]);
        m.HList_stat.Add(new Skill.Skill_Stat
        {
            StateType = Skill.StateType.其它, SDuiXiang = "敌方", StateName = statName, StateSeconds_tot = seconds, StateSeconds_curr = seconds,
            ShangHaiType = "自然", SFromId = fromId, StateVal = val_ShangHai, SLaiYuan = "", SImage_Name = img_Name,
            SDesc_other = string.IsNullOrEmpty(statDesc) ? null : statDesc, SFuJiaMsgList = dic_fujiamsg,
        });
        ZhaiLuStateDicList();
    }

    /// <summary>A damage-over-time (negative ratio) or healing state whose value comes from the source's power of the type.</summary>
    public bool AddState_ShiXue(one_hero_prefab source, string duiXiang, string name, int seconds, float ratio, string type, string laiyuan,
        string img, Dictionary<string, float> fujia)
    {
        if (ratio == 0 || source?.currFireModel?.HObj == null) return false;
        int n = PowerAttr(type);
        // The value is fixed when the state is applied, so later changes to the source's power do
        // not alter it. A type without a power attribute counts as 0; power 240 at ratio -0.5
        // gives -120.
        int value = Round((n < 0 ? 0 : source.GetShuXingValueByShuXingName_Inner(n)) * (double)ratio);
        value = source.JiSuanShangHai_base(this, value, type, null, false, 1);
        return AddState(Skill.StateType.生命流失, duiXiang, name, seconds, value, type, source.HeroId, laiyuan, img, fujia, fujia != null);
    }

    /// <summary>The 2-second settlement: shield, mana and health over time, from the last state to the first.</summary>
    public void DoStateJieSuan()
    {
        var m = currFireModel;
        if (m?.HList_stat == null || isSiWang) return;
        // Settling can add or remove states, so the loop walks a copy; it stops as soon as the
        // unit dies.
        var copy = m.HList_stat.ToList();
        for (int i = copy.Count - 1; i >= 0 && !isSiWang; i--)
        {
            var st = copy[i];
            // Guards each state separately, so one that fails is logged and the rest still settle.
            try
            {
                float v = st.StateVal;
                switch (st.StateType)
                {
                    case Skill.StateType.护盾流失: AddDun(Round(v), st.StateName, true, 0); break;
                    case Skill.StateType.法力流失: if (CheckCanUseFaLi()) AddLan(Round(v), st.StateName, true, 0); break;
                    case Skill.StateType.生命流失:
                    {
                        int a = Trunc(v);
                        AddXue(a, st.ShangHaiType, st.StateName, st.StateName, true, st.SFromId, 0, 0);
                        var s = st.SFromId >= 1 ? class_main?.Getone_hero_prefabById(st.SFromId) : null;
                        // Only a loss earns threat, and only if its source can still be found and
                        // this unit survived. The source gets a percentage of the amount lost, at
                        // least 1.
                        if (a < 0 && s?.currFireModel?.HObj != null && !isSiWang) AddChouHen(s.currFireModel, Math.Max(1, s.JiSuanChouHenValue(0, a, "攻击") * CHOUHEN_DOT_PERCENT / 100));
                        break;
                    }
                }
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                GameLog.Error("结算状态《" + st.StateName + "》时出现了错误：" + ex.Message + Environment.NewLine + ex.StackTrace);
            }
        }
    }
}
