/*
 * Checks what the gameplay scene's top bar shows and hides in an area, in a level and in a replay,
 * and how its exit button leads to a confirmation. Most tests call With to build the scene and
 * attach the bar, set the state they need, call LoadMainMessage or its replay counterpart, and
 * then read labels and visibility. Drain lets pending work finish before its result is read. The
 * last test attaches nothing and calls no refresh, because there the bar must react to the cache
 * by itself. Dispose removes the replay and the stubbed exit answer, which are held outside the
 * fixture.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Client.Tests.World;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The top bar of the gameplay scene in an area, in a level and in a replay, on the scene's own layout.</summary>
[Collection(ClientDatabase.Name)]
public sealed class TopBarTests : IDisposable
{
    private SceneRouteFixture _f;
    private Panel_main Main => _f.Main;

    /// <summary>
    /// Call this before using Main, which is null-backed until the fixture exists. The bar is made
    /// from the scene's own object and must be handed over before anything is loaded.
    /// </summary>
    private Panel_main With(bool inLevel)
    {
        _f = new SceneRouteFixture(inLevel);
        var m = _f.Main;
        m.TakeTopBar(MainScene.TopBar(m.GameObject));
        m.tran_btn_xinshouwenti.SetActive(true); // whatever showed it, the top bar hides it
        return m;
    }

    public void Dispose()
    {
        SessionState.Instance.currFireDongHua_play = null;
        UserController.Answers.Remove("QuitGame");
        _f?.Dispose();
    }

    private static string Text(UIButton button) => button.Label.Text;

    /// <summary>
    /// Needs a scene built in a level, as it writes into the current run. The order counts from
    /// zero, and the records share one name, so only the order decides which stage is shown.
    /// </summary>
    private void InStage(int stages, int order, string rName, bool recording)
    {
        var ts = Main.currTanSuoObj;
        ts.TGuanQiaObj.GRecordList = Enumerable.Range(0, stages).Select(_ => new GuanQia.GuanQiaRecordModel { RName = rName }).ToList();
        ts.TGuanQiaOrder = order;
        ts.TDicList_Msg = new() { ["记录战斗动画"] = recording ? "开启" : "关闭" };
        ts.TFireSuDu = 4;
    }

    /// <summary>
    /// The order is shown plus one, so 0 reads as 1 / 3. A blank name falls back to "试炼场-" and that
    /// same number: order 1 gives 试炼场-2. An order of 2 with two records finds no record, so it
    /// takes the fallback title and reads 3 / 2, without being capped.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "林间空地", true, "林间空地", "进度：<color=#A23400>1</color> / 3")]
    [InlineData(3, 1, "", true, "试炼场-2", "进度：<color=#A23400>2</color> / 3")]   // a stage without a name
    [InlineData(2, 2, "林间空地", true, "试炼场-3", "进度：<color=#A23400>3</color> / 2")] // past the last record
    [InlineData(3, 0, "林间空地", false, "林间空地", "进度：<color=#A23400>1</color> / 3")]
    public void A_level_shows_its_stage_title_and_progress_and_a_recorded_stage_keeps_both(
        int stages, int order, string rName, bool recording, string title, string jinDu)
    {
        With(inLevel: true);
        InStage(stages, order, rName, recording);
        Main.LoadMainMessage();
        Assert.Equal((title, jinDu), (Main.text_title.Text, Main.text_showCurrGuanQiaJinDu.Text));
        Assert.Equal(recording, Main.isGetFireDongZuo);
        // The recording object exists only when the stage is recorded; then it must carry the same
        // title and progress as the bar, since a replay later reads them from it.
        var recorded = Main.currTanSuoObj.TFireLogObj.FDongHuaObj;
        if (recording) Assert.Equal((title, jinDu), (recorded.FTitleStr, recorded.FJinDuStr));
        else Assert.Null(recorded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_buttons_of_the_bar_follow_the_situation(bool inLevel)
    {
        With(inLevel);
        if (inLevel)
        {
            InStage(2, 0, "", false);
            // Two entries, which the element button is expected to show as 2.
            Main.currTanSuoObj.TDicList_FuBenYaoSu = new() { ["暗箭"] = 1, ["全民皆兵"] = 1 };
        }
        Main.LoadMainMessage();
        Assert.StartsWith("时长：<color=#003D79>", Main.text_showTotSeconds.Text);
        // Speed and elements belong to a level, exit and version to an area, so each pair is the
        // reverse of the other.
        Assert.Equal(inLevel, Main.tran_FireSuDu.ActiveSelf);
        Assert.Equal(inLevel, Main.tran_yaosu.ActiveSelf);
        Assert.Equal(!inLevel, Main.tran_btn_tuichu.ActiveSelf);
        Assert.Equal(!inLevel, Main.tran_banben.ActiveSelf);
        Assert.False(Main.tran_btn_xinshouwenti.ActiveSelf);
        if (inLevel)
        {
            Assert.Equal("4", Text(Main.TopBar.Speed)); // the speed alone
            Assert.Equal("要素 × <color=blue>2</color>", Text(Main.TopBar.Elements));
        }
        else
        {
            Assert.Equal("", Main.text_showCurrGuanQiaJinDu.Text);
            Assert.Equal("版本：" + UserManager.Instance.GetBanBenNo(), Text(Main.TopBar.Version));
            // Only the beginning is compared, so the title may carry more after the area's name.
            Assert.StartsWith(MapManager.Instance.GetQuYuShowName(SessionState.Instance.currQuYu, true), Main.text_title.Text);
        }
    }

    [Fact]
    public void A_level_without_elements_hides_the_element_button()
    {
        With(inLevel: true);
        InStage(1, 0, "", false);
        // Empty rather than null: a level whose element table has no entries hides the button.
        Main.currTanSuoObj.TDicList_FuBenYaoSu = new();
        Main.LoadMainMessage();
        Assert.False(Main.tran_yaosu.ActiveSelf);
    }

    [Fact]
    public void A_refused_exit_says_why_and_the_scene_stays()
    {
        With(inLevel: false);
        WorldFixture.Cache.list_userset.Add(new User.UserSet { UKey = "新手指引进度", UValue = "6" }); // past the recruit trials
        Main.LoadMainMessage();
        // Replaces the answer to the exit request with a failure, so pressing Yes takes the
        // refusal path: its message becomes the toast and the scene is not destroyed.
        UserController.Answers["QuitGame"] = _ => ResultJson.Fail("还在战斗中");
        Main.TopBar.Exit.Press();
        var sure = Panels.Find<Panel_sureForm>(Main);
        Assert.Equal("确定要<color=red>退出到选择存档</color>吗？", sure.ShownText);
        Assert.Equal("操作确认", sure.TitleText.Text);
        sure.Yes.Press();
        _f.Drain();
        Assert.Equal("还在战斗中", _f.Toast);
        Assert.False(Main.IsDestroyed);
    }

    [Fact]
    public void Leaving_mid_walk_says_the_walk_is_dropped()
    {
        With(inLevel: false);
        WorldFixture.Cache.list_userset.Add(new User.UserSet { UKey = "新手指引进度", UValue = "6" });
        Main.LoadMainMessage();
        // The route runs from the present place to the goal. The question names the last entry,
        // 闪金镇, which is displayed as 金辉镇; the stop between is not mentioned.
        SessionState.Instance.list_movelujing = new List<string> { "北郡修道院", "北郡山谷", "闪金镇" };
        Main.TopBar.Exit.Press();
        var sure = Panels.Find<Panel_sureForm>(Main);
        // the place as the naming mode shows it
        Assert.Equal("确定要<color=red>退出到选择存档</color>吗？\n<color=#BB3D00>正在前往<color=#842B00>金辉镇</color>的移动路径会被取消，回来后需要重新规划</color>", sure.ShownText);
        sure.No.Press();
        _f.Drain();
        Assert.False(Main.IsDestroyed);
    }

    /// <summary>
    /// A missing route and a route of one entry both count as no walk, so the warning about a
    /// dropped path is left out.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("北郡修道院")]   // arrived: nothing left to walk
    public void Leaving_without_a_walk_asks_only_the_question(string only)
    {
        var route = only == null ? null : new List<string> { only };
        Assert.Equal("确定要<color=red>退出到选择存档</color>吗？", Panel_main.LeaveQuestion(route));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replay_takes_its_title_and_progress_from_the_recording_and_offers_no_way_out(bool fromLevel)
    {
        With(fromLevel);
        // Speed 3 in a level is expected to give a factor of 1.3 below, while a replay started
        // from an area runs at 1.
        if (fromLevel) Main.currTanSuoObj.TFireSuDu = 3;
        // 75 seconds must be written as 01:15.
        Main.currTanSuoObj.TTotSeconds = 75;
        // These are switched on first so that finding them hidden proves the replay hid them,
        // whatever the layout's default was.
        Main.tran_btn_tuichu.SetActive(true);
        Main.tran_banben.SetActive(true);
        Main.tran_yaosu.SetActive(true);
        // Deliberately out of time order. The list to play keeps only entries with RHId 0, sorted
        // by seconds: 0.6, 0.6, 1.4. The two at 0.6 keep their given order, hence a1, a2, b, and
        // the entry of unit 9 is left out.
        var records = new List<FireDongHua.FireDongHuaRecord>
        {
            new() { RHId = 0, RSeconds = 1.4f, RXingWei = "结束战斗", RContent = "b" },
            new() { RHId = 9, RSeconds = 0.2f, RXingWei = "攻击", RContent = "unit" },
            new() { RHId = 0, RSeconds = 0.6f, RXingWei = "添加其它目标", RContent = "a1" },
            new() { RHId = 0, RSeconds = 0.6f, RXingWei = "添加其它目标", RContent = "a2" },
        };
        SessionState.Instance.currFireDongHua_play = new FireDongHua
        {
            FTitleStr = "林间空地", FJinDuStr = "进度：<color=#A23400>2</color> / 3", FRecordList = records,
        };
        Main.LoadMainMessage_donghua();
        Assert.Equal(("林间空地", "进度：<color=#A23400>2</color> / 3"), (Main.text_title.Text, Main.text_showCurrGuanQiaJinDu.Text));
        Assert.Equal("时长：<color=#003D79>01:15</color>", Main.text_showTotSeconds.Text);
        Assert.False(Main.tran_btn_tuichu.ActiveSelf || Main.tran_banben.ActiveSelf || Main.tran_yaosu.ActiveSelf || Main.tran_btn_xinshouwenti.ActiveSelf);
        Assert.False(Main.isGetFireDongZuo);
        Assert.Equal(fromLevel, Main.tran_FireSuDu.ActiveSelf);
        Assert.Equal(fromLevel ? 1.3f : 1f, Main.currSuLv, 5);
        // The full list is the recording's own object, still unsorted and still holding unit 9's
        // entry.
        Assert.Same(records, Main.list_firedonghua_all);
        Assert.Equal(["a1", "a2", "b"], Main.list_firedonghua.Select(r => r.RContent));
    }

    /// <summary>
    /// The button needs both the setting switched on and at least one reminder; either one alone
    /// leaves it hidden.
    /// </summary>
    [Theory]
    [InlineData("开启", 2, true)]
    [InlineData("关闭", 2, false)]
    [InlineData("开启", 0, false)]
    public void The_reminders_button_and_the_time_label_follow_the_cache_with_no_call_from_anyone(string setting, int reminders, bool shown)
    {
        _f = new SceneRouteFixture();
        var bar = MainScene.TopBar(_f.Main.GameObject);
        var cache = WorldFixture.Cache;
        // The cache outlives this test, so the reminder list is kept here and put back in the
        // finally block even if an assertion fails.
        var savedTips = cache.list_xinshoutixing;
        // the bar alone is held to the cache here: the reminders' own listener, which collects them again from the save
        // when a setting changes, stays out of it
        _f.Main.Reminders.Enabled = false;
        try
        {
            cache.list_xinshoutixing = Enumerable.Range(0, reminders).Select(i => new User.XinShouTiXing { TName = "提醒" + i }).ToList();
            // A leftover time is written first so that the empty label at the end proves the bar
            // cleared it. The bundle that follows repeats the other settings and drops the old row
            // of this one, so its key occurs once.
            bar.TimeText.Text = "时长：<color=#003D79>00:05</color>";
            // the setting arrives in a bundle, the energy through its manager: the bar hears both by the end of the frame
            DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_userset = [.. cache.list_userset.Where(u => u.UKey != MainTopBar.TipsSetting), new User.UserSet { UKey = MainTopBar.TipsSetting, UValue = setting }] });
            UserManager.Instance.SetJingLi(100, 30);
            // Still hidden straight after the changes: the bar does not redraw inside the call
            // that alters the cache, only once the frame is drained.
            Assert.False(bar.TipsButton.ActiveSelf);
            _f.Drain();
            Assert.Equal(shown, bar.TipsButton.ActiveSelf);
            if (shown) Assert.Equal("2", Text(bar.Tips));
            Assert.Equal("", bar.TimeText.Text);
        }
        finally { cache.list_xinshoutixing = savedTips; }
    }
}
