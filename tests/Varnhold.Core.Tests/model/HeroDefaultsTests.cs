/*
 * Pins the starting values of heroes. A bare save object holds nulls and zeros until
 * ApplyNewHeroValues fills that same object in place, while NewRunTimeHero hands back a hero whose
 * texts and lists can be used at once. The last test covers when skill lists are filled from their
 * string form.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class HeroDefaultsTests
{
    [Fact]
    public void A_new_saved_hero_is_all_zero_until_the_roster_sets_its_new_hero_values()
    {
        var h = new Hero.Hero_save();
        Assert.Equal((null, null, null, null, 0), (h.HType, h.HXingWei, h.HSkillOrderStr, h.HUseGoodsStr, h.HHeYaoPre_xue));
        HeroSaveConvert.ApplyNewHeroValues(h);
        Assert.Equal((100, 100, 80, 50, 1, 1), (h.HCurrPrecent_Xue, h.HCurrPrecent_Lan, h.HHeYaoPre_xue, h.HHeYaoPre_lan, h.HAutoUseYaoShui, h.HAutoUseShiWu));
        Assert.Equal(("主动", "", "", 0, 0L), (h.HXingWei, h.HSkillOrderStr, h.HUseGoodsStr, h.HIsZhuJue, h.HChongWuId));
    }

    [Fact]
    public void A_monster_built_without_a_save_has_empty_lists_not_null()
    {
        var h = HeroTemplateRules.NewRunTimeHero();
        Assert.Equal(("主动", "", ""), (h.HXingWei, h.HSkillOrderStr, h.HUseGoodsStr));
        Assert.Empty(h.HJiaChengList);
        Assert.Empty(h.HZhuangBeiList);
        Assert.NotNull(h.HShuXingObj_EWai);
    }

    [Fact]
    public void Active_lists_fill_when_empty_but_an_empty_passive_list_stays()
    {
        // Null and empty differ for passives: null asks for the fill, an empty list is kept. For
        // actives an empty list still asks for it, and one entry stops it.
        Assert.True(HeroTemplateRules.FillsActiveFromString(new Hero.Hero_base { HSkillList_zhudong = new() }));
        Assert.False(HeroTemplateRules.FillsPassiveFromString(new Hero.Hero_base { HSkillList_beidong = new() }));
        Assert.True(HeroTemplateRules.FillsPassiveFromString(new Hero.Hero_base()));
        Assert.False(HeroTemplateRules.FillsActiveFromString(new Hero.Hero_base { HSkillList_zhudong = new() { new() } }));
    }
}
