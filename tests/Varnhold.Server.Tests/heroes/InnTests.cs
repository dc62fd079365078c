/*
 * Checks the inn, where a save is offered mercenaries and hires them for gold. Visit sets the
 * save's side and region and then asks Roster for the offers, which are rolled once and stored as
 * their own rows. Hiring turns such a row into a follower of the same id, so the tests look at
 * both tables and at the gold.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class InnTests : RosterTestBase
{
    private const string Town = "闪金镇";

    private List<Hero.Hero_save_gyb> Visit(string side = "联盟")
    {
        // The side must be set before the list is requested, because the first request rolls races
        // that fit it.
        Assert.Equal("", Users.SetUserSet(U, "当前所在阵营", side));
        SetRegion(U, Town);
        return Roster.GetHeroSave_gybListAllAsync(U);
    }

    [Theory]
    [InlineData(1, 26)]
    [InlineData(2, 34)]
    [InlineData(10, 264)]
    [InlineData(59, 8378)]
    [InlineData(60, 8664)]
    public void TheHirePriceIsTheRecruitingPriceTimesOnePointTwo(int level, int price) =>
        Assert.Equal(price, Hero_saveService.GuYongPrice(level));

    [Fact]
    public void AFirstVisitRollsTwentyOfTheSavesSideAndASecondVisitShowsTheSame()
    {
        // Guards the test data: the town has to have a city level of at least 1.
        Assert.True(Map_BaseService.Instance.CreateQuYuObjByName(Town).QCityLevel >= 1);
        var first = Visit();
        Assert.Equal(20, first.Count);
        Assert.All(first, g =>
        {
            Assert.Contains(g.HSort, SideTable.LianMengRaces);
            Assert.Contains(g.HZhiYe, Users.GetZhiYeListByHSort(g.HSort));
            Assert.Contains(g.HImg_face, Users.GetZhuJueImgDicList()[g.HSort][g.HZhiYe].Split(','));
            Assert.Equal(Town, g.HType);
        });
        // Equal ids in equal order show that the second visit reads the stored offers instead of
        // rolling again.
        Assert.Equal(first.Select(g => g.Id), Visit().Select(g => g.Id));
        Assert.Empty(Roster.CreateHero_save_gybListByCityName(U, "不是城镇的地方"));
    }

    [Fact]
    public void HiringPaysTheExactPriceAndKeepsTheMercenarysRecord()
    {
        var offer = Visit()[0];
        // Fixes the level at 10, whose price is 264, so that 263 gold is exactly one short.
        offer.HLevel = 10;
        LocalDB.Update(offer);
        SetGold(U, 263);
        Assert.Equal("金币数量不足", Roster.GuYongOneSuiCong(U, offer.Id));
        // A refused hire must leave the offer in place and create no follower, so the player can
        // come back with more gold.
        Assert.NotNull(LocalDB.Select<Hero.Hero_save_gyb>().Where(x => x.Id == offer.Id).First());
        Assert.Null(Stored(U, offer.Id));
        SetGold(U, 264);
        Assert.Equal("", Roster.GuYongOneSuiCong(U, offer.Id));
        Assert.Equal(0, Gold(U));
        var h = Stored(U, offer.Id);
        Assert.Equal((offer.HName, 10, offer.HZiZhi_gong, "随从", 100, 100, 0, 0),
            (h.HName, h.HLevel, h.HZiZhi_gong, h.HType, h.HCurrPrecent_Xue, h.HCurrPrecent_Lan, h.HAutoUseYaoShui, h.HAutoUseShiWu));
        Assert.Equal(offer.HSkillList_zhudong.Select(s => s.SName), h.HSkillList_zhudong.Select(s => s.SName));
        // The offer disappears with the hire; without that the same mercenary could be hired twice
        // under one id.
        Assert.Null(LocalDB.Select<Hero.Hero_save_gyb>().Where(x => x.Id == offer.Id).First());
        Assert.Equal("要雇佣的随从不存在", Roster.GuYongOneSuiCong(U, offer.Id));
        Assert.Equal("随从ID不合法", Roster.GuYongOneSuiCong(U, 0));
    }

    [Fact]
    public void AnotherSaveCannotHireThisSavesMercenary()
    {
        var offer = Visit()[0];
        // The gold is ample, so the refusal can only come from the offer belonging to U.
        SetGold(Other, 100000);
        Assert.Equal("要雇佣的随从不存在", Roster.GuYongOneSuiCong(Other, offer.Id));
        Assert.Equal(100000, Gold(Other));
    }
}
