namespace Varnhold.Server.Tests;

/// <summary>
/// The mercenary bounty tables the game was designed with, in full, as they were set down: the difficulty tried by
/// the roll's band at the four level bands (40 or more, 30 to 39, 20 to 29, below 20), what an offer of each difficulty
/// asks (kills from and to, lowest grade, lowest mutation level) and the equipment box of each level band. They are the
/// bounty board's own and stand exactly so (<see cref="GivenBountyRowsTests"/>).
/// </summary>
internal static class GivenBountyRows
{
    internal static readonly int[] LevelBandFrom = [40, 30, 20, 1];

    internal static readonly (int RollFrom, int RollTo, int[] Tried)[] Difficulty =
    [
        (93, 100, [4, 3, 2, 1]),
        (82, 92, [3, 3, 2, 1]),
        (60, 81, [2, 2, 2, 1]),
        (1, 59, [1, 1, 1, 1]),
    ];

    internal static readonly (int NanDu, int CountFrom, int CountTo, int PinJieMin, int BianYiMin)[] Requirement =
    [
        (1, 6, 12, 1, 0),
        (2, 2, 2, 2, 0),
        (3, 2, 2, 3, 0),
        (4, 3, 3, 1, 1),
    ];

    internal static readonly (int LevelFrom, int LevelTo, string Box)[] Boxes =
    [
        (1, 20, "初级装备箱"),
        (21, 39, "中级装备箱"),
        (40, 60, "高级装备箱"),
    ];
}
