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

    // 灌木谷 of 西瘟疫之地 hunts at 达尔松之泪; the valley of that name lies in 塔纳利斯
    [Fact]
    public void The_hunt_of_the_plaguelands_does_not_read_as_a_valley_of_tanaris()
    {
        var maps = BaseClass<Map_BaseService>.Instance;
        var w = S.CreateWorkByName("灌木谷", "联盟");
        var hunted = w.WList_JiSha.Select(k => maps.CreateQuYuObjByName(k.XQuYu).QMapName).Distinct().ToList();
        Assert.Equal(["西瘟疫之地"], hunted);
        var shown = WorkShownName.Of("灌木谷");
        var place = maps.CreateQuYuObjByName(shown);
        Assert.True(place == null || hunted.Contains(place.QMapName), shown);
    }
}
