using System.Globalization;
using Varnhold.Content;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A new player's first round of the home town in the real window, driven through the engine's input only: with
/// the recruit trial behind them, they take a quest from a person, find it in the quest log, open the region map,
/// walk to the neighbouring capital through the depart button, enter its inn and bind the hearthstone there. Every
/// step has its stated wait and leaves a screenshot and a label dump under TestResults; a red toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class TownRoadWindowTests
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Giver = "威廉·匹斯特";
    private const string Capital = "暴风城";
    private const string MapPanel = "Canvas/Panel_Map_quyu/Canvas/Image_content/Image_split";

    // The character stands in its home town with the recruit trial done; building names show on the grid.
    // Answers the giver's first offer, as the service lists it for the new character.
    private static string PrepareSave(string data)
    {
        string first = null;
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "是否显示建筑物名称", "是"));
            string home = UserService.Instance.GetCurrQuYuName(uId);
            first = WorkService.Instance.GetCanJieShouWorkListForNPC(uId, Giver, Map_BaseService.Instance.CreateQuYuObjByName(home)).First().WName;
        });
        return first;
    }

    private static RoadStep[] Road(string firstQuest, int capitalOrder) => new[]
    {
        // the first arrival greets the player with the new-player notes over the town
        new RoadStep("home-town", [.. WindowRoad.EnterFirstSave, "waitfor 60 " + Giver], 20, "新手提示"),
        new RoadStep("person", new[]
        {
            "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            "tapin " + Grid + " " + Giver,
        }, 10, "接受任务《"),
        new RoadStep("quest-detail", new[] { "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 接受任务《" }, 10, "任务详情"),
        new RoadStep("quest-accepted", new[] { "tap Canvas/Panel_WorkMsg/Canvas/Image_content/Image_menu/comButton1" }, 10, "接受任务《" + firstQuest + "》"),
        new RoadStep("quest-log", new[] { "tap Canvas/Panel_main/Image_menu/menu_任务" }, 10, "任务日志"),
        new RoadStep("region-map", new[]
        {
            "tap Canvas/Panel_WorkList/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_menu/menu_地图",
        }, 10, "当前连接"),
        new RoadStep("route", new[] { "tap " + MapPanel + "/Image_left/Image_map/Image_content/艾尔文森林/Image_dian/one_map_dian_prefab" + capitalOrder }, 10, MapPanel + " 路径："),
        new RoadStep("arrived", new[] { "tap " + MapPanel + "/Image_right/Image_chufa/comButton_chufa" }, 120, Grid + " 法师塔"),
        new RoadStep("inn", new[] { "tapin " + Grid + " 旅店" }, 10, "雇佣之家"),
        new RoadStep("hearthstone", new[] { "tapin Canvas/Panel_JianZhu/Canvas/Image_content 绑定炉石" }, 10, "确定要把炉石绑定在"),
        new RoadStep("bound", new[] { "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1" }, 10, "绑定炉石成功"),
    };

    [Fact]
    public void A_new_player_takes_a_quest_finds_it_in_the_log_walks_to_the_capital_by_the_map_and_uses_the_inn()
    {
        using var run = WindowRoad.NewRun("town");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        string firstQuest = PrepareSave(data);
        int capitalOrder = Map_BaseService.Instance.CreateQuYuObjByName(Capital).QOrder;
        var road = Road(firstQuest, capitalOrder);
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "town", lines, 300);

        string Dump(string name) => WindowRoad.DumpOf(dir, road, name);
        WindowRoad.AssertDrawn(dir, road);
        Assert.Contains(WindowSaves.Labels(Dump("quest-log")), l => l.Path.StartsWith("Canvas/Panel_WorkList/") && l.Text.Contains(firstQuest));
        Assert.Contains(WindowSaves.Labels(Dump("route")), l => l.Path.StartsWith("Canvas/Panel_Map_quyu/") && l.Text.Contains("路径："));
        var arrived = WindowSaves.Labels(Dump("arrived"));
        Assert.DoesNotContain(arrived, l => l.Path.StartsWith("Canvas/Panel_Map_quyu/"));
        Assert.Contains(arrived, l => l.Path.StartsWith(Grid + "/") && l.Text == "法师塔");
        var inn = WindowSaves.Labels(Dump("inn"));
        Assert.Contains(inn, l => l.Path.StartsWith("Canvas/Panel_JianZhu/") && l.Text == "旅店");
        Assert.Contains(inn, l => l.Path.StartsWith("Canvas/Panel_JianZhu/") && l.Text.Contains("派 遣"));
    }
}
