namespace Varnhold.Client;

/// <summary>
/// The toast and the shared dialogs beside this panel, opened by type: a confirmation, the short and long message
/// boxes, the count entry, the pick-one list and the text entry. A dialog asked for by a panel that is gone opens
/// nothing.
/// </summary>
public partial class BaseBehaviour
{
    /// <summary>The toast beside this panel: colour type 0 red (with the error sound), 1 black, 2 blue, 3 purple.</summary>
    public void OpenWaringForm(string text, int colorType = 0, float autoCloseSeconds = 1.5f)
    {
        if (colorType == 0) UiSound.Play("错误");
        if (string.IsNullOrEmpty(text)) return;
#pragma warning disable RS0030 // the toast stands beside every panel by its name: the opener's own form
        OpenAndGetForm(FormWaring)?.GetComponent<Image_Waring>()?.LoadWaringMessage(text, colorType, autoCloseSeconds);
#pragma warning restore RS0030
    }

    public void OpenSureForm(string text, Action<bool> callback, string title = "操作确认")
    {
        UiSound.Play("翻书轻");
        Dialog<Panel_sureForm>()?.openSureForm(text, callback, title);
    }

    public void OpenMessageForm_duan(string text, string title = "", float autoCloseSeconds = 0)
    {
        UiSound.Play("翻书轻");
        Dialog<Panel_showMessage>()?.LoadMessageShow(text, title, autoCloseSeconds);
    }

    public void OpenMessageForm_long(string text, string title = "", float autoCloseSeconds = 0)
    {
        UiSound.Play("翻书轻");
        Dialog<Panel_showMessage_more>()?.LoadMessageShow(text, title, autoCloseSeconds);
    }

    public void OpenCountSetForm(int minCount, int maxCount, Action<int> callback, int defaultCount = 0)
    {
        UiSound.Play("翻书轻");
        Dialog<Panel_CountSet>()?.LoadCountSetMessage(minCount, maxCount, callback, defaultCount, "数量录入");
    }

    /// <summary>The pick-one list over texts; the picked text comes back.</summary>
    public void ChooseFrom(List<string> choices, Action<string> chosen, string title) =>
        Dialog<Panel_ComSelect>()?.LoadComSelect(choices, chosen, title);

    /// <summary>The pick-one list over keyed labels, in their order; the picked label's key comes back.</summary>
    public void ChooseFrom(IEnumerable<KeyValuePair<string, string>> choices, Action<string> chosen, string title) =>
        Dialog<Panel_ComSelect>()?.LoadComSelect(choices, chosen, title);

    /// <summary>
    /// The text entry with its default text; the trimmed text comes back when every character is of an
    /// <paramref name="allowed"/> class (none: any). <paramref name="secret"/> shows what is typed as "*".
    /// </summary>
    public void EnterText(Action<string> entered, string defaultText, string title, List<string> allowed = null, bool secret = false) =>
        Dialog<Panel_GetInputMsg>()?.LoadGetInputMsg(entered, defaultText ?? "", title, allowed, secret);

    // The shared dialog on this panel's canvas, or none for a panel that is gone.
    private T Dialog<T>() where T : PanelBase, new() =>
        IsDestroyed || GameObject == null || GameObject.IsDestroyed ? null : Panels.Get<T>(this);

    /// <summary>Sends a route with the loading form shown until either callback; the form is closed inside both.</summary>
    public void SendRequest(string route, HttpModel model, Action<string> callback_success, Action<string> callback_error)
    {
        OpenLoadingForm();
        NetWorkService.HandleLocalRequest(route, model ?? new HttpModel(),
            data => { CloseLoadingForm(); callback_success?.Invoke(data); },
            err => { CloseLoadingForm(); callback_error?.Invoke(err); });
    }
}
