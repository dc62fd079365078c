namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The quests read by faction and the quests without completion dialogue are the ones the game was designed with
/// (<see cref="GivenTextRows"/>), apart from the listed departures (<see cref="GivenRowDepartures.FactionTexts"/>), and
/// every departure follows a step that reads by faction.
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
}
