namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// How a battle unit reads its health, shield, mana, rage and energy as percentages, in full, as the battle was
/// designed with it: each operation's amount, the record field its maximum comes from (of both the base and the
/// extra record), and whether a full pool reads 100 or the amount reads as itself on a maximum of 100
/// (<see cref="GivenPercentRowsTests"/>).
/// </summary>
internal static class GivenPercentRows
{
    /// <summary>Operation, amount, field of the maximum, capped at 100.</summary>
    internal static readonly (string Operation, string Amount, string Maximum, bool Capped)[] Percents =
    [
        ("GetBaiFenBi_xue", "HXue_curr", "HXue", true),
        ("GetBaiFenBi_dun", "HDun_curr", "HXue", true),
        ("GetBaiFenBi_lan", "HLan_curr", "HLan", true),
        ("GetBaiFenBi_nu", "HNu_curr", "HNuQi", false),
        ("GetBaiFenBi_nengliang", "HNengLiang_curr", "HNengLiang", false),
    ];
}
