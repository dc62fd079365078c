namespace Varnhold.Content;

/// <summary>The pirate warrant's crew, its counts by difficulty, and its leader's skills and traits.</summary>
public static class PirateTable
{
    public const string Key = "任务_通缉叛逃海盗";
    public const string Name = "通缉叛逃海盗";
    public const string YaoSu = "要素·汹涌之潮";
    public const string Leader = "叛逃的血帆头目";
    public const string LeaderBeiDong = "#巨浪霸主_10,#海盗_10";
    public const string LeaderZhuDong = "#闪击_10,#邪恶攻击_10,#还击_10,#消失_10";
    public const string LeaderDialog = "顶住顶住_1";

    public static readonly string[] Crew =
    [
        "血帆战士_血帆重炮手", "血帆盗贼_血帆劫掠者", "血帆法师_血帆悲浪法师", "血帆术士_血帆黑咒术士", "血帆牧师_血帆悲浪祭司", "波利_波利",
    ];

    /// <summary>Crew counts for difficulty 1 (and below) up to 7 (and above).</summary>
    public static readonly int[][] Counts =
    [
        [1, 1, 1, 1, 1, 1],
        [2, 1, 1, 1, 1, 1],
        [2, 1, 1, 2, 1, 1],
        [2, 1, 2, 2, 1, 1],
        [2, 1, 2, 2, 2, 1],
        [2, 2, 2, 2, 2, 1],
        [2, 2, 3, 3, 3, 1],
    ];

    public static readonly string[] Traits =
    [
        "海盗·体魄强健", "海盗·眼神凶悍", "海盗·严防死守", "海盗·快速出击", "海盗·装备精良", "海盗·技艺娴熟", "海盗·暴力美学",
        "海盗·极限走位", "海盗·一石二鸟", "海盗·海浪冲击",
    ];
}
