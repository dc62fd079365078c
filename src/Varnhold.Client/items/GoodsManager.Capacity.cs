using System.Globalization;

namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    /// <summary>The text under which items stack: the display name, or "goods_" and the id for a nameless item.</summary>
    public string GetOverlayKey(Goods goods) => goods.GName ?? "goods_" + goods.Id.ToString(CultureInfo.InvariantCulture);

    public Goods CreatePartialCopy(Goods item, int newCount)
    {
        var copy = item.DeepClone();
        if (copy != null) copy.GCount = newCount;
        return copy;
    }

    private static bool Stackable(Goods g) => g.GObj_base != null && g.GObj_base.GCanDieJia == 1;

    /// <summary>
    /// How many cells a position will use after the removals and the additions, starting from its current items.
    /// Stacks hold at most 999 units: an added stack larger than that takes as many cells as its 999-unit parts.
    /// Works on copies; no input changes.
    /// </summary>
    public int GetPingGuGoodsKongJianByTiaoJian(List<Goods> list_has, List<Goods> list_goods_add, IEnumerable<KeyValuePair<long, int>> dic_goods_del)
    {
        var open = new Dictionary<string, Goods>(StringComparer.Ordinal);
        var result = new List<Goods>();
        foreach (var has in list_has ?? new List<Goods>())
        {
            var copy = has.DeepClone();
            if (copy == null) continue;
            result.Add(copy);
            if (Stackable(copy) && copy.GCount < StackMax)
            {
                string key = GetOverlayKey(copy);
                if (!open.TryGetValue(key, out var present) || present.GCount > copy.GCount) open[key] = copy;
            }
        }
        if (dic_goods_del != null)
        {
            foreach (var (id, removed) in dic_goods_del)
            {
                var item = result.FirstOrDefault(g => g.Id == id);
                if (item == null) continue;
                string key = GetOverlayKey(item);
                if (removed < item.GCount)
                {
                    item.GCount -= removed;
                    if (Stackable(item) && item.GCount < StackMax) open[key] = item;
                }
                else
                {
                    result.Remove(item);
                    if (Stackable(item)) open.Remove(key);
                }
            }
        }
        if (list_goods_add == null) return result.Count;
        foreach (var add in list_goods_add)
        {
            var copy = add.DeepClone();
            if (copy == null) continue;
            if (!Stackable(copy)) { result.Add(copy); continue; }
            string key = GetOverlayKey(copy);
            long rest = Math.Max(0, copy.GCount);
            if (open.TryGetValue(key, out var stack))
            {
                long room = StackMax - stack.GCount;
                long moved = Math.Min(room, rest);
                stack.GCount += (int)moved;
                rest -= moved;
                if (stack.GCount >= StackMax) open.Remove(key);
                if (rest == 0) continue;
            }
            // what is left goes into new stacks of at most 999 units; even an empty addition takes its one cell
            do
            {
                int part = (int)Math.Min(rest, StackMax);
                var cell = CreatePartialCopy(copy, part);
                result.Add(cell);
                rest -= part;
                if (part < StackMax) open[key] = cell;
                else open.Remove(key);
            } while (rest > 0);
        }
        return result.Count;
    }
}
