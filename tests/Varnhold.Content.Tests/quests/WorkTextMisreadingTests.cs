namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Words a player once read wrong in a quest's texts, each held out with why: an errand no step of the game gives, a
/// greeting from a step the player's side is never offered.
/// </summary>
public class WorkTextMisreadingTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // "quest@faction" for the story, "#done" for the thanks, "#reply" for the talk's reply
    private static string Text(string key)
    {
        var (name, field) = key.Split('#') switch { var p => (p[0], p.Length > 1 ? p[1] : "") };
        var (quest, faction) = name.Split('@') switch { var p => (p[0], p[1]) };
        var w = S.CreateWorkByName(quest, faction);
        Assert.NotNull(w);
        return field == "done" ? w.WDialog_done : field == "reply" ? w.WList_DuiHua.Single().NPCHuiFu : w.WDesc;
    }

    [Theory]
    // no step hands out a mask or a flask of holy water for the cauldrons
    [InlineData("瘟疫之锅@部落#reply", "面罩")]
    [InlineData("瘟疫之锅@联盟#reply", "圣水")]
    // the gnome caravan master sends only the Alliance here: his errand before this one is theirs alone
    [InlineData("博伦的巢穴@部落", "侏儒车队老板")]
    [InlineData("博伦的巢穴@联盟", "侏儒车队老板")]
    public void A_mended_text_holds_none_of_the_words_once_read_wrong(string key, string words) =>
        Assert.DoesNotContain(words, Text(key));
}
