/*
 * Checks how heroes are built from numbered templates and monster entries, and how their passive
 * skills are cleaned up. Expected passive names are read from the skill table by type through
 * Names, so the tests follow its content and order. The spawn test replaces the shared random
 * source and has to put it back.
 */
using Varnhold.Content;
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class HeroSpawnTests : AccountTestBase
{
    private static List<string> Names(string type) =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(type).Select(s => s.SName).ToList();

    [Fact]
    public void PurificationKeepsTheLastOfEachSingleInstanceTypeAndDropsUnknownNames()
    {
        var model = Names("模型特色");
        var fight = Names("战斗");
        Assert.True(model.Count >= 2 && fight.Count >= 1);
        // The list is cleaned in place. The unknown name and the null go, and model[0] gives way
        // to model[1], the later entry of the same type, which leaves fight[0] and model[1] in
        // their old order.
        var list = new List<Skill.Skill_SaveModel>
        {
            new() { SName = model[0] }, new() { SName = "不存在的被动" }, new() { SName = fight[0] }, null, new() { SName = model[1] },
        };
        Hero_saveService.Instance.JingHuaBeiDongSkill(list);
        Assert.Equal(new[] { fight[0], model[1] }, list.Select(s => s.SName));
    }

    [Fact]
    public void ClassUniquePassivesOfASpawnAreReplacedByUnusedBattlePassives()
    {
        // A roll of 0 picks the first candidate, which is why the replacement below is the first
        // name of the battle type.
        MyTool.Random = new ScriptedRandomSource(0);
        try
        {
            var spawn = HeroService.Instance.CreateHeroSpecialByNo(12);
            spawn.HSkillNameStr_BeiDong = "#战斗姿态_3";
            var h = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(spawn, null);
            Assert.Equal("战士", h.HZhiYe);
            var only = Assert.Single(h.HSkillList_beidong);
            Assert.Equal(Names("战斗")[0], only.SName);
            Assert.Equal(new[] { "嘲讽", "重击", "劈砍" }, h.HSkillList_zhudong.Select(s => s.SName));
        }
        finally
        {
            // MyTool.Random is static, so a script left in place would reach later tests.
            MyTool.Random = null;
        }
    }

    [Fact]
    public void UnknownTemplatesGiveNoHero()
    {
        Assert.Null(Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(null, null));
        Assert.Null(HeroService.Instance.CreateHeroSpecialByNo(16));
        Assert.Null(HeroService.Instance.CreateHeroSpecialByNo(0));
        // A new object per call lets a caller edit its template, as the spawn test does, without
        // changing the next one.
        Assert.NotSame(HeroService.Instance.CreateHeroSpecialByNo(1), HeroService.Instance.CreateHeroSpecialByNo(1));
        Assert.Equal(32, HeroService.Instance.GetHeroSortNameAll(1).Count);
        Assert.Equal("全部", HeroService.Instance.GetHeroSortNameAll(1)[0]);
    }
}
