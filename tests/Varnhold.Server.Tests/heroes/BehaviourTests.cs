/*
 * Covers the per-hero settings a player can change: battle behaviour, specialisation priority,
 * skill toggles, automatic item use and death flags. Each test stores heroes with AddHero, calls
 * the Roster service and reads the row back with Stored. Ownership runs through them: calls with
 * another save's hero are refused or skip that hero. Skill toggles have two targets, the hero's
 * own lists or a worn item, and the out value tells which one was changed.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class BehaviourTests : RosterTestBase
{
    [Fact]
    public void BattleSettingsAreStoredAsGivenAndOnlyOnTheSavesOwnHero()
    {
        var h = AddHero(U);
        var theirs = AddHero(Other);
        Assert.Equal("", Roster.SaveHeroXingWei(U, h.Id, 3, "辅助", "a,b", "药水", 70, 40, 9, "BOSS优先"));
        var s = Stored(U, h.Id);
        // The arguments are mostly plain numbers and strings, so distinct values are used to
        // reveal any two that are swapped.
        Assert.Equal(("辅助", 3, "a,b", "药水", 70, 40, 9, "BOSS优先"),
            (s.HXingWei, s.HChuZhanDelay, s.HSkillOrderStr, s.HUseGoodsStr, s.HHeYaoPre_xue, s.HHeYaoPre_lan, s.HZhanWeiJuLi, s.HXingWei_jiezhan));
        Assert.Equal("找不到随从对象", Roster.SaveHeroXingWei(U, theirs.Id, 3, "辅助", "", "", 1, 1, 1, "普通"));
        Assert.Equal("主动", Stored(Other, theirs.Id).HXingWei);
    }

    /// <summary>
    /// Both ends of the range are tried, and the first value outside each.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "")]
    [InlineData(3, "参数传递错误")]
    [InlineData(-1, "参数传递错误")]
    public void SpecialisationPriorityIsZeroToTwo(int value, string answer)
    {
        var h = AddHero(U);
        Assert.Equal(answer, Roster.SaveHeroZhuanJingYouXianJi(U, h.Id, value));
    }

    [Fact]
    public void TogglingASkillFlipsItAndPurifiesThePassiveList()
    {
        // Two passives of the same type are needed, because the clean-up keeps only the last of
        // that type.
        var corruption = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("邪能污染").Select(s => s.SName).Take(2).ToList();
        // Starting from 2 shows that any value but 1 counts as enabled here: the first toggle
        // gives 1, the second 0.
        var p = Skill(corruption[1], sort: "被动", jinYong: 2);
        var a = Skill("英勇打击");
        var h = AddHero(U, edit: x =>
        {
            x.HSkillList_beidong = new() { Skill(corruption[0], sort: "被动"), p };
            x.HSkillList_zhudong = new() { a };
        });
        Assert.Equal("", Roster.JinYongSkillOrNot(U, h.Id, p.SId, out long gId));
        // An item Id of 0 says the skill was the hero's own.
        Assert.Equal(0, gId);
        var s = Stored(U, h.Id);
        // The earlier passive of this type is gone after the toggle, and the one left is the
        // toggled one.
        Assert.Equal(1, Assert.Single(s.HSkillList_beidong).SIsJinYong);
        Assert.Equal("", Roster.JinYongSkillOrNot(U, h.Id, p.SId, out _));
        Assert.Equal(0, Stored(U, h.Id).HSkillList_beidong[0].SIsJinYong);
        Assert.Equal("", Roster.JinYongSkillOrNot(U, h.Id, a.SId, out _));
        Assert.Equal(1, Stored(U, h.Id).HSkillList_zhudong[0].SIsJinYong);
        Assert.Equal("没找到要修改的技能", Roster.JinYongSkillOrNot(U, h.Id, 12345, out _));
        Assert.Equal("找不到随从对象或随从不属于当前玩家", Roster.JinYongSkillOrNot(Other, h.Id, a.SId, out _));
    }

    [Fact]
    public void TogglingAnAffixOfAWornItemChangesTheItemNotTheHero()
    {
        var h = AddHero(U);
        var ring = Goods_BaseService.Instance.CreateZhuangBeiBySpecialName("神眷者之戒", 1, 0, 0, false);
        var affix = ring.GZhuangBeiMsg.GSkillList_beidong.Last();
        ring.Id = MyTool.CreateNewId();
        // An item counts as worn when its position holds the hero's Id, and that is how the toggle
        // finds the affix.
        ring.GPosition = h.Id;
        LocalDB.Insert(Bag.ToSave(U, ring));
        Assert.Equal("", Roster.JinYongSkillOrNot(U, h.Id, affix.SId, out long gId));
        Assert.Equal(ring.Id, gId);
        var worn = Bag.GetGoodsListByGPosition(U, h.Id).Single();
        // The expected value is worked out from the ring's starting flag, since the catalogue
        // decides whether the affix begins disabled.
        Assert.Equal(affix.SIsJinYong == 1 ? 0 : 1, worn.GZhuangBeiMsg.GSkillList_beidong.Single(s => s.SId == affix.SId).SIsJinYong);
    }

    [Fact]
    public void BasicAttackAndAutoUseFlagsActOnTheSavesHeroes()
    {
        var h = AddHero(U);
        var theirs = AddHero(Other);
        Assert.Equal("", Roster.JinYongPuGongOrNot(U, h.Id, 1));
        Assert.Equal(1, Stored(U, h.Id).HIsJinYongPuGong);
        Assert.Equal("解析参数失败", Roster.JinYongPuGongOrNot(U, h.Id, -1));
        // A hero of another save is reported as a failed update, unlike in the batch call below,
        // which passes over it and still succeeds.
        Assert.Equal("更改随从信息失败", Roster.JinYongPuGongOrNot(U, theirs.Id, 1));
        // Value_int sets the HAutoUseYaoShui flag and Value_int2 the HAutoUseShiWu flag; the
        // differing values for the first hero would show a swap.
        var set = new Dictionary<long, ComModel>
        {
            [h.Id] = new ComModel { Value_int = 0, Value_int2 = 1 },
            [theirs.Id] = new ComModel { Value_int = 0, Value_int2 = 0 },
        };
        Assert.Equal("", Roster.SetUseYaoShuiAndShiWu(U, set));
        Assert.Equal((0, 1), (Stored(U, h.Id).HAutoUseYaoShui, Stored(U, h.Id).HAutoUseShiWu));
        Assert.Equal(0, Stored(Other, theirs.Id).HAutoUseShiWu);
        Assert.Equal("参数传递错误", Roster.SetUseYaoShuiAndShiWu(U, new()));
    }

    [Fact]
    public void DeathFlagsAreSetClearedAndSyncedForFollowersOnly()
    {
        var a = AddHero(U, "甲");
        var b = AddHero(U, "乙");
        var captive = AddHero(U, "俘", type: "俘虏");
        Assert.Equal("", Roster.AddHeroSiWang(U, a.Id));
        Assert.Equal(1, Stored(U, a.Id).HIsSiWang);
        Assert.Equal("", Roster.JiuHuoOneSuiCong(U, a.Id));
        Assert.Equal(0, Stored(U, a.Id).HIsSiWang);
        Assert.Equal("找不到随从对象", Roster.AddHeroSiWang(Other, a.Id));
        Assert.Equal("参数传递错误", Roster.AddHeroSiWang(U, 0));

        // The captive is listed as dead but must keep its flag, because the sync touches followers
        // only.
        var stat = new Dictionary<long, int> { [a.Id] = 1, [b.Id] = 0, [captive.Id] = 1 };
        Assert.True(Roster.CheckAndUpdateSiWangData(U, stat));
        Assert.Equal((1, 0, 0), (Stored(U, a.Id).HIsSiWang, Stored(U, b.Id).HIsSiWang, Stored(U, captive.Id).HIsSiWang));
        // True means something was changed. The second call finds the followers in step and gives
        // false, although the captive still differs from the list.
        Assert.False(Roster.CheckAndUpdateSiWangData(U, stat));
    }
}
