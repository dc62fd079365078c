namespace Varnhold.Content.Tests.Trade;

/// <summary>
/// The trade tables the game was designed with, in full, as they were set down: the four vendor lists with their
/// goods and counts, the language book of each region, the five exchange lists with their entries, prices and needs,
/// and the treasure finder's price by reputation and its dig report lines. They are the trade tables' own and stand exactly so
/// (<see cref="GivenTradeRowsTests"/>).
/// </summary>
internal static class GivenTradeRows
{
    /// <summary>List id, where it is offered, the goods in order with the count offered (a named piece: "special").</summary>
    internal static readonly (long JId, string YaoQiu, (string Name, int Count, bool Special)[] Goods)[] Vendors =
    [
        (1001, "城镇", [("次级生命药水", 999, false), ("次级法力药水", 999, false), ("香料", 999, false), ("谷物", 999, false), ("辣椒", 999, false),
            ("干面包", 999, false), ("麦酒", 999, false), ("果汁", 999, false), ("啤酒", 999, false), ("冰镇牛奶", 999, false), ("蜂蜜", 999, false)]),
        (1002, "主城", [("空瓶", 999, false), ("细线", 999, false), ("石块", 999, false), ("保险丝", 999, false), ("齿轮", 999, false), ("螺栓", 999, false),
            ("6格背包", 1, false), ("符文铜棒", 1, false)]),
        (1003, "主城", [("职业之书", 999, false), ("杂色马", 1, true)]),
        (1004, "贩卖机器人", [("次级生命药水", 999, false), ("次级法力药水", 999, false), ("干面包", 999, false), ("蜂蜜", 999, false)]),
    ];

    /// <summary>Region, the language of the book its town list sells.</summary>
    internal static readonly (string Region, string Language)[] LanguageBooks =
    [
        ("多兰纳尔", "熊怪"),
        ("剃刀岭", "野猪人"),
        ("血蹄村", "鹰身人"),
        ("卡拉诺斯", "穴居人"),
        ("雷霆崖", "野兽"),
        ("暴风城", "野兽"),
        ("奥格瑞玛", "野兽"),
        ("幽暗城", "野兽"),
        ("达纳苏斯", "野兽"),
        ("布瑞尔", "亡灵"),
        ("森金村", "半人马"),
        ("铁炉堡", "野兽"),
        ("闪金镇", "狗头人"),
    ];

    /// <summary>List id, its faction ("": none), entry, price per piece, reputation needed, the quest that lists it.</summary>
    internal static readonly (long DId, string ShiLi, string Name, (string HuoBi, int Value)[] Price, int ShengWangNeed, string NeedsQuest)[] Exchanges =
    [
        (1001, "", "勇士勋章", [("金币", 50), ("佣兵荣誉点", 5)], 0, null),
        (1001, "", "深渊号角", [("金币", 1000), ("佣兵荣誉点", 500)], 0, null),
        (1002, "", "神圣之印", [("金币", 1000), ("战功", 500)], 0, null),
        (1002, "", "初级手稿", [("金币", 100), ("战功", 50)], 0, null),
        (1002, "", "专业手稿", [("金币", 500), ("战功", 200)], 0, null),
        (1002, "", "大师手稿", [("金币", 1000), ("战功", 500)], 0, null),
        (1002, "", "弗丁印记", [("金币", 10000), ("战功", 2000)], 0, "在梦中"),
        (1003, "血帆海盗", "残破的海盗箱", [("金币", 10000), ("声望", 50)], 0, null),
        (1003, "血帆海盗", "进水的海盗箱", [("金币", 20000), ("声望", 100)], 0, null),
        (1003, "血帆海盗", "完整的海盗箱", [("金币", 40000), ("声望", 200)], 0, null),
        (1004, "藏宝海湾", "配方_不稳定的激发器", [("金币", 50000)], 6000, null),
        (1005, "加基森", "配方_地精传送装置", [("金币", 100000)], 6000, null),
    ];

    /// <summary>The faction whose reputation lowers a treasure finder's price, the price below the first step, and the steps.</summary>
    internal const string FinderFaction = "藏宝海湾";

    internal const int FinderPrice = 100000;

    /// <summary>Reputation from which the price holds, the price; highest first.</summary>
    internal static readonly (int ShengWang, int Price)[] FinderPriceSteps = [(21000, 60000), (12000, 70000), (6000, 80000), (3000, 90000)];

    /// <summary>The report line of each of the five energy parts of a dig, in order ({0}: its energy).</summary>
    internal static readonly string[] FinderDigParts =
    [
        "<color=#5B5B00>动力阀组开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>微光寻宝棱镜开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>土质解析单元开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>脉冲振荡器开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>磁力感应单元开始工作，耗能 <color=blue>{0}</color> 点</color>",
    ];
}
