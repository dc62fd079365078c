using Varnhold.Content;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// One place, one name, in the real window and in both naming modes, each on a fresh data folder with the
/// installation's setting as the device settings store keeps it (none: names converted; "是": the Tarn mode), driven
/// through the engine's input only. A seasoned party in 暴风城 opens the dungeon of its entrance and fights its first
/// stage to the settlement: the dungeon panel, the fight's bar and the settlement name the dungeon one way, and its
/// place as the map shows it. Then the region panel plans a walk whose route line reads every region as the map's
/// dots do, the world map's search finds the home town by the name the mode shows, and the map's quest list names
/// each giver's region so. Every step waits for what only its screen shows in its mode.
/// </summary>
[Trait("Category", "Window")]
public class PlaceNamesWindowTests
{
    private const string Capital = "暴风城";
    private const string Dungeon = "暴风城监狱";
    private const string Info = "Canvas/Panel_FuBen_Msg";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Menu = "Canvas/Panel_main/Image_menu/";
    private const string TopTitle = "Canvas/Panel_main/Image_top/Button_title";
    private const string Regions = "Canvas/Panel_Map_quyu";
    private const string World = "Canvas/Panel_Map";
    private const string Input = "Canvas/Panel_GetInputMsg/Canvas/Image_content";
    private const string Found = "Canvas/Panel_showMessage_more";
    private const string QuestList = "Canvas/Panel_WorkList_CanGet";
    private const string FirstQuestRow = QuestList + "/Canvas/Image_content/List/Content/one_work_prefab";

    /// <summary>What each mode shows: the dungeon, its capital, the capital's map, a lake two regions off and the home town.</summary>
    private sealed record Mode(bool Tarn, string Dungeon, string Capital, string Map, string Lake, string Town);

    private static Mode Of(bool tarn) => tarn
        ? new(true, "暴风城监狱", "暴风城", "艾尔文森林", "水晶湖", "闪金镇")
        : new(false, "苍狼之城监狱", "苍狼之城", "曙光森林", "琉璃湖", "金辉镇");

    private static string Close(string panel) => "tap Canvas/" + panel + "/Canvas/com_background_content/Image_close";

    // the party of three at level 60 in the capital, with gold for the dungeon, fighting in a hurry
    private static void PrepareSave(string data) => WindowSaves.CreateCharacter(data, uId =>
    {
        WindowSaves.FightInAHurry(uId, Capital);
        var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
        WindowSaves.AddFollowerToPlan(uId, plan, 1, "辅助");
        Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(plan));
        Assert.Equal("", Hero_saveService.Instance.SetAllHeroLevel(uId, 60));
        Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, "金币", 20000, "测试"));
        Assert.Equal(Dungeon, WindowSaves.TargetsOf(uId, Capital).Single(t => t.MType == "副本").MGuaiDuiStr);
    });

    private static RoadStep[] Road(Mode m) =>
    [
        // the first arrival greets the player with the new-player notes over the capital
        new("capital", WindowRoad.EnterFirstSave, 60, "新手提示"),
        new("dungeon-info", [Close("Panel_showMessage_more"), "tapin " + Grid + " 副本"], 15, "当前关卡：" + m.Dungeon),
        new("dungeon-fight", ["tapin " + Info + " 花费："], 30, TopTitle + " " + m.Dungeon + "-1"),
        new("dungeon-settled", [], 300, "战斗胜利：" + m.Dungeon),
        new("region-map", [Close("Panel_showMessage"), "waitin " + TopTitle + " " + m.Capital, "tap " + Menu + "menu_地图"], 10, Regions + " " + m.Map),
        new("route", ["tapin " + Regions + " " + m.Lake], 10, Regions + " 路径：" + m.Capital + "-"),
        new("search", [
            "tapin " + Regions + " 世界寻路", "waitin " + World + " 当前选中的地图：", "tapin " + World + " 搜 索", "waitfor 10 关键字",
            "tap " + Input + "/comInputField", "type " + m.Town, "tap " + Input + "/Image_buttons/comButton2",
        ], 10, "地图查询结果"),
        new("quest-list", [
            Close("Panel_showMessage_more"), Close("Panel_Map"), Close("Panel_Map_quyu"), "waitgone " + Regions,
            "tap " + Menu + "menu_任务", "waitfor 10 任务日志", "tapin Canvas/Panel_WorkList 当前地图可接任务",
        ], 10, FirstQuestRow),
    ];

    private static List<string> Under(string dump, string root) =>
        WindowSaves.Labels(dump).Where(l => l.Path.StartsWith(root + "/", StringComparison.Ordinal)).Select(l => l.Text).ToList();

    // whether a whole place reads as the mode shows it: no catalogue name with a shown name of its own while names
    // are converted, no shown name in the Tarn mode
    private static bool ReadsAsShown(string place, bool tarn) =>
        tarn ? !PlaceNames.All.Values.Contains(place) || PlaceNames.All.ContainsKey(place) : !PlaceNames.All.ContainsKey(place);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dungeon_its_fight_a_route_the_search_and_the_maps_quests_name_each_place_one_way(bool tarn)
    {
        var m = Of(tarn);
        using var run = WindowRoad.NewRun(tarn ? "places-tarn" : "places");
        var (dir, data) = run;
        if (tarn) WindowRoad.SetTarnMode(data);
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var road = Road(m);
        WindowRoad.Play(dir, data, "places", WindowRoad.StrictLines(dir, road), 900);
        string Dump(string step) => WindowRoad.DumpOf(dir, road, step);
        WindowRoad.AssertDrawn(dir, road);
        string other = tarn ? "苍狼之城" : Capital;

        // the dungeon panel names the dungeon and its place as the map shows them, the fight's bar and the
        // settlement name the dungeon as the panel does
        string info = Under(Dump("dungeon-info"), Info).Single(t => t.Contains("当前关卡：", StringComparison.Ordinal));
        Assert.StartsWith("当前关卡：" + m.Dungeon + " ", info);
        Assert.Contains("位置：" + m.Capital, info);
        Assert.DoesNotContain(other, info);
        Assert.Equal(m.Dungeon + "-1", WindowSaves.Labels(Dump("dungeon-fight")).Single(l => l.Path == TopTitle + "/comText").Text);
        Assert.Contains(Under(Dump("dungeon-settled"), "Canvas/Panel_showMessage"), t => t.StartsWith("战斗胜利：" + m.Dungeon, StringComparison.Ordinal));

        // the route line names every region of the walk as the dots do, from the capital to the lake
        string line = Under(Dump("route"), Regions).SelectMany(t => t.Split("\\n")).Single(t => t.StartsWith("路径：", StringComparison.Ordinal));
        var route = line["路径：".Length..].Split('-');
        Assert.Equal((m.Capital, m.Lake), (route[0], route[^1]));
        Assert.All(route, p => Assert.True(ReadsAsShown(p, tarn), p + " in " + line));

        // the search finds the home town by the name the mode shows, and lists it under its map so
        Assert.Contains(Under(Dump("search"), Found), t => t.Contains(m.Map + "    " + m.Town, StringComparison.Ordinal));

        // the map's quest list names each giver's region as the map does
        var givers = Under(Dump("quest-list"), QuestList).Where(t => t.Contains("\\n", StringComparison.Ordinal)).Select(t => t.Split("\\n")[^1]).ToList();
        Assert.NotEmpty(givers);
        Assert.All(givers, g => Assert.True(ReadsAsShown(g, tarn), g));
        // and some of them read differently in the two modes
        Assert.Contains(givers, g => tarn ? PlaceNames.All.ContainsKey(g) : PlaceNames.All.Values.Contains(g));
    }
}
