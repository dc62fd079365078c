namespace Varnhold.Server.Tests;

/// <summary>
/// The dispatch tables the game was designed with, in full, as they were set down: a new inn hero's attribute bands
/// with their weights, the number of dispatch skills by a roll of 1 to 1000, the labels the settlement's story names
/// its checks by, and the eight moods of a cornered pirate leader. They are the dispatch service's own and stand
/// exactly so (<see cref="GivenDispatchRowsTests"/>).
/// </summary>
internal static class GivenDispatchRows
{
    internal static readonly (int From, int To, int Weight)[] AttributeBands =
    [
        (30, 49, 20),
        (50, 70, 60),
        (71, 85, 25),
        (86, 100, 8),
    ];

    internal static readonly (int RollFrom, int RollTo, int Skills)[] SkillCounts =
    [
        (1, 499, 1),
        (500, 899, 2),
        (900, 998, 3),
        (999, 1000, 4),
    ];

    internal static readonly (string Label, string Text)[] Labels =
    [
        ("A", "<color=#5B4B00>[博识60%，机敏40%]</color>"),
        ("B", "<color=#5B4B00>[机敏80%，勇武20%]</color>"),
        ("C", "<color=#5B4B00>[勇武80%，机敏20%]</color>"),
        ("D", "<color=#5B4B00>[博识80%，持重20%]</color>"),
        ("E", "<color=#5B4B00>[持重80%，博识20%]</color>"),
        ("F", "<color=#5B4B00>[机敏60%，勇武40%]</color>"),
        ("G", "<color=#5B4B00>[博识80%，机敏20%]</color>"),
    ];

    internal static readonly string[] PirateMoods =
    [
        "目标看起来很强大", "目标被挤到船舱角落", "目标在瑟瑟发抖", "目标说可以好好谈一谈",
        "目标开始摇人", "目标准备跳海逃生", "目标发射了一枚信号弹", "目标看起来喝醉了",
    ];
}
