namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// What a player once read wrong in a quest, each held out with why: an errand no step of the game gives, a greeting
/// from a step the player's side is never offered, a title naming a place the quest never goes near.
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

    // the sword of these quests bears the name of a region of 黑海岸: named as the sword, between marks, it never
    // reads as the region's shown name
    [Theory]
    [InlineData("主宰之剑@部落")]
    [InlineData("主宰之剑@部落#done")]
    [InlineData("与伦弗利尔会面@部落")]
    [InlineData("与伦弗利尔会面@部落#reply")]
    [InlineData("利爪德鲁伊@部落")]
    public void The_sword_s_quests_read_the_sword_not_the_region_of_its_name(string key) =>
        Assert.DoesNotContain("主宰之刃", QuestTextPlaces.Show(Text(key)));

    // 灌木谷 is 图加's valley in 塔纳利斯, and its hunt is there: it reads by its own name
    [Fact]
    public void The_hunt_named_for_the_valley_of_tanaris_is_held_there()
    {
        var maps = BaseClass<Map_BaseService>.Instance;
        var w = S.CreateWorkByName("灌木谷", "联盟");
        Assert.Equal(["灌木谷"], w.WList_JiSha.Select(k => k.XQuYu).Distinct());
        Assert.Equal(("灌木谷", "塔纳利斯"), (w.WFromQuYu, maps.CreateQuYuObjByName(w.WFromQuYu).QMapName));
        Assert.Equal("灌木谷", WorkShownName.Of("灌木谷"));
    }
}
