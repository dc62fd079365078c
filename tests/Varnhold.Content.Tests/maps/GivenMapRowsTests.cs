/*
 * Compares the map catalogue built by Map_BaseService with the rows of GivenMapRows. One test
 * covers the maps, the other the map links and then the flight, boat and airship routes, which
 * share the helper Routes. Loops run to the longer of the two lists, so a row too many and a row
 * too few both show up. Each test passes its comparisons to a single GivenCheck and must end with
 * Done.
 */
namespace Varnhold.Content.Tests.Maps;

/// <summary>
/// The map catalogue holds every map, map link and route the game was designed with as it was set down
/// (<see cref="GivenMapRows"/>), row by row in list order, read through the lists and records it hands out.
/// </summary>
public class GivenMapRowsTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    public GivenMapRowsTests() => TempDataFolder.Use();

    [Fact]
    public void Every_given_map_stands_as_given_in_its_place()
    {
        var check = new GivenCheck();
        var built = W.CreateMapListAll();
        // Map names in the order their regions first appear in the full list; the index plus one
        // is compared with Block below, and a map without regions gives 0.
        var blocks = W.CreateMapQuYuListByMapName("全部").Select(q => q.QMapName).Distinct().ToList();
        for (int i = 0; i < Math.Max(built.Count, GivenMapRows.Maps.Length); i++)
        {
            // A built map past the last given row has nothing to be compared with, so only its
            // name is reported.
            if (i >= GivenMapRows.Maps.Length) { check.Field((i + 1).ToString(), "MName", null, built[i].MName); continue; }
            var g = GivenMapRows.Maps[i];
            var m = i < built.Count ? built[i] : null;
            string row = (i + 1) + " " + g.Name;
            check.Field(row, "MName", g.Name, m?.MName);
            // The name above is checked by place, the other fields on the map looked up by name. A
            // map standing in the wrong place is thus still measured against its own row.
            var b = W.CreateMapObjByMName(g.Name, false);
            if (b == null) { check.Missing(row); continue; }
            check.Field(row, "MOrder", g.Order, b.MOrder);
            check.Field(row, "MDaLu", g.DaLu, b.MDaLu);
            check.Field(row, "MZhenYing", g.ZhenYing, b.MZhenYing);
            check.Field(row, "MLevel_min", g.LevelMin, b.MLevel_min);
            check.Field(row, "MLevel_max", g.LevelMax, b.MLevel_max);
            check.Field(row, "MBackMusic", g.Music, b.MBackMusic);
            check.Field(row, "MBackImg", g.Img, b.MBackImg);
            check.Field(row, "regions", g.Regions, W.CreateMapQuYuListByMapName(g.Name).Count);
            check.Field(row, "block", g.Block, blocks.IndexOf(g.Name) + 1);
        }
        check.Done();
    }

    [Fact]
    public void Every_given_map_link_and_route_stands_as_given_in_its_place()
    {
        var check = new GivenCheck();
        var links = W.CreateMapLianJieListAll();
        for (int i = 0; i < Math.Max(links.Count, GivenMapRows.Links.Length); i++)
        {
            var g = i < GivenMapRows.Links.Length ? GivenMapRows.Links[i] : default;
            var b = i < links.Count ? links[i] : null;
            string row = "link " + (i + 1);
            check.Field(row, "LineOrder", g.LineOrder, b?.LineOrder ?? 0);
            check.Field(row, "QuYuName1", g.Map1, b?.QuYuName1);
            check.Field(row, "QuYuName2", g.Map2, b?.QuYuName2);
        }
        Routes(check, "联盟", GivenMapRows.LianMengFlights, W.CreateMapFeiXingDianListAll("联盟"), "联盟");
        Routes(check, "部落", GivenMapRows.BuLuoFlights, W.CreateMapFeiXingDianListAll("部落"), "部落");
        Routes(check, "boat", GivenMapRows.Boats, W.CreateMapHangXianListAll_chuan(), null);
        Routes(check, "airship", GivenMapRows.Airships, W.CreateMapHangXianListAll_feiting(), null);
        check.Done();
    }

    private static void Routes(GivenCheck check, string list, (string Map1, string Region1, string Map2, string Region2)[] given, List<Map.FeiXingDianModel> built, string zhenYing)
    {
        for (int i = 0; i < Math.Max(given.Length, built.Count); i++)
        {
            var g = i < given.Length ? given[i] : default;
            var b = i < built.Count ? built[i] : null;
            string row = list + " " + (i + 1);
            // The four ends are compared as one text; a missing built row reads "(, , , )".
            check.Field(row, "ends", (g.Map1, g.Region1, g.Map2, g.Region2).ToString(), (b?.MapName1, b?.QuYuName1, b?.MapName2, b?.QuYuName2).ToString());
            check.Field(row, "ZhenYing", i < given.Length ? zhenYing : null, b?.ZhenYing);
        }
    }
}
