/*
 * Drives the free-mercenary panel and the hired-list panel through a PanelFixture and checks both
 * what they show and what they send. A test fills the static fields of Market, calls WithMarket so
 * that the routes are answered from them, opens a panel, presses its buttons, and then reads
 * toasts, captions and the last arguments a route received. Because those fields are static, the
 * constructor resets them before each test, and Dispose ends the override before it disposes the
 * fixture. Without the override the routes answer PlayerRefusal.NotDone, which the refusal tests
 * depend on.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Market = Varnhold.Client.Tests.Kit.Answering.Hero_GuYongBingController;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The free-mercenary market and the hired list: locally every route ends in a plain refusal; with a
/// stand-in for the online market the panels' rows, options and actions are followed through.
/// </summary>
[Collection(ClientDatabase.Name)]
public class FreeMercenaryTests : IDisposable
{
    private readonly PanelFixture _f = new();
    /// <summary>
    /// Stays null in tests that never call WithMarket, which is why Dispose uses the
    /// null-conditional call.
    /// </summary>
    private IDisposable _market;

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before each one and keeps answers
    /// set by an earlier test from leaking in.
    /// </summary>
    public FreeMercenaryTests() => Market.Reset();

    public void Dispose()
    {
        _market?.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Must run before a panel is opened, because loading the panel already asks for the list. A
    /// second call in one test would overwrite the first handle and leave it undisposed.
    /// </summary>
    private void WithMarket() => _market = LocalServer.Override(typeof(Market));

    /// <summary>
    /// The defaults describe an entry with uses left and nothing to withdraw, so a test names only
    /// what matters to it. Passing PanelFixture.U as uId makes the entry the player's own; another
    /// number makes it somebody else's.
    /// </summary>
    private static Hero_GuYongBing Entry(long uId, string name, int left = 100, int price = 30, int earned = 0, long tot = 7) =>
        new() { Id = MyTool.CreateNewId(), UId = uId, HName = name, HImgNo = "face", HCount_guyong_day = left, HMoney_price = price, HMoney_get = earned, HCount_guyong_tot = tot };

    /// <summary>
    /// Frames run after the load so that callers look at the panel once the answer has been drawn.
    /// </summary>
    private Panel_FreeGuYongBing Open()
    {
        var p = _f.Open<Panel_FreeGuYongBing>();
        p.LoadFreeGuYongBing();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Arguments of the latest list request, in order: keyword, class, specialisation, order key,
    /// direction (1 descending, 0 ascending), a value that stays 0 in the full lists checked here,
    /// and 0 or the player's own id.
    /// </summary>
    private static List<string> ListArgs() => Market.Last("GetHero_GuYongBingListByTiaoJian");

    private (int Min, int Max, int Value) CountDialog() => _f.CountBounds();

    /// <summary>
    /// The extra frames let the action behind the confirmed number finish before the test reads its
    /// toast or arguments.
    /// </summary>
    private void ConfirmCount()
    {
        _f.ConfirmCount();
        _f.Frames();
    }

    [Fact]
    public void Locally_every_market_route_ends_in_a_plain_refusal_and_nothing_shows()
    {
        // No WithMarket here: the refusal has to surface as a toast while the header falls back to
        // zero counts and the list stays empty.
        var p = Open();
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        Assert.Equal("当前拥有金币：<color=blue>0</color>\n当前列表中已雇佣 <color=blue>0</color> 名雇佣兵", p.HeaderText);
        Assert.False(p.RegisterButton.GameObject.ActiveSelf);
        Assert.Empty(p.Rows);

        // The hired panel is fetched before the press so that the same instance can be checked for
        // having been opened by the button.
        var hired = Panels.Get<Panel_FreeGuYongBing_Get>(p);
        _f.Press(p.HiredButton);
        Assert.True(hired.IsOpen);
        // The refusal appears twice, in red in place of the log and again as a toast.
        Assert.Equal("<color=red>" + PlayerRefusal.NotDone + "</color>", hired.LogText);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        Assert.Empty(hired.Rows);
    }

    [Fact]
    public void The_header_and_rows_show_what_the_market_answers_with_the_controls_each_entry_allows()
    {
        SkillSave.SetCurrency(_f, "金币", 777);
        // Value_int is the number of hired mercenaries the header prints, here 2; it does not come
        // from counting the market rows.
        Market.Msg = new ComModel { Value_int = 2, Value_int2 = 1 };
        Market.Market = [Entry(PanelFixture.U, "自己", earned: 90), Entry(9, "别人", left: 120, price: 40, tot: 15)];
        WithMarket();
        var p = Open();
        Assert.Equal("当前拥有金币：<color=blue>777</color>\n当前列表中已雇佣 <color=blue>2</color> 名雇佣兵", p.HeaderText);
        Assert.False(p.RegisterButton.GameObject.ActiveSelf);
        // These are the arguments of an untouched search: no keyword, no class or specialisation
        // limit, order key 2, descending.
        Assert.Equal(["", "不限", "不限", "2", "1", "0", "0"], ListArgs());

        var own = p.Rows[0];
        Assert.Equal(Panel_FreeGuYongBing.RowText(Market.Market[0]), own.Label.Text);
        Assert.Contains("\n可提取金额：<color=#006000>90</color>", own.Label.Text);
        // The position in Controls identifies the button: 0 is hire, 1 change price, 2 withdraw,
        // while 3 and 4 belong to the hired list. The player's own entry with 90 earned offers
        // just the withdrawal.
        Assert.Equal([false, false, true, false, false], own.Controls.Select(c => c.GameObject.ActiveInHierarchy));
        var other = p.Rows[1];
        Assert.EndsWith("\n累计雇佣次数：<color=blue>15</color>  单价：<color=red>40</color>", other.Label.Text);
        // Somebody else's entry offers hiring and nothing else.
        Assert.Equal([true, false, false, false, false], other.Controls.Select(c => c.GameObject.ActiveInHierarchy));

        _f.Press(own.Withdraw);
        Assert.Equal("提取金币成功！", _f.Toast);
        // With the 90 withdrawn there is nothing left to collect, so the price button takes the
        // place of the withdraw button. The row is read again from p.Rows to see its state after
        // the action.
        Assert.Equal([false, true, false, false, false], p.Rows[0].Controls.Select(c => c.GameObject.ActiveInHierarchy));
        _f.Press(p.Rows[0].ChangePrice);
        // The dialog starts at the current price of 30 and accepts 1 to 9999.
        Assert.Equal((1, 9999, 30), CountDialog());
        ConfirmCount();
        Assert.Equal("修改雇佣单价成功！", _f.Toast);
        // After a price change the list is requested with the player's own id as the last argument
        // instead of 0.
        Assert.Equal(["", "不限", "不限", "2", "1", "0", PanelFixture.U.ToString()], ListArgs());
    }

    [Fact]
    public void Hiring_offers_up_to_fifty_uses_asks_with_the_price_and_sends_the_choice()
    {
        Market.Market = [Entry(9, "没次数", left: 0), Entry(8, "阿尔萨斯", left: 120, price: 40)];
        WithMarket();
        var p = Open();
        // An entry with no uses left is turned down before the number dialog opens, so no count
        // can be chosen for it.
        _f.Press(p.Rows[0].Hire);
        Assert.Equal("当前雇佣兵已经没有可雇佣次数", _f.Toast);
        Assert.False(_f.Form("Panel_CountSet").ActiveSelf);

        _f.Press(p.Rows[1].Hire);
        // 120 uses remain, but one hire is capped at 50, and the dialog starts at that maximum.
        Assert.Equal((1, 50, 50), CountDialog());
        ConfirmCount();
        // The question shows the total: 50 uses at 40 each make 2000.
        Assert.Equal(("确定要<color=red>花费 <color=blue>2000</color> 金币</color>雇佣 <color=#930093>阿尔萨斯</color> <color=blue>50</color>次吗？", "操作确认"), _f.Sure());
        _f.Answer(true);
        Assert.Equal("已成功雇佣阿尔萨斯", _f.Toast);
        // The route receives the mercenary's id, the price per use and the count, not the total of
        // 2000.
        Assert.Equal(["8", "40", "50"], Market.Last("DoGuYongHero_GuYongBing"));
    }

    [Fact]
    public void The_search_options_send_their_values_and_every_change_asks_for_page_zero()
    {
        WithMarket();
        var p = Open();
        Assert.Equal("按剩余次数", one_freeGuYongBing_prefab.CaptionOf(p.OrderButton));
        // Exactly one arrow shows at a time; the down arrow goes with direction 1, the default.
        Assert.True(p.DownArrowShown && !p.UpArrowShown);
        _f.Press(p.OrderWayButton);
        // A press flips the direction from 1 to 0 and sends a new request at once; the next press
        // flips it back.
        Assert.Equal("0", ListArgs()[4]);
        Assert.True(p.UpArrowShown && !p.DownArrowShown);
        _f.Frames(15);
        _f.Press(p.OrderWayButton);
        Assert.Equal("1", ListArgs()[4]);

        _f.Press(p.OrderButton);
        Assert.Equal(Panel_FreeGuYongBing.dic_order.Select(kv => (kv.Key, kv.Value)), _f.ChoiceEntries());
        // Pick takes the key of a choice. The key goes to the market, while the button shows the
        // text belonging to it.
        _f.Pick("3");
        Assert.Equal("按累计收益", one_freeGuYongBing_prefab.CaptionOf(p.OrderButton));
        Assert.Equal("3", ListArgs()[3]);

        _f.Press(p.ZhiYeButton);
        Assert.Equal(new[] { "不限" }.Concat(Varnhold.Client.Heroes.HeroManager.Instance.GetHeroZhiYeAll(false)), _f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select);
        _f.Pick("法师");
        _f.Press(p.ZhuanJingButton);
        // The specialisations depend on the chosen class, so the class has to be picked before
        // this list has more than the unlimited entry.
        var zhuanJing = Varnhold.Client.Heroes.HeroManager.Instance.GetHeroZhuanJingByZhiYe("法师");
        Assert.Equal(new[] { "不限" }.Concat(zhuanJing), _f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select);
        _f.Pick(zhuanJing[1]);
        Assert.Equal(["法师", zhuanJing[1]], ListArgs().Skip(1).Take(2));
        _f.Frames(15);
        _f.Press(p.ZhiYeButton);
        // Choosing another class drops the specialisation back to unlimited, since the one picked
        // was taken from the list of the previous class.
        _f.Pick("战士");
        Assert.Equal(("战士", "不限"), (p.currZhiYe, p.currZhuanJing));

        _f.Press(p.KeyButton);
        _f.Type("Kael", "输入关键字");
        Assert.Equal("Kael", ListArgs()[0]);
        Assert.Equal("Kael", one_freeGuYongBing_prefab.CaptionOf(p.KeyButton));
        // Reset returns every argument to its default, the class included, which is why the
        // specialisation list below has shrunk to its single unlimited entry.
        _f.Press(p.ResetButton);
        Assert.Equal(["", "不限", "不限", "2", "1", "0", "0"], ListArgs());
        _f.Frames(15);
        _f.Press(p.ZhuanJingButton);
        Assert.Equal(["不限"], _f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select);
    }

    [Fact]
    public void A_registration_sends_the_price_and_the_explanation_opens_the_long_message()
    {
        WithMarket();
        var p = Open();
        _f.Press(p.RegisterButton);
        // A first registration starts at the lowest price, 1, and confirming it unchanged sends
        // exactly that.
        Assert.Equal((1, 9999, 1), CountDialog());
        ConfirmCount();
        Assert.Equal("已成功注册成功雇佣兵", _f.Toast);
        Assert.Equal(["1"], Market.Last("ZhuCeHero_GuYongBing"));
        // The player's own entry appears without reopening the panel, so a registration must also
        // refresh the list.
        Assert.Contains(p.Rows, r => r.Label.Text.Contains("自己"));

        _f.Press(p.ExplainButton);
        var box = _f.Form("Panel_showMessage_more");
        Assert.True(box.ActiveSelf);
    }

    [Fact]
    public void The_hired_list_swaps_the_log_arguments_deploys_and_releases_calling_back_only_after_a_release()
    {
        // IsChuZhan = 1 marks the mercenary as deployed, in row 2; its id for all later requests
        // is UId_guyong, 8, not Id.
        Market.Hired = [new Hero_GuYongBing.Hero_GuYongBing_Get { Id = 1, UId_guyong = 8, HName_guyong = "吉安娜", Count_shengyu = 5, ZhanWeiRow = 2, IsChuZhan = 1 }];
        Market.Log = [new Hero_GuYongBing.Hero_GuYongLog { RTime = new DateTime(2026, 5, 1, 9, 30, 0), RContent = "雇佣了吉安娜" }];
        WithMarket();
        int called = 0;
        var p = _f.Open<Panel_FreeGuYongBing_Get>();
        p.LoadFreeGuYongBing_Get(() => called++);
        _f.Frames();
        // The first log tab puts the player's id first and 0 second; the other tab sends the same
        // two values the other way round.
        Assert.Equal([PanelFixture.U.ToString(), "0"], Market.Last("GetHero_GuYongLogListByTiaoJian"));
        Assert.Equal(Panel_FreeGuYongBing_Get.LogLines(Market.Log), p.LogText);
        Assert.Contains("雇佣了吉安娜", p.LogText);
        var row = p.Rows.Single();
        Assert.Equal(Panel_FreeGuYongBing_Get.RowText(Market.Hired[0]), row.Label.Text);
        Assert.Contains("<color=#006000>已出战</color>  行号：<color=blue>2</color>", row.Label.Text);
        Assert.Equal([false, false, false, true, true], row.Controls.Select(c => c.GameObject.ActiveInHierarchy));
        // The caption names the action a press will take, not the present state: a deployed
        // mercenary offers to stand down.
        Assert.Equal("<color=#D94600>停 战</color>", one_freeGuYongBing_prefab.CaptionOf(row.Deploy));

        _f.Press(row.Deploy);
        // The request carries the state wanted, so standing down sends 0.
        Assert.Equal(["8", "0"], Market.Last("SetHero_GuYongBing_GetChuZhan"));
        Assert.Equal("<color=blue>出 战</color>", one_freeGuYongBing_prefab.CaptionOf(p.Rows.Single().Deploy));

        _f.Press(p.LogTabGroup.ButtonOf(p.LogTabGroup.Keys[1]));
        Assert.Equal(["0", PanelFixture.U.ToString()], Market.Last("GetHero_GuYongLogListByTiaoJian"));

        _f.Press(p.Rows.Single().Release);
        Assert.Equal(("确定要解除对<color=#930093>吉安娜</color>的雇佣吗？", "操作确认"), _f.Sure());
        // Answering no must leave the mercenary hired and must not run the caller's callback.
        _f.Answer(false);
        Assert.Equal(0, called);
        _f.Frames(15);
        _f.Press(p.Rows.Single().Release);
        _f.Answer(true);
        Assert.Equal("解除雇佣成功", _f.Toast);
        // The callback runs once, after the release succeeded, so the opener learns that its own
        // figures may be out of date.
        Assert.Equal(1, called);
        Assert.Empty(p.Rows);

        // a new opening shows the hire log again and marks its tab
        p.Close();
        p.LoadFreeGuYongBing_Get(() => called++);
        _f.Frames();
        Assert.Equal([PanelFixture.U.ToString(), "0"], Market.Last("GetHero_GuYongLogListByTiaoJian"));
        Assert.Equal(Panel_FreeGuYongBing_Get.GuYongLog, p.currLogType);
    }

    [Fact]
    public void A_failed_release_leaves_the_market_alone_and_a_character_view_shows_the_refusal()
    {
        int called = 0;
        var p = _f.Open<Panel_FreeGuYongBing_Get>();
        p.LoadFreeGuYongBing_Get(() => called++);
        _f.Frames();
        Market.Hired = [new Hero_GuYongBing.Hero_GuYongBing_Get { UId_guyong = 8, HName_guyong = "吉安娜" }];
        // The override covers just this one list load. Once the using block ends, the row is still
        // on screen but the release and the character view meet the local refusal.
        using (LocalServer.Override(typeof(Market))) { p.LoadGuYongBingList(); _f.Frames(); }
        _f.Press(p.Rows.Single().Release);
        _f.Answer(true);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
        // A refused release must not run the callback, or the opener would react to a change that
        // never happened.
        Assert.Equal(0, called);
        _f.Press(p.Rows.Single().Button);
        Assert.Equal(PlayerRefusal.NotDone, _f.Toast);
    }

    [Fact]
    public void A_hired_mercenarys_character_opens_in_the_details_whose_menu_sets_its_row()
    {
        Market.Hired = [new Hero_GuYongBing.Hero_GuYongBing_Get { UId_guyong = 8, HName_guyong = "吉安娜", ZhanWeiRow = 1 }];
        Market.Character = SkillSave.ZhuJue;
        WithMarket();
        var p = _f.Open<Panel_FreeGuYongBing_Get>();
        // Null is accepted as the callback; nothing is released in this test.
        p.LoadFreeGuYongBing_Get(null);
        _f.Frames();
        _f.Press(p.Rows.Single().Button);
        Assert.Equal(["8"], Market.Last("GetHeroPKModelByUId"));
        var details = _f.Form(nameof(Panel_HeroMsg)).GetComponent<Panel_HeroMsg>();
        Assert.True(details.IsOpen);
        Assert.Equal(SkillSave.ZhuJue.HName, details.hObj.HName);
        // Opened from the hired list, the details carry a single menu entry, the one that sets the
        // row.
        Assert.Equal(["调整行号"], details.dic_menu.Keys);
        _f.Press(details.MenuButtons[0]);
        Assert.Equal("选择站位", _f.PickTitle());
        Assert.Equal(["1", "2", "3"], _f.ChoiceEntries().Select(e => e.Key));
        _f.Pick("3");
        // The choice is sent as mercenary id and row, and the list behind the details shows the
        // new row without being loaded by the test.
        Assert.Equal(["8", "3"], Market.Last("SetHero_GuYongBing_GetZhanWeiRow"));
        Assert.Contains("行号：<color=blue>3</color>", p.Rows.Single().Label.Text);
    }
}
