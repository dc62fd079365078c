using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The bag and the warehouse: one space at a time as a paged grid of its slots, filled from the item cache by the
/// tier, attribute, sort and type filters; gold, used and total slots, tidying, the switch to the other space, the
/// currencies and a menu to the specialisation-stone warehouse and the transformation cards. In the bag a tap on
/// an item opens its detail with its action menu; in the warehouse the detail opens without one. Opened by the
/// bottom menu's "包裹".
/// </summary>
public sealed partial class Panel_BaoGuo : Panel
{
    public const string ViewBag = "包裹", ViewWarehouse = "仓库", All = "全部";
    public const int Columns = 12, Rows = 5;

    public static readonly string[] Tiers = { All, "1阶", "2阶", "3阶", "4阶", "5阶", "6阶" };

    public static readonly string[] ShuXingList =
    {
        All, "血量", "血量恢复", "盾量", "盾量恢复", "蓝量", "蓝量恢复", "物伤", "冰伤", "火伤", "奥伤", "暗伤", "自然伤", "神圣伤",
        "护甲", "冰抗", "火抗", "奥抗", "暗抗", "自然抗", "普攻速度", "命中", "精准", "法穿", "暴击", "暴伤", "暴抗", "反伤", "反击",
        "追击", "格挡", "格挡加成", "法术格挡", "法术格挡加成", "闪避", "昏迷增强", "昏迷抗性", "禁锢增强", "禁锢抗性", "封印增强",
        "封印抗性", "混乱增强", "混乱抗性",
    };

    public static readonly string[] OtherMenu = { "专精仓库", "变身卡片" };

    public IWorldActions World => SceneSeams.Of<IWorldActions>(this);

    /// <summary>The view: "包裹" (space 0) or "仓库" (space 1).</summary>
    public string currBName { get; private set; } = ViewBag;

    public string currPinJie { get; private set; } = All;
    public string currShuXing { get; private set; } = All;
    public string currGSort { get; private set; } = All;
    public string currGType { get; private set; } = All;

    /// <summary>The filtered, ordered items of the view (the item cache's shared ones: never changed here); the item at index i fills slot i.</summary>
    public List<Goods> list_all_temp { get; private set; } = new();

    private UIText text_money, text_kongjian;
    private UIButton btn_qiehuan, btn_chongzhi, btn_zhengli, btn_huobi;
    private comButton_withSelect2 sel_other;
    private comButton_withSelect2 sel_pinjie, sel_citiao, sel_sort, sel_type;
    private ItemGrid _grid;

    protected override Vector2 FrameSize => Large;
    protected override string Title => "包 裹";
    protected override CacheSection Watches => CacheSection.Items | CacheSection.StorageCounters | CacheSection.Currencies;

    // every load rustles the bag, the opening and each reload alike
    protected override string OpenSound => "";

    public ItemGrid Grid => _grid;
    public comButton_withSelect2 TierChoice => sel_pinjie;
    public comButton_withSelect2 ShuXingChoice => sel_citiao;
    public comButton_withSelect2 SortChoice => sel_sort;
    public comButton_withSelect2 TypeChoice => sel_type;
    public UIButton SwitchButton => btn_qiehuan;
    public UIButton ResetButton => btn_chongzhi;
    public UIButton TidyButton => btn_zhengli;
    public UIButton CurrenciesButton => btn_huobi;
    public comButton_withSelect2 OtherMenuSelect => sel_other;
    public string MoneyText => text_money.Text;
    public string KongJianText => text_kongjian.Text;

    /// <summary>The storage space of the view.</summary>
    public long Space => currBName == ViewWarehouse ? GoodsManager.PositionWarehouse : GoodsManager.PositionBag;

