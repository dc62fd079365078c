/*
 * Tests what DoBianShen changes on a unit and what it must carry over, and how AddFireBeiDongList
 * merges passives. Most tests place one druid, shift it and read its currFireModel straight away,
 * without running frames. The wild unit test differs: there damage through AddXue sets off the
 * shift, and the fight then runs on. Tests that expect a form's own passives and skills put the
 * skill catalogue in place before the shift.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class ShapeshiftTests
{
    /// <summary>
    /// Starts at half health by default, 500 of 1000, so that a shift which refilled or merely kept
    /// the health would show.
    /// </summary>
    private static one_hero_prefab Druid(MechanicsFight f, int xue = 1000, int cur = 500)
    {
        var u = f.Add(1, "德鲁伊", "我", 9, 4, xue);
        u.currFireModel.HObj.HZhiYe = "德鲁伊";
        u.currFireModel.HXue_curr = cur;
        return u;
    }

    /// <summary>
    /// The method shares its name with the type Skill. Type positions such as new
    /// Skill.Skill_BeiDong still find the type, because lookup there ignores methods.
    /// </summary>
    private static Skill.Skill_ZhuDong Skill(string name, string type, string sort = "伤害") => new()
    {
        SName = name, SType_shanghai = type, SSort = sort, SLevel = 3, SValue = 1, SJuLi_max = 2, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1,
    };

    [Fact]
    public void A_half_hurt_unit_becoming_a_bear_keeps_its_ratio_and_gains_the_bear_health()
    {
        using var f = new MechanicsFight();
        var u = Druid(f);
        u.DoBianShen("巨熊形态", 0);
        Assert.Equal(1400, u.GetShuXingValueByShuXingName_Inner(5));
        // The maximum rises by 400 and 500 + 400 = 900. Half of the new maximum would be only 700,
        // so scaling by the ratio alone does not give this number.
        Assert.Equal(900, u.currFireModel.HXue_curr);
        Assert.Equal("野兽_森林熊", u.currFireModel.HObj.HImg_face);
        Assert.Equal("战士", u.currFireModel.HObj.HZhiYe);
        Assert.Equal("主动", u.currFireModel.HObj.HXingWei);
    }

    [Fact]
    public void Forms_never_stack_and_a_name_without_a_form_returns_the_unit_to_its_own_shape()
    {
        using var f = new MechanicsFight();
        var u = Druid(f);
        u.DoBianShen("猎豹形态", 0);
        u.DoBianShen("巨熊形态", 0);
        Assert.Equal(1400, u.GetShuXingValueByShuXingName_Inner(5)); // computed on the untransformed unit
        u.DoBianShen("", 0);
        Assert.Equal(1000, u.GetShuXingValueByShuXingName_Inner(5));
        Assert.Equal("德鲁伊", u.currFireModel.HObj.HZhiYe);
        // The stored original must still be this unit's hero after the way back, as later shifts
        // are computed from the untransformed unit.
        Assert.Equal(u.HeroId, u.currFireModel.HObj_original.Id);
    }

    [Fact]
    public void States_cell_threat_and_lifetime_survive_and_health_never_drops_to_zero()
    {
        using var f = new MechanicsFight();
        var u = Druid(f, 1000, 1);
        // Both references are taken before the shift, so Assert.Same proves that the very same
        // lists live on in the new model. Equal copies would fail.
        var states = u.currFireModel.HList_stat;
        var threat = u.currFireModel.FChouHenDicList;
        u.currFireModel.HShiChang_cunhuo = 30;
        u.currFireModel.HShiChang_cunhuo_curr = 7;
        u.currFireModel.HDun_curr = 40;
        // Replaces the 1 passed to Druid, so the shift starts from zero health and the 1 asserted
        // below can only come from its lower limit.
        u.currFireModel.HXue_curr = 0;
        u.DoBianShen("泰兰之影", 0);
        var m = u.currFireModel;
        Assert.Same(states, m.HList_stat);
        Assert.Same(threat, m.FChouHenDicList);
        Assert.Equal((9, 4, 30, 7, 40), (m.HRowNum, m.HColNum, m.HShiChang_cunhuo, m.HShiChang_cunhuo_curr, m.HDun_curr));
        Assert.Equal(1, m.HXue_curr);
        Assert.Equal("人型_泰兰·弗丁", m.HObj.HImg_face);
    }

    /// <summary>
    /// The unit owns a physical, a fire, a healing and a nature skill. The cat and the bear lose
    /// fire and healing, the owl form loses physical and healing, the tree loses only the physical
    /// one, and the last form keeps all four.
    /// </summary>
    [Theory]
    [InlineData("猎豹形态", "撕咬,精灵之火")]
    [InlineData("巨熊形态", "撕咬,精灵之火")]
    [InlineData("枭兽形态", "火球术,精灵之火")]
    [InlineData("树人形态", "火球术,治疗术,精灵之火")]
    [InlineData("泰兰之影", "撕咬,火球术,治疗术,精灵之火")]
    public void A_form_keeps_only_the_skills_its_shape_allows(string form, string kept)
    {
        using var f = new MechanicsFight();
        var u = Druid(f);
        string[] own = ["撕咬", "火球术", "治疗术", "精灵之火"];
        u.currFireModel.HObj.HSkillList_ZhuDong = [Skill("撕咬", "物"), Skill("火球术", "火"), Skill("治疗术", "神圣", "治疗"), Skill("精灵之火", "自然")];
        u.DoBianShen(form, 0);
        var names = u.currFireModel.HObj.HSkillList_ZhuDong.Select(s => s.SName).ToList();
        // The form may bring skills of its own, so only the names the unit had before are
        // compared, and sorting leaves their order open.
        Assert.Equal(kept.Split(',').OrderBy(x => x), names.Where(own.Contains).OrderBy(x => x));
        Assert.Equal(names.Count, names.Distinct().Count()); // a form skill the unit already holds is not added twice
    }

    [Theory]
    [InlineData(0, 3f, 2f, 5f)]  // a stacking passive adds its value
    [InlineData(1, 3f, 2f, 3f)]  // a limited one is skipped
    public void Adding_a_held_passive_stacks_unless_it_is_limited(int xianZhi, float have, float add, float expected)
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "战士", "我", 9, 4);
        u.AddFireBeiDongList([new Skill.Skill_BeiDong { SName = "坚韧", SValue = have }]);
        u.AddFireBeiDongList([new Skill.Skill_BeiDong { SName = "坚韧", SValue = add, SXianZhiType = xianZhi }]);
        // A passive's value is held twice, in the dictionary by name and in the hero's passive
        // list, and both must agree: 3 + 2 = 5 when it stacks, 3 when the limited one is skipped.
        Assert.Equal(expected, u.currFireModel.FDicList_BeiDong["坚韧"]);
        Assert.Equal(expected, Assert.Single(u.currFireModel.HObj.HSkillList_BeiDong, p => p.SName == "坚韧").SValue);
        // A null list and a passive with an empty name are both ignored, so the count stays at
        // one.
        u.AddFireBeiDongList(null);
        u.AddFireBeiDongList([new Skill.Skill_BeiDong { SName = "" }]);
        Assert.Single(u.currFireModel.HObj.HSkillList_BeiDong);
    }

    [Fact]
    public void A_wild_unit_hurt_in_a_fight_turns_into_a_wolf_and_fights_on()
    {
        using var f = new MechanicsFight();
        var u = f.Add(1, "野人", "我", 6, 4, 1000);
        // The passive is planted by hand in the hero's list, in the value dictionary and in
        // val_HuangYeBianXing, because adding to the list alone does not fill the other two.
        u.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "荒野变型", SValue = 10, SLevel = 1 });
        u.currFireModel.FDicList_BeiDong["荒野变型"] = 10;
        u.val_HuangYeBianXing = 10;
        var foe = f.Add(2, "木桩", "敌", 5, 4, 100000);
        foe.currFireModel.HObj.HXingWei = "跟随";
        // The loss of 400 takes the unit from 1000 to 600 and sets off the wolf form within the
        // call, as no frame runs before the face is checked.
        u.AddXue(-400, "物", "测试", "", false, foe.HeroId, 0, 0);
        Assert.Equal("野兽782", u.currFireModel.HObj.HImg_face);
        Assert.True(u.CheckNeiZhiCD("荒野变身_狼"));
        u.AddXue(-300, "物", "测试", "", false, foe.HeroId, 0, 0);
        Assert.Equal("野兽782", u.currFireModel.HObj.HImg_face); // the wolf's cooldown holds it; the treant waits for 30 %
        // The foe losing health shows that the unit still attacks after its model was replaced.
        Assert.True(f.H.Host.RunUntil(() => foe.currFireModel.HXue_curr < 100000, 300));
    }
    [Theory]
    [InlineData("猎豹形态", "迅捷之爪", "斜掠")]
    [InlineData("巨熊形态", "愤怒反击", "拍击")]
    [InlineData("树人形态", "生命复苏", "回春术")]
    public void A_form_brings_its_passives_and_skills_at_the_units_skill_level(string form, string passive, string skill)
    {
        using var f = new MechanicsFight();
        // The form's passives and skills are built by name from the catalogue, so it must be in
        // place before DoBianShen.
        using var skills = new SkillCatalogueScope();
        var u = Druid(f);
        u.currFireModel.HObj.HLevel = 24; // automatic level 24 / 8 + 1 = 4
        u.DoBianShen(form, 0);
        Assert.Equal(4, Assert.Single(u.currFireModel.HObj.HSkillList_BeiDong, p => p.SName == passive).SLevel);
        // Being in the list is not enough: the value must also be found through the lookup by
        // name.
        Assert.True(u.GetBeiDongValueBySName(passive) > 0);
        Assert.Equal(4, Assert.Single(u.currFireModel.HObj.HSkillList_ZhuDong, z => z.SName == skill).SLevel);
        u.DoBianShen(form, 0);
        Assert.Single(u.currFireModel.HObj.HSkillList_BeiDong, p => p.SName == passive); // a second shift does not stack the form
    }
}
