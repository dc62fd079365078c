/*
 * Fills the box's title, scroll text and up to two buttons, and can hide it again after a delay.
 * The public loaders end in the seven-argument LoadMessageShow, which resolves the child controls
 * through Lookup, drops the earlier close timer, rebinds both buttons and starts a new timer if
 * asked. The timer id in _closeTask is the state carried from one load to the next, so a new load
 * must cancel it before replacing it.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The long message box with up to two named buttons; a tap on its text area closes it.</summary>
public sealed class Panel_showMessage_more : Component
{
    private Image_content_background _classBackground;
    private comScrollText _textClass;
    private UIButton _btn1, _btn2, _content;
    private UIText _showBtn1Name, _showBtn2Name;
    private int _closeTask;

    private bool Lookup()
    {
        _classBackground ??= Find("Canvas/com_background_content")?.GetComponent<Image_content_background>();
        _textClass ??= Find("Canvas/Image_content/comScrollText")?.GetComponent<comScrollText>();
        _btn1 ??= Find("Canvas/Image_content/comButton1")?.GetComponent<UIButton>();
        _btn2 ??= Find("Canvas/Image_content/comButton2")?.GetComponent<UIButton>();
        _showBtn1Name ??= Find("Canvas/Image_content/comButton1/Text")?.GetComponent<UIText>();
        _showBtn2Name ??= Find("Canvas/Image_content/comButton2/Text")?.GetComponent<UIText>();
        // The tap listener is added only when the content button is first looked up; adding it on
        // each load would stack up CloseForm calls.
        if (_content == null)
        {
            _content = Find("Canvas/Image_content")?.GetComponent<UIButton>();
            _content?.OnClick.AddListener(CloseForm);
        }
        return _classBackground != null && _textClass != null && _btn1 != null && _btn2 != null;
    }

    public void LoadMessageShow(string msg, string title, float autoCloseSecond) =>
        LoadMessageShow(msg, title, "", null, "", null, autoCloseSecond);

    public void LoadMessageShow(string msg, string title, string btn1Name, Action callback1, string btnName2, Action callback2, float autoCloseSecond)
    {
        if (!Lookup()) return;
        // Without this, the timer of an earlier message could hide the new one early: a 5-second
        // box reloaded after 3 seconds would close 2 seconds later.
        SimpleTimer.Cancel(_closeTask);
        _closeTask = 0;
        _textClass.setCurrTextShow(msg);
        _classBackground.SetTitValue(string.IsNullOrEmpty(title) ? "信息显示" : title);
        SetButton(_btn1, _showBtn1Name, btn1Name, callback1);
        SetButton(_btn2, _showBtn2Name, btnName2, callback2);
        if (autoCloseSecond > 0) _closeTask = SimpleTimer.Delay(CloseForm, autoCloseSecond, this);
    }

    public void LoadSureMessage(string msg, Action<bool> callback, string title)
    {
        UiSound.Play(UiSound.翻书轻);
        // Hiding comes before the callback, so a callback that opens this same box again is not
        // undone by a late CloseForm.
        LoadMessageShow(msg, title,
            "<color=blue>确 定</color>", () => { CloseForm(); callback?.Invoke(true); },
            "<color=red>取 消</color>", () => { CloseForm(); callback?.Invoke(false); }, 0);
    }

    private static void SetButton(UIButton btn, UIText label, string name, Action callback)
    {
        btn.OnClick.RemoveAllListeners();
        // A button needs both a name and a callback to show, which is how the short overload gets
        // a box without buttons.
        bool show = !string.IsNullOrEmpty(name) && callback != null;
        btn.GameObject.SetActive(show);
        if (!show) return;
        if (label != null) label.Text = name;
        btn.OnClick.AddListener(callback);
    }

    public void CloseForm() => GameObject.SetActive(false);

    protected override void OnDestroy() => SimpleTimer.Cancel(_closeTask);
}
