/*
 * Checks the profession rows of a save: how the list is made, what a training step costs and where
 * it stops. Reading the list creates the rows, so a test reads it before training. A step then
 * depends on the legion's level for the cap, on the points for the fee and the manuscript, and on
 * purse and bag for the payment. The tests set these to values at the edges and read points, gold
 * and goods back.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class ProfessionTests : AccountTestBase
{
    private static ZhuanYeItemService Z => ZhuanYeItemService.Instance;

    /// <summary>
    /// Writes the points straight to the row, past fee and cap, so that a test can start just below
    /// a limit.
    /// </summary>
    private static void SetPoints(long uId, string name, int value)
    {
        var row = Z.GetZhuanYeItemListByUId(uId).Single(r => r.ZName == name);
        row.ZValue = value;
        LocalDB.Update(row);
    }

    private static void SetLegionLevel(long uId, int level)
    {
        var j = JunTuanService.Instance.GetJunTanObjByUId(uId, true);
        j.JLevel = level;
        LocalDB.Update(j);
    }

    /// <summary>
    /// The fee follows from the points before the step. Manuscripts begin at 100: 99 still needs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "")]
    [InlineData(10, 104, "")]
    [InlineData(99, 580, "")]
    [InlineData(100, 590, "初级手稿")]
    [InlineData(180, 1702, "专业手稿")]
    [InlineData(240, 2956, "大师手稿")]
    [InlineData(290, 4276, "大师手稿")]
    public void StepFeesAndManuscripts(int points, int gold, string manuscript)
    {
        Assert.Equal(gold, Z.GetMoneyNeedByZhuanYeValue(points));
        Assert.Equal(manuscript, Z.GetGoodsNameNeedByZhuanYeValue(points));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 21)]
    [InlineData(5, 72)]
    [InlineData(10, 210)]
    [InlineData(20, 692)]
    [InlineData(40, 2472)]
    [InlineData(60, 5343)]
    public void ChangingAFollowersProfession(int level, int gold) => Assert.Equal(gold, Z.MoneyNeedChangeZhuanYe(level));

    [Fact]
    public void TheListHoldsTheTwelveProfessionsInCatalogueOrder()
    {
        // A row for 考古 with 5 points is there before the list is first read. Afterwards the list
        // is exactly the catalogue and the value reads 0.
        LocalDB.Insert(new User.ZhuanYeItem { Id = MyTool.CreateNewId(), UId = U, ZName = "考古", ZValue = 5 });
        var list = Z.GetZhuanYeItemListByUId(U);
        Assert.Equal(ZhuanYeItemService.Catalogue, list.Select(r => r.ZName));
        Assert.Equal(12, Z.GetZhuanYeItemListByUIdAsync(U).Count);
        // The same ids on a second read show that the rows are kept and not made anew.
        Assert.Equal(list.Select(r => r.Id), Z.GetZhuanYeItemListByUId(U).Select(r => r.Id));
        Assert.Equal(0, Z.GetZhuanYeValueByName(U, "考古"));
    }

    [Fact]
    public void TrainingStopsAtThirtyPerLegionLevel()
    {
        Z.GetZhuanYeItemListByUId(U);
        SetGold(U, 1000);
        // A legion of level 1 allows 30 points, so three steps of 10 fit and the fourth is
        // refused. The fees at 0, 10 and 20 points are 100, 104 and 118, and the refusal costs
        // nothing.
        for (int i = 1; i <= 3; i++)
        {
            Assert.Equal("", Z.AddZhuanYeItemValue(U, "采药"));
            Assert.Equal(10 * i, Z.GetZhuanYeValueByName(U, "采药"));
        }
        Assert.Equal("当前已经达到最大值", Z.AddZhuanYeItemValue(U, "采药"));
        Assert.Equal(1000 - 100 - 104 - 118, Gold(U));
        // The other save has not read its list, so it has no rows to train.
        Assert.Equal("该专业不存在，请先初始化专业数据", Z.AddZhuanYeItemValue(Other, "采药"));
        Assert.Equal("参数传递错误", Z.AddZhuanYeItemValue(U, ""));
    }

    [Fact]
    public void AManuscriptStepNearTheCap()
    {
        Z.GetZhuanYeItemListByUId(U);
        SetLegionLevel(U, 4);
        // Level 4 caps the points at 120, so a step from 115 adds only 5, yet costs the full 750
        // gold and one manuscript. The refusal before it must leave the gold whole, or the second
        // call could not be paid.
        SetPoints(U, "采矿", 115);
        SetGold(U, 750);
        Assert.Equal("物品不足：初级手稿", Z.AddZhuanYeItemValue(U, "采矿"));
        Give(U, "初级手稿", 2);
        Assert.Equal("", Z.AddZhuanYeItemValue(U, "采矿"));
        Assert.Equal(120, Z.GetZhuanYeValueByName(U, "采矿"));
        Assert.Equal(0, Gold(U));
        Assert.Equal(1, CountOf(U, "初级手稿"));
    }

    [Fact]
    public void AShortPurseChangesNothing()
    {
        Z.GetZhuanYeItemListByUId(U);
        SetLegionLevel(U, 10);
        SetPoints(U, "钓鱼", 100);
        Give(U, "初级手稿", 1);
        // The step at 100 points costs 590, so the purse is one short. The cap of 300 and the
        // manuscript would both allow it, which leaves the gold as the only reason for the
        // refusal.
        SetGold(U, 589);
        Assert.Equal("金币数量不足", Z.AddZhuanYeItemValue(U, "钓鱼"));
        Assert.Equal(100, Z.GetZhuanYeValueByName(U, "钓鱼"));
        Assert.Equal(1, CountOf(U, "初级手稿"));
        Assert.Equal(589, Gold(U));
    }
}
