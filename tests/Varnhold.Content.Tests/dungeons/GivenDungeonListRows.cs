namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The dungeon name lists, the quest monsters a dungeon adds and the chance groups as the game was designed with them, in full, as they
/// were set down. They are the catalogues' own and stand exactly so, apart from
/// the departures <see cref="Quests.GivenRowDepartures.QuestMonsters"/> lists (<see cref="GivenDungeonListRowsTests"/>).
/// </summary>
internal static class GivenDungeonListRows
{
    /// <summary>The dungeons of list type 1, in order.</summary>
    internal static readonly string[] Small =
    [
        "哀嚎洞穴", "死亡矿井", "黑暗深渊", "影牙城堡", "诺莫瑞根", "剃刀沼泽", "剃刀高地", "血色修道院", "祖尔法拉克", "玛拉顿",
        "奥达曼", "沉没的神庙", "黑石深渊", "黑石塔下层", "黑石塔上层", "通灵学院", "斯坦索姆前门", "斯坦索姆后门", "厄运之槌东", "厄运之槌西",
        "厄运之槌北",
    ];

    /// <summary>The dungeons of any other list type, in order.</summary>
    internal static readonly string[] Raids =
    [
        "祖尔格拉布", "熔火之心", "奥妮克希亚的巢穴", "莱索恩的巢穴", "艾莫莉丝的巢穴", "伊森德雷的巢穴", "泰拉尔的巢穴", "黑翼之巢", "艾索雷葛斯的巢穴", "卡扎克的领地",
        "安其拉废墟", "安其拉神庙", "纳克萨玛斯蜘蛛区", "纳克萨玛斯瘟疫区", "纳克萨玛斯憎恶区",
    ];

    /// <summary>The one dungeon only the full list (type 0) holds, and the dungeon it follows there.</summary>
    internal const string FullOnly = "暴风城监狱";
    internal const string FullOnlyAfter = "黑暗深渊";

    /// <summary>Dungeon, the quest the save must hold, the 0-based layer, monster string, level, grade, bonus.</summary>
    internal static readonly (string FuBen, string Quest, int Layer, string GuaiWuStr, int Level, int PinZhi, float JiaCheng)[] QuestMonsters =
    [
        ("厄运之槌东", "普希林和埃斯托尔迪", 3, "小鬼_小鬼普希林", 55, 4, 0.5f),
        ("通灵学院", "瓦萨拉克护符的右半块", 7, "食人魔法师_科尔莫克_食人魔11537", 60, 1, 1.5f),
    ];

    /// <summary>
    /// The chance group a dungeon may add after its last stage's boss, at 10 % per difficulty step: dungeon, chance per
    /// step, monster string, level, grade, count, bonus, kind.
    /// </summary>
    internal static readonly (string FuBen, int ChancePerStep, string GuaiWuStr, int Level, int PinZhi, int Count, float JiaCheng, int Kind)[] ChanceGroups =
    [
        ("熔火之心", 10, "烈焰之子_烈焰之子", 61, 4, 1, 0.5f, 4),
        ("影牙城堡", 10, "莱拉尔·焰牙_莱拉尔·焰牙", 22, 4, 1, 0.5f, 3),
    ];
}
