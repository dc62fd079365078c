/*
 * Tests two roster operations against stored heroes. DelHeroSave exiles a hero and clears what
 * refers to it, namely its plan entries and specialisation rows, after a series of refusals.
 * BangDingLieRenChongWu ties a beast to a hunter through the hunter's HChongWuId, and
 * JieChuLieRenChongWuBangDing sets that back to 0.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ExileAndPetTests : RosterTestBase
{
    [Fact]
    public void ExileRemovesTheHeroFromEveryPlanAndItsSpecialisations()
    {
        var a = AddHero(U, "甲");
        var b = AddHero(U, "乙");
        SetPlan(U, 1, a.Id, b.Id);
        SetPlan(U, 2, b.Id);
        // The exiled hero comes first in plan 1, last in plan 3 and is absent from plan 2, so
        // removal is checked at both ends and where there is nothing to remove.
        SetPlan(U, 3, b.Id, a.Id);
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = a.Id });
        Assert.Equal("", Roster.DelHeroSave(U, a.Id, true));
        Assert.Null(Stored(U, a.Id));
        var plans = LocalDB.Select<FangAnModel>().Where(x => x.UId == U).OrderBy(x => x.FOrder).ToList();
        Assert.All(plans, p => Assert.Equal(new[] { b.Id }, p.FRecordList.Select(r => r.FHId)));
        Assert.Empty(LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.HId == a.Id).ToList());
    }

    [Fact]
    public void ExileRefusesTheMainCharacterLockedHeroesOtherSavesAndWornItems()
    {
        var zhuJue = AddZhuJue(U);
        var locked = AddHero(U, edit: h => h.HIsLock = 1);
        // Only lock value 1 blocks exile; this hero, with value 2, is exiled at the end.
        var lockedTwo = AddHero(U, edit: h => h.HIsLock = 2);
        var theirs = AddHero(Other);
        var dressed = AddHero(U);
        var ring = Goods_BaseService.Instance.CreateZhuangBeiBySpecialName("神眷者之戒", 1, 0, 0, false);
        ring.Id = MyTool.CreateNewId();
        // The hero's own id as position makes the ring count as worn.
        ring.GPosition = dressed.Id;
        LocalDB.Insert(Bag.ToSave(U, ring));
        Assert.Equal("不能流放主角", Roster.DelHeroSave(U, zhuJue.Id, true));
        Assert.Equal("不能流放锁定的随从", Roster.DelHeroSave(U, locked.Id, true));
        Assert.Equal("随从不存在", Roster.DelHeroSave(U, theirs.Id, true));
        Assert.Equal("请先卸载身上的装备！", Roster.DelHeroSave(U, dressed.Id, true));
        Assert.Equal("参数错误", Roster.DelHeroSave(U, 0, true));
        Assert.NotNull(Stored(U, dressed.Id));
        Assert.Equal("", Roster.DelHeroSave(U, lockedTwo.Id, true));
        // The third argument decides whether worn items matter: the same hero, still wearing the
        // ring, was refused with true and goes with false.
        Assert.Equal("", Roster.DelHeroSave(U, dressed.Id, false));
    }

    [Fact]
    public void ABeastServesOneHunterAtATime()
    {
        var beast = AddHero(U, "狼", "野兽", sort: "野兽");
        var h1 = AddHero(U, "猎一", "猎人");
        var h2 = AddHero(U, "猎二", "猎人");
        // A warrior may not normally hold a pet; this one is let through because of its base name.
        var moJia = AddHero(U, "莫加", "战士", edit: h => h.HName_base = "莫加·黑角");
        var warrior = AddHero(U, "战", "战士");
        Assert.Equal("", Roster.BangDingLieRenChongWu(U, h1.Id, beast.Id));
        // Giving the beast to the second hunter takes it from the first, whose pet id returns to
        // 0.
        Assert.Equal("", Roster.BangDingLieRenChongWu(U, h2.Id, beast.Id));
        Assert.Equal((0L, beast.Id), (Stored(U, h1.Id).HChongWuId, Stored(U, h2.Id).HChongWuId));
        // Binding the same pair again must keep the bond, not switch it off.
        Assert.Equal("", Roster.BangDingLieRenChongWu(U, h2.Id, beast.Id));
        Assert.Equal(beast.Id, Stored(U, h2.Id).HChongWuId);
        Assert.Equal("", Roster.BangDingLieRenChongWu(U, moJia.Id, beast.Id));
        Assert.Equal("只有猎人才能绑定宠物", Roster.BangDingLieRenChongWu(U, warrior.Id, beast.Id));
        Assert.Equal("被绑定的对象只能是野兽", Roster.BangDingLieRenChongWu(U, h1.Id, warrior.Id));
        Assert.Equal("找不到宠物对象", Roster.BangDingLieRenChongWu(U, h1.Id, AddHero(Other, sort: "野兽").Id));
        Assert.Equal("宠物ID不合法", Roster.BangDingLieRenChongWu(U, h1.Id, 0));
        Assert.Equal("", Roster.JieChuLieRenChongWuBangDing(U, moJia.Id));
        Assert.Equal(0, Stored(U, moJia.Id).HChongWuId);
        // The hero is looked up within the calling save, so the right hero id under another save
        // finds nothing.
        Assert.Equal("找不到猎人对象", Roster.JieChuLieRenChongWuBangDing(Other, moJia.Id));
    }
}
