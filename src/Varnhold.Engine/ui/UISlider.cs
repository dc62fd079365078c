using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// A horizontal slider drawn as a track, a fill and a handle. Its value stays in [min, max] (whole numbers when
/// asked); <see cref="OnValueChanged"/> is raised only when the value changes. Press or drag to move it.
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

    private void SetFromPointer(Vector2 p)
    {
        if (!Interactable) return;
        var r = GameObject.WorldRect;
        float t = r.Width > 0 ? Math.Clamp((p.X - r.X) / r.Width, 0, 1) : 0;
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
        ctx.FillRect(new RectF(track.X, track.Y, track.Width * NormalizedValue, h), FillColor.MultiplyAlpha(alpha));
        float hw = MathF.Min(18, rect.Height);
        float hx = rect.X + rect.Width * NormalizedValue - hw / 2;
        var handle = new RectF(hx, rect.Y + (rect.Height - hw) / 2, hw, hw);
        ctx.FillRect(handle, HandleColor.MultiplyAlpha(alpha));
        ctx.DrawRect(handle, Color.MultiplyAlpha(alpha), 1);
    }
}
