/*
 * Checks the questions a unit asks about the field: who is an ally, how far a cell is, who stands
 * behind a target, which units fit a condition, and whether an enemy is within alert range. The
 * charge test goes further, as it starts a move and lets time run until the unit has arrived.
 * Tests that need units build their own harness, and the cells they choose set the distances.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class QueryTests
{
    /// <summary>
    /// Only 敌 matters: an empty side and 我 are allied because neither is an enemy, and two enemies
    /// are allied with each other.
    /// </summary>
    [Theory]
    [InlineData("我", "友", true)]
    [InlineData("我", "敌", false)]
    [InlineData("友", "敌", false)]
    [InlineData("", "我", true)]
    [InlineData("敌", "敌", true)]
    public void Sides_are_allied_when_both_or_neither_are_enemies(string a, string b, bool allied) =>
        Assert.Equal(allied, one_hero_prefab.CheckIsYouJun(a, b));

    [Fact]
    public void Distances_are_king_moves_and_the_line_behind_a_target_takes_only_enemies()
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 5, 5);
        // Distance is the larger of the row and column differences, so (5,5) to (2,8) is 3 and not
        // 6.
        Assert.Equal(1, me.JiSuanFanWei(4, 4));
        Assert.Equal(3, me.JiSuanFanWei(2, 8));
        var target = h.Add(BattleHarness.Hero(2, "乙", 100), "敌", 4, 5);
        var behind = h.Add(BattleHarness.Hero(3, "丙", 100), "敌", 2, 5);
        h.Add(BattleHarness.Hero(4, "丁", 100), "我", 3, 5);
        // The target itself is not in the result. The ally at (3,5) is skipped but does not stop
        // the line, so the enemy at (2,5) is still found.
        Assert.Equal(new[] { behind }, me.GetHeroClassListZhiXian(target, 3));
    }

    [Fact]
    public void Units_by_condition_sort_stably_and_a_count_of_zero_gives_none()
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 8, 4);
        var a = h.Add(BattleHarness.Hero(2, "乙", 100), "敌", 5, 4);
        var b = h.Add(BattleHarness.Hero(3, "丙", 100), "敌", 5, 5);
        var c = h.Add(BattleHarness.Hero(4, "丁", 100), "敌", 5, 6);
        b.currFireModel.HXue_curr = 40;
        // The wounded unit comes first with 40 health; the other two tie at 100 and keep the order
        // in which they were added.
        Assert.Equal(new[] { b, a, c }, me.GetHeroClassListByTiaoJian("敌", 5, 10, 0, 1, null, false, null, null, false, false));
        Assert.Empty(me.GetHeroClassListByTiaoJian("敌", 0, 10, 0, 1, null, false, null, null, false, false));
        Assert.Equal(new[] { a, b }, me.GetHeroClassListByTiaoJian("敌", 2, 10, 0, 4, new List<string>(), false, null, null, false, false));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_charge_jumps_only_at_two_or_three_cells_and_locks_its_target(int distance, bool jumps)
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "战士", 100), "我", 9, 4);
        me.currFireModel.FDicList_BeiDong["武器·冲锋"] = 1;
        var t = h.Add(BattleHarness.Hero(2, "狼", 100), "敌", 9 - distance, 4);
        // A refused charge must leave no trace: at 1 or 4 cells neither the cooldown nor the
        // target lock is set.
        Assert.Equal(jumps, me.TryDoQiangZhiTieLian(t));
        Assert.Equal(jumps, me.CheckNeiZhiCD("武器·冲锋"));
        Assert.Equal(jumps ? t : null, me.class_qiangzhigongji);
        if (!jumps) return;
        Assert.Equal(8f, me.GetNeiZhiCD("武器·冲锋"));
        // After 2.2 seconds the lock is released and the unit stands next to its target. The
        // eight-second cooldown is read before this, while it is still full.
        h.Host.RunSeconds(2.2f);
        Assert.Null(me.class_qiangzhigongji);
        Assert.Equal(1, me.JiSuanFanWei(t));
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(2, 0, 5)]
    [InlineData(6, 0, 13)]
    [InlineData(0, 5, 10)] // has fought
    public void The_alert_range_follows_levels_monster_type_and_combat(int guaiWuType, int fireTime, int range)
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "怪", 100, level: 30, guaiWuType: guaiWuType), "敌", 1, 1);
        me.currFireModel.HFireTime = fireTime;
        // rows 1 to 11 reach a distance of 10 at most
        Assert.True(me.CheckIsInJingJueFanWei(1 + Math.Min(range, 10), 1, 25));
        // With a range of 4, row 5 is seen from row 1 and row 6 is not. For ranges of 10 and more
        // the next row lies beyond the board, so there is no outer check.
        if (range < 10) Assert.False(me.CheckIsInJingJueFanWei(2 + range, 1, 25));
    }
}
