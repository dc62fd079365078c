using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The multi-item picker: the player puts together a selection of several of the caller's items, each with a
/// count. The lower list shows what is still available (paged in the caller's order), the upper one what is chosen;
/// in batch mode a tap moves a whole stack, in exact mode it asks how many (or shows a piece of equipment first).
/// A limit caps the number of different items. Submitting hands the caller copies of the chosen items carrying
/// the chosen counts; a held stack that vanished or shrank meanwhile is taken out or lowered first, with a notice.
/// </summary>
public sealed class Panel_GoodsSelect_more : Panel
{
    public const string PiLiang = "批量操作";
    public const string JingQue = "精确操作";
    public const string LimitReached = "已达到数量上限";
    public const string NothingChosen = "还没有选中任何物品";
    public const int Columns = 12, PageRows = 3;

    private UIText text_fixCount, text_fanwei;
    private GameObject tran_up, tran_down;
    private com_FenYe_prefab class_fenye;
    private UIButton btn_selectType, btn_chexiao, btn_tijiao;
    private readonly List<one_goodsgezi_prefab> _upCells = new(), _downCells = new();

    private List<Goods> list_all = new();
    private Action<List<Goods>> callback;
    private int fixCount;
    private string desc;
    private HashSet<long> _heldAtLoad = new();

    public string currSelectType { get; private set; } = PiLiang;

    /// <summary>The selection: item id → chosen count, in the order the entries were made.</summary>
    public OrderedDictionary<long, int> dic_select { get; private set; } = new();

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "物品选择";
    protected override CacheSection Watches => CacheSection.Items;

    public string LimitLabel => text_fixCount.Text;
    public string DescLabel => text_fanwei.Text;
    public string ModeLabel => btn_selectType.Label.Text;
    public IEnumerable<one_goodsgezi_prefab> Chosen => _upCells.Where(c => c.GameObject.ActiveSelf);
    public IEnumerable<one_goodsgezi_prefab> Available => _downCells.Where(c => c.GameObject.ActiveSelf);
    public com_FenYe_prefab Pager => class_fenye;
    public UIButton ModeButton => btn_selectType;
    public UIButton ClearButton => btn_chexiao;
    public UIButton SubmitButton => btn_tijiao;

    protected override void Build(GameObject body)
    {
        var labels = UI.Row(body, "Image_labels");
        text_fixCount = UI.Label(labels, "", "comText_fixCount", UITheme.SmallSize).Flex();
        text_fanwei = UI.Label(labels, "", "comText_fanwei", UITheme.SmallSize, TextAlign.Right).Flex();
        var up = UI.Scroll(body, "Scroll View_up");
        up.GameObject.Height(UITheme.CellSize * 2 + UITheme.Gap * 3);
        tran_up = UI.Grid(up.Content, new System.Numerics.Vector2(UITheme.CellSize, UITheme.CellSize), Columns, "Content");
        tran_up.GetComponent<GridLayout>().FitHeight = true;
        var down = UI.Column(body, "Scroll View_down").Flex();
        tran_down = UI.Grid(down, new System.Numerics.Vector2(UITheme.CellSize, UITheme.CellSize), Columns, "Content").Flex();
        class_fenye = com_FenYe_prefab.CreateRow(down);
        class_fenye.pageSize = Columns * PageRows;
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_selectType = UI.FlatButton(buttons, "", "comButton_selectType", UITheme.ButtonWidth);
        UI.Spacer(buttons);
        btn_chexiao = UI.SecondaryButton(buttons, "清 空", "comButton_chexiao");
        btn_tijiao = UI.Button(buttons, "提 交", "comButton_tijiao");
    }

