/*
 * Pins the numbers GetShuXingValueByShuXingName_Inner returns once caps, floors, extra records,
 * states and defence are applied, and how AddShuXing changes them. Each test builds one unit
 * through Unit; extra records and states are put on its battle model afterwards, and the next read
 * takes them in.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The harness resets class-wide scene state and makes its own engine, so these tests must not run
/// beside others that use them.
/// </summary>
[Collection(ClientDatabase.Name)]
public class AttributeCompositionTests
{
    /// <summary>
    /// The record is filled before the unit is added, because Add works out starting health from it
    /// and binds the unit. Health is 100 unless the callback changes it.
    /// </summary>
    private static one_hero_prefab Unit(Action<Hero.HShuXing> set, int guaiWuType = 6)
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "甲", 100, guaiWuType: guaiWuType);
        set(hero.HShuXingObj);
        return h.Add(hero, "我", 8, 4);
    }

    [Theory]
    [InlineData(32, 60, 50)] // precision
    [InlineData(42, 90, 40)] // dodge
    [InlineData(40, 200, 75)] // block
    [InlineData(36, 120, 70)] // physical crit
    [InlineData(37, 120, 70)] // spell crit
    [InlineData(44, 50, 20)] // toughness
    [InlineData(12, 80, 100)] // maximum rage never below 100
    [InlineData(29, 300, 260)] // movement speed
    [InlineData(29, 5, 20)]
    public void Attributes_read_their_caps_and_floors(int attr, int recorded, int expected)
    {
        var u = Unit(s =>
        {
            // One number goes into all eight fields and attr picks the one that is read, so a
            // single test body serves each row: 90 recorded as dodge reads 40.
            s.HJingZhun = s.HShanBi = s.HGeDang = s.HBaoJi_wu = s.HBaoJi_fa = s.HRenXing = s.HNuQi = s.HSuDu_move = recorded;
        });
        Assert.Equal(expected, u.GetShuXingValueByShuXingName_Inner(attr));
    }

    [Fact]
    public void Global_reduction_reads_at_most_60_and_the_extra_record_adds_to_the_base()
    {
        var u = Unit(s => { s.HJianShang_wu = 50; s.HHuJia = 100; });
        u.currFireModel.HObj.HShuXingObj_EWai = new Hero.HShuXing { HJianShang_wu = 20.5f, HHuJia = 30 };
        // 50 + 20.5 = 70.5 is cut to 60, while armour has no cap in reach here: 100 + 30 = 130.
        Assert.Equal(60, u.GetShuXingValueByShuXingName_Inner(60));
        Assert.Equal(130, u.GetShuXingValueByShuXingName_Inner(23));
    }

    /// <summary>
    /// 2.5 rounds to 2 and gives 102, where rounding halves up would give 103; 3.5 rounds to 4 and
    /// gives 104.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 102)] // the state sum rounds half to even
    [InlineData(3.5f, 104)]
    public void State_sums_round_half_to_even(float stateSum, int armour)
    {
        var u = Unit(s => s.HHuJia = 100);
        u.currFireModel.FStateDicList = new Dictionary<string, float> { ["护甲"] = stateSum };
        Assert.Equal(armour, u.GetShuXingValueByShuXingName_Inner(23));
    }

    [Fact]
    public void Ageing_takes_at_most_80_percent_and_a_full_slow_leaves_the_floor_speed()
    {
        var u = Unit(s => { s.HHuJia = 1000; s.HFang_huo = 500; s.HSuDu_move = 150; });
        // Ageing of 100 counts as 80, leaving a fifth: 1000 becomes 200 and 500 becomes 100. The
        // slow of -100 takes the whole speed of 150, so the floor of 20 shows.
        u.currFireModel.FStateDicList = new Dictionary<string, float> { ["衰老"] = 100, ["移动速度"] = -100 };
        Assert.Equal(200, u.GetShuXingValueByShuXingName_Inner(23));
        Assert.Equal(100, u.GetShuXingValueByShuXingName_Inner(26));
        Assert.Equal(20, u.GetShuXingValueByShuXingName_Inner(29));
    }

    [Fact]
    public void Defence_adds_to_block_block_value_and_dodge()
    {
        // Only defence is set, so the values read below come from defence alone.
        var u = Unit(s => s.HFangYu = 40);
        Assert.Equal(10, u.GetShuXingValueByShuXingName_Inner(40)); // 14 capped at 10
        Assert.Equal(2, u.GetShuXingValueByShuXingName_Inner(41));
        Assert.Equal(2, u.GetShuXingValueByShuXingName_Inner(42)); // 1.6 rounded
    }

    [Fact]
    public void The_two_change_forms_accept_different_numbers()
    {
        var u = Unit(s => s.HNuQi = 100);
        u.AddShuXing(12, 20);
        Assert.Equal(120, u.GetShuXingValueByShuXingName_Inner(12));
        // With the third argument true, attribute 12 is left as it was, so rage stays at 120.
        u.AddShuXing(12, 20, true);
        Assert.Equal(120, u.GetShuXingValueByShuXingName_Inner(12));
        u.AddShuXing(6, -30, true); // current health directly, no health pipeline
        Assert.Equal(70, u.currFireModel.HXue_curr);
        // Without the flag, attribute 6 is not changed, so health stays at 70.
        u.AddShuXing(6, -30);
        Assert.Equal(70, u.currFireModel.HXue_curr);
        // Raising maximum health by 50 lifts current health by the same amount: 100 to 150 and 70
        // to 120.
        u.AddShuXing(5, 50);
        Assert.Equal((150, 120), (u.GetShuXingValueByShuXingName_Inner(5), u.currFireModel.HXue_curr));
    }

    [Fact]
    public void The_highest_power_keeps_the_earlier_type_on_a_tie()
    {
        // Fire is assigned first yet ice wins the tie, so the order that counts is the method's
        // own, not the order of assignment.
        var u = Unit(s => { s.HGong_huo = 300; s.HGong_bing = 300; s.HHuJia = 0; });
        Assert.Equal(300, u.GetMaxShuXingValueByType(0, out string type));
        Assert.Equal("冰", type);
        // With nothing above zero the result is 0 and the type name is empty.
        Assert.Equal(0, u.GetMaxShuXingValueByType(1, out string none));
        Assert.Equal("", none);
    }
}
