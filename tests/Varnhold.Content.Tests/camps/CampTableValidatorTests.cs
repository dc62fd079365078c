/*
 * Loads every region and its camps once into static fields, then checks them from several sides:
 * totals, counts by map, spreads of values, the form of each monster string and the camps that
 * regions share. The tests only read these shared lists; a test that changed one would alter what
 * the others see. Many expected numbers are tied to each other, so a change to the camp data
 * usually means updating several of them together. Spread and Count turn expected and actual
 * values into sorted dictionaries of the same shape.
 */
namespace Varnhold.Content.Tests.Camps;

/// <summary>The hard rules of the camp table, checked over every region of the world.</summary>
public class CampTableValidatorTests
{
    private static readonly Map_BaseService Maps = BaseClass<Map_BaseService>.Instance;

    /// <summary>
    /// Static fields are set in the order they are written: this one needs Maps, and CampsOf below
    /// needs this one, so they must not be reordered.
    /// </summary>
    private static readonly List<Map.QuYu> Regions = Maps.CreateMapQuYuListByMapName("全部");

    /// <summary>
    /// ToDictionary throws on a repeated key, so region names must be unique across the world; a
    /// duplicate would fail the whole class while its fields are being set.
    /// </summary>
    private static readonly Dictionary<string, List<Map.GuaiWuFenBuModel>> CampsOf =
        Regions.ToDictionary(q => q.QName, q => Maps.CreateGuaiWuFenBuModelListByName(q.QName), StringComparer.Ordinal);

    private static IEnumerable<Map.GuaiWuFenBuModel> AllCamps => Regions.SelectMany(q => CampsOf[q.QName]);

    private static IEnumerable<string> AllStrings => AllCamps.SelectMany(c => c.GuaiDuiStrList);

    /// <summary>The template name that no catalogue knows and that falls back to the default body on purpose.</summary>
    private const string UnknownTemplate = "德雷斯克恩";

    /// <summary>
    /// The words an image key may start with, before its number. The mix test also requires each of
    /// them to be in use, so a word may be added only along with a key that uses it.
    /// </summary>
    private static readonly string[] ImgKinds =
        ["野兽", "人型", "元素", "亡灵", "其它", "龙", "鱼人", "恶魔", "虫", "食人魔", "豺狼人", "狼人", "野猪人", "狗头人", "雪人", "半人马", "机械", "血色十字军", "石腭怪"];

    [Fact]
    public void Every_row_names_a_region_of_the_world_and_the_counts_add_up()
    {
        Assert.Equal(746, Regions.Count);
        var known = Regions.Select(q => q.QName).ToHashSet(StringComparer.Ordinal);
        Assert.All(CampTable.Rows, r => Assert.Contains(r.QuYu, known));
        // Rows are counted once from the table and once through the lookup by region; equal totals
        // show that no row is lost or handed out twice on the way.
        Assert.Equal(CampTable.Rows.Length, AllCamps.Count());
        Assert.Equal(1331, CampTable.Rows.Length);
        // These 643 regions and the 103 empty ones in the next test make up the 746.
        Assert.Equal(643, CampsOf.Count(kv => kv.Value.Count > 0));
    }

    [Fact]
    public void Towns_capitals_and_the_other_empty_regions_have_no_camps()
    {
        var empty = Regions.Where(q => CampsOf[q.QName].Count == 0).ToList();
        Assert.Equal(103, empty.Count);
        Assert.All(Regions.Where(q => q.QCityLevel is 1 or 2), q => Assert.Empty(CampsOf[q.QName]));
        Assert.Equal(51, empty.Count(q => q.QCityLevel is 1 or 2));
        // Of the 103 empty regions, 51 have city level 1 or 2 and 16 more belong to a faction,
        // which leaves 36 with neither mark.
        Assert.Equal(16, empty.Count(q => q.QCityLevel is not (1 or 2) && q.QZhenYing != null));
        Assert.All(Maps.CreateMapQuYuListByMapName("月光林地"), q => Assert.Empty(CampsOf[q.QName]));
        foreach (var dungeon in new[] { "黑石山", "中心巨湖", "凯尔达隆", "安其拉" }) Assert.Empty(CampsOf[dungeon]);
    }

