/*
 * Builds a form of buttons over one filter record and keeps the record, the captions and the
 * picked values in step. LoadPaiMaiTiaoJianSet stores the record and the callback before opening,
 * because OnOpen reads them to caption and wire the buttons that Build made. Choice serves the
 * pick lists and Number the numeric bounds; both write a pick into the record first and then onto
 * the button. Conditions are held as text, with "不限" standing for no condition. DoReset writes the
 * defaults into the same record and loads it again.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The auction search filter: whose listings, the item's category and type, quality, level and unit-price bounds,
/// a key word and the order. Each field is a button showing its value; reset clears the conditions (not the order)
/// and confirm hands back a copy. The dialog edits the auction house's own record. It sends nothing.
/// </summary>
public sealed class Panel_PaiMai_TiaoJian : Panel
{
    /// <summary>
    /// Serves as both the caption and the stored value, so the code tests for an unset condition by
    /// comparing with this text.
    /// </summary>
    public const string Any = "不限";
    public const string AllSaves = "玩家拍卖的", OwnSave = "自己拍卖的";
    public const string PickTitle = "记录选择";
    /// <summary>
    /// Has no "不限" entry, which is why a reset puts the source back to AllSaves and not to Any.
    /// </summary>
    public static readonly List<string> Sources = new() { AllSaves, OwnSave };
    public static readonly List<string> Grades = new() { Any, "1", "2", "3", "4", "5", "6" };
    public static readonly List<string> Orders = new() { "按剩余时间", "按单价", "按创建时间", "按剩余数量" };
    public static readonly List<string> Ways = new() { "升序", "降序" };

    private UIButton tran_laiyuan, tran_sort, tran_type, tran_pinjie, tran_level_min, tran_level_max, tran_price_min, tran_price_max, tran_key,
        tran_orderType, tran_orderWay, btn_chongzhi, btn_tijiao;
    /// <summary>
    /// Kept beyond the load so that DoReset can pass it on again; it may be null, in which case
    /// confirm only closes.
    /// </summary>
    private Action<PaiMaiModel.Search_TiaoJian> _callback;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "搜索条件";

    /// <summary>The record being edited: the caller's own, so every choice changes its filter at once.</summary>
    public PaiMaiModel.Search_TiaoJian sObj { get; private set; }

    public UIButton SourceButton => tran_laiyuan;
    public UIButton SortButton => tran_sort;
    public UIButton TypeButton => tran_type;
    public UIButton GradeButton => tran_pinjie;
    public UIButton LevelMinButton => tran_level_min;
    public UIButton LevelMaxButton => tran_level_max;
    public UIButton PriceMinButton => tran_price_min;
    public UIButton PriceMaxButton => tran_price_max;
    public UIButton KeyButton => tran_key;
    public UIButton OrderTypeButton => tran_orderType;
    public UIButton OrderWayButton => tran_orderWay;
    public UIButton ResetButton => btn_chongzhi;
    public UIButton ConfirmButton => btn_tijiao;

    protected override void Build(GameObject body)
    {
        var grid = UI.Grid(body, new System.Numerics.Vector2(410, UITheme.ButtonHeight), 2, "Image_content");
        grid.Flex();
        tran_laiyuan = Field(grid, "归属", "comButton_laiyuan");
        tran_sort = Field(grid, "类别", "comButton_sort");
        tran_type = Field(grid, "类型", "comButton_type");
        tran_pinjie = Field(grid, "品阶", "comButton_pinjie");
        tran_level_min = Field(grid, "最小等级", "comButton_level_min");
        tran_level_max = Field(grid, "最大等级", "comButton_level_max");
        tran_price_min = Field(grid, "最小单价", "comButton_price_min");
        tran_price_max = Field(grid, "最大单价", "comButton_price_max");
        tran_key = Field(grid, "关键字", "comButton_key");
        tran_orderType = Field(grid, "排序", "comButton_orderType");
        tran_orderWay = Field(grid, "方向", "comButton_orderWay");
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_chongzhi = UI.SecondaryButton(buttons, "重 置", "comButton_chongzhi");
        btn_tijiao = UI.Button(buttons, "确 定", "comButton_tijiao");
        UI.Spacer(buttons);
    }

    private static UIButton Field(GameObject grid, string caption, string name) => UI.Field(grid, caption + "：", name, UITheme.SmallButtonWidth);

    /// <summary>Edits the caller's filter; confirm hands <paramref name="callback"/> a copy and closes.</summary>
    public void LoadPaiMaiTiaoJianSet(PaiMaiModel.Search_TiaoJian sObj_, Action<PaiMaiModel.Search_TiaoJian> callback)
    {
        sObj = sObj_;
        _callback = callback;
        Open();
    }

    protected override void OnOpen()
    {
        var s = sObj;
        // Without a record there is nothing to read or write, so no button is captioned or wired.
        if (s == null) return;
        Choice(tran_laiyuan, () => Sources, () => s.SLaiYuan, v => s.SLaiYuan = v);
        // Choice captions only its own button, so the category's setter also draws the type button
        // again from what the record now holds.
        Choice(tran_sort, () => AnyFirst(GoodsManager.Instance.GetGoodsSortList(false)), () => s.SSort, v =>
        {
            s.SSort = v;
            tran_type.Caption(s.SType);
        });
        // The list is built at each tap from the category then in the record, so it follows a
        // category picked a moment ago. With the category at "不限" the only type offered is "不限".
        Choice(tran_type, () => AnyFirst(s.SSort == Any ? new List<string>() : GoodsManager.Instance.GetGoodsTypeListByGoodsSort(s.SSort, false)), () => s.SType, v => s.SType = v);
        Choice(tran_pinjie, () => Grades, () => s.SPinJie, v => s.SPinJie = v);
        Number(tran_level_min, 60, () => s.SLevel_min, v => s.SLevel_min = v);
        Number(tran_level_max, 60, () => s.SLevel_max, v => s.SLevel_max = v);
        Number(tran_price_min, 999999, () => s.SPrice_min, v => s.SPrice_min = v);
        Number(tran_price_max, 999999, () => s.SPrice_max, v => s.SPrice_max = v);
        tran_key.Caption(s.SKey);
        // The key word is typed, not picked from a list, so it does its own storing and captioning
        // in the order Choice uses.
        MyOnClick(tran_key, () => EnterText(text =>
        {
            s.SKey = text;
            tran_key.Caption(text);
        }, s.SKey, "录入关键字", new List<string> { "中文", "小写字母" }));
        Choice(tran_orderType, () => Orders, () => s.SOrderType, v => s.SOrderType = v);
        Choice(tran_orderWay, () => Ways, () => s.SOrderWay, v => s.SOrderWay = v);
        MyOnClick(btn_chongzhi, DoReset);
        MyOnClick(btn_tijiao, () =>
        {
            UiSound.Play("翻书轻");
            // Copied at the tap, before closing, so the callback receives the values as confirmed
            // while the dialog keeps editing the caller's own record.
            var copy = s.DeepClone();
            CloseAfter(() => _callback?.Invoke(copy));
        });
    }

    /// <summary>
    /// Builds a new list so that "不限" is not inserted into the list passed in. An empty list gives
    /// just "不限".
    /// </summary>
    private static List<string> AnyFirst(List<string> list)
    {
        var all = new List<string> { Any };
        all.AddRange(list);
        return all;
    }

    /// <summary>
    /// Captions the button from the record once, then asks for the options at each tap, since they
    /// can depend on other fields. A pick goes to the record through the setter, and the caption
    /// follows the pick.
    /// </summary>
    private void Choice(UIButton button, Func<List<string>> options, Func<string> value, Action<string> set)
    {
        button.Caption(value());
        MyOnClick(button, () => ChooseFrom(options(), pick =>
        {
            set(pick);
            button.Caption(pick);
        }, PickTitle));
    }

    /// <summary>A bound as the filter holds it: "不限" for 0, else the number.</summary>
    public static string Bound(int n) => n == 0 ? Any : n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Translates between the text in the record and the number form, where 0 means no bound. A
    /// record holding "30" starts the form at 30; choosing 0 stores and shows "不限", and the next
    /// tap starts at 0 again. The bound is read at the tap, so an earlier choice is the new
    /// starting number.
    /// </summary>
    private void Number(UIButton button, int max, Func<string> value, Action<string> set)
    {
        button.Caption(value());
        MyOnClick(button, () =>
        {
            int current = value() == Any ? 0 : MyTool.TryConvertToInt(value());
            OpenCountSetForm(0, max, n =>
            {
                set(Bound(n));
                button.Caption(Bound(n));
            }, current);
        });
    }

    /// <summary>Clears the conditions (the order stays) and loads the dialog again.</summary>
    public void DoReset()
    {
        var s = sObj;
        if (s == null) return;
        UiSound.Play("翻书轻");
        s.SLaiYuan = AllSaves;
        // These writes land in the caller's record at once, without waiting for confirm.
        s.SSort = s.SType = s.SPinJie = s.SLevel_min = s.SLevel_max = s.SPrice_min = s.SPrice_max = s.SKey = Any;
        // Captions change only on a pick or in OnOpen, so the same record and callback are loaded
        // again to show the cleared values.
        LoadPaiMaiTiaoJianSet(s, _callback);
    }
}
