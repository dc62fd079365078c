namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The drop-source hints of the quest log's chain text are the fifty the game was designed with
/// (<see cref="GivenDropHintRows"/>), each as given or listed with its fault (<see cref="GivenDropHintDepartures"/>),
/// and each departure mends the fault it is listed for: the given place lies off the maps where the quest is offered,
/// given and handed in, the kept one on them or where the next step of its chain goes, among monsters to drop the item.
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
        // nine stand as given
        Assert.Equal(9, GivenDropHintRows.Rows.Count(r => !kept.ContainsKey(r.Quest)));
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
                // dropped: a person hands the item over, so no monster's drop is the way to it
                var w = S.CreateWork_simpleByName(quest, "联盟") ?? S.CreateWork_simpleByName(quest, "部落");
                if (string.IsNullOrEmpty(w?.WFromNPC) || w.WFromNPC == "任务卷轴") slips.Add(quest + ": dropped, though nobody hands its item over");
                continue;
            }
            if (!OffTheQuestsMaps(quest, given)) slips.Add(quest + ": the given " + given + " lies on the quest's own map");
            var near = QuestMaps(quest, nextStep: true);
            var keptMaps = MapsOf(kept);
            if (!keptMaps.All(m => m != null && near.Contains(m))) slips.Add(quest + ": the kept " + kept + " lies on " + string.Join("/", keptMaps));
            // a drop wants monsters: every region the kept hint names fields a camp
            foreach (var region in kept.Split('、', '或').Where(p => !MapNames.Contains(p) && !p.EndsWith("地图", StringComparison.Ordinal)))
                if (M.CreateGuaiWuFenBuModelListByName(region).Count == 0) slips.Add(quest + ": " + region + " fields no monster to drop it");
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Theory]
    [InlineData("搁浅的海龟5", "暮光海岸", true)]             // the Alliance's coast of 黑海岸, for a shell of 贫瘠之地
    [InlineData("搁浅的海龟5", "南旅海岸或棘痕平原", false)]
    [InlineData("健康的龙鳞", "通灵学院副本", true)]           // a dungeon's map
    [InlineData("找到OOX-09/HL", "辛特兰", true)]               // a map named whole
    [InlineData("萨瓦里克长笛", "克斯特拉斯废墟或碧火小径", true)] // as given: 费伍德森林, beside the hand-in's 冬泉谷
    [InlineData("迟到总比不到好", "费尔斯通农场", false)]       // as given: the map whose list offers it
    public void A_hint_off_the_quests_maps_is_told_from_one_on_them(string quest, string hint, bool off) =>
        Assert.Equal(off, OffTheQuestsMaps(quest, hint));
}
