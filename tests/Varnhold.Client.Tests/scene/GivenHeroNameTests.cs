using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.Battle;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A name the player or the roll gives a hero is the hero's own: while names are converted, a hero named like a
/// place ("艾萨拉", the map shown as 索尼斯) keeps it on the grid plate, on the selected unit's card and in the fight;
/// a captive keeps the catalogue's name.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class GivenHeroNameTests : IDisposable
{
    public void Dispose() => SessionState.isTarnModel = false;

    private static List<string> Drawn(GameEngine engine) => DrawnTexts.Of(engine);

    [Fact]
    public void A_hero_named_like_a_place_keeps_the_name_on_the_plate_the_card_and_in_the_fight()
    {
        Assert.Equal("索尼斯", CunDangManager.GetZhuanHuanDicList_map()["艾萨拉"]);
        using var h = new SceneHarness(11);
        MyTool.SaveStringValue(SessionState.TarnKey, "否");
        h.EnterWithNewCharacter("艾萨拉").WalkTo("北郡修道院");
        Assert.False(SessionState.isTarnModel);
        var area = h.Main;
        var drawn = Drawn(h.Host.Engine);
        Assert.Contains("艾萨拉", drawn);                                            // the grid plate
        Assert.DoesNotContain(drawn, t => t.Contains("索尼斯", StringComparison.Ordinal));

        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(0.5f);
        // the selected unit's card of the fight
        level.OnClickHero(level.Getone_hero_prefabById(h.ZhuJueId));
        h.Host.RunSeconds(0.2f);
        Assert.StartsWith("名称：艾萨拉L", RichText.PlainText(level.text_showHeroMsg.Text));
        var fight = Drawn(h.Host.Engine);
        Assert.Contains("艾萨拉", fight);
        Assert.DoesNotContain(fight, t => t.Contains("索尼斯", StringComparison.Ordinal));
        Assert.Equal("艾萨拉", RichText.PlainText(HeroManager.ShownName(level.Getone_hero_prefabById(h.ZhuJueId).currFireModel.HObj)));
    }

    [Theory]
    [InlineData(true, "艾萨拉", true)]     // the main character's name, typed or rolled
    [InlineData(false, "艾萨拉", true)]    // a follower's rolled name: 艾, 萨, 拉
    [InlineData(false, "伊莉罗斯", true)]
    [InlineData(false, "迪菲亚小偷", false)] // a captive keeps the catalogue's name
    [InlineData(false, "艾萨", false)]
    [InlineData(true, "", false)]
    public void Given_names_are_the_main_characters_and_the_rolls(bool main, string name, bool given) =>
        Assert.Equal(given, HeroCreationRules.IsGivenName(main, name));

    [Fact]
    public void A_captive_reads_as_the_catalogue_and_a_given_name_as_it_stands()
    {
        var captive = new Core.Model.Hero { HName = "迪菲亚小偷", HGuaiWuType = 6, HLevel = 3 };
        var rolled = new Core.Model.Hero { HName = "艾萨拉", HGuaiWuType = 6, HLevel = 3 };
        Assert.Equal("迪菲亚小偷L3", RichText.PlainText(HeroManager.Instance.GetHeroShowName(captive, true, 0)));
        Assert.Equal("艾萨拉L3", RichText.PlainText(HeroManager.Instance.GetHeroShowName(rolled, true, 0)));
        Assert.Equal("艾萨拉", RichText.PlainText(HeroManager.Instance.GetHeroShowName_zhujue("艾萨拉", 0)));
        Assert.Equal("艾", one_hero_prefab.FaceText(rolled));
    }
}
