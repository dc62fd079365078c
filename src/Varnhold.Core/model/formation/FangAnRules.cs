using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>The formation-plan rules that need no storage: default plans, expanding and folding pet records, mirrored rows.</summary>
public static class FangAnRules
{
    public const int PlanCount = 10;
    public const string NamePrefix = "方案";
    /// <summary>The plan with which a save defends itself in fights between two plans.</summary>
    public const int PkPlanOrder = 10;
    public const string PkPlanEmpty = "因目标玩家的10号方案未配置随从直接获胜";
    /// <summary>The user setting naming the plan in use for fights, and its default.</summary>
    public const string CurrentPlanKey = "当前配置的方案序号";
    public const string CurrentPlanDefault = "1";
    /// <summary>Heroes that never take the field (nor go into a transformation card).</summary>
    public static readonly IReadOnlyList<string> ChuZhanJinZhi = new[] { "维姆萨拉克", "黑暗院长加丁", "瑟尔林·卡斯迪诺夫教授" };

    public static bool IsChuZhanJinZhi(string hName) => !string.IsNullOrEmpty(hName) && ChuZhanJinZhi.Contains(hName);

    /// <summary>What the default-plan rule does with a save's stored plans.</summary>
    public readonly record struct DefaultPlanResult(List<FangAnModel> Keep, List<long> DeleteIds, List<FangAnModel> Insert, List<FangAnModel> Ordered);

    /// <summary>A new empty plan with the given number: name "方案" + number, empty item and record lists.</summary>
    public static FangAnModel NewPlan(long uId, int order, long id) => new()
    {
        Id = id,
        UId = uId,
        FOrder = order,
        FName = NamePrefix + order.ToString(CultureInfo.InvariantCulture),
        FGoodsNameList = new List<string>(),
        FRecordList = new List<FangAnModel.FangAnRecord>(),
    };

    /// <summary>
    /// Keeps the first stored plan of each number 1 to 10 (in the order read), deletes every other stored plan,
    /// and makes new plans for the missing numbers; the answer lists all ten by number.
    /// </summary>
    public static DefaultPlanResult DefaultPlans(IEnumerable<FangAnModel> stored, long uId, Func<long> newId)
    {
        var keep = new List<FangAnModel>();
        var delete = new List<long>();
        var taken = new HashSet<int>();
        foreach (var p in stored ?? Enumerable.Empty<FangAnModel>())
        {
            if (p == null) continue;
            if (p.FOrder is >= 1 and <= PlanCount && taken.Add(p.FOrder)) keep.Add(p);
            else delete.Add(p.Id);
        }
        var insert = new List<FangAnModel>();
        for (var order = 1; order <= PlanCount; order++)
            if (!taken.Contains(order)) insert.Add(NewPlan(uId, order, newId()));
        var ordered = keep.Concat(insert).OrderBy(p => p.FOrder).ToList();
        return new DefaultPlanResult(keep, delete, insert, ordered);
    }

    /// <summary>A field-by-field copy of a plan record (the attached saved hero is shared, not copied).</summary>
    public static FangAnModel.FangAnRecord Copy(FangAnModel.FangAnRecord r) => new()
    {
        FHId = r.FHId,
        FRowNum = r.FRowNum,
        FColNum = r.FColNum,
        FRowNum_chongwu = r.FRowNum_chongwu,
        FColNum_chongwu = r.FColNum_chongwu,
        FChuZhanYanChi = r.FChuZhanYanChi,
        FCeLve = r.FCeLve,
        FSkillOrder_str = r.FSkillOrder_str,
        FGoods_str = r.FGoods_str,
        FHId_zhuren = r.FHId_zhuren,
        FHId_gensui = r.FHId_gensui,
        HObj_save_temp = r.HObj_save_temp,
    };

    /// <summary>
    /// Expands a stored plan for display and deployment: walks the records from last to first, skipping heroes
    /// already taken or not among the followers, attaches each hero's saved record, and adds a record for a bound
    /// pet that is a follower and not yet taken, on the owner's pet cell.
    /// </summary>
    public static List<FangAnModel.FangAnRecord> Expand(FangAnModel plan, IReadOnlyDictionary<long, Hero.Hero_save> followers)
    {
        var result = new List<FangAnModel.FangAnRecord>();
        if (plan?.FRecordList == null || followers == null) return result;
        var taken = new HashSet<long>();
        for (var i = plan.FRecordList.Count - 1; i >= 0; i--)
        {
            var r = plan.FRecordList[i];
            if (r == null || taken.Contains(r.FHId) || !followers.TryGetValue(r.FHId, out var hero)) continue;
            taken.Add(r.FHId);
            var copy = Copy(r);
            copy.HObj_save_temp = hero;
            result.Add(copy);
            if (hero.HChongWuId > 0 && !taken.Contains(hero.HChongWuId) && followers.TryGetValue(hero.HChongWuId, out var pet))
            {
                taken.Add(pet.Id);
                result.Add(new FangAnModel.FangAnRecord
                {
                    FHId = pet.Id,
                    FRowNum = r.FRowNum_chongwu,
                    FColNum = r.FColNum_chongwu,
                    FChuZhanYanChi = pet.HChuZhanDelay,
                    HObj_save_temp = pet,
                    FHId_zhuren = r.FHId,
                });
            }
        }
        return result;
    }

    /// <summary>
    /// Folds an expanded plan back for saving: pet records are dropped and their cells copied into their owners'
    /// pet cells.
    /// </summary>
    public static List<FangAnModel.FangAnRecord> Collapse(IEnumerable<FangAnModel.FangAnRecord> expanded)
    {
        var all = (expanded ?? Enumerable.Empty<FangAnModel.FangAnRecord>()).Where(r => r != null).ToList();
        var kept = all.Where(r => r.FHId_zhuren == 0).Select(Copy).ToList();
        foreach (var pet in all.Where(r => r.FHId_zhuren != 0))
        {
            var owner = kept.FirstOrDefault(r => r.FHId == pet.FHId_zhuren);
            if (owner == null) continue;
            owner.FRowNum_chongwu = pet.FRowNum;
            owner.FColNum_chongwu = pet.FColNum;
        }
        return kept;
    }

    /// <summary>
    /// True when a hero that was in the plan when the panel opened changed its cell, its pet's cell or whom it follows.
    /// </summary>
    public static bool NeedsSend(IEnumerable<FangAnModel.FangAnRecord> before, IEnumerable<FangAnModel.FangAnRecord> after)
    {
        var now = new Dictionary<long, FangAnModel.FangAnRecord>();
        foreach (var r in after ?? Enumerable.Empty<FangAnModel.FangAnRecord>())
            if (r != null) now.TryAdd(r.FHId, r);
        foreach (var b in before ?? Enumerable.Empty<FangAnModel.FangAnRecord>())
        {
            if (b == null || !now.TryGetValue(b.FHId, out var a)) continue;
            if (a.FRowNum != b.FRowNum || a.FColNum != b.FColNum || a.FRowNum_chongwu != b.FRowNum_chongwu
                || a.FColNum_chongwu != b.FColNum_chongwu || a.FHId_gensui != b.FHId_gensui) return true;
        }
        return false;
    }

    /// <summary>The row of the opposing side in a fight between two plans: 1↔11, 2↔10 … row 6 stays.</summary>
    public static int MirrorRow(int row) => row is >= 1 and <= 11 ? 12 - row : row;
}
