/*
 * Assembles heroes from templates through HeroManager and checks the stats, passives, talents and
 * ids that come out. A test first fills TestHeroSources with the passives, talents or languages it
 * needs, then calls Build, which supplies defaults for the long argument list of
 * CreateHeroObjByHeroBase. The scaling and top-rank steps are static and are also tested directly
 * on bare stat objects.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class AssemblyTests
{
    private readonly TestHeroSources _src = new();
    /// <summary>
    /// Gives a new manager on each read, so between two builds of one test only _src, the arguments
    /// and static state carry over.
    /// </summary>
    private HeroManager M => new(_src);

    /// <summary>
    /// An id of 0 asks the manager to assign one, while another value such as 77 is kept. The
    /// unique list is written to during the build, so passing the same list again links the heroes.
    /// </summary>
    private Hero Build(Hero.Hero_base t, int level = 1, int guaiwu = 6, bool isPlayer = false, List<string> unique = null,
        bool zhuanJing = true, long id = 0, int nandu = 0) =>
        M.CreateHeroObjByHeroBase(t, "测试", level, 1, null, null, guaiwu, nandu, 0, isPlayer, null, 0, "", null, unique, zhuanJing, id);

    [Fact]
    public void Level_one_grade_one_scaling_keeps_template_values()
    {
        // Health 100, mana 50 and both regeneration values of 6 come from the scaling, since the
        // object sets none of them; stamina, armour and the third stat keep their values.
        var c = new Hero.HShuXing { HNaiLi = 20, HHuJia = 7, HFang_an = 3 };
        HeroManager.ScaleByLevelAndGrade(c, 30, 1, 1);
        Assert.Equal((100, 50, 20, 7, 3, 6, 6), (c.HXue, c.HLan, c.HNaiLi, c.HHuJia, c.HFang_an, c.HXue_add, c.HLan_add));

        var d = new Hero.HShuXing { HNaiLi = 15 };
        HeroManager.ScaleByLevelAndGrade(d, 0, 3, 1);
        Assert.Equal(17, d.HNaiLi);
    }

    [Fact]
    public void Stamina_passive_is_scaled_with_the_template_stamina()
    {
        _src.With("耐力增强", 10);
        // The passive's 10 joins the template's 20 before scaling, so 30 is what grows to 119. The
        // total of 4240 health is then cut to 3816.
        var t = HeroTestData.Template(attrs: new Hero.HShuXing_base { HNaiLi = 20 });
        t.HSkillList_beidong = new() { HeroTestData.Passive("耐力增强") };
        var hero = Build(t, level: 60);
        // 119 stamina → 1190 health on top of 3050, kept at 90% without a specialisation
        Assert.Equal((int)(0.9f * (3050 + 1190)), hero.HShuXingObj.HXue);
    }

    /// <summary>
    /// Both rows end with a single entry, so the value tells the cases apart: with limit 0 two
    /// copies worth 1 add up to 2, with limit 2 the second copy is dropped and 0.5 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, 1)]
    [InlineData(2, 0.5f, 1)]
    public void Copies_of_a_passive_merge_only_when_they_stack(int xianZhi, float expectedValue, int expectedCount)
    {
        _src.With("测试被动", xianZhi == 0 ? 1f : 0.5f, xianZhi);
        var t = HeroTestData.Template();
        t.HSkillList_beidong = new() { HeroTestData.Passive("测试被动"), HeroTestData.Passive("测试被动") };
        var hero = Build(t);
        var list = hero.HSkillList_BeiDong.Where(p => p.SName == "测试被动").ToList();
        Assert.Equal(expectedCount, list.Count);
        Assert.Equal(expectedValue, list[0].SValue);
    }

    /// <summary>
    /// The note names the skill to raise. Two passives naming 火球术 lift it from 1 to 2, not 3, so
    /// repeats do not add up; with different notes each skill gains one level. The passives are
    /// used up and do not appear on the hero.
    /// </summary>
    [Theory]
    [InlineData("火球术", "火球术", 2, 1)]
    [InlineData("火球术", "寒冰箭", 2, 2)]
    public void Active_plus_one_passives_raise_the_named_skills(string note1, string note2, int fireBall, int frostBolt)
    {
        _src.With("[主动技能]+1", 1);
        var t = HeroTestData.Template("法师");
        t.HSkill_ZhuDongStr = "火球术_1,寒冰箭_1";
        t.HSkillList_beidong = new() { HeroTestData.Passive("[主动技能]+1", note: note1), HeroTestData.Passive("[主动技能]+1", note: note2) };
        var hero = Build(t);
        Assert.Equal(fireBall, hero.HSkillList_ZhuDong.Single(s => s.SName == "火球术").SLevel);
        Assert.Equal(frostBolt, hero.HSkillList_ZhuDong.Single(s => s.SName == "寒冰箭").SLevel);
        Assert.DoesNotContain(hero.HSkillList_BeiDong, p => p.SName == "[主动技能]+1");
    }

    /// <summary>
    /// Rank 3 loses 盾墙, while ranks 1 and 6 keep it; the level-zero specialisation survives in all
    /// three rows.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    [InlineData(6, true)]
    public void Boss_ranks_lose_the_barred_talents(int guaiwu, bool kept)
    {
        _src.FixedTalents = new() { new Skill.Skill_BeiDong { SName = "防护·盾墙", SLevel = 1 }, new Skill.Skill_BeiDong { SName = "防护·防护专精", SLevel = 0 } };
        var t = HeroTestData.Template();
        t.HSkillStr_TianFu = "3";
        var hero = Build(t, guaiwu: guaiwu);
        Assert.Equal(kept, hero.HSkillList_BeiDong.Any(p => p.SName == "防护·盾墙"));
        Assert.Contains(hero.HSkillList_BeiDong, p => p.SName == "防护·防护专精");
    }

    [Fact]
    public void Without_specialisation_the_level_zero_talent_is_left_out()
    {
        _src.FixedTalents = new() { new Skill.Skill_BeiDong { SName = "防护·盾墙", SLevel = 1 }, new Skill.Skill_BeiDong { SName = "防护·防护专精", SLevel = 0 } };
        var t = HeroTestData.Template();
        t.HSkillStr_TianFu = "3";
        // Turning off zhuanJing removes the talent that the rank rule spares, and leaves the
        // level-one talent alone.
        var hero = Build(t, zhuanJing: false);
        Assert.Contains(hero.HSkillList_BeiDong, p => p.SName == "防护·盾墙");
        Assert.DoesNotContain(hero.HSkillList_BeiDong, p => p.SName == "防护·防护专精");
    }

    /// <summary>
    /// The template does not list 致命毒药; the build adds it. The rows fit 1 + level / 8 in whole
    /// division: 7 gives 1, 8 gives 2 and 60 gives 8.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(60, 8)]
    public void A_rogue_with_quick_poison_gains_deadly_poison(int level, int poisonLevel)
    {
        _src.FixedTalents = new() { new Skill.Skill_BeiDong { SName = "刺杀·刺杀专精", SLevel = 0 } };
        _src.With("速效毒药", 1).With("致命毒药", 1);
        var t = HeroTestData.Template("盗贼");
        t.HSkillStr_TianFu = "1";
        t.HSkillList_beidong = new() { HeroTestData.Passive("速效毒药") };
        var hero = Build(t, level);
        Assert.Equal(poisonLevel, hero.HSkillList_BeiDong.Single(p => p.SName == "致命毒药").SLevel);
    }

    [Fact]
    public void Fire_obsession_turns_an_arcane_specialisation_into_fire()
    {
        // Only the arcane specialisation is supplied, so the fire one can appear only through the
        // swap that the passive below triggers.
        _src.FixedTalents = new() { new Skill.Skill_BeiDong { SName = "奥术·奥术专精", SLevel = 0 } };
        var t = HeroTestData.Template("法师");
        t.HSkillStr_TianFu = "2";
        t.HSkillList_beidong = new() { HeroTestData.Passive("火焰执念") };
        var hero = Build(t);
        Assert.Contains(hero.HSkillList_BeiDong, p => p.SName == "火焰·火焰专精");
        Assert.DoesNotContain(hero.HSkillList_BeiDong, p => p.SName == "奥术·奥术专精");
    }

    /// <summary>
    /// The rows fit 1 + value / 500 in whole division, so 1499 gives 3 and 1500 gives 4. A race
    /// without a language entry gives 1, and a non-player at level 60 gets 7 whatever the language
    /// value.
    /// </summary>
    [Theory]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(1499, 3)]
    [InlineData(1500, 4)]
    public void The_players_race_passive_follows_the_language(int value, int level)
    {
        _src.Languages = new() { new YuYan { HSortName = "人类", HYuYanValue = value } };
        Assert.Equal(level, M.TryGetZhongZuBeiDong("人类", 60, 0, 0, 0, true).SLevel);
        Assert.Equal(1, M.GetCurrZhongZuSkillLevel("矮人"));
        Assert.Equal(7, M.TryGetZhongZuBeiDong("人类", 60, 0, 0, 0, false).SLevel);
    }

    /// <summary>
    /// The factor fits twice the difficulty held between 1 and 3, so 0 counts as 1 and 6 as 3.
    /// Current and extra regeneration are both multiplied: at difficulty 3, 10 becomes 60 and 3
    /// becomes 18.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(6, 6)]
    public void Top_rank_regeneration(int nandu, int factor)
    {
        var hero = new Hero { HShuXingObj = new Hero.HShuXing { HXue_add = 10 }, HShuXingObj_EWai = new Hero.HShuXing { HXue_add = 3 } };
        HeroManager.ApplyTopRank(hero, 5, nandu);
        Assert.Equal((10 * factor, 3 * factor), (hero.HShuXingObj.HXue_add, hero.HShuXingObj_EWai.HXue_add));
    }

    [Fact]
    public void A_formation_unique_passive_stays_with_the_first_hero()
    {
        _src.With("测试阵营光环", 1, 2);
        // One list stands for the formation. The first build records the passive's name in it, and
        // the second finds the name there and leaves the passive out.
        var unique = new List<string>();
        Hero Next()
        {
            var t = HeroTestData.Template();
            t.HSkillList_beidong = new() { HeroTestData.Passive("测试阵营光环") };
            return Build(t, unique: unique);
        }
        Assert.Contains(Next().HSkillList_BeiDong, p => p.SName == "测试阵营光环");
        Assert.DoesNotContain(Next().HSkillList_BeiDong, p => p.SName == "测试阵营光环");
        Assert.Equal(new[] { "测试阵营光环" }, unique);
    }

    [Fact]
    public void Ids_timed_bonuses_and_legion_values()
    {
        var a = Build(HeroTestData.Template());
        var b = Build(HeroTestData.Template());
        Assert.NotEqual(a.Id, b.Id);
        Assert.Equal(77, Build(HeroTestData.Template(), id: 77).Id);

        // Strength ends at 4 from the scroll alone, so the bonus for humans is not applied to this
        // template. The unknown scroll changes neither asserted stat but stays in the hero's bonus
        // list.
        var keji = new Dictionary<string, int> { ["所有其它耐力增加&点"] = 5, ["战斗结束后全员血量和蓝量恢复&%"] = 3, ["所有人类力量增加&点"] = 9 };
        var bonus = new List<Hero.HJiaChengModel> { new() { JName = "力量卷轴", JValue = 4 }, new() { JName = "未知卷轴", JValue = 99 } };
        var hero = M.CreateHeroObjByHeroBase(HeroTestData.Template(), "测试", 1, 1, null, null, 6, 0, 0, false, bonus, 0, "", keji, null, true, 0);
        Assert.Equal(5, hero.HShuXingObj_EWai.HNaiLi);
        Assert.Equal(4, hero.HShuXingObj_EWai.HLiLiang);
        Assert.Equal(3, hero.HZhanHouHuiFu);
        Assert.Equal(2, hero.HJiaChengList.Count);
    }

    [Fact]
    public void A_null_template_gives_no_hero() => Assert.Null(Build(null));
}
