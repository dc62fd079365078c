/*
 * Runs the hit passives that put a state on a unit through one table of cases, plus one test for
 * procs that must stay silent. Each row carries the passive, the hit that should fire it, the
 * expected log and state, and rolls that should miss. The theory hands the row to
 * EffectScene.RunStateRow, so a new proc of this kind normally needs just a new row.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The control, state and damage-over-time hit procs: each lands its state on its roll or judgement and misses above it.</summary>
[Collection(ClientDatabase.Name)]
public class OnHitControlTests
{
    /// <summary>
    /// A roll equal to the chance fires and one above it misses, hence the pairs 50 and 51. The
    /// chance is not always V: 惩戒·辩护 has V 50 but stops after 30, and 鳄齿擦伤 has V 40 but stops after
    /// 5. Empty firing rolls mean that none is queued, and null at the end marks a row without a
    /// missing case.
    /// </summary>
    public static IEnumerable<object[]> Rows => new List<object[]>
    {
        // key, V, skill, crit, firing rolls, log, unit with the state, state name, cooldown, missing rolls
        new object[] { "致死打击", 50, "", false, "50", "，触发了致死打击", "T", "抗拒", 2, "51" },
        new object[] { "攻击混乱", 50, "", false, "50", "", "T", "混乱", 0, "51" },
        new object[] { "攻击封印", 50, "", false, "50", "，触发了攻击封印", "T", "封印", 0, "51" },
        new object[] { "击晕", 50, "", false, "50", "，触发了击晕", "T", "昏迷", 0, "51" },
        new object[] { "猛禽俯冲", 50, "技能|伤害|物|1", false, "50", "，触发了猛禽俯冲", "T", "昏迷", 0, "51" },
        new object[] { "愤怒之锤", 50, "", false, "50", "", "T", "昏迷", 0, "51" },
        new object[] { "武器·震荡", 50, "", false, "50", "，触发了武器·震荡", "T", "昏迷", 0, "51" },
        new object[] { "冰冷之爪", 50, "", false, "50", "，触发了冰冷之爪", "T", "寒冷", 0, "51" },
        new object[] { "寒冰·冰冷之触", 0, "技能|伤害|冰|1", true, "", "，因触发寒冰·冰冷之触为{T}施加一层寒冷状态", "T", "寒冷", 0.5f, null },
        new object[] { "恐惧之种", 50, "", false, "50", "，因恐惧之种施加恐惧状态5秒", "T", "恐惧之种", 10, "51" },
        new object[] { "虚空传播", 0, "技能|伤害|暗|1", false, "1", "，因虚空传播附加了禁锢状态", "T", "禁锢", 3, null },
        new object[] { "隐匿之击", 50, "", false, "50", "，因触发隐匿之击获得3秒的隐身状态", "A", "隐身", 8, "51" },
        new object[] { "惩戒·辩护", 50, "", false, "30", "，触发了惩戒·辩护", "T", "辩护", 5, "31" },
        new object[] { "攻击腐蚀", 50, "", false, "50", "，触发了攻击腐蚀", "T", "腐蚀", 0, "51" },
        new object[] { "攻击中毒", 50, "", false, "50", "，触发了攻击中毒", "T", "中毒", 0, "51" },
        new object[] { "剧毒生物", 50, "", false, "50", "，触发了剧毒生物", "T", "中毒", 0, "51" },
        new object[] { "攻击流血", 50, "", false, "50", "，触发了攻击流血", "T", "流血", 0, "51" },
        new object[] { "恐怖咬合", 0, "", false, "", "，触发了恐怖咬合", "T", "流血", 0, null },
        new object[] { "火毒", 6, "技能|伤害|火|1", false, "", "", "T", "燃烧", 3, null },
        new object[] { "注入毒素", 6.5f, "", false, "", "，因触发注入毒素为{T}施加了持续6.5秒的中毒状态", "T", "中毒", 0, null },
        new object[] { "鳄齿擦伤", 40, "", false, "5", "，因触发鳄齿擦伤为{T}附加了流血状态", "T", "流血", 0, "6" },
        new object[] { "武器·武器专精", 0, "", false, "20", "，触发了剑类武器专精", "T", "流血", 0, "21" },
    };

    /// <summary>
    /// Whole numbers in a row widen to the float parameters, but a fractional value needs the f
    /// suffix, since a boxed double is not narrowed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_control_proc_lands_its_state_on_its_roll(string key, float v, string skill, bool crit, string fire, string log,
        string holder, string state, float cooldown, string miss) =>
        EffectScene.RunStateRow(key, v, skill, crit, fire, log, holder, state, cooldown, miss);

    /// <summary>
    /// The two hits split the frost touch conditions: the first is a crit without a frost skill,
    /// the second a frost skill without a crit. 击晕 at 0 is present for both, so the empty state
    /// list covers it as well.
    /// </summary>
    [Fact]
    public void A_judged_proc_at_zero_never_lands_and_frost_touch_needs_a_crit_frost_skill()
    {
        using var s = new EffectScene();
        s.With("击晕", 0);
        s.With("寒冰·冰冷之触", 1);
        Assert.Equal("", s.Hit(40, null, true));
        Assert.Equal("", s.Hit(40, EffectScene.ParseSkill("技能|伤害|冰|1"), false, "冰"));
        Assert.Empty(s.T.currFireModel.HList_stat);
    }
}
