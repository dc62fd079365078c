/*
 * Shortens waiting times after an attack by finding the attacker's own skill object or weapons and
 * writing their current cooldown directly. The handlers' own cooldown, used by Repeat and Frenzy,
 * is separate from the ones they reset.
 */
namespace Varnhold.Client;

/// <summary>Skill enhancements that reset or shorten skill and weapon cooldowns.</summary>
public static class OnAttackEnhancementCooldowns
{
    public static readonly EffectRow[] Rows =
    [
        new("火焰连弹·连发", Repeat),
        new("火焰冲击·回响", Echo),
        new("火球术·速燃", QuickBurn),
        new("技·乱舞", Frenzy),
    ];

    private static void Repeat(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Text("连发");
        c.Cooldown(3);
        // Looks up the skill just used by name and level, and a missing one is skipped. The
        // enhancement's own cooldown has already started by then.
        var r = c.Attacker.GetZhuDongSkillObjByName(c.Skill.SName, c.Skill.SLevel, false);
        if (r != null) r.STime_CD_curr = 0;
    }

    private static void Echo(EffectContext c)
    {
        if (!EffectContext.Chance(c.V)) return;
        var r = c.Attacker.GetZhuDongSkillObjByName("火焰冲击", 0, false);
        if (r == null) return;
        r.STime_CD_curr = 0;
        c.Append("，因火焰冲击·回响不进入冷却");
    }

    private static void QuickBurn(EffectContext c)
    {
        if (!c.Crit) return;
        var r = c.Attacker.GetZhuDongSkillObjByName("火球术", 0, false);
        if (r == null || r.STime_CD_curr <= 0) return;
        // With c.V 30 a remaining 10 becomes 7. The lower bound of 0 keeps a c.V above 100 from
        // making it negative.
        r.STime_CD_curr = Math.Max(r.STime_CD_curr * (1 - c.V / 100f), 0f);
        c.Append("，因火球术·速燃冷却减少");
    }

    private static void Frenzy(EffectContext c)
    {
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        var m = c.Attacker.currFireModel;
        bool reset = false;
        // A weapon counts as reset only if it exists and is still waiting. If neither qualifies,
        // the handler returns before its own cooldown starts.
        if (m.WuQi_zhu != null && m.WuQi_zhu.CurrCD > 0) { m.WuQi_zhu.CurrCD = 0; reset = true; }
        if (m.WuQi_fu != null && m.WuQi_fu.CurrCD > 0) { m.WuQi_fu.CurrCD = 0; reset = true; }
        if (!reset) return;
        c.Cooldown(2);
        c.Text("技·乱舞");
        c.Append("，触发技·乱舞");
    }
}
