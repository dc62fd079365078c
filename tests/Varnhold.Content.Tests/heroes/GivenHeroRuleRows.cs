namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The small tables of the hero rules as the game was designed with them, in full, as they were set down: each class's
/// own passives and talent trees, the monster drop bases and the race and kind lists of the drops, the playable
/// combinations, the syllables of random names, the item types each class may wear and the fifteen special followers.
/// They are the hero rules' own and stand exactly so (<see cref="GivenHeroRuleRowsTests"/>).
/// </summary>
internal static class GivenHeroRuleRows
{
    /// <summary>Class, the passives only it may carry, in list order.</summary>
    internal static readonly (string Class, string[] Skills)[] ClassUnique =
    [
        ("法师", ["火焰之印", "奥术之印", "寒冰之印"]),
        ("盗贼", ["速效毒药", "致命毒药"]),
        ("猎人", ["灵猴守护", "雄鹰守护", "猎豹守护"]),
        ("德鲁伊", ["猎豹形态", "巨熊形态", "枭兽形态", "树人形态"]),
        ("萨满", ["武器赋能·石化", "武器赋能·火舌", "武器赋能·冰封", "武器赋能·闪电"]),
        ("圣骑士", ["纯洁圣印", "公正圣印", "复仇圣印"]),
        ("牧师", ["暗影形态", "神圣形态"]),
        ("战士", ["防御姿态", "战斗姿态", "狂暴姿态"]),
        ("术士", ["携带恶魔", "毁灭重击", "痛苦加深"]),
    ];

    /// <summary>Class, its talent trees 1 to 3.</summary>
    internal static readonly (string Class, string[] Trees)[] TalentTrees =
    [
        ("战士", ["武器", "狂暴", "防护"]),
        ("法师", ["火焰", "奥术", "寒冰"]),
        ("牧师", ["戒律", "神圣", "暗影"]),
        ("盗贼", ["刺杀", "战斗", "敏锐"]),
        ("猎人", ["兽王", "射击", "生存"]),
        ("术士", ["恶魔", "毁灭", "痛苦"]),
        ("圣骑士", ["圣光", "防御", "惩戒"]),
        ("萨满", ["增强", "元素", "自然"]),
        ("德鲁伊", ["野性", "平衡", "恢复"]),
    ];

    /// <summary>Monster type, equipment count base, quality base.</summary>
    internal static readonly (int Type, int CountBase, int QualityBase)[] DropBases =
    [
        (0, 0, 8),
        (1, 5, 18),
        (2, 35, 28),
        (3, 40, 38),
        (4, 20, 48),
        (5, 70, 55),
    ];

    internal static readonly string[] ClothRaces = ["人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者", "食人魔", "萨特", "熊怪"];

    internal static readonly string[] MechanicalParts = ["保险丝", "齿轮", "螺栓", "调解器", "铜管"];

    /// <summary>Base model name, the essence it leaves.</summary>
    internal static readonly (string Model, string Essence)[] Essences =
    [
        ("水元素", "水之精华"), ("剧毒水元素", "水之精华"), ("火元素", "火焰精华"), ("熔岩元素", "火焰精华"),
        ("风元素", "空气精华"), ("土元素", "大地精华"), ("树人", "生命精华"), ("巨树", "生命精华"),
    ];

    internal const string UndeadEssence = "死灵精华";

    /// <summary>Lowest monster level, the tier's five gems, highest tier first.</summary>
    internal static readonly (int MinLevel, string[] Gems)[] GemTiers =
    [
        (61, ["闪耀橙色宝石", "闪耀红色宝石", "闪耀蓝色宝石", "闪耀绿色宝石", "闪耀紫色宝石"]),
        (50, ["高级橙色宝石", "高级红色宝石", "高级蓝色宝石", "高级绿色宝石", "高级紫色宝石"]),
        (35, ["中级橙色宝石", "中级红色宝石", "中级蓝色宝石", "中级绿色宝石", "中级紫色宝石"]),
        (20, ["初级橙色宝石", "初级红色宝石", "初级蓝色宝石", "初级绿色宝石", "初级紫色宝石"]),
    ];

