using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>
/// The list texts kept inside records: entries joined by ",", a name and a number inside one entry joined by "_",
/// alternatives joined by "|".
/// </summary>
public static class ListText
{
    public const char EntrySeparator = ',';
    public const char PairSeparator = '_';
    public const char AlternativeSeparator = '|';

    /// <summary>The non-empty entries of a "," list, in order; none for null or empty text.</summary>
    public static List<string> Entries(string text)
    {
        var list = new List<string>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var e in text.Split(EntrySeparator))
            if (e.Length > 0) list.Add(e);
        return list;
    }

    /// <summary>The entries of a "," list trimmed of white space, leaving out those that are empty after trimming.</summary>
    public static List<string> TrimmedEntries(string text)
    {
        var list = new List<string>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var e in text.Split(EntrySeparator))
        {
            var t = e.Trim();
            if (t.Length > 0) list.Add(t);
        }
        return list;
    }

    /// <summary>The non-empty alternatives of a "|" text.</summary>
    public static List<string> Alternatives(string text)
    {
        var list = new List<string>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var e in text.Split(AlternativeSeparator))
            if (e.Length > 0) list.Add(e);
        return list;
    }

    /// <summary>
    /// The name-and-number entries of a list such as "亚麻布_5,细线_2": entries without "_" are skipped; the number
    /// follows the last "_" (so a name may itself hold "_") and reads as 0 when it is not a whole number.
    /// </summary>
    public static List<KeyValuePair<string, int>> Pairs(string text)
    {
        var list = new List<KeyValuePair<string, int>>();
        foreach (var e in Entries(text))
        {
            var at = e.LastIndexOf(PairSeparator);
            if (at < 0) continue;
            list.Add(new KeyValuePair<string, int>(e.Substring(0, at), ToInt(e.Substring(at + 1))));
        }
        return list;
    }

    /// <summary>A whole decimal number, or 0 when the text is not one.</summary>
    public static int ToInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>A whole 64-bit decimal number, or null when the text is not one.</summary>
    public static long? ToLong(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null;

    /// <summary>A decimal number read with the invariant culture, or 0 when the text is not one.</summary>
    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
}
