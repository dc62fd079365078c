/*
 * Gives the attacker or its master something after a hit: healing, a shield, a stored bonus, a
 * further cast, a pursuit or a charge at the target. Other rows work on the resource or weapon
 * timers instead. Guards run first and Cooldown is called only once they pass, so a rejected hit
 * does not start a wait. Bonuses such as val_heianjingli_jiacheng are left in fields on the
 * attacker, while casts and charges run at once through its own methods. HealSelf is shared by the
 * two rows that heal the attacker.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Hit procs for heals, shields, resources, follow-up casts and pursuits, weapon delays and knock-backs.</summary>
public static class OnHitFollowUpProcs
{
    public static readonly EffectRow[] Rows =
    [
        new("虚空传导", VoidConduit),
        new("狂暴恢复", FrenzyRecovery),
        new("狂暴·嗜血", Bloodthirst),
        new("戒律·戒律专精", DisciplineShield),
        new("烈火焚尽", BurnOut),
        new("惊骇之击", TerrorStrike),
        new("毁灭·黑暗奖励", c =>
        {
            if (!c.IsSkill || !c.Crit || c.OnCooldown()) return;
            c.Cooldown(3);
            c.Append("，触发了毁灭·黑暗奖励");
            // Assigned, not added, so repeated procs replace the stored bonus and do not stack it.
            c.Attacker.val_heianjingli_jiacheng = c.V;
        }),
        new("寒冰·寒冰专精", FrostMastery),
        new("蛛网缠绕", c =>
        {
            foreach (var w in new[] { c.Target.currFireModel.WuQi_zhu, c.Target.currFireModel.WuQi_fu })
                if (w != null) w.CurrCD += 0.5f;
        }),
        new("乘胜追击", PressOn),
        new("增强·风暴打击", Stormstrike),
        new("本能冲撞", c =>
        {
            if (!c.IsDamageSkill || c.Skill.SMuBiaoCount_max != 1 || !EffectContext.Chance(c.V)) return;
            c.Attacker.TryDoChongZhuang(c.Target);
            c.Append("，触发了本能冲撞");
        }),
        new("射击·击退", c =>
        {
            // Needs a bow in the main hand and a target at distance 1 or less, so shots from afar
            // do not trigger the charge.
            if (c.Attacker.currFireModel.WuQi_zhu?.WuQiType != "弓" || c.Distance(c.Target) > 1 || c.OnCooldown()) return;
            c.Cooldown(10);
            c.Attacker.TryDoChongZhuang(c.Target);
        }),
        new("火焰·火焰冲击", c =>
        {
            if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.OnCooldown() || c.Distance(c.Target) > 1) return;
            c.Cooldown(3);
            c.Append("，触发了火焰·火焰冲击");
            c.Attacker.TryDoChongZhuang(c.Target);
        }),
    ];

    /// <summary>
    /// Returns the log text, or an empty string when AddXue gives no result, so callers can append
    /// it directly.
    /// </summary>
    private static string HealSelf(EffectContext c, int h) =>
        c.Attacker.AddXue(h, "自然", c.Key, c.Key, false, c.Attacker.HeroId, 0, 0)?.LogStr ?? "";

    private static void VoidConduit(EffectContext c)
    {
        long id = c.Attacker.currFireModel.HFromHeroId;
        // An id below 1 means there is no master to look up; a null master makes the heal below a
        // no-op.
        var master = id >= 1 ? c.Attacker.Field.Getone_hero_prefabById(id) : null;
        master?.AddXue(Trunc(c.V * c.D / 100f), "暗", c.Key, c.Key, true, c.Attacker.HeroId, 0, 0);
    }

    private static void FrenzyRecovery(EffectContext c)
    {
        if (!c.Crit || c.OnCooldown()) return;
        // The short wait of 0.5 limits how often crits arriving close together can heal.
        c.Cooldown(0.5f);
        // c.V percent of c.D, capped at 300: c.V = 50 heals 200 for c.D = 400 and 300 for c.D =
        // 1000.
        int h = Math.Min(HalfEven(c.V * c.D / 100f), 300);
        c.Append("，因狂暴恢复获得了<color=blue>" + h + "</color>点生命" + HealSelf(c, h));
    }

    private static void Bloodthirst(EffectContext c)
    {
        if (c.Target.GetStateCountByShiXue("流血") < 1) return;
        // Heals one hundredth of AttrMaxXue, so 2000 gives 20; c.V plays no part in the amount.
        int h = HalfEven(c.Attr(one_hero_prefab.AttrMaxXue) * 0.01f);
        if (h < 1) return;
        c.Append("，因狂暴·嗜血获得<color=blue>" + h + "</color>点生命" + HealSelf(c, h));
    }

    private static void DisciplineShield(EffectContext c)
    {
        if (!c.IsDamageSkill) return;
        int n = HalfEven(c.V * c.D / 100f);
        if (n < 1) return;
        c.Append("，因戒律·戒律专精获得了<color=blue>" + n + "</color>点护盾");
        c.Attacker.AddDun(n, c.Key, false, 0);
    }

    private static void BurnOut(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "火" || c.OnCooldown()) return;
        c.Cooldown(3);
        // The struck unit's class picks the amount: 10 for 盗贼 or 战士, 50 for others, including a
        // missing HObj.
        c.Attacker.AddLan(c.Target.currFireModel.HObj?.HZhiYe is "盗贼" or "战士" ? -10 : -50, "烈火焚尽", true, 0);
    }

    private static void TerrorStrike(EffectContext c)
    {
        if (c.Target.currFireModel.HObj?.HZhiYe != "战士" || !EffectContext.Fixed(5) || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Text("惊骇之击");
        c.Append("，因惊骇之击摧毁" + EffectContext.Name(c.Target) + "<color=red>" + Num(c.V) + "</color>点怒气");
        // c.V is negated before Trunc so that AddLan removes rage; only a 战士 target gets this far.
        c.Target.AddLan(Trunc(-c.V), c.Key, true, 0);
    }

    private static void FrostMastery(EffectContext c)
    {
        if (!c.IsDamageSkill || c.Skill.SType_shanghai != "冰") return;
        // Three outcomes: roll passed, off cooldown and target chilled casts 冰枪术; the same with no
        // chill ends without effect; a failed roll or a running cooldown goes to the bonus below.
        if (EffectContext.Fixed(20) && !c.OnCooldown())
        {
            if (c.Target.GetStateCountByStateType(Skill.StateType.寒冷) < 1) return;
            c.Cooldown(1);
            c.Append("，因触发寒冰·寒冰专精释放了冰枪术");
            c.Attacker.DoGongJi_Skill_other("冰枪术", c.Attacker.GetAutoSkillLevel(), 0);
            return;
        }
        // Adds up until used: three hits that end here raise the value by 60.
        c.Attacker.val_bingqiangshujiacheng_pre += 20;
    }

    private static void PressOn(EffectContext c)
    {
        // The roll comes after the cooldown test, and Cooldown(1) starts before DoZhuiJi, so a hit
        // caused by the pursuit already finds the cooldown running.
        if (!(c.IsBasic || c.IsDamageSkill) || c.OnCooldown() || !EffectContext.Chance(c.V)) return;
        c.Cooldown(1);
        c.Text("乘胜追击");
        c.Append("，触发了乘胜追击");
        c.Attacker.DoZhuiJi(c.Target);
    }

    private static void Stormstrike(EffectContext c)
    {
        // The parentheses matter: a crit is needed for basic attacks and damage skills alike.
        if (!c.Crit || !(c.IsBasic || c.IsDamageSkill) || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Append("，因增强·风暴打击触发了闪电链");
        // The extra cast uses the level from GetAutoSkillLevel, not that of the skill that hit.
        c.Attacker.DoGongJi_Skill_other("闪电链", c.Attacker.GetAutoSkillLevel(), 0);
    }
}
