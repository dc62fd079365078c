using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// An exchange counter: currencies (and for a faction's counter its reputation) for items. The header names the
/// faction with the reputation held and the currencies the list asks for; each row shows an item, the reputation it
/// needs and what one costs. Opened with the counter's id by the mercenary home (1001), the capitals' hall (1002),
/// the pirate board (1003) and the goblin towns (1004, 1005); the opener's callback runs after each exchange.
/// </summary>
public sealed class Panel_ShiLi_DuiHuan : Panel
{
    public const string Reputation = "声望";
    public const int PageSize = 5;

    private comScrollText text_msg;
    private PagedList<Goods_DuiHuan.DuiHuanModel, one_goodsduihuan_prefab> _list;
    private long _id;
    private Action _callback;
    private int _ticket;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "物品兑换";

    /// <summary>The counter as last loaded.</summary>
    public Goods_DuiHuan hObj_curr { get; private set; }

    public string HeaderText => text_msg.getCurrTextValue();
    public IReadOnlyList<one_goodsduihuan_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;

    protected override void Build(GameObject body)
    {
        text_msg = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Height(130);
        _list = new PagedList<Goods_DuiHuan.DuiHuanModel, one_goodsduihuan_prefab>(body, one_goodsduihuan_prefab.Create, BindRow, PageSize);
    }

    /// <summary>Opens the counter of that id; <paramref name="callback_"/> runs after each successful exchange.</summary>
    public void LoadShiLiDuiHuan(long huihuanId, Action callback_)
    {
        _id = huihuanId;
        _callback = callback_;
        Open();
    }

    protected override void OnOpen()
    {
        _list.Show(null, true);
        AskFor<Goods_DuiHuan>(GoodsRoutes.CreateGoodsDuiHuanById(_id), d =>
        {
            hObj_curr = d;
            LoadMsg();
            LoadGoodsList(true);
        }, cover: false);
    }

    private bool IsFaction => !string.IsNullOrEmpty(hObj_curr?.DShiLiName);

    /// <summary>The currencies the counter asks for, in order of first appearance.</summary>
    public static List<string> CurrencyNames(Goods_DuiHuan d) =>
        (d?.DList_goods ?? new List<Goods_DuiHuan.DuiHuanModel>())
        .Where(g => g?.DHuoBiList_need != null).SelectMany(g => g.DHuoBiList_need)
        .Where(h => h != null).Select(h => h.HName).Distinct(StringComparer.Ordinal).ToList();

    private static string CurrencyLine(string name) =>
        "<color=#A23400>" + name + "</color>：<color=blue>" + UserManager.Instance.GetCurrHuoBi(name).ToString(CultureInfo.InvariantCulture) + "</color>";

    /// <summary>Redraws the header: the faction with the reputation held (asked of the service), then the currencies held.</summary>
    public void LoadMsg()
    {
        var d = hObj_curr;
        if (d == null) return;
        var names = CurrencyNames(d);
        if (!IsFaction)
        {
            text_msg.setCurrTextShow(string.Join("\n", names.Select(CurrencyLine)));
            return;
        }
        int ticket = ++_ticket;
        void Show(string reputation)
        {
            if (IsDestroyed || ticket != _ticket) return;
            var sb = new StringBuilder("势力名称：").Append(ShiLiManager.Instance.GetShiLiShowName(d.DShiLiName));
            sb.Append("\n当前声望：").Append(reputation);
            foreach (var n in names.Where(n => n != Reputation)) sb.Append('\n').Append(CurrencyLine(n));
            text_msg.setCurrTextShow(sb.ToString());
        }
        // a reputation that could not be read is said in its place, never shown as 0
        ShiLiManager.Instance.GetShiLiShengWangByName(d.DShiLiName,
            held => Show("<color=blue>" + held.ToString(CultureInfo.InvariantCulture) + "</color>  [" + ShiLiManager.Instance.GetShengWangShowBySValue(held) + "]"),
            err => Show(RefusalLine(err)));
    }

    /// <summary>Pages the counter's items (<paramref name="bol_isguilingindex"/>: back to the first page).</summary>
    public void LoadGoodsList(bool bol_isguilingindex) =>
        _list.Show(hObj_curr?.DList_goods?.Where(g => g != null), bol_isguilingindex);

    /// <summary>A row's text: the item, the reputation it needs (faction counters), and what one costs.</summary>
    public static string RowText(Goods_DuiHuan d, Goods_DuiHuan.DuiHuanModel g)
    {
        var sb = new StringBuilder("物品：").Append(GoodsManager.Instance.GetGoodsShowName(g.DGoodsObj));
        if (!string.IsNullOrEmpty(d.DShiLiName) && g.DShengWangNeed > 0)
            sb.Append("\n<color=#4F4F4F>需要《").Append(CunDangManager.ShowPlace(d.DShiLiName)).Append("》声望</color> × <color=")
              .Append(d.DShengWangHas < g.DShengWangNeed ? "red" : "#006000").Append('>')
              .Append(g.DShengWangNeed.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        sb.Append("\n兑换：").Append(string.Join("、", (g.DHuoBiList_need ?? new List<Goods_DuiHuan.DuiHuanHuoBi>()).Where(h => h != null)
            .Select(h => "<color=#5B4B00>" + h.HName + "</color> × <color=blue>" + h.HValue_need.ToString(CultureInfo.InvariantCulture) + "</color>")));
        return sb.ToString();
    }

    private void BindRow(one_goodsduihuan_prefab row, Goods_DuiHuan.DuiHuanModel g)
    {
        row.Show(g, RowText(hObj_curr, g));
        MyOnClick(row.Button, () => OpenGoodsShowForm(g.DGoodsObj));
        MyOnClick(row.CellButton, () => OpenGoodsShowForm(g.DGoodsObj));
        MyOnClick(row.Exchange, () => AskExchange(g.DGoodsObj));
    }

    /// <summary>The item's details, for reading only.</summary>
    public void OpenGoodsShowForm(Goods gObj_curr)
    {
        this.OpenItemToRead(gObj_curr);
    }

    /// <summary>Whether the counter asks how many: stackable items that are neither equipment nor recipes.</summary>
    public static bool AsksCount(Goods g) =>
        g != null && !GoodsManager.Instance.CheckIsZhuangBei(g.GObj_base) && (g.GObj_base?.GCanDieJia ?? 0) != 0
        && !(g.GName ?? "").StartsWith("配方", StringComparison.Ordinal);

    private void AskExchange(Goods g)
    {
        if (g == null) return;
        if (AsksCount(g)) OpenCountSetForm(1, 999, n => DoDuiHuan(g.GName, n), 1);
        else OpenSureForm("确定要<color=red>兑换</color>" + GoodsManager.Instance.GetGoodsShowName(g) + "吗？", yes =>
        {
            if (yes) DoDuiHuan(g.GName, 1);
        }, "操作确认");
    }

    /// <summary>Exchanges <paramref name="getCount"/> of the item; the answer's currencies and bag are merged, the header redrawn.</summary>
    public void DoDuiHuan(string gName, int getCount)
    {
        var d = hObj_curr;
        if (d == null) return;
        var order = new List<ComModel> { new() { Value_string1 = gName, Value_int = getCount } };
        Ask(GoodsRoutes.DoDuiHuan(d.DId, MyTool.ToJSON(order)), _ =>
        {
            UiSound.Play("拍卖成功");
            OpenWaringForm("兑换成功！", 2, 1.5f);
            LoadMsg();
            _callback?.Invoke();
                    }, cover: false);
    }
}
