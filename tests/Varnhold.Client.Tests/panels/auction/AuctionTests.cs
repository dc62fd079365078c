/*
 * Walks through the auction house from both sides: the player lists, withdraws and filters goods,
 * and buys from a second save whose rows are written straight to the database. The house panel
 * opens two dialogs, one to list an item and one to filter, and the tests reach them through
 * Seller and Filter. Goods bought or withdrawn and the gold earned from a sale travel by mail, so
 * these results are read from the mail service and not from the bag. Fee and share are checked
 * first as plain calculations, then against the gold that a real listing takes.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The auction house, its search filter and its listing dialog on a real save, with another save's listing beside the player's.</summary>
[Collection(ClientDatabase.Name)]
public class AuctionTests : IDisposable
{
    private const long Other = 77;
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_PaiMaiHang Open()
    {
        var p = _f.Open<Panel_PaiMaiHang>();
        p.LoadPaiMaiHang();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// The dialog is looked up again at each use, so a test can name it without keeping a
    /// reference. Its form must already exist, as it does once the house has opened it.
    /// </summary>
    private Panel_PaiMai_Create Seller => _f.Form(nameof(Panel_PaiMai_Create)).GetComponent<Panel_PaiMai_Create>();
    private Panel_PaiMai_TiaoJian Filter => _f.Form(nameof(Panel_PaiMai_TiaoJian)).GetComponent<Panel_PaiMai_TiaoJian>();

    // Another save slot of the device with a character of its own, to be paid by mail for what it sells.
    private void OtherSave()
    {
        LocalDB.RunInScope(() =>
        {
            // The login row is inserted before the character is created for that id.
            LocalDB.Insert(new User_Login { Id = Other, UTime_create = GameClock.Now });
            string face = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
            // The service reads these values by position, so their order matters. The picture
            // comes from the service's own list for this race and class, as the first of a
            // comma-separated text.
            var request = new HttpModel { UId = Other, DataList1 = new() { "人类", "人类战士", "战士", "远方的商人", "联盟", face } };
            Assert.NotNull(DataGroupService.Instance.CreateChuShiJueSe(Other, request, out string msg));
        });
    }

    // A listing of another save: ten pieces of ore at 20 gold each.
    private long OthersListing(string json = null)
    {
        // The item is stored twice: as columns, which the list shows, and as JSON, which the
        // details are read from. Passing a text for json damages only the second. Tests that
        // merely look at the row or filter it do not need OtherSave.
        long id = MyTool.CreateNewId();
        var ore = Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase("铜矿石", 10, "", "", "");
        LocalDB.RunInScope(() => LocalDB.Insert(new PaiMaiModel
        {
            Id = id, UId = Other, UHName_zhujue = "远方的商人", GSort = "材料", GType = ore.GObj_base.GType, GName = "铜矿石", GLevel = 1, GPinJie = 1,
            GImgNo = ore.GImgNo, GPriceType = 0, GCount_paimai = 10, GPrice = 20, GTotHours = 12, GCreateTime = GameClock.Now,
            GEndTime = GameClock.Now.AddHours(12), GJson_data = json ?? MyTool.ToJSON(ore),
        }));
        return id;
    }

    // Lists the bag's ore through the dialog, as the player would.
    private void ListOre(Panel_PaiMaiHang p, int pieces = 20)
    {
        // Ore and gold must be there before the dialog opens and submits. The item is handed to
        // OnPicked directly, without the picker, and is listed at the default count, price and
        // hours, with 1000 gold to pay the fee.
        LegionKit.AddToBag(_f, "铜矿石", pieces);
        LegionKit.SetGold(_f, 1000);
        _f.Press(p.SellButton);
        Seller.OnPicked(GoodsManager.Instance.GetGoodsObjByName("铜矿石", 0, 1));
        _f.Press(Seller.SubmitButton);
    }

    [Fact]
    public void The_house_opens_on_every_saves_listings_cheapest_first()
    {
        var p = Open();
        Assert.Equal("条件：归属[<color=#7E3D76>玩家拍卖的</color>]\n排序：<color=#BF0060>按单价升序排列</color>", p.SummaryText);
        Assert.Empty(p.Rows);
        Assert.Equal("1 / 1", p.Pager.PageText);
        Assert.Equal(Panel_PaiMaiHang.NoneFound, p.EmptyText);
        // The listing is added after the house has opened, so it is seen only once the find button
        // reads the list again.
        OthersListing();
        _f.Press(p.FindButton);
        Assert.Null(p.EmptyText);
        var row = Assert.Single(p.Rows);
        // Another save's listing shows the mark for buying and hides the one for withdrawing. The
        // two are exclusive, and later tests use them to tell whose row it is.
        Assert.True(row.tran_paimai.ActiveSelf);
        Assert.False(row.tran_xiajia.ActiveSelf);
    }

    [Fact]
    public void The_filter_resets_its_conditions_but_not_the_order_and_only_a_confirmed_filter_changes_the_summary()
    {
        var p = Open();
        _f.Press(p.FilterButton);
        _f.Press(Filter.SortButton);
        _f.Pick("武器");
        _f.Press(Filter.TypeButton);
        string type = GoodsManager.Instance.GetGoodsTypeListByGoodsSort("武器", false)[0];
        _f.Pick(type);
        _f.Frames(15);
        _f.Press(Filter.SortButton);
        _f.Pick("材料");
        // Picking another category does not clear the type chosen earlier; the button still shows
        // the weapon type.
        Assert.Equal(type, Filter.TypeButton.Label.Text);
        _f.Press(Filter.LevelMinButton);
        _f.Count(0);
        // A count of zero is stored as 不限, which means no limit.
        Assert.Equal("不限", p.sObj.SLevel_min);
        _f.Frames(15);
        _f.Press(Filter.OrderWayButton);
        _f.Pick("降序");
        // the dialog edits the house's own record; the summary waits for a confirmation
        Assert.Equal("降序", p.sObj.SOrderWay);
        Assert.EndsWith("按单价升序排列</color>", p.SummaryText);
        _f.Press(Filter.ResetButton);
        // The reset puts source, category and type back to their defaults but leaves the order
        // descending.
        Assert.Equal(("玩家拍卖的", "不限", "不限", "降序"), (p.sObj.SLaiYuan, p.sObj.SSort, p.sObj.SType, p.sObj.SOrderWay));
        _f.Frames(15);
        _f.Press(Filter.SortButton);
        _f.Pick("材料");
        _f.Press(Filter.ConfirmButton);
        Assert.False(Filter.IsOpen);
        // The summary names only the conditions that limit something, so type and level are
        // missing here.
        Assert.Equal("条件：归属[<color=#7E3D76>玩家拍卖的</color>]、类别[<color=#A23400>材料</color>]\n排序：<color=#BF0060>按单价降序排列</color>", p.SummaryText);
        // Pins the categories and their order. The leading 不限 is added by the test and is not part
        // of the manager's list.
        Assert.Equal(new[] { "不限", "武器", "副手", "帽子", "护具", "靴子", "饰品", "马匹", "材料", "杂物", "制品", "特殊" },
            new[] { "不限" }.Concat(GoodsManager.Instance.GetGoodsSortList(false)));
    }

    [Fact]
    public void The_listing_dialog_offers_only_what_the_house_takes_and_fills_its_defaults_from_the_stack()
    {
        LegionKit.AddToBag(_f, "铜矿石", 20);
        var p = Open();
        _f.Press(p.SellButton);
        Assert.Equal("还没有选择要拍卖的商品", Seller.ShownText);
        Assert.False(Seller.CellShown);
        // Without an item there is nothing to count, so the button must not open the count form.
        _f.Press(Seller.CountButton);
        Assert.False(_f.Form("Panel_CountSet").ActiveSelf);
        var offered = Seller.Offered();
        Assert.Contains(offered, g => g.GName == "铜矿石");
        Assert.DoesNotContain(offered, g => g.GName == "炉石" || GoodsManager.Instance.CheckIsZhuangBei(g.GObj_base));
        var ore = offered.First(g => g.GName == "铜矿石");
        _f.Press(Seller.SlotButton);
        Assert.True(_f.Form(nameof(Panel_GoodsSelect)).ActiveSelf);
        Seller.OnPicked(ore);
        int value = ore.GObj_base.GJiaZhi;
        // The defaults are the whole stack, twice the item's base value for each piece, and 12
        // hours. For 20 pieces of value v the total in the text below is therefore 2v × 20 = 40v.
        Assert.Equal((20, 2 * value, 12), (Seller.currCount, Seller.currPrice, Seller.currHours));
        Assert.StartsWith("物品：" + GoodsManager.Instance.GetGoodsShowName(ore) + " × <color=blue>20</color>\n售卖：" + 2 * value + " × 20 = <color=#006000>" + 40 * value + "</color>"
            + "\n费用：上架 12 小时，手续费用 = <color=red>" + Panel_PaiMai_Create.ShownFee(12, 20, 2 * value) + "</color>"
            + Panel_PaiMai_Create.SaleLine(20, 2 * value) + "\n提示：", Seller.ShownText);
        _f.Press(Seller.HoursButton);
        // Hours can be set from 1 to 48, and the form starts at the current 12.
        Assert.Equal((1f, 48f, 12), _f.CountBounds());
    }

    /// <summary>
    /// Fees are rounded up and never fall below 1, as the listing of one piece at 1 gold shows. For
    /// the huge total in the last case a dash is shown in place of a number.
    /// </summary>
    [Theory]
    [InlineData(12, 20, 30, "27")]
    [InlineData(1, 1, 1, "1")]
    [InlineData(48, 3, 100, "35")]
    [InlineData(48, 999999, 999999, "—")]
    public void The_fee_shown_is_the_houses_fee_rounded_up_and_at_least_one(int hours, int count, int price, string fee) =>
        Assert.Equal(fee, Panel_PaiMai_Create.ShownFee(hours, count, price));

    /// <summary>
    /// The seller keeps 95 % of the total: 20 × 30 = 600 gives 570, and 4 × 20 = 80 gives 76.
    /// Fractions are rounded to whole gold.
    /// </summary>
    [Theory]
    [InlineData(20, 30, "570")]
    [InlineData(4, 20, "76")]
    [InlineData(1, 1, "1")]      // 0.95 rounds to 1
    [InlineData(1, 10, "10")]    // 9.5 rounds to the even 10
    [InlineData(3, 5, "14")]     // 14.25
    public void The_sale_line_says_what_the_seller_keeps_once_the_house_has_its_share(int count, int price, string kept) =>
        Assert.Contains("实得 <color=#006000>" + kept + "</color> 金币", Panel_PaiMai_Create.SaleLine(count, price));

    [Fact]
    public void The_fee_the_form_shows_is_the_gold_the_listing_takes()
    {
        LegionKit.AddToBag(_f, "铜矿石", 20);
        LegionKit.SetGold(_f, 1000);
        var p = Open();
        _f.Press(p.SellButton);
        Seller.OnPicked(GoodsManager.Instance.GetGoodsObjByName("铜矿石", 0, 1));
        _f.Press(Seller.PriceButton);
        _f.Count(30);
        // 20 pieces at 30 for 12 hours: 600 × 4.4 % = 26.4, charged as 27
        Assert.Contains("手续费用 = <color=red>27</color>", Seller.ShownText);
        // and the house's share at the sale, which the listing fee does not hold: 5 % of 600
        Assert.Contains("售出时再扣除 <color=red>5%</color> 成交手续费，全部售出实得 <color=#006000>570</color> 金币", Seller.ShownText);
        _f.Press(Seller.SubmitButton);
        Assert.False(Seller.IsOpen);
        // Only the listing fee is taken now, which leaves 973. The share of 5 % is not charged
        // until something sells.
        Assert.Equal(1000 - 27, UserManager.Instance.GetCurrMoney());
    }

    [Fact]
    public void A_locked_stack_is_never_offered_and_a_material_is_whatever_its_name()
    {
        // The goods are built by hand, so only the lock, the name and the category can decide. The
        // lock refuses an item, while the category 材料 is enough to accept a name that no list
        // knows.
        Assert.False(Panel_PaiMai_Create.CanOffer(new Goods { GName = "深渊号角", GIsLock = 1, GObj_base = new Goods.Goods_Base { GSort = "杂物" } }));
        Assert.True(Panel_PaiMai_Create.CanOffer(new Goods { GName = "随便什么草", GObj_base = new Goods.Goods_Base { GSort = "材料" } }));
        Assert.False(Panel_PaiMai_Create.CanOffer(new Goods { GName = "炉石", GObj_base = new Goods.Goods_Base { GSort = "特殊" } }));
    }

    [Fact]
    public void Submitting_without_an_item_is_refused_and_an_item_that_is_worn_by_then_is_refused_by_the_house()
    {
        var p = Open();
        _f.Press(p.SellButton);
        _f.Press(Seller.SubmitButton);
        Assert.Equal("还没选择商品", _f.Toast);

        var ring = GoodsManager.Instance.GetGoodsObjByName("神眷者之戒", 0, 0);
        var follower = CunDangManager.Instance.list_herosave.First(h => h.HIsZhuJue != 1);
        Seller.OnPicked(ring);
        // The ring is put on through the service while the dialog still holds the object picked
        // before. The dialog cannot notice this, so the refusal has to come from the house when it
        // looks for the item.
        _f.Route("Goods/DoChuanDaiZhuangBei", follower.Id.ToString(), ring.Id.ToString(), "饰品");
        _f.Frames(15);
        _f.Press(Seller.SubmitButton);
        Assert.Equal("找不到拍卖的物品对象", _f.Toast);
        // A refused listing leaves the dialog open, so the player can pick something else.
        Assert.True(Seller.IsOpen);
    }

    [Fact]
    public void A_listing_of_the_save_offers_only_withdrawing_and_its_own_purchase_is_refused()
    {
        var p = Open();
        ListOre(p);
        Assert.False(Seller.IsOpen);
        var row = Assert.Single(p.Rows);
        Assert.True(row.tran_xiajia.ActiveSelf);
        Assert.False(row.tran_paimai.ActiveSelf);
        // The fee depends on the ore's base value, so the test checks only that some gold was
        // taken.
        Assert.True(UserManager.Instance.GetCurrMoney() < 1000);

        // a buy button left over on a stale row: the house refuses the save's own listing
        row.tran_paimai.SetActive(true);
        _f.Press(row.tran_paimai.GetComponent<UIButton>());
        _f.Count(1);
        Assert.Equal("不能购买自己的物品", _f.Toast);
    }

    [Fact]
    public void Withdrawing_a_listing_sends_its_pieces_back_by_mail()
    {
        var p = Open();
        ListOre(p);
        _f.Frames(15);
        _f.Press(p.Rows[0].tran_xiajia.GetComponent<UIButton>());
        _f.Answer(true);
        Assert.Empty(p.Rows);
        Assert.Equal(Panel_PaiMaiHang.WithdrawnText, _f.Toast);
        // The mail is fetched from the service, which proves that the pieces were really sent and
        // did not just vanish from the list.
        var mail = MyTool.FromJSON<List<YouJianModel>>(_f.Route("YouJianModel/GetYouJianListAll")).Single();
        Assert.Equal("商品下架", mail.YTitle);
        // All 20 pieces return in one entry, since none had been sold.
        Assert.Equal(20, mail.YGoodsList.Single().GCount);
    }

    [Fact]
    public void The_rows_marks_and_picture_answer_a_tap_where_they_are_drawn()
    {
        OtherSave();
        OthersListing();
        var p = Open();
        ListOre(p);
        _f.Frames(15);
        var own = p.Rows.Single(r => r.tran_xiajia.ActiveSelf);
        var others = p.Rows.Single(r => r.tran_paimai.ActiveSelf);
        // Tap goes through the engine's pointer and not through the button, so it also proves that
        // the mark can be hit where it is drawn.
        _f.Engine.Pointer.Tap(own.tran_xiajia);
        _f.Frames();
        Assert.Equal("确定要下架当前商品吗？", LegionKit.Plain(_f.Sure().Text));
        _f.Answer(false);
        _f.Frames(15);
        _f.Engine.Pointer.Tap(others.tran_paimai);
        _f.Frames();
        Assert.Equal((1, 10, 10), _f.CountBounds());
        // The count form is put away by hand, because it would otherwise still be open when the
        // picture is tapped.
        _f.Form("Panel_CountSet").SetActive(false);
        _f.Frames(15);
        _f.Engine.Pointer.Tap(others.img_show.GameObject);
        _f.Frames();
        Assert.True(_f.Form(nameof(Panel_GoodsMsg))?.ActiveSelf ?? false);
    }

    [Fact]
    public void Buying_another_saves_listing_needs_the_gold_and_brings_the_pieces_by_mail()
    {
        OtherSave();
        OthersListing();
        var p = Open();
        var row = Assert.Single(p.Rows);
        _f.Press(row.tran_paimai.GetComponent<UIButton>());
        Assert.Equal((1f, 10f, 10), _f.CountBounds());
        _f.Count(4);
        // Four pieces at 20 cost 80, and the player has no gold yet. The count form still offers
        // all 10, so the check falls after the count is entered.
        Assert.Equal("金币数量不足", _f.Toast);

        LegionKit.SetGold(_f, 100);
        _f.Frames(15);
        // The row is read from the panel again, because the list may have been rebuilt since the
        // first attempt.
        _f.Press(p.Rows[0].tran_paimai.GetComponent<UIButton>());
        _f.Count(4);
        // 100 - 80 leaves 20 gold, and the row below keeps 10 - 4 = 6 pieces for sale.
        Assert.Equal(20, UserManager.Instance.GetCurrMoney());
        Assert.Equal(Panel_PaiMaiHang.BoughtText, _f.Toast);
        Assert.Contains("× <color=blue>6</color>", p.Rows[0].text_showMsg.Text);
        var mail = MyTool.FromJSON<List<YouJianModel>>(_f.Route("YouJianModel/GetYouJianListAll")).Single();
        Assert.Equal(("拍卖行", "购买成功", 4), (mail.UHeroName_from, mail.YTitle, mail.YGoodsList.Single().GCount));
        // The seller receives the 80 less the house's 5 %, which is 76, as money in a mail of its
        // own.
        LocalDB.RunInScope(() => Assert.Equal(76, YouJianModelService.Instance.GetYouJianModelListByUId(Other).Single(m => m.YTitle == "售卖成功").YMoney));
    }

    [Fact]
    public void A_listing_whose_item_does_not_read_shows_no_details()
    {
        // The text is not valid JSON. The row still appears because the list is drawn from the
        // columns, and the failure shows only when the details are opened.
        OthersListing("{坏掉的");
        var p = Open();
        _f.Press(p.Rows[0].img_show.GameObject.GetComponent<UIButton>());
        Assert.Equal("解析物品信息失败", _f.Toast);
    }

    [Fact]
    public void Only_the_saves_own_listings_show_under_its_own_filter()
    {
        OthersListing();
        var p = Open();
        ListOre(p);
        // With the default source the player's own listing is shown beside the other save's, so
        // the single row further down is the work of the changed filter.
        Assert.Equal(2, p.Rows.Count);
        _f.Press(p.FilterButton);
        _f.Press(Filter.SourceButton);
        _f.Pick("自己拍卖的");
        _f.Press(Filter.ConfirmButton);
        var own = Assert.Single(p.Rows);
        Assert.True(own.tran_xiajia.ActiveSelf);
    }
}
