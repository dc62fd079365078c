namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The pirate warrant board the game was designed with, in full, as it was set down: the 19 sea regions in the order
/// of their index, and the difficulty of each band of a roll of 1 to 100. They are the board's own and stand exactly
/// so (<see cref="GivenWarrantBoardRowsTests"/>).
/// </summary>
internal static class GivenWarrantBoardRows
{
    internal static readonly string[] Seas =
    [
        "芦苇海滩", "赎罪岛", "凯尔达隆", "迷雷达尔湖", "法迪尔海湾", "日落沼泽", "暗礁海", "长滩南", "南旅海岸", "恐惧海岸北",
        "破浪海滩", "拉纳加尔岛", "恐怖之岛", "风暴海湾", "坠星湖", "薄雾海", "血毒河", "凯斯利尔湖", "死眼海岸",
    ];

    internal static readonly (int RollFrom, int RollTo, int NanDu)[] Difficulty =
    [
        (1, 49, 1),
        (50, 74, 2),
        (75, 89, 3),
        (90, 96, 4),
        (97, 99, 5),
        (100, 100, 6),
    ];
}
