/*
 * Tests the action timers that Panel_main keeps in list_xingdongjishi, each with an acting unit, a
 * name, seconds left and a target. Two tests let them run down, one on the harness's fight clock
 * and one by calling the deduction directly; the others add and remove timers without running
 * time. Tied to the list is the forced-exit countdown: adding a timer sets it to 0, and it starts
 * at 3 when the last timer goes, unless the removal is silent or an exit is already under way.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class ActionTimerTests
{
    /// <summary>
    /// Joins name and seconds in list order, as in 采集17,救人7, and gives an empty string once no
    /// timer is left.
    /// </summary>
    private static string Snapshot(Panel_main m) =>
        string.Join(",", m.list_xingdongjishi.Select(t => t.XName + t.XSeconds));

    [Fact]
    public void Timers_count_down_once_per_second_of_fight_time_and_end_on_their_own_intervals()
    {
        var h = new BattleHarness();
        var m = h.Main;
        m.bol_isStarted = true; // the scene clock runs; the automation's guards hold it back
        m.currTanSuoObj.TGuanQiaObj.GRecordList = [new GuanQia.GuanQiaRecordModel()]; // a last stage: the countdown may end it
        m.AddXingDongJiShi(5, "采集", Panel_main.CaiJiJiShiSeconds, 70);
        m.AddXingDongJiShi(6, "救人", Panel_main.JiuRenSeconds, 7);
        m.AddXingDongJiShi(1, "继续深入", Panel_main.JiXuShenRuSeconds, 0);
        var seconds = new List<string>();
        // Samples once per one-second interval. The first sample already has a second taken off,
        // so sample i shows 17 - i for 采集: sample 16 shows 1 and sample 17 finds the list empty.
        m.IntervalFired += t => { if (t == 1f) seconds.Add(Snapshot(m) + "|" + m.currSeconds_qiangzhituichudaojishi); };
        // 22 samples reach one past number 20, where the forced-exit countdown has gone from 3 to
        // 0.
        h.Host.RunUntil(() => seconds.Count == 22, 100000);
        Assert.Equal("采集17,救人7,继续深入1|0", seconds[0]);
        Assert.Equal("采集16,救人6|0", seconds[1]);
        Assert.Equal("采集10|0", seconds[7]);
        Assert.Equal("采集1|0", seconds[16]);
        Assert.Equal("|3", seconds[17]);                 // the last one ended: the forced-exit countdown starts at 3
        Assert.Equal("|0", seconds[20]);
        Assert.Single(SceneCalls.Of(m), c => c == "紧急撤离|强制退出倒计时");
        AutonomyFight.Settle(m);
    }

    [Fact]
    public void An_expiring_gathering_trip_still_under_way_marks_its_point_unreachable_and_drops_the_command()
    {
        using var a = new AutonomyFight();
        var u = a.AddHero(5, "采药人", "战士", 10, 1);
        u.SetCurrZhiLing(3, 3, "采集_70", "收到");
        // The timer is given a single second, so one deduction ends it while this cooldown still
        // keeps the hero from moving. Point 70 is named both in the command and as the timer's
        // target.
        u.currCD_move = 1000; // never arrives
        a.Main.AddXingDongJiShi(5, "采集", 1, 70);
        a.Main.KouJianXingDongJiShi();
        Assert.Contains(70L, a.Main._caijiUnreachable);
        Assert.Null(u.currZhiLing);
        Assert.Empty(a.Main.list_xingdongjishi);
    }

    /// <summary>
    /// The acting unit is busy under each of these names, but only 救人 makes its target busy and
    /// being revived as well. The actor itself never counts as being revived.
    /// </summary>
    [Theory]
    [InlineData("救人", 9L, 7L, true, true)]     // the healer and the dead hero are both busy
    [InlineData("采集", 9L, 7L, false, false)]
    [InlineData("继续深入", 1L, 0L, false, false)]
    public void Busy_and_being_revived_are_told_apart(string name, long actor, long aim, bool aimBusy, bool aimRevived)
    {
        var h = new BattleHarness();
        Assert.False(h.Main.CheckIsXingDong(actor));
        Assert.False(h.Main.CheckHasXingDong());
        h.Main.AddXingDongJiShi(actor, name, 5, aim);
        Assert.True(h.Main.CheckHasXingDong());
        Assert.True(h.Main.CheckIsXingDong(actor));
        Assert.Equal(aimBusy, h.Main.CheckIsXingDong(aim));
        Assert.Equal(aimRevived, h.Main.CheckIsBeiJiuHuo(aim));
        Assert.False(h.Main.CheckIsBeiJiuHuo(actor));
    }

    /// <summary>
    /// Unit 5 holds 采集 on 70 and 救人 on 71. A blank name or a target of 0 matches anything, and when
    /// both are given both must match: 采集 with 71 fits neither timer, so nothing is removed.
    /// </summary>
    [Theory]
    [InlineData("采集", 70L, "救人8")]
    [InlineData("", 70L, "救人8")]
    [InlineData("采集", 0L, "救人8")]
    [InlineData("", 0L, "")]
    [InlineData("采集", 71L, "采集18,救人8")]
    [InlineData("继续深入", 0L, "采集18,救人8")]
    public void A_removal_takes_the_units_timers_matching_name_and_target(string name, long aim, string left)
    {
        var h = new BattleHarness();
        h.Main.AddXingDongJiShi(5, "采集", 18, 70);
        h.Main.AddXingDongJiShi(5, "救人", 8, 71);
        h.Main.AddXingDongJiShi(6, "采集", 18, 70);
        h.Main.RemoveXingDongJiShi_Silent(5, name, aim);
        Assert.Equal(left, string.Join(",", h.Main.list_xingdongjishi.Where(t => t.HId == 5).Select(t => t.XName + t.XSeconds)));
        // Unit 6 has the same name and target as one of unit 5's timers, and must keep it in each
        // case.
        Assert.Single(h.Main.list_xingdongjishi, t => t.HId == 6);
    }

    [Fact]
    public void Adding_stops_the_countdown_and_only_a_removal_that_empties_the_list_starts_it_again()
    {
        var h = new BattleHarness();
        // A countdown already running at 2, so that the reset to 0 by adding a timer can be seen.
        h.Main.currSeconds_qiangzhituichudaojishi = 2;
        h.Main.AddXingDongJiShi(5, "采集", 18, 70);
        h.Main.AddXingDongJiShi(6, "采集", 18, 71);
        Assert.Equal(0, h.Main.currSeconds_qiangzhituichudaojishi);
        h.Main.RemoveXingDongJiShi_Silent(5, "", 0);
        h.Main.RemoveXingDongJiShi_Silent(6, "", 0);
        Assert.Equal(0, h.Main.currSeconds_qiangzhituichudaojishi); // silent removals leave it alone
        h.Main.AddXingDongJiShi(5, "采集", 18, 70);
        h.Main.AddXingDongJiShi(6, "采集", 18, 71);
        // Unit 6 still has a timer, so the list is not empty and the countdown stays off.
        h.Main.RemoveXingDongJiShi(5);
        Assert.Equal(0, h.Main.currSeconds_qiangzhituichudaojishi);
        h.Main.isDoJinJiCheLi_tt = true;
        h.Main.RemoveXingDongJiShi(6, "采集", 71);
        Assert.Equal(0, h.Main.currSeconds_qiangzhituichudaojishi); // an exit is under way
        h.Main.isDoJinJiCheLi_tt = false;
        // The list was emptied by the blocked removal above, so a timer is needed again for the
        // next removal to be the one that empties it.
        h.Main.AddXingDongJiShi(6, "采集", 18, 71);
        h.Main.RemoveXingDongJiShi(6, "采集", 71);
        Assert.Equal(3, h.Main.currSeconds_qiangzhituichudaojishi);
    }
}
