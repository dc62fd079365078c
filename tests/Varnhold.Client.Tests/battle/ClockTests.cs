/*
 * Pins down the fight clock of a unit, which moves in steps of 0.2 seconds and runs blocks of work
 * at intervals of whole seconds. The tests listen to IntervalWorkRan, which passes the interval of
 * the block that ran, and pair it with ClockSteps to learn at which step it happened. With a
 * harness step of 0.2 a frame is one clock step, so frame counts can be read as step counts.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class ClockTests
{
    [Fact]
    public void Over_100_steps_the_interval_work_recurs_as_single_precision_counters_make_it()
    {
        // one 0.2-second step per frame
        var h = new BattleHarness(step: 0.2f);
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, xingWei: "跟随", guaiWuType: 4), "我", 6, 4);
        var counts = new Dictionary<int, List<int>>();
        // Files the step number under the interval that ran, creating the list at its first run.
        u.IntervalWorkRan += s => (counts.TryGetValue(s, out var l) ? l : counts[s] = new List<int>()).Add(u.ClockSteps);
        h.Host.RunFrames(100);
        Assert.Equal(100, u.ClockSteps);
        Assert.Equal(20, counts[1].Count);
        Assert.Equal(10, counts[2].Count);
        Assert.Equal(6, counts[3].Count);
        Assert.Equal(5, counts[4].Count);
        // In exact arithmetic 5 seconds are 25 steps, but the summed single-precision 0.2 falls
        // just short there, so the work comes every 26. The longer intervals drift likewise, 41
        // steps for 8 seconds and 51 for 10, and their first runs come early.
        Assert.Equal(new[] { 26, 52, 78 }, counts[5]);
        Assert.Equal(new[] { 8, 49, 90 }, counts[8]);
        Assert.Equal(new[] { 1, 52 }, counts[10]);
        Assert.Equal(new[] { 2, 78 }, counts[15]);
        Assert.Equal(new[] { 3 }, counts[20]);
    }

    [Fact]
    public void A_long_frame_takes_one_step_and_carries_the_rest_and_cooldowns_stop_at_zero()
    {
        var h = new BattleHarness(step: 0.25f);
        h.Main.currSuLv = 2f; // 0.5 s of fight time per frame
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, xingWei: "跟随", guaiWuType: 4), "我", 6, 4);
        u.currFireModel.HChuZhanYanChi = 0.5f;
        u.SetNeiZhiCD("x", 0.15f);
        h.Host.RunFrames(1);
        Assert.Equal(1, u.ClockSteps);
        // The frame brings 0.5 seconds, one step uses 0.2 and 0.3 stays for later frames. That
        // single step also outlasts the cooldown of 0.15.
        Assert.Equal(0.3f, u.currTime_02f, 5);
        Assert.False(u.CheckNeiZhiCD("x"));
        h.Host.RunFrames(2);
        // Three steps make 0.6 seconds against a delay of 0.5, so without a stop at zero the value
        // would be about -0.1.
        Assert.Equal(0f, u.currFireModel.HChuZhanYanChi);
    }

    [Fact]
    public void A_frozen_unit_skips_its_one_second_work_and_the_due_blocks_run_a_step_later()
    {
        var h = new BattleHarness(step: 0.2f);
        var u = h.Add(BattleHarness.Hero(1, "甲", 100, xingWei: "跟随", guaiWuType: 4), "我", 6, 4);
        var ran = new List<(int Block, int Step)>();
        u.IntervalWorkRan += s => ran.Add((s, u.ClockSteps));
        // Nine steps end just before step 10, where both the one-second and the two-second work
        // fall due. The freeze is put in between, so it covers exactly that mark.
        h.Host.RunFrames(9);
        var ice = new Skill.Skill_Stat { StateType = one_hero_prefab.StFreeze, StateName = "冰冻", StateSeconds_curr = 1 };
        u.currFireModel.HList_stat.Add(ice);
        h.Host.RunFrames(2);
        Assert.Empty(u.currFireModel.HList_stat); // still counted down and removed at the mark
        Assert.DoesNotContain((1, 10), ran);
        Assert.Contains((2, 11), ran);
    }

    [Fact]
    public void A_summon_leaves_at_its_third_second_mark_and_an_unbound_unit_never_steps()
    {
        var h = new BattleHarness(step: 0.2f);
        var s = h.Add(BattleHarness.Hero(5, "骷髅", 100, xingWei: "跟随", guaiWuType: 4), "我", 6, 4);
        s.currFireModel.HShiChang_cunhuo = 3;
        // This unit is only a component on an object, with no fight model bound to it.
        var loose = new GameObject("空", h.Main.GameObject).AddComponent<one_hero_prefab>();
        // 14 steps are 2.8 seconds, still inside the lifetime of 3; the next one reaches the mark.
        h.Host.RunFrames(14);
        Assert.False(s.isSiWang);
        h.Host.RunFrames(1);
        Assert.True(s.isSiWang);
        Assert.False(h.Main.dic_hero_list.ContainsKey(5));
        Assert.Equal(0, loose.ClockSteps);
    }
}
