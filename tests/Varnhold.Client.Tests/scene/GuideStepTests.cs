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
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(33, true)]
    [InlineData(34, false)]
    public void The_guide_bar_shows_for_the_steps_it_covers(int step, bool shown)
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var main = h.Main;
        main.tran_xinshouzhiyin = new GameObject("Image_xinshouzhiyin", main.GameObject);
        main.tran_xinshouzhiyin.SetActive(false);
        main.currXinShouZhiYingOrder = step;
        main.LoadXinShouZhiYinBar();
        Assert.Equal(shown, main.tran_xinshouzhiyin.ActiveSelf);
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
        Assert.Contains("完成新手指引：<color=#D200D2>新兵试炼4</color>", h.ShownMessage());
        Assert.Equal("5", h.Stored(() => UserService.Instance.GetUserSetByUKey(h.UId, "新手指引进度")));
    }
}
