using System.Text;

namespace Varnhold.Engine;

public static partial class RichText
{
    /// <summary>How many characters a player reads in the text (tags not counted).</summary>
    public static int VisibleLength(string text)
    {
        int n = 0;
        Walk(text, (_, _, visible) => { if (visible) n++; return true; });
        return n;
    }

    /// <summary>
    /// The text up to its first <paramref name="count"/> readable characters, with the tags met on the way, so the
    /// start keeps its colours and sizes; a pair of surrogates is never split.
    /// </summary>
    public static string Prefix(string text, int count)
    {
        if (string.IsNullOrEmpty(text) || count <= 0) return "";
        var sb = new StringBuilder(text.Length);
        int seen = 0;
        bool inLiteral = false;
        Walk(text, (piece, literal, visible) =>
        {
            if (visible && seen >= count) return false;
            if (literal != inLiteral) { sb.Append(literal ? NoParse : NoParseEnd); inLiteral = literal; }
            sb.Append(piece);
            if (visible) seen++;
            return true;
        });
        if (sb.Length > 0 && char.IsHighSurrogate(sb[^1])) sb.Length--;
        if (inLiteral) sb.Append(NoParseEnd);
        return sb.ToString();
    }

    /// <summary>The text with each colour its tags name passed through <paramref name="map"/>; the same string when none changes.</summary>
    public static string Recolour(string text, Func<Rgba, Rgba> map) => Rewrite(text, TagKind.Colour, value =>
    {
        if (!Rgba.TryParse(value, out var colour)) return null;
        var shade = map(colour);
        return shade == colour ? null : shade.ToHex();
    });

    /// <summary>The text with each size its tags name passed through <paramref name="map"/>; the same string when none changes.</summary>
    public static string Resize(string text, Func<int, int> map) => Rewrite(text, TagKind.Size, value =>
    {
        if (!int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int size)) return null;
        int to = Math.Clamp(map(size), 1, 400);
        return to == size ? null : to.ToString(System.Globalization.CultureInfo.InvariantCulture);
    });

    // The text with the value of each opening tag of a kind replaced where the callback gives a new one.
    private static string Rewrite(string text, TagKind kind, Func<string, string> newValue)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('<') < 0) return text;
        StringBuilder sb = null;
        int copied = 0, i = 0;
        string name = kind == TagKind.Colour ? "color" : "size";
        while (i < text.Length)
        {
            if (text[i] != '<') { i++; continue; }
            if (string.CompareOrdinal(text, i, NoParse, 0, NoParse.Length) == 0)
            {
                int stop = text.IndexOf(NoParseEnd, i + NoParse.Length, StringComparison.Ordinal);
                i = stop < 0 ? text.Length : stop + NoParseEnd.Length;
                continue;
            }
            if (TryReadTag(text, i, out var tag, out int end))
            {
                if (tag.Kind == kind && !tag.Closing && newValue(tag.ValueIn(text)) is { } value)
                {
                    sb ??= new StringBuilder(text.Length + 16);
                    sb.Append(text, copied, i - copied).Append('<').Append(name).Append('=').Append(value).Append('>');
                    copied = end;
                }
                i = end;
                continue;
            }
            i++;
        }
        if (sb == null) return text;
        sb.Append(text, copied, text.Length - copied);
        return sb.ToString();
    }

    // Hands out the text in pieces: each tag whole (not visible), each other character (visible), with whether it
    // lies between literal marks; the marks themselves are not handed out. Stops when the callback says so.
    private static void Walk(string text, Func<string, bool, bool, bool> piece)
    {
        if (string.IsNullOrEmpty(text)) return;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && string.CompareOrdinal(text, i, NoParse, 0, NoParse.Length) == 0)
            {
                int stop = text.IndexOf(NoParseEnd, i + NoParse.Length, StringComparison.Ordinal);
                int to = stop < 0 ? text.Length : stop;
                for (int k = i + NoParse.Length; k < to; k++)
                    if (!piece(text[k].ToString(), true, true)) return;
                i = stop < 0 ? text.Length : stop + NoParseEnd.Length;
                continue;
            }
            if (text[i] == '<' && TryReadTag(text, i, out _, out int end))
            {
                if (!piece(text.Substring(i, end - i), false, false)) return;
                i = end;
                continue;
            }
            if (!piece(text[i].ToString(), false, true)) return;
            i++;
        }
    }
}
