/*
 * Tests the research schedule of a legion: an ordered, comma-separated list of technologies and a
 * start time from which elapsed minutes are paid out. AddOrUpdatePaiCheng checks and stores the
 * list, DoJieSuanJunTuanKeJiPaiCheng spends the minutes from the head onwards, and
 * ValidateAndFixPaiCheng removes entries that no longer qualify. Prepare must run before Set,
 * because it raises the level and then has the technology rows created that Set changes. In these
 * rows KState is 0 for inactive, 1 for active and 2 for completed.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ScheduleTests : AccountTestBase
{
    private static JunTuanKeJiService Tech => JunTuanKeJiService.Instance;
    private const string A = "次级移动速度", B = "初级采集速度";

    /// <summary>A legion at level 2 with A (60 minutes) and B (120 minutes, its first grade done) activated.</summary>
    private void Prepare(int stateA = 1)
    {
        var j = JunTuanService.Instance.GetJunTanObjByUId(U);
        j.JLevel = 2;
        LocalDB.Update(j);
        Tech.GetJunTuanKeJiListByUId(U);
        Set(A, stateA);
        Set("次级采集速度", 2);
        Set(B, 1);
    }

    private static void Set(string name, int state)
    {
        var k = Tech.GetJunTuanKeJiByName(U, name);
        k.KState = state;
        LocalDB.Update(k);
    }

    private static (int, int) Points(string name)
    {
        var k = Tech.GetJunTuanKeJiByName(U, name);
        return (k.KKeJi_curr, k.KState);
    }

    /// <summary>
    /// With 90 minutes, A takes its 60 and completes, B gets 30, and the start moves on by 90. With
    /// 59.9 only 59 are spent, and the start moves by 59 so the fraction still counts later. With
    /// 200, both finish after 180 and the schedule is gone; a clock set back by 5 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 60, 2, 30, 1, "初级采集速度", 90)]
    [InlineData(59.9, 59, 1, 0, 1, "次级移动速度,初级采集速度", 59)]
    [InlineData(60, 60, 2, 0, 1, "初级采集速度", 60)]
    [InlineData(200, 60, 2, 120, 2, null, 0)]
    [InlineData(-5, 0, 1, 0, 1, "次级移动速度,初级采集速度", 0)]
    public void SettlementSpendsWholeMinutesInOrder(double minutes, int aPoints, int aState, int bPoints, int bState, string list, int moved)
    {
        Prepare();
        // Blank pieces and surrounding spaces are dropped before storing, as the next assertion
        // shows.
        Assert.Equal("", Tech.AddOrUpdatePaiCheng(U, A + ", ,  " + B + ","));
        Assert.Equal(A + "," + B, Tech.GetJunTuanKeJiPaiChengByUId(U).PKeJiName_str);
        GameClock.SetNow(T0.AddMinutes(minutes));
        Assert.Equal("", Tech.DoJieSuanJunTuanKeJiPaiCheng(U));
        Assert.Equal((aPoints, aState), Points(A));
        Assert.Equal((bPoints, bState), Points(B));
        var p = Tech.GetJunTuanKeJiPaiChengByUId(U);
        Assert.Equal(list, p?.PKeJiName_str);
        if (p != null) Assert.Equal(T0.AddMinutes(moved), p.PTime_begin);
    }

    [Fact]
    public void AnInactiveHeadBanksTheMinutesUntilItIsActivated()
    {
        Prepare();
        Assert.Equal("", Tech.AddOrUpdatePaiCheng(U, A + "," + B));
        Set(A, 0);
        GameClock.SetNow(T0.AddMinutes(100));
        Tech.DoJieSuanJunTuanKeJiPaiCheng(U);
        Assert.Equal((0, 0), Points(A));
        Set(A, 1);
        Tech.DoJieSuanJunTuanKeJiPaiCheng(U);
        Assert.Equal((60, 2), Points(A));
        // The 100 minutes were kept whole while A was inactive: 60 go to A and the remaining 40 to
        // B.
        Assert.Equal((40, 1), Points(B));
    }

    /// <summary>
    /// Text made only of separators passes the argument check but yields no entries, hence its own
    /// message.
    /// </summary>
    [Theory]
    [InlineData("", "参数错误")]
    [InlineData(" , ", "排程列表不能为空")]
    [InlineData("不存在的科技", "找不到科技：不存在的科技")]
    [InlineData("初级移动速度", "科技【初级移动速度】尚未激活，请先激活")]
    [InlineData("次级采集速度", "科技【次级采集速度】已完成，无需加入排程")]
    [InlineData("次级移动速度,次级移动速度", "排程列表中存在重复科技：次级移动速度")]
    public void StoringRefusesWhatCannotBeResearched(string text, string message)
    {
        Prepare();
        Assert.Equal(message, Tech.AddOrUpdatePaiCheng(U, text));
        Assert.Null(Tech.GetJunTuanKeJiPaiChengByUId(U));
    }

    [Fact]
    public void APrerequisiteCountsWhenListedEarlier()
    {
        Prepare();
        Set("初级移动速度", 1);
        // Both technologies are active, so the order of the list alone decides: a prerequisite
        // placed later does not count.
        Assert.Equal("前置未满足：【初级移动速度】需要先完成或排程前置科技【次级移动速度】", Tech.AddOrUpdatePaiCheng(U, "初级移动速度," + A));
        Assert.Equal("", Tech.AddOrUpdatePaiCheng(U, A + ",初级移动速度"));
    }

    [Fact]
    public void TheCapCountsOnlyTheEntriesBeforeTheCurrentOne()
    {
        var j = JunTuanService.Instance.GetJunTanObjByUId(U);
        j.JLevel = 5;
        LocalDB.Update(j);
        Tech.GetJunTuanKeJiListByUId(U);
        // six 300-minute fifth grades, each with its four earlier grades completed
        var series = new[] { "移动速度", "采集速度", "杀怪经验", "任务经验", "任务金币", "精力上限" };
        foreach (var s in series)
        {
            foreach (var g in new[] { "次级", "初级", "中级", "高级" }) Set(g + s, 2);
            Set("特级" + s, 1);
        }
        // Five entries make 1500 minutes, above the cap of 1440, yet pass because only 1200 stand
        // before the fifth. A sixth finds 1500 before it and is refused.
        Assert.Equal("", Tech.AddOrUpdatePaiCheng(U, string.Join(",", series.Take(5).Select(s => "特级" + s))));
        Assert.Equal("排程总时长已达24小时上限，无法继续添加【特级精力上限】", Tech.AddOrUpdatePaiCheng(U, string.Join(",", series.Select(s => "特级" + s))));
    }

    [Fact]
    public void TheRepairDropsWhatCanNoLongerBeResearched()
    {
        Prepare();
        Assert.Equal("", Tech.AddOrUpdatePaiCheng(U, A + "," + B));
        Set(B, 2);
        Tech.ValidateAndFixPaiCheng(U);
        Assert.Equal(A, Tech.GetJunTuanKeJiPaiChengByUId(U).PKeJiName_str);
        Set(A, 2);
        Tech.ValidateAndFixPaiCheng(U);
        // Once its last entry is dropped the schedule itself is removed, not kept with an empty
        // list.
        Assert.Null(Tech.GetJunTuanKeJiPaiChengByUId(U));
    }
}
