namespace Varnhold.Server;

/// <summary>The save's formation plans (numbers 1 to 10).</summary>
public partial class FangAnModelService : BaseClass<FangAnModelService>
{
    private FangAnModelService() { }

    public FangAnModel GetFangAnModelByOrder(long uId, int fOrder) =>
        LocalDB.Select<FangAnModel>().Where(x => x.UId == uId && x.FOrder == fOrder).OrderBy(x => x.Id).First();

    /// <summary>The plan named by the setting "当前配置的方案序号", or null.</summary>
    public FangAnModel GetFangAnModelCurr(long uId) =>
        GetFangAnModelByOrder(uId, MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, User_LoginStateManager.Key_FangAnOrder)));

    /// <summary>
    /// Takes over the items and hero records of the stored plan with the same number, dropping heroes the save
    /// does not own and repeats, within the legion's leadership cap (the main character does not count).
    /// </summary>
    public string UpdateFangAnObj(FangAnModel fObj)
    {
        if (fObj == null) return "获取方案对象失败";
        try
        {
            var stored = GetFangAnModelByOrder(fObj.UId, fObj.FOrder);
            if (stored == null) return "获取方案对象失败";
            long uId = stored.UId;
            var owned = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId).ToList().ToDictionary(h => h.Id);
            var seen = new HashSet<long>();
            var records = new List<FangAnModel.FangAnRecord>();
            foreach (var r in fObj.FRecordList ?? new List<FangAnModel.FangAnRecord>())
                if (r != null && owned.ContainsKey(r.FHId) && seen.Add(r.FHId)) records.Add(r);
            var legion = JunTuanService.Instance.GetJunTanObjByUId(uId, true);
            if (legion == null || legion.JLevel < 1) return "军团不存在或等级异常";
            long sum = records.Select(r => owned[r.FHId]).Where(h => h.HIsZhuJue != 1).Sum(h => (long)h.HLingDaoLi);
            if (sum > legion.JMaxLingDaoLi) return "领导力溢出";
            stored.FGoodsNameList = fObj.FGoodsNameList ?? new List<string>();
            stored.FRecordList = records;
            LocalDB.Update(stored);
            return "";
        }
        catch (Exception e)
        {
            return AnswerFor(e);
        }
    }
}
