/*
 * Plays Panel_ShenYuanGuaJi through its cycle of search, countdown, fight, horn or gold refresh,
 * and stop. A test prepares camps, bag and purse, then Start opens the window, adjusts the
 * settings and presses the button; _f.Host.RunSeconds moves the panel's timers on. What the panel
 * asks for lands in HeldMain.Asked, and the test answers through the kept callback when it
 * chooses. The run's settings, count and messages live in SessionState rather than in the window,
 * which is why a run can go on after the window closes and opens again.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Abyss idle on a real save, with a main scene that holds the fights, refreshes and horns it is asked for until the
/// test answers them: the settings, the target choice and countdown, the horn and gold refresh, the stop rules, and
/// that a refused fight or an answer after the stop or the close changes nothing but what it should.
/// </summary>
[Collection(ClientDatabase.Name)]
public class AbyssIdleTests : IDisposable
{
    private const string Here = "闪金镇";
    private readonly PanelFixture _f = new();
    private readonly HeldMain _main;

    /// <summary>A main scene that records what the idle asks of it and keeps the callbacks for the test to answer.</summary>
    private sealed class HeldMain : Panel_main
    {
        /// <summary>
        /// Entries read "fight|id", "refresh|flag", "horn" or "horn|name", in the order asked, so
        /// one comparison checks both what was asked and how often.
        /// </summary>
        public readonly List<string> Asked = new();
        /// <summary>
        /// Holds the callback of the latest ask only: a new ask replaces it, and it is null until
        /// the first one, so a test must bring the panel to ask before it answers.
        /// </summary>
        public Action<string> Fight, Horn;
        public Action Refresh;

        /// <summary>Answers the refresh asked for: made, or refused with the service's reason.</summary>
        public void Refreshed(string refused = "")
        {
            // The refresh callback takes no argument, so the reason has to be in place before it
            // runs for the panel to find it there.
            LastRefreshRefusal = refused;
            Refresh();
        }

        public override void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null)
        {
            Asked.Add("fight|" + mId);
            Fight = callback;
        }

        public override void LoadOtherList(Action callback, int isQiangZhiShuaXin)
        {
            Asked.Add("refresh|" + isQiangZhiShuaXin);
            Refresh = callback;
        }

        public override void UseShenYuanHaoJiao(long gId, Action<string> callback)
        {
            Asked.Add("horn");
            Horn = callback;
        }

        public override void UseShenYuanHaoJiao_dingxiang_do(long gId, string juJiDianName, Action<string> callback)
        {
            Asked.Add("horn|" + juJiDianName);
            Horn = callback;
        }
    }

    /// <summary>
    /// SessionState is a singleton that outlives a test, so the idle model left by an earlier one
    /// is dropped; otherwise the first opening would not show default settings. The region is set
    /// before the camps, and Targets() without arguments leaves the camp list empty, so a test
    /// starts with nothing to fight unless it says otherwise.
    /// </summary>
    public AbyssIdleTests()
    {
        SessionState.Instance.currShenYuanGuaJiModel = null;
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(Here);
        _main = new GameObject("Panel_main", _f.Canvas).AddComponent<HeldMain>();
        Targets();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Reads the session anew at each use. It is null until a window has been opened, so tests call
    /// Open before they touch a setting.
    /// </summary>
    private static User.ShenYuanGuaJiModel Model => SessionState.Instance.currShenYuanGuaJiModel;

    /// <summary>
    /// Replaces the region's camps with the given ones, with ids counting from 100 in the order
    /// given: the second camp is 101, which is how a fight on it appears in Asked.
    /// </summary>
    private static void Targets(params (string Name, int NanDu)[] camps) =>
        SessionState.Instance.currTanSuoObj.TMuBiaoList = camps
            .Select((c, i) => new Map.QuYuMuBiao { Id = 100 + i, MType = "聚集点", MName = c.Name, MNanDu = c.NanDu, MDesc = MapRules.CampWord(c.NanDu) }).ToList();

    private Panel_ShenYuanGuaJi Open()
    {
        var p = _f.Open<Panel_ShenYuanGuaJi>();
        p.LoadShenYuanGuaJi();
        _f.Frames();
        return p;
    }


    /// <summary>The message lines without their time stamps, oldest first.</summary>
    private static List<string> Lines => (Model?.SXinXiList ?? new List<string>())
        .Select(l => l[(l.IndexOf("：<color=#842B00>", StringComparison.Ordinal) + "：<color=#842B00>".Length)..^"</color>".Length]).ToList();

    /// <summary>
    /// Opening comes first because it creates the model that the settings callback changes. The
    /// settings are then drawn again, and the button is pressed last, so the run starts with the
    /// changed values and its first search happens within this call.
    /// </summary>
    private Panel_ShenYuanGuaJi Start(Action<User.ShenYuanGuaJiModel> settings = null)
    {
        var p = Open();
        settings?.Invoke(Model);
        p.LoadGuaJiSetShow();
        _f.Press(p.StartButton);
        return p;
    }

    [Fact]
    public void A_fallen_team_is_told_so_at_the_start_and_nothing_is_sought_or_fought()
    {
        Targets(("狼群", 5));
        var p = Open();
        // The team falls after the window is open, so it is the press of the button that has to
        // notice it.
        DungeonKit.FallInCache();
        _f.Press(p.StartButton);
        Assert.Equal(Panel_main.TeamFallenText, _f.Toast);
        Assert.False(p.isKaiQiGuaJi);
        Assert.Equal(0, Model.SIsKaiQi);
        // Longer than a whole countdown, so a fight sought in spite of the message would have been
        // asked for by now.
        _f.Host.RunSeconds(4f);
        Assert.Empty(_main.Asked);
    }

    [Fact]
    public void A_first_opening_shows_the_default_settings_and_a_stopped_run()
    {
        var p = Open();
        Assert.Equal((0, "", 999, "开启", 3, 3, 9), (Model.SIsKaiQi, Model.SKey, Model.SMaxCount, Model.SUseHaoJiao, Model.SJinBiShuaXinMenKan, Model.SLevel_min, Model.SLevel_max));
        Assert.Equal("<color=blue>999</color> 次", p.MaxCountButton.Label.Text);
        Assert.Equal("<color=#5B5B00>聚集的 (<color=red>3</color>)</color>", p.LevelMinButton.Label.Text);
        Assert.Equal("<color=#5B5B00>深渊Ⅲ (<color=red>9</color>)</color>", p.LevelMaxButton.Label.Text);
        Assert.Equal("<color=#006000>开启</color>", p.HornButton.Label.Text);
        Assert.Equal("<color=#842B00>开启挂机</color>", p.StartButton.Label.Text);
        Assert.Equal((false, false), (p.HornWarningShown, p.GoldWarningShown));
        Assert.StartsWith("探索次数：<color=blue>0 / 999</color>  [0 %]    剩余精力：", p.StatusText);
        // a run not started counts nothing down
        Assert.Equal(Panel_ShenYuanGuaJi.ReadyText, p.CountdownText);
    }

    /// <summary>
    /// The horn warning goes with a highest difficulty below 7, the gold warning with a threshold
    /// below the lowest difficulty. Row one has threshold 3 and lowest 3, and equal values raise no
    /// gold warning; threshold 2 in the other rows does.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 3, true, false)]
    [InlineData(9, 3, 2, false, true)]
    [InlineData(6, 3, 2, true, true)]
    public void The_warnings_show_when_horns_or_the_gold_refresh_can_never_be_used(int max, int min, int threshold, bool horn, bool gold)
    {
        var p = Open();
        (Model.SLevel_max, Model.SLevel_min, Model.SJinBiShuaXinMenKan) = (max, min, threshold);
        p.LoadGuaJiSetShow();
        Assert.Equal((horn, gold), (p.HornWarningShown, p.GoldWarningShown));
    }

    [Fact]
    public void The_settings_take_their_values_from_the_dialogs_and_the_horn_button_flips()
    {
        var p = Open();
        _f.Press(p.MaxCountButton);
        Assert.Equal((1, 999, 999), _f.CountBounds());
        _f.Count(12);
        Assert.Equal(12, Model.SMaxCount);
        Assert.StartsWith("探索次数：<color=blue>0 / 12</color>", p.StatusText);
        _f.Press(p.LevelMinButton);
        // each difficulty reads as its camp word, never a bare number
        Assert.Equal(Enumerable.Range(1, 9).Select(Panel_ShenYuanGuaJi.NanDuChoice), _f.Choices());
        // The choices start at difficulty 1, so index 5 is difficulty 6.
        Assert.Equal("圣地（6）", _f.Choices()[5]);
        Assert.Equal("选择难度", _f.PickTitle());
        _f.Pick("老巢（5）");
        Assert.Equal(5, Model.SLevel_min);
        _f.Press(p.ThresholdButton);
        Assert.Equal(6, _f.Choices().Count);
        _f.Pick("营地（4）");
        Assert.Equal(4, Model.SJinBiShuaXinMenKan);
        // Threshold 4 now lies below the lowest difficulty 5 picked just before, so the warning
        // appears without the window being loaded again.
        Assert.True(p.GoldWarningShown);
        _f.Press(p.HornButton);
        Assert.Equal("关闭", Model.SUseHaoJiao);
        _f.Press(p.KeyButton);
        Assert.Equal("不限", _f.Choices().First());
    }

    [Fact]
    public void The_start_refuses_a_highest_difficulty_below_the_lowest()
    {
        var p = Start(m => (m.SLevel_min, m.SLevel_max) = (6, 4));
        Assert.Equal("设定的最高难度不能低于最低难度", _f.Toast);
        Assert.False(p.isKaiQiGuaJi);
    }

    /// <summary>
    /// The default range is 3 to 9. Of 8, 8, 9 the 9 at index 2 wins; of 9, 7, 9 the first 9 wins;
    /// 2 and 10 both lie outside, so there is no target, written as -1; and with the name filter
    /// the 5 at index 0 is taken although a 9 stands beside it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8, 8, 9 }, "", 2)]
    [InlineData(new[] { 9, 7, 9 }, "", 0)]
    [InlineData(new[] { 2, 10 }, "", -1)]
    [InlineData(new[] { 5, 9 }, "狼群0", 0)]
    public void The_hardest_gathering_point_in_range_is_chosen_the_first_of_equals(int[] nanDu, string key, int chosen)
    {
        var targets = nanDu.Select((n, i) => new Map.QuYuMuBiao { Id = i, MType = "聚集点", MName = "狼群" + i, MNanDu = n }).ToList();
        // Comes first, has the highest difficulty and bears the filtered name, so it would be
        // chosen in place of a camp if the type were not checked.
        targets.Insert(0, new Map.QuYuMuBiao { Id = 99, MType = "NPC", MName = "狼群0", MNanDu = 9 });
        var m = Panel_ShenYuanGuaJi.NewModel();
        m.SKey = key;
        Assert.Equal(chosen < 0 ? null : chosen, Panel_ShenYuanGuaJi.PickMuBiao(targets, m)?.Id);
    }

    [Fact]
    public void A_chosen_target_counts_down_four_three_two_one_and_the_fight_is_asked_for_on_one()
    {
        // The bear camp wins with 7 against 5. It is second in the list, so its id is 101, and
        // difficulty 7 reads as the first abyss level in its name.
        Targets(("狼群", 5), ("熊窝", 7));
        var p = Start();
        // the camp reads as its menu and the title of its fight name it, its difficulty in its word
        Assert.Equal("确定目标《<color=#930000>熊窝深渊1</color>》，开始进入倒计时", Lines.Last());
        Assert.Equal(1, Model.SIsKaiQi);
        Assert.StartsWith("目标《<color=#930000>熊窝深渊1</color>》，<color=blue><size=70>4</size>", p.CountdownText);
        var shown = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Slightly more than a second, so each round passes one tick of the countdown without
            // landing on its edge.
            _f.Host.RunSeconds(1.02f);
            // Cuts out the single digit behind the size tag, which is the number on display.
            shown.Add(p.CountdownText.Split("<size=70>")[1][..1]);
        }
        Assert.Equal(new[] { "3", "2", "1" }, shown);
        Assert.Equal(new[] { "fight|101" }, _main.Asked);
        // An empty answer means the fight has begun. The window closes, but SIsKaiQi stays 1, and
        // this is what lets the run go on when the window is opened again.
        _main.Fight("");
        Assert.False(p.IsOpen);
        Assert.False(p.isBeginDaoJiShi);
        Assert.Equal(1, Model.SIsKaiQi);
    }

    [Fact]
    public void A_fight_the_scene_refuses_stops_the_run_with_the_reason()
    {
        Targets(("熊窝", 7));
        var p = Start();
        // Three ticks take the countdown from 4 to 1, where the fight is asked for; the extra
        // tenth makes sure that the third has passed.
        _f.Host.RunSeconds(3.1f);
        _main.Fight(Panel_main.FireRefused);
        Assert.Equal(new[] { "因进入战斗失败而停止挂机：" + Panel_main.FireRefused, "挂机被中止了" }, Lines.TakeLast(2));
        Assert.False(p.isKaiQiGuaJi);
        // Stopping clears the count along with the running mark, unlike closing the window, which
        // keeps the count.
        Assert.Equal((0, 0), (Model.SIsKaiQi, Model.SCount_tot));
        Assert.True(p.IsOpen);
        Assert.Equal(Panel_ShenYuanGuaJi.StoppedText, p.CountdownText);
    }

    [Fact]
    public void A_fight_answer_after_the_close_changes_nothing()
    {
        Targets(("熊窝", 7));
        var p = Start();
        _f.Host.RunSeconds(3.1f);
        p.Close();
        // Counted after the close, so a line written by closing itself would not be mistaken for
        // one caused by the late answer.
        int lines = Lines.Count;
        _main.Fight(Panel_main.FireRefused);
        Assert.Equal(lines, Lines.Count);
        Assert.Equal(0, Model.SIsKaiQi);
    }

    [Fact]
    public void Closing_mid_countdown_asks_for_no_fight_and_keeps_the_count()
    {
        Targets(("熊窝", 7));
        var p = Start();
        // A count other than 0 shows whether closing keeps it, since a stopped run goes back to 0.
        Model.SCount_tot = 4;
        _f.Host.RunSeconds(1.5f);
        p.Close();
        // With the 1.5 seconds before the close this exceeds the three ticks to the fight, so a
        // countdown still running would have asked for it.
        _f.Host.RunSeconds(3f);
        Assert.Empty(_main.Asked);
        Assert.Equal((0, 4), (Model.SIsKaiQi, Model.SCount_tot));
    }

    [Fact]
    public void Without_a_target_a_horn_is_blown_half_a_second_later_and_the_search_runs_again()
    {
        DungeonKit.AddItem(_f, 0, "深渊号角", 2);
        var p = Start();
        Assert.Equal("因找不到合适的目标，开始尝试使用深渊号角", Lines.Last());
        // The message is written at once but the horn waits half a second, so the call shows up
        // only after the 0.6 seconds below.
        Assert.Empty(_main.Asked);
        _f.Host.RunSeconds(0.6f);
        Assert.Equal(new[] { "horn" }, _main.Asked);
        // The new camp must be in the list before the horn is answered, because the search that
        // follows reads the list again. Difficulty 8 then reads as the second abyss level.
        Targets(("熊窝", 8));
        _main.Horn("号角声响起");
        Assert.Equal("尝试使用深渊号角，结果：号角声响起", Lines.Last());
        // An attempt is counted when its answer arrives, before the next search.
        Assert.Equal(1, p.tryCount_curr);
        _f.Host.RunSeconds(0.6f);
        Assert.StartsWith("确定目标《<color=#930000>熊窝深渊2</color>", Lines.Last());
    }

    [Fact]
    public void A_name_filter_blows_the_directed_horn_and_a_horn_error_stops_the_run()
    {
        DungeonKit.AddItem(_f, 0, "深渊号角", 1);
        // A name in SKey turns the plain horn into the directed one, which passes that name on.
        var p = Start(m => m.SKey = "熊窝");
        _f.Host.RunSeconds(0.6f);
        Assert.Equal(new[] { "horn|熊窝" }, _main.Asked);
        // An answer that starts with the error word ends the run instead of leading to another
        // search.
        _main.Horn("错误：找不到可用怪堆");
        Assert.Equal(new[] { "尝试使用深渊号角，结果：错误：找不到可用怪堆", "挂机被中止了" }, Lines.TakeLast(2));
        Assert.False(p.isKaiQiGuaJi);
    }

    [Fact]
    public void Without_horns_the_gold_refresh_follows_and_its_answer_searches_again()
    {
        DungeonKit.AddGold(100000);
        // Goes with AddGold wherever these tests hand out money: the purse is filled first, then
        // the currencies are refreshed before the window is opened.
        DungeonKit.RefreshCurrencies(_f);
        var p = Start();
        _f.Host.RunSeconds(0.6f);
        // With horns switched on but none in the bag, the panel first tries a horn, finds them
        // used up, and only then turns to gold, hence three lines in this order. The refresh is
        // asked for once.
        Assert.Equal(new[] { "因找不到合适的目标，开始尝试使用深渊号角", "因找深渊号角耗尽，开始尝试使用金币刷新本地怪堆", "因找不到合适的目标，开始尝试使用金币刷新本地怪堆" }, Lines.TakeLast(3));
        Assert.Equal(new[] { "refresh|1" }, _main.Asked);
        _main.Refreshed();
        Assert.Equal("本地怪堆已刷新，再次尝试锁定一个目标", Lines.Last());
        Assert.Equal(1, p.tryCount_curr);
    }

    [Fact]
    public void A_gold_refresh_the_service_could_not_make_stops_the_run_with_its_reason()
    {
        DungeonKit.AddGold(100000);
        DungeonKit.RefreshCurrencies(_f);
        var p = Start();
        _f.Host.RunSeconds(0.6f);
        // A reason given here ends the run: the line that announces a new search must be missing,
        // and the reason itself is told in the message.
        _main.Refreshed("当前区域没有可刷新的怪物");
        Assert.Equal(new[] { "<color=red>怪物未能刷新：当前区域没有可刷新的怪物，停止挂机</color>", "挂机被中止了" }, Lines.TakeLast(2));
        Assert.DoesNotContain(Lines, l => l.StartsWith("本地怪堆已刷新", StringComparison.Ordinal));
        Assert.False(p.isKaiQiGuaJi);
    }

    [Theory]
    [InlineData("开启", true)]
    [InlineData("关闭", false)]
    public void Below_difficulty_7_the_gold_refresh_comes_at_once_announced_only_while_horns_are_on(string horns, bool announced)
    {
        DungeonKit.AddGold(100000);
        DungeonKit.RefreshCurrencies(_f);
        // With 6 as the highest difficulty horns are passed over even when switched on, so the
        // refresh is already asked for when Start returns and no time has to run. The switch only
        // decides whether a line explains it.
        Start(m => (m.SUseHaoJiao, m.SLevel_max) = (horns, 6));
        Assert.Equal(announced, Lines.Contains("因找不到合适的目标，且最高难度低于7，开始尝试使用金币刷新"));
        Assert.Equal(new[] { "refresh|1" }, _main.Asked);
    }

    [Fact]
    public void A_threshold_below_the_lowest_difficulty_stops_the_first_search_without_a_target()
    {
        // Horns are off and threshold 2 lies under the lowest difficulty 3, which rules out the
        // gold refresh too, so the run has no way left to find a target.
        var p = Start(m => (m.SUseHaoJiao, m.SJinBiShuaXinMenKan, m.SLevel_min) = ("关闭", 2, 3));
        Assert.Contains("<color=red>找不到合适的目标，且当前最低等级高于金币刷新门槛，停止挂机</color>", Lines);
        Assert.False(p.isKaiQiGuaJi);
        Assert.Empty(_main.Asked);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_gold_refresh_needs_twenty_gold_a_level_of_the_region(int beyond, bool refreshes)
    {
        // A refresh costs the region's average level times 20: at level 10 that would be 200 gold,
        // so 200 refreshes and 199 stops the run. The rows hold exactly the price and one coin
        // less.
        int price = SessionState.Instance.currQuYu.QLevel_avg * 20;
        if (price + beyond > 0) DungeonKit.AddGold(price + beyond);
        DungeonKit.RefreshCurrencies(_f);
        var p = Start(m => m.SUseHaoJiao = "关闭");
        Assert.Equal(refreshes, _main.Asked.Contains("refresh|1"));
        Assert.Equal(!refreshes, Lines.Contains("因缺少金币导致怪物无法刷新，停止挂机！"));
        Assert.Equal(refreshes, p.isKaiQiGuaJi);
    }

    [Fact]
    public void After_more_than_five_attempts_in_a_row_the_next_search_stops_the_run()
    {
        DungeonKit.AddGold(100000);
        DungeonKit.RefreshCurrencies(_f);
        var p = Start(m => m.SUseHaoJiao = "关闭");
        // Start has already asked once. Answers one to five each lead to another ask, six in all;
        // the sixth answer raises the attempts to 6, above the limit of 5, so its search stops the
        // run and asks for nothing.
        for (int i = 0; i < 6; i++)
        {
            _main.Refresh();
            _f.Host.RunSeconds(0.6f);
        }
        Assert.Equal(6, _main.Asked.Count);
        _main.Refresh();
        _f.Host.RunSeconds(0.6f);
        Assert.Contains("<color=red>因连续超过5次未刷到合适的目标而停止挂机</color>", Lines);
        Assert.False(p.isKaiQiGuaJi);
        Assert.Equal(6, _main.Asked.Count);
    }

    [Fact]
    public void A_refresh_answer_after_the_stop_changes_nothing()
    {
        DungeonKit.AddGold(100000);
        DungeonKit.RefreshCurrencies(_f);
        var p = Start(m => m.SUseHaoJiao = "关闭");
        // The same button stops a run that is going, while the refresh asked for by the first
        // search is still unanswered.
        _f.Press(p.StartButton);
        Assert.False(p.isKaiQiGuaJi);
        int lines = Lines.Count;
        _main.Refresh();
        _f.Host.RunSeconds(1f);
        Assert.Equal(lines, Lines.Count);
        // The late answer is not counted as an attempt, adds no line and starts no search.
        Assert.Equal(0, p.tryCount_curr);
        Assert.Single(_main.Asked);
    }

    [Fact]
    public void A_bag_with_four_free_slots_stops_the_run_before_searching()
    {
        Targets(("熊窝", 7));
        // Four slots is one under the five the run needs. A camp is at hand, so only the bag can
        // stop it, and the target left at null shows that the bag is checked before one is chosen.
        DungeonKit.SetBagFree(4);
        var p = Start();
        Assert.Equal(new[] { "<color=red>包裹空间不足（小于5格），停止挂机</color>", "挂机被中止了" }, Lines.TakeLast(2));
        Assert.Null(p.currMuBiao_guaji);
    }

    [Fact]
    public void Reopened_by_the_scene_after_a_fight_the_run_goes_on_half_a_second_later_or_stops_at_its_count()
    {
        Targets(("熊窝", 7));
        // Opened once only to create the model. The running mark is set after the close, because
        // closing sets it to 0; together with the count this is the state a fight leaves behind.
        Open().Close();
        Model.SIsKaiQi = 1;
        Model.SCount_tot = 1;
        var p = Open();
        // Opening takes the mark back to 0, and the run sets it to 1 again when it resumes after
        // half a second.
        Assert.Equal(0, Model.SIsKaiQi);
        Assert.False(p.isKaiQiGuaJi);
        _f.Host.RunSeconds(0.6f);
        Assert.True(p.isKaiQiGuaJi);
        Assert.Equal(1, Model.SIsKaiQi);

        p.Close();
        Model.SIsKaiQi = 1;
        // The count has reached its maximum of 3, so the resumed run stops before another fight
        // and the count returns to 0.
        Model.SCount_tot = Model.SMaxCount = 3;
        p = Open();
        _f.Host.RunSeconds(0.6f);
        Assert.Contains("<color=red>因达成预定挂机次数而停止挂机</color>", Lines);
        Assert.Equal(0, Model.SCount_tot);
        Assert.Equal(Panel_ShenYuanGuaJi.StoppedText, p.CountdownText);
        // closed and opened again from the menu, the window is ready for a new run
        p.Close();
        p = Open();
        Assert.Equal(Panel_ShenYuanGuaJi.ReadyText, p.CountdownText);
    }

    [Fact]
    public void Reopened_after_a_fight_left_undecided_the_run_stops_at_once_and_seeks_no_other_camp()
    {
        Targets(("熊窝", 7));
        Open().Close();
        Model.SIsKaiQi = 1;
        Model.SCount_tot = 2;
        // Marks the last fight as undecided. Opening the window uses the mark up, as the check on
        // bol_guaJiFightTimedOut shows, so it stops the run once and not again.
        GuanQiaManager.Instance.KeepGuaJiFightTimedOut(true);
        var p = Open();
        Assert.Equal(new[] { Panel_ShenYuanGuaJi.TimedOutText, "挂机被中止了" }, Lines.TakeLast(2));
        Assert.False(p.isKaiQiGuaJi);
        Assert.Equal((0, 0), (Model.SIsKaiQi, Model.SCount_tot));
        Assert.False(SessionState.Instance.bol_guaJiFightTimedOut);
        Assert.Equal(Panel_ShenYuanGuaJi.StoppedText, p.CountdownText);
        // Covers the half second before a run resumes and the three seconds of a countdown, so a
        // run that was still alive would have asked for its fight.
        _f.Host.RunSeconds(4f);
        Assert.Empty(_main.Asked);
        Assert.DoesNotContain(Lines, l => l.StartsWith("确定目标", StringComparison.Ordinal));
        // started again by the player, the run goes on as any: the undecided fight was told once
        _f.Press(p.StartButton);
        Assert.True(p.isKaiQiGuaJi);
        Assert.StartsWith("确定目标《", Lines.Last(), StringComparison.Ordinal);
    }

    [Fact]
    public void Opened_from_the_menu_nothing_starts_by_itself_and_only_the_newest_ten_messages_stay()
    {
        var p = Open();
        // Twelve lines against room for ten drop the first two, leaving 3 to 12. The window shows
        // the newest on top, so 12 is in the first line and 3 in the last.
        for (int i = 1; i <= 12; i++) p.AddOneXiaoXi("第" + i + "条");
        _f.Host.RunSeconds(1f);
        Assert.False(p.isKaiQiGuaJi);
        Assert.Equal(10, Model.SXinXiList.Count);
        Assert.StartsWith("<color=#424200>", p.MessagesText);
        Assert.Contains("第12条", p.MessagesText.Split('\n')[0]);
        Assert.Contains("第3条", p.MessagesText.Split('\n').Last());
    }

    // The status reads the purse, the bag, the energy, the captives' room and the horns: a revival paid under the
    // window (the game offers it over the window after a wipe) is drawn at once, as is a horn taken from the bag.
    [Fact]
    public void The_status_shows_the_gold_left_after_a_revival_paid_under_it_and_the_horns_as_the_bag_holds_them()
    {
        DungeonKit.AddGold(1000);
        DungeonKit.RefreshCurrencies(_f);
        _f.Store(HeroSaveFixture.Follower.Id, s => s.HIsSiWang = 1);
        var p = Open();
        // Read from the store rather than taken as 1000, since the save may hold gold of its own.
        int before = DungeonKit.StoredGold();
        Assert.Contains("金币：<color=blue>" + before + "</color>", p.StatusText);
        int left = DungeonKit.PayRevival(_f);
        // Makes sure that the revival really cost something; with equal amounts the check on the
        // new text would pass without any redraw.
        Assert.True(left < before, left + " of " + before);
        Assert.True(p.IsOpen);
        Assert.Contains("金币：<color=blue>" + left + "</color>", p.StatusText);

        DungeonKit.AddItem(_f, 0, "深渊号角", 2);
        // The window stays open and is not loaded again, so the horns can only appear through its
        // own update within these frames.
        _f.Frames(2);
        Assert.Contains("深渊号角剩余数量：<color=blue>2</color>", p.StatusText);
    }
}
