/*
 * Checks the line numbers of the region links map by map: three maps in detail, then every map for
 * numbers that repeat or leave the range 1 to 42.
 */
namespace Varnhold.Content.Tests.Maps;

/// <summary>The links between neighbouring regions and the line each takes on its map's region picture.</summary>
public class RegionLinkTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    [Theory]
    [InlineData("荒芜之地", 29, 13)]
    [InlineData("西部荒野", 27, 18)]
    [InlineData("艾尔文森林", 22, 0)]
    public void Lines_follow_the_rows_past_the_one_line_a_picture_leaves_out(string map, int count, int skipped)
    {
        var links = W.CreateQuYuLianJieListByMapName(map);
        Assert.Equal(count, links.Count);
        // With 荒芜之地 the range is 1 to 30 less 13, which leaves the 29 expected numbers. A skipped
        // value of 0 lies outside the range, so nothing is removed.
        var expected = Enumerable.Range(1, count + (skipped > 0 ? 1 : 0)).Where(n => n != skipped);
        Assert.Equal(expected, links.Select(l => l.LineOrder));
    }

    [Fact]
    public void Every_map_numbers_its_lines_once_each_within_the_picture()
    {
        foreach (string map in W.GetMapNameListAll())
        {
            var lines = W.CreateQuYuLianJieListByMapName(map).Select(l => l.LineOrder).ToList();
            Assert.Equal(lines.Count, lines.Distinct().Count());
            Assert.All(lines, n => Assert.InRange(n, 1, 42));
        }
    }
}
