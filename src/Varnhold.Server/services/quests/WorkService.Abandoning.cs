/*
 * Abandons a quest in two phases: reads and checks first, then the deletions. The read phase loads
 * the quest, refuses early with a message, and works out how much to take from each bag stack.
 * Answer then runs the deletions as one transaction, returning "" on commit or the refusal that
 * undid them.
 */
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// Removes a held quest with its kill targets and, when asked, the quest items of its objectives left in the
    /// bag, keeping what the save's other held quests need of them. Main-line quests go only when forced. All in one change.
    /// </summary>
    public string DelWork(long uId, long wId, bool isDelGoods, bool isQiangZhiDel)
    {
        if (uId < 1 || wId < 1) return "解析参数失败";
        return RunOrAnswer(() =>
        {
            var w = GetWorkObjById(uId, wId, false);
            if (w == null) return "找不到任务对象";
            if (w.WSort == Sort_ZhuXian && !isQiangZhiDel) return "主线任务不能被删除";
            var items = new Dictionary<long, int>();
            if (isDelGoods && w.WList_Goods != null && w.WList_Goods.Count > 0)
            {
                var names = w.WList_Goods.Select(g => g.XGName).Where(n => n != null).Distinct().ToList();
                var stacks = LocalDB.Select<Goods_Save>()
                    .Where(x => x.UId == uId && x.Goods.GPosition == 0 && x.Goods.GName_base == RenWuPin && names.Contains(x.Goods.GName))
                    .ToList().Select(s => s.Goods).Where(g => g != null).ToList();
                var kept = NeededByOtherQuests(uId, w.Id);
                foreach (var byName in stacks.GroupBy(g => g.GName, StringComparer.OrdinalIgnoreCase))
                {
                    // Summed as long so large stacks cannot overflow; zero or less means other
                    // quests need everything held, so nothing is taken.
                    long spare = byName.Sum(g => (long)g.GCount) - (kept.TryGetValue(byName.Key, out var k) ? k : 0);
                    foreach (var g in byName)
                    {
                        if (spare <= 0) break;
                        int count = (int)Math.Min(g.GCount, spare);
                        spare -= count;
                        // A stack used up whole is entered as 0, a partial one as its count:
                        // stacks of 3 and 4 with 2 kept leave 5 spare, giving 0 and 2.
                        items[g.Id] = count >= g.GCount ? 0 : count;
                    }
                }
            }
            // Without this check, a quest that has no kill rows would delete none below and be
            // refused.
            bool hasJiSha = w.WList_JiSha != null && w.WList_JiSha.Count > 0;
            return Answer(() =>
            {
                if (items.Count > 0) Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, items, true));
                RefuseIf(LocalDB.Delete<Work>().Where(x => x.Id == wId && x.UId == uId).ExecuteAffrows() < 1, "删除任务对象失败");
                if (hasJiSha) RefuseIf(LocalDB.Delete<Work.WorkJiSha>().Where(x => x.WId == wId).ExecuteAffrows() < 1, "删除任务击杀记录失败");
            });
        });
    }
}
