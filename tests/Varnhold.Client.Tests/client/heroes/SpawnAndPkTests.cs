/*
 * Checks two ways of building battle heroes: from a spawn record and from PK entries that carry a
 * hero save. The spawn tests use _m, a manager over test sources. The tests that build PK heroes
 * use HeroManager.Instance and must first put the templates into the shared CunDangManager. Spawn
 * and Pk make small valid records, of which each test changes one or two fields.
 */
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Heroes;

[Collection(ClientDatabase.Name)]
public class SpawnAndPkTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private readonly HeroManager _m = new(new TestHeroSources());

    public void Dispose() => _f.Dispose();

    private static GuanQia.HeroFenBuModel Spawn(string actives = "", string shout = "") => new()
    {
        HId = 55, HName_Base = "人类战士", HName = "守卫", HPinZhi = 2, HLevel = 20, HGuaiWuType = 1,
        HZiZhi_xue = 1, HZiZhi_sudu = 1, HZiZhi_gong = 1, HZiZhi_fang = 1, HSkillNameStr_ZhuDong = actives, HDialog_str = shout, HTianFuStr = "无",
    };

    /// <summary>
    /// Entries are separated by commas and read as name_level. A leading # is dropped, an entry of
    /// level 0 or without a level gives no skill, and a third part such as _99 leaves the level
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("#火球术_3,寒冰箭_0,重击,", "火球术", 3)]
    [InlineData("火球术_2_99", "火球术", 2)]
    public void Spawn_skill_entries(string text, string name, int level)
    {
        var hero = _m.CreateHeroObjByHeroFenBu(Spawn(text), 0, 0);
        Assert.Equal(55, hero.Id);
        var s = Assert.Single(hero.HSkillList_ZhuDong);
        Assert.Equal((name, level), (s.SName, s.SLevel));
    }

    /// <summary>
    /// The part after the underscore is the delay. If it is 0 or not a number, the shout is dropped
    /// too, leaving null and 0.
    /// </summary>
    [Theory]
    [InlineData("站住！_1.5", "站住！", 1.5f)]
    [InlineData("站住！_0", null, 0f)]
    [InlineData("站住！_快", null, 0f)]
    public void Entry_shouts(string text, string shout, float delay)
    {
        var hero = _m.CreateHeroObjByHeroFenBu(Spawn(shout: text), 0, 0);
        Assert.Equal((shout, delay), (hero.HChuChangHanHua, hero.HChuChangHanHua_delay));
    }

    [Fact]
    public void A_spawn_of_an_unknown_template_logs_and_builds_nothing()
    {
        var f = Spawn();
        f.HName_Base = "不存在的模板";
        Assert.Null(_m.CreateHeroObjByHeroFenBu(f, 0, 0));
        Assert.Contains("根据不存在的模板创建对象失败", _f.Log);
        // An entry without a hero save gives null instead of throwing.
        Assert.Null(_m.CreateHeroObjByHeroPK_one(new Hero.HeroModel_one_PK()));
    }

    private static Hero.HeroModel_one_PK Pk(long id, string name, int zhuJue = 0, int level = 10) => new()
    {
        HObj_save = new Hero.Hero_save
        {
            Id = id, HName = name, HName_base = "人类战士", HSort = "人类", HZhiYe = "战士", HLevel = level, HIsZhuJue = zhuJue, HSkillStr_TianFu = "无",
            HSkillList_zhudong = new(), HSkillList_beidong = new(),
        },
    };

    [Fact]
    public void Pk_sides_need_a_main_character_and_build_each_name_once()
    {
        CunDangManager.Instance.list_heroBase = Hero_BaseService.Instance.GetHero_baseListAll();
        // A side without a main character comes back empty, even though 甲 could be built.
        Assert.Empty(HeroManager.Instance.CreateHeroListByHeroPK(new() { Pk(2, "甲") }));
        // Entry 3 repeats the name 甲 and is left out. 乙 is left out at level 11, one above the
        // main character's 10.
        var side = HeroManager.Instance.CreateHeroListByHeroPK(new() { Pk(1, "主", 1), Pk(2, "甲"), Pk(3, "甲"), Pk(4, "乙", level: 11) });
        Assert.Equal(new long[] { 1, 2 }, side.Select(h => h.Id));
    }

    [Fact]
    public void A_card_of_another_class_is_ignored()
    {
        CunDangManager.Instance.list_heroBase = Hero_BaseService.Instance.GetHero_baseListAll();
        var pk = Pk(1, "主", 1);
        // The card's race replaces the saved one only when the card's class equals the hero's, so
        // changing just the class below turns 人类 into 恶魔.
        pk.HObj_bianshen = new Hero.HeroBianShenCard { HZhiYe = "法师", HSort = "恶魔" };
        Assert.Equal("人类", HeroManager.Instance.CreateHeroObjByHeroPK_one(pk).HSort);
        pk.HObj_bianshen.HZhiYe = "战士";
        Assert.Equal("恶魔", HeroManager.Instance.CreateHeroObjByHeroPK_one(pk).HSort);
    }
}
