/*
 * Drives the developer tools through the headless main scene: one test opens each launcher entry
 * and checks its effect, the other sets up a fight, runs it and returns to the area. Both reach
 * the tools by pressing real buttons, so hidden or unwired ones fail. The developer switch and the
 * frame-cost log are static state, set for each test and reset when it ends. The switch has to be
 * on before the scene is entered, or its button must be loaded again.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The developer's test fight from the launcher to its end, on a whole save in the headless main scene.</summary>
[Collection(ClientDatabase.Name)]
public sealed class TestFightFlowTests : IDisposable
{
    public TestFightFlowTests() => DevTools.Enabled = true;

    /// <summary>
    /// Both are static and outlive the test, so a switch or log left on would change what later
    /// tests see.
    /// </summary>
    public void Dispose()
    {
        DevTools.Enabled = false;
        FrameCosts.Stop();
    }

    /// <summary>
    /// The visibility check comes first so that a test cannot press what a player could not reach.
    /// The 15 frames give the handler's work time to show before the caller looks at it.
    /// </summary>
    private static void Press(SceneHarness h, UIButton b)
    {
        Assert.True(b.GameObject.ActiveInHierarchy, b.GameObject.Path + " is hidden");
        b.Press();
        h.Host.RunFrames(15);
    }

    [Fact]
    public void The_launcher_shows_only_with_the_developer_switch_and_opens_every_tool_and_screen()
    {
        // The constructor has just turned the switch on, so it is turned off before the scene is
        // built, to see the area without the launcher.
        DevTools.Enabled = false;
        using var h = new SceneHarness(5).EnterWithNewCharacter();
        Assert.False(h.Main.TopBar.DevButton.ActiveSelf);
        Assert.Null(Panels.Find<Panel_DevTools>(h.Main));

        DevTools.Enabled = true;
        // The scene is already up, so changing the switch is not enough here; the button is loaded
        // again to pick it up.
        h.Main.LoadDevToolsButton();
        var area = h.Main;
        Assert.Equal(DevTools.ButtonLabel, area.TopBar.Dev.Label.Text);
        Press(h, area.TopBar.DevButton.GetComponent<UIButton>());
        var launcher = Panels.Find<Panel_DevTools>(area);
        // Maps each launcher label to a test of its visible effect. Most entries open a panel,
        // while some also check what it was given, such as the scene's own fight service or the
        // sample event.
        var opened = new Dictionary<string, Func<bool>>
        {
            ["主动技能编辑器"] = () => Panels.Find<Panel_Test_CreateSkillZhuDong>(area)?.IsOpen == true,
            ["技能测试列表"] = () => Panels.Find<Panel_Test_skill>(area)?.IsOpen == true,
            ["技能组装测试"] = () => Panels.Find<Panel_Test_skill_zuzhuang>(area)?.IsOpen == true,
            ["测试战斗"] = () => Panels.Find<Panel_Test_Fire>(area) is { IsOpen: true } f && f.Fights == SceneSeams.Of<IFights>(area),
            ["测试随从"] = () => Panels.Find<Panel_Test_Hero>(area)?.IsOpen == true,
            ["测试装备"] = () => Panels.Find<Panel_Test_ZhuangBei>(area)?.IsOpen == true,
            ["帧耗时记录"] = () => FrameCosts.On && FrameCosts.ThresholdMs == Panel_DevTools.FrameLogThresholdMs,
            ["帐号登录"] = () => Panels.Find<Panel_Begin_Login>(area)?.IsOpen == true,
            ["聊天记录"] = () => Panels.Find<Panel_Chat_Record>(area)?.IsOpen == true,
            ["聊天小窗"] = () => area.Host.GameObject.Find(Panel_Chat_Record.SmallWindow)?.ActiveSelf == true,
            ["新手问题"] = () => Panels.Find<Panel_XinShouWenTiZhengLi>(area)?.IsOpen == true,
            ["方案选择"] = () => Panels.Find<Panel_FangAnSelect>(area)?.IsOpen == true,
            ["自由佣兵"] = () => Panels.Find<Panel_FreeGuYongBing>(area)?.IsOpen == true,
            ["雇佣记录"] = () => Panels.Find<Panel_FreeGuYongBing_Get>(area)?.IsOpen == true,
            ["写邮件"] = () => Panels.Find<Panel_YouJianCreate>(area)?.IsOpen == true,
            ["活动兑换"] = () => Panels.Find<Panel_HuoDong_DuiHuan>(area) is { IsOpen: true } e && e.hObj_curr == Panel_DevTools.SampleEvent,
        };
        // Compares the full sets of labels in ordinal order, so a button added to the launcher
        // without an entry here fails, and so does an entry without a button.
        Assert.Equal(opened.Keys.OrderBy(k => k, StringComparer.Ordinal), launcher.Labels.OrderBy(k => k, StringComparer.Ordinal));
        foreach (var (label, isOpen) in opened)
        {
            // The effect must be absent before the press; otherwise a panel left open by an
            // earlier entry would pass without its button doing anything.
            Assert.False(isOpen(), label);
            Press(h, launcher.ButtonOf(label));
            Assert.True(isOpen(), label);
        }
        Assert.True(launcher.IsOpen);
        // the frame-cost log's button turns it off again
        Press(h, launcher.ButtonOf("帧耗时记录"));
        Assert.False(FrameCosts.On);
    }

    [Fact]
    public void A_test_fight_set_up_from_the_launcher_runs_in_the_main_scene_with_the_chosen_teams_and_comes_back_to_the_area()
    {
        // the seed gives a fight the level-60 side wins within 15 s: a test fight has no main character, and the
        // party's own look-round at 15 s leaves a level whose main character is gone and no healer stands
        using var h = new SceneHarness(11).EnterWithNewCharacter();
        var area = h.Main;
        var dev = area.TopBar.DevButton;
        // No LoadDevToolsButton call is needed: the constructor turned the switch on before the
        // scene was entered.
        Press(h, dev.GetComponent<UIButton>());
        var launcher = Panels.Find<Panel_DevTools>(area);
        Assert.True(launcher.IsOpen);
        Press(h, launcher.ButtonOf("测试战斗"));
        var fire = Panels.Find<Panel_Test_Fire>(area);
        Assert.True(fire.IsOpen);

        // a level-1 enemy against a level-60 own side, each with drawn skills
        Press(h, fire.EnemySummary);
        var side = Panels.Find<Panel_Test_Fire_hero>(area);
        side.LevelSelect.Choose("1级");
        Press(h, side.SubmitButton);
        Press(h, fire.AutoAllButton);
        var enemy = fire.list_test_di.Single();
        var own = fire.list_test_wo.Single();
        // Only the enemy's dialog was submitted, so the own side keeps its default level 60.
        Assert.Equal((1, 60), (enemy.HLevel, own.HLevel));
        Assert.Equal(3, own.HSkillList_zhudong.Count);

        Press(h, fire.StartButton);
        var level = h.RunIntoLevel(area);
        Assert.Equal("测试关卡", level.currTanSuoObj.TGuanQiaObj.GName);
        Assert.False(level.TopBar.DevButton.ActiveSelf);
        // The level's fighters are looked up by the ids the set-up panel gave its units, which
        // shows that these units, and not others, were carried over.
        var foe = level.Getone_hero_prefabById(enemy.HId);
        var mine = level.Getone_hero_prefabById(own.HId);
        Assert.NotNull(foe);
        Assert.NotNull(mine);
        Assert.Equal(("敌", 1), (foe.currFireModel.HGuanXi, foe.currFireModel.HObj.HLevel));
        Assert.Equal(("我", 60), (mine.currFireModel.HGuanXi, mine.currFireModel.HObj.HLevel));
        // Both lists are sorted because only the set of skills matters here, not the order in
        // which the fighter was given them.
        Assert.Equal(own.HSkillList_zhudong.OrderBy(n => n, StringComparer.Ordinal),
            mine.currFireModel.HObj.HSkillList_ZhuDong.Select(s => s.SName).OrderBy(n => n, StringComparer.Ordinal));
        Assert.All(mine.currFireModel.HObj.HSkillList_ZhuDong, s => Assert.Equal(10, s.SLevel));
        Assert.True(mine.currFireModel.HXue_curr > 0);

        // the fight is fought out: the enemy falls before the level is left
        Assert.True(h.Host.RunUntil(() => level.IsDestroyed || !level.CheckHasDiRen(), 3000), h.Story());
        Assert.False(level.IsDestroyed, "the level was left with the enemy standing: " + h.Story());
        Assert.True(h.RunBackToArea(level, 200f), h.Story());
        // Main is read again from the harness, since the area variable still holds the scene from
        // before the fight.
        Assert.Null(h.Main.currTanSuoObj.TGuanQiaObj);
        Assert.True(h.Main.TopBar.DevButton.ActiveSelf);
    }
}
