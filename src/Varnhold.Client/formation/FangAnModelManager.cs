using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The client's formation plans: the cached plans, the current plan, the deploy check and leadership sum, editing
/// and battle copies, and the plan routes. Cached plans are shared; callers change copies.
/// </summary>
public sealed partial class FangAnModelManager : BaseClass<FangAnModelManager>
{
    /// <summary>Heroes that never take the field.</summary>
    public static readonly List<string> LIST_CHUZHAN_JINZHI = new(FangAnRules.ChuZhanJinZhi);

    private const string CurrentPlanKey = "当前配置的方案序号";

    private FangAnModelManager() { }

    private static CunDangManager Cache => CunDangManager.Instance;

    private static Hero.Hero_save SaveOf(long hId) => HeroManager.Instance.GetHero_saveById(hId, "随从");

    /// <summary>The cache takes the plan list (an empty one for null).</summary>
    public void JieXiFangAnModelList(List<FangAnModel> list_fangan) => Cache.list_fangan = list_fangan ?? new List<FangAnModel>();

    /// <summary>The first cached plan of that number, or null.</summary>
    public FangAnModel GetFangAnObjByOrder(int currOrder) => Cache.list_fangan?.FirstOrDefault(f => f != null && f.FOrder == currOrder);

    /// <summary>The plan the user setting names as current, or null.</summary>
    public FangAnModel GetCurrFangAnObj() => GetFangAnObjByOrder(UserManager.Instance.GetUserSetValueByKey_int(CurrentPlanKey));

    public bool CheckIsChuZhanJinZhi(string hName) => !string.IsNullOrEmpty(hName) && LIST_CHUZHAN_JINZHI.Contains(hName);

    /// <summary>The followers' leadership in a plan (the current one for null); the main character never counts, a repeated save counts each time.</summary>
    public int GetTotLingDaoLi(FangAnModel currFObj)
    {
        var plan = currFObj ?? GetCurrFangAnObj();
        if (plan?.FRecordList == null) return 0;
        int sum = 0;
        foreach (var r in plan.FRecordList)
        {
            var save = r == null ? null : SaveOf(r.FHId);
            if (save != null && save.HIsZhuJue != 1) sum += save.HLingDaoLi;
        }
        return sum;
    }

    /// <summary>"" when the plan may take the field, else its problems one per line: name clashes, barred heroes, too much leadership.</summary>
    public string GetChuZhanCheckResult(FangAnModel currFObj)
    {
        var plan = currFObj ?? GetCurrFangAnObj();
        int cap = Cache.currJunTuanObj?.JMaxLingDaoLi ?? 0;
        var problems = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        int sum = 0;
        if (plan?.FRecordList != null)
            foreach (var r in plan.FRecordList)
            {
                var save = r == null ? null : SaveOf(r.FHId);
                if (save == null) continue;
                if (!names.Add(save.HName ?? "")) problems.Add("随从名称冲突《" + save.HName + "》");
                if (CheckIsChuZhanJinZhi(save.HName)) problems.Add("《" + save.HName + "》已被限制出战");
                if (save.HIsZhuJue != 1) sum += save.HLingDaoLi;
            }
        if (cap < sum) problems.Add("领导力溢出");
        return string.Join("\n", problems);
    }

    /// <summary>An editable copy: the plan's fields and its records copied one level deep (attached saves shared).</summary>
    public FangAnModel CloneFangAnModel(FangAnModel fObj)
    {
        if (fObj == null) return null;
        // the plan handed in is left as it is (it may be the cache's): only the copy gets lists of its own
        var copy = MyTool.CloneObj(fObj);
        copy.FGoodsNameList = new List<string>(fObj.FGoodsNameList ?? []);
        copy.FRecordList = (fObj.FRecordList ?? []).Select(r => MyTool.CloneObj(r)).ToList();
        return copy;
    }

    /// <summary>
    /// The copy a fight uses: records from the last to the first, each hero once with its save attached, and a
    /// hunter's pet right after its hunter in the hunter's pet cell.
    /// </summary>
    public FangAnModel JieXiFangAnToFireFangAn(FangAnModel fObj_curr)
    {
        if (fObj_curr == null) return null;
        var copy = new FangAnModel
        {
            Id = fObj_curr.Id, UId = fObj_curr.UId, FName = fObj_curr.FName, FOrder = fObj_curr.FOrder,
            FGoodsNameList = fObj_curr.FGoodsNameList == null ? new List<string>() : new List<string>(fObj_curr.FGoodsNameList),
            FRecordList = new List<FangAnModel.FangAnRecord>(),
        };
        if (fObj_curr.FRecordList == null) return copy;
        var placed = new HashSet<long>();
        for (int i = fObj_curr.FRecordList.Count - 1; i >= 0; i--)
        {
            var src = fObj_curr.FRecordList[i];
            if (src == null) continue;
            var r = ObjectExtensions.DeepClone(src);
            if (placed.Contains(r.FHId)) continue;
            var save = SaveOf(r.FHId);
            if (save == null) continue;
            r.HObj_save_temp = save;
            copy.FRecordList.Add(r);
            placed.Add(r.FHId);
            if (save.HChongWuId <= 0 || placed.Contains(save.HChongWuId)) continue;
            var pet = SaveOf(save.HChongWuId);
            if (pet == null) continue;
            copy.FRecordList.Add(new FangAnModel.FangAnRecord
            {
                FHId = pet.Id, FRowNum = r.FRowNum_chongwu, FColNum = r.FColNum_chongwu, FChuZhanYanChi = pet.HChuZhanDelay,
                HObj_save_temp = pet, FHId_zhuren = save.Id,
            });
            placed.Add(pet.Id);
        }
        return copy;
    }
}
