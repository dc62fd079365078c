/*
 * Draws a track, then a fill whose width follows the clamped value, then the caption on top.
 */
namespace Varnhold.Engine;

/// <summary>A bar filled from the left by a value of 0..1, with an optional caption.</summary>
public sealed class UIProgressBar : Graphic
{
    private float _value;

    public UIProgressBar() { Color = new Rgba(60, 60, 70); RaycastTarget = false; }

    /// <summary>
    /// NaN is replaced first because Math.Clamp would pass it through and spoil the fill's width.
    /// </summary>
    public float Value { get => _value; set => _value = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1); }
    public Rgba FillColor { get; set; } = new(200, 60, 60);
    public string Caption { get; set; }
    public int CaptionSize { get; set; } = 16;

    public override void Draw(IDrawContext ctx, RectF rect, float alpha)
    {
        ctx.FillRect(rect, Color.MultiplyAlpha(alpha));
        // A value of 0.25 in a bar 200 wide fills 50.
        ctx.FillRect(new RectF(rect.X, rect.Y, rect.Width * _value, rect.Height), FillColor.MultiplyAlpha(alpha));
        if (!string.IsNullOrEmpty(Caption)) ctx.DrawText(Caption, rect, CaptionSize, Rgba.White.MultiplyAlpha(alpha), TextAlign.Center, false);
    }
}
