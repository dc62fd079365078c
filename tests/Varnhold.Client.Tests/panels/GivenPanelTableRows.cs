namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Small tables of the panels as the game was designed with them, in full, as they were set down: the quick counts of
/// the count dialog by stack size, the frame index of a socket's colour, the free mercenaries' orders, the inn's refresh
/// menu and the four public teleport ports. They are the panels' own and stand exactly so, apart from the departures
/// <see cref="GivenClientDepartures.PanelTables"/> lists (<see cref="GivenPanelTableRowsTests"/>).
/// </summary>
internal static class GivenPanelTableRows
{
    /// <summary>Stack sizes from and to, the values of buttons 1 to 5 ("G" for the stack itself, 0 for a hidden button).</summary>
    internal static readonly (int From, int To, string Values)[] QuickCounts =
    [
        (1, 6, "0, 0, 0, 0, 0"),
        (7, 15, "1, 2, 4, 6, G"),
        (16, 30, "1, 5, 10, 15, G"),
        (31, 60, "1, 10, 20, 30, G"),
        (61, 120, "1, 20, 40, 60, G"),
        (121, 150, "1, 40, 80, 120, G"),
        (151, 180, "1, 50, 100, 150, G"),
        (181, 300, "1, 60, 120, 180, G"),
        (301, 600, "1, 100, 200, 300, G"),
        (601, 900, "1, 200, 400, 600, G"),
        (901, 5000, "1, 300, 600, 900, G"),
    ];

    /// <summary>A socket's colour and the index of its frame; any other text 0.</summary>
    internal static readonly (string Colour, int Index)[] SocketColours = [("", 0), ("橙", 1), ("红", 2), ("蓝", 3), ("绿", 4), ("紫", 5)];

    internal static readonly (string Key, string Label)[] MercenaryOrders =
    [
        ("0", "按雇佣单价"),
        ("1", "被雇佣次数"),
        ("2", "按剩余次数"),
        ("3", "按累计收益"),
    ];

    /// <summary>Key, text shown; the last only while the bag holds a "委派书信".</summary>
    internal static readonly (string Key, string Text)[] InnRefreshMenu =
    [
        ("单次刷新", "<color=#005757>单次</color> <color=red>2000</color>金币"),
        ("批量刷新", "<color=#A23400>批量</color> <color=blue>10</color>次一轮"),
        ("过滤设置", "<color=#4B0091>过滤设置</color>"),
        ("使用委派书信", "<color=#A23400>使用</color><color=#006000>委派书信</color>"),
    ];

    /// <summary>Region, map, the faction whose reputation counts, in list order.</summary>
    internal static readonly (string QuYu, string Map, string Faction)[] PublicPorts =
    [
        ("藏宝海湾", "荆棘谷", "藏宝海湾"),
        ("棘齿城", "贫瘠之地", "棘齿城"),
        ("加基森", "塔纳利斯", "加基森"),
        ("永望镇", "冬泉谷", "永望镇"),
    ];
}
