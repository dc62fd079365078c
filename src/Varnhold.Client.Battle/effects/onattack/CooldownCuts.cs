/*
 * Holds attack passives that lower the running cooldowns of weapons and active skills by writing
 * CurrCD and STime_CD_curr directly. The methods differ in whose cooldowns they reach:
 * ChainStrike, DeadlyCombo and Balance stay with the attacker, while JointAttack, Coordinated and
 * HonourCommand go through nearby units. Cooldowns must not fall below zero, so a method either
 * clamps, sets zero or first checks that enough time is left. Weapon slots, skill lists and their
 * entries may be null and are tested before use.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Attack passives that cut weapon and skill cooldowns of the attacker and of its allies.</summary>
public static class OnAttackCooldownCuts
{
    public static readonly EffectRow[] Rows =
    [
        new("连环之击", ChainStrike),
        new("战斗·致命连击", DeadlyCombo),
        new("生存·齐攻", JointAttack),
        new("协同攻击", Coordinated),
        new("平衡·平衡专精", Balance),
        new("荣誉统领", HonourCommand),
    ];

    /// <summary>
    /// Clamps at zero: 0.3 left with a cut of 0.5 becomes 0, not -0.2.
    /// </summary>
    private static void Cut(Skill.Skill_ZhuDong s, float r) => s.STime_CD_curr = Math.Max(0, s.STime_CD_curr - r);

    private static void ChainStrike(EffectContext c)
    {
        if (!c.IsEnemyTarget || !EffectContext.Chance(c.V)) return;
        var m = c.Attacker.currFireModel;
        // Only one thing is shortened per trigger, in the order main hand, off hand, first fitting
        // skill. The 0.5 threshold keeps the plain subtraction from going negative, so a weapon
        // with 0.4 left is passed over for the next choice.
        if (m.WuQi_zhu != null && m.WuQi_zhu.CurrCD >= 0.5f)
        {
            m.WuQi_zhu.CurrCD -= 0.5f;
            c.Append("，因触发连环之击清除主手武器0.5秒CD");
            return;
        }
        if (m.WuQi_fu != null && m.WuQi_fu.CurrCD >= 0.5f)
        {
            m.WuQi_fu.CurrCD -= 0.5f;
            c.Append("，因触发连环之击清除副手武器0.5秒CD");
            return;
        }
        var s = m.List_ZhuDong?.FirstOrDefault(x => x != null && x.STime_CD_curr >= 0.5f);
        if (s == null) return;
        s.STime_CD_curr -= 0.5f;
        c.Append("，因触发连环之击清除" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(s, false, true, true) + "0.5秒CD");
    }

    private static void DeadlyCombo(EffectContext c)
    {
        if (!c.IsBasic || c.MainHand || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var main = c.Attacker.currFireModel.WuQi_zhu;
        // Without a main weapon the row ends before the cooldown is spent.
        if (main == null) return;
        c.Cooldown(4);
        c.Append("，触发了战斗·致命连击");
        main.CurrCD = 0;
    }

    private static void JointAttack(EffectContext c)
    {
        if (!c.IsEnemyTarget || c.D < 1 || c.Distance(c.Target) > 1 || c.OnCooldown()) return;
        bool any = false;
        foreach (var u in c.Around(c.Target, 2, 1))
        {
            var w = u.currFireModel.WuQi_zhu;
            // The search is centred on the target and can return the attacker itself, which must
            // not reset its own weapon.
            if (u == c.Attacker || w == null || w.CurrCD <= 0) continue;
            w.CurrCD = 0;
            any = true;
        }
        // The cooldown and the text come only if some ally's weapon was really waiting.
        if (!any) return;
        c.Cooldown(3);
        c.Text("齐攻");
    }

    private static void Coordinated(EffectContext c)
    {
        if (!c.IsBasic || !c.IsEnemyTarget) return;
        var l = c.Attacker.GetMuBiaoListByFanWei(1, 3, 1, false, "", c.Key, "");
        foreach (var u in l)
            foreach (var w in new[] { u.currFireModel.WuQi_zhu, u.currFireModel.WuQi_fu })
                if (w != null && w.CurrCD > 0) w.CurrCD = w.CurrCD > c.V ? w.CurrCD - c.V : 0;
        if (l.Count > 0) c.Append("，因协同攻击影响到<color=blue>" + l.Count + "</color>个目标");
    }

    private static void Balance(EffectContext c)
    {
        string now = c.Skill?.SType_shanghai, last = c.Attacker.lastSkillShangHaiType;
        // Needs a switch between 自然 and 奥 in either direction, so lastSkillShangHaiType must still
        // hold the previous skill's type when this runs.
        if (!(now == "自然" && last == "奥" || now == "奥" && last == "自然")) return;
        float r = 0.5f;
        if (c.Passive("平衡·四季轮转") > 0)
        {
            int roll = EffectContext.Roll();
            // With 平衡·四季轮转, rolls up to 20 cut 2 seconds, 21 to 50 cut 1.5 and higher ones 1;
            // without it the cut stays 0.5.
            r = roll <= 20 ? 2 : roll <= 50 ? 1.5f : 1;
        }
        foreach (var s in c.Attacker.currFireModel.List_ZhuDong ?? [])
            if (s != null && s.STime_CD_curr > 0) Cut(s, r);
    }

    private static void HonourCommand(EffectContext c)
    {
        if (!c.IsSkill || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Append("，触发了荣誉统领");
        foreach (var u in c.Around(c.Attacker, 1, 1))
        {
            // An ally gets 0.5 off its first running skill only, not off the whole list.
            var s = u.currFireModel.List_ZhuDong?.FirstOrDefault(x => x != null && x.STime_CD_curr > 0);
            if (s != null) Cut(s, 0.5f);
        }
    }
}
