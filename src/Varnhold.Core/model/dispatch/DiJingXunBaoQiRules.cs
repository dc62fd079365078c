namespace Varnhold.Core.Model;

/// <summary>Treasure finders: hourly energy recovery by minutes of play and the loaded treasure spots.</summary>
public static class DiJingXunBaoQiRules
{
    /// <summary>
    /// One minute of play for one finder: an active finder below its capacity counts the minute, and each full hour
    /// counted restores <c>XHuiFu_hour</c> energy, capped at the capacity. True when the finder changed.
    /// </summary>
    public static bool RecoverOneMinute(DiJingXunBaoQi x)
    {
        if (x == null || x.XIsJiHuo != 1 || x.XNengLiang >= x.XNengLiang_max) return false;
        x.XTotMinutes += 1;
        if (x.XTotMinutes >= 60)
        {
            var hours = Math.Floor(x.XTotMinutes / 60);
            x.XTotMinutes -= 60 * hours;
            var raised = x.XNengLiang + (long)x.XHuiFu_hour * (long)hours;
            x.XNengLiang = (int)Math.Min(raised, x.XNengLiang_max);
        }
        return true;
    }

    /// <summary>The regions of the loaded spots (the part before "_" of each), in order.</summary>
    public static List<string> SpotRegions(DiJingXunBaoQi x) =>
        ListText.Entries(x?.XCangBaoDiDianStr).Select(s => s.Split('_')[0]).Where(s => s.Length > 0).ToList();

    /// <summary>True when the spot of that region carries the flag 1: the player has already teleported there.</summary>
    public static bool HasTeleported(DiJingXunBaoQi x, string region) =>
        ListText.Entries(x?.XCangBaoDiDianStr).Any(s =>
        {
            var p = s.Split('_');
            return p[0] == region && p.Length > 1 && p[1] == "1";
        });
}
