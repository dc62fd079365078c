/*
 * Checks attack effects through what they change rather than through damage text alone: cooldowns,
 * threat, states, summoned units, map tiles, rage and the armed charge. Passives go on the
 * attacker through With, while enhancements go on the skill handed to the attack through
 * WithEnhancement. Tests then call Attack, or ChuLiGongJiFuJiaXiaoGuo directly when they need a
 * null target, a fallback for rolls or a look at the logged errors. Counters, flags and internal
 * cooldowns live on the attacker between calls, so several tests depend on the exact sequence of
 * attacks.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Attack rows whose effect is not a damage text: cooldown resets, counters, the armed charge, cleansing.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackMechanicsTests
{
    /// <summary>
    /// The enhancement is stored on the returned skill only, so it takes part in an attack just
    /// when that skill is the one passed in.
    /// </summary>
    private static Skill.Skill_ZhuDong WithEnhancement(string skill, string key, float v)
    {
        var s = EffectScene.ParseSkill(skill);
        s.SBeiDongDicList_ZengQiang[key] = v;
        return s;
    }

    [Theory]
    [InlineData("火焰连弹·连发", "火焰连弹", false, "50", 0f, "")]
    [InlineData("火焰冲击·回响", "火焰冲击", false, "50", 0f, "，因火焰冲击·回响不进入冷却")]
    [InlineData("火球术·速燃", "火球术", true, "", 4f, "，因火球术·速燃冷却减少")]
    [InlineData("火球术·速燃", "火球术", false, "", 8f, "")]
    public void Cooldown_enhancements_shorten_the_skill_they_name(string key, string skillName, bool crit, string rolls, float left, string log)
    {
        using var s = new EffectScene("法师");
        // The skill on cooldown and the skill used are two objects that share a name, so the
        // effect has to find the attacker's listed one by that name. Starting from 8, a reset
        // leaves 0 and a 50% cut on a critical hit leaves 4.
        var own = EffectScene.Skill(skillName);
        own.STime_CD_curr = 8;
        s.A.currFireModel.List_ZhuDong.Add(own);
        var sk = WithEnhancement(skillName + "|伤害|火|1", key, 50);
        Assert.Equal(log, s.Attack(40, sk, crit, "火", EffectScene.ParseRolls(rolls)));
        Assert.Equal(left, own.STime_CD_curr);
    }

    [Fact]
    public void A_quick_burn_above_a_hundred_stops_at_zero()
    {
        using var s = new EffectScene("法师");
        var own = EffectScene.Skill("火球术");
        own.STime_CD_curr = 8;
        s.A.currFireModel.List_ZhuDong.Add(own);
        // 150% of 8 would take off 12 and leave -4, so this checks the floor at zero.
        s.Attack(40, WithEnhancement("火球术|伤害|火|1", "火球术·速燃", 150), true, "火");
        Assert.Equal(0f, own.STime_CD_curr);
    }

    [Theory]
    [InlineData(1.2f, 0.8f, "，触发技·乱舞", 2f)]
    [InlineData(0f, 0f, "", 0f)]
    public void Frenzy_resets_running_weapon_cooldowns_only(float main, float off, string log, float cooldown)
    {
        using var s = new EffectScene();
        s.A.currFireModel.WuQi_zhu.CurrCD = main;
        s.A.currFireModel.WuQi_fu = BattleHarness.Melee();
        s.A.currFireModel.WuQi_fu.CurrCD = off;
        // Both cases get the same passing roll. With no cooldown running there is no log and the
        // internal cooldown stays at 0, so a swing with nothing to reset does not use the effect
        // up.
        Assert.Equal(log, s.Attack(40, WithEnhancement("技能|伤害|物|1", "技·乱舞", 50), false, "物", 50));
        Assert.Equal((0f, 0f), (s.A.currFireModel.WuQi_zhu.CurrCD, s.A.currFireModel.WuQi_fu.CurrCD));
        Assert.Equal(cooldown, s.A.GetNeiZhiCD("技·乱舞"));
    }

    /// <summary>
    /// A roll equal to the value of 50 still fires and 51 does not. The miss leaves a threat of 1,
    /// so the effect itself accounts for one point of the 2.
    /// </summary>
    [Theory]
    [InlineData("50", 2)]
    [InlineData("51", 1)]
    public void Flash_adds_threat_on_every_enemy_within_two_cells(string roll, int threat)
    {
        using var s = new EffectScene();
        s.Attack(40, WithEnhancement("技能|增益|神圣|1", "神圣之盾·闪光", 50), false, "神圣", EffectScene.ParseRolls(roll));
        foreach (var u in new[] { s.T, s.N, s.S })
            Assert.Equal(threat, u.currFireModel.FChouHenDicList[1]);
        Assert.False(s.F.currFireModel.FChouHenDicList.ContainsKey(1));
    }

    [Fact]
    public void Hammer_stuns_a_unit_three_or_more_cells_away_and_bombs_are_summoned()
    {
        using var s = new EffectScene();
        var sk = WithEnhancement("技能|伤害|物|1", "制裁之锤·飞锤", 50);
        sk.SBeiDongDicList_ZengQiang["投掷炸弹·驰援"] = 50;
        // hammer chance, control judgement, bomb chance, then whatever the summon's making draws
        s.Rolls.Enqueue(50, 100, 50, 100);
        // Takes over once the four queued rolls are used, since the summon draws further numbers;
        // the fixed seed keeps those the same from run to run.
        s.Rolls.Fallback = new SystemRandomSource(1);
        s.A.ChuLiGongJiFuJiaXiaoGuo(s.T, 40, "物", sk, false, true);
        Assert.Empty(s.Errors);
        Assert.Contains(s.F.currFireModel.HList_stat, st => st.StateType == Skill.StateType.昏迷 && st.StateSeconds_tot == 3);
        // Matching on HFromHeroId ties the bomb to this attacker, and Single also rejects a second
        // one.
        Assert.Single(s.H.Main.dic_hero_list.Values, u => u.currFireModel.HObj.HName == "炸弹" && u.currFireModel.HFromHeroId == s.A.HeroId);
        Assert.Equal(3f, s.A.GetNeiZhiCD("投掷炸弹·驰援"));
    }

    [Fact]
    public void Cleansing_removes_the_first_harmful_state_only()
    {
        using var s = new EffectScene();
        var st = s.A.currFireModel.HList_stat;
        // Stands first in the list and has a negative value, yet must survive: the search goes
        // past it to the stun, then stops before the chill.
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.其它, StateName = "标记", StateVal = -1 });
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.昏迷, StateName = "昏迷", StateVal = 0 });
        st.Add(new Skill.Skill_Stat { StateType = Skill.StateType.寒冷, StateName = "寒冷", StateVal = 0 });
        Assert.Equal("，清除了自身的昏迷状态", s.Attack(40, WithEnhancement("技能|治疗|神圣|1", "自愈·净化", 1), false, "神圣"));
        Assert.Equal(["标记", "寒冷"], st.Select(x => x.StateName));
    }

    [Fact]
    public void Gamble_needs_more_health_than_its_cost()
    {
        using var s = new EffectScene();
        // Health equal to the cost of 50 is not enough, so the effect must neither log nor take
        // the attacker to zero.
        s.A.currFireModel.HXue_curr = 50;
        Assert.Equal("", s.Attack(40, WithEnhancement("技能|伤害|暗|1", "献祭·对赌", 0), false, "暗"));
        Assert.Equal(50, EffectScene.Hp(s.A));
    }

    [Fact]
    public void A_basic_attack_never_walks_enhancements_and_an_absent_target_does_nothing()
    {
        using var s = new EffectScene();
        s.With("侵略之势", 50);
        Assert.Equal("", s.A.ChuLiGongJiFuJiaXiaoGuo(null, 40, "物", null, false, true));
        // With no target the call returns before HFireTime is touched; the real attack below sets
        // it to BaseFireTime.
        Assert.Equal(0, s.A.currFireModel.HFireTime);
        var sk = WithEnhancement("技能|伤害|物|1", "技·馈赠", 5);
        // the same unit's skill carries an enhancement, but this is a basic attack
        s.A.currFireModel.List_ZhuDong.Add(sk);
        Assert.Equal("，因侵略之势对{N}造成<color=red>20</color>点物伤".Replace("{N}", EffectScene.Name(s.N)), s.Attack(40));
        Assert.Equal(one_hero_prefab.BaseFireTime, s.A.currFireModel.HFireTime);
    }

    [Fact]
    public void A_failing_row_is_logged_by_name_and_the_walk_goes_on()
    {
        using var s = new EffectScene();
        // A passive name without any effect passes silently: the single error expected below
        // belongs to the next passive.
        s.With("没有效果的被动", 1);
        s.With("狂暴·狂暴专精", 50); // basic attack with an off-hand weapon whose stand-in damage roll is not scripted
        s.With("侵略之势", 50);
        s.A.currFireModel.WuQi_fu = BattleHarness.Melee();
        // Puts the counter at 2, so this attack is the third and reaches the damage roll. Nothing
        // is queued for that roll, which makes the passive fail partway through.
        s.A.AddData("狂暴·狂暴专精", 2);
        s.Rolls.Enqueue();
        string log = s.A.ChuLiGongJiFuJiaXiaoGuo(s.T, 40, "物", null, false, true);
        Assert.EndsWith("点物伤", log);
        Assert.Contains("侵略之势", log);
        Assert.Single(s.Errors);
        Assert.StartsWith("处理攻击附加效果，处理被动技能效果时出错，被动名称：狂暴·狂暴专精，错误信息：", s.Errors[0]);
        // The error was provoked on purpose, so it is taken out before the scene is disposed.
        s.Errors.Clear();
    }

    [Fact]
    public void Two_records_of_one_name_run_twice_and_the_cooldown_stops_the_second()
    {
        using var s = new EffectScene();
        s.With("侵略之势", 50);
        s.With("侵略之势", 50);
        s.With("火焰冲击", 50);
        s.With("火焰冲击", 50);
        // The first 火焰冲击 fires on 20 and starts its cooldown. The second draws 1, low enough to
        // fire, and is held back by that cooldown alone, while 侵略之势 has none and fires for both
        // records.
        string log = s.Attack(40, EffectScene.Skill(type: "火"), false, "火", 20, 1); // the second rolls, then meets the cooldown
        Assert.Equal(2, log.Split("因侵略之势").Length - 1);
        Assert.Equal(1, log.Split("因触发火焰冲击").Length - 1);
    }

    [Fact]
    public void Bladestorm_comes_on_the_fourth_attack_then_every_sixth()
    {
        using var s = new EffectScene();
        s.With("武器·剑刃风暴", 50);
        var fired = new List<int>();
        for (int i = 1; i <= 16; i++)
            if (s.Attack(40).Length > 0) fired.Add(i);
        // The counter fires at 4 and then drops by 6 to -2, so six more attacks are needed to
        // reach 4 again. Three storms of 50 take the neighbour from 1000 to 850.
        Assert.Equal([4, 10, 16], fired);
        Assert.Equal(1000 - 3 * 50, EffectScene.Hp(s.N));
    }

    [Fact]
    public void Bladestorm_with_nobody_near_still_lowers_its_counter()
    {
        using var s = new EffectScene();
        s.With("武器·剑刃风暴", 50);
        // Moves the three nearby enemies away, one to each row of column 1, so the fourth attack
        // finds no one to hit.
        foreach (var u in new[] { s.T, s.N, s.S }) u.ChangePosition(1, u == s.T ? 1 : u == s.N ? 2 : 3);
        for (int i = 0; i < 4; i++) s.Attack(40);
        Assert.Equal(-2, s.A.GetData("武器·剑刃风暴"));
    }

    [Fact]
    public void Fury_spends_all_rage_on_the_third_off_hand_attack()
    {
        using var s = new EffectScene();
        s.With("狂暴·狂暴专精", 100);
        s.With("狂暴·肆意放纵", 50);
        s.A.currFireModel.WuQi_fu = BattleHarness.Melee(10, 10);
        s.A.currFireModel.HNu_curr = 40;
        Assert.Equal("", s.Attack(40));
        Assert.Equal("", s.Attack(40));
        // Read just before the third attack, because that attack empties the rage and the
        // multiplier depends on what was there. A rage of 40 would give 50 * 40 / 100 + 1 = 21.
        int rage = s.A.currFireModel.HNu_curr; // 40 and what the two hits gave
        int m = 50 * rage / 100 + 1;
        // each of T and S takes m × its off-hand hit (two rolls of the weapon hit each); all the rage goes first
        string log = s.Attack(40, null, false, "物", 10, 10);
        Assert.StartsWith("，因触发旋风斩对", log);
        int lost = 1000 - EffectScene.Hp(s.T);
        // Checks for a whole multiple of the multiplier, so the test does not have to repeat the
        // formula for the off-hand hit.
        Assert.True(lost > 0 && lost % m == 0);
        Assert.Equal("T" + lost + ",S" + lost, s.Losses());
        Assert.Equal(s.A.JiSuanNuQi(0, 40), s.A.currFireModel.HNu_curr); // only the closing rage of this hit is left
        Assert.Equal(0, s.A.GetData("狂暴·狂暴专精"));
    }

    [Fact]
    public void Whirlwind_with_heroic_spin_heals_a_tenth_of_what_it_dealt()
    {
        using var s = new EffectScene();
        s.With("旋风斩", 50);
        s.With("英勇旋转", 50);
        s.A.currFireModel.HXue_curr = 500;
        s.Attack(40, null, false, "物", 20);
        // Two targets lose 100 each, 200 together, and a tenth of that is the 20 healed.
        Assert.Equal("A480,T100,S100", s.Losses()); // 500 before, 20 healed back
        Assert.Equal(520, EffectScene.Hp(s.A));
    }

    [Fact]
    public void Trample_arms_the_charge_which_fires_once_on_the_next_attack()
    {
        using var s = new EffectScene();
        // The order of these records matters: the charge is walked before the trample that arms
        // it, so it cannot fire in the same attack.
        s.With("人马无双", 100);
        s.With("残忍践踏", 10);
        s.With("悍勇", 50);
        Assert.Equal("", s.Attack(40)); // not a crit: no roll, nothing
        // crit: chance 10 + 6 for the one neighbour = 16; the charge is not yet armed when its record is walked
        Assert.Equal("，触发了残忍践踏", s.Attack(40, null, true, "物", 16, 100, 100)); // then one judgement per unit
        Assert.True(s.A.bol_renmawushuang);
        Assert.Equal("T50,N50", s.Losses());
        Assert.All(new[] { s.T, s.N }, u => Assert.Contains(u.currFireModel.HList_stat, st => st.StateType == Skill.StateType.昏迷));
        // Leaves missing health for the life steal, which returns 20 for the 100 dealt.
        s.A.currFireModel.HXue_curr = 500;
        string log = s.Attack(40);
        Assert.Equal("，因人马无双对" + EffectScene.Name(s.T) + "造成了<color=red>100</color>点物伤，吸血<color=#006000>20</color>", log);
        Assert.False(s.A.bol_renmawushuang);
        Assert.Equal("", s.Attack(40));
    }

    [Fact]
    public void Poison_release_lays_a_cloud_round_the_target_and_fire_control_runs_cleanly()
    {
        using var s = new EffectScene();
        s.With("毒性释放", 50);
        s.With("火焰操控", 1);
        s.Attack(40, null, false, "物", 50);
        var tiles = s.H.Main.list_mapDongHua;
        Assert.NotEmpty(tiles);
        // The tile value is negative because it takes health: 50% of the 40 dealt gives -20.
        Assert.All(tiles, t => Assert.Equal(("毒雾", -20, "自然", "敌"), (t.DongHuaName, t.DongHuaValue, t.DShangHaiType, t.DGuanXi)));
        s.Attack(40, EffectScene.Skill(type: "火"), false, "火");
        // the shockwave itself is a named burst (tested with it); here the row only has to run cleanly
    }

    [Fact]
    public void Fountain_chills_the_unit_it_hits()
    {
        using var s = new EffectScene();
        s.With("巨口喷泉", 50);
        s.Attack(40, EffectScene.Skill("剧毒撕咬", type: "自然"), false, "自然");
        // This effect writes no log text, so the chill has to be looked for on the neighbour
        // itself.
        Assert.Contains(s.N.currFireModel.HList_stat, st => st.StateType == Skill.StateType.寒冷 && st.StateSeconds_tot == 10);
    }
}
