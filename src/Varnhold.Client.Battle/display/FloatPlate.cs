using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The dark plate a floating text of the field stands on (damage and heal numbers, misses, refusals, item notices,
/// skill names). Text keeps its own pixel size whatever the grid's scale, so a box laid out in the grid's units
/// would not hold it: the plate is sized to the text each time the text is set, in its parent's units, with the
/// text whole inside it. The plate is opaque, so the text's colour reads on it over any tile, bar or cell.
/// </summary>
public static class FloatPlate
{
    /// <summary>The plate's colour.</summary>
    public static readonly Rgba Colour = new(24, 24, 30);

    /// <summary>The size of a floating text: a name plate's, whose letters' ink reaches the least mark size.</summary>
    public const int TextSize = UITheme.PlateSize;

    // the room about the text, in screen pixels; a pixel more across so that rounding never cuts the text
    private const float PadX = 3, PadY = 1, Slack = 1;

    /// <summary>Builds a plate under the parent with its label (an empty text of the floating size, one line, centred).</summary>
    public static UIText Make(GameObject plate, Rgba textColour)
    {
        UIFactory.Image(plate, Colour, false);
        var label = UIFactory.Text(plate, "Text", "", TextSize, TextAlign.Center, textColour);
        label.Wrap = false;
        label.GameObject.SetFill();
        return label;
    }

    /// <summary>
    /// Sizes the plate to its label's text as it is drawn at <paramref name="leastScale"/> of the plate's own size
    /// (a plate that zooms from smaller than itself holds the text at its smallest). A leading picture, when given,
    /// takes a square of the plate's height at its left (wider where it shows its sign instead of an icon), the text
    /// after it.
    /// </summary>
    public static void Fit(GameObject plate, UIText label, UIImage lead = null, float leastScale = 1f)
    {
        if (plate == null || label == null) return;
        var s = (plate.Parent?.WorldScale ?? Vector2.One) * leastScale;
        if (s.X <= 0 || s.Y <= 0) return;
        var need = plate.Engine.Text.Measure(label.Text, label.FontSize, null);
        float h = need.Y + 2 * PadY;
        float side = 0;
        if (lead != null)
        {
            side = h;
            if (!lead.ShowsGlyph && !string.IsNullOrEmpty(lead.Icon))
                side = MathF.Max(side, plate.Engine.Text.Measure(lead.Icon, lead.IconSize, null).X + 2 * PadX + 2 * PadY);
        }
        float w = side + need.X + 2 * PadX + Slack;
        plate.Size = new Vector2(w / s.X, h / s.Y);
        label.GameObject.SetFill((side + PadX) / s.X, PadY / s.Y, (PadX + Slack) / s.X, PadY / s.Y);
        lead?.GameObject.SetRect(PadY / s.X, PadY / s.Y, (side - 2 * PadY) / s.X, (h - 2 * PadY) / s.Y);
    }
}
