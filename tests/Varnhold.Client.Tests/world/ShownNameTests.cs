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
        // the hero is named after a city, and keeps that name
        Assert.Equal(("暴风城，去金辉镇。", "西陲荒野的人谢谢你。", "赤焰修道院在北边。"), (w.WDesc, w.WDialog_done, w.WList_DuiHua[0].NPCHuiFu));
        Assert.StartsWith("<color=#004B97>送往苍狼之城的信1</color>", Works.GetWorkShowName(w));
        Assert.Equal("<color=#A23400>赤焰营地</color>", MapManager.Instance.GetQuYuShowName("血色营地"));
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
