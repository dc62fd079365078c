namespace Varnhold.Engine;

/// <summary>
/// Where a text numbers a thing right after its word ("方案10", "第3层", the number coloured apart or not): the digits
/// that follow a Chinese character, with the two characters before them (most words are two characters long),
/// found over the text of all the spans. No line starts at the number or between those two characters, so the
/// line breaker takes the word down with its number rather than leave "方案" on one line and "10" on the next.
/// </summary>
internal sealed class NumberedNames
{
    /// <summary>How many characters before a number stay with it.</summary>
    public const int WordLength = 2;

    private static readonly NumberedNames None = new(null);

    // the positions no line may start at, in order
    private readonly List<int> _glued;

    private NumberedNames(List<int> glued) => _glued = glued;

    /// <summary>The numbered words of the spans, their positions counted over the spans' texts one after another.</summary>
    public static NumberedNames Find(List<RichSpan> spans)
    {
        List<int> glued = null;
        int at = 0;
        // the characters before the one looked at, over the span boundaries: the last and the one before it
        char last = '\0', before = '\0';
        foreach (var s in spans)
        {
            foreach (char c in s.Text)
            {
                if (char.IsAsciiDigit(c) && IsChinese(last))
                {
                    glued ??= new List<int>();
                    if (IsChinese(before) && (glued.Count == 0 || glued[^1] != at - 1)) glued.Add(at - 1);
                    glued.Add(at);
                }
                before = last;
                last = c;
                at++;
            }
        }
        return glued == null ? None : new NumberedNames(glued);
    }

    /// <summary>Whether no line may start at the position: a number after its word, or the word's second character.</summary>
    public bool Inside(int at) => _glued != null && _glued.BinarySearch(at) >= 0;

    private static bool IsChinese(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF';
}
