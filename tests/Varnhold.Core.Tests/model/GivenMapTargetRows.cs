namespace Varnhold.Core.Tests.Model;

/// <summary>
/// The fixed cells of a region's buildings and the words of a camp's difficulties as the game was designed with them,
/// in full, as they were set down. They are the map rules' own and stand exactly so (<see cref="GivenMapTargetRowsTests"/>).
/// </summary>
internal static class GivenMapTargetRows
{
    internal static readonly (string Building, int Row, int Col)[] BuildingCells =
    [
        ("城堡", 7, 5), ("战备大厅", 5, 3), ("海盗通缉榜", 3, 3),
        ("拍卖行", 8, 6), ("法师塔", 2, 5), ("军政大厅", 3, 4),
        ("地精公告牌", 3, 3), ("旅店", 9, 3), ("飞行点", 1, 6),
        ("民房1", 2, 2), ("民房3", 4, 7), ("民房2", 2, 7),
        ("工匠大厅", 5, 6), ("树屋", 2, 5), ("地铁", 1, 8),
        ("佣兵营地", 9, 2), ("飞艇", 1, 7), ("铁匠铺", 9, 5),
        ("银行", 8, 3), ("地精传送", 3, 2), ("码头", 1, 7),
        ("教堂", 7, 5), ("镇长大厅", 7, 5), ("竞技场", 4, 6),
    ];

    /// <summary>The word of each difficulty from 1 to 9.</summary>
    internal static readonly string[] CampWords = ["游荡的", "散乱的", "聚集的", "营地", "老巢", "圣地", "深渊1", "深渊2", "深渊3"];
}
