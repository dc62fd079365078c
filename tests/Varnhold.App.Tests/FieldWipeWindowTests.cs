using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// Camp fights of the home area lost to a wipe in the real window. Back in the area, in the moments before the
/// fallen are taken home to town, the area shows its camps again: a tap on one says the team has fallen, and no
/// fight opens that the dead would lose at once. A fight of the abyss idle lost so counts for nothing, and the
/// idle, up again in town, tells its stop once.
/// </summary>
[Trait("Category", "Window")]
public class FieldWipeWindowTests
{
    private const string Home = "北郡修道院";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";

    // The main character alone at full battle speed in the home area, as frail as glass, so that the blows of its
    // hardest camp fell him. Answers that camp and another.
    private static (long First, long Second) PrepareSave(string data) => Camps(PrepareCamps(data));

    private static (long, long) Camps(List<Map.QuYuMuBiao> camps) => (camps[0].Id, camps[1].Id);

    // the home area's camps, hardest first; the main character as frail as glass, or as hard as stone to win
    private static List<Map.QuYuMuBiao> PrepareCamps(string data, float ziZhi = 0.001f)
    {
        List<Map.QuYuMuBiao> camps = null;
        WindowSaves.CreateCharacter(data, uId =>
        {
            WindowSaves.FightInAHurry(uId, Home);
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            var plan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
            plan.FRecordList.RemoveAll(r => r.FHId != main.Id);
            Assert.Equal("", FangAnModelService.Instance.UpdateFangAnObj(plan));
            main.HZiZhi_xue = main.HZiZhi_fang = main.HZiZhi_gong = ziZhi;
            main.HHeYaoPre_xue = 0;
            Assert.True(LocalDB.Update(main));
            camps = WindowSaves.TargetsOf(uId, Home).Where(t => t.MType == "聚集点").OrderByDescending(t => t.MNanDu).ToList();
        });
        return camps;
    }

