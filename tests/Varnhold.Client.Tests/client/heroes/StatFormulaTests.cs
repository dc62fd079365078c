/*
 * Pins the arithmetic behind hero stats with worked values: growth by level and grade, rating
 * conversion, leadership scaling, attack and element coefficients, experience and aptitude. Inputs
 * are plain numbers and names, so no fixture or save is set up. The steps build on each other in
 * places: a rating becomes a percentage, passes through the diminishing curve and is then
 * truncated, so a change to the curve also moves the rating results.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class StatFormulaTests
{
    /// <summary>
    /// The rows follow v × (1 + k × (level − 1)) × (1 + m × (grade − 1)), rounded once at the end.
    /// For 100, 0.5 and level 60 that is 100 + 50 × 59 = 3050, and grade 3 multiplies it by 1.2 to
    /// 3660.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, 1, 1, 0.1f, 100)]
    [InlineData(100, 0.5f, 60, 1, 0.1f, 3050)]
    [InlineData(100, 0.5f, 60, 3, 0.1f, 3660)]
    [InlineData(50, 0.2f, 60, 1, 0.2f, 640)]
    [InlineData(15, 0.05f, 2, 1, 0.2f, 16)]   // 15.75
    [InlineData(15, 0.05f, 3, 1, 0.2f, 17)]   // 16.5, away from zero
    [InlineData(30, 0.05f, 60, 1, 0.2f, 119)] // 118.5, away from zero
    public void Level_and_grade_formula(int v, float k, int level, int grade, float m, int expected) =>
        Assert.Equal(expected, HeroManager.JiSuanHeroBaseShuXing(v, k, level, grade, m));

    /// <summary>
    /// Up to 18 the value passes unchanged. Above, the rows fit 18 + 12.6 × (p − 18) / p, so 30
    /// gives 18 + 12.6 × 12 / 30 = 23.04 and the result approaches 30.6 without reaching it.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f)]
    [InlineData(18f, 18f)]
    [InlineData(20f, 19.26f)]
    [InlineData(30f, 23.04f)]
    [InlineData(100f, 28.332f)]
    [InlineData(20.979f, 19.789f)]
    public void Diminishing_returns(float p, float expected) => Assert.Equal(expected, HeroManager.ShuaiJianRating(p), 3);

    [Fact]
    public void Diminishing_returns_stay_below_their_limit() => Assert.True(HeroManager.ShuaiJianRating(1e7f) < 30.6f);

    [Theory]
    [InlineData(30, 1f, 15f, 2)]        // hit rating 30 → 2
    [InlineData(450, 1f, 21.45f, 19)]   // crit rating 450 → 20.979 → 19.789 → 19
    [InlineData(0, 1f, 4.5f, 0)]
    public void Rating_percentages(int rating, float a, float k, int expected) =>
        Assert.Equal(expected, HeroManager.RatingToPercent(rating, a, k));

    /// <summary>
    /// The factor is 1 + 0.06 for each level above the cap and never drops below 1: level 70 with
    /// cap 60 gives 1.6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1.06f)]   // no cap received: grows with the level
    [InlineData(60, 0, 4.6f)]
    [InlineData(60, 60, 1f)]
    [InlineData(50, 60, 1f)]
    [InlineData(70, 60, 1.6f)]
    public void Rating_level_factor(int level, int cap, float expected) =>
        Assert.Equal(expected, HeroManager.RatingLevelFactor(level, cap), 4);

    /// <summary>
    /// The fourth root of leadership / 28, so 112 gives the root of 4, 1.4142. Zero and negative
    /// leadership count as factor 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 1f)]
    [InlineData(0, 1f)]
    [InlineData(28, 1f)]
    [InlineData(14, 0.8409f)]
    [InlineData(56, 1.1892f)]
    [InlineData(112, 1.4142f)]
    public void Leadership_factor(int lingDaoLi, float expected) =>
        Assert.Equal(expected, HeroManager.GetDecayMultiplier(lingDaoLi), 4);

    [Fact]
    public void Leadership_scaling_truncates_and_keeps_rage_and_energy()
    {
        var s = new Hero.HShuXing { HXue = 1000, HNuQi = 100, HNengLiang = 100, HSuDu_gongji = 2f };
        // The attributes are changed in place. 1000 × 0.8409 is 840.9 and becomes 840, while
        // attack speed is a float and keeps its fraction.
        HeroManager.YingYongShuaiJian(s, HeroManager.GetDecayMultiplier(14));
        Assert.Equal(840, s.HXue);
        Assert.Equal(100, s.HNuQi);
        Assert.Equal(100, s.HNengLiang);
        Assert.Equal(1.6818f, s.HSuDu_gongji, 3);
    }

    /// <summary>
    /// For 法师 the result is 0.75 × s and the 90 has no effect; an unknown class gives the same 8
    /// for the same input.
    /// </summary>
    [Theory]
    [InlineData("萨满", 100, 50, 150)]
    [InlineData("猎人", 33, 0, 25)]
    [InlineData("法师", 6, 90, 4)]   // 4.5 to even
    [InlineData("法师", 10, 90, 8)]  // 7.5 to even
    [InlineData("盗贼", 10, 10, 15)]
    [InlineData("无名之职", 10, 90, 8)]
    public void Physical_attack_by_class(string zhiYe, int s, int g, int expected) =>
        Assert.Equal(expected, HeroManager.GetZhiYeWuShang(zhiYe, s, g));

    /// <summary>
    /// 法师 has a fire coefficient even at flag 0, 1.05 × the generic 1.3334. 战士 has none until the
    /// flag is set, and 盗贼 then gets 0.8 of the generic value.
    /// </summary>
    [Theory]
    [InlineData("战士", "火", 0f, 0f)]
    [InlineData("战士", "火", 1f, 1.3334f)]
    [InlineData("盗贼", "火", 3f, 1.06672f)]
    [InlineData("法师", "火", 0f, 1.40007f)]
    [InlineData("无名之职", "冰", 0f, 0f)]
    public void Element_coefficients_with_template_fallback(string zhiYe, string elem, float flag, float expected) =>
        Assert.Equal(expected, HeroManager.GetElemKWithModelFallback(zhiYe, elem, flag), 4);

    /// <summary>
    /// Up to level 50 this is 80 × level² + 200. Above, the square term grows by 3.75 percent per
    /// level past 50: level 60 gives 288000 × 1.375 + 200 = 396200.
    /// </summary>
    [Theory]
    [InlineData(1, 280)]
    [InlineData(10, 8200)]
    [InlineData(50, 200200)]
    [InlineData(51, 216083)]
    [InlineData(60, 396200)]
    [InlineData(70, 686200)]
    public void Experience_per_level_is_the_services_rule(int level, int expected)
    {
        Assert.Equal(expected, HeroManager.Instance.GetMaxJingYan(level));
        Assert.Equal(HeroFormulas.GetMaxJingYan(level), HeroManager.Instance.GetMaxJingYan(level));
    }

    [Fact]
    public void Aptitude_and_skill_levels()
    {
        var m = HeroManager.Instance;
        Assert.Equal(1.11f, m.GetMaxZiZhiByBaseVal(1f, 60, 3, 5, 1));
        Assert.Equal(7, m.GetMaxSkillLevelByTiaoJian(35, 0, 4, 2));
        Assert.Equal(1, m.GetSuiJiSkillLevelByTiaoJian(5, 0, 0, 0));
        // The value is random, so several draws are checked; the upper bound is the maximum
        // asserted above for the same arguments.
        for (int i = 0; i < 20; i++)
        {
            var z = m.GetSuiJiZiZhiByBaseVal(1f, 60, 3, 5, 1);
            Assert.InRange(z, 0.89f, 1.11f);
        }
    }

    [Fact]
    public void Static_tables()
    {
        Assert.Equal(18, HeroManager.HashSet_tianfu_bossBan.Count);
        Assert.Equal(12, HeroManager._list_sortRenXing.Count);
        Assert.Equal(27, HeroManager.dic_xue_xiuzheng.Count);
        Assert.Equal(1.02f, HeroManager.dic_xue_xiuzheng["敏锐·敏锐专精"]);
        Assert.Equal(1.3334f, HeroManager.K_ELEM_GENERIC, 4);
    }
}
