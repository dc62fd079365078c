using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A vertical scroll view: its child "Viewport" clips, the viewport's child "Content" moves. The normalised
/// position is 1 at the top and 0 at the bottom, as the game expects; <see cref="OnValueChanged"/> is raised
/// when it changes. Drag or turn the wheel to scroll; a bar at the right edge shows when the content runs past the view.
/// </summary>
public sealed class UIScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILateLayout
{
    private float _offset;

    public UIEvent<Vector2> OnValueChanged { get; } = new();
    public float WheelStep { get; set; } = 48;
    public GameObject Viewport => GameObject.Find("Viewport");
    public GameObject Content => GameObject.Find("Viewport/Content");

    private float ContentHeight => Content?.WorldRect.Height ?? 0;
    private float ViewHeight => Viewport?.WorldRect.Height ?? 0;
    private float Range => MathF.Max(0, ContentHeight - ViewHeight);

    /// <summary>Whether the content runs past the view (by more than half a pixel).</summary>
    public bool Overflows => Range > 0.5f;

    /// <summary>How much of the content the view holds, 0 to 1.</summary>
    public float ShownFraction => ContentHeight <= 0 ? 1 : Math.Clamp(ViewHeight / ContentHeight, 0, 1);

    public float VerticalNormalizedPosition
    {
        get => Range <= 0 ? 1 : 1 - _offset / Range;
        set => SetOffset((1 - Math.Clamp(value, 0, 1)) * Range);
    }

    /// <summary>Scrolls back to the top.</summary>
    public void SetTop() => SetOffset(0);

    private void SetOffset(float offset)
    {
        float before = VerticalNormalizedPosition;
        _offset = Math.Clamp(offset, 0, Range);
        Apply();
        float after = VerticalNormalizedPosition;
        if (after != before) OnValueChanged.Invoke(new Vector2(0, after));
    }

    private void Apply()
    {
        var c = Content;
        if (c != null) c.Position = new Vector2(c.Position.X, -_offset);
    }

    protected override void LateUpdate() => ArrangeNow();

    public void ArrangeNow()
    {
        // content may have shrunk: keep the offset inside the range
        if (_offset > Range) SetOffset(Range);
        else Apply();
    }

    public void OnBeginDrag(PointerEventData e) { }
    public void OnDrag(PointerEventData e) => SetOffset(_offset - e.Delta.Y);
    public void OnEndDrag(PointerEventData e) { }
    public void OnScroll(PointerEventData e) => SetOffset(_offset - e.ScrollDelta * WheelStep);
}
