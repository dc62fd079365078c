using System.Collections.Concurrent;

namespace Varnhold.Engine;

/// <summary>
/// How well a text colour stands out from what it is drawn on, measured as the web's accessibility rules measure
/// it (relative luminance, ratio 1 to 21), and the shade of a colour that stands out enough: the same hue made
/// darker or lighter until it reaches the ratio.
/// </summary>
public static class Contrast
{
    // each 8-bit channel as linear light
    private static readonly float[] s_linear = Enumerable.Range(0, 256).Select(i =>
    {
        double c = i / 255.0;
        return (float)(c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4));
    }).ToArray();

    private static readonly ConcurrentDictionary<(Rgba, Rgba, float), Rgba> s_readable = new();

    /// <summary>The colour's relative luminance, 0 (black) to 1 (white); its opacity is not counted.</summary>
    public static float Luminance(Rgba c) => 0.2126f * s_linear[c.R] + 0.7152f * s_linear[c.G] + 0.0722f * s_linear[c.B];

    /// <summary>The contrast ratio of two opaque colours, 1 (the same) to 21 (black on white).</summary>
    public static float Ratio(Rgba a, Rgba b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return la > lb ? (la + 0.05f) / (lb + 0.05f) : (lb + 0.05f) / (la + 0.05f);
    }

    /// <summary>A colour laid over another by its opacity; over an opaque colour the result is opaque.</summary>
    public static Rgba Over(Rgba top, Rgba below)
    {
        if (top.A == 255 || below.A == 0) return top;
        if (top.A == 0) return below;
        float a = top.A / 255f, b = below.A / 255f * (1 - a), outA = a + b;
        byte Mix(byte t, byte u) => (byte)Math.Clamp((int)MathF.Round((t * a + u * b) / outA), 0, 255);
        return new Rgba(Mix(top.R, below.R), Mix(top.G, below.G), Mix(top.B, below.B), (byte)Math.Clamp((int)MathF.Round(outA * 255), 0, 255));
    }

    /// <summary>
    /// The shade of <paramref name="colour"/> that reaches <paramref name="minimum"/> against <paramref name="background"/>:
    /// the colour itself when it already does, else its hue moved toward black or white (whichever can reach the
    /// ratio, the way it already leans first) just as far as needed. The opacity is kept.
    /// </summary>
    public static Rgba Readable(Rgba colour, Rgba background, float minimum = UITheme.MinContrast)
    {
        background = new Rgba(background.R, background.G, background.B);
        var opaque = new Rgba(colour.R, colour.G, colour.B);
        if (Ratio(opaque, background) >= minimum) return colour;
        var key = (opaque, background, minimum);
        if (!s_readable.TryGetValue(key, out var found))
        {
            if (s_readable.Count > 4096) s_readable.Clear();
            found = s_readable[key] = Shade(opaque, background, minimum);
        }
        return new Rgba(found.R, found.G, found.B, colour.A);
    }

    private static Rgba Shade(Rgba colour, Rgba background, float minimum)
    {
        bool darkerFirst = Luminance(colour) <= Luminance(background);
        bool canDarken = Ratio(Rgba.Black, background) >= minimum, canLighten = Ratio(Rgba.White, background) >= minimum;
        bool darken = darkerFirst ? canDarken || !canLighten : !canLighten && canDarken;
        if (!canDarken && !canLighten) darken = Ratio(Rgba.Black, background) >= Ratio(Rgba.White, background);
        var end = darken ? Rgba.Black : Rgba.White;
        if (!canDarken && !canLighten) return end;
        // the least step toward the end that reaches the ratio
        float lo = 0, hi = 1;
        for (int i = 0; i < 18; i++)
        {
            float mid = (lo + hi) / 2;
            if (Ratio(Toward(colour, end, mid), background) >= minimum) hi = mid;
            else lo = mid;
        }
        var shade = Toward(colour, end, hi);
        while (Ratio(shade, background) < minimum && hi < 1) shade = Toward(colour, end, hi = MathF.Min(1, hi + 0.01f));
        return shade;
    }

    private static Rgba Toward(Rgba c, Rgba end, float t)
    {
        byte Mix(byte from, byte to) => (byte)Math.Clamp((int)MathF.Round(from + (to - from) * t), 0, 255);
        return new Rgba(Mix(c.R, end.R), Mix(c.G, end.G), Mix(c.B, end.B));
    }
}
