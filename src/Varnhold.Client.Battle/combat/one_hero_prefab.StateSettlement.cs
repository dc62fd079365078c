/*
 * Applies one round of a unit's periodic states. DoStateJieSuan copies the state list and passes
 * the entries to SettleOneState, which handles shield, mana and root effects itself and leaves
 * health to SettleHealthOverTime. Tags on the state change the amounts and add side effects, some
 * of which need the source unit to be present. Settling can change the live list or start another
 * settlement on the same unit, so the walk relies on its copy and on the _settlingStates flag.
 */
using Varnhold.Core.Model;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The 2-second settlement of the unit's periodic states: shield, mana and health over time, read with the tags the
/// applier's passives left on each state, and the threat that damage over time builds.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Tags that heal the source by a percentage of the state's damage.
    /// </summary>
    private static readonly string[] DrainTags = { "噬灵瘟疫", "毒液滋养", "牺牲献祭" };

    /// <summary>The settlement walks a copy of the list from the last state to the first.</summary>
    public void DoStateJieSuan()
    {
        var m = currFireModel;
        if (m?.HList_stat == null || isSiWang || m.HList_stat.Count == 0) return;
        // the states as they stood, in a list kept for it (a settlement run from inside one takes its own)
        bool own = !_settlingStates;
        // The outermost run uses the reusable list. A nested run needs its own, or its Clear would
        // empty the list the outer loop is still walking.
        var copy = own ? _settledStates : new List<Skill.Skill_Stat>();
        copy.Clear();
        copy.AddRange(m.HList_stat);
        _settlingStates = true;
        try
        {
            // Death and the loss of HObj are tested before each step, since one state's damage can
            // end the unit. States added during the walk are not in the copy and wait for the next
            // round.
            for (int i = copy.Count - 1; i >= 0 && !isSiWang && currFireModel?.HObj != null; i--)
            {
                var st = copy[i];
                // Caught per state, so one that fails is logged and the others are still settled.
                try { SettleOneState(st); }
                catch (Exception ex) when (ex is not OutOfMemoryException)
                {
                    GameLog.Exception("结算状态《" + st.StateName + "》时出现了错误：" + ex.Message, ex);
                }
            }
        }
        finally
        {
            // Only the run that raised the flag lowers it; a nested run must leave it set for the
            // outer one.
            if (own)
            {
                _settlingStates = false;
                copy.Clear();
            }
        }
    }

    private readonly List<Skill.Skill_Stat> _settledStates = new();
    private bool _settlingStates;

    private void SettleOneState(Skill.Skill_Stat st)
    {
        var S = st.SFromId != 0 ? Field?.Getone_hero_prefabById(st.SFromId) : null;
        if (S?.currFireModel?.HObj == null) S = null;
        var tags = st.SFuJiaMsgList;
        float Tag(string k) => tags != null && tags.TryGetValue(k, out float t) ? t : 0f;
        bool Has(string k) => tags != null && tags.ContainsKey(k);
        float v = st.StateVal;

        // The switch below has no case for this type, so damaging the neighbours is all its
        // settlement does.
        if (st.StateType == Skill.StateType.抗性 && st.StateName == "精灵之火" && Has("精灵之火·炽燃") && S != null)
        {
            int d = Trunc(Tag("精灵之火·炽燃") * S.GetShuXingValueByShuXingName_Inner(17) / 100.0);
            if (d >= 1)
            {
                var near = GetHeroClassListZhouWei(this, 1, 1, "");
                for (int i = near.Count - 1; i >= 0; i--)
                    near[i].AddXue(-JiSuanShangHai_fix(near[i], d, "自然"), "自然", "精灵之火·炽燃", "精灵之火·炽燃", true, st.SFromId, 0, 0);
            }
        }
        switch (st.StateType)
        {
            case Skill.StateType.护盾流失:
                AddDun(Round(v), st.StateName, true, 0);
                return;
            case Skill.StateType.法力流失:
                if (CheckCanUseFaLi()) AddLan(Round(v), st.StateName, true, 0);
                // The source gains a share of the drain: -60 with a tag of 50 gives 30. This does
                // not depend on whether the unit itself can use mana.
                if (Has("蝰蛇钉刺·回响") && st.SFromId >= 1 && S != null) S.AddLan(Trunc(v * Tag("蝰蛇钉刺·回响") / -100.0), "蝰蛇钉刺·回响", false, 0);
                return;
            case Skill.StateType.禁锢:
                if (Has("吸收养分") && S != null)
                {
                    int a = Trunc(Tag("吸收养分"));
                    // A boss source doubles both the damage and its own healing, as the two use
                    // the same amount.
                    if (S.CheckIsBoss()) a *= 2;
                    AddXue(-a, "自然", "吸收养分", "吸收养分", true, st.SFromId, 0, 0);
                    S.AddXue(a, "自然", "吸收养分", "吸收养分", true, st.SFromId, 0, 0);
                }
                return;
            case Skill.StateType.生命流失:
                SettleHealthOverTime(st, S, Tag, Has);
                return;
        }
    }

    private void SettleHealthOverTime(Skill.Skill_Stat st, one_hero_prefab S, Func<string, float> Tag, Func<string, bool> Has)
    {
        float v = st.StateVal;
        int a = Trunc(v);
        if (a >= 0)
        {
            int seeds = GetStateCountByName("生命之种");
            // 200 with 3 seeds becomes 200 * 115 / 100 = 230. The product is computed as long and
            // capped so that it cannot overflow int. A seed added below counts only from the next
            // tick.
            if (seeds >= 1) a = (int)Math.Min((long)a * (100 + 5L * seeds) / 100, int.MaxValue); // 5 % a seed, exactly
            if (Has("恢复·恢复专精") && !CheckNeiZhiCD("恢复·恢复专精") && PassChance(20 + Tag("恢复·新绿")))
            {
                SetNeiZhiCD("恢复·恢复专精", 1);
                AddState_Other("生命之种", 10, 1, st.SFromId, "生命之种", 3, "受到伤害时绽放，回复等同伤害值30%的生命。每个生命之种使受到的持续治疗效果+5%", null);
                if (Has("恢复·清晰预兆") && S != null) S.val_qingxiyuzhao += Tag("恢复·清晰预兆");
                if (Has("恢复·生命绽放"))
                {
                    var near = GetHeroClassListZhouWei(this, 1, 2, "");
                    if (near.Count > 0)
                    {
                        PlayDongHua_skill_text("生命绽放");
                        for (int i = near.Count - 1; i >= 0; i--) near[i].AddXue(a, "自然", "恢复·生命绽放", "生命绽放", true, st.SFromId, 0, 0);
                    }
                }
            }
        }
        else
        {
            float k = GetBeiDongValueBySName("火焰·火焰结界");
            if (k > 0)
            {
                // The unit's own passive holds back k percent of the tick and stores it in a
                // counter: at 30, a tick of -200 stores 60 and leaves -140. The changes below
                // start from that reduced amount.
                int l = Trunc(k * a / 100.0);
                if (l < 0) { AddData("火焰·火焰结界", -l); a -= l; }
            }
            if (st.ShangHaiType == "奥" && Has("平衡·坠星") && PassChance(Tag("平衡·坠星"))) a *= 3;
            if (st.ShangHaiType == "火" && Has("暴躁烈焰") && MyTool.RollDianOne(1, 100) <= 15)
            {
                PlayDongHua_baozha();
                // Deals the remaining ticks at once, so -50 with 8 seconds left makes -200. This
                // replaces the normal tick, and the return also skips the threat and drain steps
                // below.
                AddXue(Trunc(v * st.StateSeconds_curr * 0.5), "火", "暴躁烈焰", "暴躁烈焰", true, st.SFromId, 0, 0);
                DelState(st);
                AddState(Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "火", st.SFromId, "火焰冲击", "", null, true);
                return;
            }
            // Subtracting from a negative amount deepens the damage, by 3 % of maximum health and
            // at most 500.
            if (Has("痛苦·死亡之影") && PassChance(Tag("痛苦·死亡之影"))) a -= Math.Min(Round(GetShuXingValueByShuXingName_Inner(AttrMaxXue) * 0.03), 500);
        }
        AddXue(a, st.ShangHaiType, st.StateName, st.StateName, true, st.SFromId, 0, 0);
        if (st.StateName == "恢复" && a >= 1 && Has("恢复·恩惠") && Trunc(Tag("恢复·恩惠")) >= 1) AddLan(Trunc(Tag("恢复·恩惠")), "恢复·恩惠", false, 0);
        if (st.StateName == "暗言术痛" && a < 0 && Has("暗言术痛·回馈"))
        {
            int h = Trunc(Tag("暗言术痛·回馈") * -a / 100.0);
            if (h >= 1)
            {
                one_hero_prefab low = null;
                // Compares current health as an absolute number, not as a share of the maximum;
                // the first unit found wins a tie.
                foreach (var u in GetHeroClassListZhouWei(this, 1, 1, ""))
                    if (low == null || u.currFireModel.HXue_curr < low.currFireModel.HXue_curr) low = u;
                low?.AddXue(h, "暗", "暗言术痛·回馈", "暗言术痛·回馈", true, st.SFromId, 0, 0);
            }
        }
        if (a >= 0) return;
        // The tick above may have removed this unit's model, so it is checked again. The threat is
        // at least 1, even for tiny ticks.
        if (st.SFromId >= 1 && S != null && currFireModel?.HObj != null)
            AddChouHen(S.currFireModel, Math.Max(1, S.JiSuanChouHenValue(0, a, "攻击") * CHOUHEN_DOT_PERCENT / 100));
        if (st.SFuJiaMsgList != null && st.SFromId >= 1)
            foreach (string drain in DrainTags)
            {
                if (!Has(drain)) continue;
                // Uses the state's value v, not the adjusted a: -80 with a tag of 25 heals the
                // source by 20.
                int h = Round(v * Tag(drain) / -100.0);
                if (h >= 1 && S != null) S.AddXue(h, "自然", drain, drain, true, S.HeroId, 0, 0);
            }
        if (Has("痛苦·鬼影缠身") && PassChance(Tag("痛苦·鬼影缠身")))
        {
            int r = MyTool.RollDianOne(1, 100);
            // Five bands of 20 give the kinds equal chances; a roll of 47, for example, falls in
            // the third.
            var kind = r <= 20 ? Skill.StateType.昏迷 : r <= 40 ? Skill.StateType.混乱 : r <= 60 ? Skill.StateType.恐惧 : r <= 80 ? Skill.StateType.禁锢 : Skill.StateType.封印;
            AddState(kind, "敌方", kind.ToString(), 5, 0, "暗", st.SFromId, "痛苦·鬼影缠身", "", null, true);
        }
        // Writes the raised value back, so the growth compounds: with a tag of 10, -100 becomes
        // -110 for the next tick and -121 for the one after.
        if (Has("痛苦·精神折磨")) st.StateVal = Trunc(v * (1 + Tag("痛苦·精神折磨") / 100.0));
        if (Has("无限苦难")) currCD_gonggong += 0.5f;
        if (Has("痛苦·苦难") && PassChance(Tag("痛苦·苦难")) && currFireModel?.WuQi_zhu != null) currFireModel.WuQi_zhu.CurrCD += 2;
    }
}
