using Varnhold.Content;

namespace Varnhold.Server;

public partial class Time_BiaoJiService
{
    // The timers the game keeps under a name of their own.
    private static readonly string[] FixedNames =
    {
        UserService.Timer_LuShi,
        UserService.Timer_YangBen,
        PaiQianService.InnTimer,
        WorkService.HaiDaoTimer,
        GuaiWuTuJianRebuild.TimerName,
    };

    /// <summary>
    /// True for a name the game itself gives a timer: one of its own timers, a place's timer (a region's resource
    /// and monster refresh, a map's bounty board, a town's inn, a rare monster at a region's gathering point) whose
    /// place the catalogue knows, or a timer the save already holds. A name from elsewhere would only store a record
    /// that nothing ever reads.
    /// </summary>
    public bool IsGameTimerName(long uId, string dName)
    {
        if (string.IsNullOrWhiteSpace(dName) || dName.Length > PlayerText.ListLength) return false;
        if (Array.IndexOf(FixedNames, dName) >= 0) return true;
        if (PlaceOf(dName) is { } place && Map_BaseService.Instance.CreateQuYuObjByName(place) != null) return true;
        if (dName.EndsWith(WorkService.YongBingTimerSuffix, StringComparison.Ordinal)
            && Map_BaseService.Instance.CreateMapObjByMName(dName[..^WorkService.YongBingTimerSuffix.Length], false) != null) return true;
        return GetTime_BiaoJiObj(uId, dName) != null;
    }

    // The region a place timer's name ends or starts with, or null for a name of no such form.
    private static string PlaceOf(string name)
    {
        foreach (string suffix in new[] { MapService.Timer_ZiYuan, MapService.Timer_GuaiWu })
            if (name.EndsWith(suffix, StringComparison.Ordinal)) return name[..^suffix.Length];
        if (name.StartsWith(Hero_saveService.InnTimerPrefix, StringComparison.Ordinal)) return name[Hero_saveService.InnTimerPrefix.Length..];
        if (name.StartsWith(MapService.XiYouTimerPrefix, StringComparison.Ordinal)) return name[(name.LastIndexOf('_') + 1)..];
        return null;
    }
}
