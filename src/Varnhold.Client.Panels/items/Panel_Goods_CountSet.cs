using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The item count dialog: how many pieces of one stack to take. It shows the item and its description, a slider
/// from 0 to the stack, the count (tap to type it), five quick counts that fit the stack, cancel and confirm; the
/// confirmed count goes to the caller. A held stack that shrinks while the dialog shows lowers the top of the
/// range, and one that vanishes closes the dialog with a notice, so the caller is never handed more than is left.
/// </summary>
public sealed class Panel_Goods_CountSet : Panel
{
    public const string InputTitle = "录入数量";

    /// <summary>The quick counts by stack size: up to the size in the first column, the first four buttons' values (the fifth is the stack).</summary>
    public static readonly (int UpTo, int[] Values)[] KuaiJieRows =
    [
        (6, [0, 0, 0, 0]),
        (15, [1, 2, 4, 6]),
        (30, [1, 5, 10, 15]),
        (60, [1, 10, 20, 30]),
        (120, [1, 20, 40, 60]),
        (150, [1, 40, 80, 120]),
        (180, [1, 50, 100, 150]),
        (300, [1, 60, 120, 180]),
        (600, [1, 100, 200, 300]),
        (900, [1, 200, 400, 600]),
        (int.MaxValue, [1, 300, 600, 900]),
    ];

    private comScrollText text_showMsg;
    private one_goodsshow_prefab class_goodsshow;
    private UIButton btn_currCount, btn_canel, btn_sure;
    private UIText text_currCount, text_slider;
    private UISlider slider;
    private readonly List<UIButton> tran_btn_list = new();

    private Goods gObj;
    private Action<int> callback;
    private bool _held;
    private int _stack, _asked;

    public int currCount { get; private set; }

    /// <summary>The top of the range: the stack's pieces (fewer once the held stack shrank).</summary>
    public int StackCount => _stack;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "数量选择";
    protected override CacheSection Watches => CacheSection.Items;

