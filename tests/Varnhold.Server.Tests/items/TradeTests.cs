/*
 * Checks trading with vendors, exchanging currencies for goods and handing in items for
 * reputation. Vendor trades depend on the player's region, so those tests set it first; DoJiaoYi
 * then takes a list number, the names to buy and the item ids to sell in one call. DoDuiHuan takes
 * a list number and names, and pays in gold, other currencies or reputation. A refused call must
 * leave gold, currencies and items as they were, which is why many tests compare balances after
 * the message.
 */
namespace Varnhold.Server.Tests;

/// <summary>Vendors, exchange lists and the reputation hand-ins at the ports.</summary>
[Collection(AccountDatabase.Name)]
public class TradeTests : LootTestBase
{
    private const string Potion = "次级生命药水"; // value 20, quality 1

    private static Dictionary<string, int> Buy(string name, int count) => new() { [name] = count };

    private static int Currency(string name) => Users.GetHuoBiValueByName(U, name);

    /// <summary>
    /// A faction without a record counts as 0, so tests can compare before any reputation was
    /// earned.
    /// </summary>
    private static int ShengWang(string faction) => ShiLiService.Instance.GetShiLiObjByShiLiName(U, faction)?.SShengWang ?? 0;

    [Fact]
    public void Buying_costs_twice_the_value_and_sales_pay_for_part_of_it()
    {
        SetRegion(U, RegionOfLevel(1));
        SetGold(U, 200);
        var bread = Put(0, Bread, 6);
        int breadValue = Bag.GetGoodsJiaZhi(bread);
        Assert.Equal("", Bag.DoJiaoYi(U, 1001, Buy(Potion, 3), new Dictionary<long, int> { [bread.Id] = 4 }, out string report));
        // Three potions at twice their value of 20 cost 120, and the four breads sold are set
        // against that, so a single net amount is booked.
        int net = 4 * breadValue - 2 * 20 * 3;
        Assert.Equal(200 + net, Gold(U));
        Assert.Equal((3, 2), (BagCount(Potion), BagCount(Bread)));
        Assert.Contains("售出物品</color><color=#4F4F4F>干面包</color> × <color=red>4</color>", report);
        Assert.Contains("获得物品</color><color=#4F4F4F>" + Potion + "</color> × <color=blue>3</color>", report);
        // the gold spent reads as a count, without a second sign
        Assert.True(net < 0);
        // The net is negative here, and the report must print it as a positive amount after the
        // word for spending.
        Assert.EndsWith("<color=#A23400>消费</color><color=#006000>金币</color> × <color=red>" + -net + "</color>", report);
    }

    [Fact]
    public void Selling_alone_works_anywhere_and_pays_the_value()
    {
        // Neither the region nor list 9999 exists, which shows that a sale without purchases needs
        // no vendor.
        SetRegion(U, "不存在的地方");
        var bread = Put(0, Bread, 6);
        Assert.Equal("", Bag.DoJiaoYi(U, 9999, null, new Dictionary<long, int> { [bread.Id] = 6 }, out string report));
        Assert.Equal(6 * Bag.GetGoodsJiaZhi(bread), Gold(U));
        Assert.Contains("<color=#003E3E>获得</color><color=#006000>金币</color>", report);
    }

    [Fact]
    public void Single_items_need_a_free_cell_each_before_any_gold_is_taken()
    {
        SetRegion(U, RegionOfLevel(2));
        SetGold(U, 1000);
        FillBagWithSwords();
        // Deleting two swords by id frees two cells, but the bag counter has to be recounted
        // before the trade can see them.
        Bag.DeleteGoodsByIds(Bag.GetAllGoodsSave(U).Take(2).Select(s => s.Id).ToList());
        Bag.UpdateGridCount(U, 0);
        var before = Snapshot();
        // Three bags need three cells and only two are free. The gold would suffice, so space is
        // the reason, and the snapshot shows that not even part of the order was delivered.
        Assert.Equal(GoodsService.BagFull, Bag.DoJiaoYi(U, 1002, Buy("6格背包", 3), null, out _));
        Assert.Equal(before, Snapshot());
        Assert.Equal(1000, Gold(U));
        Assert.Equal("", Bag.DoJiaoYi(U, 1002, Buy("6格背包", 2), null, out _));
        Assert.Equal(2, Bag.GetGoodsListByGPosition(U, 0).Count(g => g.GName == "6格背包" && g.GCount == 1));
        // Two bags of value 30 at twice the value cost 120, which leaves 880.
        Assert.Equal(1000 - 2 * 2 * 30, Gold(U));
    }

