/*
 * Checks the time helpers of MyTool and the GameClock they read. Tests pin the clock with SetNow
 * or SetUtcNow so that countdowns and formatted times give exact results. The pinned time is
 * global, so the class shares the GlobalState collection and holds a GlobalStateScope during each
 * test.
 */
namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class WallClockTests : IDisposable
{
    private readonly GlobalStateScope _scope = new();
    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The result is hours × 60 + minutes, with no check against a day: 25:99 gives 1500 + 99 =
    /// 1599, and -1:30 gives -60 + 30 = -30. Seconds are ignored. Unreadable text gives -1, and so
    /// does 40000:00, although its 2,400,000 minutes would fit an int.
    /// </summary>
    [Theory]
    [InlineData("08:30", 510)]
    [InlineData("8:30:15", 510)]
    [InlineData(" 8: 30", 510)]
    [InlineData("25:99", 1599)]
    [InlineData("-1:30", -30)]
    [InlineData(":30", -1)]
    [InlineData("830", -1)]
    [InlineData("ab:cd", -1)]
    [InlineData("8:", -1)]
    [InlineData("40000:00", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void TimeToMinutes(string text, int expected) => Assert.Equal(expected, MyTool.TimeToMinutes(text));

    /// <summary>
    /// The first time minus the second, so an earlier first time is negative. The same 90 minutes
    /// are read as minutes for 0, hours for 1 and days for 7: -90 / 1440 = -0.0625.
    /// </summary>
    [Theory]
    [InlineData(0, -90.0)]
    [InlineData(1, -1.5)]
    [InlineData(7, -0.0625)]
    public void GetTimeCha_by_unit(int type, double expected)
    {
        var t2 = new DateTime(2026, 3, 5, 10, 0, 0);
        Assert.Equal(expected, MyTool.GetTimeCha(t2.AddMinutes(-90), t2, type), 10);
    }

    /// <summary>
    /// The hour form starts above 60 minutes: 120 - 59 = 61 gives 1h1m, but exactly 60 stays 60m.
    /// Nothing left reads as 过期.
    /// </summary>
    [Theory]
    [InlineData(120, 59, "1h1m")]
    [InlineData(120, 60, "60m")]
    [InlineData(130, 5, "2h5m")]
    [InlineData(10, 0.5, "10m")]   // 0.5 minute elapsed rounds to 0
    [InlineData(10, 1.5, "8m")]    // 1.5 rounds to 2
    [InlineData(10, 10, "过期")]
    [InlineData(0, 0, "过期")]
    [InlineData(30, -15, "45m")]   // begins in the future
    public void Countdown_text(int minutes, double elapsedMinutes, string expected)
    {
        var now = new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Local);
        GameClock.SetNow(now);
        var begin = now.AddMinutes(-elapsedMinutes);
        // Built without leading zeros, the same form GetCurrentTime returns. The half-minute cases
        // still fall on whole seconds, so no precision is lost.
        string beginText = $"{begin.Year}-{begin.Month}-{begin.Day} {begin.Hour}:{begin.Minute}:{begin.Second}";

        Assert.Equal(expected, MyTool.GetTimeCha_DaoJiShi(beginText, minutes));
    }

    [Fact]
    public void Countdown_with_unreadable_start_raises()
    {
        // A bad start time is not treated as expired; the exception reaches the caller.
        Assert.Throws<FormatException>(() => MyTool.GetTimeCha_DaoJiShi("昨天", 10));
    }

    [Fact]
    public void Current_time_texts_follow_the_game_clock()
    {
        GameClock.SetNow(new DateTime(2026, 3, 5, 9, 7, 2, DateTimeKind.Local));

        Assert.Equal("2026-3-5 9:7:2", MyTool.GetCurrentTime());
        Assert.Equal("09:07", MyTool.GetCurrentTime_shot());
        Assert.Equal(new DateTimeOffset(GameClock.UtcNow).ToUnixTimeMilliseconds(), MyTool.TimeGen());
        // The text GetCurrentTime produces must be readable by ParseLocalDateTime.
        Assert.Equal(new DateTime(2026, 3, 5, 9, 7, 2), MyTool.ParseLocalDateTime(MyTool.GetCurrentTime()));
    }

    /// <summary>
    /// The pinned clock never reaches a later reading, so a plain wait would hang. With last 3 ms
    /// ahead, the result is last + 1, which is now + 4.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]    // the clock is already past: its reading
    [InlineData(0, 1)]     // a pinned clock cannot move on: the next millisecond
    [InlineData(3, 4)]
    public void Waiting_for_a_later_millisecond(long lastOffset, long expectedOffset)
    {
        GameClock.SetUtcNow(new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Utc));
        long now = MyTool.TimeGen();

        Assert.Equal(now + expectedOffset, MyTool.TilNextMillis(now + lastOffset));
    }

    [Fact]
    public void Waiting_on_the_running_clock_returns_a_later_reading()
    {
        long last = MyTool.TimeGen();
        Assert.True(MyTool.TilNextMillis(last) > last);
    }

    [Fact]
    public void Clocks_can_be_advanced_and_released()
    {
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        GameClock.SetUtcNow(start);
        GameClock.Advance(TimeSpan.FromMinutes(3));
        // The monotonic clock is set and advanced apart from the wall clock: 10 + 2.5 = 12.5,
        // while the wall clock moves by 3 minutes.
        GameClock.SetMonotonicSeconds(10);
        GameClock.AdvanceMonotonic(2.5);

        Assert.Equal(start.AddMinutes(3), GameClock.UtcNow);
        Assert.Equal(12.5, GameClock.MonotonicSeconds);

        GameClock.UseSystemClock();
        Assert.False(GameClock.IsWallClockFixed);
        Assert.True(GameClock.UtcNow.Year >= 2025);
    }
}
