/*
 * Tests the stock dialogs and the stacking of panels on one canvas. The dialogs already stand on
 * the canvas and are reused, so a test opens one through a BaseBehaviour helper, presses its
 * buttons or runs frames, and reads its state. Several tests turn on order: whether a dialog hides
 * before its callback runs, and which of two open panels receives a tap. Others measure the
 * message box, which grows with its text up to a limit and scrolls beyond it.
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
    /// Finds a dialog by the name of its type, so object and class must be named alike. It works
    /// while the dialog is still hidden, and the tests often fetch it before opening it.
    /// </summary>
    private T Dialog<T>() where T : PanelBase => _ui.Canvas.Find(typeof(T).Name).GetComponent<T>();

    /// <summary>Opens a stock dialog the way its callers do, with the caller's own title.</summary>
    private void OpenWithTitle(string dialog, string title)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        switch (dialog)
        {
            case "Panel_sureForm": panel.OpenSureForm("确定吗？", _ => { }, title); break;
            case "Panel_showMessage": panel.OpenMessageForm_duan("获得金币 × 100", title); break;
            case "Panel_showMessage_more": panel.OpenMessageForm_long("获得金币 × 100", title); break;
            case "Panel_ComSelect": panel.ChooseFrom(new List<string> { "联盟", "部落" }, _ => { }, title); break;
            case "Panel_GetInputMsg": panel.EnterText(_ => { }, "", title); break;
            // Loaded on the dialog itself, where a title can be passed as the last argument.
            case "Panel_CountSet": Dialog<Panel_CountSet>().LoadCountSetMessage(1, 10, _ => { }, 1, title); break;
            case "Panel_comRecordSelect":
                Dialog<Panel_comRecordSelect>().LoadRecordSelectMessage(title, new List<ComModel>(), _ => { }, _ => { }, false); break;
        }
    }

    // the title a dialog shows: its frame's, or the label of its own the text entry and the record picker show it in
    private string ShownTitle(string dialog) => dialog switch
    {
        "Panel_GetInputMsg" => Dialog<Panel_GetInputMsg>().ShownTitle,
        "Panel_comRecordSelect" => Dialog<Panel_comRecordSelect>().ShownTitle,
        _ => _ui.Form(dialog).GetComponent<PanelBase>().TitleText.Text,
    };

    [Theory]
    [InlineData("Panel_sureForm")]
    [InlineData("Panel_showMessage")]
    [InlineData("Panel_showMessage_more")]
    [InlineData("Panel_ComSelect")]
    [InlineData("Panel_CountSet")]
    [InlineData("Panel_GetInputMsg")]
    [InlineData("Panel_comRecordSelect")]
    public void A_freshly_made_dialog_keeps_its_callers_title(string dialog)
    {
        var form = _ui.Form(dialog);
        // Two titles in turn: the first meets the frame's start-up, which could overwrite it with
        // a default, and the second shows that a reused dialog does not hold on to the old title.
        foreach (var title in new[] { "选择阵营", "通关奖励" })
        {
            OpenWithTitle(dialog, title);
            _ui.Frames(3); // the frame's start-up runs in the first frames after the form shows
            Assert.Equal(title, RichText.PlainText(ShownTitle(dialog)));
            form.GetComponent<PanelBase>().Close();
            _ui.Frames(1);
        }
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData("close", false)]
    public void The_confirmation_hides_first_and_reports_once(string button, bool expected)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        // Each entry pairs the answer with whether the dialog was still active when the callback
        // ran; the expected false in second place means it was hidden first.
        var answers = new List<(bool, bool)>();
        var sure = Dialog<Panel_sureForm>();
        panel.OpenSureForm("确定吗？", yes => answers.Add((yes, sure.GameObject.ActiveSelf)));
        Assert.True(sure.IsOpen);
        Assert.Equal("确定吗？", sure.ShownText);
        Assert.Equal("操作确认", sure.TitleText.Text);
        var pressed = button switch { "yes" => sure.Yes, "no" => sure.No, _ => sure.Cancel };
        pressed.Press();
        // The second press must add nothing, since an action confirmed twice would be carried out
        // twice.
        pressed.Press();
        Assert.Equal(new[] { (expected, false) }, answers);
        Assert.False(sure.IsOpen);
    }

    [Fact]
    public void The_confirmation_backdrop_hides_it_without_an_answer_and_an_answer_may_ask_again()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var answers = new List<bool>();
        var sure = Dialog<Panel_sureForm>();
        panel.OpenSureForm("确定吗？", answers.Add);
        // Tapping beside the dialog only dismisses it. The callback is not told, unlike with the
        // close button, which reports false.
        sure.GameObject.Find("Canvas/out_click_close").GetComponent<UIButton>().Press();
        Assert.False(sure.IsOpen);
        Assert.Empty(answers);
        // a callback may ask again: the dialog shows the new question
        panel.OpenSureForm("第一问", _ => panel.OpenSureForm("第二问", answers.Add));
        // This works because the dialog hides before it calls back. In the other order, the hiding
        // would close the second question as soon as it was asked.
        sure.Yes.Press();
        Assert.True(sure.IsOpen);
        Assert.Equal("第二问", sure.ShownText);
    }

    /// <summary>
    /// Bounds in the wrong order are swapped: 10 and 1 become 1 and 10. A start value outside them
    /// falls back to the minimum, so 150 starts at 1 and not at the nearer 99.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 5, 1, 10, 5)]
    [InlineData(1, 99, 0, 1, 99, 1)]
    [InlineData(1, 99, 150, 1, 99, 1)]
    public void The_count_entry_orders_its_bounds_and_starts_inside_them(int min, int max, int dflt, int shownMin, int shownMax, int current)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        panel.OpenCountSetForm(min, max, _ => { }, dflt);
        var count = Dialog<Panel_CountSet>();
        Assert.Equal($"最小：{shownMin}", count.MinLabel.PlainText);
        Assert.Equal($"最大：{shownMax}", count.MaxLabel.PlainText);
        Assert.Equal(current.ToString(), count.CurrentLabel.PlainText);
        // The log names the bounds as they were passed, before the swap.
        if (min > max) Assert.Contains($"最小值 {min} 超过最大值 {max}", _ui.Log);
    }

    [Fact]
    public void Count_steps_clamp_and_confirm_returns_the_value()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        int? got = null;
        panel.OpenCountSetForm(1, 99, n => got = n, 3);
        var dialog = Dialog<Panel_CountSet>();
        // 3 minus 10 would be -7, so the value stops at the lower bound of 1.
        dialog.Minus10.Press();
        Assert.Equal(1, dialog.CurrentValue);
        _ui.Frames(4);
        dialog.Max.Press();
        _ui.Frames(4);
        // The value already stands at 99, and ten more leaves it there.
        dialog.Plus10.Press();
        Assert.Equal(99, dialog.CurrentValue);
        dialog.Sure.Press();
        Assert.Equal(99, got);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_typed_count_entry_opens_above_the_count_dialog_and_takes_the_tap()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        panel.OpenCountSetForm(1, 99, _ => { }, 3);
        // Opens the text entry while the count dialog is still showing, so the two overlap and the
        // upper one has to take the taps.
        Dialog<Panel_CountSet>().TypedEntry.Press();
        var entry = Dialog<Panel_GetInputMsg>();
        Assert.True(entry.GameObject.ActiveInHierarchy);
        _ui.Frames(1);
        var ok = entry.Sure.GameObject;
        var r = ok.WorldRect;
        // Aims at the middle of the button. The ray may strike a child of it such as its label, so
        // the search climbs the parents until it meets the button or runs out.
        var hit = _ui.Engine.Pointer.Raycast(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        while (hit != null && hit != ok) hit = hit.Parent;
        Assert.Same(ok, hit);
    }

    // Whether a tap at the middle of the control reaches it, nothing drawn over it.
    private bool TakesTheTap(GameObject control)
    {
        var r = control.WorldRect;
        var hit = _ui.Engine.Pointer.Raycast(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        while (hit != null && hit != control) hit = hit.Parent;
        // The climb ends at the control or at null. A tap caught by something lying over the
        // control ends at null and gives false.
        return hit == control;
    }

    /// <summary>
    /// A panel that declares it awaits an answer, which is what should lift it above notes and
    /// ordinary panels. The button is exposed so that a test can aim at it.
    /// </summary>
    private sealed class Offer : Panel
    {
        public UIButton Take { get; private set; }
        protected internal override bool AwaitsAnswer => true;
        protected override void Build(GameObject body) => Take = UI.Button(body, "全部复活", "comButton_take", 180);
    }

    /// <summary>
    /// An ordinary panel that leaves AwaitsAnswer as inherited, opened as a rival to the offer.
    /// </summary>
    private sealed class Window : Panel
    {
        protected override void Build(GameObject body) => UI.Button(body, "开启挂机", "comButton_start", 180);
    }

    /// <summary>
    /// Run in both orders, because stacking by time of opening alone would pass one row and fail
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_note_shown_beside_a_confirmation_lies_under_it_whichever_came_first(bool noteFirst)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        // a guide step's reward comes back while the confirmation of the tap that did the step asks
        if (noteFirst) panel.OpenMessageForm_duan("完成新手指引的奖励", "完成新手指引");
        panel.OpenSureForm("确定要扩展栏位吗？", _ => { }, "操作确认");
        if (!noteFirst) panel.OpenMessageForm_duan("完成新手指引的奖励", "完成新手指引");
        _ui.Frames(1);
        // The note is still open underneath; it has not been closed to make room for the question.
        Assert.True(Dialog<Panel_showMessage>().IsOpen);
        Assert.True(TakesTheTap(Dialog<Panel_sureForm>().Yes.GameObject));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_that_awaits_an_answer_stands_over_the_notes_and_the_panels_the_game_opens_beside_it(bool offerFirst)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        Offer offer = null;
        // Held in a local function so that the same opening can run before or after the note and
        // the window.
        void OpenOffer() { offer = Panels.Get<Offer>(_ui.Canvas); offer.Open(); }
        if (offerFirst) OpenOffer();
        // the wipe's note and a window reopened after the fight
        panel.OpenMessageForm_duan("升到40级左右再来挑战吧", "系统消息");
        Panels.Get<Window>(_ui.Canvas).Open();
        if (!offerFirst) OpenOffer();
        _ui.Frames(1);
        Assert.True(TakesTheTap(offer.Take.GameObject));
        // a question it asks in turn still comes over it
        panel.OpenSureForm("确定吗？", _ => { }, "操作确认");
        _ui.Frames(1);
        Assert.True(TakesTheTap(Dialog<Panel_sureForm>().Yes.GameObject));
        // The confirmation covers the offer even though both wait for an answer, so the later
        // question is dealt with first.
        Assert.False(TakesTheTap(offer.Take.GameObject));
    }

    /// <summary>
    /// Surrounding blanks are cut before the check, and an empty entry is accepted. The underscore
    /// belongs to none of the three classes, so "a_b" is refused.
    /// </summary>
    [Theory]
    [InlineData("  abc123  ", "abc123", true)]
    [InlineData("", "", true)]
    [InlineData("a_b", null, false)]
    public void Text_entry_accepts_only_the_listed_character_classes(string typed, string returned, bool accepted)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = Dialog<Panel_GetInputMsg>();
        string got = null;
        panel.EnterText(t => got = t, "", "", new List<string> { "数字", "小写字母", "大写字母" });
        form.InputField.Text = typed;
        form.Sure.Press();
        Assert.Equal(returned, got);
        // A refused text leaves the form open for another try and does not reach the callback,
        // which is why the result stays null.
        Assert.Equal(!accepted, form.GameObject.ActiveSelf);
        if (!accepted) Assert.Equal("<color=red>只接受：数字、小写字母、大写字母</color>", _ui.Toast.ShownText);
    }

    [Fact]
    public void A_short_message_counts_down_and_hides_itself_and_without_seconds_stays()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var box = Dialog<Panel_showMessage>();
        var form = box.GameObject;
        var seconds = box.Countdown.GameObject;
        panel.OpenMessageForm_duan("你好", "", 3);
        Assert.Equal("3", box.Countdown.Text);
        // An empty title is replaced by the stock one.
        Assert.Equal("信息显示", box.TitleText.Text);
        // Three seconds are 90 frames: the box still stands after 89 and is gone after 91.
        _ui.Frames(89);
        Assert.True(form.ActiveSelf);
        _ui.Frames(2);
        Assert.False(form.ActiveSelf);

        panel.OpenMessageForm_duan("常驻", "标题", 0);
        // With 0 seconds the countdown label is hidden along with the timer, and the box stays
        // until it is closed.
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
        // The box is still open, so this text is appended and not shown in place of the first. Its
        // title is dropped in favour of the one already there, and so are its 3 seconds.
        panel.OpenMessageForm_duan("获得金币 × 100", "完成新手指引", 3);
        _ui.Frames(3);
        Assert.Equal("交易成功，本次交易结果如下：获得 炉石" + Panel_showMessage.Between + "获得金币 × 100", text.getCurrTextValue());
        Assert.Equal("交易结果", title.Text);
        // the first message waits for the player: the box does not count down under it
        _ui.Frames(120);
        Assert.True(form.ActiveSelf);

        // Once the box has been hidden, the next message starts afresh with its own text and title
        // instead of joining the old ones.
        form.SetActive(false);
        _ui.Frames(1);
        panel.OpenMessageForm_duan("常驻", "标题");
        _ui.Frames(3);
        Assert.Equal(("常驻", "标题"), (text.getCurrTextValue(), title.Text));
    }

    [Fact]
    public void A_long_settlement_shows_it_scrolls_and_its_last_line_can_be_read()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var form = _ui.Form("Panel_showMessage");
        string list = string.Join("\n", Enumerable.Range(1, 30).Select(i => "因击杀《狼" + i + "》获得掉落：狼皮×<color=blue>1</color>"));
        panel.OpenMessageForm_duan("<color=#004B97>战斗胜利：狼穴</color>\n" + list, "战斗结算");
        _ui.Frames(3);
        var view = form.Find("Canvas/Image_content/comScrollText").GetComponent<UIScrollView>();
        Assert.True(view.GameObject.Find("Scrollbar").GetComponent<UIScrollBar>().Shown);
        // Position 0 is the bottom end of the scroll, where the last line must lie inside the
        // viewport.
        view.VerticalNormalizedPosition = 0;
        _ui.Frames(2);
        // Half a unit is allowed for rounding in the layout.
        Assert.True(view.Content.WorldRect.Bottom <= view.Viewport.WorldRect.Bottom + 0.5f);
        form.SetActive(false);
    }

    // a settlement of a camp of <paramref name="kills"/> kills, each a line of drops
    private static string Settlement(int kills) => "<color=#004B97>战斗胜利：德菲亚小偷游荡的</color>\n用时 <color=blue>01:10</color>\n获得：\n"
        + string.Join("\n", Enumerable.Range(1, kills).Select(i => "因击杀《德菲亚窃贼》获得掉落：<color=#9D9D9D>破布</color>×<color=blue>" + i + "</color>"));

    /// <summary>
    /// A settlement has three lines before its drops, so these rows stand for 5, 11 and 15 lines.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(12)]
    public void A_settlement_the_tallest_box_holds_grows_the_box_and_shows_whole(int kills)
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var box = Dialog<Panel_showMessage>();
        panel.OpenMessageForm_duan(Settlement(kills), "战斗结算");
        _ui.Frames(3);
        var view = box.GameObject.Find("Canvas/Image_content/comScrollText").GetComponent<UIScrollView>();
        var frame = box.Frame.WorldRect;
        Assert.False(view.Overflows, kills + " kills scroll in a box " + frame.Height + " high");
        Assert.True(view.Content.WorldRect.Bottom <= view.Viewport.WorldRect.Bottom + 0.5f);
        // The frame never shrinks below the stock dialog and never grows past the tallest one
        // allowed.
        Assert.InRange(frame.Height, PanelBase.Dialog.Y, Panel_showMessage.TallestFrame);
        // the text stays inside the frame, and the frame on the canvas
        Assert.True(view.Viewport.WorldRect.Bottom <= frame.Bottom && frame.Y >= 0 && frame.Bottom <= _ui.Engine.ScreenSize.Y);
        // Five lines fit the stock box, so it must not grow at all.
        if (kills == 2) Assert.Equal(PanelBase.Dialog.Y, frame.Height);
        box.Close();
        // a short message after it finds the stock box again
        _ui.Frames(1);
        panel.OpenMessageForm_duan("获得金币 × 100", "信息显示");
        _ui.Frames(3);
        // The box is one reused object, so the height gained for a long text has to be given back.
        Assert.Equal(PanelBase.Dialog.Y, box.Frame.WorldRect.Height);
    }

    [Fact]
    public void A_settlement_taller_than_the_tallest_box_scrolls_in_a_view_of_whole_lines()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        var box = Dialog<Panel_showMessage>();
        // 43 lines are more than the tallest box holds, so the text must overflow and scroll.
        panel.OpenMessageForm_duan(Settlement(40), "战斗结算");
        _ui.Frames(3);
        var view = box.GameObject.Find("Canvas/Image_content/comScrollText").GetComponent<UIScrollView>();
        Assert.True(view.Overflows);
        Assert.True(box.Frame.WorldRect.Height <= Panel_showMessage.TallestFrame);
        // the view's edge falls between two lines: it is as tall as a whole number of them
        var label = view.Content.GetComponent<UIText>();
        // Two lines measured less one gives the distance from line to line, which may differ from
        // the height of a single line.
        float first = _ui.Engine.Text.Measure("国", label.FontSize, null).Y, pitch = _ui.Engine.Text.Measure("国\n国", label.FontSize, null).Y - first;
        // The content is taller than its text; half of the difference is the margin above the
        // first line.
        float lead = (view.Content.WorldRect.Height - label.PreferredSize.Y) / 2;
        // Takes off the margin and the first line and divides the rest by the line distance. The
        // result counts the lines after the first, hence the + 1 in the messages.
        float lines = (view.Viewport.WorldRect.Height - lead - first) / pitch;
        // A fraction here would mean that the view's lower edge cuts through a line of text.
        Assert.True(Math.Abs(lines - MathF.Round(lines)) < 0.01f, "the view holds " + (lines + 1) + " lines");
        Assert.True(lines + 1 > 10, "the view holds " + (lines + 1) + " lines");
    }

    [Fact]
    public void The_backdrop_hides_then_calls_back_and_the_frame_close_calls_back_while_shown()
    {
        var form = FormBuilder.Form(_ui.Canvas, "Panel_plain", 600, 400, "信息显示", hidden: false);
        _ui.Frames(1); // frames start and bind their defaults
        var shownAtCallback = new List<bool>();
        var formBase = form.AddComponent<BaseBehaviour>();
        // Notes whether the form was still active at the moment of the callback, which is the
        // difference between the two ways of closing.
        formBase.LoadCloseEvent(() => shownAtCallback.Add(form.ActiveSelf));
        form.Find("Canvas/com_background_content/Image_close").GetComponent<UIButton>().Press();
        // Shown again so that the backdrop press also starts from an open form.
        form.SetActive(true);
        form.Find("Canvas/out_click_close").GetComponent<UIButton>().Press();
        // The frame's close button calls back first, giving true; the backdrop hides the form and
        // then calls back, giving false. A close handler therefore cannot count on the form being
        // in either state.
        Assert.Equal(new[] { true, false }, shownAtCallback);
        Assert.False(form.ActiveSelf);
    }
}
