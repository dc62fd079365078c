using Varnhold.Content;

namespace Varnhold.Client;

/// <summary>
/// The client's map and region lookups over the cached catalogue lists (deep copies), the travel tables (the
/// map catalogue's own tables, built fresh per call) and the flight checks. Holds no state of its own.
/// </summary>
public sealed partial class Map_BaseManager : BaseClass<Map_BaseManager>
{
    private Map_BaseManager() { }

    public const string All = "全部";
    private readonly FirstByName<Map> _mapByName = new(m => m.MName);
    private readonly FirstByName<Map.QuYu> _quYuByName = new(q => q.QName);

    private static CunDangManager Cache => CunDangManager.Instance;

    public List<Map> CreateMapListAll() => (Cache.list_mapbase ?? new List<Map>()).Select(m => m.DeepClone()).ToList();

    public Map CreateMapObjByMName(string mName, bool getQuYuList)
    {
        var map = _mapByName.Find(Cache.list_mapbase, mName).DeepClone();
        if (map != null && getQuYuList) map.MQuYuList = CreateMapQuYuListByMapName(mName);
        return map;
    }

    public List<Map.QuYu> CreateMapQuYuListByMapName(string mName)
    {
        var list = Cache.list_quyubase ?? new List<Map.QuYu>();
        return list.Where(q => q != null && (mName == All || q.QMapName == mName)).Select(q => q.DeepClone()).ToList();
    }

    public Map.QuYu CreateQuYuObjByName(string qName) => _quYuByName.Find(Cache.list_quyubase, qName).DeepClone();

    /// <summary>A map with its regions' details, or none on failure; when <paramref name="refused"/> is given, a refusal goes there instead.</summary>
    public void CreateMapObjByMName_detail(string mName, Action<Map> callback, Action<string> refused = null) =>
        Answers.Of<Map>(MapRoutes.CreateMapObjByMName_detail(mName ?? ""), map => callback?.Invoke(map), Answers.ToldOr(refused, () => callback?.Invoke(null)));

    /// <summary>A region's details, or none on failure; when <paramref name="refused"/> is given, a refusal goes there instead.</summary>
    public void CreateQuYuObjDetailByName(string qName, Action<Map.QuYu> callback, Action<string> refused = null) =>
        Answers.Of<Map.QuYu>(MapRoutes.CreateQuYuDetailObj(qName ?? ""), quYu => callback?.Invoke(quYu), Answers.ToldOr(refused, () => callback?.Invoke(null)));

    /// <summary>The links between the regions of one map: the map catalogue's own table, fresh records per call.</summary>
    public List<Map.MapLianJie> CreateQuYuLianJieListByMapName(string mapName) => Map_BaseService.Instance.CreateQuYuLianJieListByMapName(mapName);

    public List<Map.MapLianJie> CreateMapLianJieListAll() => Map_BaseService.Instance.CreateMapLianJieListAll();

    /// <summary>The dots of a map's drawing, or of the world's for "": the catalogue's own table, fresh records per call.</summary>
    public List<MapDrawingDot> CreateMapDrawing(string mapName) => Map_BaseService.Instance.CreateMapDrawing(mapName);

    public List<Map.FeiXingDianModel> CreateMapFeiXingDianListAll(string currZhenYing)
    {
        if (string.IsNullOrEmpty(currZhenYing)) currZhenYing = UserManager.Instance.GetCurrZhenYing();
        return Map_BaseService.Instance.CreateMapFeiXingDianListAll(currZhenYing);
    }

    public List<Map.FeiXingDianModel> CreateMapHangXianListAll_chuan() => Map_BaseService.Instance.CreateMapHangXianListAll_chuan();

    public List<Map.FeiXingDianModel> CreateMapHangXianListAll_feiting() => Map_BaseService.Instance.CreateMapHangXianListAll_feiting();

    public bool CheckQuYuHasFeiXingDian(string quyuName)
    {
        string faction = UserManager.Instance.GetCurrZhenYing();
        return CreateMapFeiXingDianListAll(faction).Any(r => r.ZhenYing == faction && (r.QuYuName1 == quyuName || r.QuYuName2 == quyuName));
    }

    /// <summary>Whether the player may fly from the current region to the flight point: same continent and the point held.</summary>
    public bool CheckCanDaoDaFeiXingDian(string quyuName)
    {
        var curr = SessionState.Instance.currQuYu;
        if (curr == null || quyuName == curr.QName) return false;
        var from = CreateQuYuObjByName(curr.QName);
        var to = CreateQuYuObjByName(quyuName);
        var fromMap = from == null ? null : CreateMapObjByMName(from.QMapName, false);
        var toMap = to == null ? null : CreateMapObjByMName(to.QMapName, false);
        if (from == null || to == null || fromMap == null || toMap == null || fromMap.MDaLu != toMap.MDaLu) return false;
        return UserManager.Instance.GetUserOtherValue_int("飞行点", quyuName) != 0;
    }

    public object CreateTanSuoObj_BaseByGuanQiaName(string gName) => null;

    public List<string> GetShiWuPeiFangNameListByMapName(string mapName) =>
        ShiWuPeiFangRows.Rows.Where(r => r.Map == mapName).Select(r => r.Recipe).ToList();
}
