using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The line a list shows in place of its rows when it has none, saying why (no listing matches, no other flight
/// point is open…). Made the first time a text is given; a list without a text shows nothing.
/// </summary>
public sealed class EmptyNote
{
    private readonly GameObject _parent;
    private UIText _label;
    private string _text;
    private bool _wanted;

    public EmptyNote(GameObject parent) => _parent = parent;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            if (!string.IsNullOrEmpty(value) && _label == null)
            {
                _label = UI.Paragraph(_parent, "", "comText_empty", UITheme.SmallSize, UITheme.MutedText);
                _label.GameObject.SetAsFirstSibling();
            }
            Apply();
        }
    }

    public bool Shown => _label != null && _label.GameObject.ActiveSelf;

    public void Show(bool empty)
    {
        _wanted = empty;
        Apply();
    }

    private void Apply()
    {
        if (_label == null) return;
        bool on = _wanted && !string.IsNullOrEmpty(_text);
        if (on) _label.Show(_text);
        _label.GameObject.SetActive(on);
    }
}
