using Varnhold.Content;

namespace Varnhold.Server;

public partial class WorkService
{
    private static readonly HashSet<string> RecountedTypes = new(StringComparer.Ordinal) { "猎杀", "夺取", "清剿" };

    /// <summary>
    /// Entering a save: the held side quests whose kills or kill drops the catalogue now asks for in other numbers
    /// follow it, in one change. A kill entry takes the catalogue's region and count, and the monster the catalogue
    /// now names in its place (<see cref="WorkJiShaRenameRows"/>), and keeps the monsters already killed (up to the new
    /// count); a drop entry takes the catalogue's regions, monsters, chance and count, and the
    /// quest items already held still count. The quest takes the catalogue's story and completion dialogue for the
    /// save's faction, which name the new numbers. A held quest whose entries are no longer the catalogue's (other
    /// monsters or items, or another number of them) stays as it was taken, and so does one that another person now
    /// gives or takes in: that is another errand under the same name (a step written anew elsewhere, at another level),
    /// and the one taken is still finished as it was. Nothing to do costs one read of the save's held quests. Gives ""
    /// when it committed or had nothing to do, else the failure that undid it.
    /// </summary>
    public string MendRecountedObjectives(long uId)
    {
        if (uId < 1) return "";
        var held = LocalDB.SelectOfSave<Work>(uId).Where(w => w.WSort == "支线" && w.WName != null && w.WType != null && RecountedTypes.Contains(w.WType))
            .OrderBy(w => w.Id).ToList();
        if (held.Count == 0) return "";
        string faction = UserService.Instance.GetZhenYing(uId);
        var hunts = held.Where(w => w.WType == "猎杀").Select(w => w.Id).ToList();
        var kills = hunts.Count == 0 ? new Dictionary<long, List<Work.WorkJiSha>>()
            : LocalDB.Select<Work.WorkJiSha>().Where(x => hunts.Contains(x.WId)).ToList().GroupBy(j => j.WId).ToDictionary(g => g.Key, g => g.OrderBy(j => j.Id).ToList());
        var plan = new List<(Work Quest, Work Now, List<Work.WorkJiSha> Kills)>();
        foreach (var w in held)
        {
            if (!SameErrand(w, Work_BaseService.Instance.CreateWork_simpleByName(w.WName, faction))) continue;
            var now = Work_BaseService.CurrentDetail(w.WName, w.WType, faction);
            if (now == null) continue;
            var stored = kills.GetValueOrDefault(w.Id);
            if (w.WType == "猎杀" ? Recounts(w.WName, stored, now.WList_JiSha) : Recounts(w.WList_Goods, now.WList_Goods)) plan.Add((w, now, stored));
        }
        if (plan.Count == 0) return "";
        string failure = Answer(() =>
        {
            foreach (var (w, now, stored) in plan)
            {
                if (stored != null)
                {
                    foreach (var (k, c) in stored.Zip(now.WList_JiSha))
                    {
                        k.XName = c.XName;
                        k.XQuYu = c.XQuYu;
                        k.XCount_need = c.XCount_need;
                        k.XCount_done = Math.Min(k.XCount_done, c.XCount_need);
                        RefuseIf(!LocalDB.Update(k), "更新任务击杀记录失败");
                    }
                    w.WList_JiSha = stored;
                }
                else
                    foreach (var (g, c) in w.WList_Goods.Zip(now.WList_Goods))
                    {
                        g.GetQuYu = c.GetQuYu;
                        g.JiShaGuaiWuName = c.JiShaGuaiWuName;
                        g.JiShaGuaiWuDiaoLv = c.JiShaGuaiWuDiaoLv;
                        g.XGCount_need = c.XGCount_need;
                    }
                w.WDesc = now.WDesc;
                w.WDialog_done = now.WDialog_done;
                RefuseIf(!LocalDB.Update(w), "更新任务对象失败");
            }
        });
        if (failure == "") GameLog.Info("[进入存档] 任务目标已按新的数目更新：" + string.Join("、", plan.Select(p => "《" + WorkShownName.Of(p.Quest.WName) + "》")));
        return failure;
    }

    // The stored kills name the catalogue's monsters in its order, or the ones they replaced, and some monster, region
    // or count differs.
    private static bool Recounts(string quest, List<Work.WorkJiSha> stored, List<Work.WorkJiSha> now) =>
        stored != null && now != null && stored.Count == now.Count
        && stored.Zip(now).All(p => p.First?.XName == p.Second.XName || Replaced(quest, p.First?.XName, p.Second.XName))
        && stored.Zip(now).Any(p => p.First.XName != p.Second.XName || p.First.XQuYu != p.Second.XQuYu || p.First.XCount_need != p.Second.XCount_need);

    private static bool Replaced(string quest, string oldName, string newName) =>
        oldName != null && WorkJiShaRenameRows.Rows.Any(r => r.Quest == quest && r.OldName == oldName && r.NewName == newName);

    // The held quest is given and taken in by the persons the catalogue names now.
    private static bool SameErrand(Work held, Work header) =>
        header != null && string.Equals(held.WFromNPC ?? "", header.WFromNPC ?? "", StringComparison.Ordinal)
        && string.Equals(held.WToNPC ?? "", header.WToNPC ?? "", StringComparison.Ordinal);

    // The stored drops ask for the catalogue's items in its order, and some place, monster, chance or count differs.
    private static bool Recounts(List<Work.WorkGoods> stored, List<Work.WorkGoods> now) =>
        stored != null && now != null && stored.Count == now.Count && stored.Zip(now).All(p => p.First?.XGName == p.Second.XGName && p.First.GetWay == p.Second.GetWay)
        && stored.Zip(now).Any(p => p.First.GetQuYu != p.Second.GetQuYu || p.First.JiShaGuaiWuName != p.Second.JiShaGuaiWuName
            || p.First.JiShaGuaiWuDiaoLv != p.Second.JiShaGuaiWuDiaoLv || p.First.XGCount_need != p.Second.XGCount_need);
}