    /// <summary>
    /// Opens the picker over the caller's items (never changed), with at most <paramref name="fixCount_"/> different
    /// items when that is 1 or more and the line <paramref name="desc_"/> saying what may be chosen; submitting
    /// hands the selection to <paramref name="callback_"/> and closes.
    /// </summary>
    public void LoadGoodsSelectMore(List<Goods> list_all_, Action<List<Goods>> callback_, int fixCount_, string desc_)
    {
        list_all = list_all_ ?? new List<Goods>();
        callback = callback_;
        fixCount = fixCount_;
        desc = desc_;
        _heldAtLoad = HeldStacks.HeldIds(list_all);
        Open();
    }

    protected override void OnOpen()
    {
        currSelectType = PiLiang;
        dic_select = new OrderedDictionary<long, int>();
        MyOnClick(btn_chexiao, () =>
        {
            UiSound.Play("点击");
            dic_select.Clear();
            DrawAll(false);
        });
        MyOnClick(btn_tijiao, Submit);
        _firstPage = true;
    }

    // an opening draws from the first page; a redraw for a change of the cache keeps the page on show
    private bool _firstPage;

    protected override void Redraw()
    {
        DrawAll(_firstPage);
        _firstPage = false;
    }

    private void DrawAll(bool firstPage)
    {
        DrawLabels();
        DrawChosen();
        class_fenye.LoadFenYeMessage(list_all, DrawAvailable, firstPage);
    }

    private void DrawLabels()
    {
        text_fixCount.Show(fixCount < 1 ? "" : string.Format(CultureInfo.InvariantCulture,
            "<color=#A23400>件数限制：</color> <color=blue>{0}</color> / <color=#5B4B00>{1}</color>", dic_select.Count, fixCount));
        text_fanwei.Show(string.IsNullOrEmpty(desc) ? "" : "<color=#820041>" + desc + "</color>");
        bool batch = currSelectType == PiLiang;
        btn_selectType.Caption(batch ? "<color=#003D79>批量操作</color>" : "<color=#A23400>精确操作</color>");
        MyOnClick(btn_selectType, () =>
        {
            UiSound.Play("点击");
            currSelectType = currSelectType == PiLiang ? JingQue : PiLiang;
            DrawLabels();
        });
    }

    private Goods ItemOf(long id) => list_all.FirstOrDefault(g => g != null && g.Id == id);

    private static Goods CopyWith(Goods item, int count)
    {
        var copy = item.DeepClone();
        copy.GCount = count;
        return copy;
    }

    // what is left of each item: its own count (what the cache still holds of a held stack) less what is chosen
    private Dictionary<long, int> Left()
    {
        var left = HeldStacks.CountsNow(list_all, _heldAtLoad);
        foreach (var (id, n) in dic_select)
            if (left.ContainsKey(id)) left[id] -= n;
        return left;
    }

    private void DrawChosen()
    {
        int i = 0;
        foreach (var (id, n) in dic_select)
        {
            var item = ItemOf(id);
            if (item == null) continue;
            var slot = Slot(_upCells, tran_up, i++);
            slot.Item = CopyWith(item, n);
            slot.Cell.LoadGoodsShow(slot.Item, false);
            var copy = slot.Item;
            MyOnClick(slot.Button, () => TapChosen(copy, n), 0.1f);
        }
        for (; i < _upCells.Count; i++) _upCells[i].GameObject.SetActive(false);
    }

    private void DrawAvailable(List<Goods> page)
    {
        var left = Left();
        int i = 0;
        foreach (var item in page)
        {
            if (item == null || !left.TryGetValue(item.Id, out int n) || n < 1) continue;
            var slot = Slot(_downCells, tran_down, i++);
            slot.Item = CopyWith(item, n);
            slot.Cell.LoadGoodsShow(slot.Item, false);
            var copy = slot.Item;
            MyOnClick(slot.Button, () => TapAvailable(copy), 0.1f);
        }
        for (; i < _downCells.Count; i++) _downCells[i].GameObject.SetActive(false);
    }

