/*
 * Plays idle runs through the real panel: a test puts a run order into SessionState, opens the
 * panel, then presses the start button or lets a running order resume, and moves simulated time
 * on. The outcome is read from the order object the panel changes, from the countdown text, and
 * from DungeonKit.Fighting, which is null until a fight has been handed to the main scene. The
 * order and the currencies have to be in place before the panel loads, because loading decides
 * whether a run waits, goes on or stops. A fight begins after a request and its answer, so tests
 * let some frames pass after the countdown before they look.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Idle battle on a real save: the countdown, the checks before each fight, the rules a reopening applies, and
/// that a fight refused by the service or the scene, or an answer that comes after the run was stopped or the
/// panel closed, is never taken for a fight done.
/// </summary>
[Collection(ClientDatabase.Name)]
public class IdleBattleTests : IDisposable
{
    /// <summary>
    /// The name an order and a started fight carry. The status text shows this dungeon under
    /// another name, 幽深矿坑, so a check on the text can't use this constant.
    /// </summary>
    private const string Mines = "死亡矿井";
    private readonly PanelFixture _f = new();
    private readonly Panel_main _main;

    /// <summary>
    /// The current area is the same as the default region of Order(), so the region rule passes
    /// unless a test names another region.
    /// </summary>
    public IdleBattleTests()
    {
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<Panel_main>();
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("月溪镇");
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Stores the order and returns that same object, so a change made to the result afterwards is
    /// seen by the panel. With on: true it stands for a run that was going when the panel was left,
    /// which makes the next load apply the reopening rules.
    /// </summary>
    private static TanSuo.GuaJiModel Order(int tot = 2, int curr = 0, bool on = false, string region = "月溪镇") =>
        SessionState.Instance.currGuaJiModel = new TanSuo.GuaJiModel
        {
            GType = "副本", GName = Mines, GQuYuName = region, GNanDu = 1, GQiangDu = 0, GCount_tot = tot, GCount_curr = curr, GIsGuaJi = on,
            GList_record = new List<string>(),
        };

    private Panel_GuaJi Open()
    {
        var p = _f.Open<Panel_GuaJi>();
        p.LoadGuaJi();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Gives enough for a run by default. With gold 0 nothing is added and the purse stays as the
    /// fixture made it, which the refusal test relies on.
    /// </summary>
    private void Ready(int gold = 5000, int energy = 20)
    {
        if (gold > 0) DungeonKit.AddGold(gold);
        DungeonKit.RefreshCurrencies(_f);
        DungeonKit.SetEnergy(energy, 0);
    }

    /// <summary>
    /// New records are appended, so the last one is the newest although the panel lists it first.
    /// An empty log gives "", which makes an EndsWith check fail with a readable message instead of
    /// an exception. Tests compare the end because text and a space stand before the message.
    /// </summary>
    private static string LastRecord => SessionState.Instance.currGuaJiModel.GList_record.LastOrDefault() ?? "";

    /// <summary>
    /// Four steps of one second and a small margin, so the last step is surely past.
    /// </summary>
    private void RunCountdown() => _f.Host.RunSeconds(4.2f);

    [Fact]
    public void Without_an_order_the_panel_says_so_and_stays_closed()
    {
        SessionState.Instance.currGuaJiModel = null;
        var p = Open();
        Assert.Equal("还没设置挂机模型", _f.Toast);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void An_order_shows_its_dungeon_progress_and_log_and_waits_for_the_start()
    {
        Ready(gold: 300, energy: 5);
        Order();
        // Records go into the current order's log, so the order has to exist first.
        CunDangManager.Instance.AddGuaJiRecord("甲");
        CunDangManager.Instance.AddGuaJiRecord("乙");
        var p = Open();
        string text = p.StatusText;
        Assert.StartsWith("挂机类型：<color=#003D79>副本</color>\n当前关卡：<color=#930000>幽深矿坑</color>\n当前难度：<color=blue>1</color>\n挂机进度：<color=blue>0</color> / 2", text);
        Assert.Contains("\n金币数量：<color=blue>300</color>\n剩余精力：<color=blue>5</color>\n挂机执行记录：", text);
        Assert.True(text.IndexOf(" 乙", StringComparison.Ordinal) < text.IndexOf(" 甲", StringComparison.Ordinal), "the newest record first");
        Assert.Equal("挂机准备中", p.CountdownText);
        Assert.Equal("<color=#004B97>开始挂机</color>", p.StartButton.Label.Text);
    }

    [Fact]
    public void The_start_counts_four_seconds_then_hands_the_dungeon_to_the_main_scene_and_the_run_stays_on()
    {
        Ready();
        Order();
        var p = Open();
        // Set before the start so that the run can take it over: it shows up below as GIsXiPin 1
        // on the order.
        p.ScreenToggle.SetCurrToggleValue(Panel_GuaJi.XiPing);
        _f.Press(p.StartButton);
        Assert.Equal("<color=#BF0060>正在挂机，<color=blue>4</color> 秒钟后进入战斗</color>", p.CountdownText);
        // Just past one second, which is one step: 4 becomes 3.
        _f.Host.RunSeconds(1.05f);
        Assert.Contains("<color=blue>3</color>", p.CountdownText);
        Assert.Null(DungeonKit.Fighting);
        RunCountdown();
        // The countdown's end sends a request; the fight starts when the answer has come, a few
        // frames later.
        _f.Frames(3);
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
        // The panel closes here with GIsGuaJi still on, unlike a close by hand, which ends the
        // run. The flag is what lets the run continue after the fight. The count is still 0
        // because handing a fight over does not count it as done.
        Assert.False(p.IsOpen);
        var m = SessionState.Instance.currGuaJiModel;
        Assert.True(m.GIsGuaJi);
        Assert.Equal(1, m.GIsXiPin);
        Assert.Equal(0, m.GCount_curr);
    }

    [Fact]
    public void A_running_countdown_asked_to_open_again_goes_on_where_it_was()
    {
        Ready();
        Order();
        var p = Open();
        _f.Press(p.StartButton);
        _f.Host.RunSeconds(2.05f);
        Assert.Contains("<color=blue>2</color>", p.CountdownText);
        // the scene looks for a running idle a second after an area is entered
        _main.CheckAndOpenGuaJi();
        _f.Frames();
        Assert.Contains("<color=blue>2</color>", p.CountdownText);
        // 2.05 and 2.2 seconds make 4.25 since the press, enough for the first countdown. One
        // begun anew by the second opening would still have about two seconds to go, and no fight
        // would be there.
        _f.Host.RunSeconds(2.2f);
        _f.Frames(3);
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
    }

    [Fact]
    public void A_fallen_team_is_told_so_at_the_start_and_no_countdown_begins()
    {
        Ready();
        Order();
        var p = Open();
        // Done after the opening, so it is the press that has to notice the fallen team, not the
        // load.
        DungeonKit.FallInCache();
        _f.Press(p.StartButton);
        Assert.Equal(Panel_main.TeamFallenText, _f.Toast);
        Assert.False(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        Assert.Equal("挂机准备中", p.CountdownText);
        // Waits a whole countdown out, to show that none was running unseen behind the unchanged
        // text.
        RunCountdown();
        _f.Frames(3);
        Assert.Null(DungeonKit.Fighting);
    }

    [Fact]
    public void Exactly_five_free_slots_and_the_energy_needed_let_the_fight_through()
    {
        // Both values sit exactly on their limits: 5 free slots, and 2 energy for one run at
        // difficulty 1. One less of either is refused in the next test.
        Ready(energy: 2);
        Order();
        var p = Open();
        DungeonKit.SetBagFree(5);
        _f.Press(p.StartButton);
        RunCountdown();
        _f.Frames(3);
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
    }

    /// <summary>
    /// A row breaks one condition and leaves the others satisfied: 4 slots where 5 are needed, 1
    /// energy where 2 are needed, or a dead hero. The numbers in the records are the amounts
    /// needed, not those left.
    /// </summary>
    [Theory]
    [InlineData(4, 20, false, "<color=#A23400>因包裹空间不足 <color=blue>5</color> 点而停止挂机</color>")]
    [InlineData(48, 1, false, "<color=#A23400>因剩余精力不足 <color=blue>2</color> 点而停止挂机</color>")]
    [InlineData(48, 20, true, "<color=#A23400>因队伍中有人死亡而停止挂机</color>")]
    public void A_failed_check_before_the_fight_stops_the_run_with_its_reason(int free, int energy, bool dead, string record)
    {
        Ready(energy: energy);
        Order();
        var p = Open();
        DungeonKit.SetBagFree(free);
        _f.Press(p.StartButton);
        // one of the team falls during the countdown (a fallen main character is refused the start itself)
        if (dead) HeroManager.Instance.GetHero_saveListByFangAnObj(null)[0].HIsSiWang = 1;
        RunCountdown();
        _f.Frames(3);
        Assert.EndsWith(" " + record, LastRecord);
        Assert.False(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(p.IsOpen);
        Assert.Equal(IdleCountdown.Stopped, p.CountdownText);
    }

    [Fact]
    public void A_fight_the_service_refuses_stops_the_run_as_a_refusal()
    {
        // Energy is plentiful, so the panel's own check lets the run through and the missing gold
        // is found by the service. That is why the record differs from the one for too little
        // energy.
        Ready(gold: 0);
        Order();
        var p = Open();
        _f.Press(p.StartButton);
        RunCountdown();
        _f.Frames(3);
        Assert.EndsWith(" <color=#A23400>因所需要的金币或精力不足而停止挂机</color>", LastRecord);
        Assert.False(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        Assert.Equal(0, SessionState.Instance.currGuaJiModel.GCount_curr);
        Assert.True(p.IsOpen);
    }

    [Fact]
    public void A_fight_the_main_scene_refuses_to_start_is_a_refusal_not_a_fight_done()
    {
        Ready();
        Order();
        // a team the formation check refuses: too much leadership for the legion
        var follower = HeroManager.Instance.GetHero_saveListByFangAnObj(null).First(h => h.HIsZhuJue != 1);
        follower.HLingDaoLi = 9999;
        // Checks the setup itself: an empty result means the team may fight, and then the refusal
        // expected below would not come from the formation.
        Assert.NotEqual("", FangAnModelManager.Instance.GetChuZhanCheckResult(null));
        var p = Open();
        _f.Press(p.StartButton);
        RunCountdown();
        _f.Frames(3);
        var m = SessionState.Instance.currGuaJiModel;
        // The reason in the record is the main scene's own, so the panel must pass it on and not
        // report the fight as begun.
        Assert.EndsWith(" <color=#A23400>因未通过开战验证（<color=blue>" + Panel_main.FireRefused + "</color>）而停止挂机</color>", LastRecord);
        Assert.False(m.GIsGuaJi);
        Assert.Equal(0, m.GCount_curr);
        Assert.Null(DungeonKit.Fighting);
        Assert.True(p.IsOpen);
    }

    [Fact]
    public void An_answer_that_comes_after_the_stop_changes_nothing()
    {
        Ready();
        Order();
        var p = Open();
        _f.Press(p.StartButton);
        // Called directly, without waiting for the countdown, so that the request is out and its
        // answer still pending when the stop comes. The frames after it let the answer arrive.
        p.DoKaiZhan();
        p.DoStopGuaJi();
        _f.Frames(4);
        Assert.Equal(IdleCountdown.Stopped, p.CountdownText);
        Assert.Null(DungeonKit.Fighting);
        Assert.False(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        // Neither a stop by hand nor the late answer writes a record; the log is for stops the
        // rules cause.
        Assert.Empty(SessionState.Instance.currGuaJiModel.GList_record);
        Assert.True(p.IsOpen);
    }

    [Fact]
    public void Closing_the_panel_ends_the_run_and_a_late_answer_changes_nothing()
    {
        Ready();
        Order();
        var p = Open();
        _f.Press(p.StartButton);
        p.DoKaiZhan();
        // The close comes between request and answer. It must switch the run off itself, as no
        // fight was handed over that would need the flag kept.
        p.Close();
        _f.Frames(4);
        Assert.Null(DungeonKit.Fighting);
        Assert.False(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        Assert.Empty(SessionState.Instance.currGuaJiModel.GList_record);
    }

    /// <summary>
    /// One rule per row: count reached (2 of 2), another region than the current area, an error
    /// flag, a fight that ran out of time. Reaching the count ends as Done, the other three as
    /// Stopped.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, "月溪镇", "<color=#A23400>因达到预定次数而停止挂机</color>", IdleCountdown.Done)]
    [InlineData(2, 1, false, "暴风城", "<color=#A23400>因所在区域与当前挂机区域不匹配而停止挂机</color>", IdleCountdown.Stopped)]
    [InlineData(2, 1, true, "月溪镇", "<color=#A23400>因挂机时出错而停止挂机</color>", IdleCountdown.Stopped)]
    [InlineData(2, 1, false, "月溪镇", Panel_GuaJi.TimedOutRecord, IdleCountdown.Stopped)]
    public void Reopened_after_a_fight_the_run_stops_by_its_rules(int tot, int curr, bool error, string region, string record, string countdown)
    {
        // Set on the returned order before Open, since the load is what reads it.
        Order(tot, curr, on: true, region: region).GIsError = error;
        // the last fight was left undecided by the fight-time rule
        bool timedOut = record == Panel_GuaJi.TimedOutRecord;
        GuanQiaManager.Instance.KeepGuaJiFightTimedOut(timedOut);
        var p = Open();
        // Loading uses the flag up, so an old timeout can't stop a later run.
        Assert.False(SessionState.Instance.bol_guaJiFightTimedOut);
        Assert.Single(SessionState.Instance.currGuaJiModel.GList_record);
        Assert.EndsWith(" " + record, LastRecord);
        Assert.False(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        Assert.True(p.IsOpen);
        // a run stopped at its count says it is done, any other stop that it has stopped
        Assert.Equal(countdown, p.CountdownText);
        // another run set up from the dungeon is ready again, not stopped
        Order();
        p.LoadGuaJi();
        _f.Frames();
        Assert.Equal(IdleCountdown.Ready, p.CountdownText);
    }

    /// <summary>
    /// In the second row two rules apply, the fallen team and the foreign region. The single record
    /// shows that the team is checked first and that the run stops there, without a second reason.
    /// </summary>
    [Theory]
    [InlineData("月溪镇")]
    [InlineData("暴风城")]
    public void Reopened_after_a_wipe_the_run_stops_at_once_for_the_fallen_team_whatever_region_it_was_taken_to(string region)
    {
        Order(2, 0, on: true, region: region);
        HeroManager.Instance.GetHero_saveByZhuJue().HIsSiWang = 1;
        var p = Open();
        var m = SessionState.Instance.currGuaJiModel;
        Assert.EndsWith(" " + Panel_GuaJi.TeamDeadRecord, LastRecord);
        Assert.Single(m.GList_record);
        Assert.False(m.GIsGuaJi);
        Assert.Equal(0, p.currSeconds_tot);
        Assert.Equal(IdleCountdown.Stopped, p.CountdownText);
        Assert.Equal("<color=#004B97>开始挂机</color>", p.StartButton.Label.Text);
        _f.Host.RunSeconds(4.2f);
        Assert.Null(DungeonKit.Fighting);
    }

    [Fact]
    public void Reopened_after_a_fight_with_runs_left_it_counts_down_to_the_next_by_itself()
    {
        // One of two fights is done and the run is on, so no press is needed: the load itself sets
        // the full countdown.
        Order(2, 1, on: true);
        var p = Open();
        Assert.True(SessionState.Instance.currGuaJiModel.GIsGuaJi);
        Assert.Equal(Panel_GuaJi.CountdownSeconds, p.currSeconds_tot);
        Assert.Empty(SessionState.Instance.currGuaJiModel.GList_record);
    }

    [Fact]
    public void A_stopped_run_starts_again_and_only_the_newest_five_records_stay()
    {
        var m = Order(2, 1);
        for (int i = 1; i <= 7; i++) CunDangManager.Instance.AddGuaJiRecord("第" + i + "条");
        var p = Open();
        Assert.Equal(5, m.GList_record.Count);
        // Seven records less the two oldest leave 第3条 to 第7条, with the oldest kept one at index 0.
        Assert.EndsWith("第3条", m.GList_record[0]);
        _f.Press(p.StartButton);
        Assert.True(m.GIsGuaJi);
        Assert.Equal("<color=#CE0000>停止挂机</color>", p.StartButton.Label.Text);
        _f.Frames(15);
        _f.Press(p.StartButton);
        Assert.False(m.GIsGuaJi);
        // A stop keeps the progress, so the run can go on from 1 of 2 later.
        Assert.Equal(1, m.GCount_curr);
    }

    // A run that has fought every fight it planned is done: started again it asks for a new count (as many as the
    // energy left pays for) before any paid run, and the count chosen is a new plan counted from nought.
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 3)]
    public void A_done_run_started_again_asks_for_a_new_count_and_runs_no_fight_past_its_plan(int tot, int curr)
    {
        Ready(energy: 7);
        // The second row has more fights done than planned (3 of 1), which must count as done just
        // like an exact match.
        var m = Order(tot, curr);
        var p = Open();
        Assert.Equal(IdleCountdown.Done, p.CountdownText);
        _f.Press(p.StartButton);
        Assert.Equal(Panel_GuaJi.AskNewCountText, _f.Toast);
        Assert.False(m.GIsGuaJi);
        Assert.Equal(0, p.currSeconds_tot);
        Assert.Equal("<color=#004B97>开始挂机</color>", p.StartButton.Label.Text);
        // a level of difficulty 1 costs 2 energy a run: seven pay for three
        Assert.Equal((1, 3, 3), _f.CountBounds());
        // The question is still unanswered here. Waiting a countdown out shows that asking starts
        // nothing and leaves the old progress as it was.
        RunCountdown();
        _f.Frames(3);
        Assert.Null(DungeonKit.Fighting);
        Assert.Contains("挂机进度：<color=blue>" + curr + "</color> / " + tot, p.StatusText);

        // Choosing a count both sets the new plan on the same order object and starts the run; no
        // second press follows.
        _f.Count(2);
        Assert.Equal((0, 2), (m.GCount_curr, m.GCount_tot));
        Assert.True(m.GIsGuaJi);
        Assert.EndsWith(" <color=#004B97>重新设定挂机次数 <color=blue>2</color> 次</color>", LastRecord);
        Assert.Contains("挂机进度：<color=blue>0</color> / 2", p.StatusText);
        Assert.Equal("<color=#BF0060>正在挂机，<color=blue>4</color> 秒钟后进入战斗</color>", p.CountdownText);
        RunCountdown();
        _f.Frames(3);
        Assert.Equal(Mines, DungeonKit.Fighting?.GName);
    }

    [Fact]
    public void A_done_run_without_energy_for_one_more_says_it_is_done_and_asks_nothing()
    {
        // One energy is less than the two a run costs, so there is no count to offer.
        Ready(energy: 1);
        var m = Order(2, 2);
        var p = Open();
        // Created after Open, so that the idle panel's own opening is not among those it reports.
        using var opened = new OpenedPanels();
        _f.Press(p.StartButton);
        Assert.Equal(Panel_GuaJi.DoneNoEnergyText, _f.Toast);
        Assert.False(opened.Any, string.Join(",", opened.Types));
        Assert.False(m.GIsGuaJi);
        Assert.Equal((2, 2), (m.GCount_curr, m.GCount_tot));
        Assert.Equal(IdleCountdown.Done, p.CountdownText);
    }

    [Fact]
    public void A_new_count_chosen_after_the_window_closed_starts_nothing()
    {
        Ready();
        var m = Order(2, 2);
        var p = Open();
        _f.Press(p.StartButton);
        p.Close();
        // The count question outlives the panel that asked it, so its answer must check that the
        // panel is still open before it touches the order.
        _f.Count(1);
        Assert.Equal((2, 2), (m.GCount_curr, m.GCount_tot));
        Assert.False(m.GIsGuaJi);
        RunCountdown();
        Assert.Null(DungeonKit.Fighting);
    }

    // The status reads the purse, the bag and the energy: a revival paid while the window shows is drawn at once.
    [Fact]
    public void The_status_shows_the_gold_left_after_a_revival_paid_while_it_is_open()
    {
        Ready(gold: 1000);
        long dead = HeroSaveFixture.Follower.Id;
        _f.Store(dead, s => s.HIsSiWang = 1);
        Order();
        var p = Open();
        // Read back from the store instead of taken as 1000, so gold the save already held does no
        // harm.
        int before = DungeonKit.StoredGold();
        Assert.Contains("金币数量：<color=blue>" + before + "</color>", p.StatusText);
        int left = DungeonKit.PayRevival(_f);
        // The revival must really have cost something, or the old text would satisfy the last
        // check without any redraw.
        Assert.True(left < before, left + " of " + before);
        Assert.Contains("金币数量：<color=blue>" + left + "</color>", p.StatusText);
    }
}
