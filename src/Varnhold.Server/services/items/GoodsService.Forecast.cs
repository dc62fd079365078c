/*
 * Predicts whether a batch of items fits into a storage position, and words the warning for loot
 * that does not. EvaluateAddGoodsGridAsync folds the batch into one tally per item name, lets
 * stackable names top up the stacks already stored, and compares the cells still needed with the
 * free ones. EvaluateSweepDropSpaceAsync asks it about position 0 and turns a miss into text. Both
 * return their answer directly, without a task, and it holds only until the position's contents
 * change.
 */
using System.Globalization;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>Forecast for adding a batch: fits, cells needed, free cells, cells over. Writes nothing.</summary>
    public (bool Fits, int Need, int Free, int Over) EvaluateAddGoodsGridAsync(long uId, long position, List<Goods> list_add)
    {
        if (list_add == null || list_add.Count == 0) return (true, 0, 0, 0);
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        int free = row == null ? 0 : GetMaxCountEffective(uId, position) - row.TotCount;
        // With no count row or no free cell the tally is skipped: Need is a fixed 999, and Over is
        // the number of entries in the batch, not a number of cells.
        if (row == null || free <= 0) return (false, 999, 0, list_add.Count);

        var keys = new List<string>();
        var tally = new Dictionary<string, (long Count, bool Stack)>(StringComparer.Ordinal);
        foreach (var g in list_add)
        {
            if (g?.GObj_base == null || g.GCount < 1) continue;
            string key = g.GName ?? "";
            if (tally.TryGetValue(key, out var t)) tally[key] = (t.Count + g.GCount, t.Stack);
            else
            {
                tally[key] = (g.GCount, g.GObj_base.GCanDieJia == 1);
                keys.Add(key);
            }
        }
        long need = keys.Count(k => !tally[k].Stack);
        var stackKeys = keys.Where(k => tally[k].Stack).ToList();
        if (stackKeys.Count > 0)
        {
            var set = stackKeys.ToHashSet(StringComparer.Ordinal);
            // Smallest stacks come first; the names are grouped by the same null-to-empty key as
            // the tally, so the lookups below match.
            var stacks = GetGoodsListByGPosition(uId, position).Where(g => set.Contains(g.GName ?? ""))
                .GroupBy(g => g.GName ?? "").ToDictionary(g => g.Key, g => g.OrderBy(x => x.GCount).ToList(), StringComparer.Ordinal);
            foreach (string k in stackKeys)
            {
                long rest = tally[k].Count;
                if (stacks.TryGetValue(k, out var grp))
                    foreach (var s in grp)
                    {
                        if (rest < 1) break;
                        // A stack at or above the limit has no room; without this skip an overfull
                        // one would give a negative difference and raise rest.
                        if (s.GCount >= StackMax) continue;
                        rest -= Math.Min(StackMax - s.GCount, rest);
                    }
                // Rounds up to whole stacks: 999 left over needs one cell, 1000 needs two. Adding
                // 1200 to stacks of 500 and 990 uses 499 and 9 of room, leaves 692, and so costs
                // one new cell.
                if (rest > 0) need += (rest + 998) / 999;
            }
        }
        int needI = (int)Math.Min(int.MaxValue, need);
        return (needI <= free, needI, free, Math.Max(0, needI - free));
    }

    /// <summary>Whether a sweep's drops fit into the bag, and the red warning line when they do not.</summary>
    public (bool Fits, string Warning) EvaluateSweepDropSpaceAsync(long uId, List<Goods> list_goods)
    {
        if (list_goods == null || list_goods.Count == 0) return (true, null);
        var f = EvaluateAddGoodsGridAsync(uId, 0, list_goods);
        if (f.Fits) return (true, null);
        return (false, string.Format(CultureInfo.InvariantCulture,
            "\n<color=red>包裹剩余 {0} 格，本次掉落需要{1} 格，超出 {2} 件，物品可能丢失！</color>", f.Free, f.Need, f.Over));
    }
}
