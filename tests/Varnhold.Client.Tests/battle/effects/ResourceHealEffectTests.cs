/*
 * Calls the Do... handlers of one_hero_prefab directly on units placed in a small MechanicsFight
 * and compares health, mana, shields, attributes and states with worked numbers. A test adds the
 * owner, switches the effect on through P, sets the stats the sum depends on, and only then calls
 * the handler. Current health and mana are written by hand after Add, so that a heal has room or a
 * drain has something to take. Where a cooldown matters, CheckNeiZhiCD under the passive's name
 * tells whether it has started. Each fight is disposed at the end of its test by the using
 * declaration.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The named resource, shield, threat and attribute effects and the named healing and damage-over-time effects.</summary>
[Collection(ClientDatabase.Name)]
public class ResourceHealEffectTests
{
    /// <summary>
    /// Writes the passive straight into the fight model, so no skill has to be learned first; a
    /// second call with the same name replaces the value and does not add to it.
    /// </summary>
    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    /// <summary>
    /// The second row lies above the floor and shows the plain share: 20 percent of 1000 is 200.
    /// </summary>
    [Theory]
    [InlineData(8f, 1000, 100)]   // 80 → at least 100
    [InlineData(20f, 1000, 200)]
    public void The_energy_shield_is_a_share_of_health_but_at_least_a_hundred(float v, int xue, int shield)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "机器人", "敌", 5, 4, xue);
        P(u, "能量护盾", v);
        u.DoNengLiangHuDun();
        Assert.Equal(shield, u.currFireModel.HDun_curr);
    }

    [Fact]
    public void Mana_plunder_drains_mana_users_once_each_and_grants_the_total_once()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "法师", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HZhiYe = "法师";
        u.currFireModel.HObj.HShuXingObj.HLan = 1000;
        P(u, "法力掠夺", 10);
        var casters = new List<one_hero_prefab>();
        for (int i = 0; i < 3; i++)
        {
            var c = f.Add(10 + i, "牧师" + i, "我", 6, 3 + i, 1000);
            c.currFireModel.HObj.HZhiYe = "牧师";
            c.currFireModel.HObj.HShuXingObj.HLan = 200;
            c.currFireModel.HLan_curr = 200;
            casters.Add(c);
        }
        // The warrior stands next to the owner but uses rage, so the unchanged 50 shows that he is
        // passed over for his resource and not for his distance.
        var warrior = f.Add(20, "战士", "我", 4, 4, 1000);
        warrior.currFireModel.HNu_curr = 50;
        u.DoFaLiChouQu();
        // Each priest loses 10 percent of 200, which is 20, and the owner ends with 3 × 20 = 60. A
        // victim drained twice would fall below 180, and a total granted once per victim would
        // exceed 60.
        Assert.All(casters, c => Assert.Equal(180, c.currFireModel.HLan_curr));
        Assert.Equal(50, warrior.currFireModel.HNu_curr);
        Assert.Equal(60, u.currFireModel.HLan_curr);
    }

    [Fact]
    public void Raging_fury_compounds_a_damage_skill_with_truncation()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "狂战士", "敌", 5, 4, 1000);
        P(u, "狂暴怒火", 10);
        var sk = new Skill.Skill_ZhuDong { SName = "重击", SSort = "伤害", SValue = 100 };
        var heal = new Skill.Skill_ZhuDong { SName = "治疗", SSort = "治疗", SValue = 100 };
        u.currFireModel.List_ZhuDong.Add(sk);
        u.currFireModel.List_ZhuDong.Add(heal);
        var seen = new List<float>();
        for (int i = 0; i < 3; i++) { u.DoKuangBaoNuHuo(); seen.Add(sk.SValue); }
        // Each run starts from the value the last one left: 100 becomes 110, then 121, then 133.1,
        // which is cut to 133. The skill object itself is changed, so the rise carries over to
        // later casts.
        Assert.Equal(new[] { 110f, 121f, 133f }, seen);
        // The healing skill sits in the same list with the same start value; only its SSort
        // differs, and that keeps it at 100.
        Assert.Equal(100f, heal.SValue);
    }

    /// <summary>
    /// The passive is set to 4 × 100 = 400 in each row. From 500 the whole 400 fits and gives 900,
    /// from 995 only 5 are left below the limit, and from 1000 nothing is.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 400)]
    [InlineData(995, 100, 5)]
    [InlineData(1000, 100, 0)]
    public void The_beast_roar_never_lifts_physical_power_above_a_thousand(int power, float v, int gained)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "兽王", "我", 5, 4, 1000);
        P(u, "兽吼", v * 4);
        var beast = f.Add(2, "狼", "我", 6, 4, 1000);
        beast.currFireModel.HObj.HSort = "野兽";
        beast.currFireModel.HObj.HShuXingObj.HGong_wu = power;
        // The gain is measured as a difference of the computed attribute, so anything else that
        // enters that value cancels out.
        int before = beast.GetShuXingValueByShuXingName_Inner(16);
        u.DoShouHou();
        Assert.Equal(gained, beast.GetShuXingValueByShuXingName_Inner(16) - before);
    }

    [Fact]
    public void Flesh_spill_hurts_the_unit_itself_too_ignoring_armour()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "憎恶", "敌", 5, 4, 10000);
        u.currFireModel.HObj.HShuXingObj.HFang_ziran = 500;
        P(u, "血肉外溢", 1);
        var t = f.Add(2, "甲", "我", 6, 4, 1000);
        u.DoXueRouWaiYi();
        // Owner and enemy both lose 200 although their health is 10000 and 1000, so the amount is
        // not a share of each victim's own health. The 500 set in HFang_ziran takes nothing off
        // the owner's loss.
        Assert.Equal(9800, u.currFireModel.HXue_curr);
        Assert.Equal(800, t.currFireModel.HXue_curr);
    }

    [Fact]
    public void Interference_starts_its_cooldown_with_a_caster_in_reach_the_kick_only_when_it_interrupts()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "法师", "我", 5, 4, 1000);
        P(u, "干扰施法", 1);
        P(u, "战斗·脚踢", 1);
        var caster = f.Add(2, "术士", "敌", 6, 4, 1000);
        caster.isShiFa = true;
        P(caster, "专注施法", 100);
        u.DoGanRaoShiFa();
        // Only the cooldown is asserted here, because it must run whether or not the cast was
        // broken.
        Assert.True(u.CheckNeiZhiCD("干扰施法"));
        // The first effect may have cleared the casting flag, so it is raised again to give the
        // kick something to interrupt.
        caster.isShiFa = true;
        u.DoJiaoTi();
        // The expected value is read from the caster after the kick, so both outcomes are accepted
        // as long as they agree: the cooldown runs exactly when the cast was stopped.
        Assert.Equal(!caster.isShiFa, u.CheckNeiZhiCD("战斗·脚踢"));
    }

    [Theory]
    [InlineData(10f, 100, 50)]  // 10 below 50 → 50
    [InlineData(100f, 100, 100)]
    public void Stone_essence_heals_at_least_fifty(float v, int power, int healed)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "石像", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_wu = power;
        P(u, "顽石精华", v);
        // Half health leaves room for both heals below the maximum of 1000, so neither result is
        // cut short.
        u.currFireModel.HXue_curr = 500;
        u.DoWanShiJingHua();
        Assert.Equal(500 + healed, u.currFireModel.HXue_curr);
    }

    /// <summary>
    /// With a maximum of 1000 the rows stand at 30 and 31 percent, and the limit itself still
    /// cleanses. The share has to be taken before the heal, since the least heal of 50 would
    /// already lift 300 to 35 percent.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(310, false)]
    public void Stone_essence_cleanses_only_at_thirty_percent_or_less(int xue, bool cleansed)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "石像", "敌", 5, 4, 1000);
        P(u, "顽石精华", 1);
        u.AddState(Skill.StateType.生命流失, "敌方", "流血", 20, -1, "物", 0, "", "", null, false);
        u.currFireModel.HXue_curr = xue;
        u.DoWanShiJingHua();
        Assert.Equal(cleansed, u.TryGetStateObjByName("流血", "") == null);
    }

    [Fact]
    public void Flesh_growth_at_full_health_raises_maximum_health_by_half_the_heal()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "憎恶", "敌", 5, 4, 1000);
        P(u, "血肉增生", 10);
        u.DoXueRouZengSheng();
        // At full health the heal of 10 percent, 100, has no room, and half of it is added to the
        // maximum: 1000 + 50 = 1050.
        Assert.Equal(1050, u.GetShuXingValueByShuXingName_Inner(5));
        u.currFireModel.HXue_curr = 500;
        u.DoXueRouZengSheng();
        // The second heal is reckoned from the raised maximum: 10 percent of 1050 is 105, so 500
        // becomes 605. Below full health the heal goes to current health.
        Assert.Equal(605, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void Redemption_heals_at_least_a_hundred_and_without_a_target_starts_no_cooldown()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "圣骑士", "我", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HLan = 800;
        P(u, "附魔·救赎", 10);
        u.DoFuMoJiuShu();
        // With nobody to heal the cooldown must stay clear; otherwise the second call below, made
        // after the hurt ally has joined, could not fire.
        Assert.False(u.CheckNeiZhiCD("附魔·救赎"));
        var ally = f.Add(2, "队友", "我", 6, 4, 1000);
        ally.currFireModel.HXue_curr = 500;
        u.DoFuMoJiuShu();
        // The ally gains exactly the least heal of 100.
        Assert.Equal(600, ally.currFireModel.HXue_curr);
        Assert.True(u.CheckNeiZhiCD("附魔·救赎"));
    }

    [Fact]
    public void The_fruit_heals_the_weak_in_full_and_the_healthier_by_half_with_a_cleanse()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "树精", "我", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_ziran = 100;
        P(u, "林精草果", 100);
        P(u, "树人形态", 1);
        var weak = f.Add(2, "甲", "我", 6, 4, 1000);
        // 490 of 1000 is just under half and counts as weak, while the 500 given to the other ally
        // is exactly half and already counts as healthier.
        weak.currFireModel.HXue_curr = 490;
        var half = f.Add(3, "乙", "我", 4, 4, 1000);
        half.currFireModel.HXue_curr = 500;
        half.AddState(Skill.StateType.生命流失, "敌方", "流血", 20, -1, "物", 0, "", "", null, false);
        weak.AddState(Skill.StateType.生命流失, "敌方", "流血", 20, -1, "物", 0, "", "", null, false);
        u.DoLinJinCaoGuo();
        // The full heal is 100 percent of the nature power of 100. The weak ally gets all of it
        // and keeps the bleed; the other gets 50 and loses the bleed.
        Assert.Equal(590, weak.currFireModel.HXue_curr);
        Assert.Equal(550, half.currFireModel.HXue_curr);
        Assert.NotNull(weak.TryGetStateObjByName("流血", ""));
        Assert.Null(half.TryGetStateObjByName("流血", ""));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void The_wrap_of_pain_curses_up_to_two_enemies(int foes, int cursed)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "术士", "敌", 5, 4, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_an = 100;
        P(u, "痛苦包裹", 1);
        // ToList places the foes at once. Select is lazy, so without it they would join only when
        // Count runs, after the effect has already been used.
        var list = Enumerable.Range(0, foes).Select(i => f.Add(10 + i, "敌" + i, "我", 6, 2 + i, 1000)).ToList();
        u.DoTongKuBaoGuo();
        // One foe gives one curse and four give two, so the cap is tested together with the case
        // of fewer enemies than the cap.
        Assert.Equal(cursed, list.Count(t => t.TryGetStateObjByName("痛苦诅咒", "") != null));
    }

    [Fact]
    public void Fallen_blood_curses_every_unit_of_the_other_side_at_any_distance()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "堕落者", "敌", 1, 1, 1000);
        u.currFireModel.HObj.HShuXingObj.HGong_an = 100;
        P(u, "堕落鲜血", 1);
        // This enemy stands far across the field from the owner at 1, 1, while the friend below is
        // right beside him; the side decides who is cursed, not the distance.
        var far = f.Add(2, "甲", "我", 11, 8, 1000);
        var near = f.Add(3, "乙", "我", 2, 1, 1000);
        var friend = f.Add(4, "丙", "敌", 1, 2, 1000);
        u.DoDuoLuoXianXue();
        Assert.NotNull(far.TryGetStateObjByName("堕落鲜血", ""));
        Assert.NotNull(near.TryGetStateObjByName("堕落鲜血", ""));
        Assert.Null(friend.TryGetStateObjByName("堕落鲜血", ""));
    }
}
