using System.Collections.Concurrent;
using System.Globalization;

namespace Varnhold.Core;

/// <summary>
/// Built-in cooldowns: services refuse an action repeated too soon after the last one ("DoJiXuShenRu" within
/// 2 seconds, say). Stamps are taken on the monotonic clock, so changing the system time cannot lock an action.
/// </summary>
public static class CDManager
{
    private static readonly ConcurrentDictionary<string, double> _cdDic = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, double> _cdDic2 = new(StringComparer.Ordinal);

    public static void SetNeiZhiCD(string actionName) => _cdDic[actionName ?? ""] = GameClock.MonotonicSeconds;

    /// <summary>Seconds since the stamp of <paramref name="actionName"/>, to two decimals; float.MaxValue when never stamped.</summary>
    public static float GetNeiZhiCDSeconds(string actionName) => SecondsSince(_cdDic, actionName ?? "");

    public static void SetNeiZhiCD(long uId, string actionName) => _cdDic2[SaveKey(uId, actionName)] = GameClock.MonotonicSeconds;

    public static float GetNeiZhiCDSeconds(long uId, string actionName) => SecondsSince(_cdDic2, SaveKey(uId, actionName));

    private static string SaveKey(long uId, string actionName) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", uId, actionName);

    private static float SecondsSince(ConcurrentDictionary<string, double> stamps, string key)
    {
        if (!stamps.TryGetValue(key, out double stamp)) return float.MaxValue;
        double elapsed = GameClock.MonotonicSeconds - stamp;
        return (float)Math.Round(elapsed, 2, MidpointRounding.ToEven);
    }
}
