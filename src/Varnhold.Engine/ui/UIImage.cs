namespace Varnhold.Engine;

/// <summary>
/// A filled rectangle with an optional border and an optional picture in its middle: an icon of the atlas
/// (<see cref="Glyph"/>, drawn tinted with <see cref="IconColor"/>) or, where there is none, a sign of a character
/// or two (<see cref="Icon"/>). <see cref="Graphic.Color"/> is the tile's colour.
/// </summary>
public sealed class UIImage : Graphic
{
    public Rgba BorderColor { get; set; } = Rgba.Transparent;
    public float BorderWidth { get; set; }

    /// <summary>The sign drawn as text when there is no icon: a character or two, or a short word.</summary>
    public string Icon { get; set; }

    /// <summary>The atlas icon drawn on the tile (by its name in the atlas); the sign shows when the atlas lacks it.</summary>
    public string Glyph { get; set; }

    /// <summary>The colour of the sign or the icon.</summary>
    public Rgba IconColor { get; set; } = Rgba.White;
    public int IconSize { get; set; } = 24;

    /// <summary>How much of the tile's shorter side the icon fills.</summary>
    public float GlyphScale { get; set; } = 0.8f;

    /// <summary>The picture path the game asked for (kept for reference and tests).</summary>
    public string Sprite { get; set; }

    /// <summary>True when the tile draws an atlas icon rather than its sign.</summary>
    public bool ShowsGlyph => !string.IsNullOrEmpty(Glyph) && Engine.Icons.Contains(Glyph);

    public override void Draw(IDrawContext ctx, RectF rect, float alpha) => Draw(ctx, rect, alpha, null);

    /// <summary>Draws with the sign in a shade that reads on the tile (laid over what is below it).</summary>
    public override void Draw(IDrawContext ctx, RectF rect, float alpha, Rgba backdrop) => Draw(ctx, rect, alpha, (Rgba?)backdrop);

    private void Draw(IDrawContext ctx, RectF rect, float alpha, Rgba? backdrop)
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
        if (ShowsGlyph)
        {
            float side = MathF.Min(rect.Width, rect.Height) * GlyphScale;
            if (side >= 1)
                ctx.DrawIcon(Glyph, new RectF(rect.X + (rect.Width - side) / 2, rect.Y + (rect.Height - side) / 2, side, side), IconColor.MultiplyAlpha(alpha));
        }
        else if (!string.IsNullOrEmpty(Icon))
        {
            var sign = backdrop is { } below ? UITheme.Readable(IconColor, Contrast.Over(Color, below)) : IconColor;
            ctx.DrawText(Icon, rect, IconSize, sign.MultiplyAlpha(alpha), TextAlign.Center, false);
        }
    }
}
