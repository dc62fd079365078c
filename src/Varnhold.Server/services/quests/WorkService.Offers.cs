namespace Varnhold.Server;

public partial class WorkService
{
    public const string Key_XianShiDiDengJi = "是否显示低等级任务";

    /// <summary>The offered quests that pass the faction test and, when checking, are not completed and follow a completed quest.</summary>
    public List<Work> FilterCanJieShouWorkList(long uId, string mapName, List<Work> list_all, bool isCheck) =>
        FilterCanJieShouWorkList(uId, mapName, list_all, isCheck, null);

    /// <summary>The same filter judged against finished quests already read (read here when null and needed).</summary>
    private List<Work> FilterCanJieShouWorkList(long uId, string mapName, List<Work> list_all, bool isCheck, FinishedQuests finished)
    {
        var result = new List<Work>();
        if (list_all == null || list_all.Count == 0) return result;
        string faction = UserService.Instance.GetZhenYing(uId);
        if (isCheck) finished ??= FinishedQuests.Of(uId);
        var done = isCheck ? finished.OnMap(mapName) : new HashSet<string>(StringComparer.Ordinal);
        foreach (var w in list_all) CheckAndAddWork(w, result, done, finished, faction, isCheck);
        return result;
    }

    public List<string> GetWorkNameListHasDoneByMapName(long uId, string mapName) =>
        LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && (x.WMapName == mapName || x.WMapName == null || x.WMapName == ""))
            .ToList().Select(x => x.WName).ToList();

    public List<string> GetWorkNameListHasDoneByQuYuName(long uId, string quyuName) =>
        LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && (x.WQuYuName == quyuName || x.WQuYuName == null || x.WQuYuName == ""))
            .ToList().Select(x => x.WName).ToList();

    public List<string> GetWorkNameListHasDoneByNPC(long uId, string npcName_from) =>
        LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && x.WNPC_from == npcName_from)
            .ToList().Select(x => x.WName).ToList();

    /// <summary>Full records of the quests the save may take up on the map (those it holds left out).</summary>
    public List<Work> GetCanJieShouWorkListForMap(long uId, string mapName)
    {
        var list = new List<Work>();
        if (uId < 1 || string.IsNullOrEmpty(mapName)) return list;
        string faction = UserService.Instance.GetZhenYing(uId);
        var candidates = FilterCanJieShouWorkList(uId, mapName, Work_BaseService.Instance.CreateWorkListByMapName(mapName, faction), true);
        var held = HeldNames(uId);
        foreach (var c in candidates)
        {
            if (held.Contains(c.WName)) continue;
            var full = CreateWorkByName(c.WName, faction);
            if (full != null) list.Add(full);
        }
        KeepOfferedRewards(uId, list);
        return list;
    }

    private static HashSet<string> HeldNames(long uId) =>
        LocalDB.Select<Work>().Where(x => x.UId == uId).ToList().Select(w => w.WName).Where(n => n != null).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// The quests an NPC of the region gives now, up to 2 levels above the main character, latest in the
    /// catalogue first; short records.
    /// </summary>
    public List<Work> GetCanJieShouWorkListForNPC(long uId, string npcName, Map.QuYu currQuYuObj)
    {
        var list = new List<Work>();
        if (currQuYuObj?.QNPCList == null || !currQuYuObj.QNPCList.Any(n => n != null && n.NPCName == npcName)) return list;
        string faction = UserService.Instance.GetZhenYing(uId);
        var finished = FinishedQuests.Of(uId);
        var candidates = FilterCanJieShouWorkList(uId, currQuYuObj.QMapName, Work_BaseService.Instance.CreateWorkListByMapName(currQuYuObj.QMapName, faction), true, finished);
        var doneByNpc = finished.FromNpc(npcName);
        if (candidates.Count == 0) return list;
        var zhuJue = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
        if (zhuJue == null) return list;
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            var c = candidates[i];
            if (c.WLevel > zhuJue.HLevel + 2 || c.WFromNPC != npcName || doneByNpc.Contains(c.WName)) continue;
            list.Add(EnrichWorkGuanQiaQuYu(c));
        }
        return list;
    }

    /// <summary>
    /// The region's NPCs that have a quest to give (each named once, in the region's order): a quest within the
    /// level window that the save neither holds nor completed in this region.
    /// </summary>
    public List<string> GetNpcNameListGiveWork(long uId, List<Work> list_work_has, Map.QuYu currQuYuObj)
    {
        var result = new List<string>();
        if (currQuYuObj?.QNPCList == null) return result;
        bool showLow = UserService.Instance.GetUserSetByUKey(uId, Key_XianShiDiDengJi) != "否";
        string faction = UserService.Instance.GetZhenYing(uId);
        var finished = FinishedQuests.Of(uId);
        var candidates = FilterCanJieShouWorkList(uId, currQuYuObj.QMapName, Work_BaseService.Instance.CreateWorkListByMapName(currQuYuObj.QMapName, faction), true, finished);
        if (candidates.Count > 0)
        {
            int h = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId)?.HLevel ?? 0;
            candidates.RemoveAll(c => c.WLevel > h + 2 || (!showLow && c.WLevel < h - 2));
        }
        var held = (list_work_has ?? new List<Work>()).Select(w => w?.WName).Where(n => n != null).ToHashSet(StringComparer.Ordinal);
        var doneHere = finished.InRegion(currQuYuObj.QName);
        foreach (var npc in currQuYuObj.QNPCList)
        {
            if (npc?.NPCName == null || result.Contains(npc.NPCName)) continue;
            if (candidates.Any(c => c.WFromNPC == npc.NPCName && !held.Contains(c.WName) && !doneHere.Contains(c.WName)))
                result.Add(npc.NPCName);
        }
        return result;
    }

    /// <summary>
    /// Appends the ancestors of a chain quest the save's faction can take, nearest first (the other faction's steps
    /// are passed over, as the offers pass them); an unknown ancestor is appended and ends the walk.
    /// </summary>
    public void GetWorkNameListAllByDiGui(long uId, string workName, List<string> list_workName)
    {
        string faction = UserService.Instance.GetZhenYing(uId);
        var seen = new HashSet<string>(StringComparer.Ordinal) { workName ?? "" };
        string name = workName;
        while (true)
        {
            var w = Work_BaseService.Instance.CreateWork_simpleByName(name, faction);
            if (w == null || string.IsNullOrEmpty(w.WName_parent)) return;
            string step = Work_BaseService.Instance.StepToWaitFor(w.WName_parent, faction);
            if (step.Length == 0) return;
            list_workName.Add(step);
            // A chain that leads back into itself would never end; stop at the first repeat.
            if (!seen.Add(step)) return;
            name = step;
        }
    }
}
