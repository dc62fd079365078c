/*
 * Runs FirstOpeningsRehearsal next to a logged-in save and checks both what it answers and what it
 * leaves untouched. The test registers the routes, creates the save's leader and live state,
 * snapshots the store and then runs the rehearsal through StoreSnapshot.Aside. The answers come
 * back in one list, first one per route in the order of Routes, then one per guide step. At the
 * end the live state and the store are compared with those taken before the run.
 */
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class FirstOpeningsRehearsalTests : AccountTestBase
{
    [Fact]
    public void The_rehearsal_answers_the_first_openings_routes_for_a_save_of_its_own_on_a_thread_closed_to_the_store_and_leaves_the_store_the_live_state_and_the_games_rolls_alone()
    {
        RouteTable.RegisterAll();
        AddZhuJue(U);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        var live = User_LoginStateManager.Instance.PeekByUId(U);
        // Taken after the test's own writes, so that a difference found by AssertUnchanged comes
        // from the rehearsal.
        var store = new StoreSnapshot(Folder);
        var answers = StoreSnapshot.Aside(FirstOpeningsRehearsal.Run);

        // what the welcome tip, the map panel and the dungeon's information ask for first, each answered in full
        Assert.Equal(new[] { "Map/GetDataMainLoad", "User/GetXinShouTiXingList", "Map/CreateMapObjByMName_detail", "GuanQia/CreateGuanQiaObjByGName" },
            FirstOpeningsRehearsal.Routes.Select(r => r.Route));
        Assert.Equal(FirstOpeningsRehearsal.Routes.Length + FirstOpeningsRehearsal.GuideSteps, answers.Count);
        Assert.All(answers, a => Assert.True(a.IsSuccess, a.Message));
        Assert.NotEmpty(MyTool.FromJSON<DataGroup.Data_MainLoad>(answers[0].Data).list_mubiao);
        Assert.NotNull(MyTool.FromJSON<List<User.XinShouTiXing>>(answers[1].Data));
        Assert.Contains(MyTool.FromJSON<Map>(answers[2].Data).MQuYuList, q => q.QTanSuoObjList?.Count > 0);
        var dungeon = MyTool.FromJSON<GuanQia>(answers[3].Data);
        Assert.Equal("死亡矿井", dungeon.GName);
        Assert.NotEmpty(dungeon.GRecordList);
        // the guide's steps up to the bag's, each completed with its reward: the trials' two followers among them
        var steps = answers.Skip(FirstOpeningsRehearsal.Routes.Length).Select(a => MyTool.FromJSON<DataGroup>(a.Data)).ToList();
        Assert.All(steps, g => Assert.StartsWith("完成新手指引：", g.msg));
        Assert.Equal("6", steps[^1].list_userset.Single(x => x.UKey == UserService.Key_XinShouZhiYin).UValue);
        // Same compares the reference: an equal but newly built state would fail too.
        Assert.Same(live, User_LoginStateManager.Instance.PeekByUId(U));
        Assert.True(User_LoginStateManager.Instance.IsFilledFromSettings(U));
        store.AssertUnchanged();
    }
}
