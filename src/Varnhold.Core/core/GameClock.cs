using System.Diagnostics;

namespace Varnhold.Core;

/// <summary>
/// The one clock of the game. <see cref="Now"/> is the wall clock every rule reads; <see cref="MonotonicSeconds"/>
/// never jumps with the system time and measures cooldowns. Tests pin or advance either one and restore
/// the real clocks with <see cref="UseSystemClock"/>.
/// </summary>
public static class GameClock
{
    private static readonly Stopwatch _since = Stopwatch.StartNew();
    private static readonly object _lock = new();

    // Null while the clocks run on the system; a value pins them until advanced or released.
    private static DateTime? _fixedUtc;
    private static double? _fixedMonotonic;

    /// <summary>Current instant in UTC.</summary>
    public static DateTime UtcNow
    {
        get
        {
            var fixedUtc = _fixedUtc;
            return fixedUtc ?? DateTime.UtcNow;
        }
    }

    /// <summary>Current local date and time.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long UnixMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    /// <summary>Seconds since the process started, unaffected by changes of the system time.</summary>
    public static double MonotonicSeconds
    {
        get
        {
            var fixedSeconds = _fixedMonotonic;
            return fixedSeconds ?? _since.Elapsed.TotalSeconds;
        }
    }

    /// <summary>True while the wall clock is pinned by <see cref="SetNow"/> or <see cref="SetUtcNow"/>.</summary>
    public static bool IsWallClockFixed => _fixedUtc.HasValue;

    /// <summary>Pins the wall clock at a local date and time.</summary>
    public static void SetNow(DateTime localTime)
    {
        var local = localTime.Kind == DateTimeKind.Utc ? localTime : DateTime.SpecifyKind(localTime, DateTimeKind.Local);
        SetUtcNow(local.ToUniversalTime());
    }

    /// <summary>Pins the wall clock at an instant given in UTC.</summary>
    public static void SetUtcNow(DateTime utcTime)
    {
        lock (_lock)
            _fixedUtc = DateTime.SpecifyKind(utcTime.Kind == DateTimeKind.Local ? utcTime.ToUniversalTime() : utcTime, DateTimeKind.Utc);
    }

    /// <summary>Moves the wall clock by <paramref name="by"/> (pinning it where it stood if it was running).</summary>
    public static void Advance(TimeSpan by)
    {
        lock (_lock)
            _fixedUtc = (_fixedUtc ?? DateTime.UtcNow) + by;
    }

    /// <summary>Pins the monotonic clock at <paramref name="seconds"/>.</summary>
    public static void SetMonotonicSeconds(double seconds)
    {
        lock (_lock)
            _fixedMonotonic = seconds;
    }

    /// <summary>Moves the monotonic clock forward (pinning it where it stood if it was running).</summary>
    public static void AdvanceMonotonic(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "单调时钟不能倒退");
        lock (_lock)
            _fixedMonotonic = (_fixedMonotonic ?? _since.Elapsed.TotalSeconds) + seconds;
    }

    /// <summary>Releases both clocks back to the system.</summary>
    public static void UseSystemClock()
    {
        lock (_lock)
        {
            _fixedUtc = null;
            _fixedMonotonic = null;
        }
    }
}
