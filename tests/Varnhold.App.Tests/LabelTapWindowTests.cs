using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// Taps on a control's label in the real window: a label catches no pointer, so the tap is the control's, and the
/// script takes it as a player's tap would be taken (the bottom menu's entries by their names).
/// </summary>
[Trait("Category", "Window")]
public class LabelTapWindowTests
{
    [Fact]
    public void A_tap_on_a_menu_entrys_name_opens_its_panel()
    {
        using var run = WindowRoad.NewRun("label-tap");
        var (dir, data) = run;
        WindowRoad.CreateFirstSave(dir, data);
        // past the recruit trials, so that the area opens with the new-player notes alone
        WindowSaves.CreateCharacter(data, uId => Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5")));
        List<string> lines =
        [
            "errortoasts fail", "onfail " + Path.Combine(dir, "failed"),
            .. WindowRoad.EnterFirstSave,
            "waitfor 60 新手提示", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close",
            // the entry's name found by its text, then by its path
            "tapnear 综合 comText_name", "waitin 10 Canvas/Panel_ZongHeData 语言面板",
            "tap Canvas/Panel_ZongHeData/Canvas/com_background_content/Image_close", "waitgone Canvas/Panel_ZongHeData",
            "tap Canvas/Panel_main/Image_menu/menu_包裹/comText_name", "waitin 10 Canvas/Panel_BaoGuo 金币：",
        ];
        WindowRoad.Play(dir, data, "label-tap", lines, 240);
    }
}
