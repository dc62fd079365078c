using Varnhold.Store;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// The writes of one tidy. The rule: each kind of stackable item whose stacks could lie in no more cells (most
/// kinds) is re-packed as full stacks and one remainder carrying the kind's data (one locked stack locks them all);
/// the re-packed stacks list after every other item of the space, kind by kind in the order each kind was first
/// read, as stacks made anew would. Rather than delete every stack of such a kind and store new ones, the plan
/// keeps the documents that can hold the new stacks in that order (those listed after every item left alone) and
/// writes into them only what changes: an already tidy space is not written at all, and a merge deletes only the
/// stacks it empties. Fresh documents are made only for stacks that no kept document can hold.
/// </summary>
internal sealed class TidyPlan
{
    /// <summary>How far past a document that does not match the next stack the plan looks for one that does.</summary>
    private const int LookAhead = 16;

    private readonly long _uId;
    private readonly Goods.GoodsKongJian _row;
    private readonly List<long> _deletes = new();
    private readonly List<Goods_Save> _updates = new();
    private readonly List<Goods_Save> _inserts = new();
    private int _cellsAfter;

    private TidyPlan(long uId, Goods.GoodsKongJian row)
    {
        _uId = uId;
        _row = row;
    }

    /// <summary>True when the rule re-packs at least one kind (else the tidy changes nothing and writes nothing).</summary>
    public bool Repacks { get; private set; }

    /// <summary>The cells the space gains (negative when it frees some).</summary>
    public long CellChange { get; private set; }

    /// <summary>
    /// Plans the tidy of the documents at a space (every one of them, in stored order) into the space's row.
    /// </summary>
    public static TidyPlan Make(long uId, long position, Goods.GoodsKongJian row, List<TidyEntry> entries)
    {
        var plan = new TidyPlan(uId, row);
        var kinds = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        var order = new List<List<int>>();
        var kindOf = new string[entries.Count];
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Stack == null) continue;
            string kind = kindOf[i] = GoodsService.KindOf(entries[i].Stack);
            if (!kinds.TryGetValue(kind, out var members)) order.Add(kinds[kind] = members = new List<int>());
            members.Add(i);
        }

        var repacked = new bool[entries.Count];
        var stacks = new List<(Goods Stack, string Kind)>();
        int repackedCount = 0;
        foreach (var members in order)
        {
            long total = members.Sum(i => (long)entries[i].Stack.GCount);
            if (total <= 0 || GoodsService.CellsFor(total) > members.Count) continue;
            var first = entries[members[0]].Stack;
            int lockFlag = members.Max(i => entries[i].Stack.GIsLock);
            foreach (int i in members) repacked[i] = true;
            repackedCount += members.Count;
            for (long left = total; left > 0; left -= GoodsService.StackMax)
            {
                var s = GoodsService.NewStackLike(first, (int)Math.Min(left, GoodsService.StackMax), position);
                s.GIsLock = lockFlag;
                stacks.Add((s, kindOf[members[0]]));
            }
        }
        plan.Repacks = repackedCount > 0;
        plan.CellChange = stacks.Count - repackedCount;
        plan._cellsAfter = entries.Count + (int)plan.CellChange;
        if (!plan.Repacks) return plan;

        // the documents that may hold the new stacks: re-packed ones listed after every document left alone
        long lastKept = long.MinValue;
        for (int i = 0; i < entries.Count; i++)
            if (!repacked[i]) lastKept = Math.Max(lastKept, entries[i].Id);
        var pool = new List<int>();
        for (int i = 0; i < entries.Count; i++)
        {
            if (!repacked[i]) continue;
            if (entries[i].Id > lastKept) pool.Add(i);
            else plan._deletes.Add(entries[i].Id);
        }

        int next = 0, spare = pool.Count - stacks.Count, n = 0;
        for (; n < stacks.Count && next < pool.Count; n++)
        {
            var (stack, kind) = stacks[n];
            if (!Holds(entries, kindOf, pool[next], stack, kind) && spare > 0)
            {
                // a document further on that already holds this stack: the ones before it are emptied
                int reach = Math.Min(spare, LookAhead);
                for (int k = 1; k <= reach && next + k < pool.Count; k++)
                {
                    if (!Holds(entries, kindOf, pool[next + k], stack, kind)) continue;
                    for (int d = 0; d < k; d++) plan._deletes.Add(entries[pool[next + d]].Id);
                    next += k;
                    spare -= k;
                    break;
                }
            }
            var entry = entries[pool[next++]];
            stack.Id = entry.Id;
            var doc = new Goods_Save { Id = entry.Id, UId = uId, Goods = stack };
            if (!entry.Stored.StoresAs(doc)) plan._updates.Add(doc);
        }
        for (; next < pool.Count; next++) plan._deletes.Add(entries[pool[next]].Id);
        for (; n < stacks.Count; n++)
        {
            var stack = stacks[n].Stack; // its fresh id comes after every kept one, as the listing needs
            plan._inserts.Add(new Goods_Save { Id = stack.Id, UId = uId, Goods = stack });
        }
        plan._deletes.Sort();
        return plan;
    }

    // the same kind, count and lock: the stored document most likely holds the stack already
    private static bool Holds(List<TidyEntry> entries, string[] kindOf, int i, Goods stack, string kind) =>
        entries[i].Stack.GCount == stack.GCount && entries[i].Stack.GIsLock == stack.GIsLock && string.Equals(kindOf[i], kind, StringComparison.Ordinal);

    /// <summary>
    /// Writes the plan: the emptied documents go (in key order, the cheapest for the file), the kept ones that
    /// change are replaced, the fresh ones stored, and the space's used cells set to the count that remains.
    /// </summary>
    public void Write()
    {
        GoodsService.Instance.DeleteGoodsByIds(_deletes);
        foreach (var doc in _updates) LocalDB.Update(doc);
        if (_inserts.Count > 0) LocalDB.InsertBulk(_inserts);
        if (_row.TotCount == _cellsAfter) return;
        _row.TotCount = _cellsAfter;
        LocalDB.Update(_row);
    }
}
