namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>
    /// The travel route between two regions, maps crossed where needed, start and goal included. Empty when the
    /// two are equal, either is unknown, or some stretch of the way has no link: a route is never reported
    /// across a gap.
    /// </summary>
    public List<string> GetLuJingListByQuYu(string beginQuYu, string endQuYu)
    {
        var none = new List<string>();
        var begin = Lookups.CreateQuYuObjByName(beginQuYu);
        var end = Lookups.CreateQuYuObjByName(endQuYu);
        if (begin == null || end == null || beginQuYu == endQuYu) return none;
        if (begin.QMapName == end.QMapName) return GetZuoBiaoListMoveByAStar(beginQuYu, endQuYu, begin.QMapName);

        var maps = GetZuoBiaoListMoveByAStar(begin.QMapName, end.QMapName, "");
        if (maps.Count == 0) return none;
        var route = new List<string>();
        string current = beginQuYu;
        for (int i = 0; i < maps.Count; i++)
        {
            if (maps[i] == end.QMapName)
            {
                if (!AppendLeg(route, current, endQuYu, maps[i])) return none;
                continue;
            }
            var (exit, entry) = FindExit(maps[i], maps[i + 1]);
            if (exit == null || !AppendLeg(route, current, exit, maps[i])) return none;
            current = entry;
        }
        return route;
    }

    // one stretch inside a map; false when the two ends are not joined there
    private bool AppendLeg(List<string> route, string from, string to, string mapName)
    {
        if (from == to) { route.Add(from); return true; }
        var leg = GetZuoBiaoListMoveByAStar(from, to, mapName);
        route.AddRange(leg);
        return leg.Count > 0;
    }

    /// <summary>The first region of a map (catalogue order) that leads to a region of the next map, and that region.</summary>
    private (string Exit, string Entry) FindExit(string mapName, string nextMapName)
    {
        foreach (var q in Lookups.CreateMapQuYuListByMapName(mapName))
        {
            if (string.IsNullOrEmpty(q.QMapLianJie)) continue;
            foreach (var part in q.QMapLianJie.Split(','))
            {
                if (part.Length == 0) continue;
                if (Lookups.CreateQuYuObjByName(part) is { } other && other.QMapName == nextMapName) return (q.QName, part);
            }
        }
        return (null, null);
    }

    /// <summary>
    /// The fewest-links route over the region links of <paramref name="currMapName"/>; with an empty map name the
    /// two names are maps and the map-to-map links are used.
    /// </summary>
    public List<string> GetZuoBiaoListMoveByAStar(string quYuName_begin, string quYuName_end, string currMapName)
    {
        if (quYuName_begin == quYuName_end) return new List<string>();
        var links = string.IsNullOrEmpty(currMapName) ? Lookups.CreateMapLianJieListAll() : Lookups.CreateQuYuLianJieListByMapName(currMapName);
        return Search(quYuName_begin, quYuName_end, name => GetMapLianJieListByQuYu(links, name).Select(l => (l.QuYuName1, l.QuYuName2, (double)l.LuCheng)));
    }

    /// <summary>The links of the table that have the name at either end, in table order.</summary>
    private static IEnumerable<Map.MapLianJie> GetMapLianJieListByQuYu(List<Map.MapLianJie> links, string quYuName_curr) =>
        links.Where(l => l != null && (l.QuYuName1 == quYuName_curr || l.QuYuName2 == quYuName_curr));

    /// <summary>The fewest-flights route of map names on one continent; empty when equal, on two continents or unreachable.</summary>
    public List<string> GetZuoBiaoListMoveByAStar_FeiXingDian(string mapName_begin, string mapName_end)
    {
        if (mapName_begin == mapName_end) return new List<string>();
        var a = Lookups.CreateMapObjByMName(mapName_begin, false);
        var b = Lookups.CreateMapObjByMName(mapName_end, false);
        if (a == null || b == null || a.MDaLu != b.MDaLu) return new List<string>();
        var flights = Lookups.CreateMapFeiXingDianListAll("");
        return Search(mapName_begin, mapName_end, name => flights
            .Where(f => f != null && (f.MapName1 == name || f.MapName2 == name))
            .Select(f => (f.MapName1, f.MapName2, 1.0)));
    }

    // breadth first over undirected links; a node's parent is the first node that discovered it
    private static List<string> Search(string begin, string goal, Func<string, IEnumerable<(string A, string B, double Length)>> linksOf)
    {
        var open = new Queue<AStarModel>();
        var seen = new HashSet<string>(StringComparer.Ordinal) { begin };
        var closed = new Dictionary<string, AStarModel>(StringComparer.Ordinal)
        {
            [begin] = new AStarModel { CurrQuYuName = begin, ParentQuYuName = null, JuLiTot = 0 },
        };
        string current = begin;
        while (true)
        {
            foreach (var (a, b, length) in linksOf(current))
            {
                string other = a == current ? b : a;
                if (other == null || !seen.Add(other)) continue;
                open.Enqueue(new AStarModel { CurrQuYuName = other, ParentQuYuName = current, JuLiTot = length });
            }
            if (open.Count == 0) return new List<string>();
            var node = open.Dequeue();
            closed[node.CurrQuYuName] = node;
            if (node.CurrQuYuName == goal) break;
            current = node.CurrQuYuName;
        }
        var route = new List<string> { goal };
        while (closed.TryGetValue(route[0], out var n) && n.ParentQuYuName != null) route.Insert(0, n.ParentQuYuName);
        return route;
    }
}