    /// <summary>
    /// The columns are the regions of the map, those with at least one camp, and the camps in
    /// total. Over all rows they add up to 746, 643 and 1331, the totals checked above, so a camp
    /// moved between maps changes two rows here and no total.
    /// </summary>
    [Theory]
    [InlineData("艾尔文森林", 18, 16, 45)]
    [InlineData("西部荒野", 18, 17, 51)]
    [InlineData("赤脊山", 17, 16, 35)]
    [InlineData("暮色森林", 16, 14, 29)]
    [InlineData("荆棘谷", 25, 21, 44)]
    [InlineData("丹莫罗", 17, 15, 37)]
    [InlineData("洛克莫丹", 15, 14, 36)]
    [InlineData("湿地", 16, 15, 27)]
    [InlineData("阿拉希高地", 19, 17, 29)]
    [InlineData("奥特兰克山脉", 16, 13, 15)]
    [InlineData("辛特兰", 20, 17, 28)]
    [InlineData("荒芜之地", 22, 20, 33)]
    [InlineData("灼热峡谷", 20, 17, 25)]
    [InlineData("希尔布莱德丘陵", 19, 16, 22)]
    [InlineData("贫瘠之地", 22, 16, 57)]
    [InlineData("尘泥沼泽", 21, 17, 24)]
    [InlineData("提瑞斯法林地", 20, 17, 27)]
    [InlineData("银松森林", 17, 16, 21)]
    [InlineData("塔纳利斯", 19, 17, 26)]
    [InlineData("凄凉之地", 21, 19, 44)]
    [InlineData("逆风小径", 5, 4, 4)]
    [InlineData("悲伤沼泽", 18, 15, 32)]
    [InlineData("诅咒之地", 13, 12, 28)]
    [InlineData("西瘟疫之地", 18, 14, 27)]
    [InlineData("安戈洛环形山", 19, 17, 44)]
    [InlineData("燃烧平原", 24, 21, 34)]
    [InlineData("菲拉斯", 24, 21, 39)]
    [InlineData("东瘟疫之地", 34, 31, 62)]
    [InlineData("希利苏斯", 21, 16, 28)]
    [InlineData("艾萨拉", 31, 30, 56)]
    [InlineData("灰谷", 30, 24, 45)]
    [InlineData("泰达希尔", 13, 10, 22)]
    [InlineData("黑海岸", 14, 13, 36)]
    [InlineData("石爪山脉", 12, 11, 29)]
    [InlineData("千针石林", 15, 13, 31)]
    [InlineData("费伍德森林", 16, 14, 26)]
    [InlineData("冬泉谷", 18, 16, 34)]
    [InlineData("月光林地", 6, 0, 0)]
    [InlineData("杜隆塔尔", 21, 17, 44)]
    [InlineData("莫高雷", 16, 14, 55)]
    public void Each_map_has_its_camps(string map, int regions, int withCamps, int camps)
    {
        var list = Maps.CreateMapQuYuListByMapName(map);
        Assert.Equal(regions, list.Count);
        Assert.Equal(withCamps, list.Count(q => CampsOf[q.QName].Count > 0));
        Assert.Equal(camps, list.Sum(q => CampsOf[q.QName].Count));
    }

    [Fact]
    public void Values_are_spread_as_the_game_sets_them()
    {
        var camps = AllCamps.ToList();
        // Camps per region, with empty regions left out: the counts add up to 643 regions, and
        // 308×1 + 123×2 + 111×3 + 71×4 + 20×5 + 10×6 gives the 1331 camps.
        Assert.Equal(Spread((1, 308), (2, 123), (3, 111), (4, 71), (5, 20), (6, 10)),
            Count(CampsOf.Values.Where(l => l.Count > 0).Select(l => l.Count)));
        Assert.Equal(Spread((1, 209), (2, 443), (3, 320), (4, 261), (5, 98)), Count(camps.Select(c => c.GuiMo)));
        // Strings per camp: 858×1 + 258×2 + 133×3 + 57×4 + 24×5 + 1×6 gives 2127, the number of
        // strings the mix test expects.
        Assert.Equal(Spread((1, 858), (2, 258), (3, 133), (4, 57), (5, 24), (6, 1)), Count(camps.Select(c => c.GuaiDuiStrList.Count)));
        Assert.Equal(Spread((0, 1307), (1, 3), (2, 21)), Count(camps.Select(c => c.NanJuJiaCheng)));
        Assert.Equal(1324, camps.Count(c => c.ZhenYing == null));
        Assert.Equal(6, camps.Count(c => c.ZhenYing == "联盟"));
        Assert.Equal(1, camps.Count(c => c.ZhenYing == "部落"));

        // a camp of a faction stands only in a region that belongs to none
        foreach (var q in Regions)
            if (CampsOf[q.QName].Any(c => c.ZhenYing != null)) Assert.Null(q.QZhenYing);
    }

