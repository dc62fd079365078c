namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The recipes the game was designed with, as they were set down: every type's list in order and the recipes reached by
/// name only; the enchants by family and tier; the potions, gems and bandages by grade; the telling single recipes and
/// the synthesis recipes in full; and the ways and prices given for the rest. They are the recipe table's own and stand
/// exactly so (<see cref="GivenRecipeRowsTests"/>).
/// </summary>
internal static class GivenRecipeRows
{
    /// <summary>A type key and its recipes in list order; "附魔" is built of <see cref="EnchantFamilies"/>, then <see cref="SingleEnchants"/> and <see cref="SpecialEnchants"/>.</summary>
    internal static readonly (string Type, string[] Names)[] Lists =
    [
        ("武器",
        [
            "卷刃的短剑",
        ]),
        ("帽子", []),
        ("护具", []),
        ("靴子", []),
        ("饰品", []),
        ("副手", []),
        ("包裹",
        [
            "6格背包", "8格背包", "10格背包", "12格背包", "14格背包", "16格背包", "18格背包",
            "20格背包",
        ]),
        ("食物",
        [
            "烤野猪肉", "蜂蜜面包", "菊花茶", "血肠", "香辣狼肉", "矮人烈酒", "魔法羊角面包", "烤鹌鹑", "冬鱿鱼",
            "达拉然奶酪",
        ]),
        ("材料",
        [
            "月布",
        ]),
        ("工程",
        [
            "符文银棒", "符文金棒", "符文真银棒", "符文奥金棒", "铜管", "调解器", "合金框架", "火药粉", "烟雾弹",
            "T型手雷", "O型炸弹", "T型手雷改良版", "O型炸弹改良版", "能量晶源", "贩卖机器人", "战斗机器人",
            "地精传送装置", "不稳定的激发器", "标本采集装置",
        ]),
        ("绷带",
        [
            "亚麻绷带", "毛料绷带", "丝质绷带", "魔纹绷带", "符文绷带",
        ]),
        ("药品",
        [
            "次级生命药水", "初级生命药水", "中级生命药水", "高级生命药水", "强效生命药水", "特效生命药水",
            "次级法力药水", "初级法力药水", "中级法力药水", "高级法力药水", "强效法力药水", "特效法力药水",
            "初级潜能药剂", "中级潜能药剂", "高级潜能药剂", "初级魔血药剂", "中级魔血药剂", "高级魔血药剂",
            "初级攻强药剂", "中级攻强药剂", "高级攻强药剂", "初级法强药剂", "中级法强药剂", "高级法强药剂",
            "初级防御药剂", "中级防御药剂", "高级防御药剂", "火抗药剂", "冰抗药剂", "自然抗药剂", "暗抗药剂",
            "深海鱼油",
        ]),
        ("宝石",
        [
            "初级橙色宝石", "中级橙色宝石", "高级橙色宝石", "初级红色宝石", "中级红色宝石", "高级红色宝石",
            "初级紫色宝石", "中级紫色宝石", "高级紫色宝石", "初级黄色宝石", "中级黄色宝石", "高级黄色宝石",
            "初级蓝色宝石", "中级蓝色宝石", "高级蓝色宝石", "初级绿色宝石", "中级绿色宝石", "高级绿色宝石", "幻色石",
            "开孔石",
        ]),
        ("合成配方", []),
    ];

    /// <summary>The recipes no list holds, reached by name only.</summary>
    internal static readonly string[] NameOnly =
    [
        "奥抗药剂", "特殊|蓝色哈卡莱宝石", "特殊|奥术水晶", "特殊|红色哈卡莱宝石", "特殊|龙之气息", "装备|欺诈宝珠",
        "特殊|机械核心", "特殊|奇异之石", "特殊|恶魔之血", "特殊|绿色哈卡莱宝石", "特殊|幼虫酸液", "特殊|混乱水晶",
    ];

