/*
 * Runs the phase that follows a hit on A and checks passives that heal, shield, reflect, poison or
 * counter. Most tests go through Taken, which scripts the dice, calls ChuLiShouShangHaiXiaoGuo and
 * returns the log text. The phase does not subtract the blow itself, so changes in A's health come
 * from passives and states. Cooldowns and hit counters live on the unit and carry over between
 * calls in one scene, which the repeated-hit tests rely on. Attackers are chosen by distance,
 * since several passives depend on it and a near attacker adds a roll.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Effects;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Phases;

/// <summary>
/// The damage-taken phase on the scene's unit A, struck by T (1 cell away) or F (4 cells away). Every run scripts the
/// phase's own rolls around the row's: the slowing roll first (while its cooldown is free), then the counter roll
/// (attacker within 1) and the interruption roll (not for a boss); 100 makes each of them fail.
/// </summary>
[Collection(ClientDatabase.Name)]
public class DamageTakenTests
{
    /// <summary>
    /// The cooldown, distance and boss checks must be made before the call, as the phase itself can
    /// start the slowing cooldown. A row's own rolls go second, after the slowing roll. Too many
    /// scripted rolls leave a remainder and fail the test, so rowRolls also states how often a
    /// passive may roll.
    /// </summary>
    internal static string Taken(EffectScene s, one_hero_prefab from, int d, string type = "物", Skill.Skill_ZhuDong skill = null,
        bool block = false, bool crit = false, params double[] rowRolls)
    {
        var rolls = new List<double>();
        if (!s.A.CheckNeiZhiCD("被攻击减速")) rolls.Add(100);
        rolls.AddRange(rowRolls);
        if (s.A.JiSuanFanWei(from) <= 1) rolls.Add(100);
        if (!s.A.CheckIsBoss()) rolls.Add(100);
        s.Rolls.Enqueue(rolls.ToArray());
        string log = s.A.ChuLiShouShangHaiXiaoGuo(from, d, type, skill, block, crit);
        Assert.Empty(s.Errors);
        Assert.Equal(0, s.Rolls.Remaining);
        return log;
    }

    [Fact]
    public void A_hit_is_counted_resets_the_combat_timer_and_gives_a_warrior_rage_before_any_passive()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HFireTime = 0;
        // The empty log shows that these basic effects write no text of their own.
        Assert.Equal("", Taken(s, s.T, 40, "火"));
        Assert.Equal(1, s.A.totCount_ShouShangHai);
        Assert.Equal(5, s.A.currFireModel.HFireTime);
        Assert.Equal("火", s.A.last_shanghaiType);
        Assert.True(s.A.currFireModel.HNu_curr > 0);
    }

    /// <summary>
    /// The chance is 30 plus 2 for each level the attacker is ahead, here 50. A roll equal to the
    /// chance succeeds, so 50 slows and 51 does not.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void A_higher_level_attacker_slows_the_unit_on_its_roll_and_the_slow_then_waits_four_seconds(int roll, bool slowed)
    {
        using var s = new EffectScene();
        s.T.currFireModel.HObj.HLevel = 20; // 30 + 2 × 10
        float before = s.A.currCD_move;
        // Taken would always script 100 for the slowing roll, so this test queues the three rolls
        // itself: slowing, counter, interruption.
        s.Rolls.Enqueue(roll, 100, 100);
        s.A.ChuLiShouShangHaiXiaoGuo(s.T, 40, "物", null, false, false);
        Assert.Equal(0, s.Rolls.Remaining);
        Assert.Equal(slowed ? before + 2 : before, s.A.currCD_move);
        Assert.Equal(slowed, s.A.CheckNeiZhiCD("被攻击减速"));
    }

    /// <summary>
    /// Rows come in pairs around a condition: roll 50 or 51, near T or distant F, physical or fire,
    /// plain blow or skill, 10 or 11 damage. The last column lists health lost. A starts 500 down,
    /// so A450 means a heal of 50 and A500 none. A 10 percent reflection of 4 damage truncates to 0
    /// and is still logged. Texts are compared exactly, including the first row's ASCII comma where
    /// the others have a full-width one.
    /// </summary>
    [Theory]
    [InlineData("和平之愿", 50, "T", 40, "物", "", "50", ",触发了目标的和平之愿", "A450")]
    [InlineData("和平之愿", 50, "T", 40, "物", "", "51", "", "A500")]
    [InlineData("远古守护", 50, "F", 2000, "物", "", "", "，目标因远古守护获得了<color=blue>500</color>点护盾", "A500")]
    [InlineData("远古守护", 50, "T", 2000, "物", "", "", "", "A500")]
    [InlineData("坚甲御敌", 10, "T", 4, "物", "", "", "，因触发目标的坚甲御敌受到<color=red>0</color>点反伤", "A500")]
    [InlineData("坚甲御敌", 10, "T", 4, "火", "", "", "", "A500")]
    [InlineData("加装尖刺", 50, "T", 40, "物", "", "", "，因目标的加装尖刺受到了<color=red>20</color>点物伤", "A500,T20")]
    [InlineData("加装尖刺", 50, "T", 40, "物", "技能|伤害|物|1", "", "", "A500")]
    [InlineData("诅咒之躯", 50, "T", 300, "火", "", "50", "，因目标的诅咒之躯受到了<color=red>300</color>点火伤", "A500,T300")]
    [InlineData("诅咒之躯", 50, "T", 300, "火", "", "51", "", "A500")]
    [InlineData("痛中取乐", 10, "T", 10, "物", "", "", "，{A}因痛中取乐恢复了<color=blue>100</color>点生命", "A400")]
    [InlineData("痛中取乐", 10, "T", 11, "物", "", "", "", "A500")]
    [InlineData("鬃毛似针", 10, "T", 40, "物", "", "", "，因目标的鬃毛似针受到了<color=red>10</color>点物伤", "A500,T10")]
    [InlineData("鬃毛似针", 10, "F", 40, "物", "", "", "", "A500")]
    [InlineData("投石反击", 10, "F", 40, "物", "", "21", "，因目标的投石反击受到了<color=red>10</color>点物伤", "A500,F10")]
    public void Damage_taken_rows_fire_on_their_condition_with_their_exact_text(string passive, float v, string from, int d, string type,
        string skill, string rolls, string log, string losses)
    {
        using var s = new EffectScene();
        // Half health leaves room for heals, which would not show on a full unit.
        s.A.currFireModel.HXue_curr = 500;
        s.With(passive, v);
        var attacker = from == "T" ? s.T : s.F;
        Assert.Equal(s.Fill(log), Taken(s, attacker, d, type, EffectScene.ParseSkill(skill), rowRolls: EffectScene.ParseRolls(rolls)));
        Assert.Equal(losses, s.Losses());
    }

    /// <summary>
    /// The heal is 2 per level below forty, capped at half the blow. Level 39 gives 2; level 5
    /// gives 70, cut to 20 by a blow of 40 but paid in full for 200, where half is 100. A blow of 1
    /// halves to 0 and heals nothing.
    /// </summary>
    [Theory]
    [InlineData(39, 40, 502)]
    [InlineData(40, 40, 500)]
    // against a level-5 attacker the heal (70) is held to half the blow: every hit still takes health
    [InlineData(5, 40, 520)]
    [InlineData(5, 200, 570)]
    [InlineData(5, 1, 500)]
    public void The_old_soldier_heals_against_attackers_below_level_forty_never_more_than_half_the_blow(int level, int d, int hp)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.T.currFireModel.HObj.HLevel = level;
        s.With("老兵油子", 1);
        Taken(s, s.T, d);
        Assert.Equal(hp, EffectScene.Hp(s.A));
    }

    [Theory]
    [InlineData("法师", 1)]
    [InlineData("战士", 0)]
    public void Stress_charge_refills_a_mana_user_on_every_third_hit_taken(string job, int gains)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HZhiYe = job;
        s.A.currFireModel.HLan_curr = 0;
        s.With("应激充能", 7);
        var mana = new List<int>();
        // The same scene is hit six times so that the counter carries on: 7 mana on the third hit
        // and 7 more on the sixth. The warrior has the passive too but gains no mana.
        for (int i = 0; i < 6; i++)
        {
            Taken(s, s.F, 40);
            mana.Add(s.A.currFireModel.HLan_curr);
        }
        Assert.Equal(gains > 0 ? new[] { 0, 0, 7, 7, 7, 14 } : new[] { 0, 0, 0, 0, 0, 0 }, mana);
    }

    [Fact]
    public void A_failed_potion_roll_still_locks_the_potion_for_thirty_seconds()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 400;
        s.With("喝下药水", 50);
        // 31 is above the chance and fails, yet the cooldown starts. On the next hit no potion
        // roll is scripted, so a phase that still drew one would upset the script.
        Assert.Equal("", Taken(s, s.F, 40, rowRolls: [31]));
        Assert.Equal("", Taken(s, s.F, 40)); // no roll: the cooldown holds
        Assert.Equal(400, EffectScene.Hp(s.A));
    }

    [Fact]
    public void Reckoning_casts_on_every_fifth_hit_taken()
    {
        using var s = new EffectScene();
        s.With("防御·清算", 1);
        // The hits happen inside the filter, and ToList forces all ten to run. Hits 5 and 10 fire,
        // and the counter is back at 0 after the tenth.
        var fired = Enumerable.Range(1, 10).Where(_ => Taken(s, s.F, 40).Contains("防御·清算")).ToList();
        Assert.Equal(2, fired.Count);
        Assert.Equal(0, s.A.count_qingsuan);
    }

    /// <summary>
    /// The first roll passes the passive's own chance. Nature 50 gives 10, below the minimum, so a
    /// second roll draws 17. Nature 120 gives 24, above the highest possible draw, and no second
    /// roll is made.
    /// </summary>
    [Theory]
    [InlineData(50, new double[] { 1, 17 }, -17)]
    [InlineData(120, new double[] { 1 }, -24)]
    public void Toxic_body_poisons_the_attacker_by_a_fifth_of_nature_damage_at_least_a_draw_of_fifteen_to_twenty(int nature, double[] rolls, int value)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HShuXingObj.HGong_ziran = nature;
        s.With("剧毒体质", 100);
        Assert.Equal("，因触发目标的剧毒体质获得中毒状态", Taken(s, s.F, 40, rowRolls: rolls));
        var poison = s.F.TryGetStateObjByName("中毒", "");
        Assert.NotNull(poison);
        Assert.Equal(Skill.StateType.生命流失, poison.StateType);
        // With the factor the expected values are -20.4 and -28.8, compared to three decimals
        // because they are floats.
        Assert.Equal(value * 1.2f, poison.StateVal, 3); // the state call scales it for the monster it lands on
    }

    [Fact]
    public void Any_damage_that_reaches_the_phase_breaks_a_freeze()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.冻结, StateName = "冻结", StateSeconds_curr = 5, StateSeconds_tot = 5 });
        Taken(s, s.F, 40);
        Assert.Null(s.A.TryGetStateObjByName("冻结", ""));
    }

    [Fact]
    public void A_life_shield_state_heals_by_its_value_on_a_hit_from_afar()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.A.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命护盾, StateName = "生命护盾", StateVal = 30, StateSeconds_curr = 5, StateSeconds_tot = 5 });
        Taken(s, s.F, 40);
        // 30 × 1.15 = 34.5, truncated to 34, on top of 500.
        Assert.Equal(534, EffectScene.Hp(s.A)); // a life shield raises heals by 15 %
    }

    /// <summary>
    /// 300 heals 150 and uses up the seed. A hit of 1 halves to 0, so health stays at 500 and the
    /// seed remains.
    /// </summary>
    [Theory]
    [InlineData(300, 650, false)]
    [InlineData(1, 500, true)]
    public void A_seed_of_life_with_bloom_heals_half_the_hit_and_is_used_up_unless_the_heal_comes_to_nothing(int d, int hp, bool stays)
    {
        using var s = new EffectScene();
        s.A.currFireModel.HXue_curr = 500;
        s.P.currFireModel.HObj.HZhiYe = "法师";
        s.P.currFireModel.HLan_curr = 0;
        // SFromId names P as the planter, which is how the bloom mana finds its way to P and not
        // to the struck A.
        s.A.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.其它, StateName = "生命之种", StateSeconds_curr = 9,
            SFromId = s.P.HeroId, SFuJiaMsgList = new Dictionary<string, float> { ["恢复·繁茂"] = 20 } });
        Taken(s, s.F, d);
        Assert.Equal(hp, EffectScene.Hp(s.A));
        Assert.Equal(stays, s.A.TryGetStateObjByName("生命之种", "") != null);
        Assert.Equal(10, s.P.currFireModel.HLan_curr); // the planter's bloom mana comes with every hit the seed sees
    }

    /// <summary>
    /// The two seal passives on P add up to 10 + 15 = 25, so 25 fires and 26 does not. At three
    /// cells P is out of range and no roll is drawn at all.
    /// </summary>
    [Theory]
    [InlineData(2, new double[] { 25 }, true)]
    [InlineData(2, new double[] { 26 }, false)]
    [InlineData(3, new double[0], false)]
    public void The_seal_holder_within_two_answers_for_a_struck_ally_on_its_summed_chance(int apart, double[] rolls, bool fires)
    {
        using var s = new EffectScene();
        s.Move(s.P, 6 + apart, 4);
        foreach (var (n, v) in new[] { ("复仇圣印", 10f), ("惩戒·强化圣印", 15f) })
        {
            s.P.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = n, SValue = v });
            s.P.currFireModel.FDicList_BeiDong[n] = v;
        }
        s.H.Main.currTanSuoObj.dic_class_teshu = new() { ["我"] = new(), ["敌"] = new() };
        s.H.Main.ZhaiLuTeShuLeiList("我");
        s.With("惩戒·圣印加持", 8);
        Taken(s, s.F, 40, rowRolls: rolls);
        Assert.Equal(fires, s.P.CheckNeiZhiCD("复仇圣印"));
        // A's own passive grants its 8 only when P's seal has fired.
        Assert.Equal(fires ? 8 : 0, s.A.val_shengyinjiachi);
    }

    /// <summary>
    /// Roll 41 misses the spear's 40 but would be within the heavy counter's 50. The empty log and
    /// full health show that the counter is not tried after the failed throw.
    /// </summary>
    [Theory]
    [InlineData(40, "，触发了目标的乌索克之矛", 900)]
    [InlineData(41, "", 1000)]
    public void The_spear_replaces_the_heavy_counter_and_a_failed_throw_tries_nothing_else(int roll, string log, int hp)
    {
        using var s = new EffectScene();
        s.With("沉重反击", 50);
        s.A.val_wusuokezhimao = 100;
        Assert.Equal(log, Taken(s, s.F, 40, rowRolls: [roll])); // four cells away: a chance of 40
        Assert.Equal(hp, EffectScene.Hp(s.F));
    }

    [Fact]
    public void A_unit_already_dying_takes_no_part()
    {
        using var s = new EffectScene();
        s.With("坚甲御敌", 10);
        s.A.isSiWang = true;
        // Called directly, because the phase returns before drawing dice and the rolls scripted by
        // Taken would be left over.
        Assert.Equal("", s.A.ChuLiShouShangHaiXiaoGuo(s.T, 40, "物", null, false, false));
        Assert.Equal(0, s.A.totCount_ShouShangHai);
    }

    [Fact]
    public void A_boss_draws_no_interruption_roll()
    {
        using var s = new EffectScene();
        s.A.currFireModel.HObj.HGuaiWuType = 2;
        Assert.Equal("", Taken(s, s.F, 40)); // Taken leaves the interruption roll out for a boss; a leftover would fail
    }
}
