/*
 * Covers the saved points from which a dungeon run can be resumed, and the quests that open
 * certain dungeons. Points are stored, listed, read and deleted through Stages with the save's id,
 * and both topics keep one save's data apart from another's.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ProgressPointTests : StageTestBase
{
    private static GuanQia.GJinDuRecord Save(long uId, int nanDu, int index) =>
        new() { UId = uId, GName = "通灵学院", GNanDu_real = nanDu, GIndex = index };

    /// <summary>
    /// Save, dungeon and difficulty together identify a point. Storing layer 4 over layer 1 updates
    /// the index and time but keeps the first id, while difficulty 3 gets a point of its own.
    /// </summary>
    [Fact]
    public void OnePointPerStageAndDifficultyKeepsItsFirstId()
    {
        var first = Save(U, 2, 1);
        Assert.Equal("", Stages.AddGJinDuRecord(first));
        GameClock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal("", Stages.AddGJinDuRecord(Save(U, 2, 4)));
        Assert.Equal("", Stages.AddGJinDuRecord(Save(U, 3, 0)));
        var list = Stages.GetGJinDuRecordListByGName(U, "通灵学院");
        Assert.Equal(2, list.Count);
        var p = Stages.GetGJinDuRecordById(U, first.Id);
        Assert.Equal((4, T0.AddMinutes(5)), (p.GIndex, p.GTime));
    }

    [Fact]
    public void PointsBelongToTheirSave()
    {
        var p = Save(U, 1, 2);
        Stages.AddGJinDuRecord(p);
        Assert.Null(Stages.GetGJinDuRecordById(Other, p.Id));
        Assert.Empty(Stages.GetGJinDuRecordListByGName(Other, "通灵学院"));
        // Deleting another save's point answers success without removing it, so an empty answer is
        // no proof of a deletion.
        Assert.Equal("", Stages.DelGJinDuRecordById(Other, p.Id));
        Assert.NotNull(Stages.GetGJinDuRecordById(U, p.Id));
        Assert.Equal("", Stages.DelGJinDuRecordById(U, p.Id));
        Assert.Null(Stages.GetGJinDuRecordById(U, p.Id));
        Assert.Null(Stages.GetGJinDuRecordById(U, 0));
        Assert.Empty(Stages.GetGJinDuRecordListByGName(U, ""));
    }

    /// <summary>
    /// The answer is the name of the quest still missing, or empty when entry is free.
    /// </summary>
    [Theory]
    [InlineData("熔火之心", "熔火之心的传送门")]
    [InlineData("厄运之槌西", "普希林和埃斯托尔迪")]
    [InlineData("厄运之槌北", "普希林和埃斯托尔迪")]
    [InlineData("安其拉神庙", "运送流沙之杖")]
    [InlineData("哀嚎洞穴", "")]
    public void EntryQuests(string fuBen, string quest)
    {
        Assert.Equal(quest, Stages.CheckWorkTiaoJian(U, fuBen));
        if (quest == "") return;
        // Another save's completed quest must not open the dungeon.
        AddWorkDone(Other, quest);
        Assert.Equal(quest, Stages.CheckWorkTiaoJian(U, fuBen));
        AddWorkDone(U, quest);
        Assert.Equal("", Stages.CheckWorkTiaoJian(U, fuBen));
    }
}