    /// <summary>The enchant families in list order: family, third material (its tier word before it), item sorts.</summary>
    internal static readonly (string Family, string Third, string XianDing)[] EnchantFamilies =
    [
        ("耐力增强", "魔血药剂", "帽子,护具,靴子"),
        ("力量增强", "攻强药剂", "武器,护具"),
        ("敏捷增强", "敏捷卷轴", "武器,靴子"),
        ("智力增强", "智力卷轴", "武器,帽子,护具"),
        ("精神增强", "精神卷轴", "武器,帽子,护具"),
        ("命中增强", "敏捷卷轴", "武器,帽子,靴子"),
        ("暴击增强", "力量卷轴", "武器,帽子"),
        ("急速增强", "橙色宝石", "武器,靴子"),
        ("防御增强", "防御药剂", "护具"),
        ("闪避增强", "敏捷卷轴", "靴子"),
        ("攻强增强", "攻强药剂", "武器,饰品"),
        ("法强增强", "法强药剂", "武器,饰品"),
        ("附加物伤", "黄色宝石", "武器,饰品"),
        ("附加冰伤", "蓝色宝石", "武器,饰品"),
        ("附加火伤", "红色宝石", "武器,饰品"),
        ("附加奥伤", "紫色宝石", "武器,饰品"),
        ("附加暗伤", "橙色宝石", "武器,饰品"),
        ("附加自然伤", "绿色宝石", "武器,饰品"),
    ];

    /// <summary>An enchant family's tiers: tier word, gold, the first materials, recipe level, the affix's level.</summary>
    internal static readonly (string Tier, int Money, string Need, int Level, int AffixLevel)[] EnchantTiers =
    [
        ("初级", 200, "灵魂之尘_5,魔法精华_2", 5, 2),
        ("中级", 400, "幻象之尘_5,星界精华_2", 20, 4),
        ("高级", 600, "梦境之尘_5,秘法精华_2", 40, 6),
    ];

    /// <summary>The single advanced enchants, of the "高级" tier with no item sorts: name, third material.</summary>
    internal static readonly (string Name, string Third)[] SingleEnchants =
    [
        ("高级护甲增强", "合金框架_1"), ("高级冰抗增强", "冰抗药剂_1"), ("高级火抗增强", "火抗药剂_1"), ("高级奥抗增强", "调解器_1"),
        ("高级暗抗增强", "暗抗药剂_1"), ("高级自然抗增强", "自然抗药剂_1"), ("高级法穿增强", "高级智力卷轴_1"),
    ];

    /// <summary>The two special enchants: name, gold, materials, item sorts, affix, recipe level.</summary>
    internal static readonly (string Name, int Money, string Need, string XianDing, string FuJiaMsg, int Level)[] SpecialEnchants =
    [
        ("附魔·十字军", 4000, "火焰精华_8,异变之石_8,魔光碎片_15,连结水晶_8", "武器", "附魔·十字军_1", 40),
        ("附魔·救赎", 4000, "水之精华_8,幼虫酸液_5,魔光碎片_10,连结水晶_5", "武器", "附魔·救赎_1", 40),
    ];

    /// <summary>The health and mana potions ("药品", five a craft, the herb 3 and "空瓶_5"): grade, gold, health potion herb, mana potion herb, way.</summary>
    internal static readonly (string Grade, int Money, string HealthHerb, string ManaHerb, string Way)[] Potions =
    [
        ("次级", 50, "宁神花", "宁神花", "教堂学习"),
        ("初级", 100, "雨燕草", "雨燕草", "教堂学习"),
        ("中级", 150, "太阳草", "枯叶草", "教堂学习"),
        ("高级", 200, "格罗姆之血", "幽灵菇", "教堂学习"),
        ("强效", 250, "瘟疫花", "瘟疫花", "教堂学习"),
        ("特效", 500, "瘟疫花", "梦叶草", "掉落配方"),
    ];

    /// <summary>The coloured gems' tiers ("宝石", "教堂学习"): tier, gold, the first materials.</summary>
    internal static readonly (string Tier, int Money, string Need)[] GemTiers =
    [
        ("初级", 50, "银矿石_4,灵魂之尘_5"), ("中级", 100, "金矿石_4,幻象之尘_5"), ("高级", 300, "真银矿石_4,梦境之尘_5"),
    ];