    [Fact]
    public void Camp_names_are_unique_in_a_region_and_free_of_the_separators()
    {
        foreach (var (q, camps) in CampsOf)
        {
            Assert.Equal(camps.Count, camps.Select(c => c.JuJiDianName).Distinct(StringComparer.Ordinal).Count());
            // The blank test comes first, so a null name fails the assertion with its region named
            // instead of throwing in IndexOfAny. The four characters are the ones that carry
            // meaning inside monster strings and joined lists.
            Assert.All(camps, c => Assert.False(string.IsNullOrWhiteSpace(c.JuJiDianName) || c.JuJiDianName.IndexOfAny(['_', '|', '!', ',']) >= 0, q));
        }
    }

    [Fact]
    public void Every_string_is_well_formed_and_every_template_resolves()
    {
        var unknown = new HashSet<string>(StringComparer.Ordinal);
        foreach (var c in AllCamps)
        {
            var parts = c.GuaiDuiStrList.Select(GuaiDuiStr.Parse).ToList();
            Assert.All(parts, Assert.NotNull);
            // rare strings come last and never alone
            Assert.Contains(parts, p => !p.IsXiYou);
            // False sorts before true, so a sequence equal to its sorted self has its rare strings
            // at the end: false, true passes and true, false fails.
            Assert.Equal(parts.Select(p => p.IsXiYou).OrderBy(x => x), parts.Select(p => p.IsXiYou));
            foreach (var (s, p) in c.GuaiDuiStrList.Zip(parts))
            {
                // Writing the parsed parts must give back the very same text, so no string in the
                // table has a second spelling.
                Assert.Equal(s, GuaiDuiStr.Format(p));
                Assert.Equal(p.IsXiYou, s.Contains("_!") && GuaiDuiStr.IsXiYou(s));
                if (p.ImgKey != null)
                {
                    Assert.True(GuaiDuiStr.IsImgKey(p.ImgKey), s);
                    // Trimming the digits off the end leaves the kind word: 野兽8843 becomes 野兽.
                    Assert.Contains(p.ImgKey.TrimEnd("0123456789".ToCharArray()), ImgKinds);
                }
                Assert.InRange(p.Names.Count, 1, 4);
                // A template may resolve in either table; only a name missing from both is
                // collected.
                foreach (var t in p.Templates)
                    if (HeroClassTemplateTable.Find(t) == null && HeroModelTable.Find(t) == null) unknown.Add(t);
            }
        }
        // The set must hold exactly this one name, so the test fails on a new unresolved template
        // and also once this one resolves.
        Assert.Equal([UnknownTemplate], unknown);
    }

