/*
 * Drives Panel_Map against the saved game, checking the route drawing, the region and map lists,
 * the flight selection, the search and the dungeon box. The constructor stands the player in 闪金镇
 * first, because the panel takes its opening map from that region. Open then loads the world map,
 * runs the frames that build the lists and returns the panel with the list its pick callback
 * fills. From there a test presses dots, rows or ticks and reads the panel's public state back.
 * The session singletons are shared with other tests, so they are set before Open, and the name
 * switch is put back in Dispose.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The world map on a real save standing in 闪金镇 (艾尔文森林).</summary>
[Collection(ClientDatabase.Name)]
public class WorldMapTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a test gets its own fixture and
    /// no panel carries over from the one before.
    /// </summary>
    private readonly PanelFixture _f = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture already exists when the region is
    /// looked up by its catalogue name.
    /// </summary>
    public WorldMapTests() => SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");

    public void Dispose()
    {
        // The switch is static and outlives the test. The search cases set it to true, and left
        // that way it would change the place names that later tests compare.
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    /// <summary>
    /// The returned list is filled by the callback handed to LoadMap_World, so it stays empty until
    /// a tick is pressed. The frames run before returning because the assertions read rows and dots
    /// straight away.
    /// </summary>
    private (Panel_Map Panel, List<string> Picked) Open(bool flight = false)
    {
        var picked = new List<string>();
        var p = _f.Open<Panel_Map>();
        p.LoadMap_World(picked.Add, flight);
        _f.Frames();
        return (p, picked);
    }

    [Fact]
    public void The_world_opens_on_the_players_map_with_a_red_number_and_no_route()
    {
        var (p, _) = Open();
        // The selected map is held under its catalogue name, 艾尔文森林, even though the labels may
        // show it as 曙光森林. Red marks the player's own map and blue the other one checked here.
        Assert.Equal("艾尔文森林", p.currSelectMapName);
        Assert.Equal(Panel_Map.ViewQuYu, p.currShowType);
        Assert.StartsWith("<color=red>", p.Drawing.Dots["艾尔文森林"].Number.Text);
        Assert.StartsWith("<color=blue>", p.Drawing.Dots["西部荒野"].Number.Text);
        Assert.True(p.Drawing.Dots["艾尔文森林"].Select.ActiveSelf);
        Assert.Empty(p.Drawing.LitLines);
        Assert.Contains("当前选中的地图：", p.HeadingText);
        // the regions by their number, the first selected with a red badge, each with its tick
        var orders = p.QuYuRows.Select(r => Map_BaseManager.Instance.CreateQuYuObjByName(r.Key).QOrder).ToList();
        // Comparing the numbers with their own sorted copy proves ascending order without fixing
        // which numbers the catalogue holds.
        Assert.Equal(orders.OrderBy(o => o), orders);
        Assert.StartsWith("<color=red>", p.QuYuRows[0].Number.Text);
        Assert.True(p.QuYuRows[0].SelectMark.ActiveSelf);
        Assert.All(p.QuYuRows, r => Assert.True(r.Tick.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_map_three_links_away_lights_exactly_the_links_of_its_route()
    {
        var (p, _) = Open();
        _f.Press(p.Drawing.Dots["荆棘谷"].Button);
        // The path holds both ends, so four maps mean three links.
        Assert.Equal(4, p.list_lujing.Count);
        var links = Map_BaseManager.Instance.CreateMapLianJieListAll();
        // Zipping the path with itself shifted by one gives the neighbouring pairs: a, b, c, d
        // becomes (a,b), (b,c), (c,d). A link is stored with its two ends in one order only as far
        // as the test assumes nothing, so both directions are tried. First throws if two
        // neighbours on the path have no link.
        var expected = p.list_lujing.Zip(p.list_lujing.Skip(1)).Select(pair =>
            links.First(l => (l.QuYuName1 == pair.First && l.QuYuName2 == pair.Second) || (l.QuYuName1 == pair.Second && l.QuYuName2 == pair.First)).LineOrder);
        // Only the expected side is sorted, so LitLines has to come in ascending order and hold no
        // line beyond the route.
        Assert.Equal(expected.OrderBy(n => n), p.Drawing.LitLines);
        Assert.Contains(MapManager.Instance.GetMapNameShow("荆棘谷", false, false), p.HeadingText);
    }

    [Fact]
    public void A_tick_hands_the_region_over_and_a_reopening_starts_again_on_the_players_map()
    {
        var (p, picked) = Open();
        _f.Press(p.Drawing.Dots["西部荒野"].Button);
        _f.Press(p.QuYuRows[1].Button);
        Assert.True(p.QuYuRows[1].SelectMark.ActiveSelf);
        // The key is kept before the tick is pressed, since the tick closes the panel and the
        // expected pick must not depend on its rows afterwards.
        string second = p.QuYuRows[1].Key;
        _f.Frames(15);
        _f.Press(p.QuYuRows[1].Tick);
        Assert.Equal(new[] { second }, picked);
        Assert.False(p.IsOpen);

        // The same panel object is loaded again. The map and the row chosen before must both give
        // way to the player's map and its first region.
        p.LoadMap_World(picked.Add, false);
        _f.Frames();
        Assert.Equal("艾尔文森林", p.currSelectMapName);
        Assert.Equal(p.QuYuRows[0].Key, p.currSelectQuYu.QName);
    }

    [Fact]
    public void In_flight_selection_only_reachable_opened_flight_points_are_listed()
    {
        var points = Map_BaseManager.Instance.CreateMapQuYuListByMapName("艾尔文森林").Where(q => Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(q.QName)).ToList();
        Assert.NotEmpty(points);
        // A flight point counts as opened through a 飞行点 record with the region's name and the
        // value 1. The points of this map are all opened here, so only the rule about the player's
        // own place can shorten the list.
        CunDangManager.Instance.list_userother = points.Select(q => new User.UserOther { SType = "飞行点", SValue_str = q.QName, SValue_int = 1 }).ToList();
        var (p, _) = Open(flight: true);
        var listed = p.QuYuRows.Select(r => r.Key).ToList();
        Assert.DoesNotContain("闪金镇", listed);
        // 闪金镇 is where the player stands, so it is left out even when its point is open. Both
        // sides are sorted because this test is about which points are listed, not their order.
        Assert.Equal(points.Where(q => q.QName != "闪金镇").Select(q => q.QName).OrderBy(n => n), listed.OrderBy(n => n));

        // With no opened points the list must be empty and say so. The callback may be null here
        // because nothing is left to pick.
        CunDangManager.Instance.list_userother = new List<User.UserOther>();
        p.LoadMap_World(null, true);
        _f.Frames();
        Assert.Empty(p.QuYuRows);
        Assert.Equal("没选中任何区域！", p.ShownText);
    }

    [Fact]
    public void The_map_list_names_each_map_as_the_map_shows_it_and_a_row_selects_its_map()
    {
        var (p, _) = Open();
        p.ViewTabs.Select(Panel_Map.ViewMaps);
        _f.Frames();
        // Row keys are catalogue names in catalogue order, while the labels carry the shown names.
        // That is why the next lines find 艾尔文森林 by key and read 曙光森林 as its text.
        Assert.Equal(Map_BaseManager.Instance.CreateMapListAll().Select(m => m.MName), p.MapRows.Select(r => r.Key));
        var own = p.MapRows.Single(r => r.Key == "艾尔文森林");
        Assert.Equal("<color=red>曙光森林</color>", own.Label.Text);
        Assert.All(p.MapRows, r => Assert.False(r.Tick.GameObject.ActiveSelf));
        _f.Press(p.MapRows.Single(r => r.Key == "赤脊山").Button);
        Assert.Equal("赤脊山", p.currSelectMapName);
        // The row is looked up again after the press, so the label is read from the list as it now
        // stands. The selected map stays blue, since red belongs to the player's map and not to
        // the selection.
        Assert.Equal("<color=blue>赤色山脊</color>", p.MapRows.Single(r => r.Key == "赤脊山").Label.Text);
        Assert.NotEmpty(p.Drawing.LitLines);
    }

    [Fact]
    public void The_search_lists_maps_then_regions_by_catalogue_name_and_a_short_keyword_finds_nothing()
    {
        var (p, _) = Open();
        // One character is too short a keyword and gives null, which differs from a search that
        // ran and found nothing: that one returns both headings with their empty texts.
        Assert.Null(p.SearchText("农"));
        string none = RichText.PlainText(p.SearchText("没有这个地方"));
        Assert.Equal("根据关键字没有这个地方查询到以下地图：\n" + Panel_Map.NoMapFound + "\n根据关键字没有这个地方查询到以下区域：\n" + Panel_Map.NoRegionFound, none);
        string farms = p.SearchText("农场");
        int regions = Map_BaseManager.Instance.CreateMapQuYuListByMapName("全部").Count(q => q.QName.Contains("农场"));
        // Splitting on a tag that occurs n times gives n + 1 pieces, so the length less one counts
        // the coloured hits, one for each region whose catalogue name holds the keyword.
        Assert.Equal(regions, farms.Split("<color=#6F00D2>").Length - 1);
        Assert.Contains("[ <color=blue>1</color> ]", farms);
    }

    /// <summary>
    /// An empty maps or regions argument means that half finds nothing, and the body swaps in the
    /// panel's own text for it. With the switch off both 金辉镇 and 闪金镇 find the town, shown as 金辉镇.
    /// With it on the catalogue names are shown and 金辉镇 finds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "金辉镇", "", "\n[ 1 ]  曙光森林    金辉镇")]    // the name the map shows
    [InlineData(false, "闪金镇", "", "\n[ 1 ]  曙光森林    金辉镇")]    // the catalogue's, which a player may know
    [InlineData(false, "曙光", "\n[ 1 ]  曙光森林", "\n[ 1 ]  曙光森林    南曙光森林")]
    [InlineData(false, "幽暗城", "", "\n[ 10 ]  污染林地    昏暗之城")]
    [InlineData(true, "闪金镇", "", "\n[ 1 ]  艾尔文森林    闪金镇")]
    [InlineData(true, "金辉镇", "", "")]
    public void The_search_finds_a_place_by_either_name_and_lists_it_as_the_map_shows_it_under_the_word_typed(bool tarn, string keyword, string maps, string regions)
    {
        // The switch is set before Open so that the panel is built and searched under the same
        // naming.
        SessionState.isTarnModel = tarn;
        var (p, _) = Open();
        if (maps == "") maps = "\n" + Panel_Map.NoMapFound;
        if (regions == "") regions = "\n" + Panel_Map.NoRegionFound;
        string expected = "根据关键字" + keyword + "查询到以下地图：" + maps + "\n根据关键字" + keyword + "查询到以下区域：" + regions;
        Assert.Equal(expected, RichText.PlainText(p.SearchText(keyword)));
        // as the result box shows it, the word as typed
        _f.Press(p.SearchButton);
        _f.Type(keyword, "关键字");
        Assert.Equal("地图查询结果", _f.MessageTitle("Panel_showMessage_more"));
        Assert.Equal(expected, RichText.PlainText(_f.MessageText("Panel_showMessage_more")));
    }

    [Fact]
    public void The_dungeon_information_needs_a_dungeon_chosen_first()
    {
        var (p, _) = Open();
        _f.Press(p.DungeonInfoButton);
        Assert.Equal("请先选择一个副本", _f.Toast);
        Assert.Equal(Panel_Map.NoDungeon, p.Dungeon);
        // The first entry is the one that stands for no choice, so index 1 below is the first real
        // dungeon.
        Assert.Equal(new[] { Panel_Map.NoDungeon }.Concat(GuanQiaManager.Instance.GetFuBenNameListAll(0)), p.DungeonSelect.Entries);
        string dungeon = p.DungeonSelect.Entries[1];
        p.DungeonSelect.Choose(dungeon);
        _f.Frames(15);
        _f.Press(p.DungeonInfoButton);
        // the dungeon's information opens without a main scene: it is there to be read
        var info = Panels.Find<Panel_FuBen_Msg>(p);
        Assert.True(info?.IsOpen);
        // The information panel gets the dungeon's name but no fights, and the map stays open
        // behind it.
        Assert.Equal((dungeon, null), (info.fName, info.Fights));
        Assert.True(p.IsOpen);
    }
}
