using System.Text;

namespace Varnhold.Content;

/// <summary>
/// The game's own names of places, people and monster groups, for whole names and for every name inside a text. One
/// place reads the same wherever the player meets it: a region by its region row, a map by its map row, a dungeon by
/// its dungeon row, a capital by its faction row, a person by the people's row, and a name that holds a monster
/// group word (a monster, a camp) with that word's own form. A region, dungeon or person without a row of its own
/// that is built on a converted place follows that place ("荆棘谷海角" reads after 荆棘谷, "斯坦索姆后门" after
/// 斯坦索姆, <see cref="BuiltNameRows"/>). Inside a text the longest name wins. A thing the catalogues name in two
/// ways reads by its one name (<see cref="SameThingRows"/>).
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
        return ShowText(name);
    }

    /// <summary>
    /// The text with every place and monster group name in its shown form, scanned left to right with the longest
    /// name at each point; null and "" unchanged.
    /// </summary>
    public static string ShowText(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        if (s_whole.TryGetValue(text, out var whole)) return whole;
        return Scan(s_byFirst.Value, text);
    }

    /// <summary>
    /// Builds both tables of shown names now (any thread; catalogues only), so that the first text converted finds
    /// them made; a text converted meanwhile waits for the table being built rather than building it twice.
    /// </summary>
    public static void Ready()
    {
        _ = s_byFirst.Value;
        _ = s_oneName.Value;
    }

    private static readonly Lazy<Dictionary<char, (string Key, string Shown)[]>> s_oneName =
        new(() => Index(SameThingRows.Phrases.Select(r => new KeyValuePair<string, string>(r.Key, r.Show))));

    /// <summary>
    /// The text as the catalogues name things, but for a thing they name in two ways, which reads by its one name
    /// in either naming mode (<see cref="SameThingRows"/>: a second region's number stays the catalogue's); null and ""
    /// unchanged.
    /// </summary>
    public static string ShowOneName(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        if (s_whole.TryGetValue(text, out var whole)) return whole;
        return Scan(s_oneName.Value, text);
    }

    private static string Scan(Dictionary<char, (string Key, string Shown)[]> byFirst, string text)
    {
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

    /// <summary>The parts of converted people's names and how they read (<see cref="PersonNameWords"/>).</summary>
    internal static PersonNameWords.Derivation PersonWords => s_words.Value;

    private static readonly Lazy<PersonNameWords.Derivation> s_words = new(() =>
    {
        var places = Places();
        bool PlaceOrWord(string part) =>
            Array.IndexOf(BuiltNameRows.PlainWords, part) >= 0 || places.Keys.Any(k => part.Contains(k, StringComparison.Ordinal));
        return PersonNameWords.Derive(NpcConversionRows.Rows, People(), PlaceOrWord);
    });

    /// <summary>Every person the catalogues name: the people of the regions and of the people's table, and those the quests send the player to.</summary>
    internal static IEnumerable<string> People()
    {
        foreach (var row in QuYuNPCRows.Rows) yield return row.Name;
        foreach (var (key, _) in NpcConversionRows.Rows) yield return key;
        foreach (var row in WorkHeaderRows.Rows) { yield return row.FromNPC; yield return row.ToNPC; }
        foreach (var row in WorkHeaderFactionRows.Rows)
        {
            yield return row.WhenEqual.FromNPC; yield return row.WhenEqual.ToNPC;
            yield return row.Otherwise.FromNPC; yield return row.Otherwise.ToNPC;
        }
        foreach (var row in WorkDuiHuaRows.Rows) { yield return row.NPCName; yield return row.NPCNameOther; }
        foreach (var row in WorkHuSongRows.Rows) yield return row.HName;
    }

    // a name with a row is shown by the row of its own kind, the first kind that has the name deciding; a region
    // named like a dungeon or a capital reads as that place does; made once, for the people's parts and the index
    private static readonly Lazy<Dictionary<string, string>> s_places = new(BuildPlaces);

    private static Dictionary<string, string> Places() => s_places.Value;

    private static Dictionary<string, string> BuildPlaces()
    {
        var places = new Dictionary<string, string>(StringComparer.Ordinal);
        void Place(string key, string value) => places.TryAdd(key, value);
        foreach (var (key, value) in QuYuConversionRows.Rows) Place(key, value);
        foreach (var (key, value) in NameConversionRows.Maps) Place(key, value);
        foreach (var (key, value) in NameConversionRows.FuBen) Place(key, value);
        foreach (var (key, value) in NameConversionRows.ShiLi) Place(key, value);
        foreach (var (key, value) in NameConversionRows.GuaiWu) Place(key, value);
        foreach (var (key, value) in ShortFormRows.Rows) Place(key, value);
        // each converted place once by its name (the list names each place once)
        var converted = PlaceStems.ConvertedPlaces().ToDictionary(p => p.Key, p => p.Show, StringComparer.Ordinal);
        foreach (var (part, place) in BuiltNameRows.Rows) Place(part, BuiltPart(part, place, converted));
        foreach (var word in NameConversionRows.NotGroupWords.Concat(BuiltNameRows.PlainPhrases)) Place(word, word);
        // a thing named in two ways reads by its one name, which reads as every other name does
        var oneNames = BuiltOn(places);
        foreach (var (key, value) in SameThingRows.Phrases) Place(key, Scan(oneNames, value));
        return places;
    }

    private static Dictionary<char, (string Key, string Shown)[]> Build()
    {
        // places first
        var places = Places();

        // a name without a row of its own that is built on a place follows the place: a region, a dungeon or a
        // person (希尔布莱德河南, 斯坦索姆后门, 斯通菲尔德老奶奶); a place name that is also a plain word builds nothing
        var builtOn = BuiltOn(places);
        string Derived(string name) => Scan(builtOn, name);
        var shown = new Dictionary<string, string>(StringComparer.Ordinal);
        void Add(string key, string value) => shown.TryAdd(key, value);
        // people by their whole names
        foreach (var (key, value) in NpcConversionRows.Rows) Add(key, value);
        foreach (var p in places) Add(p.Key, p.Value);
        foreach (var (_, list) in QuYuListRows.Rows)
            foreach (var (name, _) in list) Add(name, Derived(name));
        foreach (var row in FuBenTable.Rows) Add(row.Name, Derived(row.Name));
        foreach (var row in QuYuNPCRows.Rows) Add(row.Name, Derived(row.Name));
        // a person's own name that holds a shorter person's name is his ("杰雷米亚" holds 雷米)
        foreach (var row in QuYuNPCRows.Rows)
            foreach (var part in row.Name.Split('·'))
                if (part.Length > 1 && part != row.Name && NpcConversionRows.Rows.Any(r => r.Key != part && part.Contains(r.Key, StringComparison.Ordinal)))
                    Add(part, Derived(part));
        // a converted person called by one part of his name reads by that part of his shown name ("法尔坎" of
        // 法尔坎·伊森斯泰德 is 法坎), unless the part is another's too; another's name holding the part stays his
        var parts = PersonWords;
        foreach (var word in parts.KeptWords) Add(word, Derived(word));
        foreach (var part in parts.Converted) Add(part.Stored, part.Shown);
        // a shown form reads as itself when it is met again
        foreach (var value in shown.Values.ToList()) Add(value, value);
        return Index(shown);
    }

    /// <summary>The places and parts a name without a row of its own is read by; a place that is also a plain word builds nothing.</summary>
    private static Dictionary<char, (string Key, string Shown)[]> BuiltOn(Dictionary<string, string> places) =>
        Index(places.Where(p => Array.IndexOf(BuiltNameRows.PlainWords, p.Key) < 0));

    /// <summary>The shown form of a part a name is built on: the part of its place's shown name.</summary>
    private static string BuiltPart(string part, string place, Dictionary<string, string> convertedPlaces)
    {
        var shownPlace = place != null && convertedPlaces.TryGetValue(place, out var shown) ? shown : null;
        return shownPlace == null ? part : PlaceStems.ShownPart(part, place, shownPlace);
    }

    private static Dictionary<char, (string Key, string Shown)[]> Index(IEnumerable<KeyValuePair<string, string>> pairs) =>
        pairs.GroupBy(p => p.Key[0])
            .ToDictionary(g => g.Key, g => g.OrderByDescending(p => p.Key.Length).Select(p => (p.Key, p.Value)).ToArray());
}
