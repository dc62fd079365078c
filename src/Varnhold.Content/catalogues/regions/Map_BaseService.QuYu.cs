namespace Varnhold.Content;

public partial class Map_BaseService
{
    /// <summary>What the catalogue knows of one region, gathered once from the region tables.</summary>
    private sealed class QuYuEntry
    {
        public string Map;
        public int Order;
        public int Level;
        public int CityLevel;
        public string ZhenYing;
        public string ShiLi;
        public int HasFuBen;
        public string MapLianJie;
    }

    private static readonly Dictionary<string, QuYuEntry> s_quyu = BuildQuYuIndex();

    private static Dictionary<string, QuYuEntry> BuildQuYuIndex()
    {
        var d = new Dictionary<string, QuYuEntry>(StringComparer.Ordinal);
        foreach (var (map, regions) in QuYuListRows.Rows)
            foreach (var (name, order) in regions)
                d.Add(name, new QuYuEntry { Map = map, Order = order });
        foreach (var (_, regions) in QuYuLevelRows.Rows)
            foreach (var (name, level) in regions)
                d[name].Level = level;
        foreach (var s in QuYuSettlementRows.Rows)
        {
            var e = d[s.Name];
            e.Order = s.Order;
            e.Level = s.Level;
            e.CityLevel = s.CityLevel;
            e.ZhenYing = s.ZhenYing;
            e.ShiLi = s.ShiLi;
            e.HasFuBen = s.HasFuBen;
        }
        // Each pair links both ways; a region with two partners lists them in row order.
        foreach (var (region, _, linked, _) in QuYuMapLinkRows.Rows)
        {
            Append(d[region], linked);
            Append(d[linked], region);
        }
        return d;
    }

    private static void Append(QuYuEntry e, string name) => e.MapLianJie = e.MapLianJie == null ? name : e.MapLianJie + "," + name;

    private static bool IsQuYuKey(string name) => name != null && s_quyu.ContainsKey(name);

    /// <summary>A new record of the region of that name with its buildings and NPCs, or null for a name that is no region.</summary>
    public Map.QuYu CreateQuYuObjByName(string qName)
    {
        if (string.IsNullOrEmpty(qName) || !s_quyu.TryGetValue(qName, out var e)) return null;
        var q = new Map.QuYu
        {
            QOrder = e.Order,
            QMapName = e.Map,
            QLevel_avg = e.Level,
            QCityLevel = e.CityLevel,
            QZhenYing = e.ZhenYing,
            QShiLi = e.ShiLi,
            QHasFuBen = e.HasFuBen,
            QMapLianJie = e.MapLianJie,
            QName = qName,
        };
        BuChongQuYuMessage(q);
        return q;
    }
}
