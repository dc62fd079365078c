/*
 * Checks putting equipment on heroes and taking it off again. A worn piece is stored with the
 * hero's id as its position and a slot number: 1 for the main hand, 2 for the off hand, 0 for
 * other places. ChuanDaiZhuangBei checks the hero, piece, level, class and hand, then sends
 * whatever it displaces to the bag; the XieZai calls do the reverse and need free cells. Tests
 * place pieces directly, make one call, and read the documents back.
 */
namespace Varnhold.Server.Tests;

/// <summary>Putting equipment on and taking it off: slot, hand and class rules and what goes back to the bag.</summary>
[Collection(AccountDatabase.Name)]
public class WearingTests : EquipmentTestBase
{
    /// <summary>
    /// Talent string of a warrior; the test that uses it first makes sure that it really yields the
    /// passive 泰坦之握.
    /// </summary>
    private const string Titan = "2,2_5_1";

    /// <summary>
    /// The hand value belongs to the piece: 1 is two-handed, 2 main hand only, 3 off hand only, and
    /// 0 leaves the choice open. The rogue with a two-handed dagger for the off hand is refused for
    /// being a rogue, so the class rule answers before the slot rule that stops the warrior.
    /// </summary>
    [Theory]
    [InlineData("战士", "制式长剑1", 0, "主手", "")]
    [InlineData("战士", "制式长剑1", 0, "副手", "")]
    [InlineData("盗贼", "制式长柄1", 1, "主手", "当前随从不能装备双手武器")]
    [InlineData("盗贼", "制式匕首1", 1, "副手", "当前随从不能装备双手武器")]
    [InlineData("战士", "制式布帽1", 0, "主手", "主手只能装备武器")]
    [InlineData("战士", "制式长剑1", 3, "主手", "不能在主手装备副手武器")]
    [InlineData("战士", "制式布帽1", 0, "副手", "副手只能装备武器或副手")]
    [InlineData("战士", "制式长柄1", 1, "副手", "不能在副手装备双手武器")]
    [InlineData("战士", "制式长剑1", 2, "副手", "不能在副手装备主手武器")]
    [InlineData("牧师", "制式长剑1", 0, "副手", "当前随从不能装备副手")]
    [InlineData("牧师", "制式轻盾1", 0, "副手", "")]
    [InlineData("法师", "制式轻盾1", 0, "副手", "当前随从不能装备该类型的装备")]
    [InlineData("法师", "制式锁甲2", 0, "护具", "当前随从不能装备该类型的装备")]
    [InlineData("法师", "制式饰品1", 0, "饰品", "")]
    [InlineData("猎人", "制式箭袋1", 0, "副手", "")]
    public void SlotHandAndClassRules(string zhiYe, string template, int hand, string slot, string expected)
    {
        var h = Hero(zhiYe);
        var g = Equip(template, hand);
        Assert.Equal(expected, Bag.ChuanDaiZhuangBei(U, h.Id, g.Id, slot));
        // The document is read back in both cases, because a refused piece must still lie in the
        // bag at position 0.
        var after = Doc(g.Id).Goods;
        if (expected == "")
            Assert.Equal((h.Id, slot == "主手" ? 1 : slot == "副手" ? 2 : 0), (after.GPosition, after.GBuWei_ZhuangBei));
        else
            Assert.Equal(0L, after.GPosition);
    }

