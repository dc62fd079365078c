/*
 * Fetches the game's version records over the network and shows one of them as coloured text.
 * LoadBanBenMsg sends the request, stores the parsed list and selects its first record, and
 * LoadCurrBanBenShow draws whatever currBanBen holds. The button opens a picker filled with
 * version numbers as text; the picked text is turned back into a number, matched against
 * list_banben and drawn through the same method. A failed request or an unreadable reply shows a
 * warning and leaves the list and the selection as they were.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The release notes of a game version, with a picker over the versions the version route lists.</summary>
public sealed class Panel_BanBenMsg : BaseBehaviour
{
    public const string Route = "BanBenRecord/GetBanBenRecordListTop20";

    /// <summary>The credit of the game's pictures, shown under every version's notes as their licence asks.</summary>
    public const string IconCredit = "\n\n<color=#5B5B5B>图标：Game Icons（https://game-icons.net），作者 GameIcons"
        + "（https://github.com/game-icons/icons），依 CC BY 3.0 许可使用（https://creativecommons.org/licenses/by/3.0/）；"
        + "本游戏将其栅格化并着色显示，许可全文见 assets/icons/icons.LICENSE.txt。</color>";

    /// <summary>
    /// Replaced as a whole once a reply has parsed, never edited in place, so the picker keeps the
    /// earlier list while a request runs or after it fails.
    /// </summary>
    public List<BanBenRecord> list_banben { get; private set; } = new();
    public BanBenRecord currBanBen { get; private set; }
    private UIButton btn_select;
    private UIText text_btn_select;
    private comScrollText text_showMsg;

    private void Lookup()
    {
        // The button doubles as the "already looked up" flag: while it has not been found, each
        // call searches again.
        if (btn_select != null) return;
        var c = Find("Canvas/Image_content");
        btn_select = c?.Find("comButton")?.GetComponent<UIButton>();
        text_btn_select = c?.Find("comButton/Text")?.GetComponent<UIText>();
        text_showMsg = c?.Find("comScrollText_withborder/comScrollText")?.GetComponent<comScrollText>();
    }

    /// <summary>Asks for the version list (no loading form) and shows its first version.</summary>
    public void LoadBanBenMsg()
    {
        Lookup();
        UiSound.Play(UiSound.翻书轻);
        NetWorkService.SendRequest(Route, new HttpModel(), data =>
        {
            var list = MyTool.FromJSON<List<BanBenRecord>>(data);
            if (list == null) { OpenWaringForm("解析返回值失败", 0, 1.5f); return; }
            list_banben = list;
            // an empty list keeps the version shown before
            if (list.Count > 0) currBanBen = list[0];
            // Runs for an empty list too. If no version was ever selected, this is what puts the
            // "无记录" state on screen.
            LoadCurrBanBenShow();
        }, err => OpenWaringForm(err, 0, 1.5f));
    }

    /// <summary>
    /// Sends no request, so it can be called again at any time to redraw from currBanBen.
    /// </summary>
    public void LoadCurrBanBenShow()
    {
        Lookup();
        if (currBanBen == null)
        {
            if (text_btn_select != null) text_btn_select.Text = "无记录";
            MyOnClick(btn_select, () => { });
            text_showMsg?.setCurrTextShow("无版本信息" + IconCredit);
            return;
        }
        var b = currBanBen;
        string no = VersionText(b.VersionNo);
        if (text_btn_select != null) text_btn_select.Text = "<color=blue>" + no + "</color>";
        MyOnClick(btn_select, OpenVersionPicker);
        text_showMsg?.setCurrTextShow(
            string.Format(CultureInfo.InvariantCulture, "版本号：<color=blue>{0}</color>", no)
            + "\n版本日期：<color=#796400>" + b.PublishDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + "</color>"
            + "\n创建时间：<color=#796400>" + b.CreateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>"
            + "\n更新内容：\n<color=#BB3D00>" + b.UpdateContent + "</color>" + IconCredit);
    }

    /// <summary>
    /// Formats with the same culture the picker's answer is parsed with, so a number survives the
    /// round trip on a system that writes decimals with a comma.
    /// </summary>
    private static string VersionText(decimal v) => v.ToString(CultureInfo.InvariantCulture);

    private void OpenVersionPicker()
    {
        var texts = list_banben.Select(b => VersionText(b.VersionNo)).ToList();
        OpenAndGetFormClass<Panel_ComSelect>("Panel_ComSelect")?.LoadComSelect(texts, picked =>
        {
            // Text that is no number becomes 0, which normally matches no record and so changes
            // nothing.
            decimal v = decimal.TryParse(picked, NumberStyles.Number, CultureInfo.InvariantCulture, out var d) ? d : 0m;
            // Compares by value, not by text, so 1.10 and 1.1 are the same version; if two records
            // share a number, the first in the list is shown.
            var match = list_banben.FirstOrDefault(b => b.VersionNo == v);
            if (match == null) return;
            currBanBen = match;
            LoadCurrBanBenShow();
        }, "选择版本");
    }
}
