namespace Varnhold.Server.Tests;

/// <summary>
/// The dispatch tables the game was designed with, in full, as they were set down: a new inn hero's attribute bands
/// with their weights, the number of dispatch skills by a roll of 1 to 1000, the labels the settlement's story names
/// its checks by, the eight moods of a cornered pirate leader, and what each of the 23 dispatch skills does in a
/// settlement. They are the dispatch service's own and stand exactly so (<see cref="GivenDispatchRowsTests"/>; the
/// skills by what a settlement does with them, <see cref="GivenDispatchSkillTests"/>).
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

    internal static readonly (string Skill, string Effect)[] Skills =
    [
        ("派遣·武师", "Y + 2 × party size"),
        ("派遣·教授", "B + 2 × party size"),
        ("派遣·游侠", "J + 2 × party size"),
        ("派遣·铁塔", "C + 2 × party size"),
        ("派遣·求生专家", "gathering: search chance + 100"),
        ("派遣·草药学识", "\"采药\": yield chance + 100"),
        ("派遣·矿物分析", "\"采矿\": yield chance + 100"),
        ("派遣·鱼货专家", "\"钓鱼\": yield chance + 100"),
        ("派遣·采集大师", "gathering: haul + 1"),
        ("派遣·尽忠职守", "gathering: load chance + 100"),
        ("派遣·顺藤摸瓜", "\"采药\": 5 % chance of one \"黑莲花\" per successful run"),
        ("派遣·极致筛选", "\"采矿\": 5 % chance of one \"奥术水晶\" per successful run"),
        ("派遣·航海家", "pirate quest: navigation chance + 100"),
        ("派遣·侦探", "pirate quest: tracking chance + 100"),
        ("派遣·游说", "pirate quest: no reinforcements"),
        ("派遣·职业佣兵", "pirate quest: medal chance + 15"),
        ("派遣·任务达人", "pirate quest: 10 % chance of a second \"藏宝图\""),
        ("派遣·风水大师", "digging: location chance + 100"),
        ("派遣·论资排辈", "digging: no rival diggers"),
        ("派遣·职业猎人", "digging: trap chance + 100"),
        ("派遣·研究封印", "digging: seal chance + 100"),
        ("派遣·罗盘镇煞", "digging: guardian chance + 100"),
        ("派遣·盗宝专家", "digging: treasure strength + 5 when it is 39 or less"),
    ];
}
