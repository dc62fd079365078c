namespace Varnhold.Server;

public partial class FangAnModelService
{
    /// <summary>The save's plans 1 to 10 by number: missing ones are created, repeats and numbers outside 1 to 10 deleted.</summary>
    public List<FangAnModel> GetFangAnModelList(long uId)
    {
        var stored = LocalDB.Select<FangAnModel>().Where(x => x.UId == uId).ToList();
        var plans = FangAnRules.DefaultPlans(stored, uId, MyTool.CreateNewId);
        foreach (long id in plans.DeleteIds) LocalDB.DeleteById<FangAnModel>(id);
        if (plans.Insert.Count > 0) LocalDB.InsertBulk(plans.Insert);
        return plans.Ordered;
    }
}
