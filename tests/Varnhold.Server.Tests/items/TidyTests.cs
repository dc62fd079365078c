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

    /// <summary>
    /// Random bags of several kinds (extra texts, locks, an over-full stack, single items) in random order: the
    /// tidy lists exactly what the rule gives (items left alone first as they were, then each re-packed kind in the
    /// order it was first read, full stacks first), its used cells match what it holds, and a second tidy finds
    /// nothing to change and writes nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TidyListsWhatTheRuleGivesAndATidyBagIsNotWritten(int seed)
    {
        var pick = new Random(seed);
        var kinds = new (string Name, string FuJia)[] { (Bread, ""), (Bread, "甲"), (Ore, ""), ("任务品", "送给暴风城的信"), (Sword, "") };
        int count = 12 + pick.Next(30);
        for (int i = 0; i < count; i++)
        {
            var (name, fuJia) = kinds[pick.Next(kinds.Length)];
            int n = name == Sword ? 1 : pick.Next(6) == 0 ? 999 : 1 + pick.Next(700);
            Put(0, name, n, fuJia, locked: pick.Next(8) == 0 ? 1 : 0);
        }
        if (seed % 2 == 0) Put(0, Ore, 1500, "过量"); // over-full alone: it would need more cells, so it stays
        var expected = TidiedByTheRule(Bag.GetGoodsListByGPosition(U, 0));

        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        var after = Bag.GetGoodsListByGPosition(U, 0);
        Assert.Equal(expected, after.Select(Line).ToList());
        Assert.Equal(after.Count, Used(0));
        Assert.Equal(after.Count, Docs(0));

        var stored = Snapshot();
        long written = LocalDB.UpdatesDone;
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        Assert.Equal(stored, Snapshot());
        Assert.Equal(written, LocalDB.UpdatesDone);
    }

    [Fact]
    public void ATidyOfATidyBagWithNewArrivalsKeepsTheStacksThatStayAsTheyWere()
    {
        Put(0, Bread, 999);
        Put(0, Bread, 500);
        Put(0, Ore, 30);
        Put(0, "任务品", 2, "送给暴风城的信");
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        var tidy = Bag.GetGoodsListByGPosition(U, 0);
        Put(0, Bread, 600); // a new stack after the others: bread becomes 999, 999, 101
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        var after = Bag.GetGoodsListByGPosition(U, 0);
        Assert.Equal(new[] { "干面包:999", "干面包:999", "干面包:101", "铜矿石:30", "任务品:2" }, after.Select(g => g.GName + ":" + g.GCount));
        Assert.Equal(tidy[0].Id, after[0].Id); // the full stack is kept as it was
        Assert.Equal(tidy.Select(g => g.Id).Concat(new[] { after[4].Id }), after.Select(g => g.Id)); // the rest re-filled in order, none made anew
        Assert.Equal(5, Used(0));
    }

    [Fact]
    public void ATidyMendsTheUsedCellsAndTheStoredCopyOfAnItemsTemplate()
    {
        var bread = Put(0, Bread, 40);
        Put(0, Ore, 7);
        var doc = Doc(bread.Id);
        doc.Goods.GObj_base.GJiaZhi = 123456; // as an older game stored it
        LocalDB.Update(doc);
        SetUsed(0, 40);
        Assert.Equal("", Bag.ZhengLiGoodsList(U, 0));
        Assert.Equal(2, Used(0));
        var stored = Bag.GetAllGoodsSave(U).Single(s => s.Goods.GName == Bread);
        Assert.Equal(Goods_BaseService.Instance.CreateGoodsBaseByName_base(Bread).GJiaZhi, stored.Goods.GObj_base.GJiaZhi);
    }

    private static string Line(Goods g) => string.Join("|", g.GName, g.GName_base, g.GFuJiaMsg, g.GCount, g.GIsLock, g.GPinZhi, g.GImgNo);

    /// <summary>The listing the tidy rule gives for a space listed as <paramref name="before"/> (completed items, in stored order).</summary>
    private static List<string> TidiedByTheRule(List<Goods> before)
    {
        static bool Stacks(Goods g) => g.GObj_base?.GCanDieJia == 1 && g.GZhuangBeiMsg == null;
        static string Kind(Goods g) => string.Join("|", g.GName, g.GName_base, g.GImgNo, g.GPinZhi, g.GFuJiaMsg, g.GDataTemp, g.GDataTemp_float);
        var groups = before.Where(Stacks).GroupBy(Kind).Where(k => k.Sum(g => (long)g.GCount) is var total && total > 0 && (total + 998) / 999 <= k.Count()).ToList();
        var repacked = groups.Select(k => k.Key).ToHashSet();
        var lines = before.Where(g => !Stacks(g) || !repacked.Contains(Kind(g))).Select(Line).ToList();
        foreach (var kind in groups)
        {
            var first = kind.First();
            int locked = kind.Max(g => g.GIsLock);
            for (long left = kind.Sum(g => (long)g.GCount); left > 0; left -= 999)
                lines.Add(string.Join("|", first.GName, first.GName_base, first.GFuJiaMsg, Math.Min(left, 999), locked, first.GPinZhi, first.GImgNo));
        }
        return lines;
    }
}
