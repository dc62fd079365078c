/*
 * Rolls the items that a gathering action or a batch of opened chests yields, and hands them back
 * as a list without putting them in a bag. GetCaiJiList looks up the node's template and chooses
 * the drop table by its type; herbs, ore and fish are built up through Units, AddOne and Each30. A
 * chest node goes to GetGoodsListByKaiBaoXiang instead, which can also be called directly for
 * several chests. Guild technology values, looked up by the two text constants, raise the piece
 * count and the chest gold.
 */
namespace Varnhold.Server;

/// <summary>What one gathering action yields, and what opened chests of a level hold.</summary>
public partial class GoodsService
{
    /// <summary>
    /// The whole text serves as the lookup key for the technology value, so changing a character
    /// here changes which technology is found.
    /// </summary>
    public const string KeJi_CaiJi = "采集获得的资源有&%概率增加1个";
    public const string KeJi_BaoXiangJinBi = "打开宝箱获得的金币增加&%";

    /// <summary>The items one gathering at a node of <paramref name="gName_base"/> yields, one entry per piece, unmerged.</summary>
    public List<Goods> GetCaiJiList(long uId, string gName_base)
    {
        var list = new List<Goods>();
        var node = Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_base);
        if (node == null) return list;
        int n = MyTool.RollDianOne(2, 4);
        // The roll starts at 1, so a technology value of 0 never adds a piece and 100 always does;
        // n ends between 2 and 5.
        if (JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_CaiJi) >= MyTool.RollDianOne(1, 100)) n++;
        int level = node.GLevel;
        switch (node.GType)
        {
            case "草药":
                Units(list, node, n, level >= 50 ? "生命精华" : null);
                // Integer division raises the chance in steps of ten levels: level 55 gives 5 + 5,
                // so 10 percent.
                if (level / 10 + 5 >= MyTool.RollDianOne(1, 100)) AddOne(list, "幸运兔脚");
                Each30(list, "蘑菇", "肥硕的叶片", "致命的毒素");
                break;
            case "矿物":
                Units(list, node, n, level >= 50 ? "大地精华" : null);
                if (level / 10 + 5 >= MyTool.RollDianOne(1, 100)) AddOne(list, "月亮挂坠");
                Each30(list, "元素结晶", "石块", "粉尘");
                if (node.GName_Base == "瑟银矿石" && Percent(15)) AddOne(list, "奥术水晶");
                break;
            case "鱼货":
                // Unlike herbs and ore, fish can bring their essence at any node level.
                Units(list, node, n, "水之精华");
                if (level / 10 + 5 >= MyTool.RollDianOne(1, 100)) AddOne(list, "幸运兔脚");
                if (level / 100 + 2 >= MyTool.RollDianOne(1, 100)) AddOne(list, "月亮挂坠");
                Each30(list, "完整的贝壳", "骨头", "破损的零件", "铃铛");
                break;
            case "宝箱":
                // Replaces the list and ignores n. Stackable materials come back merged here, so
                // an entry can hold more than one piece.
                list = GetGoodsListByKaiBaoXiang(uId, level, 1, true);
                break;
        }
        // Units adds what it creates without a null check, so failed creations are dropped here.
        list.RemoveAll(g => g?.GObj_base == null);
        return list;
    }

    /// <summary>n pieces of the node, each followed by a 10 % chance of the essence when there is one.</summary>
    private void Units(List<Goods> list, Goods.Goods_Base node, int n, string essence)
    {
        for (int i = 0; i < n; i++)
        {
            list.Add(CreateGoodsObjByGoodsBase(node, 1, "", "", ""));
            if (essence != null && Percent(10)) AddOne(list, essence);
        }
    }

    private void Each30(List<Goods> list, params string[] names)
    {
        // Each name has its own roll, so one call can add none of them, some or all.
        foreach (string name in names)
            if (Percent(30)) AddOne(list, name);
    }

    /// <summary>
    /// The contents of <paramref name="currCount"/> chests of a level: the gold of all chests as one entry (when
    /// asked), then one or two materials per chest drawn without repetition, then one piece of equipment per chest.
    /// </summary>
    public List<Goods> GetGoodsListByKaiBaoXiang(long uId, int gLevel, int currCount, bool isGetMoney)
    {
        var result = new List<Goods>();
        if (isGetMoney && currCount > 0)
        {
            int t = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_BaoXiangJinBi);
            long sum = 0;
            for (int i = 0; i < currCount; i++)
            {
                int a = MyTool.RollDianOne(10 * gLevel, 15 * gLevel);
                // The technology value t is a percentage on top of roll plus 100: at level 20 a
                // roll of 250 with t = 10 gives 350 × 1.1 = 385. Each chest is rounded on its own
                // before summing.
                sum += (long)Math.Round((a + 100) * (1 + t / 100.0), MidpointRounding.ToEven);
            }
            // The sum is kept as a long and clamped here, so many chests cannot wrap the int
            // amount.
            var gold = CreateGoodsObjByMoney((int)Math.Clamp(sum, 0, int.MaxValue));
            if (gold != null) result.Add(gold);
        }

        var materials = HuanCunService.Instance.GetCachedMaterialAndCraftedList(gLevel);
        for (int i = 0; i < currCount; i++)
        {
            int k = MyTool.RollDianOne(1, 2);
            foreach (var b in MyTool.RollDianFromList(materials, k))
            {
                var g = CreateGoodsObjByGoodsBase(b, 1, "", "", "");
                if (g == null) continue;
                // Searches the whole result, so a stackable material drawn from a later chest
                // raises the count of the earlier entry.
                var same = IsStackable(g) ? result.FirstOrDefault(x => x.GName == g.GName) : null;
                if (same != null) same.GCount++;
                else result.Add(g);
            }
        }

        var equipment = HuanCunService.Instance.GetCachedEquipmentList(gLevel);
        // An empty equipment list skips the loop, which keeps the [0] below from failing.
        for (int i = 0; i < currCount && equipment.Count > 0; i++)
        {
            var b = MyTool.RollDianFromList(equipment, 1)[0];
            int pinJie = HeroService.Instance.JiSuanDiaoLuoZhuangBeiPinJie(2, 1);
            int d = MyTool.RollDianOne(1, 1000);
            // Out of 1000 rolls, 2 give 7, 4 give 6, 15 give 5, 40 give 4, 140 give 3, 300 give 2
            // and the remaining 499 give 1. The tests run from the top down, so their order
            // matters.
            int nanDu = d > 998 ? 7 : d > 994 ? 6 : d > 979 ? 5 : d > 939 ? 4 : d > 799 ? 3 : d >= 500 ? 2 : 1;
            int s = MyTool.RollDianOne(1, 10000);
            // Out of 10000 rolls, 2 give 3, 9 give 2, 30 give 1 and the other 9959 give 0.
            int qiangDu = s > 9998 ? 3 : s > 9989 ? 2 : s > 9959 ? 1 : 0;
            var item = CreateZhuangBeiByTiaoJian(b.GName_Base, pinJie, nanDu, qiangDu, 0, 0);
            if (item != null) result.Add(item);
        }
        return result;
    }
}
