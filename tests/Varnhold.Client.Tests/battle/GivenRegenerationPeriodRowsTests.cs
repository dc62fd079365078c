using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every periodic operation of <see cref="GivenRegenerationPeriodRows"/> shows at the marks of its period as the loop
/// runs in 0.2-second steps, and nowhere else: a scene where only that operation changes what it reads, over 12 seconds,
/// changes it exactly at the steps where the loop's block of that period runs. What a row says beyond its period (the
/// freeze that skips a second, the place in the 2-second group, the caller that also runs it) is driven as well.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenRegenerationPeriodRowsTests
{
    private const int Steps = 60;

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    private static (BattleHarness H, one_hero_prefab U) Unit(string zhiYe, int row = 6)
    {
        var h = new BattleHarness(step: 0.2f);
        var hero = BattleHarness.Hero(1, "甲", 1000, xingWei: "跟随", guaiWuType: 4);
        hero.HZhiYe = zhiYe;
        var u = h.Add(hero, "我", row, 4);
        return (h, u);
    }

    /// <summary>The scene of one operation, and the value only that operation changes in it.</summary>
    private static (BattleHarness H, one_hero_prefab U, Func<int> Read) Scene(string operation)
    {
        switch (operation)
        {
            case "DoNengLiangHuiFu":
            {
                var (h, u) = Unit("盗贼");
                u.currFireModel.HObj.HShuXingObj.HNengLiang = 1000;
                return (h, u, () => u.currFireModel.HNengLiang_curr);
            }
            case "DoShengMingHuiFu":
            {
                var (h, u) = Unit("战士");
                u.currFireModel.HObj.HShuXingObj.HXue_add = 1;
                u.currFireModel.HXue_curr = 500;
                return (h, u, () => u.currFireModel.HXue_curr);
            }
            case "DoNuQiAddOrXiaoTui":
            {
                var (h, u) = Unit("战士");
                u.currFireModel.HFireTime = 100;
                return (h, u, () => u.currFireModel.HNu_curr);
            }
            case "CheckAndXiaoWang":
            {
                var (h, u) = Unit("战士", row: 12);
                return (h, u, () => u.isSiWang ? 1 : 0);
            }
            case "DoFaLiHuiFu":
            {
                var (h, u) = Unit("法师");
                u.currFireModel.HObj.HShuXingObj.HLan = 5000;
                u.currFireModel.HObj.HShuXingObj.HLan_add = 4;
                return (h, u, () => u.currFireModel.HLan_curr);
            }
            default:
            {
                var (h, u) = Unit("战士");
                u.currFireModel.HDun_curr = 5000;
                return (h, u, () => u.currFireModel.HDun_curr);
            }
        }
    }

    /// <summary>The steps at which the read value changed, and the steps at which the loop's block of the period ran.</summary>
    private static (List<int> Changed, List<int> Marks) Run(BattleHarness h, one_hero_prefab u, Func<int> read, int period, int steps = Steps)
    {
        var marks = new List<int>();
        u.IntervalWorkRan += s => { if (s == period) marks.Add(u.ClockSteps); };
        var changed = new List<int>();
        int last = read();
        for (int i = 0; i < steps; i++)
        {
            h.Host.RunFrames(1);
            int now = read();
            if (now != last) changed.Add(u.ClockSteps);
            last = now;
        }
        return (changed, marks);
    }

    [Fact]
    public void Every_given_operation_runs_at_the_marks_of_its_period_and_where_its_row_places_it()
    {
        var check = new GivenCheck(Departures);
        foreach (var (op, period, also) in GivenRegenerationPeriodRows.Periods)
        {
            int seconds = int.Parse(period[..period.IndexOf(' ')]);
            var (h, u, read) = Scene(op);
            var (changed, marks) = Run(h, u, read, seconds);
            // a despawn happens once, at the first mark; the others at every one
            check.Field(op, "period", op == "CheckAndXiaoWang" ? marks.Take(1) : marks, changed);
            if (period.Contains("冻结")) check.Field(op, "frozen", "skipped", FrozenSecond());
            if (period.Contains("first") || period.Contains("second,") || period.EndsWith("second")) check.Field(op, "group", "health before rage", GroupOrder());
            if (also.StartsWith("DoShengMingHuiFu")) check.Field(op, "also called by", also, FlowOfMind());
        }
        check.Done();
    }

    // a rogue frozen over its first second mark regains nothing there and regains at the next
    private static string FrozenSecond()
    {
        var (h, u, read) = Scene("DoNengLiangHuiFu");
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = one_hero_prefab.StFreeze, StateName = "冰冻", StateSeconds_curr = 1 });
        var (changed, _) = Run(h, u, read, 1, 10);
        return changed.SequenceEqual([10]) ? "skipped" : "regained at [" + string.Join(", ", changed) + "]";
    }

    // a warrior out of a fight ten points short of full health with blood rage: the health mark heals it full first, so
    // the rage mark finds it whole and lets two points of rage fade instead of turning them into health
    private static string GroupOrder()
    {
        var (h, u) = Unit("战士");
        var m = u.currFireModel;
        m.FDicList_BeiDong["狂暴·浴血之躯"] = 1;
        m.HObj.HShuXingObj.HXue_add = 15;
        m.HXue_curr = 990;
        m.HNu_curr = 50;
        Run(h, u, () => m.HNu_curr, 2, 10);
        return m.HNu_curr == 48 ? "health before rage" : m.HNu_curr == 0 ? "rage before health" : "rage " + m.HNu_curr;
    }

    // a wounded caster with the flow of mind regains mana at its first health mark too, once in six seconds
    private static string FlowOfMind()
    {
        var (h, u, read) = Scene("DoFaLiHuiFu");
        u.currFireModel.FDicList_BeiDong["心灵之流"] = 1;
        u.currFireModel.HObj.HShuXingObj.HXue_add = 1;
        u.currFireModel.HXue_curr = 500;
        var (changed, _) = Run(h, u, read, 2, 10);
        return changed.SequenceEqual([10]) ? "DoShengMingHuiFu (\"心灵之流\")" : "mana at [" + string.Join(", ", changed) + "]";
    }
}
