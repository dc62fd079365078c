using System.Text;

namespace Varnhold.Content;

/// <summary>
/// The game's own names of places and monster groups, for whole names and for every name inside a text. One place
/// reads the same wherever the player meets it: a region by its region row, a map by its map row, a dungeon by its
/// dungeon row, a capital by its faction row, and a name that begins with a monster group word (a monster, a camp, a
/// region without a row of its own) with that word's own form. Inside a text the longest name wins, so a place whose
/// name holds a shorter one ("荆棘谷海角" holds "荆棘谷") reads as that place shows itself. A thing the catalogues
/// name in two ways reads by its one name (<see cref="SameThingRows"/>).
/// </summary>
public static class DisplayNames
{
    private static readonly Lazy<Dictionary<char, (string Key, string Shown)[]>> s_byFirst = new(Build);

    private static readonly Dictionary<string, string> s_whole = SameThingRows.Whole.ToDictionary(r => r.Key, r => r.Show, StringComparer.Ordinal);

    /// <summary>The shown form of one whole name; the name itself when it has none, null and "" unchanged.</summary>
    public static string Show(string name)
    {
        if (string.IsNullOrEmpty(name)) return name;
        if (s_whole.TryGetValue(name, out var whole)) return whole;
        if (s_byFirst.Value.TryGetValue(name[0], out var keys))
            foreach (var k in keys)
                if (k.Key == name) return k.Shown;
        return WithGroupWord(name);
    }

    /// <summary>
    /// The text with every place and monster group name in its shown form, scanned left to right with the longest
    /// name at each point; null and "" unchanged.
    /// </summary>
    public static string ShowText(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        if (s_whole.TryGetValue(text, out var whole)) return whole;
        var byFirst = s_byFirst.Value;
        StringBuilder sb = null;
        int copied = 0, i = 0;
        while (i < text.Length)
        {
            var hit = Match(byFirst, text, i);
            if (hit.Key == null) { i++; continue; }
            if (hit.Shown != hit.Key)
            {
                sb ??= new StringBuilder(text.Length + 16);
                sb.Append(text, copied, i - copied).Append(hit.Shown);
                copied = i + hit.Key.Length;
            }
            i += hit.Key.Length;
        }
        if (sb == null) return text;
        return sb.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>The names inside a text as <see cref="ShowText"/> reads them: where each stands, the name and its shown form.</summary>
    public static List<(int Start, string Key, string Shown)> FindNames(string text)
    {
        var list = new List<(int, string, string)>();
        if (string.IsNullOrEmpty(text)) return list;
        var byFirst = s_byFirst.Value;
        for (int i = 0; i < text.Length;)
        {
            var hit = Match(byFirst, text, i);
            if (hit.Key == null) { i++; continue; }
            list.Add((i, hit.Key, hit.Shown));
            i += hit.Key.Length;
        }
        return list;
    }

    private static (string Key, string Shown) Match(Dictionary<char, (string Key, string Shown)[]> byFirst, string text, int at)
    {
        if (!byFirst.TryGetValue(text[at], out var keys)) return default;
        foreach (var k in keys)
            if (string.CompareOrdinal(text, at, k.Key, 0, k.Key.Length) == 0) return k;
        return default;
    }

    private static string WithGroupWord(string name)
    {
        foreach (var (word, shown) in NameConversionRows.GuaiWu)
            if (name.StartsWith(word, StringComparison.Ordinal) && !NameConversionRows.NotGroupWords.Any(w => name.StartsWith(w, StringComparison.Ordinal)))
                return shown + name[word.Length..];
        return name;
    }

    private static Dictionary<char, (string Key, string Shown)[]> Build()
    {
        var shown = new Dictionary<string, string>(StringComparer.Ordinal);
        void Add(string key, string value) => shown.TryAdd(key, value);
        // a name with a row is shown by the row of its own kind, the first kind that has the name deciding; a region
        // named like a dungeon or a capital reads as that place does
        foreach (var (key, value) in QuYuConversionRows.Rows) Add(key, value);
        foreach (var (key, value) in NameConversionRows.Maps) Add(key, value);
        foreach (var (key, value) in NameConversionRows.FuBen) Add(key, value);
        foreach (var (key, value) in NameConversionRows.ShiLi) Add(key, value);
        foreach (var (key, value) in NameConversionRows.GuaiWu) Add(key, value);
        foreach (var (key, value) in ShortFormRows.Rows) Add(key, value);
        foreach (var (key, value) in SameThingRows.Phrases) Add(key, value);
        foreach (var word in NameConversionRows.NotGroupWords) Add(word, word);
        // the other regions and dungeons by the monster group word they begin with
        foreach (var (_, list) in QuYuListRows.Rows)
            foreach (var (name, _) in list) Add(name, WithGroupWord(name));
        foreach (var row in FuBenTable.Rows) Add(row.Name, WithGroupWord(row.Name));
        return shown.GroupBy(p => p.Key[0])
            .ToDictionary(g => g.Key, g => g.OrderByDescending(p => p.Key.Length).Select(p => (p.Key, p.Value)).ToArray());
    }
}
