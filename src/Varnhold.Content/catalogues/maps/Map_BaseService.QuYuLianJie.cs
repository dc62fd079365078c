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

    /// <summary>The line number of a map's row on its region picture: its position, past the one line the picture skips.</summary>
    private static int LineOrderOf(string map, int index)
    {
        int line = index + 1;
        foreach (var (skippedMap, skippedLine) in QuYuLianJieRows.SkippedLines)
            if (skippedMap == map && line >= skippedLine) return line + 1;
        return line;
    }
}
