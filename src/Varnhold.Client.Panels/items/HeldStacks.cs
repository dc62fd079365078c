namespace Varnhold.Client;

/// <summary>
/// The save's stacks as the item cache holds them now. The item dialogs and pickers are handed records that may
/// go stale while they show (a stack used up, sold or moved by another panel); before they hand a held stack back
/// they look it up again by its id at its position, so a vanished stack is never offered and a count never
/// exceeds what is left. Records the save does not hold (rewards, catalogue items) are taken as given.
/// </summary>
public static class HeldStacks
{
    public const string Gone = "找不到物品对象";
    public const string TooFew = "物品数量不足";

    /// <summary>The cached stack of the item's id at its position, or null when the cache holds none.</summary>
    public static Goods Find(Goods item)
    {
        if (item == null || item.Id == 0) return null;
        return GoodsManager.Instance.ReadGoodsList(item.GPosition).FirstOrDefault(g => g != null && g.Id == item.Id);
    }

    /// <summary>
    /// For a panel that shows a held stack, on each redraw: the stack as the cache has it now (a copy lowered to
    /// what is left, see <see cref="AsNow"/>; null while the record still matches), and true; false once the stack has
    /// gone, when the player has been told and the panel closed.
    /// </summary>
    public static bool Follow(Panel panel, Goods item, out Goods now)
    {
        now = null;
        var cached = Find(item);
        if (cached == null)
        {
            panel.OpenWaringForm(Gone, 0, 1.5f);
            panel.Close();
            return false;
        }
        now = AsNow(item, cached);
        return true;
    }

    /// <summary>
    /// A copy of the caller's record as the cache has it now (the caller's other fields kept): its count lowered
    /// to the cached stack's and the cached lock; null while the record still matches.
    /// </summary>
    public static Goods AsNow(Goods item, Goods cached)
    {
        if (item == null || cached == null) return null;
        int count = Math.Min(item.GCount, cached.GCount);
        if (count == item.GCount && cached.GIsLock == item.GIsLock) return null;
        var copy = item.DeepClone();
        copy.GCount = count;
        copy.GIsLock = cached.GIsLock;
        return copy;
    }

    /// <summary>The ids of the items the cache holds at their positions (each position read once).</summary>
    public static HashSet<long> HeldIds(IEnumerable<Goods> items)
    {
        var held = new HashSet<long>();
        foreach (var group in (items ?? Enumerable.Empty<Goods>()).Where(g => g != null && g.Id != 0).GroupBy(g => Block(g.GPosition)))
        {
            var ids = GoodsManager.Instance.ReadGoodsList(group.Key).Select(g => g.Id).ToHashSet();
            foreach (var g in group)
                if (ids.Contains(g.Id)) held.Add(g.Id);
        }
        return held;
    }

    /// <summary>
    /// The pieces of each item that are still there: for a held item the smaller of its own count and the
    /// cached stack's (0 when the stack vanished), for any other item its own count.
    /// </summary>
    public static Dictionary<long, int> CountsNow(IEnumerable<Goods> items, ISet<long> held)
    {
        var counts = new Dictionary<long, int>();
        var list = (items ?? Enumerable.Empty<Goods>()).Where(g => g != null).ToList();
        var live = new Dictionary<long, int>();
        foreach (var group in list.Where(g => held != null && held.Contains(g.Id)).GroupBy(g => Block(g.GPosition)))
            foreach (var g in GoodsManager.Instance.ReadGoodsList(group.Key))
                live[g.Id] = g.GCount;
        foreach (var g in list)
        {
            if (held == null || !held.Contains(g.Id)) counts[g.Id] = g.GCount;
            else counts[g.Id] = live.TryGetValue(g.Id, out int n) ? Math.Min(n, g.GCount) : 0;
        }
        return counts;
    }

    // the cache keeps the bag, the warehouse and the material store apart and everything else in one block
    private static long Block(long position) => position is GoodsManager.PositionBag or GoodsManager.PositionWarehouse or GoodsManager.PositionMaterials
        ? position : GoodsManager.PositionOther;
}
