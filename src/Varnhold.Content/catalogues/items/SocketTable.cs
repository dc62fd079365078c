namespace Varnhold.Content;

/// <summary>Sockets of equipment: how many each sort may open by level, their colours and the gem tiers.</summary>
internal static class SocketTable
{
    /// <summary>The sorts that take sockets, in the column order of <see cref="MaxByLevel"/>.</summary>
    internal static readonly string[] Sorts = ["武器", "帽子", "护具", "靴子"];

    /// <summary>Most sockets by the lowest level of the band, highest band first: weapon, hat, armour, boots.</summary>
    internal static readonly (int FromLevel, int[] Max)[] MaxByLevel =
    [
        (60, [6, 4, 5, 3]),
        (50, [5, 3, 4, 2]),
        (40, [4, 2, 3, 1]),
        (30, [3, 1, 2, 0]),
        (20, [2, 0, 1, 0]),
        (int.MinValue, [0, 0, 0, 0]),
    ];

    /// <summary>The colours a coloured socket can take, in draw order.</summary>
    internal static readonly string[] Colours = ["橙", "红", "蓝", "绿", "紫"];

    /// <summary>The tier a gem taken out of a socket falls back to, by the tier it had.</summary>
    internal static readonly (string From, string To)[] GemFallBack =
    [
        ("初级", "初级"), ("中级", "初级"), ("高级", "中级"), ("闪耀", "高级"),
    ];
}
