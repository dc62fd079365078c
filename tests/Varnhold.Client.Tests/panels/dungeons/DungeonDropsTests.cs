/*
 * Exercises the drops tab of the dungeon panel against a real client database: the listed drops,
 * the pickup rule a player can set on an equipment drop, and the exchange of dungeon points for
 * items. Tests first record clears and points, then call OpenDrops, and afterwards either press a
 * row's buttons or call the exchange steps directly. DuiHuanAsk decides between a refusal, a count
 * form and a confirmation, and DoDuiHuan carries out the exchange. Results are read from the
 * toast, the panel and the stored record, so a change on screen alone is not enough.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>A dungeon's drops on a real save: the list, the designated pickup, and the exchange of the dungeon's points.</summary>
[Collection(ClientDatabase.Name)]
public class DungeonDropsTests : IDisposable
{
    private const string Mines = "死亡矿井";
    private const string Ring = "黑暗迪菲之戒";
    private readonly PanelFixture _f = new();

    // the drops need no scene; the dungeon panel only asks whether one stands beside it
    public DungeonDropsTests() => FakeWorld.On(_f.Canvas);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Loads the panel for one dungeon and switches to its drops tab, with frames after each step
    /// because the rows are there only once the tab has had time to fill. Clears and points a test
    /// needs are added before this call.
    /// </summary>
    private Panel_FuBen_Msg OpenDrops()
    {
        var p = _f.Open<Panel_FuBen_Msg>();
        p.LoadFuBenMsg(Mines);
        _f.Frames();
        p.TabGroup.ButtonOf(Panel_FuBen_Msg.DiaoLuo).Press();
        _f.Frames(4);
        return p;
    }

    /// <summary>
    /// Finds the row by drop name and throws if there is none. Tests call it again after each
    /// change instead of keeping a row, so they read the label as it is now.
    /// </summary>
    private static one_goodsduihuan_prefab Row(Panel_FuBen_Msg p, string name) => p.DropRows.First(r => r.Drop.DName == name);

    [Fact]
    public void The_drops_list_every_boss_drop_then_the_clear_reward_with_source_chance_and_price()
    {
        DungeonKit.AddClears(Mines, 1, 0, 45);
        var p = OpenDrops();
        Assert.Same(p.DropsView, p.ShownView);
        Assert.Equal("副本积分：<color=blue>45</color>", p.PointsText);
        var all = MyTool.FromJSON<List<GuanQia.DiaoLuoModel>>(_f.Route("GuanQia/GetDiaoLuoModelListByGuanQia", Mines));
        // The panel must show the first six entries in the order the service returns them. The
        // clear reward is looked for at the end of the service's list, not among the rows.
        Assert.Equal(all.Take(6).Select(d => d.DName), p.DropRows.Select(r => r.Drop.DName));
        var ring = Row(p, Ring);
        Assert.Contains("\n出处：<color=#750075>拉克佐</color>      掉率：<color=blue>15</color>%", ring.Label.Text);
        Assert.Contains("\n最低难度：<color=#006000>普通</color>     兑换积分：<color=blue>30</color>", ring.Label.Text);
        Assert.True(ring.Exchange.GameObject.ActiveSelf);
        Assert.Equal("通关掉落", all.Last().DHeroName);
    }

    /// <summary>
    /// A group name shows in brackets when it carries a limit after the underscore, as in 套装_2;
    /// plain 套装 shows none. A price of 0 hides the exchange text.
    /// </summary>
    [Theory]
    [InlineData("套装_2", 0, " [<color=#BB3D00>套装_2</color>]", false)]
    [InlineData("套装", 30, "", true)]
    public void A_drop_shows_its_exclusive_group_only_with_a_limit_and_its_price_only_when_it_has_one(string huChi, int price, string bracket, bool exchange)
    {
        var p = OpenDrops();
        var d = new GuanQia.DiaoLuoModel { DName = "x", DHeroName = "某人", DGaiLv = 5, DGaiLv_HuChi = huChi, DNanDu_min = 2, DJiFen_duihuan = price, DGObj = GoodsManager.Instance.CreateGoodsObjByGNameBase("铜矿石", 1, "", "", "") };
        string text = p.DropText(d);
        // Where no bracket is expected, the search is for the bracket's opening markup instead,
        // because looking for no text at all would succeed in any label.
        Assert.Equal(bracket.Length > 0, text.Contains(bracket.Length > 0 ? bracket : "[<color=#BB3D00>", StringComparison.Ordinal));
        Assert.Equal(exchange, text.Contains("兑换积分：", StringComparison.Ordinal));
    }

    [Fact]
    public void Marking_an_equipment_drop_stores_a_pickup_rule_and_the_mark_can_be_taken_off_again()
    {
        var p = OpenDrops();
        _f.Press(Row(p, Ring).Button);
        var dialog = Panels.Find<Panel_ZhuangBeiMsg>(p);
        Assert.True(dialog?.IsOpen);
        // An unmarked drop offers just the mark; once marked, the same dialog offers just its
        // removal, as checked further down.
        Assert.Equal(new[] { Panel_FuBen_Msg.ZhiDing }, dialog.Menu.Keys);
        Assert.True(dialog.Menu.Press(Panel_FuBen_Msg.ZhiDing));
        _f.Frames(6);
        var rules = MyTool.FromJSON<List<Goods.GoodsZhiDing>>(_f.Route("User/GetZhiDingShiQuListByUId"));
        var rule = Assert.Single(rules);
        Assert.Equal(("装备", "指定装备", 2), (rule.ZType, rule.ZName, rule.ZMinPinJie));
        // The panel keeps the id of the stored rule under the drop's name, which links the row to
        // the rule.
        Assert.Equal(rule.Id, p.dic_name_zhiding[Ring]);
        Assert.Contains("    <color=#BB3D00>指定拾取</color>", Row(p, Ring).Label.Text);

        _f.Frames(15);
        _f.Press(Row(p, Ring).CellButton);
        Assert.Equal(new[] { Panel_FuBen_Msg.QuXiaoZhiDing }, dialog.Menu.Keys);
        dialog.Menu.Press(Panel_FuBen_Msg.QuXiaoZhiDing);
        _f.Frames(6);
        Assert.Empty(MyTool.FromJSON<List<Goods.GoodsZhiDing>>(_f.Route("User/GetZhiDingShiQuListByUId")));
        Assert.DoesNotContain("指定拾取", Row(p, Ring).Label.Text);
    }

    [Fact]
    public void A_drop_that_is_not_equipment_opens_the_item_details_without_a_menu()
    {
        var p = OpenDrops();
        var d = new GuanQia.DiaoLuoModel { DName = "铜矿石", DGObj = GoodsManager.Instance.CreateGoodsObjByGNameBase("铜矿石", 1, "", "", "") };
        // The click handler is called directly with a handmade drop, so the test does not depend
        // on the dungeon listing an ore.
        p.LoadOneGoodsOnClickEvent(d);
        _f.Frames();
        Assert.True(Panels.Find<Panel_GoodsMsg>(p)?.IsOpen);
        Assert.Null(Panels.Find<Panel_ZhuangBeiMsg>(p));
    }

    /// <summary>
    /// Builds a drop with a chosen lowest difficulty and price. The item decides how an exchange is
    /// asked for: the ore stacks, the ring does not.
    /// </summary>
    private static GuanQia.DiaoLuoModel Drop(int minNanDu, int price, bool stacks) => new()
    {
        DName = stacks ? "铜矿石" : Ring,
        DNanDu_min = minNanDu,
        DJiFen_duihuan = price,
        DGObj = GoodsManager.Instance.CreateGoodsObjByGNameBase(stacks ? "铜矿石" : Ring, 1, "", "", ""),
    };

    /// <summary>
    /// The first two rows have points to spare, 300 against a price of 30, and fail on the clears;
    /// one clear recorded under 3 with none under 2 does not open a drop that asks for 3. The last
    /// row passes at difficulty 1 without a clear and fails by one point, 29 against 30. No form
    /// may open in any of them.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 300, "必须通关难度 3 以上才能兑换！")]
    [InlineData(2, 0, 0, 300, "必须通关难度 2 以上才能兑换！")]
    [InlineData(1, 0, 0, 29, "积分不够！")]
    public void An_exchange_needs_the_clears_of_its_lowest_difficulty_and_the_points(int minNanDu, int hard, int hell, int points, string refusal)
    {
        DungeonKit.AddClears(Mines, 1, 0, points);
        if (hard > 0) DungeonKit.AddClears(Mines, 2, hard);
        if (hell > 0) DungeonKit.AddClears(Mines, 3, hell);
        var p = OpenDrops();
        p.DuiHuanAsk(Drop(minNanDu, 30, stacks: true));
        Assert.Equal(refusal, _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.False(_f.Form("Panel_CountSet").ActiveSelf);
    }

    /// <summary>
    /// For a stacking item the points set the maximum: 150 / 30 = 5 opens the count form with
    /// bounds 1 to 5, while 30 / 30 = 1 goes straight to the confirmation. The ring reaches the
    /// confirmation even with 0 points, so for such items the refusal is left to the service.
    /// </summary>
    [Theory]
    [InlineData(30, true, false, 0)]
    [InlineData(150, true, true, 5)]
    [InlineData(0, false, false, 0)]
    public void Points_for_several_of_a_stacking_item_ask_how_many_and_otherwise_one_is_confirmed(int points, bool stacks, bool asksCount, int max)
    {
        if (points > 0) DungeonKit.AddClears(Mines, 1, 0, points);
        var p = OpenDrops();
        p.DuiHuanAsk(Drop(1, 30, stacks));
        Assert.Equal(asksCount, _f.Form("Panel_CountSet").ActiveSelf);
        Assert.Equal(!asksCount, _f.Form("Panel_sureForm").ActiveSelf);
        if (asksCount) Assert.Equal((1, max, 1), _f.CountBounds());
    }

    [Fact]
    public void An_exchange_spends_the_points_brings_the_item_into_the_bag_and_redraws_the_points()
    {
        DungeonKit.AddClears(Mines, 1, 0, 30);
        var p = OpenDrops();
        _f.Press(Row(p, Ring).Exchange);
        _f.Answer(true);
        _f.Frames(3);
        Assert.Equal("获得了" + Ring + " × 1", _f.Toast);
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(0), g => g.GName == Ring);
        // The spent points must show in three places: the record the panel holds, the text drawn
        // from it and the row in the database.
        Assert.Equal(0, p.gObj.GRecord.FSource);
        Assert.Equal("副本积分：<color=blue>0</color>", p.PointsText);
        LocalDB.RunInScope(() => Assert.Equal(0, GuanQiaService.Instance.GetFuBenRecordObjByFName(PanelFixture.U, Mines).FSource));
    }

    [Fact]
    public void Without_the_points_the_service_refuses_and_nothing_changes()
    {
        var p = OpenDrops();
        _f.Press(Row(p, Ring).Exchange);
        _f.Answer(true);
        _f.Frames(3);
        // This is the service's wording, without the exclamation mark of the panel's own 积分不够！, so
        // the toast shows that the request was sent and refused there.
        Assert.Equal("积分不够", _f.Toast);
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(0), g => g.GName == Ring);
    }

    /// <summary>
    /// The ore needs a slot and finds 0 free; the three rings do not stack and need a slot each,
    /// with 2 free.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 0)]
    [InlineData(false, 3, 2)]
    public void A_full_bag_stops_an_exchange_before_it_is_sent(bool stacks, int count, int free)
    {
        // At 30 points a piece the larger exchange would cost 30 × 30 = 900, so 3000 points rule
        // out a refusal for lack of points. The stored total must still be 3000 at the end.
        DungeonKit.AddClears(Mines, 1, 0, 3000);
        var p = OpenDrops();
        DungeonKit.SetBagFree(free);
        p.DoDuiHuan(Drop(1, 30, stacks).DGObj, count);
        _f.Frames(3);
        Assert.Equal("背包满了！", _f.Toast);
        LocalDB.RunInScope(() => Assert.Equal(3000, GuanQiaService.Instance.GetFuBenRecordObjByFName(PanelFixture.U, Mines).FSource));
    }
}
