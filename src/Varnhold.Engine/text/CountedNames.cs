namespace Varnhold.Engine;

/// <summary>
/// Where a text names a thing with its count ("毛茸茸的尾巴×1", "鳞片×12"): the letters and digits right before a
/// "×" and the digits right after it, found over the text of all its spans (a name, its mark and its count are often
/// coloured apart). The line breaker keeps each such name on one line with its count.
/// </summary>
internal sealed class CountedNames
{
    public const char Mark = '×';

    private static readonly CountedNames None = new(null, null, null);

    // at a name's first character, where its count ends; 0 elsewhere
    private readonly int[] _end;
    // the size each character is drawn at
    private readonly int[] _size;
    private readonly string _text;

    private CountedNames(string text, int[] end, int[] size) => (_text, _end, _size) = (text, end, size);

    /// <summary>The names with counts of the spans, their positions counted over the spans' texts one after another.</summary>
    public static CountedNames Find(List<RichSpan> spans, int baseSize)
    {
        bool any = false;
        foreach (var s in spans) any |= s.Text.IndexOf(Mark) >= 0;
        if (!any) return None;
        string text = string.Concat(spans.Select(s => s.Text));
        var end = new int[text.Length];
        var size = new int[text.Length];
        int at = 0;
        foreach (var s in spans)
        {
            Array.Fill(size, s.Size > 0 ? s.Size : baseSize, at, s.Text.Length);
            at += s.Text.Length;
        }
        bool found = false;
        for (int mark = text.IndexOf(Mark); mark >= 0; mark = text.IndexOf(Mark, mark + 1))
        {
            int start = mark, stop = mark + 1;
            while (start > 0 && char.IsLetterOrDigit(text[start - 1])) start--;
            while (stop < text.Length && char.IsAsciiDigit(text[stop])) stop++;
            if (start == mark || stop == mark + 1) continue;
            end[start] = stop;
            found = true;
        }
        return found ? new CountedNames(text, end, size) : None;
    }

    /// <summary>Whether a name with its count begins at the position.</summary>
    public bool StartsAt(int at) => _end != null && at >= 0 && at < _end.Length && _end[at] > 0;

    /// <summary>Whether the position lies in a name with its count after its first character (no line may start there).</summary>
    public bool Inside(int at)
    {
        if (_end == null || at < 0 || at >= _end.Length) return false;
        // the name's first character is the nearest start at or before the position that has not ended before it
        for (int k = at - 1; k >= 0 && (char.IsLetterOrDigit(_text[k]) || _text[k] == Mark); k--)
            if (_end[k] > at) return true;
        return false;
    }

    /// <summary>The width of the name with its count that begins at the position.</summary>
    public float Width(int at, int baseSize, Func<int, int, float> advance)
    {
        float w = 0;
        for (int k = at; k < _end[at]; k++) w += advance(_text[k], _size[k] > 0 ? _size[k] : baseSize);
        return w;
    }
}
