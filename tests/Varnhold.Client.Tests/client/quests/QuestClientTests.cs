/*
 * Tests what WorkManager derives from quest records: the region a quest leads to next, the NPCs
 * and monsters that matter in a region, and what its callbacks hand back after a service call. The
 * first tests fill WorldFixture.Cache or build Work records in memory and compare the returned
 * value directly. The route test instead scripts answers in WorldRoutes, makes its calls, and
 * reads the callbacks' results once _f.Drain() has run. Cache, routes and the WorkManager
 * singleton are reached statically, so a test sets up the entries it relies on.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which these tests need because they
/// write to static state such as WorldFixture.Cache and WorldRoutes.
/// </summary>
[Collection(ClientDatabase.Name)]
public class QuestClientTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static WorkManager Works => WorkManager.Instance;

    /// <summary>
    /// xUnit builds a new instance for each case, and the initialiser of _f runs before this body,
    /// so the fixture exists by the time the user is placed.
    /// </summary>
    public QuestClientTests() => WorldFixture.SetUser("闪金镇");

    public void Dispose() => _f.Dispose();

    private static Work.WorkSuiCong Follower(int bianYi = 0) =>
        new() { SQuYuName = "月溪镇", SName = "迪菲亚苦工", SLevel_min_bianyi = bianYi, SZiZhi_xue_min = 1.2f, SZiZhi_sudu_min = 1f, SZiZhi_gong_min = 1f, SZiZhi_fang_min = 1f };

    /// <summary>
    /// The defaults equal Follower's minimums exactly, 1.2 for xue and 1 for the rest, so the
    /// "follower at hand" row also shows that the bounds are inclusive; 1.1 for xue falls short.
    /// </summary>
    private static Hero.Hero_save Saved(string name, int locked = 0, float xue = 1.2f) =>
        new() { Id = 50, HName = name, HIsLock = locked, HZiZhi_xue = xue, HZiZhi_sudu = 1f, HZiZhi_gong = 1f, HZiZhi_fang = 1f };

    /// <summary>
    /// Rows hold a label, the quest, the saved heroes and the expected region, where "" means there
    /// is nowhere to go. WIsDown = 1 outranks the objectives: the finished escort leads to 暴风城, the
    /// open one to 湖畔镇. Entries already met are passed over, so 甲 with 2 of 2 kills gives way to 乙
    /// with 0 of 1.
    /// </summary>
    public static TheoryData<string, Work, Hero.Hero_save[], string> DingWeiCases() => new()
    {
        { "done escort goes to hand-in", new Work { WIsDown = 1, WType = "护送", WToQuYu = "暴风城", WHuSongObj = new() { HQuYuName = "湖畔镇" } }, [], "暴风城" },
        { "delivery", new Work { WType = "运送", WToQuYu = "铁炉堡" }, [], "铁炉堡" },
        { "escort", new Work { WType = "护送", WHuSongObj = new() { HQuYuName = "湖畔镇" } }, [], "湖畔镇" },
        { "first open kill", new Work { WList_JiSha = [new() { XQuYu = "甲", XCount_done = 2, XCount_need = 2 }, new() { XQuYu = "乙", XCount_need = 1 }] }, [], "乙" },
        { "talk", new Work { WList_DuiHua = [new() { NPCQuYu = "丙", IsDuiHua = 1 }, new() { NPCQuYu = "丁" }] }, [], "丁" },
        { "item of 5 with stacks of 3", new Work { WList_Goods = [new() { GetQuYu = "戊", XGName = "铜矿石", XGCount_need = 5 }] }, [], "戊" },
        { "item at hand", new Work { WList_Goods = [new() { GetQuYu = "戊", XGName = "铜矿石", XGCount_need = 3 }] }, [], "" },
        { "locked follower", new Work { WObj_SuiCong = Follower() }, [Saved("迪菲亚苦工", locked: 1)], "月溪镇" },
        { "follower at hand", new Work { WObj_SuiCong = Follower() }, [Saved("迪菲亚苦工")], "" },
        { "follower too weak", new Work { WObj_SuiCong = Follower() }, [Saved("迪菲亚苦工", xue: 1.1f)], "月溪镇" },
        { "mutated follower", new Work { WObj_SuiCong = Follower(2) }, [Saved("迪菲亚苦工_变2")], "" },
        { "plain name for a mutation", new Work { WObj_SuiCong = Follower(2) }, [Saved("迪菲亚苦工")], "月溪镇" },
        { "nothing left", new Work(), [], "" },
    };

    [Theory]
    [MemberData(nameof(DingWeiCases))]
    public void Where_a_quest_leads_next(string _, Work w, Hero.Hero_save[] heroes, string quYu)
    {
        WorldFixture.Cache.list_goodsbase = TestData.Catalogue();
        // The bag holds 6 ore in two stacks of 3. The quest for 5 still leads to 戊 while the quest
        // for 3 leads nowhere, so one stack must cover the need by itself; the sum does not count.
        GoodsManager.Instance.JieXiGoodsList([TestData.Item(1, "铜矿石", 3), TestData.Item(2, "铜矿石", 3)], 0);
        // A saved hero meets a follower need when unlocked, strong enough and named exactly as
        // asked. A minimum mutation of 2 asks for 迪菲亚苦工_变2, so the plain name leaves the quest
        // pointing at 月溪镇.
        WorldFixture.Cache.list_herosave = heroes.ToList();
        Assert.Equal(quYu, Works.GetWorkDingWei(w));
    }

    [Fact]
    public void Npcs_with_something_for_the_player()
    {
        // The finished quest counts only through its hand-in NPC, which is why 不算 must not appear.
        // Among the open ones, a talk already held, an item already at 1 of 1 and an NPC of
        // another region drop out, and the null entry must be tolerated.
        var works = new List<Work>
        {
            new() { WIsDown = 1, WToQuYu = "闪金镇", WToNPC = "?马绍尔", WList_DuiHua = [new() { NPCQuYu = "闪金镇", NPCName = "不算" }] },
            new() { WList_DuiHua = [new() { NPCQuYu = "闪金镇", NPCName = "马绍尔" }, new() { NPCQuYu = "闪金镇", NPCName = "已谈", IsDuiHua = 1 }, new() { NPCQuYu = "月溪镇", NPCName = "远方" }] },
            new() { WType = "索取", WList_Goods = [new() { GetQuYu = "闪金镇", JiShaGuaiWuName = "?商人", XGCount_need = 1 }, new() { GetQuYu = "闪金镇", JiShaGuaiWuName = "够了", XGCount_has = 1, XGCount_need = 1 }] },
            null,
        };
        // 马绍尔 comes from two quests, once marked with "?" and once not, and is listed once without
        // the mark, while ?商人 keeps the mark of its item entry.
        Assert.Equal(["马绍尔", "?商人"], Works.GetNpcNameListFormWork(works, "闪金镇"));
        Assert.Empty(Works.GetNpcNameListFormWork(works, ""));
        Assert.Empty(Works.GetNpcNameListFormWork(null, "闪金镇"));
        // Only a leading "?" is stripped; one at the end is part of the name, and null becomes "".
        Assert.Equal(("", "a", "b?"), (Works.CleanNpcName(null), Works.CleanNpcName("?a"), Works.CleanNpcName("b?")));
    }

    [Fact]
    public void Npcs_who_offer_quests_not_held()
    {
        // The region is added to the cached list because the method gets only its name and finds
        // the NPCs there. The blank name and the repeated 甲 check that neither yields an extra
        // entry.
        WorldFixture.Cache.list_quyubase.Add(new Map.QuYu { QName = "测试镇", QNPCList = [new() { NPCName = "甲" }, new() { NPCName = "乙" }, new() { NPCName = "" }, new() { NPCName = "甲" }] });
        var held = new List<Work> { new() { WName = "旧任务" } };
        var offered = new List<Work> { new() { WName = "旧任务", WFromNPC = "乙" }, new() { WName = "新任务", WFromNPC = "甲" } };
        // 乙 offers only 旧任务, which is already held by name, so 甲 with 新任务 remains.
        Assert.Equal(["甲"], Works.GetNpcNameListGiveWork("测试镇", held, offered));
        // An empty held list gives no names at all, even though neither offer is held then.
        Assert.Empty(Works.GetNpcNameListGiveWork("测试镇", [], offered));
        Assert.Empty(Works.GetNpcNameListGiveWork("测试镇", held, null));
        Assert.Equal(5, Works.GetYongBingWorkShangXian());
    }

    [Fact]
    public void Kill_needs_of_a_region()
    {
        // Three sources of a kill need: a direct kill target, an item dropped by monsters, and a
        // follower to be won. The item's region 月溪镇东 is not equal to the 月溪镇 asked for but
        // contains it, and still matches.
        var works = new List<Work>
        {
            new() { Id = 1, WList_JiSha = [new() { XQuYu = "月溪镇", XName = "迪菲亚", XPinJie_min = 2, XLevel_min_bianyi = 1, XCount_need = 3 }, new() { XQuYu = "月溪镇", XName = "够了", XCount_done = 1, XCount_need = 1 }] },
            new() { Id = 2, WList_Goods = [new() { GetQuYu = "月溪镇东", JiShaGuaiWuName = "豺狼人,, ,鱼人", XGName = "红头巾", XGImgNo = "img", XGCount_need = 2, JiShaGuaiWuDiaoLv = 30, JiShaGuaiWuPinJie_min = 3 }] },
            new() { Id = 3, WObj_SuiCong = new() { SQuYuName = "月溪镇", SName = "苦工", SLevel_min_bianyi = 2 } },
        };
        var needs = Works.GetWorkNeedListForFire(works, "月溪镇");
        // The monster text "豺狼人,, ,鱼人" splits into two needs, its blank pieces dropped, and both
        // carry the item's grade 3 and drop rate 30. The follower comes out with grade 1 and its
        // mutation minimum 2; 够了 is missing because its kill is done.
        Assert.Equal(["1:迪菲亚:2:1:0::", "2:豺狼人:3:0:30:红头巾:img", "2:鱼人:3:0:30:红头巾:img", "3:苦工:1:2:0::"],
            needs.Select(n => $"{n.WId}:{n.GuaiWuName}:{n.GuaiWuPinJie_min}:{n.GuaiWuLevel_bianyi}:{n.GoodsDiaoLv}:{n.GoodsName}:{n.GoodsImgNo}"));
        Assert.Equal(["迪菲亚", "豺狼人", "鱼人", "苦工"], Works.GetGuaiWuNameListFromWork(works, "月溪镇"));
        Assert.Empty(Works.GetWorkNeedListForFire(works, ""));
    }

    [Fact]
    public void Quest_routes_merge_their_bundles_and_report()
    {
        // One bundle feeds three places: msg becomes the callback's message, wObj_temp its
        // follow-up quest, and list_work the cached quest list.
        var bundle = new DataGroup { msg = "任务完成\n获得暴风城声望 × 10", wObj_temp = new Work { WName = "后续" }, list_work = [new Work { Id = 8, WName = "新" }] };
        WorldRoutes.Answer("Work/TiJiaoWork", MyTool.ToJSON(bundle));
        // This answer is no valid bundle, so accepting the quest must report
        // WorkManager.ParseFailed through the callback.
        WorldRoutes.Answer("Work/AddWorkByName", "坏");
        WorldRoutes.Refuse("Work/DelWork", "任务不存在");
        WorldRoutes.Answer("Work/TiJiaoXuanShangWork_quik", MyTool.ToJSON(new DataGroup { msg = "快速完成：暴风城" }));
        WorldRoutes.Answer("Work/BiaoJiWorkHuSong", "");
        WorldRoutes.Answer("Work/GetWorkObjById", MyTool.ToJSON(new Work { Id = 77, WName = "寻人" }));
        WorldRoutes.Refuse("Work/GetWorkNeedDetailByName", "需要先完成前置任务");

        (string, string, Work) handIn = default;
        string accept = null, del = null, husong = null, detail = null;
        (string, string) quick = default;
        Work one = null;
        Works.TiJiaoWork(8, 2, (e, m, w) => handIn = (e, m, w));
        Works.JieShouWorkByName("寻人", s => accept = s, 0);
        Works.DelWork(8, s => del = s);
        Works.TiJiaoXuanSHangWork_quik(9, (e, m) => quick = (e, m));
        Works.BiaoJiHuSongWorkShiBai(10, s => husong = s);
        Works.GetWorkObjById(77, w => one = w);
        Works.GetWorkNeedDetailByName("深入", s => detail = s);
        // No result may arrive inside the call itself; callbacks wait for Drain.
        Assert.Null(accept);
        _f.Drain();
        // the hand-in messages are the service's texts and show as they stand
        const string city = "暴风城";
        Assert.Equal(("", "任务完成\n获得" + city + "声望 × 10", "后续"), (handIn.Item1, handIn.Item2, handIn.Item3.WName));
        Assert.Equal("新", WorldFixture.Cache.currListWork.Single().WName);
        Assert.Equal(WorkManager.ParseFailed, accept);
        Assert.Equal("任务不存在", del);
        Assert.Equal(("", "快速完成：" + city), quick);
        Assert.Equal("", husong);
        Assert.Equal("寻人", one.WName);
        Assert.Equal("需要先完成前置任务", detail);
        // ToDictionary throws on a repeated key, so the calls are gathered before
        // Work/GetWorkObjById is requested a second time.
        var args = WorldRoutes.Calls.ToDictionary(c => c.Route, c => string.Join(",", c.Model.DataList1));
        Assert.Equal("8,2", args["Work/TiJiaoWork"]);
        Assert.Equal("寻人,0", args["Work/AddWorkByName"]);
        // The caller passes only the quest id 10; the method adds the 2 itself.
        Assert.Equal("10,2", args["Work/BiaoJiWorkHuSong"]);

        WorldRoutes.Refuse("Work/GetWorkObjById", "没有");
        // The variable still holds 寻人 from the first call, so null afterwards shows that the
        // callback ran and a refusal yields no quest.
        Works.GetWorkObjById(1, w => one = w);
        _f.Drain();
        Assert.Null(one);
    }
}
