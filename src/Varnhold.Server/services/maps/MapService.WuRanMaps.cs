namespace Varnhold.Server;

public partial class MapService
{
    public const int WuRanMapCap = 10;
    public const string WuRanCapMessage = "同一个副本名最多只能拥有10张地图";

    /// <summary>The save's corrupted maps, of one dungeon when a name is given; empty for an invalid save id.</summary>
    public List<Map.FuBenMap_WuRan> GetFuBenMap_WuRanListByUId(long uId, string fName)
    {
        if (uId < 1) return new List<Map.FuBenMap_WuRan>();
        var q = LocalDB.Select<Map.FuBenMap_WuRan>().Where(x => x.UId == uId);
        if (!string.IsNullOrWhiteSpace(fName)) q = q.Where(x => x.FName == fName);
        return q.ToList();
    }

    /// <summary>The map with that id, whoever owns it; callers compare the owner.</summary>
    public Map.FuBenMap_WuRan GetFuBenMap_WuRanById(long Id) =>
        Id < 1 ? null : LocalDB.Select<Map.FuBenMap_WuRan>().Where(x => x.Id == Id).First();

    public string DelFuBenMap_WuRan(long uId, long Id)
    {
        if (uId < 1 || Id < 1) return "参数错误";
        var m = GetFuBenMap_WuRanById(Id);
        if (m == null) return "找不到该地图";
        if (m.UId != uId) return "该地图不属于当前用户";
        string failure = null;
        string answer = LocalDB.RunInTransaction(() =>
        {
            if (!LocalDB.DeleteById<Map.FuBenMap_WuRan>(Id)) failure = "删除地图失败";
        });
        return answer != "" ? answer : failure ?? "";
    }

    private static int WuRanCount(long uId, string fName) =>
        LocalDB.Select<Map.FuBenMap_WuRan>().Where(x => x.UId == uId && x.FName == fName).Count();

    public string AddFuBenMap_WuRan(Map.FuBenMap_WuRan mObj)
    {
        if (mObj == null || mObj.UId < 1 || string.IsNullOrWhiteSpace(mObj.FName)) return "参数错误";
        if (WuRanCount(mObj.UId, mObj.FName) >= WuRanMapCap) return WuRanCapMessage;
        if (mObj.Id < 1) mObj.Id = MyTool.CreateNewId();
        return LocalDB.RunInTransaction(() => RefuseIf(!LocalDB.Insert(mObj), "添加被污染的副本地图失败"));
    }

    /// <summary>Stores every map of the list or none: no save may go above ten maps of one dungeon.</summary>
    public string AddFuBenMap_WuRan_more(List<Map.FuBenMap_WuRan> list_map)
    {
        if (list_map == null || list_map.Count == 0 || list_map.Any(m => m == null || m.UId < 1 || string.IsNullOrWhiteSpace(m.FName))) return "参数错误";
        var saves = list_map.Select(m => m.UId).Distinct().ToList();
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (long save in saves)
            foreach (var m in LocalDB.Select<Map.FuBenMap_WuRan>().Where(x => x.UId == save).ToList())
                counts[Key(m)] = counts.GetValueOrDefault(Key(m)) + 1;
        foreach (var group in list_map.GroupBy(Key))
            if (counts.GetValueOrDefault(group.Key) + group.Count() > WuRanMapCap) return WuRanCapMessage;
        foreach (var m in list_map) if (m.Id < 1) m.Id = MyTool.CreateNewId();
        return LocalDB.RunInTransaction(() => RefuseIf(LocalDB.InsertBulk(list_map) < 1, "添加被污染的副本地图失败"));

        static string Key(Map.FuBenMap_WuRan m) => m.UId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + m.FName;
    }

    /// <summary>A tier 1 to 6; the bonus lowers every threshold, each band keeping at least one number.</summary>
    public int CreateFuBenMap_WuRanPinJie(int jiacheng)
    {
        int b = Math.Max(jiacheng, 0) * 16 / 10;
        int t1 = Math.Max(1, 20 - b);
        int t2 = Math.Max(t1 + 1, 50 - b);
        int t3 = Math.Max(t2 + 1, 65 - b);
        int t4 = Math.Max(t3 + 1, 86 - b);
        int t5 = Math.Max(t4 + 1, 98 - b);
        int r = MyTool.RollDianOne(1, 100);
        return r <= t1 ? 1 : r <= t2 ? 2 : r <= t3 ? 3 : r <= t4 ? 4 : r <= t5 ? 5 : 6;
    }

    /// <summary>A new, unsaved map of a dungeon and tier with distinct elements and affixes; null for a tier outside 1 to 6 or a blank name.</summary>
    public Map.FuBenMap_WuRan CreateFuBenMap_WuRanByTiaoJian(string fName, int fPinJie)
    {
        if (fPinJie < 1 || fPinJie > 6 || string.IsNullOrWhiteSpace(fName)) return null;
        var yaoSu = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("副本要素").Select(s => s.SName).ToList();
        var ciTiao = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("邪能污染").Select(s => s.SName).ToList();
        return new Map.FuBenMap_WuRan
        {
            Id = MyTool.CreateNewId(), UId = 0, FName = fName, FPinJie = fPinJie,
            FYaoSuStr = string.Join(",", MyTool.RollDianFromList(yaoSu, fPinJie)),
            FCiTiaoStr = string.Join(",", MyTool.RollDianFromList(ciTiao, fPinJie <= 2 ? fPinJie + 2 : 5)),
        };
    }
}
