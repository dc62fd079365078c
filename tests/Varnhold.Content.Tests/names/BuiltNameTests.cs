namespace Varnhold.Content.Tests.Names;

/// <summary>
/// A name built on a converted place follows its place, and a person of the people's table reads by the table, on
/// every screen: the stored part of a place never shows beside its converted name.
/// </summary>
public class BuiltNameTests
{
    [Fact]
    public void No_stored_name_or_quest_text_keeps_a_converted_place_or_its_part() =>
        Assert.Empty(NameChecks.KeptPlaceParts(NameChecks.NamesAndTexts(), DisplayNames.ShowText).Distinct());

    [Theory]
    [InlineData("布莱克威尔老爹")]            // a part (of 布莱克威尔南瓜田) that no row reads
    [InlineData("他在布莱克威尔长大。")]
    [InlineData("希尔布莱德河南")]            // the part of a map, when the name is read as stored
    [InlineData("斯坦索姆后门")]               // a whole dungeon inside a region's name
    [InlineData("芬里斯豺狼人")]               // a part with an ending of its own (岛)
    [InlineData("托米·乔·斯通菲尔德")]
    [InlineData("特鲁克·蛮鬓")]                 // a listed part of two characters
    public void A_name_keeping_a_place_part_is_found(string text)
    {
        // the catalogue's conversion reads every name here but the first two; read as stored, each is a slip
        Assert.NotEmpty(NameChecks.KeptPlaceParts([("注入", text)], t => t));
        if (text.Contains("布莱克威尔", StringComparison.Ordinal))
            Assert.NotEmpty(NameChecks.KeptPlaceParts([("注入", text)], DisplayNames.ShowText));
    }

    [Theory]
    [InlineData("沿河湿地")]            // a wetland by the river, not the map 湿地
    [InlineData("泰达希尔的渔业")]      // the map 泰达希尔 keeps its name, and so does its woodland
    [InlineData("布莱克威尔南瓜田")]
    public void A_plain_word_or_a_kept_place_is_no_slip(string text) =>
        Assert.Empty(NameChecks.KeptPlaceParts([("注入", text)], DisplayNames.ShowText));

    [Theory]
    [InlineData("希尔布莱德河南", "希尔布朗河南")]
    [InlineData("奥特兰克山谷西", "奥格拉山谷西")]
    [InlineData("斯坦索姆后门", "斯格里拉后门")]
    [InlineData("厄运之槌东", "厄运之渊东")]
    [InlineData("灰谷月亮井", "苍白之谷月亮井")]
    [InlineData("佐拉姆海岸北", "佐姆海岸北")]
    [InlineData("安其拉", "罗尔曼")]
    [InlineData("安其拉神庙", "罗尔曼神庙")]
    [InlineData("芬里斯豺狼人", "芬里豺狼人")]
    [InlineData("霍莫尔·斯通菲尔德", "霍莫·石原")]        // the people's table
    [InlineData("斯通菲尔德老奶奶", "石原老奶奶")]          // built on the farm, no row of her own
    [InlineData("托米·乔·斯通菲尔德", "托米·乔·石原")]
    [InlineData("斯温·约根", "斯温·约恩")]                  // a part of two characters, listed
    [InlineData("莫尔·雷角", "莫尔·雷号")]
    [InlineData("农夫法布隆", "农夫法隆")]                    // the place shares more than the part's ending
    [InlineData("长滩一带的渔民", "长岸一带的渔民")]            // the coast its three regions are named after
    public void A_name_built_on_a_place_follows_the_place(string name, string shown)
    {
        Assert.Equal(shown, DisplayNames.Show(name));
        Assert.Equal(shown, DisplayNames.ShowText(name));
    }

    [Fact]
    public void A_region_row_named_after_a_converted_place_opens_on_its_shown_name()
    {
        // "洛克莫丹山地" under the map 洛莫索亚 reads 洛莫索亚山地, not a third name of its own
        var places = PlaceStems.ConvertedPlaces();
        var slips = QuYuConversionRows.Rows
            .SelectMany(r => places.Where(p => p.Key != r.Key && p.Key.Length > 1 && r.Key.StartsWith(p.Key, StringComparison.Ordinal)
                && !r.Show.StartsWith(p.Show, StringComparison.Ordinal)).Select(p => r.Key + " → " + r.Show + " under " + p.Show))
            .ToList();
        Assert.Empty(slips);
    }

    [Fact]
    public void A_dwarf_and_the_mine_he_dug_read_alike_in_one_sentence() =>
        Assert.Equal("这里叫法格矿洞，是很久以前一个叫法格的矮人挖的。", DisplayNames.ShowText("这里叫法戈第矿洞，是很久以前一个叫法戈第的矮人挖的。"));

    [Fact]
    public void A_part_reads_as_its_place_shows_it()
    {
        // each row's part is the part of its place, so the derived names follow the place's own row
        var places = PlaceStems.ConvertedPlaces().ToDictionary(p => p.Key, p => p.Show);
        foreach (var (part, place) in BuiltNameRows.Rows)
        {
            Assert.True(places.ContainsKey(place), place + " is no converted place");
            Assert.StartsWith(part, place);
            var shown = PlaceStems.ShownPart(part, place, places[place]);
            Assert.NotEqual(part, shown);
            Assert.Equal(shown + place[part.Length..], places[place]);
            Assert.Equal(shown, DisplayNames.ShowText(part));
        }
    }

    [Theory]
    [InlineData("希尔布莱德丘陵", "希尔布朗丘陵", "希尔布莱德", "希尔布朗")]
    [InlineData("斯通菲尔德农场", "石原农场", "斯通菲尔德", "石原")]
    [InlineData("灰谷", "苍白之谷", "灰谷", "苍白之谷")]        // one character left is no part
    [InlineData("厄运之槌", "厄运之渊", "厄运之槌", "厄运之渊")]
    public void A_place_part_is_the_name_less_the_ending_it_shares(string place, string shown, string part, string shownPart) =>
        Assert.Equal((part, shownPart), PlaceStems.Of(place, shown));

    [Fact]
    public void Every_person_of_the_peoples_table_reads_by_it() => Assert.Empty(NameChecks.UnconvertedPeople(DisplayNames.ShowText));

    [Fact]
    public void A_person_read_as_stored_is_found()
    {
        var found = NameChecks.UnconvertedPeople(t => t).ToList();
        Assert.Contains("治安官杜汉: as a name", found);
        Assert.Contains("法尔坎·伊森斯泰德: in a sentence", found);
        Assert.Equal(NpcConversionRows.Rows.Count(r => r.Key != r.Show) * 2, found.Count);
    }

    [Theory]
    [InlineData("去暗影城找杰雷米亚·派森。", "去暗影城找杰雷米亚·派森。")]   // 雷米 inside another man's name stays his
    [InlineData("杰雷米亚的忧伤", "杰雷米亚的忧伤")]
    [InlineData("善良的艾玛托人带话给雷米。", "善良的艾玛琳托人带话给雷米斯。")]
    public void A_person_inside_another_name_stays_that_name(string text, string shown)
    {
        Assert.Equal(shown, DisplayNames.ShowText(text));
        Assert.Equal(shown, DisplayNames.ShowText(shown));
    }
}
