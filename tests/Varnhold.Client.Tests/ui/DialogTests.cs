/*
 * Opens the stock dialogs through a plain BaseBehaviour, as game panels do, and checks titles,
 * answers, limits, stacking and closing. A test gets the dialog's form from the fixture, opens it,
 * presses buttons by path and steps frames wherever start-up or a countdown needs time. The same
 * form is used again when a dialog is reopened, so several tests hide it and open it a second time
 * to see that nothing old stays behind.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class DialogTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Searches from the canvas, so a path begins with the dialog's name, whereas form.Find takes
    /// paths below the dialog itself.
    /// </summary>
    private UIButton Button(string path) => _ui.Canvas.Find(path).GetComponent<UIButton>();

    private const string FrameTitle = "Canvas/com_background_content/comTitle/comText";

    /// <summary>Opens a stock dialog the way its callers do, with the caller's own title.</summary>
    private void OpenWithTitle(string dialog, string title)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        switch (dialog)
        {
            case "Panel_sureForm": panel.OpenSureForm("确定吗？", _ => { }, title); break;
            case "Panel_showMessage": panel.OpenMessageForm_duan("获得金币 × 100", title); break;
            case "Panel_showMessage_more": panel.OpenMessageForm_long("获得金币 × 100", title); break;
            case "Panel_ComSelect":
                panel.OpenAndGetFormClass<Panel_ComSelect>(dialog).LoadComSelect(new List<string> { "联盟", "部落" }, _ => { }, title); break;
            case "Panel_GetInputMsg":
                panel.OpenAndGetFormClass<Panel_GetInputMsg>(dialog).LoadGetInputMsg(_ => { }, "", title, null); break;
            case "Panel_CountSet":
                panel.OpenAndGetFormClass<Panel_CountSet>(dialog).LoadCountSetMessage(1, 10, _ => { }, 1, title); break;
            case "Panel_comRecordSelect":
                panel.OpenAndGetFormClass<Panel_comRecordSelect>(dialog).LoadRecordSelectMessage(title, new List<ComModel>(), _ => { }, _ => { }, false); break;
        }
    }

    [Theory]
    [InlineData("Panel_sureForm", FrameTitle)]
    [InlineData("Panel_showMessage", FrameTitle)]
    [InlineData("Panel_showMessage_more", FrameTitle)]
    [InlineData("Panel_ComSelect", FrameTitle)]
    [InlineData("Panel_CountSet", FrameTitle)]
    [InlineData("Panel_GetInputMsg", "Canvas/Image_content/showTitle")]
    [InlineData("Panel_comRecordSelect", "Image_content/showTitle")]
    public void A_freshly_made_dialog_keeps_its_callers_title(string dialog, string titlePath)
    {
        var form = _ui.Form(dialog);
        var label = form.Find(titlePath).GetComponent<UIText>();
        // The first title meets a form whose frame has not started yet and could still write its
        // default over it; the second meets the same form reopened and must replace the first
        // title.
        foreach (var title in new[] { "选择阵营", "通关奖励" })
        {
            OpenWithTitle(dialog, title);
            _ui.Frames(3); // the frame's start-up runs in the first frames after the form shows
            Assert.Equal(title, label.PlainText);
            form.SetActive(false);
            _ui.Frames(1);
        }
    }

    [Theory]
    [InlineData("Panel_sureForm/Canvas/Image_content/comButton1", true)]
    [InlineData("Panel_sureForm/Canvas/Image_content/comButton2", false)]
    [InlineData("Panel_sureForm/Canvas/Image_content/Image_close", false)]
    public void The_confirmation_hides_first_and_reports_once(string button, bool expected)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        // Each entry pairs the answer with whether the form was still showing when the callback
        // ran. A single (expected, false) therefore proves both that the form hid first and that
        // the second press reported nothing.
        var answers = new List<(bool, bool)>();
        var form = _ui.Form("Panel_sureForm");
        panel.OpenSureForm("确定吗？", yes => answers.Add((yes, form.ActiveSelf)));
        Assert.True(form.ActiveSelf);
        Assert.Equal("确定吗？", form.Find("Canvas/Image_content/comScrollText").GetComponent<comScrollText>().getCurrTextValue());
        Assert.Equal("操作确认", form.Find("Canvas/com_background_content/comTitle/comText").GetComponent<UIText>().Text);
        Button(button).Press();
        Button(button).Press();
        Assert.Equal(new[] { (expected, false) }, answers);
    }

    /// <summary>
    /// Bounds given as 10 and 1 are swapped and the start value 5 is kept. A start outside the
    /// bounds falls back to the minimum, even from above: 150 with bounds 1 to 99 starts at 1, not
    /// 99.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 5, 1, 10, 5)]
    [InlineData(1, 99, 0, 1, 99, 1)]
    [InlineData(1, 99, 150, 1, 99, 1)]
    public void The_count_entry_orders_its_bounds_and_starts_inside_them(int min, int max, int dflt, int shownMin, int shownMax, int current)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        panel.OpenCountSetForm(min, max, _ => { }, dflt);
        var c = _ui.Form("Panel_CountSet").Find("Canvas/Image_content");
        Assert.Equal($"最小：{shownMin}", c.Find("showMinCount").GetComponent<UIText>().PlainText);
        Assert.Equal($"最大：{shownMax}", c.Find("showMaxCount").GetComponent<UIText>().PlainText);
        Assert.Equal(current.ToString(), c.Find("showCurrCount").GetComponent<UIText>().PlainText);
        // Swapped bounds are also logged, with the values as the caller passed them.
        if (min > max) Assert.Contains($"最小值 {min} 超过最大值 {max}", _ui.Log);
    }

    [Fact]
    public void Count_steps_clamp_and_confirm_returns_the_value()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        int? got = null;
        panel.OpenCountSetForm(1, 99, n => got = n, 3);
        var form = _ui.Form("Panel_CountSet");
        var dialog = form.GetComponent<Panel_CountSet>();
        // From 3 a step of minus ten would give -7 and stops at 1; further down, plus ten from 99
        // would give 109 and stays at 99.
        Button("Panel_CountSet/Canvas/Image_content/comButton_jian10").Press();
        Assert.Equal(1, dialog.CurrentValue);
        _ui.Frames(4);
        Button("Panel_CountSet/Canvas/Image_content/comButton_max").Press();
        _ui.Frames(4);
        Button("Panel_CountSet/Canvas/Image_content/comButton_jia10").Press();
        Assert.Equal(99, dialog.CurrentValue);
        Button("Panel_CountSet/Canvas/Image_content/comButton1").Press();
        Assert.Equal(99, got);
        Assert.False(form.ActiveSelf);
    }

    [Fact]
    public void The_typed_count_entry_opens_above_the_count_dialog_and_takes_the_tap()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        panel.OpenCountSetForm(1, 99, _ => { }, 3);
        Button("Panel_CountSet/Canvas/Image_content/Image_setCount").Press();
        var entry = _ui.Form("Panel_GetInputMsg");
        Assert.True(entry.ActiveInHierarchy);
        _ui.Frames(1);
        var ok = entry.Find("Canvas/Image_content/comButton2");
        var r = ok.WorldRect;
        // The ray may strike a child of the button, so the loop climbs through the parents. It
        // ends with null if something outside the button lies on top, and the assertion then
        // fails.
        var hit = _ui.Engine.Pointer.Raycast(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        while (hit != null && hit != ok) hit = hit.Parent;
        Assert.Same(ok, hit);
    }

    /// <summary>
    /// Surrounding blanks are trimmed and an empty entry is accepted. The underscore in "a_b"
    /// belongs to none of the three classes, so the callback is not called, got stays null and the
    /// form remains open.
    /// </summary>
    [Theory]
    [InlineData("  abc123  ", "abc123", true)]
    [InlineData("", "", true)]
    [InlineData("a_b", null, false)]
    public void Text_entry_accepts_only_the_listed_character_classes(string typed, string returned, bool accepted)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = panel.OpenAndGetFormClass<Panel_GetInputMsg>("Panel_GetInputMsg");
        string got = null;
        form.LoadGetInputMsg(t => got = t, "", "", new List<string> { "数字", "小写字母", "大写字母" });
        form.InputField.Text = typed;
        Button("Panel_GetInputMsg/Canvas/Image_content/comButton2").Press();
        Assert.Equal(returned, got);
        Assert.Equal(!accepted, form.GameObject.ActiveSelf);
        if (!accepted) Assert.Equal("<color=red>只接受：数字、小写字母、大写字母</color>", _ui.Toast.ShownText);
    }

    [Fact]
    public void A_short_message_counts_down_and_hides_itself_and_without_seconds_stays()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage");
        var seconds = form.Find("showSeconds");
        panel.OpenMessageForm_duan("你好", "", 3);
        Assert.Equal("3", seconds.GetComponent<UIText>().Text);
        Assert.Equal("信息显示", form.Find("Canvas/com_background_content/comTitle/comText").GetComponent<UIText>().Text);
        // The count runs at 30 frames a second, so 3 seconds are 90 frames: the box is still up
        // after 89 and gone after 91.
        _ui.Frames(89);
        Assert.True(form.ActiveSelf);
        _ui.Frames(2);
        Assert.False(form.ActiveSelf);

        // Zero seconds means no countdown: the counter is hidden and the box outlasts 300 frames,
        // ten seconds at that rate.
        panel.OpenMessageForm_duan("常驻", "标题", 0);
        Assert.False(seconds.ActiveSelf);
        _ui.Frames(300);
        Assert.True(form.ActiveSelf);
    }

    [Fact]
    public void A_short_message_that_comes_while_another_shows_is_added_under_it()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage");
        var text = form.Find("Canvas/Image_content/comScrollText").GetComponent<comScrollText>();
        var title = form.Find("Canvas/com_background_content/comTitle/comText").GetComponent<UIText>();
        panel.OpenMessageForm_duan("交易成功，本次交易结果如下：获得 炉石", "交易结果");
        _ui.Frames(3);
        // This message asks for 3 seconds, but the one already showing asked for none. The text is
        // appended, while the title and the lack of a countdown stay with the first; the 120
        // frames below would be enough for the 3 seconds to run out.
        panel.OpenMessageForm_duan("获得金币 × 100", "完成新手指引", 3);
        _ui.Frames(3);
        Assert.Equal("交易成功，本次交易结果如下：获得 炉石" + Panel_showMessage.Between + "获得金币 × 100", text.getCurrTextValue());
        Assert.Equal("交易结果", title.Text);
        // the first message waits for the player: the box does not count down under it
        _ui.Frames(120);
        Assert.True(form.ActiveSelf);

        form.SetActive(false);
        _ui.Frames(1);
        // Once the box has been hidden, the next message starts afresh and replaces both text and
        // title instead of being appended.
        panel.OpenMessageForm_duan("常驻", "标题");
        _ui.Frames(3);
        Assert.Equal(("常驻", "标题"), (text.getCurrTextValue(), title.Text));
    }

    [Fact]
    public void A_long_settlement_shows_it_scrolls_and_its_last_line_can_be_read()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage");
        // Thirty lines under a heading are meant to overflow the view; the scrollbar check below
        // confirms that they do.
        string list = string.Join("\n", Enumerable.Range(1, 30).Select(i => "因击杀《狼" + i + "》获得掉落：狼皮×<color=blue>1</color>"));
        panel.OpenMessageForm_duan("<color=#004B97>战斗胜利：狼穴</color>\n" + list, "战斗结算");
        _ui.Frames(3);
        var view = form.Find("Canvas/Image_content/comScrollText").GetComponent<UIScrollView>();
        Assert.True(view.GameObject.Find("Scrollbar").GetComponent<UIScrollBar>().Shown);
        // Zero is the lower end of the scroll range. There the content may not reach below the
        // viewport, give or take half a unit, or the last line would be cut off.
        view.VerticalNormalizedPosition = 0;
        _ui.Frames(2);
        Assert.True(view.Content.WorldRect.Bottom <= view.Viewport.WorldRect.Bottom + 0.5f);
        form.SetActive(false);
    }

    [Fact]
    public void The_backdrop_hides_then_calls_back_and_the_frame_close_calls_back_while_shown()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage_more");
        var opener = panel;
        _ui.Frames(1); // frames start and bind their defaults
        var shownAtCallback = new List<bool>();
        form.SetActive(true);
        var formBase = form.AddComponent<BaseBehaviour>();
        // Loaded after the frame above, so that the default close bindings are already in place
        // and do not come after it.
        formBase.LoadCloseEvent(() => shownAtCallback.Add(form.ActiveSelf));
        Button("Panel_showMessage_more/Canvas/com_background_content/Image_close").Press();
        // The first press has closed the form, so it is shown again for the backdrop. The recorded
        // values follow the presses: true for the frame's close button, false for the backdrop.
        form.SetActive(true);
        Button("Panel_showMessage_more/Canvas/out_click_close").Press();
        Assert.Equal(new[] { true, false }, shownAtCallback);
        Assert.False(form.ActiveSelf);
        _ = opener;
    }
}
