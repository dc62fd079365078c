/*
 * Exercises JiaoHuanGoods, which swaps items between the bag (position 0) and another position,
 * and UpdateZhuangBeiPosition_more, which puts items on a hero. Take and Store wrap the two
 * directions of the swap. A space's used-cell count is recorded apart from its item documents, so
 * the tests check both, and several overwrite the count through SetUsed to reach a limit without
 * filling the space. Refusals are often compared through Snapshot, taken before and after, to show
 * that nothing was written.
 */
using GoodsZhuangBeiTemp = Varnhold.Core.Model.GoodsService.GoodsZhuangBeiTemp;

namespace Varnhold.Server.Tests;

/// <summary>Moving items between the bag and the warehouse, the material store and heroes.</summary>
[Collection(AccountDatabase.Name)]
public class MovingTests : InventoryTestBase
{
    /// <summary>
    /// Items to bring into the bag go in the first dictionary, keyed by item id, so listing the
    /// same item twice makes ToDictionary throw.
    /// </summary>
    private static string Take(long from, params (Goods Item, int Count)[] items) =>
        Bag.JiaoHuanGoods(U, items.ToDictionary(x => x.Item.Id, x => x.Count), null, from, 0, true);

    /// <summary>
    /// The mirror of Take: the items go in the second dictionary and leave the bag for the given
    /// position.
    /// </summary>
    private static string Store(long to, params (Goods Item, int Count)[] items) =>
        Bag.JiaoHuanGoods(U, null, items.ToDictionary(x => x.Item.Id, x => x.Count), to, 0, true);

    /// <summary>
    /// A stack holds at most 999. In the first row 700 + 990 + 300 = 1990: the 700 is filled up
    /// with 299, and the last 1 turns 990 into 991. In the third, 1200 pieces arriving in an empty
    /// bag pack as 999 and 201. Full stacks arriving next to a 5 leave it as it is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500 }, new[] { 700, 990 }, new[] { 300 }, new[] { 991, 999 }, new[] { 200 })]
    [InlineData(new[] { 500 }, new int[0], new[] { 500 }, new[] { 500 }, new int[0])]
    [InlineData(new[] { 600, 600 }, new int[0], new[] { 600, 600 }, new[] { 201, 999 }, new int[0])]
    [InlineData(new[] { 999, 999 }, new[] { 5 }, new[] { 999, 999 }, new[] { 5, 999, 999 }, new int[0])]
    public void StackableCountsArePouredIntoTheSmallestStacksFirst(int[] warehouse, int[] bag, int[] take, int[] bagAfter, int[] warehouseAfter)
    {
        var sources = warehouse.Select(c => Put(1, Bread, c)).ToList();
        foreach (int c in bag) Put(0, Bread, c);
        Assert.Equal("", Take(1, sources.Select((s, i) => (s, take[i])).ToArray()));
        Assert.Equal(bagAfter, Stacks(0, Bread));
        Assert.Equal(warehouseAfter, Stacks(1, Bread));
        // The recorded used cells must equal the number of stored documents on both sides after
        // merging, or later room checks would work from a wrong count.
        Assert.Equal((Docs(0), Docs(1)), (Used(0), Used(1)));
    }

    [Fact]
    public void AMovedStackKeepsItsLockAndExtraData()
    {
        // The lock and the extra text set this stack apart from the plain 10, so the bag ends with
        // two stacks, not one of 510.
        var src = Put(1, Bread, 500, "赠予：吉安娜", locked: 1);
        Put(0, Bread, 10);
        Assert.Equal("", Take(1, (src, 500)));
        var moved = Bag.GetGoodsListByGPosition(U, 0).Single(g => g.GFuJiaMsg == "赠予：吉安娜");
        Assert.Equal((500, 1), (moved.GCount, moved.GIsLock));
        Assert.Equal(new[] { 10, 500 }, Stacks(0, Bread));
    }

