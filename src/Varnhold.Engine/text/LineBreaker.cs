using System.Text;

namespace Varnhold.Engine;

/// <summary>
/// Breaks game text into lines that fit a width: between any two wide (CJK) characters, at spaces between
/// Latin words, and inside a word only when the word alone is wider than the line; closing punctuation
/// never starts a line and opening punctuation never ends one (it goes down with what it opens), and an item's name with its count ("毛茸茸的尾巴×1") goes to the next line whole rather
/// than leave its count or part of its name behind, unless it is wider than a line; a number keeps the word it
/// numbers ("方案10"), its two characters going down with it. Breaks are written as "\n"
/// (a space at a break becomes the break), so the text keeps its length and link positions.
/// </summary>
public static class LineBreaker
{
    /// <param name="advance">Width of one character at a pixel size.</param>
    public static List<RichSpan> Break(List<RichSpan> spans, int baseSize, float width, Func<int, int, float> advance)
    {
        float x = 0;
        var result = new List<RichSpan>(spans.Count);
        var counted = CountedNames.Find(spans, baseSize);
        var numbered = NumberedNames.Find(spans);
        int from = 0; // where the span stands in the text of all the spans
        foreach (var span in spans)
        {
            int size = span.Size > 0 ? span.Size : baseSize;
            var text = span.Text;
            var sb = new StringBuilder(text.Length + 4);
            int i = 0;
            while (i < text.Length)
            {
                char c = text[i];
                if (c == '\n') { sb.Append(c); x = 0; i++; continue; }
                int end = i + 1;
                if (IsWordChar(c)) while (end < text.Length && IsWordChar(text[end])) end++;
                else if (char.IsHighSurrogate(c) && end < text.Length) end++;
                float w = 0;
                for (int k = i; k < end; k++)
                    if (!char.IsLowSurrogate(text[k])) w += advance(char.ConvertToUtf32(text, k), size);
                // a name with its count that the line cannot hold but a line can starts the next line
                if (x > 0 && counted.StartsAt(from + i) && counted.Width(from + i, baseSize, advance) is var whole && x + whole > width && whole <= width)
                    x = BreakHere(sb, result, size, baseSize, advance);
                if (x > 0 && x + w > width)
                {
                    if (c == ' ') { sb.Append('\n'); x = 0; i = end; continue; }
                    // closing punctuation never starts a line: the character before it goes down with it, from
                    // this span or, when the punctuation opens a span ("[<color=blue>包裹</color>]"), from the one
                    // before, unless it stands alone on its line; before a count's mark, its count or the
                    // punctuation after them, the whole name with its count goes down; before a number or inside
                    // the word it numbers, the word goes down with it
                    // (when the word and what follows it fit a line)
                    bool number = numbered.Inside(from + i);
                    if ((NoLineStart.IndexOf(c) >= 0 || counted.Inside(from + i) || number)
                        && PullLastDown(sb, result, x, size, baseSize, advance, counted, numbered, from + i - 1, number ? width - w : float.MaxValue, out float carried))
                    {
                        x = carried;
                        sb.Append(text, i, end - i);
                        x += w;
                        i = end;
                        continue;
                    }
                    x = BreakHere(sb, result, size, baseSize, advance);
                }
                if (w > width && end - i > 1)
                {
                    // a word wider than the line: break it where it overflows
                    for (int k = i; k < end; k++)
                    {
                        float a = advance(text[k], size);
                        if (x > 0 && x + a > width) x = k == i ? BreakHere(sb, result, size, baseSize, advance) : Break(sb);
                        sb.Append(text[k]);
                        x += a;
                    }
                }
                else
                {
                    sb.Append(text, i, end - i);
                    x += w;
                }
                i = end;
            }
            result.Add(new RichSpan { Text = sb.ToString(), Colour = span.Colour, Size = span.Size, Underline = span.Underline, Italic = span.Italic, Link = span.Link });
            from += text.Length;
        }
        return result;
    }

