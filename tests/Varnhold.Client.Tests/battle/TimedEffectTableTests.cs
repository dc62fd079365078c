/*
 * Checks the table of timed effects and the unit loop that works through it. Rows form blocks by
 * Seconds, the interval at which a block comes due, and each row's Delay puts its effect somewhat
 * later. The second test listens to the unit's events and compares the time of the block with that
 * of the effect.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class TimedEffectTableTests
{
    [Fact]
    public void Each_block_holds_its_effects_and_every_delay_ends_before_the_block_is_due_again()
    {
        var counts = TimedEffectTable.All.GroupBy(r => r.Seconds).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 10, [2] = 24, [3] = 45, [4] = 8, [5] = 49, [8] = 5, [10] = 2, [15] = 5, [20] = 3 }, counts);
        Assert.All(TimedEffectTable.All, r => Assert.InRange(r.Delay, 0.001f, r.Seconds - 0.001f));
        // One key may stand in two blocks, so a key alone does not identify a row.
        Assert.Equal(new[] { 5, 8 }, TimedEffectTable.All.Where(r => r.Key == "DoKongHe").Select(r => r.Seconds));
        Assert.All(TimedEffectTable.All.Where(r => r.Test != TimedEffectTest.Always), r => Assert.False(string.IsNullOrEmpty(r.Name)));
    }

    [Fact]
    public void A_block_schedules_an_owned_passive_effect_after_its_delay_and_skips_unowned_ones()
    {
        var h = new BattleHarness(step: 0.02f);
        var u = h.Add(BattleHarness.Hero(1, "圣骑士", 100, xingWei: "跟随", guaiWuType: 4), "我", 8, 4);
        var ran = new List<(string, float)>();
        u.NamedActionRan += key =>
        {
            if (key == "DoFuMoJiuShu") ran.Add(("救赎", h.Host.Engine.Time.Time));
            else if (key == "DoZiRanShengZhang") ran.Add(("生长", h.Host.Engine.Time.Time));
        };
        u.currFireModel.FDicList_BeiDong["附魔·救赎"] = 1;
        float? blockAt = null;
        // Only the first run of the 5-second block is kept, as the point the delay is measured
        // from.
        u.IntervalWorkRan += s => { if (s == 5 && blockAt == null) blockAt = h.Host.Engine.Time.Time; };
        h.Host.RunSeconds(7f);
        Assert.NotNull(blockAt);
        var (name, at) = Assert.Single(ran);
        Assert.Equal("救赎", name);
        // An effect can only run on a frame, so the upper bound allows a little more than one
        // 0.02-second step.
        Assert.InRange(at - blockAt.Value, 0.98f - 0.001f, 0.98f + 0.03f);
    }
}
