namespace Varnhold.Server;

/// <summary>The save's ten formation plans (numbers 1 to 10): which heroes fight, where, and what the plan carries.</summary>
public partial class FangAnModelService : BaseClass<FangAnModelService>
{
    public const int PlanCount = 10;

    private FangAnModelService() { }

    /// <summary>The save's stored plans by number, as they are.</summary>
    public List<FangAnModel> GetFangAnModelListAsync(long uId) =>
        LocalDB.Select<FangAnModel>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList().OrderBy(x => x.FOrder).ToList();

    public FangAnModel GetFangAnModelByOrder(long uId, int fOrder) =>
        LocalDB.Select<FangAnModel>().Where(x => x.UId == uId && x.FOrder == fOrder).OrderBy(x => x.Id).First();

    public FangAnModel GetFangAnModelByOrderAsync(long uId, int fOrder) => GetFangAnModelByOrder(uId, fOrder);

    /// <summary>The plan named by the setting "当前配置的方案序号", or null.</summary>
    public FangAnModel GetFangAnModelCurr(long uId) =>
        GetFangAnModelByOrder(uId, MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, User_LoginStateManager.Key_FangAnOrder)));

    public FangAnModel GetFangAnModelCurrAsync(long uId) => GetFangAnModelCurr(uId);

    internal static string DefaultName(int order) => "方案" + order;
}
