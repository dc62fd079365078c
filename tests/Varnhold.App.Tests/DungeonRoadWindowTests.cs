using System.Globalization;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// A dungeon in the real window, driven through the engine's input only: a seasoned party in 暴风城 opens the
/// dungeon's information from its entrance on the grid, challenges it on 普通 and sees the settlement; then it
/// orders two idle runs of it, starts them, watches both settle with the panel coming back between them, starts the
/// idle done at its count again and is asked for a new count instead of a third paid run, sets one more run and stops
/// it before its fight. Every step has its stated wait and leaves a screenshot and a label dump under
/// TestResults; a red toast fails the run.
/// </summary>
[Trait("Category", "Window")]
public class DungeonRoadWindowTests
{
    private const string Capital = "暴风城";
    private const string Dungeon = "暴风城监狱";
    private const string Info = "Canvas/Panel_FuBen_Msg";
    private const string Idle = "Canvas/Panel_GuaJi";
    private const string Count = "Canvas/Panel_CountSet/Canvas/Image_content";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";

    // The recruit trials behind them and the whole party of three at level 60, the character stands in the capital with
    // gold for the dungeon at full battle speed; it keeps only the best equipment it finds, so that three runs'
    // drops leave room in the bag, and fights without the visual extras. The capital's entrance leads to the one dungeon.
    private static void PrepareSave(string data)
    {
        WindowSaves.CreateCharacter(data, uId =>
        {
            WindowSaves.FightInAHurry(uId, Capital);
            // the first follower the recruit trials give an Alliance character, in the plan beside the main character
            // and the recruit (as many as the leadership holds), so that no run's rolls leave the main character alone
            var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
            WindowSaves.AddFollowerToPlan(uId, plan, 1, "辅助");
            Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(plan));
            Assert.Equal("", Hero_saveService.Instance.SetAllHeroLevel(uId, 60));
            Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, "金币", 20000, "测试"));
            var entrance = WindowSaves.TargetsOf(uId, Capital).Single(t => t.MType == "副本");
            Assert.Equal(Dungeon, entrance.MGuaiDuiStr);
        });
    }

    private static readonly RoadStep[] Road =
    [
        // the first arrival greets the player with the new-player notes over the capital
        new RoadStep("capital", WindowRoad.EnterFirstSave, 60, "新手提示"),
        new RoadStep("dungeon-info", new[]
        {
            "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            "tapin " + Grid + " 副本",
        }, 15, "当前关卡："),
        new RoadStep("dungeon-fight", new[] { "tapin " + Info + " 花费：" }, 30, "Canvas/Panel_main/Image_top 进度："),
        new RoadStep("dungeon-settled", new string[0], 300, "战斗结算"),
        new RoadStep("idle-order", new[]
        {
            "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close",
            "tapin " + Grid + " 副本", "waitfor 15 当前关卡：",
            "tapin " + Info + " 挂 机",
        }, 10, "数量录入"),
        new RoadStep("idle-ready", new[]
        {
            "tap " + Count + "/Image_steps/comButton_min", "tap " + Count + "/Image_steps/comButton_jia",
            "tap " + Count + "/Image_buttons/comButton1",
        }, 10, "挂机进度：0 / 2"),
        new RoadStep("idle-started", new[] { "tapin " + Idle + " 开始挂机" }, 10, "秒钟后进入战斗"),
        // after the first run the scene comes back to the capital and the panel counts down to the second
        new RoadStep("idle-second", new string[0], 300, "挂机进度：1 / 2"),
        new RoadStep("idle-done", new string[0], 300, "因达到预定次数而停止挂机"),
        // the second run's settlement lies over the panel; closed, the run done at its count asks for a new count at
        // its start instead of paying for a third run
        new RoadStep("idle-asked", new[]
        {
            "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close",
            "tapin " + Idle + " 开始挂机",
        }, 10, "数量录入"),
        // one more run set: the panel counts down to it from nought of one, and is stopped before its fight
        new RoadStep("idle-renewed", new[]
        {
            "tap " + Count + "/Image_steps/comButton_min", "tap " + Count + "/Image_buttons/comButton1",
        }, 10, "挂机进度：0 / 1"),
        new RoadStep("idle-stopped", new[] { "tapin " + Idle + " 停止挂机" }, 10, IdleCountdown.Stopped),
    ];

    [Fact]
    public void A_party_enters_a_dungeon_from_its_entrance_fights_it_to_the_settlement_and_runs_it_twice_idle()
    {
        using var run = WindowRoad.NewRun("dungeon");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        PrepareSave(data);
        var road = Road;
        var lines = new List<string> { "errortoasts fail" };
        lines.AddRange(WindowRoad.Lines(dir, road));
        WindowRoad.Play(dir, data, "dungeon", lines, 900);

        string Dump(string name) => WindowRoad.DumpOf(dir, road, name);
        WindowRoad.AssertDrawn(dir, road);
        var info = WindowSaves.Labels(Dump("dungeon-info"));
        // the dungeon's region as the map shows it
        Assert.Contains(info, l => l.Path.StartsWith(Info + "/") && l.Text.Contains("位置：苍狼之城"));
        Assert.Contains(info, l => l.Path.StartsWith(Info + "/") && l.Text.Contains("普通") && l.Text.Contains("花费："));
        Assert.Contains(WindowSaves.Labels(Dump("dungeon-settled")), l => l.Path.StartsWith("Canvas/Panel_showMessage/") && l.Text.Contains("战斗胜利"));
        var done = WindowSaves.Labels(Dump("idle-done"));
        Assert.Contains(done, l => l.Path.StartsWith(Idle + "/") && l.Text.Contains("挂机进度：2 / 2"));
        // both runs settled and were counted in the run's log
        string status = done.First(l => l.Path.StartsWith(Idle + "/") && l.Text.Contains("挂机进度：")).Text;
        Assert.Equal(2, status.Split("完成了一次挂机战斗").Length - 1);
        // the run stopped at its count: the countdown says it is done, not that it is getting ready
        Assert.Contains(done, l => l.Path.StartsWith(Idle + "/") && l.Text.Contains(IdleCountdown.Done));
        // started again at its count it asked for a count and fought nothing: no countdown, the same count and purse
        var asked = WindowSaves.Labels(Dump("idle-asked"));
        string askedStatus = asked.First(l => l.Path.StartsWith(Idle + "/") && l.Text.Contains("挂机进度：")).Text;
        Assert.Contains("挂机进度：2 / 2", askedStatus);
        Assert.Equal(Gold(status), Gold(askedStatus));
        Assert.DoesNotContain(asked, l => l.Path.StartsWith(Idle + "/") && l.Text.Contains("秒钟后进入战斗"));
        Assert.Contains(asked, l => l.Path.StartsWith(Idle + "/") && l.Text.Contains(IdleCountdown.Done));
        Assert.Contains(WindowSaves.Labels(Dump("idle-renewed")), l => l.Path.StartsWith(Idle + "/") && l.Text.Contains("秒钟后进入战斗"));
        var stopped = WindowSaves.Labels(Dump("idle-stopped"));
        Assert.Contains(stopped, l => l.Path.StartsWith(Idle + "/") && l.Text.Contains("开始挂机"));
    }

    // the gold an idle window's status reads
    private static string Gold(string status)
    {
        int at = status.IndexOf("金币数量：", StringComparison.Ordinal);
        Assert.True(at >= 0, status);
        return status.Substring(at).Split("\\n")[0];
    }
}