    /// <summary>Race, its playable classes in list order.</summary>
    internal static readonly (string Race, string[] Classes)[] Playable =
    [
        ("人类", ["战士", "盗贼", "圣骑士", "法师", "术士", "牧师", "萨满"]),
        ("矮人", ["战士", "盗贼", "圣骑士", "猎人", "法师", "术士", "牧师", "萨满"]),
        ("侏儒", ["战士", "盗贼", "法师", "术士"]),
        ("暗夜精灵", ["战士", "盗贼", "德鲁伊", "牧师", "术士", "猎人"]),
        ("兽人", ["战士", "盗贼", "猎人", "法师", "术士", "牧师", "萨满"]),
        ("巨魔", ["战士", "盗贼", "猎人", "法师", "牧师", "术士", "萨满"]),
        ("被遗忘者", ["战士", "盗贼", "法师", "术士", "牧师"]),
        ("牛头人", ["战士", "猎人", "萨满", "德鲁伊"]),
    ];

    internal static readonly string[] FirstSyllables =
        ["艾", "贝", "凯", "德", "伊", "芬", "戈", "海", "伊", "乔", "卡", "洛", "莫", "纳", "奥", "派", "奎", "拉", "萨", "索", "乌", "瓦", "温", "夏", "约", "扎"];

    internal static readonly string[] MiddleSyllables =
        ["莉", "瑞", "瑟", "兰", "达", "拉", "玛", "塔", "维", "诺", "斯", "尔", "安", "克", "罗", "德", "莫", "萨", "伊", "卡"];

    internal static readonly string[] LastSyllables =
        ["娜", "尔", "斯", "恩", "拉", "德", "玛", "琳", "罗斯", "维尔", "洛斯", "达尔", "摩尔", "萨尔", "托斯", "尼斯", "加尔", "索尔", "瑞尔", "塔尔"];

    /// <summary>Class, the weapons and off-hand items, then the armour it may wear, in list order.</summary>
    internal static readonly (string Class, string[] Weapons, string[] Armour)[] ClassEquipment =
    [
        ("战士", ["剑", "匕首", "斧", "锤", "长柄", "法杖", "拳套", "盾", "短刃"], ["布甲", "皮甲", "锁甲", "板甲"]),
        ("圣骑士", ["剑", "锤", "长柄", "盾", "圣契"], ["布甲", "皮甲", "锁甲", "板甲"]),
        ("猎人", ["剑", "匕首", "斧", "长柄", "法杖", "弓", "拳套", "箭袋"], ["布甲", "皮甲", "锁甲"]),
        ("萨满", ["匕首", "斧", "锤", "法杖", "拳套", "盾", "魔杖", "魔典"], ["布甲", "皮甲", "锁甲"]),
        ("盗贼", ["剑", "匕首", "锤", "拳套", "短刃"], ["布甲", "皮甲"]),
        ("德鲁伊", ["匕首", "锤", "长柄", "法杖", "拳套", "神像"], ["布甲", "皮甲"]),
        ("牧师", ["剑", "锤", "法杖", "盾", "魔杖", "魔典"], ["布甲"]),
        ("法师", ["剑", "匕首", "法杖", "魔杖", "魔典"], ["布甲"]),
        ("术士", ["剑", "匕首", "法杖", "魔杖", "魔典"], ["布甲"]),
    ];

