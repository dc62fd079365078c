/*
 * ExchangeGoods works in two phases that share captured variables. The planning lambda fills
 * deletes, changed, plan, hasCoin and coin and returns a refusal or an empty string; the
 * transaction after it writes exactly those. Within planning, removals come first, because the
 * stacks open for topping up and the free cells both depend on what leaves. Gold is split off from
 * the arrivals and goes to the currency balance.
 */
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>
    /// Takes items out of one position and puts others into it in one step: everything is checked and planned
    /// first (the removals, the gold, the stacks to top up and the new cells against the space's capacity), then
    /// written as one unit. A stack that is both reduced and topped up is written once with its final count.
    /// </summary>
    public string ExchangeGoods(long uId, long position, List<Goods> list_add, Dictionary<long, int> dic_del, bool isGengXinHuanCun)
    {
        bool adding = list_add != null && list_add.Count > 0;
        bool removing = dic_del != null && dic_del.Count > 0;
        if (!adding && !removing) return "传递的参数无效";
        if (adding && list_add.Any(g => g == null || g.GCount < 1)) return "添加数量必须大于0";
        // Zero is allowed here, unlike in list_add, because a removal count of 0 means the whole
        // stack.
        if (removing && dic_del.Values.Any(v => v < 0)) return "扣除数量不能为负数";

        var arrivals = new List<Arrival>();
        if (adding)
        {
            arrivals = ToArrivals(list_add, out string bad);
            if (bad != "") return bad;
            if (position == 2 && arrivals.Any(a => a.Template.GSort != CaiLiao)) return "材料仓只允许存储材料";
        }

        var deletes = new List<long>();
        var changed = new Dictionary<long, Goods>();
        Placement plan = null;
        bool hasCoin = false;
        int coin = 0;
        string refusal = RunOrAnswer(() =>
        {
            Must(CheckPlace(uId, position));
            // A storage space without a stored cell count is initialised before its contents are
            // read and its room is checked.
            if (IsStorageSpace(position) && GetGoods_Save_CountByPosition(uId, position, false) == null) Must(ChuShiHuaCangKuCount(uId));
            var here = GetGoodsSaveAt(uId, position);

            if (removing)
            {
                var kept = here.Where(s => dic_del.ContainsKey(s.Goods.Id)).ToList();
                // Fewer matches than requested ids means that some id is not in this position of
                // this save, so the whole exchange is refused.
                if (kept.Count < dic_del.Count) return "部分扣除物品不存在或无权限";
                foreach (var s in kept)
                {
                    var g = ToGoods(s);
                    if (g == null) continue;
                    int need = dic_del[g.Id];
                    string name = g.GName ?? "";
                    if (IsStackable(g))
                    {
                        if (need >= 1 && g.GCount < need) return "物品[" + name + "]数量不足";
                        // For a stack of 10, a need of 0 or 10 deletes it, 4 leaves 6, and 11 was
                        // already refused above.
                        if (need == 0 || need >= g.GCount) deletes.Add(g.Id);
                        else
                        {
                            g.GCount -= need;
                            changed[g.Id] = g;
                        }
                    }
                    else
                    {
                        if (need > 1) return "不可叠加物品[" + name + "]只能扣除1个";
                        deletes.Add(g.Id);
                    }
                }
            }

            int coinAt = arrivals.FindIndex(a => a.Entry.GName == JinBi);
            if (coinAt >= 0)
            {
                hasCoin = true;
                coin = arrivals[coinAt].Entry.GCount;
                // Gold leaves the arrivals before placement, so it takes up no cell in the plan.
                arrivals.RemoveAt(coinAt);
                if (GoldWouldOverflow(uId, coin)) return GoldFull;
            }
            arrivals = arrivals.Where(a => a.Stack).Concat(arrivals.Where(a => !a.Stack)).ToList();
            var gone = deletes.ToHashSet();
            // Stacks about to be deleted are left out, otherwise arrivals could be planned onto a
            // stack that the transaction removes. Items with equipment data are no targets either.
            var present = here.Where(s => !gone.Contains(s.Goods.Id)).Select(ToGoods)
                .Where(g => g != null && IsStackable(g) && g.GZhuangBeiMsg == null).ToList();
            plan = PlaceArrivals(uId, position, arrivals, present, long.MaxValue, true);
            foreach (var (id, g) in plan.Updates) changed[id] = g;
            // Only the net change in cells counts: 3 new stacks and 2 deleted ones need 1 free
            // cell, so an even swap asks for no extra cell.
            return CheckRoom(uId, position, plan.Inserts.Count - deletes.Count, BagFull, SpaceClosed);
        });
        // This return also protects plan, which stays null when planning stops early. Any refusal
        // containing "已满" is reduced to BagFull, here and after the transaction.
        if (refusal != "") return refusal.Contains("已满") ? BagFull : refusal;
        // With nothing planned the call succeeds without opening a transaction.
        if (!hasCoin && deletes.Count == 0 && changed.Count == 0 && plan.Inserts.Count == 0) return "";

        string r = LocalDB.RunInTransaction(() =>
        {
            if (hasCoin) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, coin, "物品交换"));
            DeleteGoodsByIds(deletes);
            foreach (var g in changed.Values) LocalDB.Update(ToSave(uId, g));
            if (plan.Inserts.Count > 0) LocalDB.InsertBulk(plan.Inserts);
            UpdateGridCount(uId, position);
        });
        return r.Contains("已满") ? BagFull : r;
    }
}
