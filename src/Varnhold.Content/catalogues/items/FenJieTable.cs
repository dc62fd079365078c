namespace Varnhold.Content;

/// <summary>What dismantled equipment gives: the material kinds of each level band and their chances by quality.</summary>
internal static class FenJieTable
{
    /// <summary>Material kinds by the lowest level of the band, highest band first; null where a band has no such kind.</summary>
    internal static readonly (int FromLevel, string Dust, string Essence, string Shard, string Crystal)[] Bands =
    [
        (60, "幻影之尘", "不灭精华", "魔光碎片", "连结水晶"),
        (50, "幻影之尘", "不灭精华", "魔光碎片", null),
        (40, "梦境之尘", "秘法精华", "强光碎片", null),
        (30, "幻象之尘", "星界精华", "闪光碎片", null),
        (15, "灵魂之尘", "魔法精华", "微光碎片", null),
        (int.MinValue, "奇异之尘", null, null, null),
    ];

    /// <summary>
    /// Chances in percent by quality (weapon / other sort where they differ); qualities not listed give nothing.
    /// </summary>
    internal static readonly (int PinZhi, (int Weapon, int Other) Crystal, (int Weapon, int Other) Shard, (int Weapon, int Other) Essence, int Dust)[] Chances =
    [
        (2, (0, 0), (0, 0), (30, 20), 100),
        (3, (0, 0), (30, 20), (100, 100), 50),
        (4, (30, 20), (100, 100), (50, 50), 0),
    ];

    /// <summary>Pieces at or below this level always give their dust.</summary>
    internal const int AlwaysDustUpTo = 14;

    internal const string Scrap_Weapon = "破损的零件";
    internal const string Scrap_Other = "破布";
    internal const string Powder = "粉尘";
    internal const int ScrapChance = 50;
}
