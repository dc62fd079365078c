namespace Varnhold.Content;

/// <summary>
/// The places a quest's text names, read as the map shows them while names are converted: a whole map or region
/// name standing in a sentence reads by its map or region row, so no text sends the player to a name no map shows.
/// A place inside another name stays as it stands, as that name's own label shows it: a person ("暴风城卫兵"), a
/// monster or camp, an item ("诅咒之地的野猪肺"), a quest, a dungeon ("暴风城监狱") or a region named after a place
/// without a row of its own. The text is read left to right, the longest name at each point.
/// </summary>
public static class QuestTextPlaces
{
    private static readonly Lazy<Dictionary<char, (string Key, string Shown)[]>> s_byFirst = new(Build);

    /// <summary>The text with every place it names as the map shows it; null and "" unchanged.</summary>
    public static string Show(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        System.Text.StringBuilder sb = null;
        int copied = 0;
        foreach (var (start, key, shown) in Find(text))
        {
            if (shown == key) continue;
            sb ??= new System.Text.StringBuilder(text.Length + 16);
            sb.Append(text, copied, start - copied).Append(shown);
            copied = start + key.Length;
        }
        return sb == null ? text : sb.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>Every name the text holds as <see cref="Show"/> reads it: where it stands, the name and how it shows.</summary>
    public static List<(int Start, string Key, string Shown)> Find(string text)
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

    /// <summary>Builds the table now (any thread), so that the first quest text read finds it made.</summary>
    public static void Ready() => _ = s_byFirst.Value;

    private static (string Key, string Shown) Match(Dictionary<char, (string Key, string Shown)[]> byFirst, string text, int at)
    {
        if (!byFirst.TryGetValue(text[at], out var keys)) return default;
        foreach (var k in keys)
            if (string.CompareOrdinal(text, at, k.Key, 0, k.Key.Length) == 0) return k;
        return default;
    }

    private static Dictionary<char, (string Key, string Shown)[]> Build()
    {
        var shown = new Dictionary<string, string>(StringComparer.Ordinal);
        var maps = NameConversionRows.Maps.ToDictionary(r => r.Key, r => r.Show, StringComparer.Ordinal);
        var regions = QuYuConversionRows.Rows.ToDictionary(r => r.Key, r => r.Show, StringComparer.Ordinal);
        // every map and region, by its row or as it stands; then the other names, which keep what they hold
        foreach (var (map, list) in QuYuListRows.Rows)
        {
            shown.TryAdd(map, maps.GetValueOrDefault(map, map));
            foreach (var (name, _) in list) shown.TryAdd(name, regions.GetValueOrDefault(name, name));
        }
        foreach (var name in QuestTextOtherNames.All())
            if (!string.IsNullOrEmpty(name)) shown.TryAdd(name, name);
        return shown.GroupBy(p => p.Key[0])
            .ToDictionary(g => g.Key, g => g.OrderByDescending(p => p.Key.Length).ThenBy(p => p.Key, StringComparer.Ordinal).Select(p => (p.Key, p.Value)).ToArray());
    }
}
