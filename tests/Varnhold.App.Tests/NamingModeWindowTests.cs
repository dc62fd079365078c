using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The two naming modes in the real window, each on a fresh data folder with the installation's setting as the
/// device settings store keeps it (none: names converted; "是": the Tarn mode), driven through the engine's input
/// only. First game: the creation panel's name button, which while names are converted only points at the random
/// button beside it (the random button then names the character), and in the Tarn mode opens the name entry. Second
/// game, the character in its home town: the save list's place, the top bar's town, the region map's title and
/// towns, and the story of the town guard's quest, which reads its lake and its town as the map shows them while
/// the guard keeps his name. Every step waits for what its screen shows in its mode.
/// </summary>
[Trait("Category", "Window")]
public class NamingModeWindowTests
{
    private const string Create = "Canvas/Panel_main_create/Canvas/Image_content";
    private const string Choices = Create + "/Image_main/Image_choices";
    private const string NameLabel = Choices + "/Image_name/Text_name";
    private const string Input = "Canvas/Panel_GetInputMsg/Canvas/Image_content";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string TopTitle = "Canvas/Panel_main/Image_top/Button_title";
    private const string MapPanel = "Canvas/Panel_Map_quyu";
    private const string QuestPanel = "Canvas/Panel_WorkMsg";
    private const string Typed = "凯尔萨斯";
    private const string Home = "闪金镇";
    private const string Guard = "暴风城卫兵";
    private const string Quest = "蜘蛛卵";

    /// <summary>What each mode shows: the home town's map and the town, and the opening of the guard's story.</summary>
    private sealed record Mode(bool Tarn, string Map, string Town, string Story, string Never);

    private static Mode Of(bool tarn) => tarn
        ? new(true, "艾尔文森林", "闪金镇", "明镜湖边最近冒出了一窝窝的蜘蛛卵，要是等它们孵出来，闪金镇就别想安宁了。", "金辉镇")
        : new(false, "曙光森林", "金辉镇", "映月湖边最近冒出了一窝窝的蜘蛛卵，要是等它们孵出来，金辉镇就别想安宁了。", "闪金镇");

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    private static RoadStep[] Creation(Mode m) =>
    [
        new("save-list", [], 60, "还没创建存档"),
        TrialRoad.SaveCreated,
        new("creation", ["tapnear 还没创建角色 Image_jinru"], 60, "战士身披重甲"),
        .. m.Tarn ? TypedName : RolledName,
        new("home-area", ["tap " + Create + "/Image_buttons/Button_create"], 60, "第一关！"),
    ];

    // while names are converted the name button only says to use the random button (a red toast, as the form's
    // other refusals), and the random button rolls the character a new name
    private static readonly RoadStep[] RolledName =
    [
        new("name-button", ["keep rolled " + NameLabel, "errortoasts off", "clickin " + Choices + "/Image_name 名 称"], 10, "请点击右边的随机按钮"),
        new("name-rolled", [
            "waitgone Canvas/Image_Waring", "errortoasts fail", "clickin " + Choices + "/Image_name 随 机", "waitnotin 10 " + NameLabel + " {rolled}",
        ], 10, Choices + "/Image_name/Button_suiji"),
    ];

    // in the Tarn mode the name button opens the entry with the rolled name, and the name is typed
    private static readonly RoadStep[] TypedName =
    [
        new("name-button", ["clickin " + Choices + "/Image_name 名 称"], 10, "输入主角名称"),
        new("name-typed", [
            "tap " + Input + "/Image_buttons/comButton1", "tap " + Input + "/comInputField", "type " + Typed,
            "tap " + Input + "/Image_buttons/comButton2",
        ], 10, NameLabel + " " + Typed),
    ];

