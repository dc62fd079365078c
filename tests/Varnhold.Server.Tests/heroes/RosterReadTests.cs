/*
 * Checks what the roster's hero reads return and what its two lock setters store. The tests build
 * heroes for save U or save Other with the base class's helpers, call Roster, and compare the
 * answer with the row that Stored reads back. That comparison matters, because one read writes its
 * correction to the store while others change only the hero they hand back. Most lists are
 * compared as sequences of ids, so the order of the heroes is part of what is checked.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class RosterReadTests : RosterTestBase
{
    [Fact]
    public void AWarlockLosesTheForbiddenActiveOnItsFirstReadOnly()
    {
        var w = AddHero(U, "术士甲", "术士", edit: h =>
        {
            // The same name sits in the active list, the passive list and the cast order, so the
            // asserts can show which of the three the read touches: the passive stays.
            h.HSkillList_zhudong = new() { Skill("暗影箭雨"), Skill("暗影箭") };
            h.HSkillList_beidong = new() { Skill("暗影箭雨", sort: "被动") };
            h.HSkillOrderStr = "暗影箭雨,暗影箭";
        });
        // A warrior with the same active is the control: it must keep the skill, because the ban
        // depends on the class.
        var fighter = AddHero(U, "战士甲", "战士", edit: h => h.HSkillList_zhudong = new() { Skill("暗影箭雨") });

        var list = Roster.GetHeroSaveListAll(U, "随从");
        var read = list.Single(h => h.Id == w.Id);
        Assert.Equal(new[] { "暗影箭" }, read.HSkillList_zhudong.Select(s => s.SName));
        // The whole cast order is emptied, even though 暗影箭 in it is still a skill the warlock has.
        Assert.Equal("", read.HSkillOrderStr);
        Assert.Single(read.HSkillList_beidong);
        // The stored row is corrected too, not just the returned hero, which is why the fixer
        // finds 0 heroes to change on the next pass.
        Assert.Equal(new[] { "暗影箭" }, Stored(U, w.Id).HSkillList_zhudong.Select(s => s.SName));
        Assert.Single(list.Single(h => h.Id == fighter.Id).HSkillList_zhudong);
        Assert.Equal(0, Roster.FixIllegalHeroSkillList(Roster.GetHeroSaveListAll(U, "随从")));
    }

    [Fact]
    public void A_list_of_one_type_holds_the_saves_heroes_of_exactly_that_type_in_store_order_as_types_change()
    {
        var first = AddHero(U, "甲");
        var captive = AddHero(U, "乙", type: "俘虏");
        var second = AddHero(U, "丙");
        AddHero(Other, "戊");
        AddHero(Other, "己", type: "俘虏");
        // Keeps the ids in the order Roster returned them, so the Equal checks below test order as
        // well as membership.
        List<long> Ids(long uId, string type) => Roster.GetHeroSaveListAll(uId, type).Select(h => h.Id).ToList();

        Assert.Equal(new[] { first.Id, second.Id }, Ids(U, "随从"));
        Assert.Equal(new[] { captive.Id }, Ids(U, "俘虏"));
        Assert.Empty(Ids(U, "佣兵"));
        // a captive that joins moves from one list to the other
        var joined = Stored(U, captive.Id);
        joined.HType = "随从";
        LocalDB.Update(joined);
        // The captive was stored second and appears between the other two after its update, so a
        // change of type must not move a hero to the end.
        Assert.Equal(new[] { first.Id, captive.Id, second.Id }, Ids(U, "随从"));
        Assert.Empty(Ids(U, "俘虏"));
        Assert.Single(Ids(Other, "俘虏"));
    }

    [Fact]
    public void SingleReadsShowTalentZeroAsEmptyButListsKeepIt()
    {
        var h = AddHero(U, "甲", edit: x => x.HSkillStr_TianFu = "0");
        AddZhuJue(U);
        // Both single reads, by id and by name, turn the stored "0" into an empty string on the
        // returned hero; the list read and the stored row still hold "0".
        Assert.Equal("", Roster.GetHeroSaveById(U, h.Id, false).HSkillStr_TianFu);
        Assert.Equal("", Roster.GetHeroSaveByHName(U, "甲").HSkillStr_TianFu);
        Assert.Equal("0", Roster.GetHeroSaveListAll(U, "随从").Single(x => x.Id == h.Id).HSkillStr_TianFu);
        Assert.Equal("0", Stored(U, h.Id).HSkillStr_TianFu);
        // A hero's id asked for under another save gives null, as does the main character of a
        // save that has none.
        Assert.Null(Roster.GetHeroSaveById(Other, h.Id, false));
        Assert.Equal("阿尔萨斯", Roster.GetHeroSaveCurrZhuJue(U).HName);
        Assert.Null(Roster.GetHeroSaveCurrZhuJue(Other));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    [InlineData("abc")]
    [InlineData("4")]
    public void TheTeamIsEmptyForABadOrMissingPlanNumber(string setting)
    {
        var a = AddHero(U);
        // Plan 1 is the one plan stored here and it has a member, so an empty team can only come
        // from the setting: "0" and "-2" are not positive, "abc" is no number, and "4" names no
        // stored plan.
        SetPlan(U, 1, a.Id);
        // The setting is accepted whatever its text, so the team read itself has to cope with a
        // bad value.
        Assert.Equal("", Users.SetUserSet(U, "当前配置的方案序号", setting));
        Assert.Empty(Roster.GetHeroSaveListFromCurrFangAn(U, true));
    }

    [Fact]
    public void TheTeamComesInStoreOrderWithPetsOnlyWhenAsked()
    {
        var pet = AddHero(U, "狼", "野兽", sort: "野兽");
        var b = AddHero(U, "乙");
        var hunter = AddHero(U, "猎人甲", "猎人", edit: h => h.HChongWuId = pet.Id);
        // The plan names the hunter before 乙, yet both reads return store order, so the order of a
        // plan's records must not leak into the result.
        SetPlan(U, 1, hunter.Id, b.Id);
        Assert.Equal(new[] { b.Id, hunter.Id }, Roster.GetHeroSaveListFromCurrFangAn(U, false).Select(h => h.Id));
        Assert.Equal(new[] { pet.Id, b.Id, hunter.Id }, Roster.GetHeroSaveListFromCurrFangAn(U, true).Select(h => h.Id));
    }

    [Fact]
    public void TheArenaLineUpMarksBeastPetsAndTreatsPlacedPetsAsMembers()
    {
        // Four companions cover the cases: a hunter's beast outside the plan, a beast that is both
        // a pet and placed, a beast that nobody owns, and a hunter's companion whose sort is not
        // 野兽. The last two must stay out of the line-up.
        var beast = AddHero(U, "狼", "野兽", sort: "野兽");
        var placedBeast = AddHero(U, "熊", "野兽", sort: "野兽");
        var strayBeast = AddHero(U, "豹", "野兽", sort: "野兽");
        var notBeast = AddHero(U, "人", "战士");
        var h1 = AddHero(U, "猎人一", "猎人", edit: h => h.HChongWuId = beast.Id);
        var h2 = AddHero(U, "猎人二", "猎人", edit: h => h.HChongWuId = placedBeast.Id);
        var h3 = AddHero(U, "猎人三", "猎人", edit: h => h.HChongWuId = notBeast.Id);
        // The plan is handed over as an object and not inserted. Its record with id 0 must add no
        // hero.
        var plan = new FangAnModel { UId = U, FOrder = 10, FRecordList = new[] { h1.Id, h2.Id, h3.Id, placedBeast.Id, 0 }
            .Select(id => new FangAnModel.FangAnRecord { FHId = id }).ToList() };

        var withPets = Roster.GetHeroSaveListFromFangAnAsync_pk(U, plan, true);
        Assert.Equal(new[] { beast.Id, placedBeast.Id, h1.Id, h2.Id, h3.Id }, withPets.Select(h => h.Id));
        Assert.Equal(1, withPets.Single(h => h.Id == beast.Id).HIsChongWu);
        // A beast with a place of its own in the plan counts as a member, so it is unmarked and
        // also stays when pets are not asked for.
        Assert.Equal(0, withPets.Single(h => h.Id == placedBeast.Id).HIsChongWu);
        Assert.DoesNotContain(withPets, h => h.Id == strayBeast.Id);
        // The pet mark lives on the returned hero alone; the stored row keeps 0.
        Assert.Equal(0, Stored(U, beast.Id).HIsChongWu);
        Assert.Equal(new[] { placedBeast.Id, h1.Id, h2.Id, h3.Id }, Roster.GetHeroSaveListFromFangAnAsync_pk(U, plan, false).Select(h => h.Id));
        Assert.Empty(Roster.GetHeroSaveListFromFangAnAsync_pk(U, null, true));
    }

    [Theory]
    [InlineData(2, "")]
    [InlineData(0, "")]
    [InlineData(-1, "解析参数失败")]
    public void LocksStoreTheNonNegativeValueGiven(int value, string answer)
    {
        var h = AddHero(U);
        // The value 2 shows that the flag is stored as given and not reduced to 0 or 1.
        Assert.Equal(answer, Roster.SetLockHeroSave(U, h.Id, value));
        Assert.Equal(answer, Roster.SetLockJingYanHeroSave(U, h.Id, value));
        // Rows are compared just for accepted values, since a refused -1 is not stored.
        if (answer == "")
        {
            Assert.Equal(value, Stored(U, h.Id).HIsLock);
            Assert.Equal(value, Stored(U, h.Id).HIsLockJingYan);
        }
        // Hero id 0 gets the same refusal even though the lock value 1 is valid.
        Assert.Equal("解析参数失败", Roster.SetLockHeroSave(U, 0, 1));
    }

    [Fact]
    public void LocksActOnlyOnTheRequestsOwnSave()
    {
        var theirs = AddHero(Other);
        // The id is real but belongs to the other save, so the setters report failure and both
        // flags of that hero stay 0.
        Assert.Equal("更改锁定信息失败", Roster.SetLockHeroSave(U, theirs.Id, 1));
        Assert.Equal("更改锁定经验信息失败", Roster.SetLockJingYanHeroSave(U, theirs.Id, 1));
        Assert.Equal(0, Stored(Other, theirs.Id).HIsLockJingYan);
        Assert.Equal(0, Stored(Other, theirs.Id).HIsLock);
    }
}
