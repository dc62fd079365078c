/*
 * Drives the flight list, the flight dialog, the magic teleport and the goblin teleport through
 * their buttons on a saved game. State lives in two places: SetUser writes settings through the
 * service route, and Refresh reads them back into the client's CunDangManager and SessionState.
 * Tests therefore write settings, refresh, and only then open a panel. Gold, flight points, quests
 * and devices are put straight into the client's lists, after any refresh, since a refresh loads
 * the client's data anew.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Flight points, the magic teleport and the goblin teleport on a real save standing in 闪金镇.</summary>
[Collection(ClientDatabase.Name)]
public class TravelPanelTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public TravelPanelTests()
    {
        // The current region is set before any panel is created, because the panels work out
        // routes, prices and hidden buttons from it.
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Writes to the service's side only; the client's copy keeps its old value until Refresh runs.
    /// </summary>
    private void SetUser(string key, string value) => _f.Route("User/SetUserSet", key, value);

    /// <summary>
    /// Loads the start bundle from the service into the client, then derives the current region
    /// again from the stored setting, so that the two agree.
    /// </summary>
    private void Refresh()
    {
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")));
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
    }

    /// <summary>
    /// Changes the client's purse only. Existing gold entries are removed first, so that exactly
    /// one remains, and a missing list is created.
    /// </summary>
    private static void SetGold(int gold)
    {
        var list = CunDangManager.Instance.list_huobi ??= new List<User.UserHuoBi>();
        list.RemoveAll(h => h.HuoBiName == UserManager.GoldName);
        list.Add(new User.UserHuoBi { HuoBiName = UserManager.GoldName, HuoBiValue = gold });
    }

    // Every flight point of the faction on the current continent, opened.
    private static List<Map.QuYu> OpenFlightPoints()
    {
        var points = Map_BaseManager.Instance.CreateMapQuYuListByMapName("全部")
            .Where(q => Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(q.QName)).ToList();
        // Replaces the whole list, so records of other kinds are gone for the rest of the test. A
        // value of 1 marks a point as opened.
        CunDangManager.Instance.list_userother = points.Select(q => new User.UserOther { SType = "飞行点", SValue_str = q.QName, SValue_int = 1 }).ToList();
        return points;
    }

    private static Map.QuYuMuBiao FlightTarget() => new() { Id = 3, MType = "建筑", MName = "飞行点", MImg_path = "Img_JianZhu/飞行点" };

    [Fact]
    public void The_flight_list_offers_reachable_points_cheapest_first_never_the_players_own()
    {
        OpenFlightPoints();
        var p = _f.Open<Panel_FeiXingDian>();
        string chosen = null;
        p.LoadFeiXingDian(r => chosen = r);
        _f.Frames();
        Assert.Equal("当前地图：<color=#003D79>曙光森林</color>", p.CurrMapText);
        var all = p.Destinations;
        Assert.NotEmpty(all);
        Assert.DoesNotContain(all, d => d.currQuYu.QName == "闪金镇" || d.currQuYu.QMapName == "艾尔文森林");
        Assert.All(all, d => Assert.True(Map_BaseManager.Instance.CheckCanDaoDaFeiXingDian(d.currQuYu.QName)));
        // Comparing the prices with their own sorted copy proves the ascending order, and equal
        // prices may stand side by side.
        Assert.Equal(all.Select(d => d.currMoneyNeed).OrderBy(c => c), all.Select(d => d.currMoneyNeed));
        Assert.All(all, d => Assert.Equal(0, d.currMoneyNeed % 300));
        // The cheapest trip crosses one map border: two maps on the route cost 2 * 300 - 300 =
        // 300.
        Assert.Equal(300, all[0].currMoneyNeed);
        Assert.False(p.EmptyShown);
        _f.Press(p.Rows[0].Choose);
        Assert.Equal(all[0].currQuYu.QName, chosen);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void Without_an_opened_flight_point_the_list_is_empty_and_the_world_map_still_opens()
    {
        CunDangManager.Instance.list_userother = new List<User.UserOther>();
        var p = _f.Open<Panel_FeiXingDian>();
        // No callback is given, since nothing can be chosen from an empty list.
        p.LoadFeiXingDian(null);
        _f.Frames();
        Assert.Empty(p.Destinations);
        Assert.True(p.EmptyShown);
        _f.Press(p.WorldButton);
        // The world map must open in its flight-picking mode, not merely be open.
        Assert.True(Panels.Find<Panel_Map>(p) is { IsOpen: true, isFeiXingSelect: true });
    }

    [Fact]
    public void The_flight_dialog_prices_the_route_and_refuses_a_region_without_a_flight_point()
    {
        var points = OpenFlightPoints();
        var p = _f.Open<Panel_Map_FeiXingDian>();
        p.LoadFeiXingDian(FlightTarget());
        _f.Frames();
        Assert.EndsWith("\n路径：尚未选择目标", p.ShownText);
        Assert.Equal("<color=#4B0091>选择目标</color>", p.ActionLabel);

        p.OnTarget("北郡修道院");
        Assert.Equal("选择的区域没有飞行点！", _f.Toast);
        // A refused target leaves the chosen destination empty, so the dialog stays as it was
        // before the pick.
        Assert.Equal("", p.mubiaoquyuName);

        // Looks for a reachable point on another map whose route has at least three entries, so
        // that the price is checked beyond the cheapest case.
        string far = points.First(q => Map_BaseManager.Instance.CheckCanDaoDaFeiXingDian(q.QName) && q.QMapName != "艾尔文森林"
            && MapManager.Instance.GetZuoBiaoListMoveByAStar_FeiXingDian("艾尔文森林", q.QMapName).Count >= 3).QName;
        p.OnTarget(far);
        int maps = p.list_lujing.Count;
        // The starting map is free and each further one costs 300, so a route of 3 maps costs 600.
        Assert.Equal(maps * 300 - 300, p.JiSuanMoneyNeed());
        Assert.Contains("\n花费金币：<color=red>" + (maps * 300 - 300) + "</color>", p.ShownText);
        Assert.Equal("<color=blue>开始飞行</color>", p.ActionLabel);

        // Tests both sides of the limit: at a price of 600, 599 gold is refused with the dialog
        // still open, and exactly 600 starts the flight.
        SetGold(p.JiSuanMoneyNeed() - 1);
        _f.Press(p.ActionButton);
        Assert.Equal("钱不够，本次旅程需要花费" + p.JiSuanMoneyNeed() + "金币", _f.Toast);
        Assert.True(p.IsOpen);
        SetGold(p.JiSuanMoneyNeed());
        _f.Frames(15);
        _f.Press(p.ActionButton);
        Assert.False(p.IsOpen);
    }

    [Theory]
    [InlineData("", typeof(Panel_FeiXingDian))]
    [InlineData("简要", typeof(Panel_FeiXingDian))]
    [InlineData("地图", typeof(Panel_Map))]
    public void Choosing_a_destination_opens_the_list_or_the_world_map_by_the_setting(string mode, Type opened)
    {
        // An empty mode writes nothing, so that case shows what the save does without a chosen
        // setting: it opens the list.
        if (mode.Length > 0) SetUser("飞行点模式", mode);
        Refresh();
        var p = _f.Open<Panel_Map_FeiXingDian>();
        p.LoadFeiXingDian(FlightTarget());
        _f.Frames();
        _f.Press(p.ActionButton);
        var list = Panels.Find<Panel_FeiXingDian>(p);
        var world = Panels.Find<Panel_Map>(p);
        // A panel that was not found counts as closed. Both panels are checked in each case, so
        // opening the wrong one as well would fail.
        Assert.Equal(opened == typeof(Panel_FeiXingDian), list?.IsOpen == true);
        Assert.Equal(opened == typeof(Panel_Map), world is { IsOpen: true, isFeiXingSelect: true });
    }

    /// <summary>
    /// Places and charges have to be written and refreshed before this call, because the rows are
    /// filled while the panel loads.
    /// </summary>
    private Panel_MoFaChuanSong OpenTeleport()
    {
        var p = _f.Open<Panel_MoFaChuanSong>();
        p.LoadMoFaChuanSong();
        _f.Frames();
        return p;
    }

    [Fact]
    public void With_nothing_recorded_every_slot_offers_only_a_record_and_a_recording_fills_the_first()
    {
        SetUser("魔法传送记录的地点", "");
        SetUser("可用魔法传送充能次数", "3");
        Refresh();
        var p = OpenTeleport();
        Assert.Equal("当前剩余能量点数：<color=blue>3</color>", p.ChargesText);
        Assert.Equal(5, p.Rows.Count);
        Assert.All(p.Rows, r => Assert.Equal("<color=#4F4F4F>还没记录地点</color>", r.Label.Text));
        Assert.All(p.Rows, r => Assert.False(r.Teleport.GameObject.ActiveSelf));
        Assert.All(p.Rows, r => Assert.True(r.Record.GameObject.ActiveSelf));

        // The fourth slot's button is pressed, yet the place appears in the first: recorded places
        // fill the slots from the front, whichever empty slot was used.
        _f.Press(p.Rows[3].Record);
        Assert.Equal("记点记录成功！", _f.Toast);
        Assert.StartsWith("闪金镇", UserManager.Instance.GetUserSetValueByKey("魔法传送记录的地点"));
        Assert.Equal("闪金镇", p.Rows[0].currDiDian?.QName);
        // the player's own region shows neither button
        Assert.False(p.Rows[0].Teleport.GameObject.ActiveSelf || p.Rows[0].Record.GameObject.ActiveSelf);
    }

    [Fact]
    public void Recording_over_a_place_asks_first_and_declining_changes_nothing()
    {
        SetUser("魔法传送记录的地点", "暴风城");
        Refresh();
        var p = OpenTeleport();
        Assert.True(p.Rows[0].Teleport.GameObject.ActiveSelf);
        _f.Press(p.Rows[0].Record);
        _f.Answer(false);
        // The place is stored only after a yes, so the setting must still hold the old one.
        Assert.Equal("暴风城", UserManager.Instance.GetUserSetValueByKey("魔法传送记录的地点"));
    }

    [Fact]
    public void A_teleport_without_charges_is_refused_by_the_service_and_the_player_stays()
    {
        SetUser("魔法传送记录的地点", "暴风城");
        SetUser("可用魔法传送充能次数", "0");
        Refresh();
        var p = OpenTeleport();
        _f.Press(p.Rows[0].Teleport);
        // The panel closes as soon as the button is pressed, and the refusal arrives only after
        // the transition, hence the 2.5 seconds run before the message is read.
        Assert.False(p.IsOpen);
        _f.Host.RunSeconds(2.5f);
        _f.Frames();
        Assert.Equal("所需能量不足", _f.Toast);
        Assert.Equal("闪金镇", UserManager.Instance.GetUserSetValueByKey("当前所在区域"));
    }

    [Fact]
    public void A_slot_after_a_stored_entry_naming_no_region_teleports_to_its_own_place()
    {
        // The first stored entry matches no region and is skipped, so 暴风城 moves up into the first
        // slot. The teleport must follow the place shown there; going by position in the stored
        // text would pick the entry that names nothing.
        SetUser("魔法传送记录的地点", "不存在的地方,暴风城");
        SetUser("可用魔法传送充能次数", "2");
        Refresh();
        var p = OpenTeleport();
        Assert.Equal("暴风城", p.Rows[0].currDiDian?.QName);
        Assert.Null(p.Rows[1].currDiDian);
        _f.Press(p.Rows[0].Teleport);
        _f.Host.RunSeconds(2.5f);
        _f.Frames();
        // Reads the region from a fresh bundle of the service, which proves that the move was
        // stored and not just shown by the client.
        Assert.Equal("暴风城", MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_userset.Single(s => s.UKey == "当前所在区域").UValue);
    }

    [Fact]
    public void An_escort_under_way_blocks_the_teleport_before_anything_is_spent()
    {
        SetUser("魔法传送记录的地点", "暴风城");
        SetUser("可用魔法传送充能次数", "2");
        Refresh();
        // Placed after Refresh, which would otherwise load the quests over it. Both flags at 0
        // make the escort still under way.
        CunDangManager.Instance.currListWork = new List<Work> { new() { WType = "护送", WIsDown = 0, WHuSongObj = new Work.WorkHuSong { HIsDone = 0 } } };
        var p = OpenTeleport();
        _f.Press(p.Rows[0].Teleport);
        Assert.Equal("当前拥有运送或护送任务", _f.Toast);
        Assert.True(p.IsOpen);
        // The panel stays open and both charges are still there, so the check comes before any
        // spending.
        Assert.Equal(2, UserManager.Instance.GetUserSetValueByKey_int("可用魔法传送充能次数"));
    }

    /// <summary>
    /// The first two cases sit on either side of the 3000 limit. The third has the standing but
    /// stands in the town itself, so its device is left out.
    /// </summary>
    [Theory]
    [InlineData(2999, "闪金镇", 0)]
    [InlineData(3000, "闪金镇", 1)]
    [InlineData(3000, "藏宝海湾", 0)]
    public void A_goblin_towns_device_needs_friendly_standing_and_is_hidden_in_that_town(int standing, string here, int listed)
    {
        var reputation = new Dictionary<string, int> { ["藏宝海湾"] = standing };
        var own = new[] { new User.DiJingChuanSong { Id = 5, CType = "放置", CMapName = "艾尔文森林", CQuYuName = "闪金镇" } };
        var list = Panel_DiJingChuanSong.BuildList(reputation, here, own);
        Assert.Equal(listed, list.Count(d => d.CType == Panel_DiJingChuanSong.Public));
        // The player's own device comes last, whether or not a town's device is listed ahead of
        // it.
        Assert.Equal(5, list.Last().Id);
        // The price depends on the kind of device: 500 for a town's public one, 1000 for one the
        // player placed.
        Assert.Contains("<color=red>500</color>", Panel_DiJingChuanSong.RowText(new User.DiJingChuanSong { CType = "公共", CMapName = "荆棘谷", CQuYuName = "藏宝海湾" }));
        Assert.Contains("<color=red>1000</color>", Panel_DiJingChuanSong.RowText(own[0]));
    }

    [Fact]
    public void The_goblin_teleport_lists_own_devices_refuses_the_current_region_and_keeps_a_device_on_no()
    {
        CunDangManager.Instance.list_dijingchuansong = new List<User.DiJingChuanSong> { new() { Id = 5, CType = "放置", CMapName = "艾尔文森林", CQuYuName = "闪金镇" } };
        var p = _f.Open<Panel_DiJingChuanSong>();
        p.LoadDiJingChuanSong(() => { });
        _f.Frames();
        var row = p.Rows.Single(r => r.Device.Id == 5);
        Assert.True(row.Scrap.GameObject.ActiveSelf);
        _f.Press(row.Travel);
        // The device stands in the player's own region, so travelling is refused and the panel
        // stays open for the next step.
        Assert.Equal("当前已经是目标区域", _f.Toast);
        Assert.True(p.IsOpen);
        _f.Press(row.Scrap);
        _f.Answer(false);
        Assert.Contains(p.list_chuansong, d => d.Id == 5);
        // No town's device is listed, because the standings in this save do not reach the limit.
        Assert.DoesNotContain(p.list_chuansong, d => d.CType == Panel_DiJingChuanSong.Public);
    }

    [Fact]
    public void Without_a_device_the_goblin_teleport_says_the_reputation_it_needs_and_the_standing_with_each_town()
    {
        CunDangManager.Instance.list_dijingchuansong = new List<User.DiJingChuanSong>();
        var p = _f.Open<Panel_DiJingChuanSong>();
        p.LoadDiJingChuanSong(() => { });
        _f.Frames();
        Assert.Empty(p.Rows);
        Assert.True(p.EmptyShown);
        Assert.Contains("声望达到 <color=red>3000</color>", p.EmptyText);
        Assert.Contains("藏宝海湾 <color=blue>", p.EmptyText);

        // each town as the map shows it
        var text = Panel_DiJingChuanSong.NoDeviceText(new Dictionary<string, int> { ["棘齿城"] = 1200 }, "藏宝海湾");
        // The town the player stands in is left out of the text. A town without an entry in the
        // standings is written with 0, as 加基森 is here.
        Assert.DoesNotContain("藏宝海湾", text);
        Assert.Contains("棘轮城 <color=blue>1200</color>，加基森 <color=blue>0</color>", text);
    }
}
