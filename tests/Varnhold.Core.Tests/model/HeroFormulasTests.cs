/*
 * Checks the numeric hero formulas (experience, fees, aptitude, passive skill counts) and the
 * picking of skills for a hero. Pure formulas are compared with tables of inputs and results. The
 * rolling ones read the static MyTool.Random, so a test first puts a ScriptedRandomSource there
 * with the rolls it wants, calls the formula, and then often checks how many rolls were used up.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

/// <summary>
/// The tests swap a static random source, so the class joins a named xUnit collection, whose tests
/// do not run in parallel with one another.
/// </summary>
[Collection("GlobalState")]
public class HeroFormulasTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each test case; without it a scripted source would leak into later
    /// tests.
    /// </summary>
    public void Dispose() => MyTool.Random = null;

    /// <summary>
    /// The expected values fit 80·L² + 200 up to level 50; beyond that the factor grows by 3 per
    /// level, so 51 gives 83·2601 + 200 = 216083.
    /// </summary>
    [Theory]
    [InlineData(1, 280)]
    [InlineData(10, 8_200)]
    [InlineData(20, 32_200)]
    [InlineData(30, 72_200)]
    [InlineData(40, 128_200)]
    [InlineData(50, 200_200)]
    [InlineData(51, 216_083)]
    [InlineData(55, 287_575)]
    [InlineData(59, 372_667)]
    [InlineData(60, 396_200)]
    public void Experience_to_the_next_level(int level, int expected) => Assert.Equal(expected, HeroFormulas.GetMaxJingYan(level));

    /// <summary>
    /// The values fit 2·L² + 20: level 30 gives 1800 + 20.
    /// </summary>
    [Theory]
    [InlineData(1, 22)]
    [InlineData(10, 220)]
    [InlineData(30, 1_820)]
    [InlineData(60, 7_220)]
    public void Recruit_fee(int level, int expected) => Assert.Equal(expected, HeroFormulas.GetMoney_need_zhaomu(level));

    /// <summary>
    /// The base is 8 per level and the result is rounded: 60 with 10 deaths is 480·1.010 = 484.8,
    /// so 485. A negative death count adds nothing and takes nothing off.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 480)]
    [InlineData(60, -5, 480)]
    [InlineData(60, 1, 480)]
    [InlineData(60, 10, 485)]
    [InlineData(30, 7, 242)]
    [InlineData(60, 100, 528)]
    [InlineData(1, 0, 8)]
    public void Revive_fee_grows_a_thousandth_per_death(int level, int deaths, int expected) =>
        Assert.Equal(expected, HeroFormulas.GetMoney_need_fuhuo(level, deaths));

    [Theory]
    [InlineData(1.2f, 30, 2, 3, 1, 1.28f)]
    [InlineData(1f, 0, 0, 0, 0, 1f)]
    [InlineData(1.1f, 60, 0, 0, 0, 1.17f)]
    public void Highest_aptitude_is_rounded_to_two_decimals(float v, int level, int xuemai, int nandu, int qiangdu, float expected)
    {
        Assert.Equal(expected, HeroFormulas.GetMaxZiZhiByBaseVal(v, level, xuemai, nandu, qiangdu));
        Assert.Equal(5 * level, HeroFormulas.GetMaxZhuanYeLevel(level));
    }

    [Theory]
    [InlineData(102, 1.02f)]
    [InlineData(128, 1.28f)]
    [InlineData(115, 1.15f)]
    public void Random_aptitude_rolls_once_between_eighty_and_a_hundred_percent(int roll, float expected)
    {
        // Bounds are whole hundredths: the highest aptitude is 1.28, and 80 % of it, 1.024,
        // becomes 102. The roll is divided by 100 to give the result.
        Assert.Equal((102, 128), HeroFormulas.ZiZhiBounds(1.2f, 30, 2, 3, 1));
        var script = new ScriptedRandomSource(roll);
        MyTool.Random = script;
        Assert.Equal(expected, HeroFormulas.GetSuiJiZiZhiByBaseVal(1.2f, 30, 2, 3, 1));
        Assert.Equal(1, script.Consumed);
    }

    /// <summary>
    /// 101 and 129 lie one step outside 102 to 128, which shows that both ends are inclusive.
    /// </summary>
    [Fact]
    public void Random_aptitude_never_leaves_its_bounds()
    {
        MyTool.Random = new ScriptedRandomSource(101);
        Assert.Throws<InvalidOperationException>(() => HeroFormulas.GetSuiJiZiZhiByBaseVal(1.2f, 30, 2, 3, 1));
        MyTool.Random = new ScriptedRandomSource(129);
        Assert.Throws<InvalidOperationException>(() => HeroFormulas.GetSuiJiZiZhiByBaseVal(1.2f, 30, 2, 3, 1));
    }

    /// <summary>
    /// The table fits 3 + (leadership - 15) / 5 in integer division. For 11 that is -4 / 5 = 0,
    /// hence 3, where a plain 11 / 5 would give 2.
    /// </summary>
    [Theory]
    [InlineData(15, 3)]
    [InlineData(19, 3)]
    [InlineData(20, 4)]
    [InlineData(25, 5)]
    [InlineData(30, 6)]
    [InlineData(35, 7)]
    [InlineData(11, 3)]
    [InlineData(14, 3)]
    [InlineData(10, 2)]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    public void Passive_cap_from_leadership_truncates_toward_zero(int leadership, int cap) =>
        Assert.Equal(cap, HeroFormulas.BeiDongCap(leadership));

    /// <summary>
    /// For type 0 the roll picks 2, 3, 4, 5 or 6, with steps at 50, 80, 97 and 100. The cap from
    /// leadership then limits it: a roll of 100 at leadership 0 gives 0.
    /// </summary>
    [Theory]
    // roll, monster type, leadership, count
    [InlineData(1, 0, 35, 2)]
    [InlineData(49, 0, 35, 2)]
    [InlineData(50, 0, 35, 3)]
    [InlineData(79, 0, 35, 3)]
    [InlineData(80, 0, 35, 4)]
    [InlineData(96, 0, 35, 4)]
    [InlineData(97, 0, 35, 5)]
    [InlineData(99, 0, 35, 5)]
    [InlineData(100, 0, 35, 6)]
    [InlineData(1, 1, 35, 3)]
    [InlineData(100, 1, 15, 3)]
    [InlineData(1, 2, 20, 4)]
    [InlineData(100, 5, 20, 4)]
    [InlineData(1, 4, 30, 6)]
    [InlineData(100, 0, 0, 0)]
    [InlineData(1, 6, 35, 2)]
    public void Passive_count_of_a_monster(int roll, int type, int leadership, int expected)
    {
        var script = new ScriptedRandomSource(roll);
        MyTool.Random = script;
        Assert.Equal(expected, HeroFormulas.GetSuiJiBeiDongCount(3, type, leadership));
        // One roll is used even where the cap decides the count, so the sequence of later rolls
        // does not depend on leadership.
        Assert.Equal(1, script.Consumed);
    }

    /// <summary>
    /// A leading # marks a must-have entry and is stripped from the name.
    /// </summary>
    private static List<Skill.Skill_SaveModel> Entries(params string[] names) =>
        names.Select(n => new Skill.Skill_SaveModel { SName = n.TrimStart('#'), SIsBiRanGet = n[0] == '#' ? 1 : 0 }).ToList();

    [Fact]
    public void Must_have_entries_are_never_dropped()
    {
        MyTool.Random = new ScriptedRandomSource();
        var all = Entries("#a", "b", "#c", "#d", "#e", "#f");
        var got = HeroFormulas.GetSkillSaveListBySuiJi(all, 3);
        Assert.Equal(new[] { "a", "c", "d", "e", "f" }, got.Select(s => s.SName));
    }

    /// <summary>
    /// The result is not in input order: must-have entries come first, then the others, each group
    /// keeping its own order.
    /// </summary>
    [Fact]
    public void Too_few_candidates_all_come_back_in_order_without_rolling()
    {
        MyTool.Random = new ScriptedRandomSource();
        var all = Entries("p", "#a", "q", "r", "#b", "s");
        var got = HeroFormulas.GetSkillSaveListBySuiJi(all, 10);
        Assert.Equal(new[] { "a", "b", "p", "q", "r", "s" }, got.Select(s => s.SName));
        // The picked entries are the caller's own objects, so changing one changes the source list
        // too.
        Assert.Same(all[0], got[2]);
    }

    /// <summary>
    /// The requested count includes must-have entries: 3 wanted less one must-have leaves two
    /// draws.
    /// </summary>
    [Fact]
    public void Random_candidates_are_drawn_after_the_must_have_ones_in_drawing_order()
    {
        // Candidates p q r s: draw index 2 (r), then index 0 of what is left (p).
        var script = new ScriptedRandomSource(2, 0);
        MyTool.Random = script;
        var got = HeroFormulas.GetSkillSaveListBySuiJi(Entries("p", "#a", "q", "r", "s"), 3);
        Assert.Equal(new[] { "a", "r", "p" }, got.Select(s => s.SName));
        Assert.Equal(0, script.Remaining);
        Assert.Empty(HeroFormulas.GetSkillSaveListBySuiJi(null, 3));
        Assert.Empty(HeroFormulas.GetSkillSaveListBySuiJi(new List<Skill.Skill_SaveModel>(), 3));
    }
}
