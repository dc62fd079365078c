/*
 * Checks how a hero's combat ratings are summed into a total S and scaled down once S passes a
 * budget of about 201.565. Adding a roster hero to the harness already takes the snapshot, which
 * is kept in the ys_ fields. To test other totals, a test writes ys_S directly and resets the
 * cached frame before it reads the scale.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class RatingBudgetTests
{
    private static one_hero_prefab Roster(int guaiWuType = 6)
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "甲", 100, guaiWuType: guaiWuType);
        var s = hero.HShuXingObj;
        s.HBaoJi_wu = 40; s.HMingZhong_wu = 30; s.HMingZhong_fa = 0; s.HJingZhun = 10; s.HShanBi = 20; s.HGeDang = 30;
        return h.Add(hero, "我", 8, 4);
    }

    [Fact]
    public void A_modest_hero_is_under_the_budget_and_reads_unscaled()
    {
        var u = Roster();
        u.CaptureYuSuanSnapshot();
        Assert.True(u.ys_hasSnapshot);
        Assert.Equal(121.4f, u.GetYuSuanS(), 3);
        // The numbers name the stats: 36 is critical, 40 is block and, further down, 30 is hit.
        Assert.Equal(40, u.GetShuXingValueByShuXingName(36));
        Assert.Equal(30, u.GetShuXingValueByShuXingName(40));
    }

    /// <summary>
    /// The scale is the budget divided by S, never below 0.8: 201.565 / 230 is 0.8764, while 400
    /// would give 0.504 and is held at 0.8. Results are cut to whole numbers, so block 7 × 0.8 =
    /// 5.6 reads 5. In the last row 40 × 0.99933 would be cut to 39, which the 0.999 limit
    /// prevents.
    /// </summary>
    [Theory]
    [InlineData(230f, 0.8764f, 35, 6)]
    [InlineData(251.96f, 0.8f, 32, 5)]
    [InlineData(400f, 0.8f, 32, 5)]
    [InlineData(201.565f, 1f, 40, 7)]
    [InlineData(201.7f, 0.99933f, 40, 7)] // a scale of 0.999 or more leaves the value alone
    public void Above_the_budget_critical_and_block_shrink_but_hit_does_not(float s, float scale, int crit, int block)
    {
        var u = Roster();
        u.currFireModel.HObj.HShuXingObj.HGeDang = 7;
        u.currFireModel.HObj.HShuXingObj.HMingZhong_wu = 300;
        u.ys_hasSnapshot = true;
        u.ys_S = s;
        u.ys_frame = -1; // the scale is cached per frame
        Assert.Equal(scale, u.GetYuSuanScale(), 3);
        Assert.Equal(crit, u.GetShuXingValueByShuXingName(36));
        Assert.Equal(block, u.GetShuXingValueByShuXingName(40));
        Assert.Equal(300, u.GetShuXingValueByShuXingName(30));
    }

    [Fact]
    public void A_roster_hero_takes_its_snapshot_when_it_enters_the_battle()
    {
        var u = Roster();
        Assert.True(u.ys_hasSnapshot);
        Assert.Equal((30, 40, 10, 20, 30), (u.ys_mz, u.ys_bj, u.ys_jz, u.ys_sb, u.ys_gd));
        Assert.EndsWith("(1) S=121/202 ×1.00", u.GetYuSuanDebugStr());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void Monsters_and_pets_take_no_snapshot(int guaiWuType)
    {
        // Both tries are refused, the one on entering the battle and the direct call that follows.
        var u = Roster(guaiWuType);
        u.CaptureYuSuanSnapshot();
        Assert.False(u.ys_hasSnapshot);
        Assert.Equal("", u.GetYuSuanDebugStr());
    }

    [Fact]
    public void A_second_battle_start_keeps_the_first_snapshot()
    {
        var u = Roster();
        u.CaptureYuSuanSnapshot();
        // The snapshot holds copied numbers, so raising the live stat to 70 leaves the stored 40
        // as it is.
        u.currFireModel.HObj.HShuXingObj.HBaoJi_wu = 70;
        u.CaptureYuSuanSnapshot();
        Assert.Equal(40, u.ys_bj);
    }
}
