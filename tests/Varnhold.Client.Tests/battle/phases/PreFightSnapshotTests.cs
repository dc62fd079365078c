/*
 * Checks EnsureZhanQianBaseSnapshot, which holds in zhanQianBaseShuXing a separate copy of the
 * hero's attributes and ties it to the static counter ZhanQianBattleEpoch. The tests change the
 * live hero or the counter between calls, then see whether the held object was replaced.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The copy of a unit's base attributes taken as it enters a battle.</summary>
[Collection(ClientDatabase.Name)]
public class PreFightSnapshotTests
{
    [Fact]
    public void The_copy_is_taken_once_per_battle_and_again_in_the_next_one()
    {
        using var s = new EffectScene();
        var hero = s.A.currFireModel.HObj;
        s.A.EnsureZhanQianBaseSnapshot();
        var first = s.A.zhanQianBaseShuXing;
        Assert.NotNull(first);
        Assert.NotSame(hero.HShuXingObj, first);
        hero.HShuXingObj.HGong_wu = 555;
        s.A.EnsureZhanQianBaseSnapshot();
        Assert.Same(first, s.A.zhanQianBaseShuXing); // same hero, same battle: kept
        Assert.Equal(100, first.HGong_wu);
        // A raised epoch means the next battle, so the call below copies afresh and picks up the
        // 555 that the first copy, still at 100, had ignored.
        one_hero_prefab.ZhanQianBattleEpoch++;
        s.A.EnsureZhanQianBaseSnapshot();
        Assert.Equal(555, s.A.zhanQianBaseShuXing.HGong_wu);
        Assert.Empty(s.Errors);
    }

    [Fact]
    public void A_unit_without_attributes_takes_no_new_copy_and_the_window_stays_shut_while_collection_is_off()
    {
        using var s = new EffectScene();
        var taken = s.A.zhanQianBaseShuXing; // the entry took it
        Assert.NotNull(taken);
        s.A.currFireModel.HObj.HShuXingObj = null;
        // With the epoch raised a new copy would be due, so only the missing attributes can
        // explain the old one staying.
        one_hero_prefab.ZhanQianBattleEpoch++;
        s.A.EnsureZhanQianBaseSnapshot();
        Assert.Same(taken, s.A.zhanQianBaseShuXing);
        Assert.Empty(s.Errors);
        s.A.StartZhanQianWindow();
        Assert.False(one_hero_prefab.ZQ_Collecting);
    }
}
