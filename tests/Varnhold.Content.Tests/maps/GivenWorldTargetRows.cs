namespace Varnhold.Content.Tests.Maps;

/// <summary>
/// The fixed data of a region's targets the game was designed with, in full, as it was set down: the resource kinds
/// with their items and professions, the black lotus chances, the dungeons each region opens and the materials of a
/// corrupted map. They are the target tables' own and stand exactly so (<see cref="GivenWorldTargetRowsTests"/>).
/// </summary>
internal static class GivenWorldTargetRows
{
    /// <summary>Kind in the region string, item sort and type, profession word.</summary>
    internal static readonly (string Kind, string Sort, string Type, string ZhuanYe)[] ResourceKinds =
    [
        ("草药", "材料", "草药", "采药"),
        ("矿物", "材料", "矿物", "采矿"),
        ("鱼群", "材料", "鱼货", "钓鱼"),
        ("宝箱", "制品", "宝箱", "开锁"),
    ];

    /// <summary>Herb, the chance in percent that it turns out a black lotus; any other herb 0.</summary>
    internal static readonly (string Herb, int Chance)[] BlackLotus = [("山鼠草", 6), ("瘟疫花", 4), ("梦叶草", 5)];

    /// <summary>Region, the dungeons whose entrances stand there, in order.</summary>
    internal static readonly (string Region, string[] FuBen)[] RegionDungeons =
    [
        ("斯坦索姆", ["斯坦索姆前门"]),
        ("斯坦索姆后门", ["斯坦索姆后门"]),
        ("长矛谷", ["玛拉顿"]),
        ("月溪镇", ["死亡矿井"]),
        ("暴风城", ["暴风城监狱"]),
        ("造物者遗迹", ["奥达曼"]),
        ("奥格瑞玛", ["怒焰裂谷"]),
        ("厄运之槌", ["厄运之槌东", "厄运之槌西", "厄运之槌北"]),
        ("祖尔法拉克", ["祖尔法拉克"]),
        ("中心巨湖", ["沉没的神庙"]),
        ("巴尔莫丹", ["剃刀高地"]),
        ("烈酒村", ["诺莫瑞根"]),
        ("甜水绿洲", ["哀嚎洞穴"]),
        ("焚木村", ["影牙城堡"]),
        ("血色修道院", ["血色修道院"]),
        ("佐拉姆海岸北", ["黑暗深渊"]),
        ("黑石山", ["黑石深渊", "黑石塔下层", "黑石塔上层"]),
        ("凯尔达隆", ["通灵学院"]),
        ("黑棘山", ["剃刀沼泽"]),
    ];

    /// <summary>Item, count per corrupted map, listed only for "怒焰裂谷".</summary>
    internal static readonly (string Item, int Count, bool OnlyNuYan)[] CorruptedMapMaterials =
    [
        ("邪能宝珠", 1, false),
        ("异变之石", 3, false),
        ("奇异之尘", 4, true),
        ("魔法精华", 2, true),
        ("微光碎片", 1, true),
    ];
}
