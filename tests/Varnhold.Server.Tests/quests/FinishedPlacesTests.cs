using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// A save that finished a side quest where an older catalogue offered it (another map, region or giver) is not
/// offered that quest again where the catalogue offers it now: entering the save logs the finished quest at the place
/// and giver it has now. Each quest here is the catalogue's, logged as an older catalogue had it.
/// </summary>
[Collection(AccountDatabase.Name)]
public class FinishedPlacesTests : QuestTestBase
{
    private static Work.WorkDoneModel Log(string quest, string map, string quYu, string from, string to)
    {
        var row = new Work.WorkDoneModel
        {
            Id = MyTool.CreateNewId(), UId = U, WName = quest, WMapName = map, WQuYuName = quYu, WNPC_from = from, WNPC_to = to, WTime_done = GameClock.Now,
        };
        LocalDB.Insert(row);
        return row;
    }

    private static Work.WorkDoneModel Logged(long id) => LocalDB.Select<Work.WorkDoneModel>().Where(x => x.Id == id).First();

    private static bool Offered(string map, string quest) => Works.GetCanJieShouWorkListForMap(U, map).Any(w => w.WName == quest);

    [Fact]
    public void A_quest_finished_on_the_map_that_offered_it_before_is_not_offered_again_where_it_is_offered_now()
    {
        // the proving hunt was given at 戈杜尼前哨站 in 菲拉斯; it is given at 前沿岗哨 in 贫瘠之地 now
        var row = Log("证明你的实力", "菲拉斯", "戈杜尼前哨站", "夏拉什·火刃", "夏拉什·火刃");
        Assert.True(Offered("贫瘠之地", "证明你的实力"));

        Works.MendRenamedGoodsOnEntering(U);

        Assert.False(Offered("贫瘠之地", "证明你的实力"));
        var now = Logged(row.Id);
        Assert.Equal(("贫瘠之地", "前沿岗哨", "卡加尔·战痕", "卡加尔·战痕"), (now.WMapName, now.WQuYuName, now.WNPC_from, now.WNPC_to));
        Assert.Equal((row.WName, row.WTime_done), (now.WName, now.WTime_done));
        Assert.Contains("证明你的实力", Works.GetWorkNameListHasDoneByNPC(U, "卡加尔·战痕"));
    }

    [Theory]
    // logged where it is given now: nothing to do
    [InlineData("雇佣兵", "丹莫罗", "卡拉诺斯", "萨雷克·黑石", "丹莫罗", "卡拉诺斯", "萨雷克·黑石")]
    // logged with no place, as finished everywhere: that stays, and the giver is the one of now
    [InlineData("雇佣兵", "", "", "哨兵加里安", "", "", "萨雷克·黑石")]
    // the main line's steps and names no quest carries are left as they are
    [InlineData("完成新兵试炼", "艾尔文森林", "闪金镇", "某人", "艾尔文森林", "闪金镇", "某人")]
    [InlineData("没有这个任务", "西部荒野", "哨兵岭", "某人", "西部荒野", "哨兵岭", "某人")]
    public void A_logged_quest_takes_the_place_and_giver_it_has_now(string quest, string map, string quYu, string from,
        string mapNow, string quYuNow, string fromNow)
    {
        var row = Log(quest, map, quYu, from, from);

        Assert.Equal("", Works.MendFinishedPlaces(U));

        // the store reads an empty text back as none
        var now = Logged(row.Id);
        Assert.Equal((mapNow, quYuNow, fromNow), (now.WMapName ?? "", now.WQuYuName ?? "", now.WNPC_from ?? ""));
    }

    [Fact]
    public void The_giver_read_by_faction_is_the_saves_own()
    {
        // the centaur bounty is given at 尼耶尔前哨站 to the Alliance and at 科多兽坟场 to the Horde
        LogIn(U, "部落");
        var row = Log("悬赏半人马", "凄凉之地", "尼耶尔前哨站", "麦尔金斯下士", "麦尔金斯下士");

        Assert.Equal("", Works.MendFinishedPlaces(U));

        var now = Logged(row.Id);
        Assert.Equal(("凄凉之地", "科多兽坟场", "塔卡塔·钢刃"), (now.WMapName, now.WQuYuName, now.WNPC_from));
    }

    [Fact]
    public void Another_saves_log_is_left_alone()
    {
        var mine = Log("证明你的实力", "菲拉斯", "戈杜尼前哨站", "夏拉什·火刃", "夏拉什·火刃");
        var theirs = new Work.WorkDoneModel { Id = MyTool.CreateNewId(), UId = Other, WName = "证明你的实力", WMapName = "菲拉斯", WQuYuName = "戈杜尼前哨站", WNPC_from = "夏拉什·火刃" };
        LocalDB.Insert(theirs);

        Assert.Equal("", Works.MendFinishedPlaces(U));

        Assert.Equal("前沿岗哨", Logged(mine.Id).WQuYuName);
        Assert.Equal("戈杜尼前哨站", Logged(theirs.Id).WQuYuName);
    }
}