    [Fact]
    public void The_strings_have_the_mix_of_the_game()
    {
        var all = AllStrings.ToList();
        var parts = all.Select(GuaiDuiStr.Parse).ToList();
        Assert.Equal(2127, all.Count);
        Assert.Equal(1463, all.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(1125, parts.Count(p => p.ImgKey != null));
        // The text before the first underscore is counted as it stands, so a pair such as
        // 迪菲亚盗贼|迪菲亚战士 is one entry of its own.
        Assert.Equal(202, all.Select(s => s.Split('_')[0]).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(2, all.Count(s => s.StartsWith("迪菲亚盗贼|迪菲亚战士_", StringComparison.Ordinal)));
        // Only strings with alternatives are spread here: 231 + 46 + 3 = 280, so the other 1847 of
        // the 2127 name a single monster.
        Assert.Equal(Spread((2, 231), (3, 46), (4, 3)), Count(parts.Where(p => p.Names.Count > 1).Select(p => p.Names.Count)));
        Assert.Equal(200, parts.Count(p => p.IsXiYou));

        var keys = parts.Where(p => p.ImgKey != null).Select(p => p.ImgKey).Distinct(StringComparer.Ordinal).ToList();
        Assert.Equal(296, keys.Count);
        Assert.Equal(ImgKinds.Order(StringComparer.Ordinal), keys.Select(k => k.TrimEnd("0123456789".ToCharArray())).Distinct().Order(StringComparer.Ordinal));
        // The number starts where the kind word ends, so the key is cut at the length of its
        // trimmed form.
        var numbers = keys.Select(k => long.Parse(k[k.TrimEnd("0123456789".ToCharArray()).Length..])).ToList();
        Assert.Equal(26, numbers.Min());
        Assert.Equal(7204331, numbers.Max());
        Assert.Equal(9, parts.Where(p => p.Templates[0] == "狼" && p.ImgKey != null).Select(p => p.ImgKey).Distinct().Count());
    }

    [Fact]
    public void Shared_camp_lists_and_repeated_camps_hold_as_the_world_has_them()
    {
        // The regions of a group answer equal camp lists. There are 29 groups, 24 of two regions
        // and 5 of three, which makes the 63 names counted below.
        string[][] groups =
        [
            ["斯通菲尔德农场", "马科伦农场"],
            ["湖边大道西", "湖边大道东"],
            ["伊尔加拉之塔", "加拉德尔山谷"],
            ["暗色河滩西", "寂静河岸"],
            ["雾松避难所", "冻石农场"],
            ["北门小径", "北门哨岗"],
            ["洛克莫丹山地", "奥加兹岗哨"],
            ["爬虫废墟", "亚戈瓦萨", "隐匿石"],
            ["希尔布莱德河南", "希尔布莱德河北"],
            ["火焰洞穴", "石槌废墟"],
            ["北部海岸", "耳语海岸"],
            ["热沙港", "破浪海滩"],
            ["沉睡峡谷", "死者十字", "逆风谷"],
            ["英魂路口", "流沙泥潭西"],
            ["病木林地", "壁垒大道"],
            ["南环峭壁", "北环峭壁"],
            ["龙翼小径", "北龙翼小径"],
            ["烟尘谷地", "烟火叉路"],
            ["烟尘洞窟", "熔岩营地", "焦鳞山谷"],
            ["加德米尔湖", "奥奈罗斯"],
            ["伊斯迪尔废墟", "戈杜尼前哨站", "伊斯迪尔废墟南"],
            ["魔刃之痕", "瘟疫之痕"],
            ["恶蛛隧道出口", "河谷出口", "赤色山坳"],
            ["南部沙丘", "铜须营地"],
            ["赫塔拉的巢穴", "南礁"],
            ["泰达希尔林地", "幽影谷"],
            ["冰火温泉北", "冰火温泉东"],
            ["怒水河中", "怒水河南"],
            ["石牙农场", "野猪农场"],
        ];
        Assert.Equal(63, groups.Sum(g => g.Length));
        foreach (var g in groups)
            Assert.All(g, q => Assert.Equal(MyTool.ToJSON(CampsOf[g[0]]), MyTool.ToJSON(CampsOf[q])));

        // exactly these groups share a whole list
        var byList = CampsOf.Where(kv => kv.Value.Count > 0).GroupBy(kv => MyTool.ToJSON(kv.Value)).Where(x => x.Count() > 1).ToList();
        // Regions without camps are filtered out first, since their equal empty lists would count
        // as one more shared list.
        Assert.Equal(29, byList.Count);

        // the same camp met again elsewhere, equal in every value
        var met = Regions.SelectMany(q => CampsOf[q.QName].Select(c => (q.QName, Json: MyTool.ToJSON(c))))
            .GroupBy(x => x.Json).Where(g => g.Select(x => x.QName).Distinct().Count() > 1).ToList();
        // 197 different camps stand in more than one region and fill 491 places between them. A
        // region that shares its whole list adds its camps to both numbers.
        Assert.Equal(197, met.Count);
        Assert.Equal(491, met.Sum(g => g.Count()));

        var bear = Regions.Select(q => (q.QName, Camp: CampsOf[q.QName].FirstOrDefault(c => c.JuJiDianName == "森林熊幼崽")))
            .Where(x => x.Camp != null).ToList();
        // One camp name can carry different values by region: of the nine places, GuiMo is 3 in
        // one, 2 in three and 1 in five.
        Assert.Equal(9, bear.Count);
        Assert.Equal(3, bear.Single(x => x.QName == "阿祖拉之塔").Camp.GuiMo);
        Assert.All(bear.Where(x => x.QName is "南艾尔文森林" or "东谷伐木场" or "西泉要塞"), x => Assert.Equal(2, x.Camp.GuiMo));
        Assert.Equal(5, bear.Count(x => x.Camp.GuiMo == 1));
        Assert.Equal("部落", CampsOf["格沙克农场"][0].ZhenYing);
        Assert.Equal("联盟", CampsOf["达比雷农场"][0].ZhenYing);
    }

    /// <summary>
    /// Takes (value, how often) pairs; naming the same value twice throws.
    /// </summary>
    private static SortedDictionary<int, int> Spread(params (int Value, int Count)[] pairs) =>
        new(pairs.ToDictionary(p => p.Value, p => p.Count));

    /// <summary>
    /// A value that never occurs gets no entry, so the comparison also fails on a value missing
    /// from the expected spread. The values 1, 1, 2 give 1→2 and 2→1.
    /// </summary>
    private static SortedDictionary<int, int> Count(IEnumerable<int> values) =>
        new(values.GroupBy(v => v).ToDictionary(g => g.Key, g => g.Count()));
}
