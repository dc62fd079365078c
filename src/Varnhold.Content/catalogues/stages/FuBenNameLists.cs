namespace Varnhold.Content;

/// <summary>The dungeon names the world map lists: the small dungeons, the raids and all of them.</summary>
public static class FuBenNameLists
{
    public static readonly string[] Small =
    [
        "哀嚎洞穴", "死亡矿井", "黑暗深渊", "影牙城堡", "诺莫瑞根", "剃刀沼泽", "剃刀高地", "血色修道院", "祖尔法拉克",
        "玛拉顿", "奥达曼", "沉没的神庙", "黑石深渊", "黑石塔下层", "黑石塔上层", "通灵学院", "斯坦索姆前门", "斯坦索姆后门",
        "厄运之槌东", "厄运之槌西", "厄运之槌北",
    ];

    public static readonly string[] Raids =
    [
        "祖尔格拉布", "熔火之心", "奥妮克希亚的巢穴", "莱索恩的巢穴", "艾莫莉丝的巢穴", "伊森德雷的巢穴", "泰拉尔的巢穴",
        "黑翼之巢", "艾索雷葛斯的巢穴", "卡扎克的领地", "安其拉废墟", "安其拉神庙", "纳克萨玛斯蜘蛛区", "纳克萨玛斯瘟疫区",
        "纳克萨玛斯憎恶区",
    ];

    /// <summary>The one dungeon only the full list holds, and the small dungeon it follows there.</summary>
    public const string FullOnly = "暴风城监狱";
    public const string FullOnlyAfter = "黑暗深渊";
}