    /// <summary>
    /// List 1002 is refused in a level 1 city and 1001 in a level 0 city, so the city level decides
    /// which lists are open. In the last row 100 potions would cost 4000 against 100 gold.
    /// </summary>
    [Theory]
    [InlineData(1002, 1, Potion, 1, "交易对象不存在")]
    [InlineData(1005, 1, Potion, 1, "交易对象不存在")]
    [InlineData(1001, 0, Potion, 1, "交易对象不存在")]
    [InlineData(1001, 1, "铁锤", 1, "购买的物品不在交易列表内")]
    [InlineData(1001, 1, Potion, 0, "参数传递错误")]
    [InlineData(1001, 1, Potion, 100, "金币数量不足")]
    public void Purchase_refusals_sell_nothing(long list, int cityLevel, string name, int count, string message)
    {
        SetRegion(U, RegionOfLevel(cityLevel));
        SetGold(U, 100);
        var bread = Put(0, Bread, 6);
        Assert.Equal(message, Bag.DoJiaoYi(U, list, Buy(name, count), new Dictionary<long, int> { [bread.Id] = 1 }, out _));
        // The bread offered in the same call must still be there, so a refused purchase also
        // cancels the sale.
        Assert.Equal((6, 100), (BagCount(Bread), Gold(U)));
    }

    [Fact]
    public void Sale_refusals()
    {
        var bread = Put(0, Bread, 4);
        // This stack lies in the warehouse, and only items in the bag can be sold, so its id is
        // reported as not existing.
        var stored = Put(1, Bread, 4);
        Assert.Equal("要出售的物品数量不足", Bag.DoJiaoYi(U, 1001, null, new Dictionary<long, int> { [bread.Id] = 5 }, out _));
        Assert.Equal("要出售的物品不存在", Bag.DoJiaoYi(U, 1001, null, new Dictionary<long, int> { [stored.Id] = 1 }, out _));
        Assert.Equal("要出售的物品不存在", Bag.DoJiaoYi(Other, 1001, null, new Dictionary<long, int> { [bread.Id] = 1 }, out _));
        Assert.Equal(0, Gold(U));
    }

    [Fact]
    public void The_town_list_sells_the_local_language_book_until_it_is_learned()
    {
        SetRegion(U, "闪金镇");
        // The book for the region's language stands last in the list. Once an active record for
        // that language is stored, the book drops out and honey becomes the last entry.
        var book = Bag.CreateGoodsJiaoYiById(U, 1001).JList_goods.Last();
        Assert.Equal((YuYanService.BookName, "狗头人"), (book.GName, book.GFuJiaMsg));
        LocalDB.Insert(new YuYan { Id = MyTool.CreateNewId(), UId = U, HSortName = "狗头人", HIsJiHuo = 1 });
        Assert.Equal("蜂蜜", Bag.CreateGoodsJiaoYiById(U, 1001).JList_goods.Last().GName);
        Assert.Null(Bag.CreateGoodsObjForYuYanByQuYuName("不存在的地方"));
        Assert.Null(Bag.CreateGoodsJiaoYiById(U, 1000));
        Assert.Equal(2f, Bag.CreateGoodsJiaoYiById(U, 1004).JBeiLv_goumai);
    }

    [Fact]
    public void An_exchange_pays_every_currency_at_once()
    {
        SetGold(U, 60000);
        Assert.Equal("", Users.AddHuoBiValue(U, "佣兵荣誉点", 5000, "测试"));
        // 1000 medals would cost 50000 gold and 5000 honour, both of which are at hand, so only
        // the limit of 999 per exchange can refuse this.
        Assert.Equal("物品【勇士勋章】单次最多兑换 999 个", Bag.DoDuiHuan(U, 1001, Buy("勇士勋章", 1000)));
        Assert.Equal("", Bag.DoDuiHuan(U, 1001, Buy("勇士勋章", 999)));
        // At 50 gold and 5 honour each, 999 medals take 49950 gold and 4995 honour, leaving 10050
        // and 5.
        Assert.Equal((60000 - 49950, 5), (Gold(U), Currency("佣兵荣誉点")));
        Assert.Equal(999, BagCount("勇士勋章"));
    }

    [Fact]
    public void Merit_and_gold_of_several_goods_are_summed()
    {
        SetGold(U, 1100);
        Assert.Equal("", Users.AddHuoBiValue(U, "战功", 600, "测试"));
        // The two goods together cost 1100 gold and 550 merit, so the gold runs out exactly and 50
        // merit remain.
        Assert.Equal("", Bag.DoDuiHuan(U, 1002, new Dictionary<string, int> { ["神圣之印"] = 1, ["初级手稿"] = 1 }));
        Assert.Equal((0, 50), (Gold(U), Currency("战功")));
        // The gold is already 0, yet the answer is about the list, so membership is checked before
        // the price.
        Assert.Equal("兑换的物品不在列表内", Bag.DoDuiHuan(U, 1002, Buy("弗丁印记", 1)));
    }

