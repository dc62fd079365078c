/*
 * UseZhuangBeiXiang finds the box's tier by item name, rolls each box in memory and only then
 * touches storage. The loop collects items in gains, coins in gold and the player's message in
 * text, with the local function Prize handling named items. One transaction then removes the boxes
 * and adds items and gold. The equipment candidates come from BoxBases, a static cache shared by
 * all calls and filled on a tier's first use.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Server;

/// <summary>Opening equipment boxes: one prize per box, mostly equipment of the tier's level band.</summary>
public partial class GoodsService
{
    /// <summary>The equipment templates each box tier draws from, by the tier's level.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, string[]> BoxBases = new();

    /// <summary>
    /// Opens <paramref name="useCount"/> equipment boxes of the bag stack <paramref name="gId"/>. The boxes, the
    /// prizes and the gold are written together: when the prizes do not fit into the bag nothing is opened
    /// ("背包已满"), so the gain text always names exactly what was stored.
    /// </summary>
    public string UseZhuangBeiXiang(long uId, long gId, int useCount, out string msg_result)
    {
        msg_result = "";
        if (uId < 1 || gId < 1 || useCount < 1) return "解析参数失败";
        var box = GetGoodsObjById(uId, gId, 0);
        if (box == null) return "找不到物品对象";
        if (box.GCount < useCount) return "物品数量不足";
        int tier = Array.FindIndex(EquipmentBoxTable.Tiers, t => t.Box == box.GName);
        if (tier < 0) return "所使用的物品与实际不匹配";
        var (_, n, listA, listB) = EquipmentBoxTable.Tiers[tier];

        var gains = new List<Goods>();
        long gold = 0;
        var text = new StringBuilder();
        text.AppendFormat(CultureInfo.InvariantCulture, "消耗 {0}×<color=blue>{1}</color>", GetGoodsShowName(box), useCount);
        // The level band is inclusive at both ends: a tier level of 40 would admit templates of
        // level 20 to 40. The result stays cached, so templates changed after the first opening of
        // a tier are not picked up until the process restarts.
        var bases = BoxBases.GetOrAdd(n, level => EquipmentBoxTable.EquipmentSorts
            .SelectMany(sort => Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian(sort, ""))
            .Where(b => b != null && b.GLevel >= level - 20 && b.GLevel <= level).Select(b => b.GName_Base).ToArray());

        void Prize(string name)
        {
            var g = CreateGoodsObjByGNameBase(name, 1, "", "", "");
            if (g == null) return;
            text.Append("\n获得物品 ").Append(GetGoodsShowName(g));
            // Equal names are merged into one entry by raising its count, while the text still
            // gets a line for each prize.
            var same = gains.FirstOrDefault(x => x.GName == g.GName);
            if (same != null) same.GCount++;
            else gains.Add(g);
        }

        for (int i = 0; i < useCount; i++)
        {
            // The bands are tested from the top down: 98 to 100 special prize, 96 and 97 listA, 88
            // to 95 gold, 60 to 87 listB, 1 to 59 equipment. For tier index 0 the special band is
            // closed, so 96 to 100 draw from listA. The order of the branches matters, since each
            // tests only its lower bound.
            int o = MyTool.RollDianOne(1, 100);
            if (o >= 98 && tier > 0)
            {
                // Tier index 2 gives a stone on 99 and 100 and the horn on 98; other tiers above 0
                // give the horn on all three.
                if (o >= 99 && tier == 2)
                {
                    int t = MyTool.RollDianOne(1, 100);
                    Prize(t < 20 ? "点金石" : t < 60 ? "幻色石" : "开孔石");
                }
                else Prize("深渊号角");
            }
            else if (o >= 96) Prize(PickOne(listA));
            else if (o >= 88)
            {
                int amount = MyTool.RollDianOne(n, 2 * n);
                gold += amount;
                text.AppendFormat(CultureInfo.InvariantCulture, "\n获得<color=#006000>金币</color> × <color=blue>{0}</color>", amount);
            }
            else if (o >= 60) Prize(PickOne(listB));
            else if (bases.Length > 0)
            {
                string b = bases[MyTool.RollDianOne(0, bases.Length - 1)];
                int q = MyTool.RollDianOne(1, 100);
                // Three separate rolls shape the piece. Here 1 to 69 gives 2, 70 to 96 gives 3 and
                // 97 to 100 gives 4; nanDu and jiPin have their own thresholds, read the same way.
                int pinJie = q < 70 ? 2 : q < 97 ? 3 : 4;
                int d = MyTool.RollDianOne(1, 100);
                int nanDu = d >= 99 ? 4 : d >= 96 ? 3 : d >= 85 ? 2 : 1;
                int j = MyTool.RollDianOne(1, 100);
                int jiPin = j >= 99 ? 4 : j >= 95 ? 3 : j >= 85 ? 2 : j >= 70 ? 1 : 0;
                var item = CreateZhuangBeiByTiaoJian(b, pinJie, nanDu, 0, jiPin, 0);
                if (item == null) continue;
                gains.Add(item);
                text.Append("\n获得装备 ").Append(GetGoodsShowName(item));
            }
        }

        // The sum is kept as long because many boxes can exceed the int range; this check makes
        // the cast in the transaction lossless.
        if (gold > int.MaxValue) return GoldFull;
        string r = LocalDB.RunInTransaction(() =>
        {
            Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = useCount }, true));
            if (gains.Count > 0) Must(AddGoodsList(uId, 0, gains, false, true));
            if (gold >= 1) Must(UserService.Instance.AddHuoBiValue(uId, JinBi, (int)gold, "开装备箱"));
        });
        if (r != "") return r;
        // The text is handed out only after the commit, so a refused opening leaves msg_result
        // empty.
        msg_result = text.ToString();
        return "";
    }
}
