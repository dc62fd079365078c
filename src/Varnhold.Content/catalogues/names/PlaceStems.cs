namespace Varnhold.Content;

/// <summary>
/// The proper part of a converted place name and its shown form: the name less the ending it shares with its shown
/// name ("希尔布莱德丘陵" / "希尔布朗丘陵" → "希尔布莱德" / "希尔布朗"); a name that shares no ending, or would keep
/// fewer than three characters, is its own part.
/// </summary>
public static class PlaceStems
{
    private const int MinPart = 3;

    /// <summary>The part of <paramref name="place"/> other names are built on, and how it reads; the whole pair when they share no ending.</summary>
    public static (string Part, string Shown) Of(string place, string shown)
    {
        if (string.IsNullOrEmpty(place) || string.IsNullOrEmpty(shown)) return (place, shown);
        int same = 0;
        while (same < place.Length - 1 && same < shown.Length - 1 && place[^(same + 1)] == shown[^(same + 1)]) same++;
        // a part of one or two characters names nothing by itself ("灰" of 灰谷): the whole name is the part
        return place.Length - same >= MinPart ? (place[..^same], shown[..^same]) : (place, shown);
    }

    /// <summary>
    /// How a part that names are built on reads when its place is shown as <paramref name="shown"/>: the shown name
    /// less the ending the part leaves of the place ("法布隆" of 法布隆南瓜农场 / 法隆南瓜农场 reads 法隆); the part itself
    /// when the place does not open on it or the shown name drops that ending. Any length of part counts: a part is
    /// listed by hand, so a short one names the family or the founder, not a plain word.
    /// </summary>
    public static string ShownPart(string part, string place, string shown)
    {
        if (string.IsNullOrEmpty(part) || string.IsNullOrEmpty(shown) || place == null || part.Length >= place.Length
            || !place.StartsWith(part, StringComparison.Ordinal)) return part;
        var ending = place[part.Length..];
        return shown.Length > ending.Length && shown.EndsWith(ending, StringComparison.Ordinal) ? shown[..^ending.Length] : part;
    }

    /// <summary>Every converted place, map, dungeon, region and capital, with its shown name; the first kind that names a place decides.</summary>
    public static IReadOnlyList<(string Key, string Show)> ConvertedPlaces()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var list = new List<(string, string)>();
        foreach (var (key, show) in QuYuConversionRows.Rows.Concat(NameConversionRows.Maps).Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi))
            if (seen.Add(key) && key != show) list.Add((key, show));
        return list;
    }
}