    /// <summary>The gem colours in list order and the third material of each tier.</summary>
    internal static readonly (string Colour, string First, string Second, string Third)[] GemColours =
    [
        ("橙", "魔法精华_3", "星界精华_3", "秘法精华_3"),
        ("红", "中级生命药水_6", "高级生命药水_3", "强效生命药水_3"),
        ("紫", "石南草_3", "枯叶草_3", "幽灵菇_3"),
        ("黄", "雨燕草_3", "雨燕草_3", "幽灵菇_3"),
        ("蓝", "中级法力药水_3", "高级法力药水_3", "强效法力药水_3"),
        ("绿", "地根草_3", "雨燕草_3", "太阳草_3"),
    ];

    /// <summary>The bandages ("绷带"): name, gold, materials, way.</summary>
    internal static readonly (string Name, int Money, string Need, string Way)[] Bandages =
    [
        ("亚麻绷带", 2, "亚麻布_2", "教堂学习"), ("毛料绷带", 4, "毛料_2", "教堂学习"), ("丝质绷带", 6, "丝绸_2", "教堂学习"),
        ("魔纹绷带", 8, "魔纹布_2", "教堂学习"), ("符文绷带", 12, "符纹布_2", "掉落配方"),
    ];

    /// <summary>The telling single recipes: name, type, way, gold, materials; "奥抗药剂" has the values of "火抗药剂".</summary>
    internal static readonly (string Name, string Type, string Way, int Money, string Need)[] Singles =
    [
        ("卷刃的短剑", "武器", "教堂学习", 100, "铜矿石_5,轻皮_2,细线_2"),
        ("6格背包", "包裹", "教堂学习", 100, "亚麻布_5,轻皮_2,奇异之尘_3,细线_5"),
        ("20格背包", "包裹", "掉落配方", 2000, "火焰勋章_1,月布_8,魔甲皮_10,细线_5"),
        ("魔法羊角面包", "食物", "教堂学习", 20, "干面包_2,香料_1"),
        ("达拉然奶酪", "食物", "教堂学习", 50, "魔法羊角面包_1,谷物_1,辣椒_1"),
        ("月布", "材料", "掉落配方", 1000, "恶魔布_5,不灭精华_3,魔光碎片_2"),
        ("铜管", "工程", "教堂学习", 10, "铜矿石_3,螺栓_2"),
        ("符文奥金棒", "工程", "教堂学习", 2000, "符文真银棒_1,秘银矿石_30,异变之石_20,秘法精华_15"),
        ("地精传送装置", "工程", "掉落配方", 50000, "能量晶源_3,合金框架_5,异变之石_20,奥术水晶_5"),
        ("标本采集装置", "工程", "掉落配方", 800000, "哈卡莱宝石_2,奥术水晶_5,不稳定的激发器_1,能量晶源_1"),
        ("初级潜能药剂", "药品", "教堂学习", 100, "雨燕草_4,枯叶草_3,中级法力药水_1,空瓶_1"),
        ("火抗药剂", "药品", "掉落配方", 500, "黑莲花_1,格罗姆之血_5,深海鱼油_3,空瓶_1"),
        ("深海鱼油", "药品", "教堂学习", 20, "石鳞鳗_1,瘟疫花_1,空瓶_1"),
        ("幻色石", "宝石", "掉落配方", 100, "异变之石_1,锡矿石_3,灵魂之尘_3,魔法精华_2"),
        ("开孔石", "宝石", "掉落配方", 300, "异变之石_3,银矿石_5,魔法精华_5,微光碎片_2"),
    ];

