/*
 * Holds attack passives that leave a mark for later: a side-wide pool on the Field, or counters
 * and flags on the attacker. Nothing is dealt or healed here, and the flags are only set, not
 * cleared.
 */
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>Attack passives that set a counter or a flag a later step of the battle reads.</summary>
public static class OnAttackFlags
{
    public static readonly EffectRow[] Rows =
    [
        new("狂热信仰", Zeal),
        new("刺杀·谋杀", c => { if (c.Skill?.SName == "剔骨") c.Attacker.count_usetigu++; }),
        new("战斗·战斗专精", c => { if (c.IsEnemyTarget && c.IsDamageSkill && c.Skill.SName != "剔骨") c.Attacker.AddLianJiDian(1); }),
        new("增强·漩涡武器", Maelstrom),
        new("奥术·气定神闲", Composure),
    ];

    private static void Zeal(EffectContext c)
    {
        if (!c.IsEnemyTarget) return;
        // Adds V percent of attribute 4 to the side's pool: V 5 and 200 add 10, and results below
        // 1 add nothing. The death passive of the same key later halves this pool.
        int n = HalfEven(c.V * c.Attr(4) / 100f);
        if (n >= 1) c.Attacker.Field.AddTempData(c.Attacker.currFireModel.HGuanXi, c.Key, n);
    }

    private static void Maelstrom(EffectContext c)
    {
        // Only basic attacks that are not from the main hand can set the flag.
        if (!c.IsBasic || c.MainHand || !EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(4);
        c.Attacker.bol_xuanwowuqi = true;
    }

    private static void Composure(EffectContext c)
    {
        // Needs a crit with an 奥 skill; the chance is not rolled and V is not used.
        if (c.Skill?.SType_shanghai != "奥" || !c.Crit || c.OnCooldown()) return;
        c.Cooldown(1);
        c.Attacker.bol_chufaqidingshenxian = true;
    }
}
