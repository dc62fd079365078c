namespace Varnhold.Content;

/// <summary>
/// The names a text shows as the player reads them: while names are converted, a whole map, region, dungeon or
/// capital name standing in a sentence reads as the map shows it (<see cref="PlaceNames"/>), so no text sends the
/// player to a name no screen shows; in either mode a thing the catalogues key twice reads by its one name
/// (<see cref="SameThingRows"/>). A place inside another name stays as it stands, as that name's own label shows it:
/// a person ("暴风城卫兵"), a monster or camp, an item ("诅咒之地的野猪肺"), a quest the text marks as a name, a
/// dungeon's own name ("斯坦索姆前门") or a region named after a place without a row of its own. The text is read left
/// to right, the longest name at each point. Quest texts, the services' messages, the guide's and the creation
/// panel's texts all read through here.
/// </summary>
public static class QuestTextPlaces
{
    private static readonly Lazy<Dictionary<char, Entry[]>> s_byFirst = new(Build);
    private static readonly Lazy<HashSet<string>> s_marked = new(() => QuestTextOtherNames.MarkedQuestNames().ToHashSet(StringComparer.Ordinal));

    /// <summary>The longest name between marks that is read as a quest's (the marks and any colour tags inside them count).</summary>
    private const int MarkedMax = 64;

    /// <summary>A name a text may hold: as it reads while names are converted, and as it reads in the Tarn mode.</summary>
    private readonly record struct Entry(string Key, string Shown, string OneName);

    /// <summary>The text with every place it names as the map shows it and every thing keyed twice by its one name; null and "" unchanged.</summary>
    public static string Show(string text) => Show(text, places: true);

    /// <summary>
    /// The text as the mode reads it: with <paramref name="places"/> (names converted) as <see cref="Show(string)"/>;
    /// without (the Tarn mode) only the things keyed twice read by their one name, every place as stored.
    /// </summary>
    public static string Show(string text, bool places)
    {
        if (string.IsNullOrEmpty(text)) return text;
        var byFirst = s_byFirst.Value;
        System.Text.StringBuilder sb = null;
        int copied = 0;
        for (int i = 0; i < text.Length;)
        {
            int marked = MarkedQuest(text, i);
            if (marked > 0) { i += marked; continue; }
            var hit = Match(byFirst, text, i);
            if (hit.Key == null) { i++; continue; }
            string shown = places ? hit.Shown : hit.OneName;
            if (shown != hit.Key)
            {
                sb ??= new System.Text.StringBuilder(text.Length + 16);
                sb.Append(text, copied, i - copied).Append(shown);
                copied = i + hit.Key.Length;
            }
            i += hit.Key.Length;
        }
        return sb == null ? text : sb.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>Every name the text holds as <see cref="Show(string)"/> reads it: where it stands, the name and how it shows.</summary>
    public static List<(int Start, string Key, string Shown)> Find(string text)
    {
        var list = new List<(int, string, string)>();
        if (string.IsNullOrEmpty(text)) return list;
        var byFirst = s_byFirst.Value;
        for (int i = 0; i < text.Length;)
        {
            int marked = MarkedQuest(text, i);
            if (marked > 0)
            {
                list.Add((i, text.Substring(i, marked), text.Substring(i, marked)));
                i += marked;
                continue;
            }
            var hit = Match(byFirst, text, i);
            if (hit.Key == null) { i++; continue; }
            list.Add((i, hit.Key, hit.Shown));
            i += hit.Key.Length;
        }
        return list;
    }

    /// <summary>Builds the table now (any thread), so that the first quest text read finds it made.</summary>
    public static void Ready()
    {
        _ = s_byFirst.Value;
        _ = s_marked.Value;
    }

    // The length of a quest's name or title between book-title or quotation marks at the point, colour tags inside
    // the marks left out of the test ("《<color=#842B00>荆棘谷的青山</color>》"); 0 where none stands there.
    private static int MarkedQuest(string text, int at)
    {
        char close = text[at] switch { '《' => '》', '“' => '”', _ => '\0' };
        if (close == '\0') return 0;
        int end = text.IndexOf(close, at + 1, Math.Min(MarkedMax, text.Length - at - 1));
        if (end < 0) return 0;
        string inner = text.Substring(at + 1, end - at - 1);
        if (inner.Contains('<')) inner = WithoutTags(inner);
        return inner.Length > 0 && s_marked.Value.Contains(inner) ? end - at + 1 : 0;
    }

    private static string WithoutTags(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
            {
                int close = text.IndexOf('>', i);
                if (close > i) { i = close; continue; }
            }
            sb.Append(text[i]);
        }
        return sb.ToString();
    }

    private static Entry Match(Dictionary<char, Entry[]> byFirst, string text, int at)
    {
        if (!byFirst.TryGetValue(text[at], out var keys)) return default;
        foreach (var k in keys)
            if (string.CompareOrdinal(text, at, k.Key, 0, k.Key.Length) == 0) return k;
        return default;
    }

    private static Dictionary<char, Entry[]> Build()
    {
        var names = new Dictionary<string, Entry>(StringComparer.Ordinal);
        void Place(string name)
        {
            if (!string.IsNullOrEmpty(name))
                names.TryAdd(name, new Entry(name, DisplayNames.OneName(PlaceNames.Shown(name)), DisplayNames.OneName(name)));
        }
        // every map, region and dungeon, by its row or as it stands (the capitals are regions)
        foreach (var (map, list) in QuYuListRows.Rows)
        {
            Place(map);
            foreach (var (name, _) in list) Place(name);
        }
        foreach (var row in FuBenTable.Rows) Place(row.Name);
        foreach (var (key, _) in NameConversionRows.FuBen) Place(key);
        // a thing keyed twice by its one name in either mode, but where a sentence means the word
        foreach (var (key, show) in SameThingRows.Rows)
            if (Array.IndexOf(SameThingRows.PlainWords, key) < 0) names[key] = new Entry(key, show, show);
        // then the other names, which keep what they hold
        foreach (var name in QuestTextOtherNames.All())
            if (!string.IsNullOrEmpty(name)) names.TryAdd(name, new Entry(name, name, name));
        return names.Values.GroupBy(e => e.Key[0])
            .ToDictionary(g => g.Key, g => g.OrderByDescending(e => e.Key.Length).ThenBy(e => e.Key, StringComparer.Ordinal).ToArray());
    }
}
