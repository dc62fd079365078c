/*
 * Shows a message by storing its text and title, opening the panel so that OnOpen draws them, then
 * binding the buttons and starting any close timer. Both LoadMessageShow forms and LoadSureMessage
 * go through the longer LoadMessageShow. The pending timer is kept in _closeTask, which loading,
 * closing and destroying all cancel.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The long message box with up to two named buttons. A tap on its text area closes it; a button's tap runs its
/// callback and nothing else; above 0 seconds it closes itself after that long.
/// </summary>
public sealed class Panel_showMessage_more : Panel
{
    private comScrollText _textClass;
    private string _title, _shown;
    private int _closeTask;

    public UIButton Button1 { get; private set; }
    public UIButton Button2 { get; private set; }

    public string ShownText => _textClass.getCurrTextValue();

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "信息显示";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        body.AddComponent<UIButton>().OnClick.AddListener(CloseForm);
        _textClass = UI.ScrollText(body).Flex();
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        Button1 = UI.Button(buttons, "", "comButton1", UITheme.WideButtonWidth);
        Button2 = UI.SecondaryButton(buttons, "", "comButton2", UITheme.WideButtonWidth);
        buttons.SpreadOut();
    }

    public void LoadMessageShow(string msg, string title, float autoCloseSecond) =>
        LoadMessageShow(msg, title, "", null, "", null, autoCloseSecond);

    public void LoadMessageShow(string msg, string title, string btn1Name, Action callback1, string btnName2, Action callback2, float autoCloseSecond)
    {
        // Without this, a 5-second timer from a message replaced after 2 seconds would close the
        // new one 3 seconds in.
        SimpleTimer.Cancel(_closeTask);
        _closeTask = 0;
        _shown = CunDangManager.ShowText(msg);
        _title = string.IsNullOrEmpty(title) ? "信息显示" : title;
        Open();
        SetButton(Button1, btn1Name, callback1);
        SetButton(Button2, btnName2, callback2);
        // At 0 or below no timer starts, and _closeTask stays 0.
        if (autoCloseSecond > 0) _closeTask = SimpleTimer.Delay(CloseForm, autoCloseSecond, this);
    }

    /// <summary>"确 定" and "取 消": either hides the box, then reports true or false.</summary>
    public void LoadSureMessage(string msg, Action<bool> callback, string title)
    {
        UiSound.Play("翻书轻");
        // The wrapping lambdas are non-null, so both buttons show even without a callback. Closing
        // comes first, so a callback may load this box again without having it closed afterwards.
        // A tap on the text area closes it and reports nothing.
        LoadMessageShow(msg, title,
            "<color=blue>确 定</color>", () => { CloseForm(); callback?.Invoke(true); },
            "<color=red>取 消</color>", () => { CloseForm(); callback?.Invoke(false); }, 0);
    }

    protected override void OnOpen()
    {
        SetTitle(_title);
        _textClass.setCurrTextShow(_shown);
    }

    private void SetButton(UIButton btn, string name, Action callback)
    {
        // Cleared even when the button is then hidden, so no callback of an earlier message stays
        // bound.
        btn.OnClick.RemoveAllListeners();
        // Needs both a name and a callback; the short LoadMessageShow passes neither, which hides
        // both buttons.
        bool show = !string.IsNullOrEmpty(name) && callback != null;
        SetActive(btn.GameObject, show);
        if (!show) return;
        btn.Caption(name);
        btn.OnClick.AddListener(callback);
    }

    public void CloseForm()
    {
        if (IsOpen) Close();
    }

    protected override void OnClosed()
    {
        SimpleTimer.Cancel(_closeTask);
        _closeTask = 0;
    }

    protected override void OnDestroy()
    {
        SimpleTimer.Cancel(_closeTask);
        base.OnDestroy();
    }
}
