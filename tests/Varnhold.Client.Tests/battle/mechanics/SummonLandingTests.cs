/*
 * Tests what takes effect when a summon lands: passives from the skill's enhancements, burning of
 * nearby enemies, a state lent to allies, and the label with the time left. A shaman master is
 * given passives, other units are placed, and DoZhaoHuan is called. The first three effects are
 * read right after that call with no frame run, so they must happen inside it; only the label test
 * runs the engine.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

[Collection(ClientDatabase.Name)]
public class SummonLandingTests
{
    /// <summary>
    /// The passives go only into the value dictionary, not into the hero's passive list.
    /// </summary>
    private static one_hero_prefab Shaman(MechanicsFight f, params (string Name, float Value)[] passives)
    {
        var m = f.Add(1, "萨满", "我", 9, 4, 300);
        m.currFireModel.HObj.HPinJie = 2;
        m.currFireModel.HObj.HLingDaoLi = 15;
        m.currFireModel.HObj.HShuXingObj.HGong_huo = 100;
        foreach (var (n, v) in passives) m.currFireModel.FDicList_BeiDong[n] = v;
        return m;
    }

    /// <summary>
    /// An entry reads model, name and chance, joined by underscores. Here the model serves as the
    /// name too, and a chance of 100 makes the summon certain.
    /// </summary>
    private static Skill.SKill_ZhaoHuan Totem(string model) => new() { ZZhaoHuanStr = model + "_" + model + "_100", ZShiChang_chixu = 30 };

    [Fact]
    public void A_searing_totem_takes_the_passives_of_its_skills_enhancements()
    {
        using var f = new MechanicsFight();
        using var skills = new SkillCatalogueScope();
        var m = Shaman(f);
        f.Add(2, "木桩", "敌", 2, 8, 100000);
        var skill = new Skill.Skill_ZhuDong
        {
            SName = "灼热图腾", SSort = "召唤", SLevel = 1,
            SBeiDongDicList_ZengQiang = new() { ["灼热图腾·冲击"] = 2.4f, ["灼热图腾·眷顾"] = 3.5f },
        };
        var t = m.DoZhaoHuan(Totem("灼热图腾"), 1, skill, 0, 0, false, false, false);
        Assert.NotNull(t);
        var p = t.currFireModel.HObj.HSkillList_BeiDong;
        // The enhancement's value becomes the passive's level by rounding, so 2.4 gives level 2.
        Assert.Equal(2, Assert.Single(p, x => x.SName == "攻击昏迷").SLevel);
        Assert.Equal(4, Assert.Single(p, x => x.SName == "火焰眷顾").SLevel); // 3.5 rounds to the even 4
        Assert.DoesNotContain(p, x => x.SName == "弱点掌握");
        Assert.True(t.GetBeiDongValueBySName("攻击昏迷") > 0);
    }

    [Theory]
    [InlineData("灼热图腾", true)]
    [InlineData("狼", false)] // only a totem burns its neighbours
    public void A_lava_heart_totem_burns_the_enemies_around_it(string model, bool burns)
    {
        using var f = new MechanicsFight();
        var m = Shaman(f, ("元素·熔岩之心", 50));
        var foe = f.Add(2, "木桩", "敌", 7, 4, 100000);
        foe.currFireModel.HObj.HXingWei = "跟随";
        // Row 7, column 5 is next to the foe at row 7, column 4. The wolf is given the same cell
        // and master, so only the model can explain a different result.
        var t = m.DoZhaoHuan(Totem(model), 1, null, 7, 5, false, false, false);
        Assert.NotNull(t);
        Assert.Equal(burns, foe.currFireModel.HXue_curr < 100000);
    }

    [Fact]
    public void A_wrath_totem_lends_its_allies_fire_power_for_eight_seconds()
    {
        using var f = new MechanicsFight();
        var m = Shaman(f, ("元素·天怒图腾", 20));
        var ally = f.Add(3, "战士", "我", 8, 5);
        f.Add(2, "木桩", "敌", 2, 8, 100000);
        var t = m.DoZhaoHuan(Totem("治疗图腾"), 1, null, 8, 4, false, false, false);
        Assert.NotNull(t);
        // The ally stands at row 8, column 5, beside the cell given to the totem, and must hold
        // the state exactly once.
        var st = Assert.Single(ally.currFireModel.HList_stat, s => s.StateName == "天怒图腾");
        // The state's strength of 20 is the value of the master's passive; the 8 seconds are its
        // total time, well below the totem's own 30.
        Assert.Equal((Skill.StateType.伤害, 20f, 8), (st.StateType, st.StateVal, st.StateSeconds_tot));
    }
    [Fact]
    public void A_summons_label_counts_its_time_down_each_second()
    {
        using var f = new MechanicsFight();
        var m = Shaman(f);
        f.Add(2, "木桩", "敌", 2, 8, 100000);
        var t = m.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "狼_狼卫_100", ZShiChang_chixu = 8 }, 1, null, 0, 0, false, false, false);
        Assert.Equal("8", t.text_shengyushichang.Text);
        // HShiChang_cunhuo_curr counts the seconds lived upwards, so the label must read 8 - 3 =
        // 5. It is checked as soon as the counter reaches 3, so both have to change together.
        Assert.True(f.H.Host.RunUntil(() => t.currFireModel.HShiChang_cunhuo_curr == 3, 300));
        Assert.Equal("5", t.text_shengyushichang.Text);
    }
}
