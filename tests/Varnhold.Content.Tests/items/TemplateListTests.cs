/*
 * Checks how the goods catalogue lists templates and picks one of them. The first class covers the
 * filters by sort and type, the highest-level pick and the equipment lists by kind and level
 * range. Those lists then serve as the reference for the second class, which scripts the random
 * draw and expects the template at the drawn index. List order therefore matters as much as list
 * content: reordering the catalogue changes which template wins a tie and which one a draw
 * returns.
 */
namespace Varnhold.Content.Tests.Items;

public class TemplateListTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    [Fact]
    public void Full_list_names_every_template_once_and_gold_twice()
    {
        // An empty string and null both leave a filter open, so this is the full list.
        var all = Catalogue.CreateGoodsBaseListByTiaoJian("", null);
        Assert.Equal(494, all.Count);
        Assert.DoesNotContain(null, all);
        // One name fewer than there are entries: 金币 stands in the list twice, as two separate
        // objects at positions 29 and 33 of its sort.
        Assert.Equal(493, all.Select(g => g.GName_Base).Distinct(StringComparer.Ordinal).Count());
        var special = all.Where(g => g.GSort == "特殊").ToList();
        Assert.Equal(74, special.Count);
        Assert.Equal("金币", special[29].GName_Base);
        Assert.Equal("金币", special[33].GName_Base);
        Assert.NotSame(special[29], special[33]);
    }

    /// <summary>
    /// The arguments select catalogue blocks and are not plain comparisons with GSort and GType. 制品
    /// with 药品 gives 33 templates whose own GType is 药水 or 药剂, while asking for 药水 gives none.
    /// Likewise 特殊 gives 75, although 74 entries of the full list carry that sort.
    /// </summary>
    [Theory]
    [InlineData(null, "布甲", 21)]
    [InlineData("饰品", "", 7)]
    [InlineData("饰品", "剑", 0)]
    [InlineData("特殊", "其它", 0)]
    [InlineData("特殊", null, 75)]
    [InlineData("制品", "药品", 33)]
    [InlineData("制品", "药水", 0)]
    [InlineData("武器", "拳套", 5)]
    [InlineData("武器", null, 54)]
    [InlineData("材料", "宝石", 0)]
    [InlineData("装备", "", 0)]
    [InlineData("杂物", "", 34)]
    public void Filters_pick_the_blocks(string sort, string type, int count) =>
        Assert.Equal(count, Catalogue.CreateGoodsBaseListByTiaoJian(sort, type).Count);

    [Fact]
    public void Type_only_filter_keeps_block_order()
    {
        var cloth = Catalogue.CreateGoodsBaseListByTiaoJian(null, "布甲");
        Assert.Equal(Enumerable.Repeat("帽子", 7).Concat(Enumerable.Repeat("护具", 7)).Concat(Enumerable.Repeat("靴子", 7)), cloth.Select(g => g.GSort));
        var fist = Catalogue.CreateGoodsBaseListByTiaoJian("武器", "拳套");
        Assert.Equal(new[] { "制式拳套3", "制式拳套4", "制式拳套5", "制式拳套6", "制式拳套7" }, fist.Select(g => g.GName_Base));
        Assert.All(Catalogue.CreateGoodsBaseListByTiaoJian("制品", "药品"), g => Assert.Contains(g.GType, new[] { "药水", "药剂" }));
    }

    /// <summary>
    /// The level limit is inclusive and the earliest template in list order wins among equals. With
    /// no template at or below the limit, as for 草药 at 0, the result is null.
    /// </summary>
    [Theory]
    [InlineData("材料", "草药", 60, "梦叶草")]
    [InlineData("材料", "草药", 9, "宁神花")]
    [InlineData("材料", "草药", 0, null)]
    [InlineData("材料", "矿物", 5, "铜矿石")]
    [InlineData("制品", "宝箱", 45, "绿色宝箱")]
    public void Highest_level_pick_takes_the_first_on_ties(string sort, string type, int maxLevel, string expected) =>
        Assert.Equal(expected, Catalogue.CreateGoodsBaseObjForMaxLevel(sort, type, maxLevel)?.GName_Base);

    /// <summary>
    /// Recomputes the pick from the filtered list for each pairing of sort and type at five level
    /// limits. The appended empty and unknown names bring open filters and empty results into the
    /// run; there both sides must be null.
    /// </summary>
    [Fact]
    public void Highest_level_pick_agrees_with_the_list_for_every_sort_and_type()
    {
        var all = Catalogue.CreateGoodsBaseListByTiaoJian("", "");
        var sorts = all.Select(g => g.GSort).Append("").Append("无此类").Distinct().ToList();
        var types = all.Select(g => g.GType ?? "").Append("").Append("无此型").Distinct().ToList();
        foreach (var sort in sorts)
            foreach (var type in types)
                foreach (int level in new[] { 0, 1, 25, 60, 1000 })
                {
                    var listed = Catalogue.CreateGoodsBaseListByTiaoJian(sort, type).Where(g => g.GLevel <= level).ToList();
                    // First on the maximum level repeats the tie rule: the earliest listed
                    // template wins.
                    var expected = listed.Count == 0 ? null : listed.First(g => g.GLevel == listed.Max(x => x.GLevel));
                    Assert.Equal(expected?.GName_Base, Catalogue.CreateGoodsBaseObjForMaxLevel(sort, type, level)?.GName_Base);
                }
    }

    /// <summary>
    /// Kind 0 covers all six kinds, and 0 to 0 sets no level limit: kind 1 then gives the same 54
    /// weapons as the sort filter. A kind outside 0 to 6, or a minimum above the maximum, gives an
    /// empty list and no exception.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 175)]
    [InlineData(1, 21, 30, 8)]
    [InlineData(1, 0, 0, 54)]
    [InlineData(5, 0, 0, 42)]
    [InlineData(6, 0, 0, 7)]
    [InlineData(0, 1, 1, 23)]
    [InlineData(7, 0, 0, 0)]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(1, 15, 10, 0)]
    public void Equipment_lists_by_kind_and_level(int kind, int min, int max, int count) =>
        Assert.Equal(count, Catalogue.CreateGoodsBaseListByZhuangBei(kind, min, max).Count);

    [Fact]
    public void Equipment_kind_zero_lists_sorts_in_kind_order()
    {
        var sorts = Catalogue.CreateGoodsBaseListByZhuangBei(0, 0, 0).Select(g => g.GSort).Distinct();
        Assert.Equal(new[] { "武器", "帽子", "护具", "靴子", "副手", "饰品" }, sorts);
        Assert.All(Catalogue.CreateGoodsBaseListByZhuangBei(1, 21, 30), g => Assert.Equal(30, g.GLevel));
    }
}

