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
    [InlineData(false, "去通灵学院和暴风城。", "去失落院校和苍狼之城。")]            // a dungeon and a capital
    [InlineData(true, "去通灵学院和暴风城。", "去通灵学院和暴风城。")]
    [InlineData(false, "黑石影法师带着名单。", "黑石暗影法师带着名单。")]          // a thing keyed twice, in either mode
    [InlineData(true, "消灭8只冰霜奇美拉。", "消灭8只冰风奇美拉。")]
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

    [Theory]
    [InlineData(false, "闪金镇", "金辉镇")]                 // a region
    [InlineData(false, "艾尔文森林", "曙光森林")]           // a map
    [InlineData(false, "暴风城监狱", "苍狼之城监狱")]       // a dungeon
    [InlineData(false, "奥格瑞玛", "奥格索尔")]             // a capital
    [InlineData(false, "血色修道院", "赤焰修道院")]         // a region and a dungeon, one way
    [InlineData(false, "斯坦索姆", "斯格里拉")]
    [InlineData(false, "斯坦索姆前门", "斯坦索姆前门")]     // a whole name only
    [InlineData(false, "木喉要塞2", "木喉要塞")]            // keyed twice
    [InlineData(false, "暴风城卫兵", "暴风城卫兵")]         // a person
    [InlineData(false, "", "")]
    [InlineData(false, null, null)]
    [InlineData(true, "闪金镇", "闪金镇")]
    [InlineData(true, "暴风城监狱", "暴风城监狱")]
    [InlineData(true, "木喉要塞2", "木喉要塞")]
    public void A_place_standing_by_itself_reads_as_the_map_shows_it(bool tarn, string name, string shown)
    {
        SessionState.isTarnModel = tarn;
        Assert.Equal(shown, CunDangManager.ShowPlace(name));
    }

    [Theory]
    [InlineData(false, "暴风城监狱-1", "苍狼之城监狱-1")]   // the fight's bar, as the dungeon panel names the dungeon
    [InlineData(false, "暴风城监狱_3", "苍狼之城监狱-3")]   // a stored key
    [InlineData(false, "游荡的迪菲亚小偷-1", "游荡的迪菲亚小偷-1")]
    [InlineData(false, "血色修道院", "赤焰修道院")]
    [InlineData(true, "暴风城监狱-1", "暴风城监狱-1")]
    [InlineData(false, "", "")]
    public void A_stage_title_names_its_dungeon_as_its_panel_does(bool tarn, string title, string shown)
    {
        SessionState.isTarnModel = tarn;
        Assert.Equal(shown, GuanQiaManager.ShownTitle(title));
    }

    [Theory]
    [InlineData(false, "奥格瑞玛", "奥格索尔")]
    [InlineData(false, "棘齿城", "棘轮城")]                 // a faction named after its town, as the faction list names it
    [InlineData(false, "藏宝海湾", "藏宝海湾")]
    [InlineData(true, "棘齿城", "棘齿城")]
    public void A_faction_reads_as_its_town_does(bool tarn, string faction, string shown)
    {
        SessionState.isTarnModel = tarn;
        Assert.Equal("<color=#842B00>" + shown + "</color>", ShiLiManager.Instance.GetShiLiShowName(faction));
        // the hand-in's reputation line, a service's words, reads the name the quest's offer reads
        Assert.Equal("获得<color=#5B00AE>" + shown + "</color>声望 × 50", CunDangManager.ShowText("获得<color=#5B00AE>" + faction + "</color>声望 × 50"));
    }

    [Theory]
    [InlineData(false, "鲁兰村", "苍狼之城的城墙", "曙光森林")]
    [InlineData(true, "鲁瑟兰村", "暴风城的城墙", "艾尔文森林")]
    public void The_guide_and_the_creation_panel_send_the_player_to_places_as_the_map_shows_them(bool tarn, string village, string capital, string forest)
    {
        SessionState.isTarnModel = tarn;
        var step = new User.XinShouZhiYin { ZName = "开通飞行点", ZContent = GuideStepCatalogue.Step33NightElf };
        Assert.Contains("先移动到" + village + "，", Panel_main.GuideBarText(step));
        string race = Panel_main_create.BuildMessageText("人类", "");
        Assert.Contains(capital, race);
        Assert.Contains(forest, race);
    }

    [Theory]
    [InlineData(false, "苍狼之城监狱")]
    [InlineData(true, "暴风城监狱")]
    public void The_settlement_and_the_idle_window_name_the_dungeon_as_its_panel_does(bool tarn, string shown)
    {
        SessionState.isTarnModel = tarn;
        Assert.StartsWith("<color=#004B97>战斗胜利：" + shown + "</color>", Panel_main.BuildJieSuanMsg(new GuanQia { GName = "暴风城监狱" }, null));
        string idle = Panel_GuaJi.MsgText(new TanSuo.GuaJiModel { GType = "副本", GName = "暴风城监狱", GList_record = ["12:00:00 进入暴风城监狱"] });
        Assert.Contains("\n当前关卡：<color=#930000>" + shown + "</color>", idle);
        Assert.EndsWith("\n12:00:00 进入" + shown, idle);
    }
}
