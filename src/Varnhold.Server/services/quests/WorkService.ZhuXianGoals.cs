/*
 * Decides whether a main-line quest has reached its goal. CheckZhuXianGoal judges a quest with
 * kill targets by those alone; for the rest it looks up the quest name in one of two static
 * tables, chosen by the save's faction. MeasureGoal then turns the table's measure and argument
 * into a current figure, read from other services, the database or the statistics handed in
 * through the reads.
 */
using System.Globalization;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// The same words are spelled out in the format string that appends the line. If the two
    /// differ, the Contains test misses it and each unmet check appends another line.
    /// </summary>
    private const string ProgressMark = "当前进度：";

    private static readonly Dictionary<string, (string Measure, string Arg, int Target)> GoalsLianMeng = Goals(ZhuXianGoalRows.LianMeng);
    private static readonly Dictionary<string, (string Measure, string Arg, int Target)> GoalsOther = Goals(ZhuXianGoalRows.Other);

    /// <summary>
    /// ToDictionary throws on a repeated name, so a quest may appear only once among the shared
    /// rows and one side's rows together.
    /// </summary>
    private static Dictionary<string, (string, string, int)> Goals(string side) =>
        ZhuXianGoalRows.Rows.Where(r => r.Side == ZhuXianGoalRows.Both || r.Side == side)
            .ToDictionary(r => r.Name, r => (r.Measure, r.Arg, r.Target), StringComparer.Ordinal);

    /// <summary>
    /// A main-line quest is met by its goal: its first kill target when it has one, else the goal its name stands
    /// for in the faction's table. While unmet the record's text gets one progress line.
    /// </summary>
    private bool CheckZhuXianGoal(Work wObj, QuestCheckReads reads)
    {
        if (wObj.WList_JiSha != null && wObj.WList_JiSha.Count > 0)
            return wObj.WList_JiSha[0].XCount_done >= wObj.WList_JiSha[0].XCount_need;
        var table = UserService.Instance.GetZhenYing(wObj.UId) == "联盟" ? GoalsLianMeng : GoalsOther;
        if (wObj.WName == null || !table.TryGetValue(wObj.WName, out var goal)) return false;
        long value = MeasureGoal(wObj.UId, goal.Measure, goal.Arg, reads);
        // "指引" must pass its target while the other measures need only reach it: with a target of
        // 5, guide value 5 is unmet, but level 5 is met.
        bool met = goal.Measure == "指引" ? value > goal.Target : value >= goal.Target;
        if (met) return true;
        // A text that already holds the mark is left alone, so its line keeps the figures of the
        // check that wrote it.
        if (wObj.WDesc == null || !wObj.WDesc.Contains(ProgressMark, StringComparison.Ordinal))
            wObj.WDesc += string.Format(CultureInfo.InvariantCulture, "\n当前进度：<color=blue>{0}</color> / {1}", value, goal.Target);
        return false;
    }

    private static long MeasureGoal(long uId, string measure, string arg, QuestCheckReads reads)
    {
        switch (measure)
        {
            case "主角等级": return UserService.Instance.GetZhuJueHeroLevel(uId);
            case "军团等级": return JunTuanService.Instance.GetJunTanObjByUId(uId, true)?.JLevel ?? 0;
            case "副本":
                return LocalDB.Select<GuanQia.FuBenRecord>().Where(x => x.UId == uId && x.FName == arg).First()?.FTongGuanCount_1 ?? 0;
            case "地图": return UserService.Instance.GetWorkDoneTongJiByMapName(uId, arg);
            case "指引": return MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, UserService.Key_XinShouZhiYin));
            case "统计前缀": return reads.TongJi.Where(t => t.TName != null && t.TName.StartsWith(arg, StringComparison.Ordinal)).Sum(t => t.TValue);
            case "统计":
                var names = arg.Split(',');
                return reads.TongJi.Where(t => names.Contains(t.TName, StringComparer.Ordinal)).Sum(t => t.TValue);
            case "穿戴":
                int pinZhi = MyTool.TryConvertToInt(arg);
                return LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Goods.GPosition > 9999 && x.Goods.GPinZhi >= pinZhi).Count();
            default: return 0;
        }
    }
}
