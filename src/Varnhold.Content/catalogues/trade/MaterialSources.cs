namespace Varnhold.Content;

/// <summary>
/// Where a newcomer gets a recipe's material: bought from a vendor, dropped by monsters (cloth from people, meat
/// from beasts), or gathered and made with a profession. A recipe whose materials all come without a profession is
/// one a newcomer can finish now.
/// </summary>
public static class MaterialSources
{
    /// <summary>The item type of the material and how it is got, in the order tried after the vendors.</summary>
    public static readonly (string GType, string Source, bool NeedsProfession)[] ByType =
    [
        ("布匹", "人型怪物掉落", false),
        ("毛皮", "剥皮获得", true),
        ("矿物", "采矿获得", true),
        ("草药", "采药获得", true),
        ("鱼货", "钓鱼获得", true),
        ("附魔", "分解装备获得", true),
    ];

    public const string Vendor = "商人有售";
    public const string BeastMeat = "野兽掉落";

    private static (string Source, bool NeedsProfession)? Find(string item)
    {
        if (string.IsNullOrEmpty(item)) return null;
        if (VendorTable.Sells(item)) return (Vendor, false);
        var b = BaseClass<Goods_BaseService>.Instance.CreateGoodsBaseByName_base(item);
        if (b == null) return null;
        if (b.GType == "食材" && item.EndsWith("肉块", StringComparison.Ordinal)) return (BeastMeat, false);
        foreach (var (type, source, needs) in ByType)
            if (b.GType == type) return (source, needs);
        return null;
    }

    /// <summary>How the material is got ("商人有售", "人型怪物掉落", "剥皮获得"…), or "" when no simple way is known.</summary>
    public static string Of(string item) => Find(item)?.Source ?? "";

    /// <summary>
    /// Whether every material of a recipe's material text ("亚麻布_2") is bought or dropped by monsters, so a
    /// newcomer without professions can finish it; false for a text without materials.
    /// </summary>
    public static bool NoProfessionNeeded(string goodsStrNeed)
    {
        var names = (goodsStrNeed ?? "").Split(',').Where(p => p.IndexOf('_') > 0).Select(p => p[..p.IndexOf('_')]).ToList();
        return names.Count > 0 && names.All(n => Find(n) is { NeedsProfession: false });
    }
}
