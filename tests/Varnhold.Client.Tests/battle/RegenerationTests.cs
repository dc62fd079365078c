/*
 * Checks the periodic gains and losses of a fighter's energy, rage, mana, shield and health. Unit
 * puts one hero of a chosen profession on a fresh battlefield; a test then writes the current
 * values and passives straight into currFireModel, calls a single regeneration method and reads
 * the result back. No frames are run, so one call stands for one tick.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class RegenerationTests
{
    /// <summary>
    /// The level name goes in before the hero is added, because mana regeneration also depends on
    /// the level.
    /// </summary>
    private static one_hero_prefab Unit(string zhiYe, int guaiWuType = 6, int xue = 1000, string level = "试炼场")
    {
        var h = new BattleHarness();
        h.Main.currTanSuoObj.TGuanQiaObj.GName = level;
        var hero = BattleHarness.Hero(1, "甲", xue, guaiWuType: guaiWuType);
        hero.HZhiYe = zhiYe;
        return h.Add(hero, "我", 8, 4);
    }

    /// <summary>
    /// The impulse passive is a percentage on top of the base: 18 at 50 percent gives 27.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 18)]
    [InlineData(5, 50f, 27)]
    [InlineData(0, 0f, 10)]
    public void Rogues_regain_energy_by_monster_type(int guaiWuType, float impulse, int expected)
    {
        var u = Unit("盗贼", guaiWuType);
        if (impulse > 0) u.currFireModel.FDicList_BeiDong["战斗·冲动"] = impulse;
        u.DoNengLiangHuiFu();
        Assert.Equal(expected, u.currFireModel.HNengLiang_curr);
    }

    /// <summary>
    /// HFireTime decides the direction: above 0 rage grows, at 0 it drops by 2.
    /// </summary>
    [Theory]
    [InlineData(99, 5, 100)] // capped by the maximum
    [InlineData(100, 5, 100)]
    [InlineData(50, 0, 48)] // out of a fight rage fades
    public void Warriors_gain_rage_in_a_fight_and_lose_it_outside(int rage, int fireTime, int expected)
    {
        var u = Unit("战士");
        u.currFireModel.HNu_curr = rage;
        u.currFireModel.HFireTime = fireTime;
        u.DoNuQiAddOrXiaoTui();
        Assert.Equal(expected, u.currFireModel.HNu_curr);
    }

    /// <summary>
    /// Half of 1000 is 500, so 800 would reach 1300 and is cut to 1000.
    /// </summary>
    [Theory]
    [InlineData(800, 0, 1000)] // all 50 rage into half of the maximum health
    [InlineData(1000, 48, 1000)] // at full health it only fades
    public void Blood_rage_turns_rage_into_health_out_of_a_fight(int health, int rageLeft, int healthAfter)
    {
        var u = Unit("战士");
        u.currFireModel.FDicList_BeiDong["狂暴·浴血之躯"] = 1;
        u.currFireModel.HNu_curr = 50;
        u.currFireModel.HXue_curr = health;
        u.DoNuQiAddOrXiaoTui();
        Assert.Equal((rageLeft, healthAfter), (u.currFireModel.HNu_curr, u.currFireModel.HXue_curr));
    }

    /// <summary>
    /// A rate of 4 times 15 gives 60, and the second level doubles it to 120.
    /// </summary>
    [Theory]
    [InlineData("试炼场", 60)]
    [InlineData("通灵学院", 120)]
    public void Awakened_casters_out_of_a_fight_regain_fifteen_times_their_rate(string level, int expected)
    {
        var u = Unit("法师", level: level);
        u.currFireModel.HObj.HShuXingObj.HLan = 500;
        u.currFireModel.HObj.HShuXingObj.HLan_add = 4;
        u.currFireModel.FDicList_BeiDong["奥术·唤醒"] = 1;
        u.AddState_Other("唤醒", 10, 1, u.HeroId, "唤醒", 1, "", null);
        u.DoFaLiHuiFu();
        Assert.Equal(expected, u.currFireModel.HLan_curr);
    }

    /// <summary>
    /// The shield of 210 loses 10, while 7 stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(210, 200)]
    public void Shields_decay(int shield, int left)
    {
        var u = Unit("战士");
        u.currFireModel.HDun_curr = shield;
        u.DoHuDunZiRanXiaoTui();
        Assert.Equal(left, u.currFireModel.HDun_curr);
    }

    [Fact]
    public void Health_regeneration_heals_below_the_maximum_without_a_log_line()
    {
        var u = Unit("战士");
        u.currFireModel.HObj.HShuXingObj.HXue_add = 15;
        // Only 10 of the 15 points fit under the maximum of 1000.
        u.currFireModel.HXue_curr = 990;
        u.DoShengMingHuiFu();
        Assert.Equal(1000, u.currFireModel.HXue_curr);
        Assert.DoesNotContain(((BattleField)u.Field).list_fireLog, l => l.Contains("自然恢复血量"));
    }
}
