/*
 * Checks which quests each map offers to a faction, setting the lists the service builds and the
 * rows of the map table beside counts, names and positions written out here. The count test walks
 * the whole table for three faction values; the others probe chosen maps, names listed twice,
 * unknown map names and repeated calls. All of them go through the one service instance, and no
 * test hands a result on to another. Positions are pinned as well as names, so reordering a map's
 * list can fail a test even when its count still fits.
 */
namespace Varnhold.Content.Tests.Quests;

public class WorkMapListTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // The quests each map offers, as the game was designed with: for "联盟", for "部落" and for every other faction.
    private static readonly (string Map, int Alliance, int Horde, int Other)[] Offered =
    {
        ("东瘟疫之地", 48, 48, 48), ("灼热峡谷", 38, 38, 38), ("赤脊山", 33, 33, 33), ("菲拉斯", 63, 63, 63), ("莫高雷", 41, 41, 41),
        ("尘泥沼泽", 43, 43, 43), ("贫瘠之地", 98, 98, 98), ("荆棘谷", 102, 102, 102), ("悲伤沼泽", 36, 36, 36), ("费伍德森林", 37, 37, 37),
        ("西部荒野", 34, 34, 34), ("辛特兰", 37, 37, 37), ("塔纳利斯", 64, 64, 64), ("灰谷", 59, 59, 59), ("荒芜之地", 44, 44, 44),
        ("希尔布莱德丘陵", 55, 55, 55), ("希利苏斯", 9, 9, 9), ("湿地", 42, 42, 42), ("安戈洛环形山", 32, 32, 32), ("黑海岸", 58, 58, 58),
        ("千针石林", 50, 50, 50), ("洛克莫丹", 37, 37, 37), ("阿拉希高地", 47, 47, 47), ("艾尔文森林", 87, 85, 85), ("暮色森林", 63, 63, 63),
        ("银松森林", 34, 34, 34), ("提瑞斯法林地", 55, 56, 55), ("泰达希尔", 48, 48, 48), ("艾萨拉", 27, 27, 27), ("奥特兰克山脉", 7, 7, 7),
        ("冬泉谷", 52, 52, 52), ("凄凉之地", 53, 53, 53), ("石爪山脉", 37, 37, 37), ("燃烧平原", 28, 28, 28), ("丹莫罗", 61, 59, 59),
        ("西瘟疫之地", 57, 57, 57), ("诅咒之地", 11, 11, 11), ("杜隆塔尔", 46, 49, 46),
    };

    /// <summary>
    /// The empty string falls to the default arm of the switch in the count test and so picks the
    /// Other column.
    /// </summary>
    public static TheoryData<string> Factions => new() { "联盟", "部落", "" };

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_map_offers_its_count_apart_from_the_kept_departures(string faction)
    {
        var counts = Offered.ToDictionary(o => o.Map, o => faction switch { "联盟" => o.Alliance, "部落" => o.Horde, _ => o.Other });
        // Each departure takes one quest from the first map and adds it to the second, whatever
        // the faction: a map at 48 that gives one up is expected to offer 47. Both names must be
        // keys of the dictionary, or the lookup throws.
        foreach (var (quest, given, kept) in GivenRowDepartures.MapOffers)
            (counts[given], counts[kept]) = (counts[given] - 1, counts[kept] + 1);
        // Assert.All passes on an empty table, so the number of rows is checked first.
        Assert.Equal(38, WorkMapListRows.Rows.Length);
        // The map name stands in both tuples only so that a failure tells which map is off.
        Assert.All(WorkMapListRows.Rows, r => Assert.Equal((r.Map, counts[r.Map]), (r.Map, S.CreateWorkListByMapName(r.Map, faction).Count)));
    }

    // 熔火之心 is given at 藏宝海湾 and taken in at 南礁: 荆棘谷 offers it, and 艾萨拉 does not
    [Theory]
    [InlineData("艾萨拉", 27, 27)]
    [InlineData("荆棘谷", 102, 102)]
    public void Offer_counts_by_faction(string map, int alliance, int horde)
    {
        // These numbers are compared without the departures applied, so on these two maps the
        // departures must cancel out for this test and the count test to pass together.
        Assert.Equal(alliance, S.CreateWorkListByMapName(map, "联盟").Count);
        Assert.Equal(horde, S.CreateWorkListByMapName(map, "部落").Count);
        Assert.Equal(map == "荆棘谷", S.CreateWorkListByMapName(map, "联盟").Any(w => w.WName == "熔火之心"));
    }

    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    public void The_parcel_lost_in_the_plaguelands_is_offered_there_to_both_factions(string faction)
    {
        Assert.Contains("迟到总比不到好", S.CreateWorkListByMapName("西瘟疫之地", faction).Select(w => w.WName));
        Assert.DoesNotContain("迟到总比不到好", S.CreateWorkListByMapName("艾尔文森林", faction).Select(w => w.WName));
    }

    [Fact]
    public void Thirty_eight_maps_and_their_names()
    {
        Assert.Equal(38, WorkMapListRows.Rows.Length);
        var entries = WorkMapListRows.Rows.SelectMany(r => r.Names).ToList();
        // 辛德拉古灵 is listed but exempt from the lookup; the next test pins it to its place under
        // 菲拉斯.
        Assert.All(entries.Where(n => n != "辛德拉古灵"), n => Assert.NotNull(S.CreateWork_simpleByName(n, "联盟")));
        // Both sides are sorted ordinally, so only the set of repeated names matters, not where
        // they stand in the table.
        var twice = entries.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(new[] { "伸张正义", "好运护符", "寻找安泰恩", "战斗的号角：瘟疫之地", "继续搜寻", "超自然的设备" }.OrderBy(n => n, StringComparer.Ordinal), twice);
        Assert.Equal(1772, entries.Distinct().Count());
    }

    [Fact]
    public void Given_lists_and_faction_places()
    {
        Assert.Equal(new[] { "刺客的契约", "密文信件", "预备行动计划", "附有魔法的羊皮纸", "安斯雷姆的钥匙", "布莱克摩尔的余孽", "塔蕾莎的礼物" },
            S.CreateWorkListByMapName("奥特兰克山脉", "部落").Select(w => w.WName));
        Assert.Equal(new[] { "库米沙的努力", "争论", "决定性的打击", "弯牙土狼的颚骨", "野猪的活力", "石化蜥蜴的大脑", "秃鹫的活力", "耐克鲁姆的徽章", "占卜", "返回辛特兰", "拉格纳·雷酒" },
            S.CreateWorkListByMapName("诅咒之地", "联盟").Select(w => w.WName));
        // The names listed twice are pinned by index, since they sit among faction-dependent
        // entries: 好运护符 is at 81 here for 联盟 and at 52 in 提瑞斯法林地 for 部落. Inserting a quest earlier
        // in either list shifts these indexes.
        var elwynn = S.CreateWorkListByMapName("艾尔文森林", "联盟").Select(w => w.WName).ToList();
        Assert.Equal(("善良的艾玛", "好运护符", "第一个和最后一个"), (elwynn[80], elwynn[81], elwynn[82]));
        Assert.Equal("战斗的号角：瘟疫之地", elwynn[^1]);
        var tirisfal = S.CreateWorkListByMapName("提瑞斯法林地", "部落").Select(w => w.WName).ToList();
        Assert.Equal(("杰雷米亚的忧伤", "好运护符", "安德隆的报酬"), (tirisfal[51], tirisfal[52], tirisfal[53]));
        var dunMorogh = S.CreateWorkListByMapName("丹莫罗", "联盟").Select(w => w.WName).ToList();
        Assert.Equal(("羽月要塞", "超自然的设备", "寻找安泰恩"), (dunMorogh[58], dunMorogh[59], dunMorogh[60]));
        var durotar = S.CreateWorkListByMapName("杜隆塔尔", "部落").Select(w => w.WName).ToList();
        Assert.Equal(("隐藏的敌人4", "超自然的设备", "临危不惧2"), (durotar[33], durotar[34], durotar[35]));
        Assert.Equal(("召唤沙德拉", "战斗的号角：瘟疫之地", "杰斯雷蒙的报酬"), (durotar[39], durotar[40], durotar[41]));
        Assert.Equal("寻找安泰恩", durotar[^1]);
        Assert.Equal("辛德拉古灵", WorkMapListRows.Rows.Single(r => r.Map == "菲拉斯").Names[33]);
    }

    /// <summary>
    /// Map names are matched exactly, so a trailing space is enough to miss. Null must give an
    /// empty list too, neither an exception nor null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("艾尔文森林 ")]
    [InlineData("逆风小径")]
    public void Unknown_maps_offer_nothing(string map) => Assert.Empty(S.CreateWorkListByMapName(map, "联盟"));

    [Fact]
    public void Each_call_builds_new_headers()
    {
        var a = S.CreateWorkListByMapName("诅咒之地", "联盟");
        var b = S.CreateWorkListByMapName("诅咒之地", "联盟");
        // Zip pairs the two lists by position; the pairs cannot be empty unnoticed, because the
        // test of given lists pins this map to eleven names.
        Assert.All(a.Zip(b), p => Assert.NotEqual(p.First.Id, p.Second.Id));
    }
}
