using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// The hero panels in the real window, after the first recruit trial: the roster opens from the bottom menu, the
/// main character's details wear the ring from the bag and the attributes page changes, an active skill is set off
/// and on again, the trial's new follower is deployed and the plan editor saves the plan with it, and the roster
/// closes. Every step has its wait and leaves a screenshot and a label dump under TestResults; any red toast fails.
/// </summary>
[Trait("Category", "Window")]
public class HeroRosterWindowTests
{
    private const string Trial = "Canvas/Panel_main_shilian/Canvas/Image_content";
    private const string Roster = "Canvas/Panel_HeroList";
    private const string Msg = "Canvas/Panel_HeroMsg/Canvas/Image_content/Image_split";
    private const string Plan = "Canvas/Panel_FangAn";
    private const string Popup = "Canvas/Panel_SkillMsg_chang";

    private static List<string> Script(string dir, string prefix, RoadStep[] steps) =>
        ["errortoasts fail", .. WindowRoad.Lines(dir, steps, prefix: prefix + "-"), "quit"];

    private static (List<Hero.Hero_save> Heroes, List<FangAnModel> Plans) ReadSave(string data) =>
        WindowSaves.WithDatabase(data, () => (LocalDB.Select<Hero.Hero_save>().ToList(), LocalDB.Select<FangAnModel>().ToList()));

    private static string Text(string dump, Func<string, bool> path) =>
        WindowSaves.Labels(dump).FirstOrDefault(l => path(l.Path)).Text ?? "";

    [Fact]
    public void After_the_recruit_trial_the_roster_equips_the_main_character_switches_a_skill_and_saves_a_plan_with_the_new_follower()
    {
        using var run = WindowRoad.NewRun("heroes");
        var (dir, data) = run;

        // a save slot made in the window, its character by the service
        WindowRoad.CreateFirstSave(dir, data);
        WindowSaves.CreateCharacter(data);
        var before = ReadSave(data);

        // the first recruit trial, fought to its settlement
        string trial = Path.Combine(dir, "trial.txt");
        File.WriteAllLines(trial, Script(dir, "1",
        [
            new("area", WindowRoad.EnterFirstSave, 60, "第一关！"),
            new("fight", new[] { "tap " + Trial + "/Image_tiaozhan1/Button_tiaozhan" }, 60, "进度："),
            new("settlement", new string[0], 240, "完成新手指引：新兵试炼1"),
        ]));
        var (code1, out1) = GameProcess.Run(data, TimeSpan.FromSeconds(400), "--script", trial);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code1 == 0, out1);

        var after = ReadSave(data);
        var zhuJue = after.Heroes.Single(h => h.HIsZhuJue == 1);
        var recruit = after.Heroes.Single(h => h.HType == "随从" && !before.Heroes.Any(b => b.Id == h.Id));
        string skill = zhuJue.HSkillList_zhudong.First().SName;
        int leadership = after.Heroes.Where(h => h.HType == "随从" && h.HIsZhuJue != 1 && (h.Id == recruit.Id || before.Heroes.Any(b => b.Id == h.Id))).Sum(h => h.HLingDaoLi);

