namespace Varnhold.Engine;

/// <summary>
/// A tick box: a tap flips it (or, in a group that does not allow switching off, only turns it on).
/// <see cref="OnValueChanged"/> is raised only when the value really changes. Its checkmark object shows the tick.
/// Like a button, the toggle catches the pointer in its whole rectangle.
/// </summary>
public sealed class UIToggle : Component, IPointerClickHandler, IRaycastTarget
{
    private bool _isOn;
    private UIToggleGroup _group;

    public UIEvent<bool> OnValueChanged { get; } = new();
    public bool Interactable { get; set; } = true;

    public bool RaycastTarget => true;

    public UIToggleGroup Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group != null && !_group.AllowSwitchOff && _group.OnlyOn(this) && notify && !_group.Switching) return;
        _isOn = value;
        ShowMark();
        if (value) _group?.NotifyOn(this);
        if (notify) OnValueChanged.Invoke(value);
    }

    /// <summary>The object that shows the tick; by default the child "Checkmark" or "Background/Checkmark".</summary>
    public GameObject Checkmark { get; set; }

    private void ShowMark()
    {
        Checkmark ??= GameObject.Find("Checkmark") ?? GameObject.Find("Background/Checkmark");
        Checkmark?.SetActive(_isOn);
    }

    protected override void Awake() => ShowMark();

    public void OnPointerClick(PointerEventData e)
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        IsOn = !_isOn;
    }

    /// <summary>The text of the child "Label", or "".</summary>
    public string LabelText => GameObject.Find("Label")?.GetComponent<UIText>()?.PlainText ?? "";
}
