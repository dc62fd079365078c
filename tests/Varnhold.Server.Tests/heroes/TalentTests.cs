/*
 * Tests talents kept as comma-separated text on the hero: the first entry is the main tree, the
 * others are picks written tree_tier_choice. The tests add, change, withdraw and reset picks
 * through Roster, checking the stored text and the runes or gold spent. The last two tests cover
 * the link to equipment, where the talents decide whether an off-hand weapon may stay on.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TalentTests : RosterTestBase
{
    private static void Runes(long uId, params int[] stacks)
    {
        Bag.ChuShiHuaCangKuCount(uId);
        // Each number becomes a stack of its own; the split matters because a change is paid from
        // the first stack alone.
        foreach (int n in stacks) LocalDB.Insert(Bag.ToSave(uId, Bag.CreateGoodsObjByGNameBase("魔语符文", n, "", "", "")));
        Bag.UpdateGridCount(uId, 0);
    }

    private static Hero.Hero_save WithTalents(int level, string text, int zhuJue = 0) =>
        AddHero(U, level: level, zhuJue: zhuJue, edit: h => h.HSkillStr_TianFu = text);

    [Theory]
    [InlineData(19, 0, 0)]
    [InlineData(20, 0, 1)]
    [InlineData(10, 1, 3)]
    [InlineData(10, -1, 2)]
    [InlineData(60, 0, 5)]
    public void TierPicksAreLimitedByLevelAndKind(int level, int zhuJue, int picks)
    {
        var h = AddHero(U, level: level, zhuJue: zhuJue);
        Assert.Equal("", Roster.AddTianFuDian(U, h.Id, "1"));
        // Climbs the first tree one tier at a time, since a pick needs the tier above it to be
        // open.
        for (int tier = 1; tier <= picks; tier++) Assert.Equal("", Roster.AddTianFuDian(U, h.Id, (tier <= 5 ? "1_" + tier : "2_" + (tier - 5)) + "_1"));
        // Tier 1 of an untouched tree needs no earlier pick, so just the limit on the number of
        // picks can refuse this one.
        Assert.Equal("当前天赋点已达到等级上限", Roster.AddTianFuDian(U, h.Id, "3_1_1"));
        // The extra entry is the main tree, which does not count as a pick.
        Assert.Equal(picks + 1, Stored(U, h.Id).HSkillStr_TianFu.Split(',').Length);
    }

    [Fact]
    public void PicksNeedTheTierAboveAndOnePerTier()
    {
        var h = WithTalents(60, "1", 1);
        Assert.Equal("还没开通上层天赋", Roster.AddTianFuDian(U, h.Id, "1_3_1"));
        // Picks are not bound to the main tree: here the main tree is 1 and the pick is in tree 2.
        Assert.Equal("", Roster.AddTianFuDian(U, h.Id, "2_1_3"));
        Assert.Equal("", Roster.AddTianFuDian(U, h.Id, "1_1_1"));
        Assert.Equal("", Roster.AddTianFuDian(U, h.Id, "1_2_1"));
        Assert.Equal("已经激活过本层天赋", Roster.AddTianFuDian(U, h.Id, "1_2_2"));
        Assert.Equal("解析天赋层数失败", Roster.AddTianFuDian(U, h.Id, "1_6_1"));
        Assert.Equal("解析天赋序号失败", Roster.AddTianFuDian(U, h.Id, "1_3_x"));
        // Entries stay in the order they were chosen and are not sorted by tree or tier.
        Assert.Equal("1,2_1_3,1_1_1,1_2_1", Stored(U, h.Id).HSkillStr_TianFu);
        Assert.Equal("随从等级过低", Roster.AddTianFuDian(U, AddHero(U, level: 9).Id, "1"));
        Assert.Equal("请先激活一个专精", Roster.AddTianFuDian(U, AddHero(U, level: 20).Id, "1_1_1"));
    }

    [Fact]
    public void ChangesCostRunesFromTheFirstStackAlone()
    {
        var h = WithTalents(30, "1,1_1_2,2_1_1", 1);
        // Ten runes in all, but the first stack has 4 and a main tree change costs 5, so it is
        // refused. The later change of choice costs 1 and turns the 4 into 3, leaving the second
        // stack at 6.
        Runes(U, 4, 6);
        Assert.Equal("包裹中没有魔语符文", Roster.UpdateTianFuDian(U, h.Id, "1", "3"));
        // A change may replace the last number only; moving to another tier is refused.
        Assert.Equal("只能修改天赋序号", Roster.UpdateTianFuDian(U, h.Id, "1_1_2", "1_2_2"));
        Assert.Equal("", Roster.UpdateTianFuDian(U, h.Id, "1_1_2", "1_1_3"));
        Assert.Equal("1,1_1_3,2_1_1", Stored(U, h.Id).HSkillStr_TianFu);
        Assert.Equal(new[] { 3, 6 }, Bag.GetGoodsListByGPosition(U, 0).Where(g => g.GName == "魔语符文").Select(g => g.GCount));
        Assert.Equal("天赋没有任何变化", Roster.UpdateTianFuDian(U, h.Id, "1_1_3", "1_1_3"));
    }

    [Fact]
    public void AMainTreeChangeKeepsThePicksAndCostsFiveRunes()
    {
        var h = WithTalents(30, "1,1_1_2,2_1_1", 1);
        Runes(U, 5);
        Assert.Equal("", Roster.UpdateTianFuDian(U, h.Id, "1", "3"));
        // Only the first entry changes; the picks in trees 1 and 2 remain although the main tree
        // is now 3.
        Assert.Equal("3,1_1_2,2_1_1", Stored(U, h.Id).HSkillStr_TianFu);
        Assert.Equal(0, CountOf(U, "魔语符文"));
    }

    [Fact]
    public void OnlyTheTopPickOfATreeIsWithdrawn()
    {
        var h = WithTalents(30, "1,1_1_2,2_1_1,1_2_1", 1);
        Runes(U, 2);
        // Tree 1 also has a tier 2 pick, so its tier 1 pick is covered. The pick in tree 2 plays
        // no part in this.
        Assert.Equal("该天赋不是顶层，无法撤销", Roster.CheXiaoTianFuDian(U, h.Id, "1_1_2"));
        Assert.Equal("", Roster.CheXiaoTianFuDian(U, h.Id, "1_2_1"));
        Assert.Equal("1,1_1_2,2_1_1", Stored(U, h.Id).HSkillStr_TianFu);
        // Three bad requests with their own answers: a well-formed pick the hero lacks, a pick
        // with two parts instead of three, and a hero whose text holds nothing but the main tree.
        Assert.Equal("未找到该天赋", Roster.CheXiaoTianFuDian(U, h.Id, "3_1_1"));
        Assert.Equal("天赋点格式错误", Roster.CheXiaoTianFuDian(U, h.Id, "3_1"));
        Assert.Equal("天赋数据异常", Roster.CheXiaoTianFuDian(U, WithTalents(30, "2").Id, "2_1_1"));
    }

    /// <summary>
    /// Level 40 gives 10 × 1600 + 100 = 16100, and level 60 gives 36100. A refused reset has cost 0
    /// and must keep the talents.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "", 16100)]
    [InlineData(41, 0, "目标只能是主角、积分兑换的随从或等级低于55级的随从", 0)]
    [InlineData(41, -1, "", 16910)]
    [InlineData(60, 1, "", 36100)]
    public void TheGoldResetCostsTenTimesTheLevelSquaredPlusOneHundred(int level, int zhuJue, string answer, int cost)
    {
        var h = WithTalents(level, "1,1_1_1", zhuJue);
        SetGold(U, 50000);
        Assert.Equal(answer, Roster.ChongZhiZhuJueTianFu(U, h.Id));
        Assert.Equal(50000 - cost, Gold(U));
        Assert.Equal(answer == "", string.IsNullOrEmpty(Stored(U, h.Id).HSkillStr_TianFu));
    }

    [Fact]
    public void TheRuneResetTakesTenRunesAndFreesADisallowedOffHand()
    {
        var h = WithTalents(50, "1,1_1_1", 0);
        // One rune below the price of ten.
        Runes(U, 9);
        Assert.Equal("包裹中的魔语符文不够10颗", Roster.ChongZhiHeroTianFu(U, h.Id));
        foreach (int slot in new[] { 1, 2 })
        {
            var sword = Bag.CreateGoodsObjByGNameBase("制式长剑1", 1, "", "", "");
            sword.GPosition = h.Id;
            sword.GBuWei_ZhuangBei = slot;
            sword.GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GBuWei = 1 };
            LocalDB.Insert(Bag.ToSave(U, sword));
        }
        // Clears the nine runes from the bag so that the ten added next form a single stack. The
        // swords are not touched, because their position is the hero's id.
        LocalDB.Delete<Varnhold.Core.Model.GoodsService.Goods_Save>().Where(x => x.UId == U && x.Goods.GPosition == 0).ExecuteAffrows();
        Runes(U, 10);
        Assert.Equal("", Roster.ChongZhiHeroTianFu(U, h.Id));
        // The sword in slot 1 stays on the hero, and the one from slot 2 is moved to the bag and
        // not lost.
        Assert.Equal(1, Assert.Single(Bag.GetGoodsListByGPosition(U, h.Id)).GBuWei_ZhuangBei);
        Assert.Contains(Bag.GetGoodsListByGPosition(U, 0), g => g.GName_base == "制式长剑1");
    }

    [Fact]
    public void TheTitansGripTalentAllowsTwoHandedWeaponsInBothHands()
    {
        // Looks for the talent in the game's data instead of fixing its place. It tries each
        // choice on tier 5 of each tree, with choice 1 on the tiers before it, and both loops stop
        // once grip is set.
        string grip = null;
        for (int t = 1; t <= 3 && grip == null; t++)
            for (int c = 1; c <= 3 && grip == null; c++)
            {
                // For t = 2 and c = 3 this gives "2,2_1_1,2_2_1,2_3_1,2_4_1,2_5_3".
                string text = $"{t},{t}_1_1,{t}_2_1,{t}_3_1,{t}_4_1,{t}_5_{c}";
                if (SkillService.Instance.GetSkill_BeiDongListByTianFuStr("战士", text).Any(s => s.SName.Contains("泰坦之握"))) grip = text;
            }
        Assert.NotNull(grip);
        var h = WithTalents(60, grip, 1);
        Bag.ChuShiHuaCangKuCount(U);
        foreach (int slot in new[] { 1, 2 })
        {
            var sword = Bag.CreateGoodsObjByGNameBase("制式长剑1", 1, "", "", "");
            sword.GPosition = h.Id;
            sword.GBuWei_ZhuangBei = slot;
            sword.GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GBuWei = 1 };
            LocalDB.Insert(Bag.ToSave(U, sword));
        }
        Assert.Equal("", Roster.AutoUnequipIllegalOffHand(U, h.Id, grip));
        Assert.Equal(2, Bag.GetGoodsListByGPosition(U, h.Id).Count);
        // The talent text passed in decides, not the stored one: the hero still has the grip
        // talent, yet with "1" the off-hand sword comes off.
        Assert.Equal("已自动卸下副手武器：制式长剑1", Roster.AutoUnequipIllegalOffHand(U, h.Id, "1"));
    }
}
