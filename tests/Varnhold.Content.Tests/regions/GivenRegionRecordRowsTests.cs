namespace Varnhold.Content.Tests.Regions;

/// <summary>
/// The region catalogue builds every region record the game was designed with as it was set down
/// (<see cref="GivenRegionRecordRows"/>): its map and number, the whole row of every settlement, held, harder and
/// dungeon region, nothing of the kind for any other, every link to another map, and the levels map by map.
/// </summary>
public class GivenRegionRecordRowsTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    public GivenRegionRecordRowsTests() => TempDataFolder.Use();

    /// <summary>The region's links to other maps as given: the partners its pairs name, in the given order where it has two.</summary>
    private static string MapLianJie(string region)
    {
        var two = GivenRegionRecordRows.TwoLinks.FirstOrDefault(t => t.Region == region).MapLianJie;
        if (two != null) return two;
        var partners = GivenRegionRecordRows.Links.Where(l => l.Region1 == region).Select(l => l.Region2)
            .Concat(GivenRegionRecordRows.Links.Where(l => l.Region2 == region).Select(l => l.Region1)).ToList();
        return partners.Count == 0 ? null : string.Join(",", partners);
    }

    [Fact]
    public void Every_given_region_record_stands_as_given()
    {
        // the maps stand in the order of their blocks in the all-regions list
        Assert.Equal(GivenRegionRecordRows.Maps.Select(m => m.Map), W.CreateMapQuYuListByMapName("全部").Select(q => q.QMapName).Distinct());
        var settlements = GivenRegionRecordRows.Settlements.ToDictionary(s => s.Name);
        var check = new GivenCheck();
        foreach (var (map, regions) in GivenRegionRecordRows.Maps)
        {
            check.Field(map, "regions", regions.Select(r => r.Name), W.CreateMapQuYuListByMapName(map).Select(q => q.QName));
            foreach (var (name, order) in regions)
            {
                var q = W.CreateQuYuObjByName(name);
                if (q == null) { check.Missing(name); continue; }
                check.Field(name, "QName", name, q.QName);
                check.Field(name, "QMapName", map, q.QMapName);
                check.Field(name, "QOrder", order, q.QOrder);
                settlements.TryGetValue(name, out var s);
                if (s.Name != null)
                {
                    check.Field(name, "settlement QMapName", s.Map, q.QMapName);
                    check.Field(name, "settlement QOrder", s.Order, q.QOrder);
                    check.Field(name, "QLevel_avg", s.Level, q.QLevel_avg);
                }
                check.Field(name, "QCityLevel", s.CityLevel, q.QCityLevel);
                check.Field(name, "QZhenYing", s.ZhenYing, q.QZhenYing);
                check.Field(name, "QShiLi", s.ShiLi, q.QShiLi);
                check.Field(name, "QHasFuBen", s.HasFuBen, q.QHasFuBen);
                check.Field(name, "QMapLianJie", MapLianJie(name), q.QMapLianJie);
            }
        }
        foreach (var (map, others, lowest, highest) in GivenRegionRecordRows.OtherLevels)
        {
            var levels = GivenRegionRecordRows.Maps.Single(m => m.Map == map).Regions.Where(r => !settlements.ContainsKey(r.Name))
                .Select(r => W.CreateQuYuObjByName(r.Name)?.QLevel_avg ?? -1).ToList();
            check.Field(map, "other regions", others, levels.Count);
            check.Field(map, "lowest other level", lowest, levels.DefaultIfEmpty().Min());
            check.Field(map, "highest other level", highest, levels.DefaultIfEmpty().Max());
        }
        foreach (var (region, level) in GivenRegionRecordRows.Levels)
            check.Field(region, "QLevel_avg", level, W.CreateQuYuObjByName(region)?.QLevel_avg);
        check.Done();
        Assert.All(GivenRegionRecordRows.Links, l => Assert.Equal((l.Map1, l.Map2), (W.CreateQuYuObjByName(l.Region1)?.QMapName, W.CreateQuYuObjByName(l.Region2)?.QMapName)));
        Assert.Equal(746, GivenRegionRecordRows.Maps.Sum(m => m.Regions.Length));
    }
}
