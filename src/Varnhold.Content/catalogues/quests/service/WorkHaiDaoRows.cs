namespace Varnhold.Content;

/// <summary>The pirate warrant board: the sea regions a deserter may hide in, by index, and the chance of each difficulty.</summary>
public static class WorkHaiDaoRows
{
    public static readonly string[] QuYu =
    {
        "芦苇海滩", "赎罪岛", "凯尔达隆", "迷雷达尔湖", "法迪尔海湾", "日落沼泽", "暗礁海", "长滩南", "南旅海岸", "恐惧海岸北",
        "破浪海滩", "拉纳加尔岛", "恐怖之岛", "风暴海湾", "坠星湖", "薄雾海", "血毒河", "凯斯利尔湖", "死眼海岸",
    };

    /// <summary>Highest roll of 1 to 100 that still gives the difficulty, one row a difficulty from 1 up.</summary>
    public static readonly (int RollMax, int NanDu)[] NanDu =
    {
        (49, 1),
        (74, 2),
        (89, 3),
        (96, 4),
        (99, 5),
        (100, 6),
    };
}
