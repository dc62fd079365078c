/*
 * Exercises passives that put a state on the struck unit or its neighbours after a hit. The table
 * theory hands each row to EffectScene.RunStateRow, and a second theory checks that the same kind
 * of passive stays quiet when the skill, the crit or a state does not suit it. The remaining facts
 * build a scene by hand, hit for 40 with scripted rolls, and look into the target's state list for
 * values, durations and counts. Several of them hit twice in one scene, so states and cooldowns
 * left by the first hit are part of what the second one tests.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The hit passives that put control, debuff and damage-over-time states on the struck unit or its neighbours.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitStateTests
{
    /// <summary>
    /// These differ in damage type alone, so a row that swaps one for another tests the type
    /// condition by itself.
    /// </summary>
    private const string Fire = "技能|伤害|火|1", Dark = "技能|伤害|暗|1", Phys = "技能|伤害|物|1";

    /// <summary>
    /// The state may bear another name than the passive, as 麻痹 lands 禁锢. Texts are exact: 沉默之击
    /// begins with a half-width comma, and 恐怖审问 writes nothing though its state lands. The cooldown
    /// is the attacker's; 防护·断筋 shows 0 because its 15 seconds are kept on the struck unit. 冰冷血脉
    /// has V 0 and still fires up to 20, so its chance does not come from V.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // key, V, skill, crit, firing rolls, log, unit with the state, state name, cooldown, missing rolls
        new object[] { "攻击昏迷", 50, "", false, "50", "，触发了攻击昏迷", "T", "昏迷", 0f, "51" },
        new object[] { "攻击禁锢", 50, "", false, "50", "，触发了攻击禁锢", "T", "禁锢", 0f, "51" },
        new object[] { "麻痹", 50, "", false, "50", "，触发了麻痹", "T", "禁锢", 0f, "51" },
        new object[] { "沉默之击", 50, "", false, "50", ",因沉默之击附加了禁锢状态", "T", "禁锢", 3f, "51" },
        new object[] { "注入恐惧", 50, "", false, "50", "，因触发注入恐惧为{T}施加了恐惧状态", "T", "恐惧", 5f, "51" },
        new object[] { "恐怖审问", 0, "", false, "", "", "T", "恐惧", 8f, null },
        new object[] { "混乱之触", 50, Fire, false, "50", "，因混乱之触为{T}附加了混乱状态3秒", "T", "混乱", 8f, "51" },
        new object[] { "攻击寒冷", 50, "", false, "50", "，触发了攻击寒冷", "T", "寒冷", 0f, "51" },
        new object[] { "冰冷血脉", 0, "", false, "20", "，触发了冰冷血脉", "T", "寒冷", 0f, "21" },
        new object[] { "防护·断筋", 30, "", false, "", "，触发了防护·断筋", "T", "防护·断筋", 0f, null },
        new object[] { "毁灭·破坏", 0, Fire, false, "", "，因触发毁灭·破坏为目标添加了抗性降低状态", "T", "破坏", 8f, null },
        new object[] { "狂犬病", 50, "", false, "50", "，触发了狂犬病", "T", "狂犬病", 0f, "51" },
        new object[] { "射击·猎人印记", 20, "", false, "", "，为目标施加了猎人印记", "T", "猎人印记", 0f, null },
        new object[] { "尖牙利爪", 50, "", false, "50", "，触发了尖牙利爪", "T", "流血", 0f, "51" },
        new object[] { "武器·撕裂", 50, "", false, "50", "，触发了武器·撕裂", "T", "流血", 0f, "51" },
        new object[] { "攻击燃烧", 50, "", false, "50", "，触发了攻击燃烧", "T", "燃烧", 0f, "51" },
        new object[] { "生存·猫鼬打击", 0, Phys, false, "", "，触发了生存·猫鼬打击", "T", "流血", 8f, null },
        new object[] { "火焰·点燃", 50, Fire, true, "50", "，触发了火焰·点燃", "T", "点燃", 1f, "51" },
        new object[] { "惩戒·命令圣印", 0, "", true, "", "，因触发惩戒·命令圣印给目标施加了圣神灼烧状态", "T", "圣神灼烧", 8f, null },
        new object[] { "毒液监控", 50, "", false, "50", "，因毒液监控为{T}附加了中毒状态", "T", "中毒", 3f, "51" },
        new object[] { "致命毒药", 50, "", false, "50", "，触发了致命毒药", "T", "中毒", 0f, "51" },
        new object[] { "暗影洞穿", 30, "", false, "", "，因暗影洞穿为{T}施加了暗影洞穿状态", "T", "暗影洞穿", 10f, null },
    };

    /// <summary>
    /// The row fields are passed on in order; a null miss marks a passive that has no roll to fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_state_row_lands_its_state_on_its_roll(string key, float v, string skill, bool crit, string fire, string log,
        string holder, string state, float cooldown, string miss) =>
        EffectScene.RunStateRow(key, v, skill, crit, fire, log, holder, state, cooldown, miss);

    /// <summary>
    /// Rows fail on a trait that the table's firing row meets: 混乱之触 fires there for a fire skill
    /// ending in 1, and here gets a physical one or one ending in 3. An unmet condition must leave
    /// no text, no state and no cooldown.
    /// </summary>
    [Theory]
    [InlineData("注入恐惧", Phys, false)]
    [InlineData("恐怖审问", Phys, false)]
    [InlineData("混乱之触", Phys, false)]
    [InlineData("混乱之触", "技能|伤害|火|3", false)]
    [InlineData("野性·撕碎", Phys, false)]     // without the cheetah form
    [InlineData("生存·猫鼬打击", "技能|伤害|物|1|reach2", false)]
    [InlineData("淬毒之箭", "", false)]         // the default weapon is a sword
    [InlineData("火焰·点燃", Fire, false)]      // no crit
    [InlineData("惩戒·命令圣印", "", false)]
    [InlineData("麻痹神经", "", false)]          // the target is not poisoned
    public void A_state_row_keeps_to_its_conditions(string key, string skill, bool crit)
    {
        using var s = new EffectScene();
        s.With(key, 100);
        // The reach2 suffix is this test's own mark, not part of the skill text, so it is cut off
        // before parsing and applied to the skill by hand.
        var sk = EffectScene.ParseSkill(skill.Replace("|reach2", ""));
        if (skill.EndsWith("|reach2")) sk.SJuLi_max = 2;
        Assert.Equal("", s.Hit(40, sk, crit, sk?.SType_shanghai ?? "物"));
        Assert.Empty(s.T.currFireModel.HList_stat);
        Assert.Equal(0f, s.A.GetNeiZhiCD(key));
    }

    /// <summary>
    /// V is the chance here, firing on 50 and missing on 51, while the strength comes from the
    /// level: 5 x 2 gives -10. The last hit would fire on a roll of 1 but for the 5 second
    /// cooldown.
    /// </summary>
    [Fact]
    public void Flesh_erosion_lowers_resistance_by_five_a_level_of_its_record_and_writes_nothing()
    {
        using var s = new EffectScene();
        s.With("骨肉侵蚀", 50);
        // The scene's only passive is at index 0; its level has to be raised before the hits that
        // read it.
        s.A.currFireModel.HObj.HSkillList_BeiDong[0].SLevel = 2;
        Assert.Equal("", s.Hit(40, null, false, "物", 51));
        Assert.Equal("", s.Hit(40, null, false, "物", 50));
        var st = s.T.currFireModel.HList_stat.Single(x => x.StateName == "骨肉侵蚀");
        Assert.Equal((Skill.StateType.抗性, -10f), (st.StateType, st.StateVal));
        Assert.Equal(5f, s.A.GetNeiZhiCD("骨肉侵蚀"));
        Assert.Equal("", s.Hit(40, null, false, "物", 1));
    }

    /// <summary>
    /// The text keeps 3.5 while the state lasts 4 whole seconds. Since 3.5 becomes 4 whether halves
    /// go up or to the even number, the test does not settle which rule applies.
    /// </summary>
    [Fact]
    public void Paralysing_nerves_root_a_poisoned_target_for_the_rounded_seconds()
    {
        using var s = new EffectScene();
        s.With("麻痹神经", 3.5f);
        // The poison must be on the target before the hit, because without it the passive does
        // nothing.
        s.T.AddState_ShiXue(s.A, "敌方", "中毒", 8, -0.3f, "自然", "测试", "", null);
        Assert.Equal(s.Fill("，因触发麻痹神经为{T}施加了持续3.5秒的禁锢状态"), s.Hit(40));
        Assert.Equal(4, s.T.currFireModel.HList_stat.Single(st => st.StateName == "禁锢").StateSeconds_tot);
        Assert.Equal(5f, s.A.GetNeiZhiCD("麻痹神经"));
    }

    [Fact]
    public void Hamstring_s_cooldown_lives_on_the_target_so_a_second_attacker_cannot_slow_it()
    {
        using var s = new EffectScene();
        s.With("防护·断筋", 30);
        s.Hit(40);
        // The cooldown is read from T, not from the attacker, and the state stores V negated, 30
        // becoming -30.
        Assert.Equal(15f, s.T.GetNeiZhiCD("防护·断筋"));
        Assert.Equal(-30f, s.T.currFireModel.HList_stat.Single(st => st.StateName == "防护·断筋").StateVal);
        // P gets the same passive and has never used it, so an empty text can only come from the
        // cooldown that T carries.
        var other = s.P;
        other.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "防护·断筋", SValue = 30 });
        Assert.Equal("", other.ChuLiMingZhongFuJiaXiaoGuo(s.T, 40, "物", null, false, true));
    }

    /// <summary>
    /// The table shows no cooldown on the attacker for this passive, so the second hit is silent
    /// for another reason: the mark is tied to the first hit on that target. The single state also
    /// rules out a second copy.
    /// </summary>
    [Fact]
    public void The_hunter_s_mark_lands_on_the_attacker_s_first_hit_on_a_target_only()
    {
        using var s = new EffectScene();
        s.With("射击·猎人印记", 20);
        Assert.Equal("，为目标施加了猎人印记", s.Hit(40));
        Assert.Equal("", s.Hit(40));
        Assert.Single(s.T.currFireModel.HList_stat, st => st.StateName == "猎人印记");
    }

    /// <summary>
    /// The bonus is a fixed 15 on top of the rabies V: 20 + 15 = 35 fires and 36 misses. The
    /// spread's own V of 10 does not enter the chance; it travels in the state's SFuJiaMsgList.
    /// </summary>
    [Fact]
    public void Rabies_with_the_plague_spread_fires_fifteen_higher_and_carries_it()
    {
        using var s = new EffectScene();
        s.With("犬疫蔓延", 10);
        s.With("狂犬病", 20);
        Assert.Equal("，触发了狂犬病", s.Hit(40, null, false, "物", 35));
        var st = s.T.currFireModel.HList_stat.Single(x => x.StateName == "狂犬病");
        Assert.Equal(10f, st.SFuJiaMsgList["犬疫蔓延"]);
        Assert.Equal("", s.Hit(40, null, false, "物", 36));
    }

    /// <summary>
    /// The three rolls belong to the poison, the wound and the combo point, in that order. When the
    /// poison misses on 51 the other two leave no text either, and the 10 of 刺杀·毒药专精 does not lift
    /// the chance of 50.
    /// </summary>
    [Fact]
    public void Deadly_poison_tries_the_wound_and_the_combo_point_after_its_own_poison()
    {
        using var s = new EffectScene("盗贼");
        s.With("刺杀·剧毒创伤", 50);
        s.With("战斗·恶意毒药", 50);
        s.With("刺杀·毒药专精", 10);
        s.With("致命毒药", 50);
        Assert.Equal("", s.Hit(40, null, false, "物", 51));
        Assert.Equal("，触发了致命毒药，触发了刺杀·剧毒创伤，触发了战斗·恶意毒药", s.Hit(40, null, false, "物", 50, 50, 50));
        Assert.Contains(s.T.currFireModel.HList_stat, st => st.StateName == "剧毒创伤");
        Assert.Equal(5f, s.A.GetNeiZhiCD("刺杀·剧毒创伤"));
    }

    [Fact]
    public void Venom_splash_poisons_the_target_s_neighbours_in_reverse_order()
    {
        using var s = new EffectScene();
        // F is moved beside the target so that there are two neighbours and their order in the
        // text can be seen.
        s.Move(s.F, 5, 5);
        s.With("毒液溅射", 50);
        // The passive is tested with a skill of this name; the struck unit itself must end up
        // without a state.
        var spit = EffectScene.Skill("喷吐毒液", "伤害", "自然");
        Assert.Equal(s.Fill("，因触发毒液溅射为{F}、{N}施加了8秒的中毒状态"), s.Hit(40, spit, false, "自然", 50));
        Assert.Empty(s.T.currFireModel.HList_stat);
        Assert.Contains(s.N.currFireModel.HList_stat, st => st.StateName == "中毒");
    }

    [Fact]
    public void Descending_darkness_needs_the_void_form()
    {
        using var s = new EffectScene();
        s.With("暗影·降世黑暗", 50);
        var dark = EffectScene.ParseSkill(Dark);
        Assert.Equal("", s.Hit(40, dark, false, "暗"));
        // The form is added to the attacker, and only then does the roll of 50 against V 50
        // produce the corruption text.
        s.A.AddState_Other("虚空形态", 8, 0, s.A.HeroId, "虚空形态", 1, "", null);
        Assert.Equal(s.Fill("，因触发暗影·降世黑暗为{T}施加了8秒的腐蚀状态"), s.Hit(40, dark, false, "暗", 50));
    }
}
