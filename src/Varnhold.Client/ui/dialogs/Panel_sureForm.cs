/*
 * Asks one question at a time and reports the answer through a callback. openSureForm resolves the
 * controls with Lookup, replaces the listeners left by the previous question, then writes the
 * title and text. Showing the panel is left to the caller, since the code here only hides it.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The yes/no confirmation: each of its three buttons hides it first, then reports (true only for yes).</summary>
public sealed class Panel_sureForm : Component
{
    private UIText _showTitle;
    private comScrollText _classText;
    private UIButton _btn1, _btn2, _btnClose;

    private bool Lookup()
    {
        _showTitle ??= Find("Canvas/com_background_content/comTitle/comText")?.GetComponent<UIText>();
        var content = Find("Canvas/Image_content");
        _classText ??= content?.Find("comScrollText")?.GetComponent<comScrollText>();
        _btn1 ??= content?.Find("comButton1")?.GetComponent<UIButton>();
        _btn2 ??= content?.Find("comButton2")?.GetComponent<UIButton>();
        _btnClose ??= content?.Find("Image_close")?.GetComponent<UIButton>();
        // The close button is left out of the check, so a layout without it still works; a missing
        // title, text or answer button makes openSureForm return without changing anything.
        return _showTitle != null && _classText != null && _btn1 != null && _btn2 != null;
    }

    public void openSureForm(string showText, Action<bool> callback, string title)
    {
        if (!Lookup()) return;
        // The panel is reused, so listeners kept from an earlier question would also run that
        // question's callback.
        _btn1.OnClick.RemoveAllListeners();
        _btn2.OnClick.RemoveAllListeners();
        _btnClose?.OnClick.RemoveAllListeners();
        _btn1.OnClick.AddListener(() => { GameObject.SetActive(false); callback?.Invoke(true); });
        _btn2.OnClick.AddListener(() => { GameObject.SetActive(false); callback?.Invoke(false); });
        _btnClose?.OnClick.AddListener(() => { GameObject.SetActive(false); callback?.Invoke(false); });
        _showTitle.Text = title ?? "";
        _classText.setCurrTextShow(showText);
    }

    protected override void OnDestroy()
    {
        _btn1?.OnClick.RemoveAllListeners();
        _btn2?.OnClick.RemoveAllListeners();
        _btnClose?.OnClick.RemoveAllListeners();
    }
}
