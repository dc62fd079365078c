namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The unit clock as the battle was designed with it: the fixed work of each interval block in its order, and what a
/// frame does in each mode of the unit and the scene (<see cref="GivenClockRowsTests"/>). Work without a routine of
/// its own is named by what it counts down.
/// </summary>
internal static class GivenClockRows
{
    /// <summary>Block in seconds, its fixed work in order ("" for none).</summary>
    internal static readonly (int Block, string Work)[] Blocks =
    [
        (1, "summon lifetime, shape time, state time, combat time, DoNengLiangHuiFu"),
        (2, "DoShengMingHuiFu, DoNuQiAddOrXiaoTui, DoStateJieSuan, CheckAndXiaoWang"),
        (3, "DoFaLiHuiFu"),
        (4, "DoHuDunZiRanXiaoTui"),
        (5, "DoShengMingChouQu, DoChongJiBo(0)"),
        (8, "DoHuoYanBingShe"),
        (10, ""),
        (15, ""),
        (20, "DoShengMingJuanGu"),
    ];

    /// <summary>Mode, what a frame does in it ("" for nothing).</summary>
    internal static readonly (string Mode, string Does)[] Modes =
    [
        ("not bound", ""),
        ("replay", "playback passes"),
        ("level, paused", ""),
        ("dead", ""),
        ("area (no level)", "watchdog, steps, first countdowns, action point"),
        ("level", "watchdog, steps, first countdowns, action point, level-only countdowns, interval work"),
    ];
}
