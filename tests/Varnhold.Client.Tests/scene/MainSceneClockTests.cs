/*
 * Checks the main scene's clock, which DoFrameStep drives by hand with frame times instead of a
 * running host. Frame time is scaled by currSuLv and collected in currTime_02f; once 0.2 seconds
 * are there, one step runs, and counters built on the steps fire the intervals from half a second
 * to fifteen. Level time, the forced exit, cooldown figures and the attribute panel all hang on
 * those intervals, so the tests count steps: five make a second. The speed and pause buttons are
 * tested through the same state, currTanSuoObj.TFireSuDu and isZanTing.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class MainSceneClockTests
{
    /// <summary>
    /// The speed has to be set before ZhaiLuSuLv, which derives both factors from it.
    /// </summary>
    private static Panel_main Level(int speed = 1)
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TFireSuDu = speed;
        h.Main.ZhaiLuSuLv();
        return h.Main;
    }

    /// <summary>
    /// Adding 0.2f in single precision leaves the sum just short of 5 after 25 steps, so that
    /// interval needs a 26th, and 15 likewise needs a 76th. Counters restart from zero: the
    /// half-second one fires at 0.6 on step 3 and then on step 6, whereas keeping the spare 0.1
    /// would bring it on step 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 5)]
    [InlineData(2f, 10)]
    [InlineData(3f, 15)]
    [InlineData(5f, 26)]
    [InlineData(15f, 76)]
    public void Each_interval_fires_after_the_steps_single_precision_counters_give(float threshold, int every)
    {
        var main = Level();
        int step = 0;
        var at = new List<int>();
        // The lambda captures the variable step itself, not a copy, so it records the step being
        // run when the interval fires.
        main.IntervalFired += t => { if (t == threshold) at.Add(step); };
        for (step = 1; step <= every * 3; step++) main.DoFrameStep(0.2f);
        Assert.Equal(new[] { every, every * 2, every * 3 }, at);
    }

    /// <summary>
    /// Each speed level adds 0.15 to the first factor and takes 0.1 from the second, so speed 3
    /// gives 1.30 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, 1.00f, 1.0f)]
    [InlineData(2, 1.15f, 0.9f)]
    [InlineData(3, 1.30f, 0.8f)]
    [InlineData(4, 1.45f, 0.7f)]
    [InlineData(5, 1.60f, 0.6f)]
    [InlineData(6, 1.75f, 0.5f)]
    public void Speed_sets_both_factors_and_quickens_the_steps(int speed, float suLv, float fanXiang)
    {
        var main = Level(speed);
        Assert.Equal(suLv, main.currSuLv, 5);
        Assert.Equal(fanXiang, main.currSuLv_fanxiang, 5);
        for (int i = 0; i < 200; i++) main.DoFrameStep(0.05f);
        // 10 s of frame time make 50 steps at speed 1 and proportionally more above, one step at most per frame
        int expected = (int)(10f * suLv / 0.2f);
        // At speed 3 this is about 65 steps. The lower bound allows one step fewer, because
        // rounding can leave the last one not yet due.
        Assert.InRange(main.currFireTime / 0.2f, expected - 1.01f, expected + 0.01f);
    }

    [Fact]
    public void A_long_frame_takes_one_step_and_the_backlog_drains_one_step_per_frame()
    {
        var main = Level();
        main.DoFrameStep(0.5f);
        Assert.Equal(0.2f, main.currFireTime, 5);
        Assert.Equal(0.3f, main.currTime_02f, 5);
        // The 0.3 left over is already enough for a step, so even a tiny frame runs one.
        main.DoFrameStep(0.001f);
        Assert.Equal(0.4f, main.currFireTime, 5);

        // At speed 6 a frame of 0.1 counts as 0.175, too little for a step; the second makes 0.35,
        // which pays for one and leaves 0.15.
        var fast = Level(6);
        fast.DoFrameStep(0.1f);
        Assert.Equal(0f, fast.currFireTime);
        fast.DoFrameStep(0.1f);
        Assert.Equal(0.2f, fast.currFireTime, 5);
        Assert.Equal(0.15f, fast.currTime_02f, 4);
    }

    [Fact]
    public void Pause_stops_the_clock_in_a_level_only()
    {
        var level = Level();
        level.isZanTing = true;
        level.DoFrameStep(0.2f);
        Assert.Equal(0f, level.currFireTime);
        // The real-time counter goes on during a pause; only the stepped time stands still.
        Assert.Equal(0.2f, level.currFireTime_real, 5);

        var area = new BattleHarness(inLevel: false).Main;
        area.currTanSuoObj = new TanSuo();
        area.ZhaiLuSuLv();
        area.isZanTing = true;
        // 76 steps are what the fifteen-second interval needs, so a count of one proves that the
        // pause flag held nothing back outside a level.
        for (int i = 0; i < 76; i++) area.DoFrameStep(0.2f);
        Assert.Equal(1, area.dic_intervalCount[15f]);
        Assert.Equal(0, area.currTanSuoObj.TTotSeconds); // level-only work did not run
    }

    [Fact]
    public void One_second_steps_count_the_level_time_the_forced_exit_and_shared_cooldowns()
    {
        var main = Level();
        main.currTanSuoObj.TGuanQiaObj.GRecordList = [new GuanQia.GuanQiaRecordModel()]; // the last stage: nothing blocks the exit
        // The exit pauses the level, so it comes on the same step as the last cooldown's end.
        main.currSeconds_qiangzhituichudaojishi = 3;
        // The two cooldowns end at different seconds: after five steps the first is removed
        // outright, not kept at zero, and the second has gone from 3 to 2.
        main.dic_GongGongCD["我"]["a"] = 1;
        main.dic_GongGongCD["敌"]["b"] = 3;
        for (int i = 0; i < 5; i++) main.DoFrameStep(0.2f);
        Assert.Equal(1, main.currTanSuoObj.TTotSeconds);
        Assert.False(main.dic_GongGongCD["我"].ContainsKey("a"));
        Assert.Equal(2, main.dic_GongGongCD["敌"]["b"]);
        Assert.DoesNotContain(SceneCalls.Of(main), c => c.StartsWith("紧急撤离"));
        for (int i = 0; i < 15; i++) main.DoFrameStep(0.2f);
        Assert.False(main.dic_GongGongCD["敌"].ContainsKey("b"));
        // The 20 steps run past the third second, so the exact count also shows that the exit is
        // not called again.
        Assert.Equal(1, SceneCalls.Of(main).Count(c => c == "紧急撤离|强制退出倒计时"));
        Assert.Equal(0, main.currSeconds_qiangzhituichudaojishi);
    }

    [Fact]
    public void The_speed_button_wraps_six_to_one()
    {
        // Six is the highest speed; the click must also recompute both factors, or the scene would
        // run on at 1.75.
        var main = Level(6);
        main.DoClickFireSuDu();
        Assert.Equal(1, main.currTanSuoObj.TFireSuDu);
        Assert.Equal(1f, main.currSuLv);
        Assert.Equal(1f, main.currSuLv_fanxiang);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]  // an enemy still on the field keeps the level going when the countdown ends
    public void The_forced_exit_countdown_leaves_only_when_the_post_fight_exit_is_due(bool enemy, int exits)
    {
        var h = new BattleHarness();
        var main = h.Main;
        main.currTanSuoObj.TGuanQiaObj.GRecordList = [new GuanQia.GuanQiaRecordModel()];
        if (enemy) h.Add(BattleHarness.Hero(2, "狼", 100), "敌", 3, 3);
        // One second is left and 15 steps cover three, so the countdown reaches zero in both cases
        // and only the enemy on the field decides whether the exit follows.
        main.currSeconds_qiangzhituichudaojishi = 1;
        for (int i = 0; i < 15; i++) main.DoFrameStep(0.2f);
        Assert.Equal(0, main.currSeconds_qiangzhituichudaojishi);
        Assert.Equal(exits, SceneCalls.Of(main).Count(c => c == "紧急撤离|强制退出倒计时"));
    }

    /// <summary>
    /// The arrival is tied to the level time passing two, not to the time spent in the test.
    /// Starting from 5, the six seconds run below lead to 11 and never meet it.
    /// </summary>
    [Theory]
    [InlineData("在梦中", 0, 1)]
    [InlineData("在梦中", 5, 0)]  // a later stage of the level: the seconds went on past two
    [InlineData("试炼场", 0, 0)]
    public void The_highlord_joins_the_dream_once_when_its_second_second_passes(string level, int seconds, int arrivals)
    {
        var main = Level();
        main.currTanSuoObj.TGuanQiaObj.GName = level;
        main.currTanSuoObj.TTotSeconds = seconds;
        for (int i = 0; i < 5 * 6; i++) main.DoFrameStep(0.2f);
        var arrived = main.dic_hero_list.Values.Where(u => u.currFireModel.HObj.HName == "大领主泰兰·弗丁").ToList();
        Assert.Equal(arrivals, arrived.Count);
        foreach (var u in arrived) Assert.Equal(("我", 61), (u.currFireModel.HGuanXi, u.currFireModel.HObj.HLevel));
    }

    [Fact]
    public void The_potion_cooldown_figures_follow_the_selected_units_cooldowns_each_second()
    {
        var h = new BattleHarness();
        var main = h.Main;
        var panel = new GameObject("Image_showHeroMsg", main.GameObject).SetRect(0, 0, 400, 300);
        // Builds the command area inside the panel, including the 血瓶 figure read below, so it must
        // come before the Find on the next line.
        MainScene.SelectedUnit(panel);
        main.tran_content_zhiling = panel.Find("Image_zhiling");
        var own = h.Add(BattleHarness.Hero(1, "甲", 300), "我", 9, 4);
        main.currSelectClassHero = own;
        own.dict_NeiZhiCD["喝血药"] = 10f;
        for (int i = 0; i < 5; i++) main.DoFrameStep(0.2f);
        var xue = main.tran_content_zhiling.Find("血瓶/comText_cd").GetComponent<UIText>();
        Assert.Equal("10", xue.Text);
        // Half a second left is shown as an empty figure, not as 0 or a fraction.
        own.dict_NeiZhiCD["喝血药"] = 0.5f;
        for (int i = 0; i < 5; i++) main.DoFrameStep(0.2f);
        Assert.Equal("", xue.Text);
    }

    [Fact]
    public void The_half_second_step_rewrites_the_open_attribute_panel_without_moving_an_unchanged_one()
    {
        var h = new BattleHarness();
        var main = h.Main;
        main.tran_showHeroMsg = new GameObject("Image_showHeroMsg", main.GameObject).SetRect(0, 0, 400, 300);
        var shuXing = new GameObject("Image_shuxing", main.GameObject).SetRect(0, 306, 400, 64);
        FormBuilder.ScrollText(shuXing, 8, 8, 384, 48); // shorter than the text, so it scrolls
        main.tran_showShuXing = shuXing;
        var own = h.Add(BattleHarness.Hero(1, "甲", 300), "我", 9, 4);
        main.currSelectClassHero = own;
        var text = shuXing.Find("comScrollText").GetComponent<comScrollText>();
        text.setCurrTextShow("旧的");
        // Three steps make 0.6 seconds, the first point at which the half-second interval fires.
        for (int i = 0; i < 3; i++) main.DoFrameStep(0.2f);
        string shown = text.getCurrTextValue();
        Assert.NotEqual("旧的", shown);
        Assert.Contains("甲", shown);
        // a reader scrolled to the end stays there while nothing in the text changes
        h.Host.RunFrames(1);
        var scroll = shuXing.Find("comScrollText").GetComponent<UIScrollView>();
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        for (int i = 0; i < 3; i++) main.DoFrameStep(0.2f);
        // Equal text is the condition for the next check: the panel was due for a rewrite again,
        // and the scroll position must survive it.
        Assert.Equal(shown, text.getCurrTextValue());
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_speed_button_shows_the_speed_alone()
    {
        var main = Level(2);
        // The bar has to be handed to the scene before LoadFireSuDu, which writes the speed on its
        // button.
        var b = main.TakeTopBar(MainTopBar.Build(main.GameObject)).Speed;
        main.LoadFireSuDu();
        Assert.Equal("2", b.Label.Text);
        b.Press();
        Assert.Equal((3, "3"), (main.currTanSuoObj.TFireSuDu, b.Label.Text));
        Assert.Equal(1.3f, main.currSuLv, 5);
    }

    [Fact]
    public void The_pause_button_cancels_pending_delayed_calls_and_shows_the_paused_state()
    {
        var h = new BattleHarness();
        var main = h.Main;
        var bar = main.TakeTopBar(MainScene.TopBar(main.GameObject));
        var button = bar.Pause;
        main.SetGameZanTingOrNot(false);
        Assert.True(main.tran_btn_zanting.ActiveSelf);
        Assert.Equal(("", true), (button.Label.Text, bar.PauseSign.GameObject.ActiveSelf));
        bool ran = false;
        // The call is still pending when the button is pressed, and the full second run afterwards
        // is well past its 0.3, so a call that was not cancelled would have set the flag.
        SimpleTimer.Delay(() => ran = true, 0.3f);
        button.Press();
        Assert.True(main.isZanTing);
        Assert.Equal(("暂停", false), (button.Label.Text, bar.PauseSign.GameObject.ActiveSelf));
        h.Host.RunSeconds(1f);
        Assert.False(ran);
        button.Press();
        Assert.False(main.isZanTing);
        Assert.Equal("", button.Label.Text);

        var area = new BattleHarness(inLevel: false).Main;
        area.currTanSuoObj = new TanSuo();
        area.TakeTopBar(MainScene.TopBar(area.GameObject));
        // The button is switched on first, so finding it hidden afterwards proves that the call
        // hides it outside a level.
        area.tran_btn_zanting.SetActive(true);
        area.SetGameZanTingOrNot(true);
        Assert.False(area.tran_btn_zanting.ActiveSelf);
    }

}
