namespace Varnhold.Content.Tests.Names;

/// <summary>One thing the catalogues name twice reads by one name on every screen, and only that thing.</summary>
public class SameThingTests
{
    [Theory]
    [InlineData("木桩", "训练假人")]                                     // the dummy's body in a fight
    [InlineData("开启与木桩的战斗", "开启与训练假人的战斗")]              // the guide step that sends the player to it
    [InlineData("人们也叫它“雇佣兵之家”", "人们也叫它“雇佣之家”")]       // the inn's house of mercenaries, as its menu names it
    [InlineData("憎世纳迦之战1", "憎世娜迦之战1")]                       // the sea folk, written two ways
    [InlineData("去木喉要塞2找纳菲恩", "去木喉要塞找纳菲恩")]             // the hold's second region
    [InlineData("它们把我绑在一根刻满符文的木桩上", "它们把我绑在一根刻满符文的木桩上")] // a story's wooden stake stays a stake
    [InlineData("木桩L5", "木桩L5")]
    public void A_thing_with_two_names_reads_by_one(string text, string shown)
    {
        Assert.Equal(shown, DisplayNames.ShowText(text));
        Assert.Equal(shown, DisplayNames.ShowText(shown));
    }

    [Theory]
    [InlineData("希尔斯布莱德之战1", "希尔布莱德之战1", "希尔布朗之战1")]       // the map writes 希尔布莱德丘陵
    [InlineData("前往希尔斯布莱德丘陵", "前往希尔布莱德丘陵", "前往希尔布朗丘陵")]
    [InlineData("净化雷角之井", "净化雷角水井", "净化雷号水井")]               // the well is the region 雷角水井
    [InlineData("净化冰蹄之井", "净化冰蹄水井", "净化霜蹄水井")]
    [InlineData("霜鬃巨魔要塞", "霜鬓巨魔要塞", "霜须巨魔要塞")]             // the trolls of 霜鬓巨魔要塞
    [InlineData("霜鬃豹", "霜鬃豹", "霜鬃豹")]                                 // a leopard's frosty mane is no tribe
    public void A_thing_written_two_ways_reads_by_one_name_in_each_naming_mode(string text, string catalogueNames, string converted)
    {
        Assert.Equal(catalogueNames, DisplayNames.ShowOneName(text));
        Assert.Equal(converted, DisplayNames.ShowText(text));
        Assert.Equal(converted, DisplayNames.ShowText(catalogueNames));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_place_reads_under_a_second_spelling_in_either_naming_mode(bool converted) =>
        Assert.Empty(NameChecks.OtherSpellings(NameChecks.NamesAndTexts(), converted ? DisplayNames.ShowText : DisplayNames.ShowOneName).Distinct());

    [Theory]
    [InlineData("前往希尔斯布莱德丘陵。", true)]   // one character more inside the map's name
    [InlineData("希尔斯布莱德之战1", true)]         // inside the part its regions are built on
    [InlineData("前往希尔布莱德丘陵。", false)]
    [InlineData("去战歌的伐木场。", false)]          // a sentence's "的"
    [InlineData("希尔布莱德丘陵，", false)]
    public void A_place_written_with_a_character_more_is_found(string text, bool found) =>
        Assert.Equal(found, NameChecks.OtherSpellings([("注入", text)], t => t).Any());

    [Fact]
    public void The_whole_name_reads_the_same_as_a_name_and_as_a_text() =>
        Assert.All(SameThingRows.Whole, r => Assert.Equal((r.Show, r.Show), (DisplayNames.Show(r.Key), DisplayNames.ShowText(r.Key))));
}
