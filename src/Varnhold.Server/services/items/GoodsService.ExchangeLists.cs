/*
 * CreateGoodsDuiHuanById builds a list for one save by dropping entries whose quest is not done or
 * whose goods cannot be made, and it adds the reputation held. DoDuiHuan rebuilds that list for
 * each exchange and accepts only names in it, so what is hidden from the save cannot be bought
 * either. It prices all goods first, with MakeExchangeGoods producing the items, and then pays and
 * delivers in one transaction.
 */
using System.Globalization;

namespace Varnhold.Server;

/// <summary>Exchange lists: special goods for currencies other than plain gold, or for gold and faction reputation.</summary>
public partial class GoodsService
{
    public const string ShengWang = "声望";

    /// <summary>The exchange list <paramref name="hId"/> (1001 to 1005) as the save sees it, or null.</summary>
    public Goods_DuiHuan CreateGoodsDuiHuanById(long uId, long hId)
    {
        int at = Array.FindIndex(ExchangeTable.Lists, l => l.DId == hId);
        if (at < 0) return null;
        var (id, shiLi, entries) = ExchangeTable.Lists[at];
        var list = new List<Goods_DuiHuan.DuiHuanModel>();
        foreach (var e in entries)
        {
            if (e.NeedsQuest != null && !WorkService.Instance.CheckWorkHasDown(uId, e.NeedsQuest)) continue;
            list.Add(new Goods_DuiHuan.DuiHuanModel
            {
                DGoodsName = e.Name, DShengWangNeed = e.ShengWangNeed,
                DHuoBiList_need = e.Price.Select(p => new Goods_DuiHuan.DuiHuanHuoBi { HName = p.HuoBi, HValue_need = p.Value }).ToList(),
            });
        }
        // Walking backwards lets RemoveAt drop an entry without shifting those still to be
        // visited.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            // The name is first tried as a catalogue item and then as special equipment; an entry
            // that neither can make is removed.
            list[i].DGoodsObj = CreateGoodsObjByGNameBase(list[i].DGoodsName, 1, "", "", "")
                ?? CreateZhuangBeiBySpecialName(list[i].DGoodsName, 5, 0, 9, false);
            if (list[i].DGoodsObj == null) list.RemoveAt(i);
        }
        return new Goods_DuiHuan
        {
            DId = id, DShiLiName = shiLi, DList_goods = list,
            DShengWangHas = shiLi == "" ? 0 : ShiLiService.Instance.GetShiLiObjByShiLiName(uId, shiLi)?.SShengWang ?? 0,
        };
    }

    /// <summary>
    /// One exchange of the goods of <paramref name="dic_add"/> (name → count): every price is summed per currency,
    /// then currencies, reputation and goods are written together. Goods that do not stack come one piece per count.
    /// </summary>
    public string DoDuiHuan(long uId, long duihuanId, Dictionary<string, int> dic_add)
    {
        if (uId < 1 || dic_add == null || dic_add.Count == 0 || duihuanId < 1) return "传递的参数不正确";
        return RunOrAnswer(() =>
        {
            var list = CreateGoodsDuiHuanById(uId, duihuanId);
            if (list == null) return "兑换对象不存在";
            int held = list.DShengWangHas;
            var spend = new Dictionary<string, int>(StringComparer.Ordinal);
            long reputation = 0;
            var goods = new List<Goods>();
            foreach (var (name, count) in dic_add)
            {
                // A count must lie between 1 and 999, which also bounds how many single pieces
                // MakeExchangeGoods has to build.
                if (count < 1) return "物品【" + name + "】数量不能小于等于0";
                if (count >= 1000) return "物品【" + name + "】单次最多兑换 999 个";
                var entry = list.DList_goods.FirstOrDefault(x => x.DGoodsName == name);
                if (entry == null) return "兑换的物品不在列表内";
                // DShengWangNeed is a threshold and is not spent. Reputation is only paid where
                // the price itself has a "声望" part, which is summed separately below.
                if (entry.DShengWangNeed > held) return "物品【" + name + "】所需要的声望不够";
                var made = MakeExchangeGoods(entry, count);
                if (made == null) return "物品【" + name + "】配置不存在";
                foreach (var part in entry.DHuoBiList_need)
                {
                    // Widening count first keeps the product from overflowing int: 999 pieces at
                    // 3,000,000 come to 2,997,000,000.
                    long amount = (long)count * part.HValue_need;
                    if (amount < 1) continue;
                    if (part.HName == ShengWang) reputation += amount;
                    else
                    {
                        // Spending is kept as negative amounts: two goods costing 100 and 50 of
                        // one currency leave -150. A total below the int range is refused before
                        // the cast.
                        long total = spend.GetValueOrDefault(part.HName) - amount;
                        if (total < int.MinValue) return part.HName + "余额不足";
                        spend[part.HName] = (int)total;
                    }
                }
                goods.AddRange(made);
            }
            // The limit applies to the sum over all goods, not to each one. Since held is an int,
            // passing it also makes the later cast of reputation lossless.
            if (reputation > held)
                return "声望不够，需要至少 <color=blue>" + reputation.ToString(CultureInfo.InvariantCulture) + "</color> 点";
            // An order that costs nothing at all is refused, so goods without an effective price
            // are never handed out.
            if (spend.Count == 0 && reputation == 0) return "无效的兑换操作";
            return LocalDB.RunInTransaction(() =>
            {
                if (spend.Count > 0) Must(UserService.Instance.AddHuoBiValue_more(uId, spend, "物品兑换：" + duihuanId.ToString(CultureInfo.InvariantCulture)));
                if (reputation > 0) Must(ShiLiService.Instance.KouChuShiLiShengWang(uId, list.DShiLiName, (int)reputation));
                Must(AddGoodsList(uId, 0, goods, false, true));
            });
        });
    }

    /// <summary>The goods an exchange entry gives for <paramref name="count"/>: one stack, or one piece per count; null when it cannot be made.</summary>
    private List<Goods> MakeExchangeGoods(Goods_DuiHuan.DuiHuanModel entry, int count)
    {
        var made = new List<Goods>();
        bool equipment = CheckIsZhuangBei(entry.DGoodsObj?.GObj_base);
        if (!equipment)
        {
            // The first item is made with the full count to learn whether it stacks. If it does,
            // that one stack is the answer; if not, it is cut to 1 and the loop makes the rest, so
            // a count of 3 adds two more.
            var first = CreateGoodsObjByGNameBase(entry.DGoodsName, count, "", "", "");
            if (first == null) return null;
            if (IsStackable(first)) return new List<Goods> { first };
            first.GCount = 1;
            made.Add(first);
        }
        while (made.Count < count)
        {
            // Equipment is generated anew for each piece, with the same arguments that
            // CreateGoodsDuiHuanById uses for the displayed item.
            var piece = equipment ? CreateZhuangBeiBySpecialName(entry.DGoodsName, 5, 0, 9, false) : CreateGoodsObjByGNameBase(entry.DGoodsName, 1, "", "", "");
            if (piece == null) return null;
            made.Add(piece);
        }
        return made;
    }
}
