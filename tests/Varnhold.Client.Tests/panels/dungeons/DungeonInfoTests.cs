/*
 * Drives the dungeon panel on a real save: a test prepares the save, opens the panel, presses its
 * buttons and reads back labels, toasts, stored gold and the level handed over to fight.
 * Preparation has two sides, since gold and clears are written through the services while energy
 * and bag room are set only in the client's cache. Panel_main is added before a panel opens, and
 * Open decides through lookOnly whether the dungeon panel may start anything with it. The naming
 * mode is a static flag that outlives a test, so Dispose puts it back.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>A dungeon's information on a real save: the look, the difficulties and their costs, the challenge and its refusals, saved runs, idle runs and bosses.</summary>
[Collection(ClientDatabase.Name)]
public class DungeonInfoTests : IDisposable
{
    /// <summary>
    /// The stored name, which the services and GName use. Labels may show another one (the sweep
    /// report writes 幽深矿坑), so an assertion on shown text can't simply reuse this constant.
    /// </summary>
    private const string Mines = "死亡矿井";
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    public DungeonInfoTests()
    {
        // xUnit builds the class anew for each test, so each one gets its own main scene on its
        // own fixture's canvas.
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
    }

    public void Dispose()
    {
        // The flag is static and would carry the other naming mode into later tests, whose
        // expected labels depend on it.
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    /// <summary>
    /// Loads the dungeon and runs the frames before handing the panel back. A failed load is not
    /// reported here: the panel comes back closed, and the caller has to look at IsOpen or the
    /// toast.
    /// </summary>
    private Panel_FuBen_Msg Open(string dungeon = Mines, bool withMain = true)
    {
        var p = _f.Open<Panel_FuBen_Msg>();
        p.LoadFuBenMsg(dungeon, lookOnly: !withMain);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Asks for the whole hierarchy, so a button under a hidden parent counts as hidden too.
    /// </summary>
    private static bool Shown(UIButton b) => b.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Call it before Open. Gold goes into the save first and the start bundle then carries it into
    /// the cache; energy comes last because it is written straight into that cache, where whatever
    /// the bundle brings can no longer replace it. With gold 0 the service is not called and the
    /// save keeps what it had.
    /// </summary>
    private void Ready(int gold = 5000, int energy = 20)
    {
        if (gold > 0) DungeonKit.AddGold(gold);
        DungeonKit.RefreshCurrencies(_f);
        DungeonKit.SetEnergy(energy, 0);
    }

    [Theory]
    [InlineData(false, "暴风城监狱", "当前关卡：苍狼之城监狱", "位置：苍狼之城")]   // the Alliance's capital
    [InlineData(false, "怒焰裂谷", "当前关卡：怒焰裂谷", "位置：奥格索尔")]         // the Horde's, under a top bar of 奥格索尔
    [InlineData(false, "血色修道院", "当前关卡：赤焰修道院", "位置：赤焰修道院")]   // one place, one name
    [InlineData(true, "暴风城监狱", "当前关卡：暴风城监狱", "位置：暴风城")]
    [InlineData(true, "怒焰裂谷", "当前关卡：怒焰裂谷", "位置：奥格瑞玛")]
    public void The_dungeon_and_its_place_read_as_the_map_shows_them(bool tarn, string dungeon, string shown, string place)
    {
        // Has to be set before the panel loads, because the text read below is built during the
        // load.
        SessionState.isTarnModel = tarn;
        string text = RichText.PlainText(Open(dungeon, withMain: false).ChallengeText.getCurrTextValue());
        // The " L" after the name pins its end, so a longer name that merely begins the same way
        // fails. The line break after the place does the same below.
        Assert.StartsWith(shown + " L", text);
        Assert.Contains("   " + place + "\n", text);
    }

    [Fact]
    public void Opening_looks_at_the_dungeon_without_charging_and_shows_the_challenge_tab()
    {
        Ready();
        var p = Open();
        Assert.True(p.IsOpen);
        Assert.Equal(Mines, p.gObj.GName);
        Assert.Equal(Panel_FuBen_Msg.TiaoZhan, p.currType);
        Assert.Same(p.ChallengeView, p.ShownView);
        string text = p.ChallengeText.getCurrTextValue();
        // the dungeon's name as the naming mode shows it
        string shown = UserManager.Instance.CheckIsZhuanHuan() ? CunDangManager.GetZhuanHuanDicList_fuben().GetValueOrDefault(Mines, Mines) : Mines;
        Assert.StartsWith("当前关卡：<color=red>" + shown + "</color> <color=", text);
        // its place as the map shows it
        Assert.Contains("   位置：<color=#842B00>月泉镇</color>", text);
        Assert.Contains("\n当前精力：<color=blue>20</color>    金币：<color=blue>5000</color>", text);
        Assert.Contains("\n当前包裹剩余空间：<color=blue>" + Panel_FuBen_Msg.BagFree + "</color>", text);
        // a dungeon never cleared offers only 普通, priced as the service charges it
        Assert.True(Shown(p.DifficultyButton(1)));
        Assert.False(Shown(p.DifficultyButton(2)));
        // The price comes from the panel's own method, so this proves that the button and the
        // method agree; the formula itself is checked with fixed figures in
        // The_cost_follows_stages_level_strength_and_difficulty.
        int cost = p.JiSuanGuanQiaMoneyNeed(1);
        // the price is gold, said beside the figure that stands next to the energy line
        Assert.Contains("花费：</color><color=#003D79>" + cost + "</color> 金币", p.DifficultyButton(1).Label.Text);
        Assert.Contains("<color=#006000>普通</color> × <color=blue>0</color>", p.ClearRecordText);
        // Read from the service rather than the cache, so a charge made on opening would show
        // here.
        Assert.Equal(5000, DungeonKit.StoredGold());
        Assert.False(p.FreeGuYongBingList.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(0, 1, 3)]
    public void One_clear_of_a_difficulty_opens_the_next(int normal, int hard, int open)
    {
        // A zero writes no record, so the first row runs on a dungeon without any clears. The last
        // row has a hard clear and no normal one, and still all three difficulties are open.
        if (normal > 0) DungeonKit.AddClears(Mines, 1, normal);
        if (hard > 0) DungeonKit.AddClears(Mines, 2, hard);
        var p = Open();
        // With open = 2 the buttons 1 and 2 must show and 3 must not; the static count below has
        // to give the same answer from the record alone.
        for (int i = 1; i <= 3; i++) Assert.Equal(i <= open, Shown(p.DifficultyButton(i)));
        Assert.Equal(open, Panel_FuBen_Msg.OpenNanDuCount(p.gObj.GRecord));
    }

    /// <summary>
    /// Each difficulty's button holds its name and its price whole, at their own sizes, in the game's fonts: the
    /// dearest dungeon's hell price too, which the gold held cannot pay (its figure in the warning colour).
    /// </summary>
    [Fact]
    public void Each_difficulty_button_holds_its_name_and_price_whole_in_the_games_fonts()
    {
        // Must happen before a panel opens, so that the labels are laid out and measured with the
        // fonts from the output folder.
        _f.Engine.Text = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        // Prices hell for every dungeon through the same route and formula and takes the highest,
        // so the longest price is found even when the catalogue changes.
        string dearest = GuanQiaManager.Instance.GetFuBenNameListAll(0)
            .OrderByDescending(n => Panel_FuBen_Msg.MoneyNeed(MyTool.FromJSON<GuanQia>(_f.Route("GuanQia/CreateGuanQiaObjByGName", n, "1", "0", "0")), 3)).First();
        foreach (string dungeon in new[] { Mines, dearest })
        {
            // One hard clear is enough to show all three buttons, as the theory above establishes.
            DungeonKit.AddClears(dungeon, 2, 1);
            var p = Open(dungeon);
            _f.Frames();
            for (int i = 1; i <= 3; i++)
            {
                var label = p.DifficultyButton(i).Label;
                Assert.Contains(p.JiSuanGuanQiaMoneyNeed(i).ToString(System.Globalization.CultureInfo.InvariantCulture) + " 金币", label.PlainText);
                var room = label.GameObject.WorldRect;
                // Measured at the label's nominal size and wrapped at the button's width, so a
                // caption that is too long shows up as too much height.
                var need = label.Engine.Text.Measure(label.Text, label.FontSize, room.Width);
                Assert.True(need.X <= room.Width && need.Y <= room.Height,
                    dungeon + " " + i + ": the caption needs " + need + " on a button of " + room.Width + "×" + room.Height);
                // Guards against a caption that fits only because it was drawn smaller than its
                // own size.
                Assert.Equal(label.FontSize, label.DrawnSize);
            }
            p.Close();
        }
    }

    [Fact]
    public void Ten_clears_show_the_damage_reduction_they_give()
    {
        DungeonKit.AddClears(Mines, 1, 10);
        var p = Open();
        Assert.Contains("获得<color=blue>1%</color>的伤害减免", p.ClearRecordText);
    }

    [Theory]
    [InlineData(3, 40, 0, 160, 240, 320)]
    [InlineData(3, 40, 1, 280, 420, 560)]
    public void The_cost_follows_stages_level_strength_and_difficulty(int stages, int level, int strength, int normal, int hard, int hell)
    {
        // The stage records are blank because only their number enters the price here. In both
        // rows hard costs 1.5 times and hell twice the normal price: 160, 240, 320 and 280, 420,
        // 560.
        var g = new GuanQia { GLevel = level, GQiangDu = strength, GRecordList = Enumerable.Range(1, stages).Select(_ => new GuanQia.GuanQiaRecordModel()).ToList() };
        Assert.Equal(new[] { normal, hard, hell }, new[] { 1, 2, 3 }.Select(n => Panel_FuBen_Msg.MoneyNeed(g, n)));
    }

    [Fact]
    public void A_challenge_costs_the_gold_shown_and_hands_the_level_to_the_main_scene()
    {
        Ready(gold: 1000);
        var p = Open();
        // Taken before the press, because a successful challenge closes the panel.
        int cost = p.JiSuanGuanQiaMoneyNeed(1);
        _f.Press(p.DifficultyButton(1));
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
        Assert.Equal(1, DungeonKit.Fighting.GNanDu_real);
        Assert.False(p.IsOpen);
        Assert.Equal(1000 - cost, DungeonKit.StoredGold());
    }

    /// <summary>
    /// The toast names the first check that fails. Row two fails all four and hears only about the
    /// scene; row four lacks both gold and energy and hears about the gold. Four free slots and one
    /// energy each lie one below what
    /// Exactly_five_free_slots_and_the_energy_needed_let_the_challenge_through accepts.
    /// </summary>
    [Theory]
    [InlineData(false, 48, 5000, 20, Panel_FuBen_Msg.NotHere)]
    [InlineData(false, 0, 0, 0, Panel_FuBen_Msg.NotHere)]
    [InlineData(true, 4, 5000, 20, Panel_FuBen_Msg.ClearBag)]
    [InlineData(true, 48, 0, 0, "金币不足")]
    [InlineData(true, 48, 5000, 1, "精力不足")]
    public void The_challenge_checks_the_scene_the_bag_the_gold_and_the_energy_in_that_order(bool withMain, int bagFree, int gold, int energy, string refusal)
    {
        Ready(gold: gold, energy: energy);
        var p = Open(withMain: withMain);
        // Set after opening, so the challenge has to read the bag counter at the moment of the
        // press.
        DungeonKit.SetBagFree(bagFree);
        _f.Press(p.DifficultyButton(1));
        Assert.Equal(refusal, _f.Toast);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(p.IsOpen);
        Assert.Equal(gold, DungeonKit.StoredGold());
    }

    [Fact]
    public void A_fallen_team_is_told_so_at_the_challenge_the_saved_run_and_the_idle_order_and_pays_nothing()
    {
        Ready(gold: 5000);
        // The saved run must exist before Open, or there would be no row whose Continue could be
        // pressed. The service answers an empty string on success.
        LocalDB.RunInScope(() => Assert.Equal("", GuanQiaService.Instance.AddGJinDuRecord(new GuanQia.GJinDuRecord { UId = PanelFixture.U, GName = Mines, GNanDu_real = 1, GIndex = 1 })));
        var p = Open();
        // The team falls while the panel is already open, so each of the three doors has to check
        // at the press and not at the load.
        DungeonKit.FallInCache();
        foreach (var door in new[] { p.DifficultyButton(1), p.JinDuRows[0].Continue, p.GuaJiButton(1) })
        {
            _f.Press(door);
            Assert.Equal(Panel_main.TeamFallenText, _f.Toast);
            Assert.Null(DungeonKit.Fighting);
            // The form may not exist yet if nothing has opened it; a missing form counts as
            // closed.
            Assert.False(_f.Form(nameof(Panel_CountSet))?.ActiveSelf == true, "the idle order asked for a count");
            Assert.True(p.IsOpen);
        }
        Assert.Equal(5000, DungeonKit.StoredGold());
        // Ready left the used energy at 0, so any other value means that one of the refused doors
        // charged for it.
        Assert.Equal(0, CunDangManager.Instance.jingli_use);
    }

    [Fact]
    public void Exactly_five_free_slots_and_the_energy_needed_let_the_challenge_through()
    {
        Ready(energy: 2);
        var p = Open();
        // Both values sit exactly on the limit: five slots and two energy pass, while four slots
        // or one energy are refused in the theory above.
        DungeonKit.SetBagFree(5);
        _f.Press(p.DifficultyButton(1));
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
    }

    [Fact]
    public void Opened_from_the_world_map_it_shows_costs_but_no_idle_buttons_and_starts_nothing()
    {
        Ready();
        var p = Open(withMain: false);
        Assert.Null(p.Fights);
        Assert.Contains("花费：", p.DifficultyButton(1).Label.Text);
        Assert.False(Shown(p.GuaJiButton(1)));
        // The same dungeon opened with the main scene does show the idle button, which proves that
        // the look-only opening hid it and not the state of the save.
        Assert.True(Shown(Open().GuaJiButton(1)));
    }

    [Fact]
    public void A_dungeon_behind_a_quest_explains_the_quest_instead_of_starting()
    {
        // Plenty of gold, so that the missing quest is the only thing left to stop the challenge.
        Ready(gold: 100000);
        var p = Open("通灵学院");
        _f.Press(p.DifficultyButton(1));
        string msg = _f.Message();
        // Message gives null while the form is closed, so this also proves that the window opened.
        Assert.NotNull(msg);
        Assert.Contains("任务详情", msg);
        Assert.Contains("<color=#D9006C>当前副本拥有前置条件</color>，需要先完成以下任务：", msg);
        Assert.Null(DungeonKit.Fighting);
        Assert.Equal(100000, DungeonKit.StoredGold());
    }

    [Fact]
    public void A_failed_load_says_so_and_closes_the_panel()
    {
        var p = Open("不存在的副本");
        Assert.Equal("创建关卡对象失败", _f.Toast);
        Assert.False(p.IsOpen);
    }

    [Theory]
    [InlineData(Panel_FuBen_Msg.SaoDang)]
    [InlineData(Panel_FuBen_Msg.PaiMing)]
    public void The_sweep_and_ranking_tabs_say_they_are_not_open_and_keep_the_view(string tab)
    {
        var p = Open();
        var button = p.TabGroup.ButtonOf(tab);
        button.Press();
        _f.Frames();
        Assert.Equal(NotOpen.Text, _f.Toast);
        // The tab bar does move to the pressed tab; only currType and the shown view stay with the
        // challenge. The two are therefore checked apart.
        Assert.Equal(tab, p.TabGroup.GetCurrActionBtnText());
        Assert.Equal(Panel_FuBen_Msg.TiaoZhan, p.currType);
        Assert.Same(p.ChallengeView, p.ShownView);
    }

    /// <summary>
    /// Presses a tab and runs the frames, so that the view has switched by the time the caller
    /// looks at it.
    /// </summary>
    private void Tab(Panel_FuBen_Msg p, string tab)
    {
        p.TabGroup.ButtonOf(tab).Press();
        _f.Frames();
    }

    [Fact]
    public void The_tab_drawn_last_comes_back_when_the_panel_opens_again()
    {
        var p = Open();
        Tab(p, Panel_FuBen_Msg.BossMsg);
        p.Close();
        // The second load must not fall back to the challenge tab: the choice survives closing the
        // panel.
        p = Open();
        Assert.Equal(Panel_FuBen_Msg.BossMsg, p.currType);
        Assert.Same(p.BossView, p.ShownView);
    }

    [Fact]
    public void The_bosses_are_listed_stage_by_stage_and_one_opens_its_details_with_the_stages_video_guides()
    {
        var p = Open();
        Tab(p, Panel_FuBen_Msg.BossMsg);
        var bosses = Panel_FuBen_Msg.Bosses(p.gObj);
        Assert.Equal(bosses.Select(b => b.HName), p.BossRows.Select(r => r.Boss.HName));
        Assert.Equal("拉克佐", p.BossRows[0].Boss.HName);
        Assert.StartsWith("名称：<color=", p.BossRows[0].Label.Text);
        Assert.Contains("\n主动：<color=#5B4B00>", p.BossRows[0].Label.Text);
        // the skills read as the hero pages name them, never as the catalogue writes them
        var first = p.BossRows[0].Boss;
        var named = SkillManager.Instance.GetSkillNamesShown(first.HSkillNameStr_ZhuDong, true);
        Assert.NotEmpty(named);
        Assert.Contains("\n主动：<color=#5B4B00>" + string.Join("、", named) + "</color>", p.BossRows[0].Label.Text);
        // Rejects a # or a letter followed by an underscore and a digit, as in 甲_1. The tags have
        // to be stripped first, since a colour such as #5B4B00 would match the # itself.
        Assert.All(p.BossRows, r => Assert.DoesNotMatch(@"#|\p{L}_\d", RichText.PlainText(r.Label.Text)));

        var last = p.BossRows.Last();
        _f.Press(last.Button);
        var details = Panels.Find<Panel_HeroMsg>(p);
        // The toast serves as the failure message, because a refused opening would leave its
        // reason there.
        Assert.True(details?.IsOpen, _f.Toast);
        Assert.Equal(last.Boss.HName, details.hObj?.HName);
        Assert.Equal(new[] { Panel_FuBen_Msg.ShiPingGongLue }, details.dic_menu.Keys);
        int order = Panel_FuBen_Msg.ShiPingOrder(p.gObj, last.Boss.HName);
        // The last boss listed stands on the last stage, so the order found by its name must be
        // that stage's ROrder.
        Assert.Equal(p.gObj.GRecordList.Last().ROrder, order);
        _f.Press(details.MenuButtons[0]);
        var replays = Panels.Find<Panel_FuBen_ShiPingSelect>(p);
        Assert.True(replays?.IsOpen);
        // The replay window must receive the dungeon's stored name, the boss's stage and the main
        // scene's own replay seam; without the last it could not play anything.
        Assert.Equal((Mines, order, SceneSeams.Of<IFightReplays>(_main)), (replays.gName, replays.currOrder, replays.Replays));
    }

    [Fact]
    public void A_boss_that_no_leading_monster_shares_a_name_with_gets_no_menu()
    {
        // Built by hand, so no panel or catalogue is involved. 乙 stands on stage 2 with type 2 and
        // on stage 3 with type 4: it is listed once and its order is 3, not 2. 甲 appears only with
        // type 5, so its order is 0, and order 0 gives an empty menu.
        var g = new GuanQia
        {
            GRecordList =
            [
                new GuanQia.GuanQiaRecordModel { ROrder = 1, RGuaiWuFenBuList = [new GuanQia.HeroFenBuModel { HName = "甲", HGuaiWuType = 5 }] },
                new GuanQia.GuanQiaRecordModel { ROrder = 2, RGuaiWuFenBuList = [new GuanQia.HeroFenBuModel { HName = "乙", HGuaiWuType = 2 }] },
                new GuanQia.GuanQiaRecordModel { ROrder = 3, RGuaiWuFenBuList = [new GuanQia.HeroFenBuModel { HName = "乙", HGuaiWuType = 4 }] },
            ],
        };
        Assert.Equal(new[] { "甲", "乙" }, Panel_FuBen_Msg.Bosses(g).Select(b => b.HName));
        Assert.Equal(0, Panel_FuBen_Msg.ShiPingOrder(g, "甲"));
        Assert.Empty(Panel_FuBen_Msg.BossMenu(0));
        Assert.Equal(3, Panel_FuBen_Msg.ShiPingOrder(g, "乙"));
    }

    [Fact]
    public void A_saved_run_continues_from_its_stage_for_one_energy_and_no_gold()
    {
        Ready(gold: 1000, energy: 1);
        // Inserted with a fixed id, so that the end of the test can look for exactly this record.
        LocalDB.RunInScope(() => LocalDB.Insert(new GuanQia.GJinDuRecord { Id = 777, UId = PanelFixture.U, GName = Mines, GNanDu_real = 1, GIndex = 2, GTime = GameClock.Now }));
        var p = Open();
        var row = Assert.Single(p.JinDuRows);
        // GIndex counts from 0 and the label from 1, so index 2 reads as stage 3 of 7, while the
        // order handed to the scene below stays 2.
        Assert.Equal("<color=#006000>普通</color> <color=blue>3</color> / <color=#5B4B00>7</color> [消耗 <color=red>1</color> 精力]", row.Label.Text);
        _f.Press(row.Continue);
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
        Assert.Equal(2, SessionState.Instance.currTanSuoObj.TGuanQiaOrder);
        Assert.Equal(1000, DungeonKit.StoredGold());
        // Continuing uses the saved run up: its record is gone from the save afterwards.
        LocalDB.RunInScope(() => Assert.Null(LocalDB.FindById<GuanQia.GJinDuRecord>(777)));
    }

    [Fact]
    public void A_saved_run_needs_some_energy_left()
    {
        // One energy less than the run above, which gets through with exactly 1.
        Ready(energy: 0);
        LocalDB.RunInScope(() => LocalDB.Insert(new GuanQia.GJinDuRecord { Id = 778, UId = PanelFixture.U, GName = Mines, GNanDu_real = 1, GIndex = 0, GTime = GameClock.Now }));
        var p = Open();
        _f.Press(p.JinDuRows[0].Continue);
        Assert.Equal("精力不足", _f.Toast);
        Assert.Null(DungeonKit.Fighting);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(300, 99)]
    public void Idle_runs_are_offered_up_to_what_the_energy_pays_for_at_most_99(int energy, int offered)
    {
        Ready(energy: energy);
        var p = Open();
        _f.Press(p.GuaJiButton(1));
        // With nothing to offer, the count form stays closed and no order exists, so the checks
        // below would have nothing to read.
        if (offered == 0)
        {
            Assert.Equal("精力不够", _f.Toast);
            Assert.False(_f.Form("Panel_CountSet").ActiveSelf);
            return;
        }
        Assert.Equal((1, offered, offered), _f.CountBounds());
        // Answers with fewer runs than offered, so that the total in the order can only come from
        // the answer and not from the upper bound.
        _f.Count(2);
        var order = SessionState.Instance.currGuaJiModel;
        Assert.Equal(("副本", Mines, "月溪镇", 1, 2, 0, false), (order.GType, order.GName, order.GQuYuName, order.GNanDu, order.GCount_tot, order.GCount_curr, order.GIsGuaJi));
        Assert.True(Panels.Find<Panel_GuaJi>(p)?.IsOpen);
        Assert.True(p.IsOpen);
    }

    [Fact]
    public void A_sweep_spends_sweeps_shows_the_report_and_loads_the_dungeon_again()
    {
        DungeonKit.AddClears(Mines, 1, 1);
        Ready(energy: 20);
        var p = Open();
        // One clear is worth four sweeps, hence 4 here and 3 after a single sweep.
        Assert.Equal(4, p.gObj.GRecord.FSaoDangCount_1);
        // Called directly, because the sweep tab only answers that it is not open.
        p.DoSaoDang(1, 1);
        _f.Frames(6);
        Assert.Contains("已完成对副本《<color=#930000>幽深矿坑-1</color>》的扫荡 ×<color=blue>1</color>次", _f.Message() ?? "");
        // Read through p.gObj again, since the panel has loaded the dungeon anew after the sweep.
        Assert.Equal(3, p.gObj.GRecord.FSaoDangCount_1);
    }

    [Fact]
    public void A_sweep_without_sweeps_or_energy_left_is_refused()
    {
        var p = Open();
        p.SaoDangAsk(1);
        Assert.Equal("扫荡次数不够", _f.Toast);
        // Four sweeps are now at hand, which leaves the single point of energy as the reason for
        // the second refusal. The panel is opened again to load the new record.
        DungeonKit.AddClears(Mines, 1, 1);
        DungeonKit.SetEnergy(1, 0);
        p = Open();
        _f.Frames(50);
        p.SaoDangAsk(1);
        Assert.Equal("精力不够", _f.Toast);
    }
}
