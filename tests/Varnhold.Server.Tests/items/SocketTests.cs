/*
 * Covers DoKaiKong, which opens a socket for gold and one 开孔石, and DoChangeKongColor, which gives
 * an empty socket another colour for gold and one 幻色石. Both work on an unlocked piece in the bag,
 * and both payments and the change to the piece must succeed or fail together. Rolls fixes the
 * colour drawn, and the tests read the stored piece, the gold and the stone count after the call.
 */
namespace Varnhold.Server.Tests;

/// <summary>Opening sockets and re-rolling their colour: the most a piece may have, the prices and the one unit of writes.</summary>
[Collection(AccountDatabase.Name)]
public class SocketTests : EquipmentTestBase
{
    /// <summary>
    /// Builds n empty sockets; those of type "辅助" carry no colour, others are blue.
    /// </summary>
    private static List<Goods.KongWeiModel> Sockets(int n, string type = "辅助") =>
        Enumerable.Range(0, n).Select(_ => Socket(type == "辅助" ? "" : "蓝", type: type)).ToList();

    /// <summary>
    /// The limit depends on the kind of piece and its level, as the row notes show. The price rises
    /// with the index: 200 for the first, 500 for the second, 3700 for the sixth. An index already
    /// taken is refused.
    /// </summary>
    [Theory]
    [InlineData("制式长剑2", 0, 0, "当前装备最多可开0孔", 0)]  // level 10
    [InlineData("制式长剑3", 0, 0, "", 200)]                 // level 20: two sockets
    [InlineData("制式长剑3", 1, 1, "", 500)]
    [InlineData("制式长剑3", 2, 2, "当前装备最多可开2孔", 0)]
    [InlineData("制式布帽4", 0, 0, "", 200)]                 // level-30 hat: one
    [InlineData("制式布帽4", 1, 1, "当前装备最多可开1孔", 0)]
    [InlineData("制式布鞋5", 0, 0, "", 200)]                 // level-40 boots: one
    [InlineData("制式布鞋4", 0, 0, "当前装备最多可开0孔", 0)]
    [InlineData("制式长剑7", 1, 0, "当前孔位已存在", 0)]
    [InlineData("制式长剑7", 5, 5, "", 3700)]                // level 60: six
    public void OpeningASocket(string template, int have, int index, string expected, int paid)
    {
        var g = Equip(template, sockets: Sockets(have));
        Give(U, "开孔石", 2);
        SetGold(U, 5000);
        Rolls(2);
        Assert.Equal(expected, Bag.DoKaiKong(U, g.Id, index));
        Assert.Equal(5000 - paid, Gold(U));
        // One of the two stones goes on success; a refusal keeps both, along with the gold.
        Assert.Equal(expected == "" ? 1 : 2, Count("开孔石"));
        Assert.Equal(have + (expected == "" ? 1 : 0), Stored(g.Id).GKongWeiList.Count);
    }

    [Fact]
    public void ANewSocketIsChargedAtTheIndexItTakes()
    {
        var sword = Equip("制式长剑7", sockets: Sockets(1));
        Give(U, "开孔石", 1);
        SetGold(U, 5000);
        // Index 3 is asked for while only one socket exists. The new one lands at index 1 and
        // costs that index's 500.
        Assert.Equal("", Bag.DoKaiKong(U, sword.Id, 3));
        Assert.Equal(5000 - 500, Gold(U));
        var added = Stored(sword.Id).GKongWeiList[1];
        // A weapon's socket is of type "辅助" and has no colour, so no colour roll is scripted for
        // the sword; the hat below gets "普通" and a drawn colour.
        Assert.Equal(("辅助", "", "", ""), (added.KType, added.KColor ?? "", added.KBaoShiName ?? "", added.KSkillName ?? ""));

        var hat = Equip("制式布帽7");
        Give(U, "开孔石", 1);
        Rolls(3);
        Assert.Equal("", Bag.DoKaiKong(U, hat.Id, 0));
        Assert.Equal(("普通", "绿"), (Stored(hat.Id).GKongWeiList[0].KType, Stored(hat.Id).GKongWeiList[0].KColor));
    }

