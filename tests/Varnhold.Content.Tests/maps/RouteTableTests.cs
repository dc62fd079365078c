/*
 * Pins the map links and the route tables of Map_BaseService, then the yes-or-no questions asked
 * of them: whether a region has a flight point, dock or airship tower, and whether a route or link
 * joins two regions. Expected counts and names are written out here, while route ends and link
 * pairs are also cross-checked against the region data. The last theory covers the rare monster
 * flag computed from camps passed in by the test.
 */
namespace Varnhold.Content.Tests.Maps;

/// <summary>The map links, the flight, boat and airship routes and the tests the travel services ask of them.</summary>
public class RouteTableTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    public RouteTableTests() => TempDataFolder.Use();

    [Fact]
    public void Map_links_number_their_lines_as_the_world_map_draws_them()
    {
        var links = W.CreateMapLianJieListAll();
        Assert.Equal(42, links.Count);
        Assert.Equal((4, 3), (links[2].LineOrder, links[3].LineOrder));
        Assert.Equal(52, links.Max(l => l.LineOrder));
        // Ten of the 52 numbers are absent, which leaves 42 for 42 links, so no line number is
        // used twice.
        var missing = Enumerable.Range(1, 52).Except(links.Select(l => l.LineOrder));
        Assert.Equal(new[] { 5, 8, 9, 12, 16, 18, 22, 36, 38, 41 }, missing);
        Assert.All(links, l => Assert.Equal((0, 0), (l.LuCheng, l.IsKuaDiTu)));
        var maps = W.GetMapNameListAll().ToHashSet();
        Assert.All(links, l => Assert.True(maps.Contains(l.QuYuName1) && maps.Contains(l.QuYuName2)));

        // each map link is crossed by exactly one pair of linked regions
        var pairs = W.CreateMapQuYuListByMapName("全部").Where(q => q.QMapLianJie != null)
            .SelectMany(q => q.QMapLianJie.Split(',').Select(o => (q.QMapName, W.CreateQuYuObjByName(o).QMapName)))
            .Where(p => string.CompareOrdinal(p.Item1, p.Item2) < 0).ToList();
        // The filter above keeps a crossing only where the listing region's map sorts first, so
        // one noted at both ends counts once.
        Assert.Equal(42, pairs.Count);
        // Key removes the direction and both sides are sorted, so only the set of joined maps and
        // its repeats matter.
        Assert.Equal(links.Select(l => Key(l.QuYuName1, l.QuYuName2)).Order(), pairs.Select(p => Key(p.Item1, p.Item2)).Order());
        // Renaming a map in a handed-out link must not reach the next call's list.
        links[0].QuYuName1 = "改";
        Assert.Equal("艾尔文森林", W.CreateMapLianJieListAll()[0].QuYuName1);
    }

    /// <summary>
    /// Gives a pair of maps one text whichever comes first: (a, b) and (b, a) both become "a|b".
    /// The comparison is ordinal so that the culture of the machine has no say.
    /// </summary>
    private static string Key(string a, string b) => string.CompareOrdinal(a, b) < 0 ? a + "|" + b : b + "|" + a;

    [Fact]
    public void Route_tables_hold_their_rows_with_ends_on_the_maps_named()
    {
        var lm = W.CreateMapFeiXingDianListAll("联盟");
        var bl = W.CreateMapFeiXingDianListAll("部落");
        Assert.Equal((35, 31), (lm.Count, bl.Count));
        Assert.Equal(("暴风城", "哨兵岭"), (lm[0].QuYuName1, lm[0].QuYuName2));
        Assert.Equal(("塞拉摩岛", "棘齿城"), (lm[^1].QuYuName1, lm[^1].QuYuName2));
        Assert.All(lm, r => Assert.Equal("联盟", r.ZhenYing));
        Assert.All(bl, r => Assert.Equal("部落", r.ZhenYing));
        // These two rows share their first map and second region, so those columns together do not
        // identify a route.
        Assert.Equal((bl[12].MapName1, bl[12].QuYuName2), (bl[15].MapName1, bl[15].QuYuName2));
        var boat = W.CreateMapHangXianListAll_chuan();
        var air = W.CreateMapHangXianListAll_feiting();
        Assert.Equal((4, 4), (boat.Count, air.Count));
        Assert.All(boat.Concat(air), r => Assert.Null(r.ZhenYing));
        foreach (var r in lm.Concat(bl).Concat(boat).Concat(air))
        {
            // Each end is looked up by region name alone, and the map found must be the one the
            // route row names.
            Assert.Equal(r.MapName1, W.CreateQuYuObjByName(r.QuYuName1).QMapName);
            Assert.Equal(r.MapName2, W.CreateQuYuObjByName(r.QuYuName2).QMapName);
        }
        // Collects the regions at either end of the routes. A stop served by several routes counts
        // once, so the 35 rows of 联盟 have 31 stops.
        static HashSet<string> Ends(IEnumerable<Map.FeiXingDianModel> rows) => rows.SelectMany(r => new[] { r.QuYuName1, r.QuYuName2 }).ToHashSet();
        Assert.Equal(31, Ends(lm).Count);
        Assert.Equal(28, Ends(bl).Count);
        // These eight stops appear in the routes of both factions. Only the built side is sorted,
        // so the expected names must be written in ordinal order.
        Assert.Equal(new[] { "加基森", "圣光之愿礼拜堂", "塔伦迪斯营地", "月光林地飞行点", "永望镇", "瑟银哨塔", "萨纳里奥要塞", "马绍尔营地" },
            Ends(lm).Intersect(Ends(bl)).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "塞拉摩岛", "奥伯丁", "棘齿城", "米奈希尔港", "藏宝海湾", "鲁瑟兰村" }, Ends(boat).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "幽暗城", "格罗姆高营地", "奥格瑞玛", "雷霆崖" }.Order(StringComparer.Ordinal), Ends(air).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The faction must match exactly. 瑟银哨塔 is a stop for both factions, yet it is refused under
    /// any of these names.
    /// </summary>
    [Theory]
    [InlineData("中立")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData(" 联盟")]
    [InlineData("部落 ")]
    public void Other_factions_have_no_flight_routes(string faction)
    {
        Assert.Empty(W.CreateMapFeiXingDianListAll(faction));
        Assert.False(W.CheckQuYuHasFeiXingDian(faction, "瑟银哨塔"));
    }

    /// <summary>
    /// A region has a dock or tower only if it is an end of a boat or airship route; a trailing
    /// space or null gives false for both.
    /// </summary>
    [Theory]
    [InlineData("棘齿城", true, false)]
    [InlineData("奥伯丁", true, false)]
    [InlineData("奥格瑞玛", false, true)]
    [InlineData("格罗姆高营地", false, true)]
    [InlineData("黑海岸", false, false)]
    [InlineData("棘齿城 ", false, false)]
    [InlineData(null, false, false)]
    public void Docks_and_airship_towers_are_the_route_ends(string region, bool dock, bool airship)
    {
        Assert.Equal(dock, W.CheckQuYuHasMaTou(region));
        Assert.Equal(airship, W.CheckQuYuHasFeiTing(region));
    }

    /// <summary>
    /// The same region can answer differently by faction: 十字路口 is a stop for 部落 only, 瑟银哨塔 for
    /// both.
    /// </summary>
    [Theory]
    [InlineData("部落", "十字路口", true)]
    [InlineData("联盟", "十字路口", false)]
    [InlineData("联盟", "瑟银哨塔", true)]
    [InlineData("部落", "瑟银哨塔", true)]
    [InlineData("联盟", "暴风城", true)]
    [InlineData("部落", "暴风城", false)]
    [InlineData("联盟", null, false)]
    public void Flight_points_belong_to_a_faction(string faction, string region, bool expected) =>
        Assert.Equal(expected, W.CheckQuYuHasFeiXingDian(faction, region));

    /// <summary>
    /// Routes work in both directions but are not chained. 鲁瑟兰村 and 米奈希尔港 both have docks, yet no
    /// single route joins them, so the answer is false; a region is not joined to itself either.
    /// </summary>
    [Theory]
    [InlineData("奥伯丁", "鲁瑟兰村", true, false)]
    [InlineData("鲁瑟兰村", "奥伯丁", true, false)]
    [InlineData("鲁瑟兰村", "米奈希尔港", false, false)]
    [InlineData("棘齿城", "棘齿城", false, false)]
    [InlineData("藏宝海湾", "棘齿城", true, false)]
    [InlineData("雷霆崖", "幽暗城", false, false)]
    [InlineData("格罗姆高营地", "幽暗城", false, true)]
    [InlineData("奥格瑞玛", "雷霆崖", false, true)]
    [InlineData(null, "奥伯丁", false, false)]
    [InlineData("奥伯丁", null, false, false)]
    public void A_journey_needs_one_route_joining_both_regions(string from, string to, bool boat, bool airship)
    {
        Assert.Equal(boat, W.CheckHangXianIsRight_chuan(from, to));
        Assert.Equal(airship, W.CheckHangXianIsRight_feiting(from, to));
    }

    [Theory]
    [InlineData("东瘟疫之地", "索多里尔河", "玛瑞斯农场", true)]
    [InlineData("东瘟疫之地", "玛瑞斯农场", "索多里尔河", true)]
    [InlineData("东瘟疫之地", "玛瑞斯农场", "皇冠哨塔", true)]
    [InlineData("东瘟疫之地", "玛瑞斯农场", "达隆郡", false)]
    [InlineData("东瘟疫之地", "玛瑞斯农场", "玛瑞斯农场", false)]
    [InlineData("东瘟疫之地", "", "玛瑞斯农场", false)]
    [InlineData("东瘟疫之地", "玛瑞斯农场", "\u3000", false)]
    [InlineData(" ", "索多里尔河", "玛瑞斯农场", false)]
    [InlineData(null, "索多里尔河", "玛瑞斯农场", false)]
    [InlineData("西瘟疫之地", "索多里尔河", "玛瑞斯农场", false)]
    [InlineData("东瘟疫之地 ", "索多里尔河", "玛瑞斯农场", false)]
    [InlineData("东瘟疫之地", "Abc", "aBC", false)]
    public void Region_links_join_two_regions_of_one_map_directly(string map, string a, string b, bool expected) =>
        Assert.Equal(expected, W.CheckQuYuIsLianJie(map, a, b));

    /// <summary>
    /// In these cases the flag is 1 when a monster name carries a leading "!", wherever it stands:
    /// in a later string or camp, or after "|". Null and empty lists give 0, and a camp with
    /// nothing set must not stop the search.
    /// </summary>
    public static TheoryData<List<Map.GuaiWuFenBuModel>, int> Camps => new()
    {
        { null, 0 },
        { new List<Map.GuaiWuFenBuModel>(), 0 },
        { [Camp("野猪_斑纹野猪"), Camp("狼_森林狼", "狼_灰狼_野兽1")], 0 },
        { [Camp("狼_森林狼"), Camp("狼_灰狼", "狼_!老灰毛_野兽2")], 1 },
        { [Camp("狗头人_!塔普克")], 1 },
        { [Camp("鱼人_鱼人|!鱼人王")], 1 },
        { [new Map.GuaiWuFenBuModel(), Camp("狼_!老灰毛")], 1 },
    };

    /// <summary>
    /// Only the monster strings vary between cases; the name and size are fixed.
    /// </summary>
    private static Map.GuaiWuFenBuModel Camp(params string[] strings) => new() { JuJiDianName = "营地", GuiMo = 1, GuaiDuiStrList = strings.ToList() };

    [Theory]
    [MemberData(nameof(Camps))]
    public void A_rare_monster_anywhere_in_the_camps_sets_the_flag(List<Map.GuaiWuFenBuModel> camps, int expected) =>
        Assert.Equal(expected, W.CheckHasXiYou(camps));
}
