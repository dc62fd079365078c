/*
 * Checks the stored dots of the world drawing and of each map's drawing against nodes built afresh
 * from the catalogue, and can regenerate the table through MapDrawingGenerator. Rewriting happens
 * only on request; the other tests run each time and leave the file alone.
 */
using Varnhold.Content;

namespace Varnhold.Client.Tests.Maps;

/// <summary>The committed dot table of the map drawings against the catalogue and the drawings' geometry.</summary>
public class MapDrawingTableTests
{
    public static IEnumerable<object[]> Drawings() =>
        new[] { Map_BaseService.WorldDrawing }.Concat(Map_BaseService.Instance.GetMapNameListAll()).Select(m => new object[] { m });

    /// <summary>
    /// Builds new nodes on each call. Layout writes positions into the nodes it is given, so two
    /// runs need two graphs.
    /// </summary>
    private static (List<MapDrawingGenerator.Node> Nodes, List<(int, int)> Edges) Graph(string map) =>
        map == Map_BaseService.WorldDrawing ? MapDrawingGenerator.World() : MapDrawingGenerator.OfMap(map);

    [Fact]
    public void The_dot_table_is_rewritten_from_the_link_tables_when_asked()
    {
        // Without the variable the test passes and does nothing.
        if (Environment.GetEnvironmentVariable("VARNHOLD_WRITE_MAP_DRAWINGS") != "1") return;
        var (rows, failed) = MapDrawingGenerator.LayoutAll();
        // Checked before the write, so a drawing that did not come apart leaves the old table in
        // place. The new table is C# source and takes effect after the next build.
        Assert.Empty(failed);
        File.WriteAllText(MapDrawingGenerator.TablePath(), MapDrawingGenerator.TableSource(rows));
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Every_map_or_region_has_one_dot_whose_block_lies_inside_the_picture_and_meets_no_other(string map)
    {
        var nodes = Graph(map).Nodes;
        var dots = Map_BaseService.Instance.CreateMapDrawing(map);
        // Comparing sorted names catches missing, extra and doubled dots alike, whatever their
        // order.
        Assert.Equal(nodes.Select(v => v.Name).OrderBy(s => s, StringComparer.Ordinal), dots.Select(d => d.Name).OrderBy(s => s, StringComparer.Ordinal));
        var blocks = nodes.Select(v =>
        {
            var d = dots.Single(x => x.Name == v.Name);
            return (v.Name, Box: MapDrawingSizes.Block(d.X, d.Y, v.NameWidth, v.WithLevel));
        }).ToList();
        foreach (var (name, b) in blocks)
            Assert.True(b.Left >= 0 && b.Top >= 0 && b.Right <= MapDrawingSizes.Width && b.Bottom <= MapDrawingSizes.Height, name + " leaves the picture");
        for (int i = 0; i < blocks.Count; i++)
            for (int j = i + 1; j < blocks.Count; j++)
            {
                var (a, b) = (blocks[i].Box, blocks[j].Box);
                // Strict comparisons let blocks touch: one ending at 100 and another starting at
                // 100 do not meet.
                bool meet = Math.Min(a.Right, b.Right) > Math.Max(a.Left, b.Left) && Math.Min(a.Bottom, b.Bottom) > Math.Max(a.Top, b.Top);
                Assert.False(meet, blocks[i].Name + " meets " + blocks[j].Name);
            }
    }

    [Fact]
    public void The_layout_is_the_same_on_every_run()
    {
        var first = Graph("艾尔文森林");
        var second = Graph("艾尔文森林");
        Assert.True(MapDrawingGenerator.Layout(first.Nodes, first.Edges));
        Assert.True(MapDrawingGenerator.Layout(second.Nodes, second.Edges));
        // Coordinates are compared exactly, without tolerance, which holds because each attempt
        // seeds its generator with a fixed number.
        Assert.Equal(first.Nodes.Select(v => (v.X, v.Y)), second.Nodes.Select(v => (v.X, v.Y)));
    }
}
