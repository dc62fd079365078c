/*
 * Holds quest money, experience and reputation to fixed numbers. The theories compare the static
 * range methods with exact bounds. The last test draws rewards from the service and reuses three
 * of those rows, so a formula change must update both.
 */
namespace Varnhold.Content.Tests.Quests;

public class WorkRewardFormulaTests
{
    /// <summary>
    /// Both bounds fit about 75% and 110% of one base: 75 and 110 around 100.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 2f, 1026, 1505)]
    [InlineData(1, 1, 1f, 299, 439)]
    [InlineData(0, 0, 0.1f, 75, 110)]
    public void Money_range(int level, int nanDu, float xiShu, int low, int high) =>
        Assert.Equal((low, high), Work_BaseService.GetWorkMoneyRange(level, nanDu, xiShu));

    /// <summary>
    /// The spread here is about 85% to 115%, as 935 and 1265 around 1100.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 2f, 2320, 3139)]
    [InlineData(10, 0, 1f, 935, 1265)]
    [InlineData(11, 0, 1f, 977, 1322)]
    [InlineData(0, -1, 0.1f, 170, 230)]
    [InlineData(60, 2, 9f, 22950, 31050)]
    [InlineData(30, 3, 0.8f, 2499, 3381)]
    public void Experience_range(int level, int nanDu, float xiShu, int low, int high) =>
        Assert.Equal((low, high), Work_BaseService.GetWorkJingYanRange(level, nanDu, xiShu));

    [Theory]
    [InlineData(60, 6, 1f, 261, 400)]
    [InlineData(1, 0, 0.05f, 11, 17)]
    public void Reputation_range(int level, int nanDu, float xiShu, int low, int high) =>
        Assert.Equal((low, high), Work_BaseService.GetWorkShengWangRange(level, nanDu, xiShu));

    [Fact]
    public void Rolls_stay_within_their_ranges()
    {
        var s = BaseClass<Work_BaseService>.Instance;
        // One draw could land inside by luck, so it repeats; InRange accepts both ends.
        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(s.GetWorkMoney(6, 3, 2f), 1026, 1505);
            Assert.InRange(s.GetWorkJingYan(6, 3, 2f), 2320, 3139);
            Assert.InRange(s.GetWorkShengWang(60, 6, 1f), 261, 400);
        }
    }
}
