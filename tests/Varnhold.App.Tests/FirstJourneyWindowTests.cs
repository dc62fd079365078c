using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A new player's first costs in the real window, driven through the engine's input only, with the installation in
/// the Tarn mode (the catalogues' names on every screen). First game: a save made on the save list and a character
/// created with the choices the creation panel shows and a name typed into its name entry. Between the games the save is set where the journey starts (the lakeside town with its flight point
/// open and the capital's, gold in the purse, the guide done), as a player who got there would have it. Second game:
/// the gryphon flown to the capital, the bag and the currencies showing the fare taken at once; then the arena of the
/// capital's hall challenged with an empty plan 10, which is told where plan 10 is set before any question of the
/// fee, and charges nothing.
/// </summary>
[Trait("Category", "Window")]
public class FirstJourneyWindowTests
{
    private const string Create = "Canvas/Panel_main_create/Canvas/Image_content";
    private const string Choices = Create + "/Image_main/Image_choices";
    private const string Input = "Canvas/Panel_GetInputMsg/Canvas/Image_content";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Menu = "Canvas/Panel_main/Image_menu/";
    private const string Typed = "凯尔萨斯";
    private const int Purse = 5000;

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    private static readonly RoadStep[] Creation =
    [
        new("save-list", [], 60, "还没创建存档"),
        TrialRoad.SaveCreated,
        new("creation", ["tapnear 还没创建角色 Image_jinru"], 60, "战士身披重甲"),
        // in the Tarn mode the name button opens the entry at once, with the camp, race and class the panel shows
        new("name-entry", ["clickin " + Choices + "/Image_name 名 称"], 10, "输入主角名称"),
        new("name-typed", [
            "tap " + Input + "/Image_buttons/comButton1", "tap " + Input + "/comInputField", "type " + Typed,
            "tap " + Input + "/Image_buttons/comButton2",
        ], 10, Typed),
        new("home-area", ["tap " + Create + "/Image_buttons/Button_create"], 60, "第一关！"),
    ];

    // the bag's gold, then the currencies
    private static string[] PurseSteps(string[] before) =>
    [
        .. before, "tap " + Menu + "menu_包裹", "waitin Canvas/Panel_BaoGuo 金币：", "tap " + BagRoad.Bag + "/Image_info/Image_showAllHuoBi",
    ];

    private static readonly string[] CloseBag = [Close("Panel_BaoGuo_huobi"), Close("Panel_BaoGuo")];

