/*
 * Exercises AddLan, the common entry for gaining and spending a fighter's resource: the profession
 * decides whether rage, energy or mana changes, and the returned text names the one chosen. One
 * builds a lone hero on a new battlefield and P switches on a passive by writing its value into
 * the fighter's dictionary. Side effects such as states, health costs and inner cooldowns are then
 * read from the same fighter, so the order of calls within a test matters.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

/// <summary>Rage, energy and mana with their class side effects, the shield's bounds, rage from damage and the percentages.</summary>
[Collection(ClientDatabase.Name)]
public class ResourceTests
{
    private static (BattleHarness H, one_hero_prefab U) One(string zhiYe, int xue = 1000, int guaiWuType = 6)
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "甲", xue, xingWei: "跟随", guaiWuType: guaiWuType);
        hero.HZhiYe = zhiYe;
        hero.HShuXingObj.HLan = 1000;
        var u = h.Add(hero, "我", 8, 4);
        return (h, u);
    }

    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    [Fact]
    public void A_berserker_gains_more_rage_and_reaches_the_avatar_once()
    {
        var (_, u) = One("战士");
        P(u, "狂暴姿态", 20);
        P(u, "武器·精锐战士", 50);
        // The two passives are not simply summed, which would give 17: 50 raises the stance's 20
        // by half to 30 percent, and 10 becomes 13.
        Assert.Equal("怒气", u.AddLan(10, "", false, 0));
        Assert.Equal(13, u.currFireModel.HNu_curr);
        // The gain bonuses must go, so that only the avatar passive acts on the following amounts.
        u.currFireModel.FDicList_BeiDong.Clear();
        P(u, "防护·天神下凡", 30);
        u.currFireModel.HNu_curr = 90;
        u.AddLan(30, "", false, 0);
        Assert.Equal(100, u.currFireModel.HNu_curr);
        Assert.Equal(1, u.GetStateCountByName("天神下凡"));
        // Rage falls to 50 and fills up again, but the inner cooldown is still running and no
        // second avatar state appears.
        u.AddLan(-50, "", false, 0);
        u.AddLan(60, "", false, 0);
        Assert.Equal(1, u.GetStateCountByName("天神下凡"));
        Assert.True(u.CheckNeiZhiCD("防护·天神下凡"));
    }

    [Fact]
    public void Spent_rage_counts_towards_an_exhausted_counterstrike_and_keeps_the_rest()
    {
        var (_, u) = One("战士");
        u.val_pibeifanji = 1;
        u.currFireModel.HNu_curr = 100;
        // 90 already counted plus 15 spent makes 105; passing 100 uses up the counterstrike and
        // carries 5 over.
        u.val_pibeifanji_nuqi = 90;
        u.AddLan(-15, "", false, 0);
        Assert.Equal(5, u.val_pibeifanji_nuqi);
    }

    [Fact]
    public void Demonic_energy_costs_health_when_spent_and_nothing_when_gained()
    {
        var (_, u) = One("盗贼");
        u.val_emonengliang = 1;
        Assert.Equal("能量", u.AddLan(-40, "", false, 0));
        // Health pays one point for each point of energy spent: 1000 − 40 = 960.
        Assert.Equal(960, u.currFireModel.HXue_curr);
        u.AddLan(40, "", false, 0);
        Assert.Equal(960, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// With a maximum of 1000 mana, one percent is 10 points. The first row spends 250 and triggers
    /// both effects, the second spends 50 and triggers only the exchange, and the last is a gain of
    /// 100 that triggers neither. The exchange turns 30 health into 30 mana.
    /// </summary>
    [Theory]
    [InlineData(500, 25, true, true)]
    [InlineData(500, 45, false, true)]
    [InlineData(500, 60, false, false)]
    public void Spending_mana_low_awakens_and_exchanges_flame_for_mana(int before, int afterPercent, bool awakened, bool exchanged)
    {
        var (_, u) = One("法师");
        P(u, "奥术·唤醒", 20);
        P(u, "烈焰兑换", 30);
        u.currFireModel.HLan_curr = before;
        Assert.Equal("法力", u.AddLan(afterPercent * 10 - before, "", false, 0));
        Assert.Equal(awakened ? 1 : 0, u.GetStateCountByName("唤醒"));
        Assert.Equal(afterPercent * 10 + (exchanged ? 30 : 0), u.currFireModel.HLan_curr);
        Assert.Equal(exchanged ? 970 : 1000, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_shield_stays_between_zero_and_the_maximum_health()
    {
        var (_, u) = One("法师", xue: 300);
        // 250 + 100 would be 350, but the maximum health of 300 is the ceiling.
        u.AddDun(250, "", false, 0);
        u.AddDun(100, "", false, 0);
        Assert.Equal(300, u.currFireModel.HDun_curr);
        u.AddDun(-400, "", false, 0);
        Assert.Equal(0, u.currFireModel.HDun_curr);
    }

    /// <summary>
    /// The damage kind matters more than the amount: against monster kind 0, 10 damage of type 0
    /// yields 8 rage, while 500 of type 2 yields 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 4, 110)]
    [InlineData(0, 10, 0, 8)]
    [InlineData(2, 500, 0, 1)]
    public void Rage_from_damage_follows_the_monster_kind(int jType, int damage, int kind, int expected)
    {
        var (_, u) = One("战士", guaiWuType: kind);
        Assert.Equal(expected, u.JiSuanNuQi(jType, damage));
    }

    /// <summary>
    /// 3 of 200 is 1.5 percent and goes up to the even 2, so plain truncation would fail here.
    /// </summary>
    [Theory]
    [InlineData(1, 0)] // 0.5 rounds to the even 0
    [InlineData(3, 2)]
    [InlineData(200, 100)]
    public void The_health_percent_rounds_half_to_even(int xue, int percent)
    {
        var (_, u) = One("法师", xue: 200);
        u.currFireModel.HXue_curr = xue;
        Assert.Equal(percent, u.GetBaiFenBi_xue());
    }
}
