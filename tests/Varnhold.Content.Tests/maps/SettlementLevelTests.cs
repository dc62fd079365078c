namespace Varnhold.Content.Tests.Maps;

/// <summary>A town or capital is shown at the levels of the wild land around it, never at its guards' level.</summary>
public class SettlementLevelTests
{
    private static readonly Map_BaseService Maps = BaseClass<Map_BaseService>.Instance;

    [Theory]
    [InlineData("闪金镇", 5, 10)]   // a starting town among the starting regions, not at its own 25
    [InlineData("暴风城", 5, 10)]   // a capital among the regions it opens onto
    [InlineData("剃刀岭", 1, 12)]
    public void A_settlement_stands_among_its_neighbours(string town, int low, int high)
    {
        var (min, max) = Maps.GetSettlementLevelBand(town).Value;
        Assert.InRange(min, low, high);
        Assert.InRange(max, min, high);
    }

    [Theory]
    [InlineData("北郡修道院")]   // a wild region shows its own level
    [InlineData("无处")]
    [InlineData("")]
    [InlineData(null)]
    public void Only_a_settlement_has_a_band(string name) => Assert.Null(Maps.GetSettlementLevelBand(name));

    [Fact]
    public void Every_settlement_with_wild_land_on_its_map_has_a_band_within_it()
    {
        foreach (var q in Maps.CreateMapQuYuListByMapName("全部").Where(q => q.QCityLevel >= 1))
        {
            var wild = Maps.CreateMapQuYuListByMapName(q.QMapName).Where(r => r.QCityLevel < 1).Select(r => r.QLevel_avg).ToList();
            var band = Maps.GetSettlementLevelBand(q.QName);
            if (wild.Count == 0) { Assert.Null(band); continue; }
            Assert.NotNull(band);
            Assert.InRange(band.Value.Min, wild.Min(), wild.Max());
            Assert.InRange(band.Value.Max, band.Value.Min, wild.Max());
        }
    }
}
