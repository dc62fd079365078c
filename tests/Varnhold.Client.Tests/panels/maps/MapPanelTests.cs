/*
 * Opens the region map and the world map on a fixture's saved game and checks their drawings,
 * routes, selections and quest markers through real button presses. OpenRegions loads a panel and
 * returns it with a list that its depart callback fills, so a test acts first and reads the list
 * afterwards. CheckDrawing compares one drawing with the map tables, while LinesShortOfTheirBoxes
 * walks its lines pixel by pixel for stretches hidden outside their dots' boxes. The tests lean on
 * shared singletons such as Map_BaseManager and MyTool.Random, so whatever one of them changes
 * there can reach the next.
 */
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The region map and the world map on a real save standing in 闪金镇 (艾尔文森林), and their drawings.</summary>
[Collection(ClientDatabase.Name)]
public class MapPanelTests : IDisposable
{
    private const string Map = "艾尔文森林", Here = "闪金镇";
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The returned list is the one whose Add is passed as the depart callback, so it stays empty
    /// until a test presses the depart button. Frames run before returning, so that callers read a
    /// panel that has been through its updates. With noMove the panel only picks a region and plans
    /// no route.
    /// </summary>
    private (Panel_Map_quyu Panel, List<string> Departed) OpenRegions(string map = Map, bool noMove = false)
    {
        var departed = new List<string>();
        var p = _f.Open<Panel_Map_quyu>();
        p.LoadMapQuYu(map, departed.Add, noMove);
        _f.Frames();
        return (p, departed);
    }

    /// <summary>
    /// Single makes the lookup a check of its own: a region that is missing from the rows, or
    /// listed twice, throws here.
    /// </summary>
    private static one_mapQuYu_prefab Row(Panel_Map_quyu p, string quYu) => p.Rows.Single(r => r.Key == quYu);

    private static RectF Rect(GameObject go) => go.WorldRect;

    /// <summary>
    /// Two rectangles meet when the smaller right edge passes the larger left edge, and likewise
    /// downwards, by more than 0.01. Touching edges do not count: spans 0 to 10 and 10 to 20
    /// compare 10 with 10.01 and stay apart.
    /// </summary>
    private static bool Meet(RectF a, RectF b) =>
        Math.Min(a.X + a.Width, b.X + b.Width) > Math.Max(a.X, b.X) + 0.01f && Math.Min(a.Y + a.Height, b.Y + b.Height) > Math.Max(a.Y, b.Y) + 0.01f;

