/*
 * Collects the active child toggles into one toggle group, selects a default and reports the label
 * that gets switched on. Selection goes by label text through itemList, which is rebuilt at each
 * load, so a child activated later joins only at the next load.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A single-choice group over its active children (toggles with a "Label"); a change to on reports the chosen label.</summary>
public sealed class comToggle : BaseBehaviour
{
    public List<UIToggle> itemList { get; private set; } = new();
    private UIToggleGroup _group;
    private Action<string> _callback;

    public void LoadToggleGroup_DanXuan(string defaultVal, Action<string> callback_onCheck)
    {
        _group ??= GetComponent<UIToggleGroup>() ?? GameObject.AddComponent<UIToggleGroup>();
        itemList = new List<UIToggle>();
        _callback = callback_onCheck;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf) continue;
            var t = child.GetComponent<UIToggle>();
            if (t == null) continue;
            // With no default given, the first non-empty label among the collected toggles becomes
            // it.
            if (string.IsNullOrEmpty(defaultVal)) defaultVal = t.LabelText;
            t.Group = _group;
            t.OnValueChanged.RemoveAllListeners();
            if (callback_onCheck != null) t.OnValueChanged.AddListener(on => { if (on) _callback?.Invoke(GetCurrToggleValue()); });
            itemList.Add(t);
        }
        // Runs after grouping and binding, so the group is in place and a default that switches on
        // reaches the callback.
        SetCurrToggleValue(defaultVal);
    }

    public void SetCurrToggleValue(string currVal)
    {
        if (string.IsNullOrEmpty(currVal)) return;
        // The first toggle with the label wins; an unknown label changes nothing.
        var t = itemList.FirstOrDefault(x => x.LabelText == currVal);
        if (t != null) t.IsOn = true;
    }

    public string GetCurrToggleValue() => itemList.FirstOrDefault(t => t.IsOn)?.LabelText ?? "";
}
