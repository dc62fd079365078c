namespace Varnhold.Content.Tests.Maps;

/// <summary>
/// The region link table holds every link the game was designed with as it was set down
/// (<see cref="GivenRegionLinkRows"/>): map by map, row by row, its two regions, its length and its line number.
/// </summary>
public class GivenRegionLinkRowsTests
{
    /// <summary>The line number of a row (from 1): its place, past the one line a map's picture leaves out.</summary>
    private static int LineOf(string map, int row) => (map, row) switch
    {
        ("荒芜之地", >= 13) => row + 1,
        ("西部荒野", >= 18) => row + 1,
        _ => row,
    };

    [Fact]
    public void Every_given_region_link_stands_as_given_in_its_row()
    {
        Assert.Equal(GivenRegionLinkRows.Maps.Select(m => m.Map), Map_BaseService.Instance.GetMapNameListAll());
        var check = new GivenCheck();
        foreach (var (map, links) in GivenRegionLinkRows.Maps)
        {
            var built = Map_BaseService.Instance.CreateQuYuLianJieListByMapName(map);
            for (int i = 0; i < Math.Max(links.Length, built.Count); i++)
            {
                string row = map + " " + (i + 1);
                var g = i < links.Length ? links[i] : default;
                var b = i < built.Count ? built[i] : null;
                check.Field(row, "regions", g.Region1 + "–" + g.Region2, b == null ? null : b.QuYuName1 + "–" + b.QuYuName2);
                check.Field(row, "LuCheng", g.LuCheng, b?.LuCheng ?? 0);
                check.Field(row, "LineOrder", i < links.Length ? LineOf(map, i + 1) : 0, b?.LineOrder ?? 0);
                check.Field(row, "IsKuaDiTu", 0, b?.IsKuaDiTu ?? 0);
            }
        }
        check.Done();
        Assert.Equal(921, GivenRegionLinkRows.Maps.Sum(m => m.Links.Length));
    }
}
