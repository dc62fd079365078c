/*
 * Checks the ways a follower joins a save: built from a template, copied from a runtime hero,
 * exchanged for feathers, or created by number. Builders return a Hero_save without storing it,
 * and the AddHeroSave calls store it and reply with an empty text or a refusal. Level and name
 * rules depend on who is already in the save, so the order of the calls inside a test matters.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class RecruitmentTests : RosterTestBase
{
    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(0, -1f)]
    public void TheTemplateBuilderGivesAMainCharacterAptitudesOfOnePointTwo(int zhuJue, float expected)
    {
        var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("人类法师");
        var h = Roster.CreateHeroSaveByHeroModelBase(t, U, "甲", 3, "火球术_2,#寒冰箭_1,不存在_1", "#自利_1", zhuJue);
        Assert.Equal(expected < 0 ? t.HZiZhi_xue_base : expected, h.HZiZhi_xue);
        Assert.Equal(expected < 0 ? t.HZiZhi_fang_base : expected, h.HZiZhi_fang);
        Assert.Equal(new[] { "火球术", "寒冰箭" }, h.HSkillList_zhudong.Select(s => s.SName));
        // A leading # on a skill name sets SIsBiRanGet to 1. The unknown third skill is left out
        // without an error.
        Assert.Equal(new[] { 0, 1 }, h.HSkillList_zhudong.Select(s => s.SIsBiRanGet));
        Assert.Equal(("随从", 3, 80, 50, "主动"), (h.HType, h.HLevel, h.HHeYaoPre_xue, h.HHeYaoPre_lan, h.HXingWei));
    }

    [Fact]
    public void ARuntimeHeroKeepsItsOwnActivesButLosesBossOnlyOnes()
    {
        // May be null if the table has no boss skill; the builder has to drop nulls as well, so
        // the expected single skill holds either way.
        var boss = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部").FirstOrDefault(s => s.SIsBossZhuanShu == 1);
        var plain = Skill_BaseService.Instance.CreateSkill_ZhuDongByName("火球术", 2);
        plain.SIsJinYong = 1;
        var hero = new Hero
        {
            Id = 99, HName = "甲", HName_model = "人类法师", HZhiYe = "法师", HLevel = 12,
            HSkillList_ZhuDong = new() { plain, boss, null }, HSkillList_BeiDong = new(),
        };
        var h = Roster.CreateHeroSaveObjByHObj(hero);
        var only = Assert.Single(h.HSkillList_zhudong);
        Assert.Equal((plain.Id, 2, 1), (only.SId, only.SLevel, only.SIsJinYong));
        Assert.Equal("", Roster.AddHeroSaveByHObj(U, hero, true));
        var stored = Roster.GetHeroSaveByHName(U, "甲");
        // The runtime id 99 is not carried into the save; the stored follower gets a new one.
        Assert.NotEqual(99, stored.Id);
        Assert.Equal("当前随从已存在，需流放后才能兑换", Roster.AddHeroSaveByHObj(U, hero, true));
        Assert.Equal("随从对象为NULL", Roster.AddHeroSave(U, null, false));
    }

    [Fact]
    public void AHeroOfLevelZeroTakesTheMainCharactersLevelWhenThereIsOne()
    {
        var a = new Hero.Hero_save { HName = "甲", HLevel = 0 };
        Assert.Equal("", Roster.AddHeroSave(U, a, false));
        // Without a main character there is no level to take over, so 0 is stored as it is.
        Assert.Equal(0, Stored(U, a.Id).HLevel);
        AddZhuJue(U, level: 17);
        var b = new Hero.Hero_save { HName = "乙", HLevel = 0 };
        Assert.Equal("", Roster.AddHeroSave(U, b, false));
        Assert.Equal((17, "随从"), (Stored(U, b.Id).HLevel, Stored(U, b.Id).HType));
    }

    [Fact]
    public void TheFeatherExchangeTakesOneHundredFeathersOnlyWhenTheFollowerJoins()
    {
        AddZhuJue(U, level: 20);
        // One feather short of the price, to test the limit itself.
        Give(U, "波利的羽毛", 99);
        long gId = Bag.GetGoodsListByGPosition(U, 0).Single(g => g.GName_base == "波利的羽毛").Id;
        Assert.Equal("物品数量不足，需要波利的羽毛 × 100", Roster.AddHeroSaveByDuiHuan(U, gId, true));
        Bag.DelGoodsList_ById(U, 0, new() { [gId] = 99 }, true);
        Give(U, "波利的羽毛", 250);
        // The old stack was removed, so the id has to be looked up again before the exchange.
        gId = Bag.GetGoodsListByGPosition(U, 0).Single(g => g.GName_base == "波利的羽毛").Id;
        Assert.Equal("", Roster.AddHeroSaveByDuiHuan(U, gId, true));
        Assert.Equal(150, CountOf(U, "波利的羽毛"));
        var boli = Roster.GetHeroSaveListAll(U, "随从").Single(h => h.HIsZhuJue == 0);
        Assert.Equal(20, boli.HLevel);
        Assert.Equal("当前随从已存在，需流放后才能兑换", Roster.AddHeroSaveByDuiHuan(U, gId, true));
        // The refused second exchange leaves the feathers at 150; payment happens only when the
        // follower joins.
        Assert.Equal(150, CountOf(U, "波利的羽毛"));
        Assert.Equal("当前物品不存在", Roster.AddHeroSaveByDuiHuan(Other, gId, true));
        Assert.Equal("解析参数失败", Roster.AddHeroSaveByDuiHuan(U, 0, true));
    }

    [Fact]
    public void SpecialFollowersByNumberAreUniqueByName()
    {
        AddZhuJue(U, level: 8);
        Assert.Equal("创建随从对象失败", Roster.AddHeroSaveByNo(U, 16, false, false));
        Assert.Equal("", Roster.AddHeroSaveByNo(U, 1, false, true));
        var h = Roster.GetHeroSaveByHName(U, "艾维诺娅");
        // The level comes from the main character's 8, not from the numbered template.
        Assert.Equal((8, -1, 1.01f), (h.HLevel, h.HIsZhuJue, h.HZiZhi_gong));
        // The name alone blocks a second copy, even though the last argument differs from the
        // first successful call.
        Assert.Equal("已经拥有名为《艾维诺娅>的随从", Roster.AddHeroSaveByNo(U, 1, false, false));
    }
}