    private static readonly RoadStep[] Journey =
    [
        new("lakeside", [.. WindowRoad.EnterFirstSave], 60, "飞行点"),
        new("purse-before", PurseSteps([]), 10, "我的货币"),
        new("flight-point", [.. CloseBag, "tapin " + Grid + " 飞行点"], 10, "选择目标"),
        new("destinations", ["tapin Canvas/Panel_Map_FeiXingDian 选择目标"], 10, "飞 往"),
        new("route", ["tapin Canvas/Panel_FeiXingDian 飞 往"], 10, "开始飞行"),
        new("capital", ["tapin Canvas/Panel_Map_FeiXingDian 开始飞行"], 60, "战备大厅"),
        new("purse-after-flight", PurseSteps([]), 10, "我的货币"),
        new("hall", [.. CloseBag, "tapin " + Grid + " 战备大厅"], 10, "竞技场"),
        new("arena-choice", ["tapin Canvas/Panel_JianZhu/Canvas/Image_content 竞技场"], 10, "古拉巴什竞技场"),
        new("arena", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 古拉巴什竞技场"], 10, "结算时间"),
        // plan 10 was never set: the way to set it comes at once, before any question of the fee
        new("challenge-refused", ["tapin Canvas/Panel_JingJiChang_GLBS 挑 战"], 10, "Canvas/Panel_showMessage 方案10没有随从"),
        new("purse-after-arena", PurseSteps([Close("Panel_showMessage"), Close("Panel_JingJiChang_GLBS"), Close("Panel_JianZhu")]), 10, "我的货币"),
    ];

    private static string Label(string dump, string path) => WindowSaves.Labels(dump).FirstOrDefault(l => l.Path == path).Text ?? "";

    private static int BagGold(string dump)
    {
        string text = WindowSaves.Labels(dump).Single(l => l.Path == BagRoad.Bag + "/Image_info/comText_money").Text;
        return int.Parse(text["金币：".Length..], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_typed_name_with_the_shown_choices_a_flight_seen_in_the_purse_and_an_arena_challenge_refused_for_an_empty_plan_10()
    {
        using var run = WindowRoad.NewRun("journey");
        var (dir, data) = run;
        // the installation's naming mode, as the device settings store keeps it
        WindowRoad.SetTarnMode(data);
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, Creation));
        WindowRoad.Play(dir, data, "creation", lines, 180);

        string chosen = WindowRoad.DumpOf(dir, Creation, "name-typed");
        Assert.Equal(("联盟", "人类", "战士", "男", Typed),
            (Label(chosen, Choices + "/Image_zhenying/Text_zhenying"), Label(chosen, Choices + "/Image_zhongzu/Text_zhongzu"), Label(chosen, Choices + "/Image_zhiye/Text_zhiye"),
             Label(chosen, Choices + "/Image_xingbie/Text_xingbie"), Label(chosen, Choices + "/Image_name/Text_name")));

        // where the journey starts: the lakeside town, its flight point and the capital's open, a full purse, the guide done
        var hero = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            var zhuJue = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, Purse, "测试"));
            foreach (var town in new[] { "暴风城", "湖畔镇" })
                Assert.Equal("", UserService.Instance.AddUserOther(uId, UserService.Other_FeiXingDian, town, 1));
            Set(uId, "当前所在区域", "湖畔镇");
            Set(uId, "新手指引进度", (UserService.GuideStepCount + 1).ToString(CultureInfo.InvariantCulture));
            return zhuJue;
        });
        Assert.Equal(("人类", "战士", Typed), (hero.HSort, hero.HZhiYe, hero.HName));

        var journey = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed-journey") };
        journey.AddRange(WindowRoad.Lines(dir, Journey, prefix: "j"));
        WindowRoad.Play(dir, data, "journey", journey, 240);
        string Dump(string name) => WindowRoad.DumpOf(dir, Journey, name, "j");
        WindowRoad.AssertDrawn(dir, Journey, "j");

        // the Tarn mode names the towns as the catalogues do, where names would otherwise be converted
        string Title(string step) => WindowSaves.Labels(Dump(step)).Single(l => l.Path.EndsWith("/Button_title/comText", StringComparison.Ordinal)).Text;
        Assert.Equal(("湖畔镇", "暴风城"), (Title("lakeside"), Title("capital")));
        Assert.DoesNotContain(WindowSaves.Labels(Dump("capital")), l => l.Text.Contains("苍狼之城", StringComparison.Ordinal));

        // one map flown over: the fare shows at once in the bag and the currencies, as the gold log has it
        int before = BagGold(Dump("purse-before")), afterFlight = BagGold(Dump("purse-after-flight"));
        Assert.Equal(before, BagRoad.Gold(Dump("purse-before")));
        Assert.Equal(before - 300, afterFlight);
        Assert.Equal(afterFlight, BagRoad.Gold(Dump("purse-after-flight")));

        // the empty plan 10: told where it is set, never asked to pay, and nothing charged
        Assert.Contains(WindowSaves.Labels(Dump("challenge-refused")), l => l.Text.Contains("队伍 → 方案 → 方案10", StringComparison.Ordinal));
        Assert.DoesNotContain(WindowSaves.Labels(Dump("challenge-refused")), l => l.Text.Contains("发起挑战吗", StringComparison.Ordinal));
        Assert.DoesNotContain(WindowSaves.Labels(Dump("challenge-refused")), l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Button_title", StringComparison.Ordinal) && l.Text.Contains("古拉巴什", StringComparison.Ordinal));
        Assert.Equal(afterFlight, BagGold(Dump("purse-after-arena")));
        Assert.Equal(afterFlight, BagRoad.Gold(Dump("purse-after-arena")));
        var stored = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            return (UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi), UserService.Instance.GetUserSetByUKey(uId, "当前所在区域"));
        });
        Assert.Equal((afterFlight, "暴风城"), stored);
    }

    private static void Set(long uId, string key, string value)
    {
        var row = LocalDB.Select<User.UserSet>().Where(x => x.UId == uId && x.UKey == key).First();
        row.UValue = value;
        LocalDB.Update(row);
    }
}
