namespace Varnhold.Content;

/// <summary>
/// What a place reads as while names are converted, whatever kind of name it is: a whole map, region, dungeon or
/// capital name reads as the map shows it, by the one row its name has in any of the tables (a name two tables hold,
/// the six capitals and the dungeons named after their regions, reads alike in both). Every screen that shows a place
/// standing by itself (a stage's title, a route's regions, a settlement, a search's results) reads it here; a name
/// that holds a place (a person's, a monster's, an item's, a quest's, "斯坦索姆前门") is no place and stays whole.
/// Which mode converts is the client's to say; nothing here is stored or looked up again.
/// </summary>
public static class PlaceNames
{
    private static readonly Lazy<Dictionary<string, string>> s_shown = new(Build);

    /// <summary>The place's shown name; any name that is no whole place of a row, null and "" unchanged.</summary>
    public static string Shown(string name) =>
        name != null && s_shown.Value.TryGetValue(name, out var shown) ? shown : name;

    /// <summary>Every place with a shown name of its own: catalogue name, then shown name.</summary>
    public static IReadOnlyDictionary<string, string> All => s_shown.Value;

    /// <summary>The rows of the four kinds of place, each kind in the order its table adds them: maps, regions, dungeons, capitals.</summary>
    public static IEnumerable<(string Kind, string Key, string Show)> Rows()
    {
        foreach (var (k, v) in NameConversionRows.Maps) yield return ("map", k, v);
        foreach (var (k, v) in QuYuConversionRows.Rows) yield return ("region", k, v);
        foreach (var (k, v) in NameConversionRows.FuBen) yield return ("dungeon", k, v);
        foreach (var (k, v) in NameConversionRows.ShiLi) yield return ("capital", k, v);
    }

    private static Dictionary<string, string> Build()
    {
        var shown = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (_, key, show) in Rows())
            if (key != show) shown.TryAdd(key, show);
        return shown;
    }
}
