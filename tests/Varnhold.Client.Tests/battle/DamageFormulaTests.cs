/*
 * Pins the numbers of the damage formulas, first the static helpers for armour, resistance, target
 * count and critical chance, then the methods that use a real attacker and target. Pair supplies
 * two neighbours whose levels can differ, and the tests write attributes into their battle models
 * before asking for damage. JiSuanShangHai_base, _fix, _pugong and _gedang are called directly, so
 * no fight has to run. Expected values are worked out by hand, and rounding is part of what they
 * fix.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Classes of one xunit collection do not run side by side, which the scripted random source below
/// relies on, being set on a static member.
/// </summary>
[Collection(ClientDatabase.Name)]
public class DamageFormulaTests
{
    /// <summary>
    /// The rows fit armour / (armour + 400 + 85 × level): 2000 / 7500 is 26.6667 %. At -1000 and
    /// level 1 the denominator is -515, the ratio about 1.94, and the answer 75.
    /// </summary>
    [Theory]
    [InlineData(2000, 60, 26.6667f)]
    [InlineData(0, 60, 0f)]
    [InlineData(100000, 1, 99.5173f)] // the chain, not this share, holds the total at 75
    [InlineData(-1000, 1, 75f)] // negative denominator: a ratio above 1 reads 75
    public void Armour_reduction(int armour, int level, float percent) =>
        Assert.Equal(percent, one_hero_prefab.JiSuanHuJiaJianShang(armour, level), 3);

    /// <summary>
    /// At level 60 the rows fit resistance / (resistance + 520), so 520 gives one half. For -300
    /// that is about -136 %, held at -30; for -600 the denominator turns to -80 and the ratio to
    /// 7.5, which reads 75.
    /// </summary>
    [Theory]
    [InlineData(-300, 60, -30f)] // held at −30 %
    [InlineData(-600, 60, 75f)] // negative denominator: ratio above 1, so 75 %
    [InlineData(520, 60, 50f)]
    public void Resistance_reduction(int resistance, int level, float percent) =>
        Assert.Equal(percent, one_hero_prefab.JiSuanKangXingJianShang(resistance, level), 3);

    /// <summary>
    /// The values are the mean of per-target shares 1, 0.5 and then 0.2 for each further one: three
    /// targets give 1.7 / 3 = 0.5667, twenty give 5.1 / 20 = 0.255.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0.75f)]
    [InlineData(3, 0.5667f)]
    [InlineData(5, 0.42f)]
    [InlineData(20, 0.255f)]
    public void Multi_target_coefficient(int count, float coef) =>
        Assert.Equal(coef, one_hero_prefab.GetZengShangShuaiJianXiShu(count), 3);

    [Theory]
    [InlineData(85f, 70f)]
    [InlineData(70f, 70f)]
    [InlineData(1050f, 1050f)] // a certain strike is never capped
    public void Critical_chance_cap(float chance, float capped) =>
        Assert.Equal(capped, one_hero_prefab.CapCritChance(chance));

    private static (BattleHarness H, one_hero_prefab A, one_hero_prefab T) Pair(int aLevel = 10, int tLevel = 10)
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "甲", 1000, level: aLevel, guaiWuType: 6), "我", 8, 4);
        var t = h.Add(BattleHarness.Hero(2, "乙", 1000, level: tLevel, guaiWuType: 6), "敌", 7, 4);
        return (h, a, t);
    }

    [Fact]
    public void Effect_damage_against_eighty_percent_reduction_is_cut_by_75_percent()
    {
        var (_, a, t) = Pair();
        t.currFireModel.HObj.HShuXingObj.HJianShang_fa = 60;
        t.currFireModel.HObj.HShuXingObj.HFang_huo = 10000; // 75 from the resistance
        // 60 from the magic reduction and 75 from the resistance would together pass the limit,
        // yet a quarter of the 100 still lands.
        Assert.Equal(25, a.JiSuanShangHai_fix(t, 100, "火"));
    }

    [Fact]
    public void The_chain_keeps_the_sign_and_answers_zero_for_zero_or_outside_a_level()
    {
        var (h, a, t) = Pair();
        Assert.Equal(0, a.JiSuanShangHai_base(t, 0, "火", null, true, 1));
        Assert.Equal(-100, a.JiSuanShangHai_base(t, -100, "火", null, true, 1));
        // Clearing the exploration comes last, because from here on the chain answers 0 whatever
        // the raw value.
        h.Main.currTanSuoObj = null;
        Assert.Equal(0, a.JiSuanShangHai_base(t, 100, "火", null, true, 1));
    }

    /// <summary>
    /// The base of 100 stays whole and only the 40 is scaled: 40 × 0.5667 = 22.67, so 122.67 rounds
    /// to 123. Scaling the total would give about 79.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 140)] // +40 % from four levels
    [InlineData(3, 100, 123)] // against three the bonus shrinks to 22.7 %
    public void Only_the_bonus_shrinks_with_the_number_of_targets(int count, int raw, int expected)
    {
        var (_, a, t) = Pair(aLevel: 14);
        Assert.Equal(expected, a.JiSuanShangHai_base(t, raw, "火", null, true, count));
    }

    [Theory]
    [InlineData(1, 60)] // level-1 monsters deal 40 % less (and +5 % per monster rank)
    [InlineData(50, 100)]
    public void Early_monsters_hit_softer(int level, int expected)
    {
        var h = new BattleHarness();
        var a = h.Add(BattleHarness.Hero(1, "怪", 1000, level: level, guaiWuType: 0), "敌", 8, 4);
        // The target stands at level 60, above both attackers, and the level-50 row still deals
        // the full 100: being the lower one costs that attacker nothing.
        var t = h.Add(BattleHarness.Hero(2, "乙", 1000, level: 60, guaiWuType: 6), "我", 7, 4);
        Assert.Equal(expected, a.JiSuanShangHai_base(t, 100, "神圣", null, true, 1));
    }

    /// <summary>
    /// Both limits are reached at once and multiply, leaving a sixteenth of the hit. Had the two
    /// 75s been added, nothing would be left.
    /// </summary>
    [Fact]
    public void Reduction_never_exceeds_75_percent_and_a_malus_stops_at_minus_75()
    {
        var (_, a, t) = Pair();
        t.currFireModel.HObj.HShuXingObj.HHuJia = 1_000_000;
        t.currFireModel.HObj.HShuXingObj.HJianShang_wu = 60;
        a.currFireModel.HObj.HShuXingObj.HZengShang_wu = -500;
        Assert.Equal(25, a.JiSuanShangHai_base(t, 400, "物", null, true, 1)); // 0.25 × 0.25 × 400
    }

    [Fact]
    public void A_weapon_hit_lies_in_the_range_of_its_formula()
    {
        // warrior: power 70, a 1.4 s weapon 20–30 at distance 1: round(0.1 × 70 + roll) then +10 % close-range
        var (_, a, t) = Pair();
        a.currFireModel.HObj.HShuXingObj.HGong_wu = 70;
        a.currFireModel.WuQi_zhu = BattleHarness.Melee(20, 30);
        a.currFireModel.WuQi_zhu.GongSu = 1.4f;
        var seen = new HashSet<int>();
        // The range has eleven whole rolls, so 200 hits make it very unlikely that either end is
        // missed. A critical or blocked hit would fall outside the formula, hence the check inside
        // the loop.
        for (int i = 0; i < 200; i++)
        {
            int d = a.JiSuanShangHai_pugong(t, 0, "物", out bool crit, out bool block, true, 1);
            Assert.False(crit || block);
            seen.Add(d);
        }
        // The close-range tenth is cut to a whole number: 2.7 adds 2 and 3.7 adds 3. Rounding it
        // would give 30 and 41.
        Assert.Equal(29, seen.Min()); // 27 + 2
        Assert.Equal(40, seen.Max()); // 37 + 3
    }

    [Theory]
    [InlineData(1, false, 100, 100)] // roll 1 against block 30: blocked
    [InlineData(1, true, 100, 100)] // stunned targets never block
    public void A_block_holds_back_thirty_percent(int roll, bool stunned, int raw, int _)
    {
        var (_, a, t) = Pair();
        t.currFireModel.HObj.HShuXingObj.HGeDang = 30;
        if (stunned) t.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 3, 0, "物", 1, "test", "", null, false);
        MyTool.Random = new ScriptedRandomSource(roll, 100);
        try
        {
            int r = a.JiSuanShangHai_gedang(t, raw, "物", null, out bool blocked);
            Assert.Equal(!stunned, blocked);
            Assert.Equal(stunned ? raw : 70, r);
        }
        finally { MyTool.Random = null; }
    }

    /// <summary>
    /// A raw hit of 1 less 30 % would be 0.7; the floor keeps it at 1 instead of letting it vanish.
    /// </summary>
    [Fact]
    public void A_block_that_would_leave_one_or_less_leaves_exactly_one()
    {
        var (_, a, t) = Pair();
        t.currFireModel.HObj.HShuXingObj.HGeDang = 75;
        MyTool.Random = new ScriptedRandomSource(1, 100);
        try { Assert.Equal(1, a.JiSuanShangHai_gedang(t, 1, "物", null, out _)); }
        finally { MyTool.Random = null; }
    }
}
