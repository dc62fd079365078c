/*
 * Turns colour text into an immutable value of four float channels that can be compared and
 * printed. Parsing trims the text, swaps a name for its hex form through a small table, then reads
 * that hex by its digit count. Failure is reported by the return value, with the out colour left
 * all zeros, so callers must check the result before using it.
 */
using System.Globalization;

namespace Varnhold.Core;

/// <summary>A colour as four channels from 0 to 1, read from the HTML colour texts of the game's rich text.</summary>
public readonly struct GameColor : IEquatable<GameColor>
{
    public readonly float R, G, B, A;

    /// <summary>
    /// Channels are stored as given, with no clamping; parsed ones stay within 0 to 1 because a
    /// byte is divided by 255.
    /// </summary>
    public GameColor(float r, float g, float b, float a = 1f)
    {
        R = r; G = g; B = b; A = a;
    }

    /// <summary>The colour names of the rich-text colour tags, with their values.</summary>
    private static readonly (string Name, string Hex)[] _named =
    {
        ("red", "#FF0000"), ("cyan", "#00FFFF"), ("blue", "#0000FF"), ("darkblue", "#0000A0"),
        ("lightblue", "#ADD8E6"), ("purple", "#800080"), ("yellow", "#FFFF00"), ("lime", "#00FF00"),
        ("fuchsia", "#FF00FF"), ("white", "#FFFFFF"), ("silver", "#C0C0C0"), ("grey", "#808080"),
        ("gray", "#808080"), ("black", "#000000"), ("orange", "#FFA500"), ("brown", "#A52A2A"),
        ("maroon", "#800000"), ("green", "#008000"), ("olive", "#808000"), ("navy", "#000080"),
        ("teal", "#008080"), ("aqua", "#00FFFF"), ("magenta", "#FF00FF"),
    };

    /// <summary>
    /// Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour name ("red", "blue"...). False, with the all-zero
    /// colour, for anything else.
    /// </summary>
    public static bool TryParseHtml(string text, out GameColor color)
    {
        color = default;
        if (string.IsNullOrEmpty(text)) return false;
        string s = text.Trim();
        if (s.Length > 0 && s[0] != '#')
        {
            // Case is ignored, and since each table value starts with '#', the recursive call goes
            // straight to the hex path and ends there.
            foreach (var (name, hex) in _named)
                if (string.Equals(name, s, StringComparison.OrdinalIgnoreCase))
                    return TryParseHtml(hex, out color);
            return false;
        }

        string digits = s.Substring(1);
        // Checked before any parsing, so int.Parse below only sees hex digits and cannot throw.
        foreach (char c in digits)
            if (!Uri.IsHexDigit(c)) return false;

        switch (digits.Length)
        {
            case 3:
            case 4:
            {
                // Alpha starts at 1, so three digits give an opaque colour. Each digit is doubled:
                // "#F80" reads as FF, 88, 00, giving 1, 136/255 (about 0.533) and 0.
                float[] ch = { 1, 1, 1, 1 };
                for (int i = 0; i < digits.Length; i++)
                    ch[i] = int.Parse(new string(digits[i], 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
                color = new GameColor(ch[0], ch[1], ch[2], ch[3]);
                return true;
            }
            case 6:
            case 8:
            {
                // Pairs are read as bytes: "#FF000080" gives red 1 and alpha 128/255, about 0.502.
                float[] ch = { 1, 1, 1, 1 };
                for (int i = 0; i < digits.Length / 2; i++)
                    ch[i] = int.Parse(digits.Substring(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
                color = new GameColor(ch[0], ch[1], ch[2], ch[3]);
                return true;
            }
            default:
                return false;
        }
    }

    /// <summary>
    /// Exact float comparison with no tolerance; "grey" equals "#808080" because both go through
    /// the same division.
    /// </summary>
    public bool Equals(GameColor other) => R == other.R && G == other.G && B == other.B && A == other.A;
    public override bool Equals(object obj) => obj is GameColor c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(R, G, B, A);
    public static bool operator ==(GameColor a, GameColor b) => a.Equals(b);
    public static bool operator !=(GameColor a, GameColor b) => !a.Equals(b);

    /// <summary>
    /// Three decimals are shown, so unequal colours can print alike.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", R, G, B, A);
}
