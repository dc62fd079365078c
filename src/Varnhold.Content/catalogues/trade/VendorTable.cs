namespace Varnhold.Content;

/// <summary>The four vendor lists (where each is offered and the goods with the count offered) and the language book of each region.</summary>
public static class VendorTable
{
    /// <summary>A good of a list: a catalogue item, or (Special) a named unique piece of equipment.</summary>
    public readonly record struct Offer(string Name, int Count, bool Special = false);

    public static readonly (long JId, string YaoQiu, Offer[] Goods)[] Lists =
    [
        (1001, "城镇", [new("次级生命药水", 999), new("次级法力药水", 999), new("香料", 999), new("谷物", 999), new("辣椒", 999), new("干面包", 999),
            new("麦酒", 999), new("果汁", 999), new("啤酒", 999), new("冰镇牛奶", 999), new("蜂蜜", 999)]),
        (1002, "主城", [new("空瓶", 999), new("细线", 999), new("石块", 999), new("保险丝", 999), new("齿轮", 999), new("螺栓", 999),
            new("6格背包", 1), new("符文铜棒", 1)]),
        (1003, "主城", [new("职业之书", 999), new("杂色马", 1, true)]),
        (1004, "贩卖机器人", [new("次级生命药水", 999), new("次级法力药水", 999), new("干面包", 999), new("蜂蜜", 999)]),
    ];

    /// <summary>Whether some vendor list sells the item (a catalogue item, not a named unique piece).</summary>
    public static bool Sells(string name) =>
        !string.IsNullOrEmpty(name) && Lists.Any(l => l.Goods.Any(g => !g.Special && g.Name == name));

    /// <summary>
    /// Whether every material of a recipe's material text ("干面包_2,香料_1") is sold by a vendor, so that a
    /// newcomer can buy what it needs; false for a text without materials.
    /// </summary>
    public static bool SellsAllOf(string goodsStrNeed)
    {
        var names = (goodsStrNeed ?? "").Split(',').Where(p => p.IndexOf('_') > 0).Select(p => p[..p.IndexOf('_')]).ToList();
        return names.Count > 0 && names.All(Sells);
    }

    /// <summary>The town list (1001) that also sells the local language book.</summary>
    public const long TownList = 1001;

    public static readonly (string Region, string Language)[] LanguageBooks =
    [
        ("多兰纳尔", "熊怪"), ("剃刀岭", "野猪人"), ("血蹄村", "鹰身人"), ("卡拉诺斯", "穴居人"), ("雷霆崖", "野兽"), ("暴风城", "野兽"),
        ("奥格瑞玛", "野兽"), ("幽暗城", "野兽"), ("达纳苏斯", "野兽"), ("布瑞尔", "亡灵"), ("森金村", "半人马"), ("铁炉堡", "野兽"),
        ("闪金镇", "狗头人"),
    ];
}
