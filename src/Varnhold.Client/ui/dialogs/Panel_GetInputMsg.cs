/*
 * Asks for a line of text and hands it back only when it passes the check for the allowed classes.
 * Each load resets the field and replaces the confirm handler, which holds that opening's callback
 * and classes. A rejected text raises a toast and leaves the dialog open for another try.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The text entry: confirm hands back the trimmed text when every character is of an allowed class.</summary>
public sealed class Panel_GetInputMsg : BaseBehaviour
{
    private UIText _textTitle;
    private UIInputField _inputCtr;
    private UIButton _btnClear, _btnSure;

    private bool Lookup()
    {
        if (_inputCtr != null) return _textTitle != null && _btnSure != null;
        var content = Find("Canvas/Image_content");
        _textTitle = content?.Find("showTitle")?.GetComponent<UIText>();
        _inputCtr = content?.Find("comInputField")?.GetComponent<UIInputField>();
        _btnClear = content?.Find("comButton1")?.GetComponent<UIButton>();
        _btnSure = content?.Find("comButton2")?.GetComponent<UIButton>();
        if (_btnClear != null && _inputCtr != null)
        {
            // Wired once, on the first successful lookup, because clearing depends on nothing that
            // changes between openings.
            _btnClear.OnClick.RemoveAllListeners();
            _btnClear.OnClick.AddListener(() => { UiSound.Play(UiSound.点击); _inputCtr.Text = ""; });
        }
        return _textTitle != null && _inputCtr != null && _btnSure != null;
    }

    /// <summary>
    /// Null until a load has found the field.
    /// </summary>
    public UIInputField InputField => _inputCtr;

    /// <param name="secret">Shows the typed characters as "*" (a password); every other opening shows them plainly.</param>
    public void LoadGetInputMsg(Action<string> callback_, string val_default, string title, List<string> list_guoLv, bool secret = false)
    {
        if (callback_ == null || !Lookup()) return;
        UiSound.Play(UiSound.翻书轻);
        // Set on each load, so a password opening doesn't leave the next one masked.
        _inputCtr.IsPassword = secret;
        _textTitle.Text = string.IsNullOrEmpty(title) ? "请录入内容：" : title;
        _inputCtr.Text = val_default ?? "";
        var classes = list_guoLv?.ToList() ?? new List<string>();
        // Without this, callbacks from earlier openings would run too.
        _btnSure.OnClick.RemoveAllListeners();
        _btnSure.OnClick.AddListener(() =>
        {
            // Outer spaces are dropped before the check, so " 12 " is tested and returned as "12".
            string text = (_inputCtr.Text ?? "").Trim();
            if (MyTool.CheckStrIsHeGui(text, classes, null))
            {
                UiSound.Play(UiSound.点击);
                callback_(text);
                GameObject.SetActive(false);
            }
            else
            {
                OpenWaringForm("只接受：" + string.Join("、", classes), 0, 1.5f);
            }
        });
    }
}
