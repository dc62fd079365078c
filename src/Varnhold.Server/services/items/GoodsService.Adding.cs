using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>
    /// Puts items into one position: a "金币" entry becomes gold, stackable entries top up the existing stacks
    /// before opening new ones of at most 999, every other entry takes a cell of its own. Refuses when the
    /// space is too small, or in overflow mode (<paramref name="yichuAdd"/>) keeps what fits.
    /// </summary>
    public string AddGoodsList(long uId, long position, List<Goods> list_add, bool yichuAdd, bool isGengXinHuanCun)
    {
        if (list_add == null || list_add.Count == 0) return "";
        if (list_add.Any(g => g == null || g.GCount < 1)) return "数量必须大于0";
        var work = list_add.ToList();
        if (position == 2 && work.Any(g => g.GObj_base == null || g.GObj_base.GSort != "材料")) return "材料仓只允许存储材料";

        try
        {
            int used = 0, capacity = 999;
            if (position <= 9)
            {
                var row = GetGoods_Save_CountByPosition(uId, position, false);
                if (row != null)
                {
                    used = row.TotCount;
                    capacity = GetMaxCountEffective(uId, position);
                }
            }

            int gold = 0;
            int goldAt = work.FindIndex(g => g.GName == JinBi);
            if (goldAt >= 0)
            {
                gold = work[goldAt].GCount;
                work.RemoveAt(goldAt);
            }

            var stackable = work.Where(IsStackable).ToList();
            var singles = work.Where(g => !IsStackable(g)).ToList();

            var groups = new Dictionary<string, List<Goods>>(StringComparer.Ordinal);
            if (stackable.Count > 0)
            {
                var names = stackable.Select(g => g.GName ?? "").ToHashSet(StringComparer.Ordinal);
                foreach (var s in GetAllGoodsSave(uId))
                {
                    if (s.Goods == null || s.Goods.GPosition != position || !names.Contains(s.Goods.GName ?? "")) continue;
                    var g = ToGoods(s);
                    if (g == null) continue;
                    if (!groups.TryGetValue(g.GName, out var list)) groups[g.GName] = list = new List<Goods>();
                    list.Add(g);
                }
                foreach (var key in groups.Keys.ToList())
                    groups[key] = groups[key].OrderBy(g => g.GCount).ToList();
            }

            long Term(Goods e, out long total, out int stacks)
            {
                total = 0;
                stacks = 0;
                if (groups.TryGetValue(e.GName ?? "", out var grp))
                {
                    total = grp.Sum(g => (long)g.GCount);
                    stacks = grp.Count;
                }
                return (e.GCount + total + 998) / 999 - stacks;
            }

            long need = singles.Count + stackable.Sum(e => Term(e, out _, out _));
            if (used + need > capacity)
            {
                if (!yichuAdd) return "背包已满";
                long r = capacity - used;
                if (r <= 0) return "背包已满";
                foreach (var e in stackable)
                {
                    long n = Term(e, out long total, out int stacks);
                    if (r <= 0 && n >= 1) e.GCount = 0;
                    else if (n <= r) r -= n;
                    else
                    {
                        e.GCount = (int)Math.Max(0, (stacks + r) * 999 - total);
                        r = 0;
                    }
                }
                stackable = stackable.Where(e => e.GCount >= 1).ToList();
                if (r < singles.Count) singles = singles.Take((int)Math.Max(0, r)).ToList();
            }

            var updates = new Dictionary<long, Goods>();
            var inserts = new List<Goods_Save>();
            foreach (var e in stackable)
            {
                int remaining = e.GCount;
                if (groups.TryGetValue(e.GName ?? "", out var grp))
                {
                    foreach (var stack in grp)
                    {
                        if (remaining < 1) break;
                        if (stack.GCount >= StackMax) continue;
                        int add = Math.Min(StackMax - stack.GCount, remaining);
                        stack.GCount += add;
                        remaining -= add;
                        updates[stack.Id] = stack;
                    }
                }
                while (remaining > 0)
                {
                    int c = Math.Min(remaining, StackMax);
                    remaining -= c;
                    inserts.Add(ToSave(uId, new Goods
                    {
                        Id = MyTool.CreateNewId(), GName_base = e.GName_base, GName = e.GName, GImgNo = e.GImgNo, GObj_base = e.GObj_base,
                        GFuJiaMsg = e.GFuJiaMsg, GIsLock = e.GIsLock, GCount = c, GPosition = position,
                    }));
                }
            }
            foreach (var e in singles)
            {
                inserts.Add(ToSave(uId, new Goods
                {
                    Id = MyTool.CreateNewId(), GName_base = e.GName_base, GImgNo = e.GImgNo, GName = e.GName, GFuJiaMsg = e.GFuJiaMsg,
                    GZhuangBeiMsg = e.GZhuangBeiMsg, GPinZhi = e.GPinZhi, GBuWei_ZhuangBei = e.GBuWei_ZhuangBei, GIsLock = e.GIsLock,
                    GObj_base = e.GObj_base, GCount = 1, GPosition = position,
                }));
            }

            if (gold == 0 && goldAt < 0 && updates.Count == 0 && inserts.Count == 0) return "";
            RunOrRefuse(() =>
            {
                if (goldAt >= 0)
                {
                    string r = UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, gold, "添加物品时附带");
                    if (!string.IsNullOrEmpty(r)) throw new ServiceRefusal(r);
                }
                foreach (var g in updates.Values) LocalDB.Update(ToSave(uId, g));
                if (inserts.Count > 0) LocalDB.InsertBulk(inserts);
                UpdateGridCount(uId, position);
            });
            return "";
        }
        catch (Exception e)
        {
            return e.Message.Contains("背包已满") ? "背包已满" : "添加物品失败";
        }
    }

    /// <summary>Forecast for adding a batch: fits, cells needed, free cells, cells over. Writes nothing.</summary>
    public (bool Fits, int Need, int Free, int Over) EvaluateAddGoodsGridAsync(long uId, long position, List<Goods> list_add)
    {
        if (list_add == null || list_add.Count == 0) return (true, 0, 0, 0);
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        int free = row == null ? 0 : GetMaxCountEffective(uId, position) - row.TotCount;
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
            var stacks = GetAllGoods(uId).Where(g => g.GPosition == position && set.Contains(g.GName ?? ""))
                .GroupBy(g => g.GName ?? "").ToDictionary(g => g.Key, g => g.OrderBy(x => x.GCount).ToList(), StringComparer.Ordinal);
            foreach (string k in stackKeys)
            {
                long rest = tally[k].Count;
                if (stacks.TryGetValue(k, out var grp))
                    foreach (var s in grp)
                    {
                        if (rest < 1) break;
                        if (s.GCount >= StackMax) continue;
                        rest -= Math.Min(StackMax - s.GCount, rest);
                    }
                if (rest > 0) need += (rest + 998) / 999;
            }
        }
        int needI = (int)Math.Min(int.MaxValue, need);
        return (needI <= free, needI, free, Math.Max(0, needI - free));
    }
}
