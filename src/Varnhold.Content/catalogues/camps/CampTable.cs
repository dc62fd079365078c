namespace Varnhold.Content;

/// <summary>
/// The camps of every region, the rows of both continents in map order, and an index from region name to its rows
/// in table order. Regions without camps have no rows.
/// </summary>
internal static class CampTable
{
    internal static readonly CampRow[] Rows = [.. CampRows.EasternKingdoms, .. CampRows.Kalimdor];

    private static readonly Dictionary<string, CampRow[]> ByQuYu = Rows
        .GroupBy(r => r.QuYu, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.ToArray(), StringComparer.Ordinal);

    /// <summary>The region's rows in table order; empty for a region without camps or an unknown name.</summary>
    internal static CampRow[] Find(string qName) =>
        qName != null && ByQuYu.TryGetValue(qName, out var rows) ? rows : [];
}
