/*
 * Checks passives that act when a battle starts: side-wide bonuses, block from strength, wolf and
 * fish-man bonuses, and companions. With registers the passive first, then Start clears the unit's
 * done flag and runs ChuLiKaiZhanXiaoGuo by hand. Attribute tests read values before and after, so
 * the expected numbers are gains and not totals. Dice come from the scene's scripted queue, except
 * for the summons, which use a seeded source.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>The battle-start phase of the scene's unit A (side "我" with P; T, N, S, F on side "敌"), run again by hand.</summary>
[Collection(ClientDatabase.Name)]
public class BattleStartTests
{
    /// <summary>
    /// The done flag must be cleared, or the phase would return without effect. Requiring an empty
    /// queue afterwards proves that the phase drew exactly the scripted rolls, no fewer.
    /// </summary>
    private static void Start(EffectScene s, params double[] rolls)
    {
        s.Rolls.Enqueue(rolls);
        s.A.bol_kaizhanDone = false;
        s.A.ChuLiKaiZhanXiaoGuo();
        Assert.Empty(s.Errors);
        Assert.Equal(0, s.Rolls.Remaining);
    }

    /// <summary>
    /// Attributes are addressed by number: in these tests 16 is physical damage, 36 critical chance
    /// and 40 block.
    /// </summary>
    private static int Attr(one_hero_prefab u, int a) => u.GetShuXingValueByShuXingName_Inner(a);

    [Fact]
    public void The_phase_runs_once_per_unit()
    {
        using var s = new EffectScene();
        s.With("刺杀·冷血", 1);
        Start(s);
        // Called without clearing the flag, so the count stays at 3 from the first run.
        s.A.ChuLiKaiZhanXiaoGuo();
        Assert.Equal(3, s.A.count_lengxue);
    }

    /// <summary>
    /// The gain is the passive's value with a floor of 20: 10 becomes 20, 30 stays 30. Ally P gets
    /// it as well, enemy T does not.
    /// </summary>
    [Theory]
    [InlineData(10f, 20)]
    [InlineData(30f, 30)]
    public void Might_gives_the_whole_side_at_least_twenty_physical_damage(float v, int gain)
    {
        using var s = new EffectScene();
        s.With("威风", v);
        int a = Attr(s.A, 16), p = Attr(s.P, 16), t = Attr(s.T, 16);
        Start(s);
        Assert.Equal((a + gain, p + gain, t), (Attr(s.A, 16), Attr(s.P, 16), Attr(s.T, 16)));
    }

    /// <summary>
    /// The rows fit one block point per 20 strength, rounded down and cut off at a block of 20.
    /// Strength 200 would give 10, but a block of 15 has room for 5; strength 19 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(15, 200, 5)]
    [InlineData(20, 200, 0)]
    [InlineData(10, 60, 3)]
    [InlineData(10, 19, 0)]
    public void Tombstone_block_tops_block_up_to_twenty_from_strength(int block, int strength, int gain)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HShuXingObj.HGeDang = block;
        s.A.currFireModel.HObj.HShuXingObj.HLiLiang = strength;
        s.With("墓碑格挡", 1);
        Start(s);
        Assert.Equal(block + gain, Attr(s.A, 40));
    }

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(3, 14, 0)]
    public void The_lead_wolf_alone_gains_critical_chance_and_with_a_pack_physical_damage(int wolves, int damage, int crit)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HSort = "狼人";
        // The pack is A, P and one added ally. With three wolves the bonus goes to damage and
        // critical chance stays as it was.
        if (wolves == 3)
        {
            s.P.currFireModel.HObj.HSort = "狼人";
            var extra = s.H.Add(BattleHarness.Hero(9, "狼", 1000), "我", 9, 4);
            extra.currFireModel.HObj.HSort = "狼人";
        }
        s.With("头狼", 5);
        int d = Attr(s.A, 16), c = Attr(s.A, 36);
        Start(s);
        Assert.Equal((d + damage, c + crit), (Attr(s.A, 16), Attr(s.A, 36)));
    }

    [Fact]
    public void Deep_sea_favour_turns_neighbours_into_fish_men_then_raises_every_fish_man_of_the_side()
    {
        using var s = new EffectScene();
        // P has to stand next to A to be converted. Its gain of 100 also shows the order:
        // conversion comes before the raise, or P would not yet count as a fish man.
        s.Move(s.P, 7, 4);
        s.A.currFireModel.HObj.HSort = "鱼人";
        s.With("深海认可", 10);
        int a = Attr(s.A, 5), p = Attr(s.P, 5);
        Start(s);
        Assert.Equal("鱼人", s.P.currFireModel.HObj.HSort);
        Assert.Equal("战士", s.T.currFireModel.HObj.HZhiYe); // an enemy neighbour is no friend
        Assert.NotEqual("鱼人", s.T.currFireModel.HObj.HSort);
        Assert.Equal((a + 100, p + 100), (Attr(s.A, 5), Attr(s.P, 5)));
    }

    [Fact]
    public void The_first_companion_passive_locks_out_a_later_one()
    {
        using var s = new EffectScene();
        s.With("野猪跟随", 1);
        s.With("狼卫跟随", 1);
        s.Rolls.Fallback = new Varnhold.Core.SystemRandomSource(3); // the summons draw their cells
        s.A.bol_kaizhanDone = false;
        s.A.ChuLiKaiZhanXiaoGuo();
        Assert.Empty(s.Errors);
        // The companion passives share one cooldown key. The boar's summons sets it, so the wolf
        // guard finds it taken and the summon list holds the boar alone.
        Assert.True(s.A.CheckNeiZhiCD(StartCompanions.Key));
        Assert.Equal(new[] { "野猪" }, s.A.GetZhaoHuanWuList(null, false).Select(u => u.currFireModel.HObj.HName_model));
    }
}