    protected override void Build(GameObject body)
    {
        var filters = UI.Row(body, "Image_filters", UITheme.ButtonHeight);
        sel_pinjie = UI.Select(filters, "comButton_gPinjie", UITheme.SmallButtonWidth);
        sel_citiao = UI.Select(filters, "comButton_gCiTiao", 150);
        sel_sort = UI.Select(filters, "comButton_gSort", UITheme.SmallButtonWidth);
        sel_type = UI.Select(filters, "comButton_gType", UITheme.SmallButtonWidth);
        btn_chongzhi = UI.SecondaryButton(filters, "重 置", "Image_chongzhi", UITheme.NarrowButtonWidth);
        UI.Spacer(filters);
        sel_other = UI.Select(filters, "comButton_other", UITheme.SmallButtonWidth);
        sel_other.GameObject.Find("Image_show/comText").GetComponent<UIText>().Show("更 多");

        var info = UI.Row(body, "Image_info", UITheme.ButtonHeight);
        text_money = UI.Label(info, "", "comText_money").Width(260);
        text_kongjian = UI.Label(info, "", "comText_kongjian").Flex();
        btn_huobi = UI.SecondaryButton(info, "货 币", "Image_showAllHuoBi", UITheme.SmallButtonWidth);
        btn_zhengli = UI.SecondaryButton(info, "整 理", "Image_zhengli", UITheme.SmallButtonWidth);
        btn_qiehuan = UI.Button(info, "切换到仓库", "comButton_qiehuan", UITheme.ButtonWidth);

        _grid = new ItemGrid(body, Columns, Rows, OnCellTap, name: "Scroll View");

        sel_pinjie.LoadButtonGroup(Tiers.ToList(), v =>
        {
            UiSound.Play("翻书重");
            currPinJie = v;
            LoadGoodsList(true);
        }, All);
        sel_citiao.LoadButtonGroup(ShuXingList.ToList(), v =>
        {
            currShuXing = v;
            LoadGoodsList(true);
        }, All);
        sel_sort.LoadButtonGroup(GoodsManager.Instance.GetGoodsSortList(true), v =>
        {
            UiSound.Play("翻书重");
            currGSort = v;
            currGType = All;
            LoadCurrTypeByGSort();
            LoadGoodsList(true);
        }, All);
        // a fixed menu: the button keeps its caption and marks no entry
        sel_other.LoadButtonGroup(OtherMenu.ToList(), OnOther, "fix");
    }

    /// <summary>Opens the panel on a view ("包裹" or "仓库"), or reloads it when it already shows: filters reset, first page.</summary>
    public void LoadBaoGuo(string bName)
    {
        currBName = bName == ViewWarehouse ? ViewWarehouse : ViewBag;
        if (!IsOpen) { Open(); return; }
        Reset();
        Refresh();
    }

    protected override void OnOpen() => Reset();

    // the grid goes back to its first page on the draw after an opening or a reload
    private bool _firstPage;

    /// <summary>Draws the gold and the grid: on the page on show, after an opening on the first.</summary>
    protected override void Redraw()
    {
        LoadMoneyShow();
        LoadGoodsList(_firstPage);
        _firstPage = false;
    }

    // an opening or a reload: the filters reset, and the grid is drawn from its first page
    private void Reset()
    {
        UiSound.Play("包裹翻动");
        LoadTitShow();
        SetFilters(All, All, All, All);
        LoadMenu();
        _firstPage = true;
        MyOnClick(btn_huobi, () => Panels.Get<Panel_BaoGuo_huobi>(this).LoadBaoGuoHuoBi());
    }

    private void SetFilters(string pinJie, string shuXing, string sort, string type)
    {
        currPinJie = pinJie;
        currShuXing = shuXing;
        currGSort = sort;
        currGType = type;
        sel_pinjie.SetCurrValue(pinJie);
        sel_citiao.SetCurrValue(shuXing);
        sel_sort.SetCurrValue(sort);
        LoadCurrTypeByGSort();
    }

    public void LoadMoneyShow() => text_money.Show("金币：<color=blue>" + UserManager.Instance.GetCurrMoney() + "</color>");

    public void LoadTitShow()
    {
        bool bag = currBName == ViewBag;
        SetComTitle(bag ? "包 裹" : "仓 库");
        btn_qiehuan.Caption(bag ? "切换到仓库" : "切换到包裹");
        MyOnClick(btn_qiehuan, () =>
        {
            UiSound.Play("包裹翻动");
            currBName = currBName == ViewBag ? ViewWarehouse : ViewBag;
            LoadTitShow();
            LoadGoodsList(false);
        });
    }

