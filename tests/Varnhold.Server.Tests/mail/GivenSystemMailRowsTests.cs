/*
 * Brings about each system mail through the service that sends it, then compares the collected
 * mails with the given rows. The steps share one save's herbs, bag and clock, so their order
 * matters: each listing is made at T0, and the clock is set forward only to let one expire. The
 * list of written mails must end up in the order of the table, because the two are paired by
 * position.
 */
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// Every system mail the game was designed with is written as given, sender, title, content, gold and goods
/// (<see cref="GivenSystemMailRows"/>): drops that do not fit the bag, a withdrawn listing, a listing returned on its
/// owner's entry and by the shared clearing, a purchase and its sale.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenSystemMailRowsTests : WorldTestBase
{
    private static PaiMaiModelService Auction => PaiMaiModelService.Instance;
    private const string Herb = "宁神花";

    private static int Price(string name) => Goods_BaseService.Instance.CreateGoodsBaseByName_base(name).GJiaZhi;

    private static long List(long uId, int count, int hours)
    {
        long herb = Bag.GetGoodsListByGPosition(uId, 0).First(g => g.GName == Herb).Id;
        Assert.Equal("", Auction.AddPaiMaiModel(uId, herb, count, 0, 10 + Price(Herb), hours));
        // AddPaiMaiModel returns only a message, so the new listing is found by the highest id.
        return LocalDB.Select<PaiMaiModel>().ToList().OrderBy(p => p.Id).Last().Id;
    }

    /// <summary>
    /// Two mails share the title for an expired listing, so the highest id picks the one just
    /// written.
    /// </summary>
    private static YouJianModel Newest(long uId, string title) =>
        YouJianModelService.Instance.GetYouJianModelListByUId(uId).Where(m => m.YTitle == title).OrderBy(m => m.Id).Last();

    [Fact]
    public void Every_given_system_mail_is_written_as_given()
    {
        AddZhuJue(U);
        SetGold(U, 10000);
        Give(U, Herb, 20);
        AddZhuJue(Other, name: "买家");
        SetGold(Other, 10000);
        var written = new List<YouJianModel>();

        Assert.Equal("", Auction.XiaJiaShangPin(U, List(U, 2, 24)));
        written.Add(Newest(U, "商品下架"));
        List(U, 1, 1);
        GameClock.SetNow(T0.AddHours(2));
        Assert.Equal("", Auction.XiaJiaGuoQiShangPin(U));
        var onEntry = Newest(U, "拍卖到期");
        written.Add(onEntry);
        // The clock goes back so that the second listing starts afresh and is left for the shared
        // clearing to return.
        GameClock.SetNow(T0);
        List(U, 1, 1);
        GameClock.SetNow(T0.AddHours(2));
        Assert.Equal("", Auction.ClearAllExpireAuction());
        written.Add(Newest(U, "拍卖到期"));
        GameClock.SetNow(T0);
        Assert.Equal("", Auction.PaiMaiShangPin(Other, List(U, 3, 24), 2));
        written.Add(Newest(Other, "购买成功"));
        var sale = Newest(U, "售卖成功");
        written.Add(sale);
        // The seller receives 95 percent for the two sold, rounded half to even: at a unit price
        // of 15 that is 28.5, which becomes 28.
        int proceeds = (int)Math.Round(2 * (10 + Price(Herb)) * 0.95m, MidpointRounding.ToEven);

        // The bag is filled only after the auction steps; the overflow mail comes last but is
        // inserted first to match the table.
        FillBag(U);
        var (_, failure) = Outcome.ZhiJieLuoKu(new FireGetDataWrite { UId = U, List_Goods = new() { Bag.CreateGoodsObjByGNameBase("亚麻布", 3, "", "", "") } });
        Assert.Equal("", failure);
        written.Insert(0, Newest(U, "掉落溢出"));

        var check = new GivenCheck();
        foreach (var ((sender, title, content, gold, goods), mail) in GivenSystemMailRows.Mails.Zip(written))
        {
            string row = title + (content == null ? "" : " " + content);
            check.Field(row, "UHeroName_from", sender, mail.UHeroName_from);
            check.Field(row, "YTitle", title, mail.YTitle);
            if (content != null) check.Field(row, "YContent", string.Format(content, "背包已满"), mail.YContent);
            // A table value of -1 stands for the computed proceeds.
            check.Field(row, "YMoney", gold == -1 ? proceeds : gold, mail.YMoney);
            check.Field(row, "goods", goods, mail.YGoodsList.Count > 0);
        }
        check.Done();
    }
}
