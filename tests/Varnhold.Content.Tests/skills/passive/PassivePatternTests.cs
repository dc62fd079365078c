/*
 * Guards the longer passive types by counting: how many entries share a value, a step and a unit,
 * and how many texts have a certain form. Each test fetches fresh lists through List or Talents
 * and compares tallies, with Unit reading the unit from the description text because it is taken
 * from there and not from a field. Changing one entry can therefore fail several rows at once,
 * namely the pair it left, the pair it joined and the sums per unit.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The value patterns the long authored types keep: how often each value pair and unit occurs, and the tallies of their
/// texts. A row written off-pattern shows up here as a count that no longer adds up.
/// </summary>
public class PassivePatternTests
{
    private static List<Skill.Skill_BeiDong> List(string type) => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(type);

    /// <summary>
    /// Joins the nine class lists in this order; with 48 talents each they give the 432 that the
    /// talent tallies are measured against.
    /// </summary>
    private static List<Skill.Skill_BeiDong> Talents() =>
        new[] { "战士", "法师", "牧师", "盗贼", "猎人", "术士", "圣骑士", "萨满", "德鲁伊" }.SelectMany(c => List("天赋_" + c)).ToList();

    /// <summary>The unit written after the first "&amp;": "" when the value is not shown or nothing follows it.</summary>
    private static string Unit(Skill.Skill_BeiDong s)
    {
        // Only the first "&" counts and only one character after it is read: "提高&%" gives "%",
        // while "上限&" at the end of a text gives "", the same as a text without "&".
        int at = s.SkillDesc.IndexOf('&');
        return at < 0 || at + 1 >= s.SkillDesc.Length ? "" : s.SkillDesc.Substring(at + 1, 1);
    }

    /// <summary>
    /// Value and step are compared exactly, without a tolerance, so an entry with step 1.5 is not
    /// counted for a row with 1.8.
    /// </summary>
    private static int CountPair(string type, string unit, float value, float step) =>
        List(type).Count(s => Unit(s) == unit && s.SValue == value && s.SValue_LevelJiaCheng == step);

    // type, unit after "&" ("" for none), value, step, entries
    [Theory]
    [InlineData("技能专精", "%", 8f, 1.8f, 40)]
    [InlineData("技能专精", "%", 5f, 1.5f, 35)]
    [InlineData("技能专精", "%", 6f, 1.5f, 34)]
    [InlineData("技能专精", "%", 5f, 1f, 32)]
    [InlineData("技能专精", "%", 4f, 0.8f, 26)]
    [InlineData("技能专精", "%", 5f, 2f, 11)]
    [InlineData("技能专精", "%", 10f, 2f, 11)]
    [InlineData("技能专精", "%", 1f, 0.5f, 10)]
    [InlineData("技能专精", "%", 2f, 0.5f, 10)]
    [InlineData("技能专精", "%", 10f, 3f, 7)]
    [InlineData("技能专精", "%", 8f, 1.5f, 7)]
    [InlineData("技能专精", "%", 3f, 0.5f, 7)]
    [InlineData("技能专精", "秒", 1f, 0.3f, 29)]
    [InlineData("技能专精", "点", 3f, 1f, 6)]
    [InlineData("技能专精", "级", 1f, 0.8f, 3)]
    [InlineData("技能专精", "", 1f, 0f, 9)]
    [InlineData("模型特色", "%", 10f, 2f, 30)]
    [InlineData("模型特色", "%", 5f, 1f, 14)]
    [InlineData("模型特色", "%", 20f, 3f, 12)]
    [InlineData("模型特色", "%", 10f, 1f, 12)]
    [InlineData("模型特色", "%", 1f, 1f, 6)]
    [InlineData("模型特色", "%", 5f, 2f, 6)]
    [InlineData("模型特色", "%", 5f, 0.5f, 5)]
    [InlineData("模型特色", "%", 10f, 3f, 5)]
    [InlineData("模型特色", "%", 10f, 5f, 4)]
    [InlineData("模型特色", "秒", 10f, 1f, 3)]
    [InlineData("模型特色", "级", 1f, 1f, 4)]
    [InlineData("模型特色", "级", 2f, 1f, 1)]
    [InlineData("模型特色", "", 1f, 0f, 10)]
    [InlineData("模型特色", "", 10f, 2f, 2)]
    public void ValuePairsOccurAsOftenAsTheirPatternSays(string type, string unit, float value, float step, int entries) =>
        Assert.Equal(entries, CountPair(type, unit, value, step));

    // type, entries per unit: "%", "秒", "点", "级", none, distinct value pairs
    [Theory]
    [InlineData("技能专精", 285, 37, 14, 3, 9, 48)]
    [InlineData("模型特色", 125, 11, 14, 5, 15, 44)]
    public void UnitsAndDistinctPairsAddUp(string type, int percent, int seconds, int points, int levels, int hidden, int pairs)
    {
        var list = List(type);
        Assert.Equal(percent, list.Count(s => Unit(s) == "%"));
        Assert.Equal(seconds, list.Count(s => Unit(s) == "秒"));
        Assert.Equal(points, list.Count(s => Unit(s) == "点"));
        Assert.Equal(levels, list.Count(s => Unit(s) == "级"));
        // This looks for the missing "&" itself, since an empty Unit would also include texts that
        // end in "&". The five counts need not reach the whole list: for 技能专精 they give 285 + 37 +
        // 14 + 3 + 9 = 348 of 351, and the other 3 have something else, or nothing, after the "&".
        Assert.Equal(hidden, list.Count(s => !s.SkillDesc.Contains('&')));
        // Pairs are told apart by value and step alone, so the same pair used with "%" and with
        // "秒" counts once.
        Assert.Equal(pairs, list.Select(s => (s.SValue, s.SValue_LevelJiaCheng)).Distinct().Count());
    }

    [Fact]
    public void SpecialisationTextsKeepTheirTallies()
    {
        var list = List("技能专精");
        // The restriction of a specialisation is the name of a skill, and 302 of the 351 texts
        // open with it. It must not be null here, because StartsWith throws on null.
        Assert.Equal(302, list.Count(s => s.SkillDesc.StartsWith(s.SXianDing_other, StringComparison.Ordinal)));
        // Two spellings of the same word are in use; the condition counts a text once even if it
        // has both.
        Assert.Equal(114, list.Count(s => s.SkillDesc.Contains("机率") || s.SkillDesc.Contains("几率")));
        Assert.Equal(35, list.Count(s => Regex.IsMatch(s.SkillDesc, @"\d秒CD$")));
        Assert.Equal(6, list.Count(s => s.SkillDesc.Contains('但')));
        // Comparing names instead of a number makes a failure show which other entry has gained a
        // second "&".
        Assert.Equal(new[] { "炎爆术·毁灭" }, list.Where(s => s.SkillDesc.Count(c => c == '&') > 1).Select(s => s.SName));
    }

    // value, talents holding it
    [Theory]
    [InlineData(1f, 114)]
    [InlineData(2f, 5)]
    [InlineData(3f, 7)]
    [InlineData(4f, 2)]
    [InlineData(5f, 36)]
    [InlineData(6f, 2)]
    [InlineData(8f, 22)]
    [InlineData(10f, 48)]
    [InlineData(12f, 1)]
    [InlineData(15f, 32)]
    [InlineData(20f, 67)]
    [InlineData(25f, 5)]
    [InlineData(30f, 46)]
    [InlineData(40f, 7)]
    [InlineData(50f, 22)]
    [InlineData(60f, 8)]
    [InlineData(80f, 6)]
    [InlineData(100f, 2)]
    public void TalentValuesFollowTheirDistribution(float value, int talents) =>
        Assert.Equal(talents, Talents().Count(s => s.SValue == value));

    [Fact]
    public void TalentTextsShowTheValueAsOftenAsTheirTalliesSay()
    {
        // The tallies cover the whole set: 118 texts without "&", 299 with one and 15 with two
        // make 432, so no talent text has three. The rows of the value distribution also add up to
        // 432, so no talent holds a value outside them.
        var talents = Talents();
        Assert.Equal(432, talents.Count);
        Assert.Equal(118, talents.Count(s => !s.SkillDesc.Contains('&')));
        Assert.Equal(299, talents.Count(s => s.SkillDesc.Count(c => c == '&') == 1));
        Assert.Equal(15, talents.Count(s => s.SkillDesc.Count(c => c == '&') == 2));
        Assert.Equal(287, talents.Count(s => s.SkillDesc.Contains("&%")));
        // A hidden value is normally 1, and these six are the exceptions. That leaves 118 - 6 =
        // 112 hidden ones with value 1, so just 2 of the 114 talents holding 1 show it.
        var hiddenNotOne = talents.Where(s => !s.SkillDesc.Contains('&') && s.SValue != 1f)
            .Select(s => s.SName).OrderBy(n => n, StringComparer.Ordinal).ToArray();
        // Both sides are sorted by ordinal comparison, so the order of the talents in the table
        // does not matter here.
        Assert.Equal(new[] { "射击·弹幕", "恢复·宁静", "惩戒·最终审判", "惩戒·正义追击", "生存·猫鼬打击", "防御·清算" }
            .OrderBy(n => n, StringComparer.Ordinal).ToArray(), hiddenNotOne);
    }
}
