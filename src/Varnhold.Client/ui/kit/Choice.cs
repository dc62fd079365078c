using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A drop-down choice over the engine's drop list: the caption shows the current option; a player's choice tells
/// the panel, while setting the option by code (a reset, a reopening) tells nobody. An option not in the list
/// still shows as the caption, so a filter can read "全部" before its options are loaded.
/// </summary>
public sealed class Choice
{
    private readonly List<string> _options = new();
    private Action<string> _chosen;
    private string _value = "";

    public UIDropdown Dropdown { get; }
    public GameObject GameObject => Dropdown.GameObject;
    public IReadOnlyList<string> Options => _options;

    /// <summary>The option on show.</summary>
    public string Value => _value;

    public Choice(GameObject parent, string name, float width = UITheme.ButtonWidth)
    {
        Dropdown = UIFactory.Dropdown(parent, name, Array.Empty<string>());
        Dropdown.GameObject.Width(width);
        Dropdown.OnValueChanged.AddListener(i =>
        {
            if (i < 0 || i >= _options.Count) return;
            _value = _options[i];
            ShowCaption();
            _chosen?.Invoke(_value);
        });
    }

    /// <summary>Replaces the options and shows <paramref name="current"/> (the first option when empty) without telling.</summary>
    public void Load(IEnumerable<string> options, string current, Action<string> chosen)
    {
        _options.Clear();
        if (options != null) _options.AddRange(options);
        Dropdown.Options.Clear();
        Dropdown.Options.AddRange(_options);
        Dropdown.ItemHeight = (int)Math.Clamp(560f / Math.Max(1, _options.Count), 22, 40);
        _chosen = chosen;
        Set(string.IsNullOrEmpty(current) && _options.Count > 0 ? _options[0] : current);
    }

    /// <summary>Shows an option without telling the panel.</summary>
    public void Set(string value)
    {
        _value = value ?? "";
        int at = _options.IndexOf(_value);
        Dropdown.SetValueWithoutNotify(at < 0 ? 0 : at);
        ShowCaption();
    }

    /// <summary>Chooses an option as the player would: the option on show, or one not in the list, does nothing.</summary>
    public void Choose(string value)
    {
        int at = _options.IndexOf(value ?? "");
        if (at < 0) return;
        if (Dropdown.Value != at) { Dropdown.Value = at; return; }
        // the drop list stood on this option while the caption showed another one
        if (_value == _options[at]) return;
        _value = _options[at];
        ShowCaption();
        _chosen?.Invoke(_value);
    }

    private void ShowCaption() => GameObject.Find("Label")?.GetComponent<UIText>().Show(_value);
}