    /// <summary>
    /// Takes the expected places and links from the tables and the picture's world rectangle as the
    /// bounds. The drawing must be the one on show, because the positions are read from live
    /// objects after a frame has run.
    /// </summary>
    private void CheckDrawing(MapDrawing drawing, IReadOnlyCollection<string> names, List<Map.MapLianJie> links, RectF picture)
    {
        _f.Frames(1);
        // Both sides are sorted ordinally, so the order of the dictionary does not matter, but a
        // missing or an extra dot fails.
        Assert.Equal(names.OrderBy(n => n, StringComparer.Ordinal), drawing.Dots.Keys.OrderBy(n => n, StringComparer.Ordinal));
        var dots = drawing.Dots.Values.ToList();
        var shapes = new List<(string What, RectF Rect)>();
        foreach (var d in dots)
        {
            shapes.Add((d.Key + " dot", Rect(d.GameObject)));
            shapes.Add((d.Key + " name", Rect(d.Name.GameObject)));
            // A dot with an empty level text contributes no level rectangle, so its unused label
            // cannot count as leaving the picture or hiding a neighbour.
            if (d.Level.Text.Length > 0) shapes.Add((d.Key + " level", Rect(d.Level.GameObject)));
        }
        foreach (var (what, r) in shapes)
            Assert.True(r.X >= picture.X && r.Y >= picture.Y && r.X + r.Width <= picture.X + picture.Width + 0.01f && r.Y + r.Height <= picture.Y + picture.Height + 0.01f, what + " leaves the picture");
        // Compares each pair of shapes once. The text before the first space is taken as the
        // owning dot's key, which is how a dot's square, name and level are recognised as
        // belonging together and skipped. This relies on keys without spaces: a key with one would
        // be cut short here.
        for (int i = 0; i < shapes.Count; i++)
            for (int j = i + 1; j < shapes.Count; j++)
            {
                // a dot's own labels stand beside it
                if (shapes[i].What.Split(' ')[0] == shapes[j].What.Split(' ')[0]) continue;
                Assert.False(Meet(shapes[i].Rect, shapes[j].Rect), shapes[i].What + " meets " + shapes[j].What);
            }
        // every link of the table is drawn between its two dots, and each line number can be lit
        var drawn = drawing.Links.Select(l => (l.A, l.B)).ToList();
        // The pair is looked up in the table's own direction, so a link drawn from the second
        // region to the first would fail even though it looks the same on screen.
        foreach (var l in links)
        {
            Assert.Contains((l.QuYuName1, l.QuYuName2), drawn);
            Assert.True(drawing.Lines.ContainsKey(l.LineOrder), "line " + l.LineOrder);
        }
        // Dot centres are measured from the picture's corner and the line's rectangle from the
        // world's, so the picture's origin is subtracted before comparing. With the picture at X
        // 100 and centres at 40 and 80, the middle is 60 and the line's rectangle must be centred
        // within a pixel of 160.
        foreach (var (line, a, b) in drawing.Links)
        {
            var from = drawing.Dots[a].Centre;
            var to = drawing.Dots[b].Centre;
            var r = Rect(line);
            var mid = (from + to) / 2;
            Assert.InRange(r.X + r.Width / 2 - picture.X - mid.X, -1f, 1f);
            Assert.InRange(r.Y + r.Height / 2 - picture.Y - mid.Y, -1f, 1f);
            // The width is held against the full distance between the dots, so for a slanted link
            // the rectangle must be that of the line before it is turned. Dots 30 apart across and
            // 40 down need a width of 50, give or take one pixel.
            Assert.InRange(r.Width - (to - from).Length(), -1f, 1f);
        }
    }

    [Fact]
    public void Every_drawing_has_a_dot_per_place_no_dot_or_name_hides_another_and_every_link_is_drawn()
    {
        var (p, _) = OpenRegions();
        // The bounds are measured once and reused for each drawing, region maps and world alike,
        // since all of them are shown inside the same picture.
        var picture = Rect(p.Picture.Drawings);
        foreach (string map in Map_BaseService.Instance.GetMapNameListAll())
        {
            var drawing = p.Picture.Show(map, parent => Panel_Map_quyu.DrawingOf(parent, map));
            var names = Map_BaseManager.Instance.CreateMapQuYuListByMapName(map).Select(q => q.QName).ToList();
            CheckDrawing(drawing, names, Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(map), picture);
        }
        var world = p.Picture.Show("", Panel_Map.WorldDrawingOf);
        CheckDrawing(world, Map_BaseService.Instance.GetMapNameListAll(), Map_BaseManager.Instance.CreateMapLianJieListAll(), picture);
        // The world's dots are looked at once more for their object names, which must begin with
        // the shared prefix.
        Assert.All(world.Dots.Values, d => Assert.StartsWith(one_map_dian_prefab.Prefix, d.GameObject.Name));
    }

