namespace Varnhold.Server;

/// <summary>
/// The few reads of neighbouring services' records that building and charging a stage needs: region targets,
/// the save's quests and its captive plans. Each is a plain store read on the save's own records.
/// </summary>
internal static class StageNeighbours
{
    /// <summary>A stored region target of the save, or null (also for another save's target).</summary>
    internal static Map.QuYuMuBiao MuBiaoOf(long uId, long id) =>
        id < 1 ? null : LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.Id == id && x.UId == uId).First();

    internal static void DelMuBiao(long uId, long id) =>
        LocalDB.Delete<Map.QuYuMuBiao>().Where(x => x.Id == id && x.UId == uId).ExecuteAffrows();

    /// <summary>Whether the save holds a quest of that name.</summary>
    internal static bool HasWork(long uId, string wName) =>
        uId >= 1 && !string.IsNullOrEmpty(wName) && LocalDB.Select<Work>().Where(x => x.UId == uId && x.WName == wName).Any();

    /// <summary>Whether the save's completion log holds that quest.</summary>
    internal static bool WorkDone(long uId, string wName) =>
        uId >= 1 && !string.IsNullOrEmpty(wName) && LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && x.WName == wName).Any();

    internal static Hero_FuLu_FangAn CurrentCaptivePlan(long uId) =>
        uId < 1 ? null : LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == uId && x.FIsSelect == 1).OrderBy(x => x.FOrder).First();

    internal static List<Hero_FuLu_FangAn> CaptivePlans(long uId) =>
        LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == uId).OrderBy(x => x.FOrder).ToList();

    /// <summary>
    /// The followers a plan puts into an arena fight, in store order: its followers, and the beast followers that its
    /// hunters keep as pets (marked as pets in the answer, not in the store).
    /// </summary>
    internal static List<Hero.Hero_save> ArenaFollowers(long uId, FangAnModel plan)
    {
        if (uId < 1 || plan?.FRecordList == null || plan.FRecordList.Count == 0) return new List<Hero.Hero_save>();
        var ids = plan.FRecordList.Where(r => r != null && r.FHId > 0).Select(r => r.FHId).ToHashSet();
        var all = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == "随从").OrderBy(x => x.Id).ToList();
        var fetched = all.Where(h => ids.Contains(h.Id) || h.HSort == "野兽").ToList();
        var pets = fetched.Where(h => h.HZhiYe == "猎人" && h.HChongWuId > 0 && !ids.Contains(h.HChongWuId))
            .Select(h => h.HChongWuId).ToHashSet();
        var answer = new List<Hero.Hero_save>();
        foreach (var h in fetched)
        {
            if (pets.Contains(h.Id)) h.HIsChongWu = 1;
            if (ids.Contains(h.Id) || pets.Contains(h.Id)) answer.Add(h);
        }
        return answer;
    }
}
