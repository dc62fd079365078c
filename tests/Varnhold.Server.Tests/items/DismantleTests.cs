/*
 * Covers the way from a piece of equipment to its materials at three levels: the yield of one
 * piece, dismantling one stored piece with a rod, and the batch over the bag. The yield tests work
 * on an object that is never stored, while the other two go through the bag and check what was
 * removed and added. Random rolls come from a script, so it must be set before a call that is
 * expected to yield materials.
 */
namespace Varnhold.Server.Tests;

/// <summary>Dismantling equipment with an enchanting rod: the materials under scripted rolls, the checks and the batch.</summary>
[Collection(AccountDatabase.Name)]
public class DismantleTests : EquipmentTestBase
{
    /// <summary>
    /// A roll hits when it is not above the chance: 50 gives scrap and 51 does not, 20 gives the
    /// blue shard and 21 does not. Powder (粉尘) appears in each row and has no roll of its own.
    /// Rolls are spent in a fixed order, so the position of a number in the row decides which
    /// material it stands for.
    /// </summary>
    [Theory]
    // level-30 hat, blue: scrap 50, shard 20, essence always, dust 50
    [InlineData("制式布帽4", 3, new double[] { 50, 20, 100, 50 }, "破布,粉尘,闪光碎片,星界精华,幻象之尘")]
    [InlineData("制式布帽4", 3, new double[] { 51, 21, 100, 51 }, "粉尘,星界精华")]
    // level-60 weapon, purple: crystal 30, shard always, essence 50, never dust
    [InlineData("制式长剑7", 4, new double[] { 50, 30, 100, 50, 1 }, "破损的零件,粉尘,连结水晶,魔光碎片,不灭精华")]
    [InlineData("制式布帽7", 4, new double[] { 51, 21, 100, 51, 1 }, "粉尘,魔光碎片")]
    // orange of level 20 gives only powder and scrap; of level 10 always its dust too
    [InlineData("制式布帽3", 5, new double[] { 50, 1, 1, 1 }, "破布,粉尘")]
    [InlineData("制式布帽2", 5, new double[] { 51, 100 }, "粉尘,奇异之尘")]
    public void MaterialsOfOnePiece(string template, int quality, double[] rolls, string expected)
    {
        var g = Bag.CreateGoodsObjByGNameBase(template, 1, "", "", "");
        g.GPinZhi = quality;
        var script = Rolls(rolls);
        var got = Bag.GetFenJieCaiLiaoByGoods(g);
        Assert.Equal(expected, string.Join(",", got.Select(m => m.GName)));
        Assert.All(got, m => Assert.Equal(1, m.GCount));
        // Nothing may be left in the script: a roll is spent even on a material that is certain or
        // can't drop, such as the weapon's dust. A change in the number of rolls would shift the
        // meaning of those after it.
        Assert.Equal(0, script.Remaining);
    }

    [Fact]
    public void TheRodMustReachThePiecesLevel()
    {
        var hat = Equip("制式布帽4");
        Give(U, "符文铜棒", 1);
        Give(U, "符文银棒", 1);
        long copper = Bag.GetFirstGoodsObjByGName(U, "符文铜棒", 0, "").Id, silver = Bag.GetFirstGoodsObjByGName(U, "符文银棒", 0, "").Id;
        // The copper rod reaches level 15 and the hat is level 30. The refusal comes with an empty
        // report.
        Assert.Equal(("当前附魔棒最高分解等级为<color=blue>15</color>的装备", ""), Bag.FenJieZhuangBei(U, hat.Id, copper));

        // The same rolls as the second row above: scrap, shard and dust miss, leaving powder and
        // essence.
        Rolls(51, 21, 100, 51);
        var (error, report) = Bag.FenJieZhuangBei(U, hat.Id, silver);
        Assert.Equal("", error);
        Assert.Equal("分解了装备：<color=#0000C6>制式布帽4</color>\n共获得如下物品：\n<color=#4F4F4F>粉尘</color> × <color=blue>1</color>"
            + "\n<color=#006000>星界精华</color> × <color=blue>1</color>", report);
        Assert.Null(Doc(hat.Id));
        // The rod is a tool and is not used up.
        Assert.Equal((1, 1, 1), (Count("粉尘"), Count("星界精华"), Count("符文银棒")));
        // The stored counter of used cells must agree with the items really in the bag after the
        // hat left and two materials came in.
        Assert.Equal(Docs(0), Used(0));
    }

