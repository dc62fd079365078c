namespace Varnhold.Content.Tests.Names;

/// <summary>The naming mode's dictionaries hold one shown name per place, and the region rows the game wrote itself follow their maps.</summary>
public class DisplayNamesTests
{
    [Fact]
    public void One_place_reads_one_way_in_every_table()
    {
        var regions = QuYuConversionRows.Rows.ToDictionary(r => r.Key, r => r.Show);
        var dungeons = NameConversionRows.FuBen.ToDictionary(r => r.Key, r => r.Show);
        // the monastery reads as its dungeon does, as a region and as a dungeon
        Assert.Equal(("赤焰修道院", "赤焰修道院"), (regions["血色修道院"], dungeons["血色修道院"]));
        foreach (var (key, show) in NameConversionRows.ShiLi) Assert.Equal(show, regions[key]);
        // a name of two kinds (a capital, a dungeon and the region of its door) has one shown name in every table
        Assert.Empty(PlaceNames.Rows().GroupBy(r => r.Key).Where(g => g.Select(r => r.Show).Distinct().Count() > 1).Select(g => g.Key));
        var places = QuYuListRows.Rows.SelectMany(m => m.Regions).Select(r => r.Name).ToHashSet();
        Assert.All(NameConversionRows.FuBen.Where(d => places.Contains(d.Key)), d => Assert.Equal(d.Show, regions.GetValueOrDefault(d.Key)));
        // a region named after its map reads after the map
        Assert.StartsWith(NameConversionRows.Maps.Single(m => m.Key == "西部荒野").Show, regions["西部荒野灯塔"]);
    }

    [Fact]
    public void Two_places_never_share_a_shown_name()
    {
        // unless they are one place under two kinds
        var byShown = NameConversionRows.Maps.Concat(NameConversionRows.FuBen).Concat(QuYuConversionRows.Rows)
            .GroupBy(r => r.Show).Where(g => g.Select(r => r.Key).Distinct().Count() > 1).Select(g => g.Key);
        Assert.Empty(byShown);
    }

    [Fact]
    public void A_region_row_named_after_a_converted_place_opens_on_its_shown_name()
    {
        // "赤脊山大道" under the map 赤色山脊 reads 赤色山脊大道, not a third name of its own; the regions of 洛克莫丹
        // are the one exception, and read alike: their east region's name is given as 洛克东
        var places = QuYuConversionRows.Rows.Concat(NameConversionRows.Maps).Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi)
            .Where(p => p.Key != p.Show).DistinctBy(p => p.Key).ToList();
        var lochModan = QuYuConversionRows.Rows.Where(r => r.Key.StartsWith("洛克莫丹", StringComparison.Ordinal)).ToList();
        var slips = QuYuConversionRows.Rows.Except(lochModan)
            .SelectMany(r => places.Where(p => p.Key != r.Key && p.Key.Length > 1 && r.Key.StartsWith(p.Key, StringComparison.Ordinal)
                && !r.Show.StartsWith(p.Show, StringComparison.Ordinal)).Select(p => r.Key + " → " + r.Show + " under " + p.Show))
            .ToList();
        Assert.Empty(slips);
        Assert.Equal(["洛克东", "洛克西", "洛克山地"], lochModan.Select(r => r.Show));
    }

    [Fact]
    public void Every_region_row_names_a_region_and_every_map_row_a_map()
    {
        var regions = QuYuListRows.Rows.SelectMany(m => m.Regions).Select(r => r.Name).ToHashSet(StringComparer.Ordinal);
        var maps = QuYuListRows.Rows.Select(m => m.Map).ToHashSet(StringComparer.Ordinal);
        Assert.DoesNotContain(QuYuConversionRows.Rows.Select(r => r.Key), k => !regions.Contains(k));
        Assert.DoesNotContain(NameConversionRows.Maps.Select(r => r.Key), k => !maps.Contains(k));
    }
}
