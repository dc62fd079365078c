namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>The current plan (setting "当前配置的方案序号") when it holds records, else null.</summary>
    private static FangAnModel CurrentPlanWithRecords(long uId)
    {
        string order = UserService.Instance.GetUserSetByUKey(uId, User_LoginStateManager.Key_FangAnOrder);
        if (string.IsNullOrEmpty(order)) return null;
        int n = MyTool.TryConvertToInt(order);
        if (n <= 0) return null;
        var plan = FangAnModelService.Instance.GetFangAnModelByOrder(uId, n);
        return plan?.FRecordList == null || plan.FRecordList.Count == 0 ? null : plan;
    }

    /// <summary>The save's heroes named by the current formation plan (with hunters' pets when asked), in store order.</summary>
    public List<Hero.Hero_save> GetHeroSaveListFromCurrFangAn(long uId, bool isGetLeiRenChongWu)
    {
        var plan = CurrentPlanWithRecords(uId);
        return plan == null ? new List<Hero.Hero_save>() : GetHeroSaveListFromFangAnAsync(uId, plan, isGetLeiRenChongWu);
    }

    public List<Hero.Hero_save> GetHeroSaveListFromCurrFangAnAsync(long uId, bool isGetLeiRenChongWu) =>
        GetHeroSaveListFromCurrFangAn(uId, isGetLeiRenChongWu);

    /// <summary>The heroes a plan names (any type), with the pets of hunters in it when asked, in store order.</summary>
    public List<Hero.Hero_save> GetHeroSaveListFromFangAnAsync(long uId, FangAnModel fObj_curr, bool isGetLeiRenChongWu)
    {
        if (fObj_curr?.FRecordList == null) return new List<Hero.Hero_save>();
        // each named hero is read by its key, so the team costs what the team holds, not the roster
        var ids = fObj_curr.FRecordList.Where(r => r != null).Select(r => r.FHId).ToHashSet();
        var team = OwnHeroes(uId, ids);
        if (isGetLeiRenChongWu)
        {
            var pets = team.Where(h => h.HZhiYe == "猎人" && h.HChongWuId > 0 && !ids.Contains(h.HChongWuId)).Select(h => h.HChongWuId).ToHashSet();
            if (pets.Count > 0) team = team.Concat(OwnHeroes(uId, pets)).OrderBy(h => h.Id).ToList();
        }
        return team;
    }

    /// <summary>
    /// The arena line-up of a plan: its "随从" heroes and, when asked, the beast followers bound to hunters in it,
    /// those marked <c>HIsChongWu</c> 1 in the returned objects (nothing is written).
    /// </summary>
    public List<Hero.Hero_save> GetHeroSaveListFromFangAnAsync_pk(long uId, FangAnModel fObj_curr, bool isGetLeiRenChongWu)
    {
        if (uId <= 0 || fObj_curr?.FRecordList == null || fObj_curr.FRecordList.Count == 0) return new List<Hero.Hero_save>();
        var ids = fObj_curr.FRecordList.Where(r => r != null && r.FHId > 0).Select(r => r.FHId).ToHashSet();
        if (!isGetLeiRenChongWu)
            return LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == HType_SuiCong).ToList()
                .Where(h => ids.Contains(h.Id)).ToList();
        var fetched = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == HType_SuiCong).ToList()
            .Where(h => ids.Contains(h.Id) || h.HSort == "野兽").ToList();
        var pets = fetched.Where(h => h.HZhiYe == "猎人" && h.HChongWuId > 0 && !ids.Contains(h.HChongWuId))
            .Select(h => h.HChongWuId).ToHashSet();
        foreach (var h in fetched)
            if (pets.Contains(h.Id)) h.HIsChongWu = 1;
        return fetched.Where(h => ids.Contains(h.Id) || pets.Contains(h.Id)).ToList();
    }

    // the save's own heroes among these ids, in key order (the store's order)
    private static List<Hero.Hero_save> OwnHeroes(long uId, IEnumerable<long> ids) =>
        ids.Select(id => LocalDB.FindById<Hero.Hero_save>(id)).Where(h => h != null && h.UId == uId).OrderBy(h => h.Id).ToList();
}
