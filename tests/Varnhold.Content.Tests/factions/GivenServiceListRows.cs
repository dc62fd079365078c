namespace Varnhold.Content.Tests.Factions;

/// <summary>
/// The lists of the faction, auction and dispatch services the game was designed with, in full, as they were set
/// down: the 32 factions in catalogue order, the 64 items besides materials the auction house takes, and the inn
/// heroes' portraits of both tables. They are the catalogues' own and stand exactly so (<see cref="GivenServiceListRowsTests"/>).
/// </summary>
internal static class GivenServiceListRows
{
    internal static readonly string[] Factions =
    [
        "木喉要塞", "辛迪加", "拉文霍德", "暗月马戏团", "加基森", "雷霆崖", "污染者", "暗矛巨魔",
        "暴风城", "辛德拉", "奥格瑞玛", "雷矛卫队", "幽暗城", "阿拉索联军", "海达希亚水元素", "诺兹多姆的子嗣",
        "银翼要塞", "达纳苏斯", "瑟银兄弟会", "诺莫瑞根流亡者", "战歌氏族", "玛格拉姆半人马", "永望镇", "藏宝海湾",
        "银色黎明", "铁炉堡", "塞纳里奥议会", "吉尔吉斯半人马", "血帆海盗", "霜狼氏族", "棘齿城", "赞达拉部族",
    ];

    internal static readonly string[] AuctionWhitelist =
    [
        "初级耐力卷轴", "中级耐力卷轴", "高级耐力卷轴", "初级力量卷轴", "中级力量卷轴", "高级力量卷轴", "初级智力卷轴", "中级智力卷轴",
        "高级智力卷轴", "初级敏捷卷轴", "中级敏捷卷轴", "高级敏捷卷轴", "初级精神卷轴", "中级精神卷轴", "高级精神卷轴", "初级潜能药剂",
        "中级潜能药剂", "高级潜能药剂", "初级魔血药剂", "中级魔血药剂", "高级魔血药剂", "初级攻强药剂", "中级攻强药剂", "高级攻强药剂",
        "初级法强药剂", "中级法强药剂", "高级法强药剂", "初级防御药剂", "中级防御药剂", "高级防御药剂", "火抗药剂", "冰抗药剂",
        "自然抗药剂", "暗抗药剂", "奥抗药剂", "烤野猪肉", "蜂蜜面包", "菊花茶", "血肠", "香辣狼肉",
        "矮人烈酒", "烤鹌鹑", "冬鱿鱼", "幻色石", "开孔石", "点金石", "混沌石", "神圣石",
        "10格背包", "14格背包", "18格背包", "22格背包", "28格背包", "烟雾弹", "T型手雷", "O型炸弹",
        "T型手雷改良版", "O型炸弹改良版", "贩卖机器人", "战斗机器人", "金珍珠", "深渊号角", "波利的羽毛", "佣兵勋章",
    ];

    /// <summary>The inn heroes' portraits for a save of "联盟".</summary>
    internal static readonly string[] DispatchPortraitsLianMeng =
    [
        "人型2332", "人型1287", "人型1355", "人型1363", "人型1598", "人型1670", "人型1826", "人型1930",
        "人型2074", "人型2347", "人型2530", "人型2531", "人型2379", "人型2865", "人型3482", "人型4214",
        "人型5091", "人型6712", "人型6755", "人型10412", "人型12270", "人型14946",
    ];

    /// <summary>The inn heroes' portraits for a save of any other faction.</summary>
    internal static readonly string[] DispatchPortraitsOthers =
    [
        "人型1669", "人型1941", "人型2532", "人型2610", "人型3443", "人型3944", "人型4038", "人型4046",
        "人型4031", "人型4366", "人型4621", "人型4623", "人型4912", "人型15353", "人型15341", "人型12989",
        "人型2096", "人型2087", "人型2113", "人型3671", "人型4477", "人型9673",
    ];
}