    /// <summary>
    /// Every line of every region map, and of the world, shows from box to box in the game's fonts: walking from each
    /// of its dots, the stretch the dots' squares and label patches hide before the line shows lies on its own dot's
    /// square or under its own labels' text (or reaches the other dot's), never on bare ground beside them (a town has
    /// no level label, and no patch where one would be).
    /// </summary>
    [Fact]
    public void Every_line_of_every_map_shows_from_the_box_of_one_dot_to_the_box_of_the_other()
    {
        // The measuring fonts are replaced before a panel opens, so that label and patch widths
        // come from the game's own fonts. The font folder has to lie beside the test binaries.
        _f.Engine.Text = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var (p, _) = OpenRegions();
        var faults = new List<string>();
        foreach (string map in Map_BaseService.Instance.GetMapNameListAll())
        {
            p.LoadMapQuYu(map, _ => { }, true);
            _f.Frames();
            // Confirms that the drawing the panel exposes is the one the picture holds under this
            // map's name, so the lines walked below are the lines on show.
            Assert.Same(p.Picture.Find(map), p.Drawing);
            faults.AddRange(LinesShortOfTheirBoxes(p.Drawing).Select(f => map + ": " + f));
        }
        var world = _f.Open<Panel_Map>();
        world.LoadMap_World(_ => { }, false);
        _f.Frames();
        faults.AddRange(LinesShortOfTheirBoxes(world.Drawing).Select(f => "世界: " + f));
        // Faults are gathered over all maps and reported together, so one failing run lists each
        // bad line with its map instead of stopping at the first.
        Assert.True(faults.Count == 0, faults.Count + " lines start short of their boxes:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void A_dot_without_a_level_has_no_patch_beside_it_and_a_levels_patch_is_as_wide_as_its_text()
    {
        _f.Engine.Text = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var (p, _) = OpenRegions("丹莫罗");
        // The town and the wild region are on the same map, so both cases are read from a single
        // drawing: an empty level text must come with an inactive patch, a filled one with an
        // active patch.
        var town = p.Drawing.Dots["卡拉诺斯"];
        Assert.Equal("", town.Level.Text);
        Assert.False(town.LevelPatch.ActiveInHierarchy);
        var wild = p.Drawing.Dots["铁环营地"];
        Assert.True(wild.LevelPatch.ActiveInHierarchy);
        float text = _f.Engine.Text.Measure(wild.Level.Text, wild.Level.FontSize, null).X;
        // The patch may not be narrower than the measured text, nor wider than the text plus its
        // padding on both sides and half a pixel. A text 40 wide with a pad of 2 would allow 40 to
        // 44.5.
        Assert.InRange(wild.LevelPatch.WorldRect.Width, text, text + one_map_dian_prefab.PatchPad * 2 + 0.5f);
    }

    // The lines whose hidden stretch at one of their ends runs past that dot's square and its labels' text.
    private List<string> LinesShortOfTheirBoxes(MapDrawing drawing)
    {
        // Margin widens a dot's own boxes by 3 pixels on each side, which forgives a patch
        // slightly larger than its text. MinShown is how many clear pixels in a row count as the
        // line being visible.
        const float Margin = 3;
        const int MinShown = 6;
        var fonts = _f.Engine.Text;
        // Collects the squares and active patches of all dots, not only the two at the ends,
        // because a third dot's patch can hide a line just as well.
        var covers = new List<RectF>();
        foreach (var d in drawing.Dots.Values)
        {
            covers.Add(d.GameObject.WorldRect);
            if (d.LevelPatch.ActiveInHierarchy) covers.Add(d.LevelPatch.WorldRect);
            if (d.NamePatch.ActiveInHierarchy) covers.Add(d.NamePatch.WorldRect);
        }
        // what a dot shows of itself: its square, the ink of its level band (left in its box) and of its name (centred)
        List<RectF> Own(one_map_dian_prefab d)
        {
            var own = new List<RectF> { d.GameObject.WorldRect };
            if (d.Level.Text.Length > 0 && d.Level.GameObject.ActiveInHierarchy)
            {
                var r = d.Level.GameObject.WorldRect;
                // The level text starts at the left edge of its label, so its ink is the measured
                // width from there and the rest of the label counts as bare ground.
                own.Add(new RectF(r.X, r.Y, fonts.Measure(d.Level.Text, d.Level.FontSize, null).X, r.Height));
            }
            if (d.Name.Text.Length > 0)
            {
                var r = d.Name.GameObject.WorldRect;
                float w = fonts.Measure(d.Name.Text, d.Name.FontSize, null).X;
                // The name is centred, so half the unused width is skipped on the left. A label
                // 100 wide at X 20 holding a text 60 wide has its ink from 40 to 100.
                own.Add(new RectF(r.X + (r.Width - w) / 2, r.Y, w, r.Height));
            }
            return own.Select(o => new RectF(o.X - Margin, o.Y - Margin, o.Width + Margin * 2, o.Height + Margin * 2)).ToList();
        }
        static bool In(RectF r, System.Numerics.Vector2 v) => v.X >= r.X && v.X <= r.X + r.Width && v.Y >= r.Y && v.Y <= r.Y + r.Height;
        var faults = new List<string>();
        // Each link is walked twice, once from either dot, since a line may emerge properly at one
        // end and be hidden too far at the other.
        foreach (var (_, a, b) in drawing.Links)
            foreach (var (from, to) in new[] { (drawing.Dots[a], drawing.Dots[b]), (drawing.Dots[b], drawing.Dots[a]) })
            {
                var start = from.GameObject.WorldRect;
                var end = to.GameObject.WorldRect;
                var p0 = new System.Numerics.Vector2(start.X + start.Width / 2, start.Y + start.Height / 2);
                var p1 = new System.Numerics.Vector2(end.X + end.Width / 2, end.Y + end.Height / 2);
                float length = (p1 - p0).Length();
                var own = Own(from);
                var other = Own(to);
                // the line shows once it runs uncovered for a few pixels; a stub between the square and a patch does not count
                int shown = 0;
                // Samples the line at one-pixel steps from the centre of the first dot. Two dots
                // sharing a centre give a length of zero, so the loop is not entered and the
                // division by length is not reached.
                for (float t = 0; t < length && shown < MinShown; t += 1)
                {
                    var at = p0 + (p1 - p0) * (t / length);
                    if (!covers.Any(c => In(c, at))) { shown++; continue; }
                    // A covered pixel sets the count back to zero. If 4 clear pixels lie between
                    // the square and a label patch, they are forgotten, and the walk goes on until
                    // 6 clear ones follow each other or a fault is found.
                    shown = 0;
                    if (own.Any(o => In(o, at))) continue;
                    // two dots close together: the line has reached the other's box
                    if (other.Any(o => In(o, at))) break;
                    // Reached when the pixel is hidden but lies in neither dot's own boxes. The
                    // walk stops here, so one direction of a link reports at most one fault.
                    faults.Add(from.Key + "–" + to.Key + " is hidden " + (int)t + " px from " + from.Key + "'s centre, off its box");
                    break;
                }
            }
        return faults;
    }

    // what the panel shows of its map: each row and each dot, the description
    private static List<string> Shown(Panel_Map_quyu p) =>
        p.Rows.Select(r => r.Key + "|" + r.Number.Text + "|" + r.Label.Text + "|" + r.SelectMark.ActiveSelf)
            .Concat(p.Drawing.Dots.OrderBy(d => d.Key, StringComparer.Ordinal).Select(d => d.Key + "|" + d.Value.Number.Text + "|" + d.Value.Level.Text))
            .Append(p.ShownText).ToList();

    [Fact]
    public void Readying_the_panels_tables_ahead_on_a_thread_closed_to_the_store_changes_nothing_it_shows_nor_the_games_rolls()
    {
        var (p, _) = OpenRegions();
        var before = Shown(p);
        Exception error = null;
        // Seeds the shared generator before the readying starts, so that the rolls made afterwards
        // can be compared with those of a freshly seeded one.
        MyTool.Random.SetSeed(11);
        var t = new Thread(() =>
        {
            // The exception is recorded instead of thrown, because one that escapes a plain thread
            // would end the test process. It is then asserted on the test's own thread.
            using (Varnhold.Store.LocalDB.CloseToThisThread()) error = Record.Exception(Panel_Map_quyu.ReadyTables);
        });
        t.Start();
        // The time limit turns a readying that hangs into a failed test.
        Assert.True(t.Join(TimeSpan.FromSeconds(60)));
        Assert.Null(error);
        // If the readying had drawn even one number from the seeded generator, these eight rolls
        // would start one place later than the eight rolled after the second seeding, and the
        // lists would differ.
        var after = Enumerable.Range(0, 8).Select(_ => MyTool.RollDianOne(1, 1000)).ToList();
        MyTool.Random.SetSeed(11);
        Assert.Equal(Enumerable.Range(0, 8).Select(_ => MyTool.RollDianOne(1, 1000)).ToList(), after);
        // Drops the seeded generator, which is static and would otherwise outlast this test.
        MyTool.Random = null;
        Assert.Equal(before, Shown(p));
        // The first comparison covers the panel as it stood. Loading the map again covers a panel
        // filled after the tables were readied.
        p.LoadMapQuYu(Map, _ => { }, false);
        _f.Frames();
        Assert.Equal(before, Shown(p));
    }

    [Fact]
    public void Opening_on_the_players_map_selects_the_players_region_with_no_route_and_no_depart()
    {
        var (p, _) = OpenRegions();
        // The player already stands in the selected region, so there is nowhere to walk: the route
        // is empty, no line is lit and the depart button is hidden.
        Assert.Equal(Here, p.currSelectQuYuName);
        Assert.Empty(p.list_lujing);
        Assert.False(p.DepartButton.GameObject.ActiveInHierarchy);
        Assert.Empty(p.Drawing.LitLines);
        var row = Row(p, Here);
        Assert.StartsWith("<color=red>", row.Number.Text);
        Assert.StartsWith("<color=red>", row.Label.Text);
        // a town reads as a town, never as a threat, and at the levels of the wild land around it, not its guards'
        var (min, max) = Map_BaseService.Instance.GetSettlementLevelBand(Here).Value;
        // written as a wild region's level is, right after the name
        Assert.EndsWith(MapManager.Instance.GetQuYuShowName(Map_BaseManager.Instance.CreateQuYuObjByName(Here), false) + "</color><color=#842B00>L" + min + "-" + max + "</color>", row.Label.Text);
        Assert.True(max <= 10, "闪金镇 stands among the starting regions");
        // The region handed in carries an average level of 60, yet the text must show the
        // settlement's band, so a town's own average is ignored.
        Assert.Equal("<color=#AE00AE>L" + Map_BaseService.Instance.GetSettlementLevelBand("暴风城").Value.Min + "-" + Map_BaseService.Instance.GetSettlementLevelBand("暴风城").Value.Max + "</color>",
            Panel_Map_quyu.LevelText(new Map.QuYu { QName = "暴风城", QCityLevel = 2, QLevel_avg = 60 }, 5));
        // A town for which no band is found gets an empty text and does not fall back to its
        // average of 35.
        Assert.Equal("", Panel_Map_quyu.LevelText(new Map.QuYu { QName = "无处", QCityLevel = 1, QLevel_avg = 35 }, 5));
        // A city level of 0 marks wild land, whose text comes from the average level through the
        // general level wording.
        Assert.Equal(MyTool.GetLevelShowName(8, 5, true), Panel_Map_quyu.LevelText(new Map.QuYu { QCityLevel = 0, QLevel_avg = 8 }, 5));
        Assert.True(row.SelectMark.ActiveSelf);
        Assert.True(p.Drawing.Dots[Here].Select.ActiveSelf);
        Assert.StartsWith("<color=red>", p.Drawing.Dots[Here].Number.Text);
        Assert.DoesNotContain("路径：", p.ShownText);
        // a town has no level band on its dot; a wild region has one
        Assert.Equal("", p.Drawing.Dots[Here].Level.Text);
        Assert.Contains("-", p.Drawing.Dots["水晶湖"].Level.Text);
    }

    [Fact]
    public void A_region_two_links_away_is_routed_lit_and_handed_over_by_the_depart_button()
    {
        var (p, departed) = OpenRegions();
        _f.Press(Row(p, "水晶湖").Button);
        Assert.Equal(new[] { Here, "北郡修道院", "水晶湖" }, p.list_lujing);
        // the route's regions as the dots and the walk's line name them
        Assert.Contains("路径：<color=#5B4B00>金辉镇-北岭修道院-琉璃湖</color>", p.ShownText);
        var links = Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(Map);
        // Finds the line number of a link whichever way round the table stores it, because a route
        // may walk it in either direction.
        int Line(string a, string b) => links.Single(l => (l.QuYuName1 == a && l.QuYuName2 == b) || (l.QuYuName1 == b && l.QuYuName2 == a)).LineOrder;
        // The expected numbers are sorted while the lit lines are taken as they come, so LitLines
        // has to yield them in ascending order.
        Assert.Equal(new[] { Line(Here, "北郡修道院"), Line("北郡修道院", "水晶湖") }.OrderBy(n => n), p.Drawing.LitLines);

        // all links, then the route alone again
        _f.Press(p.LineTypeButton);
        Assert.Equal(p.Drawing.Lines.Count, p.Drawing.LitLines.Count());
        _f.Frames(15);
        _f.Press(p.LineTypeButton);
        Assert.Equal(2, p.Drawing.LitLines.Count());

        _f.Press(p.DepartButton);
        // The callback receives the whole route once, as a single comma-joined text of stored
        // names beginning with the player's region, although the description shows converted
        // names.
        Assert.Equal(new[] { "闪金镇,北郡修道院,水晶湖" }, departed);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void A_dot_selects_its_region_as_the_row_does()
    {
        var (p, _) = OpenRegions();
        // Goes through the dot's button and then reads the row's mark, so the two ways of
        // selecting must share one selection.
        _f.Press(p.Drawing.Dots["暴风城"].Button);
        Assert.Equal("暴风城", p.currSelectQuYuName);
        Assert.True(Row(p, "暴风城").SelectMark.ActiveSelf);
        Assert.False(Row(p, Here).SelectMark.ActiveSelf);
        Assert.Equal(new[] { Here, "暴风城" }, p.list_lujing);
    }

    [Fact]
    public void In_pick_only_mode_nothing_is_routed_and_the_depart_button_hands_over_the_region()
    {
        var (p, departed) = OpenRegions(noMove: true);
        _f.Press(Row(p, "水晶湖").Button);
        Assert.Empty(p.Drawing.LitLines);
        Assert.DoesNotContain("路径：", p.ShownText);
        _f.Press(p.DepartButton);
        // Only the chosen region is handed over here, not a route beginning at the player's region
        // as in walking mode.
        Assert.Equal(new[] { "水晶湖" }, departed);
    }

    [Fact]
    public void A_map_elsewhere_keeps_the_players_region_selected_and_shows_no_description()
    {
        var (p, _) = OpenRegions("西部荒野");
        Assert.Equal(Here, p.currSelectQuYuName);
        // The selection still names the player's region, which has no row on this map, so no row
        // carries the mark.
        Assert.All(p.Rows, r => Assert.False(r.SelectMark.ActiveSelf));
        Assert.True(p.Drawing.Root.ActiveSelf);
        Assert.Equal("西部荒野", p.Drawing.Root.Name);
    }

    [Fact]
    public void A_destination_picked_on_the_world_map_routes_across_maps_and_lights_only_this_maps_legs()
    {
        var (p, departed) = OpenRegions();
        _f.Press(p.WorldButton);
        var world = Panels.Find<Panel_Map>(p);
        Assert.True(world.IsOpen);
        _f.Press(world.Drawing.Dots["西部荒野"].Button);
        // Picking on the world map takes two steps: the dot lists the regions of its map, and a
        // row's tick closes the world map and hands the region back to the region panel, which
        // then plans the route.
        _f.Press(world.QuYuRows.Single(r => r.Key == "哨兵岭").Tick);
        Assert.False(world.IsOpen);
        Assert.Equal(Here, p.list_lujing[0]);
        Assert.Equal("哨兵岭", p.list_lujing[^1]);
        Assert.Contains("路径：", p.ShownText);
        var links = Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(Map);
        int legsHere = 0;
        // Counts the neighbouring pairs of the route that this map's table links, in either
        // direction. A route of five regions has four pairs; if only the first two are linked
        // here, two lines must be lit.
        for (int i = 0; i + 1 < p.list_lujing.Count; i++)
            if (links.Any(l => (l.QuYuName1 == p.list_lujing[i] && l.QuYuName2 == p.list_lujing[i + 1]) || (l.QuYuName2 == p.list_lujing[i] && l.QuYuName1 == p.list_lujing[i + 1]))) legsHere++;
        Assert.Equal(legsHere, p.Drawing.LitLines.Count());
        _f.Press(p.DepartButton);
        Assert.Equal(string.Join(",", p.list_lujing), departed.Single());
    }

    [Fact]
    public void A_destination_across_the_sea_walks_to_the_port_and_says_where_to_board()
    {
        var (p, departed) = OpenRegions();
        _f.Press(p.WorldButton);
        var world = Panels.Find<Panel_Map>(p);
        _f.Press(world.Drawing.Dots["贫瘠之地"].Button);
        _f.Press(world.QuYuRows.Single(r => r.Key == "棘齿城").Tick);
        Assert.Equal(Here, p.list_lujing[0]);
        // The picked town cannot be reached on foot, so the route ends at the port instead and the
        // note names the rest of the journey.
        Assert.Equal("藏宝海湾", p.list_lujing[^1]);
        Assert.Contains("无法步行到达：先前往", p.RouteNote);
        Assert.Contains("在码头乘船前往", p.RouteNote);
        Assert.Contains("无法步行到达", p.ShownText);
        Assert.Equal("", _f.Toast); // the depart button is there: nothing to warn of
        _f.Press(p.DepartButton);
        // Departing hands over the walk to the port only, the same regions the panel lists.
        Assert.Equal(string.Join(",", p.list_lujing), departed.Single());
    }

    [Fact]
    public void Quest_markers_follow_what_the_quests_still_need_in_each_region()
    {
        var q = Map_BaseManager.Instance.CreateQuYuObjByName("北郡修道院");
        // A claim quest marks its region while fewer goods are held than needed: 1 of 2 marks it,
        // and 2 of 2 below clears the mark.
        var claim = new Work { WType = "索取", WIsDown = 0, WList_Goods = new() { new Work.WorkGoods { GetQuYu = "北郡修道院", XGCount_has = 1, XGCount_need = 2 } } };
        Assert.True(Panel_Map_quyu.HasQuestGoal(q, new List<Work> { claim }));
        claim.WList_Goods[0].XGCount_has = 2;
        Assert.False(Panel_Map_quyu.HasQuestGoal(q, new List<Work> { claim }));
        // A missing quest list counts as no quests and must not throw.
        Assert.False(Panel_Map_quyu.HasQuestGoal(q, null));

        var talk = new Work { WType = "对话", WIsDown = 0, WList_DuiHua = new() { new Work.WorkDuiHua { NPCQuYu = "北郡修道院", NPCName = "教官杰瑞斯", IsDuiHua = 0 } } };
        Assert.True(Panel_Map_quyu.HasQuestGoal(q, new List<Work> { talk }));

        // A finished quest marks the region where it is handed in, and only by way of the person
        // waiting there. Pointing WToQuYu at another region below takes the mark away.
        var done = new Work { WType = "对话", WIsDown = 1, WToQuYu = "北郡修道院", WToNPC = "教官杰瑞斯", WList_DuiHua = new() };
        Assert.True(Panel_Map_quyu.HasQuestNpc(q, new List<Work> { done }));
        done.WToQuYu = Here;
        Assert.False(Panel_Map_quyu.HasQuestNpc(q, new List<Work> { done }));
        // A region built with nothing but a name must be answered with false and not throw.
        Assert.False(Panel_Map_quyu.HasQuestNpc(new Map.QuYu { QName = "北郡修道院" }, new List<Work> { done }));
    }
}
