using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The guide never points at a panel that does not open, and the last recruit trial settles like the others.</summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideStepTests : IDisposable
{
    private readonly Func<string, bool> _built = Panel_main.PanelIsBuilt;

    public void Dispose() => Panel_main.PanelIsBuilt = _built;

    // the bag stands for a panel still to come: built nowhere and opened by no name
    private static void BagStillToCome(Panel_main main)
    {
        main.Opener.Unregister("Panel_BaoGuo");
        Panel_main.PanelIsBuilt = name => name != "Panel_BaoGuo";
    }

    [Fact]
    public void A_step_whose_panel_is_still_to_come_is_not_pointed_at()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        BagStillToCome(h.Main);
        Assert.False(h.Main.GuideStepOpens(5));
        Assert.True(h.Main.GuideStepOpens(6));
    }

    [Theory]
    [InlineData(5, true)]    // the bag is built
    [InlineData(6, true)]    // so is the roster
    [InlineData(13, true)]   // done at the inn, out on the map
    [InlineData(20, true)]   // the quest log is built
    [InlineData(31, true)]   // the fight log is built
    [InlineData(32, true)]   // the settings open through the opener
    public void The_guide_points_only_at_steps_whose_panel_opens(int step, bool opens)
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        Assert.Equal(opens, h.Main.GuideStepOpens(step));
    }

    [Fact]
    public void A_step_is_shown_once_its_panel_opens_and_its_bar_stays_hidden_until_then()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var main = h.Main;
        main.tran_xinshouzhiyin = new GameObject("Image_xinshouzhiyin", main.GameObject);
        BagStillToCome(main);
        main.currXinShouZhiYingOrder = 5;
        main.LoadXinShouZhiYinBar();
        Assert.False(main.tran_xinshouzhiyin.ActiveSelf);

        // when the bag is built and registered, the guide points at it
        main.Opener.Register("Panel_BaoGuo", _ => { });
        Assert.True(main.GuideStepOpens(5));
        main.LoadXinShouZhiYinBar();
        Assert.True(main.tran_xinshouzhiyin.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_panel_still_to_come_does_not_complete_its_step()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var main = h.Main;
        BagStillToCome(main);
        UserManager.Instance.SetUserSetValue("新手指引进度", "5", null);
        h.Host.RunFrames(5);
        main.currXinShouZhiYingOrder = 5;
        main.DoClickMenu("包裹");
        h.Host.RunFrames(30);
        Assert.Equal("5", h.Stored(() => UserService.Instance.GetUserSetByUKey(h.UId, "新手指引进度")));
        Assert.Contains("Panel_BaoGuo", main.Opener.Opened); // asked for, and only its notice showed
    }

    [Fact]
    public void The_fourth_recruit_trial_settles_with_its_reward_before_the_guide_goes_on()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        UserManager.Instance.SetUserSetValue("新手指引进度", "4", null);
        h.Host.RunFrames(5);
        // the fourth trial was won: the client and the service both know it
        CunDangManager.Instance.val_TongGuanXinBingShiLian = 4;
        User_LoginStateManager.Instance.GetByUId(h.UId).val_tongGuanXinBingShiLian = 4;
        h.Main.CheckAndOpenXinBingShiLianForm();
        Assert.True(h.Host.RunUntil(() => h.ShownMessage()?.Contains("通关奖励") == true, 300), h.Story());
        Assert.Contains("完成新手指引：<color=#D200D2>新兵试炼4</color>", h.ShownMessage());
        Assert.Equal("5", h.Stored(() => UserService.Instance.GetUserSetByUKey(h.UId, "新手指引进度")));
    }
}
