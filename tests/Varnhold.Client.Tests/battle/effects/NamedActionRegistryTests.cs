/*
 * Checks that EffectRegistry.UnitActions is the single source of named actions and that a unit's
 * dic_act binds them to that unit. The first test schedules an action through DelayAct, lets the
 * host run past the delay and uses the NamedActionRan event and the neighbours' health to see
 * which unit it ran on. The second compares the lookups of two units on different sides entry by
 * entry.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The unit's named actions come from the one registry: a unit only looks them up, and each runs on the unit that scheduled it.</summary>
[Collection(ClientDatabase.Name)]
public class NamedActionRegistryTests
{
    [Fact]
    public void A_scheduled_named_action_runs_on_the_unit_that_scheduled_it_and_an_unknown_name_schedules_nothing()
    {
        using var f = new MechanicsFight();
        var left = f.Add(1, "辐射者甲", "敌", 3, 1);
        var right = f.Add(2, "辐射者乙", "敌", 3, 8);
        foreach (var u in new[] { left, right })
        {
            u.currFireModel.FDicList_BeiDong["辐射粉尘"] = 7;
            // Both cooldowns far exceed the 0.3 seconds run below, so the units' own turns do not
            // disturb the health being compared.
            u.currCD_move = u.currCD_gonggong = 999;
        }
        var nearLeft = f.Add(3, "剑士", "我", 4, 1, 100);
        var nearRight = f.Add(4, "弓手", "我", 4, 8, 100);
        foreach (var u in new[] { nearLeft, nearRight }) u.currCD_move = u.currCD_gonggong = 999;
        var ran = new List<(long, string)>();
        left.NamedActionRan += k => ran.Add((left.HeroId, k));
        right.NamedActionRan += k => ran.Add((right.HeroId, k));

        Assert.True(left.DelayAct("DoFuSheFenChen", 0.1f));
        Assert.False(left.DelayAct("DoNoSuchThing", 0.1f));
        Assert.False(left.DelayAct(null, 0.1f));
        Assert.False(left.RunNamedEffect("DoNoSuchThing"));
        f.H.Host.RunSeconds(0.3f);

        // The filter leaves out other actions the units may run meanwhile; exactly one entry must
        // remain, and it must carry the left unit's id.
        Assert.Equal(new[] { (1L, "DoFuSheFenChen") }, ran.Where(r => r.Item2 == "DoFuSheFenChen"));
        Assert.True(nearLeft.currFireModel.HXue_curr < 100);
        Assert.Equal(100, nearRight.currFireModel.HXue_curr);
        // RunNamedEffect acts before it returns, so the health is read without running the host.
        Assert.True(right.RunNamedEffect("DoFuSheFenChen"));
        Assert.True(nearRight.currFireModel.HXue_curr < 100);
    }

    [Fact]
    public void Every_unit_sees_the_same_registry_through_its_lookup()
    {
        using var f = new MechanicsFight();
        var a = f.Add(1, "甲", "敌", 3, 1);
        var b = f.Add(2, "乙", "我", 9, 1);
        Assert.NotEmpty(EffectRegistry.UnitActions);
        Assert.All(EffectRegistry.UnitActions, kv =>
        {
            Assert.Equal(kv.Key, kv.Value.Method.Name);
            Assert.True(a.dic_act.TryGetValue(kv.Key, out var onA));
            Assert.True(b.dic_act.TryGetValue(kv.Key, out var onB));
            // The same method must be bound to a different target for each unit; a shared delegate
            // would act on the wrong one.
            Assert.Same(a, onA.Target);
            Assert.Same(b, onB.Target);
        });
        Assert.False(a.dic_act.ContainsKey("DoNoSuchThing"));
        Assert.Throws<KeyNotFoundException>(() => a.dic_act["DoNoSuchThing"]);
    }
}
