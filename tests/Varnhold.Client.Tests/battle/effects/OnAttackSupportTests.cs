/*
 * Checks attack passives that give resources, drain mana, heal, shift threat, shorten cooldowns or
 * set flags on the attacker. The resource passives share a theory that reads the gain through
 * Resource, while the others have facts that change health, class, weapon or states between
 * attacks to open and close one condition at a time. Cooldowns, threat and counters carry over
 * from one attack to the next inside a scene, so expected values are often running totals.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Attack passives for cooldowns, resources, threat and flags.</summary>
[Collection(ClientDatabase.Name)]
public class OnAttackSupportTests
{
    /// <summary>
    /// Picks the one pool that belongs to the unit's class. Classes other than 战士 and 盗贼 are read
    /// as mana users, so the 德鲁伊 and 猎人 cases compare mana.
    /// </summary>
    private static int Resource(one_hero_prefab u) => u.currFireModel.HObj.HZhiYe switch
    {
        "战士" => u.currFireModel.HNu_curr,
        "盗贼" => u.currFireModel.HNengLiang_curr,
        _ => u.currFireModel.HLan_curr,
    };

    /// <summary>
    /// Paired cases mark the limits: 25 fires and 26 does not, 15 fires and 16 does not. 战斗·作战潜能
    /// gives energy on an off-hand swing only, and its 7.5 becomes 8. A case that gains nothing
    /// also expects no internal cooldown.
    /// </summary>
    [Theory]
    [InlineData("野性·猛虎之怒", 10f, "盗贼", "技能|伤害|物|1", true, "25", "，因触发野性·猛虎之怒获得<color=blue>10</color>点能量/怒气/法力", 10, 0f)]
    [InlineData("野性·猛虎之怒", 10f, "德鲁伊", "技能|伤害|物|1", true, "26", "", 0, 0f)]
    [InlineData("战斗·作战潜能", 7.5f, "盗贼", "", false, "", "，因战斗·作战潜能获得<color=blue>8</color>点能量", 8, 0f)]
    [InlineData("战斗·作战潜能", 7.5f, "盗贼", "", true, "", "", 0, 0f)]
    [InlineData("套·迅影_4", 0f, "盗贼", "技能|增益|物|1", true, "20", "，因触发套·迅影_4获得10点能量", 10, 1f)]
    [InlineData("复苏之风", 30f, "法师", "技能|治疗|自然|1", true, "15", "，因触发复苏之风恢复<color=blue>30</color>点法力", 30, 3f)]
    [InlineData("复苏之风", 30f, "法师", "技能|治疗|自然|1", true, "16", "", 0, 0f)]
    [InlineData("寒冰·溢流能量", 10f, "法师", "技能|伤害|冰|1", true, "", "，触发了寒冰·溢流能量", 50, 3f)]
    [InlineData("兽王·协同作战", 1f, "猎人", "", true, "", "", 0, 0f)]
    public void Resource_rows_give_the_attackers_own_resource(string key, float v, string job, string skill, bool mainHand,
        string rolls, string log, int gained, float cooldown)
    {
        using var s = new EffectScene(job);
        s.With(key, v);
        s.MainHand = mainHand;
        var sk = EffectScene.ParseSkill(skill);
        // A basic attack has no skill object, hence the null check.
        if (sk != null) sk.SJuLi_max = 1;
        Assert.Equal(log, s.Attack(40, sk, false, sk?.SType_shanghai ?? "物", EffectScene.ParseRolls(rolls)));
        Assert.Equal(gained, Resource(s.A));
        Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
    }

    [Fact]
    public void Spirit_break_drains_a_casters_mana_and_shields_the_attacker_by_its_value()
    {
        using var s = new EffectScene();
        s.With("破灵", 50);
        Assert.Equal("", s.Attack(40)); // a warrior target
        s.T.currFireModel.HObj.HZhiYe = "法师";
        s.T.currFireModel.HLan_curr = 20;
        Assert.Equal("，破灵 × <color=blue>50</color>", s.Attack(40));
        // The shield equals the passive's value of 50, although the target had only 20 mana to
        // lose, and the mana stops at 0.
        Assert.Equal((0, 50), (s.T.currFireModel.HLan_curr, s.A.currFireModel.HDun_curr));
        Assert.Equal("", s.Attack(40)); // cooling
    }

    [Fact]
    public void Blood_drink_heals_below_eighty_percent_and_madness_shuffles_the_threat()
    {
        using var s = new EffectScene();
        s.With("饮血一击", 50);
        s.With("见血疯狂", 1);
        // 800 of 1000 is exactly eighty percent and must not heal; 790 is below it and gains 50%
        // of 40, ending at 810.
        s.A.currFireModel.HXue_curr = 800;
        Assert.Equal("", s.Attack(40));
        s.A.currFireModel.HXue_curr = 790;
        var table = s.A.currFireModel.FChouHenDicList;
        table[2] = 10;
        table[3] = 20;
        // The roll of 0 steers the shuffle: the two threat values change places while their keys
        // stay, so 10 and 20 become 20 and 10.
        Assert.Equal("，因触发饮血一击恢复了<color=#006000>20</color>点生命，因见血疯狂仇恨陷入混乱", s.Attack(40, null, false, "物", 0));
        Assert.Equal(810, EffectScene.Hp(s.A));
        Assert.Equal([(2L, 20), (3L, 10)], table.Select(kv => (kv.Key, kv.Value)));
        Assert.Equal(10f, s.A.GetNeiZhiCD("饮血一击"));
    }

    [Fact]
    public void Cooldown_rows_reset_or_shorten_what_they_name()
    {
        using var s = new EffectScene();
        s.With("迅捷连击", 50);
        s.With("残暴之击", 50);
        s.With("自然·潮汐之波", 1);
        var sk = EffectScene.Skill(type: "物");
        sk.STime_CD_curr = 6;
        Assert.Equal("，触发了残暴之击", s.Attack(40, sk, true, "物", 50)); // no off-hand: the combo ends after its roll
        // A critical hit takes 50% off the cooldown of the skill just used, from 6 to 3. The next
        // attack is not critical, so only the combo is logged there.
        Assert.Equal(3f, sk.STime_CD_curr);
        // Without an off-hand weapon there is nothing to reset, so the combo's own cooldown must
        // not start and it can still fire on the next attack.
        Assert.False(s.A.CheckNeiZhiCD("迅捷连击"));
        s.A.currFireModel.WuQi_fu = BattleHarness.Melee();
        s.A.currFireModel.WuQi_fu.CurrCD = 1;
        Assert.Equal("，触发了迅捷连击", s.Attack(40, sk, false, "物", 50));
        Assert.Equal(0f, s.A.currFireModel.WuQi_fu.CurrCD);

        var a = EffectScene.Skill("甲");
        var b = EffectScene.Skill("乙");
        (a.STime_CD_curr, b.STime_CD_curr) = (2f, 0.3f);
        s.A.currFireModel.List_ZhuDong.AddRange([a, b]);
        s.Attack(40, EffectScene.Skill(sort: "治疗", type: "神圣"), false, "神圣");
        Assert.Equal((2f, 0.3f), (a.STime_CD_curr, b.STime_CD_curr));
        s.Attack(40, EffectScene.Skill(sort: "治疗", type: "自然"), false, "自然");
        // Only the 自然 healing skill cuts. Each listed skill loses 0.5 seconds, so 2 becomes 1.5
        // and 0.3 stops at 0.
        Assert.Equal((1.5f, 0f), (a.STime_CD_curr, b.STime_CD_curr));
    }

    [Fact]
    public void Blood_frenzy_needs_the_attackers_own_bleed()
    {
        using var s = new EffectScene();
        s.With("野性·血之狂暴", 50);
        var own = EffectScene.Skill("撕扯");
        own.STime_CD_curr = 5;
        s.A.currFireModel.List_ZhuDong.Add(own);
        // The same bleed is first put on the target and later on the attacker, with the same roll
        // each time, so the unit carrying it is the only difference between the two attacks.
        s.T.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "流血", StateVal = -3, ShangHaiType = "物" });
        Assert.Equal("", s.Attack(40, EffectScene.Skill("撕扯"), false, "物", 50));
        s.A.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "流血", StateVal = -3, ShangHaiType = "物" });
        Assert.Equal("，触发了野性·血之狂暴", s.Attack(40, EffectScene.Skill("撕扯"), false, "物", 50));
        Assert.Equal(0f, own.STime_CD_curr);
    }

    [Fact]
    public void Threat_rows_raise_threat_toward_the_attacker()
    {
        using var s = new EffectScene();
        s.With("防御·复仇者之怒", 1);
        // The 2.5 counts as 2 points for each attack.
        s.With("防护·卖弄肌肉", 2.5f);
        s.Attack(40);
        Assert.Equal(2 + 2, s.T.currFireModel.FChouHenDicList[1]); // two as the attacker did not lead, two from the muscles
        s.Attack(40);
        Assert.Equal(4 + 2, s.T.currFireModel.FChouHenDicList[1]); // now it leads: the muscles alone
        // The neighbours get the muscles' 2 from both attacks and nothing from the other passive,
        // which makes 4; the far unit gets no entry at all.
        Assert.Equal([4, 4], new[] { s.N, s.S }.Select(u => u.currFireModel.FChouHenDicList[1]));
        Assert.False(s.F.currFireModel.FChouHenDicList.ContainsKey(1));
    }

    [Fact]
    public void Flag_rows_set_what_later_steps_read()
    {
        using var s = new EffectScene("盗贼");
        s.With("狂热信仰", 50);
        s.With("刺杀·谋杀", 1);
        s.With("战斗·战斗专精", 1);
        s.With("增强·漩涡武器", 50);
        s.With("奥术·气定神闲", 1);
        s.A.currFireModel.HObj.HShuXingObj.HJingShen = 100;
        s.Attack(40, EffectScene.Skill("剔骨"), false, "物");
        s.Attack(40, EffectScene.Skill("剔骨"), false, "物");
        s.Attack(40, EffectScene.Skill("背刺"), false, "物");
        // The first counter rises only for 剔骨, used twice here, and the second only for the single
        // 背刺.
        Assert.Equal((2, 1), (s.A.count_usetigu, s.A.val_lianjidian));
        Assert.Equal(150, s.H.Main.GetTempData("我", "狂热信仰"));
        Assert.False(s.A.bol_xuanwowuqi);
        // The roll of 50 is given to an off-hand swing; the three main-hand attacks before it left
        // the flag unset.
        s.MainHand = false;
        s.Attack(40, null, false, "物", 50);
        Assert.True(s.A.bol_xuanwowuqi);
        s.Attack(40, EffectScene.Skill(type: "奥"), false, "奥");
        Assert.False(s.A.bol_chufaqidingshenxian);
        // Type, hand and damage match the attack before, so the critical hit alone is what sets
        // the flag.
        s.Attack(40, EffectScene.Skill(type: "奥"), true, "奥");
        Assert.True(s.A.bol_chufaqidingshenxian);
    }
}