    /// <summary>The type selector for the current sort, showing the type in force.</summary>
    public void LoadCurrTypeByGSort()
    {
        var types = GoodsManager.Instance.GetGoodsTypeListByGoodsSort(currGSort, true);
        if (!types.Contains(currGType)) currGType = All;
        sel_type.LoadButtonGroup(types.ToList(), v =>
        {
            UiSound.Play("翻书重");
            currGType = v;
            LoadGoodsList(false);
        }, currGType);
    }

    public void LoadMenu()
    {
        MyOnClick(btn_chongzhi, () =>
        {
            UiSound.Play("翻书重");
            SetFilters(All, All, All, All);
            LoadGoodsList(false);
        });
        MyOnClick(btn_zhengli, DoZhengLi, 0.2f);
    }

    private void DoZhengLi()
    {
        AskVia(told => GoodsManager.Instance.ZhengLiBaoGuo(told, Space), () =>
        {
            UiSound.Play("包裹翻动");
            LoadBaoGuo(currBName);
            OpenWaringForm("整理包裹完成！", 2, 1.5f);
        });
    }

    public void LoadUsingKongJian()
    {
        var goods = GoodsManager.Instance;
        text_kongjian.Show("<color=blue>" + goods.GetCurrCountByPosition(Space) + "</color>  / <color=#842B00>" + goods.GetMaxCountByPosition(Space) + "</color>");
    }

    /// <summary>Rebuilds the filtered list and redraws the grid: the first page, or the page on show while it exists.</summary>
    public void LoadGoodsList(bool isGuiLingIndex)
    {
        LoadUsingKongJian();
        int tier = Array.IndexOf(Tiers, currPinJie);
        if (tier < 0) tier = 0;
        string sort = currGSort == All ? "" : currGSort;
        LoadCurrTypeByGSort();
        string type = currGType == All ? "" : currGType;
        // the cache's shared, already decoded items: shown as they are, copied before anything may change one
        var found = GoodsManager.Instance.ShownGoodsListByTiaoJian(Space, sort, type, tier, "", 0, 0);
        list_all_temp = found.Where(g => PassesShuXing(g, currShuXing)).OrderBy(g => g.GObj_base.GType ?? "", StringComparer.Ordinal).ToList();
        int capacity = GoodsManager.Instance.GetMaxCountByPosition(Space);
        var slots = new List<Goods>(Math.Max(0, capacity));
        for (int i = 0; i < capacity; i++) slots.Add(i < list_all_temp.Count ? list_all_temp[i] : null);
        SetActive(_grid.Cells, capacity > 0);
        _grid.Show(slots, null, isGuiLingIndex);
    }

    /// <summary>
    /// The attribute filter: "全部" keeps everything; an attribute keeps the equipment whose bonus attributes or
    /// affixes name it ("暴击" keeps a piece with "暴击等级").
    /// </summary>
    public static bool PassesShuXing(Goods g, string shuXing)
    {
        if (string.IsNullOrEmpty(shuXing) || shuXing == All) return true;
        if (!GoodsManager.Instance.CheckIsZhuangBei(g?.GObj_base)) return false;
        foreach (var name in GoodsManager.Instance.GetZhuangBeiShuXingDicList(g).Keys)
            if (name.Contains(shuXing, StringComparison.Ordinal)) return true;
        var affixes = g.GZhuangBeiMsg?.GSkillList_beidong;
        return affixes != null && affixes.Any(s => s?.SName != null && s.SName.Contains(shuXing, StringComparison.Ordinal));
    }

    private void OnCellTap(Goods shown)
    {
        if (shown == null) return;
        var item = shown.DeepClone();
        if (currBName == ViewBag) OpenItemMenu(item);
        else this.OpenItemDetail(item, null, _ => { });
    }

    private void OnOther(string key)
    {
        if (key == "专精仓库") Panels.Get<Panel_BaoGuo_ZhuanJingShi>(this).LoadZhuanJinngShiCangKu(null);
        else if (key == "变身卡片") Panels.Get<Panel_HeroBianShenCardList>(this).LoadHeroBianShenCardList();
    }
}