    // Moves the last character laid out onto a new line, with the closing punctuation that follows it on the line
    // (so "伍]" of "[队伍]，" goes down together), and a name with its count whole ("尾巴×1、"): the characters are
    // looked for in the span being built, then in the spans already built. False when the line has no such
    // character that is not its first, or one of them is half of a pair. <paramref name="last"/> is where the last
    // character laid out stands in the text of all the spans: the line's characters are those before it, in order.
    // Nothing goes down when what would measure more than <paramref name="limit"/>.
    private static bool PullLastDown(StringBuilder sb, List<RichSpan> built, float x, int size, int baseSize, Func<int, int, float> advance,
        CountedNames counted, NumberedNames numbered, int last, float limit, out float carried)
    {
        carried = 0;
        // a name with its count wider than the line keeps at least its last character before the mark with its count:
        // where that character stands, and what goes down from there
        (int Span, int At, float Carried)? keep = null;
        char after = '\0';
        // walk back over the line: the span being built (-1), then the built spans from the last
        int span = -1, at = sb.Length - 1;
        for (int back = 0; ; back++)
        {
            while (at < 0)
            {
                span = span < 0 ? built.Count - 1 : span - 1;
                if (span < 0) return Keep(keep, sb, built, ref carried);
                at = built[span].Text.Length - 1;
            }
            char c = span < 0 ? sb[at] : built[span].Text[at];
            if (c == '\n' || char.IsLowSurrogate(c) || char.IsHighSurrogate(c)) return Keep(keep, sb, built, ref carried);
            carried += advance(c, span < 0 ? size : built[span].Size > 0 ? built[span].Size : baseSize);
            if (x <= carried || carried > limit) return Keep(keep, sb, built, ref carried);
            if (NoLineStart.IndexOf(c) < 0 && !counted.Inside(last - back) && !numbered.Inside(last - back)) break;
            if (after == CountedNames.Mark && keep == null) keep = (span, at, carried);
            after = c;
            at--;
        }
        BeforeOpenings(sb, built, ref span, ref at, size, baseSize, advance, ref carried);
        Insert(sb, built, span, at);
        return true;
    }

    // A break at the end of the line laid out so far: a space there becomes the break; else the break goes before
    // the opening punctuation the line would end on. The width of what went down to the new line.
    private static float BreakHere(StringBuilder sb, List<RichSpan> built, int size, int baseSize, Func<int, int, float> advance)
    {
        if (sb.Length > 0 && sb[^1] == ' ')
        {
            sb[^1] = '\n';
            return 0;
        }
        int span = -1, at = sb.Length;
        float carried = 0;
        BeforeOpenings(sb, built, ref span, ref at, size, baseSize, advance, ref carried);
        Insert(sb, built, span, at);
        return carried;
    }

    private static float Break(StringBuilder sb)
    {
        sb.Append('\n');
        return 0;
    }

    // Moves a break that stands before (span, at) back over the opening punctuation before it ("“" of "教堂“学习"),
    // so that the punctuation goes down with what it opens, adding its width to carried; it stays where it is when
    // nothing but opening punctuation stands on the line before it.
    private static void BeforeOpenings(StringBuilder sb, List<RichSpan> built, ref int span, ref int at, int size, int baseSize,
        Func<int, int, float> advance, ref float carried)
    {
        int s = span, a = at;
        float moved = 0;
        while (true)
        {
            int ps = s, pa = a - 1;
            while (pa < 0)
            {
                ps = ps < 0 ? built.Count - 1 : ps - 1;
                if (ps < 0) return;
                pa = built[ps].Text.Length - 1;
            }
            char c = ps < 0 ? sb[pa] : built[ps].Text[pa];
            if (c == '\n') return;
            if (NoLineEnd.IndexOf(c) < 0) break;
            moved += advance(c, ps < 0 ? size : built[ps].Size > 0 ? built[ps].Size : baseSize);
            (s, a) = (ps, pa);
        }
        (span, at) = (s, a);
        carried += moved;
    }

    // the break before the character kept with a count's mark, when there is one
    private static bool Keep((int Span, int At, float Carried)? keep, StringBuilder sb, List<RichSpan> built, ref float carried)
    {
        if (keep is not { } k) return false;
        Insert(sb, built, k.Span, k.At);
        carried = k.Carried;
        return true;
    }

    private static void Insert(StringBuilder sb, List<RichSpan> built, int span, int at)
    {
        if (span < 0) sb.Insert(at, '\n');
        else built[span].Text = built[span].Text.Insert(at, "\n");
    }

    private const string NoLineStart = "。，、；：？！）」』”’》〉】］…,.;:?!)]";
    private const string NoLineEnd = "“‘（「『《〈【［([";

    private static bool IsWordChar(char c) => c < 0x2E80 && (char.IsLetterOrDigit(c) || c == '\'' || c == '-' || c == '.' || c == ',');
}
