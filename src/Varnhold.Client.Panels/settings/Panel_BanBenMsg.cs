/*
 * Fetches a list of version records and shows one at a time as coloured text. LoadBanBenMsg opens
 * the panel and requests the list; the answer fills list_banben, selects its first record in
 * currBanBen and has LoadCurrBanBenShow redraw. The picker only changes currBanBen among the
 * records already fetched and redraws, without a new request.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The release notes of a game version, with a picker over the versions the version route lists.</summary>
public sealed class Panel_BanBenMsg : Panel
{
    /// <summary>The credit of the game's pictures, shown under every version's notes as their licence asks.</summary>
    public const string IconCredit = "\n\n<color=#5B5B5B>图标：Game Icons（https://game-icons.net），作者 GameIcons"
        + "（https://github.com/game-icons/icons），依 CC BY 3.0 许可使用（https://creativecommons.org/licenses/by/3.0/）；"
        + "本游戏将其栅格化并着色显示，许可全文见 assets/icons/icons.LICENSE.txt。</color>";

    public List<BanBenRecord> list_banben { get; private set; } = new();
    public BanBenRecord currBanBen { get; private set; }
    private UIButton btn_select;
    private comScrollText text_showMsg;

    /// <summary>The version picker, captioned with the version shown.</summary>
    public UIButton VersionButton => btn_select;
    public string ShownText => text_showMsg.getCurrTextValue();

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "版本说明";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        btn_select = UI.Field(body, "版本：", "comButton", UITheme.LongCaptionWidth, UITheme.KeyFieldWidth, UITheme.BodySize);
        text_showMsg = UI.ScrollText(body, "comScrollText_withborder").Flex();
    }

    /// <summary>Asks for the version list (no loading form) and shows its first version.</summary>
    public void LoadBanBenMsg()
    {
        UiSound.Play("翻书轻");
        Open();
        // The panel is already open while the request runs, so it holds its earlier text until the
        // answer arrives.
        AskFor<List<BanBenRecord>>(BanBenRecordRoutes.GetBanBenRecordListTop20(), list =>
        {
            list_banben = list;
            // an empty list keeps the version shown before
            if (list.Count > 0) currBanBen = list[0];
            LoadCurrBanBenShow();
        }, cover: false);
    }

    /// <summary>
    /// Opening by itself loads nothing; the content comes from LoadBanBenMsg.
    /// </summary>
    protected override void OnOpen() { }

    public void LoadCurrBanBenShow()
    {
        // Reached only while no record has ever been selected. The button then gets an action that
        // does nothing, as there is no version to pick.
        if (currBanBen == null)
        {
            btn_select.Caption("无记录");
            MyOnClick(btn_select, () => { });
            text_showMsg.setCurrTextShow("无版本信息" + IconCredit);
            return;
        }
        var b = currBanBen;
        string no = VersionText(b.VersionNo);
        btn_select.Caption("<color=blue>" + no + "</color>");
        MyOnClick(btn_select, OpenVersionPicker);
        text_showMsg.setCurrTextShow(
            string.Format(CultureInfo.InvariantCulture, "版本号：<color=blue>{0}</color>", no)
            + "\n版本日期：<color=#796400>" + b.PublishDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + "</color>"
            + "\n创建时间：<color=#796400>" + b.CreateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>"
            + "\n更新内容：\n<color=#BB3D00>" + b.UpdateContent + "</color>" + IconCredit);
    }

    /// <summary>
    /// The picker's texts are parsed back into numbers, so writing and parsing must share one
    /// culture; a decimal comma here would break the match.
    /// </summary>
    private static string VersionText(decimal v) => v.ToString(CultureInfo.InvariantCulture);

    private void OpenVersionPicker()
    {
        var texts = list_banben.Select(b => VersionText(b.VersionNo)).ToList();
        ChooseFrom(texts, picked =>
        {
            // The picked text is matched by value, so "1.20" also finds a record numbered 1.2.
            // Text that does not parse counts as 0, and a number without a record leaves the page
            // unchanged. If two records share a number, the first is shown.
            decimal v = decimal.TryParse(picked, NumberStyles.Number, CultureInfo.InvariantCulture, out var d) ? d : 0m;
            var match = list_banben.FirstOrDefault(b => b.VersionNo == v);
            if (match == null) return;
            currBanBen = match;
            LoadCurrBanBenShow();
        }, "选择版本");
    }
}
