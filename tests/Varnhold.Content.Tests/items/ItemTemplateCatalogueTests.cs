/*
 * Pins the contents and the lookup behaviour of the item templates served by Goods_BaseService.
 * Tests on totals start from DistinctListed, which reduces the unfiltered list to one template per
 * key, and count by sort, type, quality and picture name. Others look up single keys to check
 * copied fields, null for unknown keys and a separate record for each call. The totals are exact
 * and overlap, so adding or removing a listed template means changing several of them together.
 */
namespace Varnhold.Content.Tests.Items;

public class ItemTemplateCatalogueTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    private static List<Goods.Goods_Base> AllListed() => Catalogue.CreateGoodsBaseListByTiaoJian(null, null);

    /// <summary>
    /// Keeps the first template of each key, so a key listed twice counts once. Ordinal comparison
    /// keeps keys that differ only in case apart.
    /// </summary>
    private static List<Goods.Goods_Base> DistinctListed() =>
        AllListed().GroupBy(g => g.GName_Base, StringComparer.Ordinal).Select(g => g.First()).ToList();

    [Fact]
    public void Catalogue_holds_493_templates_with_the_stated_distributions()
    {
        var all = DistinctListed();
        // the pirate hat the sample collector asks its samples to wear comes on top of the kept catalogue
        Assert.Equal(493, all.Count);
        // There are more pairs than types, so some type names occur under more than one sort, and
        // GType alone doesn't identify a kind of item.
        Assert.Equal(46, all.Select(g => (g.GSort, g.GType)).Distinct().Count());
        Assert.Equal(36, all.Select(g => g.GType).Distinct().Count());

        var quality = all.GroupBy(g => g.GPinZhi).ToDictionary(g => g.Key, g => g.Count());
        // The six counts add up to 493. Comparing the whole dictionary also rejects a quality
        // outside 0 to 5.
        Assert.Equal(new Dictionary<int, int> { [0] = 182, [1] = 170, [2] = 68, [3] = 26, [4] = 43, [5] = 4 }, quality);
        Assert.Equal(292, all.Count(g => g.GCanDieJia == 1));
        Assert.Equal(
            new[] { "28格背包", "幻色石", "开孔石", "混沌石", "点金石", "神圣石", "清凉果", "经验宝典", "转生之石", "魔语符文", "远古咒印" }.Order(StringComparer.Ordinal),
            all.Where(g => g.GIsXiYou == 1).Select(g => g.GName_Base).Order(StringComparer.Ordinal));
        Assert.Equal(113, all.Count(g => g.GDesc.Contains('{')));
        // With at most one opening brace, reading the value after the first one, as the effect
        // value test does, is unambiguous.
        Assert.All(all, g => Assert.True(g.GDesc.Count(c => c == '{') <= 1, g.GName_Base));
        Assert.All(all, g => Assert.False(g.GSort == null || g.GType == null || g.GDesc == null || g.GImg_No == null, g.GName_Base));

        // Matching respects case, so INV_ and Inv_ are separate groups. These four counts cover
        // 306 templates; the other 187 use other picture names.
        Assert.Equal(288, all.Count(g => g.GImg_No.StartsWith("INV_", StringComparison.Ordinal)));
        Assert.Equal(3, all.Count(g => g.GImg_No.StartsWith("Inv_", StringComparison.Ordinal)));
        Assert.Equal(7, all.Count(g => g.GImg_No.StartsWith("Spell_", StringComparison.Ordinal)));
        Assert.Equal(8, all.Count(g => g.GImg_No == ""));

        var equipment = all.Where(g => g.GPinZhi == 0).ToList();
        Assert.All(equipment, g => Assert.True(g.GCanDieJia == 0 && g.GDesc == "" && g.GIsXiYou == 0, g.GName_Base));
        // The last character of the key is a tier from 1 to 7 that picks the level: a key ending
        // in 5 gives index 4 and so level 40. Any other last character on a quality 0 template
        // would index outside the array and throw.
        Assert.All(equipment, g => Assert.Equal(new[] { 1, 10, 20, 30, 40, 50, 60 }[g.GName_Base[^1] - '1'], g.GLevel));
    }

    /// <summary>
    /// The eleven counts add up to 493, the catalogue total, so together with that total they leave
    /// no room for a template of another sort.
    /// </summary>
    [Theory]
    [InlineData("武器", 54)]
    [InlineData("副手", 42)]
    [InlineData("帽子", 25)]
    [InlineData("护具", 24)]
    [InlineData("靴子", 24)]
    [InlineData("饰品", 7)]
    [InlineData("马匹", 7)]
    [InlineData("材料", 66)]
    [InlineData("制品", 137)]
    [InlineData("特殊", 73)]
    [InlineData("杂物", 34)]
    public void Each_sort_has_its_row_count(string sort, int rows) =>
        Assert.Equal(rows, DistinctListed().Count(g => g.GSort == sort));

    [Fact]
    public void Lookup_copies_every_field_of_the_row()
    {
        var g = Catalogue.CreateGoodsBaseByName_base("铜矿石");
        Assert.Equal(("材料", "矿物", "铜矿石", 1, 18, 1, "", "INV_Ore_Copper_01", 1, 0),
            (g.GSort, g.GType, g.GName_Base, g.GLevel, g.GJiaZhi, g.GPinZhi, g.GDesc, g.GImg_No, g.GCanDieJia, g.GIsXiYou));
        // The braces around 60 stay in GDesc: the lookup returns the description as stored and
        // does not fill it in.
        var rod = Catalogue.CreateGoodsBaseByName_base("符文奥金棒");
        Assert.Equal(("制品", "工程", 50, 60, 3, 0, "INV_Wand_09", "可以分解和附魔{60}级以下的装备"),
            (rod.GSort, rod.GType, rod.GLevel, rod.GJiaZhi, rod.GPinZhi, rod.GCanDieJia, rod.GImg_No, rod.GDesc));
        Assert.Equal("使用它可以引出本地蛰伏的强大怪物\n使用会刷出本地深渊聚集点", Catalogue.CreateGoodsBaseByName_base("深渊号角").GDesc);
    }

    /// <summary>
    /// Keys must match exactly, with no trimming and no tolerance for case. Several of these have
    /// the shape of real keys, a name and a tier digit, yet that combination has no template.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" 铜矿石")]
    [InlineData("铜矿石 ")]
    [InlineData("t型手雷")]
    [InlineData("制式拳套1")]
    [InlineData("制式拳套2")]
    [InlineData("制式棱帽4")]
    [InlineData("制式板甲1")]
    [InlineData("制式棱靴3")]
    [InlineData("配方_月布")]
    [InlineData("一阶技能石")]
    public void Keys_outside_the_catalogue_give_null(string key) => Assert.Null(Catalogue.CreateGoodsBaseByName_base(key));

    [Fact]
    public void Every_call_returns_a_record_of_its_own()
    {
        var first = Catalogue.CreateGoodsBaseByName_base("经验宝典");
        // If the catalogue handed out a shared record, these two writes would show up in the
        // second lookup.
        first.GLevel = 99;
        first.GImg_No = "changed";
        var second = Catalogue.CreateGoodsBaseByName_base("经验宝典");
        Assert.NotSame(first, second);
        Assert.Equal((1, "INV_Misc_Book_09"), (second.GLevel, second.GImg_No));
    }

    [Fact]
    public void Only_the_four_dream_cards_are_alike_but_for_their_key()
    {
        var all = DistinctListed();
        // Groups by each compared field except the key, so a group of two or more holds templates
        // that differ in name only. Assert.Single then demands exactly one such group.
        var groups = all.GroupBy(g => (g.GSort, g.GType, g.GLevel, g.GJiaZhi, g.GPinZhi, g.GDesc, g.GImg_No, g.GCanDieJia, g.GIsXiYou))
            .Where(g => g.Count() > 1).ToList();
        var alike = Assert.Single(groups);
        Assert.Equal(new[] { "梦境卡牌之一", "梦境卡牌之三", "梦境卡牌之二", "梦境卡牌之四" }.Order(StringComparer.Ordinal),
            alike.Select(g => g.GName_Base).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("经验宝典", 10000)]
    [InlineData("五阶辅助石", 10)]
    [InlineData("28格背包", 28)]
    [InlineData("特效生命药水", 1200)]
    [InlineData("铜矿石", 0)]
    [InlineData("深渊号角", 0)]
    public void Descriptions_carry_the_effect_value_in_braces(string key, int value)
    {
        string desc = Catalogue.CreateGoodsBaseByName_base(key).GDesc;
        int open = desc.IndexOf('{');
        // Takes the text between the first opening brace and the next closing one, so {60} would
        // read as 60. A description without a brace counts as 0, which is why 铜矿石 expects 0.
        int read = open < 0 ? 0 : int.Parse(desc[(open + 1)..desc.IndexOf('}', open)], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(value, read);
    }

    [Fact]
    public void Gem_keys_and_descriptions_follow_the_grade_rule()
    {
        // The suffix matters because the type 宝石 alone could take in templates that don't follow
        // the grade rule.
        var gems = DistinctListed().Where(g => g.GType == "宝石" && g.GName_Base.EndsWith("色宝石", StringComparison.Ordinal)).ToList();
        Assert.Equal(20, gems.Count);
        Assert.All(gems, g =>
        {
            Assert.StartsWith("镶嵌在装备上", g.GDesc, StringComparison.Ordinal);
            // The key doubles as the picture name, so the two have to change together.
            Assert.Equal(g.GName_Base, g.GImg_No);
            Assert.Contains(g.GName_Base[..2], new[] { "初级", "中级", "高级", "闪耀" });
        });
    }

    [Fact]
    public void The_pirate_hat_is_a_cloth_hat_every_class_wears_from_level_one_and_no_drop_rolls()
    {
        var hat = Catalogue.CreateGoodsBaseByName_base("海盗帽");
        Assert.Equal(("帽子", "布甲", 1, "INV_Helmet_45"), (hat.GSort, hat.GType, hat.GLevel, hat.GImg_No));
        // The hat's type decides who may wear it, so 布甲 has to be among the allowed types of each
        // class in the table.
        Assert.All(ClassEquipmentTypeTable.Rows, r => Assert.Contains("布甲", HeroCreationRules.GetZhuangBeiTypeListByZhiYe(r.ZhiYe)));
        Assert.Contains(AllListed(), g => g.GName_Base == "海盗帽");
        // Being in the full list does not make an item part of the equipment list: the hat is
        // found in the first and must be absent from the second.
        Assert.DoesNotContain(Catalogue.CreateGoodsBaseListByZhuangBei(0, 0, 0), g => g.GName_Base == "海盗帽");
    }
}
