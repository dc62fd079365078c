using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The auction house: the live listings that match the search filter, ten to a page, with the filter's summary;
/// a listing of another save is bought (its goods come by mail), one of this save withdrawn (back by mail), any
/// shown in detail. All save slots of the device share the house. From here the player lists goods of the bag,
/// edits the filter and searches again. Opened by the auction building's function "拍卖物品".
/// </summary>
public sealed class Panel_PaiMaiHang : Panel
{
    private comScrollText text_showTiaoJian;
    private UIButton btn_shangjia, btn_selectTiaoJian, btn_doFind;
    private RowList<PaiMaiModel, one_goods_paimai_prefab> _rows;
    private com_FenYe_prefab class_fenye;
    private int _ticket;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "拍卖行";
    protected override string OpenSound => "";

    /// <summary>The search filter; every opening starts from the default one.</summary>
    public PaiMaiModel.Search_TiaoJian sObj { get; private set; }

    /// <summary>The page index the last list request asked for.</summary>
    public int PageIndex { get; private set; }

    public string SummaryText => text_showTiaoJian.getCurrTextValue();
    public IReadOnlyList<one_goods_paimai_prefab> Rows => _rows.Shown;
    public com_FenYe_prefab Pager => class_fenye;
    public UIButton SellButton => btn_shangjia;

