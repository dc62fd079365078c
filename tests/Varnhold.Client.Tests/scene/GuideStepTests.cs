/*
 * Checks the player's guide at three points: the range of steps for which its bar appears, the
 * wording of the training dummy's step, and the move from step 4 to step 5 after a recruit trial.
 * The bar and trial tests enter the game through a fresh SceneHarness, while the wording tests
 * call Panel_main's text functions directly and need no scene.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The guide bar covers the steps done in the area, and the last recruit trial settles like the others.</summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideStepTests
{
    /// <summary>
    /// The rows sit on both edges of the range: 5 and 33 are its first and last shown steps, 4 and
    /// 34 their hidden neighbours.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(33, true)]
    [InlineData(34, false)]
    public void The_guide_bar_shows_for_the_steps_it_covers(int step, bool shown)
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var main = h.Main;
        // The bar starts hidden, so finding it active proves that the load call showed it.
        main.tran_xinshouzhiyin = new GameObject("Image_xinshouzhiyin", main.GameObject);
        main.tran_xinshouzhiyin.SetActive(false);
        main.currXinShouZhiYingOrder = step;
        main.LoadXinShouZhiYinBar();
        Assert.Equal(shown, main.tran_xinshouzhiyin.ActiveSelf);
    }

    [Theory]
    // the dummy's step: its name says 木桩, the dummy's body, where the hint and every screen say 训练假人
    [InlineData("开启与木桩的战斗", "开启与训练假人的战斗")]
    [InlineData("完成新手指引：<color=#D200D2>开启与木桩的战斗</color>", "完成新手指引：<color=#D200D2>开启与训练假人的战斗</color>")]
    [InlineData("点开之后在NPC列表中找到<color=blue>训练假人</color>", "点开之后在NPC列表中找到<color=blue>训练假人</color>")]
    [InlineData("打开包裹，查看物品", "打开包裹，查看物品")]
    [InlineData("", "")]
    public void A_guide_text_names_the_training_dummy_by_the_name_its_screens_give_it(string text, string read) =>
        Assert.Equal(read, Panel_main.GuideText(text));

    [Fact]
    public void The_guide_bar_reads_the_dummys_step_by_the_dummys_name()
    {
        // Rows counts from 0 and ZIndex from 1, so index 29 is step 30.
        var row = Varnhold.Content.GuideStepCatalogue.Rows[29];
        var bar = Panel_main.GuideBarText(new User.XinShouZhiYin { ZIndex = 30, ZName = row.Name, ZContent = row.Content });
        Assert.StartsWith("新手指引：<color=#D200D2>开启与训练假人的战斗</color>", bar);
        Assert.DoesNotContain("木桩", bar);
    }

    [Fact]
    public void The_fourth_recruit_trial_settles_with_its_reward_before_the_guide_goes_on()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        UserManager.Instance.SetUserSetValue("新手指引进度", "4", null);
        h.Host.RunFrames(5);
        // the fourth trial was won: the client and the service both know it
        SessionState.Instance.val_TongGuanXinBingShiLian = 4;
        User_LoginStateManager.Instance.GetByUId(h.UId).val_tongGuanXinBingShiLian = 4;
        h.Main.CheckAndOpenXinBingShiLianForm();
        Assert.True(h.Host.RunUntil(() => h.ShownMessage()?.Contains("通关奖励") == true, 300), h.Story());
        // The trial's reward and the guide's completion must stand in one message, and the stored
        // progress moves from 4 to 5.
        Assert.Contains("完成新手指引：<color=#D200D2>新兵试炼4</color>", h.ShownMessage());
        Assert.Equal("5", h.Stored(() => UserService.Instance.GetUserSetByUKey(h.UId, "新手指引进度")));
    }
}
