/*
 * Checks how reputation with factions is gained, spent and changed in batches through
 * ShiLiService. Rows are created by the first gain and belong to one save, so most tests first add
 * reputation and then read it back with Rep. An empty string means success and other text is the
 * refusal shown to the player.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class FactionTests : AccountTestBase
{
    private static ShiLiService Factions => ShiLiService.Instance;

    /// <summary>
    /// A missing row gives int.MinValue, which keeps it apart from a row that stands at 0.
    /// </summary>
    private static int Rep(long uId, string name) => Factions.GetShiLiObjByShiLiName(uId, name)?.SShengWang ?? int.MinValue;

    [Fact]
    public void GainsAreCappedAndTheFirstGainCreatesTheRow()
    {
        Assert.Equal("", Factions.AddShiLiShengWang(U, "暴风城", 30000));
        var row = Factions.GetShiLiObjByShiLiName(U, "暴风城");
        Assert.Equal(21000, row.SShengWang);
        Assert.False(string.IsNullOrEmpty(row.SDesc));
        // A gain at the cap still succeeds; it just adds nothing.
        Assert.Equal("", Factions.AddShiLiShengWang(U, "暴风城", 10));
        Assert.Equal(21000, Rep(U, "暴风城"));
        Assert.Null(Factions.GetShiLiObjByShiLiName(Other, "暴风城"));
        Assert.Equal(row.Id, Factions.GetShiLiObjById(U, row.Id).Id);
        // Knowing a row's Id is not enough, since the lookup also matches the save.
        Assert.Null(Factions.GetShiLiObjById(Other, row.Id));
    }

    /// <summary>
    /// The last case has a leading space: a single gain takes the name as it is, while the batch
    /// call trims it.
    /// </summary>
    [Theory]
    [InlineData(0, "暴风城", 5, "用户ID无效（必须大于0）")]
    [InlineData(7, "", 5, "势力名称不能为空")]
    [InlineData(7, "暴风城", 0, "添加的声望值无效（必须大于0）")]
    [InlineData(7, "无名之地", 5, "创建势力对象失败")]
    [InlineData(7, " 暴风城", 5, "创建势力对象失败")]
    public void BadGainsAreRefused(long uId, string name, int amount, string message)
    {
        Assert.Equal(message, Factions.AddShiLiShengWang(uId, name, amount));
        Assert.Empty(Factions.GetShiLiListByUId(uId));
    }

    [Fact]
    public void ADeductionNeedsWhatIsHeld()
    {
        Assert.Equal("找不到该势力记录", Factions.KouChuShiLiShengWang(U, "铁炉堡", 5));
        Factions.AddShiLiShengWang(U, "铁炉堡", 99);
        Assert.Equal("扣除的声望值无效（必须大于0）", Factions.KouChuShiLiShengWang(U, "铁炉堡", 0));
        // The limit is exact: 100 is refused against 99 held, while 99 brings the row to 0 and
        // keeps it.
        Assert.Equal("当前势力声望值不够", Factions.KouChuShiLiShengWang(U, "铁炉堡", 100));
        Assert.Equal(99, Rep(U, "铁炉堡"));
        Assert.Equal("", Factions.KouChuShiLiShengWang(U, "铁炉堡", 99));
        Assert.Equal(0, Rep(U, "铁炉堡"));
    }

    [Fact]
    public void TheBatchTrimsNamesAllowsLossesAndSkipsCappedRows()
    {
        Factions.AddShiLiShengWang(U, "铁炉堡", 300);
        Factions.AddShiLiShengWang(U, "暴风城", 21000);
        // The padded name finds its row and 300 - 500 gives -200, so a batch may go below zero.
        // The capped row is skipped even for a loss, and a change of 0 still creates a row.
        Assert.Equal("", Factions.AddShiLiShengWang_more(U, new Dictionary<string, int> { [" 铁炉堡 "] = -500, ["暴风城"] = -500, ["达纳苏斯"] = 0 }));
        Assert.Equal((-200, 21000, 0), (Rep(U, "铁炉堡"), Rep(U, "暴风城"), Rep(U, "达纳苏斯")));
        Assert.Equal("批量添加列表不能为空", Factions.AddShiLiShengWang_more(U, new Dictionary<string, int>()));
        Assert.Equal("用户ID无效（UId：0）", Factions.AddShiLiShengWang_more(0, new Dictionary<string, int> { ["暴风城"] = 1 }));
    }

    [Fact]
    public void ABatchWithAnUnknownFactionChangesNothing()
    {
        Factions.AddShiLiShengWang(U, "铁炉堡", 300);
        // The valid entry comes before the unknown one, so a batch that saved as it went would
        // leave 400 here.
        Assert.Equal("创建[无名之地]势力失败",
            Factions.AddShiLiShengWang_more(U, new Dictionary<string, int> { ["铁炉堡"] = 100, ["无名之地"] = 5, ["奥格瑞玛"] = 5 }));
        Assert.Equal(300, Rep(U, "铁炉堡"));
        Assert.Single(Factions.GetShiLiListByUId(U));
    }
}
