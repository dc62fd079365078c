/*
 * Exercises the small rule language that lets a skill text change value, cost and cooldown. Parse
 * turns a text into a rule or null, Match tests the rule against a context, and TryApplySkillBuild
 * combines both and returns the three changes. BuildDesc words the same rule for players. No
 * database or random source is involved.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

public class SkillGongShiTests
{
    private const string Example = "触发=技能构建时;条件=技能类别:伤害|减益,伤害类型:火,武器:匕首,职业排除:战士|盗贼;效果=技能值提高:10,技能冷却降低:@SValue";

    [Fact]
    public void The_example_rule_parses_matches_applies_and_describes_itself()
    {
        var r = SkillGongShi.Parse(Example + "#注释");
        Assert.True(r.受支持);
        Assert.Equal(new[] { "伤害", "减益" }, r.技能类别列表);
        // The comment after "#" plays no part in the rule but is kept in the stored source text.
        Assert.Equal(Example + "#注释", r.原文);
        Assert.Equal("装备匕首时火系伤害/减益类技能效果提高&%，冷却降低&%（非战士/盗贼）。", SkillGongShi.BuildDesc(Example));

        var ctx = new SkillGongShi.技能上下文 { SValue = 12.5f, 技能类别 = "减益", 伤害类型 = "火", 武器 = "匕首", 职业 = "法师" };
        Assert.True(SkillGongShi.TryApplySkillBuild(Example, ctx, out var v, out var mana, out var cd));
        Assert.Equal((10f, 0f, -12.5f), (v, mana, cd));

        ctx.职业 = "盗贼";
        Assert.False(SkillGongShi.TryApplySkillBuild(Example, ctx, out v, out mana, out cd));
        // On a failed match the out values are reset to 0, so the 10 and -12.5 of the earlier call
        // do not linger.
        Assert.Equal((0f, 0f, 0f), (v, mana, cd));
    }

    /// <summary>
    /// One bad part voids the whole text: a missing or non-numeric argument, an empty name, or an
    /// unknown section, condition, category, effect or trigger. The four entry points must agree on
    /// the refusal.
    /// </summary>
    [Theory]
    [InlineData("效果=技能值提高")]
    [InlineData("效果=:5")]
    [InlineData("条件=等级:3;效果=技能值提高:5")]
    [InlineData("价格=1")]
    [InlineData("条件=技能类别:普通;效果=技能值提高:5")]
    [InlineData("=5")]
    [InlineData("条件=目标数:两个;效果=技能值提高:5")]
    [InlineData("效果=技能值翻倍:5")]
    [InlineData("效果=技能值提高:很多")]
    [InlineData("触发=从不;效果=技能值提高:5")]
    public void Invalid_texts_parse_to_nothing(string text)
    {
        Assert.Null(SkillGongShi.Parse(text));
        Assert.False(SkillGongShi.可解释(text));
        Assert.Equal("", SkillGongShi.BuildDesc(text));
        Assert.False(SkillGongShi.TryApplySkillBuild(text, new SkillGongShi.技能上下文(), out _, out _, out _));
    }

    /// <summary>
    /// Without a trigger the rule acts at skill build, and "0" selects the same trigger by number.
    /// A hit trigger is not supported and gets no description. Target count 1 adds "单体" to the
    /// wording, but 2 adds nothing.
    /// </summary>
    [Theory]
    [InlineData("效果=技能值提高:5", true, "所有技能效果提高&%。")]
    [InlineData("触发=命中时;效果=技能值提高:5", false, "")]
    [InlineData("   ", false, "")]
    [InlineData("#只有注释", false, "")]
    [InlineData("条件=目标数:1;效果=技能消耗降低:3", true, "所有技能单体消耗降低&%。")]
    [InlineData("条件=目标数:2;效果=技能消耗降低:3", true, "所有技能消耗降低&%。")]
    [InlineData("条件=职业排除:战士|;效果=技能值提高:1", true, "所有技能效果提高&%（非战士/）。")]
    [InlineData("触发=0;效果=技能值提高:1", true, "所有技能效果提高&%。")]
    public void Supported_rules_and_their_descriptions(string text, bool supported, string desc)
    {
        Assert.Equal(supported, SkillGongShi.可解释(text));
        Assert.Equal(desc, SkillGongShi.BuildDesc(text));
    }

    [Fact]
    public void Parts_are_trimmed_effects_add_up_and_empty_excluded_classes_block_an_empty_class()
    {
        Assert.Equal(new[] { "伤害", "减益" }, SkillGongShi.Parse("条件=技能类别: 伤害 | 减益 ;效果=技能值提高:1").技能类别列表);
        Assert.True(SkillGongShi.TryApplySkillBuild("效果=技能冷却降低:1,技能冷却降低:2", new SkillGongShi.技能上下文(), out _, out _, out var cd));
        Assert.Equal(-3f, cd);
        // The trailing "|" leaves an empty entry in the excluded list, and a context with an empty
        // class equals it, so the rule is blocked.
        Assert.False(SkillGongShi.Match(SkillGongShi.Parse("条件=职业排除:战士|;效果=技能值提高:1"), new SkillGongShi.技能上下文 { 职业 = "" }));
        var both = SkillGongShi.Parse("条件=职业:战士,职业排除:战士;效果=技能值提高:1");
        // When a class is both required and excluded, the exclusion wins.
        Assert.False(SkillGongShi.Match(both, new SkillGongShi.技能上下文 { 职业 = "战士" }));
        var target = SkillGongShi.Parse("条件=目标数:2;效果=技能值提高:1");
        Assert.False(SkillGongShi.Match(target, new SkillGongShi.技能上下文 { 目标数 = 1 }));
        Assert.True(SkillGongShi.Match(target, new SkillGongShi.技能上下文 { 目标数 = 2 }));
        Assert.False(SkillGongShi.Match(null, new SkillGongShi.技能上下文()));
    }

    [Fact]
    public void Enum_names_are_exact_and_numbers_must_name_a_member()
    {
        Assert.True(SkillGongShi.TryParseEnum<SkillGongShi.触发>("变身时", out var t) && t == SkillGongShi.触发.变身时);
        Assert.True(SkillGongShi.TryParseEnum<SkillGongShi.触发>("3", out t) && t == SkillGongShi.触发.受伤时);
        Assert.False(SkillGongShi.TryParseEnum<SkillGongShi.触发>("9", out t));
        // After the failed parse, t no longer holds the 受伤时 of the call before but falls back to
        // 技能构建时.
        Assert.Equal(SkillGongShi.触发.技能构建时, t);
        Assert.False(SkillGongShi.TryParseEnum<SkillGongShi.触发>("", out _));
    }
}