    [Fact]
    public void WhatLevelAndPlaceRefuse()
    {
        var h = Hero("战士", level: 5);
        Assert.Equal("装备等级不能大于随从的等级", Bag.ChuanDaiZhuangBei(U, h.Id, Equip("制式长剑2").Id, "主手"));
        // The sword lies in the warehouse, and only pieces in the bag can be put on.
        Assert.Equal("要穿戴的装备不存在", Bag.ChuanDaiZhuangBei(U, h.Id, Equip("制式长剑1", position: 1).Id, "主手"));
        Assert.Equal("只能穿戴装备", Bag.ChuanDaiZhuangBei(U, h.Id, Put(0, Bread, 1).Id, "主手"));
        // another save's hero and another save's piece are not this save's
        var stranger = Hero("战士", uId: Other);
        Assert.Equal("当前随从不存在", Bag.ChuanDaiZhuangBei(U, stranger.Id, Equip("制式长剑1").Id, "主手"));
        Assert.Equal("要穿戴的装备不存在", Bag.ChuanDaiZhuangBei(U, h.Id, Equip("制式长剑1", uId: Other).Id, "主手"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(Titan, false)]
    public void ATwoHandedWeaponClearsBothHandsUnlessTheHeroHasTitansGrip(string tianFu, bool offHandGoes)
    {
        // Guards the test data: if the string stopped giving this passive, the second case would
        // fail here and not in a misleading place further down.
        Assert.Contains(SkillService.Instance.GetSkill_BeiDongListByTianFuStr("战士", Titan), s => s.SName.Contains("泰坦之握"));
        var h = Hero("战士", tianFu: tianFu);
        var main = Equip("制式长剑1", position: h.Id, slot: 1);
        var off = Equip("制式长剑1", position: h.Id, slot: 2);
        var axe = Equip("制式战斧1", hand: 1);
        Assert.Equal("", Bag.ChuanDaiZhuangBei(U, h.Id, axe.Id, "主手"));
        Assert.Equal(0L, Doc(main.Id).Goods.GPosition);
        // The main hand is always cleared for the axe; the off hand piece goes to the bag only
        // when the hero lacks the passive.
        Assert.Equal(offHandGoes ? 0L : h.Id, Doc(off.Id).Goods.GPosition);
        // Holds for one or two returned pieces, because the counter is compared with the documents
        // actually in the bag.
        Assert.Equal(Docs(0), Used(0));
    }

    [Fact]
    public void BowAndQuiverShareTheHands()
    {
        var h = Hero("猎人");
        var quiver = Equip("制式箭袋1", position: h.Id, slot: 2);
        // The bow is two-handed, yet it must leave the quiver in the off hand, unlike the axe with
        // a second sword.
        Assert.Equal("", Bag.ChuanDaiZhuangBei(U, h.Id, Equip("制式长弓1", hand: 1).Id, "主手"));
        Assert.Equal(h.Id, Doc(quiver.Id).Goods.GPosition);
        // A second quiver replaces only the first, and the bow stays on.
        Assert.Equal("", Bag.ChuanDaiZhuangBei(U, h.Id, Equip("制式箭袋1").Id, "副手"));
        Assert.Equal(0L, Doc(quiver.Id).Goods.GPosition);
        Assert.Single(Bag.GetGoodsListByGPosition(U, h.Id), g => g.GObj_base.GType == "弓");
    }

    [Fact]
    public void ASortSlotHoldsOneItem()
    {
        var h = Hero("战士");
        // Hats have no slot number, so the old one has to be found by its kind and sent back to
        // the bag.
        var old = Equip("制式布帽1", position: h.Id);
        var hat = Equip("制式布帽1");
        Assert.Equal("", Bag.ChuanDaiZhuangBei(U, h.Id, hat.Id, "帽子"));
        Assert.Equal((0L, h.Id), (Doc(old.Id).Goods.GPosition, Doc(hat.Id).Goods.GPosition));
    }

    [Fact]
    public void TakingOffIntoAFullBagIsRefusedBeforeAnythingMoves()
    {
        var h = Hero("战士");
        var worn = Equip("制式长剑1", position: h.Id, slot: 1);
        Equip("制式布帽1", position: h.Id);
        // The counter is raised to the capacity in force, so the bag counts as full without being
        // filled.
        SetUsed(0, Bag.GetMaxCountEffective(U, 0));
        var before = Snapshot();
        Assert.Equal("背包已满", Bag.XieZaiZhuangBei(U, h.Id, worn.Id));
        Assert.NotEqual("", Bag.XieZaiZhuangBeiAll(U, h.Id));
        Assert.Equal(before, Snapshot());

        // Puts the counter back to the real number of documents, or the calls below would be
        // refused as well.
        SetUsed(0, Docs(0));
        Assert.Equal("要卸载的装备不存在", Bag.XieZaiZhuangBei(U, h.Id, MyTool.CreateNewId()));
        Assert.Equal("", Bag.XieZaiZhuangBei(U, h.Id, worn.Id));
        // Taking a piece off also resets its slot number from 1 to 0.
        Assert.Equal((0L, 0), (Doc(worn.Id).Goods.GPosition, Doc(worn.Id).Goods.GBuWei_ZhuangBei));
        Assert.Equal("", Bag.XieZaiZhuangBeiAll(U, h.Id));
        Assert.Empty(Bag.GetGoodsListByGPosition(U, h.Id));
        // With nothing left to take off, the call still succeeds.
        Assert.Equal("", Bag.XieZaiZhuangBeiAll(U, h.Id));
        Assert.Equal("当前随从不存在", Bag.XieZaiZhuangBeiAll(U, Hero("战士", uId: Other).Id));
    }

    [Fact]
    public void SkillsOfAnItemBecomeRecords()
    {
        var g = Equip("制式长剑1");
        g.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "没有这个技能", SLevel = 1 });
        g.GZhuangBeiMsg.GSkillList_zhudong = new List<Skill.Skill_SaveModel> { new() { SName = "没有这个技能", SLevel = 1 } };
        // An unknown passive skill leaves a null entry in the list, so callers must expect nulls,
        // while an unknown active skill is dropped.
        Assert.Equal(new Skill.Skill_BeiDong[] { null }, Bag.GetZhuangBeiSkillListBeiDong(g));
        Assert.Empty(Bag.GetZhuangBeiSkillListZhuDong(g));
        Assert.Null(Bag.GetZhuShouZhuangBei(null));
    }
}
