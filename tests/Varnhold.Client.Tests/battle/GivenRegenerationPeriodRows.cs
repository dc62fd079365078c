namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The six periodic operations of a unit's own loop, as the battle was designed with them
/// (<see cref="GivenRegenerationPeriodRowsTests"/>): the operation, its period and place in its group, and the operation
/// that also calls it ("—" none).
/// </summary>
internal static class GivenRegenerationPeriodRows
{
    internal static readonly (string Operation, string Period, string AlsoCalledBy)[] Periods =
    [
        ("DoNengLiangHuiFu", "1 s, after the second's state countdown; skipped for that second when the unit carried a state of type 冻结 (37) at the countdown", "—"),
        ("DoShengMingHuiFu", "2 s, first of the 2-second group", "—"),
        ("DoNuQiAddOrXiaoTui", "2 s, second", "—"),
        ("CheckAndXiaoWang", "2 s, fourth (after the periodic state settlement)", "—"),
        ("DoFaLiHuiFu", "3 s", "DoShengMingHuiFu (\"心灵之流\")"),
        ("DoHuDunZiRanXiaoTui", "4 s", "—"),
    ];
}
