/*
 * Checks built quest objectives against hand-kept rows by turning both sides into text and
 * comparing the text. The theories run once per faction: a given row becomes a field map, Kept
 * writes the listed departures into it, Show renders it, and Compare sets it beside what
 * CreateWorkByName yields for the same quest. Quests without a given row are not looked at. Two
 * facts guard the method itself: one keeps the departure list from going stale, the other proves
 * that a changed count is noticed.
 */
namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The quest builder gives every kill, talk, escort and follower objective the game was designed with exactly as it was
/// set down (<see cref="GivenObjectiveRows"/>), for every faction, apart from the listed departures
/// (<see cref="GivenRowDepartures"/>).
/// </summary>
public class GivenObjectiveRowsTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    /// <summary>
    /// The talk theory reads "" like "部落": only "联盟" takes the first pair of columns.
    /// </summary>
    public static TheoryData<string> Factions => new() { "联盟", "部落", "" };

    /// <summary>A given row as a field map, with the kept departures of its entry written in.</summary>
    private static Dictionary<string, object> Kept(string quest, string item, Dictionary<string, object> row,
        (string Quest, string Item, string Field, string Given, string Kept)[] departures)
    {
        // A departure that matches no row is skipped here without a word;
        // Every_departure_names_a_given_entry_and_keeps_another_value is what catches it.
        foreach (var x in departures.Where(x => x.Quest == quest && x.Item == item))
        {
            // Given is a string while the map holds objects, so a departure on a field held as an
            // int fails here even when the digits agree. The check also stops a departure from
            // outliving a change to its given row.
            Assert.Equal(x.Given, row[x.Field]);
            // Overwrites the caller's map, which is why callers build a new one for each row.
            row[x.Field] = x.Kept;
        }
        return row;
    }

    /// <summary>
    /// Strings are quoted and numbers are not, so null, "" and "null" stay distinct, as do 1 and
    /// "1".
    /// </summary>
    private static string Show(IEnumerable<object> values) => string.Join(" / ", values.Select(v => v == null ? "null" : v is string s ? "\"" + s + "\"" : v.ToString()));

    /// <summary>Compares each quest's built entries with the given ones, naming every quest that differs.</summary>
    private static void Compare(IEnumerable<(string Quest, string Shown)> given, Func<string, IEnumerable<string>> built)
    {
        var slips = new List<string>();
        // Grouping keeps the rows of a quest in the order they were set down, and the sequence
        // comparison below relies on that.
        foreach (var q in given.GroupBy(g => g.Quest, StringComparer.Ordinal))
        {
            var b = built(q.Key).ToList();
            if (!b.SequenceEqual(q.Select(g => g.Shown)))
                slips.Add(q.Key + ":\n  given " + string.Join("\n        ", q.Select(g => g.Shown)) + "\n  built " + string.Join("\n        ", b));
        }
        // Fails only after the whole loop, so one run reports all differing quests.
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_kill_stands_as_given_apart_from_the_kept_departures(string faction) =>
        Compare(GivenObjectiveRows.Kills.Select(r =>
            {
                var k = Kept(r.Quest, r.XName, new() { ["XQuYu"] = r.XQuYu, ["XName"] = r.XName, ["XCount_need"] = r.XCount_need }, GivenRowDepartures.Kills);
                // The three zeros expect the built entry to ask no minimum XPinJie or XLevel and
                // to start with nothing done.
                return (r.Quest, Show([k["XQuYu"], k["XName"], k["XCount_need"], 0, 0, 0]));
            }),
            quest => S.CreateWorkByName(quest, faction).WList_JiSha.Select(k => Show([k.XQuYu, k.XName, k.XCount_need, k.XPinJie_min, k.XLevel_min_bianyi, k.XCount_done])));

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_kill_named_in_an_open_row_stands_among_its_entries_apart_from_the_kept_departures(string faction) =>
        Assert.All(GivenObjectiveRows.KillsNamed, r =>
        {
            var k = Kept(r.Quest, r.XName, new() { ["XQuYu"] = r.XQuYu, ["XName"] = r.XName, ["XCount_need"] = r.XCount_need }, GivenRowDepartures.Kills);
            var built = S.CreateWorkByName(r.Quest, faction).WList_JiSha.Select(e => Show([e.XQuYu, e.XName, e.XCount_need]));
            // Only membership is asked: the quest may hold further kills, in any order.
            Assert.Contains(Show([k["XQuYu"], k["XName"], k["XCount_need"]]), built);
        });

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_talk_stands_as_given_apart_from_the_kept_departures(string faction) =>
        Compare(GivenObjectiveRows.Talks.Select(r =>
            {
                // Departures are looked up by NPCName for both sides, even one that changes
                // NPCNameOther.
                var row = Kept(r.Quest, r.NPCName, new() { ["NPCQuYu"] = r.NPCQuYu, ["NPCName"] = r.NPCName, ["NPCQuYuOther"] = r.NPCQuYuOther, ["NPCNameOther"] = r.NPCNameOther }, GivenRowDepartures.Talks);
                return (r.Quest, faction == "联盟" ? Show([row["NPCQuYu"], row["NPCName"], 0]) : Show([row["NPCQuYuOther"], row["NPCNameOther"], 0]));
            }),
            quest => S.CreateWorkByName(quest, faction).WList_DuiHua.Select(d => Show([d.NPCQuYu, d.NPCName, d.IsDuiHua])));

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_escort_stands_as_given_apart_from_the_kept_departures(string faction) =>
        Compare(GivenObjectiveRows.Escorts.Select(r =>
            {
                var h = Kept(r.Quest, r.HName, new() { ["HName_base"] = r.HName_base, ["HName"] = r.HName, ["HImg_no"] = r.HImg_no, ["HLevel"] = r.HLevel,
                    ["HQuYuName"] = r.HQuYuName }, GivenRowDepartures.Escorts);
                // The closing 0 is matched with HIsDone. A quest built without an escort yields no
                // entries and so differs from its given row.
                return (r.Quest, Show([h["HName_base"], h["HName"], h["HImg_no"], h["HLevel"], h["HQuYuName"], 0]));
            }),
            quest => S.CreateWorkByName(quest, faction).WHuSongObj is { } h ? [Show([h.HName_base, h.HName, h.HImg_no, h.HLevel, h.HQuYuName, h.HIsDone])] : []);

    [Theory]
    [MemberData(nameof(Factions))]
    public void Every_given_follower_stands_as_given(string faction) =>
        Compare(GivenObjectiveRows.Followers.Select(r => (r.Quest, Show([r.SQuYuName, r.SName, 0, 0f, 0f, 0f, 0f, 0, r.EmptyGoodsList ? "empty list" : "no list"]))),
            quest =>
            {
                var w = S.CreateWorkByName(quest, faction);
                var f = w.WObj_SuiCong;
                // The goods list belongs to the quest, not the follower, and null and empty count
                // as different. A list with two goods shows "a list of 2", which no given row can
                // match.
                return f == null ? [] : [Show([f.SQuYuName, f.SName, f.SLevel_min_bianyi, f.SZiZhi_xue_min, f.SZiZhi_sudu_min, f.SZiZhi_gong_min, f.SZiZhi_fang_min,
                    f.SCheckResult, w.WList_Goods == null ? "no list" : w.WList_Goods.Count == 0 ? "empty list" : "a list of " + w.WList_Goods.Count])];
            });

    [Fact]
    public void Every_departure_names_a_given_entry_and_keeps_another_value()
    {
        void Check((string Quest, string Item, string Field, string Given, string Kept)[] departures, IEnumerable<(string, string)> given)
        {
            var entries = given.ToHashSet();
            Assert.All(departures, x =>
            {
                Assert.Contains((x.Quest, x.Item), entries);
                Assert.NotEqual(x.Given, x.Kept);
            });
            // Two departures for one field would clash in Kept: the second would meet the first
            // one's kept value instead of the given one.
            Assert.Equal(departures.Length, departures.Select(x => (x.Quest, x.Item, x.Field)).Distinct().Count());
        }
        // Both kill theories draw on the same departures, so an entry may come from either table.
        Check(GivenRowDepartures.Kills, GivenObjectiveRows.Kills.Concat(GivenObjectiveRows.KillsNamed).Select(r => (r.Quest, r.XName)));
        Check(GivenRowDepartures.Talks, GivenObjectiveRows.Talks.Select(r => (r.Quest, r.NPCName)));
        Check(GivenRowDepartures.Escorts, GivenObjectiveRows.Escorts.Select(r => (r.Quest, r.HName)));
    }

    [Fact]
    public void A_changed_count_of_a_given_kill_is_caught()
    {
        var given = GivenObjectiveRows.Kills.Where(r => r.Quest == "直面亡灵的勇气").Select(r => r.XCount_need).ToList();
        var built = S.CreateWorkByName("直面亡灵的勇气", "联盟").WList_JiSha;
        Assert.Equal(given, built.Select(k => k.XCount_need));
        // Only this built quest is altered. The last assertion builds the quest again and expects
        // the given counts, so an edit must not leak into later builds.
        built[0].XCount_need = 15;
        Assert.NotEqual(given, built.Select(k => k.XCount_need));
        Assert.Equal(given, S.CreateWorkByName("直面亡灵的勇气", "联盟").WList_JiSha.Select(k => k.XCount_need));
    }
}
