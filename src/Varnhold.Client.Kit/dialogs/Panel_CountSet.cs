/*
 * Lets the player choose a whole number within two bounds and hands it to the caller's callback on
 * confirmation. LoadCountSetMessage puts the request in order and stores it in fields, then opens
 * the panel; OnOpen copies those fields into the labels, slider and buttons. From then on the
 * slider holds the only current value: step buttons, bound buttons and typed entry all write to
 * it, its change listener refreshes the label, and confirming reads it back.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The count entry: a slider between two bounds, step buttons, and typed entry of digits.</summary>
public sealed class Panel_CountSet : Panel
{
    private UIText _textShowMin, _textShowCurr, _textShowMax;
    private UISlider _sliderCountSet;
    /// <summary>
    /// Once a request is loaded, _minCount &lt;= _default &lt;= _maxCount holds; the clamps below
    /// rely on the bounds being in order, since Math.Clamp throws when the minimum exceeds the
    /// maximum.
    /// </summary>
    private int _minCount, _maxCount, _default;
    private string _title;
    private Action<int> _callback;

    public UISlider Slider => _sliderCountSet;
    public UIButton Sure { get; private set; }
    public UIButton Cancel { get; private set; }
    public UIButton Min { get; private set; }
    public UIButton Max { get; private set; }
    public UIButton Minus10 { get; private set; }
    public UIButton Minus1 { get; private set; }
    public UIButton Plus1 { get; private set; }
    public UIButton Plus10 { get; private set; }
    public UIButton TypedEntry { get; private set; }

    /// <summary>The bounds and the current value as shown.</summary>
    public UIText MinLabel => _textShowMin;
    public UIText MaxLabel => _textShowMax;
    public UIText CurrentLabel => _textShowCurr;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected internal override bool AwaitsAnswer => true;
    protected override string Title => "数量录入";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        var counts = UI.Row(body, "Image_counts");
        _textShowMin = UI.Label(counts, "", "showMinCount").Flex();
        _textShowCurr = UI.Label(counts, "", "showCurrCount", UITheme.TitleSize, TextAlign.Center).Flex();
        _textShowMax = UI.Label(counts, "", "showMaxCount", UITheme.BodySize, TextAlign.Right).Flex();
        _sliderCountSet = UI.Slider(body, "comSlider");
        _sliderCountSet.WholeNumbers = true;
        var steps = UI.Row(body, "Image_steps", UITheme.ButtonHeight);
        Min = Step(steps, "最小", "comButton_min");
        Minus10 = Step(steps, "-10", "comButton_jian10");
        Minus1 = Step(steps, "-1", "comButton_jian");
        Plus1 = Step(steps, "+1", "comButton_jia");
        Plus10 = Step(steps, "+10", "comButton_jia10");
        Max = Step(steps, "最大", "comButton_max");
        var typed = UI.Row(body, "Image_typed", UITheme.ButtonHeight);
        TypedEntry = UI.SecondaryButton(typed, "输入数量", "Image_setCount");
        typed.SpreadOut();
        UI.Spacer(body);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        Sure = UI.Button(buttons, "确 定", "comButton1");
        Cancel = UI.SecondaryButton(buttons, "取 消", "comButton2");
        buttons.SpreadOut();
    }

    private static UIButton Step(GameObject row, string label, string name) => UI.SecondaryButton(row, label, name).Flex();

    private static string Inv(int v) => v.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Halves round to the even neighbour (2.5 gives 2, 3.5 gives 4). The change listener in OnOpen
    /// rounds the same way, so the number shown matches the one handed back; change both together.
    /// </summary>
    private int Current => (int)Math.Round(_sliderCountSet.Value, MidpointRounding.ToEven);

    /// <summary>The value the dialog would hand back now.</summary>
    public int CurrentValue => Current;

    /// <summary>
    /// Without a callback nothing opens. Reversed bounds are logged and swapped, so 10 and 3 become
    /// 3 to 10.
    /// </summary>
    public void LoadCountSetMessage(int minCount, int maxCount, Action<int> callback, int defaultCount, string currTile)
    {
        if (callback == null) return;
        if (maxCount < minCount)
        {
            GameLog.Warning(string.Format(CultureInfo.InvariantCulture, "最小值 {0} 超过最大值 {1}", minCount, maxCount));
            (minCount, maxCount) = (maxCount, minCount);
        }
        // A default outside the bounds falls to the minimum, not to the nearest bound: with 3 to
        // 10, a default of 50 starts at 3.
        if (defaultCount < minCount || defaultCount > maxCount) defaultCount = minCount;
        _minCount = minCount;
        _maxCount = maxCount;
        _default = defaultCount;
        _title = currTile;
        _callback = callback;
        Open();
    }

    protected override void OnOpen()
    {
        SetTitle(_title);
        _textShowMin.Text = string.Format(CultureInfo.InvariantCulture, "最小：<color=#6C6C6C>{0}</color>", Inv(_minCount));
        _textShowCurr.Text = string.Format(CultureInfo.InvariantCulture, "<color=blue>{0}</color>", Inv(_default));
        _textShowMax.Text = string.Format(CultureInfo.InvariantCulture, "最大：<color=#6C6C6C>{0}</color>", Inv(_maxCount));
        // The listener of the previous opening goes before the bounds and value change, and the
        // new one is added after them, so setting up the slider triggers neither; the label
        // already has its starting text from above.
        _sliderCountSet.OnValueChanged.RemoveAllListeners();
        _sliderCountSet.MaxValue = _maxCount;
        _sliderCountSet.MinValue = _minCount;
        _sliderCountSet.Value = _default;
        _sliderCountSet.OnValueChanged.AddListener(v =>
            _textShowCurr.Text = string.Format(CultureInfo.InvariantCulture, "<color=blue>{0}</color>", Inv((int)Math.Round(v, MidpointRounding.ToEven))));

        var callback = _callback;
        // The number is read before the panel closes and the callback runs last, so the callback
        // may open another panel. Cancelling closes without calling it.
        MyOnClick(Sure, () => { UiSound.Play("点击"); int n = Current; Close(); callback(n); });
        MyOnClick(Cancel, () => { UiSound.Play("摩擦"); Close(); });
        Bump(Minus1, -1); Bump(Minus10, -10); Bump(Plus1, 1); Bump(Plus10, 10);
        MyOnClick(Min, () => _sliderCountSet.Value = _minCount, 0.1f);
        MyOnClick(Max, () => _sliderCountSet.Value = _maxCount, 0.1f);
        MyOnClick(TypedEntry, OpenTypedEntry);
    }

    private void Bump(UIButton b, int step) => MyOnClick(b, () =>
    {
        // The sum is made in long so a step near the int limits cannot wrap round before it is
        // clamped. With bounds 1 to 50, +10 from 45 gives 55, held to 50.
        _sliderCountSet.Value = Math.Clamp((long)Current + step, _minCount, _maxCount);
        UiSound.Play("点击");
    }, 0.1f);

    private void OpenTypedEntry() => Panels.Get<Panel_GetInputMsg>(this).LoadGetInputMsg(text =>
    {
        // Text that is empty or too large for an int leaves the slider as it was; a number that
        // parses but lies outside the bounds moves to the nearest one.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return;
        _sliderCountSet.Value = Math.Clamp(n, _minCount, _maxCount);
        UiSound.Play("点击");
    }, Inv(Current), "录入数量", new List<string> { "数字" });
}
