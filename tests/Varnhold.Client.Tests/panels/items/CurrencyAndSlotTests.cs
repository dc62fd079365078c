/*
 * Checks the currency list with its change log, and the panel where storage slots are bought and
 * filled with bags. ItemScene, built on the panel fixture, supplies gold and items and reads the
 * chooser and the stored bag, while the fixture opens panels, presses buttons and answers
 * questions. Slot tests start with OpenSlots and read the rows of space 0, 1 or 2, where an empty
 * label means an open slot and 未开通 an unopened one. Purchases are checked twice, on the rows and
 * in the user setting that counts the open slots.
 */
using Varnhold.Client;
using Varnhold.Core.Road;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

[Collection(ClientDatabase.Name)]
public class CurrencyAndSlotTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;

    public CurrencyAndSlotTests() => _s = new ItemScene(_f);

    public void Dispose()
    {
        // The scene was built on the fixture, so it is disposed first, while the fixture still
        // stands.
        _s.Dispose();
        _f.Dispose();
    }

    [Fact]
    public void The_currencies_list_the_cache_and_a_log_shows_the_newest_changes_with_their_signs()
    {
        // This change becomes the log entry with +5 and [测试] that the assertions below look for.
        _s.Gold(5);
        var p = _f.Open<Panel_BaoGuo_huobi>();
        p.LoadBaoGuoHuoBi();
        _f.Frames();
        var cached = CunDangManager.Instance.list_huobi;
        // Row order counts as well as content: the rows must follow the cached list one for one,
        // with colour markup stripped before comparing.
        Assert.Equal(cached.Select(h => h.HuoBiName + " × " + h.HuoBiValue), p.Rows.Select(r => RichText.PlainText(r.Label.Text)));
        _f.Press(p.Rows.Single(r => r.HuoBi.HuoBiName == "金币").LogButton);
        string log = _s.Message("Panel_showMessage_more");
        Assert.StartsWith("只读取最近 100 条日志", log);
        Assert.Contains("+5（", log);
        Assert.Contains("[测试]", log);
        Assert.Equal("金币日志", RichText.PlainText(_f.MessageTitle(nameof(Panel_showMessage_more))));
    }

    [Fact]
    public void A_log_line_shows_a_change_below_one_red_without_a_plus_and_an_empty_log_the_header_alone()
    {
        var at = new DateTime(2026, 5, 1, 9, 8, 7);
        // LogText is static and needs no open panel. The three entries cover both sides of the
        // limit: 5 gets a plus and green, while 0 falls on the red side with -3 and gets no plus.
        string text = Panel_BaoGuo_huobi.LogText(new List<Com_Log_Get>
        {
            new() { LTime = at, LValue_get = 5, LValue_After = 105, LFrom = "卖" },
            new() { LTime = at, LValue_get = 0, LValue_After = 105, LFrom = "无" },
            new() { LTime = at, LValue_get = -3, LValue_After = 102, LFrom = "买" },
        });
        Assert.Contains("<color=#006000>+5</color>", text);
        Assert.Contains("<color=red>0</color>", text);
        Assert.Contains("<color=red>-3</color>", text);
        Assert.Contains("2026-05-01 09:08:07", text);
        Assert.Equal(Panel_BaoGuo_huobi.LogHeader, Panel_BaoGuo_huobi.LogText(null));
        Assert.Equal(Panel_BaoGuo_huobi.LogHeader, Panel_BaoGuo_huobi.LogText(new List<Com_Log_Get>()));
    }

    private Panel_BaoGuo_KuoZhanLanWei OpenSlots()
    {
        var p = _f.Open<Panel_BaoGuo_KuoZhanLanWei>();
        p.LoadKuoZhanLanWei();
        _f.Frames();
        return p;
    }

    private static List<string> Labels(Panel_BaoGuo_KuoZhanLanWei p, int space) => p.SlotRows(space).Select(r => RichText.PlainText(r.Label.Text)).ToList();

    [Fact]
    public void A_new_save_shows_two_open_bag_slots_and_every_other_slot_unopened()
    {
        var p = OpenSlots();
        // Two open rows out of five match the setting 包裹栏位, which stands at 2 on a new save.
        Assert.Equal(new[] { "", "", "未开通", "未开通", "未开通" }, Labels(p, 0));
        Assert.Equal(Enumerable.Repeat("未开通", 6), Labels(p, 1));
        Assert.Equal(Enumerable.Repeat("未开通", 8), Labels(p, 2));
        Assert.Equal("包裹空间：" + GoodsManager.Instance.GetMaxCountByPosition(0), RichText.PlainText(p.SpaceText(0)));
        // The price depends on the slot number alone, and these three fit 500 times its square: 3
        // gives 4500, 1 gives 500 and 8 gives 32000.
        Assert.Equal((4500, 500, 32000), (Panel_BaoGuo_KuoZhanLanWei.GetKuoZhanLanWeiMoney_need(3), Panel_BaoGuo_KuoZhanLanWei.GetKuoZhanLanWeiMoney_need(1),
            Panel_BaoGuo_KuoZhanLanWei.GetKuoZhanLanWeiMoney_need(8)));
    }

    [Fact]
    public void Buying_a_slot_without_the_gold_is_refused_and_changes_nothing()
    {
        // Taking away exactly what is held leaves no gold, so any price is too high.
        _s.Gold(-ItemScene.GoldHeld());
        var p = OpenSlots();
        // Index 2 is the third slot, the first unopened one, hence the 4500 in the question. The
        // refusal comes only after the answer yes.
        _f.Press(p.SlotRows(0)[2].Button);
        Assert.Contains("4500", RichText.PlainText(_f.Sure().Text));
        _f.Answer(true);
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Equal("2", UserManager.Instance.GetUserSetValueByKey("包裹栏位"));
        Assert.Equal(new[] { "", "", "未开通", "未开通", "未开通" }, Labels(p, 0));
    }

    [Fact]
    public void At_the_guides_slot_step_an_open_slot_offers_the_bag_the_step_brings_and_placing_it_does_the_next_step()
    {
        _f.Route("User/SetUserSet", "新手指引进度", "25");
        // The saved guide progress is set before the reload, and the scene's own step is then put
        // at 25 too, so both agree when the slot is pressed.
        LegionKit.Reload(_f);
        var main = LegionKit.Scene(_f);
        main.currXinShouZhiYingOrder = 25;
        // The bag must be absent beforehand, or finding it in the chooser would not prove that the
        // step brought it.
        Assert.DoesNotContain(_s.StoredBag(), g => g.GName == "6格背包");
        var p = OpenSlots();
        // the press does step 25, whose reward is a bag: the chooser opens with it, once it is in the bag
        _f.Press(p.SlotRows(0)[0].Button);
        _f.Frames(10);
        Assert.Equal("26", UserManager.Instance.GetUserSetValueByKey("新手指引进度"));
        var bag = Assert.Single(_s.Offered());
        Assert.Equal("6格背包", bag.GName);
        // The scene's step is moved on by hand before the pick; placing the bag then takes the
        // saved progress from 26 to 27.
        main.currXinShouZhiYingOrder = 26;
        _s.Pick(bag);
        _f.Frames(10);
        Assert.Equal("27", UserManager.Instance.GetUserSetValueByKey("新手指引进度"));
        Assert.Equal("6格背包", p.SlotRows(0)[0].Item?.GName);
    }

    [Fact]
    public void A_bought_slot_opens_and_a_bag_placed_in_it_adds_its_places()
    {
        _s.Gold(5000);
        var p = OpenSlots();
        _f.Press(p.SlotRows(1)[0].Button);
        _f.Answer(true);
        Assert.Equal("1", UserManager.Instance.GetUserSetValueByKey("仓库栏位"));
        Assert.Equal("", Labels(p, 1)[0]);

        var bag = _s.Give("10格背包").Single();
        _s.Give("6格背包");
        // Measured after buying but before placing, so the 10 added can only come from the bag and
        // not from the slot.
        int before = GoodsManager.Instance.GetMaxCountByPosition(1);
        _f.Frames(15);
        _f.Press(p.SlotRows(1)[0].Button);
        Assert.Equal(new[] { "10格背包", "6格背包" }, _s.Offered().Select(g => g.GName));
        _s.Pick(bag);
        Assert.Equal(before + 10, GoodsManager.Instance.GetMaxCountByPosition(1));
        Assert.True(p.SlotRows(1)[0].Cell.GameObject.ActiveSelf);
        // Matched by id: the placed bag has left the stored items, while the smaller one stays
        // there.
        Assert.DoesNotContain(_s.StoredBag(), g => g.Id == bag.Id);

        // a replacement is offered only larger bags
        _f.Frames(15);
        // A filled slot is pressed through its cell. It holds 10 places and only the 6-place bag
        // is left, so nothing larger can be offered.
        _f.Press(p.SlotRows(1)[0].CellButton);
        Assert.Empty(_s.Offered());
    }
}
