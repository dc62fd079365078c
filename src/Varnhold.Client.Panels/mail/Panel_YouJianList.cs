using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The save's mailbox: its mails in pages of ten, each page newest first, unread ones warm and read ones grey,
/// with the unread count of the whole box; delete all (read mails without attachments) and take all attachments.
/// Opening a mail marks it read and shows it. Mail comes only from the game (the auction house, overflowing drops).
/// Opened by the target "邮箱".
/// </summary>
public sealed class Panel_YouJianList : Panel
{
    public const int PageSize = 10;

    private RowList<YouJianModel, one_youjian_prefab> _rows;
    private com_FenYe_prefab _pager;
    private UIText text_showCount;
    private UIButton btn_delall, btn_getfujianall;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "邮箱";

    public IReadOnlyList<one_youjian_prefab> Rows => _rows.Shown;
    public com_FenYe_prefab class_fenye => _pager;
    public string CountText => text_showCount.Text;
    public UIButton DeleteAllButton => btn_delall;
    public UIButton TakeAllButton => btn_getfujianall;

    protected override void Build(GameObject body)
    {
        _rows = new RowList<YouJianModel, one_youjian_prefab>(body, one_youjian_prefab.Create, BindRow);
        _pager = com_FenYe_prefab.CreateRow(body);
        _pager.pageSize = PageSize;
        var bottom = UI.Row(body, "Image_bottom", UITheme.ButtonHeight);
        text_showCount = UI.Label(bottom, "", "comText", UITheme.SmallSize).Flex();
        btn_delall = UI.SecondaryButton(bottom, "全部删除", "comButton_delall");
        btn_getfujianall = UI.Button(bottom, "全部提取", "comButton_tiquall");
    }

    /// <summary>Opens the mailbox on its first page.</summary>
    public void LoadYouJianList() => Open();

    protected override void OnOpen()
    {
        LoadList(true);
        MyOnClick(btn_delall, DelAll);
        MyOnClick(btn_getfujianall, TakeAll);
    }

    /// <summary>
    /// Reads the page shown (<paramref name="firstPage"/>: back to page 1) from the service, which pages the mails in
    /// the order of the whole list; a page turn reads the page turned to. Past the last page (mails deleted) the
    /// service answers the last one.
    /// </summary>
    public void LoadList(bool firstPage) => LoadPage(firstPage ? 0 : _pager.CurrIndex);

    private void LoadPage(int index) =>
        AskFor<YouJianPage>(YouJianModelRoutes.GetYouJianListPage(index, PageSize), page =>
        {
            _pager.LoadFenYeMesage_back((int)Math.Min(int.MaxValue, page.Total), LoadPage, page.Page);
            DrawPage(page.Items.Where(m => m != null).ToList(), page.Unread);
        }, cover: false);

    // The pager cuts the pages in the service's order; each page shows newest first; the unread count is the box's.
    private void DrawPage(List<YouJianModel> page, long unread)
    {
        _rows.Show(page.OrderByDescending(m => m.YTime).ToList());
        text_showCount.Show(CountLine(unread));
    }

    /// <summary>The line under the list: how many mails of the whole box are unread.</summary>
    public static string CountLine(long unread) => "共 <color=blue>" + unread.ToString(CultureInfo.InvariantCulture) + "</color> 封未读邮件";

    private void BindRow(one_youjian_prefab row, YouJianModel m)
    {
        row.Show(m, RowText(m), AttachmentText(m));
        MyOnClick(row.Button, () => OpenMail(m));
    }

    public static string ShortTitle(string title) =>
        string.IsNullOrEmpty(title) || title.Length <= 10 ? title ?? "" : title.Substring(0, 8) + "···";

    public static string RowText(YouJianModel m)
    {
        string c = m.YIsRead == 1 ? "#7B7B7B" : "#A23400";
        return "发件人：<color=" + c + ">" + m.UHeroName_from + "</color>\n标题：<color=" + c + ">" + ShortTitle(m.YTitle) + "</color>";
    }

    public static int AttachmentCount(YouJianModel m) => (m.YMoney >= 1 ? 1 : 0) + (m.YGoodsList?.Count ?? 0);

    public static string AttachmentText(YouJianModel m)
    {
        int n = AttachmentCount(m);
        return n >= 1 ? "附件 × " + n.ToString(CultureInfo.InvariantCulture) : "";
    }

    private void Refreshed()
    {
                LoadList(false);
    }

    private void ShowMail(YouJianModel m) => Panels.Get<Panel_YouJianMsg>(this).LoadYouJianMsg(m, Refreshed);

    /// <summary>Opens a mail: an unread one is marked read first, and the list redrawn.</summary>
    public void OpenMail(YouJianModel m)
    {
        if (m.YIsRead == 1)
        {
            ShowMail(m);
            return;
        }
        AskText(YouJianModelRoutes.SetYouJianIsRead(m.Id), _ =>
        {
            UiSound.Play("翻书轻");
            LoadList(false);
            ShowMail(m);
        }, cover: false);
    }

    private void DelAll() =>
        AskText(YouJianModelRoutes.DelYouJian_all(), _ =>
        {
            UiSound.Play("包裹翻动");
            OpenWaringForm("清除邮件成功！", 2, 1.5f);
            LoadList(true);
        });

    private void TakeAll() =>
        Ask(YouJianModelRoutes.TiQuYouJianFuJian_all(), bundle =>
        {
            UiSound.Play("包裹翻动");
                        LoadList(false);
            if (!string.IsNullOrEmpty(bundle.msg)) OpenMessageForm_duan(bundle.msg, "提取附件结果", 0);
        });
}
