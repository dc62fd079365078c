/*
 * Tests two kinds of statistics: named counters kept per save, and the count of main characters by
 * class. Counter names must come from a fixed list of three kinds for each map, and the sum per
 * map is built from two of those kinds. The class figures are taken across saves.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StatisticsTests : AccountTestBase
{
    [Fact]
    public void ThreeNamesForEachOfTheFortyMaps()
    {
        var names = Users.CreateUserTongJiNameListAll();
        Assert.Equal(120, names.Count);
        Assert.Equal(new[] { "佣兵悬赏任务_艾尔文森林", "支线任务_艾尔文森林", "通关深渊_艾尔文森林" }, names.Take(3));
        Assert.Equal("通关深渊_莫高雷", names[^1]);
        // The count of 120 alone would not reveal a map listed twice; the distinct count does.
        Assert.Equal(120, names.Distinct().Count());
    }

    /// <summary>
    /// A zero id, an empty name or an amount below 1 is a parameter error; a well-formed name
    /// outside the list gets its own message.
    /// </summary>
    [Theory]
    [InlineData(0, "支线任务_西部荒野", 1, "传递的参数不正确")]
    [InlineData(U, "", 1, "传递的参数不正确")]
    [InlineData(U, "支线任务_西部荒野", 0, "传递的参数不正确")]
    [InlineData(U, "支线任务_西部荒野", -3, "传递的参数不正确")]
    [InlineData(U, "支线任务_外域", 1, "要添加的统计项不在列表中")]
    [InlineData(U, "采集资源", 1, "要添加的统计项不在列表中")]
    public void RefusedAdds(long uId, string name, int add, string message)
    {
        Assert.Equal(message, Users.AddUserTongJi(uId, name, add));
        // Counts the whole table, so a row written under any save would fail the test.
        Assert.Equal(0, LocalDB.Select<User.TongJiModel>().Count());
    }

    [Fact]
    public void CountersGrowAndSumPerMap()
    {
        Assert.Equal("", Users.AddUserTongJi(U, "支线任务_西部荒野", 1));
        Assert.Equal("", Users.AddUserTongJi(U, "支线任务_西部荒野", 1));
        Assert.Equal(2, Users.GetUserTongJiByName(U, "支线任务_西部荒野"));
        Assert.Equal("", Users.AddUserTongJi(U, "佣兵悬赏任务_西部荒野", 3));
        Assert.Equal("", Users.AddUserTongJi(U, "通关深渊_西部荒野", 9));
        Assert.Equal("", Users.AddUserTongJi(Other, "支线任务_西部荒野", 4));
        // 2 side quests + 3 bounties = 5. The 9 abyss clears are not quests done, and the 4 belong
        // to another save.
        Assert.Equal(5, Users.GetWorkDoneTongJiByMapName(U, "西部荒野"));
        Assert.Equal(0, Users.GetWorkDoneTongJiByMapName(U, " "));
        // A name that is not in the list reads as 0, though adding to it is refused.
        Assert.Equal(0, Users.GetUserTongJiByName(U, "采集资源"));
    }

    [Fact]
    public void ClassSharesCountMainCharactersAboveForty()
    {
        var stats = new DataTongJiService();
        AddZhuJue(U, level: 40);
        // Level 40 itself is not enough.
        Assert.Empty(stats.GetZhiYeBiLiAll());
        AddZhuJue(Other, level: 41);
        AddZhuJue(9, level: 60);
        var one = stats.GetZhiYeBiLiAll().Single();
        Assert.Equal("战士", one.ZName);
        // Levels 41 and 60 count although they belong to different saves; the level 40 character
        // is still left out.
        Assert.Equal(2, one.ZCount);
    }
}
