namespace Varnhold.Content;

/// <summary>The rare groups that may join a dungeon's last stage (10 % per difficulty step).</summary>
internal static class FuBenChanceGroupTable
{
    internal static readonly FuBenChanceGroupRow[] Rows =
    [
        new("熔火之心", 10, "烈焰之子_烈焰之子", 61, 4, 1, 0.5f, 4),
        new("影牙城堡", 10, "莱拉尔·焰牙_莱拉尔·焰牙", 22, 4, 1, 0.5f, 3),
    ];
}
