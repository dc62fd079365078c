namespace Varnhold.Engine;

/// <summary>
/// What a recorded call draws; a turned fill keeps its angle (degrees, clockwise on screen) in the thickness, an
/// icon its name in the text.
/// </summary>
public enum DrawKind : byte { Fill, Outline, Text, PushClip, PopClip, TurnedFill, Icon }

/// <summary>One recorded draw call: the kind, its rectangle and colour, and the text settings for a text.</summary>
public readonly struct DrawCommand : IEquatable<DrawCommand>
{
    public readonly DrawKind Kind;
    public readonly RectF Rect;
    public readonly Rgba Colour;
    public readonly float Thickness;
    public readonly string Text;
    public readonly int FontSize;
    public readonly TextAlign Align;
    public readonly bool Wrap;

    public DrawCommand(DrawKind kind, RectF rect, Rgba colour, float thickness = 0, string text = null, int fontSize = 0, TextAlign align = default, bool wrap = false)
    {
        Kind = kind; Rect = rect; Colour = colour; Thickness = thickness; Text = text; FontSize = fontSize; Align = align; Wrap = wrap;
    }

    public bool Equals(DrawCommand o) =>
        Kind == o.Kind && Rect.X == o.Rect.X && Rect.Y == o.Rect.Y && Rect.Width == o.Rect.Width && Rect.Height == o.Rect.Height
        && Colour == o.Colour && Thickness == o.Thickness && FontSize == o.FontSize && Align == o.Align && Wrap == o.Wrap
        && (ReferenceEquals(Text, o.Text) || string.Equals(Text, o.Text, StringComparison.Ordinal));

    public override bool Equals(object obj) => obj is DrawCommand o && Equals(o);
    public override int GetHashCode() => HashCode.Combine(Kind, Rect.X, Rect.Y, Colour.GetHashCode(), Text);
}
