using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// The forced monster refresh as the map screen asks for it, through the route: a refresh that is not made still
/// answers the area's targets, says why and charges nothing; one that is made says nothing and charges the price.
/// </summary>
[Collection(AccountDatabase.Name)]
public class ForcedRefreshRouteTests : WorldTestBase
{
    // The service's half-second gap between area loads is kept per save for the whole run: each test plays a save
    // of its own, so that no load of another test (or of this one run before) stands in its way.
    private static long _nextSave = 2700;
    private readonly long Me = Interlocked.Increment(ref _nextSave);

    public ForcedRefreshRouteTests()
    {
        LocalDB.Insert(new User_Login { Id = Me, UTime_create = T0 });
        GameClock.SetMonotonicSeconds(100);
    }

    private float MonsterMinutes(string region) => Time_BiaoJiService.Instance.GetDaoJiShiMinutes(Me, region + MapService.Timer_GuaiWu);

    // each area load comes past the service's half-second gap
    private DataGroup.Data_MainLoad Load(string region, int forced)
    {
        GameClock.AdvanceMonotonic(1);
        var r = RouteCalls.Send("Map/GetDataMainLoad", Me, region, "0", "0", forced.ToString());
        Assert.True(r.IsSuccess, r.Message);
        return MyTool.FromJSON<DataGroup.Data_MainLoad>(r.Data);
    }

    private static void TwoMinutesOfPlay()
    {
        Time_BiaoJiService.Instance.TickMinutes();
        Time_BiaoJiService.Instance.TickMinutes();
    }

    private static int Price(string region) => Map_BaseService.Instance.CreateQuYuObjByName(region).QLevel_avg * 20;

    [Fact]
    public void A_refresh_the_player_cannot_pay_answers_the_targets_says_why_and_charges_nothing()
    {
        Script();
        SetRegion(Me, Wild);
        var camps = Load(Wild, 0).list_mubiao.Where(t => t.MType == "聚集点").Select(t => t.Id).OrderBy(x => x).ToList();
        Assert.NotEmpty(camps);
        TwoMinutesOfPlay();
        SetGold(Me, Price(Wild) - 1);

        var load = Load(Wild, 1);

        Assert.Equal("金币数量不足", load.ShuaXinMsg);
        Assert.Equal(Price(Wild) - 1, Gold(Me));
        Assert.Equal(camps, load.list_mubiao.Where(t => t.MType == "聚集点").Select(t => t.Id).OrderBy(x => x));
        Assert.Contains(load.list_huobi, h => h.HuoBiName == "金币" && h.HuoBiValue == Price(Wild) - 1);
        // the camps were not renewed: their timer runs on from the first visit
        Assert.Equal(2f, MonsterMinutes(Wild));
    }

    [Fact]
    public void A_refresh_that_is_made_says_nothing_and_charges_the_regions_price()
    {
        Script();
        SetRegion(Me, Wild);
        var before = Load(Wild, 0).list_mubiao.Where(t => t.MType == "聚集点").Select(t => t.Id).ToHashSet();
        TwoMinutesOfPlay();
        SetGold(Me, Price(Wild) + 5);

        var load = Load(Wild, 1);

        Assert.Equal("", load.ShuaXinMsg);
        Assert.Equal(5, Gold(Me));
        Assert.Contains(load.list_huobi, h => h.HuoBiName == "金币" && h.HuoBiValue == 5);
        Assert.Contains(load.list_mubiao, t => t.MType == "聚集点" && !before.Contains(t.Id));
        Assert.Equal(0f, MonsterMinutes(Wild));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refresh_of_a_region_without_camps_says_so_and_charges_nothing(bool timerRunning)
    {
        Script();
        const string region = "黎明森林";
        Assert.Empty(Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(region));
        SetRegion(Me, region);
        Load(region, 0);
        // a region without camps starts its monster timer only with a write of its resources: a refresh asked for
        // finds it not started (free) or running (paid)
        if (timerRunning) Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(Me, region + MapService.Timer_GuaiWu));
        SetGold(Me, 5000);

        var load = Load(region, 1);

        Assert.Equal(MapService.NoCampToRefresh, load.ShuaXinMsg);
        Assert.Equal(5000, Gold(Me));
        Assert.NotNull(load.list_mubiao);
    }

    [Fact]
    public void A_load_that_asks_no_refresh_carries_no_word_of_one()
    {
        Script();
        SetRegion(Me, Wild);
        SetGold(Me, 0);
        Assert.Equal("", Load(Wild, 0).ShuaXinMsg);
        Assert.Equal("", Load(Wild, 0).ShuaXinMsg);
    }
}
