using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One mail: sender and time, title and text, and its attachments (the gold first, then the items) as item cells.
/// Its one button takes the attachments, or deletes a mail that has none after a confirmation; the opener's
/// refresh runs after either, then the dialog closes. Opened by the mailbox.
/// </summary>
public sealed class Panel_YouJianMsg : Panel
{
    public const int MaxCells = 14;  // in two rows
    public const int AskCountFrom = 16;

    private UIText text_showTitle;
    private comScrollText text_showContent;
    private GameObject tran_content_fujian;
    private UIButton btn_caozuo;
    private readonly List<one_goodsshow_prefab> _cells = new();
    private Action _callback;

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "邮件";

    /// <summary>The mail shown.</summary>
    public YouJianModel yObj { get; private set; }

    public string HeaderText => text_showTitle.Text;
    public string BodyText => text_showContent.getCurrTextValue();
    public UIButton ActionButton => btn_caozuo;
    public IReadOnlyList<one_goodsshow_prefab> Cells => _cells.Where(c => c.GameObject.ActiveSelf).ToList();

    protected override void Build(GameObject body)
    {
        text_showTitle = UI.Paragraph(body, "", "comText", UITheme.SmallSize);
        text_showContent = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Flex();
        tran_content_fujian = UI.Grid(body, new Vector2(UITheme.CellSize, UITheme.CellSize), MaxCells / 2, "Scroll View_fujian");
        tran_content_fujian.Height(UITheme.CellSize * 2 + UITheme.Gap);
        var bar = UI.Row(body, "Image_caozuo", UITheme.ButtonHeight);
        UI.Spacer(bar);
        btn_caozuo = UI.Button(bar, "", "comButton");
        UI.Spacer(bar);
    }

    /// <summary>Shows the mail; <paramref name="callback"/> runs after a successful take or delete, before the dialog closes.</summary>
    public void LoadYouJianMsg(YouJianModel yObj_, Action callback)
    {
        yObj = yObj_;
        _callback = callback;
        Open();
    }

    /// <summary>The attachments as the mail shows them: a gold item first when there is gold, then the items in order.</summary>
    public static List<Goods> Attachments(YouJianModel m)
    {
        var list = new List<Goods>();
        if (m.YMoney > 0) list.Add(GoodsManager.Instance.CreateGoodsObjByMoney(m.YMoney));
        if (m.YGoodsList != null) list.AddRange(m.YGoodsList.Where(g => g != null));
        return list;
    }

    protected override void OnOpen()
    {
        var m = yObj;
        if (m == null) return;
        text_showTitle.Show("来源：<color=#BF0060>" + m.UHeroName_from + "</color>\n时间：<color=#5B5B00>"
            + m.YTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>");
        text_showContent.setCurrTextShow("<color=#5B5B5B><color=#0000C6>" + m.YTitle + "</color>\n" + new string('—', 23)
            + "\n<color=#842B00>" + m.YContent + "</color></color>");
        var items = Attachments(m);
        for (int i = 0; i < Math.Max(_cells.Count, Math.Min(items.Count, MaxCells)); i++)
        {
            if (i == _cells.Count)
            {
                var cell = UI.ItemCell(tran_content_fujian, "one_goodsshow_prefab" + i);
                cell.GameObject.AddComponent<UIButton>();
                _cells.Add(cell);
            }
            var view = _cells[i];
            bool shown = i < items.Count && i < MaxCells;
            SetActive(view.GameObject, shown);
            if (!shown) continue;
            var item = items[i];
            view.LoadGoodsShow(item, false);
            MyOnClick(view.GameObject.GetComponent<UIButton>(), () => this.OpenItemToRead(item));
        }
        bool none = items.Count == 0;
        btn_caozuo.Caption(none ? "<color=red>删除邮件</color>" : "<color=blue>提取附件</color>");
        MyOnClick(btn_caozuo, none ? AskDelete : Take);
    }


    private void Take()
    {
        int n = yObj.YGoodsList?.Count ?? 0;
        if (n < AskCountFrom) DoTake(0);
        else OpenCountSetForm(5, n, DoTake, n);
    }

    /// <summary>Takes the gold and <paramref name="count"/> items from the end of the list (0: all).</summary>
    public void DoTake(int count)
    {
        var m = yObj;
        Ask(YouJianModelRoutes.TiQuYouJianFuJian(m.Id, count), bundle =>
        {
            UiSound.Play("包裹翻动");
            CloseAfter(() =>
            {
                _callback?.Invoke();
                if (!string.IsNullOrEmpty(bundle.msg)) OpenMessageForm_duan(bundle.msg, "提取附件结果", 0);
            });
        });
    }

    private void AskDelete() =>
        OpenSureForm("确定要<color=red>删除当前邮件</color>吗？", yes =>
        {
            if (!yes) return;
            AskText(YouJianModelRoutes.DelYouJian(yObj.Id), _ =>
            {
                UiSound.Play("打造");
                CloseAfter(_callback);
            });
        }, "操作确认");
}
