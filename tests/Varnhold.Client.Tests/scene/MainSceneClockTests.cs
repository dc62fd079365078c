using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class MainSceneClockTests
{
    private static Panel_main Level(int speed = 1)
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TFireSuDu = speed;
        h.Main.ZhaiLuSuLv();
        return h.Main;
    }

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
        main.IntervalFired += t => { if (t == threshold) at.Add(step); };
        for (step = 1; step <= every * 3; step++) main.DoFrameStep(0.2f);
        Assert.Equal(new[] { every, every * 2, every * 3 }, at);
    }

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
        Assert.InRange(main.currFireTime / 0.2f, expected - 1.01f, expected + 0.01f);
    }

    [Fact]
    public void A_long_frame_takes_one_step_and_the_backlog_drains_one_step_per_frame()
    {
        var main = Level();
        main.DoFrameStep(0.5f);
        Assert.Equal(0.2f, main.currFireTime, 5);
        Assert.Equal(0.3f, main.currTime_02f, 5);
        main.DoFrameStep(0.001f);
        Assert.Equal(0.4f, main.currFireTime, 5);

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
        Assert.Equal(0.2f, level.currFireTime_real, 5);

        var area = new BattleHarness(inLevel: false).Main;
        area.currTanSuoObj = new TanSuo();
        area.ZhaiLuSuLv();
        area.isZanTing = true;
        for (int i = 0; i < 76; i++) area.DoFrameStep(0.2f);
        Assert.Equal(1, area.dic_intervalCount[15f]);
        Assert.Equal(0, area.currTanSuoObj.TTotSeconds); // level-only work did not run
    }

    [Fact]
    public void One_second_steps_count_the_level_time_the_forced_exit_and_shared_cooldowns()
    {
        var main = Level();
        // The exit pauses the level, so it comes on the same step as the last cooldown's end.
        main.currSeconds_qiangzhituichudaojishi = 3;
        main.dic_GongGongCD["我"]["a"] = 1;
        main.dic_GongGongCD["敌"]["b"] = 3;
        for (int i = 0; i < 5; i++) main.DoFrameStep(0.2f);
        Assert.Equal(1, main.currTanSuoObj.TTotSeconds);
        Assert.False(main.dic_GongGongCD["我"].ContainsKey("a"));
        Assert.Equal(2, main.dic_GongGongCD["敌"]["b"]);
        Assert.DoesNotContain(main.list_sceneCalls, c => c.StartsWith("紧急撤离"));
        for (int i = 0; i < 15; i++) main.DoFrameStep(0.2f);
        Assert.False(main.dic_GongGongCD["敌"].ContainsKey("b"));
        Assert.Equal(1, main.list_sceneCalls.Count(c => c == "紧急撤离|强制退出倒计时"));
        Assert.Equal(0, main.currSeconds_qiangzhituichudaojishi);
    }

    [Fact]
    public void The_speed_button_wraps_six_to_one()
    {
        var main = Level(6);
        main.DoClickFireSuDu();
        Assert.Equal(1, main.currTanSuoObj.TFireSuDu);
        Assert.Equal(1f, main.currSuLv);
        Assert.Equal(1f, main.currSuLv_fanxiang);
    }
}
