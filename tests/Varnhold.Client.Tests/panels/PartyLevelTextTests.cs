namespace Varnhold.Client.Tests.Kit;

/// <summary>A dungeon's level stands beside the party's, with a word once the dungeon stands well above it.</summary>
public class PartyLevelTextTests
{
    [Theory]
    [InlineData(12, 6, true)]    // the report: a level-12 dungeon and a level-6 party
    [InlineData(12, 9, true)]
    [InlineData(12, 10, false)]
    [InlineData(12, 12, false)]
    [InlineData(12, 20, false)]
    public void The_dungeon_and_the_party_show_their_levels_and_a_gap_is_named(int stage, int party, bool warned)
    {
        string text = PartyLevelText.Line(stage, party);
        Assert.StartsWith("\n副本等级：" + MyTool.GetLevelShowName(stage, party, true) + "    队伍等级：<color=blue>L" + party + "</color>", text);
        Assert.Equal(warned, text.Contains("副本比队伍高 <color=red>" + (stage - party) + "</color> 级", StringComparison.Ordinal));
    }
}
