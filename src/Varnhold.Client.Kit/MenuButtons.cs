using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A row of action buttons for a caller's action menu (key → rich-text label, in the menu's order): the first
/// entries get the buttons "comButton1"…, entries beyond them go into a "更多" drop list after the buttons, so no
/// entry is lost; unused buttons hide. A press tells the panel the entry's key, exactly as the caller gave it.
/// </summary>
public sealed class MenuButtons
{
    public const string MoreLabel = "更多";

    private readonly List<UIButton> _buttons = new();
    private readonly List<string> _keys = new();
    private readonly List<(string Key, string Label)> _more = new();

    public GameObject Root { get; }
    public IReadOnlyList<UIButton> Buttons => _buttons;

    /// <summary>The drop list of the entries beyond the buttons; it hides while there are none.</summary>
    public comButton_withSelect2 More { get; }

    /// <summary>The keys on show: the buttons' first, then the drop list's.</summary>
    public IReadOnlyList<string> Keys => _keys.Concat(_more.Select(m => m.Key)).ToList();

    public IReadOnlyList<string> MoreKeys => _more.Select(m => m.Key).ToList();

    public MenuButtons(GameObject parent, int buttons, string name = "Image_menu", float width = UITheme.SmallButtonWidth + 20)
    {
        Root = UI.Row(parent, name, UITheme.ButtonHeight);
        UI.Spacer(Root);
        for (int i = 1; i <= buttons; i++) _buttons.Add(UI.Button(Root, "", "comButton" + i, width));
        More = UI.Select(Root, "comButton_more", width);
        More.GameObject.Find("Image_show/comText").GetComponent<UIText>().Text = MoreLabel;
        UI.Spacer(Root);
    }

    /// <summary>Shows the menu (null or empty: nothing) and binds every entry, through the owner's click guard, to <paramref name="pressed"/>.</summary>
    public void Show(BaseBehaviour owner, IEnumerable<KeyValuePair<string, string>> menu, Action<string> pressed)
    {
        _keys.Clear();
        _more.Clear();
        var entries = menu?.Where(e => e.Key != null).ToList() ?? new List<KeyValuePair<string, string>>();
        for (int i = 0; i < _buttons.Count; i++)
        {
            var b = _buttons[i];
            bool used = i < entries.Count;
            owner.SetActive(b.GameObject, used);
            if (!used) continue;
            string key = entries[i].Key;
            _keys.Add(key);
            b.Caption(entries[i].Value);
            owner.MyOnClick(b, () => pressed?.Invoke(key));
        }
        for (int i = _buttons.Count; i < entries.Count; i++) _more.Add((entries[i].Key, entries[i].Value ?? entries[i].Key));
        owner.SetActive(More.GameObject, _more.Count > 0);
        if (_more.Count == 0) return;
        // the list offers the labels; a chosen label gives back its entry's key
        More.LoadButtonGroup(_more.Select(m => m.Label).ToList(), label =>
        {
            int at = _more.FindIndex(m => m.Label == label);
            if (at >= 0) pressed?.Invoke(_more[at].Key);
        }, "fix");
    }

    /// <summary>Presses the entry of that key as a tap would (on its button or in the drop list); false when it is not on show.</summary>
    public bool Press(string key)
    {
        int i = _keys.IndexOf(key);
        if (i >= 0)
        {
            _buttons[i].Press();
            return true;
        }
        int m = _more.FindIndex(e => e.Key == key);
        if (m < 0) return false;
        More.Choose(_more[m].Label);
        return true;
    }
}