        string road = Path.Combine(dir, "road.txt");
        RoadStep[] steps =
        [
            // the guide's next trial opens by itself over the area; it is closed first
            new("area", [.. WindowRoad.EnterFirstSave, "waitfor 60 第二关！",
                "tap Canvas/Panel_main_shilian/Canvas/com_background_content/Image_close"], 10, "版本："),
            new("roster", new[] { "tap Canvas/Panel_main/Image_menu/menu_队伍" }, 10, "随从列表"),
            new("details", new[] { "tapin " + Roster + "/Canvas/Image_content/Image_split/Image_list " + zhuJue.HName }, 10, "随从信息"),
            new("picker", new[] { "tap " + Msg + "/Image_up/Image_zhuangbei/Image_饰品" }, 10, "神眷者之戒"),
            new("worn", new[] { "tapnear 神眷者之戒 Image_select", "waitgone Canvas/Panel_GoodsSelect" }, 10, "随从信息"),
            new("skills", new[] { "tap " + Msg + "/Image_down/comButtonGroup/comButton_tab1" }, 10, skill),
            new("skill-popup", new[] { "tapin " + Msg + "/Image_down/技能 " + skill }, 10, Popup + " 禁用"),
            new("skill-off", new[] { "tapin Canvas/Panel_SkillMsg_chang 禁用", "tapin " + Msg + "/Image_down/技能 " + skill }, 10, Popup + " 启用"),
            new("skill-on", new[] { "tapin Canvas/Panel_SkillMsg_chang 启用", "tapin " + Msg + "/Image_down/技能 " + skill }, 10, Popup + " 禁用"),
            new("details-closed", new[] { "tap Canvas/Panel_SkillMsg_chang/Canvas/com_background_content/Image_close",
                "tap Canvas/Panel_HeroMsg/Canvas/com_background_content/Image_close", "waitgone Canvas/Panel_HeroMsg" }, 10, "随从列表"),
            // the trial's new follower stands in the plan: taken out from the team section and deployed again from the list
            new("recruit", new[] { "tapin " + Roster + "/Canvas/Image_content/Image_split/Image_msg " + recruit.HName }, 10, "下 阵"),
            new("taken-out", new[] { "tapin Canvas/Panel_HeroMsg 下 阵" }, 10, "领导力：" + (leadership - recruit.HLingDaoLi) + " / "),
            new("recruit-again", new[] { "tapin " + Roster + "/Canvas/Image_content/Image_split/Image_list " + recruit.HName }, 10, "上 阵"),
            new("deployed", new[] { "tapin Canvas/Panel_HeroMsg 上 阵" }, 10, "领导力：" + leadership + " / "),
            // the plan editor: the new follower selected, moved to a free cell, and the plan saved on leaving
            new("plan", new[] { "tapin " + Roster + "/Canvas/Image_content/Image_split/Image_msg 点击进入方案设置" }, 10, "出战顺序"),
            new("plan-selected", new[] { "tapin " + Plan + "/Canvas/Image_content/Image_split/Image_hero " + recruit.HName }, 10, recruit.HName + "L"),
            new("plan-saved", new[] { "tap " + Plan + "/Canvas/Image_content/Image_split/Image_buzhen/Image_grid/11_7",
                "waitin " + Plan + "/Canvas/Image_content/Image_split/Image_buzhen/Image_grid/11_7/one_heroShow_prefab " + recruit.HName,
                "tap " + Plan + "/Canvas/Image_content/Image_split/Image_buzhen/Image_buttons/comButton_back" }, 10, "保存方案成功！"),
            new("closed", new[] { "tap " + Roster + "/Canvas/com_background_content/Image_close", "waitgone " + Roster }, 10, "版本："),
        ];
        File.WriteAllLines(road, Script(dir, "2", steps));
        var (code2, out2) = GameProcess.Run(data, TimeSpan.FromSeconds(240), "--script", road);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code2 == 0, out2);

        // the attributes page before and after the ring
        string attributes(string step) => Text(WindowRoad.DumpOf(dir, steps, step, "2-"), p => p.StartsWith(Msg + "/Image_down/属性/"));
        Assert.Contains("类别：", attributes("details"));
        Assert.NotEqual(attributes("details"), attributes("worn"));
        var saved = ReadSave(data);
        var plan = saved.Plans.Single(p => p.UId == zhuJue.UId && p.FOrder == 1);
        var member = plan.FRecordList.Single(r => r.FHId == recruit.Id);
        Assert.Equal((11, 7), (member.FRowNum, member.FColNum));
        Assert.Equal(0, saved.Heroes.Single(h => h.Id == zhuJue.Id).HSkillList_zhudong.First(s => s.SName == skill).SIsJinYong);
        Assert.DoesNotContain(WindowSaves.Labels(WindowRoad.DumpOf(dir, steps, "closed", "2-")), l => l.Path.StartsWith(Roster + "/"));
    }
}
