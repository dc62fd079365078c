/*
 * Tests how heroes are made from their different origins: a stored save, a monster's data or just
 * a template's name. All three rely on a template looked up by name, and an unknown or empty name
 * gives null and not an exception. Other tests cover skills read from text and the rule that
 * templates and saves are not altered by building a hero. `_src` supplies the lists, and a test
 * adds its own saves or captives to it first.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class HeroSourceTests
{
    private readonly TestHeroSources _src = new();
    private HeroManager M => new(_src);

    /// <summary>
    /// The talent text is filled in while the passive list is empty, so any talent found on a hero
    /// was read from the text.
    /// </summary>
    private Hero.Hero_save Save(long id, string template = "人类战士") => new()
    {
        Id = id, HName = "阿尔", HName_base = template, HSort = "人类", HZhiYe = "战士", HLevel = 20,
        HZiZhi_xue = 1.2f, HZiZhi_sudu = 1, HZiZhi_gong = 1.1f, HZiZhi_fang = 1, HLingDaoLi = 30,
        HSkillList_zhudong = new(), HSkillList_beidong = new(), HSkillStr_TianFu = "1,1_1_1", HZhuanYe = "锻造",
    };

    [Fact]
    public void Template_copies_are_private()
    {
        // The manager is kept in a variable because `M` makes a new one each time, and copies
        // shared within one manager would then go unnoticed. The third copy, made after the edit,
        // shows that the stored template is unchanged too.
        var m = M;
        Assert.Null(m.CreateHero_BaseByXiuZheng(""));
        Assert.Null(m.CreateHero_BaseByXiuZheng("不存在的模板"));
        var a = m.CreateHero_BaseByXiuZheng("人类战士");
        var b = m.CreateHero_BaseByXiuZheng("人类战士");
        a.HShuXingObj.HNaiLi = -999;
        Assert.NotEqual(-999, b.HShuXingObj.HNaiLi);
        Assert.NotEqual(-999, m.CreateHero_BaseByXiuZheng("人类战士").HShuXingObj.HNaiLi);
    }

    [Fact]
    public void Template_skill_names_get_the_highest_level_and_must_have_marks()
    {
        // The blank entry and the unknown name are skipped. The # is removed from the name and
        // kept as the must-have mark, 0 for the first skill and 1 for the second.
        var list = M.CreateSkill_SaveModelListByTiaoJian("火球术,#寒冰箭,,没有这个技能", 35, 0, 4, 2, "主动", true);
        Assert.Equal(new[] { "火球术", "寒冰箭" }, list.Select(s => s.SName));
        Assert.All(list, s => Assert.Equal(7, s.SLevel));
        Assert.Equal(new[] { 0, 1 }, list.Select(s => s.SIsBiRanGet));
        var three = Enumerable.Range(0, 3).Select(_ => new Skill.Skill_SaveModel { SIsBiRanGet = 1 }).ToList();
        // Must-have skills are kept even beyond the number asked for: three remain though two were
        // requested.
        Assert.Equal(3, M.GetSkillSaveListBySuiJi(three, 2).Count);
    }

    /// <summary>
    /// The text needs a known name and a level after an underscore; if either is missing, the
    /// result is null. A level of 0 is raised to 1, and a leading # is ignored.
    /// </summary>
    [Theory]
    [InlineData("#火球术_0", "火球术", 1)]
    [InlineData("火球术_3", "火球术", 3)]
    [InlineData("火球术", null, 0)]
    [InlineData("没有这个技能_2", null, 0)]
    public void Special_actives_from_text(string text, string name, int level)
    {
        var s = M.CreateSkillZhuDongByStr(text);
        Assert.Equal(name, s?.SName);
        if (name != null) Assert.Equal(level, s.SLevel);
    }

    [Fact]
    public void Saves_are_found_in_their_own_list()
    {
        _src.Captives.Add(Save(5));
        // The type chooses the list that is searched, so a captive's id is not found among
        // followers.
        Assert.Null(M.GetHero_saveById(5, "随从"));
        Assert.Null(M.GetHeroObjById(5, "随从"));
        Assert.Same(_src.Captives[0], M.GetHero_saveById(5, "俘虏"));
        Assert.NotNull(M.GetHeroObjById(5, "俘虏"));
        Assert.Null(M.GetHeroObjById(0, "俘虏"));
    }

    [Fact]
    public void A_save_with_an_unknown_template_gives_no_hero()
    {
        _src.Saves.Add(Save(9, "不存在的模板"));
        Assert.Null(M.GetHeroObjById(9, "随从"));
    }

    [Fact]
    public void A_hero_from_a_save_takes_the_saves_values_and_leaves_the_save_alone()
    {
        _src.Professions = new() { new User.ZhuanYeItem { ZName = "锻造", ZValue = 40 } };
        var save = Save(11);
        var hero = M.CreateHeroObjByHeroSave(save, null, null, 1, true, null, true);
        // The profession level is not in the save: 锻造 is matched by name with the source's
        // professions, giving 40. The two behaviours are blank in the save and get their defaults.
        Assert.Equal((11L, 30, 1.2f, "主动", "普通", 40, 6), (hero.Id, hero.HLingDaoLi, hero.HZiZhi_xue, hero.HXingWei, hero.HXingWei_jiezhan, hero.HZhuanYeLevel, hero.HGuaiWuType));
        Assert.NotEmpty(hero.HSkillList_BeiDong.Where(p => p.SType?.StartsWith("天赋_") == true));
        // Talents are added to the hero's passives only. If they were written to the save's list,
        // they would pile up with every build.
        Assert.Empty(save.HSkillList_beidong);

        // The fifth argument turns talents off, even though the save still has its talent text.
        var noTalents = M.CreateHeroObjByHeroSave(save, null, null, 1, false, null, true);
        Assert.DoesNotContain(noTalents.HSkillList_BeiDong, p => p.SType?.StartsWith("天赋_") == true);
    }

    [Fact]
    public void A_demon_lord_note_raises_level_and_grade_on_the_data()
    {
        var demon = _src.HeroBases.First(t => t.HSort == "恶魔").HName_model;
        var beast = _src.HeroBases.First(t => t.HSort == "野兽").HName_model;
        const string note = "恶魔·邪能统御_1,恶魔·恶魔领主_2,坏条目";
        var d = new DataGroup.Data_JiSuanHeroDataGuaiWu { HName_model = demon, HLevel = 10, HPinJie = 1, HFuJiaMsg = note };
        // The tuple is evaluated from left to right, so the hero is built before `d.HPinJie` is
        // read. The build changes the data passed in, from grade 1 to 2, and the hero's level goes
        // from 10 to 11. The malformed last entry is skipped.
        Assert.Equal((11, 2), (M.CreateHeroObjByDataGuaiWu(d).HLevel, d.HPinJie));
        var b = new DataGroup.Data_JiSuanHeroDataGuaiWu { HName_model = beast, HLevel = 10, HPinJie = 1, HFuJiaMsg = note };
        // The same note on a beast changes nothing, so the bonus depends on the template's sort
        // and not on the text alone.
        M.CreateHeroObjByDataGuaiWu(b);
        Assert.Equal((10, 1), (b.HLevel, b.HPinJie));
    }

    [Fact]
    public void A_summoned_unit_has_no_talents()
    {
        var t = _src.HeroBases.First(x => x.HZhiYe == "法师").HName_model;
        // The summon mark is what rules talents out here: the talent text becomes 无, and no talent
        // passive is added.
        var data = new DataGroup.Data_JiSuanHeroDataGuaiWu { HName_model = t, HLevel = 40, HPinJie = 1, HIsZhaoHuan = 1 };
        var hero = M.CreateHeroObjByDataGuaiWu(data);
        Assert.Equal("无", hero.HSkillStr_TianFu);
        Assert.DoesNotContain(hero.HSkillList_BeiDong, p => p.SType?.StartsWith("天赋_") == true);
    }

    [Fact]
    public void A_monster_type_given_by_template_name_only_marks_the_hero()
    {
        var h5 = M.CreateHeroObjByHeroBaseName("人类战士", "甲", 30, 1, 5);
        Assert.Equal(5, h5.HGuaiWuType);
        Assert.Null(M.CreateHeroObjByHeroBaseName("", "甲", 30, 1, 5));
    }
}
