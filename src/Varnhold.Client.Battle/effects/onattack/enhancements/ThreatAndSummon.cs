/*
 * Rows ties each passive's name to the handler that runs it, and both handlers read their odds
 * from c.V.
 */
namespace Varnhold.Client;

/// <summary>Skill enhancements that raise threat around the attacker or summon a helper.</summary>
public static class OnAttackEnhancementThreatAndSummon
{
    public static readonly EffectRow[] Rows =
    [
        new("神圣之盾·闪光", Flash),
        new("投掷炸弹·驰援", BombSupport),
    ];

    private static void Flash(EffectContext c)
    {
        // The roll only chooses between 2 and 1; every unit found is affected either way.
        int amount = EffectContext.Chance(c.V) ? 2 : 1;
        var l = c.Around(c.Attacker, 2, 2);
        if (l.Count == 0) return;
        c.Append("，神圣之盾·闪光影响到<color=blue>" + l.Count + "</color>个目标");
        foreach (var u in l) u.AddChouHen(c.Attacker.currFireModel, amount);
    }

    private static void BombSupport(EffectContext c)
    {
        // A failed roll leaves the cooldown untouched.
        if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
        c.Cooldown(3);
        c.Summon("炸弹_炸弹_100", 20, 1, true);
    }
}
