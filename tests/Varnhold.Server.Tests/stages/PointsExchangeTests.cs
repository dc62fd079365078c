/*
 * Covers buying a dungeon's drops with the points earned there. Each test writes a FuBenRecord
 * holding points and clears, calls DuiHuanGoodsWithJiFen, then compares the answer, the points
 * left and the bag. An empty answer means the goods arrived and the price was taken; any other
 * text is a refusal that must leave both sides as they were.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class PointsExchangeTests : StageTestBase
{
    private const string FuBen = "影牙城堡";

    /// <summary>
    /// xUnit builds a new instance for each test and theory row, so this setup runs before every
    /// one of them.
    /// </summary>
    public PointsExchangeTests()
    {
        Bag.ChuShiHuaCangKuCount(U);
        Rolls();
    }

    private static void Record(int points, int clears2 = 0, int clears3 = 0) =>
        LocalDB.Insert(new GuanQia.FuBenRecord
        {
            Id = MyTool.CreateNewId(), UId = U, FName = FuBen, FSource = points, FTongGuanCount_2 = clears2, FTongGuanCount_3 = clears3,
        });

    /// <summary>
    /// A save without a record for the dungeon counts as having 0 points.
    /// </summary>
    private static int Points() => Stages.GetFuBenRecordObjByFName(U, FuBen)?.FSource ?? 0;

    private static List<Goods> BagItems(string name) => Bag.GetGoodsListByGPosition(U, 0).Where(g => g.GName == name).ToList();

    [Fact]
    public void NonStackingDropsArriveOneByOneAndThePriceIsPaid()
    {
        Record(100);
        // "水藤" drops at 14 % and costs 35 points
        Assert.Equal("", Stages.DuiHuanGoodsWithJiFen(U, FuBen, "水藤", 2));
        // Two at 35 take 70 of the 100 points, and the 30 left cannot pay for a third.
        Assert.Equal(30, Points());
        Assert.Equal(new[] { 1, 1 }, BagItems("水藤").Select(g => g.GCount));
        Assert.Equal("积分不够", Stages.DuiHuanGoodsWithJiFen(U, FuBen, "水藤", 1));
        Assert.Equal(30, Points());
    }

    /// <summary>
    /// A hell clear does not stand in for a missing hard one, as the first row shows. Three scrolls
    /// at 30 cost 90, which leaves 10, and arrive as one stack of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "必须通关困难难度才行")]
    [InlineData(1, 0, "必须通关地狱难度才行")]
    [InlineData(1, 1, "")]
    public void HellDropsNeedHardAndHellClears(int clears2, int clears3, string answer)
    {
        Record(100, clears2, clears3);
        // "初级智力卷轴" stacks, costs 30 and drops from hell on
        Assert.Equal(answer, Stages.DuiHuanGoodsWithJiFen(U, FuBen, "初级智力卷轴", 3));
        Assert.Equal(answer == "" ? 10 : 100, Points());
        Assert.Equal(answer == "" ? new[] { 3 } : [], BagItems("初级智力卷轴").Select(g => g.GCount));
    }

    [Fact]
    public void HardDropsNeedOnlyAHardClear()
    {
        Record(40, clears2: 1);
        Assert.Equal("", Stages.DuiHuanGoodsWithJiFen(U, FuBen, "电刑器的腿", 1));
        Assert.Equal(5, Points());
    }

    [Fact]
    public void KnownOrHeldRecipesCannotBeBought()
    {
        Record(100);
        LocalDB.Insert(new User.UserOther { UId = U, SType = "学习配方", SValue_str = "开孔石" });
        Assert.Equal("您已经掌握了此配方", Stages.DuiHuanGoodsWithJiFen(U, FuBen, "配方:开孔石", 1));
        // Forgetting the recipe first makes sure that the next refusal comes from the copy in the
        // bag. The shop name has a colon where the bag item has an underscore.
        LocalDB.Delete<User.UserOther>().Where(x => x.UId == U).ExecuteAffrows();
        Give(U, "配方_开孔石", 1);
        Assert.Equal("您的包裹中已经拥有了此配方", Stages.DuiHuanGoodsWithJiFen(U, FuBen, "配方:开孔石", 1));
        Assert.Equal(100, Points());
    }

    [Fact]
    public void AFullBagKeepsThePoints()
    {
        Record(100);
        FillBag(U);
        Assert.Equal("背包已满", Stages.DuiHuanGoodsWithJiFen(U, FuBen, "配方:开孔石", 1));
        Assert.Equal(100, Points());
    }

    /// <summary>
    /// No points are recorded here, so a valid request ends at the price. In the last row
    /// 2147483647 times 35 is about 75 billion, far beyond an int, and must still count as too
    /// expensive.
    /// </summary>
    [Theory]
    [InlineData(FuBen, "水藤", 0, "参数传递错误")]
    [InlineData(FuBen, "", 1, "参数传递错误")]
    [InlineData("不存在的副本", "水藤", 1, "找不到副本对象")]
    [InlineData(FuBen, "不在掉落里的东西", 1, "当前副本中找不到物品对象")]
    [InlineData(FuBen, "水藤", 1, "积分不够")]
    [InlineData(FuBen, "水藤", int.MaxValue, "积分不够")]
    public void Refusals(string fuBen, string goods, int count, string answer)
    {
        Assert.Equal(answer, Stages.DuiHuanGoodsWithJiFen(U, fuBen, goods, count));
        Assert.Empty(Stages.GetFuBenRecordListAll(U));
        Assert.Empty(Bag.GetGoodsListByGPosition(U, 0));
    }
}
