/*
 * Checks the auction house of PaiMaiModelService from listing through search, purchase and
 * withdrawal to the clearing of ended listings. A typical test lists herbs through Seller, finds
 * the listing's id with Search, moves GameClock if time matters, and then compares gold, bag
 * counts, mails and the stored listings. Goods and money leave the auction by mail, so the mailbox
 * is where a sale or return is verified. The search tests instead fill the store with Market and
 * compare the service with a plain in-memory sort. Operations answer an empty string on success
 * and a message on refusal.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class AuctionTests : AccountTestBase
{
    private static PaiMaiModelService Auction => PaiMaiModelService.Instance;
    private const string Herb = "宁神花";

    /// <summary>
    /// Gives the id of the first matching stack at bag position 0; First throws if the item is not
    /// there, so the item must be given beforehand.
    /// </summary>
    private static long BagId(long uId, string name) => Bag.GetGoodsListByGPosition(uId, 0).First(g => g.GName == name).Id;

    /// <summary>A seller with a main character, gold and herbs in the bag.</summary>
    private long Seller(int herbs = 20, int gold = 10000)
    {
        AddZhuJue(U);
        SetGold(U, gold);
        Give(U, Herb, herbs);
        return BagId(U, Herb);
    }

    /// <summary>
    /// The item's own value, which a unit price must exceed to be accepted. Tests build prices from
    /// it so that they hold whatever the item data says.
    /// </summary>
    private static int Price(string name) => Goods_BaseService.Instance.CreateGoodsBaseByName_base(name).GJiaZhi;

    /// <summary>
    /// The defaults ask for the first page of gold listings, cheapest first, with the name, level
    /// and owner filters left open. Pages count from 0, and an orderWay of 0 sorts upwards.
    /// </summary>
    private static PageData<PaiMaiModel> Search(int orderType = 1, int orderWay = 0, int page = 0, long owner = 0, string key = "") =>
        Auction.GetPaiMaiModelByTiaoJian(0, "", "", 0, 0, 0, 0, 0, key, orderType, orderWay, page, owner);

    /// <summary>
    /// The fee depends on the total price and the hours together: 100 for 24 hours costs 7, while
    /// 500 for a single hour costs 11. The 1, 1, 1 row shows that the smallest listing still costs
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 24, 7)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(10, 3, 72, 5)]
    [InlineData(500, 1, 1, 11)]
    public void TheFeeIsRoundedUpAndAtLeastOne(int price, int count, int hours, int fee) =>
        Assert.Equal(fee, PaiMaiRules.ListingFee(price, count, hours));

    /// <summary>
    /// A gId of -1 stands for the seller's real herb stack, whose id is known only at run time; 0
    /// and 12345 are passed as they are. The seller holds 20 herbs, so 21 is one too many, and 73
    /// hours is one over the limit of 72.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 10, 24, "解析参数失败")]
    [InlineData(-1, 5, 0, 0, 24, "拍卖价格必须大于0")]
    [InlineData(-1, 0, 0, 10, 24, "拍卖数量必须大于0")]
    [InlineData(-1, 5, 0, 10, 0, "解析参数失败")]
    [InlineData(-1, 5, 0, 10, 73, "拍卖时长不能超过72小时")]
    [InlineData(-1, 5, 1, 10, 24, "目前还不允许使用魔币交易")]
    [InlineData(-1, 21, 0, 10, 24, "要拍卖的数量不够")]
    [InlineData(12345, 5, 0, 10, 24, "找不到拍卖的物品对象")]
    public void ListingChecksComeFirst(long gId, int count, int priceType, int price, int hours, string message)
    {
        long herb = Seller();
        // a positive price is taken above the item's own value, so only the check under test refuses
        int unit = price > 0 ? price + Price(Herb) : price;
        Assert.Equal(message, Auction.AddPaiMaiModel(U, gId == -1 ? herb : gId, count, priceType, unit, hours));
        // A refused listing must cost nothing, neither pieces nor the fee.
        Assert.Equal(20, CountOf(U, Herb));
        Assert.Equal(10000, Gold(U));
    }

    [Fact]
    public void ListingTakesTheFeeAndThePiecesAndHonoursTheLimits()
    {
        long herb = Seller();
        int price = Price(Herb);
        // A price equal to the item's value is still refused; one gold more is the lowest that
        // passes.
        Assert.Equal("所拍卖物品的价格不能小于物品本身的价值", Auction.AddPaiMaiModel(U, herb, 5, 0, price, 24));
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 5, 0, price + 1, 24));
        Assert.Equal(15, CountOf(U, Herb));
        Assert.Equal(10000 - PaiMaiRules.ListingFee(price + 1, 5, 24), Gold(U));
        var listed = Search().Items.Single();
        // 24 hours are 24 * 60 = 1440 minutes left, as the clock has not moved since the listing.
        Assert.Equal((5, 1440), (listed.GCount_paimai, listed.GTotMinutes_ShengYu));
        var goods = MyTool.FromJSON<Goods>(listed.GJson_data);
        Assert.Equal(5, goods.GCount);
        // The listed pieces are split off under a new id, because the remaining 15 keep the old
        // one in the bag.
        Assert.NotEqual(herb, goods.Id);

        Give(U, "专精石", 1);
        Assert.Equal("不能上架此物品", Auction.AddPaiMaiModel(U, BagId(U, "专精石"), 1, 0, 100000, 24));
        // Nine single listings join the earlier one and make ten. Thirty hours later they have all
        // ended, yet they fill the limit until they are cleared. The bag still holds 6 herbs, so
        // the last refusal is not about quantity.
        for (int i = 0; i < 9; i++) Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, price + 1, 1));
        GameClock.SetNow(T0.AddHours(30));
        Assert.Equal("当前拍卖记录的数量已经达到上限（10）", Auction.AddPaiMaiModel(U, herb, 1, 0, price + 1, 1));
    }

    /// <summary>
    /// The fee is part of the same operation as taking the goods: if it cannot be paid, no piece
    /// leaves the bag and no listing appears.
    /// </summary>
    [Fact]
    public void AFeeThatCannotBePaidLeavesTheItemInTheBag()
    {
        long herb = Seller(gold: 0);
        Assert.Equal("金币数量不足", Auction.AddPaiMaiModel(U, herb, 5, 0, Price(Herb) + 1, 24));
        Assert.Equal(20, CountOf(U, Herb));
        Assert.Empty(Search().Items);
    }

    [Fact]
    public void SearchOrdersByKeyThenIdAndPages()
    {
        long herb = Seller(herbs: 30, gold: 100000);
        int p = Price(Herb);
        // Two listings share the price p + 5 so that the id has to break the tie, and the hours
        // are out of step with the prices so that ordering by end time gives a different sequence.
        foreach (var (price, hours) in new[] { (p + 5, 5), (p + 1, 3), (p + 5, 1), (p + 2, 4) })
            Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, price, hours));
        var asc = Search().Items;
        Assert.Equal(new[] { p + 1, p + 2, p + 5, p + 5 }, asc.Select(x => x.GPrice));
        Assert.True(asc[2].Id < asc[3].Id);
        var desc = Search(orderWay: 1).Items;
        // Descending order turns the tie-break around too, so the higher id comes first.
        Assert.True(desc[0].Id > desc[1].Id);
        Assert.Equal(new[] { 1, 3, 4, 5 }, Search(orderType: 0).Items.Select(x => x.GTotHours));
        // A page past the end is empty but still reports the full number of matches.
        var past = Search(page: 3);
        Assert.Empty(past.Items);
        Assert.Equal(4, past.Total);
        Assert.Empty(Search(key: "铜矿").Items);
        Assert.Equal(4, Search(key: "宁神").Total);
        // With 59 seconds to go the remaining time rounds down to 0 minutes, yet the listing is
        // still found. At the exact end it is gone, leaving 3 of 4.
        GameClock.SetNow(T0.AddHours(1).AddSeconds(-59));
        Assert.Equal(0, Search(orderType: 0).Items[0].GTotMinutes_ShengYu);
        GameClock.SetNow(T0.AddHours(1));
        Assert.Equal(3, Search().Total);
    }

    [Fact]
    public void BuyingPaysTheSellerByMailAfterTheFee()
    {
        long herb = Seller();
        int p = Price(Herb);
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 5, 0, 10 + p, 24));
        long id = Search().Items.Single().Id;
        AddZhuJue(Other, name: "买家");
        SetGold(Other, 1000);
        Assert.Equal("不能购买自己的物品", Auction.PaiMaiShangPin(U, id, 1));
        // A count of 1000 is refused as a bad argument before the stock is looked at, while 6 gets
        // as far as the comparison with the 5 on sale.
        Assert.Equal("解析参数失败", Auction.PaiMaiShangPin(Other, id, 1000));
        Assert.Equal("剩余数量不足", Auction.PaiMaiShangPin(Other, id, 6));
        Assert.Equal("", Auction.PaiMaiShangPin(Other, id, 3));
        int total = 3 * (10 + p);
        Assert.Equal(1000 - total, Gold(Other));
        var left = Search().Items.Single();
        // The count is kept twice, in the listing and inside its goods JSON, and a partial
        // purchase must lower both.
        Assert.Equal((2, 2), (left.GCount_paimai, MyTool.FromJSON<Goods>(left.GJson_data).GCount));
        var buyerMail = YouJianModelService.Instance.GetYouJianModelListByUId(Other).Single();
        Assert.Equal(("购买成功", 3), (buyerMail.YTitle, buyerMail.YGoodsList.Single().GCount));
        var sellerMail = YouJianModelService.Instance.GetYouJianModelListByUId(U).Single();
        // The seller receives 95 percent, with halves rounded to the even number: a total of 30
        // would give 28.5 and pay 28.
        Assert.Equal((int)Math.Round(total * 0.95m, MidpointRounding.ToEven), sellerMail.YMoney);
        Assert.Contains("扣除5.00%手续费", sellerMail.YContent);
        // the sentence about the gold ends before the buyer is named on a line of his own
        Assert.EndsWith("，已存入附件，请及时提取！\n购买人：<color=#750075>买家</color>", sellerMail.YContent);
        // Buying the last pieces removes the listing, so a further attempt no longer finds it.
        Assert.Equal("", Auction.PaiMaiShangPin(Other, id, 2));
        Assert.Empty(Search().Items);
        Assert.Equal("找不到拍卖记录", Auction.PaiMaiShangPin(Other, id, 1));
    }

    /// <summary>
    /// The buyer can pay for not even one piece, so neither a mail nor a change of stock may
    /// remain.
    /// </summary>
    [Fact]
    public void ABuyerShortOfGoldChangesNothing()
    {
        long herb = Seller();
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 5, 0, 10 + Price(Herb), 24));
        long id = Search().Items.Single().Id;
        AddZhuJue(Other, name: "买家");
        SetGold(Other, 1);
        Assert.Equal("金币数量不足", Auction.PaiMaiShangPin(Other, id, 1));
        Assert.Empty(YouJianModelService.Instance.GetYouJianModelListByUId(Other));
        Assert.Equal(5, Search().Items.Single().GCount_paimai);
    }

    /// <summary>
    /// Payment, the buyer's goods and the seller's money stand or fall together. The buyer has
    /// enough gold here, so the failure comes from the seller's mail, and the purchase must be
    /// rolled back as a whole.
    /// </summary>
    [Fact]
    public void ARefusedSellerMailUndoesThePurchase()
    {
        long herb = Seller();
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 5, 0, 10 + Price(Herb), 24));
        long id = Search().Items.Single().Id;
        LocalDB.DeleteMany<Hero.Hero_save>(x => x.UId == U); // the seller's mailbox has no owner any more
        AddZhuJue(Other, name: "买家");
        SetGold(Other, 1000);
        Assert.Equal("找不到收件人", Auction.PaiMaiShangPin(Other, id, 1));
        Assert.Equal(1000, Gold(Other));
        Assert.Empty(YouJianModelService.Instance.GetYouJianModelListByUId(Other));
        Assert.Equal(5, Search().Items.Single().GCount_paimai);
    }

    [Fact]
    public void WithdrawingMailsTheGoodsBackAndOnlyTheOwnerMayWithdraw()
    {
        long herb = Seller();
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 5, 0, 10 + Price(Herb), 24));
        long id = Search().Items.Single().Id;
        // A stranger is told the listing does not exist, not that it belongs to someone else.
        Assert.Equal("找不到拍卖记录", Auction.XiaJiaShangPin(Other, id));
        Assert.Equal("", Auction.XiaJiaShangPin(U, id));
        var mail = YouJianModelService.Instance.GetYouJianModelListByUId(U).Single();
        Assert.Equal(("商品下架", 5), (mail.YTitle, mail.YGoodsList.Single().GCount));
        Assert.Empty(Search().Items);

        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, 10 + Price(Herb), 1));
        long expired = Search().Items.Single().Id;
        GameClock.SetNow(T0.AddHours(2));
        // Once ended, a listing can no longer be withdrawn by hand; its return is left to the
        // clearing. The ownership refusal still answers a purchase of it.
        Assert.Equal("该物品已过期，请等待系统自动处理", Auction.XiaJiaShangPin(U, expired));
        Assert.Equal("不能购买自己的物品", Auction.PaiMaiShangPin(U, expired, 1));
    }

    [Fact]
    public void ExpiredListingsReturnByMailAndARefusedMailKeepsTheListing()
    {
        long herb = Seller();
        // The listings run 1, 2 and 3 hours, so at two hours and one minute two have ended and one
        // remains.
        for (int i = 0; i < 3; i++) Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, 10 + Price(Herb), 1 + i));
        GameClock.SetNow(T0.AddHours(2).AddMinutes(1));
        Assert.Equal("", Auction.ClearAllExpireAuction());
        Assert.Equal(2, YouJianModelService.Instance.GetYouJianModelListByUId(U).Count(m => m.YTitle == "拍卖到期"));
        Assert.Single(LocalDB.Select<PaiMaiModel>().ToList());

        // Without the main character the mail has no recipient. The clearing still answers
        // success, but it keeps the listing so that the goods are not lost.
        LocalDB.DeleteMany<Hero.Hero_save>(x => x.UId == U);
        GameClock.SetNow(T0.AddHours(5));
        Assert.Equal("", Auction.ClearAllExpireAuction());
        var kept = Assert.Single(LocalDB.Select<PaiMaiModel>().ToList());
        // the refused mail and the round that keeps its listing for the next minute, each in the system log
        var logs = LocalDB.Select<Com_Log>().ToList().Select(l => (l.LType, l.LContent)).ToList();
        Assert.Equal(new[]
        {
            ("下架发邮件失败", "拍卖" + kept.Id + " 用户" + U + " 错误：找不到收件人"),
            ("本轮存在邮件发送失败，对应记录将在下一分钟重试", "批次总量：1"),
        }, logs);
        // With a recipient again, the clearing for this one save delivers the kept goods. The two
        // earlier mails are still there, which makes three.
        AddZhuJue(U);
        Assert.Equal("", Auction.XiaJiaGuoQiShangPin(U));
        Assert.Empty(LocalDB.Select<PaiMaiModel>().ToList());
        Assert.Equal(3, YouJianModelService.Instance.GetYouJianModelListByUId(U).Count);
    }

    [Fact]
    public void AnExpiredListingWhoseGoodsDoNotReadIsClearedWithoutAMailAndLogged()
    {
        long herb = Seller();
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, 10 + Price(Herb), 1));
        var p = LocalDB.Select<PaiMaiModel>().ToList().Single();
        // Breaks the stored goods on purpose. There is nothing left to mail back, so the clearing
        // drops the listing and leaves one log line with its id and owner.
        p.GJson_data = "{不是物品";
        LocalDB.Update(p);
        GameClock.SetNow(T0.AddHours(2));
        Assert.Equal("", Auction.ClearAllExpireAuction());
        Assert.Empty(LocalDB.Select<PaiMaiModel>().ToList());
        Assert.DoesNotContain(YouJianModelService.Instance.GetYouJianModelListByUId(U), m => m.YTitle == "拍卖到期");
        var log = Assert.Single(LocalDB.Select<Com_Log>().ToList());
        Assert.Equal(("全局清理物品JSON损坏", "拍卖Id:" + p.Id + " 用户" + U), (log.LType, log.LContent));
    }

    // a market of 60 listings of several saves: prices, counts and times repeat, a few have ended, a few are of the
    // other price kind
    private static List<PaiMaiModel> Market()
    {
        // The fixed seed gives the same market on each run. Since 37 and 60 share no factor, the
        // ids are 1000 to 1059 without repeats but out of insertion order: i = 1 gets 1037 and i =
        // 2 gets 1014. Five listings ended a minute before T0 and six have price type 1, with i =
        // 0 in both groups, which leaves 50 live ones of type 0.
        var rng = new Random(5);
        string[] names = { "宁神花", "铜矿石", "亚麻布", "Mithril锭" };
        var list = Enumerable.Range(0, 60).Select(i => new PaiMaiModel
        {
            Id = 1000 + (i * 37 % 60), UId = 100 + i % 7, GName = names[i % names.Length], GSort = i % 4 == 0 ? "材料" : "制品", GType = i % 5 == 0 ? "草药" : "矿石",
            GLevel = 1 + i % 9, GPinJie = 1 + i % 3, GPriceType = i % 11 == 0 ? 1 : 0, GPrice = 10 + rng.Next(8), GCount_paimai = 1 + rng.Next(4),
            GTotHours = 24, GCreateTime = T0.AddMinutes(-rng.Next(5)), GEndTime = T0.AddMinutes(i % 13 == 0 ? -1 : 1 + rng.Next(6)),
        }).ToList();
        LocalDB.InsertBulk(list);
        return list;
    }

    /// <summary>
    /// The key cases pin down plain, case-sensitive matching: "Mithril" finds listings and
    /// "mithril" none, and "_" and "%" are ordinary characters that no name contains. A price type
    /// of 2 switches that filter off, and page 9 tries the far end of the results.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, "", 0)]
    [InlineData(1, 1, 0, 2, "", 0)]
    [InlineData(1, 0, 0, 4, "", 0)]
    [InlineData(1, 0, 0, 9, "", 0)]
    [InlineData(0, 0, 0, 1, "", 0)]
    [InlineData(0, 1, 0, 0, "", 0)]
    [InlineData(2, 0, 0, 1, "", 0)]
    [InlineData(3, 1, 0, 3, "", 0)]
    [InlineData(1, 0, 1, 0, "", 0)]
    [InlineData(1, 0, 2, 0, "", 0)]
    [InlineData(3, 0, 0, 1, "铜矿", 0)]
    [InlineData(1, 1, 0, 0, "花", 3)]
    [InlineData(1, 0, 0, 0, "Mithril", 0)]
    [InlineData(1, 0, 0, 0, "mithril", 0)]
    [InlineData(1, 0, 0, 0, "_", 0)]
    [InlineData(1, 0, 0, 0, "%", 0)]
    [InlineData(1, 1, 0, 0, "", 4)]
    [InlineData(2, 1, 0, 1, "", 2)]
    public void A_search_pages_as_the_whole_market_sorted_would(int orderType, int orderWay, int priceType, int page, string key, int level)
    {
        var market = Market();
        // Restates the meaning of orderType independently of the service: 1 is price, 2 creation
        // time, 3 count, and other values the end time.
        Func<PaiMaiModel, long> sortKey = orderType switch
        {
            1 => x => x.GPrice, 2 => x => x.GCreateTime.Ticks, 3 => x => x.GCount_paimai, _ => x => x.GEndTime.Ticks,
        };
        var live = market.Where(x => x.GEndTime > T0 && (priceType is not (0 or 1) || x.GPriceType == priceType)
            && (key == "" || x.GName.Contains(key, StringComparison.Ordinal)) && (level == 0 || x.GLevel >= level));
        // Prices, counts and times repeat often, so without the id as second key the order within
        // a tie, and with it the page borders, would be undefined.
        var sorted = (orderWay == 0 ? live.OrderBy(sortKey).ThenBy(x => x.Id) : live.OrderByDescending(sortKey).ThenByDescending(x => x.Id)).ToList();

        var found = Auction.GetPaiMaiModelByTiaoJian(priceType, "", "", level, 0, 0, 0, 0, key, orderType, orderWay, page, 0);

        Assert.Equal(sorted.Count, found.Total);
        Assert.Equal(sorted.Skip(page * PaiMaiRules.PageSize).Take(PaiMaiRules.PageSize).Select(x => x.Id), found.Items.Select(x => x.Id));
    }

    [Fact]
    public void A_search_after_a_listing_is_added_bought_or_ends_finds_the_market_as_it_is_then()
    {
        var market = Market();
        int live = market.Count(x => x.GEndTime > T0 && x.GPriceType == 0);
        Assert.Equal(live, Search().Total);
        // The second search may be answered from what the first one kept, and must agree with it.
        Assert.Equal(live, Search().Total); // asked again while nothing changed

        long herb = Seller();
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, 10 + Price(Herb), 1));
        var mine = LocalDB.Select<PaiMaiModel>().Where(x => x.UId == U).First();
        Assert.Equal(live + 1, Search().Total);
        // No market row was created after T0, so sorting by newest first brings the fresh listing
        // onto the first page.
        Assert.Contains(mine.Id, Search(orderType: 2, orderWay: 1).Items.Select(x => x.Id));

        // Deletes directly in the store, past the auction service, and the next search must notice
        // that as well.
        LocalDB.DeleteById<PaiMaiModel>(mine.Id);
        Assert.Equal(live, Search().Total);

        // a listing whose end passes leaves the search with no write to the market
        var ending = market.Where(x => x.GEndTime > T0 && x.GPriceType == 0).Min(x => x.GEndTime);
        // Set to the earliest end among the live listings: an end equal to the present time
        // already counts as over.
        GameClock.SetNow(ending);
        Assert.Equal(market.Count(x => x.GEndTime > ending && x.GPriceType == 0), Search().Total);
    }
    // the search's own code run ahead, as the save list's warm-up runs it: on a thread the store refuses
    private static void ReadySearchAside()
    {
        // An exception escaping the new thread would bring down the test process, so it is caught
        // there and asserted here after the join. The time limit turns a hang into a failure.
        Exception error = null;
        var t = new Thread(() =>
        {
            using (LocalDB.CloseToThisThread()) error = Record.Exception(PaiMaiModelService.ReadySearch);
        });
        t.Start();
        Assert.True(t.Join(TimeSpan.FromSeconds(60)));
        Assert.Null(error);
    }

    [Fact]
    public void Readying_the_search_ahead_touches_neither_the_store_nor_the_market_kept_between_searches()
    {
        // Running ahead with nothing kept must not leave an empty market behind, or the first
        // search below would miss the rows inserted next.
        ReadySearchAside(); // before any search has kept the market
        var market = Market();
        var live = market.Where(x => x.GEndTime > T0 && x.GPriceType == 0).OrderBy(x => x.GPrice).ThenBy(x => x.Id).Select(x => x.Id).ToList();
        var first = Search();
        Assert.Equal(live.Count, first.Total);
        Assert.Equal(live.Take(PaiMaiRules.PageSize), first.Items.Select(x => x.Id));

        ReadySearchAside(); // and with it kept
        var again = Search();
        Assert.Equal(live.Count, again.Total);
        Assert.Equal(live.Take(PaiMaiRules.PageSize), again.Items.Select(x => x.Id));
        Assert.Equal(market.Count, LocalDB.Select<PaiMaiModel>().Count());
        // a listing written after it is found as before
        long herb = Seller();
        Assert.Equal("", Auction.AddPaiMaiModel(U, herb, 1, 0, 10 + Price(Herb), 1));
        Assert.Equal(live.Count + 1, Search().Total);
    }
}
