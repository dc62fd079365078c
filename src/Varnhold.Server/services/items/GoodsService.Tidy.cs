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

    /// <summary>The player's tidy of one storage space: every kind of stackable item becomes full stacks and one remainder.</summary>
    public string ZhengLiGoodsList(long uId, long gPosition)
    {
        List<long> deletes = null;
        List<Goods_Save> inserts = null;
        string refusal = RunOrAnswer(() =>
        {
            if (GetGoods_Save_CountByPosition(uId, gPosition, false) == null) return SpaceClosed;
            (deletes, inserts) = Repack(uId, gPosition, StacksAt(uId, gPosition), grp =>
            {
                long total = grp.Sum(g => (long)g.GCount);
                return total > 0 && CellsFor(total) <= grp.Count;
            });
            return CheckRoom(uId, gPosition, inserts.Count - deletes.Count, SpaceFull(gPosition), SpaceClosed);
        });
        if (refusal != "") return "整理失败: " + refusal;
        if (deletes.Count == 0) return "";
        string r = LocalDB.RunInTransaction(() =>
        {
            DeleteGoodsByIds(deletes);
            if (inserts.Count > 0) LocalDB.InsertBulk(inserts);
            UpdateGridCount(uId, gPosition);
        });
        return r == "" ? "" : "整理失败: " + r;
    }

    private static long CellsFor(long total) => (total + StackMax - 1) / StackMax;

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
