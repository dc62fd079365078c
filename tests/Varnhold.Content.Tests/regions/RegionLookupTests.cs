/*
 * Pins what CreateQuYuObjByName returns for a single name: null when no region has exactly that
 * name, otherwise a complete record with buildings and people already filled in. Sample rows check
 * the fields, and the last test changes one record to show that later lookups are unaffected.
 */
namespace Varnhold.Content.Tests.Regions;

/// <summary>Building one region record by its name.</summary>
public class RegionLookupTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    public RegionLookupTests() => TempDataFolder.Use();

    /// <summary>
    /// Matching is exact: spaces are not trimmed, map names and the list keyword 全部 do not count,
    /// and 木喉要塞3 fails although 木喉要塞 and 木喉要塞2 exist.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("全部")]
    [InlineData("艾尔文森林")]
    [InlineData("莫高雷")]
    [InlineData(" 闪金镇")]
    [InlineData("闪金镇 ")]
    [InlineData("木喉要塞3")]
    public void Names_that_are_no_region_give_null(string name) => Assert.Null(W.CreateQuYuObjByName(name));

    [Fact]
    public void A_town_carries_its_whole_row()
    {
        var q = W.CreateQuYuObjByName("闪金镇");
        Assert.Equal((1, "艾尔文森林", 25, 1, "联盟", "暴风城", 0, null, "闪金镇"),
            (q.QOrder, q.QMapName, q.QLevel_avg, q.QCityLevel, q.QZhenYing, q.QShiLi, q.QHasFuBen, q.QMapLianJie, q.QName));
        Assert.Equal("旅店,铁匠铺,民房1", q.QJianZhuFenBu);
        Assert.Equal(12, q.QNPCList.Count);
        Assert.Null(q.QGuaiWuFenBuList);
    }

    /// <summary>
    /// A region may have a negative QCityLevel, as 加德米尔湖 does with -3, and still no faction.
    /// </summary>
    [Theory]
    [InlineData("加德米尔湖", "菲拉斯", 8, 57, -3, null)]
    [InlineData("木喉要塞", "艾萨拉", 13, 48, 0, null)]
    [InlineData("木喉要塞2", "费伍德森林", 15, 54, 0, "冰火温泉南,月光林地南叉口")]
    [InlineData("明镜湖", "艾尔文森林", 3, 6, 0, null)]
    public void Regions_carry_their_number_level_and_links(string name, string map, int order, int level, int cityLevel, string links)
    {
        var q = W.CreateQuYuObjByName(name);
        Assert.Equal((map, order, level, cityLevel, links), (q.QMapName, q.QOrder, q.QLevel_avg, q.QCityLevel, q.QMapLianJie));
        Assert.Null(q.QZhenYing);
        Assert.Null(q.QShiLi);
        Assert.Equal(0, q.QHasFuBen);
    }

    [Fact]
    public void Two_lookups_give_two_records()
    {
        var a = W.CreateQuYuObjByName("奥格瑞玛");
        var b = W.CreateQuYuObjByName("奥格瑞玛");
        Assert.NotSame(a, b);
        Assert.NotSame(a.QNPCList, b.QNPCList);
        Assert.NotSame(a.QNPCList[0], b.QNPCList[0]);
        // The change goes into both the record and a person inside it, so sharing either level
        // between lookups would show in the next two results.
        a.QHasXiYou = 1;
        a.QNPCList[0].NPCName = "改";
        Assert.Equal(0, W.CreateQuYuObjByName("奥格瑞玛").QHasXiYou);
        Assert.Equal("训练假人", W.CreateQuYuObjByName("奥格瑞玛").QNPCList[0].NPCName);
    }
}
