/*
 * Checks the filter that sorts picked-up loot into what is kept and what is sold. State writes the
 * player's pickup settings straight into the shared login state, and the filter then reads them
 * for the same save. The filter changes the list passed by reference to the kept items and returns
 * the money for the sold ones. State therefore has to run before the filter in a test that depends
 * on settings.
 */
namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class LootPickupTests : LootTestBase
{
    /// <summary>
    /// The defaults refuse junk and set each minimum to 1. All fields are overwritten on every
    /// call, so no rule from an earlier call remains.
    /// </summary>
    private static User_LoginState State(bool zaWu = false, int minLevel = 1, int minPinJie = 1, int minZhuangDeng = 1, params User.ZhiDingShiQu[] rules)
    {
        var s = User_LoginStateManager.Instance.GetByUId(U);
        s.isGetZaWu_getgoods = zaWu;
        s.min_level_getgoods = minLevel;
        s.min_pinjie_getgoods = minPinJie;
        s.min_zhuangdeng_getgoods = minZhuangDeng;
        s.list_zhidingshiqu = rules.ToList();
        return s;
    }

    private static Goods Junk(int count) => Item(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("杂物", "").First().GName_Base, count);

    /// <summary>
    /// Quality, difficulty and stamina are set again after creation, so the filter sees exactly the
    /// numbers the test names.
    /// </summary>
    private static Goods Gear(int pinZhi, int naiLi, int nanDu = 1)
    {
        var g = Bag.CreateZhuangBeiByTiaoJian(Sword, pinZhi, nanDu, 0, 0, 0);
        g.GPinZhi = pinZhi;
        g.GZhuangBeiMsg.GNanDu = nanDu;
        g.GZhuangBeiMsg.GFuJiaShuXing ??= new Hero.HShuXing();
        g.GZhuangBeiMsg.GFuJiaShuXing.HNaiLi = naiLi;
        return g;
    }

    [Fact]
    public void Left_behind_items_are_sold_once_per_entry_and_golden_pearls_vanish()
    {
        State();
        var junk = Junk(5);
        var list = new List<Goods> { junk, Item(Bread, 3), Item("金珍珠", 1), null, Gear(2, 0) };
        int sold = Bag.ChuLiGoodsListGuoLv(U, ref list);
        // The five pieces of junk bring the value of one, because the sale counts entries and not
        // their count. The pearl and the null add nothing.
        Assert.Equal(junk.GObj_base.GJiaZhi, sold);
        Assert.Equal(new[] { Bread, list[1].GName }, list.Select(g => g.GName));
    }

    /// <summary>
    /// Each refused piece misses just one minimum: the first has quality 2 of 3, the second
    /// difficulty 1 of 2. The third meets both exactly and is kept, so the limits are inclusive.
    /// </summary>
    [Fact]
    public void Equipment_below_the_minimums_is_sold()
    {
        State(minPinJie: 3, minZhuangDeng: 2);
        var weak = Gear(2, 0, 5);
        var low = Gear(3, 0, 1);
        var good = Gear(3, 0, 2);
        var list = new List<Goods> { weak, low, good };
        Assert.Equal(weak.GObj_base.GJiaZhi + low.GObj_base.GJiaZhi, Bag.ChuLiGoodsListGuoLv(U, ref list));
        Assert.Same(good, Assert.Single(list));
    }

    [Fact]
    public void Pinned_rules_win_over_the_minimums()
    {
        // Quality 2 is far below the general minimum of 5, so only the equipment rule can keep the
        // sword with 10 stamina; the one with 9 fails both. The keyword matches the golden pearl,
        // yet it vanishes, so a pinned rule does not protect it.
        State(minPinJie: 5, rules: new[]
        {
            new User.ZhiDingShiQu { ZType = "物品", ZName = Ore },
            new User.ZhiDingShiQu { ZType = "装备", ZMinPinJie = 2, ZDicList_shuxing = new() { ["耐力"] = 10 } },
            new User.ZhiDingShiQu { ZType = "关键字", ZName = "金珍" },
        });
        var junk = Junk(1);
        var strong = Gear(2, 10);
        var list = new List<Goods> { Item(Ore, 4), strong, Gear(2, 9), junk, Item("金珍珠", 1) };
        Bag.ChuLiGoodsListGuoLv(U, ref list);
        Assert.Equal(new[] { Ore, strong.GName }, list.Select(g => g.GName));
    }

    /// <summary>
    /// The list is passed by reference, so the caller's null can be replaced with an empty list.
    /// </summary>
    [Fact]
    public void A_missing_list_becomes_empty()
    {
        List<Goods> list = null;
        Assert.Equal(0, Bag.ChuLiGoodsListGuoLv(U, ref list));
        Assert.Empty(list);
    }
}
