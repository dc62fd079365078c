namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The hunts ask for their monsters in the numbers the game was designed with: the spread of the 348 counts, the
/// usual counts of rows of one, two or three and four entries, the rows whose entries all ask alike, and the few that
/// ask for a single monster. The same for every faction.
/// </summary>
public class WorkKillCountSpreadTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    public static TheoryData<string> Factions => new() { "联盟", "部落" };

    private static List<List<Work.WorkJiSha>> Hunts(string faction) =>
        S.GetWorkNameListAll_simple().Select(n => S.CreateWorkByName(n, faction)).Where(w => w.WType == "猎杀").Select(w => w.WList_JiSha).ToList();

    private static string Spread(IEnumerable<int> values) =>
        string.Join(", ", values.GroupBy(v => v).OrderBy(g => g.Key).Select(g => g.Key + ": " + g.Count()));

    /// <summary>The two counts most entries ask for, the first the more frequent.</summary>
    private static (int, int) Usual(IEnumerable<int> counts)
    {
        var top = counts.GroupBy(c => c).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).Take(3).ToList();
        Assert.True(top[1].Count() > top[2].Count(), "the second count is tied with the third: " + top[2].Key);
        return (top[0].Key, top[1].Key);
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void The_counts_spread_as_the_game_sets_them(string faction)
    {
        var entries = Hunts(faction).SelectMany(l => l).ToList();
        Assert.Equal(348, entries.Count);
        Assert.Equal("1: 26, 2: 8, 3: 5, 4: 23, 5: 20, 6: 34, 7: 21, 8: 45, 9: 3, 10: 93, 12: 15, 13: 2, 14: 1, 15: 34, 20: 11, 30: 3, 150: 1, 160: 1, 180: 1, 200: 1",
            Spread(entries.Select(k => k.XCount_need)));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Rows_of_one_two_three_and_four_entries_ask_their_usual_counts(string faction)
    {
        var hunts = Hunts(faction);
        var single = hunts.Where(l => l.Count == 1).Select(l => l[0].XCount_need).ToList();
        Assert.Equal(63, single.Count);
        Assert.InRange(single.Max(), 1, 30);
        // 10 in 15 rows, 15 in 11, 1 in 10, 6 in 6 and 20 in 6; no other count as often as six times
        var often = single.GroupBy(c => c).Where(g => g.Count() >= 6).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [10] = 15, [15] = 11, [1] = 10, [6] = 6, [20] = 6 }, often);
        Assert.Equal((10, 8), Usual(hunts.Where(l => l.Count is 2 or 3).SelectMany(l => l).Select(k => k.XCount_need)));
        Assert.Equal((7, 4), Usual(hunts.Where(l => l.Count == 4).SelectMany(l => l).Select(k => k.XCount_need)));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Sixty_of_the_longer_rows_ask_the_same_count_of_every_monster(string faction)
    {
        var longer = Hunts(faction).Where(l => l.Count > 1).ToList();
        Assert.Equal(111, longer.Count);
        var alike = longer.Where(l => l.Select(k => k.XCount_need).Distinct().Count() == 1)
            .GroupBy(l => (l.Count, l[0].XCount_need)).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(60, alike.Values.Sum());
        Assert.Equal((14, 8, 7, 4), (alike.GetValueOrDefault((2, 10)), alike.GetValueOrDefault((2, 15)), alike.GetValueOrDefault((2, 8)), alike.GetValueOrDefault((4, 7))));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void A_single_monster_is_asked_for_in_the_dungeons_and_once_of_a_camp(string faction)
    {
        var hunts = Hunts(faction);
        Assert.Equal(15, hunts.Count(l => l.All(k => k.XCount_need == 1)));
        // the one single monster a camp fields: 黑色幼龙, among the other dragonkin of 龙翼小径
        var mixed = hunts.Where(l => l.Any(k => k.XCount_need == 1) && l.Any(k => k.XCount_need != 1)).SelectMany(l => l).Where(k => k.XCount_need == 1);
        var one = Assert.Single(mixed);
        Assert.Equal(("龙翼小径", "黑色幼龙"), (one.XQuYu, one.XName));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Thirteen_places_and_monsters_are_hunted_in_two_rows_each_and_none_in_more(string faction)
    {
        // a departure's kept place and monster stand for the given ones
        string Given(string quest, string item, string field, string kept) =>
            GivenRowDepartures.Kills.Where(x => x.Quest == quest && x.Item == item && x.Field == field && x.Kept == kept).Select(x => x.Given).FirstOrDefault() ?? kept;
        var rows = S.GetWorkNameListAll_simple().Select(n => S.CreateWorkByName(n, faction)).Where(w => w.WType == "猎杀")
            .SelectMany(w => w.WList_JiSha.Select(k =>
            {
                string monster = GivenRowDepartures.Kills.Where(x => x.Quest == w.WName && x.Field == "XName" && x.Kept == k.XName).Select(x => x.Given).FirstOrDefault() ?? k.XName;
                return (Pair: (Given(w.WName, monster, "XQuYu", k.XQuYu), monster), w.WName);
            }))
            .GroupBy(p => p.Pair, p => p.WName).Where(g => g.Count() > 1).ToDictionary(g => g.Key, g => g.ToList());
        Assert.Equal(13, rows.Count);
        Assert.All(rows, r => Assert.Equal(2, r.Value.Distinct().Count()));
        Assert.Equal(["夺回焦炭谷1", "鹰身人的威胁"], rows[("焦炭谷", "血怒游荡者")]);
        Assert.Equal(["直面亡灵的勇气", "达隆郡的保卫者"], rows[("考林路口", "天灾看守")].Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_replaced_monster_names_a_hunt_the_catalogue_asks_for_now()
    {
        foreach (var (quest, oldName, newName) in WorkJiShaRenameRows.Rows)
        {
            var names = S.CreateWorkByName(quest, "联盟").WList_JiSha.Select(k => k.XName).ToList();
            Assert.Contains(newName, names);
            Assert.DoesNotContain(oldName, names);
        }
    }
}

