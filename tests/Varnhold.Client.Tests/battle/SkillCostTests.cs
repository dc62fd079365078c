/*
 * Checks the figures worked out before a skill is used: cooldown, cost, cast time and
 * availability. Caster supplies a lone hero with 100 health and Bolt a skill with round base
 * values; a test sets haste, states or passives on the hero and asks for one figure. Nothing is
 * cast and no frames run, so the results depend only on what was set beforehand.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class SkillCostTests
{
    private static one_hero_prefab Caster(string zhiYe = "法师")
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "甲", 100, guaiWuType: 6);
        hero.HZhiYe = zhiYe;
        return h.Add(hero, "我", 8, 4);
    }

    private static Skill.Skill_ZhuDong Bolt(float cd = 10, int cost = 20, string sort = "伤害") =>
        new() { SName = "寒冰箭", SSort = sort, SType_shanghai = "冰", STime_CD = cd, STime_shifa = 2, SXiaoHao = cost, SJuLi_max = 5 };

    /// <summary>
    /// Percentages are added before they are applied: 10 × (1 − 0.30 + 0.20) = 9 seconds.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 9f)] // 20 from the cold, −30 from haste capped at 30
    [InlineData(30, 0, 7f)]
    [InlineData(0, 0, 10f)]
    public void Cooldown_follows_haste_and_cold(int haste, int colds, float seconds)
    {
        var u = Caster();
        u.currFireModel.HObj.HShuXingObj.HJiSu_fa = haste;
        // Different names and numbers keep the colds apart, so that two of them count.
        for (int i = 0; i < colds; i++)
            u.AddState(Skill.StateType.寒冷, "敌方", "寒冷" + i, 10, 1, "冰", 9 + i, "", "", null, false);
        Assert.Equal(seconds, u.GetSkillCD(Bolt()), 3);
    }

    [Fact]
    public void Cooldown_never_drops_under_a_fifth()
    {
        var u = Caster();
        u.currFireModel.HObj.HShuXingObj.HJiSu_fa = 30;
        // 10 of 100 health counts as low. Together with 30 from haste the reductions reach 100
        // percent, and the floor keeps 2 of 10 seconds.
        u.currFireModel.HXue_curr = 10;
        u.currFireModel.FDicList_BeiDong["狂暴"] = 1; // −50 at low health
        u.val_yuanshifennu = 1; // −20
        Assert.Equal(2f, u.GetSkillCD(Bolt()), 3);
    }

    [Fact]
    public void Chaos_with_a_full_chance_always_clears_the_cooldown()
    {
        var u = Caster("术士");
        // At 100 the outcome does not hang on the roll, so no scripted source is needed.
        u.currFireModel.FDicList_BeiDong["毁灭·混沌具象"] = 100;
        Assert.Equal(0f, u.GetSkillCD(Bolt()));
    }

    /// <summary>
    /// The reduction is active in all rows but touches only the positive cost: 20 × 0.8 = 16.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, -5)]
    [InlineData(20, 16)] // −20 from primal fury
    public void Cost_of_zero_or_less_passes_unchanged(int cost, int charged)
    {
        var u = Caster();
        u.val_yuanshifennu = 1;
        Assert.Equal(charged, u.GetSkillXiaoHao(Bolt(cost: cost)));
    }

    [Fact]
    public void Cast_time_shrinks_with_haste_and_cast_speed_states()
    {
        var u = Caster();
        u.currFireModel.HObj.HShuXingObj.HJiSu_fa = 20;
        u.AddState(Skill.StateType.施法速度, "己方", "急速施法", 10, 30, "奥", 1, "", "", null, false);
        // 20 and 30 add up to 50 percent, halving two seconds; multiplied one after the other they
        // would leave 1.12.
        Assert.Equal(1f, u.GetSkilShiFaSuDu(Bolt()), 3);
    }

    [Theory]
    [InlineData("召唤", true)]
    [InlineData("特殊", true)]
    [InlineData("伤害", false)]
    public void Summons_and_special_skills_are_always_available(string sort, bool available)
    {
        var u = Caster();
        // With no target in the list the damage skill is refused, while the other two sorts do not
        // need one.
        u.currSkillObj_skilljindu_listbeidong = new List<one_hero_prefab>();
        Assert.Equal(available, u.CheckSkillCanDo(Bolt(sort: sort)));
    }
}
