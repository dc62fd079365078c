using Varnhold.Content;
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.Heroes;

namespace Varnhold.Client.Tests.World;

/// <summary>With the game's own names on, every text the player reads names a place as the map and region panels do.</summary>
[Collection(ClientDatabase.Name)]
public class ShownNameTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static WorkManager Works => WorkManager.Instance;

    public ShownNameTests()
    {
        WorldFixture.SetUser("闪金镇", "联盟", 30, "暴风城");
        CunDangManager.isTarnModel = false;
    }

    public void Dispose()
    {
        CunDangManager.isTarnModel = false;
        _f.Dispose();
    }

    [Theory]
    [InlineData(false, "去闪金镇找血色十字军的人。", "去金辉镇找赤焰十字军的人。")]
    [InlineData(true, "去闪金镇找血色十字军的人。", "去闪金镇找血色十字军的人。")]
    [InlineData(false, "托马斯说，伯瓦尔公爵在等你。", "托马说，伯瓦公爵在等你。")]   // parts of 卫兵托马斯 and 伯瓦尔·弗塔根公爵
    [InlineData(true, "托马斯说，伯瓦尔公爵在等你。", "托马斯说，伯瓦尔公爵在等你。")]
    [InlineData(false, null, null)]
    public void Any_text_shows_the_panels_names_unless_the_names_are_kept(bool tarn, string text, string shown)
    {
        CunDangManager.isTarnModel = tarn;
        Assert.Equal(shown, CunDangManager.GetShowText(text));
    }

    [Fact]
    public void A_quest_reads_its_places_as_the_map_shows_them_and_keeps_the_hero_name_as_given()
    {
        var w = new Work
        {
            WType = "对话", WName = "送往暴风城的信1", WSort = "支线", WLevel = 30,
            WDesc = "{heroname}，去闪金镇。", WDialog_done = "西部荒野的人谢谢你。", WList_DuiHua = [new() { NPCHuiFu = "血色修道院在北边。" }],
        };
        Works.JieXiWorkBianLiang(w);
        // the hero is named after a city, and keeps that name, also where a label draws the text
        Assert.Equal((Varnhold.Engine.RichText.Literal("暴风城") + "，去金辉镇。", "蛮夷荒野的人谢谢你。", "赤色修道院在北边。"), (w.WDesc, w.WDialog_done, w.WList_DuiHua[0].NPCHuiFu));
        Assert.Equal("暴风城，去金辉镇。", Drawn(w.WDesc));
        Assert.StartsWith("<color=#004B97>送往苍狼之城的信1</color>", Works.GetWorkShowName(w));
        Assert.Equal("<color=#A23400>赤焰营地</color>", MapManager.Instance.GetQuYuShowName("血色营地"));
    }

    // a text as a label draws it: converted where names are converted, tags and literal spans read as the player sees them
    private static string Drawn(string text) => Varnhold.Engine.RichText.PlainText(Varnhold.Engine.ShownText.Of(text));

    [Theory]
    [InlineData("托马斯", "{heroname}，托马斯是我手下最好的斥候。", "托马斯，托马是我手下最好的斥候。")]  // a part of 卫兵托马斯's name
    [InlineData("伯瓦尔", "把护符交给伯瓦尔公爵吧，{heroname}。", "把护符交给伯瓦公爵吧，伯瓦尔。")]
    [InlineData("法雷", "{heroname}", "法雷")]
    public void A_hero_named_like_a_converted_persons_part_keeps_his_name_in_quest_texts(string hero, string text, string drawn)
    {
        WorldFixture.SetUser("闪金镇", "联盟", 30, hero);
        Assert.True(HeroCreationRules.IsGivenName(true, hero));
        Assert.NotEqual(hero, DisplayNames.ShowText(hero));
        var w = new Work { WType = "对话", WName = "托马斯的报告", WDesc = text, WDialog_done = text, WList_DuiHua = [new() { NPCHuiFu = text }] };
        Works.JieXiWorkBianLiang(w);
        Assert.Equal((drawn, drawn, drawn), (Drawn(w.WDesc), Drawn(w.WDialog_done), Drawn(w.WList_DuiHua[0].NPCHuiFu)));
        // on his plate too
        Assert.Equal(hero, Drawn(HeroManager.Instance.GetHeroShowName_zhujue(hero, 0)));
    }

    [Fact]
    public void Monsters_and_camps_read_as_their_group_is_shown_and_own_heroes_keep_their_names()
    {
        var heroes = new HeroManager(new TestHeroSources());
        Assert.Equal("<color=" + MyTool.GetColorByPinZhi(2, 0) + ">德菲亚叛徒</color>", heroes.GetHeroShowName(new Hero { HName = "迪菲亚叛徒", HPinJie = 2, HGuaiWuType = 1 }, false, 0));
        // a captive taken into the roster keeps the catalogue's name and reads as it; a rolled name stands as it is
        Assert.Equal("<color=#D9006C>德菲亚叛徒</color>", heroes.GetHeroShowName(new Hero { HName = "迪菲亚叛徒", HGuaiWuType = 6 }, false, 0));
        Assert.Equal("<color=#D9006C>" + Varnhold.Engine.RichText.Literal("艾萨拉") + "</color>", heroes.GetHeroShowName(new Hero { HName = "艾萨拉", HGuaiWuType = 6 }, false, 0));
        Assert.Equal("精英德菲亚小偷", MapManager.Instance.GetJuJiDianNameByMuBiaoObj(new Map.QuYuMuBiao { MName = "迪菲亚小偷", MDesc = "精英", MNanDu = 2 }));
    }
}
