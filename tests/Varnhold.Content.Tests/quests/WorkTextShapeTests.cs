using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// How the quest texts are shaped across a level band: no way of opening or closing a story or a thanks that most
/// of a band shares, stage directions as seldom as the game has them, and stories of every length in lines.
/// </summary>
public class WorkTextShapeTests
{
    private static List<Work> Quests => WorkTextSpreadTests.AllQuests;

    private static readonly (int Min, int Max)[] Bands = { (1, 15), (16, 30), (31, 45), (46, 62) };

    internal const int ShapeShare = 15;

    private static readonly Regex StageDirection = WorkTextChecks.StageDirection;
    private static readonly Regex Sentence = new(@"[^。！？!?…\n]+", RegexOptions.CultureInvariant);

    /// <summary>How a stretch of text opens: a stage direction, the hero's name, or its first two characters.</summary>
    internal static string Opening(string text)
    {
        text = text.TrimStart();
        return text.StartsWith('<') ? "<" : text.StartsWith("{heroname}", StringComparison.Ordinal) ? "{heroname}" : text[..Math.Min(2, text.Length)];
    }

    /// <summary>How a text closes: the opening of its last line.</summary>
    internal static string Closing(string text) => Opening(text.Split('\n')[^1]);

    /// <summary>Whether the last line holds a sentence that begins with the hero's name ("……。{heroname}，去……").</summary>
    internal static bool EndsOnTheHero(string text) =>
        Sentence.Matches(text.Split('\n')[^1]).Any(m => m.Value.TrimStart(' ', '—', '─', '“', '「').StartsWith("{heroname}", StringComparison.Ordinal));

    /// <summary>Shapes (by <paramref name="shapeOf"/>) that more than <paramref name="share"/> percent of a band's texts take.</summary>
    internal static IEnumerable<string> CommonShapes(IEnumerable<(int Level, string Text)> texts, Func<string, string> shapeOf, int share)
    {
        var list = texts.ToList();
        foreach (var (min, max) in Bands)
        {
            var band = list.Where(t => t.Level >= min && t.Level <= max).Select(t => t.Text).Distinct().ToList();
            foreach (var g in band.GroupBy(shapeOf).Where(g => g.Key != null))
                if (g.Count() * 100 > band.Count * share) yield return min + "-" + max + " \"" + g.Key + "\" " + g.Count() + "/" + band.Count;
        }
    }

    private static IEnumerable<(int, string)> Field(Func<Work, string> get) =>
        Quests.Select(w => (w.WLevel, get(w))).Where(t => t.Item2 != null);

    // Stories are held to the same rule, with self-introductions counted as one opening, in WorkTextWritingTests.
    public static TheoryData<string> Fields => new() { "done", "reply" };

    private static Func<Work, string> Get(string field) => field switch
    {
        "story" => w => w.WDesc,
        "done" => w => w.WDialog_done,
        _ => w => w.WList_DuiHua?.Single().NPCHuiFu,
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void No_opening_covers_more_than_a_seventh_of_a_band(string field) =>
        Assert.Empty(CommonShapes(Field(Get(field)), Opening, ShapeShare));

    [Theory]
    [InlineData("story")]
    [InlineData("done")]
    public void No_closing_covers_more_than_a_seventh_of_a_band(string field)
    {
        Assert.Empty(CommonShapes(Field(Get(field)), Closing, ShapeShare));
        // the hero addressed at the head of a closing sentence, on its own line or run into the line before
        Assert.Empty(CommonShapes(Field(Get(field)), t => EndsOnTheHero(t) ? "{heroname} closing" : null, 2 * ShapeShare));
    }

    // A band where most thanks open with a gesture, and where most stories end on the hero's errand.
    private static IEnumerable<(int, string)> Formula(string shape, int count) => Enumerable.Range(0, count).Select(i => (50, shape switch
    {
        "gesture" => "<他点了点头，接过东西>\n第" + i + "件了，好。\n{heroname}，谢谢你。",
        "errand" => "第" + i + "个营地又出事了。\n{heroname}，去把它们赶走。",
        _ => "第" + i + "个营地又出事了。{heroname}，去把它们赶走。",
    })).Concat(Enumerable.Range(0, count).Select(i => (50, "别的话" + i + "。")));

    [Fact]
    public void A_band_sharing_one_opening_or_closing_is_found()
    {
        Assert.NotEmpty(CommonShapes(Formula("gesture", 10), Opening, ShapeShare));
        Assert.NotEmpty(CommonShapes(Formula("errand", 10), Closing, ShapeShare));
        // run into one line, the errand still closes on the hero
        Assert.DoesNotContain(CommonShapes(Formula("run in", 10), Closing, ShapeShare), s => s.Contains("{heroname}"));
        Assert.NotEmpty(CommonShapes(Formula("run in", 10), t => EndsOnTheHero(t) ? "{heroname} closing" : null, 2 * ShapeShare));
    }

    /// <summary>Stage directions over the distinct texts of a field: how many, and in how many texts.</summary>
    internal static (int Directions, int Texts) StageDirections(IEnumerable<string> texts)
    {
        var distinct = texts.Distinct(StringComparer.Ordinal).ToList();
        return (distinct.Sum(t => StageDirection.Matches(t).Count), distinct.Count(t => StageDirection.IsMatch(t)));
    }

    [Fact]
    public void Thanks_and_replies_are_seldom_staged()
    {
        // about a hundred and ten stage directions among all thanks, some twenty among the replies
        var thanks = StageDirections(Field(Get("done")).Select(t => t.Item2));
        Assert.InRange(thanks.Directions, 85, 145);
        Assert.InRange(thanks.Texts, 70, 140);
        var replies = StageDirections(Field(Get("reply")).Select(t => t.Item2));
        Assert.InRange(replies.Directions, 10, 28);
    }

    [Fact]
    public void Staging_every_thanks_is_found()
    {
        var staged = Field(Get("done")).Select(t => "<他叹了口气>\n" + t.Item2);
        Assert.NotInRange(StageDirections(staged).Directions, 85, 145);
    }

    /// <summary>Line counts (1 to 5, "5" holding five and more) that more than <paramref name="share"/> percent of a band's stories take.</summary>
    internal static IEnumerable<string> CommonLineCounts(IEnumerable<(int Level, string Text)> stories, int share) =>
        CommonShapes(stories, t => Math.Min(5, t.Count(c => c == '\n') + 1).ToString(), share);

    [Fact]
    public void Stories_run_to_every_length_in_lines()
    {
        Assert.Empty(CommonLineCounts(Field(Get("story")), 65));
        // over the catalogue: one line 9 %, two 36 %, three 36 %, four 14 %, five and more 4 %
        var stories = Field(Get("story")).Select(t => t.Item2).Distinct().ToList();
        var expected = new[] { 9, 36, 36, 14, 4 };
        for (int lines = 1; lines <= 5; lines++)
        {
            var count = stories.Count(t => Math.Min(5, t.Count(c => c == '\n') + 1) == lines);
            Assert.InRange(count * 100 / stories.Count, expected[lines - 1] - 10, expected[lines - 1] + 10);
        }
    }

    [Fact]
    public void A_band_of_three_line_stories_is_found() =>
        Assert.NotEmpty(CommonLineCounts(Enumerable.Range(0, 10).Select(i => (50, "第" + i + "行。\n又一行。\n{heroname}，去吧。")), 65));
}
