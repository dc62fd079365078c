/*
 * Checks how ApplyNamedPassiveBonuses turns the names and values of a hero's passives into
 * attribute changes. Apply builds a hero with fresh current (HShuXingObj) and extra
 * (HShuXingObj_EWai) attributes, runs the method once and returns that same hero, so the figures
 * asserted come from the passives passed in.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class NamedPassiveTests
{
    private static Hero Apply(string zhiYe, params Skill.Skill_BeiDong[] passives)
    {
        var hero = new Hero
        {
            HZhiYe = zhiYe, HShuXingObj = new Hero.HShuXing(), HShuXingObj_EWai = new Hero.HShuXing(),
            HSkillList_BeiDong = passives.ToList(),
        };
        HeroManager.ApplyNamedPassiveBonuses(hero);
        return hero;
    }

    private static Skill.Skill_BeiDong P(string name, float v, string other = "", int disabled = 0) =>
        new() { SName = name, SValue = v, SXianDing_other = other, SIsJinYong = disabled };

    [Theory]
    [InlineData("附魔·耐力增强", 2.5f, 2)]  // ties to even
    [InlineData("附魔·耐力增强", 3.5f, 4)]
    [InlineData("壁垒之盾", 2.9f, 2)]       // truncated, into block
    public void Extra_attribute_roundings(string name, float v, int expected)
    {
        // The shield's 2.9 lands in block as 2, where rounding would give 3; the enchantments land
        // in stamina.
        var e = Apply("战士", P(name, v)).HShuXingObj_EWai;
        Assert.Equal(expected, name == "壁垒之盾" ? e.HGeDang : e.HNaiLi);
    }

    [Fact]
    public void Families_write_current_or_extra_attributes()
    {
        // The prefix decides the target: plain and 邪能 names change the current attributes, 附魔
        // names the extra ones, and 削弱 subtracts its value.
        var h = Apply("战士", P("耐力增强", 10), P("邪能·智力增强", 4), P("邪能·力量削弱", 3), P("附魔·附加自然伤", 6), P("暴击增强", 9));
        Assert.Equal(10, h.HShuXingObj.HNaiLi);
        Assert.Equal(4, h.HShuXingObj.HZhiLi);
        Assert.Equal(-3, h.HShuXingObj.HLiLiang);
        Assert.Equal(6, h.HShuXingObj_EWai.HFuShang_ziran);
        Assert.Equal(0, h.HShuXingObj.HLevel_baoji); // the plain name acts in the derived stats only
        // 102 names in all: four of them (defensive stance and the three pet bonuses) are worked out in code.
        Assert.Equal(102, NamedPassiveBonusTable.ByName.Count + 4);
    }

    [Fact]
    public void Class_sets_act_only_for_their_class()
    {
        // The passive's value is 0 and the bonus still 20, so the amount comes from the name, not
        // from SValue.
        Assert.Equal(20, Apply("圣骑士", P("套·光铸_3", 0, "圣骑士")).HShuXingObj_EWai.HFaQiang);
        Assert.Equal(0, Apply("法师", P("套·光铸_3", 0, "圣骑士")).HShuXingObj_EWai.HFaQiang);
    }

    [Fact]
    public void Beast_mastery_counts_beast_passives_into_pet_leadership()
    {
        // Three 兽王 passives give 3, and the value of 驯兽大师 adds 2.
        var h = Apply("猎人", P("兽王·兽王专精", 0), P("兽王·驯兽大师", 2), P("兽王·凶猛", 1));
        Assert.Equal(3 + 2, h.HLingDaoLi_lieren);
    }

    [Fact]
    public void Defensive_stance_grows_with_elite_warriors_and_disabled_ones_count_for_nothing()
    {
        // Two enabled warriors at 10 raise the stance by 20 percent, 10 to 12. Counting the
        // disabled 50 would give 17.
        var h = Apply("战士", P("防御姿态", 10), P("武器·精锐战士", 10), P("武器·精锐战士", 10), P("武器·精锐战士", 50, disabled: 1));
        Assert.Equal(12f, h.HShuXingObj.HJianShang_wu);
        Assert.Equal(12f, h.HShuXingObj.HJianShang_fa);
    }

    [Fact]
    public void Repeated_names_act_each_time()
    {
        // Each copy takes 4 from both reductions, so the two together make -8.
        var c = Apply("战士", P("庞然大物", 0), P("庞然大物", 0)).HShuXingObj;
        Assert.Equal(-8f, c.HJianShang_wu);
        Assert.Equal(-8f, c.HJianShang_fa);
    }
}
