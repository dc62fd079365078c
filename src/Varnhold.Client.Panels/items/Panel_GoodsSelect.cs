using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The single-item picker: the caller's items in pages under a grade, a category and a type filter and a source
/// switch (in the bag or worn by followers), the description of the item looked at (against the caller's piece to
/// compare, for equipment), and a pick button per row that hands that item, the caller's own record, to the
/// caller. Stacks the save held when the picker opened and that have vanished since are no longer offered.
/// </summary>
public sealed class Panel_GoodsSelect : Panel
{
    public const string QuanBu = "全部";
    public const string FromBag = "包裹";
    public const string FromHero = "随从";
    public const string NothingLooked = "<color=#5B5B5B>未选择任何物品</color>";
    public static readonly string[] PinJie = ["全部", "1阶", "2阶", "3阶", "4阶", "5阶", "6阶"];

    /// <summary>The source switch's pictures: the bag first, followers second.</summary>
    public List<string> list_S { get; set; } = ["Img_Com/包裹", "Img_Com/随从"];

    private comToggle toggle_pinJie;
    private comButton_withSelect2 btn_gSort, btn_gType;
    private UIButton btn_chongzhi, btn_from;
    private UIImage img_from;
    private PagedList<Goods, one_goodsSelect_prefab> _list;
    private comScrollText text_showMsg;
    private GameObject tran_duibi;
    private UIButton btn_duibi;
    private one_goodsshow_prefab cell_duibi;

    private List<Goods> list_all = new();
    private Action<Goods> callbck;
    private bool isCloseForm;
    private Goods gObj_duibi;
    private HashSet<long> _heldAtLoad = new();
    private int _asked;
    private bool _resetting;
    private Goods _described;

