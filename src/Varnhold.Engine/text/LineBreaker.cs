using System.Text;

namespace Varnhold.Engine;

/// <summary>
/// Breaks game text into lines that fit a width: between any two wide (CJK) characters, at spaces between
/// Latin words, and inside a word only when the word alone is wider than the line; closing punctuation
/// never starts a line. Breaks are written as "\n"
/// (a space at a break becomes the break), so the text keeps its length and link positions.
/// </summary>
public static class LineBreaker
{
    /// <param name="advance">Width of one character at a pixel size.</param>
    public static List<RichSpan> Break(List<RichSpan> spans, int baseSize, float width, Func<int, int, float> advance)
    {
        float x = 0;
        var result = new List<RichSpan>(spans.Count);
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
                if (x > 0 && x + w > width)
                {
                    if (c == ' ') { sb.Append('\n'); x = 0; i = end; continue; }
                    // closing punctuation never starts a line: the character before it goes down with it, from
                    // this span or, when the punctuation opens a span ("[<color=blue>包裹</color>]"), from the one
                    // before, unless it stands alone on its line
                    if (NoLineStart.IndexOf(c) >= 0 && PullLastDown(sb, result, x, size, baseSize, advance, out float carried))
                    {
                        x = carried;
                        sb.Append(text, i, end - i);
                        x += w;
                        i = end;
                        continue;
                    }
                    if (sb.Length > 0 && sb[^1] == ' ') sb[^1] = '\n';
                    else sb.Append('\n');
                    x = 0;
                }
                if (w > width && end - i > 1)
                {
                    // a word wider than the line: break it where it overflows
                    for (int k = i; k < end; k++)
                    {
                        float a = advance(text[k], size);
                        if (x > 0 && x + a > width) { sb.Append('\n'); x = 0; }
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
        }
        return result;
    }

    // Moves the last character laid out (of the span being built, else of the last span already built) onto a new
    // line; false when there is none, it is a break, half of a pair, or the only character of its line.
    private static bool PullLastDown(StringBuilder sb, List<RichSpan> built, float x, int size, int baseSize, Func<int, int, float> advance, out float carried)
    {
        carried = 0;
        if (sb.Length > 0)
        {
            char prev = sb[^1];
            if (prev == '\n' || char.IsLowSurrogate(prev)) return false;
            carried = advance(prev, size);
            if (x <= carried) return false;
            sb.Insert(sb.Length - 1, '\n');
            return true;
        }
        var last = built.LastOrDefault(r => !string.IsNullOrEmpty(r.Text));
        if (last == null) return false;
        char before = last.Text[^1];
        if (before == '\n' || char.IsLowSurrogate(before)) return false;
        carried = advance(before, last.Size > 0 ? last.Size : baseSize);
        if (x <= carried) return false;
        last.Text = last.Text.Insert(last.Text.Length - 1, "\n");
        return true;
    }

    private const string NoLineStart = "。，、；：？！）」』”’》〉】］…,.;:?!)]";

    private static bool IsWordChar(char c) => c < 0x2E80 && (char.IsLetterOrDigit(c) || c == '\'' || c == '-' || c == '.' || c == ',');
}
