/*
 * Ties a slider to a text showing its value and maximum. The first load finds both controls and
 * binds the change listener; while the label is held, later loads set only the range and the
 * value. The label is rewritten on slider changes and by the setters here, so it follows a new
 * maximum as well.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A slider with a "value / maximum" label; the change callback is the one given at the first load.</summary>
public sealed class comSlider_widthText : BaseBehaviour
{
    public UIText text_show { get; private set; }
    public UISlider currSlider { get; private set; }

    public void LoadSliderCtr(float minValue, float maxValue, Action<float> callbackOnChange, float defaultVal)
    {
        if (text_show == null)
        {
            text_show = GameObject.Find("comText")?.GetComponent<UIText>();
            currSlider = GetComponent<UISlider>();
            currSlider?.OnValueChanged.AddListener(v => { WriteLabel(); callbackOnChange?.Invoke(v); });
        }
        if (currSlider == null) return;
        // The range goes in before the value, because SetSliderValue checks the value against the
        // slider's current bounds.
        currSlider.MinValue = minValue;
        currSlider.MaxValue = maxValue;
        SetSliderValue(defaultVal);
    }

    public void SetSliderValue(float v)
    {
        // A value outside the range is ignored, not clamped: with 0 to 10, setting 12 leaves both
        // value and label as they were.
        if (currSlider == null || v < currSlider.MinValue || v > currSlider.MaxValue) return;
        currSlider.Value = v;
        WriteLabel();
    }

    public void SetMinValue(float v) { if (currSlider == null) return; currSlider.MinValue = v; WriteLabel(); }
    public void SetMaxValue(float v) { if (currSlider == null) return; currSlider.MaxValue = v; WriteLabel(); }
    public float GetSliderValue() => currSlider?.Value ?? 0;

    private void WriteLabel()
    {
        // The invariant culture keeps a decimal point on any system, as in "2.5 / 10".
        if (text_show != null && currSlider != null)
            text_show.Text = currSlider.Value.ToString(CultureInfo.InvariantCulture) + " / " + currSlider.MaxValue.ToString(CultureInfo.InvariantCulture);
    }
}
