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

    // a tag as read: an opening colour tag carries its colour, a size tag its size, a link tag its target; the value
    // as written lies in the text at ValueStart, ValueLength long (trimmed, without its quotes)
    private readonly record struct Tag(TagKind Kind, bool Closing, Rgba Colour, int Size, string Link, int ValueStart, int ValueLength)
    {
        public string ValueIn(string text) => ValueStart < 0 ? null : text.Substring(ValueStart, ValueLength);
    }

    // a style's open values, innermost last: the first in place, any deeper in a list made when one is opened
    private struct StyleStack<T>
    {
        private T _first;
        private List<T> _deeper;

        public int Count { get; private set; }

        public readonly T Top => Count > 1 ? _deeper[Count - 2] : _first;

        public void Push(T value)
        {
            if (Count == 0) _first = value;
            else
            {
                _deeper ??= new List<T>();
                if (_deeper.Count >= Count) _deeper[Count - 1] = value;
                else _deeper.Add(value);
            }
            Count++;
        }

        public void Pop() => Count--;
    }

    // the text of the span being gathered, kept between parses on each thread (floating texts parse many a second)
    [ThreadStatic] private static StringBuilder t_gathered;

    /// <summary>The spans of a text in order; neighbouring text of equal style is one span.</summary>
    public static List<RichSpan> Parse(string text)
    {
        var spans = new List<RichSpan>();
        if (string.IsNullOrEmpty(text)) return spans;
        var gathering = new SpanGathering(spans, t_gathered ?? new StringBuilder());
        t_gathered = null;
        Walk(text, ref gathering);
        gathering.Flush();
        t_gathered = gathering.Builder;
        return spans;
    }

    /// <summary>What a walk of a text tells, in order: its visible pieces with the style in force, and each tag the game knows.</summary>
    internal interface IPieces
    {
        /// <summary>Visible text: <paramref name="length"/> characters of <paramref name="text"/> from <paramref name="start"/>.</summary>
        void Piece(string text, int start, int length, in PieceStyle style);

        /// <summary>A tag the game knows was read, whether it changed the style or not (it ends a span).</summary>
        void TagRead();
    }

    /// <summary>The style of a piece: colour (null = the label's), size (0 = the label's), underline, italic, link.</summary>
    internal readonly record struct PieceStyle(Rgba? Colour, int Size, bool Underline, bool Italic, string Link);

    // the spans of a parse: pieces gathered until a tag ends them
    private struct SpanGathering : IPieces
    {
        private readonly List<RichSpan> _spans;
        private PieceStyle _style;

        public SpanGathering(List<RichSpan> spans, StringBuilder builder)
        {
            _spans = spans;
            Builder = builder;
            _style = default;
        }

        public StringBuilder Builder { get; }

        public void Piece(string text, int start, int length, in PieceStyle style)
        {
            Builder.Append(text, start, length);
            _style = style;
        }

        public void TagRead() => Flush();

        public void Flush()
        {
            if (Builder.Length == 0) return;
            _spans.Add(new RichSpan
            {
                Text = Builder.ToString(), Colour = _style.Colour, Size = _style.Size, Underline = _style.Underline, Italic = _style.Italic, Link = _style.Link,
            });
            Builder.Clear();
        }
    }

    /// <summary>
    /// Walks a text as <see cref="Parse"/> reads it, handing its visible pieces and its tags to <paramref name="pieces"/>
    /// without making a span: a piece is a run of the text itself between tags, a literal '&lt;' or the inside of
    /// literal marks.
    /// </summary>
    internal static void Walk<T>(string text, ref T pieces) where T : struct, IPieces
    {
        if (string.IsNullOrEmpty(text)) return;
        // the style stacks hold their first value in place: most texts open one colour at most
        var colours = new StyleStack<Rgba>();
        var sizes = new StyleStack<int>();
        var links = new StyleStack<string>();
        int underline = 0, italic = 0;
        PieceStyle Style() => new(colours.Count > 0 ? colours.Top : null, sizes.Count > 0 ? sizes.Top : 0, underline > 0, italic > 0, links.Count > 0 ? links.Top : null);

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<' && string.CompareOrdinal(text, i, NoParse, 0, NoParse.Length) == 0)
            {
                int stop = text.IndexOf(NoParseEnd, i + NoParse.Length, StringComparison.Ordinal);
                int from = i + NoParse.Length;
                int to = stop < 0 ? text.Length : stop;
                if (to > from) pieces.Piece(text, from, to - from, Style());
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
                pieces.TagRead();
                if (applies)
                {
                    switch (tag.Kind)
                    {
                        case TagKind.Colour:
                            if (tag.Closing) colours.Pop();
                            else colours.Push(tag.Colour);
                            break;
                        case TagKind.Size:
                            if (tag.Closing) sizes.Pop();
                            else sizes.Push(tag.Size);
                            break;
                        case TagKind.Link:
                            if (tag.Closing) links.Pop();
                            else links.Push(tag.Link);
                            break;
                        case TagKind.Underline: underline += tag.Closing ? -1 : 1; break;
                        case TagKind.Italic: italic += tag.Closing ? -1 : 1; break;
                    }
                }
                i = end;
                continue;
            }
            // the text up to the next '<' (one here that opens no tag is itself text)
            int next = text.IndexOf('<', i + 1);
            if (next < 0) next = text.Length;
            pieces.Piece(text, i, next - i, Style());
            i = next;
        }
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
        var body = text.AsSpan(start + 1, close - start - 1);
        if (body.Length == 0 || body.Length > 64 || body.IndexOf('<') >= 0) return false;
        bool closing = body[0] == '/';
        if (closing) body = body[1..];
        var name = body;
        var value = ReadOnlySpan<char>.Empty;
        bool hasValue = false;
        int eq = body.IndexOf('=');
        if (eq >= 0)
        {
            name = body[..eq];
            value = body[(eq + 1)..].Trim().Trim("\"'");
            hasValue = true;
        }
        name = name.Trim();
        TagKind kind;
        Rgba colour = default;
        int size = 0;
        string link = null;
        if (NameIs(name, "color") || NameIs(name, "colour"))
        {
            kind = TagKind.Colour;
            if (!closing && (!hasValue || !Rgba.TryParse(value, out colour))) return false;
        }
        else if (NameIs(name, "size"))
        {
            kind = TagKind.Size;
            if (!closing && (!hasValue || !int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out size) || size <= 0 || size > 400)) return false;
        }
        else if (NameIs(name, "link"))
        {
            kind = TagKind.Link;
            if (!closing && !hasValue) return false;
            if (!closing) link = value.ToString();
        }
        else if (NameIs(name, "u")) { kind = TagKind.Underline; if (hasValue) return false; }
        else if (NameIs(name, "i")) { kind = TagKind.Italic; if (hasValue) return false; }
        else if (NameIs(name, "b")) { kind = TagKind.Bold; if (hasValue) return false; }
        else return false;
        if (closing && hasValue) return false;
        int valueStart = -1;
        if (hasValue) text.AsSpan().Overlaps(value, out valueStart);
        tag = new Tag(kind, closing, colour, size, link, valueStart, value.Length);
        end = close + 1;
        return true;
    }

    // whether a tag's name, lower-cased as the invariant culture lower-cases each of its characters, is the name given
    private static bool NameIs(ReadOnlySpan<char> name, string lower)
    {
        if (name.Length != lower.Length) return false;
        for (int i = 0; i < name.Length; i++)
            if (char.ToLowerInvariant(name[i]) != lower[i]) return false;
        return true;
    }
}
