namespace Varnhold.Server;

/// <summary>
/// The dungeons whose spawns the handbook lists, in the order their places are added: every dungeon of the
/// dungeon lists (the small dungeons with the city prison, then the raids), then the rift below Orgrimmar,
/// which the lists leave out because it is entered from its region.
/// </summary>
internal static class TuJianFuBenOrder
{
    internal static readonly string[] Names =
    [
        "哀嚎洞穴", "死亡矿井", "黑暗深渊", "暴风城监狱", "影牙城堡", "诺莫瑞根", "剃刀沼泽", "剃刀高地", "血色修道院",
        "祖尔法拉克", "玛拉顿", "奥达曼", "沉没的神庙", "黑石深渊", "黑石塔下层", "黑石塔上层", "通灵学院",
        "斯坦索姆前门", "斯坦索姆后门", "厄运之槌东", "厄运之槌西", "厄运之槌北",
        "祖尔格拉布", "熔火之心", "奥妮克希亚的巢穴", "莱索恩的巢穴", "艾莫莉丝的巢穴", "伊森德雷的巢穴", "泰拉尔的巢穴",
        "黑翼之巢", "艾索雷葛斯的巢穴", "卡扎克的领地", "安其拉废墟", "安其拉神庙", "纳克萨玛斯蜘蛛区",
        "纳克萨玛斯瘟疫区", "纳克萨玛斯憎恶区",
        "怒焰裂谷",
    ];
}
