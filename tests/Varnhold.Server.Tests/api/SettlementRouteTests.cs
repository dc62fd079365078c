/*
 * Drives the level-clear route and the fight sync against a login state that each test fills by
 * hand. The level and the enemies still standing are put into State, the route is called, and the
 * outcome is read back through the services. Dungeon cases look at the stored layer, arena cases
 * at the challenge record and the ladder, and the sync case at the login state itself.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>The level-clear settlement: dungeon progress, the settled marker and the arena's verdict.</summary>
[Collection(AccountDatabase.Name)]
public class SettlementRouteTests : AccountTestBase
{
    public SettlementRouteTests()
    {
        RouteTable.RegisterAll();
        AddZhuJue(U);
        AddZhuJue(Other, name: "吉安娜");
    }

    private static User_LoginState State => User_LoginStateManager.Instance.GetByUId(U);

    /// <summary>
    /// Hands the result back unchecked, so a test can also expect a refusal.
    /// </summary>
    private static ResultJson Settle(params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/DoTongGuanJieSuan", new HttpModel { UId = U, DataList1 = args.ToList() }));
        return r;
    }

    /// <summary>
    /// The index counts from zero, so with 5 layers index 4 is the last one.
    /// </summary>
    private static GuanQia Dungeon(int index, int layers) => new()
    {
        GId = 1, GType = "副本", GName = "死亡矿井", GNanDu_real = 2, GCurrIndex = index,
        GRecordList = Enumerable.Range(0, layers).Select(_ => new GuanQia.GuanQiaRecordModel()).ToList(),
    };

    /// <summary>
    /// Null means no progress is stored; SingleOrDefault throws if the dungeon has more than one
    /// record.
    /// </summary>
    private static int? StoredLayer() => GuanQiaService.Instance.GetGJinDuRecordListByGName(U, "死亡矿井").SingleOrDefault()?.GIndex;

    /// <summary>
    /// Clearing layer 2 of 5 moves the resume point to 3, while failing keeps it at 2. Clearing the
    /// last layer, 4, leaves no record, as nothing remains to resume.
    /// </summary>
    [Theory]
    [InlineData(2, 5, true, 3)]
    [InlineData(2, 5, false, 2)]
    [InlineData(4, 5, false, 4)]
    [InlineData(4, 5, true, null)]
    public void A_dungeon_settlement_stores_the_layer_to_resume_at(int index, int layers, bool cleared, int? stored)
    {
        State.currGuanQia = Dungeon(index, layers);
        // One entry stands for an enemy still alive, which makes the layer uncleared.
        State.currGuanQiaHeroList = cleared ? new List<GuanQia.HeroFenBuModel>() : new List<GuanQia.HeroFenBuModel> { new() };

        var r = Settle();

        Assert.True(r.IsSuccess, r.Message);
        Assert.Equal(stored, StoredLayer());
        // No start-up route is called in this class, so the heroes come as a whole list and not as
        // a patch.
        Assert.NotNull(MyTool.FromJSON<DataGroup>(r.Data).list_herosave);
    }

    [Fact]
    public void A_second_settlement_of_the_same_level_writes_no_progress_again()
    {
        State.currGuanQia = Dungeon(2, 5);
        State.currGuanQiaHeroList = new List<GuanQia.HeroFenBuModel>();
        Assert.True(Settle().IsSuccess);
        // With an enemy back on the field a real second settlement would store 2, so the 3 read
        // below shows that the level was not settled again.
        State.currGuanQiaHeroList = new List<GuanQia.HeroFenBuModel> { new() };

        Assert.True(Settle().IsSuccess);
        Assert.Equal(3, StoredLayer());
    }

    [Fact]
    public void Without_a_level_there_is_nothing_to_settle()
    {
        var r = Settle();
        Assert.Equal(ResultJson.StatusFailure, r.Status);
        Assert.False(string.IsNullOrEmpty(r.Message));
    }

    /// <summary>
    /// Only the opponents left count: 5 against 4 is still a loss, while a single survivor against
    /// none wins.
    /// </summary>
    [Theory]
    [InlineData(5, 4, "失败")]
    [InlineData(5, 5, "失败")]
    [InlineData(1, 0, "胜利")]
    public void The_arena_is_won_only_when_no_opponent_is_left_standing(int ours, int standing, string result)
    {
        foreach (var (save, order) in new[] { (Other, 3), (U, 5) })
            LocalDB.Insert(new JingJiChang.PaiMingRecord { Id = MyTool.CreateNewId(), JName = "古拉巴什竞技场", UId = save, JOrder = order, JTime = T0 });
        State.currGuanQia = new GuanQia
        {
            GId = 2, GType = "PK", GName = "古拉巴什竞技场", GUId_to = Other, GPaiMing = 3,
            GHeroModel_wo_pk = new Hero.HeroModel_PK { HHeroPK_list = Enumerable.Range(0, ours).Select(_ => new Hero.HeroModel_one_PK()).ToList() },
            GHeroModel_di_pk = new Hero.HeroModel_PK { HHeroPK_list = Enumerable.Range(0, standing).Select(_ => new Hero.HeroModel_one_PK()).ToList() },
        };

        // The animation record names Other as its owner, but it is stored under the calling save,
        // as the check on id 77 shows.
        var r = Settle("[]", "{\"Id\":77,\"FGuanQiaName\":\"古拉巴什竞技场\",\"UId\":" + Other + "}");

        Assert.True(r.IsSuccess, r.Message);
        // The challenge is filed under the defender, not the challenger.
        var challenge = Assert.Single(JingJiChangService.Instance.GetTiaoZhanRecordListByUId(Other));
        Assert.Equal(result, challenge.TResult);
        Assert.Equal(U, FireDongHuaService.Instance.GetFireDongHuaById(77).UId);
        int place = JingJiChangService.Instance.GetJingJiChangListByJName("古拉巴什竞技场").Single(x => x.UId == U).JOrder;
        // A win takes over the defender's place 3; a loss leaves the challenger at 5.
        Assert.Equal(result == "胜利" ? 3 : 5, place);
    }

    [Fact]
    public void The_fight_sync_keeps_the_first_profession_and_only_the_save_s_own_heroes()
    {
        long own = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U).Id;
        long foreign = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(Other).Id;
        // The same profession twice, with 30 and then 90: the first entry must stay and the second
        // be ignored.
        string professions = "[{\"Value_string1\":\"1\",\"Value_int\":30,\"Value_string2\":\"采矿\"},{\"Value_string1\":\"2\",\"Value_int\":90,\"Value_string2\":\"采矿\"}]";
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/TongBuFireData",
            new HttpModel { UId = U, DataList1 = new() { professions, "12", "[" + own + "," + foreign + "]" } }));

        Assert.True(r.IsSuccess, r.Message);
        Assert.Equal(30, State.dic_zhuanye["采矿"].Value_int);
        // The other save's hero id is dropped without failing the request.
        Assert.Equal(new[] { own }, State.list_heroId);
        Assert.Equal(12, State.currLevel_zhujue);
    }
}
