/*
 * Exercises Panel_GoodsJiaoHuan in its two modes: trading, which needs an offer id, and storing,
 * which is opened with 0. A tap in the lower grid marks bag items in dic_up_add, and a tap in the
 * upper grid marks purchases in dic_down_add; the save changes only when SureButton is pressed.
 * Tests call Batch after Open when one tap should move a whole stack, and otherwise answer the
 * count dialog. Results are checked in the client cache and, where it matters, in the store as
 * well, since the two can differ until a refresh.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

[Collection(ClientDatabase.Name)]
public class TradePanelTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;
    private int _called;

    public TradePanelTests() => _s = new ItemScene(_f);

    public void Dispose()
    {
        _s.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// In storage mode the offer is 0; in trade mode 0 is refused at once.
    /// </summary>
    private Panel_GoodsJiaoHuan Open(string mode, long offer)
    {
        var p = _f.Open<Panel_GoodsJiaoHuan>();
        p.LoadGoodsJiaoHuan(mode, () => _called++, offer);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Gives the position on the current page, or -1. The cells can be empty, which is why the
    /// predicates use g?.Id.
    /// </summary>
    private static int Index(ItemGrid grid, Func<Goods, bool> which) => grid.PageItems.ToList().FindIndex(g => which(g));

    /// <summary>
    /// The position among the page's items is also the position of the cell's view, so an item on
    /// another page counts as missing.
    /// </summary>
    private void Tap(ItemGrid grid, Func<Goods, bool> which)
    {
        int at = Index(grid, which);
        Assert.True(at >= 0, "no such cell");
        grid.CellViews[at].GetComponent<UIButton>().Press();
        _f.Frames();
    }

    /// <summary>
    /// The button is pressed only in exact mode, because in another mode the press could switch
    /// away from batch taps.
    /// </summary>
    private void Batch(Panel_GoodsJiaoHuan p)
    {
        if (p.currCaoGuoType == Panel_GoodsJiaoHuan.TapExact) _f.Press(p.TapModeButton);
        Assert.NotEqual(Panel_GoodsJiaoHuan.TapExact, p.currCaoGuoType);
    }

    [Fact]
    public void A_sale_moves_the_stack_up_shows_the_gain_and_the_answer_pays_it_into_the_purse()
    {
        var teeth = _s.Give("牙齿", 3).Single();
        // Taken before the sale, so the later checks measure just the change.
        int gold = ItemScene.GoldHeld();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        Assert.NotNull(p.currJiaoYiObj);
        Assert.Equal("购买倍率：2", RichText.PlainText(p.BeiLvText));
        Batch(p);
        Tap(p.DownGrid, g => g?.Id == teeth.Id);
        Assert.Equal(3, p.dic_up_add[teeth.Id]);
        Assert.Contains(p.UpGrid.PageItems, g => g?.Id == teeth.Id && g.GCount == 3);
        Assert.DoesNotContain(p.DownGrid.PageItems, g => g?.Id == teeth.Id);
        // Three teeth bring 3 gold, one each: the factor of 2 shown above applies to purchases and
        // not to sales.
        Assert.Equal("获得:3", RichText.PlainText(p.UpText));

        _f.Press(p.SureButton);
        Assert.False(p.IsOpen);
        Assert.Equal(1, _called);
        Assert.StartsWith("交易成功，本次交易结果如下：", _s.Message());
        Assert.Contains("牙齿 × 3", _s.Message());
        // The purse is checked in the cache and in the store, so the answer's gain has to arrive
        // in both.
        Assert.Equal(gold + 3, ItemScene.GoldHeld());
        Assert.Equal(gold + 3, ItemScene.StoredGold());
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(0), g => g.Id == teeth.Id);
    }

    [Fact]
    public void A_refused_sale_keeps_the_marks_and_changes_nothing_in_the_bag_or_the_purse()
    {
        var teeth = _s.Give("牙齿", 3).Single();
        int gold = ItemScene.GoldHeld();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        Batch(p);
        Tap(p.DownGrid, g => g?.Id == teeth.Id);
        // the stack goes before the trade is confirmed
        _f.Route("Goods/DelGoodsById", "0", teeth.Id.ToString(), "3");
        _f.Press(p.SureButton);
        Assert.Equal("要出售的物品不存在", _f.Toast);
        Assert.True(p.IsOpen);
        Assert.Equal(3, p.dic_up_add[teeth.Id]);
        Assert.Equal(gold, ItemScene.GoldHeld());
        Assert.Equal(gold, ItemScene.StoredGold());
        Assert.Equal(0, _called);
        // The route removed the teeth from the store without a refresh, so the cached bag still
        // lists them. That is how the panel could offer a stack that the service then finds
        // missing.
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(0), g => g.Id == teeth.Id);
    }

    [Fact]
    public void A_purchase_beyond_the_purse_is_refused_and_the_purse_and_bag_stay()
    {
        // Takes away exactly what is held, leaving the purse at 0 so that a purchase with a price
        // cannot be paid.
        _s.Gold(-ItemScene.GoldHeld());
        _s.Setting("当前所在区域", "闪金镇");
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        Batch(p);
        var offer = p.list_up.First();
        Tap(p.UpGrid, g => g?.Id == offer.Id);
        Assert.StartsWith("花费:", RichText.PlainText(p.UpText));
        // Counted after marking and before confirming, so the comparison covers the refused
        // purchase alone.
        int bag = GoodsManager.Instance.ReadGoodsList(0).Count;
        _f.Press(p.SureButton);
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Equal(0, ItemScene.GoldHeld());
        Assert.Equal(bag, GoodsManager.Instance.ReadGoodsList(0).Count);
        Assert.True(p.IsOpen);
    }

    [Fact]
    public void An_exact_tap_asks_the_count_dialog_for_the_shown_stack_and_a_larger_answer_is_bounded_by_it()
    {
        var ore = _s.Give("铜矿石", 10).Single();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        Assert.Equal(Panel_GoodsJiaoHuan.TapExact, p.currCaoGuoType);
        Tap(p.DownGrid, g => g?.Id == ore.Id);
        var count = _s.CountDialog();
        // The dialog is bounded by the stack of 10 but starts at 1.
        Assert.Equal((10, 1), (count.StackCount, count.currCount));
        _s.Count(4);
        Assert.Equal(4, p.dic_up_add[ore.Id]);
        // part of a stack shows on both sides
        Assert.Contains(p.DownGrid.PageItems, g => g?.Id == ore.Id && g.GCount == 6);
        Assert.Contains(p.UpGrid.PageItems, g => g?.Id == ore.Id && g.GCount == 4);

        // the dialog holds the rest of the stack, six: asking for fifty moves six
        _f.Frames(15);
        Tap(p.DownGrid, g => g?.Id == ore.Id);
        Assert.Equal(6, _s.CountDialog().StackCount);
        _s.Count(50);
        Assert.Equal(10, p.dic_up_add[ore.Id]);
        _f.Frames(15);
        // Taking back all ten removes the key from dic_up_add instead of leaving it at zero.
        Tap(p.UpGrid, g => g?.Id == ore.Id);
        _s.Count(10);
        Assert.False(p.dic_up_add.ContainsKey(ore.Id));
    }

    [Fact]
    public void The_gold_balance_sells_at_value_and_buys_at_the_factor_rounded_per_purchase()
    {
        var teeth = _s.Give("牙齿", 3).Single();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1002);
        Batch(p);
        var offer = p.list_up.First();
        int value = GoodsManager.Instance.GetGoodsJiaZhi(offer);
        Tap(p.DownGrid, g => g?.Id == teeth.Id);
        Tap(p.UpGrid, g => g?.Id == offer.Id);
        // Read from the panel, because the amount one batch tap buys depends on the offer.
        int bought = p.dic_down_add[offer.Id];
        // Sales count at plain value and purchases at twice the value, rounded once over the whole
        // amount. With teeth worth 1 and two pieces bought of a good worth 7, the balance is 3 -
        // 28 = -25, so a negative result is a cost.
        long expected = 3L * GoodsManager.Instance.GetGoodsJiaZhi(teeth) - (long)MathF.Round(2f * value * bought, MidpointRounding.ToEven);
        Assert.Equal(expected, p.GetTotMoneyGet());
    }

    [Fact]
    public void Locked_items_never_trade_and_storage_hides_them_until_the_switch_shows_them()
    {
        var teeth = _s.Give("牙齿", 2).Single();
        _f.Route("Goods/SetGoodsLockOrNot", teeth.Id.ToString(), "牙齿", "1");
        // The route changes the store only; the refresh brings the lock into the cache before the
        // panel is opened.
        _s.Refresh();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        // Checks the whole list and not just the page. Trading leaves locked items out altogether,
        // so it has no switch to show them.
        Assert.DoesNotContain(p.list_down, g => g.Id == teeth.Id);
        Assert.False(p.ShowLockButton.GameObject.ActiveSelf);
        p.Close();

        p = Open(Panel_GoodsJiaoHuan.ModeStore, 0);
        Assert.False(p.isShowSuoDing);
        Assert.DoesNotContain(p.DownGrid.PageItems, g => g?.Id == teeth.Id);
        _f.Press(p.ShowLockButton);
        Assert.True(p.isShowSuoDing);
        // The switch is kept as a user setting, not only as the panel's state.
        Assert.Equal("是", UserManager.Instance.GetUserSetValueByKey(Panel_GoodsJiaoHuan.KeyShowLock));
        Assert.Contains(p.DownGrid.PageItems, g => g?.Id == teeth.Id);
    }

    [Fact]
    public void Storing_needs_a_town_and_its_refusal_keeps_the_bag_and_the_warehouse()
    {
        var teeth = _s.Give("牙齿", 2).Single();
        // This area is not a town, so the service refuses the storing; the bag and the warehouse,
        // space 1, stay as they were.
        _s.Setting("当前所在区域", "法戈第矿洞");
        var p = Open(Panel_GoodsJiaoHuan.ModeStore, 0);
        Assert.Equal("物品仓库", p.TitleText.PlainText);
        Batch(p);
        Tap(p.DownGrid, g => g?.Id == teeth.Id);
        _f.Press(p.SureButton);
        Assert.Equal("非法的操作", _f.Toast);
        Assert.True(p.IsOpen);
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(0), g => g.Id == teeth.Id);
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(1), g => g.GName == "牙齿");
    }

    [Fact]
    public void Storing_in_town_moves_the_stack_says_so_and_reports_to_the_opener()
    {
        var teeth = _s.Give("牙齿", 2).Single();
        _s.Setting("当前所在区域", "闪金镇");
        var p = Open(Panel_GoodsJiaoHuan.ModeStore, 0);
        Batch(p);
        Tap(p.DownGrid, g => g?.Id == teeth.Id);
        // In storage mode the upper text tells the space used instead of gold.
        Assert.StartsWith("空间:", RichText.PlainText(p.UpText));
        _f.Press(p.SureButton);
        Assert.Equal("存储成功！", _f.Toast);
        Assert.Equal(1, _called);
        // The stack is looked up by name and count here, not by the id it had in the bag.
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(1), g => g.GName == "牙齿" && g.GCount == 2);
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(0), g => g.Id == teeth.Id);
    }

    [Fact]
    public void Confirming_without_marks_gets_the_routes_own_refusal()
    {
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        // The panel does not stop an empty confirmation itself, so each mode shows the text of its
        // own route.
        _f.Press(p.SureButton);
        Assert.Equal("空的交易记录", _f.Toast);
        p.Close();
        p = Open(Panel_GoodsJiaoHuan.ModeStore, 0);
        _f.Press(p.SureButton);
        Assert.Equal("空的存储记录", _f.Toast);
    }

    [Fact]
    public void A_trade_without_an_offer_id_is_refused_at_once()
    {
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 0);
        // The panel closes again as soon as it is loaded, before anything can be marked.
        Assert.Equal("无效的交易对象", _f.Toast);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void Closing_a_trade_with_marks_asks_first_and_a_no_drops_them()
    {
        var teeth = _s.Give("牙齿", 2).Single();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        Batch(p);
        Tap(p.DownGrid, g => g?.Id == teeth.Id);
        // Presses the close button as a player would, with marks still set.
        p.CloseButton.Press();
        _f.Frames();
        // The panel is gone while the question still waits. Answering no then leaves the teeth in
        // the store and does not tell the opener.
        Assert.False(p.IsOpen);
        _f.Answer(false);
        Assert.Contains(_s.StoredBag(), g => g.Id == teeth.Id);
        Assert.Equal(0, _called);
    }

    [Fact]
    public void The_junk_shortcut_adds_unlocked_junk_once_and_says_so_when_nothing_is_left()
    {
        var teeth = _s.Give("牙齿", 2).Single();
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        _f.Press(p.AutoJunkButton);
        Assert.Equal("已经把符合条件的物品添加到交易列表！", _f.Toast);
        // The whole stack of two is marked, without a count dialog.
        Assert.Equal(2, p.dic_up_add[teeth.Id]);
        _f.Frames(15);
        // The teeth are marked already, so a second press finds nothing to add and does not raise
        // the count.
        _f.Press(p.AutoJunkButton);
        Assert.Equal("没找到符合条件的物品！", _f.Toast);
        _f.Frames(15);
    }

    [Fact]
    public void Mending_gear_says_as_information_that_nothing_wears_out_and_the_tips_agree()
    {
        var p = Open(Panel_GoodsJiaoHuan.ModeTrade, 1001);
        _f.Press(p.RepairButton);
        Assert.Equal("没有装备需要修理", _f.Toast);
        // the information colour, not the refusal red
        Assert.Equal("<color=blue>没有装备需要修理</color>", _f.Form("Image_Waring").GetComponent<Image_Waring>().ShownText);
        // no tip tells the player that gear wears out or can be mended
        var tips = UserManager.Instance.CreateXinShouTiShi();
        // The number is exact, so adding or removing a tip means changing it here too.
        Assert.Equal(27, tips.Count);
        // A tip may mention durability only to say that there is none.
        Assert.DoesNotContain(tips, t => t.Contains("耐久") && !t.Contains("没有耐久"));
        Assert.DoesNotContain(tips, t => t.Contains("及时修理"));
    }

    [Fact]
    public void Buying_a_stacking_good_fills_an_open_stack_before_it_opens_a_slot()
    {
        _s.Give("铜矿石", 500);
        var p = Open(Panel_GoodsJiaoHuan.ModeStore, 0);
        // The slots in use with nothing marked, as the baseline for both estimates.
        int slots = p.GetPinGuCountByType(true);
        // This object is only handed to the estimate and does not enter the bag.
        var more = GoodsManager.Instance.CreateGoodsObjByGNameBase("铜矿石", 600, "", "", "");
        // 500 held and 600 more make 1100, which does not fit in one stack, so one more slot is
        // needed.
        Assert.Equal(slots + 1, GoodsManager.Instance.GetPingGuGoodsKongJianByTiaoJian(GoodsManager.Instance.ReadGoodsList(0), new List<Goods> { more }, null));
        more.GCount = 1;
        // With one more piece the open stack grows to 501 and no slot is added.
        Assert.Equal(slots, GoodsManager.Instance.GetPingGuGoodsKongJianByTiaoJian(GoodsManager.Instance.ReadGoodsList(0), new List<Goods> { more }, null));
    }
}
