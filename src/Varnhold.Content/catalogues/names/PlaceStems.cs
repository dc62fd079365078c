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
