using System.Collections.Concurrent;
using System.Text;

namespace Varnhold.Engine;

/// <summary>
/// The one conversion every text a player reads passes before it is laid out: a label's text, a bar's caption. The
/// game installs the conversion (its own names for places and the names built on them); the engine hands it the
/// plain runs of a text only, so tags, link ids and literal (typed) text between &lt;noparse&gt; marks stay as
/// they are. Converted texts are kept, so a text set again costs one lookup.
/// </summary>
public static class ShownText
{
    private const int MaxKept = 8192;

    private static Func<string, string> s_convert;
    private static ConcurrentDictionary<string, string> s_kept = new(StringComparer.Ordinal);
    private static int s_keptCount;
    private static int s_version;

    /// <summary>Grows each time the conversion changes, so a control that keeps a converted text knows to convert again.</summary>
    public static int Version => Volatile.Read(ref s_version);

    /// <summary>Whether a conversion is installed.</summary>
    public static bool Converts => s_convert != null;

    /// <summary>Installs the conversion of plain text (null: texts show as given) and forgets the texts converted so far.</summary>
    public static void Use(Func<string, string> convert)
    {
        if (ReferenceEquals(convert, s_convert)) return;
        s_convert = convert;
        s_kept = new ConcurrentDictionary<string, string>(StringComparer.Ordinal);
        Interlocked.Exchange(ref s_keptCount, 0);
        Interlocked.Increment(ref s_version);
    }

    /// <summary>The text as the player reads it; null becomes "".</summary>
    public static string Of(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var convert = s_convert;
        if (convert == null) return text;
        var kept = s_kept;
        if (kept.TryGetValue(text, out var shown)) return shown;
        shown = Convert(text, convert);
        if (Interlocked.Increment(ref s_keptCount) > MaxKept)
        {
            kept.Clear();
            Interlocked.Exchange(ref s_keptCount, 1);
        }
        kept[text] = shown;
        return shown;
    }

    /// <summary>Converts the runs of plain text between the tags the game knows; tags and &lt;noparse&gt; spans are copied unchanged.</summary>
    private static string Convert(string text, Func<string, string> convert)
    {
        if (text.IndexOf('<') < 0) return convert(text) ?? text;
        var sb = new StringBuilder(text.Length + 16);
        int run = 0, i = 0;
        void Flush(int to)
        {
            if (to > run) sb.Append(convert(text.Substring(run, to - run)));
        }
        while (i < text.Length)
        {
            if (text[i] != '<') { i++; continue; }
            int end;
            if (string.CompareOrdinal(text, i, RichText.NoParse, 0, RichText.NoParse.Length) == 0)
            {
                int stop = text.IndexOf(RichText.NoParseEnd, i + RichText.NoParse.Length, StringComparison.Ordinal);
                end = stop < 0 ? text.Length : stop + RichText.NoParseEnd.Length;
            }
            else if (!RichText.IsTagAt(text, i, out end)) { i++; continue; } // "<" that starts no tag is plain text
            Flush(i);
            sb.Append(text, i, end - i);
            run = i = end;
        }
        Flush(text.Length);
        return sb.ToString();
    }
}