    /// <summary>What the list says in place of rows (why it is empty), null while it shows rows.</summary>
    public string EmptyText => _rows.EmptyShown ? _rows.EmptyText : null;
    public UIButton FilterButton => btn_selectTiaoJian;
    public UIButton FindButton => btn_doFind;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", 96, UITheme.Pad);
        text_showTiaoJian = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();
        var buttons = UI.Column(top, "Image_buttons").Width(UITheme.ButtonWidth * 2 + UITheme.Gap);
        var line = UI.Row(buttons, "Image_line", UITheme.ButtonHeight);
        btn_selectTiaoJian = UI.SecondaryButton(line, "搜索条件", "comButton_setTiaoJian");
        btn_doFind = UI.Button(line, "搜 索", "comButton_doFind");
        btn_shangjia = UI.Button(buttons, "上架物品", "comButton_shangjia", UITheme.ButtonWidth * 2 + UITheme.Gap);
        _rows = new RowList<PaiMaiModel, one_goods_paimai_prefab>(body, one_goods_paimai_prefab.Create, BindRow);
        class_fenye = com_FenYe_prefab.CreateRow(body);
    }

    public void LoadPaiMaiHang() => Open();

    protected override void OnOpen()
    {
        sObj = PaiMaiRules.NewSearch();
        ShowSummary();
        LoadList(0);
        MyOnClick(btn_shangjia, () => Panels.Get<Panel_PaiMai_Create>(this).LoadPaiMaiCreate(() => LoadList(0), 0));
        MyOnClick(btn_selectTiaoJian, () => Panels.Get<Panel_PaiMai_TiaoJian>(this).LoadPaiMaiTiaoJianSet(sObj, confirmed =>
        {
            sObj = confirmed;
            ShowSummary();
            LoadList(0);
        }));
        MyOnClick(btn_doFind, () => LoadList(0), 1f);
    }

    private static readonly (string Label, Func<PaiMaiModel.Search_TiaoJian, string> Value)[] Conditions =
    {
        ("类别[<color=#A23400>", s => s.SSort), ("类型[<color=#A23400>", s => s.SType), ("品阶[<color=#005AB5>", s => s.SPinJie),
        ("最小等级[<color=#005AB5>", s => s.SLevel_min), ("最大等级[<color=#005AB5>", s => s.SLevel_max),
        ("最小单价[<color=#005AB5>", s => s.SPrice_min), ("最大单价[<color=#005AB5>", s => s.SPrice_max), ("关键字[<color=#A23400>", s => s.SKey),
    };

    /// <summary>The filter's summary: the owner, every set condition, then the order.</summary>
    public static string Summary(PaiMaiModel.Search_TiaoJian s)
    {
        var entries = new List<string> { "归属[<color=#7E3D76>" + s.SLaiYuan + "</color>]" };
        entries.AddRange(Conditions.Where(c => c.Value(s) != PaiMaiRules.BuXian).Select(c => c.Label + c.Value(s) + "</color>]"));
        return new StringBuilder("条件：").Append(string.Join("、", entries))
            .Append("\n排序：<color=#BF0060>").Append(s.SOrderType).Append(s.SOrderWay).Append("排列</color>").ToString();
    }

    private void ShowSummary() => text_showTiaoJian.setCurrTextShow(Summary(sObj));

    /// <summary>Asks for page <paramref name="p"/> of the listings the filter finds.</summary>
    public void LoadList(int p)
    {
        int ticket = ++_ticket;
        long owner = sObj.SLaiYuan == Panel_PaiMai_TiaoJian.AllSaves ? 0 : SessionState.Instance.currUId;
        AskFor<PageData<PaiMaiModel>>(PaiMaiModelRoutes.GetPaiMaiModelByTiaoJian(0, sObj, p, owner), page =>
        {
            if (ticket != _ticket) return;
            PageIndex = p;
            class_fenye.LoadFenYeMesage_back((int)Math.Min(int.MaxValue, page.Total), LoadList, p);
            _rows.EmptyText = owner > 0 ? OwnEmpty : page.Total > 0 ? PastEnd : NoneFound;
            _rows.Show(page.Items?.Where(x => x != null).ToList());
        }, cover: false);
    }

    public const string NoneFound = "没有符合搜索条件的商品：可以放宽搜索条件后再搜索";
    public const string OwnEmpty = "你还没有上架中的商品：点击“上架物品”拍卖包裹里的物品";
    public const string PastEnd = "这一页没有商品了：请翻回前面的页";
    /// <summary>Told after a withdrawal: the house sends the pieces back by mail, not into the bag.</summary>
    public const string BoughtText = "购买成功，物品已通过邮件寄出，请到邮箱中提取";
    public const string WithdrawnText = "商品已下架，物品已通过邮件退回，请到邮箱中提取";

    private static UIButton ButtonOn(GameObject go) => go.GetComponent<UIButton>() ?? go.AddComponent<UIButton>();

    private void BindRow(one_goods_paimai_prefab row, PaiMaiModel listing)
    {
        row.LoadOneGoodsPaiMaiShow(listing);
        int page = PageIndex;
        MyOnClick(ButtonOn(row.img_show.GameObject), () => ShowItem(listing));
        MyOnClick(ButtonOn(row.tran_paimai), () => AskBuy(listing, page));
        MyOnClick(ButtonOn(row.tran_xiajia), () => AskWithdraw(listing, page));
    }

    private void ShowItem(PaiMaiModel listing)
    {
        var g = MyTool.FromJSON<Goods>(listing.GJson_data ?? "");
        if (g == null)
        {
            OpenWaringForm("解析物品信息失败", 0, 1.5f);
            return;
        }
        this.OpenItemToRead(g);
    }

    private void AskBuy(PaiMaiModel listing, int page) =>
        OpenCountSetForm(1, listing.GCount_paimai, n => Ask(PaiMaiModelRoutes.PaiMaiShangPin(listing.Id, n), _ =>
        {
            UiSound.Play("拍卖成功");
            // the goods never come to the bag: say where they went
            OpenWaringForm(BoughtText, 2, 1.5f);
            LoadList(page);
        }), listing.GCount_paimai);

    private void AskWithdraw(PaiMaiModel listing, int page) =>
        OpenSureForm("确定要<color=red>下架当前商品</color>吗？", yes =>
        {
            if (!yes) return;
            AskText(PaiMaiModelRoutes.XiaJiaShangPin(listing.Id), _ =>
            {
                UiSound.Play("翻书重");
                OpenWaringForm(WithdrawnText, 2, 1.5f);
                LoadList(page);
            });
        }, "操作确认");
}
