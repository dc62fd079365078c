using Varnhold.Client;
using Varnhold.Foundation;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every guarded step of the action choice logs and goes on as the battle was designed with it
/// (<see cref="GivenGuardedStepRows"/>): an error raised in the step is logged as its message followed by the error's
/// message, and the choice goes on with the given step without the error reaching the clock.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenGuardedStepRowsTests
{
    public static TheoryData<int> Rows()
    {
        var rows = new TheoryData<int>();
        foreach (var r in GivenGuardedStepRows.Steps) rows.Add(r.Step);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_guarded_step_logs_its_message_and_goes_on_with_its_step(int step)
    {
        var (_, message, goesOn) = GivenGuardedStepRows.Steps.Single(r => r.Step == step);
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 1000, xingWei: "主动", guaiWuType: 4), "我", 8, 4, BattleHarness.Melee());
        var e = h.Add(BattleHarness.Hero(2, "乙", 1000, xingWei: "跟随", guaiWuType: 4), "敌", 2, 4, BattleHarness.Melee());
        // a forced target and a command make the first two guarded steps run
        if (step == 6) u.class_qiangzhigongji = e;
        if (step <= 7) u.currZhiLing = new one_hero_prefab.ZhiLingModel { ZhiLingName = "移动", RowNum = 8, ColNum = 5 };
        var entered = new List<int>();
        u.ChoiceStepEntered += s =>
        {
            entered.Add(s);
            if (s == step) throw new InvalidOperationException("探针");
        };
        var logged = new List<string>();
        void OnLine(string line, string trace, LogLevel level) { if (level == LogLevel.Error && line.Contains("探针")) logged.Add(line); }
        GameLog.LineLogged += OnLine;
        try { u.TryDoAction_fire(); }
        finally { GameLog.LineLogged -= OnLine; }
        var check = new GivenCheck();
        check.Field("step " + step, "message", message, logged.Count == 1 && logged[0].StartsWith(message + "探针", StringComparison.Ordinal) ? message : string.Join(" | ", logged));
        int at = entered.IndexOf(step);
        check.Field("step " + step, "goes on with", goesOn, at < 0 ? "not entered" : at + 1 < entered.Count ? entered[at + 1].ToString() : "end");
        check.Done();
    }
}
