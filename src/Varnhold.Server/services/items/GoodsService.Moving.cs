using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    private const string MoveFailed = "物品交换失败: ";

    /// <summary>
    /// Carries items between the near position (the bag) and the far one (warehouse, material store, or a hero
    /// taking items off) in both directions. Count 0 discards an item, a negative count is ignored. The whole
    /// move is played out in memory first, so both spaces are tested with the cells they would really hold;
    /// then the writes, the recounts and the re-pack of the touched spaces run as one unit.
    /// </summary>
    public string JiaoHuanGoods(long uId, Dictionary<long, int> takeFromCangKu, Dictionary<long, int> storeToCangKu,
        long gPosition_cangku, long gPosition_baoguo, bool isGengXinHuanCun)
    {
        var take = takeFromCangKu ?? new Dictionary<long, int>();
        var store = storeToCangKu ?? new Dictionary<long, int>();
        if (take.Count == 0 && store.Count == 0) return "";
        long far = gPosition_cangku, near = gPosition_baoguo;

        var deleted = new HashSet<long>();
        var updated = new Dictionary<long, Goods_Save>();
        var inserts = new List<Goods_Save>();
        var affected = new List<long>();
        bool prefixed = true;
        string refusal = RunOrAnswer(() =>
        {
            bool farIsHero = !IsStorageSpace(far);
            if (!IsStorageSpace(near) || near == far || uId < 1 || (farIsHero && !IsHeroOfSave(uId, far))) return Unprefixed(BadArgument);
            // Items go onto a hero only by wearing them, never by a move.
            if (farIsHero && store.Values.Any(n => n >= 1)) return Unprefixed(BadArgument);

            var docs = GetAllGoodsSave(uId).Where(s => s.Goods != null).ToList();
            var byId = docs.ToDictionary(s => s.Goods.Id);
            var before = new Dictionary<long, int> { [near] = docs.Count(s => s.Goods.GPosition == near), [far] = docs.Count(s => s.Goods.GPosition == far) };
            foreach (var (dest, dic) in new[] { (far, store), (near, take) })
            {
                if (dest != 2) continue;
                foreach (long id in dic.Keys)
                    if (byId.TryGetValue(id, out var s) && ToGoods(s) != null
                        && Goods_BaseService.Instance.CreateGoodsBaseByName_base(s.Goods.GName_base)?.GSort != CaiLiao)
                        return Unprefixed("请不要往材料仓存储其它物品");
            }

            foreach (var (id, n) in take) AddAffected(affected, n, far, near);
            foreach (var (id, n) in store) AddAffected(affected, n, near, far);

            // An item counts only when it lies on the side it is listed under.
            Goods Listed(long id, long side) =>
                byId.TryGetValue(id, out var s) && s.Goods.GPosition == side ? ToGoods(s) : null;
            foreach (var (dic, side) in new[] { (take, far), (store, near) })
                foreach (var (id, n) in dic)
                    if (n >= 1 && Listed(id, side) is { } g && IsStackable(g) && g.GCount < n) return "移动数量超过现成数量";
            foreach (var (dic, side) in new[] { (take, far), (store, near) })
                foreach (var (id, n) in dic)
                    if (n >= 1 && Listed(id, side) == null) return "物品不存在";

            // Play the move out: discards, whole single items, then stackable counts poured into the smallest stacks.
            foreach (var (dic, side) in new[] { (take, far), (store, near) })
                foreach (var (id, n) in dic)
                    if (n == 0 && byId.TryGetValue(id, out var s) && s.Goods.GPosition == side) deleted.Add(id);
            foreach (var (dic, side, to) in new[] { (take, far, near), (store, near, far) })
                foreach (var (id, n) in dic)
                    if (n >= 1 && Listed(id, side) is { } g && !IsStackable(g))
                    {
                        g.GPosition = to;
                        updated[id] = byId[id];
                    }
            var working = docs.Select(s => (Doc: s, Item: ToGoods(s))).Where(x => x.Item != null).ToList();
            foreach (var (dic, side, to) in new[] { (take, far, near), (store, near, far) })
                foreach (var (id, n) in dic)
                    if (n >= 1 && Listed(id, side) is { } g && IsStackable(g))
                        PourStack(uId, byId[id], n, to, working, deleted, updated, inserts);

            foreach (var (side, full, closed, broken) in new[] { (near, "包裹空间不足", "包裹未开启", "包裹数据异常"), (far, "仓库空间不足", "仓库未开启", "仓库数据异常") })
            {
                if (!IsStorageSpace(side)) continue;
                var row = GetGoods_Save_CountByPosition(uId, side, false);
                if (row == null) return closed;
                long after = docs.Count(s => !deleted.Contains(s.Goods.Id) && s.Goods.GPosition == side) + inserts.Count(s => s.Goods.GPosition == side);
                long added = after - before[side];
                if (added > 0 && row.TotCount + added > GetMaxCountEffective(uId, side)) return full;
                // a space row that counts fewer cells than the move frees is out of step with what the space holds
                if (row.TotCount + added < 0) return broken;
            }
            return "";
        });
        if (refusal.StartsWith(NoPrefix, StringComparison.Ordinal))
        {
            prefixed = false;
            refusal = refusal.Substring(NoPrefix.Length);
        }
        if (refusal != "") return prefixed ? MoveFailed + refusal : refusal;

        string r = LocalDB.RunInTransaction(() =>
        {
            DeleteGoodsByIds(deleted.ToList());
            foreach (var s in updated.Values)
                if (!deleted.Contains(s.Id)) LocalDB.Update(s);
            if (inserts.Count > 0) LocalDB.InsertBulk(inserts);
            UpdateGridCount(uId, near);
            UpdateGridCount(uId, far);
            SmartMergeAfterMoves(uId, affected);
        });
        return r == "" ? "" : MoveFailed + r;
    }

    private const string NoPrefix = "\u0001";

    private static string Unprefixed(string message) => NoPrefix + message;

    private static void AddAffected(List<long> affected, int n, long from, long to)
    {
        if (n < 0) return;
        if (!affected.Contains(from)) affected.Add(from);
        if (n >= 1 && !affected.Contains(to)) affected.Add(to);
    }

    /// <summary>
    /// Pours <paramref name="count"/> of one stack into the stacks of its kind at <paramref name="to"/>, smallest
    /// first, and opens one new stack for the rest; the source keeps what is left or is deleted.
    /// </summary>
    private static void PourStack(long uId, Goods_Save source, int count, long to, List<(Goods_Save Doc, Goods Item)> working,
        HashSet<long> deleted, Dictionary<long, Goods_Save> updated, List<Goods_Save> inserts)
    {
        var src = source.Goods;
        string kind = KindOf(src);
        var targets = working
            .Where(x => x.Item.GPosition == to && !deleted.Contains(x.Item.Id) && x.Item.Id != src.Id && x.Item.GCount < StackMax
                        && IsStackable(x.Item) && KindOf(x.Item) == kind)
            .OrderBy(x => x.Item.GCount).ToList();
        int remaining = count;
        foreach (var (doc, t) in targets)
        {
            if (remaining < 1) break;
            int add = Math.Min(StackMax - t.GCount, remaining);
            t.GCount += add;
            remaining -= add;
            updated[t.Id] = doc;
        }
        if (src.GCount - count > 0)
        {
            src.GCount -= count;
            updated[src.Id] = source;
        }
        else deleted.Add(src.Id);
        if (remaining < 1) return;
        var fresh = NewStackLike(src, remaining, to);
        var save = new Goods_Save { Id = fresh.Id, UId = uId, Goods = fresh };
        inserts.Add(save);
        working.Add((save, fresh));
    }
}
