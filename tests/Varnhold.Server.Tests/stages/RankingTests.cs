/*
 * Covers the shared ranking of dungeon clears, kept per dungeon and difficulty. AddOrUpdatePaiMing
 * takes total seconds and then fight seconds, and it is the fight seconds that decide. The tests
 * move GameClock between entries because the time of entry settles ties, and read the outcome both
 * as a sorted list and as a save's places.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class RankingTests : StageTestBase
{
    private const string FuBen = "黑石深渊";

    /// <summary>
    /// Null when the save is not in the list, which is how a test sees that a clear did not make
    /// the ranking.
    /// </summary>
    private static GuanQia.FuBenPaiMing Own(long uId, int nanDu = 1) =>
        Stages.GetFuBenPaiMingListByFName(FuBen, nanDu).FirstOrDefault(x => x.FUId == uId);

    [Fact]
    public void OnlyAFasterClearReplacesTheSavesEntry()
    {
        AddZhuJue(U, name: "瓦里安");
        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 1, 500, 300));
        Assert.Equal(("瓦里安", 300, 500, T0), (Own(U).FHeroName, Own(U).FFireSeconds, Own(U).FTotSeconds, Own(U).FTime));
        GameClock.Advance(TimeSpan.FromHours(1));
        // Equal fight seconds do not replace the entry even with a better total, and neither does
        // the slower 350 after it. Both calls still answer success. The later 250 wins although
        // its total is higher than 400.
        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 1, 400, 300));
        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 1, 400, 350));
        Assert.Equal((300, 500, T0), (Own(U).FFireSeconds, Own(U).FTotSeconds, Own(U).FTime));
        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 1, 420, 250));
        Assert.Equal((250, 420, T0.AddHours(1)), (Own(U).FFireSeconds, Own(U).FTotSeconds, Own(U).FTime));
        Assert.Single(Stages.GetFuBenPaiMingListByFName(FuBen, 1));
    }

    [Fact]
    public void FewerFightSecondsRankFirstAndTheEarlierOfATie()
    {
        Stages.AddOrUpdatePaiMing(21, FuBen, 2, 900, 200);
        GameClock.Advance(TimeSpan.FromMinutes(1));
        Stages.AddOrUpdatePaiMing(22, FuBen, 2, 900, 100);
        GameClock.Advance(TimeSpan.FromMinutes(1));
        Stages.AddOrUpdatePaiMing(23, FuBen, 2, 900, 200);
        Stages.AddOrUpdatePaiMing(U, FuBen, 2, 900, 200);
        // Save 22 leads with 100 seconds, then 21 comes before 23 because it was entered two
        // minutes earlier. Two entries are strictly better than the last pair, so both of them
        // take place 3.
        Assert.Equal(new long[] { 22, 21, 23, U }, Stages.GetFuBenPaiMingListByFName(FuBen, 2).Select(x => x.FUId));
        // equal in both keys: neither pushes the other down
        Assert.Equal(new[] { 51, 3, 51 }, Stages.GetPaiMingListByUId(U, FuBen));
        Assert.Equal(new[] { 51, 3, 51 }, Stages.GetPaiMingListByUId(23, FuBen));
        // Without a main character the entry gets a placeholder name.
        Assert.Equal("神秘玩家", Own(22, 2).FHeroName);
    }

    [Fact]
    public void TheRankingKeepsFiftyAndAFasterNewcomerPushesTheLastOut()
    {
        for (int i = 0; i < 50; i++)
        {
            // Equal times entered a second apart make save 149 the latest of the tie, and so the
            // one to be pushed out below.
            GameClock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal("", Stages.AddOrUpdatePaiMing(100 + i, FuBen, 3, 200, 100));
        }
        // A clear too slow for the full list is no error: the answer is empty, no entry is kept
        // and the place reads 51.
        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 3, 200, 120));
        Assert.Equal(50, Stages.GetFuBenPaiMingListByFName(FuBen, 3).Count);
        Assert.Null(Own(U, 3));
        Assert.Equal(51, Stages.GetPaiMingListByUId(U, FuBen)[2]);

        Assert.Equal("", Stages.AddOrUpdatePaiMing(U, FuBen, 3, 200, 90));
        var list = Stages.GetFuBenPaiMingListByFName(FuBen, 3);
        Assert.Equal(50, list.Count);
        Assert.Equal(U, list[0].FUId);
        Assert.DoesNotContain(list, x => x.FUId == 149);
        Assert.Equal(50, LocalDB.Select<GuanQia.FuBenPaiMing>().Count());
        Assert.Equal(1, Stages.GetPaiMingListByUId(U, FuBen)[2]);
    }

    /// <summary>
    /// The save id and both times must be above zero, the name not blank and the difficulty at most
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, FuBen, 1, 10, 10)]
    [InlineData(U, " ", 1, 10, 10)]
    [InlineData(U, FuBen, 4, 10, 10)]
    [InlineData(U, FuBen, 1, 0, 10)]
    [InlineData(U, FuBen, 1, 10, 0)]
    public void BadClearsAreRefused(long uId, string name, int nanDu, int tot, int fire)
    {
        Assert.Equal("参数传递失败", Stages.AddOrUpdatePaiMing(uId, name, nanDu, tot, fire));
        Assert.Equal(0, LocalDB.Select<GuanQia.FuBenPaiMing>().Count());
    }

    [Theory]
    [InlineData(FuBen, 0)]
    [InlineData(FuBen, 4)]
    [InlineData("", 1)]
    public void BadListingsAreEmpty(string name, int nanDu)
    {
        // One real entry exists, so an empty listing comes from the bad argument and not from an
        // empty table.
        Stages.AddOrUpdatePaiMing(U, FuBen, 1, 10, 10);
        Assert.Empty(Stages.GetFuBenPaiMingListByFName(name, nanDu));
    }
}
