using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>
    /// Re-packs the stackable items of the touched storage spaces after a move: a kind spread over more cells
    /// than it needs, or over three or more, is rewritten as full stacks and one remainder. Runs inside the
    /// move's unit of writes; errors reach the move.
    /// </summary>
    public void SmartMergeAfterMoves(long uId, IEnumerable<long> affectedPositions)
    {
        if (affectedPositions == null) return;
        foreach (long position in affectedPositions.Distinct().ToList())
        {
            if (position < 0 || position > 10) continue;
            var stacks = StacksAt(uId, position);
            if (stacks.Count < 2) continue;
            var (deletes, inserts) = Repack(uId, position, stacks, grp =>
            {
                long need = CellsFor(grp.Sum(g => (long)g.GCount));
                return grp.Count >= 2 && need <= grp.Count && (need < grp.Count || grp.Count >= 3);
            });
            if (deletes.Count == 0) continue;
            DeleteGoodsByIds(deletes);
            if (inserts.Count > 0) LocalDB.InsertBulk(inserts);
            UpdateGridCount(uId, position);
        }
    }

    /// <summary>
    /// The player's tidy of one storage space: every kind of stackable item becomes full stacks and one remainder.
    /// The space then lists its other items first, as they were, and the re-packed kinds after them in the order
    /// each kind was first read, full stacks first (<see cref="TidyPlan"/> writes only what changes).
    /// </summary>
    public string ZhengLiGoodsList(long uId, long gPosition)
    {
        TidyPlan plan = null;
        string refusal = RunOrAnswer(() =>
        {
            var row = GetGoods_Save_CountByPosition(uId, gPosition, false);
            if (row == null) return SpaceClosed;
            plan = TidyPlan.Make(uId, gPosition, row, ReadStoredAt(uId, gPosition));
            return CheckRoom(uId, gPosition, plan.CellChange, SpaceFull(gPosition), SpaceClosed);
        });
        if (refusal != "") return "整理失败: " + refusal;
        if (!plan.Repacks) return "";
        string r = LocalDB.RunInTransaction(plan.Write);
        return r == "" ? "" : "整理失败: " + r;
    }

    /// <summary>
    /// The documents at the position as <see cref="GetGoodsSaveAt"/> reads them, with what was stored; the stackable
    /// items among them completed from the catalogue as <see cref="StacksAt"/> has them.
    /// </summary>
    private List<TidyEntry> ReadStoredAt(long uId, long position)
    {
        var read = LocalDB.SelectStoredByIndex<Goods_Save>(StoreIndexes.GoodsAtPosition, uId, PositionKey(uId, position));
        var entries = new List<TidyEntry>(read.Count);
        foreach (var stored in read)
        {
            var s = stored.Record;
            if (s.Goods == null || s.Goods.GPosition != position) continue;
            var g = ToGoods(s);
            bool stack = g != null && IsStackable(g) && g.GZhuangBeiMsg == null;
            entries.Add(new TidyEntry(stored, stack ? g : null));
        }
        return entries;
    }

    internal static long CellsFor(long total) => (total + StackMax - 1) / StackMax;

    /// <summary>
    /// Groups the stacks by kind (in the order each kind is first read) and rewrites every group the rule picks
    /// as new stacks of at most 999 that carry the group's own data; one locked stack locks the group.
    /// </summary>
    private static (List<long> Deletes, List<Goods_Save> Inserts) Repack(long uId, long position, List<Goods> stacks, Func<List<Goods>, bool> rewrite)
    {
        var deletes = new List<long>();
        var inserts = new List<Goods_Save>();
        foreach (var grp in stacks.GroupBy(KindOf, StringComparer.Ordinal).Select(g => g.ToList()))
        {
            if (!rewrite(grp)) continue;
            var first = grp[0];
            int lockFlag = grp.Max(g => g.GIsLock);
            deletes.AddRange(grp.Select(g => g.Id));
            for (long left = grp.Sum(g => (long)g.GCount); left > 0; left -= StackMax)
            {
                var s = NewStackLike(first, (int)Math.Min(left, StackMax), position);
                s.GIsLock = lockFlag;
                inserts.Add(new Goods_Save { Id = s.Id, UId = uId, Goods = s });
            }
        }
        return (deletes, inserts);
    }
}
