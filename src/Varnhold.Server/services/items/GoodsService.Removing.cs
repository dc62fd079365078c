/*
 * Takes items out of one position of a save, by name, by id or one item at a time, and answers ""
 * on success or a message that says why nothing was taken. The two bulk methods only plan at
 * first: they check the request, then list the ids to delete and the stacks to shrink with their
 * new counts. ApplyRemoval then carries out that plan, deleting, writing the counts and recounting
 * the place in that order. DelGoodsOne handles a single item and does its own write, ending with
 * the same recount.
 */
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

using System.Globalization;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>
    /// Uses the template already on the item and asks the catalogue by GName_base only when there
    /// is none. An item with no template in either place counts as not stackable.
    /// </summary>
    private bool IsStackOf(Goods g)
    {
        var b = g.GObj_base ?? Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.GName_base);
        return b != null && b.GCanDieJia == 1;
    }

    /// <summary>Removes quantities of named items from one position; all names are checked before any write.</summary>
    public string DelGoodsList_ByName(long uId, long gPosition, Dictionary<string, int> dic_del, bool isGengXinHuanCun)
    {
        if (dic_del == null || dic_del.Count == 0) return "";
        return RunOrAnswer(() =>
        {
            // Only positions up to 10 need an opened place, signalled by a non-null count; higher
            // positions skip this test.
            if (gPosition <= 10 && GetGoods_Save_CountByPosition(uId, gPosition, false) == null) return "背包/仓库未开启";
            var names = dic_del.Keys.ToHashSet(StringComparer.Ordinal);
            var items = GetAllGoodsSave(uId)
                .Where(s => s.Goods != null && s.Goods.GPosition == gPosition && s.Goods.GName != null && names.Contains(s.Goods.GName))
                .Select(ToGoods).Where(g => g != null).ToList();
            var groups = items.GroupBy(g => g.GName).ToDictionary(g => g.Key, g => g.ToList(), StringComparer.Ordinal);

            // This pass must finish for the whole request before the next one plans anything, so a
            // shortage of the last name leaves the earlier ones untouched.
            foreach (var (name, want) in dic_del)
            {
                if (!groups.TryGetValue(name, out var grp)) return "物品不存在：" + name;
                // A stack counts for its quantity and an unstackable item for 1, so stacks of 3
                // and 5 make 8 while two swords make 2. The sum is held as long so that several
                // large stacks cannot overflow int.
                long total = grp.Sum(g => IsStackable(g) ? (long)g.GCount : 1L);
                if (total < want) return string.Format(CultureInfo.InvariantCulture, "物品不足：{0} 需要 {1} 只有 {2}", name, want, total);
            }

            var delete = new List<long>();
            var update = new List<(long Id, int Count)>();
            foreach (var (name, want) in dic_del)
            {
                int need = want;
                var grp = groups[name];
                // Smallest stacks go first, which empties cells before it splits a larger stack.
                // With stacks of 3, 5 and 10 and 7 wanted, the 3 is deleted, the 5 is written back
                // as 1 and the 10 is left alone.
                foreach (var s in grp.Where(IsStackable).OrderBy(g => g.GCount))
                {
                    if (need < 1) break;
                    if (s.GCount <= need)
                    {
                        delete.Add(s.Id);
                        need -= s.GCount;
                    }
                    else
                    {
                        update.Add((s.Id, s.GCount - need));
                        need = 0;
                    }
                }
                // Whatever the stacks did not cover is taken from unstackable items of the same
                // name, one document per unit; the total checked above ensures there are enough.
                if (need >= 1) delete.AddRange(grp.Where(g => !IsStackable(g)).Take(need).Select(g => g.Id));
            }
            ApplyRemoval(uId, gPosition, delete, update);
            return "";
        });
    }

    /// <summary>Deletes the emptied items, writes the reduced stacks and recounts the place, as one change.</summary>
    private void ApplyRemoval(long uId, long gPosition, List<long> delete, List<(long Id, int Count)> update)
    {
        // An empty plan writes nothing and skips the recount too.
        if (delete.Count == 0 && update.Count == 0) return;
        RunOrRefuse(() =>
        {
            DeleteGoodsByIds(delete);
            ApplyStackCounts(uId, update);
            UpdateGridCount(uId, gPosition);
        });
    }

    /// <summary>
    /// The counts are final quantities, not amounts to subtract. Each document is read again and
    /// only its GCount changes, so the rest stays as stored; one that is gone or belongs to another
    /// save is passed over.
    /// </summary>
    private void ApplyStackCounts(long uId, List<(long Id, int Count)> update)
    {
        foreach (var (id, count) in update)
        {
            long k = id;
            var s = LocalDB.FindById<Goods_Save>(k);
            if (s == null || s.UId != uId) continue;
            if (s?.Goods == null) continue;
            s.Goods.GCount = count;
            LocalDB.Update(s);
        }
    }

    /// <summary>Removes quantities (0 = the whole item) from several items of one position, all or nothing.</summary>
    public string DelGoodsList_ById(long uId, long gPosition, Dictionary<long, int> dic_del, bool isGengXinHuanCun)
    {
        if (dic_del == null || dic_del.Count == 0) return "";
        // A negative amount would pass the shortage test below and make the stack grow, since the
        // new count is the old one minus the amount.
        if (dic_del.Values.Any(v => v < 0)) return "扣除数量不能为负数";
        return RunOrAnswer(() =>
        {
            if (gPosition <= 10 && GetGoods_Save_CountByPosition(uId, gPosition, false) == null) return "背包/仓库未开启";
            var kept = GetGoodsSaveAt(uId, gPosition).Where(s => dic_del.ContainsKey(s.Goods.Id)).ToList();
            // Fewer matches than requested ids means some are missing, lie elsewhere or belong to
            // another save; the answer lists those ids and nothing is removed.
            if (kept.Count < dic_del.Count)
            {
                var found = kept.Select(s => s.Goods.Id).ToHashSet();
                return "部分物品不存在或无权限：" + string.Join(",", dic_del.Keys.Where(k => !found.Contains(k)));
            }
            var delete = new List<long>();
            var update = new List<(long Id, int Count)>();
            foreach (var s in kept)
            {
                var g = ToGoods(s);
                if (g == null) continue;
                int need = dic_del[g.Id];
                if (IsStackOf(g))
                {
                    if (need >= 1 && g.GCount < need)
                        return string.Format(CultureInfo.InvariantCulture, "可叠加物品不足：Id={0} 需要{1} 实际={2}", g.Id, need, g.GCount);
                    // For a stack of 10, an amount of 0 or 10 deletes it and 4 leaves 6.
                    if (need == 0 || need == g.GCount) delete.Add(g.Id);
                    else update.Add((g.Id, g.GCount - need));
                }
                else
                {
                    // Both 0 and 1 take the whole unstackable item.
                    if (need > 1) return string.Format(CultureInfo.InvariantCulture, "不可叠加物品只能扣除1个：Id={0}", g.Id);
                    delete.Add(g.Id);
                }
            }
            ApplyRemoval(uId, gPosition, delete, update);
            return "";
        });
    }

    /// <summary>Removes <paramref name="gCount"/> of one item (the whole stack when it holds no more).</summary>
    public string DelGoodsOne(long uId, long gPosition, long gId, int gCount, bool isGengXinHuanCun)
    {
        return RunOrAnswer(() =>
        {
            var s = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Id == gId).First();
            // An item lying at another position is answered like one that does not exist.
            var g = s?.Goods != null && s.Goods.GPosition == gPosition ? ToGoods(s) : null;
            // the player's words: the id itself is for the log, never for the answer
            if (g == null) return "物品不存在";
            bool isStack = IsStackOf(g);
            if (!isStack && gCount != 1) return "不可叠加的物品一次只能扣除1个";
            if (gCount < 1) return "参数传递错误";
            RunOrRefuse(() =>
            {
                // Asking for more than the stack holds is not refused here, unlike in the bulk
                // methods: 3 from 10 leaves 7, while 5 from 2 deletes the stack and still answers
                // "".
                if (isStack && g.GCount > gCount)
                {
                    g.GCount -= gCount;
                    LocalDB.Update(ToSave(uId, g));
                }
                else
                {
                    DeleteGoodsByIds(new List<long> { g.Id });
                }
                UpdateGridCount(uId, gPosition);
            });
            return "";
        });
    }
}
