/*
 * Drives the scene from a click on a map target to its menu, its panel or the walk order that
 * follows. The constructor replaces the save list with one main character and captures menu
 * requests through MuBiaoMenuOpener, so a test can read the entries and make the choice itself.
 * AddZhuJue puts that character on the field; tests that leave it out check the scene without one.
 * Save list, route and auto-walk switch are singleton state, restored in Dispose.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>Target clicks and auto-walk with a main character on the field (the save cache names it).</summary>
[Collection(ClientDatabase.Name)]
public sealed class MainSceneTargetTests : IDisposable
{
    /// <summary>
    /// The saved entry and the unit from AddZhuJue must share this id, or the scene cannot match
    /// the unit on the field to the main character in the save.
    /// </summary>
    private const long ZhuJueId = 9001;
    private readonly List<Hero.Hero_save> _savedHeroes = CunDangManager.Instance.list_herosave;
    private readonly List<string> _savedRoute = SessionState.Instance.list_movelujing;
    private readonly bool _savedXunLu = SessionState.Instance.isKaiQiXunLu;
    private readonly BattleHarness _h;
    private Map.QuYuMuBiao _menuTarget;
    private OrderedDictionary<string, string> _menu;
    private Action<string> _choose;

    public MainSceneTargetTests()
    {
        CunDangManager.Instance.list_herosave = new() { new Hero.Hero_save { Id = ZhuJueId, HIsZhuJue = 1, HName = "主角" } };
        _h = new BattleHarness(inLevel: false);
        _h.Main.currTanSuoObj = new TanSuo();
        // Stands in for opening the real menu: calling _choose acts as the player's pick, and
        // _menu stays null as long as no menu was asked for.
        _h.Main.MuBiaoMenuOpener = (t, menu, choose) => { _menuTarget = t; _menu = menu; _choose = choose; };
    }

    public void Dispose()
    {
        CunDangManager.Instance.list_herosave = _savedHeroes;
        SessionState.Instance.list_movelujing = _savedRoute;
        SessionState.Instance.isKaiQiXunLu = _savedXunLu;
        // A walk asks the service; its answer must not reach the next test.
        MainThreadDispatcher.Instance().Drain();
    }

    private one_hero_prefab AddZhuJue(int row = 11, int col = 4)
    {
        var hero = BattleHarness.Hero(ZhuJueId, "主角", 100, guaiWuType: 6);
        hero.HIsZhuJue = 1;
        return _h.Add(hero, "我", row, col);
    }

    /// <summary>
    /// The id comes from the cell, so (3, 5) gives 535; ids stay distinct while columns are below
    /// 10. For a signpost, desc holds the destinations, separated by commas.
    /// </summary>
    private Map.QuYuMuBiao Target(string type, string name, int row, int col, string desc = "", string guaiDui = "") =>
        new() { Id = 500 + row * 10 + col, MType = type, MName = name, MRowNum = row, MColNum = col, MDesc = desc, MGuaiDuiStr = guaiDui };

    [Fact]
    public void A_target_opens_its_menu_and_the_choice_reaches_the_scene()
    {
        const string callStart = "DoQuYuMove -> 西部荒野";
        AddZhuJue();
        var t = Target("建筑", "路牌", 3, 5, "西部荒野");
        // Loading the target also marks its cell as taken.
        _h.Main.LoadOtherMuBiaoOne(t);
        Assert.Contains((3, 5), _h.Main.set_ZuoBiaoWeiZhanYong);
        _h.Main.OnClickMuBiao(t);
        Assert.Same(t, _menuTarget);
        // Only the start of the key is matched, so text after the destination does not matter.
        string key = _menu.Keys.First(k => k.StartsWith("前往_西部荒野", StringComparison.Ordinal));
        _choose(key);
        _h.Host.RunSeconds(2.5f); // a walk waits for its transition
        // the walk to another region goes to the service at once; the scene's trail names it
        Assert.True(SceneCalls.Of(_h.Main).Any(c => c.StartsWith(callStart, StringComparison.Ordinal)) || DiagTrace.Dump(5).Contains(callStart));
    }

    [Fact]
    public void The_signpost_lists_its_destinations_then_the_map_and_marks_the_planned_one()
    {
        // 西部荒野 is on the route and on the signpost, so its entry gets the 寻路 mark; 暴风城 is only on
        // the signpost and gets none.
        SessionState.Instance.list_movelujing = new() { "闪金镇", "西部荒野" };
        var keys = _h.Main.CreateMuBiaoMenu(Target("建筑", "路牌", 1, 2, "西部荒野,暴风城_东部王国")).ToList();
        // Destinations keep the order of the description, and the part after the underscore is
        // dropped: 暴风城_东部王国 becomes 前往_暴风城.
        Assert.Equal(new[] { "前往_西部荒野", "前往_暴风城", "打开地图" }, keys.Take(3).Select(k => k.Key));
        Assert.Contains("寻路", keys[0].Value);
        Assert.DoesNotContain("寻路", keys[1].Value);
    }

    [Theory]
    [InlineData("邮箱", typeof(Panel_YouJianList))]
    [InlineData("铁匠铺", typeof(Panel_JianZhu))]
    [InlineData("海盗通缉榜", typeof(Panel_WorkList_HaiDao))]
    public void Buildings_with_a_panel_open_it_without_a_menu(string name, Type panel)
    {
        using var opened = new OpenedPanels();
        _h.Main.OnClickMuBiao(Target("建筑", name, 6, 4));
        var shown = Assert.IsAssignableFrom<PanelBase>(opened.Last);
        Assert.IsType(panel, shown);
        Assert.True(shown.IsOpen);
        // Panel_JianZhu keeps the name of the building it was opened for, so the click has to pass
        // that on.
        if (shown is Panel_JianZhu building) Assert.Equal("铁匠铺", building.currJName);
        Assert.Null(_menu);
    }

    [Fact]
    public void A_hostile_building_opens_nothing_and_a_choice_without_the_main_character_does_nothing()
    {
        using var opened = new OpenedPanels();
        // The same 铁匠铺 with an empty description opens its panel; here the description 不可互动
        // prevents it.
        _h.Main.OnClickMuBiao(Target("建筑", "铁匠铺", 6, 4, "不可互动"));
        Assert.False(opened.Any);
        // The menu still opens with no main character on the field. Only the choice comes to
        // nothing: no panel opens and the scene is not paused.
        _h.Main.OnClickMuBiao(Target("副本", "入口", 4, 4, guaiDui: "死亡矿井,影牙城堡"));
        _choose(_menu.Keys.First());
        Assert.False(opened.Any);
        Assert.False(_h.Main.isZanTing);
    }

    [Fact]
    public void In_a_level_a_choice_without_the_main_character_leaves_the_level()
    {
        // With a level set, the missing character is not ignored as it is in an area: the choice
        // must lead to exactly one recorded call, the evacuation with its reason.
        _h.Main.currTanSuoObj = new TanSuo { TGuanQiaObj = new GuanQia { GName = "试炼场" } };
        _h.Main.DoMuBiaoChoice("继续深入");
        Assert.Equal(new[] { "紧急撤离|主角还没上阵" }, SceneCalls.Of(_h.Main));
    }

    [Fact]
    public void Auto_walk_sends_the_main_character_to_the_signpost_towards_the_next_region()
    {
        var zhuJue = AddZhuJue(10, 4);
        _h.Main.LoadOtherMuBiaoOne(Target("建筑", "路牌", 1, 2, "西部荒野"));
        // The signpost names the second entry of the route, so the order carries that menu key and
        // the signpost's own cell (1, 2).
        SessionState.Instance.list_movelujing = new() { "闪金镇", "西部荒野", "湖畔镇" };
        SessionState.Instance.isKaiQiXunLu = true;
        Assert.True(_h.Main.TryDoXunLu());
        var order = zhuJue.currZhiLing;
        Assert.Equal(("前往_西部荒野", 1, 2), (order.ZhiLingName, order.RowNum, order.ColNum));
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other three: the switch is off, the route has a
    /// single name and so no next region, no signpost is loaded, or a level is set.
    /// </summary>
    [Theory]
    [InlineData(false, 3, true, true)]
    [InlineData(true, 1, true, true)]
    [InlineData(true, 3, false, true)]
    [InlineData(true, 3, true, false)]
    public void Auto_walk_does_nothing_when_a_condition_fails(bool on, int routeLength, bool signpost, bool inArea)
    {
        var zhuJue = AddZhuJue(10, 4);
        if (signpost) _h.Main.LoadOtherMuBiaoOne(Target("建筑", "路牌", 1, 2));
        SessionState.Instance.list_movelujing = new[] { "闪金镇", "西部荒野", "湖畔镇" }.Take(routeLength).ToList();
        SessionState.Instance.isKaiQiXunLu = on;
        if (!inArea) _h.Main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "试炼场" };
        Assert.False(_h.Main.TryDoXunLu());
        Assert.Null(zhuJue.currZhiLing);
    }
}
