/*
 * Decides whether a status effect lands on this unit and with what strength, then keeps the unit's
 * state list and the sums drawn from it. AddState guards the entry and hands over to
 * AddStateSteps, which runs the first refusals, reshapes duration and value, creates the state
 * object, clears older states and appends. AddState_ShiXue works out a value from a source's power
 * and enters by the same road, while AddState_Other goes straight to the list. Both roads share
 * currFireModel.HList_stat. After an append the sums in FStateDicList must be rebuilt from the
 * whole list, because a newcomer can change the weight of states already there.
 */
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// Applying status effects: refusals and immunities, the receiver's and the applier's passives on duration and
/// value, replacement by name and by identity, stacking limits, sound and shield pictures, then the append, the kind
/// sums that attributes read, the receiver's reactions and the applier's linkage. Named special states take a
/// plainer road of their own.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Turns on RemoveIdenticalStates inside AddStateSteps; when false, only replacement by name
    /// and the stacking limit clear older states there.
    /// </summary>
    public static readonly bool StateIdentityDedupEnabled = true;
    /// <summary>
    /// AddState_depth counts the AddState calls running on this unit, one inside another. It is
    /// lowered in a finally block, so an exception cannot leave it raised.
    /// </summary>
    public int AddState_depth, DelState_depth;

    /// <summary>Controls and the timer name that protects against the same control after one ends.</summary>
    private static readonly Dictionary<Skill.StateType, string> ControlGuard = new()
    {
        [Skill.StateType.昏迷] = "昏迷", [Skill.StateType.混乱] = "混乱", [Skill.StateType.禁锢] = "禁锢",
        [Skill.StateType.封印] = "封印", [Skill.StateType.恐惧] = "恐惧", [Skill.StateType.冻结] = "冻结",
    };

    /// <summary>Damage-over-time immunities by element, tested in order; the passive's name is the refusal text.</summary>
    private static readonly Dictionary<string, string[]> DotImmunities = new()
    {
        ["物"] = new[] { "免疫流血", "免疫物伤" },
        ["自然"] = new[] { "免疫中毒", "免疫自然伤", "石像形态", "毒性抵抗" },
        ["火"] = new[] { "免疫燃烧", "免疫火伤" },
        ["暗"] = new[] { "免疫暗伤" },
        ["奥"] = new[] { "免疫奥伤" },
    };

    /// <summary>Stat and shield kinds whose new state replaces an older state of the same name.</summary>
    private static readonly HashSet<Skill.StateType> ReplacedByName = new()
    {
        Skill.StateType.伤害, Skill.StateType.物伤, Skill.StateType.元素伤, Skill.StateType.护甲, Skill.StateType.抗性, Skill.StateType.移动速度,
        Skill.StateType.命中, Skill.StateType.暴击, Skill.StateType.反伤, Skill.StateType.反击, Skill.StateType.闪避, Skill.StateType.格挡,
        Skill.StateType.格挡值, Skill.StateType.防御, Skill.StateType.破甲百分比, Skill.StateType.法穿, Skill.StateType.法穿百分比, Skill.StateType.急速,
        Skill.StateType.施法速度, Skill.StateType.火盾, Skill.StateType.闪电之盾, Skill.StateType.生命护盾,
    };

    /// <summary>The icon of a damage-over-time state given none, by element.</summary>
    private static readonly Dictionary<string, string> DotIcons = new()
    {
        ["物"] = "流血", ["电"] = "闪电链", ["火"] = "燃烧", ["冰"] = "寒冷", ["自然"] = "中毒", ["暗"] = "腐蚀",
    };

    /// <summary>The shield picture a state shows while it lasts.</summary>
    private static readonly Dictionary<Skill.StateType, int> StatePictures = new()
    {
        [Skill.StateType.火盾] = 4, [Skill.StateType.闪电之盾] = 1, [Skill.StateType.生命护盾] = 2, [Skill.StateType.无敌] = 5, [Skill.StateType.冻结] = 55,
    };

    /// <summary>How much stronger a damage over time is by the applier's monster kind.</summary>
    private static readonly Dictionary<int, float> DotByMonsterKind = new() { [1] = 1.2f, [2] = 1.8f, [3] = 1.8f, [4] = 1.5f, [5] = 2.5f };

    private static bool IsBeneficial(Skill.Skill_Stat s) => SkillManager.Instance.CheckStateIsZengYi(s);

    private static bool IsControl(Skill.StateType t) => SkillManager.Instance.CheckStateIsKongZhi(t);

    /// <summary>A unit's value of a passive; 0 without the unit.</summary>
    private static float PV(one_hero_prefab u, string name) => u == null ? 0f : u.GetBeiDongValueBySName(name);

    /// <summary>
    /// Only shows the text; the caller must still return false to keep the state out.
    /// </summary>
    private void Refuse(string text) => PlayDongHua_textShangFu(text);

    /// <summary>
    /// True means the state joined the list. False covers refusals and failed creation, but also
    /// the cases where the effect was turned into direct damage or a shield, so false does not mean
    /// that nothing happened.
    /// </summary>
    public bool AddState(Skill.StateType statType, string statDuiXiang, string statName, int seconds, float val_ShangHai, string type_ShangHai,
        long fromId, string laiyuan, string img_Name, Dictionary<string, float> dic_fujiaMsg, bool canHasFuJiaMsg)
    {
        var m = currFireModel;
        // Depth 0 to 4 may enter, so a sixth call nested on the same unit is refused. This bounds
        // any chain in which one state's reactions add another state.
        if (m?.HObj == null || m.HList_stat == null || isSiWang || AddState_depth > 4) return false;
        AddState_depth++;
        try
        {
            return AddStateSteps(statType, statDuiXiang, statName, seconds, val_ShangHai, type_ShangHai, fromId, laiyuan, img_Name, dic_fujiaMsg, canHasFuJiaMsg);
        }
        finally { AddState_depth--; }
    }

    /// <summary>
    /// The parameters s (seconds) and v (value, negative for harm) are rewritten step by step, and
    /// several steps round, so moving a step changes the result. Nothing is appended until the end,
    /// but timers spent on the way stay spent.
    /// </summary>
    private bool AddStateSteps(Skill.StateType statType, string statDuiXiang, string statName, int s, float v, string e,
        long fromId, string laiyuan, string img_Name, Dictionary<string, float> dic_fujiaMsg, bool canHasFuJiaMsg)
    {
        var m = currFireModel;
        // S is the applier, or null when fromId is 0, the unit is not found or it has no hero
        // object. Code below must test S or go through PV, which reads 0 for null.
        var S = fromId != 0 ? Field?.Getone_hero_prefabById(fromId) : null;
        if (S?.currFireModel?.HObj == null) S = null;
        string n = statType.ToString();
        e ??= "";
        if (statType == Skill.StateType.脆弱 && v <= 0) v = 5;
        if (statType == Skill.StateType.隐身 && GetStateCountByName("精灵之火") > 0) { Refuse("无法隐身"); return false; }
        // Invulnerability first strips the states that are not beneficial. The loop runs over a
        // copy, so DelState may change the real list meanwhile.
        if (statType == Skill.StateType.无敌)
            foreach (var old in m.HList_stat.ToList())
                if (!IsBeneficial(old)) DelState(old);
        // The numeric order of the enum matters here: kinds numbered up to 24 are pointless at
        // value 0 and are refused, while higher ones may carry 0.
        if ((int)statType <= 24 && v == 0) return false;

        if (IsControl(statType))
        {
            if (CheckMianYiKongZhi()) { Refuse("免疫"); return false; }
            // The first unit found whose timer is free spends it, set to 15, to refuse the
            // control; units after it keep theirs.
            foreach (var ally in GetHeroClassListZhouWei(this, 1, 2, "戒律·训诫真言"))
            {
                if (ally.CheckNeiZhiCD("戒律·训诫真言")) continue;
                ally.SetNeiZhiCD("戒律·训诫真言", 15);
                ally.PlayDongHua_skill_text("训诫真言");
                Refuse("免疫");
                return false;
            }
            // The two passives add up and are capped at 70, so at least 30 percent of the duration
            // stays before rounding. With 30 in total, 10 seconds become 7.
            float d = GetBeiDongValueBySName("控制衰减") + GetBeiDongValueBySName("惩戒·自由之手");
            if (d > 0) s = Round((1 - Math.Min(d, 70) / 100.0) * s);
            // Integer halving drops the fraction: 5 seconds become 2.
            if (m.HObj.HSort == "野兽" && GetGongGongBeiDongValueBySkillName("野性·兽群领袖", m.HGuanXi) > 0) s /= 2;
        }
        // The timer's name is the guard text with 被 in front, such as 被昏迷. Code that starts the
        // timer must build the same name or the protection is not found.
        if (ControlGuard.TryGetValue(statType, out string guard) && CheckNeiZhiCD("被" + guard)) { Refuse("免疫" + guard); return false; }
        if (statType == Skill.StateType.寒冷 && GetBeiDongValueBySName("免疫寒冷") > 0) { Refuse("免疫寒冷"); return false; }

        bool isDot = statType == Skill.StateType.生命流失;
        // Only a negative value is damage; a positive 生命流失 is healing and skips these immunities
        // and reductions.
        if (isDot && v < 0)
        {
            if (DotImmunities.TryGetValue(e, out var immunities))
                foreach (string im in immunities)
                {
                    if (GetBeiDongValueBySName(im) <= 0) continue;
                    // This form refuses only on a roll of 1 to 10, a tenth of the time; otherwise
                    // the next immunity in the array is tried.
                    if (im == "石像形态" && MyTool.RollDianOne(1, 100) > 10) continue;
                    // This resistance refuses once and then waits on its own timer, set to 5,
                    // during which the search goes on.
                    if (im == "毒性抵抗")
                    {
                        if (CheckNeiZhiCD("毒性抵抗")) continue;
                        SetNeiZhiCD("毒性抵抗", 5);
                    }
                    Refuse(im);
                    return false;
                }
            // The loss of duration is capped at 70 percent. With 失血衰减 at 10 and the extra 20 of a
            // 机械 unit, g is -30 and 10 seconds become 7.
            float g = -GetBeiDongValueBySName("失血衰减");
            if (m.HObj.HSort == "机械" && GetBeiDongValueBySName("钢铁之躯") > 0) g -= 20;
            if (g != 0) s = Round((1 + Math.Max(g, -70) / 100.0) * s);
            // The applier's increase and the receiver's reduction are netted before use. The net
            // has a floor of -70 but no ceiling: 20 turns -100 into -120.
            float x = PV(S, "失血增幅") - GetBeiDongValueBySName("亡者之躯");
            if (x != 0) v *= 1 + Math.Max(x, -70) / 100f;
            if (S != null && PassChance(S.GetBeiDongValueBySName("痛苦速递")))
            {
                S.PlayDongHua_skill_text("痛苦速递");
                // Half of the whole damage is dealt at once instead of adding the state: -40 over
                // 10 seconds gives -200. The amount stays negative for AddXue and is negated only
                // for the log text.
                int a = Trunc(v * s * 0.5);
                var r = AddXue(a, e, "痛苦速递", "痛苦速递", true, S.HeroId, 0, 0);
                if (S.bol_canHasLog)
                    Field.TryAddFireLog(0, S.HeroId, "痛苦速递", "，因痛苦速递对" + LinkName(this) + "造成了<color=red>" + (-a) + "</color>点" + e + "伤" + r.LogStr);
                return false;
            }
        }
        // The or words belong to the type pattern, so the negative value, one of the four kinds
        // and the passive must all hold together.
        if (v < 0 && statType is Skill.StateType.伤害 or Skill.StateType.物伤 or Skill.StateType.元素伤 or Skill.StateType.抗性 && GetBeiDongValueBySName("无情") > 0)
        {
            Refuse("无情");
            return false;
        }

        bool lightningWrap = false;
        switch (statType)
        {
            case Skill.StateType.隐身:
                if (GetBeiDongValueBySName("伪装") > 0) s += 2;
                if (GetBeiDongValueBySName("融入自然") > 0) s += 1;
                break;
            case Skill.StateType.生命护盾:
            {
                // With 20 in the passive, 10 seconds become 12. The receiver's 血量恢复 attribute is
                // then added to the shield value, but only if the passive is present.
                float k = GetBeiDongValueBySName("生机盎然");
                if (k > 0) { s = Round((1 + k / 100.0) * s); v += GetShuXingValueByShuXingName_Inner((int)Hero.ShuXingName.血量恢复); }
                break;
            }
            case Skill.StateType.闪电之盾:
            {
                // Duration and value grow by the same factor, and the flag is kept for
                // AttachStateTags, which can run only once the state object exists.
                float k = GetBeiDongValueBySName("闪电环绕");
                if (k > 0) { double mul = 1 + k / 100.0; s = Round(mul * s); v = Round(v * mul); lightningWrap = true; }
                break;
            }
            case Skill.StateType.生命流失:
                // Called for healing and damage alike; the duration comes back through the ref
                // parameter.
                v = DotValue(S, e, statName, v, ref s);
                break;
        }
        if (!isDot && statName == "力量祝福")
        {
            float k = GetBeiDongValueBySName("圣光·神圣眷顾");
            if (k > 0) v *= 1 + k / 100f;
        }
        // No state object exists yet, so harm is judged from the kind's name and the value.
        // IsBeneficial judges the finished object further down.
        bool harmful = !SkillManager.Instance.CheckStateIsZengYi(n, v);
        if (harmful)
        {
            // The applier's extra seconds come before the receiver's reduction, so the reduction
            // covers them too: 10 plus 2 is 12, and 25 percent off leaves 9. Controls skip the
            // reduction, having had their own above.
            if (S != null) s += Trunc(S.GetBeiDongValueBySName("暗影·精神腐烂"));
            float k = GetBeiDongValueBySName("武器·韧性");
            if (!IsControl(statType) && k > 0) s -= Round(k * s / 100.0);
        }
        if (isDot && v < 0 && statName == "献祭" && S != null)
        {
            var sac = S.GetZhuDongSkillObjByName("献祭", 0, true);
            float q = GetSkillZengQiangValueByName(sac, "献祭·爆燃");
            if (q > 0 && PassChance(q))
            {
                // The base factor is 1.5, raised by the passive and the skill's own bonus, both in
                // percent. With 20 and 10 the factor is 1.8, and -50 becomes -90.
                float mul = S.GetBeiDongValueBySName("火焰之印") / 100f + 1.5f + (sac != null ? sac.SJiaCheng_baoshang / 100f : 0f);
                S.PlayDongHua_skill_text("爆燃");
                v = Trunc(v * mul);
            }
        }
        // Applied after the passives and the burst, so it multiplies their result; it covers
        // healing too, as only the kind is tested. Monster kinds outside the table leave the value
        // as it is.
        if (isDot && S != null && DotByMonsterKind.TryGetValue(S.currFireModel.HObj.HGuaiWuType, out float kindMul)) v *= kindMul;
        string icon = img_Name;
        // An icon given by the caller wins; an element without an entry leaves it empty.
        if (isDot && string.IsNullOrEmpty(icon) && DotIcons.TryGetValue(e, out string dotIcon)) icon = dotIcon;

        Skill.Skill_Stat st;
        // A creation that throws or returns null is logged and reported as false, so one bad state
        // does not stop the caller. Running out of memory is let through.
        try { st = SkillManager.Instance.CreateStateObjByTiaoJian(statType, statDuiXiang, statName, s, v, e, null, fromId, laiyuan, icon); }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            GameLog.Exception("根据状态类型《" + n + "》、状态名称《" + statName + "》创建状态失败", ex);
            return false;
        }
        if (st == null)
        {
            GameLog.Error("根据状态类型《" + n + "》、状态名称《" + statName + "》创建状态失败");
            return false;
        }
        // Tags are attached only when the caller allows them, and a null dictionary is replaced
        // first so that AttachStateTags has one to write to. Otherwise the list is set to null.
        if (canHasFuJiaMsg)
        {
            st.SFuJiaMsgList = dic_fujiaMsg ?? new Dictionary<string, float>();
            AttachStateTags(st, S, lightningWrap);
        }
        else st.SFuJiaMsgList = null;

        bool beneficial = IsBeneficial(st);
        // Current and total seconds are set together, so the state starts with its full time.
        // Truncation makes 10 seconds 8.
        if (IsControl(statType) && GetGongGongBeiDongValueBySkillName("防御·虔诚光环", m.HGuanXi) > 0)
            st.StateSeconds_curr = st.StateSeconds_tot = Trunc(st.StateSeconds_tot * 0.85);
        if (beneficial)
        {
            float k = GetBeiDongValueBySName("增益延长");
            // Lengthens the finished state, after the changes made to s: 20 percent turns 10
            // seconds into 12.
            if (k > 0) st.StateSeconds_curr = st.StateSeconds_tot = Round((1 + k / 100.0) * st.StateSeconds_tot);
        }
        else if (GetStateCountByStateType(Skill.StateType.无敌) > 0) { Refuse("<color=#842B00>免疫</color>"); return false; }

        // Sound, interrupted casting and reactions come before the last refusals, so a state
        // turned away by the shield passive or the stacking limit has already caused them.
        PlayStateSound(st, beneficial);
        if (statType is Skill.StateType.昏迷 or Skill.StateType.混乱 or Skill.StateType.封印) TryDaDuanShiFa();
        else if (statType == Skill.StateType.奴役) { TryDaDuanShiFa(); DoNuYi(); }
        if (statName == "狂犬病")
            foreach (var foe in GetHeroClassListZhouWei(this, 2, 2, "疾风追击"))
            {
                if (foe.CheckNeiZhiCD("疾风追击")) continue;
                foe.PlayDongHua_skill_text("疾风追击");
                foe.DoZhuiJi(this);
            }
        ChuLiGetStateXiaoGuo(st, null);
        // The state is swapped for a shield worth half its total damage: -40 over 10 seconds gives
        // 200. The negative factor turns the harm into a positive shield.
        if (isDot && v < 0 && PassChance(GetBeiDongValueBySName("血符庇护")) && !CheckNeiZhiCD("血符庇护"))
        {
            SetNeiZhiCD("血符庇护", 3);
            PlayDongHua_skill_text("血符庇护");
            AddDun(Trunc(v * st.StateSeconds_tot * -0.5), "血符庇护", true, 0);
            return false;
        }
        if (ReplacedByName.Contains(statType))
        {
            // Only the name is compared, not the kind, and only the first match goes.
            var same = m.HList_stat.FirstOrDefault(o => o.StateName == statName);
            if (same != null) DelState(same);
        }
        // Runs before the stacking limit, so a state being renewed does not count against its own
        // successor.
        if (StateIdentityDedupEnabled && statType != Skill.StateType.其它) RemoveIdenticalStates(st, S, fromId);
        if (!MakeRoomForState(st)) return false;

        // The picture starts only once the state is sure to be added, and the state holds it in
        // SStateGameObj.
        if (StatePictures.TryGetValue(statType, out int picture)) st.SStateGameObj = PlayDongHua_hudun(picture, s);
        else if (statType == Skill.StateType.隐身) AudioManager.PlayYinXiao(AudioManager.YinXiao.隐身, 1);
        // The append must come before the sums and the displayed list, which read the state list;
        // the applier's linkage runs last and sees the finished result.
        m.HList_stat.Add(st);
        ZhaiLuStateDicList();
        LoadStateList();
        S?.ChuLiFuJiaStateXiaoGuo(st, this);
        return true;
    }

    /// <summary>A chance in percent passes against a roll of 1 to 100; nothing passes at 0 or below.</summary>
    private static bool PassChance(float c) => c > 0 && c >= MyTool.RollDianOne(1, 100);

    /// <summary>The value and duration of a health-over-time state by the receiver's and the applier's passives.</summary>
    private float DotValue(one_hero_prefab S, string e, string statName, float v, ref int s)
    {
        // g gathers percentages from both units and is applied once at the end, so bonuses add up
        // instead of multiplying each other.
        var m = currFireModel;
        float g = 0;
        if (v > 0)
        {
            float k = GetBeiDongValueBySName("恢复·微妙");
            if (k > 0) s = Trunc((1 + k / 100.0) * s);
            g = e == "自然" ? PV(S, "恢复·丛林之魂") : 0;
        }
        else if (v < 0)
        {
            g = PV(S, "无情折磨");
            if (e == "自然")
            {
                g += PV(S, "毒性加深") + PV(S, "邪能·奇毒");
                // This passive does two things: its value joins the percentage and the state lasts
                // 2 seconds longer.
                float src = PV(S, "毒源");
                if (src > 0) { g += src; s += 2; }
            }
            if (m.HGuanXi == "我") g += Field?.GetFuBenYaoSuValue("要素·易伤") ?? 0;
            // Extends the duration by a truncated percentage: 25 on 10 seconds adds 2. It runs
            // before the fire branch, which reads the longer duration.
            float fog = PV(S, "套·鬼雾_4");
            if (fog > 0) s += Trunc(fog * s / 100.0);
            if (e == "火" && S != null)
            {
                float burn = S.GetBeiDongValueBySName("火焰·烈火燃尽");
                if (burn > 0)
                {
                    // Records half the duration, rounded up and at least 1, times the damage
                    // before g is applied. With 5 seconds and -30 that is 3 * 30 = 90.
                    int h = s < 1 ? 1 : Math.Max(1, (int)Math.Ceiling(s * 0.5));
                    AddData("火焰·烈火燃尽", h * Trunc(-v));
                    g += burn;
                }
                float rage = GetBeiDongValueBySName("暴躁烈焰");
                if (rage > 0) g += rage;
            }
            else if (e == "物" && S != null)
            {
                g += S.GetBeiDongValueBySName("撕扯伤口") + S.GetBeiDongValueBySName("致命割裂") + S.GetBeiDongValueBySName("敏锐·嗜血狂徒")
                     + S.GetBeiDongValueBySName("野性·撕裂伤口");
                if (S.GetBeiDongValueBySName("猎豹形态") > 0 || S.GetBeiDongValueBySName("巨熊形态") > 0) g += 2 * S.GetBeiDongValueBySName("野性·锋利兽爪");
                float h = S.GetBeiDongValueBySName("野性·血之气息");
                // Grows with the bleeding already on the receiver: a passive of 3 and two counted
                // bleeds add 12 percent.
                if (h > 0) g += 2 * h * GetStateCountByShiXue("流血");
            }
        }
        // A total of 0 or less leaves the value untouched, unrounded as well. With 30, -50 becomes
        // -65.
        if (g > 0) v = Round(v * (1 + g / 100.0));
        // The class tested is the receiver's, the passive the applier's. The critical calculation
        // is given a positive amount, and its result is negated to stay harm.
        if (S != null && v < 0 && m.HObj.HZhiYe == "术士" && S.GetBeiDongValueBySName("痛苦加深") > 0)
            v = -S.JiSuanShangHai_baoji(this, Trunc(-v), e, null, out _);
        return v;
    }

    /// <summary>
    /// Health over time is told apart by sign and then by element, since one kind covers healing
    /// and damage; other kinds need only stealth, beneficial or not.
    /// </summary>
    private static void PlayStateSound(Skill.Skill_Stat st, bool beneficial)
    {
        AudioManager.YinXiao cue;
        if (st.StateType != Skill.StateType.生命流失)
            cue = st.StateType == Skill.StateType.隐身 ? AudioManager.YinXiao.隐身 : beneficial ? AudioManager.YinXiao.增益 : AudioManager.YinXiao.诅咒;
        else if (st.StateVal > 0) cue = AudioManager.YinXiao.恢复轻;
        else
            cue = st.ShangHaiType switch
            {
                "冰" => AudioManager.YinXiao.攻击冰,
                "火" => AudioManager.YinXiao.火焰,
                "物" => AudioManager.YinXiao.攻击飙血,
                "自然" => AudioManager.YinXiao.攻击毒液,
                _ => beneficial ? AudioManager.YinXiao.增益 : AudioManager.YinXiao.诅咒,
            };
        AudioManager.PlayYinXiao(cue, 1);
    }

    /// <summary>Older states of the same kind, source, origin and name leave silently; a corrosion may first burst them.</summary>
    private void RemoveIdenticalStates(Skill.Skill_Stat st, one_hero_prefab S, long fromId)
    {
        // Null, empty and space-padded texts count as equal, so such differences do not keep a
        // duplicate alive.
        static string Clean(string t) => (t ?? "").Trim(' ');
        var list = currFireModel.HList_stat;
        // ToList fixes the set of matches now, so the burst and the removals below may change the
        // real list.
        var same = list.Where(o => o.StateType == st.StateType && o.SFromId == st.SFromId && Clean(o.SLaiYuan) == Clean(st.SLaiYuan)
                                   && Clean(o.StateName) == Clean(st.StateName)).ToList();
        if (same.Count == 0) return;
        if (st.StateType == Skill.StateType.生命流失 && st.StateName == "腐蚀" && S != null && !S.CheckNeiZhiCD("腐蚀术·催发"))
        {
            float q = GetSkillZengQiangValueByName(S.GetZhuDongSkillObjByName("腐蚀术", 0, true), "腐蚀术·催发");
            if (q > 0)
            {
                long sum = 0;
                // Adds up what half the remaining time, rounded up, would have dealt: -20 with 7
                // seconds left counts 20 * 4 = 80. With q at 50 the burst is 40. The sum is a long
                // so that large stacks do not overflow.
                foreach (var o in same) sum += Math.Abs((long)Trunc(o.StateVal)) * Trunc(Math.Ceiling(o.StateSeconds_curr * 0.5));
                int d = Trunc(q * sum / 100.0);
                if (d > 0)
                {
                    // The timer is spent before the final damage is known, so a burst reduced to 0
                    // still uses it.
                    S.SetNeiZhiCD("腐蚀术·催发", 4);
                    int f = JiSuanShangHai_fix(this, d, "暗");
                    if (f > 0)
                    {
                        S.PlayDongHua_skill_text("催发");
                        AddXue(-f, "暗", "腐蚀术·催发", "腐蚀术·催发", true, fromId, 0, 0);
                    }
                }
            }
        }
        // The old states go only after the burst has read their values and seconds.
        foreach (var o in same) RemoveStateClean(o);
    }

    /// <summary>
    /// The stacking limit of the kind: at the limit the state closest to ending gives way, unless it has more than
    /// 5 seconds left and a greater value, when the new state is refused. Health over time counts by element and sign.
    /// </summary>
    private bool MakeRoomForState(Skill.Skill_Stat st)
    {
        var list = currFireModel.HList_stat;
        int limit = SkillManager.Instance.GetStateDieJiaCountByStatType(st.StateType);
        bool isDot = st.StateType == Skill.StateType.生命流失;
        int c = 0;
        var byElement = new Dictionary<string, int>();
        try
        {
            foreach (var o in list)
            {
                if (o.StateType != st.StateType) continue;
                if (!isDot) { c++; continue; }
                // The key joins element and sign, such as 火减 or 自然加, so healing and damage of one
                // element fill separate limits.
                string key = (o.ShangHaiType ?? "") + (o.StateVal > 0 ? "加" : "减");
                byElement[key] = (byElement.TryGetValue(key, out int k) ? k : 0) + 1;
            }
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // A failure in counting is logged and the counts reached so far decide.
            GameLog.Exception("计算状态数量出现了错误：" + ex.Message, ex);
        }
        bool full = c >= limit;
        if (isDot)
        {
            string own = (st.ShangHaiType ?? "") + (st.StateVal > 0 ? "加" : "减");
            // When no state with this element and sign exists, there is no entry and the limit
            // cannot be reached.
            full = byElement.TryGetValue(own, out int have) && have >= limit;
        }
        if (!full) return true;
        Skill.Skill_Stat victim = null;
        // The strict comparison means that the earlier state in the list is chosen when seconds
        // are equal.
        foreach (var o in list)
            if (o.StateType == st.StateType && (victim == null || o.StateSeconds_curr < victim.StateSeconds_curr)) victim = o;
        // Reached with nothing to remove when the limit is 0 or less and the list holds none of
        // the kind; the state is then let in.
        if (victim == null) return true;
        // A shield of 30 with 8 seconds left keeps out a new one of 20; with 4 seconds left it
        // gives way whatever its value.
        if (victim.StateSeconds_curr > 5 && victim.StateVal > st.StateVal) return false;
        DelState(victim);
        return true;
    }

    /// <summary>Diminishing multipliers of same-kind positive states by rank: the strongest counts fully.</summary>
    public static readonly float[] ZQ_STATE_MUL = { 1f, 0.5f, 0.25f, 0.05f, 0f };

    /// <summary>
    /// These two kinds are summed at full value, however many there are.
    /// </summary>
    public static bool IsStateDecayExcluded(Skill.StateType t) => t is Skill.StateType.生命流失 or Skill.StateType.其它;

    /// <summary>The rank of a state among positive states of its kind: how many are stronger, or as strong and earlier.</summary>
    public static int GetStateDecayRankAt(Skill.Skill_Stat st, int index, List<Skill.Skill_Stat> list)
    {
        // A rank of -1 means that the state has none, so callers must not use it as an index into
        // ZQ_STATE_MUL.
        if (st == null || list == null || IsStateDecayExcluded(st.StateType) || st.StateVal == 0) return -1;
        int rank = 0;
        float a = Math.Abs(st.StateVal);
        for (int k = 0; k < list.Count; k++)
        {
            var o = list[k];
            if (k == index || o.StateType != st.StateType || o.StateVal <= 0) continue;
            float b = Math.Abs(o.StateVal);
            // Equal values are ranked by list position, so no two positive states share a rank.
            // Values 10, 30, 10 get ranks 1, 0, 2 and sum to 5 + 30 + 2.5 = 37.5.
            if (b > a || (b == a && k < index)) rank++;
        }
        return rank;
    }

    /// <summary>
    /// Gives one state the same weight that the sums use. A state that does not decay, is not
    /// positive or is not in the list returns 1 with rank -1.
    /// </summary>
    public float GetStateDecayMulByState(Skill.Skill_Stat st, out int rank)
    {
        rank = -1;
        var list = currFireModel?.HList_stat;
        int index = list?.IndexOf(st) ?? -1;
        if (st == null || IsStateDecayExcluded(st.StateType) || st.StateVal <= 0 || index < 0) return 1f;
        rank = GetStateDecayRankAt(st, index, list);
        // From the fifth rank on, a state adds nothing, though it still holds its place in the
        // list.
        return rank < ZQ_STATE_MUL.Length ? ZQ_STATE_MUL[rank] : 0f;
    }

    public void StepC_ZhaiLuStateDicList()
    {
        var m = currFireModel;
        if (m == null) return;
        // A fresh dictionary is built each time, so kinds whose states have gone vanish; a null
        // list leaves it empty.
        var d = m.FStateDicList = new Dictionary<string, float>();
        var list = m.HList_stat;
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
        {
            var s = list[i];
            float mul = 1f;
            // Only positive values are weakened by rank; negative ones add up in full.
            if (s.StateVal > 0 && !IsStateDecayExcluded(s.StateType))
            {
                int rank = GetStateDecayRankAt(s, i, list);
                mul = rank < ZQ_STATE_MUL.Length ? ZQ_STATE_MUL[rank] : 0f;
            }
            string k = s.StateType.ToString();
            d[k] = (d.TryGetValue(k, out float have) ? have : 0f) + s.StateVal * mul;
        }
    }

    /// <summary>Rebuilds the sums of the unit's states by kind, which the attribute composition reads.</summary>
    public void ZhaiLuStateDicList() => StepC_ZhaiLuStateDicList();

    /// <summary>A named special state; beyond its stacking limit the one closest to ending makes room.</summary>
    public void AddState_Other(string statName, int seconds, float val_ShangHai, long fromId, string img_Name, int count_diejia, string statDesc,
        Dictionary<string, float> dic_fujiamsg)
    {
        var m = currFireModel;
        if (string.IsNullOrEmpty(statName) || count_diejia <= 0 || m?.HList_stat == null) return;
        // Sorted by remaining seconds, so the first entry is the one closest to ending. A single
        // removal is enough while the limit stays the same between calls.
        var same = m.HList_stat.Where(s => s.StateType == Skill.StateType.其它 && s.StateName == statName).OrderBy(s => s.StateSeconds_curr).ToList();
        if (same.Count >= count_diejia) DelState(same[0]);
        var st = SkillManager.Instance.CreateStateObjByTiaoJian(Skill.StateType.其它, "敌方", statName, seconds, val_ShangHai, "自然", null, fromId, "", img_Name);
        if (!string.IsNullOrEmpty(statDesc)) st.SDesc_other = statDesc;
        // A null argument leaves whatever tags the state was created with.
        if (dic_fujiamsg != null) st.SFuJiaMsgList = dic_fujiamsg;
        m.HList_stat.Add(st);
        ZhaiLuStateDicList();
        LoadStateList();
    }

    /// <summary>A damage-over-time (negative ratio) or healing state whose value comes from the source's power of the type.</summary>
    public bool AddState_ShiXue(one_hero_prefab source, string duiXiang, string name, int seconds, float ratio, string type, string laiyuan,
        string img, Dictionary<string, float> fujia)
    {
        if (ratio == 0 || source?.currFireModel?.HObj == null) return false;
        int n = PowerAttr(type);
        // A type without a power attribute gives a negative n and counts as 0. Power 200 at ratio
        // -0.15 gives -30, so the ratio's sign decides between damage and healing.
        int value = Round((n < 0 ? 0 : source.GetShuXingValueByShuXingName_Inner(n)) * (double)ratio);
        value = source.JiSuanShangHai_base(this, value, type, null, false, 1);
        // The source's own id goes along, so AddState finds it again as the applier and its
        // passives count. Tags are allowed only when a dictionary is given.
        return AddState(Skill.StateType.生命流失, duiXiang, name, seconds, value, type, source.HeroId, laiyuan, img, fujia, fujia != null);
    }

    /// <summary>The value of a state a skill carries, from the unit's level and bloodline, for damage-like kinds.</summary>
    public int GetStateValByShangHai(float val_bili)
    {
        // The clamp comes before the monster factor, so the final range is wider: 150 becomes 270
        // for kind 5.
        int x = Math.Clamp(StateValSum(val_bili), -300, 150);
        return currFireModel?.HObj?.HGuaiWuType switch
        {
            1 => Trunc(x * 1.2), 2 => Trunc(x * 1.5), 3 => Trunc(x * 1.5), 4 => Trunc(x * 1.4), 5 => Trunc(x * 1.8), _ => x,
        };
    }

    /// <summary>The value of a resistance-like state a skill carries.</summary>
    public int GetStateValByKangXing(float val_bili) => Math.Clamp(StateValSum(val_bili), -50, 100);

    private int StateValSum(float r)
    {
        var h = currFireModel?.HObj;
        if (h == null) return 0;
        // The bloodline adds two points each in the direction of the ratio. Level 60, ratio 1.5
        // and bloodline 3 give 96, and ratio -1.5 gives -96.
        long x = Round(h.HLevel * (double)r) + (r >= 0 ? 2L * h.HXueMai : -2L * h.HXueMai);
        return (int)Math.Clamp(x, int.MinValue, int.MaxValue);
    }
}
