/*
 * ExchangeGoods takes a list of items to add and a map from item id to the count to remove, and
 * either applies both or neither. The tests lay out stacks or set the used-cell counter, run one
 * exchange, and compare stacks, counter and gold. A refusal is a message and must leave the
 * snapshot as it was. Either side may be null, but not both.
 */
namespace Varnhold.Server.Tests;

/// <summary>Exchanging items: removals and additions planned together and written as one unit.</summary>
[Collection(AccountDatabase.Name)]
public class ExchangeTests : InventoryTestBase
{
    [Fact]
    public void ARemovedCellMakesRoomAndTheSmallerStackIsFilledFirst()
    {
        var one = Put(0, Sword, 1);
        Put(0, Ore, 998);
        Put(0, Ore, 10);
        Assert.Equal("", Bag.ExchangeGoods(U, 0, new List<Goods> { Item(Ore, 3) }, new Dictionary<long, int> { [one.Id] = 1 }, true));
        // The 3 ore join the stack of 10. Had the larger stack been served first, 998 would have
        // changed.
        Assert.Equal(new[] { 13, 998 }, Stacks(0, Ore));
        Assert.Equal(2, Used(0));
    }

    /// <summary>
    /// The bag holds 50 cells: with 49 used the sword takes the last one, with 50 it needs a cell
    /// freed in the same exchange.
    /// </summary>
    [Theory]
    [InlineData(50, true, "")]          // the dismantled sword frees the cell the new one takes
    [InlineData(50, false, "背包已满")]   // nothing removed: no cell for the new sword
    [InlineData(49, false, "")]
    public void AnExchangeChecksTheCellsItAdds(int used, bool removeOne, string result)
    {
        var old = Put(0, Sword, 1);
        SetUsed(0, used);
        SetGold(U, 5);
        var before = Snapshot();
        // A count of 0 removes the whole item, unlike the 1 used in the test above.
        var del = removeOne ? new Dictionary<long, int> { [old.Id] = 0 } : null;
        // The money entry goes to the gold (5 + 20 = 25) and needs no cell, as the row with 49
        // used cells shows.
        Assert.Equal(result, Bag.ExchangeGoods(U, 0, new List<Goods> { Item(Sword, 1), Bag.CreateGoodsObjByMoney(20) }, del, true));
        if (result != "")
        {
            Assert.Equal(before, Snapshot());
            Assert.Equal(5, Gold(U));
        }
        else Assert.Equal(25, Gold(U));
    }

    [Fact]
    public void AStackBothReducedAndToppedUpIsWrittenOnceWithItsFinalCount()
    {
        var bread = Put(0, Bread, 500);
        Assert.Equal("", Bag.ExchangeGoods(U, 0, new List<Goods> { Item(Bread, 300) }, new Dictionary<long, int> { [bread.Id] = 100 }, true));
        // 500 - 100 + 300 = 700: both changes land on the same stack, and neither overwrites the
        // other.
        Assert.Equal(new[] { 700 }, Stacks(0, Bread));
    }

    /// <summary>
    /// One more than the 5 held, and a negative count, which would otherwise add items.
    /// </summary>
    public static TheoryData<int, string> BadRemovals => new()
    {
        { 6, "物品[干面包]数量不足" },
        { -1, "扣除数量不能为负数" },
    };

    [Theory]
    [MemberData(nameof(BadRemovals))]
    public void RefusalsChangeNothing(int count, string message)
    {
        var bread = Put(0, Bread, 5);
        var before = Snapshot();
        // The ore to add is valid by itself, so the snapshot also shows that no addition is kept
        // when the removal is refused.
        Assert.Equal(message, Bag.ExchangeGoods(U, 0, new List<Goods> { Item(Ore, 1) }, new Dictionary<long, int> { [bread.Id] = count }, true));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void OnlyTheSavesOwnItemsCanBeTakenAndEntriesNeedATemplate()
    {
        // The other save needs its own storage counters before an item can be put there.
        Bag.ChuShiHuaCangKuCount(Other);
        var theirs = Put(0, Bread, 5, uId: Other);
        Assert.Equal("部分扣除物品不存在或无权限", Bag.ExchangeGoods(U, 0, null, new Dictionary<long, int> { [theirs.Id] = 1 }, true));
        var ghost = new Goods { Id = MyTool.CreateNewId(), GName_base = "不存在的物品", GCount = 1 };
        Assert.Equal("参数传递错误", Bag.ExchangeGoods(U, 0, new List<Goods> { ghost }, null, true));
        Assert.Equal("传递的参数无效", Bag.ExchangeGoods(U, 0, null, null, true));
        // Space 2 takes only materials, and bread is none.
        Assert.Equal("材料仓只允许存储材料", Bag.ExchangeGoods(U, 2, new List<Goods> { Item(Bread, 1) }, null, true));
        Assert.Equal(new[] { 5 }, Stacks(0, Bread, Other));
    }
}
