/*
 * Guards the region records as a whole by counting them and comparing them with their maps, so a
 * changed row shows up even when no test names it. The tests read one list of all regions, built
 * once for the class, and go back to CreateQuYuObjByName for single regions and link partners.
 * Since the list is shared, a test must not write to its records. Adding or moving a region means
 * adjusting the totals here together.
 */
namespace Varnhold.Content.Tests.Regions;

/// <summary>The hard constraints of the region records and their links to other maps.</summary>
public class RegionCatalogueValidatorTests
{
    private static Map_BaseService W => Map_BaseService.Instance;
    private static readonly List<Map.QuYu> All = W.CreateMapQuYuListByMapName("全部");

    public RegionCatalogueValidatorTests() => TempDataFolder.Use();

    private static Dictionary<T, int> CountBy<T>(IEnumerable<Map.QuYu> list, Func<Map.QuYu, T> key) =>
        list.GroupBy(key).ToDictionary(g => g.Key, g => g.Count());

    [Fact]
    public void Kinds_factions_and_dungeon_marks_have_their_counts()
    {
        // The six groups add up to 746 regions. Dictionaries are compared by content, so the order
        // of the groups does not matter.
        Assert.Equal(new Dictionary<int, int> { [2] = 6, [1] = 45, [0] = 662, [-1] = 16, [-2] = 11, [-3] = 6 }, CountBy(All, q => q.QCityLevel));
        Assert.Equal(45, All.Count(q => q.QZhenYing == "联盟"));
        Assert.Equal(36, All.Count(q => q.QZhenYing == "部落"));
        // 45 + 36 = 81, so no region carries a third faction value.
        Assert.Equal(81, All.Count(q => q.QZhenYing != null));
        var shiLi = All.Where(q => q.QShiLi != null).ToList();
        Assert.Equal(50, shiLi.Count);
        Assert.Equal(new[] { "奥格瑞玛", "暴风城", "达纳苏斯", "铁炉堡", "雷霆崖", "幽暗城", "暗矛巨魔", "银色黎明", "加基森", "棘齿城", "塞纳里奥议会", "永望镇", "藏宝海湾", "瑟银兄弟会" }.Order(StringComparer.Ordinal),
            shiLi.Select(q => q.QShiLi).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(23, All.Count(q => q.QHasFuBen == 1));
        Assert.All(All, q => Assert.InRange(q.QHasFuBen, 0, 1));
        Assert.All(All, q => Assert.Equal(0, q.QHasXiYou));
        Assert.All(All, q => Assert.True(q.QTanSuoObjList == null && q.QZiYuanFenBuStr == null, q.QName));
        // A region name equal to a map name would make a bare name ambiguous, as both kinds are
        // looked up by name.
        var mapNames = W.GetMapNameListAll().ToHashSet();
        Assert.All(All, q => Assert.DoesNotContain(q.QName, mapNames));
        // QMapLianJie joins region names with commas, so a comma inside a name would split it into
        // two wrong partners.
        Assert.All(All, q => Assert.False(q.QName.Contains(' ') || q.QName.Contains(','), q.QName));
    }

    [Fact]
    public void Levels_keep_within_each_maps_bounds()
    {
        Assert.All(All, q => Assert.InRange(q.QLevel_avg, 5, 61));
        Assert.Equal("腐朽祭坛", Assert.Single(All, q => q.QLevel_avg > 60).QName);
        var maps = W.CreateMapListAll().ToDictionary(m => m.MName);
        // regions outside the settlement table: those with no rank, faction, reputation or dungeon
        var others = All.Where(q => q.QCityLevel == 0 && q.QZhenYing == null && q.QShiLi == null && q.QHasFuBen == 0).ToList();
        Assert.Equal(606, others.Count);
        // The other 47 of the 606 lie outside their map's level bounds, so those bounds are no
        // hard limit for a region.
        Assert.Equal(559, others.Count(q => q.QLevel_avg >= maps[q.QMapName].MLevel_min && q.QLevel_avg <= maps[q.QMapName].MLevel_max));
        // Each value holds the number of regions, the lowest level and the highest level.
        var bounds = others.GroupBy(q => q.QMapName).ToDictionary(g => g.Key, g => (g.Count(), g.Min(q => q.QLevel_avg), g.Max(q => q.QLevel_avg)));
        Assert.Equal((15, 23, 55), bounds["暮色森林"]);
        Assert.Equal((13, 22, 59), bounds["湿地"]);
        Assert.Equal((8, 47, 61), bounds["诅咒之地"]);
        Assert.Equal((13, 25, 36), bounds["奥特兰克山脉"]);
        Assert.Equal((5, 54, 60), bounds["月光林地"]);
        Assert.Equal((28, 52, 59), bounds["东瘟疫之地"]);
        Assert.Equal((16, 5, 10), bounds["艾尔文森林"]);
        Assert.Equal(40, bounds.Count);
        // Leaving out one region shows how far it stands apart: 暮色森林 runs from 23 to 55, but only
        // to 30 without 黎明森林 at 55. 达拉然巨坑 is the low case, at 25 where the rest start at 32.
        Assert.Equal((23, 30), Range(others, "暮色森林", "黎明森林"));
        Assert.Equal((22, 28), Range(others, "湿地", "龙喉大门"));
        Assert.Equal((47, 50), Range(others, "诅咒之地", "腐朽祭坛"));
        Assert.Equal((32, 36), Range(others, "奥特兰克山脉", "达拉然巨坑"));
    }

    /// <summary>
    /// The map needs at least one region besides the one set apart, because Min and Max throw on an
    /// empty list.
    /// </summary>
    private static (int, int) Range(List<Map.QuYu> others, string map, string apart)
    {
        var rest = others.Where(q => q.QMapName == map && q.QName != apart).Select(q => q.QLevel_avg).ToList();
        return (rest.Min(), rest.Max());
    }

    [Theory]
    [InlineData("黎明森林", 55)]
    [InlineData("龙喉大门", 59)]
    [InlineData("腐朽祭坛", 61)]
    [InlineData("达拉然巨坑", 25)]
    [InlineData("明镜湖", 6)]
    [InlineData("长滩中", 13)]
    [InlineData("亡者农场", 12)]
    [InlineData("叉路哨塔", 24)]
    [InlineData("塔纳利斯南海", 44)]
    [InlineData("逝者营地", 47)]
    [InlineData("沙尔瓦萨", 46)]
    [InlineData("震颤之林", 53)]
    [InlineData("黑木湖", 57)]
    [InlineData("水晶谷", 57)]
    [InlineData("暴风城", 60)]
    public void Sample_levels_hold(string region, int level) => Assert.Equal(level, W.CreateQuYuObjByName(region).QLevel_avg);

    [Fact]
    public void Links_to_other_maps_are_mutual_and_cross_maps()
    {
        var linked = All.Where(q => q.QMapLianJie != null).ToList();
        // Three regions have two partners and 78 have one, which makes 84 link ends or 42 mutual
        // pairs.
        Assert.Equal(81, linked.Count);
        foreach (var q in linked)
        {
            Assert.DoesNotContain(" ", q.QMapLianJie);
            foreach (var name in q.QMapLianJie.Split(','))
            {
                var other = W.CreateQuYuObjByName(name);
                Assert.NotNull(other);
                Assert.NotEqual(q.QMapName, other.QMapName);
                // A link must be entered in both rows. If the partner has no links at all, the
                // null string throws and the test still fails.
                Assert.Contains(q.QName, other.QMapLianJie.Split(','));
            }
        }
        Assert.Equal(3, linked.Count(q => q.QMapLianJie.Contains(',')));
        Assert.Equal("东谷伐木场,阳光树林", W.CreateQuYuObjByName("三角路口").QMapLianJie);
        Assert.Equal("北门哨岗,瑟银石", W.CreateQuYuObjByName("奥加兹岗哨").QMapLianJie);
    }
}
