/*
 * Builds one follower from a save with the real catalogues, to show that the separate sources of
 * passives and attributes all reach the finished hero. The save supplies its own passive and a
 * talent text, and the items supply stamina and two pieces of a set. The race passive is in
 * neither and must be added during the build.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

/// <summary>A level-60 follower from its save through every step, over the real catalogues.</summary>
public class FullHeroTests
{
    [Fact]
    public void A_full_hero_carries_its_talents_items_set_bonus_and_race_passive()
    {
        var m = new HeroManager(new CatalogueHeroSources());
        var save = new Hero.Hero_save
        {
            Id = 4242, HName = "阿尔萨", HName_base = "人类战士", HSort = "人类", HZhiYe = "战士", HLevel = 60, HLingDaoLi = 32,
            HZiZhi_xue = 1.2f, HZiZhi_sudu = 1, HZiZhi_gong = 1.1f, HZiZhi_fang = 1,
            HSkillList_zhudong = new(), HSkillList_beidong = new() { HeroTestData.Passive("耐力增强", 5) },
            HSkillStr_TianFu = m.Sources.RandomTalentText("战士", 6, 1),
        };
        // Two pieces of one set are enough for its first bonus. Their passive lists are empty
        // rather than null, because a piece without a list is not counted.
        var items = new List<Goods>
        {
            HeroTestData.Item("武器", "剑", 1, bonus: new Hero.HShuXing { HLiLiang = 40 }),
            HeroTestData.Item("帽子", bonus: new Hero.HShuXing { HNaiLi = 25 }, passives: new(), note: "套·血色_1"),
            HeroTestData.Item("护具", bonus: new Hero.HShuXing { HNaiLi = 35 }, passives: new(), note: "套·血色_2"),
        };
        var hero = m.CreateHeroObjByHeroSave_base(save, items, null, 1, true, null, null, true);
        var names = hero.HSkillList_BeiDong.Select(p => p.SName).ToList();
        Assert.Contains("耐力增强", names);
        Assert.Contains("套·血色_2", names);
        Assert.Contains("积极备战", names);
        Assert.Contains(hero.HSkillList_BeiDong, p => p.SType == "天赋_战士");
        Assert.Equal(3, hero.HZhuangBeiList.Count);
        Assert.NotEmpty(hero.HSkillList_ZhuDong);
        // The items alone give 25 + 35 = 60, a lower bound, since passives and talents may add
        // more.
        Assert.True(hero.HShuXingObj_EWai.HNaiLi >= 60);
        Assert.Equal(100, hero.HShuXingObj.HNuQi);
    }
}
