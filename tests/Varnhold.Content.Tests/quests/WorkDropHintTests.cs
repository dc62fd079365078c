namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The drop-source hints of the quest log's chain text are the fifty the game was designed with
/// (<see cref="GivenDropHintRows"/>), each as given or listed with its fault (<see cref="GivenDropHintDepartures"/>):
/// a given hint names a place on the map where its quest is given and handed in, for the game offers each such quest
/// there; and each departure mends the fault it is listed for, a place off the quest's maps or no place at all.
/// </summary>
public class WorkDropHintTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static Map_BaseService M => BaseClass<Map_BaseService>.Instance;

    private static readonly HashSet<string> MapNames = QuYuListRows.Rows.Select(r => r.Map).ToHashSet(StringComparer.Ordinal);

    /// <summary>The map of each place a hint names ("甲、乙或丙"): a region's, a map written whole or as "…地图", a dungeon's "…副本"; null for no place.</summary>
    private static List<string> MapsOf(string hint) => hint.Split('、', '或').Select(MapOf).ToList();

    private static string MapOf(string place)
    {
        if (place.EndsWith("地图", StringComparison.Ordinal) && MapNames.Contains(place[..^2])) return place[..^2];
        if (MapNames.Contains(place)) return place;
        if (M.CreateQuYuObjByName(place) is { } quYu) return quYu.QMapName;
        if (place.EndsWith("副本", StringComparison.Ordinal) && FuBenTable.Rows.Any(f => f.Name == place[..^2]))
            return M.CreateQuYuObjByName(FuBenTable.Rows.First(f => f.Name == place[..^2]).QuYu)?.QMapName;
        return null;
    }

    /// <summary>
    /// The maps a quest is played on, for either faction: its giver's and hand-in's, those whose lists offer it, and,
    /// with <paramref name="nextStep"/>, the maps the next step of its chain is given, fought and handed in on.
    /// </summary>
    private static HashSet<string> QuestMaps(string quest, bool nextStep)
    {
        var regions = new List<string>();
        var maps = WorkMapListRows.Rows.Where(r => r.Names.Contains(quest)).Select(r => r.Map).ToHashSet(StringComparer.Ordinal);
        foreach (var faction in new[] { "联盟", "部落" })
        {
            var w = S.CreateWorkByName(quest, faction);
            if (w == null) continue;
            regions.AddRange([w.WFromQuYu, w.WToQuYu]);
            if (!nextStep || S.CreateWorkByName(w.WName_child, faction) is not { } next) continue;
            regions.AddRange([next.WFromQuYu, next.WToQuYu, next.WHuSongObj?.HQuYuName, next.WObj_SuiCong?.SQuYuName]);
            regions.AddRange((next.WList_Goods ?? []).SelectMany(g => (g.GetQuYu ?? "").Split(',')));
            regions.AddRange((next.WList_JiSha ?? []).Select(j => j.XQuYu));
        }
        maps.UnionWith(regions.Where(r => !string.IsNullOrEmpty(r)).Select(MapOf).Where(m => m != null));
        return maps;
    }

    /// <summary>Whether a hint sends the player off every map its quest is offered, given and handed in on.</summary>
    private static bool OffTheQuestsMaps(string quest, string hint)
    {
        var own = QuestMaps(quest, nextStep: false);
        return MapsOf(hint).All(m => m == null || !own.Contains(m));
    }

    [Fact]
    public void Every_hint_stands_as_given_apart_from_the_departures()
    {
        var kept = GivenDropHintDepartures.Rows.ToDictionary(d => d.Quest, d => d.Kept, StringComparer.Ordinal);
        var expected = GivenDropHintRows.Rows.Select(r => (r.Quest, Place: kept.TryGetValue(r.Quest, out var k) ? k : r.Place))
            .Where(r => r.Place != null).ToArray();
        Assert.Equal(expected, WorkDropSourceRows.Rows);
        Assert.Equal(50, GivenDropHintRows.Rows.Length);
        // all but two stand as given
        Assert.Equal(48, GivenDropHintRows.Rows.Count(r => !kept.ContainsKey(r.Quest)));
    }

    [Fact]
    public void Every_given_hint_kept_names_a_place_on_its_quests_maps()
    {
        // the flute lies in 费伍德森林 beside the hand-in's 冬泉谷, and Janice's parcel is found in the plaguelands the
        // map that offers it holds, then carried to the capitals
        var beside = new HashSet<string>(StringComparer.Ordinal) { "萨瓦里克长笛", "迟到总比不到好" };
        var departed = GivenDropHintDepartures.Rows.Select(d => d.Quest).ToHashSet(StringComparer.Ordinal);
        var names = S.GetWorkNameListAll_simple().ToHashSet(StringComparer.Ordinal);
        var off = GivenDropHintRows.Rows.Where(r => names.Contains(r.Quest) && !departed.Contains(r.Quest) && !beside.Contains(r.Quest))
            .Where(r => MapsOf(r.Place).Any(m => m == null) || OffTheQuestsMaps(r.Quest, r.Place)).Select(r => r.Quest + ": " + r.Place);
        Assert.Empty(off);
    }

    [Fact]
    public void Every_departure_names_a_given_hint_by_its_place_and_keeps_another()
    {
        var given = GivenDropHintRows.Rows.ToDictionary(r => r.Quest, r => r.Place, StringComparer.Ordinal);
        Assert.Equal(GivenDropHintDepartures.Rows.Length, GivenDropHintDepartures.Rows.Select(d => d.Quest).Distinct().Count());
        Assert.All(GivenDropHintDepartures.Rows, d =>
        {
            Assert.Equal(given[d.Quest], d.Given);
            Assert.NotEqual(d.Given, d.Kept);
        });
    }

    [Fact]
    public void Each_departure_mends_the_fault_of_its_given_hint()
    {
        var slips = new List<string>();
        foreach (var (quest, given, kept) in GivenDropHintDepartures.Rows)
        {
            if (kept == null)
            {
                // dropped: the given place is none of the world's
                if (MapsOf(given).Any(m => m != null)) slips.Add(quest + ": dropped, though " + given + " is a place");
                continue;
            }
            if (!OffTheQuestsMaps(quest, given)) slips.Add(quest + ": the given " + given + " lies on the quest's own map");
            var near = QuestMaps(quest, nextStep: true);
            var keptMaps = MapsOf(kept);
            if (!keptMaps.All(m => m != null && near.Contains(m))) slips.Add(quest + ": the kept " + kept + " lies on " + string.Join("/", keptMaps));
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Theory]
    [InlineData("搁浅的海龟5", "暮光海岸", false)]            // the coast of 黑海岸, whose list offers the shell
    [InlineData("搁浅的海龟5", "南旅海岸或棘痕平原", true)]   // 贫瘠之地, across 灰谷
    [InlineData("健康的龙鳞", "通灵学院副本", false)]          // a dungeon's map: 西瘟疫之地, where 凯尔达隆 takes it in
    [InlineData("健康的龙鳞", "寒风峡谷或古博拉采掘场", true)]
    [InlineData("找到OOX-09/HL", "辛特兰", false)]              // a map named whole
    [InlineData("符文卷轴", "黄金之路", true)]                  // 贫瘠之地, for a scroll of 暮色森林
    [InlineData("萨瓦里克长笛", "克斯特拉斯废墟或碧火小径", true)] // as given: 费伍德森林, beside the hand-in's 冬泉谷
    [InlineData("迟到总比不到好", "费尔斯通农场", false)]       // as given: the map whose list offers it
    public void A_hint_off_the_quests_maps_is_told_from_one_on_them(string quest, string hint, bool off) =>
        Assert.Equal(off, OffTheQuestsMaps(quest, hint));
}
