using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A horizontal slider drawn as a track, a fill and a handle. Its value stays in [min, max] (whole numbers when
/// asked); <see cref="OnValueChanged"/> is raised only when the value changes. Press or drag to move it. The handle
/// travels inside the slider's own rectangle, its centre half a handle in from either end, and a press maps onto
/// that travel: a press on the handle's last half at either end is the end's value, so both ends can be reached.
/// </summary>
public sealed class UISlider : Graphic, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    private float _min, _max = 1, _value;

    public UISlider() { Color = new Rgba(90, 90, 100); }

    public UIEvent<float> OnValueChanged { get; } = new();
    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }
    public Rgba FillColor { get; set; } = new(70, 120, 200);
    public Rgba HandleColor { get; set; } = new(240, 240, 240);

    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }
    public float Value { get => _value; set => Set(value, true); }
    public float NormalizedValue => _max > _min ? (_value - _min) / (_max - _min) : 0;

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v, MidpointRounding.ToEven);
        if (v == _value) return;
        _value = v;
        if (notify) OnValueChanged.Invoke(v);
    }

    private const float HandleSize = 18;

    private static float HandleOf(RectF rect) => MathF.Min(HandleSize, rect.Height);

    // where the handle's centre can go: half a handle in from each end
    private static (float From, float Length) Travel(RectF rect)
    {
        float inset = MathF.Min(HandleOf(rect), rect.Width) / 2;
        return (rect.X + inset, rect.Width - 2 * inset);
    }

    private void SetFromPointer(Vector2 p)
    {
        if (!Interactable) return;
        var (from, length) = Travel(GameObject.WorldRect);
        float t = length > 0 ? Math.Clamp((p.X - from) / length, 0, 1) : 0;
        Value = _min + (_max - _min) * t;
    }

    public void OnPointerDown(PointerEventData e) => SetFromPointer(e.Position);
    public void OnBeginDrag(PointerEventData e) => SetFromPointer(e.Position);
    public void OnDrag(PointerEventData e) => SetFromPointer(e.Position);

    public override void Draw(IDrawContext ctx, RectF rect, float alpha)
    {
        float h = MathF.Min(10, rect.Height);
        var track = new RectF(rect.X, rect.Y + (rect.Height - h) / 2, rect.Width, h);
        ctx.FillRect(track, Color.MultiplyAlpha(alpha));
        var (from, length) = Travel(rect);
        float centre = from + length * NormalizedValue;
        ctx.FillRect(new RectF(track.X, track.Y, centre - track.X, h), FillColor.MultiplyAlpha(alpha));
        float hw = HandleOf(rect);
        float hx = centre - hw / 2;
        var handle = new RectF(hx, rect.Y + (rect.Height - hw) / 2, hw, hw);
        ctx.FillRect(handle, HandleColor.MultiplyAlpha(alpha));
        ctx.DrawRect(handle, Color.MultiplyAlpha(alpha), 1);
    }
}
