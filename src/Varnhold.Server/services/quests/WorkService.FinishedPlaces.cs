using Varnhold.Content;

namespace Varnhold.Server;

public partial class WorkService
{
    // the main line logs its steps too, under names of its own
    private static readonly HashSet<string> MainLineNames =
        ZhuXianRows.Rows.SelectMany(r => new[] { r.NameLianMeng, r.NameOther }).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Entering a save: a row of the completion log keeps the map, region and giver its quest had when it was handed in,
    /// and the offers of a map, a region and a person pass over the quests finished there. A side quest the catalogue
    /// now offers on another map or from another giver would be offered again, finished as it is; so each such row takes
    /// the quest's giver, hand-in and their place as the catalogue gives them now for the save's faction. A row logged
    /// without a map or region (it counts as finished everywhere) keeps that. Nothing to do costs one read of the log.
    /// Gives "" when it committed or had nothing to do, else the failure that undid it.
    /// </summary>
    public string MendFinishedPlaces(long uId)
    {
        if (uId < 1) return "";
        var rows = LocalDB.SelectOfSave<Work.WorkDoneModel>(uId);
        if (rows.Count == 0) return "";
        string faction = UserService.Instance.GetZhenYing(uId);
        var plan = new List<(Work.WorkDoneModel Row, string Map, string QuYu, string From, string To)>();
        foreach (var r in rows.OrderBy(r => r.Id))
        {
            if (string.IsNullOrEmpty(r.WName) || MainLineNames.Contains(r.WName)) continue;
            var w = Work_BaseService.Instance.CreateWork_simpleByName(r.WName, faction);
            if (w == null) continue;
            var quYu = string.IsNullOrEmpty(w.WFromQuYu) ? null : Map_BaseService.Instance.CreateQuYuObjByName(w.WFromQuYu);
            string map = string.IsNullOrEmpty(r.WMapName) || quYu == null ? r.WMapName ?? "" : quYu.QMapName;
            string region = string.IsNullOrEmpty(r.WQuYuName) || quYu == null ? r.WQuYuName ?? "" : w.WFromQuYu;
            if (Same(r.WMapName, map) && Same(r.WQuYuName, region) && Same(r.WNPC_from, w.WFromNPC) && Same(r.WNPC_to, w.WToNPC)) continue;
            plan.Add((r, map, region, w.WFromNPC ?? "", w.WToNPC ?? ""));
        }
        if (plan.Count == 0) return "";
        var told = plan.Select(p => "《" + WorkShownName.Of(p.Row.WName) + "》" + Where(p.Row.WMapName, p.Row.WQuYuName, p.Row.WNPC_from)
            + " → " + Where(p.Map, p.QuYu, p.From)).ToList();
        string failure = Answer(() =>
        {
            foreach (var (row, map, region, from, to) in plan)
            {
                (row.WMapName, row.WQuYuName, row.WNPC_from, row.WNPC_to) = (map, region, from, to);
                RefuseIf(!LocalDB.Update(row), "更新任务完成记录失败");
            }
        });
        if (failure == "") GameLog.Info("[进入存档] 任务完成记录已改用任务如今的发布地点：" + string.Join("；", told));
        return failure;

        static bool Same(string a, string b) => string.Equals(a ?? "", b ?? "", StringComparison.Ordinal);
        static string Where(string map, string region, string npc) => string.Join("/", new[] { map, region, npc }.Where(s => !string.IsNullOrEmpty(s)));
    }
}
