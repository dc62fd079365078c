/*
 * Lets the player choose a whole number between two bounds. The slider holds the only copy of the
 * current count: step buttons, min, max and typed entry write to it, its change listener refreshes
 * the shown number, and confirm reads it back. LoadCountSetMessage must run before use, since it
 * sets the bounds and wires the buttons anew for that opening. Typed entry goes through
 * Panel_GetInputMsg, whose callback writes the result to the slider.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The count entry: a slider between two bounds, step buttons, and typed entry of digits.</summary>
public sealed class Panel_CountSet : BaseBehaviour
{
    private UIText _textShowTitle, _textShowMin, _textShowCurr, _textShowMax;
    private UISlider _sliderCountSet;
    private UIButton _btn1, _btn2, _btnJian, _btnJian10, _btnJia, _btnJia10, _btnMin, _btnMax, _btnSetCount;
    /// <summary>
    /// Bounds of the current opening, in order after any swap; the button handlers read them at the
    /// moment of the tap.
    /// </summary>
    private int _minCount, _maxCount;

    private bool Lookup()
    {
        if (_sliderCountSet != null) return true;
        _textShowTitle = Find("Canvas/com_background_content/comTitle/comText")?.GetComponent<UIText>();
        var c = Find("Canvas/Image_content");
        if (c == null) return false;
        UIText T(string p) => c.Find(p)?.GetComponent<UIText>();
        UIButton B(string p) => c.Find(p)?.GetComponent<UIButton>();
        _textShowMin = T("showMinCount");
        _textShowCurr = T("showCurrCount");
        _textShowMax = T("showMaxCount");
        _sliderCountSet = c.Find("comSlider")?.GetComponent<UISlider>();
        _btn1 = B("comButton1"); _btn2 = B("comButton2");
        _btnJian = B("comButton_jian"); _btnJian10 = B("comButton_jian10");
        _btnJia = B("comButton_jia"); _btnJia10 = B("comButton_jia10");
        _btnMin = B("comButton_min"); _btnMax = B("comButton_max");
        _btnSetCount = B("Image_setCount");
        // The step, min, max and typed-entry buttons are not required here; the load skips those
        // that are missing.
        return _textShowTitle != null && _textShowMin != null && _textShowCurr != null && _textShowMax != null
            && _sliderCountSet != null && _btn1 != null && _btn2 != null;
    }

    private static string Inv(int v) => v.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Rounds halves to even, so 2.5 gives 2 and 3.5 gives 4. The label's listener rounds the same
    /// way, so the number shown is the number handed back.
    /// </summary>
    private int Current => (int)Math.Round(_sliderCountSet.Value, MidpointRounding.ToEven);

    public void LoadCountSetMessage(int minCount, int maxCount, Action<int> callback, int defaultCount, string currTile)
    {
        if (callback == null || !Lookup()) return;
        if (maxCount < minCount)
        {
            // Reversed bounds are logged and swapped rather than refused: 10 and 3 become the
            // range 3 to 10.
            GameLog.Warning(string.Format("最小值 {0} 超过最大值 {1}", minCount, maxCount));
            (minCount, maxCount) = (maxCount, minCount);
        }
        // A default outside the range falls back to the minimum, not to the nearer bound: in 1 to
        // 99, both 0 and 150 become 1.
        if (defaultCount < minCount || defaultCount > maxCount) defaultCount = minCount;
        _minCount = minCount;
        _maxCount = maxCount;
        _textShowTitle.Text = currTile;
        _textShowMin.Text = string.Format("最小：<color=#6C6C6C>{0}</color>", Inv(minCount));
        _textShowCurr.Text = string.Format("<color=blue>{0}</color>", Inv(defaultCount));
        _textShowMax.Text = string.Format("最大：<color=#6C6C6C>{0}</color>", Inv(maxCount));
        // Removed before the bounds and value change, so a listener from an earlier opening can't
        // react to them. The new one is added after the value is set, which is why the label is
        // written directly above.
        _sliderCountSet.OnValueChanged.RemoveAllListeners();
        _sliderCountSet.MaxValue = maxCount;
        _sliderCountSet.MinValue = minCount;
        _sliderCountSet.WholeNumbers = true;
        _sliderCountSet.Value = defaultCount;
        _sliderCountSet.OnValueChanged.AddListener(v =>
            _textShowCurr.Text = string.Format("<color=blue>{0}</color>", Inv((int)Math.Round(v, MidpointRounding.ToEven))));

        // Hides first and then reports, so the callback may open this dialog again without it
        // being closed afterwards. Cancel below reports nothing.
        MyOnClick(_btn1, () => { UiSound.Play(UiSound.点击); GameObject.SetActive(false); callback(Current); });
        MyOnClick(_btn2, () => { UiSound.Play(UiSound.摩擦); GameObject.SetActive(false); });
        Step(_btnJian, -1); Step(_btnJian10, -10); Step(_btnJia, 1); Step(_btnJia10, 10);
        if (_btnMin != null) MyOnClick(_btnMin, () => _sliderCountSet.Value = _minCount, 0.1f);
        if (_btnMax != null) MyOnClick(_btnMax, () => _sliderCountSet.Value = _maxCount, 0.1f);
        if (_btnSetCount != null) MyOnClick(_btnSetCount, OpenTypedEntry);
    }

    private void Step(UIButton b, int step)
    {
        if (b == null) return;
        MyOnClick(b, () =>
        {
            // Adds as long, so a step near the int limits can't overflow before the clamp. In 1 to
            // 99, +10 from 95 stops at 99.
            _sliderCountSet.Value = Math.Clamp((long)Current + step, _minCount, _maxCount);
            UiSound.Play(UiSound.点击);
        }, 0.1f);
    }

    private void OpenTypedEntry()
    {
        var input = OpenAndGetFormClass<Panel_GetInputMsg>("Panel_GetInputMsg");
        input?.LoadGetInputMsg(text =>
        {
            // A number too large for int, such as 99999999999, fails to parse and leaves the
            // slider as it was; the entry still closes. One that parses but lies outside the
            // bounds is clamped.
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return;
            _sliderCountSet.Value = Math.Clamp(n, _minCount, _maxCount);
            UiSound.Play(UiSound.点击);
        }, Inv(Current), "录入数量", new List<string> { "数字" });
    }

    /// <summary>The value the dialog would hand back now.</summary>
    public int CurrentValue => _sliderCountSet == null ? 0 : Current;
}
