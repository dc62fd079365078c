namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>Whether the hero stands in the plan (the current one for null).</summary>
    public bool CheckIsShangZhen(long hId, FangAnModel currFangAnObj)
    {
        var plan = currFangAnObj ?? FangAnModelManager.Instance.GetCurrFangAnObj();
        return plan?.FRecordList != null && plan.FRecordList.Exists(r => r != null && r.FHId == hId);
    }

    /// <summary>Whether the hero stands in the current plan.</summary>
    public bool CheckIsChuZhan(long hId) => CheckIsShangZhen(hId, null);

    /// <summary>The cached saves of a plan's heroes (the current plan for null), each once, in record order.</summary>
    public List<Hero.Hero_save> GetHero_saveListByFangAnObj(FangAnModel currFanAnObj)
    {
        var result = new List<Hero.Hero_save>();
        var plan = currFanAnObj ?? FangAnModelManager.Instance.GetCurrFangAnObj();
        if (plan?.FRecordList == null) return result;
        var seen = new HashSet<long>();
        foreach (var r in plan.FRecordList)
        {
            if (r == null || r.FHId < 1 || !seen.Add(r.FHId)) continue;
            var save = GetHero_saveById(r.FHId, SuiCong);
            if (save != null) result.Add(save);
        }
        return result;
    }
}