    public static TheoryData<int, string> Refusals => new()
    {
        { 501, "物品交换失败: 移动数量超过现成数量" },
        { -1, "" },          // a negative count is ignored
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void CountsAreCheckedAgainstTheStack(int count, string result)
    {
        var src = Put(1, Bread, 500);
        var before = Snapshot();
        Assert.Equal(result, Take(1, (src, count)));
        // Holds for both rows: the refused 501 and the ignored -1, which returns the empty success
        // text, leave the store unchanged.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void AFullBagRefusesAndLeavesBothSpacesAsTheyWere()
    {
        var sword = Put(1, Sword, 1);
        var bread = Put(1, Bread, 40);
        // Fifty separate single ores take all 50 cells, since Put does not merge them.
        for (int i = 0; i < 50; i++) Put(0, Ore, 1);
        var before = Snapshot();
        Assert.Equal("物品交换失败: 包裹空间不足", Take(1, (sword, 1), (bread, 40)));
        Assert.Equal(before, Snapshot());
        // Storing an ore in exchange makes exactly the room the sword needs.
        var ore = Bag.GetGoodsListByGPosition(U, 0)[0];
        Assert.Equal("", Bag.JiaoHuanGoods(U, new Dictionary<long, int> { [sword.Id] = 1 }, new Dictionary<long, int> { [ore.Id] = 1 }, 1, 0, true));
        // The move then re-packs the bag: the 49 single ores become one stack.
        Assert.Equal(new[] { 49 }, Stacks(0, Ore));
        // The bag now holds the sword and the ore stack, and the warehouse the bread and the one
        // stored ore.
        Assert.Equal((2, 2), (Used(0), Used(1)));
    }

    [Fact]
    public void AFullWarehouseRefusesToo()
    {
        var sword = Put(0, Sword, 1);
        // Only the recorded count is raised to 50; the warehouse holds no items, so the refusal
        // comes from that count.
        SetUsed(1, 50);
        Assert.Equal("物品交换失败: 仓库空间不足", Store(1, (sword, 1)));
        Assert.Equal(0L, Doc(sword.Id).Goods.GPosition);
    }

    [Theory]
    [InlineData(0L, "物品交换失败: 包裹数据异常")]
    [InlineData(1L, "物品交换失败: 仓库数据异常")]
    public void ASpaceCountingFewerCellsThanTheMoveFreesIsToldAndNothingMoves(long from, string result)
    {
        var sword = Put(from, Sword, 1);
        // The sword lies there while the count says 0, so freeing its cell would bring the count
        // below zero. The move is refused, and the message names the space whose count is off.
        SetUsed(from, 0);
        var before = Snapshot();
        Assert.Equal(result, from == 0 ? Store(1, (sword, 1)) : Take(1, (sword, 1)));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void TheMaterialStoreTakesOnlyMaterials()
    {
        var ore = Put(0, Ore, 30);
        var sword = Put(0, Sword, 1);
        // The sword is refused even with a count of -1, which an ordinary move ignores, and the
        // valid ore in the same call stays behind as well.
        Assert.Equal("请不要往材料仓存储其它物品", Store(2, (ore, 30), (sword, -1)));
        Assert.Equal("", Store(2, (ore, 30)));
        Assert.Equal(new[] { 30 }, Stacks(2, Ore));
    }

    [Fact]
    public void AnItemMustLieOnTheSideItIsListedUnder()
    {
        var inBag = Put(0, Sword, 1);
        var theirs = Put(1, Sword, 1, uId: Other);
        // Three different refusals: the item lies in the bag and not in the warehouse, it belongs
        // to another save, and the source is the bag itself.
        Assert.Equal("物品交换失败: 物品不存在", Take(1, (inBag, 1)));
        Assert.Equal("物品交换失败: 物品不存在", Take(1, (theirs, 1)));
        Assert.Equal("参数传递错误", Take(0, (inBag, 1)));
        Assert.Equal(0L, Doc(inBag.Id).Goods.GPosition);
    }

    [Fact]
    public void ToAHeroAndBack()
    {
        var hero = AddHero();
        var items = new[] { Put(0, Sword, 1), Put(0, "制式匕首1", 1), Put(0, "制式长弓1", 1) };
        // The index serves as the equipment slot, so the three pieces go to slots 0, 1 and 2.
        var wear = items.Select((g, i) => new GoodsZhuangBeiTemp { GId = g.Id, GPosition = hero.Id, GBuWei_zhuangbei = i }).ToList();
        Assert.Equal("", Bag.UpdateZhuangBeiPosition_more(U, wear));
        Assert.Equal(3, Bag.GetGoodsListByGPosition(U, hero.Id).Count);
        Assert.Equal(0, Used(0));
        // Items reach a hero only by being worn.
        var spare = Put(0, Sword, 1);
        Assert.Equal("参数传递错误", Store(hero.Id, (spare, 1)));

        // Taking all three off needs three free cells.
        SetUsed(0, 48);
        Assert.Equal("物品交换失败: 包裹空间不足", Take(hero.Id, items.Select(g => (g, 1)).ToArray()));
        Assert.Equal(3, Bag.GetGoodsListByGPosition(U, hero.Id).Count);
        // 47 used cells plus 3 make exactly 50, so the move that failed at 48 now passes.
        SetUsed(0, 47);
        Assert.Equal("", Take(hero.Id, items.Select(g => (g, 1)).ToArray()));
        Assert.Empty(Bag.GetGoodsListByGPosition(U, hero.Id));
        // The result is 4, the three pieces and the spare, and not 47 + 3, so the move recounts
        // the stored items and replaces the recorded number.
        Assert.Equal(4, Used(0));
        // The slot number stays on the piece after it is taken off.
        Assert.Equal(2, Doc(items[2].Id).Goods.GBuWei_ZhuangBei);
        // A hero of another save is refused as a source before the item matters.
        Assert.Equal("参数传递错误", Bag.JiaoHuanGoods(U, new Dictionary<long, int> { [spare.Id] = 1 }, null, AddHero(Other).Id, 0, true));
    }
}
