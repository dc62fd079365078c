/*
 * Checks recipes as Goods_BaseService serves them, by type list and by name, and tests whether
 * their materials and products exist. AllRecipes joins the lists for TypeKeys with the recipes in
 * NameOnly, and the tests on totals, materials and templates walk that sequence. The remaining
 * tests pin single values, price ranges and the rules of the enchant tiers. A need string is a
 * comma-separated list of entries made of a key, an underscore and a count, and several tests
 * split it that way.
 */
namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The product check builds a weapon through the special equipment builder, which can draw from the
/// shared random source, so this class must not run beside tests that script it.
/// </summary>
[Collection(GoodsRandomCollection.Name)]
public class RecipeCatalogueTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    private static readonly string[] TypeKeys = ["武器", "帽子", "护具", "靴子", "饰品", "副手", "包裹", "食物", "材料", "工程", "绷带", "药品", "宝石", "附魔", "合成配方"];

    /// <summary>
    /// A prefix before the bar is part of the recipe's name: 特殊|混乱水晶 is found, while 混乱水晶 alone
    /// gives null.
    /// </summary>
    private static readonly string[] NameOnly =
    [
        "奥抗药剂", "特殊|蓝色哈卡莱宝石", "特殊|奥术水晶", "特殊|红色哈卡莱宝石", "特殊|龙之气息", "装备|欺诈宝珠", "特殊|机械核心",
        "特殊|奇异之石", "特殊|恶魔之血", "特殊|绿色哈卡莱宝石", "特殊|幼虫酸液", "特殊|混乱水晶",
    ];

    /// <summary>
    /// A name that no longer resolves puts a null into this list, and the tests that walk it then
    /// fail on that entry.
    /// </summary>
    private static List<Goods.PeiFangModel> AllRecipes() =>
        TypeKeys.SelectMany(Catalogue.CreatePeiFangModelListByTiaoJian).Concat(NameOnly.Select(Catalogue.CreatePeiFangModelObjByName)).ToList();

    /// <summary>
    /// The counts shown add up to 159, and the twelve names in NameOnly bring them to 171. 合成配方
    /// gives an empty list although such recipes exist, as they are reached by name. An unknown,
    /// empty or null type gives an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData("武器", 1)]
    [InlineData("帽子", 0)]
    [InlineData("包裹", 8)]
    [InlineData("食物", 10)]
    [InlineData("材料", 1)]
    [InlineData("工程", 19)]
    [InlineData("绷带", 5)]
    [InlineData("药品", 32)]
    [InlineData("宝石", 20)]
    [InlineData("附魔", 63)]
    [InlineData("合成配方", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Type_lists_have_their_counts(string type, int count) =>
        Assert.Equal(count, Catalogue.CreatePeiFangModelListByTiaoJian(type).Count);

    [Fact]
    public void There_are_171_recipes_and_every_name_resolves_to_itself()
    {
        var all = AllRecipes();
        Assert.Equal(171, all.Select(r => r.PGoodsName).Distinct(StringComparer.Ordinal).Count());
        Assert.All(all, r =>
        {
            var again = Catalogue.CreatePeiFangModelObjByName(r.PGoodsName);
            Assert.Equal(r.PGoodsName, again.PGoodsName);
            Assert.Null(again.Id);
            Assert.Null(again.PGoodsObj);
            // A yield of 5 is allowed only for names ending in 药水; any other yield must be 1.
            Assert.True(again.PGetCount == 5 ? again.PGoodsName.EndsWith("药水", StringComparison.Ordinal) : again.PGetCount == 1, r.PGoodsName);
            Assert.Contains(again.PGetWay, new[] { "教堂学习", "掉落配方" });
        });
        var enchants = Catalogue.CreatePeiFangModelListByTiaoJian("附魔");
        Assert.Equal(("初级耐力增强", "附魔·救赎"), (enchants[0].PGoodsName, enchants[^1].PGoodsName));
    }

    [Fact]
    public void Every_material_and_product_resolves()
    {
        var unresolved = new List<string>();
        foreach (var r in AllRecipes())
        {
            Assert.False(string.IsNullOrEmpty(r.PGoodsStr_need), r.PGoodsName);
            // For example, 铜矿石_5,轻皮_2,细线_2 gives three entries. Each must split into exactly two
            // parts, so a material key can't contain an underscore.
            foreach (var entry in r.PGoodsStr_need.Split(','))
            {
                var parts = entry.Split('_');
                Assert.Equal(2, parts.Length);
                Assert.True(int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) > 0, entry);
                if (Catalogue.CreateGoodsBaseByName_base(parts[0]) == null) unresolved.Add(r.PGoodsName + " needs " + parts[0]);
            }
            // An enchant recipe names an effect in PFuJiaMsg and not an item, so there is no
            // product to resolve.
            if (r.PType == "附魔") continue;
            string product = r.PGoodsName.Contains('|') ? r.PGoodsName.Split('|')[1] : r.PGoodsName;
            // A weapon recipe makes a named piece, which is not a template key, so it goes through
            // the builder with the recipe's own equipment level, 2 for 卷刃的短剑. Other products are
            // plain templates.
            bool found = r.PType == "武器"
                ? Catalogue.CreateZhuangBeiBySpecialName(product, 1, 0, r.PZhuangBeiLevel, false) != null
                : Catalogue.CreateGoodsBaseByName_base(product) != null;
            if (!found) unresolved.Add(r.PGoodsName + " makes " + product);
        }
        Assert.Empty(unresolved);
    }

    [Fact]
    public void Templates_found_only_by_key_are_exactly_those_the_recipes_need()
    {
        var listed = Catalogue.CreateGoodsBaseListByTiaoJian(null, null).Select(g => g.GName_Base).ToHashSet(StringComparer.Ordinal);
        // Gathers the keys the recipes touch: each material without its count, and each product
        // without the prefix before the bar.
        var named = AllRecipes()
            .SelectMany(r => r.PGoodsStr_need.Split(',').Select(e => e.Split('_')[0]).Append(r.PGoodsName.Contains('|') ? r.PGoodsName.Split('|')[1] : r.PGoodsName))
            .ToHashSet(StringComparer.Ordinal);
        var keyOnly = GoodsTemplateTable.RecipeRows.Select(r => r.Key).ToList();
        // A recipe-only template must be absent from the general list and named by some recipe, so
        // a row fails here if it becomes listed or if the last recipe using it goes.
        Assert.All(keyOnly, k => Assert.DoesNotContain(k, listed));
        Assert.All(keyOnly, k => Assert.Contains(k, named));
        Assert.All(keyOnly, k =>
        {
            var g = Catalogue.CreateGoodsBaseByName_base(k);
            Assert.False(string.IsNullOrEmpty(g.GImg_No) || g.GPinZhi < 1 || g.GLevel < 1, k);
        });
    }

    [Fact]
    public void Enchanting_recipes_follow_their_tiers()
    {
        var mid = Catalogue.CreatePeiFangModelObjByName("中级智力增强");
        Assert.Equal((400, "幻象之尘_5,星界精华_2,中级智力卷轴_1", "武器,帽子,护具", 20, "附魔·智力增强_4"),
            (mid.PMoney_need, mid.PGoodsStr_need, mid.PXianDing, mid.PGoodsLevel, mid.PFuJiaMsg));
        var enchants = Catalogue.CreatePeiFangModelListByTiaoJian("附魔");
        // The prefix also takes in single enchants such as 高级护甲增强, so level 40 holds for them too.
        Assert.All(enchants.Where(r => r.PGoodsName.StartsWith("高级", StringComparison.Ordinal)), r => Assert.Equal(40, r.PGoodsLevel));
        Assert.All(enchants.Where(r => r.PGoodsName.StartsWith("初级", StringComparison.Ordinal)), r => Assert.Equal(5, r.PGoodsLevel));
        var armour = Catalogue.CreatePeiFangModelObjByName("高级护甲增强");
        // The restriction is empty text here, whereas a recipe such as 铜管 has null; the two are
        // distinct values.
        Assert.Equal(("", "附魔·护甲增强_6", "梦境之尘_5,秘法精华_2,合金框架_1"), (armour.PXianDing, armour.PFuJiaMsg, armour.PGoodsStr_need));
        var crusader = Catalogue.CreatePeiFangModelObjByName("附魔·十字军");
        Assert.Equal((4000, "武器", "附魔·十字军_1", 40), (crusader.PMoney_need, crusader.PXianDing, crusader.PFuJiaMsg, crusader.PGoodsLevel));
    }

    [Fact]
    public void Single_recipes_keep_their_values()
    {
        var hp = Catalogue.CreatePeiFangModelObjByName("次级生命药水");
        var mp = Catalogue.CreatePeiFangModelObjByName("次级法力药水");
        Assert.Equal((50, "宁神花_3,空瓶_5", 5, "次级生命药水"), (hp.PMoney_need, hp.PGoodsStr_need, hp.PGetCount, hp.PGoodsName));
        // Both potions share price, materials and yield, so the name is what shows that each
        // lookup found its own recipe.
        Assert.Equal((50, "宁神花_3,空瓶_5", 5, "次级法力药水"), (mp.PMoney_need, mp.PGoodsStr_need, mp.PGetCount, mp.PGoodsName));
        var blade = Catalogue.CreatePeiFangModelObjByName("卷刃的短剑");
        Assert.Equal(("武器", 100, "铜矿石_5,轻皮_2,细线_2", 2), (blade.PType, blade.PMoney_need, blade.PGoodsStr_need, blade.PZhuangBeiLevel));
        Assert.Equal(800000, Catalogue.CreatePeiFangModelObjByName("标本采集装置").PMoney_need);
        Assert.NotNull(Catalogue.CreatePeiFangModelObjByName("奥抗药剂"));
        Assert.Null(Catalogue.CreatePeiFangModelObjByName("混乱水晶"));
        Assert.Null(Catalogue.CreatePeiFangModelObjByName(null));
        Assert.Equal("特殊|混乱水晶", Catalogue.CreatePeiFangModelObjByName("特殊|混乱水晶").PGoodsName);

        // Unset fields are written as null and not left out, so the serialised recipe keeps these
        // keys.
        var json = MyTool.ToJSON(Catalogue.CreatePeiFangModelObjByName("铜管"));
        Assert.Contains("\"PXianDing\":null", json);
        Assert.Contains("\"PFuJiaMsg\":null", json);
        Assert.Contains("\"Id\":null", json);
    }

    [Fact]
    public void Prices_stay_within_their_stated_ranges()
    {
        // Two foods are exempt from the price and drop rule; the rest must cost 50 to 300, both
        // ends included.
        var food = Catalogue.CreatePeiFangModelListByTiaoJian("食物").Where(r => r.PGoodsName is not ("魔法羊角面包" or "达拉然奶酪"));
        Assert.All(food, r => Assert.True(r.PMoney_need is >= 50 and <= 300 && r.PGetWay == "掉落配方", r.PGoodsName));
        var engineering = Catalogue.CreatePeiFangModelListByTiaoJian("工程");
        Assert.All(engineering, r => Assert.InRange(r.PMoney_need, 10, 800000));
        string[] dropped = ["T型手雷", "O型炸弹", "T型手雷改良版", "O型炸弹改良版", "贩卖机器人", "战斗机器人", "地精传送装置", "不稳定的激发器", "标本采集装置"];
        Assert.All(engineering, r => Assert.Equal(dropped.Contains(r.PGoodsName) ? "掉落配方" : "教堂学习", r.PGetWay));
        // Each rod past the first needs the one before it.
        string[] rods = ["符文铜棒", "符文银棒", "符文金棒", "符文真银棒", "符文奥金棒"];
        // Starts at 1 because 符文铜棒 has no rod before it. The earlier rod must be the first entry
        // of the need string: for i = 1, that of 符文银棒 has to begin with 符文铜棒_1.
        for (int i = 1; i < rods.Length; i++)
            Assert.StartsWith(rods[i - 1] + "_1", Catalogue.CreatePeiFangModelObjByName(rods[i]).PGoodsStr_need, StringComparison.Ordinal);
        var elixirs = Catalogue.CreatePeiFangModelListByTiaoJian("药品").Where(r => r.PGoodsName.EndsWith("药剂", StringComparison.Ordinal));
        Assert.All(elixirs, r =>
        {
            // The first two characters of the name are the grade, which fixes both price and way.
            // A name without one of the three grades falls through to 500 and a dropped recipe.
            var (price, way) = r.PGoodsName[..2] switch { "初级" => (100, "教堂学习"), "中级" => (200, "教堂学习"), "高级" => (300, "掉落配方"), _ => (500, "掉落配方") };
            Assert.Equal((price, way), (r.PMoney_need, r.PGetWay));
            Assert.EndsWith("空瓶_1", r.PGoodsStr_need, StringComparison.Ordinal);
        });
    }
}
