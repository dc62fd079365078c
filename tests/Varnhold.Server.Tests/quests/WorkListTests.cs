/*
 * Covers how held quests are listed, looked up, logged as finished and built from the catalogue.
 * Quests go in through Hold and come back through the Works queries, which are checked for sort,
 * owner and id. The log and template tests instead start from catalogue quests and compare the
 * stored rows with the map data.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class WorkListTests : QuestTestBase
{
    /// <summary>
    /// Sort "悬赏" also brings in "佣兵悬赏", giving 2, but not the other way round. Spaces around the
    /// sort are trimmed, and a blank or null sort lists the four quests. The quest of Other would
    /// make that 5 if owners were mixed.
    /// </summary>
    [Theory]
    [InlineData("悬赏", 2)]
    [InlineData("佣兵悬赏", 1)]
    [InlineData(" 主线 ", 1)]
    [InlineData("支线", 1)]
    [InlineData("其它", 0)]
    [InlineData("", 4)]
    [InlineData(null, 4)]
    public void ListsBySort(string sort, int count)
    {
        foreach (var s in new[] { "主线", "支线", "悬赏", "佣兵悬赏" }) Hold(U, Quest(s, "其它"));
        Hold(Other, Quest("支线", "其它"));
        Assert.Equal(count, Works.GetWorkListByUId(U, sort, false).Count);
    }

    [Fact]
    public void KillTargetsComeFromTheirOwnRowsAndBadIdsFindNothing()
    {
        var kill = Quest("支线", "猎杀");
        kill.WList_JiSha = new List<Work.WorkJiSha> { new() { XName = "狼", XCount_need = 2, XCount_done = 2 } };
        Hold(U, kill);
        var plain = Hold(U, Quest("支线", "其它"));
        // What the quest document itself carries is ignored.
        var stored = LocalDB.Select<Work>().Where(x => x.Id == plain.Id).First();
        // This target is written into the quest's own row, bypassing the kill target rows, so it
        // must not show up in the list below.
        stored.WList_JiSha = new List<Work.WorkJiSha> { new() { XName = "幽灵" } };
        LocalDB.Update(stored);

        var list = Works.GetWorkListByUId(U, "", true);
        Assert.Single(list.Single(w => w.Id == kill.Id).WList_JiSha);
        Assert.Empty(list.Single(w => w.Id == plain.Id).WList_JiSha);
        Assert.All(list, w => Assert.Equal(1, w.WIsDown));
        Assert.Equal(1, Works.GetWorkObjById(U, kill.Id, true).WIsDown);

        Assert.Empty(Works.GetWorkListByUId(0, "", true));
        // Save id 0 and a save that does not own the quest both get null, even though the quest id
        // exists.
        Assert.Null(Works.GetWorkObjById(0, kill.Id, true));
        Assert.Null(Works.GetWorkObjById(Other, kill.Id, true));
        Assert.False(Works.CheckHasWorkByName(0, kill.WName));
        Assert.True(Works.CheckHasWorkByName(U, kill.WName));
        Assert.Equal(0, Works.GetWorkCount(0));
        Assert.Equal(2, Works.GetWorkCount(U));
        // The unknown id 999 is dropped from the result and leaves no null entry behind.
        Assert.Equal(new[] { kill.Id }, Works.GetWorkListByIds(U, new List<long> { kill.Id, 999 }, false).Select(w => w.Id));
        Assert.Empty(Works.GetWorkListByIds(Other, new List<long> { kill.Id }, false));
    }

    [Fact]
    public void TheCompletionLogHoldsOneRowPerQuest()
    {
        var w = Full("人事调动");
        Assert.Equal("", Works.AddWorkHasDown(U, w));
        // A second add for the same quest is refused, so the Single call below still finds one
        // row.
        Assert.Equal("添加标记失败：当前任务已完成", Works.AddWorkHasDown(U, w));
        Assert.Equal("添加标记失败：任务为NULL", Works.AddWorkHasDown(U, null));
        var row = LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == U).ToList().Single();
        Assert.Equal(w.WFromQuYu, row.WQuYuName);
        // The map name is not on the quest: it is looked up from the quest's region name.
        Assert.Equal(Map_BaseService.Instance.CreateQuYuObjByName(w.WFromQuYu).QMapName, row.WMapName);
        Assert.Equal(GameClock.Now, row.WTime_done);
        Assert.True(Works.CheckWorkHasDown(U, w.WName));

        var nowhere = Quest("支线", "其它");
        // An unknown region does not stop the logging. The row is written with both the map and
        // the region name left empty.
        nowhere.WFromQuYu = "不存在的地方";
        Assert.Equal("", Works.AddWorkHasDown(U, nowhere));
        var row2 = LocalDB.Select<Work.WorkDoneModel>().Where(x => x.WName == nowhere.WName).First();
        Assert.True(string.IsNullOrEmpty(row2.WMapName));
        Assert.True(string.IsNullOrEmpty(row2.WQuYuName));
    }

    [Fact]
    public void TemplatesAreBuiltFromTheCatalogue()
    {
        Assert.Null(Works.CreateWorkByName("并不存在的任务", "联盟"));
        var w = Full("亡者农场");
        // A template belongs to no save yet, hence owner 0.
        Assert.Equal(0, w.UId);
        Assert.False(string.IsNullOrEmpty(w.WGuanQiaName));
        Assert.False(string.IsNullOrEmpty(w.WGuanQiaQuYu));
        var pirate = Work_BaseService.Instance.CreateWork_HaiDao("赎罪岛", 2);
        // The pirate quest gets an empty stage name but keeps its island as the stage region.
        Assert.Equal("", Works.EnrichWorkGuanQiaQuYu(pirate).WGuanQiaName);
        Assert.Equal("赎罪岛", pirate.WGuanQiaQuYu);
        // Building templates must leave the quest table untouched; storing them is a separate
        // step.
        Assert.Empty(LocalDB.Select<Work>().ToList());
    }
}