    public string currPinJie { get; private set; } = QuanBu;
    public string currGSort { get; private set; } = QuanBu;
    public string currGType { get; private set; } = QuanBu;
    public string currFrom { get; private set; } = FromBag;
    public Goods gObj_select { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "物品选择";
    protected override CacheSection Watches => CacheSection.Items;

    public IReadOnlyList<one_goodsSelect_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;
    public string ShownText => text_showMsg.getCurrTextValue();
    public comToggle GradeToggles => toggle_pinJie;
    public comButton_withSelect2 SortSelect => btn_gSort;
    public comButton_withSelect2 TypeSelect => btn_gType;
    public UIButton ResetButton => btn_chongzhi;
    public UIButton FromButton => btn_from;
    public GameObject CompareBox => tran_duibi;

    protected override void Build(GameObject body)
    {
        toggle_pinJie = UI.ToggleGroup(body, PinJie, "comToggle_gPinJie");
        // the group reports its first value while it is loaded; that is no choice of the player's
        _resetting = true;
        toggle_pinJie.LoadToggleGroup_DanXuan(QuanBu, v =>
        {
            if (_resetting) return;
            UiSound.Play("翻书重");
            currPinJie = v;
            LoadGoodsList(true);
        });
        _resetting = false;
        var filters = UI.Row(body, "Image_filters", UITheme.ButtonHeight);
        btn_gSort = UI.Select(filters, "comButton_gSort");
        btn_gSort.LoadButtonGroup(GoodsManager.Instance.GetGoodsSortList(true), v =>
        {
            UiSound.Play("翻书重");
            currGSort = v;
            LoadCurrTypeByGSort();
            LoadGoodsList(true);
        }, QuanBu);
        btn_gType = UI.Select(filters, "comButton_gType");
        btn_chongzhi = UI.SecondaryButton(filters, "重 置", "Image_chongzhi", UITheme.SmallButtonWidth);
        btn_from = UI.SecondaryButton(filters, "", "Image_from");
        img_from = UI.Picture(btn_from.GameObject, "Image", 32);
        UI.Element(img_from.GameObject).IgnoreLayout = true;
        img_from.GameObject.SetRect(6, 8, 32, 32);
        UI.Spacer(filters);

        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(560);
        _list = new PagedList<Goods, one_goodsSelect_prefab>(left, one_goodsSelect_prefab.Create, BindRow, 6);
        var right = UI.Column(split, "Image_msg").Flex();
        text_showMsg = UI.ScrollText(right, "comScrollText", UITheme.SmallSize).Flex();
        tran_duibi = UI.Row(right, "Image_duibizhuangbei", UITheme.CellSize);
        btn_duibi = tran_duibi.AddComponent<UIButton>();
        cell_duibi = UI.ItemCell(tran_duibi, "one_goodsshow_prefab").Width(UITheme.CellSize);
        UI.Label(tran_duibi, "对比装备", "comText", UITheme.SmallSize).Flex();
        MyOnClick(btn_from, () =>
        {
            UiSound.Play("翻书重");
            currFrom = currFrom == FromBag ? FromHero : FromBag;
            LoadCurrFrom();
            LoadGoodsList(true);
        });
    }

    /// <summary>
    /// Opens the picker over the caller's items (never changed); a pick hands the item to <paramref name="callbck_"/>
    /// and, with <paramref name="isCloseForm_"/>, closes the picker. <paramref name="gObj_duibi_"/> is a piece the
    /// equipment descriptions compare with.
    /// </summary>
    public void LoadGoodsSelect(List<Goods> list_all_, Action<Goods> callbck_, bool isCloseForm_, Goods gObj_duibi_)
    {
        list_all = list_all_ ?? new List<Goods>();
        callbck = callbck_;
        isCloseForm = isCloseForm_;
        gObj_duibi = gObj_duibi_;
        _heldAtLoad = HeldStacks.HeldIds(list_all);
        Open();
    }

    /// <summary>Closes the picker without a pick.</summary>
    public void CloseForm() => Close();

    protected override void OnOpen()
    {
        ResetFilters();
        btn_gSort.CloseSelection();
        currFrom = FromBag;
        LoadCurrFrom();
        gObj_select = null;
        _described = null;
        _firstPage = true;
        MyOnClick(btn_chongzhi, () =>
        {
            UiSound.Play("点击");
            ResetFilters();
            LoadGoodsList(true);
        }, 0.2f);
        SetActive(tran_duibi, gObj_duibi != null);
        if (gObj_duibi != null)
        {
            cell_duibi.LoadGoodsShow(gObj_duibi, false);
            MyOnClick(btn_duibi, () => { });
        }
    }

    // an opening draws from the first page; a redraw for a change of the cache keeps the page on show
    private bool _firstPage;

    protected override void Redraw()
    {
        LoadGoodsList(_firstPage);
        _firstPage = false;
    }

    // grade, category and type back to "全部" with their controls (the source stays)
    private void ResetFilters()
    {
        _resetting = true;
        toggle_pinJie.SetCurrToggleValue(QuanBu);
        _resetting = false;
        currPinJie = QuanBu;
        currGSort = QuanBu;
        btn_gSort.SetCurrValue(QuanBu);
        LoadCurrTypeByGSort();
    }

    /// <summary>Refills the type drop list for the category and puts it back on "全部".</summary>
    public void LoadCurrTypeByGSort()
    {
        btn_gType.LoadButtonGroup(GoodsManager.Instance.GetGoodsTypeListByGoodsSort(currGSort, true), v =>
        {
            UiSound.Play("翻书重");
            currGType = v;
            LoadGoodsList(true);
        }, QuanBu);
        currGType = QuanBu;
        btn_gType.SetCurrValue(QuanBu);
    }

    public void LoadCurrFrom()
    {
        SetImageShow(img_from, list_S[currFrom == FromBag ? 0 : 1]);
        btn_from.Caption("    来源：" + currFrom);
    }

    /// <summary>Whether an item passes the filters as they stand.</summary>
    public bool Passes(Goods g)
    {
        if (g == null) return false;
        int n = Array.IndexOf(PinJie, currPinJie);
        if (n > 0 && g.GPinZhi != n) return false;
        if (currGSort != QuanBu && currGSort != g.GObj_base?.GSort) return false;
        if (currGType != QuanBu && currGType != g.GObj_base?.GType) return false;
        if (currFrom == FromBag && g.GPosition > 0) return false;
        if (currFrom == FromHero && g.GPosition < GoodsManager.PositionOther) return false;
        return true;
    }

    /// <summary>Filters the caller's items and shows them from the first page (or the current one) with the description.</summary>
    public void LoadGoodsList(bool isGuiLingIndex)
    {
        var vanished = Vanished();
        _list.Show(list_all.Where(g => Passes(g) && !vanished.Contains(g.Id)), isGuiLingIndex);
        LoadGoodsMsg();
    }

    // the stacks held when the picker opened that the cache no longer holds
    private HashSet<long> Vanished()
    {
        if (_heldAtLoad.Count == 0) return _heldAtLoad;
        var now = HeldStacks.HeldIds(list_all);
        return _heldAtLoad.Where(id => !now.Contains(id)).ToHashSet();
    }

    private void BindRow(one_goodsSelect_prefab row, Goods item)
    {
        gObj_select ??= item;
        row.Item = item;
        row.Cell.GameObject.SetActive(true);
        row.Cell.LoadGoodsShow(item, false);
        string name = GoodsManager.Instance.GetGoodsShowName(item);
        if (item.GPosition > GoodsManager.PositionOther && HeroManager.Instance.GetHero_saveById(item.GPosition, "随从") is { } hero)
            name += "<color=#5B5B5B>[" + hero.HName + "]</color>";
        row.Label.Show(name);
        SetActive(row.LookMark, gObj_select != null && item.Id == gObj_select.Id);
        void Look()
        {
            gObj_select = item;
            LoadGoodsList(false);
        }
        MyOnClick(row.Button, Look);
        MyOnClick(row.CellButton, Look);
        MyOnClick(row.Pick, () => Pick(item));
    }

    private void Pick(Goods item)
    {
        if (_heldAtLoad.Contains(item.Id) && HeldStacks.Find(item) == null)
        {
            OpenWaringForm(HeldStacks.Gone, 0, 1.5f);
            LoadGoodsList(false);
            return;
        }
        var cb = callbck;
        if (isCloseForm) CloseAfter(() => cb?.Invoke(item));
        else cb?.Invoke(item);
    }

    /// <summary>The description of the item looked at (equipment through the item manager, as its answer comes).</summary>
    public void LoadGoodsMsg()
    {
        var g = gObj_select;
        if (g == null) { text_showMsg.setCurrTextShow(NothingLooked); return; }
        // the item already described keeps its text (equipment would ask the service again)
        if (ReferenceEquals(g, _described)) return;
        _described = g;
        int asked = ++_asked;
        if (GoodsManager.Instance.CheckIsZhuangBei(g.GObj_base))
            GoodsManager.Instance.GetZhuangBeiShowMsg(g, text =>
            {
                if (!IsDestroyed && asked == _asked) text_showMsg.setCurrTextShow(text);
            }, gObj_duibi, null);
        else text_showMsg.setCurrTextShow(GoodsManager.Instance.GetGoodsMsg(g));
    }
}
