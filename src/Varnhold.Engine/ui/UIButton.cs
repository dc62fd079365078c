namespace Varnhold.Engine;

/// <summary>
/// A button: a tap on its object runs its listeners while it is interactable. Its image (on the same object)
/// darkens while pressed and greys out while not interactable. The button itself catches the pointer, so a picture
/// or a text made clickable is hit in its whole rectangle whether or not anything drawn on it catches.
/// </summary>
public sealed class UIButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IRaycastTarget
{
    private bool _pressed;
    private Rgba? _normal, _applied;

    public UIEvent OnClick { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>The button's caption (its "Text" child when the factory made it); null for a button without one.</summary>
    public UIText Label { get; set; }

    public bool RaycastTarget => true;

    public void OnPointerClick(PointerEventData e)
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        try { OnClick.Invoke(); }
        catch (Exception ex) { GameLog.Error("按钮处理出错: " + ex.Message + "\n" + ex.StackTrace); }
    }

    public void OnPointerDown(PointerEventData e) => _pressed = Interactable;
    public void OnPointerUp(PointerEventData e) => _pressed = false;

    /// <summary>Runs the listeners as a tap would (for code and tests that drive the panel directly).</summary>
    public void Press() => OnPointerClick(null);

    protected override void LateUpdate()
    {
        var img = GameObject.GetComponent<UIImage>();
        if (img == null) return;
        // a colour set from outside since the last frame becomes the idle colour
        if (_normal == null || img.Color != _applied) _normal = img.Color;
        var baseColour = _normal.Value;
        img.Color = !Interactable ? Grey(baseColour) : _pressed ? baseColour.Darker(0.8f) : baseColour;
        _applied = img.Color;
    }

    private static Rgba Grey(Rgba c)
    {
        byte g = (byte)((c.R * 30 + c.G * 59 + c.B * 11) / 100);
        return new Rgba((byte)((g + 160) / 2), (byte)((g + 160) / 2), (byte)((g + 160) / 2), c.A);
    }
}
