/*
 * Opens world panels through the main panel and checks that each arrives shown and in the right
 * starting state. The constructor sets the user first and then adds the main panel to the
 * fixture's canvas; tests go through its opener or its own check for a main character. Frames are
 * run where a panel's content is expected to appear later than the call.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>The main scene opens the world panels by name beside it, each with its load.</summary>
[Collection(ClientDatabase.Name)]
public sealed class WorldPanelOpeningTests : IDisposable
{
    private readonly WorldPanelFixture _f = new();
    private readonly Panel_main _main;

    public WorldPanelOpeningTests()
    {
        WorldFixture.SetUser("闪金镇");
        _main = new GameObject("Panel_main", _f.Ui.Canvas).AddComponent<Panel_main>();
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_trial_opens_at_the_step_its_caller_names()
    {
        // The same level is listed four times, so step 3 is within the list whether counted from
        // zero or one.
        var level = new GuanQia { GName = "新兵试炼3", GRecordList = new() };
        WorldRoutes.Answer(Panel_main_shilian.Route, MyTool.ToJSON(new List<GuanQia> { level, level, level, level }));
        _main.Opener.Open(Panel_main_shilian.Name, _main, 3);
        _f.Frames();
        Assert.True(_f.Shown(Panel_main_shilian.Name));
        var p = _f.Form<Panel_main_shilian>(Panel_main_shilian.Name);
        Assert.Equal(3, p.currOrder);
        Assert.Same(_main, p.class_main);
        Assert.True(_f.Ui.Canvas.Find("Panel_main_shilian/Canvas/Image_content/Image_tiaozhan3/Button_tiaozhan").ActiveSelf);
    }

    [Fact]
    public void A_save_without_a_camp_gets_the_creation_form()
    {
        // An empty list stands for a save with no camp: the check returns false and the form
        // appears within one frame, in creation mode.
        CunDangManager.Instance.list_userset = [];
        Assert.False(_main.CheckAndCreateZhuJue());
        _f.Frames(1);
        Assert.True(_f.Shown(Panel_main_create.Name));
        Assert.False(_f.Form<Panel_main_create>(Panel_main_create.Name).IsZhuanZhi);
        Assert.Equal("创建角色", _f.Ui.Canvas.Find("Panel_main_create/Canvas/com_background_content/comTitle/comText").GetComponent<UIText>().PlainText);
    }

    [Fact]
    public void The_screen_off_cover_opens_covered_again_after_it_was_closed_mid_countdown()
    {
        _main.Opener.Open(Panel_XiPing.Name);
        // Fetched once, so the last two checks read this same instance after the second opening:
        // the exit is hidden again and the countdown is back at 0.
        var p = _f.Form<Panel_XiPing>(Panel_XiPing.Name);
        p.OpenCloseForm();
        p.Exit.Press();
        Assert.False(_f.Shown(Panel_XiPing.Name));
        _main.Opener.Open(Panel_XiPing.Name);
        Assert.True(_f.Shown(Panel_XiPing.Name));
        Assert.False(p.IsTuiChuShown);
        Assert.Equal(0, p.currDaoJiShi);
    }
}
