/*
 * Pins the catalogue of Map_BaseService by counts, orders and sample rows. Maps are read as a list
 * and by name, regions by map name or all together under "全部". The tests also hold the service to
 * exact names and to handing out fresh records on each call, so that a caller's changes stay its
 * own.
 */
namespace Varnhold.Content.Tests.Maps;

/// <summary>The 40 maps, their name list and the regions of each map.</summary>
public class MapCatalogueTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs ahead of each one.
    /// </summary>
    public MapCatalogueTests() => TempDataFolder.Use();

    [Fact]
    public void Maps_hold_their_counts_and_orders()
    {
        var maps = W.CreateMapListAll();
        Assert.Equal(40, maps.Count);
        Assert.Equal(W.GetMapNameListAll(), maps.Select(m => m.MName));
        // The order numbers are 1 to 40 without gap or repeat, but they are not the list places:
        // 荆棘谷 stands fifth and has order 14.
        Assert.Equal(Enumerable.Range(1, 40), maps.Select(m => m.MOrder).Order());
        Assert.Equal(22, maps.Count(m => m.MDaLu == "东部王国"));
        Assert.Equal(18, maps.Count(m => m.MDaLu == "卡利姆多"));
        // The other 13 maps belong to 联盟 or 部落, as the next check allows nothing else.
        Assert.Equal(27, maps.Count(m => m.MZhenYing == null));
        Assert.All(maps, m => Assert.Contains(m.MZhenYing, new[] { null, "联盟", "部落" }));
        Assert.All(maps, m => Assert.True(m.MLevel_min <= m.MLevel_max, m.MName));
        // The full list leaves the regions out; they come only through CreateMapObjByMName with
        // true.
        Assert.All(maps, m => Assert.Null(m.MQuYuList));
        Assert.Equal(new[] { "BG_丹莫罗", "BG_灰谷", "BG_艾尔文森林" }, maps.Select(m => m.MBackMusic).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(8, maps.Select(m => m.MBackImg).Distinct().Count());
        Assert.Equal(("荆棘谷", 14), (maps[4].MName, maps[4].MOrder));
        Assert.Equal("尘泥沼泽", Assert.Single(maps, m => m.MDaLu == "卡利姆多" && m.MBackMusic == "BG_艾尔文森林").MName);

        var names = W.GetMapNameListAll();
        Assert.Equal(("贫瘠之地", "逆风小径"), (names[14], names[20]));
    }

    [Fact]
    public void A_map_by_name_carries_its_row_and_its_regions_only_when_asked()
    {
        var m = W.CreateMapObjByMName("逆风小径", false);
        Assert.Equal((20, 50, 50, null, null), (m.MOrder, m.MLevel_min, m.MLevel_max, m.MZhenYing, m.MQuYuList));
        var moon = W.CreateMapObjByMName("月光林地", false);
        Assert.Equal((20, 50), (moon.MLevel_min, moon.MLevel_max));

        var elwynn = W.CreateMapObjByMName("艾尔文森林", true).MQuYuList;
        Assert.Equal(18, elwynn.Count);
        Assert.Equal(new[] { "闪金镇", "暴风城", "北郡修道院", "明镜湖" }, elwynn.Take(4).Select(q => q.QName));
        // List place and QOrder are separate things: the third region here has order 5 and the
        // fourth order 3.
        Assert.Equal(new[] { 1, 2, 5, 3 }, elwynn.Take(4).Select(q => q.QOrder));
        var dunMorogh = W.CreateMapQuYuListByMapName("丹莫罗");
        Assert.Equal(new[] { ("冰冻谷地", 17), ("冻石农场", 16) }, dunMorogh.TakeLast(2).Select(q => (q.QName, q.QOrder)));
    }

    /// <summary>
    /// Names must match exactly, without trimming. "全部" is a key for the region list only and names
    /// no map.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("全部")]
    [InlineData(" 艾尔文森林")]
    [InlineData("艾尔文森林 ")]
    [InlineData("外域")]
    public void Names_outside_the_catalogue_give_no_map(string name) => Assert.Null(W.CreateMapObjByMName(name, true));

    /// <summary>
    /// An unknown name gives an empty list rather than null, and "全部 " with its trailing space no
    /// longer means all regions.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("全部 ")]
    [InlineData("闪金镇")]
    public void Names_outside_the_catalogue_give_an_empty_region_list(string name)
    {
        var list = W.CreateMapQuYuListByMapName(name);
        Assert.NotNull(list);
        Assert.Empty(list);
    }

    [Fact]
    public void All_regions_come_in_block_order_and_each_map_filters_out_of_them_in_its_own_order()
    {
        var all = W.CreateMapQuYuListByMapName("全部");
        Assert.Equal(746, all.Count);
        // Region names are unique across all maps, so a region can be looked up by its name alone.
        Assert.Equal(746, all.Select(q => q.QName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(("闪金镇", "沉睡峡谷", "幽暗城"), (all[0].QName, all[258].QName, all[370].QName));
        Assert.Equal(("被破坏的货车", "莫高雷"), (all[^1].QName, all[^1].QMapName));
        Assert.DoesNotContain(null, all);

        var mapNames = W.GetMapNameListAll();
        var counts = mapNames.ToDictionary(n => n, n => W.CreateMapQuYuListByMapName(n).Count);
        // The pattern "is var max" matches whatever MaxBy returns and only gives it a name, so the
        // default branch is not reached.
        Assert.Equal(("东瘟疫之地", 34), counts.MaxBy(kv => kv.Value) is var max ? (max.Key, max.Value) : default);
        Assert.Equal(("逆风小径", 5), counts.MinBy(kv => kv.Value) is var min ? (min.Key, min.Value) : default);
        // the block of 逆风小径 stands 15th although its name is 21st
        Assert.Equal(14, all.Select(q => q.QMapName).Distinct().ToList().IndexOf("逆风小径"));

        foreach (var name in mapNames)
        {
            var own = W.CreateMapQuYuListByMapName(name);
            Assert.Equal(own.Select(q => q.QName), all.Where(q => q.QMapName == name).Select(q => q.QName));
            // Within a map the orders are 1 to the region count, each once. Only the two maps
            // excepted below list their regions in another sequence, as 艾尔文森林 does with 1, 2, 5,
            // 3.
            Assert.Equal(Enumerable.Range(1, own.Count), own.Select(q => q.QOrder).Order());
            if (name is not ("艾尔文森林" or "丹莫罗")) Assert.Equal(Enumerable.Range(1, own.Count), own.Select(q => q.QOrder));
        }
    }

    [Fact]
    public void Every_call_hands_out_records_of_its_own()
    {
        // The changes reach every depth: the map record, a value of a region, a region's own list
        // and the region list. None may show in the second call, so a shared inner list would fail
        // here.
        var first = W.CreateMapObjByMName("灰谷", true);
        first.MName = "改";
        first.MQuYuList[0].QHasXiYou = 1;
        first.MQuYuList[0].QNPCList.Clear();
        first.MQuYuList.Clear();
        var second = W.CreateMapObjByMName("灰谷", true);
        Assert.Equal("灰谷", second.MName);
        Assert.Equal(30, second.MQuYuList.Count);
        Assert.Equal(0, second.MQuYuList[0].QHasXiYou);
        Assert.NotSame(W.GetMapNameListAll(), W.GetMapNameListAll());
    }
}
