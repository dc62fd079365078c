namespace Varnhold.Server;

/// <summary>
/// The least of the loot service's item helpers that fights, sweeps and gathering need until the loot service
/// provides them: merging stacks, the equipment test, gained-item lines, the pickup filter, gathering yields and
/// chest contents. Callers move to the loot service's own operations once they exist.
/// </summary>
public static class LootStandin
{
    private static readonly HashSet<string> ZhuangBeiSorts = new(StringComparer.Ordinal) { "武器", "副手", "帽子", "护具", "靴子", "饰品", "马匹" };

    /// <summary>Appends the second list to the first and merges stackable items of one name within it.</summary>
    public static void HeBingGoodsList(List<Goods> list_goods, List<Goods> list_goods2) => MonsterDropItems.Instance.Merge(list_goods, list_goods2);

    public static bool CheckIsZhuangBei(Goods.Goods_Base t) => t != null && ZhuangBeiSorts.Contains(t.GSort ?? "");

    public static List<Goods.GoodsMoveModel> CreateGoodsMoveListByGoodsList(List<Goods> list) => WorkItems.CreateGoodsMoveListByGoodsList(list);

    /// <summary>
    /// Takes out of the list what the player does not pick up — junk unless "是否获取杂物" is "是", equipment below
    /// "获取装备的最低品阶" — and gives the gold those items sell for (template value × count).
    /// </summary>
    public static int ChuLiGoodsListGuoLv(long uId, ref List<Goods> list)
    {
        if (list == null || list.Count == 0) return 0;
        bool zaWu = UserService.Instance.GetUserSetByUKey(uId, "是否获取杂物") == "是";
        int minPinJie = Math.Max(1, MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, "获取装备的最低品阶")));
        long gold = 0;
        var kept = new List<Goods>();
        foreach (var g in list)
        {
            var t = g?.GObj_base;
            bool leave = t != null && ((t.GSort == "杂物" && !zaWu) || (CheckIsZhuangBei(t) && g.GPinZhi < minPinJie));
            if (leave) gold += (long)Math.Max(0, t.GJiaZhi) * Math.Max(0, g.GCount);
            else if (g != null) kept.Add(g);
        }
        list = kept;
        return (int)Math.Min(int.MaxValue, gold);
    }

    /// <summary>One gathering of a resource: 2 to 4 units of it; a chest yields one chest's contents with gold; nothing for an unknown name.</summary>
    public static List<Goods> GetCaiJiList(long uId, string gName_base)
    {
        var t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_base);
        if (t == null) return new List<Goods>();
        if (t.GType == "宝箱") return GetGoodsListByKaiBaoXiang(uId, t.GLevel, 1, true);
        var g = GoodsService.Instance.CreateGoodsObjByGoodsBase(t, MyTool.RollDianOne(2, 4), "", "", "");
        return g == null ? new List<Goods>() : new List<Goods> { g };
    }

    /// <summary>The contents of chests of a level: gold when asked, one picked material or crafted good and one piece of equipment per chest.</summary>
    public static List<Goods> GetGoodsListByKaiBaoXiang(long uId, int gLevel, int currCount, bool isGetMoney)
    {
        var list = new List<Goods>();
        if (currCount < 1) return list;
        if (isGetMoney)
        {
            var gold = GoodsService.Instance.CreateGoodsObjByMoney(checked(Math.Max(1, gLevel) * 10 * currCount));
            if (gold != null) list.Add(gold);
        }
        for (int i = 0; i < currCount; i++)
        {
            var pool = HuanCunService.Instance.GetCachedMaterialAndCraftedList(gLevel);
            if (pool.Count > 0)
            {
                var g = GoodsService.Instance.CreateGoodsObjByGoodsBase(pool[MyTool.RollDianOne(0, pool.Count - 1)], 1, "", "", "");
                if (g != null) list.Add(g);
            }
            var gear = HuanCunService.Instance.GetCachedEquipmentList(gLevel);
            if (gear.Count > 0)
            {
                var e = Goods_BaseService.Instance.CreateZhuangBeiByTiaoJian(gear[MyTool.RollDianOne(0, gear.Count - 1)].GName_Base, 2, 1, 0, 0, gLevel);
                if (e != null) list.Add(e);
            }
        }
        HeBingGoodsList(list, null);
        return list;
    }
}
