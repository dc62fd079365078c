using System.Globalization;
using System.Text;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Puts a stack of the bag up for auction: the stack (only what the auction house takes is offered), the pieces,
/// the unit price and the hours, with the total, the listing fee and the limit of ten listings. The service takes
/// the fee and the goods. Opened by the auction house, whose list reloads after a listing.
/// </summary>
public sealed class Panel_PaiMai_Create : Panel
{
    public const int MaxPrice = 999999, MaxHours = 48, DefaultHours = 12;

    /// <summary>
    /// What may be auctioned besides materials: the auction house's own list, so the picker offers exactly what the
    /// service accepts.
    /// </summary>
    public static readonly IReadOnlyList<string> list_canpaimaiName = PaiMaiWhitelist.Names;

    private UIButton tran_goods, btn_cell, tran_count, tran_price, tran_hours, tran_bizhong, btn_tijiao;
    private one_goodsshow_prefab one_goodsshow_prefab;
    private comScrollText text_msg;
    private Action _callback;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "拍卖物品";

    public Goods gObj_curr { get; private set; }
    public int currCount { get; private set; }
    public int currPrice { get; private set; }
    public int currHours { get; private set; }
    public int currPriceType { get; private set; }
    public int paimaiType { get; private set; }

    public string ShownText => text_msg.getCurrTextValue();
    public UIButton SlotButton => tran_goods;
    public UIButton CellButton => btn_cell;
    public UIButton CountButton => tran_count;
    public UIButton PriceButton => tran_price;
    public UIButton HoursButton => tran_hours;
    public UIButton CurrencyButton => tran_bizhong;
    public UIButton SubmitButton => btn_tijiao;
    public bool CellShown => one_goodsshow_prefab.GameObject.ActiveSelf;

