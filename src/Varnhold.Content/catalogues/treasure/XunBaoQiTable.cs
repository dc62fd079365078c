namespace Varnhold.Content;

/// <summary>The treasure finder's dig-skill pool (in drawing order) and the price steps by reputation with "藏宝海湾".</summary>
public static class XunBaoQiTable
{
    public static readonly string[] DigSkills =
    [
        "挖宝·金币增幅", "挖宝·号角增幅", "挖宝·佣兵增幅", "挖宝·点金增幅", "挖宝·混沌增幅", "挖宝·神圣增幅", "挖宝·魔语增幅",
        "挖宝·海盗箱增幅", "挖宝·精力豁免", "挖宝·传送优化", "挖宝·宝中藏宝", "挖宝·草药增幅", "挖宝·矿物增幅", "挖宝·毛皮增幅",
        "挖宝·布匹增幅", "挖宝·卷轴增幅", "挖宝·药剂增幅", "挖宝·宝石增幅", "挖宝·辅助石增幅",
    ];

    public const string PriceFaction = "藏宝海湾";

    public const int BasePrice = 100000;

    /// <summary>The price from a reputation on, highest reputation first.</summary>
    public static readonly (int ShengWang, int Price)[] PriceSteps = [(21000, 60000), (12000, 70000), (6000, 80000), (3000, 90000)];

    /// <summary>The report line of each of the five energy parts of a dig ({0} = its energy).</summary>
    public static readonly string[] DigParts =
    [
        "<color=#5B5B00>动力阀组开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>微光寻宝棱镜开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>土质解析单元开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>脉冲振荡器开始工作，耗能 <color=blue>{0}</color> 点</color>",
        "<color=#5B5B00>磁力感应单元开始工作，耗能 <color=blue>{0}</color> 点</color>",
    ];
}
