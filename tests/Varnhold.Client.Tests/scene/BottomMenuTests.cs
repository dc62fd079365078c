/*
 * Exercises the bottom menu of the main scene, both against the row table in MainMenuRows and by
 * pressing the rows it draws. A scene test first calls Open, which builds the fixture and its
 * bars; Row, Name and Count then read the entries LoadBottomMenu has built. The counters follow
 * the lists in the shared CunDangManager cache, but a change made through a manager reaches them
 * only once the frame is drained. Cache and session outlive a test, so Dispose clears the lists
 * and restores the background mode.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public sealed class BottomMenuTests : IDisposable
{
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;
    private static CunDangManager Cache => WorldFixture.Cache;
    private static SessionState Session => SessionState.Instance;
    /// <summary>
    /// Taken when the test instance is created, before any test body can change the mode, so
    /// Dispose restores what was there before.
    /// </summary>
    private readonly string _savedWay = Session.currBackImgShowWay;

    public void Dispose()
    {
        Session.currBackImgShowWay = _savedWay;
        Cache.currListWork = null;
        Cache.list_herofulu = null;
        Cache.list_goods_count = null;
        // Null when the test never called Open, as the guide text test does not.
        _f?.Dispose();
    }

    /// <summary>
    /// Must run before anything that touches Main, which comes from the fixture created here. The
    /// bars are registered with the engine before they are built.
    /// </summary>
    private void Open(bool inLevel)
    {
        _f = new SceneRouteFixture(inLevel);
        MainSceneBars.EnsureRegistered(Main.Engine);
        MainSceneBars.Build(Main.GameObject);
        // A fresh, empty container, so that its children are just the rows LoadBottomMenu adds and
        // their order can be compared.
        Main.tran_content_menu = new GameObject(MainScene.PathMenu, Main.GameObject);
        UserController.Reset();
    }

    private MainMenuEntry Row(string entry) => Main.BottomMenu.Entries[entry];
    private string Name(string entry) => Row(entry).NameText.Text;
    private string Count(string entry) => Row(entry).CountText.Text;

    /// <summary>
    /// The guide names each bottom menu it sends the player to by its place, "从左边起第三个菜单[队伍]" (or 《队伍》, as
    /// some of its steps write it), counted from the side it stands nearer: every such place holds the menu it names in
    /// the area's menu.
    /// </summary>
    [Fact]
    public void The_guide_names_every_bottom_menu_by_the_place_it_stands_in()
    {
        var menu = MainMenuRows.EntriesFor(level: false);
        string ordinals = "一二三四五六七八九";
        // Group 1 is the side, group 2 the ordinal and group 3 the menu's name inside its colour
        // tag. The ordinal is a single character, which limits places to the nine in the string
        // above.
        var named = new System.Text.RegularExpressions.Regex("从(左|右)边起第(.)个菜单[\\[《]<color=blue>([^<]*)</color>[\\]》]");
        var found = Varnhold.Content.GuideStepCatalogue.Rows.SelectMany(r => named.Matches(r.Content).Select(m => (r.Index, m))).ToList();
        // A fixed count keeps the check below from passing on an empty or shortened list when the
        // wording of a step no longer matches the pattern; it changes with the number of places
        // the guide names.
        Assert.Equal(14, found.Count);
        Assert.All(found, f =>
        {
            // In a menu of seven, 左 with 三 gives place 3 and index 2, while 右 with 二 gives place 2
            // and index 7 - 2 = 5. An unknown ordinal gives place 0, and so index -1 or
            // menu.Count, both outside the list, which fails the test.
            int place = ordinals.IndexOf(f.m.Groups[2].Value, StringComparison.Ordinal) + 1;
            int at = f.m.Groups[1].Value == "左" ? place - 1 : menu.Count - place;
            // The step's index stands on both sides only so that a failure names the guide step at
            // fault.
            Assert.Equal((f.Index, f.m.Groups[3].Value), (f.Index, menu[at]));
        });
    }

    [Theory]
    [InlineData(false, "显示", "#E3DDDD", new[] { "综合", "包裹", "队伍", "任务", "日志", "地图", "设置" })]
    [InlineData(true, "隐藏", "#484646", new[] { "包裹", "俘虏", "日志", "统计", "道具" })]
    public void The_menu_has_its_entries_in_order_coloured_by_the_background_mode(bool inLevel, string way, string colour, string[] entries)
    {
        Open(inLevel);
        Session.currBackImgShowWay = way;
        Main.LoadBottomMenu();
        Main.LoadBottomMenu(); // a rebuild hands the rows back first
        // Read after the second load: rows left over from the first would appear twice here and
        // break the exact comparison below.
        var shown = Main.tran_content_menu.Children.Select(c => c.Name).ToList();
        // the menu is its rows, in their order; a row added later may stand anywhere among the game's own entries
        Assert.Equal(MainMenuRows.EntriesFor(inLevel).Select(e => "menu_" + e), shown);
        // Names outside the test data are dropped before comparing, so an added row passes while a
        // missing or swapped one fails.
        Assert.Equal(entries.Select(e => "menu_" + e), shown.Where(n => entries.Contains(n["menu_".Length..])));
        Assert.Equal("<color=" + colour + ">" + entries[0] + "</color>", Name(entries[0]));
    }

    [Fact]
    public void The_counters_show_free_bag_cells_heroes_and_quests_and_follow_the_cache()
    {
        Open(false);
        // 40 cells with 12 taken leave the 28 free ones the bag's counter must show.
        Cache.list_goods_count = [new Goods.GoodsKongJian { GPosition = 0, MaxCount = 40, TotCount = 12 }];
        Cache.currListWork = [new Work(), new Work()];
        Main.LoadBottomMenu();
        Assert.Equal("<color=blue>28</color>", Count("包裹"));
        Assert.Equal("<color=blue>1</color>", Count("队伍"));
        Assert.Equal("<color=blue>2</color>", Count("任务"));
        Assert.Equal("", Count("综合"));
        // a quest list a manager keeps redraws the counter at the end of the frame; nothing else asks for it
        WorkManager.Instance.KeepWorkList(null);
        // Still the old count, since the redraw is only queued; after the drain the null list
        // counts as 0.
        Assert.Equal("<color=blue>2</color>", Count("任务"));
        _f.Drain();
        Assert.Equal("<color=blue>0</color>", Count("任务"));
    }

    [Fact]
    public void In_a_level_the_captives_are_counted_and_the_meter_entry_toggles_it()
    {
        Open(true);
        Cache.list_herofulu = [new Hero.Hero_save { Id = 5 }];
        var meter = Image_content_shanghaitongji.Create(Main.GameObject).GameObject;
        // Starts hidden, so the press must show the meter and the later DoClickMenu must hide it:
        // the button and the direct call act on the same toggle.
        meter.SetActive(false);
        Main.tran_shanghaitongji = meter;
        Main.LoadBottomMenu();
        Assert.Equal("<color=blue>1</color>", Count("俘虏"));
        Row("统计").Button.Press();
        Assert.True(meter.ActiveSelf);
        Assert.True(Main.isChuShiHua_ShangHaiTongJi_tt);
        Main.DoClickMenu("统计");
        Assert.False(meter.ActiveSelf);
    }

    // the step's panel in the guide's table is the panel the entry opens
    [Theory]
    [InlineData("包裹", 5, true)]
    [InlineData("包裹", 4, false)]
    [InlineData("队伍", 6, true)]
    [InlineData("任务", 20, true)]
    [InlineData("设置", 32, true)]
    [InlineData("设置", 31, false)]
    public void An_entry_completes_the_guide_step_it_teaches_and_opens_the_steps_panel(string entry, int step, bool completes)
    {
        Open(false);
        // Set before the click, because the click compares its entry with the current step. The
        // step must match exactly: 包裹 completes step 5 but not step 4.
        Main.currXinShouZhiYingOrder = step;
        using var opened = new OpenedPanels();
        Main.DoClickMenu(entry);
        _f.Drain();
        Assert.Equal(completes, _f.Routes.Contains("User/DoneXinShouZhiYin"));
        // Looked up only for a matching step; otherwise the step's panel need not be the one this
        // entry opens.
        if (completes) Assert.Contains(GuideStepPanels.PanelOf(step), opened.Types);
    }

    // An entry is one row: the tap on the row the menu draws runs the row's own action, whatever the entry.
    [Theory]
    [InlineData(false, "综合", typeof(Panel_ZongHeData))]
    [InlineData(false, "包裹", typeof(Panel_BaoGuo))]
    [InlineData(false, "队伍", typeof(Panel_HeroList))]
    [InlineData(false, "任务", typeof(Panel_WorkList))]
    [InlineData(false, "日志", typeof(Panel_Log_ShangHai))]
    [InlineData(false, "地图", typeof(Panel_Map_quyu))]
    [InlineData(false, "设置", typeof(Panel_GameSet))]
    [InlineData(true, "俘虏", typeof(Panel_HeroList))]
    [InlineData(true, "包裹", typeof(Panel_BaoGuo))]
    public void A_tap_on_an_entry_opens_the_panel_its_row_names(bool inLevel, string entry, Type panel)
    {
        Open(inLevel);
        Main.LoadBottomMenu();
        using var opened = new OpenedPanels();
        Row(entry).Button.Press();
        _f.Drain();
        Assert.Contains(panel, opened.Types);
        // The or parts belong to the is pattern, so a row needs both an action and one of the
        // three places. The entry's name is the failure message.
        Assert.All(MainMenuRows.Rows, r => Assert.True(r.Act != null && r.Where is MainMenuRows.InArea or MainMenuRows.InLevel or MainMenuRows.Everywhere, r.Entry));
    }

    [Theory]
    [InlineData(false, 60, true)]
    [InlineData(false, 59, false)]
    [InlineData(true, 60, false)]
    public void The_treasure_finder_button_shows_outside_levels_from_level_sixty(bool inLevel, int level, bool shown)
    {
        Open(inLevel);
        // Set before the load, which decides whether the button shows. The rows test both sides of
        // the limit, 59 and 60, and that a level hides the button even at 60.
        Cache.list_herosave[0].HLevel = level;
        Main.LoadBottomMenu();
        Assert.Equal(shown, Main.GameObject.Find(MainSceneBars.PathDiJingCangBaoQi).ActiveSelf);
    }

    [Fact]
    public void A_route_chosen_on_the_region_map_is_walked_with_auto_walk_on()
    {
        Open(false);
        Main.DoClickMenu("地图");
        var map = Panels.Find<Panel_Map_quyu>(Main);
        Assert.True(map.IsOpen);
        Assert.False(map.noMove);
        // The route arrives as one comma-separated string and must be kept as a list in walking
        // order, with auto-walk switched on by the same call.
        Main.OnMapRouteChosen("闪金镇,北郡修道院");
        Assert.Equal(["闪金镇", "北郡修道院"], Session.list_movelujing);
        Assert.True(Session.isKaiQiXunLu);
    }
}
