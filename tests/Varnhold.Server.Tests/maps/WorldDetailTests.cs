using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class WorldDetailTests : WorldTestBase
{
    [Fact]
    public void A_region_detail_lists_its_dungeons_in_order()
    {
        var q = World.CreateQuYuObjDetailByName(U, "厄运之槌");
        Assert.Equal(new[] { "厄运之槌东", "厄运之槌西", "厄运之槌北" }, q.QTanSuoObjList.Select(t => t.TName));
        Assert.All(q.QTanSuoObjList, t => Assert.Equal(("副本", "Img_JianZhu/副本"), (t.TType, t.QShowImgNo)));
        Assert.Empty(World.CreateQuYuObjDetailByName(U, Wild).QTanSuoObjList);
        Assert.NotNull(World.CreateQuYuObjDetailByName(U, Wild).QGuaiWuFenBuList);
        Assert.Null(World.CreateQuYuObjDetailByName(U, "没有的区域"));
        Assert.Null(World.CreateMapObjByMName_detail(U, "没有的地图"));
        Assert.All(World.CreateMapObjByMName_detail(U, "艾尔文森林").MQuYuList, r => Assert.NotNull(r.QTanSuoObjList));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Rare_monsters_can_be_left_out_of_a_camp_s_models(bool paiChu, int count)
    {
        var camp = new Map.GuaiWuFenBuModel { GuiMo = 3, GuaiDuiStrList = new() { "迪菲亚盗贼_!玛高什_石腭怪160", "无显示名" } };
        var list = World.GetGuaiWuFenBuStrByFenBuList_all(Wild, new() { camp }, 12, 0, paiChu);
        Assert.Equal(count, list.Count);
        if (count == 1) Assert.Equal(("玛高什", "石腭怪160", 3, 12, 3), (list[0].HName, list[0].HImg_no, list[0].HGuaiWuType, list[0].HLevel, list[0].HPinZhi));
        Assert.Empty(World.GetGuaiWuFenBuStrByFenBuList_all(Wild, new() { camp }, 12, 4, false));
    }

    [Fact]
    public void A_random_region_with_monsters_is_found_or_the_search_gives_up()
    {
        Script();
        var q = World.GetSuiJiQuYuNameHasGuaiWu(U, "");
        Assert.NotNull(q);
        Assert.True(q.QCityLevel <= 0);
        Assert.Null(World.GetSuiJiQuYuNameHasGuaiWu(U, "没有的地图"));
    }

    [Theory]
    [InlineData(1, 0.99, 2)]
    [InlineData(4, 0.80, 5)]
    [InlineData(4, 0.81, 0)]
    [InlineData(8, 0.022, 9)]
    [InlineData(8, 0.023, 0)]
    [InlineData(9, 0.0, 0)]
    [InlineData(0, 0.0, 0)]
    public void The_next_difficulty_of_a_cleared_point(int nanDu, double roll, int next)
    {
        Script(roll);
        Assert.Equal(next, MapService.TryGetNextNanDu(U, nanDu));
    }

    [Fact]
    public void Level_end_points_come_only_after_the_last_stage_and_are_rolled_once()
    {
        var g = StartLevel(U, "副本", "死亡矿井", stages: 2, nanDuReal: 5);
        var script = new ScriptedRandomSource();
        MyTool.Random = script;
        var first = World.GetQuyuMuBiaoListByForGuanQia(U);
        Assert.Empty(first);
        Assert.Same(first, World.GetQuyuMuBiaoListByForGuanQia(U));

        g.GCurrIndex = 1;
        Script();
        var last = World.GetQuyuMuBiaoListByForGuanQia(U);
        Assert.Contains(last, t => t.MDesc == "开锁");
        Assert.Equal(2, last.Count);
        Assert.Same(last, World.GetQuyuMuBiaoListByForGuanQia(U));
        Assert.Empty(World.GetQuyuMuBiaoListByForGuanQia(Other));
    }

    [Fact]
    public void Flights_need_an_activated_point_on_the_same_continent()
    {
        Assert.False(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "暴风城"));
        Assert.False(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "铁炉堡"));
        LocalDB.Insert(new User.UserOther { Id = MyTool.CreateNewId(), UId = U, SType = "飞行点", SValue_str = "铁炉堡", SValue_int = 1 });
        Assert.True(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "铁炉堡"));
        Assert.False(World.CheckCanDaoDaFeiXingDian(U, "暴风城", "没有的区域"));
    }

    [Fact]
    public void The_map_screen_refresh_is_throttled_in_regions_only()
    {
        Script();
        SetRegion(U, Wild);
        GameClock.SetMonotonicSeconds(100);
        var first = Outcome.GetDataMainLoad(U, Wild, 0, 0, 0);
        Assert.NotNull(first.list_mubiao);
        Assert.Null(first.list_huobi);
        GameClock.AdvanceMonotonic(0.3);
        Assert.Null(Outcome.GetDataMainLoad(U, Wild, 0, 0, 0));
        Assert.Null(Outcome.GetDataMainLoad(U, "没有的区域", 0, 5, 0));
        var level = StartLevel(U, "聚集点", "鹿群", stages: 1, nanDuReal: 1, Monster("鹿", "小鹿", 5));
        Assert.Single(Outcome.GetDataMainLoad(U, Wild, 0, level.GId, 0).list_hero_di);
        GameClock.AdvanceMonotonic(0.6);
        Assert.NotNull(Outcome.GetDataMainLoad(U, Wild, 0, 0, 1).list_huobi);
    }

    [Fact]
    public void The_refresh_read_ahead_while_entering_writes_nothing_and_leaves_the_throttle_as_it_was()
    {
        Script();
        SetRegion(U, Wild);
        GameClock.SetMonotonicSeconds(100);
        // every stored record (a collection the reads touched may come to exist empty, as the refresh itself makes it)
        static string Stored() => LocalDB.Execute(c => string.Join("\n", c.GetCollectionNames().OrderBy(n => n, StringComparer.Ordinal)
            .SelectMany(n => c.GetCollection(n).FindAll().Select(d => n + ": " + d))));
        string before = Stored();
        float sinceRefresh = CDManager.GetNeiZhiCDSeconds(U, DataGroupService.MainLoadCd);

        Outcome.ReadyMainLoad(U);

        Assert.Equal(before, Stored());
        // the throttle stands as it stood: the first refresh in play is not the one refused
        Assert.Equal(sinceRefresh, CDManager.GetNeiZhiCDSeconds(U, DataGroupService.MainLoadCd));
    }
}
