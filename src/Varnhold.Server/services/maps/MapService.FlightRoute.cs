namespace Varnhold.Server;

public partial class MapService
{
    /// <summary>
    /// The fewest-flights chain of maps from <paramref name="mapName_begin"/> to <paramref name="mapName_end"/>
    /// over the flight links of the save's faction, start first; empty when equal, on different continents or
    /// unreachable. Breadth first: among chains of equal length the one whose links come first wins.
    /// </summary>
    public List<string> GetZuoBiaoListMoveByAStar_FeiXingDian(long uId, string mapName_begin, string mapName_end)
    {
        var none = new List<string>();
        if (mapName_begin == mapName_end) return none;
        var a = Map_BaseService.Instance.CreateMapObjByMName(mapName_begin, false);
        var b = Map_BaseService.Instance.CreateMapObjByMName(mapName_end, false);
        if (a == null || b == null || a.MDaLu != b.MDaLu) return none;

        var links = Map_BaseService.Instance.CreateMapFeiXingDianListAll(UserService.Instance.GetZhenYing(uId));
        var parent = new Dictionary<string, string>(StringComparer.Ordinal) { [mapName_begin] = null };
        var open = new Queue<string>();
        string current = mapName_begin;
        while (true)
        {
            foreach (var l in links)
            {
                string other = l.MapName1 == current ? l.MapName2 : l.MapName2 == current ? l.MapName1 : null;
                if (other == null || parent.ContainsKey(other)) continue;
                parent[other] = current;
                open.Enqueue(other);
            }
            if (open.Count == 0) return none;
            current = open.Dequeue();
            if (current == mapName_end) break;
        }
        var route = new List<string>();
        for (string m = mapName_end; m != null; m = parent[m]) route.Insert(0, m);
        return route;
    }

    /// <summary>
    /// Whether the player can fly from the current region to a region's flight point: both regions known, on maps of
    /// one continent, not the same region, and the target's flight point activated.
    /// </summary>
    public bool CheckCanDaoDaFeiXingDian(long uId, string currQuYuName, string quyuName)
    {
        if (quyuName == currQuYuName) return false;
        var a = Map_BaseService.Instance.CreateQuYuObjByName(currQuYuName);
        var b = Map_BaseService.Instance.CreateQuYuObjByName(quyuName);
        if (a == null || b == null) return false;
        var ma = Map_BaseService.Instance.CreateMapObjByMName(a.QMapName, false);
        var mb = Map_BaseService.Instance.CreateMapObjByMName(b.QMapName, false);
        if (ma == null || mb == null || ma.MDaLu != mb.MDaLu) return false;
        return UserService.Instance.GetIntValueByStr(uId, "飞行点", quyuName) != 0;
    }
}
