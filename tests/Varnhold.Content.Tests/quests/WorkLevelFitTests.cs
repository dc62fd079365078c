namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A quest's level fits the zone that offers it and every place it sends the player: within a few levels of its
/// giver's map, less than fifteen levels from every monster it asks to kill or loot, where that monster stands, and
/// less than fifteen levels from every place it sends him to pick up, ask for, deliver, talk, escort or capture.
/// </summary>
public class WorkLevelFitTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static Map_BaseService M => BaseClass<Map_BaseService>.Instance;

    /// <summary>How far a quest may stand outside its giver's map band.</summary>
    internal const int ZoneSlack = 6;

    /// <summary>How far a quest may stand from a foe it sends the player after.</summary>
    internal const int FoeSlack = 14;

    // Quests offered far from their fight: the fight (a quest battle or a quest level the catalogue gives with the
    // row) stands in a zone other than the one whose quest list offers them. They keep the level of their fight, so
    // that a player who can take one can finish it; moving them to another map's list is a change of those lists.
    internal static readonly HashSet<string> OfferedFarFromTheirFight = new(StringComparer.Ordinal)
    {
        "卡姆·深怒", "沼泽中的梦境粉尘", "蛛后的乳汁", "雏龙精华", "伏击！", "入室偷窃", "古树的手杖1", "收集破碎的护符1", "收集破碎的护符2", "收集破碎的护符3",
        "最终一击", "未完的任务1", "潜藏者", "猎豹4", "群山中的嚎叫", "艰巨的任务", "莫甘斯", "血色十字军圣者，德米提雅", "通缉：邪恶祭司海克斯和她的爪牙",
        "龙骨试炼，克鲁纳里斯", "龙骨试炼，埃克托兹", "座狼之源", "验证腐蚀", "熔火之心", "维利塔恩的污染", "达基萨斯将军之死", "镇压暴动", "瓦塔拉克公爵",
    };

    // Quests whose giver and level come together with the row, so that the two stand as the row has them.
    internal static readonly HashSet<string> GivenWithTheirLevel = new(StringComparer.Ordinal)
    {
        "帮助伊兰尼库斯", "挑战奈古拉什", "冬泉熊怪的侵扰", "塞雷布拉斯节杖", "旗帜上的附魔", "深渊之石", "深渊宝珠", "灵质提纯器", "重铸流沙之杖", "小巧的商人",
        "诱捕科多兽", "比修的装置", "蕾瑟塔蒂丝的网", "火羽山", "迷失者塞尔杜林",
    };

    // Steps of ours that lead to or follow a quest of that list and stand at its level, so that the link between them
    // is no far step: the legend before the scepter of 长矛谷, 法尔林's banner before its enchanting at 厄运之槌 and the
    // challenge 法琳 sends the Alliance to lay with it, the green shard 阿纳克洛斯 sends the Horde after before the
    // scepter's reforging, and the red shard, the ectoplasm and the scepter's journey that follow the level-60 steps of
    // 时光之穴 and 加基森.
    internal static readonly HashSet<string> AtTheirGivenStepsLevel = new(StringComparer.Ordinal)
    {
        "玛拉顿的传说", "法尔林的复仇", "挑战", "绿色节杖碎片", "红色节杖碎片", "猎取灵质", "运送流沙之杖",
    };

    /// <summary>Whether a quest stands out of its zone only by the level the lists above give it or its given neighbour.</summary>
    internal static bool KeepsAnotherLevel(string name) =>
        OfferedFarFromTheirFight.Contains(name) || GivenWithTheirLevel.Contains(name) || AtTheirGivenStepsLevel.Contains(name);

    private static IEnumerable<string> NamesOf(string guaiWuStr) =>
        GuaiDuiStr.Parse(guaiWuStr)?.Names ?? (IEnumerable<string>)guaiWuStr.Split('_')[1].TrimStart('!').Split('|');

    // The level each monster stands at in each region: a camp at its region's level, a dungeon's monsters at the
    // dungeon's level in the region of its entrance.
    private static readonly Dictionary<string, Dictionary<string, int>> Standing = BuildStanding();

    private static Dictionary<string, Dictionary<string, int>> BuildStanding()
    {
        var d = new Dictionary<string, Dictionary<string, int>>(StringComparer.Ordinal);
        void Add(string quYu, IEnumerable<string> names, int level)
        {
            if (!d.TryGetValue(quYu, out var m)) d[quYu] = m = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var n in names) m.TryAdd(n, level);
        }
        foreach (var q in M.CreateMapQuYuListByMapName("全部"))
        {
            var level = M.CreateQuYuObjByName(q.QName).QLevel_avg;
            foreach (var camp in M.CreateGuaiWuFenBuModelListByName(q.QName))
                foreach (var s in camp.GuaiDuiStrList) Add(q.QName, NamesOf(s), level);
        }
        foreach (var fb in FuBenIndex.ByName.Values)
        {
            foreach (var g in fb.Groups.SelectMany(x => x)) Add(fb.Row.QuYu, NamesOf(g.GuaiWuStr), fb.Row.Level);
            foreach (var b in fb.Bosses.SelectMany(x => x)) Add(fb.Row.QuYu, [b.Name], fb.Row.Level);
        }
        foreach (var r in FuBenQuestMonsterTable.Rows) Add(FuBenIndex.ByName[r.FuBen].Row.QuYu, NamesOf(r.GuaiWuStr), FuBenIndex.ByName[r.FuBen].Row.Level);
        return d;
    }

    /// <summary>Each kill or loot objective of a quest with the levels its foes stand at where it sends the player.</summary>
    internal static IEnumerable<(string Objective, List<int> Levels)> FoeLevels(Work w)
    {
        var battle = !string.IsNullOrEmpty(w.WGuanQiaName) && QuestBattleIndex.ByKey.TryGetValue(w.WGuanQiaName, out var b) ? b : default;
        List<int> At(IEnumerable<string> quYus, IEnumerable<string> monsters)
        {
            var levels = new List<int>();
            foreach (var q in quYus)
                foreach (var m in monsters)
                {
                    if (Standing.TryGetValue(q, out var here) && here.TryGetValue(m, out var l)) levels.Add(l);
                    if (battle.Groups != null && battle.Row.QuYu == q && battle.Groups.Any(g => NamesOf(g.GuaiWuStr).Contains(m))) levels.Add(battle.Row.Level);
                }
            return levels;
        }
        foreach (var k in w.WList_JiSha ?? new())
            yield return (k.XQuYu + "/" + k.XName, At([k.XQuYu], [k.XName]));
        foreach (var g in (w.WList_Goods ?? new()).Where(g => g.GetWay == "击杀掉落"))
            yield return (g.GetQuYu + "/" + g.XGName, At(g.GetQuYu.Split(','), g.JiShaGuaiWuName.Split(',')));
        if (battle.Groups != null) yield return (w.WGuanQiaName, [battle.Row.Level]);
    }

    /// <summary>
    /// Each place an objective other than a fight sends the player to, with the levels it suits: a place with camps
    /// its own level, a quiet place (an outpost, a town) its map's band and above, for the road there is only as hard
    /// as its map; capitals suit every level.
    /// </summary>
    internal static IEnumerable<(string Objective, int Min, int Max)> PlaceLevels(Work w)
    {
        var places = new List<(string Kind, string QuYu)>();
        foreach (var g in w.WList_Goods ?? new())
            if (g.GetWay != "击杀掉落" && !string.IsNullOrEmpty(g.GetQuYu))
                places.AddRange(g.GetQuYu.Split(',').Select(q => (g.GetWay, q)));
        places.AddRange((w.WList_DuiHua ?? new()).Select(d => ("对话", d.NPCQuYu)));
        if (w.WHuSongObj != null) places.Add(("护送", w.WHuSongObj.HQuYuName));
        if (w.WObj_SuiCong != null) places.Add(("捕捉", w.WObj_SuiCong.SQuYuName));
        foreach (var (kind, quYu) in places)
        {
            var q = string.IsNullOrEmpty(quYu) ? null : M.CreateQuYuObjByName(quYu);
            if (q == null || q.QCityLevel >= 2) continue;
            if (M.CreateGuaiWuFenBuModelListByName(quYu).Count > 0) yield return (kind + " " + quYu, q.QLevel_avg, q.QLevel_avg);
            else if (M.CreateMapObjByMName(q.QMapName, false) is { } map) yield return (kind + " " + quYu, map.MLevel_min, int.MaxValue);
        }
    }

    /// <summary>Objectives that send the player to a place fifteen or more levels from their quest's level.</summary>
    internal static IEnumerable<string> FarFromTheirPlaces(IEnumerable<Work> quests) =>
        from w in quests
        from o in PlaceLevels(w)
        where Math.Max(o.Min - w.WLevel, w.WLevel - o.Max) > FoeSlack
        select w.WName + " " + w.WLevel + ": " + o.Objective + " at " + (o.Min == o.Max ? o.Min.ToString() : o.Min + "+");

    /// <summary>Quests that stand outside their giver's map band by more than the slack; capitals give every level.</summary>
    internal static IEnumerable<string> OutOfTheirZone(IEnumerable<Work> quests)
    {
        foreach (var w in quests)
        {
            var q = string.IsNullOrEmpty(w.WFromQuYu) ? null : M.CreateQuYuObjByName(w.WFromQuYu);
            if (q == null || q.QCityLevel >= 2 || KeepsAnotherLevel(w.WName)) continue;
            var map = M.CreateMapObjByMName(q.QMapName, false);
            if (w.WLevel < map.MLevel_min - ZoneSlack || w.WLevel > map.MLevel_max + ZoneSlack)
                yield return w.WName + " " + w.WLevel + " in " + q.QMapName + " " + map.MLevel_min + "-" + map.MLevel_max;
        }
    }

    /// <summary>Objectives whose foes all stand fifteen or more levels from their quest's level.</summary>
    internal static IEnumerable<string> FarFromTheirFoes(IEnumerable<Work> quests) =>
        from w in quests
        from o in FoeLevels(w)
        where o.Levels.Count > 0 && o.Levels.Min(l => Math.Abs(l - w.WLevel)) > FoeSlack
        select w.WName + " " + w.WLevel + ": " + o.Objective + " at " + string.Join("/", o.Levels.Distinct());

    private static readonly List<Work> Quests = S.GetWorkNameListAll_simple()
        .SelectMany(n => new[] { S.CreateWorkByName(n, "联盟"), S.CreateWorkByName(n, "部落") }).ToList();

    [Fact]
    public void Every_quest_fits_the_zone_that_offers_it() => Assert.Empty(OutOfTheirZone(Quests).Distinct());

    [Fact]
    public void Every_objective_stands_near_its_quests_level() => Assert.Empty(FarFromTheirFoes(Quests).Distinct());

    [Fact]
    public void Every_place_an_objective_sends_the_player_stands_near_its_quests_level() =>
        Assert.Empty(FarFromTheirPlaces(Quests).Distinct());

    private static Work Sent(int level, string kind, string quYu) => kind switch
    {
        "对话" => new() { WName = "注入", WLevel = level, WList_DuiHua = [new() { NPCQuYu = quYu, NPCName = "某人" }] },
        "护送" => new() { WName = "注入", WLevel = level, WHuSongObj = new() { HName = "某人", HQuYuName = quYu } },
        "捕捉" => new() { WName = "注入", WLevel = level, WObj_SuiCong = new() { SName = "某物", SQuYuName = quYu } },
        _ => new() { WName = "注入", WLevel = level, WList_Goods = [new() { GetWay = kind, GetQuYu = quYu, XGName = "某物" }] },
    };

    [Theory]
    [InlineData(5, "目标拾取", "恐惧海岸北")]  // frog legs for a starting town, picked up on another continent
    [InlineData(6, "目标拾取", "暗礁海")]
    [InlineData(21, "目标拾取", "祖瓦沙")]
    [InlineData(60, "目标拾取", "黑狼河")]     // a level-60 errand among the wolves of a starting valley
    [InlineData(15, "对话", "奥特兰克山谷西")]
    [InlineData(12, "索取", "冰火温泉北")]
    [InlineData(10, "运送", "摩根的岗哨")]   // a quiet outpost is as far as its map
    public void An_objective_sending_the_player_far_from_his_level_is_found(int level, string kind, string quYu) =>
        Assert.NotEmpty(FarFromTheirPlaces([Sent(level, kind, quYu)]));

    [Theory]
    [InlineData(8, "目标拾取", "斯通菲尔德农场")]
    [InlineData(8, "运送", "闪金镇")]
    [InlineData(54, "运送", "闪金镇")]  // a letter back to a starting town is no danger
    [InlineData(5, "对话", "暴风城")]   // a capital serves every level
    [InlineData(30, "护送", "乱风岗")]
    public void An_objective_near_the_quests_level_passes(int level, string kind, string quYu) =>
        Assert.Empty(FarFromTheirPlaces([Sent(level, kind, quYu)]));

    [Fact]
    public void Quests_offered_far_from_their_fight_keep_the_level_of_their_fight()
    {
        // the lists hold only quests that need them: each stands out of its zone, and none is in both
        Assert.All(OfferedFarFromTheirFight.Concat(GivenWithTheirLevel).Concat(AtTheirGivenStepsLevel),
            n => Assert.NotEmpty(OutOfTheirZone([Unlisted(S.CreateWork_simpleByName(n, "联盟"))])));
        Assert.Empty(OfferedFarFromTheirFight.Intersect(GivenWithTheirLevel));
        Assert.Empty(AtTheirGivenStepsLevel.Intersect(OfferedFarFromTheirFight.Concat(GivenWithTheirLevel)));
    }

    /// <summary>
    /// The steps that stand at their given neighbour's level: the one before a quest that keeps its given level, or the
    /// one after it, within a chain's fall of it.
    /// </summary>
    [Fact]
    public void Steps_at_their_given_neighbours_level_stand_beside_it()
    {
        Assert.All(AtTheirGivenStepsLevel, n =>
        {
            var w = S.CreateWork_simpleByName(n, "联盟");
            var neighbours = new[] { w.WName_parent, w.WName_child }.Where(GivenWithTheirLevel.Contains).ToList();
            var given = Assert.Single(neighbours);
            var step = S.CreateWork_simpleByName(given, "联盟");
            Assert.True(step.WName_parent == n || step.WName_child == n, n + " and " + given + " are not linked both ways");
            Assert.InRange(w.WLevel, step.WLevel - WorkChainLevelTests.LongestFall, step.WLevel);
        });
    }

    private static Work Unlisted(Work w) { w.WName += "·"; return w; }

    private static Work Quest(string level, string giverRegion) =>
        new() { WName = "注入", WLevel = int.Parse(level), WFromQuYu = giverRegion };

    [Theory]
    [InlineData("60", "闪金镇")]    // a level-60 errand handed out in a starting town
    [InlineData("21", "冰火温泉北")] // a level-21 talk given in a level-58 valley
    public void A_quest_out_of_its_zone_is_found(string level, string giverRegion) =>
        Assert.NotEmpty(OutOfTheirZone([Quest(level, giverRegion)]));

    [Theory]
    [InlineData("8", "闪金镇")]
    [InlineData("60", "暴风城")] // a capital gives every level
    [InlineData("5", "")]        // no one gives it
    public void A_quest_in_its_zone_passes(string level, string giverRegion) =>
        Assert.Empty(OutOfTheirZone([Quest(level, giverRegion)]));

    [Fact]
    public void An_objective_far_from_its_quests_level_is_found()
    {
        // the scepter shard of a level-60 chain sent after the Defias of Westfall
        var w = new Work
        {
            WName = "注入", WLevel = 60, WList_Goods =
            [
                new() { GetWay = "击杀掉落", GetQuYu = "死亡农地", JiShaGuaiWuName = "迪菲亚劫掠者", XGName = "红色节杖碎片" },
            ],
        };
        Assert.NotEmpty(FarFromTheirFoes([w]));
        w.WLevel = 14;
        Assert.Empty(FarFromTheirFoes([w]));
    }
}
