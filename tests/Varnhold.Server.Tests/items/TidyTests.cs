namespace Varnhold.Server.Tests;

/// <summary>Tidying a space and the re-pack after moves: fewest cells, every item's own data kept.</summary>
[Collection(AccountDatabase.Name)]
public class TidyTests : InventoryTestBase
{
    [Theory]
    [InlineData(new[] { 400, 300, 999 }, new[] { 700, 999 })]
    [InlineData(new[] { 300, 200 }, new[] { 500 })]
    [InlineData(new[] { 500, 600 }, new[] { 101, 999 })]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 4 })]
    [InlineData(new[] { 999, 999, 999 }, new[] { 999, 999, 999 })]
    public void TidyMergesPartialStacks(int[] stacks, int[] after)
    {
        foreach (int c in stacks) Put(0, Bread, c);
        var sword = Put(0, Sword, 1);
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        Assert.Equal(after, Stacks(0, Bread));
        Assert.Equal(after.Length + 1, Used(0));
        Assert.NotNull(Doc(sword.Id)); // single items are left alone
    }

    [Fact]
    public void TidyKeepsEveryItemsOwnDataAndOneLockLocksTheKind()
    {
        Put(0, "任务品", 5, "送给暴风城的信");
        Put(0, "任务品", 7, "送给铁炉堡的信");
        Put(0, "任务品", 3, "送给暴风城的信");
        Put(0, Bread, 10, locked: 1);
        Put(0, Bread, 20);
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        var letters = Bag.GetGoodsListByGPosition(U, 0).Where(g => g.GName_base == "任务品")
            .Select(g => (g.GFuJiaMsg, g.GCount)).OrderBy(x => x.GFuJiaMsg, StringComparer.Ordinal).ToList();
        Assert.Equal(new[] { ("送给暴风城的信", 8), ("送给铁炉堡的信", 7) }.OrderBy(x => x.Item1, StringComparer.Ordinal), letters);
        var bread = Bag.GetGoodsListByGPosition(U, 0).Single(g => g.GName == Bread);
        Assert.Equal((30, 1), (bread.GCount, bread.GIsLock));
        Assert.Equal(3, Used(0));
    }

    [Fact]
    public void TidyNeedsASpace()
    {
        Assert.Equal("整理失败: 背包/仓库未开启", Bag.ZhengLiGoodsList(U, 7));
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 1));
    }

    [Fact]
    public void TheRepackAfterAMoveKeepsTwoStacksThatNeedTwoCellsAndTheirData()
    {
        Put(0, Bread, 500, "甲");
        Put(0, Bread, 600, "甲");
        var moved = Put(1, Bread, 300, "乙");
        Put(0, Bread, 200, "乙");
        Assert.Equal("", Bag.JiaoHuanGoods(U, new Dictionary<long, int> { [moved.Id] = 300 }, null, 1, 0, true));
        var bag = Bag.GetGoodsListByGPosition(U, 0).Select(g => (g.GFuJiaMsg, g.GCount)).OrderBy(x => x.GCount).ThenBy(x => x.GFuJiaMsg, StringComparer.Ordinal).ToList();
        Assert.Equal(new[] { ("乙", 500), ("甲", 500), ("甲", 600) }, bag);
    }
}
