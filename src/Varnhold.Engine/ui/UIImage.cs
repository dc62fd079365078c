namespace Varnhold.Engine;

/// <summary>
/// A filled rectangle with an optional border and an optional icon text in its middle (the game has no sprites;
/// icons are a character or two on a coloured tile). <see cref="Graphic.Color"/> is the tint.
/// </summary>
public sealed class UIImage : Graphic
{
    public Rgba BorderColor { get; set; } = Rgba.Transparent;
    public float BorderWidth { get; set; }
    public string Icon { get; set; }
    public Rgba IconColor { get; set; } = Rgba.White;
    public int IconSize { get; set; } = 24;

    /// <summary>The picture path the game asked for (kept for reference; drawing uses shapes).</summary>
    public string Sprite { get; set; }

    public override void Draw(IDrawContext ctx, RectF rect, float alpha)
    {
        float turn = GameObject.LocalRotation;
        if (turn != 0)
        {
            // a turned image draws its fill only, turned about the pivot; a border or icon would not follow it
            if (Color.A > 0) ctx.FillTurned(Turning.AboutPivot(rect, GameObject.Pivot, turn), turn, Color.MultiplyAlpha(alpha));
            return;
        }
        if (Color.A > 0) ctx.FillRect(rect, Color.MultiplyAlpha(alpha));
        if (BorderWidth > 0 && BorderColor.A > 0) ctx.DrawRect(rect, BorderColor.MultiplyAlpha(alpha), BorderWidth);
        if (!string.IsNullOrEmpty(Icon)) ctx.DrawText(Icon, rect, IconSize, IconColor.MultiplyAlpha(alpha), TextAlign.Center, false);
    }
}
