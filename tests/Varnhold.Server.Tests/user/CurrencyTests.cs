/*
 * Checks how a save's currency balances are created, changed singly or in a batch, and logged. The
 * tests set up a balance, call Users, and judge the outcome by the returned text, where an empty
 * string means success, and by the balance read back. Several also count the change log through
 * Log, since a refused change must leave no entry behind.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CurrencyTests : AccountTestBase
{
    /// <summary>
    /// Callers take index 0 of this list as the newest entry.
    /// </summary>
    private static List<Com_Log_Get> Log(long uId) => Com_Log_GetService.GetCom_Log_GetListByTiaoJian(uId, "");

    [Fact]
    public void FullReadCreatesTheThreeCurrenciesAtZero()
    {
        // This read creates nothing, so it shows the save starting empty. GetHuoBiListAll on the
        // next line adds the rows, and the same read then finds three.
        Assert.Empty(Users.GetHuoBiListAllAsync(U));
        var list = Users.GetHuoBiListAll(U);
        Assert.Equal(new[] { "金币", "战功", "佣兵荣誉点" }, list.Select(x => x.HuoBiName));
        Assert.All(list, x => Assert.Equal(0, x.HuoBiValue));
        Assert.Equal(3, Users.GetHuoBiListAllAsync(U).Count);
        // An unknown name also reads as 0, so a zero balance does not prove that a row exists.
        Assert.Equal(0, Users.GetHuoBiValueByName(U, "不存在"));
    }

    /// <summary>
    /// From 50 gold, -50 lands exactly on 0 and passes, while -51 would give -1 and is refused. A
    /// change of 0 succeeds and still writes a log entry, with 50 as the balance after it.
    /// </summary>
    [Theory]
    [InlineData(-50, "", 0)]
    [InlineData(-51, "金币数量不足", 50)]
    [InlineData(0, "", 50)]
    public void ASingleChangeNeverTakesABalanceBelowZero(int change, string expected, int after)
    {
        SetGold(U, 50);
        int logged = Log(U).Count;
        // Puts the change a second after the set-up, so that log[0] below is the entry this change
        // wrote.
        GameClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(expected, Users.AddHuoBiValue(U, "金币", change, "测试扣款"));
        Assert.Equal(after, Gold(U));
        var log = Log(U);
        if (expected == "")
        {
            Assert.Equal(logged + 1, log.Count);
            Assert.Equal(change, log[0].LValue_get);
            Assert.Equal(after, log[0].LValue_After);
            Assert.Equal("测试扣款", log[0].LFrom);
        }
        else
        {
            Assert.Equal(logged, log.Count);
        }
    }

    /// <summary>
    /// With no row present, the sign of the change selects the refusal: a decrease reports a
    /// shortage or missing record even for an empty name, while an increase reports an invalid
    /// currency.
    /// </summary>
    [Theory]
    [InlineData("战功", 30, "", 1)]
    [InlineData("战功", -1, "战功数量不足或记录不存在", 0)]
    [InlineData("钻石", 5, "无效的货币类型：钻石", 0)]
    [InlineData("", -1, "数量不足或记录不存在", 0)]
    [InlineData("", 1, "无效的货币类型：", 0)]
    public void AMissingRowIsCreatedOnlyForAnIncreaseOfACatalogueCurrency(string name, int change, string expected, int rows)
    {
        Assert.Equal(expected, Users.AddHuoBiValue(U, name, change, "测试"));
        Assert.Equal(rows, LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == U && x.HuoBiName == name).Count());
        if (rows == 1)
        {
            Assert.Equal(change, Users.GetHuoBiValueByName(U, name));
            Assert.Equal(change, Log(U).Single().LValue_After);
        }
    }

    [Fact]
    public void AnIncreasePastTheLargestBalanceIsRefused()
    {
        // One below the limit plus 2 is one too many for an int, and unchecked addition would wrap
        // to a negative balance.
        SetGold(U, int.MaxValue - 1);
        Assert.Equal("金币数量超出上限", Users.AddHuoBiValue(U, "金币", 2, "测试"));
        Assert.Equal(int.MaxValue - 1, Gold(U));
    }

    [Theory]
    [InlineData(null, "批量货币列表不能为空")]
    [InlineData("", "批量货币列表不能为空")]
    [InlineData("战功:-5", "战功账户不存在")]
    [InlineData("金币:10,钻石:1", "无效的货币类型：钻石")]
    public void BatchRefusals(string pairs, string expected)
    {
        // A null input stays null through the ?. operator, and an empty one becomes an empty
        // dictionary, so both kinds of missing batch are covered.
        var dic = pairs?.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(p => p.Split(':')[0], p => int.Parse(p.Split(':')[1]));
        Assert.Equal(expected, Users.AddHuoBiValue_more(U, dic, "物品兑换：1001"));
        // In the last case gold is valid and comes first, yet its row must not be created either.
        Assert.Empty(Users.GetHuoBiListAllAsync(U));
    }

    [Fact]
    public void ABatchIsCheckedWholeBeforeItsFirstWrite()
    {
        // The rows must exist first, or the shortfall below would be reported as a missing account
        // instead of a low balance.
        Users.GetHuoBiListAll(U);
        SetGold(U, 100);
        int logged = Log(U).Count;
        // "佣兵荣誉点" sorts before "战功" and "金币"; the shortfall of the last name must leave the others untouched.
        var dic = new Dictionary<string, int> { ["金币"] = -40, ["佣兵荣誉点"] = 7, ["战功"] = -5 };
        Assert.Equal("战功余额不足", Users.AddHuoBiValue_more(U, dic, "物品兑换：1002"));
        Assert.Equal(100, Gold(U));
        Assert.Equal(0, Users.GetHuoBiValueByName(U, "佣兵荣誉点"));
        Assert.Equal(logged, Log(U).Count);

        // Only the failing entry changes. The batch then goes through whole: gold is 100 - 40 =
        // 60, with one log entry per currency.
        dic["战功"] = 5;
        Assert.Equal("", Users.AddHuoBiValue_more(U, dic, "物品兑换：1002"));
        Assert.Equal(60, Gold(U));
        Assert.Equal(logged + 3, Log(U).Count);
    }

    [Fact]
    public void GoldenPearlsAreNotExchanged()
    {
        string back = "";
        Assert.Equal("单机版暂不支持积分兑换", Users.ShangJiaoJinZhenZhu(U, 1, 1, ref back));
    }
}
