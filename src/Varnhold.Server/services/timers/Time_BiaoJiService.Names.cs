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
    /// place the catalogue knows, or a timer the save already holds. A rare monster's timer names one of the region's
    /// own rare monsters at the camp that holds it (<see cref="RareTimerNames"/>), not any text before a known region. A name from elsewhere would only store a record
    /// that nothing ever reads.
    /// </summary>
    public bool IsGameTimerName(long uId, string dName)
    {
        if (string.IsNullOrWhiteSpace(dName) || dName.Length > PlayerText.ListLength) return false;
        if (Array.IndexOf(FixedNames, dName) >= 0) return true;
        if (dName.StartsWith(MapService.XiYouTimerPrefix, StringComparison.Ordinal)) return RareTimerNames.Value.Contains(dName) || GetTime_BiaoJiObj(uId, dName) != null;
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
        return null;
    }

    /// <summary>
    /// Every rare monster timer the game makes: one per rare monster ("!" in a camp's monster list) of each camp of
    /// each region the region lists hold, named as the camp's fight names it.
    /// </summary>
    private static readonly Lazy<HashSet<string>> RareTimerNames = new(() =>
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (string region in RegionNames.Value)
            foreach (var camp in Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(region))
                foreach (string entry in camp.GuaiDuiStrList ?? new List<string>())
                {
                    if (entry == null || !entry.Contains('!') || !entry.Contains('_')) continue;
                    names.Add(MapService.XiYouTimerName(entry.Split('_')[1].TrimStart('!'), camp.JuJiDianName, region));
                }
        return names;
    });

    private static readonly Lazy<string[]> RegionNames = new(() =>
        QuYuListRows.Rows.SelectMany(m => m.Regions.Select(r => r.Name)).Distinct(StringComparer.Ordinal).ToArray());

    /// <summary>
    /// The most timer records a save can hold through the names the game makes: its own timers, three per region
    /// (resources, monsters, the inn), one per map (the bounty board) and one per rare monster. A new timer past it
    /// is refused; restarting one the save holds never is.
    /// </summary>
    public static int MaxTimersPerSave => FixedNames.Length + 3 * RegionNames.Value.Length + QuYuListRows.Rows.Length + RareTimerNames.Value.Count;
}
