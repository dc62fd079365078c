namespace Varnhold.Content;

public partial class Map_BaseService
{
    /// <summary>
    /// The levels a town or capital stands among, to show beside it: the lowest and highest level of the wild regions
    /// it links to on its map, else of every wild region of its map. A settlement's own level says how strong its
    /// guards are, not what the player meets around it. Null for a wild region, an unknown name or a map without
    /// wild regions.
    /// </summary>
    public (int Min, int Max)? GetSettlementLevelBand(string quyuName)
    {
        var q = CreateQuYuObjByName(quyuName);
        if (q == null || q.QCityLevel < 1) return null;
        var regions = new Dictionary<string, Map.QuYu>(StringComparer.Ordinal);
        foreach (var r in CreateMapQuYuListByMapName(q.QMapName))
            if (r != null) regions.TryAdd(r.QName, r);
        var near = new List<int>();
        foreach (var l in CreateQuYuLianJieListByMapName(q.QMapName))
        {
            string other = l.QuYuName1 == quyuName ? l.QuYuName2 : l.QuYuName2 == quyuName ? l.QuYuName1 : null;
            if (other != null && regions.TryGetValue(other, out var r) && r.QCityLevel < 1) near.Add(r.QLevel_avg);
        }
        if (near.Count == 0) near.AddRange(regions.Values.Where(r => r.QCityLevel < 1).Select(r => r.QLevel_avg));
        return near.Count == 0 ? null : (near.Min(), near.Max());
    }
}
