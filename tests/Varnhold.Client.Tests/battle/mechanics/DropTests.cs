/*
 * Kills units in a small fight and checks which deaths the client reports for drops and what it
 * does with the answer. Each test builds a MechanicsFight, adds units, calls Kill and then runs
 * the host, because the outcome is read only after frames have passed. Reports are read from the
 * static UserController.DiaoLuoCalls; where the answer matters, DiaoLuoAnswer is set before the
 * kill.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// The tests read and set static state (UserController, SessionState), and xUnit does not run
/// classes of one collection in parallel with each other.
/// </summary>
[Collection(ClientDatabase.Name)]
public class DropTests
{
    [Theory]
    [InlineData("关卡", "敌", 1, false, 1)]
    [InlineData("关卡", "我", 1, false, 0)]
    [InlineData("关卡", "友", 1, false, 0)]
    [InlineData("PK", "敌", 1, false, 1)]
    [InlineData("PK", "我", 1, false, 0)] // the player's own fall is not the opponent's loss
    [InlineData("关卡", "敌", -1, false, 0)] // a hunter's pet
    [InlineData("关卡", "敌", 1, true, 0)]   // a summon
    public void Only_a_dying_enemy_is_reported(string levelType, string side, int type, bool summon, int reports)
    {
        using var f = new MechanicsFight(levelType);
        // The first two units stand on opposing sides, so both sides still have a unit once the
        // third has fallen.
        var master = f.Add(1, "主人", side == "敌" ? "敌" : "我", 10, 1);
        f.Add(2, "观众", side == "敌" ? "我" : "敌", 2, 2);
        var u = f.Add(3, "倒下者", side, 6, 6, type: type);
        // A summon differs from the plain enemy of the first row only in this link to its master,
        // so the link alone must suppress the report.
        if (summon) u.currFireModel.HFromHeroId = master.HeroId;
        f.Kill(u);
        f.H.Host.RunFrames(3);
        Assert.Equal(reports, UserController.DiaoLuoCalls.Count);
        if (reports == 0) return;
        // The report travels as JSON in the first entry of DataList1. HId is the dead unit's id,
        // 3; GId 77 is not set here but comes with the fight.
        var sent = MyTool.FromJSON<FireGetDataWrite.HeroDiaoLuoModel>(UserController.DiaoLuoCalls[0].DataList1[0]);
        Assert.Equal(3, sent.HId);
        Assert.Equal(77, sent.GId);
    }

    [Fact]
    public void A_kill_outside_a_level_sends_nothing()
    {
        using var f = new MechanicsFight();
        // Cleared before the kill, so the death of an otherwise reportable enemy happens with no
        // level present.
        f.Main.currTanSuoObj.TGuanQiaObj = null;
        var e = f.Add(2, "狼", "敌", 3, 3);
        f.Kill(e);
        f.H.Host.RunFrames(3);
        Assert.Empty(UserController.DiaoLuoCalls);
    }

    [Fact]
    public void The_answer_logs_drops_and_captives_and_adds_merit()
    {
        using var f = new MechanicsFight();
        f.Add(1, "剑士", "我", 10, 2);
        var e = f.Add(2, "狼", "敌", 3, 3);
        // The starting merit of 10 plus the answer's 4 gives the 14 asserted below.
        SessionState.Instance.currZhanChangResult = new GuanQia.ZhanChangResult { ZhanGong = 10 };
        // The third log record has a sort that belongs to neither list; Assert.Single on each list
        // fails if it is filed there. Key "99" matches no unit added here.
        var answer = new FireGetDataWrite.HeroDiaoLuoReturn
        {
            HId = 2,
            List_GoodsData = new() { new Goods.GoodsMoveModel { GName = "狼皮", GCount = 2, GImgNo = "皮" } },
            list_GetJingYan = new() { new ComModel.KeyValueModel { Key = "1", Value_int = 30 }, new ComModel.KeyValueModel { Key = "99", Value_int = 5 } },
            HZhanGong_get = 4,
            FRecordList_other = new()
            {
                new TanSuo.OtherLogRecord { LSort = "掉落日志", LContent = "狼皮×2" },
                new TanSuo.OtherLogRecord { LSort = "俘虏日志", LContent = "狼" },
                new TanSuo.OtherLogRecord { LSort = "别的", LContent = "?" },
            },
        };
        UserController.DiaoLuoAnswer = _ => ResultJson.Success(MyTool.ToJSON(answer));
        f.Kill(e);
        f.H.Host.RunFrames(3);
        var log = f.Main.currTanSuoObj.TFireLogObj;
        Assert.Equal("狼皮×2", Assert.Single(log.FRecordList_diaoluo).LContent);
        Assert.Equal("狼", Assert.Single(log.FRecordList_fulu).LContent);
        Assert.Equal(14, SessionState.Instance.currZhanChangResult.ZhanGong);
        SessionState.Instance.currZhanChangResult = null;
    }

    [Fact]
    public void A_failing_report_is_sent_four_times_in_all_then_given_up()
    {
        using var f = new MechanicsFight();
        f.Add(1, "剑士", "我", 10, 2);
        var e = f.Add(2, "狼", "敌", 3, 3);
        // Every answer is a failure, so the count is the first send plus three retries, 4; six
        // seconds are run to let them all happen.
        UserController.DiaoLuoAnswer = _ => ResultJson.Fail("不是当前关卡");
        f.Kill(e);
        f.H.Host.RunSeconds(6f);
        Assert.Equal(4, UserController.DiaoLuoCalls.Count);
        Assert.Contains(f.State.Log, l => l.Contains("掉落请求重试3次仍失败，HId=2"));
    }

    [Fact]
    public void Two_last_enemies_dying_together_report_each_kill_once()
    {
        using var f = new MechanicsFight();
        f.Add(1, "剑士", "我", 10, 2);
        var a = f.Add(2, "狼", "敌", 3, 3);
        var b = f.Add(3, "狼王", "敌", 3, 4);
        f.Kill(a);
        f.Kill(b);
        // The repeated kill of the same unit must add no third report; all three calls come before
        // any frame runs.
        f.Kill(b);
        f.H.Host.RunFrames(3);
        Assert.Equal(new long[] { 2, 3 }, UserController.DiaoLuoCalls.Select(c => MyTool.FromJSON<FireGetDataWrite.HeroDiaoLuoModel>(c.DataList1[0]).HId));
    }
}
