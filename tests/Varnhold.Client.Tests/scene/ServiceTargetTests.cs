/*
 * Each test clicks a named service target in a chosen area and checks the menu, toast or panel
 * that results. Open builds the scene and swaps the menu opener for a capture, so a click fills
 * _menu with the entries and _choose with the callback that a test then invokes to follow one of
 * them. Open has to run before Main is touched, because Main only forwards to the fixture. The
 * goods catalogue and the random source are shared beyond one test, so Dispose puts both back.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.World;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Service targets by name in an area: their entries, fares and choices.</summary>
[Collection(ClientDatabase.Name)]
public sealed class ServiceTargetTests : IDisposable
{
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;
    /// <summary>
    /// Stays null until a menu is opened, which the tests tell apart from a menu opened with no
    /// entries.
    /// </summary>
    private OrderedDictionary<string, string> _menu;
    private Action<string> _choose;
    /// <summary>
    /// Holds the list object itself, taken as the test instance is constructed; this suffices
    /// because a test replaces the whole list instead of editing it.
    /// </summary>
    private readonly List<Goods.Goods_Base> _savedBases = WorldFixture.Cache.list_goodsbase;

    public void Dispose()
    {
        WorldFixture.Cache.list_goodsbase = _savedBases;
        MyTool.Random = null;
        // _f is still null if Open failed to build the fixture, hence the conditional call.
        _f?.Dispose();
    }

    private void Open(string quYu)
    {
        _f = new SceneRouteFixture(quYu: quYu);
        Main.MuBiaoMenuOpener = (_, menu, choose) => { _menu = menu; _choose = choose; };
        _f.AddZhuJue();
    }

    private static Map.QuYuMuBiao Target(string name, string desc = "", string type = "建筑") =>
        new() { Id = 700, MType = type, MName = name, MRowNum = 3, MColNum = 3, MDesc = desc };

    [Theory]
    [InlineData("暴风城", "乘地铁_铁炉堡")]
    [InlineData("闪金镇", "乘地铁_暴风城")]
    public void The_subway_goes_to_the_other_city_for_its_fare_even_where_the_player_is_unwelcome(string quYu, string key)
    {
        Open(quYu);
        Main.OnClickMuBiao(Target("地铁", "不可互动"));
        var entry = Assert.Single(_menu);
        Assert.Equal(key, entry.Key);
        Assert.EndsWith(" [费用 × <color=red>170</color>]", entry.Value); // level 30 × 5 + 20
    }

    [Fact]
    public void A_boat_route_is_offered_from_either_end_and_a_dock_off_every_route_offers_nothing()
    {
        // The route comes from the catalogue and the scene opens at its second end, so the entry
        // expected must name the first.
        var route = Map_BaseManager.Instance.CreateMapHangXianListAll_chuan().First();
        Open(route.QuYuName2);
        Main.OnClickMuBiao(Target("码头"));
        Assert.Equal("前往 <color=#003D79>" + MapManager.Instance.GetQuYuShowName(route.QuYuName1) + "</color> [费用 × <color=red>350</color>]",
            _menu["乘船_" + route.QuYuName1]);
        // Open overwrites _f and Dispose reaches only the last fixture, so the first is released
        // here. Clearing _menu keeps the boat entries from passing for the dock's answer.
        _f.Dispose();
        _menu = null;
        Open("闪金镇");
        Main.OnClickMuBiao(Target("码头"));
        Assert.Empty(_menu);
    }

    [Theory]
    [InlineData("旅店", "不可互动", "toast")]
    [InlineData("邮箱", "不可互动", "Panel_YouJianList")]
    [InlineData("竞技场", "", "menu")]
    [InlineData("风车", "", "menu")]
    public void Buildings_open_their_panel_only_when_listed_and_unwelcome_ones_refuse(string name, string desc, string outcome)
    {
        Open("闪金镇");
        Main.OnClickMuBiao(Target(name, desc));
        if (outcome == "toast") Assert.Equal("这里不欢迎你！", _f.Toast);
        // The else belongs to this if alone, so the toast and the mailbox cases both require that
        // no menu was opened.
        if (outcome == "menu") Assert.Empty(_menu);
        else Assert.Null(_menu);
        if (outcome == "Panel_YouJianList") Assert.True(Panels.Find<Panel_YouJianList>(Main)?.IsOpen);
    }

    [Fact]
    public void The_notice_board_counts_unlocked_pirate_hats_and_the_largest_pearl_stack()
    {
        Open("藏宝海湾");
        WorldFixture.Cache.list_goodsbase = [new Goods.Goods_Base { GName_Base = "海盗帽", GSort = "帽子" }];
        var bag = new List<Goods>();
        // Hats 0 and 1 are locked, so 5 - 2 = 3 are counted. The pearls below lie in stacks of 4
        // and 7, and the entry reads 7, not the sum 11.
        for (int i = 0; i < 5; i++) bag.Add(new Goods { Id = 80 + i, GName = "海盗帽", GCount = 1, GIsLock = i < 2 ? 1 : 0, GName_base = "海盗帽" });
        bag.Add(new Goods { Id = 90, GName = "深海之珠", GCount = 4 });
        bag.Add(new Goods { Id = 91, GName = "深海之珠", GCount = 7 });
        GoodsManager.Instance.JieXiGoodsList(bag, 0);
        Main.OnClickMuBiao(Target("地精公告牌"));
        Assert.Equal(["上交海盗帽", "上交深海之珠", "地精势力兑换", "地精寻宝器"], _menu.Keys.ToArray());
        Assert.Equal("<color=#003D79>上交海盗帽</color> [持有 × <color=blue>3</color>]", _menu["上交海盗帽"]);
        Assert.Equal("<color=#750075>上交深海之珠</color> [持有 × <color=blue>7</color>]", _menu["上交深海之珠"]);
        _choose("地精势力兑换");
        var exchange = Panels.Find<Panel_ShiLi_DuiHuan>(Main);
        Assert.True(exchange?.IsOpen);
    }

    [Fact]
    public void The_exchange_does_nothing_in_a_town_without_one()
    {
        Open("棘齿城");
        Main.OnClickMuBiao(Target("地精公告牌"));
        Assert.Contains("污染副本地图", _menu.Keys);
        // a bag without hats or pearls says it holds none, never a bare "[0]"
        Assert.Equal("<color=#003D79>上交海盗帽</color> [持有 × <color=red>0</color>]", _menu["上交海盗帽"]);
        Assert.Equal("<color=#750075>上交深海之珠</color> [持有 × <color=red>0</color>]", _menu["上交深海之珠"]);
        using var opened = new OpenedPanels();
        _choose("地精势力兑换");
        Assert.False(opened.Any);
        // The panel may never have been created, and that counts as closed too.
        Assert.False(Panels.Find<Panel_ShiLi_DuiHuan>(Main)?.IsOpen ?? false);
        Assert.False(Main.isZanTing);
    }

    /// <summary>
    /// The bound worked out below is 42 and is exclusive: 41 is the last roll that ambushes, 42 the
    /// first that lets the walk go on.
    /// </summary>
    [Theory]
    [InlineData(41, true)]
    [InlineData(42, false)]
    public void A_walk_gives_way_to_an_ambush_that_is_due(int roll, bool ambushed)
    {
        Open("闪金镇");
        SessionState.Instance.currQuYu.QLevel_avg = 40;
        SessionState.Instance.isYuGuai_curr = false;
        Main.LoadOtherMuBiaoOne(new Map.QuYuMuBiao { Id = 701, MType = "聚集点", MName = "狼群", MRowNum = 4, MColNum = 4, MNanDu = 1 });
        // levels 40 against 30 and a camp of difficulty 1: an ambush below 3 × 10 + 2 + 10
        MyTool.Random = new ScriptedRandomSource(roll) { Fallback = new SystemRandomSource(1) };
        Main.OnClickMuBiao(Target("路牌", "艾尔文森林"));
        _choose("前往_艾尔文森林");
        Assert.Equal(ambushed, SceneCalls.Of(Main).Contains("挑战聚集点|701"));
        Assert.Equal(ambushed, SessionState.Instance.isYuGuai_curr);
        // The flag lives on the session singleton, which Dispose does not reset.
        SessionState.Instance.isYuGuai_curr = false;
    }
}
