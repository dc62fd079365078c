/*
 * Covers attack passives whose result is another action rather than plain extra damage. A test
 * gives the attacker a passive with With, then calls Attack with the damage, the skill or null for
 * a basic attack, the critical flag, the damage type and the dice rolls to be used in order. The
 * returned text is what the passive adds to the battle log. Started casts are recognised by a
 * cooldown named 触发 plus the skill on the caster, and the passive's own cooldown shows that it was
 * spent. The chances here are inclusive: a roll equal to the chance passes.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The attack passives that start another action: casts, summons, pursuits, the tiger's dash and ground effects.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackActionTests
{
    /// <summary>
    /// Builds a single-target damage skill with a reach of 6 for a unit's own skill list, where the
    /// triggered casts look it up. The state list is empty rather than null so that it can be
    /// walked.
    /// </summary>
    private static Skill.Skill_ZhuDong Known(string name, string type = "火") => new()
    {
        SName = name, SLevel = 2, SSort = "伤害", SType_shanghai = type, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 0, SJuLi_max = 6,
        SState_list = new List<Skill.Skill_Stat>(),
    };

    [Fact]
    public void The_fireball_spray_casts_on_basic_attacks_only()
    {
        using var s = new EffectScene();
        s.A.currFireModel.List_ZhuDong.Add(Known("火球术"));
        s.With("喷射火球", 50);
        // An attack made with a skill must not even roll, which is why no roll is supplied.
        Assert.Equal("", s.Attack(40, EffectScene.Skill(), false, "物"));
        Assert.Equal("", s.Attack(40, null, false, "物", 51));
        Assert.Equal("，触发了喷射火球", s.Attack(40, null, false, "物", 50));
        Assert.True(s.A.CheckNeiZhiCD("触发火球术"));
        Assert.Equal(3f, s.A.GetNeiZhiCD("喷射火球"));
        // A roll of 1 would pass, so the empty text proves that the cooldown of 3 seconds blocks
        // the passive.
        Assert.Equal("", s.Attack(40, null, false, "物", 1));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes level 2 and 3.5 becomes level 4. Rounding
    /// halves up would turn the first into 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void The_swarm_bite_casts_the_swarm_at_the_rounded_level(float v, int level)
    {
        using var s = new EffectScene();
        s.With("虫群撕咬", v);
        // A skill with three targets is refused before any roll. For a single target the chance is
        // 20, whatever the passive's value.
        Assert.Equal("", s.Attack(40, EffectScene.Skill(targets: 3), false, "物"));
        Assert.Equal("", s.Attack(40, EffectScene.Skill(), false, "物", 21));
        Assert.Equal("，触发了虫群撕咬", s.Attack(40, EffectScene.Skill(), false, "物", 20));
        var swarm = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("虫群", level, "");
        // Whether the cast happens depends on the skill existing at that level and on the
        // attacker's class being able to use it, so the expectation is worked out from the same
        // data.
        Assert.Equal(swarm != null && s.A.GetHeroClassListBySkillZhuDong(swarm), s.A.CheckNeiZhiCD("触发虫群"));
    }

    [Fact]
    public void Sealed_fate_recasts_the_critical_skill_after_four_tenths_of_a_second()
    {
        using var s = new EffectScene();
        var sk = Known("剔骨", "物");
        s.A.currFireModel.List_ZhuDong.Add(sk);
        s.With("刺杀·封印命运", 1);
        Assert.Equal("", s.Attack(40, sk, false, "物"));
        Assert.False(s.A.CheckNeiZhiCD("触发剔骨"));
        Assert.Equal("", s.Attack(40, sk, true, "物"));
        Assert.True(s.A.CheckNeiZhiCD("触发剔骨"));
        Assert.Equal(2f, s.A.GetNeiZhiCD("刺杀·封印命运"));
    }

    [Fact]
    public void Shadow_mimicry_has_the_summons_of_the_attacker_s_own_name_cast_the_skill_too()
    {
        using var s = new EffectScene();
        var sk = Known("暗影箭", "暗");
        s.With("影子模仿", 1);
        // P belongs to the attacker from here on but still has another name, so the first attack
        // must leave it idle. Ownership, the known skill and the matching name are needed
        // together.
        s.P.currFireModel.HFromHeroId = s.A.HeroId;
        s.P.currFireModel.List_ZhuDong.Add(Known("暗影箭", "暗"));
        s.Attack(40, sk, false, "暗");
        Assert.False(s.P.CheckNeiZhiCD("触发暗影箭"));
        s.P.currFireModel.HObj.HName = s.A.currFireModel.HObj.HName;
        s.Attack(40, sk, false, "暗");
        Assert.True(s.P.CheckNeiZhiCD("触发暗影箭"));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void Fire_mastery_casts_a_pyroblast_on_every_third_fire_crit_or_second_with_the_empowered_pyroblast(bool empowered, int every)
    {
        using var s = new EffectScene();
        s.A.currFireModel.List_ZhuDong.Add(Known("炎爆术"));
        if (empowered) s.With("火焰·强化炎爆", 1);
        s.With("火焰·火焰专精", 1);
        var fire = EffectScene.Skill(type: "火");
        // A critical hit by the pyroblast itself does not count, otherwise the loop below would
        // reach the trigger one attack early.
        Assert.Equal("", s.Attack(40, EffectScene.Skill("炎爆术", type: "火"), true, "火"));
        // For three, the loop makes two silent critical hits and the next one triggers; with the
        // empowering passive it makes only one. The counter then has to be back at 0.
        for (int i = 1; i < every; i++) Assert.Equal("", s.Attack(40, fire, true, "火"));
        Assert.Equal("，因火焰·火焰专精释放了炎爆术", s.Attack(40, fire, true, "火"));
        Assert.Equal(0, s.A.GetData("火焰·火焰专精"));
    }

    [Fact]
    public void Elemental_mastery_passes_on_twenty_plus_the_fury_whatever_its_value()
    {
        using var s = new EffectScene();
        s.With("元素·元素狂暴", 30);
        s.With("元素·元素专精", 1);
        var sk = EffectScene.Skill(type: "自然");
        // The chance is 20 plus the fury's 30, so 51 fails and 50 passes; the mastery's own value
        // of 1 plays no part.
        Assert.Equal("", s.Attack(40, sk, false, "自然", 51));
        // the overload splashes the target's neighbour and may run once more on a roll of 15 or less
        string log = s.Attack(40, sk, false, "自然", 50, 16);
        // Only the start of the text is compared, because the damage number follows it. The extra
        // roll of 16 just misses the repeat.
        Assert.StartsWith(s.Fill("，因触发元素过载对{N}造成<color=red>"), log);
        Assert.Equal(2f, s.A.GetNeiZhiCD("元素·元素专精"));
        Assert.Equal("", s.Attack(40, sk, false, "自然", 1));
    }

    [Fact]
    public void The_beast_stampede_summons_three_on_every_attack_out_of_its_cooldown()
    {
        using var s = new EffectScene();
        s.With("兽王·兽群奔袭", 1);
        // Summoning draws a number of rolls the test does not fix, so a seeded source supplies
        // them.
        s.Rolls.Fallback = new SystemRandomSource(3);
        Assert.Equal("", s.A.ChuLiGongJiFuJiaXiaoGuo(s.T, 40, "物", null, false, true));
        Assert.Equal(3, s.H.Main.dic_hero_list.Values.Count(u => u.currFireModel.HFromHeroId == s.A.HeroId));
        Assert.Equal(30f, s.A.GetNeiZhiCD("兽王·兽群奔袭"));
        Assert.Empty(s.Errors);
    }

    [Fact]
    public void Cruel_pursuit_follows_up_critical_hits_on_enemies()
    {
        using var s = new EffectScene();
        s.With("残忍追击", 50);
        Assert.Equal("", s.Attack(40, null, false, "物"));
        Assert.Equal("", s.Attack(40, null, true, "物", 51));
        // A roll of 50 meets the chance of 50. The attack before it rolled 51 and failed, and the
        // first one was not critical.
        Assert.Equal("，触发了残忍追击", s.Attack(40, null, true, "物", 50));
        Assert.Equal(1f, s.A.GetNeiZhiCD("残忍追击"));
    }

    [Fact]
    public void Bonded_hunting_needs_the_hunter_and_its_pet_both_beside_the_target()
    {
        using var s = new EffectScene("猎人");
        s.With("生存·羁绊狩猎", 1);
        // Hunter and pet are linked in both directions: the hunter names its pet, and the pet
        // names its owner.
        s.A.currFireModel.HObj.HChongWuId = s.P.HeroId;
        s.P.currFireModel.HObj.HGuaiWuType = -1;
        s.P.currFireModel.HFromHeroId = s.A.HeroId;
        // each basic attack of a unit with a pet also rolls for the pet's own follow-up passive
        Assert.Equal("", s.Attack(40, null, false, "物", 100));
        s.Move(s.P, 5, 3);
        Assert.Equal("，触发了羁绊狩猎", s.Attack(40, null, false, "物", 100));
        // The pet is still beside the target, but an attack that dealt no damage sets nothing off.
        Assert.Equal("", s.Attack(0, null, false, "物", 100));
    }

    [Fact]
    public void The_tiger_charge_needs_a_foe_two_or_three_cells_away_and_strikes_it_when_the_dash_ends()
    {
        using var s = new EffectScene();
        s.With("猛虎冲击", 50);
        // F and N go to far corners so that no foe is left at a distance of two or three cells.
        s.Move(s.F, 1, 1);
        s.Move(s.N, 1, 8);
        // A roll of 15 would pass, but without a target the charge neither starts nor spends its
        // cooldown. Later 16 fails and 15 passes, so the chance is 15 and not the passive's value
        // of 50.
        Assert.Equal("", s.Attack(40, null, false, "物", 15));
        Assert.Equal(0f, s.A.GetNeiZhiCD("猛虎冲击"));
        s.Move(s.F, 3, 4);
        Assert.Equal("", s.Attack(40, null, false, "物", 16));
        Assert.Equal("", s.Attack(40, null, false, "物", 15));
        Assert.Equal(8f, s.A.GetNeiZhiCD("猛虎冲击"));
        // The strike comes when the dash ends, so the damage and the bleeding exist only after the
        // host has run.
        s.H.Host.RunSeconds(2);
        Assert.True(EffectScene.Hp(s.F) < 1000);
        Assert.Contains(s.F.currFireModel.HList_stat, st => st.StateName == "流血");
        Assert.Equal(1, s.A.JiSuanFanWei(s.T));
    }

    [Fact]
    public void The_earthquake_lays_hurting_tiles_round_the_target_on_critical_damage_skills()
    {
        using var s = new EffectScene();
        s.With("元素·地震术", 1);
        Assert.Equal("", s.Attack(40, EffectScene.Skill(), false, "物"));
        Assert.Equal("，触发了元素·地震术", s.Attack(40, EffectScene.Skill(), true, "物"));
        var tiles = s.H.Main.list_mapDongHua;
        Assert.NotEmpty(tiles);
        Assert.All(tiles, t => Assert.Equal(("地震术", "敌"), (t.DongHuaName, t.DGuanXi)));
        // A negative tile value is damage to the side named in DGuanXi.
        Assert.All(tiles, t => Assert.True(t.DongHuaValue < 0));
        Assert.Equal(5f, s.A.GetNeiZhiCD("元素·地震术"));
    }

    [Fact]
    public void Poison_mist_follows_the_venom_bite()
    {
        using var s = new EffectScene();
        s.With("毒血雾化", 50);
        Assert.Equal("", s.Attack(40, EffectScene.Skill(), false, "物"));
        Assert.Equal("", s.Attack(40, EffectScene.Skill("剧毒撕咬"), false, "物", 50));
        // Half of the attack's 40 damage gives 20, stored as a negative value because the tile
        // hurts.
        Assert.Contains(s.H.Main.list_mapDongHua, t => t.DongHuaName == "毒血雾化" && t.DongHuaValue == -20);
        Assert.Equal(8f, s.A.GetNeiZhiCD("毒血雾化"));
    }

    [Fact]
    public void The_surge_sets_off_the_giant_fountain_on_ice_skills()
    {
        using var s = new EffectScene();
        s.With("巨型喷泉", 50);
        s.With("浪涌", 50);
        var ice = EffectScene.Skill(type: "冰");
        Assert.Equal("", s.Attack(40, ice, false, "冰", 51));
        Assert.Equal("", s.Attack(40, ice, false, "冰", 50, 0));
        Assert.Equal(1f, s.A.GetNeiZhiCD("浪涌"));
        // The attack adds no text of its own here, so the fountain is proved by the line it writes
        // to the fight log.
        Assert.Contains(s.H.Main.list_fireLog, l => l.Contains("因巨型喷泉对") && l.Contains("，并施加寒冷状态10秒"));
    }
}