    private static RoadStep[] Town(Mode m) =>
    [
        new("save-list", [], 60, "位置：" + m.Map + " - " + m.Town),
        new("home-town", [.. WindowRoad.EnterFirstSave], 60, TopTitle + " " + m.Town),
        new("region-map", ["tap Canvas/Panel_main/Image_menu/menu_地图"], 10, MapPanel + " " + m.Map),
        new("guard", [Close("Panel_Map_quyu"), "waitgone " + MapPanel, "tapin " + Grid + " " + Guard], 10, "接受任务《" + Quest + "》"),
        new("quest-story", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 接受任务《" + Quest + "》"], 10, QuestPanel + " " + m.Story),
    ];

    private static string Label(string dump, string path) => WindowSaves.Labels(dump).FirstOrDefault(l => l.Path == path).Text ?? "";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_name_button_the_places_and_a_quest_story_follow_the_naming_mode(bool tarn)
    {
        var m = Of(tarn);
        using var run = WindowRoad.NewRun(tarn ? "names-tarn" : "names");
        var (dir, data) = run;
        if (tarn) WindowRoad.SetTarnMode(data);
        var creation = Creation(m);
        var lines = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed") };
        lines.AddRange(WindowRoad.Lines(dir, creation));
        WindowRoad.Play(dir, data, "creation", lines, 180);
        string Made(string step) => WindowRoad.DumpOf(dir, creation, step);
        WindowRoad.AssertDrawn(dir, creation);

        // the name button opened no entry while names are converted; the name the form shows is the one created
        var named = WindowSaves.Labels(Made("name-button"));
        Assert.Equal(tarn, named.Any(l => l.Path.StartsWith("Canvas/Panel_GetInputMsg/", StringComparison.Ordinal)));
        string name = Label(Made(tarn ? "name-typed" : "name-rolled"), NameLabel);
        if (tarn) Assert.Equal(Typed, name);
        else Assert.NotEqual(Label(Made("name-button"), NameLabel), name);

        // the character stands in its home town, at the level the guard's quest asks, the guide behind it
        var hero = WindowSaves.WithDatabase(data, () =>
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            var zhuJue = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            zhuJue.HLevel = 6;
            LocalDB.Update(zhuJue);
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", Home));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", (UserService.GuideStepCount + 1).ToString(CultureInfo.InvariantCulture)));
            return zhuJue;
        });
        Assert.Equal(name, hero.HName);

        var town = Town(m);
        var walk = new List<string> { "errortoasts fail", "notices fail", "onfail " + Path.Combine(dir, "failed-town") };
        walk.AddRange(WindowRoad.Lines(dir, town, prefix: "t"));
        WindowRoad.Play(dir, data, "town", walk, 180);
        string Dump(string step) => WindowRoad.DumpOf(dir, town, step, "t");
        WindowRoad.AssertDrawn(dir, town, "t");

        Assert.Contains(WindowSaves.Labels(Dump("save-list")), l => l.Text.StartsWith("主角：" + name + " ", StringComparison.Ordinal) && l.Text.EndsWith("位置：" + m.Map + " - " + m.Town, StringComparison.Ordinal));
        Assert.Equal(m.Town, WindowSaves.Labels(Dump("home-town")).Single(l => l.Path == TopTitle + "/comText").Text);
        var map = WindowSaves.Labels(Dump("region-map")).Where(l => l.Path.StartsWith(MapPanel + "/", StringComparison.Ordinal)).ToList();
        Assert.Contains(map, l => l.Text == m.Map);
        Assert.Contains(map, l => l.Text.StartsWith(m.Town, StringComparison.Ordinal));
        Assert.DoesNotContain(map, l => l.Text.Contains(m.Never, StringComparison.Ordinal));
        // the story reads its places as the map shows them; the guard, whose name holds the capital's, keeps it
        var story = WindowSaves.Labels(Dump("quest-story")).Where(l => l.Path.StartsWith(QuestPanel + "/", StringComparison.Ordinal)).ToList();
        Assert.Contains(story, l => l.Text.Contains(m.Story, StringComparison.Ordinal) && l.Text.Contains("发布人：" + Guard, StringComparison.Ordinal));
        Assert.DoesNotContain(story, l => l.Text.Contains(m.Never, StringComparison.Ordinal));
    }
}
