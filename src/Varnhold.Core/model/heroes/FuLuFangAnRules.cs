using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>Captive plans: the default plans of a save and the matching of a defeated unit against them.</summary>
public static class FuLuFangAnRules
{
    public const int PlanCount = 5;
    public const string NamePrefix = "方案";
    /// <summary>The user setting that decides which plans a stage carries, and its value for "the selected plan alone".</summary>
    public const string StartModeKey = "俘虏方案启动模式";
    public const string StartModeCurrent = "当前方案";

    /// <summary>The plans to insert for a save holding <paramref name="presentCount"/> plans: numbers count + 1 up to 5.</summary>
    public static List<Hero_FuLu_FangAn> MissingPlans(int presentCount, long uId, Func<long> newId)
    {
        var list = new List<Hero_FuLu_FangAn>();
        for (var order = Math.Max(presentCount, 0) + 1; order <= PlanCount; order++)
            list.Add(new Hero_FuLu_FangAn
            {
                Id = newId(),
                UId = uId,
                FOrder = order,
                FName = NamePrefix + order.ToString(CultureInfo.InvariantCulture),
                FKey = "",
                FSkill_zhudongStr = "",
                FSkill_beidongStr = "",
            });
        return list;
    }

    /// <summary>The plans a stage carries: the selected plan alone in mode "当前方案", every plan otherwise.</summary>
    public static List<Hero_FuLu_FangAn> PlansForStage(IEnumerable<Hero_FuLu_FangAn> plans, string startMode)
    {
        var all = (plans ?? Enumerable.Empty<Hero_FuLu_FangAn>()).Where(p => p != null);
        return startMode == StartModeCurrent ? all.Where(p => p.FIsSelect == 1).ToList() : all.ToList();
    }

    /// <summary>True when the plan sets no condition at all.</summary>
    public static bool HasNoCondition(Hero_FuLu_FangAn p) =>
        string.IsNullOrEmpty(p.FKey) && p.FZiZhi_xue <= 0 && p.FZiZhi_sudu <= 0 && p.FZiZhi_gong <= 0 && p.FZiZhi_fang <= 0
        && p.FBianYiLevel <= 0 && string.IsNullOrWhiteSpace(p.FSkill_zhudongStr) && string.IsNullOrWhiteSpace(p.FSkill_beidongStr);

    /// <summary>True when the unit meets every condition the plan sets.</summary>
    public static bool Passes(Hero_FuLu_FangAn p, FuLuCandidate u)
    {
        if (!string.IsNullOrEmpty(p.FKey) && (u.Name == null || !u.Name.Contains(p.FKey, StringComparison.Ordinal))) return false;
        if (p.FZiZhi_xue > 0 && u.ZiZhi_xue < p.FZiZhi_xue) return false;
        if (p.FZiZhi_sudu > 0 && u.ZiZhi_sudu < p.FZiZhi_sudu) return false;
        if (p.FZiZhi_gong > 0 && u.ZiZhi_gong < p.FZiZhi_gong) return false;
        if (p.FZiZhi_fang > 0 && u.ZiZhi_fang < p.FZiZhi_fang) return false;
        if (p.FBianYiLevel > 0 && u.Level_bianyi < p.FBianYiLevel) return false;
        return HasAll(p.FSkill_zhudongStr, u.ZhuDong) && HasAll(p.FSkill_beidongStr, u.BeiDong);
    }

    private static bool HasAll(string names, IReadOnlyCollection<string> skills)
    {
        foreach (var n in ListText.TrimmedEntries(names))
            if (skills == null || !skills.Contains(n)) return false;
        return true;
    }

    /// <summary>
    /// Whether a capturable unit becomes a captive under the plans the stage carries: always with no plans; otherwise
    /// as soon as one plan passes, unselected plans without conditions being skipped.
    /// </summary>
    public static bool IsCaptured(IReadOnlyCollection<Hero_FuLu_FangAn> plans, FuLuCandidate unit)
    {
        if (plans == null || plans.Count == 0) return true;
        foreach (var p in plans)
        {
            if (p == null) continue;
            if (p.FIsSelect != 1 && HasNoCondition(p)) continue;
            if (Passes(p, unit)) return true;
        }
        return false;
    }
}
