/*
 * Checks two reads of Hero_saveService. Reading the main character also cleans its skills and
 * stores the result, so the read has a side effect on the database. The fighting team is built
 * from the plan that the user setting points to, with pets added on request.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class HeroLookupTests : AccountTestBase
{
    [Fact]
    public void ReadingTheMainCharacterStripsClassForbiddenSkills()
    {
        var h = AddZhuJue(U);
        h.HZhiYe = "术士";
        h.HSkillStr_TianFu = "0";
        h.HSkillOrderStr = "暗影箭雨,火球术";
        h.HSkillList_zhudong = new List<Skill.Skill_SaveModel> { new() { SName = "暗影箭雨", SLevel = 1 }, new() { SName = "火球术", SLevel = 1 } };
        LocalDB.Update(h);
        var read = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(U);
        Assert.Equal("", read.HSkillStr_TianFu);
        Assert.Equal(new[] { "火球术" }, read.HSkillList_zhudong.Select(s => s.SName));
        // Reads the row from the database instead of trusting the returned object, which shows
        // that the cleaning was saved. The stored skill order, which named the removed skill, is
        // cleared as well.
        var stored = LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == h.Id).First();
        Assert.Single(stored.HSkillList_zhudong);
        Assert.Null(stored.HSkillOrderStr);
    }

    [Fact]
    public void TheFightingTeamFollowsTheCurrentPlanWithPetsWhenAsked()
    {
        var hunter = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HZhiYe = "猎人", HName = "猎人" };
        var pet = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HZhiYe = "战士", HName = "宠物" };
        // The pet is tied to the hunter by id and is not in the plan, hence one hero without pets
        // and two with them.
        hunter.HChongWuId = pet.Id;
        LocalDB.Insert(hunter);
        LocalDB.Insert(pet);
        Assert.Empty(Hero_saveService.Instance.GetHeroSaveListFromCurrFangAn(U, false));
        LocalDB.Insert(new FangAnModel { Id = MyTool.CreateNewId(), UId = U, FOrder = 2, FRecordList = new List<FangAnModel.FangAnRecord> { new() { FHId = hunter.Id } } });
        // The setting must equal the plan's FOrder, here 2, for its team to be found.
        Users.SetUserSet(U, "当前配置的方案序号", "2");
        Assert.Single(Hero_saveService.Instance.GetHeroSaveListFromCurrFangAn(U, false));
        Assert.Equal(2, Hero_saveService.Instance.GetHeroSaveListFromCurrFangAn(U, true).Count);
    }
}