    [Fact]
    public void ChecksAndAFullBag()
    {
        Give(U, "符文奥金棒", 1);
        long rod = Bag.GetFirstGoodsObjByGName(U, "符文奥金棒", 0, "").Id;
        var h = Hero("战士");
        Assert.Equal("解析参数失败", Bag.FenJieZhuangBei(U, 0, rod).Error);
        Assert.Equal("不能分解普通装备", Bag.FenJieZhuangBei(U, Equip("制式布帽1", quality: 1).Id, rod).Error);
        Assert.Equal("不能分解马匹", Bag.FenJieZhuangBei(U, Equip("通用坐骑1").Id, rod).Error);
        // A piece worn by a hero has the hero's id as its position, so it is not found in the bag.
        // The next line gets the same answer for a piece of another save.
        Assert.Equal("找不到装备对象", Bag.FenJieZhuangBei(U, Equip("制式布帽1", position: h.Id).Id, rod).Error);
        Assert.Equal("找不到装备对象", Bag.FenJieZhuangBei(U, Equip("制式布帽1", uId: Other).Id, rod).Error);
        Assert.Equal("只能分解装备", Bag.FenJieZhuangBei(U, Put(0, Bread, 1).Id, rod).Error);
        var hat = Equip("制式布帽1");
        Assert.Equal("找不到附魔棒对象", Bag.FenJieZhuangBei(U, hat.Id, MyTool.CreateNewId()).Error);

        // Only the counter is raised to the capacity and no items are added, so room is judged by
        // the counter.
        SetUsed(0, Bag.GetMaxCountEffective(U, 0));
        var before = Snapshot();
        Rolls(50, 100);
        // The refusal comes when the result is saved, and the unchanged snapshot shows that the
        // hat is not lost when its materials can't be stored.
        Assert.Equal(("保存分解结果失败", ""), Bag.FenJieZhuangBei(U, hat.Id, rod));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Gives the stored piece 5 strength by rewriting its document, because the batch reads the
    /// pieces from the database.
    /// </summary>
    private static void Strength(Goods g)
    {
        var doc = Doc(g.Id);
        doc.Goods.GZhuangBeiMsg.GFuJiaShuXing.HLiLiang = 5;
        LocalDB.Update(doc);
    }

    [Fact]
    public void TheBatchFollowsTheSettings()
    {
        var plain = Equip("制式布帽2");
        var strong = Equip("制式布帽3");
        Strength(strong);
        var high = Equip("制式布帽7");
        Strength(high);
        var locked = Equip("制式布帽2", locked: 1);
        Equip("制式布帽2", quality: 4);
        Equip("通用坐骑1");

        // Quality 3 leaves out the purple hat, and the locked hat and the mount are missing
        // although their quality fits.
        Assert.Equal(new[] { plain.Id, strong.Id, high.Id }, Bag.GetGoodsListCanFenJie(U, 3).Select(g => g.Id));
        // Quality 0 stands for every quality: the three above plus the purple hat make 4.
        Assert.Equal(4, Bag.GetGoodsListCanFenJie(U, 0).Count);
        Assert.Equal("", Users.SetUserSet(U, "分解保留属性1", "力量"));
        // With strength named in the setting, the list narrows to the two pieces that carry it and
        // drops the plain hat.
        Assert.Equal(new[] { strong.Id, high.Id }, Bag.GetGoodsListCanFenJie(U, 3).Select(g => g.Id));
        Assert.Equal("", Users.SetUserSet(U, "最高分解等级", "高"));
        // A level limit that is not a number is accepted by the setting but lets no piece through,
        // so nothing is dismantled by mistake of input.
        Assert.Empty(Bag.GetGoodsListCanFenJie(U, 3));
        Assert.Equal("", Users.SetUserSet(U, "最高分解等级", "60"));

        Give(U, "符文铜棒", 1);
        long copper = Bag.GetFirstGoodsObjByGName(U, "符文铜棒", 0, "").Id;
        Assert.Equal("装备品阶不在合理的范围之内", Bag.FenJieZhuangBei_more(U, copper, 6).Error);
        // The list has two pieces here, but both are above the copper rod's level 15. An empty
        // list gives a different message, checked at the end of the test.
        Assert.Equal("没找到任何可分解的装备", Bag.FenJieZhuangBei_more(U, copper, 3).Error);

        Give(U, "符文银棒", 1);
        long silver = Bag.GetFirstGoodsObjByGName(U, "符文银棒", 0, "").Id;
        Rolls(51, 1, 100, 51);
        var (error, report) = Bag.FenJieZhuangBei_more(U, silver, 3);
        Assert.Equal("", error);
        Assert.StartsWith("分解了以下装备：<color=#0000C6>制式布帽3</color>\n共获得如下物品：", report);
        // A piece beyond the rod does not stop the batch: it stays in the bag and is named with
        // the silver rod's limit of 30.
        Assert.EndsWith("\n以下物品没能成功分解：<color=#0000C6>制式布帽7</color>[等级大于30]", report);
        Assert.Null(Doc(strong.Id));
        Assert.NotNull(Doc(high.Id));
        Assert.NotNull(Doc(locked.Id));
        Assert.Equal("没找到可批量分解的装备", Bag.FenJieZhuangBei_more(U, silver, 5).Error);
    }
}
