namespace Varnhold.Content;

/// <summary>What a pirate chest holds: the weighted fish and junk draws, the pick lists and the chances by chest quality.</summary>
public static class PirateChestTable
{
    public static readonly (string Name, int Weight)[] Fish =
    [
        ("美味小鱼", 25), ("长嘴泥鳅", 20), ("刺须鲶鱼", 20), ("变异鱼", 10), ("小龙虾", 10), ("鱿鱼", 10), ("石鳞鳗", 5),
    ];

    public static readonly (string Name, int Weight)[] Junk =
    [
        ("朗姆酒", 40), ("鼻烟", 40), ("银币", 10), ("波利的玩具", 10),
    ];

    public static readonly string[] Stones = ["幻色石", "开孔石", "点金石", "混沌石", "神圣石"];

    public static readonly string[] Gems = ["中级橙色宝石", "中级红色宝石", "中级蓝色宝石", "中级绿色宝石", "中级紫色宝石", "三阶辅助石"];

    public static readonly string[] HatBases = ["制式布帽7", "制式皮帽7", "制式环帽7", "制式棱帽7"];

    /// <summary>Chances in percent by chest quality 1 to 5 (row = quality − 1).</summary>
    public static readonly (int Hat, int Pearl, int Stone, int Gem)[] Chances =
    [
        (15, 0, 0, 5),
        (15, 1, 0, 10),
        (15, 5, 2, 20),
        (15, 15, 10, 40),
        (100, 100, 100, 100),
    ];

    /// <summary>Hat difficulty by the lowest roll (1 to 1000) that earns it, highest first.</summary>
    public static readonly (int From, int Value)[] HatNanDu = [(985, 10), (955, 9), (860, 8), (1, 7)];

    /// <summary>Hat excellence by the lowest roll (1 to 1000) that earns it, highest first.</summary>
    public static readonly (int From, int Value)[] HatJiPin =
    [
        (997, 9), (988, 8), (970, 7), (940, 6), (880, 5), (780, 4), (620, 3), (350, 2), (1, 1),
    ];
}