    // the four fields stand two to a row beside the item
    private const int FieldColumns = 2;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", 96, UITheme.Pad);
        tran_goods = UI.FlatButton(top, "选择物品", "one_goodsgezi_prefab", 96);
        one_goodsshow_prefab = UI.ItemCell(tran_goods.GameObject, "one_goodsshow_prefab");
        UI.Element(one_goodsshow_prefab.GameObject).IgnoreLayout = true;
        one_goodsshow_prefab.GameObject.SetFill(UITheme.RowInset, UITheme.RowInset, UITheme.RowInset, UITheme.RowInset);
        btn_cell = one_goodsshow_prefab.GameObject.AddComponent<UIButton>();
        var fields = UI.Grid(top, new System.Numerics.Vector2(UITheme.InputWidth, UITheme.ButtonHeight), FieldColumns, "Image_fields").Flex();
        tran_count = Field(fields, "数量", "comButton_count");
        tran_price = Field(fields, "单价", "comButton_price");
        tran_hours = Field(fields, "时长", "comButton_hours");
        tran_bizhong = Field(fields, "币种", "comButton_bizhong");
        text_msg = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Flex();
        btn_tijiao = UI.Button(body, "上 架", "comButton_tijiao");
    }

    private static UIButton Field(GameObject grid, string caption, string name) =>
        UI.Field(grid, caption + "：", name, UITheme.CaptionWidth, UITheme.KeyFieldWidth);

    /// <summary>Opens the dialog empty; <paramref name="callback"/> runs after a successful listing. Kind 0: goods of the bag.</summary>
    public void LoadPaiMaiCreate(Action callback, int paimaiType_)
    {
        _callback = callback;
        paimaiType = paimaiType_;
        Open();
    }

    protected override void OnOpen()
    {
        gObj_curr = null;
        currCount = currPrice = currHours = currPriceType = 0;
        LoadShow();
        MyOnClick(tran_count, () => Number(1, gObj_curr?.GCount ?? 1, currCount, n => currCount = n));
        MyOnClick(tran_price, () => Number(1, MaxPrice, currPrice, n => currPrice = n));
        MyOnClick(tran_hours, () => Number(1, MaxHours, currHours, n => currHours = n));
        MyOnClick(tran_bizhong, () => { });
        MyOnClick(btn_tijiao, DoTiJiao);
        MyOnClick(tran_goods, OpenPicker);
        MyOnClick(btn_cell, ShowChosen);
    }

    private void Number(int min, int max, int current, Action<int> set)
    {
        if (gObj_curr == null) return;
        OpenCountSetForm(min, max, n =>
        {
            set(n);
            LoadShow();
        }, current);
    }

    /// <summary>Whether the bag's stack may be offered: a material or a listed name, and not locked.</summary>
    public static bool CanOffer(Goods g) =>
        g != null && (g.GObj_base?.GSort == "材料" || list_canpaimaiName.Contains(g.GName)) && g.GIsLock == 0;

    /// <summary>The stacks the picker offers, in the cache's order; none for a kind other than the bag.</summary>
    public List<Goods> Offered() =>
        paimaiType != 0 ? new List<Goods>() : GoodsManager.Instance.ReadGoodsList(0).Where(CanOffer).ToList();

    private void OpenPicker() => Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(Offered(), OnPicked, true, null);

    /// <summary>Takes the chosen stack: all its pieces, twice its value a piece, for 12 hours.</summary>
    public void OnPicked(Goods g)
    {
        if (g == null) return;
        gObj_curr = g;
        currCount = g.GCount;
        currPrice = (int)Math.Min(int.MaxValue, (g.GObj_base?.GJiaZhi ?? 0) * 2L);
        currHours = DefaultHours;
        LoadShow();
    }

    private void ShowChosen()
    {
        var g = gObj_curr;
        if (g == null) return;
        var menu = new OrderedDictionary<string, string> { ["取消"] = "<color=red>取 消</color>" };
        void Answer(string key)
        {
            if (key != "取消") return;
            gObj_curr = null;
            LoadShow();
        }
        if (GoodsManager.Instance.CheckIsZhuangBei(g.GObj_base)) Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(g, menu, Answer, "", null);
        else Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(g, menu, Answer, "");
    }

    /// <summary>The fee shown: the one the house charges for that listing ("—" for a total too large to list).</summary>
    public static string ShownFee(int hours, int count, int price) =>
        PaiMaiRules.ListingFee(price, count, hours) is int fee ? N(fee) : "—";

    /// <summary>
    /// The house's share taken when the goods sell, which the listing fee does not include, and what a sale of every
    /// piece brings the seller (listings here are priced in gold).
    /// </summary>
    public static string SaleLine(int count, int price)
    {
        decimal rate = PaiMaiRules.SaleCommission(0);
        return "\n成交：售出时再扣除 <color=red>" + (rate * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%</color> 成交手续费，全部售出实得 <color=#006000>"
            + N(PaiMaiRules.SaleProceeds((long)price * count, 0)) + "</color> 金币（由邮件送达）";
    }

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The summary of the listing as chosen, then the item's description.</summary>
    public static string SummaryText(Goods g, int count, int price, int hours) => g == null ? "还没有选择要拍卖的商品"
        : new StringBuilder()
            .Append("物品：").Append(GoodsManager.Instance.GetGoodsShowName(g)).Append(" × <color=blue>").Append(N(count)).Append("</color>")
            .Append("\n售卖：").Append(N(price)).Append(" × ").Append(N(count)).Append(" = <color=#006000>").Append(N((long)price * count)).Append("</color>")
            .Append("\n费用：上架 ").Append(N(hours)).Append(" 小时，手续费用 = <color=red>").Append(ShownFee(hours, count, price)).Append("</color>")
            .Append(SaleLine(count, price))
            .Append("\n提示：<color=#BB3D00>同一时间最多上架10件商品</color>")
            .Append('\n').Append(new string('—', 20))
            .Append('\n').Append(GoodsManager.Instance.GetGoodsMsg(g)).ToString();

    private void LoadShow()
    {
        var g = gObj_curr;
        SetActive(one_goodsshow_prefab.GameObject, g != null);
        if (g != null) one_goodsshow_prefab.LoadGoodsShow(g, false);
        text_msg.setCurrTextShow(SummaryText(g, currCount, currPrice, currHours));
        tran_count.Caption(N(currCount));
        tran_price.Caption(N(currPrice));
        tran_hours.Caption(N(currHours));
        tran_bizhong.Caption(currPriceType == 1 ? "魔币" : "金币");
    }

    /// <summary>Lists the chosen pieces after the dialog's own checks; the service refuses what it must and the dialog stays.</summary>
    public void DoTiJiao()
    {
        string refusal = gObj_curr == null ? "还没选择商品"
            : currCount < 1 ? "数量必须大于0"
            : currPrice < 1 ? "单价必须大于0"
            : currHours <= 0 ? "时长必须大于0"
            : null;
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        Ask(PaiMaiModelRoutes.AddPaiMaiModel(gObj_curr.Id, currCount, currPriceType, currPrice, currHours), _ =>
        {
            UiSound.Play("拍卖成功");
            CloseAfter(_callback);
        });
    }
}
