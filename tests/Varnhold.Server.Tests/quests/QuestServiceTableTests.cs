namespace Varnhold.Server.Tests;

/// <summary>The small tables the quest service reads: drop-source hints and the warrant board.</summary>
public class QuestServiceTableTests
{
    [Fact]
    public void DropSourceHintsNameQuestsOnce()
    {
        Assert.Equal(50, WorkDropSourceRows.Rows.Select(r => r.Quest).Distinct().Count());
        Assert.All(WorkDropSourceRows.Rows, r => Assert.False(string.IsNullOrWhiteSpace(r.Place)));
        var names = Work_BaseService.Instance.GetWorkNameListAll_simple().ToHashSet(StringComparer.Ordinal);
        // Two hints name letters no quest of the catalogue carries; they are kept as the board was written.
        Assert.Equal(new[] { "未递送的包裹", "未寄出的信件_1" }, WorkDropSourceRows.Rows.Select(r => r.Quest).Where(n => !names.Contains(n)));
    }

    [Fact]
    public void TheWarrantBoardUsesKnownSeaRegionsAndEveryRoll()
    {
        Assert.Equal(19, WorkHaiDaoRows.QuYu.Distinct().Count());
        Assert.All(WorkHaiDaoRows.QuYu, q => Assert.NotNull(Map_BaseService.Instance.CreateQuYuObjByName(q)));
        Assert.Equal(Enumerable.Range(1, 6), WorkHaiDaoRows.NanDu.Select(r => r.NanDu));
        Assert.Equal(100, WorkHaiDaoRows.NanDu[^1].RollMax);
        Assert.All(WorkHeaderRows.Rows.Where(r => r.GuanQia != null),
            r => Assert.NotNull(GuanQia_BaseService.Instance.CreateGuanQiaByName_Work_Core(r.GuanQia, r.NanDu)));
    }
}
