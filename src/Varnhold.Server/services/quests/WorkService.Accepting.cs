namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// Accepts a quest built for the save's faction: optionally uses up one unit of the item that starts it, puts
    /// the parcels of a delivery quest into the bag and stores the quest with its kill targets, all in one change; the reward it was shown at is then forgotten.
    /// A parcel that does not fit the bag refuses the quest and leaves the save as it was.
    /// </summary>
    public string AddWorkByName(long uId, Work wObj, long gId)
    {
        if (uId < 1 || wObj == null) return "解析参数失败";
        if (CheckHasWorkByName(uId, wObj.WName)) return "当前已经拥有此任务";
        if (CheckWorkHasDown(uId, wObj.WName)) return "已经完成过此任务了";
        if (GetWorkCount(uId) >= MaxHeld) return "已经达到可接受的任务上限";
        wObj.Id = MyTool.CreateNewId();
        wObj.UId = uId;
        wObj.WIsDown = 0;
        if (wObj.WType == "护送" && LocalDB.Select<Work>().Where(x => x.UId == uId && x.WType == "护送").Any())
            return "同一时间只能护送一个目标";

        var parcels = new List<Goods>();
        if (wObj.WType == "运送" && wObj.WList_Goods != null)
            foreach (var g in wObj.WList_Goods)
            {
                var item = GoodsService.Instance.CreateGoodsObjByWork(g.XGName, g.XGImgNo, g.XGCount_need);
                if (item == null) return "添加任务失败";
                parcels.Add(item);
            }
        var jiSha = wObj.WList_JiSha ?? new List<Work.WorkJiSha>();
        foreach (var j in jiSha)
        {
            j.Id = MyTool.CreateNewId();
            j.WId = wObj.Id;
        }

        return Answer(() =>
        {
            if (gId > 0) Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = 1 }, true));
            if (parcels.Count > 0) Must(GoodsService.Instance.AddGoodsList(uId, 0, parcels, false, true));
            if (jiSha.Count > 0) RefuseIf(LocalDB.InsertBulk(jiSha) < jiSha.Count, "添加任务击杀失败！");
            RefuseIf(!LocalDB.Insert(wObj), "添加任务失败");
            ForgetOffer(uId, wObj.WName);
        });
    }

    /// <summary>Runs the writes as one change: "" when it committed, else the refusal that undid it.</summary>
    private static string Answer(Action write) => LocalDB.RunInTransaction(write);
}
