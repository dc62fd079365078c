/*
 * Tests the per-user dungeon record, which holds clears and sweep charges for each of three
 * difficulties and one shared points total. AddFuBenRecordJiFenOrCount adds clears and changes
 * points, XiaoHaoFuBenSaoDangCount spends charges, and both answer with an empty string on
 * success. Charges come from clears, so tests clear a dungeon or insert a record before sweeping.
 * The last test follows a whole sweep, from spending charges to the list of possible drops.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class DungeonRecordTests : StageTestBase
{
    private const string FuBen = "影牙城堡";

    /// <summary>
    /// Reads the record anew on each call, so assertions see the stored values; the result is null
    /// if the user has no record for this dungeon.
    /// </summary>
    private static GuanQia.FuBenRecord Record(long uId = U) => Stages.GetFuBenRecordObjByFName(uId, FuBen);

    [Fact]
    public void ClearsAddSweepChargesAndPointsPerDifficulty()
    {
        // One clear is worth four sweep charges, so two clears give 8. Difficulty 3 has its own
        // counters in the same row.
        Assert.Equal("", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 2, 1, 0));
        Assert.Equal((1, 4, 0), (Record().FTongGuanCount_2, Record().FSaoDangCount_2, Record().FSource));
        Assert.Equal("", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 2, 1, 0));
        Assert.Equal((2, 8), (Record().FTongGuanCount_2, Record().FSaoDangCount_2));
        Assert.Equal("", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 3, 1, 1));
        Assert.Equal((1, 4, 1, 2), (Record().FTongGuanCount_3, Record().FSaoDangCount_3, Record().FSource, Record().FTongGuanCount_2));
        Assert.Single(Stages.GetFuBenRecordListAll(U));
        Assert.Null(Record(Other));
    }

    [Fact]
    public void SweepChargesStopAtTheCapWhileClearsKeepCounting()
    {
        LocalDB.Insert(new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = U, FName = FuBen, FTongGuanCount_1 = 5, FSaoDangCount_1 = 997 });
        // 997 + 4 would be 1001, so the charges stop at 999. The clears are not limited with them
        // and go on to 6 and then 9.
        Assert.Equal("", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 1, 1, 0));
        Assert.Equal((6, 999), (Record().FTongGuanCount_1, Record().FSaoDangCount_1));
        Assert.Equal("", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 1, 3, 0));
        Assert.Equal((9, 999), (Record().FTongGuanCount_1, Record().FSaoDangCount_1));
    }

    /// <summary>
    /// 9 - 10 would be -1 and is refused with the 9 kept, while 9 - 9 = 0 is allowed. A clear count
    /// of 0 changes the points alone.
    /// </summary>
    [Theory]
    [InlineData(9, -10, "副本积分不够", 9)]
    [InlineData(9, -9, "", 0)]
    [InlineData(9, 5, "", 14)]
    public void PointsNeverFallBelowZero(int have, int change, string answer, int after)
    {
        LocalDB.Insert(new GuanQia.FuBenRecord { Id = MyTool.CreateNewId(), UId = U, FName = FuBen, FSource = have });
        Assert.Equal(answer, Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 1, 0, change));
        Assert.Equal(after, Record().FSource);
    }

    [Theory]
    [InlineData(0, FuBen, 1, 1)]
    [InlineData(U, "", 1, 1)]
    [InlineData(U, FuBen, 0, 1)]
    [InlineData(U, FuBen, 4, 1)]
    [InlineData(U, FuBen, 1, -1)]
    public void BadWritesAreRefused(long uId, string name, int nanDu, int count)
    {
        Assert.Equal("参数传递错误", Stages.AddFuBenRecordJiFenOrCount(uId, name, nanDu, count, 1));
        Assert.Equal("参数传递错误", Stages.XiaoHaoFuBenSaoDangCount(uId, name, nanDu, count));
        // Zero clears together with zero points leave nothing to change, and that counts as a bad
        // call as well.
        Assert.Equal("参数传递错误", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 1, 0, 0));
        Assert.Empty(Stages.GetFuBenRecordListAll(U));
    }

    [Fact]
    public void SpendingPointsWithoutARecordCreatesNothing()
    {
        Assert.Equal("副本积分不够", Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 1, 0, -1));
        Assert.Null(Record());
    }

    [Fact]
    public void SweepsUseUpChargesAllOrNothing()
    {
        // Without a record the wording differs from the later refusals, where the record exists
        // but holds too few charges.
        Assert.Equal("可用扫荡次数不足", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 2, 1));
        Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 2, 1, 0);
        // Spending 0 succeeds and takes nothing: 4 - 0 - 1 leaves 3, so the request for 4 fails
        // and must not use up the 3.
        Assert.Equal("", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 2, 0));
        Assert.Equal("", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 2, 1));
        Assert.Equal("副本扫荡次数不足", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 2, 4));
        Assert.Equal(3, Record().FSaoDangCount_2);
        Assert.Equal("", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 2, 3));
        Assert.Equal(0, Record().FSaoDangCount_2);
        // The record exists by now, so difficulty 3 with no charges gives the second wording.
        Assert.Equal("副本扫荡次数不足", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 3, 1));
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void SweepRunRollsTheSameCandidatesAsAClear(int roll, bool rareJoins)
    {
        Stages.AddFuBenRecordJiFenOrCount(U, FuBen, 2, 1, 0);
        Assert.Equal("", Stages.XiaoHaoFuBenSaoDangCount(U, FuBen, 2, 2));
        // the dungeon's rare group joins its last layer on a roll of at most 10 per difficulty step
        var s = Rolls(roll);
        // Without a fallback, building the stage has to manage with the one scripted roll. At
        // difficulty 2 the limit is 2 × 10 = 20, so 20 lets the rare group in and 21 does not.
        s.Fallback = null;
        var g = Stages.CreateGuanQiaByName_FuBen(U, FuBen, 2);
        Assert.Equal(0, s.Remaining);
        // the equipment the candidates carry is rolled freely
        s.Fallback = new SystemRandomSource(3);
        Assert.Equal(rareJoins, g.GRecordList[^1].RGuaiWuFenBuList.Any(f => f.HName == "莱拉尔·焰牙"));

        // Distinct keeps a boss name that occurs more than once from adding its candidates twice.
        var bosses = g.GRecordList.SelectMany(l => l.RGuaiWuFenBuList).Where(f => f.HGuaiWuType is 2 or 3 or 4).Select(f => f.HName).Distinct();
        var drops = bosses.SelectMany(b => Stages.CreateDiaoLuoModelListByBossName(U, g, b, g.GZhuangBeiLevel))
            .Concat(Stages.CreateDiaoLuoModelListByTongGuan(U, g)).ToList();
        Assert.Contains(drops, d => d.DHeroName == "大法师阿鲁高" && d.DName == "电刑器的腿" && d.DGObj != null);
        // Candidates for clearing the dungeon belong to no boss and carry an empty hero name.
        Assert.Contains(drops, d => d.DHeroName == "" && d.DGObj.GName == "配方:开孔石");
        Assert.All(drops, d => Assert.NotNull(d.DGObj));
        // One clear gave 4 charges and the sweep spent 2. Building the stage and the candidates
        // must not spend more.
        Assert.Equal(2, Record().FSaoDangCount_2);
    }
}