    [Fact]
    public void A_fallen_team_back_in_the_area_is_told_it_has_fallen_when_it_taps_a_camp_and_fights_nothing()
    {
        using var run = WindowRoad.NewRun("field-wipe");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        var (first, second) = PrepareSave(data);
        RoadStep[] road =
        [
            new RoadStep("area", WindowRoad.EnterFirstSave, 60, "新手提示"),
            new RoadStep("menu", [
                "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
                "tap " + Grid + "/" + first,
            ], 15, "Canvas/Panel_MuBiaoMenu 挑战"),
            new RoadStep("level", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战"], 30, "进度："),
            // the wipe's toast is red by right
            new RoadStep("wiped", ["errortoasts off"], 240, "团灭了"),
        ];
        string refused = Path.Combine(dir, "refused");
        var lines = WindowRoad.StrictLines(dir, road);
        // the area's top bar shows the version, the level's never; the tap comes before the trip home
        lines.AddRange(["waitfor 60 版本：", "tap " + Grid + "/" + second, "waitfor 10 " + Varnhold.Client.Panel_main.TeamFallenText,
            "dump " + refused + ".txt", "shot " + refused + ".png", "frames 30", "dump " + refused + "-after.txt"]);
        WindowRoad.Play(dir, data, "field-wipe", lines, 420);
        // no fight opened after the tap, nor a second wipe
        foreach (var dump in new[] { refused + ".txt", refused + "-after.txt" })
        {
            var labels = WindowSaves.Labels(dump);
            Assert.DoesNotContain(labels, l => l.Path.StartsWith("Canvas/Panel_main/Image_top/Text_jindu", StringComparison.Ordinal) && l.Text.Length > 0);
            Assert.DoesNotContain(labels, l => l.Path.StartsWith("Canvas/Panel_MuBiaoMenu/", StringComparison.Ordinal));
        }
        bool kept = WindowSaves.WithDatabase(data, () => LocalDB.FindById<Map.QuYuMuBiao>(second) != null);
        Assert.True(kept, "the camp tapped was spent");
    }

    private const string Idle = "Canvas/Panel_ShenYuanGuaJi";

    // entering the home area, the welcome tip closed, the second camp's menu opening the abyss idle, started, up to
    // the first level of its fight
    private static RoadStep[] AbyssIdleStarted(List<Map.QuYuMuBiao> camps) =>
    [
        new RoadStep("area", WindowRoad.EnterFirstSave, 60, "新手提示"),
        new RoadStep("menu", [
            "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            "tap " + Grid + "/" + camps[1].Id,
        ], 15, "Canvas/Panel_MuBiaoMenu 打开深渊挂机窗口"),
        new RoadStep("idle", ["tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 打开深渊挂机窗口"], 10, Idle + " 开启挂机"),
        new RoadStep("target", ["tapin " + Idle + " 开启挂机"], 10, Idle + " 开始进入倒计时"),
        new RoadStep("level", [], 30, "进度："),
    ];

    [Fact]
    public void An_abyss_idle_fight_lost_counts_no_fight_tells_its_stop_once_and_names_the_camp_as_its_menu_does()
    {
        using var run = WindowRoad.NewRun("abyss-wipe");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        var camps = PrepareCamps(data);
        // the idle takes the hardest camp of its range, which is the area's hardest
        var camp = camps[0];
        RoadStep[] road =
        [
            .. AbyssIdleStarted(camps),
            // the wipe's toast is red by right; the fallen wake in town, where the idle comes up again and stops
            new RoadStep("wiped", ["errortoasts off"], 240, "团灭了"),
            new RoadStep("stopped", [], 60, Idle + " 挂机被中止了"),
        ];
        var lines = WindowRoad.StrictLines(dir, road);
        WindowRoad.Play(dir, data, "abyss-wipe", lines, 420);
        WindowRoad.AssertDrawn(dir, road);

        // the camp reads one way: named with its difficulty's word, as its menu and the title of its fight name it
        string line = WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "target")).Single(l => l.Path.StartsWith(Idle + "/", StringComparison.Ordinal) && l.Text.Contains("确定目标《", StringComparison.Ordinal)).Text;
        string name = line.Split("确定目标《")[1].Split('》')[0];
        Assert.True(camp.MNanDu <= 3 ? name.StartsWith(camp.MDesc, StringComparison.Ordinal) : name.EndsWith(camp.MDesc, StringComparison.Ordinal), line);
        Assert.Contains(WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "level")), l => l.Path.EndsWith("/Button_title/comText", StringComparison.Ordinal) && l.Text == name + "-1");
        var stopped = WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "stopped")).Where(l => l.Path.StartsWith(Idle + "/", StringComparison.Ordinal)).ToList();
        Assert.Contains(stopped, l => l.Text.StartsWith("探索次数：0 / 999", StringComparison.Ordinal));
        string messages = Assert.Single(stopped, l => l.Text.Contains("挂机被中止了", StringComparison.Ordinal)).Text;
        Assert.Equal(1, messages.Split("挂机被中止了").Length - 1);
        // the camp is chosen and named once: the scene's look for a running idle as the area is entered leaves it be
        Assert.Equal(1, messages.Split("确定目标《" + name + "》").Length - 1);
        Assert.Equal(1, messages.Split("确定目标《").Length - 1);
        Assert.DoesNotContain("停止挂机", messages, StringComparison.Ordinal);
        Assert.Contains("深渊挂机战斗失利", messages, StringComparison.Ordinal);
    }

    [Fact]
    public void An_abyss_idle_fight_won_counts_one_fight_and_names_each_camp_it_takes_once()
    {
        using var run = WindowRoad.NewRun("abyss-win");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        var camps = PrepareCamps(data, 20f);
        RoadStep[] road =
        [
            .. AbyssIdleStarted(camps),
            // back in the area the idle comes up again with the fight won and goes on to the next camp
            new RoadStep("won", [], 240, Idle + " 完成了一次深渊挂机战斗"),
            new RoadStep("next", [], 15, Idle + " 秒后进入战斗"),
        ];
        var lines = WindowRoad.StrictLines(dir, road);
        WindowRoad.Play(dir, data, "abyss-win", lines, 420);
        WindowRoad.AssertDrawn(dir, road);

        string Messages(string step) => Assert.Single(WindowSaves.Labels(WindowRoad.DumpOf(dir, road, step)),
            l => l.Path.StartsWith(Idle + "/", StringComparison.Ordinal) && l.Path.EndsWith("/Content", StringComparison.Ordinal)).Text;
        static int Count(string text, string part) => text.Split(part).Length - 1;
        string first = Messages("target").Split("确定目标《")[1].Split('》')[0];
        var next = WindowSaves.Labels(WindowRoad.DumpOf(dir, road, "next")).Where(l => l.Path.StartsWith(Idle + "/", StringComparison.Ordinal)).ToList();
        string messages = Messages("next");
        // the fight is one more of the run's, told once; each camp the run takes is named once, with its word
        Assert.Contains(next, l => l.Text.StartsWith("探索次数：1 / 999", StringComparison.Ordinal));
        Assert.Equal(1, Count(messages, "完成了一次深渊挂机战斗"));
        Assert.Equal(1, Count(messages, "确定目标《" + first + "》"));
        Assert.Equal(2, Count(messages, "确定目标《"));
        string second = messages.Split("确定目标《").Select(p => p.Split('》')[0]).Skip(1).First(n => n != first);
        var words = Enumerable.Range(1, 9).Select(MapRules.CampWord).ToList();
        Assert.True(words.Any(w => second.EndsWith(w, StringComparison.Ordinal) || second.StartsWith(w, StringComparison.Ordinal)), second);
        string countdown = Assert.Single(next, l => l.Text.Contains("秒后进入战斗", StringComparison.Ordinal)).Text;
        Assert.Equal(1, Count(countdown, "《"));
        Assert.Equal(0, Count(messages, "挂机被中止了"));
        Assert.Equal(0, Count(messages, "停止挂机"));
    }
}
