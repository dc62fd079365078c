namespace Varnhold.Server;

public partial class FangAnModelService
{
    /// <summary>
    /// The save's ten plans by number, after repairing them: a missing number gets a new empty plan, and a plan with
    /// a number outside 1 to 10 or a number another plan already holds is deleted.
    /// </summary>
    public List<FangAnModel> GetFangAnModelList(long uId)
    {
        var kept = new List<FangAnModel>();
        var added = new List<FangAnModel>();
        Must(LocalDB.RunInTransaction(() =>
        {
            var claimed = new HashSet<int>();
            var drop = new List<long>();
            foreach (var p in LocalDB.Select<FangAnModel>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList())
            {
                if (p.FOrder is >= 1 and <= PlanCount && claimed.Add(p.FOrder)) kept.Add(p);
                else drop.Add(p.Id);
            }
            for (int n = 1; n <= PlanCount; n++)
                if (!claimed.Contains(n))
                    added.Add(new FangAnModel
                    {
                        Id = MyTool.CreateNewId(), UId = uId, FOrder = n, FName = DefaultName(n),
                        FGoodsNameList = new List<string>(), FRecordList = new List<FangAnModel.FangAnRecord>(),
                    });
            foreach (var id in drop) LocalDB.DeleteById<FangAnModel>(id);
            if (added.Count > 0) LocalDB.InsertBulk(added);
        }));
        return kept.Concat(added).OrderBy(x => x.FOrder).ToList();
    }
}
