/*
 * Fills the dropdown control found in Awake and hands the chosen text to a callback.
 * LoadDropdownList copies the texts into _optionCache, which the change listener uses to turn the
 * control's index back into text. Without the control each method does nothing or answers an empty
 * string.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A text dropdown over the dropdown control of its own element; a selection by code reaches the callback as a touch does.</summary>
public sealed class comDropdown : Component
{
    private UIDropdown _dropdown;
    private readonly List<string> _optionCache = new();

    protected override void Awake()
    {
        _dropdown = GetComponent<UIDropdown>();
        if (_dropdown == null) GameLog.Error("[comDropdown] " + GameObject.Path + " 缺少下拉框组件");
    }

    public void LoadDropdownList(List<string> list_val, Action<string> callBackOnSelect)
    {
        if (list_val == null || list_val.Count == 0 || _dropdown == null) return;
        _dropdown.OnValueChanged.RemoveAllListeners();
        _dropdown.ClearOptions();
        _optionCache.Clear();
        // Grows the list once up front, so AddRange needs no second allocation.
        if (_optionCache.Capacity < list_val.Count) _optionCache.Capacity = list_val.Count;
        _optionCache.AddRange(list_val);
        _dropdown.Options.AddRange(_optionCache);
        if (callBackOnSelect != null)
            _dropdown.OnValueChanged.AddListener(i => { if (i >= 0 && i < _optionCache.Count) callBackOnSelect(_optionCache[i]); });
        // The listener is already bound here, so choosing the first non-empty text reports it to
        // the new callback.
        var first = list_val.FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (first != null) SetCurrDropdownValue(first);
        _dropdown.RefreshShownValue();
    }

    public void SetCurrDropdownValue(string currVal)
    {
        if (_dropdown == null) return;
        // Duplicate texts resolve to the last one: with A, B, A, asking for A gives index 2. An
        // unknown text leaves the selection alone.
        int index = _dropdown.Options.FindLastIndex(o => o == currVal);
        if (index < 0) return;
        _dropdown.Value = index;
        var label = GameObject.Find("Label")?.GetComponent<UIText>();
        if (label != null) label.Text = currVal;
    }

    public string GetCurrDropdownValue() => _dropdown?.CurrentText ?? "";
}
