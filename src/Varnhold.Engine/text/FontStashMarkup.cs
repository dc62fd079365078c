using System.Text;

namespace Varnhold.Engine;

/// <summary>
/// A game text turned into FontStashSharp's rich-text commands: "/c[#RRGGBB]" and "/cd" for colours, "/f[N]" and
/// "/fd" for sizes (the font resolver reads N as a pixel size), "/tu" and "/td" for underline, "//" for a slash.
/// Links become code-point ranges of the plain text, for hit-testing; italics have no counterpart and are dropped.
/// </summary>
public sealed class FontStashMarkup
{
    public string Markup { get; private init; }
    public string Plain { get; private init; }
    public IReadOnlyList<(int Start, int Length, string Link)> Links { get; private init; }

    /// <summary>The largest "&lt;size&gt;" in the text, 0 when there is none.</summary>
    public int LargestSize { get; private init; }

    /// <summary>
    /// Converts a game text. With <paramref name="baseSize"/> above 0 the label's own size is written out as
    /// "/f[baseSize]" instead of "/fd", for layouts whose default font is another (larger) size.
    /// </summary>
    public static FontStashMarkup Convert(string gameText, int baseSize = 0) => Convert(RichText.Parse(gameText), baseSize);

    /// <summary>Converts parsed spans (for callers that rework them first, such as line breaking).</summary>
    public static FontStashMarkup Convert(List<RichSpan> spans, int baseSize)
    {
        var markup = new StringBuilder();
        var plain = new StringBuilder();
        var links = new List<(int, int, string)>();
        Rgba? colour = null;
        int size = 0;
        bool underline = false;
        int runes = 0, largest = 0;
        if (baseSize > 0) markup.Append("/f[" + baseSize + "]");
        foreach (var s in spans)
        {
            largest = Math.Max(largest, s.Size);
            if (s.Colour != colour)
            {
                markup.Append(s.Colour.HasValue ? "/c[" + s.Colour.Value.ToHex() + "]" : "/cd");
                colour = s.Colour;
            }
            if (s.Size != size)
            {
                markup.Append(s.Size > 0 ? "/f[" + s.Size + "]" : baseSize > 0 ? "/f[" + baseSize + "]" : "/fd");
                size = s.Size;
            }
            if (s.Underline != underline)
            {
                markup.Append(s.Underline ? "/tu" : "/td");
                underline = s.Underline;
            }
            int start = runes;
            foreach (var r in s.Text.EnumerateRunes())
            {
                runes++;
                if (r.Value == '/') markup.Append("//");
                else markup.Append(r.ToString());
            }
            plain.Append(s.Text);
            if (s.Link != null)
            {
                if (links.Count > 0 && links[^1].Item3 == s.Link && links[^1].Item1 + links[^1].Item2 == start)
                    links[^1] = (links[^1].Item1, links[^1].Item2 + runes - start, s.Link);
                else
                    links.Add((start, runes - start, s.Link));
            }
        }
        return new FontStashMarkup { Markup = markup.ToString(), Plain = plain.ToString(), Links = links, LargestSize = largest };
    }

    /// <summary>The link at a code-point index of the plain text, or null.</summary>
    public string LinkAtIndex(int index)
    {
        foreach (var (start, length, link) in Links)
            if (index >= start && index < start + length) return link;
        return null;
    }
}