    private static one_goodsgezi_prefab Slot(List<one_goodsgezi_prefab> cells, GameObject parent, int i)
    {
        if (i == cells.Count) cells.Add(one_goodsgezi_prefab.Create(parent));
        var slot = cells[i];
        slot.GameObject.SetActive(true);
        return slot;
    }

    private void TapChosen(Goods copy, int chosen)
    {
        if (currSelectType == PiLiang)
        {
            UiSound.Play("点击");
            dic_select.Remove(copy.Id);
            DrawAll(false);
            return;
        }
        if (GoodsManager.Instance.CheckIsZhuangBei(copy.GObj_base))
        {
            Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(copy, new OrderedDictionary<string, string> { ["移除物品"] = "<color=#A23400>移除装备</color>" }, key =>
            {
                if (key != "移除物品" || IsDestroyed) return;
                UiSound.Play("点击");
                dic_select.Remove(copy.Id);
                DrawAll(false);
            }, "", null);
            return;
        }
        Panels.Get<Panel_Goods_CountSet>(this).LoadGoodsCountSet(copy, n =>
        {
            if (IsDestroyed || !dic_select.TryGetValue(copy.Id, out int had)) return;
            UiSound.Play("点击");
            if (n < had) dic_select[copy.Id] = had - n;
            else dic_select.Remove(copy.Id);
            DrawAll(false);
        }, chosen);
    }

    private void TapAvailable(Goods copy)
    {
        if (currSelectType == PiLiang)
        {
            UiSound.Play("点击");
            Add(copy.Id, copy.GCount);
            return;
        }
        if (GoodsManager.Instance.CheckIsZhuangBei(copy.GObj_base))
        {
            Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(copy, new OrderedDictionary<string, string> { ["提交物品"] = "<color=#A23400>提交装备</color>" }, key =>
            {
                if (key != "提交物品" || IsDestroyed) return;
                UiSound.Play("点击");
                Add(copy.Id, copy.GCount);
            }, "", null);
            return;
        }
        Panels.Get<Panel_Goods_CountSet>(this).LoadGoodsCountSet(copy, n =>
        {
            if (IsDestroyed) return;
            UiSound.Play("点击");
            Add(copy.Id, n);
        }, copy.GCount);
    }

    /// <summary>Adds pieces of an item: to its entry, or as a new entry while the limit allows (else the notice).</summary>
    private void Add(long id, int count)
    {
        if (dic_select.TryGetValue(id, out int had)) dic_select[id] = checked(had + count);
        else if (fixCount < 1 || dic_select.Count < fixCount) dic_select.Add(id, count);
        else OpenWaringForm(LimitReached, 0, 1.5f);
        DrawAll(false);
    }

    private void Submit()
    {
        if (dic_select.Count == 0) { OpenWaringForm(NothingChosen, 0, 1.5f); return; }
        if (!CheckSelection()) return;
        var result = new List<Goods>();
        foreach (var (id, n) in dic_select)
            if (ItemOf(id) is { } item) result.Add(CopyWith(item, n));
        UiSound.Play("点击");
        var cb = callback;
        CloseAfter(() => cb?.Invoke(result));
    }

    // Entries of stacks that vanished go, entries above what is left are lowered to it; true when none had to change.
    private bool CheckSelection()
    {
        var have = HeldStacks.CountsNow(list_all, _heldAtLoad);
        var now = HeldStacks.HeldIds(list_all);
        bool gone = false, fewer = false;
        foreach (var (id, n) in dic_select.ToList())
        {
            if (_heldAtLoad.Contains(id) && !now.Contains(id)) { dic_select.Remove(id); gone = true; }
            else if (have.TryGetValue(id, out int h) && n > h) { dic_select[id] = h; fewer = true; }
        }
        if (!gone && !fewer) return true;
        OpenWaringForm(gone ? HeldStacks.Gone : HeldStacks.TooFew, 0, 1.5f);
        DrawAll(false);
        return false;
    }
}