    /// <summary>The synthesis recipes ("合成配方", "掉落配方"): name, gold, materials.</summary>
    internal static readonly (string Name, int Money, string Need)[] Synthesis =
    [
        ("特殊|蓝色哈卡莱宝石", 5, "红色哈卡莱宝石_1,空气精华_2"),
        ("特殊|奥术水晶", 5, "瑟银矿石_8,元素结晶_15"),
        ("特殊|红色哈卡莱宝石", 5, "绿色哈卡莱宝石_1,火焰精华_2"),
        ("特殊|龙之气息", 5, "野性之魂_2"),
        ("装备|欺诈宝珠", 10, "欺诈宝珠_1,其拉徽记_1,黄色芯片_2"),
        ("特殊|机械核心", 5, "坚毅铭牌_2"),
        ("特殊|奇异之石", 5, "亡者之握_1,坚毅铭牌_1"),
        ("特殊|恶魔之血", 5, "元素之核_1,首领之血_1"),
        ("特殊|绿色哈卡莱宝石", 5, "蓝色哈卡莱宝石_1,水之精华_2"),
        ("特殊|幼虫酸液", 5, "亡者之握_2"),
        ("特殊|混乱水晶", 5, "野性之魂_1,首领之血_1"),
    ];

    /// <summary>The recipes given by way and price alone: name, way, lowest and highest gold.</summary>
    internal static readonly (string Name, string Way, int MoneyMin, int MoneyMax)[] WaysAndPrices =
    [
        ("8格背包", "教堂学习", 200, 200), ("10格背包", "教堂学习", 300, 300), ("12格背包", "教堂学习", 400, 400),
        ("14格背包", "教堂学习", 500, 500), ("16格背包", "教堂学习", 700, 700), ("18格背包", "掉落配方", 800, 800),
        ("烤野猪肉", "掉落配方", 50, 300), ("蜂蜜面包", "掉落配方", 50, 300), ("菊花茶", "掉落配方", 50, 300), ("血肠", "掉落配方", 50, 300),
        ("香辣狼肉", "掉落配方", 50, 300), ("矮人烈酒", "掉落配方", 50, 300), ("烤鹌鹑", "掉落配方", 50, 300), ("冬鱿鱼", "掉落配方", 50, 300),
        ("符文银棒", "教堂学习", 10, 800000), ("符文金棒", "教堂学习", 10, 800000), ("符文真银棒", "教堂学习", 10, 800000),
        ("调解器", "教堂学习", 10, 800000), ("合金框架", "教堂学习", 10, 800000), ("火药粉", "教堂学习", 10, 800000),
        ("烟雾弹", "教堂学习", 10, 800000), ("能量晶源", "教堂学习", 10, 800000), ("T型手雷", "掉落配方", 10, 800000),
        ("O型炸弹", "掉落配方", 10, 800000), ("T型手雷改良版", "掉落配方", 10, 800000), ("O型炸弹改良版", "掉落配方", 10, 800000),
        ("贩卖机器人", "掉落配方", 10, 800000), ("战斗机器人", "掉落配方", 10, 800000), ("不稳定的激发器", "掉落配方", 10, 800000),
    ];

    /// <summary>The elixirs' grades: the "初级" and "中级" grades are learned for gold, the "高级" grade and the resistance elixirs drop.</summary>
    internal static readonly (string Name, string Way, int Money)[] Elixirs =
    [
        ("初级潜能药剂", "教堂学习", 100), ("中级潜能药剂", "教堂学习", 200), ("高级潜能药剂", "掉落配方", 300),
        ("初级魔血药剂", "教堂学习", 100), ("中级魔血药剂", "教堂学习", 200), ("高级魔血药剂", "掉落配方", 300),
        ("初级攻强药剂", "教堂学习", 100), ("中级攻强药剂", "教堂学习", 200), ("高级攻强药剂", "掉落配方", 300),
        ("初级法强药剂", "教堂学习", 100), ("中级法强药剂", "教堂学习", 200), ("高级法强药剂", "掉落配方", 300),
        ("初级防御药剂", "教堂学习", 100), ("中级防御药剂", "教堂学习", 200), ("高级防御药剂", "掉落配方", 300),
        ("火抗药剂", "掉落配方", 500), ("冰抗药剂", "掉落配方", 500), ("自然抗药剂", "掉落配方", 500), ("暗抗药剂", "掉落配方", 500),
        ("奥抗药剂", "掉落配方", 500),
    ];
}
