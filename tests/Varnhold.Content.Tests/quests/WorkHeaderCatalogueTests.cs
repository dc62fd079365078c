/*
 * Pins the quest catalogue's headers, as built by CreateWork_simpleByName, to exact counts and
 * sample rows, so that an edit to a row shows up as a changed number. The name list, the Alliance
 * reading of each name and an index of that reading are built once and shared; most tests only
 * count over them, while those on factions, places and single rows ask the service again with
 * another faction text. The totals depend on one another: moving a quest to another kind, level,
 * giver or chain usually means adjusting several expectations together.
 */
namespace Varnhold.Content.Tests.Quests;

public class WorkHeaderCatalogueTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    /// <summary>
    /// Static fields initialise from top to bottom, and each of these three reads the one before
    /// it, so their order must stay. S is a property and may stand anywhere.
    /// </summary>
    private static readonly List<string> Names = S.GetWorkNameListAll_simple();
    /// <summary>
    /// Keeps the order of Names, so Alliance[i] is the quest called Names[i]; the faction test
    /// pairs the readings by that index.
    /// </summary>
    private static readonly List<Work> Alliance = Names.Select(n => S.CreateWork_simpleByName(n, "联盟")).ToList();
    /// <summary>
    /// ToDictionary throws on a repeated name, and a name the service answers with null fails here
    /// too. Either would stop the whole class in its initialiser, before a single test has run.
    /// </summary>
    private static readonly Dictionary<string, Work> ByName = Alliance.ToDictionary(w => w.WName, StringComparer.Ordinal);

    /// <summary>
    /// Writes a spread as "value: count" in ascending order, leaving out values that do not occur:
    /// the levels of difficulty 1 and 3 of the two 捕捉 quests give "1: 1, 3: 1".
    /// </summary>
    private static string Dist(IEnumerable<int> values) =>
        string.Join(", ", values.GroupBy(v => v).OrderBy(g => g.Key).Select(g => g.Key + ": " + g.Count()));

    /// <summary>
    /// The ten counts add up to 1781, the whole catalogue, so a quest that changes its kind breaks
    /// two rows. Within a row the difficulties add up to the count: for 运送, 456 + 2 + 3 + 1 + 1 =
    /// 463.
    /// </summary>
    [Theory]
    [InlineData("运送", 463, 5, 60, "1: 456, 2: 2, 3: 3, 5: 1, 6: 1")]
    [InlineData("夺取", 459, 5, 60, "1: 232, 2: 54, 3: 70, 4: 2, 5: 38, 6: 42, 7: 12, 8: 9")]
    [InlineData("对话", 280, 5, 60, "1: 278, 3: 2")]
    [InlineData("清剿", 211, 7, 60, "2: 76, 3: 92, 4: 20, 5: 13, 6: 7, 7: 2, 8: 1")]
    [InlineData("猎杀", 174, 6, 62, "1: 103, 2: 28, 3: 24, 5: 4, 6: 9, 7: 5, 8: 1")]
    [InlineData("开启", 137, 5, 60, "1: 131, 2: 5, 3: 1")]
    [InlineData("护送", 29, 11, 55, "1: 4, 3: 24, 5: 1")]
    [InlineData("收集", 16, 8, 60, "1: 2, 2: 3, 3: 1, 5: 5, 6: 4, 7: 1")]
    [InlineData("索取", 10, 7, 60, "1: 7, 3: 3")]
    [InlineData("捕捉", 2, 14, 45, "1: 1, 3: 1")]
    public void Kinds_hold_their_counts_levels_and_difficulties(string type, int count, int minLevel, int maxLevel, string difficulties)
    {
        var ws = Alliance.Where(w => w.WType == type).ToList();
        Assert.Equal(count, ws.Count);
        Assert.Equal(minLevel, ws.Min(w => w.WLevel));
        Assert.Equal(maxLevel, ws.Max(w => w.WLevel));
        Assert.Equal(difficulties, Dist(ws.Select(w => w.WNanDu)));
    }

    [Fact]
    public void Catalogue_totals()
    {
        Assert.Equal(1781, Names.Count);
        // The same number with and without Distinct means that no name is repeated.
        Assert.Equal(1781, Names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(Alliance, w => Assert.Equal("支线", w.WSort));
        // The sum of the ten kinds' spreads: difficulty 8, for one, is 9 of 夺取, 1 of 清剿 and 1 of
        // 猎杀, the 11 quests named below.
        Assert.Equal("1: 1214, 2: 168, 3: 221, 4: 22, 5: 62, 6: 63, 7: 20, 8: 11", Dist(Alliance.Select(w => w.WNanDu)));
        Assert.Equal(154, Alliance.Count(w => w.WLevel == 60));
        // This is the quest that gives 猎杀 its highest level of 62 in the table above.
        Assert.Equal("冬泉熊怪的侵扰", Assert.Single(Alliance, w => w.WLevel > 60).WName);
        var d8 = new[] { "敌人之手", "深入纳克萨玛斯", "熔火之心", "王国的命运", "被囚禁的水元素", "达基萨斯的烙印", "逐风者桑德兰", "重铸秩序", "黑手的命令", "黑龙勇士之血", "龙火护符" };
        // Both sides are sorted ordinally, so the order of the catalogue does not matter, only
        // which names are there.
        Assert.Equal(d8.OrderBy(n => n, StringComparer.Ordinal), Alliance.Where(w => w.WNanDu == 8).Select(w => w.WName).OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void Factions_and_faction_rows()
    {
        var horde = Names.Select(n => S.CreateWork_simpleByName(n, "部落")).ToList();
        var none = Names.Select(n => S.CreateWork_simpleByName(n, null)).ToList();
        // A quest varies if its Horde or its factionless header differs from the Alliance one in
        // any field SameHeader compares, not just in its side.
        var varying = Enumerable.Range(0, Names.Count).Where(i => !SameHeader(Alliance[i], horde[i]) || !SameHeader(Alliance[i], none[i])).ToList();
        Assert.Equal(37, varying.Count);
        var fixedRows = Enumerable.Range(0, Names.Count).Except(varying).Select(i => Alliance[i]).ToList();
        // The quests that read alike for all three callers: 744 + 526 + 474 = 1744, which is 1781
        // less the 37 that vary.
        Assert.Equal((744, 526, 474), (fixedRows.Count(w => w.WZhenYing == "联盟"), fixedRows.Count(w => w.WZhenYing == "部落"), fixedRows.Count(w => w.WZhenYing == "")));
        Assert.Equal(32, varying.Count(i => Alliance[i].WZhenYing == "联盟" && horde[i].WZhenYing == "部落"));
        // A faction text that is neither side reads like "部落" for rows testing "联盟" and like "联盟" for rows testing "部落".
        Assert.Equal("密斯莱尔的盟友", S.CreateWork_simpleByName("迷失者塞尔杜林", "中立").WName_parent);
        Assert.Equal("部落", S.CreateWork_simpleByName("侵略者的天灾石", "中立").WZhenYing);
    }

    [Fact]
    public void Reputation_factions_for_the_alliance()
    {
        // The counts add up to 1781; the empty key holds the 201 quests whose WFromShiLi is empty.
        var expected = new Dictionary<string, int>
        {
            ["暴风城"] = 320, ["奥格瑞玛"] = 269, ["达纳苏斯"] = 228, ["铁炉堡"] = 195, ["雷霆崖"] = 124, ["幽暗城"] = 119,
            ["加基森"] = 96, ["藏宝海湾"] = 75, ["银色黎明"] = 45, ["棘齿城"] = 46, ["永望镇"] = 23, ["木喉要塞"] = 12,
            ["瑟银兄弟会"] = 9, ["海达希亚水元素"] = 6, ["玛格拉姆半人马"] = 5, ["吉尔吉斯半人马"] = 4, ["塞纳里奥议会"] = 4, [""] = 201,
        };
        var actual = Alliance.GroupBy(w => w.WFromShiLi).ToDictionary(g => g.Key, g => g.Count());
        // Compares names as well as counts, so a faction missing from the table fails just as a
        // wrong number does.
        Assert.Equal(expected.OrderBy(p => p.Key, StringComparer.Ordinal), actual.OrderBy(p => p.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void Chains_link_known_quests_without_cycles()
    {
        // An empty string, never null, marks the end of a chain. These checks also guarantee that
        // the ByName lookups further down find each linked quest.
        Assert.All(Alliance, w =>
        {
            Assert.NotNull(w.WName_parent);
            Assert.NotNull(w.WName_child);
            Assert.True(w.WName_parent == "" || ByName.ContainsKey(w.WName_parent), w.WName + " → " + w.WName_parent);
            Assert.True(w.WName_child == "" || ByName.ContainsKey(w.WName_child), w.WName + " → " + w.WName_child);
            Assert.NotEqual(w.WName, w.WName_parent);
            Assert.NotEqual(w.WName, w.WName_child);
        });
        Assert.Equal(909, Alliance.Count(w => w.WName_parent != ""));
        Assert.Equal(910, Alliance.Count(w => w.WName_child != ""));
        Assert.Equal(437, Names.Count(n => char.IsAsciiDigit(n[^1])));
        // Counts links the other end does not return: a child whose parent is another quest or
        // none, and the same seen from the parent. Such links are allowed, which is why the parent
        // and child totals above may differ.
        var oneSided = Alliance.Count(w => w.WName_child != "" && ByName[w.WName_child].WName_parent != w.WName)
            + Alliance.Count(w => w.WName_parent != "" && ByName[w.WName_parent].WName_child != w.WName);
        Assert.Equal(27, oneSided);
        var longest = 0;
        foreach (var w in Alliance)
        {
            var seen = new HashSet<string> { w.WName };
            // The set starts with the quest itself, so a loop is caught whether it returns to the
            // start or closes further up. Its final size is the number of quests from this one to
            // the head of its chain, both included.
            for (var p = w.WName_parent; p != ""; p = ByName[p].WName_parent) Assert.True(seen.Add(p), "cycle at " + w.WName);
            longest = Math.Max(longest, seen.Count);
        }
        Assert.Equal(15, longest);
    }

    [Fact]
    public void Walking_up_from_morbent_fel_reaches_svens_revenge()
    {
        var names = new List<string>();
        // Collects the parents only, not the starting quest: 14 names make a chain of 15, the
        // longest length found above. A parent the service does not know would end the walk as the
        // last name and fail the check on it.
        for (var w = S.CreateWork_simpleByName("摩本特·费尔", "联盟"); w != null && w.WName_parent != ""; w = S.CreateWork_simpleByName(w.WName_parent, "联盟"))
            names.Add(w.WName_parent);
        Assert.Equal(14, names.Count);
        Assert.Equal("斯温的复仇", names[^1]);
    }

    [Fact]
    public void Quest_battles_belong_to_clearing_quests()
    {
        // Holds both ways: each 清剿 quest has a battle, and no other kind has one.
        Assert.All(Alliance, w => Assert.Equal(w.WType == "清剿", w.WGuanQiaName != null));
        var battles = Alliance.Where(w => w.WGuanQiaName != null).ToList();
        Assert.All(battles, w => Assert.StartsWith("任务_", w.WGuanQiaName));
        // 211 clearing quests use 207 battles, because four battles serve two quests each.
        Assert.Equal(207, battles.Select(w => w.WGuanQiaName).Distinct().Count());
        // The other battles carry a name that differs from their quest's, as 挑战奈古拉什 fights
        // 任务_奈古拉什.
        Assert.Equal(111, battles.Count(w => w.WGuanQiaName == "任务_" + w.WName));
        var shared = battles.GroupBy(w => w.WGuanQiaName).Where(g => g.Count() > 1)
            .ToDictionary(g => g.Key, g => string.Join("|", g.Select(w => w.WName).OrderBy(n => n, StringComparer.Ordinal)));
        Assert.Equal(4, shared.Count);
        Assert.Equal("啊，安多哈尔|阿拉基的圣甲虫", shared["任务_安多哈尔"]);
        Assert.Equal("大地的震颤2|破碎的联盟2", shared["任务_大地的震颤"]);
        Assert.Equal("悬赏：工头玛托留斯|绝密配方", shared["任务_工头玛托留斯"]);
        Assert.Equal("拯救沙普比克1|通缉：邪恶祭司海克斯和她的爪牙", shared["任务_邪恶祭司海克斯"]);
    }

    [Fact]
    public void Places_and_people()
    {
        var map = BaseClass<Map_BaseService>.Instance;
        foreach (var zhenYing in new[] { "联盟", "部落" })
            foreach (var w in Names.Select(n => S.CreateWork_simpleByName(n, zhenYing)))
            {
                // A quest may have no giving region, but the region that takes it in must exist,
                // so only the first check lets an empty name through.
                Assert.True(w.WFromQuYu == "" || map.CreateQuYuObjByName(w.WFromQuYu) != null, w.WName + ": " + w.WFromQuYu);
                Assert.True(map.CreateQuYuObjByName(w.WToQuYu) != null, w.WName + ": " + w.WToQuYu);
                Assert.False(string.IsNullOrEmpty(w.WToNPC));
                Assert.NotNull(w.WFromNPC);
                Assert.NotNull(w.WFromShiLi);
            }
        var noGiver = Alliance.Where(w => w.WFromQuYu == "").ToList();
        Assert.Equal(66, noGiver.Count);
        Assert.All(noGiver, w => Assert.Equal("运送", w.WType));
        Assert.Equal(10, noGiver.Count(w => w.WFromNPC == "任务卷轴"));
        Assert.Equal(56, noGiver.Count(w => w.WFromNPC == ""));
        var objects = Alliance.Where(w => w.WToNPC.StartsWith('?')).ToList();
        Assert.Equal((70, 77), (objects.Select(w => w.WToNPC).Distinct().Count(), objects.Count));
        // Compares the names of giver and taker without their regions, and leaves out quests with
        // no giver, which could not match a taker.
        var same = Alliance.Where(w => w.WFromNPC != "" && w.WFromNPC == w.WToNPC).GroupBy(w => w.WType).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal((422, 187, 167, 127), (same["夺取"], same["清剿"], same["猎杀"], same["开启"]));
        Assert.Equal((16, 10, 2), (same["收集"], same["索取"], same["捕捉"]));
        Assert.Equal((39, 32, 2), (same["运送"], same["对话"], same["护送"]));
    }

    // The two people no region lists, by design: the client places 雷吉纳德·温德索尔 in 暴风城 for his one quest, and
    // 弗兰克罗恩·铸铁 gives and takes his quest in 黑石山 without standing in its list. Everyone else stands in a region.
    private static readonly HashSet<string> Unlisted = new(StringComparer.Ordinal) { "雷吉纳德·温德索尔", "弗兰克罗恩·铸铁" };

    [Fact]
    public void Givers_and_takers_stand_in_their_regions()
    {
        var map = BaseClass<Map_BaseService>.Instance;
        var people = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        // Reads each region's people once and keeps them by name. An unknown region yields an
        // empty set, so the assertion fails with the quest's name instead of a null reference.
        HashSet<string> In(string quYu) => people.TryGetValue(quYu, out var set) ? set
            : people[quYu] = (map.CreateQuYuObjByName(quYu)?.QNPCList ?? new()).Select(x => x.NPCName).ToHashSet(StringComparer.Ordinal);
        foreach (var zhenYing in new[] { "联盟", "部落" })
            foreach (var w in Names.Select(n => S.CreateWork_simpleByName(n, zhenYing)))
            {
                // An empty giver and 任务卷轴 are not people in a region's list; nor, below, are
                // takers whose name starts with '?'.
                if (w.WFromNPC is not ("" or "任务卷轴") && !Unlisted.Contains(w.WFromNPC))
                    Assert.True(In(w.WFromQuYu).Contains(w.WFromNPC), w.WName + ": " + w.WFromQuYu + "/" + w.WFromNPC);
                if (!w.WToNPC.StartsWith('?') && !Unlisted.Contains(w.WToNPC))
                    Assert.True(In(w.WToQuYu).Contains(w.WToNPC), w.WName + ": " + w.WToQuYu + "/" + w.WToNPC);
            }
    }

    [Fact]
    public void Rows_named_by_the_rules()
    {
        var w = S.CreateWork_simpleByName("帮助伊兰尼库斯", "部落");
        Assert.Equal(("", "支线", "对话", "", "", "伊萨里奥斯的洞穴", "伊萨里奥斯", ""), (w.WZhenYing, w.WSort, w.WType, w.WName_parent, w.WName_child, w.WFromQuYu, w.WFromNPC, w.WFromShiLi));
        Assert.Equal(("寒水村", "灵语者阿姆布兰希", 55, 1, 0L), (w.WToQuYu, w.WToNPC, w.WLevel, w.WNanDu, w.UId));
        // Null rather than empty: a talk has no battle, and the simple record comes without
        // description or reward.
        Assert.Null(w.WGuanQiaName);
        Assert.Null(w.WGuanQiaQuYu);
        Assert.Null(w.WDesc);
        Assert.Null(w.WJiangLiObj);

        w = S.CreateWork_simpleByName("蝎卵", "联盟");
        Assert.Equal(("部落", "夺取", "", "", "十字路口", "科兰", "奥格瑞玛", "十字路口", "科兰", 22, 1),
            (w.WZhenYing, w.WType, w.WName_parent, w.WName_child, w.WFromQuYu, w.WFromNPC, w.WFromShiLi, w.WToQuYu, w.WToNPC, w.WLevel, w.WNanDu));

        w = S.CreateWork_simpleByName("挑战奈古拉什", "");
        Assert.Equal(("清剿", "任务_奈古拉什", 50, 4), (w.WType, w.WGuanQiaName, w.WLevel, w.WNanDu));
    }

    /// <summary>
    /// An empty or null faction gets the Horde row here, while for 迷失者塞尔杜林 the same callers get the
    /// Alliance's parent: the fallback depends on which side a row tests for.
    /// </summary>
    [Theory]
    [InlineData("联盟", "联盟", "德莉娜", "铁炉堡", "暴风城")]
    [InlineData("部落", "部落", "莫克瓦", "奥格瑞玛", "奥格瑞玛")]
    [InlineData("", "部落", "莫克瓦", "奥格瑞玛", "奥格瑞玛")]
    [InlineData(null, "部落", "莫克瓦", "奥格瑞玛", "奥格瑞玛")]
    public void Faction_variants(string caller, string zhenYing, string giver, string giverRegion, string shiLi)
    {
        var w = S.CreateWork_simpleByName("超自然的设备", caller);
        Assert.Equal((zhenYing, giver, giverRegion, shiLi), (w.WZhenYing, w.WFromNPC, w.WFromQuYu, w.WFromShiLi));
        Assert.Equal(("莫克斯·法力争夺者", "加基森", "灵质提纯器", 60), (w.WToNPC, w.WToQuYu, w.WName_child, w.WLevel));
        Assert.Equal(caller == "部落" ? "" : "密斯莱尔的盟友", S.CreateWork_simpleByName("迷失者塞尔杜林", caller).WName_parent);
    }

    /// <summary>
    /// Names must match exactly: the first lacks the closing "！" of the real name and the second
    /// has a trailing space. Empty and null names also give null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("林吉被困住了")]
    [InlineData("蝎卵 ")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("主角升到20级")]
    public void Unknown_names_give_null(string name) => Assert.Null(S.CreateWork_simpleByName(name, "联盟"));

    [Fact]
    public void Each_call_builds_a_new_record_with_the_name_passed()
    {
        var a = S.CreateWork_simpleByName("林吉被困住了！", "联盟");
        var b = S.CreateWork_simpleByName("林吉被困住了！", "联盟");
        // Different Ids show that the two calls do not share a record, so a caller may change the
        // one it gets, as other tests here do.
        Assert.NotEqual(a.Id, b.Id);
        Assert.True(SameHeader(a, b));
        Assert.All(Alliance, w => Assert.Contains(w.WName, Names));
    }

    /// <summary>
    /// Leaves out Id, which differs with each build. Tuples compare field by field and two nulls
    /// count as equal, so quests without a battle match. A field added here must go into both
    /// tuples at the same position.
    /// </summary>
    private static bool SameHeader(Work a, Work b) =>
        (a.WZhenYing, a.WType, a.WName, a.WName_parent, a.WName_child, a.WFromQuYu, a.WFromNPC, a.WFromShiLi, a.WToQuYu, a.WToNPC, a.WGuanQiaName, a.WLevel, a.WNanDu)
        == (b.WZhenYing, b.WType, b.WName, b.WName_parent, b.WName_child, b.WFromQuYu, b.WFromNPC, b.WFromShiLi, b.WToQuYu, b.WToNPC, b.WGuanQiaName, b.WLevel, b.WNanDu);
}
