using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A multiple-choice group of toggles (its direct children, each with a "Label"); its value is the labels of the
/// toggles that are on, in child order, joined by ",".
/// </summary>
public sealed class comToggle_duoxuan : Component
{
    public List<UIToggle> itemList { get; private set; } = new();
    private Action<string> _callback;

    private static HashSet<string> ParseValue(string value) =>
        new((value ?? "").Split(',').Where(p => p.Length > 0), StringComparer.Ordinal);

    public void LoadToggleGroup_DuoXuan(string defaultVal, Action<string> callback_onCheck)
    {
        itemList = new List<UIToggle>();
        _callback = callback_onCheck;
        var wanted = ParseValue(defaultVal);
        foreach (var child in GameObject.Children)
        {
            var t = child.GetComponent<UIToggle>();
            if (t == null) continue;
            t.OnValueChanged.RemoveAllListeners();
            t.IsOn = wanted.Contains(t.LabelText);
            if (callback_onCheck != null) t.OnValueChanged.AddListener(Handler);
            itemList.Add(t);
        }
    }

    private void Handler(bool isOn)
    {
        if (isOn) _callback?.Invoke(GetCurrToggleValue());
    }

    public string GetCurrToggleValue() => string.Join(",", itemList.Where(t => t.IsOn).Select(t => t.LabelText));

    public void SetCurrToggleValue(string currVal)
    {
        if (string.IsNullOrEmpty(currVal)) return;
        var wanted = ParseValue(currVal);
        foreach (var t in itemList) t.IsOn = wanted.Contains(t.LabelText);
    }
}
