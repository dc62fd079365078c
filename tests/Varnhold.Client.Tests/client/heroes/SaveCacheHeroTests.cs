/*
 * Loads one hand-made data group through DataGroupManager and then builds hero 21 with
 * HeroManager.Instance, so the asserted values have passed through the client's shared state.
 * Loading has to come first, because the builder takes the template, the language value and the
 * legion bonus from what was loaded.
 */
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Heroes;

/// <summary>The hero builder reads the open save through the client's save cache and lookups.</summary>
[Collection(ClientDatabase.Name)]
public class SaveCacheHeroTests : IDisposable
{
    private readonly ClientStateFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_follower_of_the_open_save_is_built_with_its_worn_items_and_the_legion_values()
    {
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup
        {
            list_heroBase = Hero_BaseService.Instance.GetHero_baseListAll(),
            list_skillbase_zhudong = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部"),
            list_skillbase_beidong = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部"),
            list_herosave = [new Hero.Hero_save { Id = 21, HName = "阿尔", HName_base = "人类战士", HSort = "人类", HZhiYe = "战士", HLevel = 30,
                HZiZhi_xue = 1, HZiZhi_sudu = 1, HZiZhi_gong = 1, HZiZhi_fang = 1, HLingDaoLi = 28, HIsZhuJue = 1,
                HSkillList_zhudong = [], HSkillList_beidong = [], HSkillStr_TianFu = "无" }],
            list_yuyan = [new YuYan { HSortName = "人类", HYuYanValue = 1000 }],
            list_juntuankeji = [new ComModel { Value_string1 = "所有人类耐力增加&点", Value_int = 6 }],
        });
        var hero = HeroManager.Instance.GetHeroObjById(21, "随从");
        Assert.NotNull(hero);
        Assert.Equal(6, hero.HGuaiWuType);
        // The language row for 人类 holds 1000, which puts the race passive at level 3.
        Assert.Equal(3, hero.HSkillList_BeiDong.Single(p => p.SType == "种族").SLevel);
        Assert.True(hero.HShuXingObj.HXue > 0);
        // The saved hero brings no skills or talents, so these 6 points come from the legion row
        // for 人类.
        Assert.Equal(6, hero.HShuXingObj_EWai.HNaiLi);
        // Id 21 exists among the followers only; the same id asked for as 俘虏 finds nothing and
        // gives null.
        Assert.Null(HeroManager.Instance.GetHeroObjById(21, "俘虏"));
    }
}
