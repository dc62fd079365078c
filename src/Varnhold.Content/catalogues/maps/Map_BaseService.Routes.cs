/*
 * Serves the travel routes and the checks on them from row tables. Flight, boat and airship rows
 * share one tuple shape, so Route, Joins and HasEnd work for all three; only flights depend on the
 * faction passed in. CheckQuYuIsLianJie instead goes through the link list of a single map.
 */
namespace Varnhold.Content;

public partial class Map_BaseService
{
    private static Map.FeiXingDianModel Route((string Map1, string QuYu1, string Map2, string QuYu2) r, string zhenYing) =>
        new() { MapName1 = r.Map1, QuYuName1 = r.QuYu1, MapName2 = r.Map2, QuYuName2 = r.QuYu2, ZhenYing = zhenYing };

    /// <summary>1 when some camp's monster strings hold a rare monster (marked by "!"), else 0.</summary>
    public int CheckHasXiYou(List<Map.GuaiWuFenBuModel> list_fenbu)
    {
        // A null list, camp or string list counts as holding no rare monster, and the first hit
        // ends the search.
        if (list_fenbu == null) return 0;
        foreach (var camp in list_fenbu)
        {
            if (camp?.GuaiDuiStrList == null) continue;
            foreach (var text in camp.GuaiDuiStrList)
                if (GuaiDuiText.HasRare(text)) return 1;
        }
        return 0;
    }

    /// <summary>The links between neighbouring maps, in world-map order.</summary>
    public List<Map.MapLianJie> CreateMapLianJieListAll() =>
        MapLianJieRows.Rows.Select(r => new Map.MapLianJie { QuYuName1 = r.Map1, QuYuName2 = r.Map2, LineOrder = r.LineOrder }).ToList();

    /// <summary>
    /// Any faction other than these two, null included, gives an empty list.
    /// </summary>
    public List<Map.FeiXingDianModel> CreateMapFeiXingDianListAll(string currZhenYing)
    {
        if (currZhenYing == "联盟") return TravelRouteRows.FlightLianMeng.Select(r => Route(r, "联盟")).ToList();
        if (currZhenYing == "部落") return TravelRouteRows.FlightBuLuo.Select(r => Route(r, "部落")).ToList();
        return new List<Map.FeiXingDianModel>();
    }

    /// <summary>
    /// Boat and airship rows are read without a faction, so ZhenYing is null on their routes.
    /// </summary>
    public List<Map.FeiXingDianModel> CreateMapHangXianListAll_chuan() => TravelRouteRows.Boat.Select(r => Route(r, null)).ToList();

    public List<Map.FeiXingDianModel> CreateMapHangXianListAll_feiting() => TravelRouteRows.Airship.Select(r => Route(r, null)).ToList();

    /// <summary>
    /// A row counts in both directions, so a row from A to B answers true for (A, B) and (B, A);
    /// the map names in it are not compared.
    /// </summary>
    private static bool Joins((string Map1, string QuYu1, string Map2, string QuYu2)[] rows, string a, string b) =>
        rows.Any(r => (r.QuYu1 == a && r.QuYu2 == b) || (r.QuYu1 == b && r.QuYu2 == a));

    /// <summary>
    /// The null test keeps a missing region name from matching a row.
    /// </summary>
    private static bool HasEnd((string Map1, string QuYu1, string Map2, string QuYu2)[] rows, string q) =>
        q != null && rows.Any(r => r.QuYu1 == q || r.QuYu2 == q);

    public bool CheckQuYuHasMaTou(string quyuName) => HasEnd(TravelRouteRows.Boat, quyuName);

    public bool CheckQuYuHasFeiTing(string quyuName) => HasEnd(TravelRouteRows.Airship, quyuName);

    /// <summary>
    /// The &amp;&amp; belongs to the second branch, so an unknown faction yields false.
    /// </summary>
    public bool CheckQuYuHasFeiXingDian(string currZhenYing, string quyuName) =>
        currZhenYing == "联盟" ? HasEnd(TravelRouteRows.FlightLianMeng, quyuName)
        : currZhenYing == "部落" && HasEnd(TravelRouteRows.FlightBuLuo, quyuName);

    public bool CheckHangXianIsRight_chuan(string currQuYuName, string quyuName) => Joins(TravelRouteRows.Boat, currQuYuName, quyuName);

    public bool CheckHangXianIsRight_feiting(string currQuYuName, string quyuName) => Joins(TravelRouteRows.Airship, currQuYuName, quyuName);

    /// <summary>True when one link of the map joins the two regions directly (names compared ignoring case).</summary>
    public bool CheckQuYuIsLianJie(string mapName, string quyuName1, string quyuName2)
    {
        if (string.IsNullOrWhiteSpace(mapName) || string.IsNullOrWhiteSpace(quyuName1) || string.IsNullOrWhiteSpace(quyuName2)) return false;
        // A region never counts as linked to itself, whatever the rows hold.
        if (string.Equals(quyuName1, quyuName2, StringComparison.OrdinalIgnoreCase)) return false;
        // The map name must match exactly, unlike the region names; an unknown map gives an empty
        // list and so false.
        foreach (var l in CreateQuYuLianJieListByMapName(mapName))
        {
            if (string.Equals(l.QuYuName1, quyuName1, StringComparison.OrdinalIgnoreCase) && string.Equals(l.QuYuName2, quyuName2, StringComparison.OrdinalIgnoreCase)) return true;
            if (string.Equals(l.QuYuName1, quyuName2, StringComparison.OrdinalIgnoreCase) && string.Equals(l.QuYuName2, quyuName1, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }
}