/// <summary>
/// The pick takes no random source as an argument, so scripted rolls reach it through shared state.
/// xUnit does not run classes of one collection in parallel, which keeps their draws apart.
/// </summary>
[Collection(GoodsRandomCollection.Name)]
public class TemplatePickTests
{
    [Fact]
    public void Random_pick_draws_one_index_over_the_level_range()
    {
        // Kind 0 at level 1 lists 23 templates, so 22 is the last valid index. Accessories close
        // the kind order, hence 制式饰品1.
        using var rolls = new ScriptedRolls(22);
        var g = Goods_BaseService.Instance.CreateGoodsBaseBySuiJi(0, 1, 1);
        Assert.Equal(("制式饰品1", 1), (g.GName_Base, g.GLevel));
        Assert.Equal(0, rolls.Source.Remaining);
    }

    [Theory]
    [InlineData(0, 1, 60)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 10, 30)]
    [InlineData(6, 0, 20)]
    public void Random_pick_is_the_listed_template_at_the_drawn_index(int kind, int min, int max)
    {
        var listed = Goods_BaseService.Instance.CreateGoodsBaseListByZhuangBei(kind, min, max);
        // Without this check an empty list would skip the loop and the test would pass having
        // compared nothing.
        Assert.NotEmpty(listed);
        for (int i = 0; i < listed.Count; i++)
        {
            // Each round scripts a single draw and disposes it before the next round. Remaining at
            // 0 shows that the draw was used.
            using var rolls = new ScriptedRolls(i);
            var g = Goods_BaseService.Instance.CreateGoodsBaseBySuiJi(kind, min, max);
            Assert.Equal((listed[i].GName_Base, listed[i].GLevel), (g.GName_Base, g.GLevel));
            Assert.Equal(0, rolls.Source.Remaining);
        }
    }

    [Fact]
    public void Random_pick_from_an_empty_range_is_null_without_a_draw()
    {
        // No roll is scripted, and Consumed must stay 0: an empty range has to return before
        // drawing.
        using var rolls = new ScriptedRolls();
        Assert.Null(Goods_BaseService.Instance.CreateGoodsBaseBySuiJi(0, 71, 80));
        Assert.Equal(0, rolls.Source.Consumed);
    }
}
