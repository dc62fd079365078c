/*
 * Checks effect timing in two ways. Interval effects are only looked up in TimedEffectTable and
 * compared field by field, with no fight run. The effects that run once are tried in a real fight:
 * a unit is placed, NamedActionRan records the engine time whenever the handler runs, and two
 * simulated seconds are played.
 */
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every timed effect of a unit is scheduled as the battle was designed with it (<see cref="GivenEffectScheduleRows"/>):
/// the interval effects by the unit's own timed-effect table, the two that run once by a fight that starts.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenEffectScheduleRowsTests
{
    [Fact]
    public void Every_given_interval_effect_is_scheduled_as_given()
    {
        var check = new GivenCheck();
        foreach (var (handler, seconds, delay, passive) in GivenEffectScheduleRows.Intervals)
        {
            var rows = TimedEffectTable.All.Where(r => r.Key == handler).ToArray();
            if (rows.Length == 0) { check.Missing(handler); continue; }
            // A handler may have several rows, so the one with the given interval is preferred;
            // failing that, the first row is used and its interval shows up as the difference.
            var row = rows.FirstOrDefault(r => r.Seconds == seconds) ?? rows[0];
            check.Field(handler, "interval", seconds, row.Seconds);
            check.Field(handler, "delay", delay, row.Delay);
            // Any other kind of test is written with its kind before the name, so it cannot pass
            // for a plain passive.
            check.Field(handler, "passive", passive, row.Test == TimedEffectTest.Always ? "" : row.Test == TimedEffectTest.Passive ? row.Name : row.Test + " " + row.Name);
        }
        check.Done();
    }

    public static TheoryData<string, float, string> Once()
    {
        var rows = new TheoryData<string, float, string>();
        // One case per passive, so a handler called for by either of two passives is tried with
        // each alone.
        foreach (var (handler, delay, passives) in GivenEffectScheduleRows.Once)
            foreach (var passive in passives) rows.Add(handler, delay, passive);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Once))]
    public void Every_given_effect_that_runs_once_runs_after_its_delay(string handler, float delay, string passive)
    {
        var h = new BattleHarness(step: 0.02f);
        var hero = BattleHarness.Hero(1, "甲", 100, xingWei: "跟随", guaiWuType: 4);
        if (passive != "") hero.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = passive, SValue = 1, SLevel = 1 });
        var u = h.Add(hero, "我", 8, 4);
        var ran = new List<float>();
        u.NamedActionRan += key => { if (key == handler) ran.Add(h.Host.Engine.Time.Time); };
        h.Host.RunSeconds(2f);
        var check = new GivenCheck();
        // The time is rounded to a whole number of 0.02 steps to remove float drift, so 0.5 is
        // step 25. If the handler did not run exactly once, the negated count is compared instead:
        // 0 for never, -2 for twice, which no positive delay can match.
        check.Field(handler + (passive == "" ? "" : " " + passive), "runs at", delay, ran.Count == 1 ? MathF.Round(ran[0] / 0.02f) * 0.02f : -ran.Count);
        check.Done();
    }
}
