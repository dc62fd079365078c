using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A text dropdown: shows the chosen option in its child "Label"; a tap opens the option list over everything,
/// a tap on an option chooses it, a tap beside the list closes it. <see cref="OnValueChanged"/> is raised only when
/// the chosen index changes. Like a button, the dropdown catches the pointer in its whole rectangle.
/// </summary>
public sealed class UIDropdown : Component, IPointerClickHandler, IRaycastTarget
{
    private int _value;
    private GameObject _list;

    public List<string> Options { get; } = new();
    public UIEvent<int> OnValueChanged { get; } = new();
    public bool Interactable { get; set; } = true;

    public bool RaycastTarget => true;
    public int ItemHeight { get; set; } = 40;
    public bool IsOpen => _list != null && !_list.IsDestroyed;

    public int Value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    private void Set(int v, bool notify)
    {
        v = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        bool changed = v != _value;
        _value = v;
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    public string CurrentText => _value >= 0 && _value < Options.Count ? Options[_value] : "";

    public void RefreshShownValue()
    {
        var label = GameObject.Find("Label")?.GetComponent<UIText>();
        if (label != null) label.Text = CurrentText;
    }

    public void ClearOptions() { Options.Clear(); _value = 0; RefreshShownValue(); }

    public void OnPointerClick(PointerEventData e)
    {
        if (!Interactable) return;
        if (IsOpen) Hide(); else Show();
    }

    public void Show()
    {
        Hide();
        // the list goes on top of the scene: a blocker over the whole screen, the options below the dropdown
        var root = new GameObject("Dropdown List");
        root.SetFill();
        var blocker = root.AddComponent<UIImage>();
        blocker.Color = new Rgba(0, 0, 0, 1);
        var blockBtn = root.AddComponent<UIButton>();
        blockBtn.OnClick.AddListener(Hide);
        var r = GameObject.WorldRect;
        var panel = new GameObject("Options", root).SetRect(r.X, r.Bottom, r.Width, ItemHeight * Options.Count);
        var bg = panel.AddComponent<UIImage>();
        bg.Color = new Rgba(250, 250, 250);
        bg.BorderColor = new Rgba(120, 120, 120);
        bg.BorderWidth = 1;
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var item = new GameObject("Item " + i, panel).SetRect(0, i * ItemHeight, r.Width, ItemHeight);
            var img = item.AddComponent<UIImage>();
            img.Color = i == _value ? new Rgba(220, 230, 250) : new Rgba(250, 250, 250);
            var btn = item.AddComponent<UIButton>();
            btn.OnClick.AddListener(() => { Hide(); Value = index; });
            var text = new GameObject("Text", item).SetFill(10, 0, 10, 0).AddComponent<UIText>();
            text.Text = Options[i];
            text.Align = TextAlign.Left;
            text.Wrap = false;
        }
        _list = root;
    }

    public void Hide()
    {
        if (IsOpen) _list.Destroy();
        _list = null;
    }

    protected override void OnDisable() => Hide();
}
