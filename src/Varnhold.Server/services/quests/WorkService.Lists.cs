namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// The save's quests of a sort, each with its kill targets and, when asked, its completion flag. A blank sort
    /// lists every quest; "悬赏" lists both bounty kinds; any other unknown text lists the quests of no known sort.
    /// </summary>
    public List<Work> GetWorkListByUId(long uId, string wSort, bool isCheckWanCheng)
    {
        if (uId < 1) return new List<Work>();
        // a store that cannot be read is answered as such, never as a save without quests
        var q = LocalDB.Select<Work>().Where(x => x.UId == uId);
        string sort = wSort?.Trim();
        if (!string.IsNullOrEmpty(sort))
        {
            if (sort == Sort_XuanShang) q = q.Where(x => x.WSort != null && x.WSort.Contains(Sort_XuanShang));
            else if (sort == Sort_ZhuXian || sort == Sort_ZhiXian || sort == Sort_YongBing) q = q.Where(x => x.WSort == sort);
            else q = q.Where(x => x.WSort != Sort_ZhuXian && x.WSort != Sort_ZhiXian && (x.WSort == null || !x.WSort.Contains(Sort_XuanShang)));
        }
        return Completed(AttachJiSha(q.ToList()), isCheckWanCheng);
    }

    public List<Work> GetWorkListByUIdAsync(long uId, string wSort, bool isCheckWanCheng) => GetWorkListByUId(uId, wSort, isCheckWanCheng);

    /// <summary>The save's quests among the given ids (ids of other saves are not answered).</summary>
    public List<Work> GetWorkListByIds(long uId, List<long> list_Id, bool isCheckWanCheng)
    {
        if (uId < 1 || list_Id == null || list_Id.Count == 0) return new List<Work>();
        var ids = list_Id.ToList();
        return Completed(AttachJiSha(LocalDB.Select<Work>().Where(x => x.UId == uId && ids.Contains(x.Id)).ToList()), isCheckWanCheng);
    }

    private List<Work> AttachJiSha(List<Work> list)
    {
        if (list.Count == 0) return list;
        var ids = list.Select(w => w.Id).ToList();
        var byWork = LocalDB.Select<Work.WorkJiSha>().Where(x => ids.Contains(x.WId)).ToList()
            .GroupBy(j => j.WId).ToDictionary(g => g.Key, g => g.ToList());
        foreach (var w in list) w.WList_JiSha = byWork.TryGetValue(w.Id, out var l) ? l : new List<Work.WorkJiSha>();
        return list;
    }

    private List<Work> Completed(List<Work> list, bool isCheckWanCheng)
    {
        if (!isCheckWanCheng || list.Count == 0) return list;
        // the quests of one save share what their judgement reads of it
        var reads = new QuestCheckReads(list[0].UId, list);
        foreach (var w in list) w.WIsDown = CheckWorkIsDown(w, reads) ? 1 : 0;
        return list;
    }

    /// <summary>One quest of the save with its kill targets (and completion flag when asked), or null.</summary>
    public Work GetWorkObjById(long uId, long wId, bool isCheckWanCheng)
    {
        if (uId < 1 || wId < 1) return null;
        var w = LocalDB.Select<Work>().Where(x => x.Id == wId && x.UId == uId).First();
        if (w == null) return null;
        w.WList_JiSha = LocalDB.Select<Work.WorkJiSha>().Where(x => x.WId == wId).ToList();
        if (isCheckWanCheng) w.WIsDown = CheckWorkIsDown(w) ? 1 : 0;
        return w;
    }

    public Work GetWorkObjByIdAsync(long uId, long wId, bool isCheckWanCheng) => GetWorkObjById(uId, wId, isCheckWanCheng);

    public int GetWorkCount(long uId) => LocalDB.Select<Work>().Where(x => x.UId == uId).Count();

    public bool CheckHasWorkByName(long uId, string wName) =>
        uId >= 1 && LocalDB.Select<Work>().Where(x => x.UId == uId && x.WName == wName).Any();

    /// <summary>True when the save's completion log holds the quest.</summary>
    public bool CheckWorkHasDown(long uId, string wName) =>
        LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && x.WName == wName).Any();

    /// <summary>Logs a submitted quest once, with the map and region of its giver when the region is known.</summary>
    public string AddWorkHasDown(long uId, Work wObj)
    {
        if (wObj == null) return "添加标记失败：任务为NULL";
        if (CheckWorkHasDown(uId, wObj.WName)) return "添加标记失败：当前任务已完成";
        var quYu = string.IsNullOrEmpty(wObj.WFromQuYu) ? null : Map_BaseService.Instance.CreateQuYuObjByName(wObj.WFromQuYu);
        LocalDB.Insert(new Work.WorkDoneModel
        {
            Id = MyTool.CreateNewId(),
            UId = uId,
            WMapName = quYu == null ? "" : quYu.QMapName,
            WQuYuName = quYu == null ? "" : wObj.WFromQuYu,
            WName = wObj.WName,
            WNPC_from = wObj.WFromNPC,
            WNPC_to = wObj.WToNPC,
            WTime_done = GameClock.Now,
        });
        return "";
    }

    /// <summary>A new, unsaved quest of that name for the faction, its battle region filled in; null for an unknown name.</summary>
    public Work CreateWorkByName(string wName, string currZhenYing)
    {
        var w = Work_BaseService.Instance.CreateWorkByName(wName, currZhenYing);
        return w == null ? null : EnrichWorkGuanQiaQuYu(w);
    }

    /// <summary>Fills the region of the quest's battle, or clears a battle name that builds no stage.</summary>
    public Work EnrichWorkGuanQiaQuYu(Work wObj)
    {
        if (wObj == null || string.IsNullOrEmpty(wObj.WGuanQiaName)) return wObj;
        var g = GuanQia_BaseService.Instance.CreateGuanQiaByName_Work_Core(wObj.WGuanQiaName, wObj.WNanDu);
        if (g != null) wObj.WGuanQiaQuYu = g.GQuYuName;
        else wObj.WGuanQiaName = "";
        return wObj;
    }

    private static bool FitsFaction(Work w, string currZhenYing) => Work_BaseService.IsFor(w.WZhenYing, currZhenYing);

    /// <summary>
    /// Appends an offered quest when it is for the player's faction and, when checking, not yet completed and
    /// with its previous chain quest completed (the nearest previous one of the player's faction).
    /// </summary>
    private static void CheckAndAddWork(Work wObj_simple, List<Work> list_work, ICollection<string> list_workName_hasdone, FinishedQuests finished, string currZhenYing, bool isCheck)
    {
        if (wObj_simple == null) return;
        if (!isCheck)
        {
            if (FitsFaction(wObj_simple, currZhenYing)) list_work.Add(wObj_simple);
            return;
        }
        if (list_workName_hasdone.Contains(wObj_simple.WName)) return;
        if (!FitsFaction(wObj_simple, currZhenYing)) return;
        // a chain passing through the other faction's quest waits for the step before it that this faction can finish
        var step = string.IsNullOrEmpty(wObj_simple.WName_parent) ? "" : Work_BaseService.Instance.StepToWaitFor(wObj_simple.WName_parent, currZhenYing);
        if (step.Length == 0 || finished.Has(step)) list_work.Add(wObj_simple);
    }
}
