/*
 * Follows follower dispatches from the empty panel through building a party at the inn to sending
 * and settling it, along with the inn's refreshes and the saved filters. The dispatch panel owns
 * the running dispatches, and a free slot opens the create panel, which keeps a draft dispatch and
 * the ids of the chosen followers. Followers join through the info dialog, shared by inn rows and
 * running members. The panel checks some rules itself and leaves others, such as gold, to the
 * service. A few tests call the text and price helpers directly.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The dispatch panel, the create panel with its inn, the follower info and the filters on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class DispatchTests : IDisposable
{
    private readonly PanelFixture _f = new();

    /// <summary>
    /// These are static counters on the loaded save, so they are set to known values; the energy
    /// texts below expect 300 left.
    /// </summary>
    public DispatchTests()
    {
        CunDangManager.Instance.jingli_max = 300;
        CunDangManager.Instance.jingli_use = 0;
    }

    public void Dispose() => _f.Dispose();

    private Panel_PaiQian Open()
    {
        var p = _f.Open<Panel_PaiQian>();
        p.LoadPaiQian(() => { });
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Opens the create panel from the first slot without a dispatch, so it needs at least one free
    /// slot.
    /// </summary>
    private Panel_PaiQian_create Create(Panel_PaiQian p)
    {
        _f.Press(p.SlotRows.First(r => r.Dispatch == null).Button);
        var c = Panels.Find<Panel_PaiQian_create>(p);
        Assert.True(c.IsOpen);
        return c;
    }

    /// <summary>
    /// One dialog serves inn followers and running members alike; it is looked up on each use, so
    /// it shows whichever row was pressed last.
    /// </summary>
    private Panel_PaiQian_HeroMsg Info => _f.Form(nameof(Panel_PaiQian_HeroMsg)).GetComponent<Panel_PaiQian_HeroMsg>();

    // Opens the inn row's info and presses its "上阵".
    private void Add(Panel_PaiQian_create c, int row = 0)
    {
        // A chosen follower leaves the inn rows, so calling this again with row 0 adds a different
        // one.
        _f.Press(c.InnRows[row].Button);
        _f.Press(Info.ActionButton);
        _f.Frames(15);
    }

    /// <summary>
    /// Sends one follower with exactly the gold it costs, 500 for each run: 20 runs need 10000,
    /// which leaves nothing. The run count is set on the draft directly, past the count dialog.
    /// </summary>
    private Panel_PaiQian Started(int runs = 20)
    {
        LegionKit.SetGold(_f, 500 * runs);
        var p = Open();
        var c = Create(p);
        Add(c);
        c.pObj_curr.PCount_jiesuan = runs;
        _f.Press(c.SubmitButton);
        return p;
    }

    [Fact]
    public void Without_dispatches_the_five_slots_are_free_and_nothing_is_selected()
    {
        var p = Open();
        Assert.Equal(Panel_PaiQian.Slots, p.SlotRows.Count);
        Assert.All(p.SlotRows, r => Assert.Equal("<color=#5B4B00>当前位置空闲，点击可以添加一支新的派遣队伍</color>", r.Label.Text));
        Assert.Equal("<color=#5B5B5B>当前未选中任何派遣</color>", p.DetailText);
        // With nothing selected there is nothing to settle, so the button is hidden, not just
        // disabled.
        Assert.False(p.SettleButton.GameObject.ActiveSelf);
        Assert.Equal("当前剩余精力：<color=blue>300</color>    拥有金币：<color=blue>0</color>", p.EnergyText);
    }

    [Fact]
    public void A_new_dispatch_starts_as_a_pirate_errand_of_twenty_runs_and_shows_the_inn()
    {
        var c = Create(Open());
        Assert.Equal("<color=#930000>海盗任务</color>", c.TypeButton.Label.Text);
        // Twenty runs of 15 minutes are 300 minutes, the 5.0 hours expected in the preview. The
        // cost is still 0 because no follower is chosen.
        Assert.Equal("<color=blue>20</color>", c.CountButton.Label.Text);
        Assert.False(c.ResourceButton.GameObject.ActiveSelf);
        // a dispatch spends no energy, and the preview says so
        Assert.Contains("\n花费精力：<color=blue>0</color> / 300    预计时长：<color=blue>5.0小时</color>\n花费金币：<color=blue>0</color> / 0", c.PreviewText);
        Assert.Equal(15, c.list_hero_lvdian.Count);
        // The inn holds 15 followers, but its page shows the first four.
        Assert.Equal(c.list_hero_lvdian.Take(4).Select(h => h.HId), c.InnRows.Select(r => r.Hero.HId));
        Assert.Equal("刷新CD：<color=red>60</color> 分钟", c.CountdownText);
    }

    /// <summary>
    /// The time bonus is taken off in minutes, 15 - 2 = 13, and the gold bonus as a percentage, 500
    /// less 10% = 450. The last row expects 334, one below the exact 335, so a change in how the
    /// price is rounded shows here.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15, 500)]
    [InlineData(2, 10, 13, 450)]
    [InlineData(0, 15, 15, 425)]
    [InlineData(0, 33, 15, 334)]
    public void The_legions_bonuses_shorten_the_runs_and_cheapen_the_followers(int minutes, int percent, int perRun, int gold)
    {
        CunDangManager.Instance.dic_juntuankeji = new Dictionary<string, int>
        {
            [Panel_PaiQian_create.TimeBonus] = minutes, [Panel_PaiQian_create.GoldBonus] = percent,
        };
        Assert.Equal(perRun, Panel_PaiQian_create.MinutesPerRun());
        Assert.Equal(gold, Panel_PaiQian_create.GoldPerRun());
    }

    [Fact]
    public void Two_followers_on_ten_runs_cost_ten_thousand_gold_no_energy_and_two_and_a_half_hours()
    {
        var c = Create(Open());
        // Both calls take row 0: the first follower has left the list by the second call.
        Add(c);
        Add(c);
        _f.Press(c.CountButton);
        // The count can go from 5 to 50 and starts at the draft's current 20.
        Assert.Equal((5f, 50f, 20), _f.CountBounds());
        // Two followers at 500 gold for ten runs cost 10000, and ten runs of 15 minutes take 150
        // minutes, or 2.5 hours. The time does not grow with the party.
        _f.Count(10);
        Assert.Contains("\n花费精力：<color=blue>0</color> / 300    预计时长：<color=blue>2.5小时</color>\n花费金币：<color=blue>10000</color> / 0", c.PreviewText);
        Assert.Equal(2, c.ChosenRows.Count);
        // A chosen follower must not be offered again, or it could join the party twice.
        Assert.DoesNotContain(c.InnRows, r => c.list_heroId_up.Contains(r.Hero.HId));
    }

    [Fact]
    public void A_party_keeps_to_its_types_size_and_the_service_refuses_a_gathering_party_of_three()
    {
        var c = Create(Open());
        Add(c); Add(c); Add(c);
        // The fourth is pressed by hand instead of through Add, so the message is read before the
        // 15 frames Add would run.
        _f.Press(c.InnRows[0].Button);
        _f.Press(Info.ActionButton);
        Assert.Equal("海盗和挖宝任务最多只能派遣三人出阵", _f.Toast);
        Assert.Equal(3, c.list_heroId_up.Count);

        _f.Frames(15);
        _f.Press(c.TypeButton);
        _f.Pick("钓鱼");
        // Changing the type does not trim the party, so three pirates can stand in a fishing draft
        // until it is submitted.
        Assert.Equal(3, c.ChosenRows.Count);
        // The missing resource is reported first, so the party size is not reached until one has
        // been picked.
        _f.Press(c.SubmitButton);
        Assert.Equal("还没选择资源", _f.Toast);
        _f.Frames(15);
        _f.Press(c.ResourceButton);
        _f.Pick("小龙虾");
        Assert.Equal("<color=#003D79>小龙虾</color>", c.ResourceButton.Label.Text);
        _f.Frames(15);
        _f.Press(c.SubmitButton);
        // This refusal comes from the service. The create panel stays open with its party, so the
        // player can correct it.
        Assert.Equal("采药、采矿和钓鱼只允许1人执行", _f.Toast);
        Assert.True(c.IsOpen);
        Assert.Equal(3, c.list_heroId_up.Count);
    }

    [Fact]
    public void A_gathering_party_takes_one_and_switching_back_clears_the_resource()
    {
        var c = Create(Open());
        _f.Press(c.TypeButton);
        _f.Pick("采矿");
        Assert.True(c.ResourceButton.GameObject.ActiveSelf);
        Assert.Equal("<color=#003D79></color>", c.ResourceButton.Label.Text);
        Add(c);
        // The panel stops a second gatherer as it is added, which is why the oversized party in
        // the test above had to be built under another type.
        _f.Press(c.InnRows[0].Button);
        _f.Press(Info.ActionButton);
        Assert.Equal("采集任务最多只能派遣一人出阵", _f.Toast);
        _f.Frames(15);
        _f.Press(c.TypeButton);
        _f.Pick("海盗任务");
        Assert.False(c.ResourceButton.GameObject.ActiveSelf);
        // A resource left from the gathering type would otherwise go along with a pirate errand
        // that has none.
        Assert.Equal("", c.pObj_curr.PFuJiaMsg);
    }

    /// <summary>
    /// Four runs is just under the least count of 5 and is set on the draft directly, since the
    /// count dialog would not offer it. The second row has a valid count but nobody to send.
    /// </summary>
    [Theory]
    [InlineData(4, true, "执行次数过低")]
    [InlineData(20, false, "还没选择派遣的随从")]
    public void The_panel_refuses_what_it_checks_itself(int runs, bool withFollower, string toast)
    {
        var c = Create(Open());
        if (withFollower) Add(c);
        c.pObj_curr.PCount_jiesuan = runs;
        _f.Press(c.SubmitButton);
        Assert.Equal(toast, _f.Toast);
    }

    [Fact]
    public void A_dispatch_the_gold_does_not_pay_for_is_refused_and_the_party_stays()
    {
        var c = Create(Open());
        Add(c);
        // The save has no gold, while one follower on the default 20 runs costs 10000.
        _f.Press(c.SubmitButton);
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.True(c.IsOpen);
        Assert.Single(c.list_heroId_up);
        // Asks the service itself, so a dispatch stored in spite of the refusal would be found.
        Assert.Equal("[]", _f.Route("PaiQian/GetPaiQianListByUId"));
    }

    [Fact]
    public void A_sent_dispatch_fills_the_first_slot_selected_and_is_settled_early_after_a_warning()
    {
        // Taken before the dispatch is sent, to compare with the energy left afterwards.
        int energyLeft = CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use;
        var p = Started();
        Assert.Equal("新的派遣小队出发了", _f.Toast);
        // the energy left is what it was, as the preview said
        Assert.Equal(energyLeft, CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use);
        Assert.False(Panels.Find<Panel_PaiQian_create>(p).IsOpen);
        var d = Assert.Single(p.list_paiqian);
        // The new dispatch is selected at once and is the very object in the list, not a second
        // copy that could fall out of step.
        Assert.Same(d, p.currPObj);
        Assert.True(p.SlotRows[0].SelectMark.ActiveSelf);
        Assert.Equal("<color=#A23400>进行中</color>", p.SlotRows[0].State.Text);
        Assert.Contains("剩余时间：<color=blue>5小时</color>", p.SlotRows[0].Label.Text);
        Assert.Single(p.MemberRows);
        Assert.Equal("<color=#930000>提前结算</color>", p.SettleButton.Label.Text);
        // Started gave exactly 10000 gold and one follower on 20 runs cost all of it.
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());

        _f.Press(p.SettleButton);
        // the warning names both losses: the runs the time left would hold, and the gold paid at the start
        Assert.Equal((Panel_PaiQian.EarlySettleWarning, "操作确认"), _f.Sure());
        Assert.Contains("金币不会退还", Panel_PaiQian.EarlySettleWarning);
        // Answering no must leave the dispatch running; only the second press, answered yes,
        // settles it.
        _f.Answer(false);
        Assert.Single(p.list_paiqian);
        _f.Frames(15);
        _f.Press(p.SettleButton);
        _f.Answer(true);
        _f.Frames();
        Assert.True(_f.Form("Panel_showMessage_more").ActiveSelf);
        // Settling removes the dispatch and the selection with it, so the button goes too and
        // cannot be pressed for something already settled.
        Assert.Empty(p.list_paiqian);
        Assert.Null(p.currPObj);
        Assert.False(p.SettleButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_finished_dispatch_shows_so_and_settles_without_a_warning_but_not_into_a_nearly_full_bag()
    {
        var p = Started(5);
        // Five runs of 15 minutes end after exactly 75 minutes, so this also checks that a
        // dispatch counts as finished at its very end.
        GameClock.SetNow(GameClock.Now.AddMinutes(75));
        // The panel is loaded again so that the state and the remaining time are worked out from
        // the moved clock.
        p.LoadPaiQian(() => { });
        _f.Frames();
        Assert.Equal("<color=#006000>已完成</color>", p.SlotRows[0].State.Text);
        Assert.Contains("\n<color=#006000>当前派遣任务已结束，请及时进行结算</color>", p.SlotRows[0].Label.Text);
        Assert.Contains("剩余时间：<color=#006000>已完成</color>", p.DetailText);
        Assert.Equal("<color=#006000>结 算</color>", p.SettleButton.Label.Text);

        var bag = CunDangManager.Instance.list_goods_count.First(k => k.GPosition == 0);
        int used = bag.TotCount;
        // Leaves 9 free places, one less than the 10 that settling asks for.
        bag.TotCount = bag.MaxCount - 9;
        _f.Press(p.SettleButton);
        Assert.Equal("请在包裹中预留至少10格的空间", _f.Toast);
        // The real count is put back, so the second press fails or succeeds on the dispatch alone.
        bag.TotCount = used;
        _f.Frames(15);
        _f.Press(p.SettleButton);
        // A finished dispatch loses nothing by being settled, so no confirmation is asked.
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.StartsWith("<color=#A23400>派遣结束了，当前一共完成 <color=blue>5</color> 轮任务</color>",
            _f.MessageText("Panel_showMessage_more"));
    }

    [Fact]
    public void A_followers_info_lists_its_abilities_and_the_skills_the_catalogue_knows()
    {
        // Three skill entries, one of them under a name the catalogue does not have; each is a
        // name and a number joined by an underscore.
        var h = new PaiQian.PaiQianHero { HName = "罗根", HType = 0, HImgNo = "人型1", HYongWu = 40, HJiMin = 50, HBoShi = 60, HChiZhong = 70, HSkill_str = "派遣·采集大师_1,无此技能_1,派遣·求生专家_0" };
        string text = Panel_PaiQian_HeroMsg.InfoText(h);
        var lines = text.Split('\n');
        // One line each for name, type and the four abilities, and one for the skills, make seven.
        Assert.Equal(7, lines.Length);
        // the rolled name stands as it is, past the name conversion
        Assert.Equal("名称：<color=#5B00AE>" + Varnhold.Engine.RichText.Literal("罗根") + "</color>", lines[0]);
        Assert.Equal("类型：<color=#5B00AE>雇佣兵</color>", lines[1]);
        Assert.Equal("持重：<color=blue>70</color>", lines[5]);
        Assert.Contains("派遣·采集大师", lines[6]);
        // Without skills the seventh line is left out altogether, which gives six lines instead of
        // an empty last one.
        Assert.Equal(6, Panel_PaiQian_HeroMsg.InfoText(new PaiQian.PaiQianHero { HName = "无技能", HType = 1 }).Split('\n').Length);
    }

    [Fact]
    public void A_running_dispatchs_member_shows_no_button()
    {
        var p = Started();
        _f.Press(p.MemberRows[0].Button);
        Assert.True(Info.IsOpen);
        // The same dialog offers "上阵" for an inn follower; a member already under way can be
        // neither added nor removed.
        Assert.False(Info.ActionButton.GameObject.ActiveSelf);
        Assert.Equal("Hero_Face/" + p.currPObj.PHeroList[0].HImgNo, Info.FacePath);
    }

    [Fact]
    public void A_party_lists_each_skill_once_without_the_dispatch_mark()
    {
        // The abilities are summed over the party, 1 + 10 = 11 and so on. The first skill appears
        // twice with different numbers but is listed once, and its "派遣·" prefix is dropped.
        var party = new[]
        {
            new PaiQian.PaiQianHero { HYongWu = 1, HJiMin = 2, HBoShi = 3, HChiZhong = 4, HSkill_str = "派遣·采集大师_1,派遣·求生专家_1" },
            new PaiQian.PaiQianHero { HYongWu = 10, HJiMin = 20, HBoShi = 30, HChiZhong = 40, HSkill_str = "派遣·采集大师_2" },
        };
        Assert.Equal("队伍属性：<color=#A23400>勇武</color>[<color=blue>11</color>] <color=#A23400>机敏</color>[<color=blue>22</color>] "
            + "<color=#A23400>博识</color>[<color=blue>33</color>] <color=#A23400>持重</color>[<color=blue>44</color>]\n队伍技能：<color=#5B00AE>采集大师,求生专家</color>",
            DispatchTexts.PartySummary(party));
    }

    /// <summary>
    /// The tint starts at the second skill and changes with each further one up to five, going by
    /// the number of comma-separated entries; a single skill leaves the row untinted.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("甲_1", null)]
    [InlineData("甲_1,乙_1", "#DFFFDF")]
    [InlineData("甲_1,乙_1,丙_1", "#DDDDFF")]
    [InlineData("甲_1,乙_1,丙_1,丁_1", "#F1E1FF")]
    [InlineData("甲_1,乙_1,丙_1,丁_1,戊_1", "#FFBD9D")]
    public void A_followers_row_is_tinted_by_its_number_of_skills(string skills, string tint) =>
        Assert.Equal(tint, DispatchTexts.Tint(new PaiQian.PaiQianHero { HSkill_str = skills }));

    /// <summary>
    /// The minutes already passed are taken from 60 and rounded to one decimal: 60 - 17.25 = 42.75
    /// is shown as 42.8. Past the hour the result stays at 0 instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(0f, "60")]
    [InlineData(17.25f, "42.8")]
    [InlineData(60f, "0")]
    [InlineData(999f, "0")]
    public void The_inns_countdown_reads_one_decimal_at_most(float minutes, string shown) =>
        Assert.Equal(shown, Panel_PaiQian_create.Countdown(minutes));

    [Fact]
    public void The_refresh_menu_offers_the_letter_only_with_one_in_the_bag_and_the_paid_refresh_needs_its_gold()
    {
        // The menu is built from the bag on each call; without a letter in it, its fourth entry is
        // missing.
        Assert.Equal(new[] { "单次刷新", "批量刷新", "过滤设置" }, Panel_PaiQian_create.RefreshMenu().Keys);
        // both paid refreshes name the single refresh's price, which a batch pays for every round it runs
        string price = PaiQianService.ForcedRefillPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.All(new[] { "单次刷新", "批量刷新" }, key => Assert.Contains("<color=red>" + price + "</color>金币", Panel_PaiQian_create.RefreshMenu()[key]));
        var c = Create(Open());
        // The ids are copied out now, because the refresh will replace the followers in the list.
        var before = c.list_hero_lvdian.Select(h => h.HId).ToList();
        Add(c);
        // There is no gold yet, so the refresh fails and must leave the chosen follower in the
        // party.
        c.DoRefresh("单次刷新");
        _f.Frames();
        Assert.Equal("刷新旅店雇佣兵失败", _f.Toast);
        Assert.Single(c.list_heroId_up);

        // Exactly one refresh's price, so the balance ends at 0.
        LegionKit.SetGold(_f, 2000);
        c.DoRefresh("单次刷新");
        _f.Frames();
        // The chosen follower belonged to the old inn, so a refresh that succeeds has to empty the
        // party as well.
        Assert.Empty(c.list_heroId_up);
        Assert.Equal(15, c.list_hero_lvdian.Count);
        Assert.Empty(c.list_hero_lvdian.Select(h => h.HId).Intersect(before));
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());

        LegionKit.AddToBag(_f, Panel_PaiQian_create.Letter, 1);
        Assert.Equal("使用委派书信", Panel_PaiQian_create.RefreshMenu().Keys.Last());
    }

    /// <summary>
    /// The save has neither a filter nor a letter, so each refresh lacks what it needs and the
    /// service's own message is shown.
    /// </summary>
    [Theory]
    [InlineData("批量刷新", PaiQianService.NoFilter)]
    [InlineData("使用委派书信", PaiQianService.NoLetter)]
    public void A_refresh_without_a_filter_or_a_letter_changes_nothing(string key, string toast)
    {
        var c = Create(Open());
        Add(c);
        // ToList keeps a separate list of the same followers, so the comparison below notices any
        // replacement or change of order.
        var inn = c.list_hero_lvdian.ToList();
        c.DoRefresh(key);
        _f.Frames();
        Assert.Equal(toast, _f.Toast);
        Assert.Equal(inn, c.list_hero_lvdian);
        Assert.Single(c.list_heroId_up);
    }

    [Fact]
    public void A_letter_of_commission_refreshes_the_inn_for_itself_and_empties_the_party()
    {
        var c = Create(Open());
        Add(c);
        var inn = c.list_hero_lvdian.ToList();
        // Two letters are given so that the one left over shows that a refresh uses up a single
        // letter, not the whole stack.
        LegionKit.AddToBag(_f, Panel_PaiQian_create.Letter, 2);
        _f.Frames(15);
        c.DoRefresh("使用委派书信");
        _f.Frames();
        Assert.Empty(c.list_heroId_up);
        Assert.Equal(15, c.list_hero_lvdian.Count);
        Assert.Empty(c.list_hero_lvdian.Select(h => h.HId).Intersect(inn.Select(h => h.HId)));
        // The visible rows must be drawn again from the new inn; otherwise the player could pick
        // followers who are gone.
        Assert.Equal(c.list_hero_lvdian.Take(4).Select(h => h.HId), c.InnRows.Select(r => r.Hero.HId));
        Assert.Equal(1, GoodsManager.Instance.GetGoodsObjByName(Panel_PaiQian_create.Letter, 0, 0).GCount);
        // The letter pays for the refresh: with no gold at all it still succeeds and takes none.
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
    }

    [Fact]
    public void A_batch_refresh_stops_on_a_follower_the_saved_filter_passes_and_reports_the_rounds()
    {
        var c = Create(Open());
        Add(c);
        var inn = c.list_hero_lvdian.Select(h => h.HId).ToList();
        // The filter is switched on and sets no least values, so the first round already has a
        // follower that passes and the batch stops there.
        _f.Route("PaiQian/SavePaiQianHero_GuoLv", MyTool.ToJSON(new PaiQian.PaiQianHero_GuoLv { PType = "采药", GIsEnable = 1, GSkillStr = "" }));
        // Enough for one round at 2000 but not for two, which leaves the 1000 checked at the end.
        LegionKit.SetGold(_f, 3000);
        _f.Frames(15);
        c.DoRefresh("批量刷新");
        _f.Frames();
        var box = _f.Dialog<Panel_showMessage>();
        Assert.True(box.IsOpen);
        Assert.Equal("刷新结果", box.TitleText.Text);
        Assert.StartsWith("批量刷新结果如下：\n共刷新 <color=blue>1</color> 次，花费金币 <color=red>2000</color>\n符合过滤条件的随从：", box.ShownText);
        Assert.Empty(c.list_heroId_up);
        Assert.Equal(15, c.list_hero_lvdian.Count);
        Assert.Empty(c.list_hero_lvdian.Select(h => h.HId).Intersect(inn));
        Assert.Equal(1000, UserManager.Instance.GetCurrMoney());
    }

    /// <summary>
    /// The filter dialog is reached through the refresh menu's own entry, so each use also loads
    /// the stored filters again.
    /// </summary>
    private Panel_PaiQian_heroguolv Filters(Panel_PaiQian_create c)
    {
        c.DoRefresh("过滤设置");
        _f.Frames();
        var g = Panels.Find<Panel_PaiQian_heroguolv>(c);
        Assert.True(g.IsOpen);
        return g;
    }

    [Fact]
    public void A_saved_filter_is_kept_for_its_type_and_each_opening_edits_the_first_type_again()
    {
        var c = Create(Open());
        var g = Filters(c);
        Assert.Equal("", _f.Toast);
        // With nothing stored, each type has its row all the same, with the text for a filter not
        // yet created.
        Assert.Equal(Panel_PaiQian_heroguolv.RowTypes.Select(t => Panel_PaiQian_heroguolv.RowText(t, null)), g.RowTexts.Select(t => t.Text));
        Assert.Equal(("采药", "<color=#006000>启用</color>"), (g.currPType, g.EnableButton.Label.Text));
        FrameLayout.AssertInside(_f, g);

        // Row 4 is the treasure-hunt type; choosing another row first shows that the save goes to
        // the selected type, not to the first.
        _f.Press(g.RowButtons[4]);
        Assert.Equal(("挖宝", true), (g.currPType, g.RowMarks[4].ActiveSelf));
        // The fourth minimum button is for 持重, as the saved row and the stored record below
        // confirm.
        _f.Press(g.MinimumButtons[3]);
        Assert.Equal((0f, 100f, 0), _f.CountBounds());
        _f.Count(60);
        _f.Frames(15);
        _f.Press(g.CountButton);
        _f.Count(2);
        // A new filter starts switched on, so one press turns it off, and the saved row reads
        // "禁用".
        _f.Press(g.EnableButton);
        _f.Press(g.SaveButton);
        Assert.Equal("保存成功！", _f.Toast);
        string saved = "类型：<color=#930093>挖宝</color>    状态：<color=#A23400>禁用</color>   限定技能数：<color=blue>2</color>"
            + "\n勇武：<color=blue>0</color>  机敏：<color=blue>0</color>  博识：<color=blue>0</color>  持重：<color=blue>60</color>\n技能：<color=#005757></color>";
        Assert.Equal(saved, g.RowTexts[4].Text);
        Assert.Equal("挖宝", g.currPType);

        g.Close();
        _f.Frames(15);
        // Opened again, the row keeps what was saved while the editing returns to the first type,
        // so the last choice is not remembered.
        g = Filters(c);
        Assert.Equal(saved, g.RowTexts[4].Text);
        Assert.Equal("采药", g.currPType);
        // Single also proves that only the edited type was stored, not a default filter for each
        // row.
        var stored = MyTool.FromJSON<List<PaiQian.PaiQianHero_GuoLv>>(_f.Route("PaiQian/GetPaiQianHero_GuoLvListByUId")).Single();
        Assert.Equal((PanelFixture.U, "挖宝", 60, 2, 0), (stored.UId, stored.PType, stored.GValue_chizhong_min, stored.GCount_beidong, stored.GIsEnable));
    }

    [Fact]
    public void A_filter_made_for_a_type_is_on_with_no_least_values_and_its_row_says_it_is_not_created()
    {
        // A new filter only exists in the dialog until it is saved, so its defaults matter: on,
        // with every least value at 0.
        var f = Panel_PaiQian_heroguolv.NewFilter("采药");
        Assert.Equal((1, 0, 0, 0, 0, 0, ""), (f.GIsEnable, f.GValue_yongwu_min, f.GValue_jimin_min, f.GValue_boshi_min, f.GValue_chizhong_min, f.GCount_beidong, f.GSkillStr));
        Assert.Equal("[<color=#A23400>挖宝</color>]还没创建此过滤项", Panel_PaiQian_heroguolv.RowText("挖宝", null));
    }
}
