/*
 * Exercises the fight log panel: its statistics view, its text logs with paging, and the list of
 * stored replays. The constructor enters a save, fetches the main panel and the log panel, and
 * registers three participants. A test then fills the log through the main panel, loads it with
 * LoadTanSuoLog, sets the view or filter fields, calls the matching reload method and reads the
 * resulting rows or text. Row building is also checked through the static TongJiRows, which needs
 * no loaded panel. Save and session state live in singletons that outlast a test, so Dispose
 * settles the fight and enters the save again.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// xUnit runs the classes of one collection one after another; run in parallel, they would
/// overwrite each other's save and session singletons.
/// </summary>
[Collection(ClientDatabase.Name)]
public class FightLogPanelTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly Panel_main _main;
    private readonly Panel_Log_ShangHai _panel;
    /// <summary>
    /// Looked up on each use, so it follows currTanSuoObj if a test or the panel replaces it.
    /// </summary>
    private TanSuo.FireLog Log => _main.currTanSuoObj.TFireLogObj;

    public FightLogPanelTests()
    {
        CunDangManager.Instance.EnterSave(0);
        _main = _ui.Panel<Panel_main>("Panel_main");
        _main.currTanSuoObj.TGuanQiaObj = new GuanQia { GName = "死亡矿井", GType = "关卡" };
        _panel = Panels.Get<Panel_Log_ShangHai>(_ui.Canvas);
        // Ids 1 and 2 are saved heroes, while the loop below also registers id 3 as a participant.
        // That gap is what the name lists are tested with: the statistics filter leaves 旁观者 out,
        // the text log filter offers it.
        CunDangManager.Instance.list_herosave =
        [
            new Hero.Hero_save { Id = 1, HName = "艾琳", HIsZhuJue = 1 },
            new Hero.Hero_save { Id = 2, HName = "托尔" },
        ];
        foreach (var (id, name, zhiYe) in new[] { (1L, "艾琳", "法师"), (2L, "托尔", "牧师"), (3L, "旁观者", "战士") })
            _main.AddFireLogHero(new Hero { Id = id, HName = name, HZhiYe = zhiYe });
    }

    public void Dispose()
    {
        // Settled before the UI goes, while the main panel it works on still exists.
        AutonomyFight.Settle(_main);
        CunDangManager.Instance.EnterSave(0);
        _ui.Dispose();
    }

    /// <summary>
    /// The sign carries the meaning: a negative value is damage, a positive one healing, and the
    /// views show both as positive numbers.
    /// </summary>
    private static TanSuo.ShangHaiTongJiModel E(long id, string name, int v) => new() { SHId = id, SShangHaiName = name, SShangHaiValue = v };

    /// <summary>
    /// Bars are whole percentages of the largest shown row × 1.1, cut down to an integer. Summary:
    /// the scale is 330, so 300 gives 90 and 50 gives 15. Detail: the scale is 220, so 200, 100 and
    /// 50 give 90, 45 and 22. The unit filter applies before scaling, which is why unit 2 alone
    /// reaches 90 with the same 50.
    /// </summary>
    [Theory]
    [InlineData("伤害汇总", null, "降序", "1:300:90,2:50:15")]
    [InlineData("伤害汇总", null, "升序", "2:50:15,1:300:90")]
    [InlineData("伤害明细", null, "降序", "1火球:200:90,1寒冰箭:100:45,2惩击:50:22")]
    [InlineData("治疗汇总", null, "降序", "2:90:90")]
    [InlineData("治疗明细", 1L, "降序", "")]
    [InlineData("伤害汇总", 2L, "降序", "2:50:90")]
    public void Statistics_rows_are_grouped_summed_sorted_and_scaled(string view, long? unit, string order, string expected)
    {
        var entries = new[] { E(1, "火球", -200), E(2, "惩击", -50), E(1, "寒冰箭", -100), E(2, "治疗术", 80), E(2, "圣光", 30), E(2, "圣光", -20) };
        // 30 − 20 leaves 10, so unit 2 heals 80 + 10 = 90 and 圣光 adds no damage row. Take(5) below
        // then drops the entry folded in here, which would otherwise count twice.
        entries[4].SShangHaiValue += entries[5].SShangHaiValue; // one source that healed and hurt: its sum is what counts
        var rows = Panel_Log_ShangHai.TongJiRows(entries.Take(5), view, unit, order);
        Assert.Equal(expected, string.Join(",", rows.Select(r => r.HId + r.Source + ":" + r.Value + ":" + r.Bar)));
    }

    /// <summary>
    /// The scale is cut to an integer as well: 1 × 1.1 becomes 1 and fills the bar, while 10 × 1.1
    /// is 11 and 10 / 11 gives 90.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 100)]  // 2 × 1.1 truncates to 2
    [InlineData(10, 90)]
    public void The_largest_row_reaches_its_bar_share_of_the_scale(int value, int bar)
    {
        var row = Assert.Single(Panel_Log_ShangHai.TongJiRows([E(1, "普攻", -value)], "伤害汇总", null, "降序"));
        Assert.Equal(bar, row.Bar);
    }

    [Fact]
    public void The_panel_opens_on_the_statistics_and_names_only_saved_heroes_that_dealt_something()
    {
        // Unit 2 reports first although it is second in the save, so the name list expected below
        // shows order of first report, not save order.
        _main.TryAddShangHaiTongJi(2, "惩击", -50);
        _main.TryAddShangHaiTongJi(1, "火球", -200);
        _main.TryAddShangHaiTongJi(3, "普攻", -10);
        bool closed = false;
        _panel.GameObject.SetActive(true);
        _panel.LoadTanSuoLog(() => closed = true);
        _ui.Frames(2); // the frame starts after the panel was loaded and binds its own close first
        Assert.Equal("伤害统计", _panel.currShowType);
        Assert.True(_panel.tran_tongji.ActiveSelf);
        Assert.False(_panel.tran_log.ActiveSelf);
        Assert.Equal(new[] { "全部", "托尔", "艾琳" }, _panel.list_heroName_sj);
        var rows = _panel.tran_content_sj.Children.Select(r => r.Find("comText").GetComponent<UIText>().Text).ToList();
        // The unsaved participant still gets a row; it is missing from the name filter alone.
        Assert.Equal(3, rows.Count);
        Assert.EndsWith(" [<color=#424200>法师</color>] : <color=red>200</color>", rows[0]);
        // the bar only shows its value: a plain bar, no slider with a knob on the row
        var first = _panel.tran_content_sj.Children.First();
        // 200 of 220 is 90.9 percent. An unrounded fill would come out as 91 here, so 90 shows
        // that the bar takes the truncated share; Math.Round just absorbs float error.
        Assert.Equal(90, (int)Math.Round(first.Find("Fill Area").GetComponent<UIProgressBar>().Value * 100));
        Assert.Null(first.GetComponentInChildren<UISlider>());

        _panel.curHName_sj = "无名氏"; // an unknown name filters nothing
        _panel.LoadShangHaiTongJiList();
        Assert.Equal(3, _panel.tran_content_sj.Children.Count());
        _panel.curHName_sj = "托尔";
        _panel.LoadShangHaiTongJiList();
        Assert.Single(_panel.tran_content_sj.Children);

        _panel.CloseButton.Press();
        Assert.True(closed);
    }

    [Fact]
    public void The_text_log_shows_the_chosen_list_for_the_chosen_unit_oldest_first()
    {
        // Kind 0 is a damage line and kind 2 a healing line, kept in separate lists. That is why
        // three lines, not four, are counted before a hero is chosen.
        _main.TryAddFireLog(0, 1, "火球", "艾琳的火球");
        _main.TryAddFireLog(0, 2, "惩击", "托尔的惩击");
        _main.TryAddFireLog(2, 2, "治疗术", "托尔的治疗");
        _main.TryAddFireLog(0, 1, "火球", "艾琳的第二个火球");
        _panel.LoadTanSuoLog(null);
        _panel.currShowType = "伤害日志";
        _panel.LoadCurrMessage();
        Assert.True(_panel.tran_log.ActiveSelf);
        // Participants are offered whether or not they have a line, in the order they were
        // registered.
        Assert.Equal(new[] { "全部", "艾琳", "托尔", "旁观者" }, _panel.list_temp);
        Assert.Equal(3, _panel.GetShangHaiLogLines().Count);
        _panel.currHName_log = "艾琳";
        _panel.LoadShangHaiTongJiText();
        var text = _panel.textshow_log.getCurrTextValue().Split('\n');
        Assert.Equal(2, text.Length);
        Assert.Contains("艾琳的火球", text[0]);
        Assert.Contains("艾琳的第二个火球", text[1]);
        _panel.currType_log = "治疗日志";
        // The hero filter has to be widened along with the type: 艾琳 has no healing line, so
        // keeping her selected would hide the one expected.
        _panel.currHName_log = "全部";
        _panel.LoadShangHaiTongJiText();
        Assert.Contains("托尔的治疗", _panel.textshow_log.getCurrTextValue());
    }

    [Fact]
    public void Drop_and_captive_logs_page_their_lines_and_an_empty_log_shows_one_empty_page()
    {
        // Put straight into the list, since TryAddFireLog handles just the damage, damage taken
        // and healing kinds.
        Log.FRecordList_diaoluo.Add(new TanSuo.OtherLogRecord { LSort = "掉落日志", LContent = "获得铜币", LTime = new DateTime(2026, 5, 1, 9, 8, 7) });
        _panel.LoadTanSuoLog(null);
        _panel.currShowType = "掉落日志";
        _panel.LoadCurrMessage();
        Assert.Equal("<color=#005757>09:08:07</color>：获得铜币", _panel.textshow_diaoluolog.getCurrTextValue());
        _panel.currShowType = "俘虏日志";
        _panel.LoadCurrMessage();
        Assert.Equal("", _panel.textshow_fululog.getCurrTextValue());
        // No lines still count as one page, so the pager never reads "1 / 0".
        Assert.Equal("1 / 1", _panel.class_fenye_fululog.PageText);
        Assert.True(_panel.tran_fulu.ActiveSelf);
        Assert.False(_panel.tran_diaoluo.ActiveSelf);
    }

    [Fact]
    public void The_bottom_menu_pauses_for_the_log_and_its_close_resumes()
    {
        // The menu entry both opens the panel and pauses the fight, and hands over the close
        // action that resumes it.
        _main.DoClickMenu("日志");
        _ui.Frames(2);
        Assert.True(_main.isZanTing);
        Assert.True(_panel.GameObject.ActiveSelf);
        _panel.CloseButton.Press();
        Assert.False(_main.isZanTing);
    }

    /// <summary>
    /// A save with no recording (a new save records nothing: "记录战斗动画" is off by default) says why its list is
    /// empty and which fights are kept; a stored recording puts the rows in its place.
    /// </summary>
    [Theory]
    [InlineData("关闭", Panel_FireHuiFang.NoneRecordingOff)]
    [InlineData("开启", Panel_FireHuiFang.NoneYet)]
    public void An_empty_replay_list_says_why_and_which_fights_it_keeps(string recording, string said)
    {
        // Replaces the whole settings list, so the message depends on this one value.
        CunDangManager.Instance.list_userset = [new User.UserSet { UKey = "记录战斗动画", UValue = recording }];
        var list = Panels.Get<Panel_FireHuiFang>(_ui.Canvas);
        _panel.GameObject.SetActive(true);
        _panel.LoadTanSuoLog(null);
        _panel.btn_huifang.GetComponent<UIButton>().Press();
        _ui.Frames(1);
        Assert.True(list.GameObject.ActiveSelf);
        Assert.Empty(list.tran_content.Children);
        Assert.True(list.EmptyShown);
        Assert.Equal(said, list.EmptyText);
        Assert.Contains("最近的 10 场", RichText.PlainText(said));

        // A recording without any steps is enough for a row; Refresh is needed because the list is
        // already open when the recording is stored.
        _main.currTanSuoObj.TFireLogObj.FDongHuaObj = new FireDongHua { Id = 703, FGuanQiaName = "死亡矿井", FGuanQiaOrder = 1, FRecordList = [] };
        FireModelManager.Instance.SaveDongHuaObj();
        list.Refresh();
        Assert.Single(list.tran_content.Children);
        Assert.False(list.EmptyShown);
    }

    [Fact]
    public void The_replay_button_lists_the_stored_recordings_newest_first_and_a_row_plays_its_recording()
    {
        var list = Panels.Get<Panel_FireHuiFang>(_ui.Canvas);
        var session = SessionState.Instance;
        // Kept and put back at the end, because the session outlives this test and playing a
        // recording works through it.
        var keep = session.currTanSuoObj;
        try
        {
            // Stored oldest first, so the expected order, 702 before 701, cannot come from plain
            // storage order.
            foreach (var (id, minute) in new[] { (701L, 5), (702L, 9) })
            {
                Varnhold.Core.GameClock.SetNow(new DateTime(2026, 5, 1, 10, minute, 0));
                _main.currTanSuoObj.TFireLogObj.FDongHuaObj = new FireDongHua { Id = id, FGuanQiaName = "死亡矿井", FGuanQiaOrder = 2, FRecordList = [] };
                FireModelManager.Instance.SaveDongHuaObj();
            }
        }
        finally { Varnhold.Core.GameClock.UseSystemClock(); }
        _panel.GameObject.SetActive(true);
        _panel.LoadTanSuoLog(null);
        _panel.btn_huifang.GetComponent<UIButton>().Press();
        Assert.True(list.GameObject.ActiveSelf);
        var rows = list.tran_content.Children.ToList();
        Assert.Equal(2, rows.Count);
        // The row shows 幽深矿坑 for a recording stored as 死亡矿井, so the panel displays another name
        // than the stored one. The 2 is the stage order, and the time is the clock value set when
        // 702 was saved.
        Assert.Equal("关卡：<color=#5B5B00>幽深矿坑-2</color>\n时间：<color=#5B5B00>2026-05-01 10:09:00</color>", rows[0].Find("comText").GetComponent<UIText>().Text);
        rows[1].Find("comButton").GetComponent<UIButton>().Press();
        Assert.Equal(701L, session.currFireDongHua_play?.Id);
        session.currFireDongHua_play = null;
        session.currTanSuoObj = keep;
    }
}
