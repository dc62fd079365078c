/*
 * Checks the route searches of MapManager against the catalogue's real links: region to region
 * within and across maps, sea and air crossings between continents, map to map, and flights. A
 * route is a list of names with both ends included, and an empty list means there is none. Where
 * no land route exists, FindCrossing joins two walks with one ride, or returns null. Some tests
 * add or change rows in the shared region cache before searching, so each test starts from a new
 * WorldFixture. The helpers Region and Linked read the same cache to confirm a route step by step.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class RouteTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static MapManager Maps => MapManager.Instance;

    public RouteTests() => WorldFixture.SetUser("闪金镇");

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The count is of regions, not links: 闪金镇 to 北郡修道院 is one link and gives 2. A count of 0
    /// stands for no route, which covers another continent, an unknown goal and a start equal to
    /// the goal.
    /// </summary>
    [Theory]
    [InlineData("闪金镇", "北郡修道院", 2)]          // one link
    [InlineData("闪金镇", "山巅之塔", 5)]            // inside 艾尔文森林
    [InlineData("北郡修道院", "哨兵岭", 6)]          // into 西部荒野 through 西泉要塞 and 贾森农场
    [InlineData("闪金镇", "月溪镇", 7)]
    [InlineData("闪金镇", "湖畔镇", 7)]              // into 赤脊山 through 东谷伐木场 and 三角路口
    [InlineData("闪金镇", "夜色镇", 13)]             // three maps, through 西部荒野
    [InlineData("闪金镇", "奥格瑞玛", 0)]            // another continent: no map route
    [InlineData("闪金镇", "闪金镇", 0)]
    [InlineData("闪金镇", "不存在的区域", 0)]
    public void Region_routes_have_the_fewest_links_and_walk_only_over_links(string from, string to, int count)
    {
        var route = Maps.GetLuJingListByQuYu(from, to);
        Assert.Equal(count, route.Count);
        // The checks below index the first and last element, which would throw on an empty route.
        if (route.Count == 0) return;
        Assert.Equal(from, route[0]);
        Assert.Equal(to, route[^1]);
        // A region visited twice would mean a loop, and so a route longer than needed.
        Assert.Equal(route.Count, route.Distinct().Count());
        // Each step is looked up in the link data itself, so a route of the right length that
        // jumps between unlinked regions still fails.
        for (int i = 1; i < route.Count; i++) Assert.True(Linked(route[i - 1], route[i]), route[i - 1] + " 与 " + route[i] + " 之间没有连接");
    }

    [Theory]
    // the landing is the goal; the port is the goal's own side; a walk on from the landing; boarding where the party stands
    [InlineData("闪金镇", "棘齿城", false, "藏宝海湾", "船", "棘齿城", "棘齿城")]
    [InlineData("棘齿城", "闪金镇", false, "棘齿城", "船", "藏宝海湾", "闪金镇")]
    [InlineData("藏宝海湾", "十字路口", false, "藏宝海湾", "船", "棘齿城", "十字路口")]
    // the Horde may also take the airship, which leaves from nearer
    [InlineData("奥格瑞玛", "幽暗城", true, "奥格瑞玛", "飞艇", "幽暗城", "幽暗城")]
    public void A_region_across_the_sea_is_reached_by_walking_to_a_port_riding_and_walking_on(
        string from, string to, bool airships, string port, string jiaoTong, string landing, string last)
    {
        // A crossing is only of interest where walking alone fails, so the missing land route is
        // checked first.
        Assert.Empty(Maps.GetLuJingListByQuYu(from, to));
        var c = Maps.FindCrossing(from, to, airships);
        Assert.Equal((port, jiaoTong, landing), (c.Port, c.JiaoTong, c.Landing));
        // Both walks include their ends. When the party already stands at the port, WalkToPort
        // begins and ends with that one region, and when the landing is the goal the same holds
        // for WalkOn.
        Assert.Equal(from, c.WalkToPort[0]);
        Assert.Equal(port, c.WalkToPort[^1]);
        Assert.Equal(landing, c.WalkOn[0]);
        Assert.Equal(last, c.WalkOn[^1]);
    }

    [Fact]
    public void No_ride_bridges_an_island_without_a_port_or_an_unknown_region()
    {
        // 孤岛 has no links, so no walk from a landing can end there even though its map is well
        // known.
        WorldFixture.Cache.list_quyubase.Add(new Map.QuYu { QName = "孤岛", QMapName = "艾尔文森林" });
        Assert.Null(Maps.FindCrossing("闪金镇", "孤岛", true));
        Assert.Null(Maps.FindCrossing("闪金镇", "不存在的区域", true));
        // Start and goal are the same region, so there is nothing to cross and the answer is null,
        // not a crossing with empty walks.
        Assert.Null(Maps.FindCrossing("闪金镇", "闪金镇", true));
    }

    [Fact]
    public void A_route_with_a_missing_exit_on_the_way_is_no_route()
    {
        // The whole route is checked first, so that the empty results further down can only come
        // from the removed exit.
        var whole = Maps.GetLuJingListByQuYu("闪金镇", "夜色镇");
        Assert.Equal(["闪金镇", "西泉要塞", "贾森农场"], whole.Take(3));
        Assert.Equal(["摩特维克之塔", "寂静河岸"], whole.SkipWhile(q => q != "摩特维克之塔").Take(2));
        // 艾尔文森林 loses its only way into 西部荒野; the later legs alone would start in 暮色森林
        Region("西泉要塞").QMapLianJie = "";
        // Region returned the cached row itself, so clearing its links changes what this search
        // reads. The maps are also linked through 赤脊山, yet the answer is empty and not a detour.
        Assert.Empty(Maps.GetLuJingListByQuYu("闪金镇", "夜色镇"));
        Assert.Empty(Maps.GetLuJingListByQuYu("闪金镇", "月溪镇"));
    }

    [Fact]
    public void A_start_without_links_in_its_map_has_no_route_across_maps_either()
    {
        // The region lies in a known map but has no links. It is tried as a start within its map,
        // as a start towards another map and as a goal from another map.
        WorldFixture.Cache.list_quyubase.Add(new Map.QuYu { QName = "孤岛", QMapName = "艾尔文森林" });
        Assert.Empty(Maps.GetLuJingListByQuYu("孤岛", "闪金镇"));
        Assert.Empty(Maps.GetLuJingListByQuYu("孤岛", "月溪镇"));
        Assert.Empty(Maps.GetLuJingListByQuYu("月溪镇", "孤岛"));
    }

    [Fact]
    public void A_start_that_is_its_maps_exit_goes_straight_to_the_next_map()
    {
        // The leg inside the first map has no length here, and 西泉要塞 must still be listed exactly
        // once, in both directions.
        var route = Maps.GetLuJingListByQuYu("西泉要塞", "萨丁农场");
        Assert.Equal(["西泉要塞", "贾森农场", "萨丁农场"], route);
        Assert.Equal(["萨丁农场", "贾森农场", "西泉要塞"], Maps.GetLuJingListByQuYu("萨丁农场", "西泉要塞"));
    }

    [Theory]
    [InlineData("艾尔文森林", "燃烧平原", "艾尔文森林-赤脊山-燃烧平原")]
    [InlineData("艾尔文森林", "西部荒野", "艾尔文森林-西部荒野")]
    [InlineData("艾尔文森林", "艾尔文森林", "")]
    public void Map_routes_run_over_the_map_links(string from, string to, string expected)
    {
        // Joining the names lets one string hold the whole route; the empty string for equal maps
        // stands for an empty list.
        Assert.Equal(expected, string.Join("-", Maps.GetZuoBiaoListMoveByAStar(from, to, "")));
    }

    /// <summary>
    /// The tie needs a fixed answer because region routes over several maps depend on the middle
    /// map, as the 13 regions from 闪金镇 to 夜色镇 do.
    /// </summary>
    [Fact]
    public void Equal_length_routes_take_the_one_whose_links_come_first()
    {
        // 艾尔文森林 → 暮色森林: through 西部荒野 (row 1) or 赤脊山 (row 2), both two links
        Assert.Equal(["艾尔文森林", "西部荒野", "暮色森林"], Maps.GetZuoBiaoListMoveByAStar("艾尔文森林", "暮色森林", ""));
    }

    [Fact]
    public void Flights_stay_on_one_continent_and_count_locked_points()
    {
        // The user has no records here, null or empty, so the route found below cannot depend on
        // flight points already unlocked.
        Assert.Empty(WorldFixture.Cache.list_userother ?? []);
        var route = Maps.GetZuoBiaoListMoveByAStar_FeiXingDian("艾尔文森林", "燃烧平原");
        Assert.Equal("艾尔文森林", route[0]);
        Assert.Equal("燃烧平原", route[^1]);
        // The same map, a map on another continent and an unknown map all give an empty list.
        Assert.Empty(Maps.GetZuoBiaoListMoveByAStar_FeiXingDian("艾尔文森林", "艾尔文森林"));
        Assert.Empty(Maps.GetZuoBiaoListMoveByAStar_FeiXingDian("艾尔文森林", "杜隆塔尔"));
        Assert.Empty(Maps.GetZuoBiaoListMoveByAStar_FeiXingDian("艾尔文森林", "不存在的地图"));
    }

    /// <summary>
    /// First throws when the name is missing, so a misspelt region fails the test at once. The
    /// result is the cached object, and changes to it reach later searches.
    /// </summary>
    private static Map.QuYu Region(string name) => WorldFixture.Cache.list_quyubase.First(q => q.QName == name);
    private static string RegionMap(string name) => Region(name).QMapName;

    private static bool Linked(string a, string b)
    {
        var qa = Region(a);
        // Inside one map a link is stored once as a pair, so both orders have to be compared.
        if (qa.QMapName == RegionMap(b))
            return Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(qa.QMapName).Any(l => (l.QuYuName1 == a && l.QuYuName2 == b) || (l.QuYuName1 == b && l.QuYuName2 == a));
        // Across maps only the links of the region being left are read. A null list becomes an
        // empty string, whose single empty part matches no region name.
        return (qa.QMapLianJie ?? "").Split(',').Contains(b);
    }
}
