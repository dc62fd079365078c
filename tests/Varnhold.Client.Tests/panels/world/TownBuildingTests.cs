/*
 * Enters buildings through Panel_JianZhu beside a bare Panel_main and runs their functions. The
 * main panel's MuBiaoMenuOpener is replaced, so a menu that would be shown lands in _menuHeader,
 * _menu and _picked instead, and a test chooses by calling _picked. Settings are written through a
 * route and reach the client only with Refresh, which has to follow SetUser before the code under
 * test reads them. Rules that need no panel, such as the portal's price or the recharge limit, are
 * called as static methods.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The town building on a real save in 闪金镇: its description, people, function menu and the functions it runs itself.</summary>
[Collection(ClientDatabase.Name)]
public class TownBuildingTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;
    private Map.QuYuMuBiao _menuHeader;
    private OrderedDictionary<string, string> _menu;
    private Action<string> _picked;
    private readonly List<string> _sounds = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the player that was set
    /// before the recorder replaced it.
    /// </summary>
    private readonly Action<string, float> _player = UiSound.Player;

    public TownBuildingTests()
    {
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
        // Stores the three arguments and shows nothing. _menu stays null until something asks for
        // a menu, which is what gives the not-null check after a tap its meaning.
        _main.MuBiaoMenuOpener = (header, menu, picked) => (_menuHeader, _menu, _picked) = (header, menu, picked);
        UiSound.Player = (s, _) => _sounds.Add(s);
    }

    public void Dispose()
    {
        // UiSound.Player is static and outlives the test, so the recorder has to be taken out
        // again or later tests would play into this list.
        UiSound.Player = _player;
        _f.Dispose();
    }

    private Panel_JianZhu Enter(string building)
    {
        var p = _f.Open<Panel_JianZhu>();
        p.LoadJianZhu(building, MapManager.Instance.GetNpcModelListByTiaoJian("闪金镇", building), null, null);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Finds a row by its key and not by its label, since the two differ: the key 售卖 is shown as 售
    /// 卖 in blue. Single fails when the key is missing or occurs twice.
    /// </summary>
    private one_menu_jianzhu_prefab Function(Panel_JianZhu p, string key) => p.MenuRows.Single(r => r.Menu.JMenuName == key);

    private void SetUser(string key, string value) => _f.Route("User/SetUserSet", key, value);

    /// <summary>
    /// Reads the start data again and applies it to the client. Without it the client would still
    /// work with the settings it held before SetUser.
    /// </summary>
    private void Refresh() => CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")));

    [Theory]
    [InlineData("旅店", "雇佣兵之家")]
    [InlineData("铁匠铺", "当前拥有金币：")]
    [InlineData("仓库", "商业联盟")]
    [InlineData("祭坛", "城规模")]
    [InlineData("民房1", "")]
    public void A_building_shows_its_description_and_a_building_without_one_no_box(string building, string part)
    {
        var p = Enter(building);
        Assert.Equal(part.Length > 0, p.DescriptionShown);
        Assert.Contains(part, p.DescriptionText);
        // Only the first sound is checked, so the building's own sound must come before any other
        // that loading may play.
        Assert.Equal(Panel_JianZhu.Sound, _sounds.First());
    }

    [Fact]
    public void The_inn_lists_its_people_with_their_quest_markers_and_its_functions_ending_with_dispatch()
    {
        var p = Enter("旅店");
        var npcs = MapManager.Instance.GetNpcModelListByTiaoJian("闪金镇", "旅店");
        Assert.NotEmpty(npcs);
        // each by the catalogue's name in either naming mode (the innkeeper 法雷's row of the people's table is no label's)
        Assert.Equal(npcs.Select(n => n.NPCName), p.NpcRows.Select(r => r.text_showHeroName.Text));
        Assert.Contains("旅店老板法雷", p.NpcRows.Select(r => r.text_showHeroName.Text));
        Assert.All(p.NpcTargets, t => Assert.Equal(("NPC", "闪金镇"), (t.MType, t.MQuYuName)));
        Assert.Equal(new[] { "售卖", "雇佣之家", "绑定炉石", "绑定宠物", "复活随从", "派遣" }, p.MenuRows.Select(r => r.Menu.JMenuName));
        Assert.Equal("<color=blue>售 卖</color>", p.MenuRows[0].Label.Text);
    }

    [Fact]
    public void A_person_that_offers_quests_shows_the_offer_marker_and_a_tap_hands_it_to_the_scene()
    {
        var p = Enter("旅店");
        SessionState.Instance.list_npcName_cangetwork = new List<string> { p.NpcTargets[0].MName };
        // The rows were built before the session named anyone as offering a quest, so the people
        // must be loaded again for the marker to appear.
        p.LoadNPCList();
        Assert.Equal(1, p.NpcTargets[0].MShowImgType);
        Assert.True(p.NpcRows[0].tran_tanhao.ActiveSelf);
        _f.Press(p.NpcRows[0].GetComponent<UIButton>(), 6);
        Assert.NotNull(_menu);
        Assert.Equal(p.NpcTargets[0].MName, _menuHeader.MName);
    }

    /// <summary>
    /// A slash alone does not make a folder: a path that starts with one has no folder name before
    /// it, so it still gets the Hero_Face prefix and ends up with two slashes.
    /// </summary>
    [Theory]
    [InlineData("人型1", "Hero_Face/人型1")]
    [InlineData("Img_JianZhu/告示", "Img_JianZhu/告示")]
    [InlineData("/人型1", "Hero_Face//人型1")]
    public void A_portrait_without_a_folder_is_a_hero_face(string given, string shown) => Assert.Equal(shown, Panel_JianZhu.PortraitOf(given));

    [Fact]
    public void The_menus_follow_level_class_changes_and_the_test_server()
    {
        Assert.DoesNotContain(Panel_JianZhu.GongNengListOf("军政大厅"), m => m.JMenuName == "战场");
        Assert.DoesNotContain(Panel_JianZhu.GongNengListOf("战备大厅"), m => m.JMenuName == "变更职业");
        Assert.Empty(Panel_JianZhu.GongNengListOf("风车"));
        SetUser("可用转职次数", "1");
        Refresh();
        // GongNengListOf reads the current state on each call, so the building that lacked 变更职业
        // above now has it as its last function.
        Assert.Equal("变更职业", Panel_JianZhu.GongNengListOf("战备大厅").Last().JMenuName);
        SessionState.Instance.isTestFu = true;
        // On the test server both lists are compared in full, so a function added, dropped or
        // moved there has to be changed here as well.
        Assert.Equal(new[] { "主城兑换", "上交金珍珠", "测试领取", "同步等级" }, Panel_JianZhu.GongNengListOf("军政大厅").Select(m => m.JMenuName));
        Assert.Equal(new[] { "复活随从", "学习配方", "虔诚忏悔", "活动兑换" }, Panel_JianZhu.GongNengListOf("教堂").Select(m => m.JMenuName));
    }

    [Fact]
    public void The_inns_sale_opens_the_trade_panel_on_the_town_list()
    {
        var p = Enter("旅店");
        p.DoGongNeng("售卖");
        _f.Frames();
        var trade = Panels.Find<Panel_GoodsJiaoHuan>(_main);
        Assert.True(trade.IsOpen);
        Assert.Equal((Panel_GoodsJiaoHuan.ModeTrade, 1001L), (trade.caoZuoType, trade.currJiaoYiObj.JId));
    }

    [Fact]
    public void Reviving_followers_with_none_dead_says_so()
    {
        var p = Enter("旅店");
        // Created after the building is open, so that only a panel opened by the press would
        // count.
        using var opened = new OpenedPanels();
        _f.Press(Function(p, "复活随从").Button);
        Assert.Equal("当前没有随从需要复活！", _f.Toast);
        Assert.False(opened.Any);
    }

    /// <summary>
    /// The town the player stands in is left out of its own list. The gateway 永夜港 is offered only
    /// from 达纳苏斯 and leads back only there: 暴风城 offers the other two capitals without it. A town
    /// that is no capital, such as 闪金镇, offers all three of its faction.
    /// </summary>
    [Theory]
    [InlineData("联盟", "达纳苏斯", "暴风城,铁炉堡,永夜港")]
    [InlineData("联盟", "永夜港", "达纳苏斯")]
    [InlineData("联盟", "暴风城", "铁炉堡,达纳苏斯")]
    [InlineData("部落", "闪金镇", "幽暗城,奥格瑞玛,雷霆崖")]
    public void The_capital_portal_offers_the_factions_capitals_and_the_gateway_from_its_capital(string zhenYing, string here, string expected) =>
        Assert.Equal(expected.Split(','), Panel_JianZhu.ZhuChengListOf(zhenYing, here));

    /// <summary>
    /// A tenth of 25 is 2.5 and gives 2, while a tenth of 35 is 3.5 and gives 4, so halves go to
    /// the even neighbour. 200000 would give 20000 and is capped at 10000; from 永夜港 the same gold
    /// gives a price of 100.
    /// </summary>
    [Theory]
    [InlineData("闪金镇", 25, 2)]
    [InlineData("闪金镇", 35, 4)]
    [InlineData("闪金镇", 200000, 10000)]
    [InlineData("永夜港", 200000, 100)]
    public void The_capital_portals_price_is_a_tenth_of_the_gold_at_most_10000(string here, int gold, int price) =>
        Assert.Equal(price, Panel_JianZhu.ZhuChengPrice(here, gold));

    [Fact]
    public void The_capital_portal_lists_its_destinations_and_a_pick_waits_for_the_progress_bar()
    {
        var p = Enter("旅店");
        // The inn has no row for this function. DoGongNeng runs a function by its key alone, so
        // any building will do here.
        p.DoGongNeng("主城传送");
        Assert.Equal("传送门", _menuHeader.MName);
        Assert.Equal(new[] { "暴风城", "铁炉堡", "达纳苏斯" }, _menu.Keys);
        Assert.Contains("（需花费金币 × <color=red>", _menu["暴风城"]);
        // A pick that names no capital must start nothing, so no progress bar exists until a real
        // destination is picked.
        _picked("");
        Assert.Null(Panels.Find<Panel_LoadJinDu>(p));
        _picked("铁炉堡");
        Assert.True(Panels.Find<Panel_LoadJinDu>(p)?.IsOpen);
        Assert.True(p.IsOpen);
        // when the bar is full the building closes and the scene teleports
        _f.Host.RunSeconds(3.5f);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void The_arena_choice_names_the_arena_and_its_pick_opens_the_arena()
    {
        var p = Enter("旅店");
        p.DoGongNeng("竞技场");
        Assert.Equal(("竞技场", "Img_JianZhu/竞技场"), (_menuHeader.MName, _menuHeader.MImg_path));
        Assert.Equal(new[] { Panel_JianZhu.Arena }, _menu.Keys);
        // The key handed back is the panel's own Arena constant, the same one the menu offered, so
        // the menu and the handling of its answer cannot drift apart.
        _picked(Panel_JianZhu.Arena);
        Assert.True(Panels.Find<Panel_JingJiChang_GLBS>(_main)?.IsOpen);
    }

    /// <summary>
    /// The smaller of the room up to 100 and the gold divided by 200. Holding 99 leaves room for 1;
    /// 150 gold pays for none; 1000 gold pays for 5; 100000 gold would pay for 500 but the room is
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(99, 100000, 1)]
    [InlineData(10, 150, 0)]
    [InlineData(0, 1000, 5)]
    [InlineData(0, 100000, 100)]
    public void The_recharge_offers_the_room_left_or_what_the_gold_pays_for(int held, int gold, int max) =>
        Assert.Equal(max, Panel_JianZhu.ChongNengMaxCount(held, gold));

    [Fact]
    public void A_full_recharge_is_refused_at_once_and_one_the_gold_does_not_cover_by_the_service()
    {
        var p = Enter("法师塔");
        // Changed while the building is already open: the function has to read the charges when it
        // is pressed, not when the panel was loaded.
        SetUser("可用魔法传送充能次数", "100");
        Refresh();
        _f.Press(Function(p, "传送充能").Button);
        Assert.Equal("当前魔法传送能量已经到达100点上限", _f.Toast);

        SetUser("可用魔法传送充能次数", "99");
        Refresh();
        // Time passes between the two presses of this button, so that the second is not held back
        // as a repeated click.
        _f.Frames(15);
        _f.Press(Function(p, "传送充能").Button);
        // With room for one charge there is nothing to ask, so the count dialog stays hidden and
        // the request goes straight to the service. Which toast follows depends on whether the
        // save holds the 200 gold a charge costs.
        Assert.False(_f.Form("Panel_CountSet").ActiveSelf);
        Assert.Equal(UserManager.Instance.GetCurrMoney() >= 200 ? "执行魔法充能成功，当前有 100 次" : "金币数量不足", _f.Toast);
    }

    [Fact]
    public void A_recharge_the_gold_pays_for_several_times_asks_how_many()
    {
        // The gold is added on the service's side, in a database scope, and the client learns of
        // it through Refresh. 5000 gold pays for 25 charges, more than one, so the count dialog
        // has to open.
        LocalDB.RunInScope(() => Assert.Equal("", UserService.Instance.AddHuoBiValue(PanelFixture.U, UserService.HuoBi_JinBi, 5000, "测试")));
        Refresh();
        var p = Enter("法师塔");
        _f.Press(Function(p, "传送充能").Button);
        Assert.True(_f.Form("Panel_CountSet").ActiveSelf);
    }

    [Fact]
    public void The_hearthstone_is_bound_here_after_a_confirmation_and_once_bound_says_so_without_asking()
    {
        // a new character's stone is bound to its home town: the player stands in the capital
        SetUser("当前所在区域", "暴风城");
        Refresh();
        var p = Enter("旅店");
        _f.Press(Function(p, "绑定炉石").Button);
        // The toast is passed as the failure message, because a refusal would show its reason
        // there instead of opening the confirmation.
        Assert.True(_f.Form("Panel_sureForm").ActiveSelf, _f.Toast);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal("绑定炉石成功", _f.Toast);
        // The bound town is kept in the stone's GFuJiaMsg. The second press finds the current town
        // there and answers with a toast, without a confirmation.
        Assert.Equal("暴风城", GoodsManager.Instance.GetGoodsObjByName("炉石", 0, 0).GFuJiaMsg);
        _f.Frames(50);
        _f.Press(Function(p, "绑定炉石").Button);
        Assert.Equal("炉石所绑定的地点已经位于此处", _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
    }

    [Fact]
    public void Handing_in_gold_pearls_without_any_says_so()
    {
        // The flag is shared session state that decides which functions 军政大厅 lists, so it is set
        // before the building is entered.
        SessionState.Instance.isTestFu = false;
        var p = Enter("军政大厅");
        _f.Press(Function(p, "上交金珍珠").Button);
        Assert.Equal("您的包裹中没有金珍珠", _f.Toast);
    }

    [Fact]
    public void Closing_the_building_plays_its_sound()
    {
        var p = Enter("铁匠铺");
        // Entering has already played the same sound, so the record is emptied to leave only what
        // closing plays.
        _sounds.Clear();
        p.DoClose();
        Assert.False(p.IsOpen);
        Assert.Equal(new[] { Panel_JianZhu.Sound }, _sounds);
    }

    // A building's function is its one row: the row draws its own picture and runs its own action, so a row
    // without either, or with an icon the shipped atlas lacks, is a fault of that row and named as one.
    [Fact]
    public void Every_function_row_carries_its_label_its_action_and_an_icon_of_the_shipped_atlas()
    {
        // The first word of each line in the index is the icon's name; the comparison is ordinal,
        // so case matters.
        var atlas = File.ReadLines(Path.Combine(SourceTree.Root(), "src", "Varnhold.App", "assets", "icons", "icons.index"))
            .Select(l => l.Split(' ')[0]).ToHashSet(StringComparer.Ordinal);
        // Collects each faulty row before asserting, so one failure names them all. A building and
        // key that occur twice are reported too, because rows are looked up by key and would
        // become ambiguous.
        var wrong = JianZhuMenuRows.Rows
            .Where(r => string.IsNullOrEmpty(r.Label) || r.Act == null || !atlas.Contains(r.Icon ?? ""))
            .Select(r => nameof(JianZhuMenuRows) + " " + r.JianZhu + "/" + r.Key + (r.Act == null ? ": no action" : "") + (atlas.Contains(r.Icon ?? "") ? "" : ": icon " + r.Icon + " not in the atlas"))
            .Concat(JianZhuMenuRows.Rows.GroupBy(r => (r.JianZhu, r.Key)).Where(g => g.Count() > 1).Select(g => nameof(JianZhuMenuRows) + " " + g.Key + ": twice"))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        var p = Enter("银行");
        var row = p.MenuRows.Single(r => r.Menu.JMenuName == "扩展栏位");
        Assert.Equal("knapsack", row.Icon.Glyph);
        _f.Press(row.Button);
        Assert.True(Panels.Find<Panel_BaoGuo_KuoZhanLanWei>(p).IsOpen);
    }
}
