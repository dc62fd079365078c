/*
 * Builds the exchange panel's controls, resets its state on each opening and binds its buttons;
 * drawing, tapping and sending all work from the fields kept here. LoadGoodsJiaoHuan stores the
 * callback and offer id, then opens. OnOpen takes the bag list and empties both mark dictionaries;
 * storage then draws both sides at once, while a trade asks for the offer and OnOffer fills the
 * upper side when it arrives. Marks live only in dic_up_add and dic_down_add: list_up and
 * list_down keep their full counts, and the grids show lists and marks combined.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Trade and storage in one panel, by mode: "物品交易" against a merchant's offer, "物品存取" against the warehouse,
/// "材料存取" against the material store; the bag is always the other side. Taps mark moves between the sides
/// (a whole stack, or a count asked for), both sides show the result of the marks, and nothing is stored until
/// the confirm (or closing) sends every mark in one route.
/// </summary>
public sealed partial class Panel_GoodsJiaoHuan : Panel<string>
{
    public const string ModeTrade = "物品交易", ModeStore = "物品存取", ModeMaterials = "材料存取";
    public const string TapExact = "精确操作", TapBatch = "批量操作", All = "全部";
    public const string KeyShowLock = "物品存储显示锁定", KeyAutoJunk = "交易时自动添加杂物", KeyTapMode = "交易时默认操作类型";
    public const string NothingToRepair = "没有装备需要修理";
    public const string NoOffer = "获取交易对象失败";
    public const int UpColumns = 7, UpRows = 4, DownColumns = 7, DownRows = 5;

    /// <summary>
    /// Base names kept out of the bag side in every mode; BagList compares them with GName_base.
    /// </summary>
    private static readonly string[] Hidden = { "炉石", "超级炉石", "任务品", "诺根的魔术箱T200型" };

    public string caoZuoType => Args;
    private Action callback;
    private long jiaoyiId;

    public Goods_JiaoYi currJiaoYiObj { get; private set; }
    /// <summary>
    /// Null in a trade until the offer arrives. LoadGoodsList_up returns early on null and the
    /// other readers test for it, so the bag can be drawn first.
    /// </summary>
    public List<Goods> list_up { get; private set; }
    public List<Goods> list_down { get; private set; } = new();

    /// <summary>Pending moves from the bag to the other side (sold or stored), in the order they were made.</summary>
    public OrderedDictionary<long, int> dic_up_add { get; private set; } = new();

    /// <summary>Pending moves from the other side to the bag (bought or taken out), in the order they were made.</summary>
    public OrderedDictionary<long, int> dic_down_add { get; private set; } = new();

    public string currPinJie { get; private set; } = All;
    public string currGSort { get; private set; } = All;
    public string currGType { get; private set; } = All;
    /// <summary>
    /// Only the value TapExact asks for a count; anything else, including the initial empty string,
    /// moves the whole stack. Opening for storage leaves it as it is, while a trade sets it from
    /// the player's setting.
    /// </summary>
    public string currCaoGuoType { get; private set; } = "";
    public bool isShowSuoDing { get; private set; }
    /// <summary>
    /// LoadGoodsList_up sets this back to true before its own check and LoadGoodsList_down can only
    /// lower it, so a full redraw must run up first, then down. DoJiaoYi sends nothing while it is
    /// false.
    /// </summary>
    public bool baoGuoCheckResult { get; private set; } = true;

    private UIText text_money, text_up, text_down, text_beilv;
    private comButton_withSelect2 sel_pinjie, sel_sort, sel_type;
    private UIButton btn_chongzhi, btn_caozuo, btn_sure, btn_autoshoumai, btn_xiuli, btn_autocunchu, btn_showlock;
    private ItemGrid _up, _down;

    protected override Vector2 FrameSize => Large;
    protected override string Title => ModeTrade;

    public ItemGrid UpGrid => _up;
    public ItemGrid DownGrid => _down;
    public string UpText => text_up.Text;
    public string DownText => text_down.Text;
    public string MoneyText => text_money.Text;
    public string BeiLvText => text_beilv.Text;
    public UIButton SureButton => btn_sure;
    public UIButton TapModeButton => btn_caozuo;
    public UIButton AutoJunkButton => btn_autoshoumai;
    public UIButton RepairButton => btn_xiuli;
    public UIButton AutoStoreButton => btn_autocunchu;
    public UIButton ShowLockButton => btn_showlock;
    public UIButton ResetButton => btn_chongzhi;
    public comButton_withSelect2 TierChoice => sel_pinjie;
    public comButton_withSelect2 SortChoice => sel_sort;
    public comButton_withSelect2 TypeChoice => sel_type;

    private bool Trade => caoZuoType == ModeTrade;
    /// <summary>
    /// Any mode but materials gives the warehouse, a trade included, so read this only where Trade
    /// is false.
    /// </summary>
    private long StoreSpace => caoZuoType == ModeMaterials ? GoodsManager.PositionMaterials : GoodsManager.PositionWarehouse;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_filters", UITheme.ButtonHeight);
        sel_pinjie = UI.Select(top, "comToggle_gPinJie", UITheme.SmallButtonWidth);
        sel_sort = UI.Select(top, "comButton_gSort", UITheme.SmallButtonWidth);
        sel_type = UI.Select(top, "comButton_gType", UITheme.SmallButtonWidth);
        btn_chongzhi = UI.SecondaryButton(top, "重 置", "Image_chongzhi", UITheme.NarrowButtonWidth);
        UI.Spacer(top);
        text_money = UI.Label(top, "", "comText_showMoney").Width(220);
        btn_caozuo = UI.SecondaryButton(top, "", "comButton_caozuoType", UITheme.ButtonWidth);

        var sides = UI.Row(body, "Image_sides", 0, UITheme.Pad).Flex();
        var up = UI.Column(sides, "Scroll View_up").Flex();
        text_up = UI.Label(up, "", "comText_showKongJian_up", UITheme.SmallSize).Height(UITheme.LineHeight);
        // The flag tells Tap which side was touched. A tap here takes back a mark in dic_up_add if
        // the item has one, otherwise it marks the item in dic_down_add; the lower grid does the
        // reverse.
        _up = new ItemGrid(up, UpColumns, UpRows, g => Tap(g, true), 56, "Image_grid_up");
        var down = UI.Column(sides, "Scroll View_down").Flex();
        text_down = UI.Label(down, "", "comText_showKongJian_down", UITheme.SmallSize).Height(UITheme.LineHeight);
        _down = new ItemGrid(down, DownColumns, DownRows, g => Tap(g, false), 56, "Image_grid_down");

        var bottom = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_autoshoumai = UI.SecondaryButton(bottom, "添加杂物", "Image_autoshoumai", UITheme.SmallButtonWidth);
        btn_xiuli = UI.SecondaryButton(bottom, "修理装备", "Image_xiulizhuangbei", UITheme.SmallButtonWidth);
        btn_autocunchu = UI.SecondaryButton(bottom, "添加同类", "Image_autocunchu", UITheme.SmallButtonWidth);
        btn_showlock = UI.FlatButton(bottom, "", "Image_showLock", UITheme.PickerWidth);
        UI.Spacer(bottom);
        text_beilv = UI.Label(bottom, "", "comText_showGouMaiBeiLv", UITheme.SmallSize).Width(180);
        btn_sure = UI.Button(bottom, "确 定", "comButton_sure");

        // The filter groups are loaded after the grids and labels exist, because their handlers
        // redraw both sides. PassesFilter compares the chosen tier's index in Panel_BaoGuo.Tiers
        // with GPinZhi, so the order of that list matters.
        sel_pinjie.LoadButtonGroup(Panel_BaoGuo.Tiers.ToList(), v =>
        {
            currPinJie = v;
            DrawBoth(true);
        }, All);
        sel_sort.LoadButtonGroup(GoodsManager.Instance.GetGoodsSortList(true), v =>
        {
            UiSound.Play("翻书重");
            currGSort = v;
            LoadTypes();
            DrawBoth(true);
        }, All);
        LoadTypes();
    }

    /// <summary>
    /// The type choices depend on currGSort, so set the category before calling this. The type
    /// returns to "全部" because one left from another category could match nothing.
    /// </summary>
    private void LoadTypes()
    {
        currGType = All;
        sel_type.LoadButtonGroup(GoodsManager.Instance.GetGoodsTypeListByGoodsSort(currGSort, true), v =>
        {
            UiSound.Play("包裹翻动");
            currGType = v;
            DrawBoth(true);
        }, All);
    }

    /// <summary>Opens the panel in a mode; <paramref name="callback_"/> runs after a successful route; the offer id serves the trade.</summary>
    public void LoadGoodsJiaoHuan(string caoZuoType_, Action callback_, long jiaoyiId_)
    {
        // Both fields must be set before Open, since OnOpen reads the offer id.
        callback = callback_;
        jiaoyiId = jiaoyiId_;
        Open(caoZuoType_);
    }

    protected override void OnOpen()
    {
        // the close controls send or ask before the panel goes
        LoadCloseEvent(DoClose);
        // A trade without an offer id stops here, before any list or mark is touched. It calls
        // Close directly, so DoClose neither sends nor asks.
        if (Trade && jiaoyiId == 0)
        {
            OpenWaringForm("无效的交易对象", 0, 1.5f);
            Close();
            return;
        }
        currPinJie = All;
        currGSort = All;
        sel_pinjie.SetCurrValue(All);
        sel_sort.SetCurrValue(All);
        LoadTypes();
        SetComTitle(caoZuoType == ModeStore ? "物品仓库" : caoZuoType);
        SetActive(btn_autoshoumai.GameObject, Trade);
        SetActive(btn_xiuli.GameObject, Trade);
        SetActive(btn_autocunchu.GameObject, !Trade);
        list_down = BagList();
        // New dictionaries drop marks left from an earlier opening, whose ids and counts may no
        // longer match the bag.
        dic_up_add = new OrderedDictionary<long, int>();
        dic_down_add = new OrderedDictionary<long, int>();
        currJiaoYiObj = null;
        list_up = null;
        if (Trade)
        {
            // Marks whole unlocked junk stacks before the first draw. A stack of 20 gets the mark
            // 20, so the bag has 20 - 20 = 0 left to show and skips it; it appears above once the
            // offer is in.
            if (UserManager.Instance.GetUserSetValueByKey(KeyAutoJunk) == "开启")
                foreach (var g in list_down)
                    if (g.GIsLock == 0 && g.GObj_base?.GSort == "杂物") dic_up_add[g.Id] = g.GCount;
            long asked = jiaoyiId;
            // The answer comes later through OnOffer, which also binds the confirm button; a
            // refusal closes the panel.
            AskFor<Goods_JiaoYi>(GoodsRoutes.GetJiaoYiObj(asked), OnOffer, refused: _ => Close(), cover: false, unreadable: NoOffer);
        }
        else
        {
            list_up = GoodsManager.Instance.GetGoodsListByTiaoJian(StoreSpace, "", "", 0, "", 0, 0);
            LoadTapModeLabel();
            LoadGoodsList_up(true);
            text_beilv.Show("");
            BindCommon();
            MyOnClick(btn_autocunchu, AutoCunChu);
        }
        text_money.Show("金币：<color=blue>" + UserManager.Instance.GetCurrMoney() + "</color>");
        // Must precede the bag's draw, because it loads isShowSuoDing, which decides whether
        // locked items are listed. The upper side could be drawn earlier: it tests locks only on
        // marked items, and storage has no marks yet.
        LoadShowLock();
        LoadGoodsList_down(true);
    }

    private void OnOffer(Goods_JiaoYi offer)
    {
        // The panel may have been closed while the request was under way.
        if (!IsOpen) return;
        var bases = Goods_BaseManager.Instance;
        offer.JList_goods ??= new List<Goods>();
        // Offer items can arrive without their base record, which the category and type filters
        // read, so it is looked up by base name. Null entries are skipped here and dropped from
        // list_up below.
        foreach (var g in offer.JList_goods) if (g != null && g.GObj_base == null) g.GObj_base = bases.CreateGoodsObj_BaseByName(g.GName_base);
        currJiaoYiObj = offer;
        list_up = offer.JList_goods.Where(g => g != null).ToList();
        string mode = UserManager.Instance.GetUserSetValueByKey(KeyTapMode);
        currCaoGuoType = string.IsNullOrEmpty(mode) ? TapExact : mode;
        LoadTapModeLabel();
        LoadGoodsList_up(true);
        text_beilv.Show("购买倍率：<color=red>" + offer.JBeiLv_goumai.ToString(CultureInfo.InvariantCulture) + "</color>");
        MyOnClick(btn_autoshoumai, AutoShouMai);
        // gear never wears out, so there is never anything to mend: a piece of information, not a refusal
        MyOnClick(btn_xiuli, () => OpenWaringForm(NothingToRepair, 2, 1.5f));
        BindCommon();
    }

    private void BindCommon()
    {
        MyOnClick(btn_caozuo, () =>
        {
            UiSound.Play("点击");
            // Anything other than exact becomes exact, so with the initial empty value the first
            // press leads to "精确操作".
            currCaoGuoType = currCaoGuoType == TapExact ? TapBatch : TapExact;
            LoadTapModeLabel();
        });
        MyOnClick(btn_chongzhi, () =>
        {
            UiSound.Play("翻书重");
            // Resets the filters only; pending marks stay and are still sent, even while a filter
            // hides them.
            currPinJie = All;
            currGSort = All;
            sel_pinjie.SetCurrValue(All);
            sel_sort.SetCurrValue(All);
            LoadTypes();
            DrawBoth(true);
        });
        // True makes a lack of space show a warning; closing a storage panel passes false and
        // stays silent.
        MyOnClick(btn_sure, () => DoJiaoYi(true));
    }

    private void LoadTapModeLabel() =>
        btn_caozuo.Caption(currCaoGuoType == TapExact ? "<color=#004B97>精确操作</color>" : "<color=#A23400>批量操作</color>");

    /// <summary>The bag items that may take part: no quest items or travel stones, no locked items in trade, only materials in the material store.</summary>
    public List<Goods> BagList() =>
        GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, "", 0, 0).Where(g =>
            g.GObj_base.GSort != "任务品" && Array.IndexOf(Hidden, g.GName_base) < 0
            && !(Trade && g.GIsLock == 1) && !(caoZuoType == ModeMaterials && g.GObj_base.GSort != "材料")).ToList();

    private void LoadShowLock()
    {
        SetActive(btn_showlock.GameObject, !Trade);
        if (Trade) return;
        // Only "是" shows locked items, so an unset value hides them. Trade returns before this, as
        // BagList already leaves locked items out there.
        isShowSuoDing = UserManager.Instance.GetUserSetValueByKey(KeyShowLock) == "是";
        btn_showlock.Caption(isShowSuoDing ? "[显示锁定]" : "<color=#930000>[不显示锁定]</color>");
        MyOnClick(btn_showlock, () =>
            UserManager.Instance.SetUserSetValue(KeyShowLock, isShowSuoDing ? "否" : "是", _ =>
            {
                // The save answers later, when the panel may be destroyed. Otherwise the setting
                // is read again, which updates the caption and the flag before both sides are
                // redrawn.
                if (IsDestroyed) return;
                LoadShowLock();
                DrawBoth(true);
            }));
    }
}
