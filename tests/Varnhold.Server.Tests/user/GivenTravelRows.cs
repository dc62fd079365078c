namespace Varnhold.Server.Tests;

/// <summary>
/// The transport kinds the game was designed with, in full, as they were set down: the tool, its fee in gold as
/// so much per level of the main character, so much per entry of the flight route and a fixed part, and the reason
/// the currency log gives. They are the travel service's own and stand exactly so (<see cref="GivenTravelRowsTests"/>).
/// </summary>
internal static class GivenTravelRows
{
    internal static readonly (string Tool, int PerLevel, int PerRouteEntry, int Fixed, string Reason)[] Transport =
    [
        ("地铁", 5, 0, 20, "乘坐地铁"),
        ("船", 10, 0, 50, "乘坐船"),
        ("飞艇", 10, 0, 50, "乘坐飞艇"),
        ("狮鹫", 0, 300, -300, "乘坐狮鹫"),
    ];
}
