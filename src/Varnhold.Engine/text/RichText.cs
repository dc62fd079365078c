using System.Globalization;
using System.Text;

namespace Varnhold.Engine;

/// <summary>
/// The game's rich-text tags: &lt;color=#hex|name&gt; (nested), &lt;size=N&gt;, &lt;u&gt;, &lt;i&gt;, &lt;b&gt;,
/// &lt;link=id&gt; with their closing tags, and "\n". A closing tag with nothing open is dropped; a tag the game
/// does not know, or a malformed one, stays as literal text. Text between &lt;noparse&gt; and &lt;/noparse&gt; is
/// taken literally (typed text is shown that way).
/// </summary>
public static partial class RichText
{
    public const string NoParse = "<noparse>";
    public const string NoParseEnd = "</noparse>";

    /// <summary>A text that shows exactly as written, tags and all.</summary>
    public static string Literal(string text) => string.IsNullOrEmpty(text) ? "" : NoParse + text.Replace(NoParseEnd, "</noparse" + "\u200B>") + NoParseEnd;

    private enum TagKind { Colour, Size, Underline, Italic, Bold, Link }

    private readonly record struct Tag(TagKind Kind, bool Closing, string Value);

    /// <summary>The spans of a text in order; neighbouring text of equal style is one span.</summary>
    public static List<RichSpan> Parse(string text)
    {
        var spans = new List<RichSpan>();
        if (string.IsNullOrEmpty(text)) return spans;
        var colours = new List<Rgba>();
        var sizes = new List<int>();
        var links = new List<string>();
        int underline = 0, italic = 0;
        var sb = new StringBuilder();

        void Flush()
        {
            if (sb.Length == 0) return;
            spans.Add(new RichSpan
            {
                Text = sb.ToString(),
                Colour = colours.Count > 0 ? colours[^1] : null,
                Size = sizes.Count > 0 ? sizes[^1] : 0,
                Underline = underline > 0,
                Italic = italic > 0,
                Link = links.Count > 0 ? links[^1] : null,
            });
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<' && string.CompareOrdinal(text, i, NoParse, 0, NoParse.Length) == 0)
            {
                int stop = text.IndexOf(NoParseEnd, i + NoParse.Length, StringComparison.Ordinal);
                int from = i + NoParse.Length;
                int to = stop < 0 ? text.Length : stop;
                sb.Append(text, from, to - from);
                i = stop < 0 ? text.Length : stop + NoParseEnd.Length;
                continue;
            }
            if (ch == '<' && TryReadTag(text, i, out var tag, out int end))
            {
                bool applies = true;
                switch (tag.Kind)
                {
                    case TagKind.Colour:
                        if (tag.Closing) applies = colours.Count > 0;
                        break;
                    case TagKind.Size:
                        if (tag.Closing) applies = sizes.Count > 0;
                        break;
                    case TagKind.Link:
                        if (tag.Closing) applies = links.Count > 0;
                        break;
                    case TagKind.Underline:
                        if (tag.Closing) applies = underline > 0;
                        break;
                    case TagKind.Italic:
                        if (tag.Closing) applies = italic > 0;
                        break;
                }
                Flush();
                if (applies)
                {
                    switch (tag.Kind)
                    {
                        case TagKind.Colour:
                            if (tag.Closing) colours.RemoveAt(colours.Count - 1);
                            else colours.Add(Rgba.Parse(tag.Value, Rgba.White));
                            break;
                        case TagKind.Size:
                            if (tag.Closing) sizes.RemoveAt(sizes.Count - 1);
                            else sizes.Add(int.Parse(tag.Value, CultureInfo.InvariantCulture));
                            break;
                        case TagKind.Link:
                            if (tag.Closing) links.RemoveAt(links.Count - 1);
                            else links.Add(tag.Value);
                            break;
                        case TagKind.Underline: underline += tag.Closing ? -1 : 1; break;
                        case TagKind.Italic: italic += tag.Closing ? -1 : 1; break;
                    }
                }
                i = end;
                continue;
            }
            sb.Append(ch);
            i++;
        }
        Flush();
        return spans;
    }

    /// <summary>The text a player reads, without tags.</summary>
    public static string PlainText(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        if (text.IndexOf('<') < 0) return text;
        var sb = new StringBuilder(text.Length);
        foreach (var s in Parse(text)) sb.Append(s.Text);
        return sb.ToString();
    }

    /// <summary>Whether a tag the game knows starts at <paramref name="start"/>; <paramref name="end"/> is just past it.</summary>
    internal static bool IsTagAt(string text, int start, out int end) => TryReadTag(text, start, out _, out end);

    private static bool TryReadTag(string text, int start, out Tag tag, out int end)
    {
        tag = default;
        end = start;
        int close = text.IndexOf('>', start + 1);
        if (close < 0) return false;
        string body = text.Substring(start + 1, close - start - 1);
        if (body.Length == 0 || body.Length > 64 || body.IndexOf('<') >= 0) return false;
        bool closing = body[0] == '/';
        if (closing) body = body.Substring(1);
        string name = body, value = null;
        int eq = body.IndexOf('=');
        if (eq >= 0)
        {
            name = body.Substring(0, eq);
            value = body.Substring(eq + 1).Trim().Trim('"', '\'');
        }
        TagKind kind;
        switch (name.Trim().ToLowerInvariant())
        {
            case "color":
            case "colour":
                kind = TagKind.Colour;
                if (!closing && (value == null || !Rgba.TryParse(value, out _))) return false;
                break;
            case "size":
                kind = TagKind.Size;
                if (!closing && (value == null || !int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n <= 0 || n > 400)) return false;
                break;
            case "link":
                kind = TagKind.Link;
                if (!closing && value == null) return false;
                break;
            case "u": kind = TagKind.Underline; if (value != null) return false; break;
            case "i": kind = TagKind.Italic; if (value != null) return false; break;
            case "b": kind = TagKind.Bold; if (value != null) return false; break;
            default: return false;
        }
        if (closing && value != null) return false;
        tag = new Tag(kind, closing, value);
        end = close + 1;
        return true;
    }
}
