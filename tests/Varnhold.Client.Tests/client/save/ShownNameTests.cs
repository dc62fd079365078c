using Varnhold.Content;
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.Heroes;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// While names are converted, a quest's text names its places as the map and region panels do; people, monsters,
/// items and quests keep the catalogue's names in either mode, and a hero's given name stands as it is.
/// </summary>
[Collection(ClientDatabase.Name)]
public class ShownNameTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static WorkManager Works => WorkManager.Instance;

    public ShownNameTests()
    {
        WorldFixture.SetUser("闪金镇", "联盟", 30, "暴风城");
        SessionState.isTarnModel = false;
    }

    public void Dispose()
    {
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    [Theory]
    [InlineData(false, "去闪金镇找血色十字军的人。", "去金辉镇找血色十字军的人。")]   // the place, not the group word
    [InlineData(true, "去闪金镇找血色十字军的人。", "去闪金镇找血色十字军的人。")]
    [InlineData(false, "托马斯说，伯瓦尔公爵在等你。", "托马斯说，伯瓦尔公爵在等你。")]   // no part of a person's name
    [InlineData(false, "带回诅咒之地的野猪肺，再去诅咒之地。", "带回诅咒之地的野猪肺，再去诅咒荒野。")] // an item's name stands
    [InlineData(false, null, null)]
    public void A_quest_text_shows_the_maps_names_of_its_places_only(bool tarn, string text, string shown)
    {
        SessionState.isTarnModel = tarn;
        Assert.Equal(shown, CunDangManager.ShowQuestText(text));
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
        // the hero is named after a city, and keeps that name: it goes in after the places
        Assert.Equal((Varnhold.Engine.RichText.Literal("暴风城") + "，去金辉镇。", "蛮夷荒野的人谢谢你。", "赤焰修道院在北边。"), (w.WDesc, w.WDialog_done, w.WList_DuiHua[0].NPCHuiFu));
        Assert.Equal("暴风城，去金辉镇。", Varnhold.Engine.RichText.PlainText(w.WDesc));
        // the quest's own name is no text of its: it reads as the catalogue writes it
        Assert.StartsWith("<color=#004B97>送往暴风城的信1</color>", Works.GetWorkShowName(w));
        // a page opened again readies the texts again: the places read once, the hero's name still as given
        Works.JieXiWorkBianLiang(w);
        Assert.Equal(Varnhold.Engine.RichText.Literal("暴风城") + "，去金辉镇。", w.WDesc);
        // literal text, closed or left open to the end, stands as written
        Assert.Equal("<noparse>暴风城</noparse>去苍狼之城<noparse>闪金镇", CunDangManager.ShowQuestText("<noparse>暴风城</noparse>去暴风城<noparse>闪金镇"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void People_monsters_items_and_quests_read_as_the_catalogue_names_them(bool tarn)
    {
        SessionState.isTarnModel = tarn;
        var heroes = new HeroManager(new TestHeroSources());
        Assert.Equal("亚米萨兰的毁灭", WorkManager.ShownTitle("亚米萨兰的毁灭"));
        Assert.Equal("<color=" + MyTool.GetColorByPinZhi(2, 0) + ">迪菲亚囚徒</color>", heroes.GetHeroShowName(new Hero { HName = "迪菲亚囚徒", HPinJie = 2, HGuaiWuType = 1 }, false, 0));
        // a captive taken into the roster keeps the catalogue's name; a rolled name stands as it is
        Assert.Equal("<color=#D9006C>迪菲亚叛徒</color>", heroes.GetHeroShowName(new Hero { HName = "迪菲亚叛徒", HGuaiWuType = 6 }, false, 0));
        Assert.Equal("<color=#D9006C>" + Varnhold.Engine.RichText.Literal("艾萨拉") + "</color>", heroes.GetHeroShowName(new Hero { HName = "艾萨拉", HGuaiWuType = 6 }, false, 0));
        Assert.Equal("精英迪菲亚小偷", MapManager.Instance.GetJuJiDianNameByMuBiaoObj(new Map.QuYuMuBiao { MName = "迪菲亚小偷", MDesc = "精英", MNanDu = 2 }));
        Assert.Equal("<color=#A23400>血色营地</color>", MapManager.Instance.GetQuYuShowName(new Map.QuYu { QName = "血色营地" }, true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thing_the_catalogues_key_twice_reads_by_its_one_name_in_either_mode(bool tarn)
    {
        SessionState.isTarnModel = tarn;
        var heroes = new HeroManager(new TestHeroSources());
        Assert.Equal("冰风奇美拉L4", Varnhold.Engine.RichText.PlainText(heroes.GetHeroShowName(new Hero { HName = "冰霜奇美拉", HLevel = 4, HGuaiWuType = 1 }, true, 0)));
        Assert.Equal("训练假人", HeroManager.ShownName(new Hero { HName = "木桩" }));
        Assert.Equal("娜迦精英", MapManager.Instance.GetJuJiDianNameByMuBiaoObj(new Map.QuYuMuBiao { MName = "纳迦", MDesc = "精英", MNanDu = 4 }));
        Assert.Equal("木喉要塞", MapManager.Instance.GetQuYuShowName(new Map.QuYu { QName = "木喉要塞2" }, false));
    }
}
