namespace Varnhold.Client;

public partial class BaseBehaviour
{
    /// <summary>The toast beside this panel: colour type 0 red (with the error sound), 1 black, 2 blue, 3 purple.</summary>
    public void OpenWaringForm(string text, int colorType = 0, float autoCloseSeconds = 1.5f)
    {
        if (colorType == 0) UiSound.Play(UiSound.错误);
        if (string.IsNullOrEmpty(text)) return;
        OpenAndGetFormClass<Image_Waring>(FormWaring)?.LoadWaringMessage(text, colorType, autoCloseSeconds);
    }

    /// <summary>An item's details for reading only: equipment in the equipment panel, anything else in the item panel.</summary>
    public void OpenItemToRead(Goods item)
    {
        if (item == null) return;
        if (GoodsManager.Instance.CheckIsZhuangBei(item.GObj_base)) Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(item, null, null, "", null);
        else Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(item, null, null, "");
    }

    public void OpenSureForm(string text, Action<bool> callback, string title = "操作确认")
    {
        UiSound.Play(UiSound.翻书轻);
        OpenAndGetFormClass<Panel_sureForm>(FormSure)?.openSureForm(text, callback, title);
    }

    public void OpenMessageForm_duan(string text, string title = "", float autoCloseSeconds = 0)
    {
        UiSound.Play(UiSound.翻书轻);
        OpenAndGetFormClass<Panel_showMessage>(FormMessage)?.LoadMessageShow(text, title, autoCloseSeconds);
    }

    public void OpenMessageForm_long(string text, string title = "", float autoCloseSeconds = 0)
    {
        UiSound.Play(UiSound.翻书轻);
        OpenAndGetFormClass<Panel_showMessage_more>(FormMessageMore)?.LoadMessageShow(text, title, autoCloseSeconds);
    }

    public void OpenCountSetForm(int minCount, int maxCount, Action<int> callback, int defaultCount = 0)
    {
        UiSound.Play(UiSound.翻书轻);
        OpenAndGetFormClass<Panel_CountSet>(FormCountSet)?.LoadCountSetMessage(minCount, maxCount, callback, defaultCount, "数量录入");
    }

    /// <summary>Sends a route with the loading form shown until either callback; the form is closed inside both.</summary>
    public void SendRequest(string route, HttpModel model, Action<string> callback_success, Action<string> callback_error)
    {
        OpenLoadingForm();
        NetWorkService.HandleLocalRequest(route, model ?? new HttpModel(),
            data => { CloseLoadingForm(); callback_success?.Invoke(data); },
            err => { CloseLoadingForm(); callback_error?.Invoke(err); });
    }
}
