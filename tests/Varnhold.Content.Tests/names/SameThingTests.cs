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

    [Fact]
    public void The_whole_name_reads_the_same_as_a_name_and_as_a_text() =>
        Assert.All(SameThingRows.Whole, r => Assert.Equal((r.Show, r.Show), (DisplayNames.Show(r.Key), DisplayNames.ShowText(r.Key))));
}
