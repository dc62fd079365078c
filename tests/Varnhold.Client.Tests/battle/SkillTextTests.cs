/*
 * Pins the exact rich text and the scores that SkillManager produces for skills. Bolt builds a
 * plain fire skill, and each test adds just the fields whose wording it examines. The description
 * is put together clause by clause, so a field left unset leaves its clause out. Colours,
 * punctuation and spaces belong to the expected strings, so a change in any of them breaks these
 * tests. Passives and state names go through methods of their own.
 */
namespace Varnhold.Client.Tests.Battle;

public class SkillTextTests
{
    private static SkillManager S => SkillManager.Instance;

    /// <summary>
    /// One target at range 1, with no level, cost, cooldown or state, so that none of those shows
    /// up unasked in a description.
    /// </summary>
    private static Skill.Skill_ZhuDong Bolt(string sort = "伤害", float value = 100) => new()
    {
        SName = "火球术", SSort = sort, SValue = value, SType_shanghai = "火", SMuBiaoCount_min = 1, SMuBiaoCount_max = 1, SJuLi_min = 1, SJuLi_max = 1,
    };

    /// <summary>
    /// The same value of 100 is weighed by sort: damage counts in full, a buff scores 75, a shield
    /// 120, and 法力 nothing.
    /// </summary>
    [Theory]
    [InlineData("伤害", 100f, 100)]
    [InlineData("法力", 100f, 0)]
    [InlineData("增益", 100f, 75)]
    [InlineData("护盾", 100f, 120)]
    public void Scores(string sort, float value, int score) => Assert.Equal(score, S.GetSkill_Skill_ZhuDongPingFen(Bolt(sort, value)));

