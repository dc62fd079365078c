/*
 * Joins the region lists, settlement rows and cross-map links into one index keyed by region name,
 * built once when the type is initialised, and creates region records from it. The region lists
 * must be read first, because the other two tables only add to entries that already exist.
 */
namespace Varnhold.Content;

public partial class Map_BaseService
{
    private sealed class QuYuEntry
    {
        public string Map;
        public int Order;
        public (string Name, string Map, int Order, int Level, int CityLevel, string ZhenYing, string ShiLi, int HasFuBen)? Settlement;
        public string MapLianJie;
    }

    private static readonly Dictionary<string, QuYuEntry> s_quyu = BuildQuYuIndex();

    private static Dictionary<string, QuYuEntry> BuildQuYuIndex()
    {
        var d = new Dictionary<string, QuYuEntry>(StringComparer.Ordinal);
        // The key is the region name alone, so a name listed twice keeps its last map and order.
        foreach (var (map, regions) in QuYuListRows.Rows)
            foreach (var (name, order) in regions)
                d[name] = new QuYuEntry { Map = map, Order = order };
        foreach (var s in QuYuSettlementRows.Rows)
            if (d.TryGetValue(s.Name, out var e)) e.Settlement = s;
        // Each pair links both ways; a region with two partners lists them in row order.
        foreach (var (region, _, linked, _) in QuYuMapLinkRows.Rows)
        {
            Append(d, region, linked);
            Append(d, linked, region);
        }
        return d;
    }

    private static void Append(Dictionary<string, QuYuEntry> d, string region, string name)
    {
        // A name outside the region lists is skipped; partners A then B give "A,B", and no partner
        // leaves null.
        if (!d.TryGetValue(region, out var e)) return;
        e.MapLianJie = e.MapLianJie == null ? name : e.MapLianJie + "," + name;
    }

    /// <summary>The region record of that name, or null for a name that is no region.</summary>
    public Map.QuYu CreateQuYuObjByName(string qName)
    {
        if (qName == null || !s_quyu.TryGetValue(qName, out var e)) return null;
        var q = new Map.QuYu { QName = qName, QMapName = e.Map, QOrder = e.Order, QMapLianJie = e.MapLianJie };
        // The settlement row's order replaces the list order; without such a row the fields below
        // keep their defaults.
        if (e.Settlement is { } s)
        {
            q.QOrder = s.Order;
            q.QLevel_avg = s.Level;
            q.QCityLevel = s.CityLevel;
            q.QZhenYing = s.ZhenYing;
            q.QShiLi = s.ShiLi;
            q.QHasFuBen = s.HasFuBen;
        }
        return q;
    }
}
