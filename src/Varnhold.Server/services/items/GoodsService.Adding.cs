using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>An entry to put into storage, completed from its catalogue template.</summary>
    private sealed record Arrival(Goods Entry, Goods Like, bool Stack, Goods.Goods_Base Template);

    /// <summary>Where a list of arrivals goes: stacks topped up, documents to insert, cells taken, and what was kept of each.</summary>
    private sealed class Placement
    {
        public readonly Dictionary<long, Goods> Updates = new();
        public readonly List<Goods_Save> Inserts = new();
        public long Cells;
        public int[] Kept;
    }

    /// <summary>
    /// Puts items into one position: a "金币" entry becomes gold, stackable entries top up the existing stacks of
    /// their kind before opening new ones of at most 999, every other entry takes a cell of its own. Refuses when
    /// the space is too small, or in overflow mode (<paramref name="yichuAdd"/>) keeps what fits and writes the
    /// kept count into the entries it shortened or dropped. Every check runs before the first write.
    /// </summary>
    public string AddGoodsList(long uId, long position, List<Goods> list_add, bool yichuAdd, bool isGengXinHuanCun)
    {
        if (list_add == null || list_add.Count == 0) return "";
        if (list_add.Any(g => g == null || g.GCount < 1)) return "数量必须大于0";

        List<Arrival> arrivals = null;
        int gold = 0;
        bool hasGold = false;
        Placement plan = null;
        Goods.GoodsKongJian space = null;
        int cellsAfter = 0;
        string refusal = RunOrAnswer(() =>
        {
            arrivals = ToArrivals(list_add, out string bad);
            if (bad != "") return bad;
            Must(CheckPlace(uId, position));
            if (position == 2 && arrivals.Any(a => a.Template.GSort != CaiLiao)) return "材料仓只允许存储材料";

            long used = 0, capacity = 999;
            if (IsStorageSpace(position))
            {
                space = GetGoods_Save_CountByPosition(uId, position, false);
                if (space == null)
                {
                    Must(ChuShiHuaCangKuCount(uId));
                    space = GetGoods_Save_CountByPosition(uId, position, false);
                }
                used = space.TotCount;
                capacity = GetMaxCountEffective(uId, position);
            }
            // The cells taken are the position's own count, which the capacity check above judges by too; only the
            // stacks of the arriving names are read, as only they can be topped up, so an arrival costs what it
            // touches, not everything lying at the position.
            cellsAfter = (int)Math.Min(int.MaxValue, used);

            int goldAt = arrivals.FindIndex(a => a.Entry.GName == JinBi);
            if (goldAt >= 0)
            {
                hasGold = true;
                gold = arrivals[goldAt].Entry.GCount;
                arrivals.RemoveAt(goldAt);
                if (GoldWouldOverflow(uId, gold)) return GoldFull;
            }
            // Stackable entries are placed before single ones, each group in list order.
            arrivals = arrivals.Where(a => a.Stack).Concat(arrivals.Where(a => !a.Stack)).ToList();
            var present = arrivals.Any(a => a.Stack)
                ? StacksOf(GetGoodsSaveNamedAt(uId, position, arrivals.Where(a => a.Stack).Select(a => a.Like.GName)))
                : new List<Goods>();

            long need = PlaceArrivals(uId, position, arrivals, present, long.MaxValue, false).Cells;
            if (used + need <= capacity)
            {
                plan = PlaceArrivals(uId, position, arrivals, present, long.MaxValue, true);
                return "";
            }
            if (!yichuAdd || capacity - used <= 0) return BagFull;
            plan = PlaceArrivals(uId, position, arrivals, present, capacity - used, true);
            for (int i = 0; i < arrivals.Count; i++) arrivals[i].Entry.GCount = plan.Kept[i];
            return "";
        });
        if (refusal != "") return refusal.Contains(BagFull) ? BagFull : refusal;
        if (!hasGold && plan.Updates.Count == 0 && plan.Inserts.Count == 0) return "";

        string r = LocalDB.RunInTransaction(() =>
        {
            if (hasGold) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, gold, "添加物品时附带"));
            WritePlacement(uId, plan);
            if (space != null) WriteGridCount(space, cellsAfter + plan.Inserts.Count);
        });
        if (r == "") return "";
        return r.Contains(BagFull) ? BagFull : "添加物品失败";
    }

    /// <summary>
    /// The entries completed from the catalogue: the template decides stacking and sort (an entry's own attached
    /// record is not trusted), the name, icon and quality fall back to the template's. An entry whose template
    /// the catalogue does not hold is refused: it would take a cell and never be listed.
    /// </summary>
    private List<Arrival> ToArrivals(List<Goods> list, out string bad)
    {
        bad = "";
        var result = new List<Arrival>(list.Count);
        foreach (var e in list)
        {
            var t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(e.GName_base);
            if (t == null)
            {
                bad = BadArgument;
                return result;
            }
            var like = new Goods
            {
                GName_base = e.GName_base, GName = string.IsNullOrEmpty(e.GName) ? e.GName_base : e.GName,
                GImgNo = string.IsNullOrEmpty(e.GImgNo) ? t.GImg_No : e.GImgNo, GPinZhi = e.GPinZhi < 1 ? t.GPinZhi : e.GPinZhi,
                GObj_base = e.GObj_base ?? t, GFuJiaMsg = e.GFuJiaMsg, GIsLock = e.GIsLock, GZhuangBeiMsg = e.GZhuangBeiMsg,
                GBuWei_ZhuangBei = e.GBuWei_ZhuangBei, GDataTemp = e.GDataTemp, GDataTemp_float = e.GDataTemp_float,
            };
            result.Add(new Arrival(e, like, t.GCanDieJia == 1, t));
        }
        return result;
    }

    /// <summary>The stackable items lying at the position, completed, in stored order.</summary>
    private List<Goods> StacksAt(long uId, long position) => StacksOf(GetGoodsSaveAt(uId, position));

    private List<Goods> StacksOf(List<Goods_Save> docs) =>
        docs.Select(ToGoods).Where(g => g != null && IsStackable(g) && g.GZhuangBeiMsg == null).ToList();

    /// <summary>
    /// Places the arrivals against the stacks present: a stackable one fills the smallest stacks of its kind first
    /// (later arrivals see the earlier top-ups, never the new stacks opened for them) and then opens new stacks
    /// while cells of <paramref name="budget"/> are left; a single one takes one cell. Counts the exact cells taken;
    /// builds the writes only when <paramref name="build"/> is set.
    /// </summary>
    private static Placement PlaceArrivals(long uId, long position, List<Arrival> arrivals, List<Goods> present, long budget, bool build)
    {
        var p = new Placement { Kept = new int[arrivals.Count] };
        var groups = present.GroupBy(KindOf).ToDictionary(g => g.Key, g => g.OrderBy(x => x.GCount).ToList(), StringComparer.Ordinal);
        var counts = present.ToDictionary(g => g.Id, g => g.GCount);
        for (int i = 0; i < arrivals.Count; i++)
        {
            var a = arrivals[i];
            if (!a.Stack)
            {
                if (p.Cells >= budget) continue;
                p.Cells++;
                p.Kept[i] = a.Entry.GCount;
                if (build)
                {
                    var one = NewStackLike(a.Like, 1, position);
                    one.GZhuangBeiMsg = a.Like.GZhuangBeiMsg;
                    one.GBuWei_ZhuangBei = a.Like.GBuWei_ZhuangBei;
                    p.Inserts.Add(new Goods_Save { Id = one.Id, UId = uId, Goods = one });
                }
                continue;
            }
            int remaining = a.Entry.GCount;
            if (groups.TryGetValue(KindOf(a.Like), out var grp))
            {
                foreach (var stack in grp)
                {
                    if (remaining < 1) break;
                    int c = counts[stack.Id];
                    if (c >= StackMax) continue;
                    int add = Math.Min(StackMax - c, remaining);
                    counts[stack.Id] = c + add;
                    remaining -= add;
                    if (build) p.Updates[stack.Id] = stack;
                }
            }
            long wanted = (remaining + (long)StackMax - 1) / StackMax;
            long opened = Math.Min(wanted, Math.Max(0, budget - p.Cells));
            int placed = opened == wanted ? remaining : (int)(opened * StackMax);
            p.Cells += opened;
            p.Kept[i] = a.Entry.GCount - (remaining - placed);
            if (!build) continue;
            for (int left = placed; left > 0; left -= StackMax)
            {
                var s = NewStackLike(a.Like, Math.Min(left, StackMax), position);
                p.Inserts.Add(new Goods_Save { Id = s.Id, UId = uId, Goods = s });
            }
        }
        if (build)
            foreach (var g in p.Updates.Values) g.GCount = counts[g.Id];
        return p;
    }

    /// <summary>Writes topped-up stacks and inserts new documents (inside the caller's transaction).</summary>
    private void WritePlacement(long uId, Placement plan)
    {
        foreach (var g in plan.Updates.Values) LocalDB.Update(ToSave(uId, g));
        if (plan.Inserts.Count > 0) LocalDB.InsertBulk(plan.Inserts);
    }
}