    /// <summary>
    /// Each row lacks one of the two payments: 100 gold is under the 200 of a first socket, or the
    /// stone is missing. The part that is present must not be used up.
    /// </summary>
    [Theory]
    [InlineData(true, 100, "金币数量不足")]
    [InlineData(false, 5000, "物品不存在：开孔石")]
    public void APaymentOrStoneShortLeavesEverything(bool stone, int gold, string expected)
    {
        var g = Equip("制式长剑7");
        if (stone) Give(U, "开孔石", 1);
        SetGold(U, gold);
        var before = Snapshot();
        Assert.Equal(expected, Bag.DoKaiKong(U, g.Id, 0));
        Assert.Equal(gold, Gold(U));
        Assert.Equal(before, Snapshot());
        Assert.Empty(Stored(g.Id).GKongWeiList);
    }

    [Fact]
    public void WhichPiecesTakeSockets()
    {
        var h = Hero("战士");
        Assert.Equal("参数传递错误", Bag.DoKaiKong(U, 1, -1));
        // A piece worn by a hero or lying in the warehouse counts as not found, since only the bag
        // is searched.
        Assert.Equal("找不到装备对象", Bag.DoKaiKong(U, Equip("制式长剑7", position: h.Id).Id, 0));
        Assert.Equal("找不到装备对象", Bag.DoKaiKong(U, Equip("制式长剑7", position: 1).Id, 0));
        Assert.Equal("只能给装备打孔", Bag.DoKaiKong(U, Put(0, Bread, 1).Id, 0));
        Assert.Equal("当前装备不支持打孔", Bag.DoKaiKong(U, Equip("制式饰品7").Id, 0));
        Assert.Equal("当前装备不支持打孔", Bag.DoKaiKong(U, Equip("制式轻盾1").Id, 0));
        // The same sword template that takes sockets elsewhere is refused when marked with hand 3.
        Assert.Equal("不能为副手装备打孔", Bag.DoKaiKong(U, Equip("制式长剑7", hand: 3).Id, 0));
        Assert.Equal("不能为锁定的装备打孔", Bag.DoKaiKong(U, Equip("制式长剑7", locked: 1).Id, 0));
    }

    [Fact]
    public void ReRollingAColourAlwaysChangesIt()
    {
        var hat = Equip("制式布帽7", sockets: new List<Goods.KongWeiModel> { Socket("红"), Socket("紫"), Socket("蓝"), Socket("绿", "初级绿色宝石") });
        Give(U, "幻色石", 2);
        SetGold(U, 1000);
        // the colours less "蓝" are 橙 红 绿 紫: index 2 of them is 绿
        Rolls(2);
        // The present colour is taken out before the draw, so the result cannot repeat it.
        // Removing 蓝 shifts 绿 from index 3, as in the opening test, to index 2.
        Assert.Equal("", Bag.DoChangeKongColor(U, hat.Id, 2));
        Assert.Equal("绿", Stored(hat.Id).GKongWeiList[2].KColor);
        // One re-roll costs 180 gold and one stone.
        Assert.Equal((1000 - 180, 1), (Gold(U), Count("幻色石")));
        Assert.Equal("当前孔位上已镶嵌宝石", Bag.DoChangeKongColor(U, hat.Id, 3));
        // The hat has four sockets, so index 4 is just past the end.
        Assert.Equal("找不到对应的孔位", Bag.DoChangeKongColor(U, hat.Id, 4));
        Assert.Equal("不能改变武器的孔位颜色", Bag.DoChangeKongColor(U, Equip("制式长剑7", sockets: Sockets(1)).Id, 0));
        Assert.Equal("不能操作锁定的装备", Bag.DoChangeKongColor(U, Equip("制式布帽7", locked: 1).Id, 0));
    }
}
