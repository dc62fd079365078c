/*
 * Follows the client's caches and session state as saves are entered, swapped and left. The tests
 * set UserController.ReadChuShi to choose the start-up bundle the server side returns, then enter
 * either through the request queue, using Enter, or through ReadStartBundle and ApplyStartBundle
 * on a worker. What the managers read afterwards shows which members were replaced, kept or
 * emptied. Cache and session are singletons, so the class shares a collection with the other tests
 * that use them.
 */
using Varnhold.App;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class SaveCacheTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static CunDangManager Cache => CunDangManager.Instance;
    private static SessionState Session => SessionState.Instance;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// A null member leaves its slot as it was, while an empty list replaces the content with
    /// nothing. The second bundle therefore changes money and quests only, and the last one empties
    /// the bag and the technologies but keeps the hero's name.
    /// </summary>
    [Fact]
    public void A_bundle_replaces_exactly_the_members_it_carries()
    {
        DataGroupManager.Instance.JieXiDataGroup(TestData.SaveBundle("阿尔", 100, TestData.Item(11, "治疗药水", 3)));
        var settings = Cache.list_userset;
        var keJi = Cache.dic_juntuankeji;

        var work = new List<Work>();
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_huobi = [new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = 7 }], list_work = work, msg = "好" });

        Assert.Equal(7, UserManager.Instance.GetCurrMoney());
        Assert.Same(settings, Cache.list_userset);
        Assert.Same(keJi, Cache.dic_juntuankeji);
        Assert.Equal(5, keJi["精力上限提高&点"]);
        Assert.Same(work, Cache.currListWork);
        Assert.Single(GoodsManager.Instance.ReadGoodsList(0));

        // A null bundle must be accepted without throwing; the checks below would also show if it
        // had wiped the hero's name.
        DataGroupManager.Instance.JieXiDataGroup(null);
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_goods_baoguo = [], list_juntuankeji = [] });
        Assert.Empty(GoodsManager.Instance.ReadGoodsList(0));
        Assert.Empty(Cache.dic_juntuankeji);
        Assert.Equal("阿尔", UserManager.Instance.GetCurrZhuJueName());
    }

    [Fact]
    public void Entering_save_B_after_save_A_leaves_no_trace_of_A()
    {
        var services = new LocalBeginServices(null);
        LocalDB.Insert(new User_Login { Id = 2 });
        // Save 1 gets a full bundle, and any other save only the catalogue and a message. Whatever
        // of save 1 is still readable after entering save 2 is thus a leftover, not something the
        // second bundle brought.
        UserController.ReadChuShi = m => m.UId == 1
            ? ResultJson.Success(MyTool.ToJSON(TestData.SaveBundle("阿尔", 100, TestData.Item(11, "治疗药水", 3))), "")
            : ResultJson.Success(MyTool.ToJSON(new DataGroup { list_goodsbase = TestData.Catalogue(), msg = "测试服" }), "");

        Enter(services, 1);
        Assert.Equal("阿尔", UserManager.Instance.GetCurrZhuJueName());
        Session.list_movelujing = ["闪金镇"];
        Session.currPKSaveName = "古拉巴什竞技场";
        Session.isOpenWaBao = true;
        Cache.AddShenYuanGuaJiXiaoXi("不会记下");
        // Makes sure the colour has moved away from 1 while in the first save; without this the
        // final check for 1 would pass even if nothing were reset.
        Assert.NotEqual(1f, Session.currBackColor.R);

        Enter(services, 2);

        Assert.Equal(2, Session.currUId);
        Assert.Equal(2, SaveContext.CurrentUId);
        Assert.Equal(2, UserController.Calls.Last().UId);
        Assert.True(Session.isTestFu);
        // With no records for the new save the managers answer with an empty string or 0, and do
        // not throw.
        Assert.Equal("", UserManager.Instance.GetCurrZhuJueName());
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
        Assert.Equal("", UserManager.Instance.GetCurrQuYuName());
        Assert.Empty(GoodsManager.Instance.ReadGoodsList(0));
        Assert.Equal(0, GoodsManager.Instance.GetMaxCountByPosition(0));
        Assert.Null(Cache.dic_juntuankeji);
        Assert.Null(Session.list_movelujing);
        Assert.Null(Session.currPKSaveName);
        Assert.False(Session.isOpenWaBao);
        Assert.Equal(1f, Session.currBackColor.R);
    }

    /// <summary>
    /// Enters the same save first by the queue and then by the worker, and compares the goods as
    /// JSON and the bag block byte by byte, so the two paths cannot drift apart unnoticed.
    /// </summary>
    [Fact]
    public void Entering_through_the_worker_fills_the_caches_as_the_queued_request_does()
    {
        var services = new LocalBeginServices(null);
        var bundle = TestData.SaveBundle("阿尔", 100, TestData.Item(11, "治疗药水", 3), TestData.Item(12, "亚麻布", 20));
        UserController.ReadChuShi = _ => ResultJson.Success(MyTool.ToJSON(bundle), "");
        Enter(services, 1);
        string queued = MyTool.ToJSON(GoodsManager.Instance.ReadGoodsList(0));
        // ToArray takes a copy, so the second entry cannot change the bytes it is compared with.
        var block = Cache._bagBytes.ToArray();

        services.SetCurrentSave(1);
        // The read runs on a worker and is given at most 60 seconds. It only returns the bundle
        // with a refusal, null on success; the caller then fills the caches through
        // ApplyStartBundle.
        var (read, refusal) = Ended.Within(services.ReadStartBundle(1), TimeSpan.FromSeconds(60));
        Assert.Null(refusal);
        services.ApplyStartBundle(read);

        Assert.Equal("阿尔", UserManager.Instance.GetCurrZhuJueName());
        Assert.Equal(queued, MyTool.ToJSON(GoodsManager.Instance.ReadGoodsList(0)));
        Assert.Equal(block, Cache._bagBytes.ToArray());
        Assert.Equal(1, UserController.Calls.Last().UId);
        // Once the read has ended the worker must have let go of the database.
        Assert.False(LocalDB.HeldByWorker);

        // a refusal comes back as the message to show
        UserController.ReadChuShi = _ => ResultJson.Fail("存档不可用");
        Assert.Equal((null, "存档不可用"), Ended.Within(services.ReadStartBundle(1), TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void The_indexes_are_ensured_on_the_reading_worker_and_again_for_a_collection_made_after_it()
    {
        var services = new LocalBeginServices(null);
        UserController.ReadChuShi = _ => ResultJson.Success(MyTool.ToJSON(TestData.SaveBundle("阿尔", 100)), "");
        // a collection without the save's index, as an older file may hold one
        LocalDB.Execute(c => c.GetCollection("OlderRows").Insert(new LiteDB.BsonDocument { ["UId"] = 1 }));

        services.SetCurrentSave(1);
        Assert.Null(Ended.Within(services.ReadStartBundle(1), TimeSpan.FromSeconds(60)).Refusal);
        // Asking creates the index when it is missing, so only the first question about a
        // collection tells anything. Ask after the step that should have made it, never before.
        Assert.True(HasSaveIndex("OlderRows"));

        // This collection did not exist while the worker read, so its index can only come from the
        // explicit EnsureIndexes call that follows.
        LocalDB.Execute(c => c.GetCollection("LaterRows").Insert(new LiteDB.BsonDocument { ["UId"] = 1 }));
        services.EnsureIndexes();
        Assert.True(HasSaveIndex("LaterRows"));
    }

    // the database makes no index it already holds: false from ensuring it says it was there
    private static bool HasSaveIndex(string collection) =>
        LocalDB.Execute(c => !c.GetCollection(collection).EnsureIndex(LocalDB.UIdIndexName, LocalDB.UIdIndexPath, false));

    /// <summary>
    /// The save is set first, because the request is made for the current save. The request is
    /// queued, and Drain runs it to its callback; without Drain the bundle would not yet be applied
    /// when the test goes on. A refused request fails the test at once.
    /// </summary>
    private void Enter(LocalBeginServices services, long uId)
    {
        services.SetCurrentSave(uId);
        NetWorkService.SendRequest("User/ReadChuShiData", new HttpModel(), data => services.ApplyStartBundle(MyTool.FromJSON<DataGroup>(data)), e => Assert.Fail(e));
        _f.Drain();
    }

    [Fact]
    public void Idle_lines_keep_the_newest_five_and_abyss_messages_the_newest_ten()
    {
        // Both models are set by hand so that there are lists to write the lines into.
        Session.currGuaJiModel = new TanSuo.GuaJiModel { GList_record = [] };
        Session.currShenYuanGuaJiModel = new User.ShenYuanGuaJiModel();
        for (int i = 1; i <= 12; i++)
        {
            Cache.AddGuaJiRecord("第" + i + "战");
            Cache.AddShenYuanGuaJiXiaoXi("第" + i + "层");
        }
        // Of twelve lines the idle list keeps 8 to 12 and the abyss list 3 to 12, oldest first.
        // The idle checks use EndsWith because each line has a prefix before its text.
        Assert.Equal(5, Session.currGuaJiModel.GList_record.Count);
        Assert.EndsWith(" 第12战", Session.currGuaJiModel.GList_record[^1]);
        Assert.EndsWith(" 第8战", Session.currGuaJiModel.GList_record[0]);
        Assert.Equal(10, Session.currShenYuanGuaJiModel.SXinXiList.Count);
        Assert.Contains("：<color=#842B00>第3层</color>", Session.currShenYuanGuaJiModel.SXinXiList[0]);
    }

    [Fact]
    public void Quitting_empties_the_lists_in_place_and_forgets_the_save()
    {
        var bundle = TestData.SaveBundle("阿尔", 100);
        DataGroupManager.Instance.JieXiDataGroup(bundle);
        Session.currUId = 9;
        Cache.ClearAllData();
        Assert.Equal(0, Session.currUId);
        // The cache took these lists from the bundle without copying them, so emptying them in
        // place also empties the bundle the test still holds.
        Assert.Empty(bundle.list_huobi);
        Assert.Empty(bundle.list_goodsbase);
    }
}