    public string ShownText => text_showMsg.getCurrTextValue();
    public one_goodsshow_prefab Cell => class_goodsshow;
    public UISlider Slider => slider;
    public string CountLabel => text_currCount.Text;
    public string SliderLabel => text_slider.Text;
    public IReadOnlyList<UIButton> QuickButtons => tran_btn_list;
    public UIButton CountButton => btn_currCount;
    public UIButton CancelButton => btn_canel;
    public UIButton ConfirmButton => btn_sure;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "comScrollText_withborder", 0, UITheme.Pad).Flex();
        var left = UI.Column(top, "Image_cell").Width(UITheme.CellSize);
        class_goodsshow = UI.ItemCell(left, "one_goodsshow_prefab").Height(UITheme.CellSize);
        text_showMsg = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();

        var set = UI.Column(body, "Image_setCount", UITheme.Gap, 0, true);
        var line = UI.Row(set, "Image_count");
        btn_currCount = UI.FlatButton(line, "", "Image_currCount", 120);
        text_currCount = btn_currCount.Label;
        text_currCount.GameObject.Name = "comText";
        var sliderRow = UI.Row(line, "comSlider_withText", UITheme.RowHeight).Flex();
        slider = UI.Slider(sliderRow, "Slider").Flex();
        slider.WholeNumbers = true;
        slider.OnValueChanged.AddListener(SliderMoved);
        text_slider = UI.Label(sliderRow, "", "comText", UITheme.SmallSize, TextAlign.Right).Width(120);

        var quick = UI.Row(set, "Image_kuaijie", UITheme.ButtonHeight);
        for (int i = 1; i <= 5; i++) tran_btn_list.Add(UI.SecondaryButton(quick, "", "comButton" + i, 88));
        var buttons = UI.Row(set, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_canel = UI.SecondaryButton(buttons, "取 消", "comButton_canel");
        btn_sure = UI.Button(buttons, "确 定", "comButton_sure");
        UI.Spacer(buttons);
    }

    /// <summary>Asks for a count of the stack, starting at <paramref name="default_count"/> (kept within 0 and the stack); the callback gets the confirmed count.</summary>
    public void LoadGoodsCountSet(Goods gObj_, Action<int> callback_, int default_count)
    {
        if (gObj_ == null) { OpenWaringForm(HeldStacks.Gone, 0, 1.5f); return; }
        gObj = gObj_;
        callback = callback_;
        _held = HeldStacks.Find(gObj_) != null;
        _stack = Math.Max(0, gObj_.GCount);
        currCount = Math.Max(0, Math.Min(default_count, _stack));
        Open();
    }

    protected override void OnOpen()
    {
        slider.MinValue = 0;
        slider.MaxValue = _stack;
        class_goodsshow.LoadGoodsShow(gObj, false);
        int asked = ++_asked;
        if (GoodsManager.Instance.CheckIsZhuangBei(gObj.GObj_base))
            GoodsManager.Instance.GetZhuangBeiShowMsg(gObj, text =>
            {
                if (!IsDestroyed && asked == _asked) text_showMsg.setCurrTextShow(text);
            }, null, null);
        else text_showMsg.setCurrTextShow(GoodsManager.Instance.GetGoodsMsg(gObj));
        MyOnClick(btn_currCount, OpenTypedEntry);
        MyOnClick(btn_canel, Cancel);
        MyOnClick(btn_sure, Confirm);
        Refresh();
    }

    // the held stack as the cache has it: a shrunk stack lowers the range, a vanished one closes the dialog
    protected override void Redraw()
    {
        if (!CheckStack()) return;
        LoadSetCount();
        LoadSliderCount();
        LoadKuaiJieBtn();
    }

    private bool CheckStack()
    {
        if (!_held) return true;
        var now = HeldStacks.Find(gObj);
        if (now == null)
        {
            OpenWaringForm(HeldStacks.Gone, 0, 1.5f);
            Close();
            return false;
        }
        if (now.GCount < _stack)
        {
            _stack = Math.Max(0, now.GCount);
            currCount = Math.Min(currCount, _stack);
            slider.MaxValue = _stack;
        }
        return true;
    }

    public void LoadSetCount() => text_currCount.Show(Inv(currCount));

    public void LoadSliderCount()
    {
        slider.SetValueWithoutNotify(currCount);
        text_slider.Show(Inv(currCount) + " / " + Inv(_stack));
    }

    public void LoadKuaiJieBtn()
    {
        var values = KuaiJieValues(_stack);
        for (int i = 0; i < tran_btn_list.Count; i++)
        {
            var b = tran_btn_list[i];
            int v = values[i];
            SetActive(b.GameObject, v >= 1);
            if (v < 1) continue;
            b.Caption(Inv(v));
            MyOnClick(b, () =>
            {
                UiSound.Play("点击");
                SetCount(v);
            });
        }
    }

    /// <summary>The five quick counts of a stack of <paramref name="g"/> pieces (0 for a hidden button).</summary>
    public static int[] KuaiJieValues(int g)
    {
        foreach (var (upTo, values) in KuaiJieRows)
            if (g <= upTo) return values[0] == 0 ? [0, 0, 0, 0, 0] : [.. values, g];
        return [0, 0, 0, 0, 0];
    }

    private void SetCount(int n)
    {
        currCount = Math.Max(0, Math.Min(n, _stack));
        Refresh();
    }

    private void SliderMoved(float v) => SetCount((int)Math.Round(v, MidpointRounding.ToEven));

    private void OpenTypedEntry()
    {
        EnterText(text =>
        {
            if (IsDestroyed || !IsOpen || string.IsNullOrEmpty(text)) return;
            SetCount(Math.Min(TypedCount(text), _stack));
        }, Inv(currCount), InputTitle, new List<string> { "数字" });
    }

    /// <summary>
    /// A typed count, at least 1: text that is no number gives 1; digits too many for a count stand for the most
    /// there is (the caller lowers it to the stack).
    /// </summary>
    public static int TypedCount(string text)
    {
        text = (text ?? "").Trim();
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return Math.Max(1, n);
        return text.Length > 0 && text.All(char.IsAsciiDigit) ? int.MaxValue : 1;
    }

    private void Cancel()
    {
        UiSound.Play("摩擦");
        Close();
    }

    // a count the stack no longer holds is lowered and shown again before anything is handed over
    private void Confirm()
    {
        int asked = currCount;
        if (!CheckStack()) return;
        if (currCount != asked)
        {
            OpenWaringForm(HeldStacks.TooFew, 0, 1.5f);
            Refresh();
            return;
        }
        UiSound.Play("点击");
        int n = currCount;
        var cb = callback;
        CloseAfter(() => cb?.Invoke(n));
    }

    private static string Inv(int v) => v.ToString(CultureInfo.InvariantCulture);
}
