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
    [InlineData("佐拉姆娜迦")]                   // a stem before the kind of place, 佐拉姆 of 佐拉姆海岸 / 佐姆海岸
    [InlineData("去刃拳海湾的礁石上找刃拳鱼人。")] // beside the bay it lives in
    [InlineData("凯恩·血蹄")]                    // the chief of the tribe 血蹄村 is named for
    [InlineData("暮色狼人")]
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
    [InlineData("腐烂的尖啸者发出恐怖尖啸。")]  // a screecher and a shriek, no creatures of 尖啸峡谷
    [InlineData("一颗奥术水晶")]                 // the stem of 水晶湖 is a plain word
    [InlineData("银色黎明的哨兵")]
    [InlineData("去暮光海岸看看。")]              // its shown name, 暮色海岸, is the game's own and no 暮色 of 暮色森林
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
    [InlineData("佐拉姆加前哨站", "佐姆加前哨站")]              // a stem of three characters the shown name shares more with
    [InlineData("刃拳潮汐法师", "刀拳潮汐法师")]                // a stem of two
    [InlineData("赤脊山碎石怪", "赤色山脊碎岩怪")]
    [InlineData("凯恩·血蹄", "凯恩·赤蹄")]
    [InlineData("暮色灰熊", "黑暗灰熊")]                        // after the map, while the grove keeps a row of its own
    [InlineData("暮色林地的暮色狼人", "昏暗林地的黑暗狼人")]
    [InlineData("暗色湖元素", "幽暗湖元素")]
    [InlineData("尖啸鹰身人和尖啸风巫", "厉啸鹰身人和厉啸风巫")]
    [InlineData("狂风鹰身人", "烈风鹰身人")]                    // after 烈风峭壁, though 烈风峡谷 reads 狂风峡谷
    [InlineData("石爪峰的石爪半人马", "石爪峰的石爪半人马")]    // named after a map that keeps its name
    public void A_name_built_on_a_place_follows_the_place(string name, string shown)
    {
        Assert.Equal(shown, DisplayNames.Show(name));
        Assert.Equal(shown, DisplayNames.ShowText(name));
    }

    [Fact]
    public void A_region_row_named_after_a_converted_place_opens_on_its_shown_name()
    {
        // "赤脊山大道" under the map 赤色山脊 reads 赤色山脊大道, not a third name of its own; the regions of 洛克莫丹
        // are the one exception, and read alike: their east region's name is given as 洛克东
        var places = PlaceStems.ConvertedPlaces();
        var lochModan = QuYuConversionRows.Rows.Where(r => r.Key.StartsWith("洛克莫丹", StringComparison.Ordinal)).ToList();
        var slips = QuYuConversionRows.Rows.Except(lochModan)
            .SelectMany(r => places.Where(p => p.Key != r.Key && p.Key.Length > 1 && r.Key.StartsWith(p.Key, StringComparison.Ordinal)
                && !r.Show.StartsWith(p.Show, StringComparison.Ordinal)).Select(p => r.Key + " → " + r.Show + " under " + p.Show))
            .ToList();
        Assert.Empty(slips);
        Assert.Equal(["洛克东", "洛克西", "洛克山地"], lochModan.Select(r => r.Show));
    }

    [Fact]
    public void Every_stem_left_as_a_plain_word_is_a_stem_no_row_converts()
    {
        // a listed stem that no place has, or that a row converts after all, would hide a slip or list nothing
        var stems = NameChecks.KindStems().Select(s => s.Stem).ToHashSet();
        Assert.Empty(NameChecks.OtherStems.Where(o => !stems.Contains(o.Stem) || BuiltNameRows.Rows.Any(r => r.Part == o.Stem)));
        Assert.Equal(NameChecks.OtherStems.Length, NameChecks.OtherStems.Select(o => o.Stem).Distinct().Count());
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
