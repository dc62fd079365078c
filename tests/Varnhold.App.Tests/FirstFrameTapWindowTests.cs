using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// Taps made in the first frame a control can be reached, in the real window: the settings panel's back button the
/// frame its panel shows, the confirmation's yes the frame it shows, and 退出游戏 the frame the save list's opening
/// image has gone. Each acts at once; the game quits on the last one, so the steps after it never run.
/// </summary>
[Trait("Category", "Window")]
public class FirstFrameTapWindowTests
{
    private const string Sure = "Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1";

    [Fact]
    public void A_tap_in_the_first_frame_after_its_panel_opens_acts()
    {
        using var run = WindowRoad.NewRun("first-frame-tap");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        // past the recruit trials, so that the area opens with the new-player notes alone
        WindowSaves.CreateCharacter(data, uId => Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5")));
        string notQuit = Path.Combine(dir, "not-quit.txt");
        List<string> lines =
        [
            "errortoasts fail", "onfail " + Path.Combine(dir, "failed"),
            .. WindowRoad.EnterFirstSave,
            "waitfor 60 新手提示", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            "tap Canvas/Panel_main/Image_menu/menu_设置",
            "waitfor 10 返回存档列表", "tap Canvas/Panel_GameSet/Canvas/Image_content/Image_buttons/comButton_back",
            "waitfor 10 确定要返回存档列表吗？", "tap " + Sure,
            // the list comes back under its opening image, which takes every tap while it shows
            "waitfor 30 还没创建存档", "waitgone Canvas/Panel_Begin/Canvas/Image_content/Image_kaichang",
            "clickin Canvas/Panel_Begin_Local 退出游戏",
            // a game that took the click has quit before these frames are out; one that did not leaves its dump
            "frames 30", "dump " + notQuit,
        ];
        WindowRoad.Play(dir, data, "first-frame-tap", lines, 240);
        Assert.False(File.Exists(notQuit), "退出游戏 did not quit the game");
    }
}