    /// <summary>Number, display name, template, portrait, active and passive strings, the one aptitude of all four.</summary>
    internal static readonly (int No, string Name, string Base, string Img, string ZhuDong, string BeiDong, float ZiZhi)[] SpecialFollowers =
    [
        (1, "艾维诺娅", "暗夜精灵猎人", "人型2865", "#奥术射击_2,#毒蛇钉刺_2,#瞄准射击_2", "#影遁_2,#契约加深_2,#越级召唤_2,#野猪跟随_2", 1.01f),
        (2, "沙卡·骨矛", "巨魔猎人", "人型12989", "#奥术射击_2,#毒蛇钉刺_2,#瞄准射击_2", "#残忍_2,#契约加深_2,#越级召唤_2,#野猪跟随_2", 1.01f),
        (3, "瑟琳娜", "人类牧师", "人型10549", "#治疗术_2,#真言术盾_2,#法力抽取_2", "#自利_2,#辉煌光环_2,#专注施法_2,#精打细算_2", 1.01f),
        (4, "玛瑞拉", "被遗忘者牧师", "人型4009", "#治疗术_2,#真言术盾_2,#法力抽取_2", "#无情_2,#辉煌光环_2,#专注施法_2,#精打细算_2", 1.01f),
        (5, "疯狂的格雷斯", "疯狂的格雷斯", "疯狂的格雷斯", "#投掷炸弹_6,#放置炸弹_6", "#爆破灵感_6,#组装炸弹_6,#辉煌光环_6,#专注施法_6,#弱点掌握_6", 1.1f),
        (6, "白雾", "白雾", "野兽雄狮", "#爪击_6,#撕咬_6,#飞扑_6", "#威风_6,#珍兽_6,#尖牙利爪_6,#掠食_6,#迅捷之爪_6", 1.1f),
        (7, "砰砰博士", "砰砰博士", "砰砰博士", "#投掷炸弹_6,#火球术_6,#放置炸弹_6", "#火焰执念_6,#跳跳爆弹_6,#砰砰爆弹_6,#精打细算_6,#专注施法_6", 1.1f),
        (8, "瑟兰妮", "瑟兰妮", "瑟兰妮", "#回春术_6,#草药恢复_6,#治疗之触_6", "#林精草果_6,#果香四溢_6,#迷雾光环_6,#专注施法_6,#纯净体质_6", 1.1f),
        (9, "莱拉尔·焰牙", "莱拉尔·焰牙", "莱拉尔·焰牙", "#爪击_6,#撕咬_6,#闪击_6", "#嗜血追击_6,#头狼_6,#暗影侵袭_6,#尖牙利爪_6,#镰爪_6", 1.1f),
        (10, "摧毁者埃摩戈", "摧毁者埃摩戈", "摧毁者埃摩戈", "#重击_6,#锤击_6,#冲撞_6", "#强者为尊_6,#茹毛饮血_6,#敲骨吸髓_6,#孤勇_6,#见血封喉_6", 1.1f),
        (11, "RG9527实践者", "RG9527实践者", "RG9527实践者", "#嘲讽_6,#盾击_6,#雷霆一击_6", "#氮气弹射_6,#干扰力场_6,#磁力转化_6,#伤害减免_6,#横冲直撞_6", 1.1f),
        (12, "新兵护卫", "人类战士", "人型5816", "#嘲讽_6,#重击_6,#劈砍_6", "#老兵油子_6,#生存渴望_6,#自利_6,#伤害减免_6,#信仰之跃_6", 1.1f),
        (13, "新兵护卫", "牛头人战士", "人型2096", "#嘲讽_6,#重击_6,劈砍_6", "#老兵油子_6,#生存渴望_6,#壮硕_6,#伤害减免_6,#信仰之跃_6", 1.1f),
        (14, "赎罪者卡伦", "赎罪者卡伦", "赎罪者卡伦", "#治疗术_6,#恢复_6,#真言术盾_6", "#洗清罪孽_6,#守御祷言_6,#传播恩典_6,#精打细算_6,#专注光环_6", 1.1f),
        (15, "库尔塔兹公爵", "库尔塔兹公爵", "库尔塔兹公爵", "#奉献_6,#神圣之盾_6,#圣光术_6", "#壁垒之盾_6,#神圣之跃_6,#赤诚奉献_6,#独自承担_6,#伤害减免_6", 1.1f),
    ];
}
