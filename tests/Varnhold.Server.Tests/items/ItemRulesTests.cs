/*
 * Fixes the small item rules by their edge cases: reading goods strings, computing and rolling
 * chances, valuing items, reading effect numbers, merging stacks and recognising equipment. Most
 * cases call one rule with plain inputs and compare its result. The chance roll depends on the
 * shared random source, which it replaces with a script and the base class resets afterwards. The
 * common test collection keeps such tests from running side by side and taking each other's rolls.
 */
namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ItemRulesTests : LootTestBase
{
    /// <summary>
    /// An entry needs a known name and a positive whole count; otherwise it is skipped and reading
    /// goes on. Spaces around the name are ignored, as is a third field, so "藏宝图_1_9" gives one
    /// map. A single item such as the horse is held to 1 even when 5 are asked for.
    /// </summary>
    [Theory]
    [InlineData("干面包_2,,铜矿石,神圣之印_0,深海之珠_x,藏宝图_1_9", "干面包×2|藏宝图×1")]
    [InlineData(" 干面包 _3", "干面包×3")]
    [InlineData("干面包_-2,_4,干面包_,无此物品_1", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("杂色马_5", "杂色马×1")]
    public void The_goods_string_reader_skips_bad_entries(string text, string expected) =>
        Assert.Equal(expected, string.Join("|", Bag.JieXiGoodsStr(text, 1).Select(g => g.GName + "×" + g.GCount)));

    /// <summary>
    /// Even at factor 0 the chance lies above the minimum: 63.51 between 50 and 70. Extra points
    /// cannot lift it over the maximum, so 40 to 40 with 10 extra stays 40. With the bounds
    /// reversed, 70 and 50, the result is 70.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, 70f, 0f, 63.51f)]
    [InlineData(1f, 50f, 70f, 0f, 69.79f)]
    [InlineData(1f, 20f, 50f, 20f, 50f)]
    [InlineData(0f, 20f, 50f, 20f, 47.78f)]
    [InlineData(0.7f, 70f, 50f, 30f, 70f)]
    [InlineData(1f, 40f, 40f, 10f, 40f)]
    public void Chances_rise_towards_the_maximum_and_never_pass_it(float factor, float min, float max, float extra, float expected) =>
        Assert.Equal(expected, GoodsService.ChanceOf(factor, 1.15f, min, max, extra), 2);

    [Fact]
    public void A_chance_roll_succeeds_up_to_the_chance_in_hundredths()
    {
        // In hundredths the chance is 6350.7, so 6350 is the last roll that succeeds. Two scripted
        // values for two calls also prove that a call draws no more than once.
        ScriptExactly(6350, 6351); // the chance is 63.507 %
        Assert.True(Bag.RollChance(0, 1.15f, 50, 70, 0));
        Assert.False(Bag.RollChance(0, 1.15f, 50, 70, 0));
    }

    /// <summary>
    /// With a base value of 10, the factors are 1, 2 and 4 for those qualities, then jump to 13 at
    /// quality 5 and 16 at quality 6.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(4, 40)]
    [InlineData(5, 130)]
    [InlineData(6, 160)]
    public void Value_grows_with_quality(int quality, int value)
    {
        var g = Item(Bread, 1);
        g.GPinZhi = quality;
        g.GObj_base.GJiaZhi = 10;
        Assert.Equal(value, Bag.GetGoodsJiaZhi(g));
    }

    [Fact]
    public void A_bag_entry_is_valued_by_its_template()
    {
        var bread = Goods_BaseService.Instance.CreateGoodsBaseByName_base(Bread);
        // Quality 0 on a stored entry falls back to the template's quality; a set quality replaces
        // it. A name without a template is worth 0 instead of failing.
        var stored = new Core.Model.GoodsService.Goods_simple { GName_base = Bread, GPinZhi = 0 };
        Assert.Equal(bread.GJiaZhi * GoodsRules.QualityFactor(bread.GPinZhi), Bag.GetGoodsJiaZhi(stored));
        stored.GPinZhi = 5;
        Assert.Equal(13 * bread.GJiaZhi, Bag.GetGoodsJiaZhi(stored));
        Assert.Equal(0, Bag.GetGoodsJiaZhi(new Core.Model.GoodsService.Goods_simple { GName_base = "早已删除的物品", GPinZhi = 5 }));
    }

    /// <summary>
    /// Only the first pair of braces is read, with spaces and a sign allowed. Empty, non-numeric or
    /// unclosed braces give 0, as does a missing description.
    /// </summary>
    [Theory]
    [InlineData("镶嵌在装备上智力+{5}", 5)]
    [InlineData("先{12}后{34}", 12)]
    [InlineData("空的{}", 0)]
    [InlineData("字母{ab}", 0)]
    [InlineData("没有数值", 0)]
    [InlineData("只有开头{7", 0)]
    [InlineData("{ -3 }", -3)]
    [InlineData(null, 0)]
    public void The_effect_value_is_the_first_braced_number(string desc, int expected) =>
        Assert.Equal(expected, Bag.GetGoodsXiaoGuoValue(new Goods.Goods_Base { GDesc = desc }));

    [Theory]
    [InlineData(new[] { 999, 500, 600 }, new[] { 999, 500, 600 })]
    [InlineData(new[] { 800, 300 }, new[] { 999, 101 })]
    [InlineData(new[] { 999, 5, 5 }, new[] { 999, 5, 5 })]
    [InlineData(new[] { 3, 4, 5 }, new[] { 12 })]
    public void Merging_fills_the_first_stack_up_to_999(int[] counts, int[] expected)
    {
        var list = counts.Select(c => Item(Bread, c)).ToList();
        Bag.HeBingGoodsList(list, new List<Goods> { null });
        Assert.Equal(expected, list.Select(g => g.GCount));
        // The stack opened for an overflow needs an id of its own, since items are stored and
        // removed by id.
        Assert.Equal(list.Count, list.Select(g => g.Id).Distinct().Count());
    }

    [Fact]
    public void Merging_keeps_single_items_and_drops_unknown_ones()
    {
        var stray = Item(Bread, 1);
        // An item without its template cannot be judged, so both the merge and the move list leave
        // it out.
        stray.GObj_base = null;
        var list = new List<Goods> { Item(Sword, 1), Item(Sword, 1), stray };
        Bag.HeBingGoodsList(list, null);
        Assert.Equal(2, list.Count);
        Assert.Equal(2, Bag.CreateGoodsMoveListByGoodsList(new List<Goods> { Item(Sword, 1), null, stray, Item(Bread, 4) }).Count);
        Assert.Empty(Bag.CreateGoodsMoveListByGoodsList(null));
    }

    /// <summary>
    /// The sort alone decides here; no other template field is set.
    /// </summary>
    [Theory]
    [InlineData("马匹", true)]
    [InlineData("武器", true)]
    [InlineData("制品", false)]
    public void Equipment_sorts(string sort, bool expected) =>
        Assert.Equal(expected, Bag.CheckIsZhuangBei(new Goods.Goods_Base { GSort = sort }));

    [Fact]
    public void No_template_is_no_equipment() => Assert.False(Bag.CheckIsZhuangBei(null));
}
