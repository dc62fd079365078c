namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The form of every quest text: no marker left unreplaced, the hero addressed once per breath, every place by a name
/// the conversion reads, stories in full-width marks. Each check is run over the catalogue and over one text with a
/// fault of its kind put in, so a check that stops seeing its fault fails here too.
/// </summary>
public class WorkTextFormTests
{
    private static readonly List<(string Where, string Text)> Texts = WorkTextChecks.AllTexts;

    // The whole names a text may hold: places, people, monsters and items. Quest names are left out: many are the
    // name of a place, and a text that says one speaks of the place.
    private static readonly List<string> OtherNames = BuildOtherNames();

    private static List<string> BuildOtherNames()
    {
        var names = new List<string>();
        var maps = BaseClass<Map_BaseService>.Instance;
        names.AddRange(maps.CreateMapListAll().Select(m => m.MName));
        names.AddRange(FuBenTable.Rows.Select(r => r.Name));
        foreach (var q in maps.CreateMapQuYuListByMapName("全部"))
        {
            names.Add(q.QName);
            names.AddRange((maps.CreateQuYuObjByName(q.QName).QNPCList ?? new()).Select(n => n.NPCName));
            foreach (var camp in maps.CreateGuaiWuFenBuModelListByName(q.QName))
                foreach (var s in camp.GuaiDuiStrList)
                    if (GuaiDuiStr.Parse(s) is { } p) names.AddRange(p.Names);
        }
        foreach (var w in WorkTextSpreadTests.AllQuests)
        {
            names.AddRange(new[] { w.WFromNPC, w.WToNPC?.TrimStart('?') });
            foreach (var g in w.WList_Goods ?? new())
            {
                names.Add(g.XGName);
                names.Add(g.ShiQuMuBiaoName);
                names.AddRange((g.JiShaGuaiWuName ?? "").Split(','));
            }
            names.AddRange((w.WList_JiSha ?? new()).Select(k => k.XName));
            names.AddRange((w.WList_DuiHua ?? new()).Select(d => d.NPCName));
        }
        return names.Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void No_text_holds_a_marker_nothing_replaces() => Assert.Empty(WorkTextChecks.Markers(Texts));

    [Theory]
    [InlineData("斥候的报酬提高&%。")]
    [InlineData("去找{0}谈谈。")]
    [InlineData("把$item$交给他。")]
    [InlineData("报酬：待定。")]
    [InlineData("{hero}，你来了。")]
    public void A_marker_left_in_a_text_is_found(string text) =>
        Assert.NotEmpty(WorkTextChecks.Markers(Texts.Append(("注入", text))));

    [Theory]
    [InlineData("骷髅石的影响减弱了23%。")]
    [InlineData("<color=#D9006C>虫卵在发光。</color>{heroname}，快走。")]
    public void Percentages_colours_and_the_heros_name_are_no_markers(string text) =>
        Assert.Empty(WorkTextChecks.Markers([("注入", text)]));

    [Fact]
    public void No_text_calls_the_hero_by_name_and_title_in_one_breath() => Assert.Empty(WorkTextChecks.DoubleAddresses(Texts));

    [Theory]
    [InlineData("谢谢你，{heroname}，凡人。")]
    [InlineData("{heroname}，这是你应得的，朋友。")]
    [InlineData("好心人，{heroname}，帮帮我吧。")]
    [InlineData("{heroname}，我的朋友，你回来了！")]
    [InlineData("{heroname}，冒险者，听我说。")]
    [InlineData("{heroname}，冒险家，听我说。")]
    [InlineData("谢谢你，{heroname}，我的好伙伴。")]
    public void A_second_address_in_one_sentence_is_found(string text) =>
        Assert.NotEmpty(WorkTextChecks.DoubleAddresses(Texts.Append(("注入", text))));

    [Theory]
    [InlineData("安息吧，孩子。谢谢你，{heroname}。")]
    [InlineData("谢谢你，{heroname}，孩子们会平安的。")]
    [InlineData("{heroname}，这孩子的命是你救的。")]
    public void A_title_in_another_sentence_or_inside_a_phrase_is_no_second_address(string text) =>
        Assert.Empty(WorkTextChecks.DoubleAddresses([("注入", text)]));

    [Fact]
    public void Every_place_a_text_names_is_a_name_the_conversion_reads() =>
        Assert.Empty(WorkTextChecks.ShortPlaceForms(Texts, OtherNames));

    [Theory]
    [InlineData("陶拉祖的长老们等得够久了。")]
    [InlineData("雷角之井的水变苦了。")]
    [InlineData("佐拉姆的纳迦上岸了。")]
    public void A_short_form_or_stray_spelling_of_a_place_is_found(string text) =>
        Assert.NotEmpty(WorkTextChecks.ShortPlaceForms([("注入", text)], OtherNames));

    [Theory]
    [InlineData("安戈洛的恐龙越来越多了。")] // short forms with a conversion row of their own read like their place
    [InlineData("冰蹄之井的水变苦了。")]
    [InlineData("阿拉希的高地上全是食人魔。")] // the part names are built on reads like its place
    public void A_short_form_the_conversion_reads_passes(string text) =>
        Assert.Empty(WorkTextChecks.ShortPlaceForms([("注入", text)], OtherNames));

    [Theory]
    [InlineData("安戈洛环形山的恐龙越来越多了。")]
    [InlineData("去乌鸦岭墓地看看。")]
    [InlineData("带上你的队伍去找希尔斯布莱德民兵队长。")]
    [InlineData("安戈洛龟的背甲很硬。")]
    public void Whole_place_names_and_names_holding_a_short_form_pass(string text) =>
        Assert.Empty(WorkTextChecks.ShortPlaceForms([("注入", text)], OtherNames));

    [Fact]
    public void Stories_take_full_width_exclamation_and_question_marks() =>
        Assert.Empty(WorkTextChecks.AsciiMarksInStories(WorkTextSpreadTests.AllQuests.Select(w => (w.WName, w.WDesc))));

    [Fact]
    public void An_ascii_mark_in_a_story_is_found() =>
        Assert.Equal(["注入"], WorkTextChecks.AsciiMarksInStories([("注入", "真的吗?我不信!"), ("好", "真的吗？我不信！")]));
}