    [Fact]
    public void Reputation_is_both_required_and_spent()
    {
        SetGold(U, 200000);
        Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang(U, "血帆海盗", 350));
        // Two chests need 2 × 200 reputation, so 350 is too little; the requirement is for the
        // whole order and not for one piece.
        Assert.Equal("声望不够，需要至少 <color=blue>400</color> 点", Bag.DoDuiHuan(U, 1003, Buy("完整的海盗箱", 2)));
        Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang(U, "血帆海盗", 50));
        Assert.Equal("", Bag.DoDuiHuan(U, 1003, Buy("完整的海盗箱", 2)));
        // Here the 400 reputation is spent along with 80000 gold, which leaves the faction at 0.
        Assert.Equal((200000 - 80000, 0, 2), (Gold(U), ShengWang("血帆海盗"), BagCount("完整的海盗箱")));

        Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang(U, "藏宝海湾", 5999));
        // The recipe asks for 6000 reputation, and 5999 is one short.
        Assert.Equal("物品【配方_不稳定的激发器】所需要的声望不够", Bag.DoDuiHuan(U, 1004, Buy("配方_不稳定的激发器", 1)));
        Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang(U, "藏宝海湾", 1));
        Assert.Equal("", Bag.DoDuiHuan(U, 1004, Buy("配方_不稳定的激发器", 1)));
        // Unlike the chests, the recipe only requires the reputation: it stays at 6000 while 50000
        // gold are taken.
        Assert.Equal((70000, 6000), (Gold(U), ShengWang("藏宝海湾")));
    }

    [Fact]
    public void A_full_bag_takes_no_currency()
    {
        SetGold(U, 5000);
        Assert.Equal("", Users.AddHuoBiValue(U, "战功", 50, "测试"));
        FillBagWithSwords();
        Assert.Equal(GoodsService.BagFull, Bag.DoDuiHuan(U, 1002, Buy("初级手稿", 1)));
        // Space is checked before payment, so neither the gold nor the merit may have moved.
        Assert.Equal((5000, 50), (Gold(U), Currency("战功")));
    }

    /// <summary>
    /// In the last row the goods and the count are valid, but no honour was ever added, so the
    /// missing account is what refuses the exchange.
    /// </summary>
    [Theory]
    [InlineData(1006, "勇士勋章", 1, "兑换对象不存在")]
    [InlineData(1001, "勇士勋章", 0, "物品【勇士勋章】数量不能小于等于0")]
    [InlineData(1001, "神圣之印", 1, "兑换的物品不在列表内")]
    [InlineData(1001, "勇士勋章", 1, "佣兵荣誉点账户不存在")]
    public void Exchange_refusals(long list, string name, int count, string message) => Assert.Equal(message, Bag.DoDuiHuan(U, list, Buy(name, count)));

    private static Goods Hat(int pinZhi, int locked = 0)
    {
        var hat = Bag.CreateZhuangBeiByHaiDaoMao(pinZhi);
        hat.GPinZhi = pinZhi;
        hat.GIsLock = locked;
        LocalDB.Insert(Bag.ToSave(U, hat));
        // The hat was inserted directly into the database, so the bag counter is brought up to
        // date here.
        Bag.UpdateGridCount(U, 0);
        return hat;
    }

    [Fact]
    public void Unlocked_hats_are_handed_in_for_ten_times_their_quality()
    {
        SetRegion(U, "棘齿城");
        Hat(2);
        Hat(3);
        Hat(5);
        var locked = Hat(4, locked: 1);
        Assert.Equal("", Bag.ShangJiaoHaiDaoMao(U, out string report));
        // Qualities 2, 3 and 5 give (2 + 3 + 5) × 10 = 100. The locked hat of quality 4 would have
        // added 40 and must stay in the bag.
        Assert.Equal(100, ShengWang("棘齿城"));
        Assert.Equal(locked.Id, Assert.Single(Bag.GetGoodsListByGPosition(U, 0), g => g.GName == GoodsService.HaiDaoMao).Id);
        Assert.Contains("共提交<color=blue>3</color>件海盗帽，累计获得声望 × <color=blue>100</color>", report);
        Assert.EndsWith("\n当前与棘齿城的声望值为：<color=blue>0</color>", report);
        // The locked hat is still there but does not count, so the bag is reported as having none.
        Assert.Equal("包裹中已经没有海盗帽", Bag.ShangJiaoHaiDaoMao(U, out _));
        SetRegion(U, "暴风城");
        // The place is checked before the hats, since there is still no hat to hand in and the
        // message is a different one.
        Assert.Equal("当前位置不能上交海盗帽", Bag.ShangJiaoHaiDaoMao(U, out _));
    }

    [Fact]
    public void Pearls_are_forty_each_and_the_report_shows_the_capped_reputation()
    {
        SetRegion(U, "加基森");
        Put(0, "深海之珠", 12);
        Assert.Equal("包裹中的深海之珠数量不够", Bag.ShangJiaoJinZhenZhu(U, 13, out _));
        // Ten pearls at 40 each would lift 20900 to 21300, but reputation stops at 21000. The
        // report still names the full 400 as gained and shows the capped value as the current one.
        Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang(U, "加基森", 20900));
        Assert.Equal("", Bag.ShangJiaoJinZhenZhu(U, 10, out string report));
        Assert.Equal(21000, ShengWang("加基森"));
        Assert.Equal("\n共提交深海之珠 × <color=blue>10</color>，累计获得声望 × <color=blue>400</color>\n当前与加基森的声望值为：<color=blue>21000</color>", report);
        Assert.Equal(2, BagCount("深海之珠"));
    }
}
