/*
 * Checks how a battle party comes together: what ShareWithPets passes between hunters and pets,
 * and which heroes of a saved plan take the field. The pet tests hand their own units to the
 * static method and read the changes off the same objects. The plan tests first fill the shared
 * CunDangManager with templates, saves and plans, then ask HeroManager.Instance. Because that
 * cache is shared, the class sits in the ClientDatabase collection, whose tests xUnit does not run
 * in parallel, and disposes its fixture after each test.
 */
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Heroes;

[Collection(ClientDatabase.Name)]
public class PartyTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static CunDangManager Cache => CunDangManager.Instance;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Pets in these tests pass guaiwu -1, which leaves the class empty; other units are 猎人. Health
    /// is set in both current and extra attributes, so a unit has 2000 in total.
    /// </summary>
    private static Hero Unit(long id, int level, int lingDaoLi, int guaiwu = 6, int xue = 1000, int huJia = 100) => new()
    {
        Id = id, HLevel = level, HLingDaoLi = lingDaoLi, HLingDaoLi_lieren = lingDaoLi, HGuaiWuType = guaiwu, HZhiYe = guaiwu == -1 ? "" : "猎人",
        HShuXingObj = new Hero.HShuXing { HXue = xue, HHuJia = huJia }, HShuXingObj_EWai = new Hero.HShuXing { HXue = xue },
        HSkillList_BeiDong = new List<Skill.Skill_BeiDong>(),
    };

    [Fact]
    public void A_pet_above_its_hunters_pet_leadership_loses_strength()
    {
        var owner = Unit(1, 45, 10);
        owner.HChongWuId = 9;
        var pet = Unit(9, 40, 12, -1);
        var party = new List<Hero> { owner, pet };
        HeroManager.ShareWithPets(party, new List<Hero> { owner });
        // The two values do not shrink alike: armour loses the full tenth, 100 to 90, while health
        // loses 80 of 1000.
        Assert.Equal((920, 90), (pet.HShuXingObj.HXue, pet.HShuXingObj.HHuJia)); // f = −0.1
    }

    [Fact]
    public void A_young_hunters_pet_shares_a_tenth()
    {
        var owner = Unit(1, 30, 25);
        owner.HChongWuId = 9;
        var pet = Unit(9, 30, 25, -1);
        HeroManager.ShareWithPets(new List<Hero> { owner, pet }, new List<Hero> { owner });
        Assert.Equal(1000 + 200, pet.HShuXingObj_EWai.HXue); // f = 0.2 − 0.1 of the owner's 2000
    }

    [Fact]
    public void Pets_without_an_owner_leave_and_a_bonded_hunter_absorbs_its_pet()
    {
        // No unit names id 8 as its HChongWuId, so this pet has no owner.
        var stray = Unit(8, 1, 10, -1);
        var owner = Unit(1, 30, 20);
        owner.HChongWuId = 9;
        owner.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "射击·人兽合一", SValue = 1 });
        owner.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "撕咬", SType = "战斗", SValue = 2 });
        var pet = Unit(9, 30, 10, -1);
        pet.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "撕咬", SType = "战斗", SValue = 3 });
        pet.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "冲锋", SType = "战斗", SValue = 1 });
        var party = new List<Hero> { stray, owner, pet };
        HeroManager.ShareWithPets(party, new List<Hero> { owner });
        // ShareWithPets removes units from the list it is given: the stray for lack of an owner,
        // pet 9 because its hunter absorbed it.
        Assert.Equal(new[] { owner }, party);
        // A passive both of them have is merged by adding the values, 2 + 3 = 5, and Single proves
        // there is no second entry. One the owner lacks is simply added.
        Assert.Equal(5f, owner.HSkillList_BeiDong.Single(p => p.SName == "撕咬").SValue);
        Assert.Contains(owner.HSkillList_BeiDong, p => p.SName == "冲锋");
    }

    [Fact]
    public void A_plan_without_the_main_character_fields_nobody()
    {
        Cache.list_heroBase = Hero_BaseService.Instance.GetHero_baseListAll();
        Cache.list_herosave = new() { new Hero.Hero_save { Id = 2, HName = "甲", HName_base = "人类战士", HZhiYe = "战士", HLevel = 5, HSkillStr_TianFu = "无" } };
        Cache.list_fangan = new() { new FangAnModel { FOrder = 1, FRecordList = new() { new FangAnModel.FangAnRecord { FHId = 2 } } } };
        // Hero 2 is not marked as main character, so the battle variant fields nobody, while the
        // plain variant below still builds him. A plan number that does not exist gives an empty
        // list as well.
        Assert.Empty(HeroManager.Instance.CreateHeroListFromFangAn_ChuZhan(1));
        Assert.Single(HeroManager.Instance.CreateHeroListFromFangAn(1, false));
        Assert.Empty(HeroManager.Instance.CreateHeroListFromFangAn_ChuZhan(2));
    }

    [Fact]
    public void Followers_take_the_field_up_to_the_leadership_cap()
    {
        Cache.list_heroBase = Hero_BaseService.Instance.GetHero_baseListAll();
        Cache.currJunTuanObj = new JunTuan { JLevel = 0 }; // cap 53
        Hero.Hero_save S(long id, string name, int lingDaoLi, int zhuJue = 0) => new()
        {
            Id = id, HName = name, HName_base = "人类战士", HZhiYe = "战士", HLevel = 10, HLingDaoLi = lingDaoLi, HIsZhuJue = zhuJue, HSkillStr_TianFu = "无",
            HSkillList_zhudong = new(), HSkillList_beidong = new(),
        };
        // The main character's 99 is above the cap of 53 and he still takes the field, so his
        // leadership is not counted. Skipping 乙 does not end the search, as 丙 behind him is still
        // tried.
        Cache.list_herosave = new() { S(1, "主角", 99, 1), S(2, "甲", 30), S(3, "乙", 24), S(4, "丙", 23), S(5, "甲", 1) };
        Cache.list_fangan = new() { new FangAnModel { FOrder = 1, FRecordList = new[] { 1L, 2, 3, 4, 5 }.Select(id => new FangAnModel.FangAnRecord { FHId = id }).ToList() } };
        var party = HeroManager.Instance.CreateHeroListFromFangAn_ChuZhan(1);
        // 30 + 23 = 53 fits exactly; 乙 (24) would overflow; the second 甲 never builds
        Assert.Equal(new long[] { 1, 2, 4 }, party.Select(h => h.Id));
    }
}