    [Fact]
    public void A_damage_description_with_its_bonuses_and_limits()
    {
        var z = Bolt();
        // 150 percent splits into one certain extra target and a 50 percent chance of another, and
        // the text has a clause for each.
        z.SJiaCheng_ewai = 150;
        z.STime_CD = 2.5f;
        z.SXiaoHao = 30;
        // The -0.2 is a factor of the caster's power, so the text shows the state's name and its
        // fire scaling but not the number.
        z.SState_list = new() { new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "燃烧", StateVal = -0.2f, StateGaiLv = 30, StateSeconds_tot = 8, ShangHaiType = "火" } };
        Assert.Equal("<color=#424200>释放火球术，对<color=blue>1</color>格范围内<color=blue>1</color>个目标造成<color=blue>100</color><color=#6C6C6C></color>点<color=#003E3E>火</color>伤"
            + "，有<color=#9F0050>30%</color>的机率对<color=#424200>目标</color>施加 <color=blue>8 </color>秒的<color=#930000>燃烧</color>状态<color=#5B5B5B>（受火伤加成）</color>"
            + "，技能额外作用于<color=blue>1</color>一个目标，技能有<color=blue>50</color>%机率额外作用于一个目标，消耗<color=blue>30</color>点法力/怒气/能量，<color=blue>2.5</color>秒冷却</color>",
            S.GetSkill_SkillZhuDongDescBySObj(z, false));
        // A value of zero drops the damage clause.
        Assert.DoesNotContain("造成", S.GetSkill_SkillZhuDongDescBySObj(Bolt(value: 0), false));
        Assert.Equal("<color=#5B00AE>火球术3</color>", S.GetSkill_SkillZhuDongShowName(new Skill.Skill_ZhuDong { SName = "火球术", SLevel = 3 }, false, false, true));
    }

    // a cost names the pool it is paid from: the class's, or any caster's for a skill of no class
    [Theory]
    [InlineData("战士", "点怒气")]
    [InlineData("盗贼", "点能量")]
    [InlineData("术士", "点法力")]
    [InlineData("", "点法力/怒气/能量")]
    public void A_cost_names_what_the_cast_spends(string zhiYe, string word)
    {
        var z = Bolt();
        z.SXiaoHao = 35;
        // With a cooldown set, another clause follows the cost, which gives the closing comma that
        // the check looks for.
        z.STime_CD = 2;
        z.SXianDingZhiYe = zhiYe;
        Assert.Contains("，消耗<color=blue>35</color>" + word + "，", S.GetSkill_SkillZhuDongDescBySObj(z, false));
    }

    /// <summary>
    /// The shown distance is one less than DFanWei because the range counts the target's own cell:
    /// 3 reads as 2 cells, and 1 reads as under the target's feet.
    /// </summary>
    [Theory]
    [InlineData(3, ",在主要目标地面<color=blue>2</color>格范围生成<color=#A23400>火焰之雨</color>，每两秒对")]
    [InlineData(1, ",在主要目标脚下生成<color=#A23400>火焰之雨</color>，每两秒对")]
    public void A_ground_effect_joins_the_description_with_the_plain_comma_its_text_gives(int fanWei, string part)
    {
        var z = Bolt();
        z.SMapDongHuaObj = new Skill.Skill_MapDongHua { DName = "火焰之雨", DFanWei = fanWei, DValue = -20, DSeconds = 6, DShangHaiType = "火" };
        string text = S.GetSkill_SkillZhuDongDescBySObj(z, false);
        Assert.Contains(part, text);
        // the ground effect's opening is the text's only plain comma
        Assert.Equal(1, text.Count(c => c == ','));
    }

    // a state laid over time carries a factor of the caster's power, shown by the state's name alone
    [Theory]
    [InlineData(Skill.StateType.生命流失, "回春术", 0.3f, "<color=#006030>回春术</color>")]
    [InlineData(Skill.StateType.生命流失, "燃烧", -0.2f, "<color=#930000>燃烧</color>")]
    public void A_skill_names_a_state_over_time_without_its_factor(Skill.StateType type, string name, float value, string shown) =>
        Assert.Equal(shown, S.GetStateNameInSkill(new Skill.Skill_Stat { StateType = type, StateName = name, StateVal = value }));

    /// <summary>
    /// Compared with GetStateShowName rather than a literal, since the rule is that both give the
    /// same short form.
    /// </summary>
    [Fact]
    public void A_skill_names_any_other_state_with_its_value() =>
        Assert.Equal(S.GetStateShowName(new Skill.Skill_Stat { StateType = Skill.StateType.护甲, StateName = "护甲", StateVal = 50 }, false),
            S.GetStateNameInSkill(new Skill.Skill_Stat { StateType = Skill.StateType.护甲, StateName = "护甲", StateVal = 50 }));

    [Fact]
    public void A_special_skill_shows_only_its_own_text_and_limits()
    {
        var z = Bolt("特殊");
        z.SDesc = "改变战局";
        // The channelled part and Bolt's value of 100 are both set, yet neither may show: a
        // special skill gives SDesc and then its limits, here the cooldown.
        z.SYinDaoObj = new Skill.Skill_YinDao { TotSeconds = 3, SValue = 5, XiaoGuo = "生命" };
        z.STime_CD = 3;
        Assert.Equal("<color=#424200>释放火球术，改变战局，<color=blue>3</color>秒冷却</color>", S.GetSkill_SkillZhuDongDescBySObj(z, false));
    }

    /// <summary>
    /// The level is appended only if the passive gains something per level: 坚韧3 with a gain of 2,
    /// plain 坚韧 with 0. An unknown type falls back to grey, and a forced colour wins over the
    /// type's own.
    /// </summary>
    [Theory]
    [InlineData("加成", "", 2f, "<color=#003D79>坚韧3</color>")]
    [InlineData("无此类", "", 0f, "<color=#3C3C3C>坚韧</color>")]
    [InlineData("天赋_战士", "#FF0000", 2f, "<color=#FF0000>坚韧3</color>")]
    public void Passive_names_take_their_type_colour(string type, string forced, float perLevel, string expected) =>
        Assert.Equal(expected, S.GetSkill_SkillBeiDongShowName(new Skill.Skill_BeiDong { SName = "坚韧", SType = type, SLevel = 3, SValue_LevelJiaCheng = perLevel }, false, forced));

    [Fact]
    public void Passive_descriptions()
    {
        // The & in the text is replaced by SValue as it stands, 2.5, with no level gain added. The
        // set's name shows no level either, although its gain per level is 1.
        var set = new Skill.Skill_BeiDong { SName = "龙鳞·套", SType = "装备套装", SkillDesc = "护甲提高&点", SValue = 2.5f, SValue_LevelJiaCheng = 1, SLevel = 2 };
        Assert.Equal("<color=#006000>龙鳞·套</color><color=#5B4B00>：护甲提高 <color=blue>2.5</color> 点<color=#5B4B00>[全局唯一]</color> [套装值：<color=blue>2.5</color>]</color>",
            S.GetSkill_SkillBeiDongShowName(set, true, ""));
    }
}
