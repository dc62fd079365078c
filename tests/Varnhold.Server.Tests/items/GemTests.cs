/*
 * Follows sockets through their whole use: a gem or stone goes in for gold, a gem can come out
 * again, and a stone can only be destroyed. Setting an auxiliary stone also draws a skill, stored
 * in the socket as the skill name with a level suffix. The draw excludes skills already on the
 * piece and weighs the others by how often they came up before, a count kept per save and piece.
 * Tests that draw set scripted rolls first; the rest only need gold and items.
 */
namespace Varnhold.Server.Tests;

/// <summary>Setting gems and auxiliary stones into sockets, taking gems out, destroying stones and the weighted skill draw.</summary>
[Collection(AccountDatabase.Name)]
public class GemTests : EquipmentTestBase
{
    /// <summary>
    /// Candidates in their drawing order. The tests index into it, so a roll of 1 can be tied to a
    /// known name.
    /// </summary>
    private static List<string> Pool => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能辅助").Select(s => s.SName).ToList();

    private static long BagId(string name) => Bag.GetFirstGoodsObjByGName(U, name, 0, "").Id;

    [Fact]
    public void AGemGoesIntoASocketOfItsColourAndComesBackOneTierLower()
    {
        var hat = Equip("制式布帽4", sockets: new List<Goods.KongWeiModel> { Socket("蓝"), Socket("红"), Socket("彩") });
        Give(U, "初级红色宝石", 3);
        SetGold(U, 2000);
        long gem = BagId("初级红色宝石");
        // Socket numbers start at 0, so this is the blue one. The gold checked after the next call
        // shows that the refusal cost nothing.
        Assert.Equal("当前孔位的颜色与宝石不匹配", Bag.DoXiangQianBaoShi(U, hat.Id, 0, gem));
        Assert.Equal("", Bag.DoXiangQianBaoShi(U, hat.Id, 1, gem));
        Assert.Equal((2000 - 240, 2), (Gold(U), Count("初级红色宝石")));
        Assert.Equal("初级红色宝石", Stored(hat.Id).GKongWeiList[1].KBaoShiName);
        Assert.Equal("当前孔位上已镶嵌宝石", Bag.DoXiangQianBaoShi(U, hat.Id, 1, gem));
        // The 彩 socket takes the red gem as well.
        Assert.Equal("", Bag.DoXiangQianBaoShi(U, hat.Id, 2, gem));

        Assert.Equal("", Bag.ChaiXieBaoShi(U, hat.Id, 1));
        // 240 and 540 for the two settings and 300 for taking out. Of 3 gems, 2 went in and 1 came
        // back, unchanged because its tier is the lowest.
        Assert.Equal((2000 - 240 - 540 - 300, 2), (Gold(U), Count("初级红色宝石")));
        Assert.Equal("", Stored(hat.Id).GKongWeiList[1].KBaoShiName ?? "");
        Assert.Equal("当前孔位上没有镶嵌宝石", Bag.ChaiXieBaoShi(U, hat.Id, 1));
    }

    /// <summary>
    /// The lowest tier has nothing below it and returns as itself, and a stone's name passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData("闪耀紫色宝石", "高级紫色宝石")]
    [InlineData("高级紫色宝石", "中级紫色宝石")]
    [InlineData("中级红色宝石", "初级红色宝石")]
    [InlineData("初级绿色宝石", "初级绿色宝石")]
    [InlineData("三阶辅助石", "三阶辅助石")]
    public void TheGemThatComesBack(string set, string back) => Assert.Equal(back, GoodsService.GetChaiXieFanHuanName(set));

    [Fact]
    public void TakingOutIntoAFullBagChangesNothing()
    {
        var hat = Equip("制式布帽7", sockets: new List<Goods.KongWeiModel> { Socket("紫", "闪耀紫色宝石") });
        SetGold(U, 1000);
        SetUsed(0, Bag.GetMaxCountEffective(U, 0));
        var before = Snapshot();
        // The returned gem needs a cell, so a full bag stops the call before gold is taken or the
        // socket emptied.
        Assert.Equal("背包已满", Bag.ChaiXieBaoShi(U, hat.Id, 0));
        Assert.Equal(1000, Gold(U));
        Assert.Equal(before, Snapshot());
        Assert.Equal("闪耀紫色宝石", Stored(hat.Id).GKongWeiList[0].KBaoShiName);
    }

