/*
 * Checks that Panel_main opens the right world panel in the right state. The constructor sets the
 * player's town and puts a Panel_main on the canvas where the fixture has already placed the
 * forms; the tests call its opening methods and ask the fixture which form shows. Both idle-run
 * models live in the shared SessionState, so they are saved when the class is created and put back
 * in Dispose.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>The main scene opens the world panels beside it, each with its load, and covers the screen during a screen-off idle run.</summary>
[Collection(ClientDatabase.Name)]
public sealed class WorldPanelOpeningTests : IDisposable
{
    private readonly WorldPanelFixture _f = new();
    private readonly Panel_main _main;
    /// <summary>
    /// Keeping the reference is enough, because the tests assign new models and do not change the
    /// saved one.
    /// </summary>
    private readonly TanSuo.GuaJiModel _savedGuaJi = SessionState.Instance.currGuaJiModel;
    private readonly User.ShenYuanGuaJiModel _savedShenYuan = SessionState.Instance.currShenYuanGuaJiModel;

    public WorldPanelOpeningTests()
    {
        WorldFixture.SetUser("闪金镇");
        _main = new GameObject("Panel_main", _f.Ui.Canvas).AddComponent<Panel_main>();
    }

    public void Dispose()
    {
        SessionState.Instance.currGuaJiModel = _savedGuaJi;
        SessionState.Instance.currShenYuanGuaJiModel = _savedShenYuan;
        _f.Dispose();
    }

    [Fact]
    public void The_trial_opens_at_the_step_its_caller_names()
    {
        var level = new GuanQia { GName = "新兵试炼3", GRecordList = new() };
        // The answer must be in place before the trial opens, as its load asks this route. Four
        // levels are given, so the third step exists and is not the last.
        WorldRoutes.Answer(Panel_main_shilian.Route, MyTool.ToJSON(new List<GuanQia> { level, level, level, level }));
        _main.OpenXinBingShiLian(3);
        _f.Frames();
        Assert.True(_f.Shown(Panel_main_shilian.Name));
        var p = _f.Form<Panel_main_shilian>(Panel_main_shilian.Name);
        Assert.Equal(3, p.currOrder);
        // The trial must start its fights through the scene's own IFights, not through a separate
        // one.
        Assert.Same(SceneSeams.Of<IFights>(_main), p.Fights);
        Assert.True(_f.Ui.Canvas.Find("Panel_main_shilian/Canvas/Image_content/Image_tiaozhan3/Button_tiaozhan").ActiveSelf);
    }

    [Fact]
    public void A_save_without_a_camp_gets_the_creation_form()
    {
        // With no settings at all no camp can be found, so the check returns false and opens the
        // form for creating a character, not for changing class.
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
        SessionState.Instance.currGuaJiModel = new TanSuo.GuaJiModel { GIsGuaJi = true, GIsXiPin = 1 };
        _main.CheckAndOpenXiPing();
        var p = _f.Form<Panel_XiPing>(Panel_XiPing.Name);
        // Starts the exit countdown, so the cover is closed while it still runs. The next opening
        // must clear what was left over, or it would come up with the exit button already showing.
        p.OpenCloseForm();
        p.Exit.Press();
        Assert.False(_f.Shown(Panel_XiPing.Name));
        _main.CheckAndOpenXiPing();
        Assert.True(_f.Shown(Panel_XiPing.Name));
        Assert.False(p.IsTuiChuShown);
        Assert.Equal(0, p.currDaoJiShi);
    }

    /// <summary>
    /// The arguments form two pairs, one for each kind of idle run. A run covers the screen only
    /// when it is playing and has its own screen-off flag set, as in the first and fourth cases;
    /// either flag alone does nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 0, true)]
    [InlineData(true, 0, 0, 0, false)]
    [InlineData(false, 1, 0, 0, false)]
    [InlineData(false, 0, 1, 1, true)]
    [InlineData(false, 0, 1, 0, false)]
    [InlineData(false, 0, 0, 1, false)]
    public void The_screen_is_covered_only_while_an_idle_run_plays_with_the_screen_off(bool guaJi, int guaJiXiPin, int shenYuan, int shenYuanXiPin, bool covered)
    {
        SessionState.Instance.currGuaJiModel = new TanSuo.GuaJiModel { GIsGuaJi = guaJi, GIsXiPin = guaJiXiPin };
        SessionState.Instance.currShenYuanGuaJiModel = new User.ShenYuanGuaJiModel { SIsKaiQi = shenYuan, SIsXiPin = shenYuanXiPin };
        using var opened = new OpenedPanels();
        _main.CheckAndOpenXiPing();
        Assert.Equal(covered, opened.Has<Panel_XiPing>());
        Assert.Equal(covered, _f.Shown(Panel_XiPing.Name));
    }
}
