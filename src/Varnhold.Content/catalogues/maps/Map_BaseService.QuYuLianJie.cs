namespace Varnhold.Content;

public partial class Map_BaseService
{
    /// <summary>The links between neighbouring regions of one map, or an empty list.</summary>
    public List<Map.MapLianJie> CreateQuYuLianJieListByMapName(string mapName)
    {
        foreach (var (map, links) in QuYuLianJieRows.Rows)
            if (map == mapName)
                return links.Select((l, i) => new Map.MapLianJie { QuYuName1 = l.A, QuYuName2 = l.B, LuCheng = l.Length, LineOrder = LineOrderOf(map, i), IsKuaDiTu = 0 }).ToList();
        return new List<Map.MapLianJie>();
    }

    // Two region pictures have no line of one number (荒芜之地 none 13, 西部荒野 none 18), so the rows from there on carry the next number.
    private static int LineOrderOf(string map, int index) =>
        (map == "荒芜之地" && index >= 12) || (map == "西部荒野" && index >= 17) ? index + 2 : index + 1;
}
