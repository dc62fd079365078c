/*
 * Checks the world's fixed content as the catalogue service reads it: maps, regions, the links
 * between them, ship and flight lines, and the flight route found over those lines. The row counts
 * and the positions of named regions are pinned, so a lost, doubled or reordered row fails here.
 * Only the route test needs something from the save, its faction.
 */
using Varnhold.Content;
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class WorldCatalogueTests : AccountTestBase
{
    private static Map_BaseService W => Map_BaseService.Instance;

    [Fact]
    public void MapsAndRegions()
    {
        var maps = W.CreateMapListAll();
        Assert.Equal(40, maps.Count);
        Assert.Equal(("荆棘谷", 14), (maps[4].MName, maps[4].MOrder));
        Assert.All(maps, m => Assert.Null(m.MQuYuList));
        // 全部 stands for the regions of all maps together, but it is no map itself, which is why
        // the lookup by map name below gives null.
        var all = W.CreateMapQuYuListByMapName("全部");
        Assert.Equal(746, all.Count);
        Assert.Equal("闪金镇", all[0].QName);
        Assert.Equal("沉睡峡谷", all[258].QName);
        Assert.Equal("幽暗城", all[370].QName);
        Assert.Equal("被破坏的货车", all[^1].QName);
        Assert.Equal(746, all.Select(q => q.QName).Distinct().Count());
        Assert.Equal(34, W.CreateMapQuYuListByMapName("东瘟疫之地").Count);
        Assert.Null(W.CreateMapObjByMName("全部", true));
        Assert.Empty(W.CreateMapQuYuListByMapName("外域"));
        var elwynn = W.CreateMapObjByMName("艾尔文森林", true).MQuYuList;
        Assert.Equal(new[] { "闪金镇", "暴风城", "北郡修道院", "明镜湖" }, elwynn.Take(4).Select(q => q.QName));
        // The list keeps its own order and is not sorted by QOrder, as the 5 before the 3 shows.
        Assert.Equal(new[] { 1, 2, 5, 3 }, elwynn.Take(4).Select(q => q.QOrder));
    }

    [Fact]
    public void RegionRecordsCarryTownsAndCrossMapLinks()
    {
        var sw = W.CreateQuYuObjByName("暴风城");
        Assert.Equal(("艾尔文森林", 2, 60, "联盟"), (sw.QMapName, sw.QCityLevel, sw.QLevel_avg, sw.QZhenYing));
        Assert.Equal("东谷伐木场,阳光树林", W.CreateQuYuObjByName("三角路口").QMapLianJie);
        // Several linked regions are joined by a comma. A region without such links has null here,
        // not an empty string.
        Assert.Equal("冰火温泉南,月光林地南叉口", W.CreateQuYuObjByName("木喉要塞2").QMapLianJie);
        Assert.Equal("西泉要塞", W.CreateQuYuObjByName("贾森农场").QMapLianJie);
        Assert.Null(W.CreateQuYuObjByName("北郡修道院").QMapLianJie);
        Assert.Null(W.CreateQuYuObjByName("艾尔文森林"));
        Assert.Equal(84, W.CreateMapQuYuListByMapName("全部").Count(q => q.QCityLevel != 0));
    }

    /// <summary>
    /// Links are looked up within the named map: 暴风城 to 闪金镇 holds under 艾尔文森林, while the pair asked
    /// under 西部荒野 does not. A region is not linked to itself.
    /// </summary>
    [Theory]
    [InlineData("艾尔文森林", "暴风城", "闪金镇", true)]
    [InlineData("艾尔文森林", "闪金镇", "闪金镇", false)]
    [InlineData("艾尔文森林", "闪金镇", "玉石矿洞", false)]
    [InlineData("西部荒野", "闪金镇", "暴风城", false)]
    [InlineData(" ", "闪金镇", "暴风城", false)]
    public void RegionLinksWithinAMap(string map, string a, string b, bool linked) => Assert.Equal(linked, W.CheckQuYuIsLianJie(map, a, b));

    [Fact]
    public void LinkTablesHaveTheirRowCounts()
    {
        Assert.Equal(921, W.GetMapNameListAll().Sum(m => W.CreateQuYuLianJieListByMapName(m).Count));
        Assert.Equal(30, W.CreateQuYuLianJieListByMapName("荒芜之地").Last().LineOrder);
        Assert.Equal(35, W.CreateMapFeiXingDianListAll("联盟").Count);
        Assert.Equal(31, W.CreateMapFeiXingDianListAll("部落").Count);
        Assert.Empty(W.CreateMapFeiXingDianListAll(""));
        Assert.True(W.CheckHangXianIsRight_chuan("奥伯丁", "鲁瑟兰村"));
        Assert.False(W.CheckHangXianIsRight_chuan("奥伯丁", "棘齿城"));
        Assert.True(W.CheckQuYuHasFeiXingDian("部落", "十字路口"));
        Assert.False(W.CheckQuYuHasFeiXingDian("联盟", "十字路口"));
    }

    /// <summary>
    /// A route names both ends and the maps between them. It is empty when start and end are the
    /// same, when no flights lead there, and when the save has no faction.
    /// </summary>
    [Theory]
    [InlineData("联盟", "艾尔文森林", "艾尔文森林", "")]
    [InlineData("联盟", "艾尔文森林", "丹莫罗", "艾尔文森林,丹莫罗")]
    [InlineData("联盟", "艾尔文森林", "燃烧平原", "艾尔文森林,赤脊山,燃烧平原")]
    [InlineData("联盟", "艾尔文森林", "黑海岸", "")]
    [InlineData("", "艾尔文森林", "丹莫罗", "")]
    public void FlightRoutesAreTheFewestFlights(string faction, string from, string to, string route)
    {
        if (faction != "") Users.SetUserSet(U, "当前所在阵营", faction);
        Assert.Equal(route, string.Join(",", MapService.Instance.GetZuoBiaoListMoveByAStar_FeiXingDian(U, from, to)));
    }
}
