/*
 * Tests the collector that copies a follower's passives into the save's skill library and uses up
 * the follower. Ready builds a follower that meets the conditions, and each test then either lets
 * the collection run or makes one condition fail. Refusals are recognised by their exact message,
 * and the second test also checks that hero, hat and gold remain.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SampleCollectorTests : RosterTestBase
{
    /// <summary>
    /// Picks from the game's own data a combat passive whose value grows with level. Different skip
    /// values take different entries of the filtered list, so 0 and 1 give the two passives of the
    /// first test.
    /// </summary>
    private static string RaisablePassive(int skip = 0) => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗")
        .Where(s => s.SIsBossZhuanShu != 1 && s.SValue_LevelJiaCheng != 0).Skip(skip).First().SName;

    private static Goods Wear(long uId, long hId, string name)
    {
        var g = Bag.CreateGoodsObjByGNameBase("制式布帽1", 1, name, "", "");
        // The hero's id as position means the item is worn by that hero; position 0 is the bag.
        g.GPosition = hId;
        LocalDB.Insert(Bag.ToSave(uId, g));
        return g;
    }

    private Hero.Hero_save Ready(params Skill.Skill_SaveModel[] passives)
    {
        Bag.ChuShiHuaCangKuCount(U);
        var h = AddHero(U, "样本", sort: "狗头人", edit: x => x.HSkillList_beidong = passives.ToList());
        Wear(U, h.Id, "海盗帽");
        // Exactly the price: the successful run ends with 0 gold, and a refused one with all
        // 15000.
        SetGold(U, 15000);
        Assert.Equal("", ShiLiService.Instance.AddShiLiShengWang_more(U, new() { ["永望镇"] = 6000 }));
        return h;
    }

    [Fact]
    public void TheCollectorCopiesRaisedPassivesNotYetInTheLibraryAndConsumesTheFollower()
    {
        var keep = Skill(RaisablePassive(), 3, "被动");
        var low = Skill(RaisablePassive(1), 1, "被动");
        var h = Ready(keep, low);
        Assert.Equal("", Roster.DoCaiJiHeroBeiDong(U, h.Id, out string report));
        Assert.Null(Stored(U, h.Id));
        Assert.Empty(Bag.GetGoodsListByGPosition(U, h.Id));
        Assert.Equal(0, Gold(U));
        var lib = SkillService.Instance.GetSkill_BeiDong_KuListByUId(U, "");
        // The level 1 passive is not copied, so the library holds one entry, at the follower's own
        // level 3.
        Assert.Equal((keep.SName, 3), (Assert.Single(lib).SName, lib[0].SLevel));
        Assert.Contains("失去随从：<color=#BF0060>样本</color>", report);
    }

    [Fact]
    public void NothingNewToCopyKeepsHeroHatAndGold()
    {
        var p = Skill(RaisablePassive(), 2, "被动");
        var h = Ready(p);
        // With the follower's single passive already in the library at the same level, nothing is
        // left to collect.
        Assert.Equal("", SkillService.Instance.AddSkill_BeiDong_Ku(U, p.SName, 2));
        Assert.Equal("当前随从身上没有技能可供采集", Roster.DoCaiJiHeroBeiDong(U, h.Id, out _));
        Assert.NotNull(Stored(U, h.Id));
        Assert.Single(Bag.GetGoodsListByGPosition(U, h.Id));
        Assert.Equal(15000, Gold(U));
    }

    [Fact]
    public void TheCollectorRefusesOtherItemsDispatchesAndOtherRaces()
    {
        var h = Ready(Skill(RaisablePassive(), 2, "被动"));
        var extra = Wear(U, h.Id, "别的帽子");
        Assert.Equal("当前随从还穿戴其它装备", Roster.DoCaiJiHeroBeiDong(U, h.Id, out _));
        // The extra hat has to go first, because it would be reported before the dispatch inserted
        // next.
        LocalDB.DeleteById<Varnhold.Core.Model.GoodsService.Goods_Save>(extra.Id);
        LocalDB.Insert(new PaiQian.PaiQianHero { HId = h.Id, UId = U });
        Assert.Equal("当前随从身上有派遣任务", Roster.DoCaiJiHeroBeiDong(U, h.Id, out _));
        var human = AddHero(U, sort: "人类");
        Assert.Equal("当前随从类别与所指定的类别不同", Roster.DoCaiJiHeroBeiDong(U, human.Id, out _));
        Assert.Equal("不能对主角使用此功能", Roster.DoCaiJiHeroBeiDong(U, AddHero(U, zhuJue: 1, sort: "狗头人").Id, out _));
        Assert.Equal("找不到随从对象", Roster.DoCaiJiHeroBeiDong(Other, h.Id, out _));
    }
}
