/*
 * Checks buildings and people across all regions at once, by totals, by allowed names and by how
 * the two fit together. The building test counts how many regions have each building and how many
 * people stand in it, and compares both with the BuildingCounts table. The people test ties each
 * person's building to the region's own string, and the portrait test splits the image keys into
 * kind and number. All tests read one shared list, so none may change its records. A new building
 * or person usually moves several totals here.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Regions;

/// <summary>The buildings and NPCs of every region: counts, vocabularies and the names they share with other catalogues.</summary>
public class RegionSupplementValidatorTests
{
    private static Map_BaseService W => Map_BaseService.Instance;
    private static readonly List<Map.QuYu> All = W.CreateMapQuYuListByMapName("全部");
    /// <summary>
    /// The regions expected to hold a 训练假人, and no others.
    /// </summary>
    private static readonly string[] Capitals = ["暴风城", "铁炉堡", "达纳苏斯", "奥格瑞玛", "雷霆崖", "幽暗城"];

    public RegionSupplementValidatorTests() => TempDataFolder.Use();

    /// <summary>
    /// Empty parts are dropped because four regions store a trailing comma, which would otherwise
    /// count as a nameless building.
    /// </summary>
    private static string[] Buildings(Map.QuYu q) => q.QJianZhuFenBu.Split(',', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Building_strings_have_their_counts_and_vocabulary()
    {
        Assert.All(All, q => Assert.NotNull(q.QJianZhuFenBu));
        var built = All.Where(q => q.QJianZhuFenBu != "").ToList();
        Assert.Equal(225, built.Count);
        Assert.Equal(100, built.Select(q => q.QJianZhuFenBu).Distinct().Count());
        Assert.Equal(116, built.Count(q => Buildings(q).Length == 1));
        Assert.Equal(13, built.Max(q => Buildings(q).Length));
        // No building repeats within a region. The grouping further down relies on this, since it
        // counts occurrences and reads them as regions.
        Assert.All(built, q => Assert.Equal(Buildings(q).Length, Buildings(q).Distinct().Count()));
        Assert.All(built, q => Assert.DoesNotContain(' ', q.QJianZhuFenBu));
        // These are the only strings with a trailing comma. Sorting both sides by ordinal keeps
        // the comparison independent of culture and list order.
        Assert.Equal(new[] { "勇士之墓", "羽月要塞", "联盟前沿阵地", "部落前沿阵地" }.Order(StringComparer.Ordinal),
            built.Where(q => q.QJianZhuFenBu.EndsWith(',')).Select(q => q.QName).Order(StringComparer.Ordinal));
        Assert.All(built, q => Assert.DoesNotContain(",,", q.QJianZhuFenBu));

        var regionsPerName = built.SelectMany(Buildings).GroupBy(b => b).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(46, regionsPerName.Count);
        // People out in the open have an empty building name and are left out of this count.
        var npcsPerName = All.SelectMany(q => q.QNPCList).Where(n => n.NPCJianZhuName != "").GroupBy(n => n.NPCJianZhuName).ToDictionary(g => g.Key, g => g.Count());
        foreach (var (name, regions, npcs) in BuildingCounts)
        {
            // The name is put on both sides so that a failure shows which building is off. A
            // building missing from the data counts as 0.
            Assert.Equal((name, regions), (name, regionsPerName.GetValueOrDefault(name)));
            Assert.Equal((name, npcs), (name, npcsPerName.GetValueOrDefault(name)));
        }
        // Both the table and the data have 46 names, so a building absent from the table cannot
        // slip through.
        Assert.Equal(46, BuildingCounts.Length);
        // The Npcs column of the table also adds up to 404, so no person stands in a building the
        // table lacks.
        Assert.Equal(404, npcsPerName.Values.Sum());
    }

    /// <summary>
    /// For each building, the number of regions that have it and the number of people placed in it:
    /// 旅店 stands in 48 regions and holds 107 people. Zero means that nobody is placed there.
    /// </summary>
    private static readonly (string Name, int Regions, int Npcs)[] BuildingCounts =
    [
        ("帐篷1", 59, 11), ("民房1", 58, 63), ("旅店", 48, 107), ("民房3", 32, 13), ("铁匠铺", 31, 22), ("帐篷", 29, 11),
        ("塔楼", 26, 16), ("麦田", 23, 0), ("民房2", 20, 8), ("城堡", 18, 12), ("磨坊", 15, 0), ("镇长大厅", 14, 25),
        ("佣兵营地", 12, 0), ("银行", 10, 8), ("水井", 9, 0), ("拍卖行", 8, 0), ("矿洞", 7, 0), ("教堂", 7, 5),
        ("棚屋1", 7, 9), ("棚屋3", 7, 7), ("墓穴", 6, 0), ("战备大厅", 6, 13), ("工匠大厅", 6, 13), ("军政大厅", 6, 18),
        ("地堡", 5, 11), ("棚屋4", 5, 2), ("粮仓", 5, 0), ("祭坛", 5, 0), ("法师塔", 5, 7), ("实验室", 4, 13),
        ("地精传送", 4, 0), ("地精公告牌", 4, 0), ("棚屋", 4, 0), ("图腾屋", 4, 0), ("树屋", 4, 4), ("哨塔", 4, 0),
        ("竞技场", 3, 1), ("风车", 2, 0), ("石堡", 2, 5), ("地铁", 2, 0), ("雪屋", 1, 0), ("钟楼", 1, 0),
        ("海盗通缉榜", 1, 0), ("树", 1, 0), ("水晶之柱", 1, 0), ("灯塔", 1, 0),
    ];

    [Fact]
    public void Npc_lists_have_their_counts_and_stand_in_their_regions_buildings()
    {
        Assert.All(All, q => Assert.NotNull(q.QNPCList));
        var npcs = All.SelectMany(q => q.QNPCList).ToList();
        // 克兰克·菲滋巴布 of 藏宝海湾, once listed twice under two spellings, stands once on the grid
        Assert.Equal(1155, npcs.Count);
        // Twelve fewer than the people, since some names occur more than once.
        Assert.Equal(1143, npcs.Select(n => n.NPCName).Distinct().Count());
        Assert.Single(W.CreateQuYuObjByName("藏宝海湾").QNPCList, n => n.NPCName == "克兰克·菲滋巴布");
        var peopled = All.Where(q => q.QNPCList.Count > 0).ToList();
        Assert.Equal(299, peopled.Count);
        Assert.Equal(137, peopled.Count(q => q.QJianZhuFenBu != ""));
        // Regions with either one: 225 with buildings + 299 with people - 137 with both = 387.
        Assert.Equal(387, All.Count(q => q.QNPCList.Count > 0 || q.QJianZhuFenBu != ""));
        var sizes = peopled.GroupBy(q => q.QNPCList.Count).ToDictionary(g => g.Key, g => g.Count());
        var small = new Dictionary<int, int> { [1] = 150, [2] = 42, [3] = 26, [4] = 6, [5] = 16, [6] = 11, [7] = 8, [8] = 3, [9] = 2, [10] = 4, [11] = 3, [12] = 1, [13] = 5, [14] = 3, [15] = 4 };
        // The listed sizes cover 284 regions, which leaves 15 with more than 15 people.
        Assert.Equal(small, sizes.Where(kv => kv.Key <= 15).ToDictionary());
        // The var pattern only gives the largest region a name inside the expression. It matches
        // any value, so the default branch is not reached.
        Assert.Equal(("暴风城", 34), peopled.MaxBy(q => q.QNPCList.Count) is var big ? (big.QName, big.QNPCList.Count) : default);

        Assert.All(npcs, n => Assert.False(string.IsNullOrEmpty(n.NPCName) || string.IsNullOrEmpty(n.NPCImg_no) || n.NPCJianZhuName == null));
        // A person's building must be one of the region's own. 布莱克威尔南瓜田 is the exception: its two
        // people name 民房1 while its building string is empty, and the lines below pin exactly
        // that.
        foreach (var q in peopled.Where(q => q.QName != "布莱克威尔南瓜田"))
            Assert.All(q.QNPCList.Where(n => n.NPCJianZhuName != ""), n => Assert.Contains(n.NPCJianZhuName, Buildings(q)));
        var pumpkins = W.CreateQuYuObjByName("布莱克威尔南瓜田");
        Assert.Equal("", pumpkins.QJianZhuFenBu);
        Assert.Equal(new[] { ("埃尔兰·杜德摩尔", "人型1724", "民房1"), ("苏伦娜·凯尔东", "人型2330", "民房1") },
            pumpkins.QNPCList.Select(n => (n.NPCName, n.NPCImg_no, n.NPCJianZhuName)));

        // Only one person carries a NPCShiLi of their own; for everyone else it is null.
        var owned = Assert.Single(npcs, n => n.NPCShiLi != null);
        Assert.Equal(("基尔萨瑞斯·火枝", "人型4632", "", "部落"), (owned.NPCName, owned.NPCImg_no, owned.NPCJianZhuName, owned.NPCShiLi));
        Assert.Equal(Capitals.Order(StringComparer.Ordinal),
            All.Where(q => q.QNPCList.Any(n => n.NPCName == "训练假人")).Select(q => q.QName).Order(StringComparer.Ordinal));
        Assert.All(npcs.Where(n => n.NPCName == "训练假人"), n => Assert.Equal(("机械16074", "战备大厅"), (n.NPCImg_no, n.NPCJianZhuName)));
    }

    [Fact]
    public void Portrait_keys_are_a_kind_and_a_number_but_for_ten_names()
    {
        var npcs = All.SelectMany(q => q.QNPCList).ToList();
        // Splits a key into a kind without digits and a closing number of 3 to 7 digits, so 人型2026
        // gives 人型 and 2026, while 人型_泰兰·弗丁 does not match.
        var key = new Regex(@"^(\D+?)(\d{3,7})$");
        var numbered = npcs.Select(n => key.Match(n.NPCImg_no)).Where(m => m.Success).ToList();
        // 1145 of the 1155 people match, and the remaining ten are listed in full below. The
        // counts per kind also add up to 1145.
        Assert.Equal(1145, numbered.Count);
        Assert.Equal((221, 7204331), (numbered.Min(m => int.Parse(m.Groups[2].Value)), numbered.Max(m => int.Parse(m.Groups[2].Value))));
        var kinds = numbered.GroupBy(m => m.Groups[1].Value).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<string, int>
        {
            ["人型"] = 1064, ["其它"] = 22, ["野兽"] = 12, ["元素"] = 10, ["机械"] = 9, ["食人魔"] = 8, ["亡灵"] = 6, ["恶魔"] = 5, ["龙"] = 4,
            ["血色十字军"] = 2, ["半人马"] = 2, ["野猪人"] = 1,
        }, kinds);
        Assert.All(npcs, n => Assert.DoesNotContain('/', n.NPCImg_no));
        var named = All.SelectMany(q => q.QNPCList.Where(n => !key.IsMatch(n.NPCImg_no)).Select(n => (q.QName, n.NPCName, n.NPCImg_no, n.NPCJianZhuName)));
        // Both sides are sorted the same way, so the order of this list does not matter. A new key
        // without a number has to be entered here.
        Assert.Equal(new[]
        {
            ("塞拉摩岛", "吉安娜·普罗德摩尔", "吉安娜", "法师塔"), ("玛瑞斯农场", "纳萨诺斯·凋零者", "纳萨诺斯·凋零者", ""),
            ("奥格瑞玛", "萨尔", "萨尔", "军政大厅"), ("格罗姆高营地", "冒泡的大锅", "其它坩埚", ""), ("壁炉谷", "大领主泰兰·弗丁", "人型_泰兰·弗丁", ""),
            ("铁炉堡", "大工匠梅卡托克", "人型科技之星", "军政大厅"), ("雷霆崖", "凯恩·血蹄", "人型凯恩·血蹄", "军政大厅"), ("蓟皮村", "卢尔·雪蹄", "野兽_森林熊", ""),
            ("黑石山", "温德索尔元帅", "温德索尔元帅", ""), ("达纳苏斯", "泰兰德·语风", "人型泰兰德·语风", "军政大厅"),
        }.Order(), named.Order());
    }

    /// <summary>
    /// Each GuaiDuiStrList entry joins its parts with underscores, and the first part, here 人类战士,
    /// must be a name that CatalogueNames.IsHero accepts.
    /// </summary>
    [Fact]
    public void The_farm_camp_uses_a_known_template()
    {
        var farm = W.CreateQuYuObjByName("达比雷农场");
        var camp = Assert.Single(farm.QGuaiWuFenBuList);
        Assert.Equal(("联盟", "落锤镇居民", 4, 0), (camp.ZhenYing, camp.JuJiDianName, camp.GuiMo, camp.NanJuJiaCheng));
        Assert.Equal(new[] { "人类战士_达比雷民兵_人型4443", "人类战士_达比雷劳工_人型4460" }, camp.GuaiDuiStrList);
        Assert.All(camp.GuaiDuiStrList, s => Assert.True(CatalogueNames.IsHero(s.Split('_')[0]), s));
        Assert.Equal("粮仓,磨坊,麦田", farm.QJianZhuFenBu);
        Assert.Empty(farm.QNPCList);
        Assert.Equal(0, W.CheckHasXiYou(farm.QGuaiWuFenBuList));
        // No other region comes with camps from the catalogue; their QGuaiWuFenBuList is null, so
        // code reading it has to expect that.
        Assert.Equal("达比雷农场", Assert.Single(W.CreateMapQuYuListByMapName("全部"), q => q.QGuaiWuFenBuList != null).QName);
    }
}
