namespace Varnhold.Server;

public partial class FangAnModelService
{
    public string UpdateFangAnName(long uId, int orderNum, string fName)
    {
        if (uId < 1 || orderNum < 1 || string.IsNullOrEmpty(fName)) return "传递的参数不正确";
        if (PlayerText.Names(fName) is { Length: > 0 } tooLong) return tooLong;
        var plan = GetFangAnModelByOrder(uId, orderNum);
        if (plan == null) return "更改方案名称失败";
        plan.FName = fName;
        LocalDB.Update(plan);
        return "";
    }

    /// <summary>Saves a stored plan's content, the plan picked by its own save id and number.</summary>
    public string UpdateFangAnObj(FangAnModel fObj) => UpdateFangAnObj(fObj?.UId ?? 0, fObj);

    /// <summary>
    /// Saves the content of the save's plan numbered like <paramref name="fObj"/>, whatever save id the plan carries:
    /// entries for heroes the save does not own and repeated entries (the last one stays) are dropped, and the
    /// followers' leadership must fit the legion's cap (the main character costs none).
    /// </summary>
    public string UpdateFangAnObj(long uId, FangAnModel fObj)
    {
        if (fObj == null || uId < 1) return "获取方案对象失败";
        if (PlayerText.Names(fObj.FGoodsNameList?.ToArray() ?? []) is { Length: > 0 } tooLong) return tooLong;
        fObj.UId = uId;
        var stored = GetFangAnModelByOrder(uId, fObj.FOrder);
        if (stored == null) return "获取方案对象失败";

        var owned = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).ToList().Select(h => h.Id).ToHashSet();
        var seen = new HashSet<long>();
        var cleaned = new List<FangAnModel.FangAnRecord>();
        var entries = fObj.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var r = entries[i];
            if (r == null || seen.Contains(r.FHId) || !owned.Contains(r.FHId)) continue;
            seen.Add(r.FHId);
            cleaned.Add(r);
        }
        cleaned.Reverse();

        var zhuJue = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).OrderBy(x => x.Id).First();
        if (zhuJue != null) seen.Remove(zhuJue.Id);
        var (level, total) = GetJLevelAndTotLingDaoLi(uId, seen.ToList());
        if (level < 1) return "军团不存在或等级异常";
        if (JunTuanRules.MaxLingDaoLi(level) < total) return "领导力溢出";

        stored.FGoodsNameList = fObj.FGoodsNameList ?? new List<string>();
        stored.FRecordList = cleaned;
        LocalDB.Update(stored);
        return "";
    }

    /// <summary>The save's legion level (0 without a legion) and the summed leadership of the listed heroes of the save.</summary>
    public (int, long) GetJLevelAndTotLingDaoLi(long uId, List<long> heroIds)
    {
        var ids = (heroIds ?? new List<long>()).ToHashSet();
        int level = Math.Max(0, JunTuanService.Instance.GetJunTuanLevel(uId));
        if (ids.Count == 0) return (level, 0);
        long total = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).ToList()
            .Where(h => ids.Contains(h.Id)).Sum(h => (long)h.HLingDaoLi);
        return (level, total);
    }
}
