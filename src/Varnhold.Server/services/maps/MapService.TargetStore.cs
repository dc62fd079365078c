namespace Varnhold.Server;

public partial class MapService
{
    /// <summary>
    /// Stores a region refresh as one write: takes the price, drops the save's expired timed targets of the region
    /// and the stored targets the refresh produces again (same kind, name, difficulty and faction), inserts the new
    /// ones and restarts the timers that were due. "" when done, else the refusal; a refusal writes nothing.
    /// </summary>
    public string ShuaXingMuBiaoList(long uId, string quyuName, List<Map.QuYuMuBiao> list_shuaxin, bool bol_shuaxin_ziyuan, bool bol_shuaxin_guaiwu,
        int money_need)
    {
        if (uId < 1 || string.IsNullOrEmpty(quyuName) || money_need < 0) return "参数传递错误";
        // short gold is told before anything is written: a payment refused inside the write would undo the whole
        // request it runs in, and the map screen's load would lose its targets with the refresh
        if (money_need > 0 && UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) < money_need) return "金币数量不足";
        var fresh = (list_shuaxin ?? new List<Map.QuYuMuBiao>()).Where(t => t != null).ToList();
        DateTime now = GameClock.Now;
        foreach (var t in fresh)
        {
            if (t.UId == 0) t.UId = uId;
            if (t.UId != uId) return "用户ID不合法";
            t.MCreateTime = now;
        }
        var stored = LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == quyuName).ToList();
        var replaced = new HashSet<long>();
        foreach (var t in fresh)
        {
            var same = stored.FirstOrDefault(s => Same(s.MType, t.MType) && Same(s.MName, t.MName) && s.MNanDu == t.MNanDu && Same(s.MZhenYing, t.MZhenYing));
            if (same != null) replaced.Add(same.Id);
        }
        var expired = stored.Where(s => s.MShiChang_chixu > 0 && s.MCreateTime.AddMinutes(s.MShiChang_chixu) < now).Select(s => s.Id).ToList();

        return LocalDB.RunInTransaction(() =>
        {
            if (money_need > 0) Must(UserService.Instance.AddHuoBiValue(uId, "金币", -money_need, "刷新" + quyuName + "怪物"));
            foreach (long id in expired) LocalDB.DeleteById<Map.QuYuMuBiao>(id);
            foreach (long id in replaced) LocalDB.DeleteById<Map.QuYuMuBiao>(id);
            if (fresh.Count > 0) LocalDB.InsertBulk(fresh);
            if (bol_shuaxin_ziyuan) Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, quyuName + Timer_ZiYuan));
            if (bol_shuaxin_guaiwu) Must(Time_BiaoJiService.Instance.AddDaoJiShi(uId, quyuName + Timer_GuaiWu));
        });
    }

    /// <summary>Texts compared as stored: an empty text and none are the same.</summary>
    private static bool Same(string a, string b) => string.Equals(a ?? "", b ?? "", StringComparison.Ordinal);

    /// <summary>The stored target with that id, whoever owns it; null when none.</summary>
    public Map.QuYuMuBiao GetQuYuMuBiaoObjById(long Id) => Id < 1 ? null : LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.Id == Id).First();

    public Map.QuYuMuBiao GetQuYuMuBiaoObjByIdAsync(long Id) => GetQuYuMuBiaoObjById(Id);

    /// <summary>The save's stored target with that id; null when none or when it belongs to another save (ids from the client go here).</summary>
    public Map.QuYuMuBiao GetQuYuMuBiaoObjById(long uId, long Id) =>
        Id < 1 || uId < 1 ? null : LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.Id == Id && x.UId == uId).First();

    /// <summary>Whether the save has a live stored target of that name in the region (a timed one lives to the end of its last minute).</summary>
    public bool CheckMuBiaoIsExits(long uId, string quyuName, string mubiaoName)
    {
        DateTime now = GameClock.Now;
        return LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == quyuName && x.MName == mubiaoName).ToList()
            .Any(x => x.MShiChang_chixu == 0 || x.MCreateTime.AddMinutes(x.MShiChang_chixu) >= now);
    }

    /// <summary>Deletes the stored target with that id, whoever owns it.</summary>
    public void DelMuBiaoObjById(long Id)
    {
        if (Id < 1) return;
        LocalDB.DeleteById<Map.QuYuMuBiao>(Id);
    }

    /// <summary>Deletes the save's stored target with that id; another save's target stays. Answers whether one was deleted.</summary>
    public bool DelMuBiaoObjById(long uId, long Id) =>
        Id >= 1 && uId >= 1 && LocalDB.Delete<Map.QuYuMuBiao>().Where(x => x.Id == Id && x.UId == uId).ExecuteAffrows() > 0;
}
