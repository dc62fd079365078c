/*
 * Checks small rule functions for kill reports, shop and auction prices, and teleport points. They
 * are called with plain values and their results compared, with no shared state to set up. The
 * price rules return null when no valid amount exists, so callers must handle that before moving
 * money.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class BattleAndTradeRulesTests
{
    /// <summary>
    /// One's own side (我) is reported in the arena alone; a summoned unit or a kind of -1
    /// suppresses the report even for an enemy.
    /// </summary>
    [Theory]
    [InlineData("敌", false, false, 1, true)]
    [InlineData("我", false, false, 6, false)]
    [InlineData("我", true, false, 6, true)]
    [InlineData("敌", false, true, 1, false)]
    [InlineData("敌", false, false, -1, false)]
    public void Kill_reports_go_out_only_for_real_enemies(string side, bool arena, bool summoned, int kind, bool report) =>
        Assert.Equal(report, FireRules.ShouldReportKill(side, arena, summoned, kind));

    [Fact]
    public void Report_retries_recording_seconds_and_share_entries()
    {
        // The delay grows by 0.8 seconds with each attempt, counted from 1.
        Assert.Equal(new[] { 0.8f, 1.6f, 2.4f }, new[] { 1, 2, 3 }.Select(FireRules.RetryDelaySeconds));
        // Halves round to the even number: 30.5 becomes 30 but 31.5 becomes 32.
        Assert.Equal(30f, FireRules.StoredSeconds(30.5f));
        Assert.Equal(32f, FireRules.StoredSeconds(31.5f));
        var e = FireRules.ShareEntry(new Hero { Id = 123456789012, HLevel = 33 });
        Assert.Equal(("123456789012", 33), (e.Key, e.Value_int));
    }

    /// <summary>
    /// The product must fit a long: 1000 × 10 × 1e30 does not, and must not wrap into a small or
    /// negative price. NaN and negative factors are refused as well.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 2, 2f)]
    [InlineData(long.MaxValue, int.MaxValue, 10f)]
    [InlineData(1000, 10, 1e30f)]
    [InlineData(1000, 10, float.NaN)]
    [InlineData(1000, 10, -2f)]
    public void A_buying_price_that_cannot_be_paid_is_none(long value, int count, float factor) =>
        Assert.Null(GoodsRules.BuyPrice(value, count, factor));

    [Fact]
    public void Trade_prices_listing_prices_and_teleport_points()
    {
        // Buying is 13 × 10 × 2 = 260; selling takes no factor, hence 130.
        Assert.Equal(260L, GoodsRules.BuyPrice(13, 10, 2f));
        Assert.Equal(130L, GoodsRules.SellPrice(13, 10));
        Assert.Null(GoodsRules.SellPrice(long.MaxValue, 2));
        Assert.Null(GoodsRules.BuyPrice(10, -1, 2f));
        // The first amount must exceed the second; equal is not enough.
        Assert.False(PaiMaiRules.IsValidPrice(100, 100));
        Assert.True(PaiMaiRules.IsValidPrice(101, 100));
        Assert.False(PaiMaiRules.IsValidDuration(73));
        var port = new User.DiJingChuanSong { CType = "公共" };
        var device = new User.DiJingChuanSong { CType = "地精传送器" };
        Assert.Equal((500, false, 1000, true), (UserRules.TeleportCost(port), UserRules.CanScrap(port), UserRules.TeleportCost(device), UserRules.CanScrap(device)));
    }
}
