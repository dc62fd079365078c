/*
 * Holds an immutable colour, derives variants of it and converts it to and from text. Both
 * TryParse forms end in the span one, which looks up names in a case-insensitive table and packs
 * hex digits into one RRGGBBAA number before splitting it into channels. Parse wraps them for
 * callers that want a fallback instead of a flag. Equality, hashing and ToHex all work on the same
 * four bytes.
 */
using System.Globalization;

namespace Varnhold.Engine;

/// <summary>A colour with 8-bit channels. Parses "#RRGGBB", "#RRGGBBAA" and the usual colour names.</summary>
public readonly struct Rgba : IEquatable<Rgba>
{
    public readonly byte R, G, B, A;

    public Rgba(byte r, byte g, byte b, byte a = 255) { R = r; G = g; B = b; A = a; }

    public static Rgba FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Rounds before clamping, so 0.5 becomes 128 and inputs beyond 0 to 1 end at 0 or 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public Rgba WithAlpha(float alpha) => new(R, G, B, ToByte(alpha));
    public Rgba MultiplyAlpha(float factor) => new(R, G, B, (byte)Math.Clamp((int)(A * factor + 0.5f), 0, 255));

    /// <summary>Each channel times the other's, as a tint does.</summary>
    public Rgba Tint(Rgba t) => new((byte)(R * t.R / 255), (byte)(G * t.G / 255), (byte)(B * t.B / 255), (byte)(A * t.A / 255));

    /// <summary>
    /// Truncates each scaled channel (255 at 0.5 gives 127) and keeps alpha; factors are meant to
    /// lie between 0 and 1.
    /// </summary>
    public Rgba Darker(float f) => new((byte)(R * f), (byte)(G * f), (byte)(B * f), A);

    /// <summary>
    /// Alpha is written only when not opaque; TryParse reads either form back to the same colour.
    /// </summary>
    public string ToHex() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    private static readonly Dictionary<string, Rgba> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0, 0, 0), ["white"] = new(255, 255, 255), ["red"] = new(255, 0, 0),
        ["green"] = new(0, 128, 0), ["lime"] = new(0, 255, 0), ["blue"] = new(0, 0, 255),
        ["yellow"] = new(255, 255, 0), ["cyan"] = new(0, 255, 255), ["aqua"] = new(0, 255, 255),
        ["magenta"] = new(255, 0, 255), ["fuchsia"] = new(255, 0, 255), ["grey"] = new(128, 128, 128),
        ["gray"] = new(128, 128, 128), ["orange"] = new(255, 165, 0), ["purple"] = new(128, 0, 128),
        ["brown"] = new(165, 42, 42), ["silver"] = new(192, 192, 192), ["maroon"] = new(128, 0, 0),
        ["navy"] = new(0, 0, 128), ["olive"] = new(128, 128, 0), ["teal"] = new(0, 128, 128),
        ["darkblue"] = new(0, 0, 160), ["lightblue"] = new(173, 216, 230), ["pink"] = new(255, 192, 203),
        ["gold"] = new(255, 215, 0),
    };

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a colour name; false for anything else.</summary>
    public static bool TryParse(string text, out Rgba colour) => TryParse(text.AsSpan(), out colour);

    /// <summary>
    /// Must stay below Names: static initialisers run in textual order, and this one reads that
    /// table.
    /// </summary>
    private static readonly Dictionary<string, Rgba>.AlternateLookup<ReadOnlySpan<char>> NamesBySpan = Names.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>As <see cref="TryParse(string, out Rgba)"/>, on a part of a text (a tag's value) without copying it.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        colour = default;
        // Null text arrives here as an empty span; this check also guarantees a first character
        // after trimming.
        if (text.IsWhiteSpace()) return false;
        text = text.Trim();
        if (text[0] != '#') return NamesBySpan.TryGetValue(text, out colour);
        Span<char> doubled = stackalloc char[6];
        scoped ReadOnlySpan<char> hex = text[1..];
        if (hex.Length == 3)
        {
            // Doubles each short digit, so "#F80" reads as "FF8800".
            for (int i = 0; i < 3; i++) doubled[2 * i] = doubled[2 * i + 1] = hex[i];
            hex = doubled;
        }
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits get an opaque alpha byte at the bottom: FF8800 becomes FF8800FF, matching the
        // eight-digit layout split below.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        colour = new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Rgba Parse(string text, Rgba fallback) => TryParse(text, out var c) ? c : fallback;

    public bool Equals(Rgba o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override bool Equals(object obj) => obj is Rgba o && Equals(o);
    /// <summary>
    /// Each channel fills its own byte of the int, so different colours never share a hash.
    /// </summary>
    public override int GetHashCode() => R | G << 8 | B << 16 | A << 24;
    public static bool operator ==(Rgba a, Rgba b) => a.Equals(b);
    public static bool operator !=(Rgba a, Rgba b) => !a.Equals(b);
    public override string ToString() => ToHex();
}
