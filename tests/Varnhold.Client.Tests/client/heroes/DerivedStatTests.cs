/*
 * Checks how `YingYongShuXingJiaCheng` turns a hero's base attributes, passives and gear into
 * final values. Each test builds a small hero with `HeroOf`, runs the calculation once per hero
 * and reads two sheets: `HShuXingObj` for the main values and `HShuXingObj_EWai` for the extra
 * ones. The call changes the hero in place, so results are read from the hero and not from a
 * return value. The numbers are small enough to work out by hand, and several cases sit where a
 * fraction is cut.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class DerivedStatTests
{
    private readonly TestHeroSources _src = new();
    /// <summary>
    /// A new manager is built at every use, but they share `_src`, so a setting such as `Cap` takes
    /// effect on the next call.
    /// </summary>
    private HeroManager M => new(_src);

    /// <summary>
    /// Level, grade and the three aptitudes are all 1, so the expected numbers come from the
    /// attributes and passives a test passes in. The extra sheet starts empty and the item list is
    /// non-null, so tests can add to both directly.
    /// </summary>
    private static Hero HeroOf(Hero.HShuXing c, string zhiYe = "战士", params (string Name, float Value)[] passives) => new()
    {
        HZhiYe = zhiYe, HLevel = 1, HPinJie = 1, HLingDaoLi = 28,
        HZiZhi_xue = 1, HZiZhi_gong = 1, HZiZhi_fang = 1,
        HShuXingObj = c, HShuXingObj_EWai = new Hero.HShuXing(),
        HSkillList_BeiDong = passives.Select(p => new Skill.Skill_BeiDong { SName = p.Name, SValue = p.Value }).ToList(),
        HZhuangBeiList = new List<Goods>(),
    };

    [Theory]
    [InlineData(null, 900)]             // no specialisation keeps 90%
    [InlineData("敏锐·敏锐专精", 1020)]
    [InlineData("防护·防护专精", 1150)]
    public void Health_factor_of_the_specialisation(string mastery, int expected)
    {
        // A null mastery gives a hero with no passives at all. Otherwise the mastery comes with a
        // second specialisation, and the factor must still be the mastery's own: 1000 health gives
        // 1020 at 102% and 1150 at 115%.
        var hero = HeroOf(new Hero.HShuXing { HXue = 1000 }, "战士", mastery == null ? Array.Empty<(string, float)>() : new[] { (mastery, 0f), ("战斗·战斗专精", 0f) });
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template(), null, 6, 0, 0);
        Assert.Equal(expected, hero.HShuXingObj.HXue);
    }

    [Fact]
    public void Ratings_use_the_level_factor_without_a_cap()
    {
        // Level 1, no cap received: a = 1.06, so hit 30 gives 30 / 15.9 = 1.88 → 1.
        var hero = HeroOf(new Hero.HShuXing { HLevel_mingzhong = 30 });
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template(), null, 6, 0, 0);
        Assert.Equal(1, hero.HShuXingObj.HMingZhong_wu);

        _src.Cap = 60;
        hero = HeroOf(new Hero.HShuXing { HLevel_mingzhong = 15, HLevel_baoji = 450 });
        // Half of the hit rating lies on each sheet. Together they make the same 30 as before, but
        // with a cap of 60 the result is 2 where it was 1.
        hero.HShuXingObj_EWai.HLevel_mingzhong = 15;
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template(), null, 6, 0, 0);
        Assert.Equal(2, hero.HShuXingObj.HMingZhong_wu);
        Assert.Equal(19, hero.HShuXingObj.HBaoJi_wu);
    }

    [Fact]
    public void Top_rank_on_level_five_doubles_the_health_percent_and_quadruples_mana()
    {
        var hero = HeroOf(new Hero.HShuXing { HLan = 100 });
        // Passing 5 and 5 here, where the other tests pass 6 and 0, brings in the rank bonus. The
        // main sheet holds 4 × 100 mana, while the further 80 is kept apart on the extra sheet.
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template(), null, 5, 5, 0);
        Assert.Equal(400, hero.HShuXingObj.HLan);
        Assert.Equal(80, hero.HShuXingObj_EWai.HLan);
    }

    [Theory]
    [InlineData(0f, 150)]   // class formula: 0.75 × 2 × 100
    [InlineData(1.5f, 225)] // multiplier on the formula
    [InlineData(12f, 12)]   // absolute base × level factor 1
    public void Template_attack_overrides(float flag, int expected)
    {
        var hero = HeroOf(new Hero.HShuXing { HLiLiang = 100 });
        // The strength is on the hero and the override on the template, so both are needed. The
        // formula gives 150; 1.5 makes it 225, while 12 is taken as the attack itself and the 150
        // plays no part.
        var t = HeroTestData.Template(attrs: new Hero.HShuXing_base { HGong_wu = flag });
        M.YingYongShuXingJiaCheng(hero, t, null, 6, 0, 0);
        Assert.Equal(expected, hero.HShuXingObj.HGong_wu);
    }

    [Fact]
    public void A_multiplier_on_an_empty_element_uses_the_best_attack()
    {
        // A warrior has no frost; 0.5 × max(physical 150, intellect-based 0) = 75 at level 1 grade 1 from the template.
        var hero = HeroOf(new Hero.HShuXing());
        var t = HeroTestData.Template(attrs: new Hero.HShuXing_base { HLiLiang = 100, HGong_bing = 0.5f });
        M.YingYongShuXingJiaCheng(hero, t, null, 6, 0, 0);
        Assert.Equal(75, hero.HShuXingObj.HGong_bing);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 7)]
    [InlineData(3, 0)]
    public void Assassination_crit_needs_exactly_two_daggers(int daggers, int expected)
    {
        // The passive's value of 7 is added to physical crit on the extra sheet. The row with
        // three daggers matters because a test for "at least two" would pass the other rows.
        var hero = HeroOf(new Hero.HShuXing(), "盗贼", ("刺杀·刺杀专精", 7f));
        for (int i = 0; i < daggers; i++) hero.HZhuangBeiList.Add(HeroTestData.Item("武器", "匕首"));
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template("盗贼"), null, 6, 0, 0);
        Assert.Equal(expected, hero.HShuXingObj_EWai.HBaoJi_wu);
    }

    [Theory]
    [InlineData(0f, 80)]   // battle stance: +20% attack, −20% armour
    [InlineData(1f, 100)]  // stance mastery keeps the armour
    public void Stances_and_stance_mastery(float mastery, int expectedArmour)
    {
        var hero = HeroOf(new Hero.HShuXing { HLiLiang = 100, HHuJia = 100 }, "战士", ("战斗姿态", 20f), ("武器·姿态掌握", mastery));
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template(), null, 6, 0, 0);
        Assert.Equal(30, hero.HShuXingObj_EWai.HGong_wu); // 20% of 150
        // The two sheets are summed because the armour penalty may be held apart from the base:
        // 100 less 20% is 80 in total, or 100 with the mastery.
        Assert.Equal(expectedArmour, hero.HShuXingObj.HHuJia + hero.HShuXingObj_EWai.HHuJia);
    }

    [Fact]
    public void Spell_power_reaches_only_element_attacks_above_zero()
    {
        var hero = HeroOf(new Hero.HShuXing { HZhiLi = 100 }, "法师");
        // Spell power is put on the extra sheet, yet the 10 must show up in the main sheet's fire
        // attack. The other element has a base of 0 and must stay 0 instead of becoming 10.
        hero.HShuXingObj_EWai.HFaQiang = 10;
        M.YingYongShuXingJiaCheng(hero, HeroTestData.Template("法师"), null, 6, 0, 0);
        var c = hero.HShuXingObj;
        Assert.Equal(140 + 10, c.HGong_huo); // 2.1 × 0.6667 × 100 = 140.007
        Assert.Equal(0, c.HGong_an);
    }

    [Fact]
    public void Without_template_attributes_nothing_changes()
    {
        var c = new Hero.HShuXing { HXue = 1000 };
        var hero = HeroOf(c);
        var t = HeroTestData.Template();
        // A template without attributes must neither throw nor make the hero hold another sheet
        // object.
        t.HShuXingObj = null;
        M.YingYongShuXingJiaCheng(hero, t, null, 6, 0, 0);
        Assert.Same(c, hero.HShuXingObj);
    }
}
