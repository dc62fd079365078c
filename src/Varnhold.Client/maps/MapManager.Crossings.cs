namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>
    /// The shortest way by one boat (or, with <paramref name="withAirships"/>, one airship) between two regions that
    /// no road joins: walk to the port, ride, walk on; the fewest regions walked in all, boats first among equals.
    /// Null when the two are one, either is unknown, or no single ride bridges them.
    /// </summary>
    public SeaCrossing FindCrossing(string beginQuYu, string endQuYu, bool withAirships)
    {
        if (string.IsNullOrEmpty(beginQuYu) || string.IsNullOrEmpty(endQuYu) || beginQuYu == endQuYu) return null;
        if (Lookups.CreateQuYuObjByName(beginQuYu) == null || Lookups.CreateQuYuObjByName(endQuYu) == null) return null;
        var rides = new List<(Map.FeiXingDianModel Route, string JiaoTong)>();
        rides.AddRange((Lookups.CreateMapHangXianListAll_chuan() ?? new()).Select(r => (r, "船")));
        if (withAirships) rides.AddRange((Lookups.CreateMapHangXianListAll_feiting() ?? new()).Select(r => (r, "飞艇")));
        SeaCrossing best = null;
        int bestLength = int.MaxValue;
        foreach (var (route, jiaoTong) in rides)
        {
            if (route == null) continue;
            foreach (var (port, landing) in new[] { (route.QuYuName1, route.QuYuName2), (route.QuYuName2, route.QuYuName1) })
            {
                var walkToPort = Walk(beginQuYu, port);
                var walkOn = walkToPort == null ? null : Walk(landing, endQuYu);
                if (walkOn == null || walkToPort.Count + walkOn.Count >= bestLength) continue;
                bestLength = walkToPort.Count + walkOn.Count;
                best = new SeaCrossing { WalkToPort = walkToPort, Port = port, JiaoTong = jiaoTong, Landing = landing, WalkOn = walkOn };
            }
        }
        return best;
    }

    // the regions walked from one to the other (the one region when they are the same); null when no road joins them
    private List<string> Walk(string from, string to)
    {
        if (string.IsNullOrEmpty(from) || string.IsNullOrEmpty(to)) return null;
        if (from == to) return new List<string> { from };
        var route = GetLuJingListByQuYu(from, to);
        return route.Count > 0 ? route : null;
    }
}
