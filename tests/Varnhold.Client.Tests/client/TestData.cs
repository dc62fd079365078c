/*
 * Builds the goods, heroes, currency and settings that client tests fill their caches with. Base
 * describes a kind of item and Item one owned piece that names its kind; SaveBundle joins a new
 * Catalogue with the caller's pieces into one DataGroup.
 */
namespace Varnhold.Client.Tests.ClientState;

/// <summary>Small records the client tests build their caches from.</summary>
public static class TestData
{
    /// <summary>
    /// Quality is fixed at 1 and the picture name follows from the item's: 长剑 gets "img_长剑".
    /// </summary>
    public static Goods.Goods_Base Base(string name, string sort = "制品", string type = "药水", int level = 1, int stack = 1, int value = 10, string desc = "") =>
        new() { GName_Base = name, GSort = sort, GType = type, GLevel = level, GCanDieJia = stack, GJiaZhi = value, GPinZhi = 1, GImg_No = "img_" + name, GDesc = desc };

    public static Goods Item(long id, string baseName, int count = 1, long position = 0, int quality = 1) =>
        new() { Id = id, GName_base = baseName, GName = baseName, GCount = count, GPosition = position, GPinZhi = quality };

    /// <summary>
    /// Holds both GCanDieJia values: 长剑, 布靴 and 配方 have 0, the others 1.
    /// </summary>
    public static List<Goods.Goods_Base> Catalogue() =>
    [
        Base("治疗药水", stack: 1, desc: "使用后恢复&点生命{50}"),
        Base("铜矿石", "材料", "矿物", stack: 1),
        Base("长剑", "武器", "剑", level: 10, stack: 0, value: 10),
        Base("布靴", "靴子", "布甲", level: 5, stack: 0),
        Base("金币", "特殊", "", stack: 1),
        Base("配方", "特殊", "", stack: 0),
        Base("红宝石", "制品", "宝石", desc: "镶嵌在装备上智力+{5}"),
    ];

    /// <summary>
    /// The hero's name also goes into the region setting, 甲 giving "甲的区域", so two bundles can be
    /// told apart. TotCount counts bag entries, not pieces: one Item with a count of 5 adds 1.
    /// </summary>
    public static DataGroup SaveBundle(string heroName, int gold, params Goods[] bag) => new()
    {
        list_goodsbase = Catalogue(),
        list_userset = [new User.UserSet { UKey = "当前所在区域", UValue = heroName + "的区域" }, new User.UserSet { UKey = "背景亮度", UValue = "10" }],
        list_huobi = [new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = gold }],
        list_herosave = [new Hero.Hero_save { Id = 1, HName = heroName, HLevel = 12, HIsZhuJue = 1, HSort = "人类" }],
        list_goods_baoguo = bag.ToList(),
        list_goods_count = [new Goods.GoodsKongJian { GPosition = 0, TotCount = bag.Length, MaxCount = 40 }],
        list_juntuankeji = [new ComModel { Value_string1 = "精力上限提高&点", Value_int = 5 }],
        msg = "正式服",
    };
}
