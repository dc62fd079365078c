/*
 * Guards the link between TimedEffectTable, whose rows name effects by key, and the handlers a
 * unit exposes in dic_act. One test checks that the names resolve to properly bound methods, one
 * calls the scheduled handlers directly with and without their passives, and one lets the running
 * fight fire an effect by itself. A new handler without a schedule row is covered only if its name
 * is added to Unscheduled.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every timed named effect of the schedule resolves to its own handler in the unit's action table.</summary>
[Collection(ClientDatabase.Name)]
public class NamedEffectCoverageTests
{
    // The handlers that stand in the table without a schedule row: run once after load, or fired by nothing yet.
    private static readonly string[] Unscheduled =
    [
        "DoKongHePaoXiao", "DoDuoLuoXianXue", "DoJiaoBaBa", "DoFreeGuYongBingHanHua", "DoShengMingChouQu", "DoHuoYanBingShe",
        "DoShengMingJuanGu", "DoTuLingHuaShi", "DoFaLiFengBao",
        "DoCanYing", "DoCanQueZhiYing",
    ];

    [Fact]
    public void Every_scheduled_name_and_every_unscheduled_handler_is_the_real_method_of_that_name()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "单位", "敌", 5, 4);
        var names = TimedEffectTable.All.Select(r => r.Key).Concat(Unscheduled).Distinct().ToList();
        var missing = names.Where(n => !u.dic_act.ContainsKey(n)).ToList();
        Assert.Empty(missing);
        // A key that is present is not enough: the delegate must carry the method of the same name
        // and be bound to this very unit, which a placeholder or a shared handler would fail.
        var wrong = names.Where(n => u.dic_act[n].Method.Name != n || u.dic_act[n].Target != u).ToList();
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_scheduled_handler_runs_without_its_passive_and_without_targets_quietly()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "单位", "敌", 5, 4, 1000);
        // The first pass runs with no passive owned and no other unit on the field; the second
        // repeats it with the passive rows' values set, still without a target.
        foreach (var row in TimedEffectTable.All) u.dic_act[row.Key]();
        foreach (var row in TimedEffectTable.All.Where(r => r.Test == TimedEffectTest.Passive))
            u.currFireModel.FDicList_BeiDong[row.Name] = 5;
        foreach (var row in TimedEffectTable.All) u.dic_act[row.Key]();
        Assert.False(u.isSiWang && u.currFireModel.HXue_curr > 0);
    }

    [Fact]
    public void The_tick_fires_a_scheduled_effect_of_an_owned_passive_after_its_interval()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "元素", "敌", 1, 1, 1000);
        u.currFireModel.HObj.HXingWei = "跟随";
        u.currFireModel.FDicList_BeiDong["纯净体质"] = 1;
        u.AddState(Core.Model.Skill.StateType.生命流失, "敌方", "中毒", 60, -1, "自然", 0, "", "", null, false);
        var foe = f.Add(2, "远处", "我", 11, 8, 100000);
        foe.currFireModel.HObj.HXingWei = "跟随";
        // The poison is added for 60, so its disappearance by time 8 comes from the effect, and
        // the lower bound of 5 shows that the effect waited for its interval.
        Assert.True(f.H.Host.RunUntil(() => u.TryGetStateObjByName("中毒", "") == null, 30 * 8));
        Assert.InRange(f.H.Host.Engine.Time.Time, 5f, 8f);
    }
}
