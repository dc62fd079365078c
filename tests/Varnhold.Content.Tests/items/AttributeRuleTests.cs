/*
 * Checks the attribute rules and prefix lists handed out by the shared catalogue: base value and
 * growth for a name and sort, the full rule list, and the two prefix pools with the rule names
 * they refer to. The tests go through the one Goods_BaseService instance and script no random
 * rolls. Because that instance outlives a test, the last test also checks that writing to a
 * returned object does not reach later callers.
 */
namespace Varnhold.Content.Tests.Items;

public class AttributeRuleTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    /// <summary>
    /// The sort picks between two sets of numbers for damage: 物伤 has 8 and 0.82 on 武器, but 2 and
    /// 0.267 on 副手, and an empty or null sort gives that lower pair too.
    /// </summary>
    [Theory]
    [InlineData("物伤", "武器", 8, 0.82f)]
    [InlineData("物伤", "副手", 2, 0.267f)]
    [InlineData("物伤", "", 2, 0.267f)]
    [InlineData("物伤", null, 2, 0.267f)]
    [InlineData("神圣伤", "武器", 7, 0.72f)]
    [InlineData("神圣伤", "帽子", 2, 0.257f)]
    [InlineData("耐力", "武器", 3, 0.3f)]
    [InlineData("防御等级", "护具", 10, 0.75f)]
    [InlineData("法力恢复", "饰品", 1, 0.15f)]
    public void Rules_give_base_and_growth_by_sort(string name, string sort, int baseValue, float growth)
    {
        var rule = Catalogue.CreateZhuangBeiShuXingModelByName(name, sort);
        Assert.Equal((name, baseValue, growth, 0, ""), (rule.SName, rule.SValue_base, rule.SValue_level_add, rule.SValue_pinjie_add, rule.SXianDing));
    }

    /// <summary>
    /// Names must match exactly, so a trailing space is enough to turn 耐力 into an unknown name.
    /// </summary>
    [Theory]
    [InlineData("攻击流血")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("耐力 ")]
    public void Unknown_attribute_names_give_null(string name) => Assert.Null(Catalogue.CreateZhuangBeiShuXingModelByName(name, "武器"));

    [Fact]
    public void Full_list_has_36_rules_without_regeneration()
    {
        var all = Catalogue.CreateZhuangBeiShuXingModelListAll("武器");
        Assert.Equal(36, all.Count);
        Assert.Equal(("耐力", "附加自然伤"), (all[0].SName, all[^1].SName));
        Assert.DoesNotContain(all, r => r.SName is "生命恢复" or "法力恢复");
        Assert.Equal(8, all.Single(r => r.SName == "物伤").SValue_base);
    }

    /// <summary>
    /// An unknown, empty or null kind gives an empty list, not null; its missing first entry is
    /// what the null in the row stands for.
    /// </summary>
    [Theory]
    [InlineData("属性前缀", 19, "海龟")]
    [InlineData("词条前缀", 7, "撕裂")]
    [InlineData("属性", 0, null)]
    [InlineData("", 0, null)]
    [InlineData(null, 0, null)]
    public void Prefix_lists_by_kind(string kind, int count, string first)
    {
        var list = Catalogue.CreateZhuangBeiQianZhuiModelListByType(kind);
        Assert.Equal(count, list.Count);
        Assert.Equal(first, list.FirstOrDefault()?.CName);
    }

    [Fact]
    public void Prefix_pools_name_known_rules_and_every_type_has_enough_prefixes()
    {
        var attr = Catalogue.CreateZhuangBeiQianZhuiModelListByType("属性前缀");
        var affix = Catalogue.CreateZhuangBeiQianZhuiModelListByType("词条前缀");
        Assert.All(attr.Concat(affix), p => Assert.Equal(2, p.CName.Length));
        // 19 attribute and 7 affix prefixes make 26, so no name may occur twice, even across the
        // two pools.
        Assert.Equal(26, attr.Concat(affix).Select(p => p.CName).Distinct().Count());
        Assert.All(attr, p =>
        {
            Assert.NotNull(Catalogue.CreateZhuangBeiShuXingModelByName(p.CCiTiao_BiXuan, ""));
            Assert.All(p.CCiTiaoStr.Split(','), n => Assert.NotNull(Catalogue.CreateZhuangBeiShuXingModelByName(n, "")));
        });
        Assert.Equal(4, attr.Count(p => p.CCiTiao_BiXuan == "耐力"));
        Assert.All(affix, p => Assert.Equal("", p.CCiTiao_BiXuan));

        string[] words = ["剑", "匕首", "斧", "锤", "长柄", "弓", "法杖", "拳套", "盾", "魔杖", "圣契", "神像", "箭袋", "魔典", "布甲", "皮甲", "锁甲", "板甲", "饰品", "马匹"];
        Assert.All(words, w =>
        {
            Assert.True(attr.Count(p => p.CXianDing.Contains(w, StringComparison.Ordinal)) >= 3, w);
            // An affix prefix with an empty CXianDing fits any type, whereas an attribute prefix
            // has to name the type.
            Assert.True(affix.Count(p => p.CXianDing == "" || p.CXianDing.Contains(w, StringComparison.Ordinal)) >= 5, w);
        });
        Assert.Equal(new[] { "猛虎", "巨熊", "猎豹" }, attr.Where(p => p.CXianDing.Contains("斧", StringComparison.Ordinal)).Select(p => p.CName));
    }

    [Fact]
    public void Returned_rules_and_prefixes_are_fresh()
    {
        // If the catalogue returned its stored object, this 999 would show up in the second lookup
        // instead of 11.
        Catalogue.CreateZhuangBeiShuXingModelByName("护甲", "").SValue_base = 999;
        Catalogue.CreateZhuangBeiQianZhuiModelListByType("属性前缀")[0].CName = "改名";
        Assert.Equal(11, Catalogue.CreateZhuangBeiShuXingModelByName("护甲", "").SValue_base);
        Assert.Equal("海龟", Catalogue.CreateZhuangBeiQianZhuiModelListByType("属性前缀")[0].CName);
    }
}
