/*
 * Pins the resource strings of the regions against fixed numbers taken over the full region list
 * and against single lookups. A string is a comma-separated run of kind_count items, such as
 * "草药_35,矿物_28,宝箱_3". Table gathers the strings by looking up each region the service lists under
 * "全部", and Items splits one string into pairs; the large test works out its figures from these
 * two. The remaining tests ask the service directly, for exact lookups, for a shared string
 * instance and for the field left null on region records.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Regions;

/// <summary>The resource strings of the regions: their table, their format and the lookup by name.</summary>
public class ResourceStringTests
{
    /// <summary>
    /// Read anew at each use rather than held in a static field, so the service is first asked for
    /// after the constructor has run.
    /// </summary>
    private static Map_BaseService W => Map_BaseService.Instance;
    private static readonly string[] Kinds = ["草药", "矿物", "鱼群", "宝箱"];

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs ahead of each fact and each row
    /// of the theory.
    /// </summary>
    public ResourceStringTests() => TempDataFolder.Use();

    /// <summary>
    /// Regions whose lookup gives "" are left out, so the counts below cover only regions with
    /// resources. ToDictionary throws on a repeated name, which makes unique names among the kept
    /// regions part of the test.
    /// </summary>
    private static Dictionary<string, string> Table() =>
        W.CreateMapQuYuListByMapName("全部").Select(q => (q.QName, S: W.CreateQuYuZiYuanStrByName(q.QName)))
            .Where(p => p.S != "").ToDictionary(p => p.QName, p => p.S);

    /// <summary>
    /// "草药_35,矿物_28" becomes ("草药", 35), ("矿物", 28), in the order written. An empty string would
    /// fail at p[1], so callers pass only strings from Table.
    /// </summary>
    private static List<(string Kind, int Count)> Items(string s) =>
        s.Split(',').Select(i => i.Split('_')).Select(p => (p[0], int.Parse(p[1]))).ToList();

    [Fact]
    public void The_table_has_its_rows_strings_and_distributions()
    {
        var table = Table();
        Assert.Equal(742, table.Count);
        // Maps each distinct string to the number of regions that carry it; a value of 1 marks a
        // string no other region shares.
        var shared = table.Values.GroupBy(s => s).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(141, shared.Count);
        Assert.Equal(90, shared.Values.Count(n => n == 1));
        // Two strings tie at 11 regions, so both sides are sorted again before comparing and the
        // order within the tie doesn't matter.
        Assert.Equal(new[]
        {
            ("草药_35,矿物_28,宝箱_3", 167), ("宝箱_3", 78), ("草药_35,矿物_28,鱼群_100,宝箱_3", 59), ("草药_25,矿物_28,宝箱_3", 58),
            ("草药_15,矿物_28,宝箱_3", 52), ("矿物_100,宝箱_3", 29), ("宝箱_5", 17), ("草药_15,矿物_100,宝箱_3", 11),
            ("草药_35,矿物_100,宝箱_3", 11), ("草药_25,矿物_28,鱼群_100,宝箱_3", 10),
        }.Order(), shared.OrderByDescending(kv => kv.Value).Take(10).Select(kv => (kv.Key, kv.Value)).Order());
        // The eleventh count must stay below the tenth, which is 10; otherwise Take(10) would cut
        // through a tie and the list above would depend on enumeration order.
        Assert.True(shared.Values.OrderDescending().ElementAt(10) <= 9);

        // Counts run from 0 to 100 without leading zeros: "0", "28" and "100" pass, "05" and "101"
        // fail.
        var format = new Regex(@"^(草药|矿物|鱼群|宝箱)_(0|[1-9][0-9]?|100)(,(草药|矿物|鱼群|宝箱)_(0|[1-9][0-9]?|100))*$");
        Assert.All(table.Values, s => Assert.Matches(format, s));
        // The key keeps the order of the kinds, so "宝箱,鱼群" and "鱼群,宝箱" count separately. The eight
        // figures add up to the 742 regions of the table.
        var combos = table.Values.GroupBy(s => string.Join(",", Items(s).Select(i => i.Kind))).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<string, int>
        {
            ["草药,矿物,宝箱"] = 442, ["草药,矿物,鱼群,宝箱"] = 132, ["宝箱"] = 110, ["矿物,宝箱"] = 46, ["鱼群,宝箱"] = 8,
            ["矿物,鱼群,宝箱"] = 2, ["草药,宝箱"] = 1, ["宝箱,鱼群"] = 1,
        }, combos);
        Assert.Equal("奥伯丁", Assert.Single(table, kv => Items(kv.Value)[^1].Kind != "宝箱").Key);

        // One entry for each item of a kind across all regions. The totals follow from the
        // combinations above: 草药 occurs in 442 + 132 + 1 = 575 strings.
        var counts = Kinds.ToDictionary(k => k, k => table.Values.SelectMany(Items).Where(i => i.Kind == k).Select(i => i.Count).ToList());
        Assert.Equal((575, 278, 117, 99, 1), (counts["草药"].Count, counts["草药"].Count(c => c == 35), counts["草药"].Count(c => c == 25), counts["草药"].Count(c => c == 15), counts["草药"].Count(c => c == 100)));
        Assert.Equal((622, 391, 69, 2, 88), (counts["矿物"].Count, counts["矿物"].Count(c => c == 28), counts["矿物"].Count(c => c == 100), counts["矿物"].Min(), counts["矿物"].Where(c => c != 100).Max()));
        Assert.Equal((143, 125), (counts["鱼群"].Count, counts["鱼群"].Count(c => c == 100)));
        // 143 − 125 leaves 18 regions with a 鱼群 count other than 100, and none of these may exceed
        // 80.
        Assert.InRange(counts["鱼群"].Where(c => c != 100).Max(), 0, 80);
        Assert.Equal((742, 646, 62, 100), (counts["宝箱"].Count, counts["宝箱"].Count(c => c == 3), counts["宝箱"].Count(c => c == 5), counts["宝箱"].Max()));
        Assert.Equal(4, counts["宝箱"].Where(c => c != 3).Min());

        var zeros = table.Where(kv => Items(kv.Value).Any(i => i.Count == 0)).ToList();
        Assert.Equal(7, zeros.Count);
        Assert.All(zeros, kv => Assert.Equal("艾尔文森林", W.CreateQuYuObjByName(kv.Key).QMapName));
        // A plain substring is enough here, because the format check has ruled out leading zeros
        // and "鱼群_0" can only be a count of zero.
        Assert.All(zeros, kv => Assert.Contains("鱼群_0", kv.Value));
        // Spreads the 90 unshared strings over their maps. The five maps checked hold 61 of them;
        // a map missing from the result throws at the indexer.
        var singles = table.Where(kv => shared[kv.Value] == 1).GroupBy(kv => W.CreateQuYuObjByName(kv.Key).QMapName).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal((18, 16, 10, 9, 8), (singles["西部荒野"], singles["艾尔文森林"], singles["赤脊山"], singles["银松森林"], singles["提瑞斯法林地"]));
    }

    /// <summary>
    /// Null, empty, padded and shortened names must give "", not null or an exception. "木喉要塞" and
    /// "木喉要塞2" have different strings, so a prefix match would be caught.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("全部", "")]
    [InlineData("艾尔文森林", "")]
    [InlineData("闪金镇", "")]
    [InlineData("暴风城", "")]
    [InlineData("湖畔镇", "")]
    [InlineData("夜色镇", "")]
    [InlineData(" 木喉要塞", "")]
    [InlineData("木喉要塞 ", "")]
    [InlineData("木喉要", "")]
    [InlineData("木喉要塞", "草药_35,矿物_58,宝箱_3")]
    [InlineData("木喉要塞2", "宝箱_5")]
    [InlineData("奥伯丁", "宝箱_5,鱼群_100")]
    [InlineData("北郡修道院", "草药_21,矿物_2,鱼群_5,宝箱_3")]
    [InlineData("明镜湖", "草药_25,矿物_6,鱼群_100,宝箱_3")]
    [InlineData("法戈第矿洞", "草药_0,矿物_100,鱼群_0,宝箱_8")]
    [InlineData("玉石矿洞", "草药_4,矿物_100,鱼群_0,宝箱_8")]
    [InlineData("阿祖拉之塔", "草药_20,矿物_17,鱼群_0,宝箱_5")]
    [InlineData("西泉要塞", "草药_25,矿物_2,鱼群_0,宝箱_4")]
    [InlineData("斯通菲尔德农场", "草药_28,矿物_3,鱼群_0,宝箱_4")]
    [InlineData("马科伦农场", "草药_28,矿物_6,鱼群_0,宝箱_3")]
    [InlineData("布莱克威尔南瓜田", "草药_35,矿物_5,鱼群_0,宝箱_4")]
    [InlineData("雷瑟斯峭壁", "草药_25,矿物_88,宝箱_3")]
    [InlineData("奥拉密斯湖", "草药_35,矿物_18,鱼群_100,宝箱_3")]
    [InlineData("尤亚姆巴岛", "鱼群_100,宝箱_3")]
    [InlineData("月溪镇", "宝箱_8")]
    [InlineData("加德米尔湖", "宝箱_20")]
    [InlineData("阿加曼德家族墓穴", "宝箱_25")]
    [InlineData("痛苦堡垒", "宝箱_80")]
    [InlineData("赤脊山大道", "草药_35,矿物_28,宝箱_3")]
    [InlineData("格罗姆高营地", "宝箱_3")]
    [InlineData("纳菲瑞提湖", "草药_35,矿物_28,鱼群_100,宝箱_3")]
    [InlineData("东部禁锢法阵", "草药_25,矿物_28,宝箱_3")]
    [InlineData("辛萨罗", "草药_15,矿物_28,宝箱_3")]
    [InlineData("银泉矿洞", "矿物_100,宝箱_3")]
    [InlineData("南海镇", "宝箱_5")]
    [InlineData("无草洞", "草药_15,矿物_100,宝箱_3")]
    [InlineData("奥特兰克废墟", "草药_35,矿物_100,宝箱_3")]
    [InlineData("恐惧海岸北", "草药_25,矿物_28,鱼群_100,宝箱_3")]
    public void Lookup_takes_whole_names_only(string name, string expected) => Assert.Equal(expected, W.CreateQuYuZiYuanStrByName(name));

    /// <summary>
    /// Compares references, not text: a lookup that assembled an equal string on each call would
    /// fail.
    /// </summary>
    [Fact]
    public void Regions_sharing_a_string_share_the_one_constant() =>
        Assert.Same(W.CreateQuYuZiYuanStrByName("赤脊山大道"), W.CreateQuYuZiYuanStrByName("腐草农场"));

    /// <summary>
    /// The lookup by name does give this region a string, "草药_0,矿物_100,鱼群_0,宝箱_8", so null here
    /// shows that the record itself was not filled with it.
    /// </summary>
    [Fact]
    public void Region_records_leave_the_string_to_the_detail_builders() =>
        Assert.Null(W.CreateQuYuObjByName("法戈第矿洞").QZiYuanFenBuStr);
}
