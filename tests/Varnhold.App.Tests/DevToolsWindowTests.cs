using System.Globalization;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// The developer switch in the real window: started with "--dev", the main scene's top bar carries the developer
/// launcher, whose test fight is set up (a level-1 enemy against the level-60 own side) and fought in the main
/// scene until the game is back in the area. Every step has its stated wait and leaves a screenshot and a label
/// dump under TestResults; a red toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class DevToolsWindowTests
{
    private static readonly RoadStep[] Road =
    [
        // the first arrival greets the player with the new-player notes over the town
        new("area", [.. WindowRoad.EnterFirstSave, "waitfor 60 开发者工具"], 20, "新手提示"),
        new("launcher", ["tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_top/comButton_dev"], 10, "尚未开放的界面"),
        new("set-up", ["tapin Canvas/Panel_DevTools 测试战斗"], 10, "敌方随从"),
        new("side", ["tapin Canvas/Panel_Test_Fire 敌方随从"], 10, "敌方目标"),
        new("level", ["tapin Canvas/Panel_Test_Fire_hero 60级", "tapin Canvas/Panel_Test_Fire_hero 1级",
            "tapin Canvas/Panel_Test_Fire_hero 提 交"], 10, "等级[ 1 ]"),
        new("fight", ["tapin Canvas/Panel_Test_Fire 开始战斗"], 60, "测试关卡"),
        new("back", [], 120, "开发者工具"),
    ];

    [Fact]
    public void Started_with_the_developer_switch_the_launchers_test_fight_runs_in_the_main_scene_to_its_end()
    {
        using var run = WindowRoad.NewRun("dev");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        // the character stands in its home town with the recruit trial behind it; fights run at full speed
        WindowSaves.CreateCharacter(data, uId =>
        {
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5"));
            Assert.Equal("", UserService.Instance.SetUserSet(uId, "默认战斗速度", "6"));
        });

        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, Road));
        WindowRoad.Play(dir, data, "dev", lines, 240, "--dev");

        string Dump(string name) => WindowRoad.DumpOf(dir, Road, name);
        WindowRoad.AssertDrawn(dir, Road);
        Assert.Contains(WindowSaves.Labels(Dump("area")), l => l.Path == "Canvas/Panel_main/Image_top/comButton_dev/comText" && l.Text == "开发者工具");
        var launcher = WindowSaves.Labels(Dump("launcher"));
        foreach (var entry in new[] { "主动技能编辑器", "测试战斗", "测试装备", "帐号登录", "聊天记录", "新手问题", "方案选择", "自由佣兵", "雇佣记录", "写邮件", "活动兑换" })
            Assert.Contains(launcher, l => l.Path.StartsWith("Canvas/Panel_DevTools/") && l.Text == entry);
        var fight = WindowSaves.Labels(Dump("fight"));
        Assert.Contains(fight, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/") && l.Text.StartsWith("测试关卡", StringComparison.Ordinal));
        Assert.DoesNotContain(fight, l => l.Text == "开发者工具");
        // both test fighters stand on the grid
        foreach (var unit in new[] { "敌1", "己1" })
            Assert.Contains(fight, l => l.Path.StartsWith("Canvas/Panel_main/Image_grid/Image_hero/" + unit + "/", StringComparison.Ordinal) && l.Text == unit);
        var back = WindowSaves.Labels(Dump("back"));
        Assert.DoesNotContain(back, l => l.Text.StartsWith("测试关卡", StringComparison.Ordinal));
        Assert.Contains(back, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Button_title/") && l.Text.Length > 0);
    }
}
