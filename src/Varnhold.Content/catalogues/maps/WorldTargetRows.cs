namespace Varnhold.Content;

/// <summary>The fixed data of a region's targets beside the shared map rules: resource kinds, black lotus chances, the dungeons each region opens and corrupted-map materials.</summary>
public static class WorldTargetRows
{
    /// <summary>A resource kind of a region's resource string: the item sort and type behind it and the profession word.</summary>
    public static readonly (string Kind, string GSort, string GType, string ZhuanYe)[] ZiYuanKind =
    {
        ("草药", "材料", "草药", "采药"),
        ("矿物", "材料", "矿物", "采矿"),
        ("鱼群", "材料", "鱼货", "钓鱼"),
        ("宝箱", "制品", "宝箱", "开锁"),
    };

    /// <summary>Chance in percent that a herb found turns out to be a black lotus.</summary>
    public static readonly (string Herb, int Chance)[] HeiLianHua =
    {
        ("山鼠草", 6), ("瘟疫花", 4), ("梦叶草", 5),
    };

    /// <summary>The dungeons whose entrance stands in a region, in order.</summary>
    public static readonly (string QuYu, string[] FuBen)[] QuYuFuBen =
    {
        ("斯坦索姆", new[] { "斯坦索姆前门" }),
        ("斯坦索姆后门", new[] { "斯坦索姆后门" }),
        ("长矛谷", new[] { "玛拉顿" }),
        ("月溪镇", new[] { "死亡矿井" }),
        ("暴风城", new[] { "暴风城监狱" }),
        ("造物者遗迹", new[] { "奥达曼" }),
        ("奥格瑞玛", new[] { "怒焰裂谷" }),
        ("厄运之槌", new[] { "厄运之槌东", "厄运之槌西", "厄运之槌北" }),
        ("祖尔法拉克", new[] { "祖尔法拉克" }),
        ("中心巨湖", new[] { "沉没的神庙" }),
        ("巴尔莫丹", new[] { "剃刀高地" }),
        ("烈酒村", new[] { "诺莫瑞根" }),
        ("甜水绿洲", new[] { "哀嚎洞穴" }),
        ("焚木村", new[] { "影牙城堡" }),
        ("血色修道院", new[] { "血色修道院" }),
        ("佐拉姆海岸北", new[] { "黑暗深渊" }),
        ("黑石山", new[] { "黑石深渊", "黑石塔下层", "黑石塔上层" }),
        ("凯尔达隆", new[] { "通灵学院" }),
        ("黑棘山", new[] { "剃刀沼泽" }),
    };

    /// <summary>The items one corrupted dungeon map costs; the last three only for "怒焰裂谷".</summary>
    public static readonly (string Item, int Count, bool OnlyNuYan)[] WuRanCaiLiao =
    {
        ("邪能宝珠", 1, false), ("异变之石", 3, false), ("奇异之尘", 4, true), ("魔法精华", 2, true), ("微光碎片", 1, true),
    };

    public const string NuYanLieGu = "怒焰裂谷";

    public static string[] FuBenOf(string quYu)
    {
        foreach (var r in QuYuFuBen) if (r.QuYu == quYu) return r.FuBen;
        return Array.Empty<string>();
    }

    public static int HeiLianHuaChance(string herb)
    {
        foreach (var r in HeiLianHua) if (r.Herb == herb) return r.Chance;
        return 0;
    }
}
