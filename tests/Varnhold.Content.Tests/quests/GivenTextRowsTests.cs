namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The quests read by faction, the quests without completion dialogue and the texts several quests share are the ones
/// the game was designed with (<see cref="GivenTextRows"/>), apart from the listed departures
/// (<see cref="GivenRowDepartures.FactionTexts"/>, <see cref="GivenTextRows.SharedApart"/>), and every departure follows
/// a step that reads by faction or says the fault one shared text would make.
/// </summary>
public class GivenTextRowsTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static readonly string[] Fields = ["WDesc", "WDialog_done", "NPCHuiFu"];

    private static string Text(Work w, string field) => field switch
    {
        "WDesc" => w.WDesc,
        "WDialog_done" => w.WDialog_done,
        _ => w.WList_DuiHua?.Single().NPCHuiFu,
    };

    /// <summary>Every field of every quest whose text the Alliance reads otherwise than every other faction text.</summary>
    private static HashSet<(string, string)> ReadByFaction()
    {
        var set = new HashSet<(string, string)>();
        foreach (var n in S.GetWorkNameListAll_simple())
        {
            var (a, h, none, nil) = (S.CreateWorkByName(n, "联盟"), S.CreateWorkByName(n, "部落"), S.CreateWorkByName(n, ""), S.CreateWorkByName(n, null));
            foreach (var f in Fields)
            {
                // every faction text but "联盟" reads the other text
                Assert.Equal((n, f, Text(h, f)), (n, f, Text(none, f)));
                Assert.Equal((n, f, Text(h, f)), (n, f, Text(nil, f)));
                if (Text(a, f) != Text(h, f)) set.Add((n, f));
            }
        }
        return set;
    }

    [Fact]
    public void The_texts_read_by_faction_are_the_given_ones_and_the_kept_departures()
    {
        var expected = GivenTextRows.ByFaction.SelectMany(r => new[] { ("WDesc", r.WDesc), ("WDialog_done", r.WDialog_done), ("NPCHuiFu", r.NPCHuiFu) }
                .Where(f => f.Item2).Select(f => (r.Quest, f.Item1)))
            .Concat(GivenRowDepartures.FactionTexts).ToHashSet();
        var built = ReadByFaction();
        Assert.Equal(expected.Order().Select(x => x.ToString()), built.Order().Select(x => x.ToString()));
    }

    [Fact]
    public void Every_faction_text_departure_names_a_field_the_given_rows_read_alike()
    {
        var given = GivenTextRows.ByFaction.ToDictionary(r => r.Quest);
        Assert.All(GivenRowDepartures.FactionTexts, x =>
        {
            Assert.Contains(x.Field, Fields);
            Assert.NotNull(S.CreateWork_simpleByName(x.Quest, "联盟"));
            if (given.TryGetValue(x.Quest, out var r))
                Assert.False(x.Field switch { "WDesc" => r.WDesc, "WDialog_done" => r.WDialog_done, _ => r.NPCHuiFu });
        });
        Assert.Equal(GivenRowDepartures.FactionTexts.Length, GivenRowDepartures.FactionTexts.Distinct().Count());
    }

    /// <summary>Whether a step reads by faction where one text could not fit both sides: its giver, taker or links differ.</summary>
    private static bool ReadsByFaction(string quest)
    {
        var (a, h) = (S.CreateWork_simpleByName(quest, "联盟"), S.CreateWork_simpleByName(quest, "部落"));
        return a != null && (a.WFromNPC, a.WToNPC, a.WName_parent, a.WName_child) != (h.WFromNPC, h.WToNPC, h.WName_parent, h.WName_child);
    }

    /// <summary>Whether only one side can take the quest.</summary>
    private static bool OneSides(string quest) => S.CreateWork_simpleByName(quest, "联盟") is { } w && w.WZhenYing is "联盟" or "部落";

    /// <summary>
    /// A text read by faction where the given quest has one: with one text, one side would hear the other side's
    /// giver or taker, be told of a step before that it never took, or be sent on to a step only the other side takes.
    /// </summary>
    [Fact]
    public void Every_faction_text_departure_follows_a_step_that_reads_by_faction()
    {
        Assert.NotEmpty(GivenRowDepartures.FactionTexts);
        Assert.All(GivenRowDepartures.FactionTexts, x =>
        {
            var w = S.CreateWork_simpleByName(x.Quest, "联盟");
            Assert.True(ReadsByFaction(x.Quest) || ReadsByFaction(w.WName_parent) || OneSides(w.WName_child), x.Quest + " " + x.Field);
        });
        // a quest both sides take alike, after and before steps both take, reads one text
        Assert.False(ReadsByFaction("瘟疫蔓延") || ReadsByFaction(S.CreateWork_simpleByName("瘟疫蔓延", "联盟").WName_parent));
    }

    [Fact]
    public void The_quests_without_completion_dialogue_are_the_given_ones()
    {
        var slips = new List<string>();
        foreach (var n in S.GetWorkNameListAll_simple())
            foreach (var f in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(n, f);
                bool none = w.WType == "对话" ? !GivenTextRows.TalksWithDone.Contains(n) : GivenTextRows.OthersWithoutDone.Contains(n);
                if (none != (w.WDialog_done == null)) slips.Add(n + " " + f + ": " + (none ? "given none, built \"" + w.WDialog_done + "\"" : "given one, built none"));
            }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    // ---- texts several quests share ----

    /// <summary>A field of a quest as one faction reads it, or as every faction does (null).</summary>
    private static string TextOf(string quest, string field, string faction) => Text(S.CreateWorkByName(quest, faction ?? "联盟"), field);

    private static readonly Dictionary<(string, string), (string Quest, string Field, string Faction)[]> TextsByReading =
        GivenTextRows.SharedTexts.SelectMany(g => g).SelectMany(t => t.Select(r => ((r.Quest, r.Field), t))).ToDictionary(x => x.Item1, x => x.t);

    private static readonly HashSet<string> BuiltOnce = WorkTextSpreadTests.SharedTexts;

    [Fact]
    public void The_shared_texts_are_the_given_list_whole()
    {
        Assert.Equal(48, GivenTextRows.SharedTexts.Length);
        Assert.Equal(62, GivenTextRows.SharedTexts.Sum(g => g.Length));
        var readings = GivenTextRows.SharedTexts.SelectMany(g => g).SelectMany(t => t).ToList();
        Assert.Equal(readings.Count, readings.Distinct().Count());
        Assert.All(readings, r =>
        {
            Assert.Contains(r.Field, Fields);
            Assert.Contains(r.Faction, new[] { null, "联盟", "部落" });
            Assert.NotNull(TextOf(r.Quest, r.Field, r.Faction));
        });
        Assert.All(GivenTextRows.SharedTexts.SelectMany(g => g), t => Assert.True(t.Length >= 2 && t.Select(r => (r.Quest, r.Field)).Distinct().Count() == t.Length));
    }

    public static TheoryData<string> SharedGroups => new(GivenTextRows.SharedTexts.Select(g => g[0][0].Quest + "#" + g[0][0].Field));

    /// <summary>
    /// Each text of a group reads as one text in every reading that carries it, as both factions read it where the list
    /// names none, and is built once for all of them; a text listed apart reads otherwise in each.
    /// </summary>
    [Theory]
    [MemberData(nameof(SharedGroups))]
    public void Every_reading_of_a_shared_text_reads_that_one_text(string group)
    {
        var texts = GivenTextRows.SharedTexts.Single(g => g[0][0].Quest + "#" + g[0][0].Field == group);
        foreach (var text in texts)
        {
            var read = text.Select(r => (r, Text: TextOf(r.Quest, r.Field, r.Faction))).ToList();
            foreach (var (r, t) in read.Where(x => x.r.Faction == null))
                Assert.True(t == TextOf(r.Quest, r.Field, "部落"), r.Quest + " " + r.Field + " reads by faction");
            var apart = GivenTextRows.SharedApart.Any(a => text.Any(r => (r.Quest, r.Field) == (a.Quest, a.Field)));
            if (apart)
                Assert.True(read.Select(x => x.Text).Distinct().Count() == read.Count,
                    string.Join(" / ", text.Select(r => r.Quest + " " + r.Field)) + " is listed apart but shares a text: drop it from the list once every reading reads the one text");
            else
            {
                Assert.True(read.Select(x => x.Text).Distinct().Count() == 1, string.Join("\n", read.Select(x => x.r.Quest + " " + x.r.Field + ": " + x.Text)));
                Assert.Contains(read[0].Text, BuiltOnce);
            }
        }
    }

    [Fact]
    public void Every_text_kept_apart_names_a_shared_text_and_its_fault()
    {
        Assert.All(GivenTextRows.SharedApart, a =>
        {
            Assert.True(TextsByReading.ContainsKey((a.Quest, a.Field)), a.Quest + " " + a.Field + " is no reading of a shared text");
            Assert.False(string.IsNullOrWhiteSpace(a.Fault));
        });
        Assert.Equal(GivenTextRows.SharedApart.Length, GivenTextRows.SharedApart.Select(a => TextsByReading[(a.Quest, a.Field)]).Distinct().Count());
    }

    /// <summary>
    /// Readings that share a text the list does not give them, each "readings: text": one text shared only where the
    /// list shares it, and then by all of its readings and no more. <paramref name="read"/> is every reading's text,
    /// the factions' readings taken apart where they differ.
    /// </summary>
    internal static IEnumerable<string> SharedOutsideTheList(IEnumerable<((string Quest, string Field, string Faction) Reading, string Text)> read,
        IEnumerable<(string Quest, string Field, string Faction)[]> listed)
    {
        var given = listed.Select(t => string.Join("/", t.Select(r => r.Quest + " " + r.Field + (r.Faction == null ? "" : "@" + r.Faction)).Order(StringComparer.Ordinal)))
            .ToHashSet(StringComparer.Ordinal);
        foreach (var g in read.Where(x => x.Text != null).GroupBy(x => x.Text, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            var key = string.Join("/", g.Select(x => x.Reading.Quest + " " + x.Reading.Field + (x.Reading.Faction == null ? "" : "@" + x.Reading.Faction)).Order(StringComparer.Ordinal));
            if (!given.Contains(key)) yield return key + ": " + g.Key;
        }
    }

    /// <summary>Every reading of every quest: each field once where both factions read it alike, else once per faction.</summary>
    private static IEnumerable<((string, string, string), string)> AllReadings()
    {
        foreach (var n in S.GetWorkNameListAll_simple())
        {
            var (a, h) = (S.CreateWorkByName(n, "联盟"), S.CreateWorkByName(n, "部落"));
            foreach (var f in Fields)
            {
                var (ta, th) = (Text(a, f), Text(h, f));
                if (ta == th) yield return ((n, f, null), ta);
                else
                {
                    yield return ((n, f, "联盟"), ta);
                    yield return ((n, f, "部落"), th);
                }
            }
        }
    }

    [Fact]
    public void No_text_is_shared_but_where_the_list_shares_it()
    {
        var listed = GivenTextRows.SharedTexts.SelectMany(g => g)
            .Where(t => !GivenTextRows.SharedApart.Any(a => t.Any(r => (r.Quest, r.Field) == (a.Quest, a.Field))));
        var slips = SharedOutsideTheList(AllReadings(), listed).ToList();
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void A_text_shared_outside_the_list_is_found()
    {
        (string, string, string)[] listed = [("甲", "WDesc", null), ("乙", "WDesc", null)];
        var read = new List<((string, string, string), string)> { (("甲", "WDesc", null), "一"), (("乙", "WDesc", null), "一"), (("丙", "WDialog_done", null), "二") };
        Assert.Empty(SharedOutsideTheList(read, [listed]));
        // a third reading of the listed text, and a text two readings share without a line of the list
        read.Add((("丙", "NPCHuiFu", null), "一"));
        read.Add((("丁", "WDialog_done", "部落"), "二"));
        Assert.Equal(["丁 WDialog_done@部落/丙 WDialog_done: 二", "丙 NPCHuiFu/乙 WDesc/甲 WDesc: 一"], SharedOutsideTheList(read, [listed]).Order(StringComparer.Ordinal));
    }
}
