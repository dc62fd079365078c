namespace Varnhold.Content;

/// <summary>The five exchange lists: the faction whose reputation a list uses and its entries with their price per piece.</summary>
public static class ExchangeTable
{
    /// <summary>An entry; <c>NeedsQuest</c> names a quest the save must have completed for the entry to be listed.</summary>
    public readonly record struct Entry(string Name, (string HuoBi, int Value)[] Price, int ShengWangNeed = 0, string NeedsQuest = null);

    public static readonly (long DId, string ShiLi, Entry[] Entries)[] Lists =
    [
        (1001, "", [new("勇士勋章", [("金币", 50), ("佣兵荣誉点", 5)]), new("深渊号角", [("金币", 1000), ("佣兵荣誉点", 500)])]),
        (1002, "", [new("神圣之印", [("金币", 1000), ("战功", 500)]), new("初级手稿", [("金币", 100), ("战功", 50)]),
            new("专业手稿", [("金币", 500), ("战功", 200)]), new("大师手稿", [("金币", 1000), ("战功", 500)]),
            new("弗丁印记", [("金币", 10000), ("战功", 2000)], NeedsQuest: "在梦中")]),
        (1003, "血帆海盗", [new("残破的海盗箱", [("金币", 10000), ("声望", 50)]), new("进水的海盗箱", [("金币", 20000), ("声望", 100)]),
            new("完整的海盗箱", [("金币", 40000), ("声望", 200)])]),
        (1004, "藏宝海湾", [new("配方_不稳定的激发器", [("金币", 50000)], 6000)]),
        (1005, "加基森", [new("配方_地精传送装置", [("金币", 100000)], 6000)]),
    ];
}
