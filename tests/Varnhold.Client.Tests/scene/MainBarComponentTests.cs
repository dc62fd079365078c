/*
 * Builds the top bar and the bottom menu on a bare canvas, without the main scene, and checks them
 * through their public controls. Each test calls Build, feeds values in through the Show methods
 * together with a callback, then reads labels and ActiveSelf or presses a button to see the
 * callback run. The bottom menu needs two calls in order, because MainSceneBars.Build takes the
 * menu that MainBottomMenu.Build returned. A fresh UiFixture per test keeps the canvases apart.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The main scene's top bar and bottom menu built alone: what each keeps, what it draws where, what a tap hands back.</summary>
[Collection(ClientDatabase.Name)]
public sealed class MainBarComponentTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private static string Label(UIButton button) => button.Label.Text;

    [Fact]
    public void The_top_bar_keeps_its_controls_on_its_own_object()
    {
        var bar = MainTopBar.Build(_ui.Canvas);
        var top = _ui.Canvas.Find(MainScene.PathTop);
        Assert.Same(bar, top.GetComponent<MainTopBar>());
        Assert.Same(bar.Title.Label, bar.TitleText);
        Assert.Same(top, bar.Title.GameObject.Parent);
        // A control with another parent is listed as "elsewhere" instead of by name, so this one
        // comparison checks names, order and parentage together.
        Assert.Equal(
            ["Text_shichang", "Text_jindu", "Button_sudu", "Button_zanting", "Image_yaosu_show", "Button_banben", "Button_tuichu", "comButton_test", "Button_xinshoutishi", "Button_xinshouwenti"],
            new[] { bar.TimeText.GameObject, bar.ProgressText.GameObject, bar.SpeedButton, bar.PauseButton, bar.ElementsButton, bar.VersionButton, bar.ExitButton, bar.TestButton, bar.TipsButton, bar.QuestionsButton }
                .Select(g => g.Parent == top ? g.Name : "elsewhere"));
        // The four flags are joined with "or", so the assertion holds only if all of these buttons
        // start hidden; Show calls bring them up later.
        Assert.False(bar.SpeedButton.ActiveSelf || bar.PauseButton.ActiveSelf || bar.ElementsButton.ActiveSelf || bar.TipsButton.ActiveSelf);
    }

    [Fact]
    public void The_top_bar_draws_what_it_is_told_and_hands_taps_back()
    {
        var bar = MainTopBar.Build(_ui.Canvas);
        int speedTaps = 0, pauseTaps = 0, elementTaps = 0;
        // 75 seconds are one minute and fifteen, which the label below must show as 01:15.
        bar.ShowTime(75);
        bar.ShowSpeed(true, 3, () => speedTaps++);
        bar.ShowPause(true, paused: true, () => pauseTaps++);
        bar.ShowElements(2, () => elementTaps++);
        bar.ShowVersion("1.0.7", () => { });
        Assert.Equal("时长：<color=#003D79>01:15</color>", bar.TimeText.Text);
        Assert.Equal(("3", "暂停", "要素 × <color=blue>2</color>", "版本：1.0.7"),
            (Label(bar.Speed), Label(bar.Pause), Label(bar.Elements), Label(bar.Version)));
        Assert.False(bar.PauseSign.GameObject.ActiveSelf); // the running sign goes while paused
        bar.SpeedButton.GetComponent<UIButton>().Press();
        bar.PauseButton.GetComponent<UIButton>().Press();
        bar.ElementsButton.GetComponent<UIButton>().Press();
        Assert.Equal((1, 1, 1), (speedTaps, pauseTaps, elementTaps));

        // Going back to running empties the label and brings the sign back, the reverse of the
        // paused state checked above.
        bar.ShowPause(true, paused: false, () => { });
        Assert.Equal(("", true), (Label(bar.Pause), bar.PauseSign.GameObject.ActiveSelf));
        bar.ShowSpeed(false, 3, () => { });
        // A count of zero hides the elements button, and no callback is needed for it.
        bar.ShowElements(0, null);
        bar.HideVersion();
        bar.HideExit();
        Assert.False(bar.SpeedButton.ActiveSelf || bar.ElementsButton.ActiveSelf || bar.VersionButton.ActiveSelf || bar.ExitButton.ActiveSelf);
    }

    [Fact]
    public void The_bottom_menu_lays_its_rows_out_in_order_and_counts_beside_them()
    {
        var menu = MainBottomMenu.Build(_ui.Canvas);
        // After this call the menu's TreasureFinder and ChatRecord must be the very objects that
        // the canvas finds under the MainSceneBars paths.
        MainSceneBars.Build(_ui.Canvas, menu);
        Assert.Same(_ui.Canvas.Find(MainSceneBars.PathDiJingCangBaoQi), menu.TreasureFinder);
        Assert.Same(_ui.Canvas.Find(MainSceneBars.PathChatRecord), menu.ChatRecord);
        var tapped = new List<string>();
        menu.ShowEntries(["综合", "包裹", "任务"], "#484646", tapped.Add);
        Assert.Equal(["menu_综合", "menu_包裹", "menu_任务"], menu.Rows.Children.Select(c => c.Name));
        // Rows stand one MenuRowStep apart starting at zero, so the third entry lies at twice the
        // step.
        Assert.Equal([0f, MainSceneBars.MenuRowStep, 2 * MainSceneBars.MenuRowStep], menu.Rows.Children.Select(c => c.Position.X));
        Assert.Equal("<color=#484646>包裹</color>", menu.Entries["包裹"].NameText.Text);
        // An entry without a count still has a counter, with empty text: 综合 shows nothing while 包裹
        // shows its number in blue.
        Assert.Equal(("<color=blue>" + MainBottomMenu.CountOf("包裹") + "</color>", ""), (menu.Counters["包裹"].Text, menu.Counters["综合"].Text));
        menu.Entries["任务"].Button.Press();
        Assert.Equal(["任务"], tapped);

        menu.ShowEntries(["包裹"], "#E3DDDD", tapped.Add); // a rebuild hands the old rows back
        Assert.Equal(["menu_包裹"], menu.Rows.Children.Select(c => c.Name));
        // The counters are rebuilt along with the rows; a key left from the first list would point
        // at a row that is gone.
        Assert.Equal(["包裹"], menu.Counters.Keys);
    }

    [Fact]
    public void The_treasure_finder_answers_a_tap_only_while_shown()
    {
        var menu = MainBottomMenu.Build(_ui.Canvas);
        MainSceneBars.Build(_ui.Canvas, menu);
        int taps = 0;
        menu.ShowTreasureFinder(true, () => taps++);
        Assert.True(menu.TreasureFinder.ActiveSelf);
        menu.TreasureFinder.GetComponent<UIButton>().Press();
        // This callback adds ten, so if hiding the finder ran it, the total would be 11 instead of
        // the 1 expected below.
        menu.ShowTreasureFinder(false, () => taps += 10);
        Assert.False(menu.TreasureFinder.ActiveSelf);
        Assert.Equal(1, taps);
        menu.ChatRecord.SetActive(true);
        menu.HideChat();
        Assert.False(menu.ChatRecord.ActiveSelf);
    }
}
