namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The gap-closers a unit's passives grant, in full, as the battle was designed with them: in the order they are
/// tried, the passive that grants each (also the key of its cooldown), the cooldown in seconds, the text the unit
/// shows and what its landing does (<see cref="GivenGapCloserRowsTests"/>).
/// </summary>
internal static class GivenGapCloserRows
{
    /// <summary>Order, passive, cooldown, text, effect on arrival.</summary>
    internal static readonly (int Order, string Passive, float Cooldown, string Text, string Effect)[] GapClosers =
    [
        (1, "武器·冲锋", 8, "冲锋", "stun"),
        (2, "氮气弹射", 15, "氮气弹射", "stun, threat pull, shield"),
        (3, "信仰之跃", 15, "信仰之跃", "damaging landing"),
        (4, "野性·野性冲锋", 8, "野性冲锋", "stun"),
    ];
}
