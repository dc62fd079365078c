namespace Varnhold.Client;

/// <summary>
/// The bottom menu's entries, in menu order, one row an entry and everything about it: its name, where it shows
/// (in an area, in a level or in both), the new-player guide step a tap on it teaches (0 for none), the cache
/// sections its counter reads and the counter (null for an entry that counts nothing), and what a tap does, handed
/// the main scene. A new entry is one row here.
/// </summary>
public static class MainMenuRows
{
    public const string InArea = "探索", InLevel = "关卡", Everywhere = "全部";

    public static readonly (string Entry, string Where, int Guide, CacheSection Counted, Func<int> Count, Action<Panel_main> Act)[] Rows =
    {
        ("综合", InArea, 0, CacheSection.None, null, m => Panels.Get<Panel_ZongHeData>(m).LoadZongHeData()),
        ("包裹", Everywhere, 5, CacheSection.Items | CacheSection.StorageCounters, FreeBagCells, m => Panels.Get<Panel_BaoGuo>(m).LoadBaoGuo(Panel_BaoGuo.ViewBag)),
        ("俘虏", InLevel, 0, CacheSection.Heroes, () => CunDangManager.Instance.list_herofulu?.Count ?? 0, m => m.OpenHeroRoster("俘虏", false)),
        ("队伍", InArea, 6, CacheSection.Heroes, () => CunDangManager.Instance.list_herosave?.Count ?? 0, m => m.OpenHeroRoster("随从", true)),
        ("任务", InArea, 20, CacheSection.Quests, () => CunDangManager.Instance.currListWork?.Count ?? 0, m => Panels.Get<Panel_WorkList>(m).LoadWorkList()),
        ("日志", Everywhere, 31, CacheSection.None, null, m => m.OpenTanSuoLog()),
        ("统计", InLevel, 0, CacheSection.None, null, m => m.ToggleShangHaiTongJi()),
        ("道具", InLevel, 0, CacheSection.None, null, m => m.ToggleDaoJuList()),
        ("地图", InArea, 0, CacheSection.None, null, m => m.OpenMap()),
        ("设置", InArea, 32, CacheSection.None, null, m => Panels.Get<Panel_GameSet>(m).LoadGameSet()),
    };

    private static int FreeBagCells() => GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0);

    /// <summary>The entries shown in a level or in an area, in menu order.</summary>
    public static IReadOnlyList<string> EntriesFor(bool level) =>
        Rows.Where(r => r.Where == Everywhere || r.Where == (level ? InLevel : InArea)).Select(r => r.Entry).ToList();

    /// <summary>Every section some counter reads.</summary>
    public static CacheSection Counted => Rows.Aggregate(CacheSection.None, (s, r) => s | r.Counted);

    /// <summary>The row of an entry, or -1.</summary>
    public static int IndexOf(string entry) => Array.FindIndex(Rows, r => r.Entry == entry);
}
