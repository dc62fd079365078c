/*
 * Checks two bag operations that turn items into better ones: crafting from a recipe, and
 * combining gems of one tier into the next. Each test sets gold and lays out stacks, calls the bag
 * once or more, then compares what is left. Both operations answer with an empty string on success
 * and a message on refusal, and the refusal tests also check that gold and items stayed as they
 * were.
 */
namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CraftingTests : LootTestBase
{
    private const string Honey = "蜂蜜面包"; // 60 gold, 谷物 × 3, 蜂蜜 × 1 per craft

    [Fact]
    public void Crafting_takes_gold_and_materials_of_every_craft_and_adds_the_products()
    {
        SetGold(U, 200);
        Put(0, "谷物", 10);
        Put(0, "蜂蜜", 3);
        // Three crafts cost 3 × 60 = 180 gold, 9 谷物 and 3 蜂蜜, which leaves 20, 1 and 0.
        Assert.Equal("", Bag.DoZhiZao(U, Honey, 3));
        Assert.Equal((20, 1, 0, 3), (Gold(U), BagCount("谷物"), BagCount("蜂蜜"), BagCount(Honey)));
    }

    [Fact]
    public void Materials_for_all_crafts_are_checked_before_any_is_taken()
    {
        SetGold(U, 200);
        // Only the grain is short: 9 are needed for three crafts, while two crafts could be paid
        // for. A partial craft would show in the snapshot.
        Put(0, "谷物", 8);
        Put(0, "蜂蜜", 3);
        var before = Snapshot();
        Assert.NotEqual("", Bag.DoZhiZao(U, Honey, 3));
        Assert.Equal(before, Snapshot());
        Assert.Equal(200, Gold(U));
    }

    [Fact]
    public void A_full_bag_or_short_gold_changes_nothing()
    {
        SetGold(U, 100);
        Put(0, "谷物", 6);
        Put(0, "蜂蜜", 2);
        // Materials cover both crafts exactly, so the 100 gold against a price of 120 is the only
        // reason to refuse.
        Assert.Equal("金币数量不足", Bag.DoZhiZao(U, Honey, 2));
        SetGold(U, 200);
        foreach (var (name, n) in new[] { ("亚麻布", 10), ("轻皮", 4), ("奇异之尘", 6), ("细线", 10) }) Put(0, name, n);
        FillBagWithSwords();
        var before = Snapshot();
        // The same amounts pay for two of these bags in the next test, so one craft empties no
        // stack and frees no cell for the product.
        Assert.Equal(GoodsService.BagFull, Bag.DoZhiZao(U, "6格背包", 1));
        Assert.Equal(before, Snapshot());
        Assert.Equal(200, Gold(U));
    }

    [Fact]
    public void A_single_product_crafted_twice_is_two_items()
    {
        SetGold(U, 1000);
        foreach (var (name, n) in new[] { ("亚麻布", 10), ("轻皮", 4), ("奇异之尘", 6), ("细线", 10) }) Put(0, name, n);
        Assert.Equal("", Bag.DoZhiZao(U, "6格背包", 2));
        Assert.Equal(2, Bag.GetGoodsListByGPosition(U, 0).Count(g => g.GName == "6格背包" && g.GCount == 1));
    }

    [Theory]
    [InlineData("蜂蜜面包", 0, "解析参数失败")]
    [InlineData("蜂蜜面包", 1000, "解析参数失败")]
    [InlineData("", 1, "解析参数失败")]
    [InlineData("没有的配方", 1, "找不到配方对象")]
    public void Craft_arguments(string recipe, int count, string message) => Assert.Equal(message, Bag.DoZhiZao(U, recipe, count));

    [Theory]
    [InlineData("初级红色宝石", "中级红色宝石")]
    [InlineData("高级蓝色宝石", "闪耀蓝色宝石")]
    [InlineData("闪耀蓝色宝石", null)]
    [InlineData("一阶辅助石", "二阶辅助石")]
    [InlineData("五阶辅助石", null)]
    [InlineData("铜矿石", null)]
    public void Gem_tiers(string name, string next) => Assert.Equal(next, GoodsService.NextGemTier(name));

    [Fact]
    public void Combining_gems_takes_three_each_and_gold_by_quality()
    {
        SetGold(U, 150);
        var gems = Put(0, "初级红色宝石", 7);
        // Two combinations take 6 of the 7 gems and 100 gold. The stack survives with 1 gem, so
        // its id still works for the next call, which has gold enough but too few gems.
        Assert.Equal("", Bag.DoHeChengBaoShi(U, gems.Id, 2));
        Assert.Equal((1, 2, 50), (BagCount("初级红色宝石"), BagCount("中级红色宝石"), Gold(U)));
        Assert.Equal("所需要的宝石数量不足", Bag.DoHeChengBaoShi(U, gems.Id, 1));
    }

    [Fact]
    public void Combining_refusals_change_nothing()
    {
        SetGold(U, 40);
        var gems = Put(0, "初级红色宝石", 3);
        var top = Put(0, "闪耀蓝色宝石", 3);
        var ore = Put(0, Ore, 3);
        Assert.Equal("金币数量不足", Bag.DoHeChengBaoShi(U, gems.Id, 1));
        Assert.Equal("当前宝石不能被合成", Bag.DoHeChengBaoShi(U, top.Id, 1));
        Assert.Equal("只能合成宝石", Bag.DoHeChengBaoShi(U, ore.Id, 1));
        // The gem is looked up within the calling save, so another save's id finds nothing.
        Assert.Equal("获取宝石对象失败", Bag.DoHeChengBaoShi(Other, gems.Id, 1));
        Assert.Equal((3, 40), (BagCount("初级红色宝石"), Gold(U)));
    }
}
