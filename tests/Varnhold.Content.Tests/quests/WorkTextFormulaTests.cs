namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Formulas a text builder falls into: the same closing sentence or the same way of closing one ("…，{heroname}。")
/// across a level band, and texts that open on a gesture far more often than the game's own. Each check runs over the
/// catalogue and over texts with its fault put in.
/// </summary>
public class WorkTextFormulaTests
{
    private static List<Work> Quests => WorkTextSpreadTests.AllQuests;

    public static TheoryData<string> Fields => new() { "story", "done", "reply" };

    private static Func<Work, string> Get(string field) => field switch
    {
        "story" => w => w.WDesc,
        "done" => w => w.WDialog_done,
        _ => w => w.WList_DuiHua?.Single().NPCHuiFu,
    };

    private static IEnumerable<(string, int, string)> Rows(string field) =>
        Quests.Select(w => (w.WName, w.WLevel, Get(field)(w))).Where(t => t.Item3 != null);

    [Theory]
    [MemberData(nameof(Fields))]
    public void No_closing_is_shared_by_more_than_a_band_in_seven(string field) =>
        Assert.Empty(WorkTextChecks.SharedClosings(Rows(field)));

    // Ten thanks of a band with a closing of their own, and a few more that end on one formula.
    private static IEnumerable<(string, int, string)> Band(int formula, Func<int, string> formulaText) =>
        Enumerable.Range(0, 10).Select(i => ("别的" + i, 5, "第" + i + "只狼的皮也在这里。它们不会再来了" + i + "。"))
            .Concat(Enumerable.Range(0, formula).Select(i => ("套话" + i, 5, formulaText(i))));

    [Fact]
    public void A_band_closing_on_one_sentence_is_found()
    {
        var found = WorkTextChecks.SharedClosings(Band(3, i => "第" + i + "袋麦子都在这儿了。\n谢谢你，{heroname}。")).ToList();
        Assert.Contains(found, s => s.StartsWith("1-10 \"谢谢你，{heroname}。\" last", StringComparison.Ordinal));
        // one in thirteen is no formula
        Assert.Empty(WorkTextChecks.SharedClosings(Band(1, i => "麦子都在这儿了。谢谢你，{heroname}。")));
    }

    [Theory]
    [InlineData("第#袋麦子，辛苦了，{heroname}。今年的收成有指望了。")] // the formula inside the text
    [InlineData("今年的收成有指望了#。你帮了大忙，{heroname}！")]       // at the end, with another mark
    [InlineData("<他点点头>麦子#袋，够了，{heroname}。")]               // after a gesture
    public void A_band_closing_its_sentences_the_same_way_is_found(string formula)
    {
        var found = WorkTextChecks.SharedClosings(Band(3, i => formula.Replace("#", i.ToString()))).ToList();
        Assert.Contains("1-10 \"…，{heroname}\" 3/13", found);
    }

    [Fact]
    public void The_hero_named_inside_a_sentence_closes_no_formula()
    {
        Assert.DoesNotContain("…，{heroname}", WorkTextChecks.ClosingForms("谢谢你，{heroname}，麦子都在这儿了。"));
        Assert.Equal(["…，{heroname}"], WorkTextChecks.ClosingForms("麦子都在这儿了，{heroname}。"));
        Assert.Equal("你帮了大忙。", WorkTextChecks.ClosingSentence("麦子都在这儿了。\n你帮了大忙。<他笑了>"));
    }

    // How many texts of each field may open on a stage direction: the game's own figures.
    public static TheoryData<string, int> StagedOpeningCaps => new() { { "story", 18 }, { "done", 46 }, { "reply", 5 } };

    [Theory]
    [MemberData(nameof(StagedOpeningCaps))]
    public void Texts_open_on_a_gesture_no_more_often_than_the_game_does(string field, int most) =>
        Assert.Empty(WorkTextChecks.StagedOpenings(Rows(field).Select(t => (t.Item1, t.Item3)), most));

    [Fact]
    public void Staging_the_openings_of_a_field_is_found()
    {
        var staged = Rows("done").Distinct().Take(47).Select(t => (t.Item1, "<他叹了口气>\n" + t.Item3));
        Assert.NotEmpty(WorkTextChecks.StagedOpenings(staged, 46));
        Assert.Empty(WorkTextChecks.StagedOpenings(staged.Take(46), 46));
    }

    [Theory]
    [InlineData("<他点了点头>谢谢你。", true)]
    [InlineData("< 远处传来一声狼嚎 >\n它们回来了。", true)]
    [InlineData("<color=red>小心虫卵。</color>", false)]
    [InlineData("<heroname>，谢谢你。", false)] // a placeholder written wrong is no gesture
    [InlineData("谢谢你。<他点了点头>", false)]
    public void A_stage_direction_opening_is_told_from_markup_and_a_wrong_placeholder(string text, bool staged) =>
        Assert.Equal(staged, WorkTextChecks.OpensStaged(text));

    [Theory]
    [InlineData("<heroname>，谢谢你。")]
    [InlineData("谢谢你，< heroname >。")]
    [InlineData("<HeroName>，你来了。")]
    public void A_placeholder_in_angle_brackets_is_a_marker_and_no_stage_direction(string text)
    {
        Assert.NotEmpty(WorkTextChecks.Markers([("注入", text)]));
        Assert.DoesNotMatch(WorkTextChecks.StageDirection, text);
    }
}