    [Fact]
    public void StonesAndGemsKeepToTheirPieces()
    {
        // Socket 0 already holds the pool's first skill and socket 1 is free, which sets up the
        // exclusion tested below.
        var sword = Equip("制式长剑4", sockets: new List<Goods.KongWeiModel> { Socket("", type: "辅助", gem: "三阶辅助石", skill: Pool[0] + "_6"), Socket("", type: "辅助") });
        var hat = Equip("制式布帽4", sockets: new List<Goods.KongWeiModel> { Socket("红") });
        Give(U, "初级红色宝石", 1);
        Give(U, "三阶辅助石", 2);
        SetGold(U, 1000);
        Assert.Equal("只能在武器上镶嵌辅助石", Bag.DoXiangQianBaoShi(U, sword.Id, 1, BagId("初级红色宝石")));
        Assert.Equal("只能在装备上镶嵌宝石", Bag.DoXiangQianBaoShi(U, hat.Id, 0, BagId("三阶辅助石")));
        // 制式长剑3 is too low for a third-grade stone, while 制式长剑4 is high enough, as the success
        // below shows.
        Assert.Equal("装备等级不能低于宝石的等级", Bag.DoXiangQianBaoShi(U, Equip("制式长剑3", sockets: new List<Goods.KongWeiModel> { Socket("", type: "辅助") }).Id, 0, BagId("三阶辅助石")));
        Assert.Equal("只能镶嵌宝石", Bag.DoXiangQianBaoShi(U, sword.Id, 1, Put(0, Bread, 1).Id));
        Assert.Equal("当前装备不能镶嵌任何宝石", Bag.DoXiangQianBaoShi(U, Equip("制式饰品7").Id, 0, BagId("三阶辅助石")));
        Assert.Equal("不能拆卸武器上的宝石", Bag.ChaiXieBaoShi(U, sword.Id, 0));

        // the skill already on the piece is no candidate: the first roll takes the pool's second name
        Rolls(1);
        Assert.Equal("", Bag.DoXiangQianBaoShi(U, sword.Id, 1, BagId("三阶辅助石")));
        Assert.Equal(("三阶辅助石", Pool[1] + "_6"), (Stored(sword.Id).GKongWeiList[1].KBaoShiName, Stored(sword.Id).GKongWeiList[1].KSkillName));
        Assert.Equal(1000 - 240, Gold(U));
        // a filled weapon socket takes another stone, drawing a skill held by neither socket
        Rolls(1);
        // Replacing costs the full 240 again. The previous stone is not returned, so both stones
        // are gone by the count below.
        Assert.Equal("", Bag.DoXiangQianBaoShi(U, sword.Id, 1, BagId("三阶辅助石")));
        Assert.Equal(Pool[2] + "_6", Stored(sword.Id).GKongWeiList[1].KSkillName);

        Assert.Equal("", Bag.ChaiXieFuZhuShi(U, sword.Id, 1));
        Assert.Equal(1000 - 240 - 240 - 300, Gold(U));
        Assert.Equal(0, Count("三阶辅助石"));
        // Destroying the stone empties the socket but keeps it in the list, so the other socket
        // numbers don't shift.
        Assert.Equal(2, Stored(sword.Id).GKongWeiList.Count);
        Assert.Equal("当前孔位上没有镶嵌辅助石", Bag.ChaiXieFuZhuShi(U, sword.Id, 1));
        Assert.Equal("找不到对应的孔位", Bag.ChaiXieFuZhuShi(U, sword.Id, 2));
    }

    [Fact]
    public void ALockedPieceRefusesAllThree()
    {
        // The socket is filled and is not an auxiliary one, so the calls would have other reasons
        // to refuse. The lock message shows that the lock is checked first.
        var hat = Equip("制式布帽4", locked: 1, sockets: new List<Goods.KongWeiModel> { Socket("红", "初级红色宝石") });
        Give(U, "初级红色宝石", 1);
        Assert.Equal("不能操作锁定的装备", Bag.DoXiangQianBaoShi(U, hat.Id, 0, BagId("初级红色宝石")));
        Assert.Equal("不能操作锁定的装备", Bag.ChaiXieBaoShi(U, hat.Id, 0));
        Assert.Equal("不能操作锁定的装备", Bag.ChaiXieFuZhuShi(U, hat.Id, 0));
    }

    /// <summary>
    /// The weights lie end to end in list order: 1 to 100 is A, 101 to 150 is B, and 151 alone is
    /// C. The rows test both edges of each range.
    /// </summary>
    [Theory]
    [InlineData(1, "A")]
    [InlineData(100, "A")]
    [InlineData(101, "B")]
    [InlineData(150, "B")]
    [InlineData(151, "C")]
    public void DrawsWeighEarlierDrawsOfTheSkill(int roll, string expected)
    {
        const long piece = 42;
        // Ten rolls: one for B, seven for C, the tested one, and 300 for the draw after clearing.
        // A draw with one candidate still spends a roll, or the tested number would be read too
        // early.
        Rolls(Enumerable.Repeat(1.0, 8).Concat(new double[] { roll, 300 }).ToArray());
        Assert.Equal("B", Bag.RollFuZhuShiSkillByWeight(U, piece, new List<string> { "B" }));
        for (int i = 0; i < 7; i++) Bag.RollFuZhuShiSkillByWeight(U, piece, new List<string> { "C" });
        // drawn 0, 1 and 7 times: weights 100, 50 and 1
        var abc = new List<string> { "A", "B", "C" };
        Assert.Equal(expected, Bag.RollFuZhuShiSkillByWeight(U, piece, abc));
        // forgotten, every candidate weighs 100 again
        Bag.ClearFuZhuShiCount(U, piece);
        // Three weights of 100 make 300, so a roll of 300 falls on the last candidate, C.
        Assert.Equal("C", Bag.RollFuZhuShiSkillByWeight(U, piece, abc));
        // With no candidates the answer is an empty string, and the script has no roll left for
        // it.
        Assert.Equal("", Bag.RollFuZhuShiSkillByWeight(U, piece, new List<string>()));
        Assert.Equal(Bag.GetFuZhuShiSessionId(U), Bag.GetFuZhuShiSessionId(U));
    }
}
