namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The equipment service's fixed tables the game was designed with, in full, as they were set down: the standard-issue
/// families of each class and the fallback attribute names by sort, the seven named unique pieces, the materials and
/// chances of dismantling, and the most sockets by sort and level. They are the item tables' own and stand exactly so
/// (<see cref="GivenEquipmentRuleRowsTests"/>).
/// </summary>
internal static class GivenEquipmentRuleRows
{
    /// <summary>Classes, the five template families of their standard-issue set, in order.</summary>
    internal static readonly (string[] Classes, string[] Families)[] StandardIssue =
    [
        (["法师", "牧师", "术士"], ["制式法杖", "制式布甲", "制式布帽", "制式布鞋", "制式饰品"]),
        (["盗贼"], ["制式匕首", "制式皮甲", "制式皮帽", "制式皮靴", "制式饰品"]),
        (["德鲁伊"], ["制式长柄", "制式皮甲", "制式皮帽", "制式皮靴", "制式饰品"]),
        (["猎人"], ["制式长弓", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
        (["萨满"], ["制式战锤", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
        (["圣骑士"], ["制式长剑", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
        (["战士"], ["制式战斧", "制式锁甲", "制式环帽", "制式链靴", "制式饰品"]),
    ];

    /// <summary>Sorts, the attribute names a prefix's list falls back on (the accessory list ends with an empty name).</summary>
    internal static readonly (string[] Sorts, string[] Names)[] FallbackAttributes =
    [
        (["武器", "副手"], ["耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "精准等级", "法术穿透"]),
        (["护具", "帽子", "靴子"], ["耐力", "力量", "敏捷", "智力", "精神", "暴击等级", "急速等级", "防御等级", "闪避等级", "自然抗", "冰抗", "火抗", "奥抗", "暗抗"]),
        (["马匹"], ["耐力", "力量", "敏捷", "智力", "精神", "急速等级", "防御等级", "闪避等级", "命中等级", "暴击等级", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗"]),
        (["饰品"], ["耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "精准等级", "防御等级", "闪避等级", "法术穿透", "格挡概率", "格挡值", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗", ""]),
    ];

    /// <summary>Name, sort, type ("": any), affix text, icon, attribute text, weapon text ("": none).</summary>
    internal static readonly (string Name, string Sort, string Type, string CiZhui, string Img, string ShuXing, string WuQi)[] Uniques =
    [
        ("驯兽师勋章", "饰品", "", "#深度绑定,召唤生命增幅,召唤攻击增幅,召唤速度增幅,失血增幅", "INV_Jewelry_Amulet_03", "耐力,敏捷,命中等级,暴击等级", ""),
        ("烈焰之击", "武器", "长柄", "#火焰之魔,攻击燃烧,火伤增幅,击杀恢复生命,失血增幅", "INV_Spear_10", "力量,火抗,附加火伤", "1_2.5_火"),
        ("烈焰之盾", "副手", "盾", "#红莲业火,增益延长,失血衰减,失血增幅,被攻击释放·[献祭]", "INV_Shield_05", "护甲,格挡概率,格挡值,火抗", ""),
        ("提尔的救赎", "饰品", "", "#救赎之光,治疗增幅,增益延长,控制衰减,失血衰减", "INV_Jewelry_Necklace_31", "智力,精神,法力恢复,暗抗", ""),
        ("恶鬼法杖", "武器", "法杖", "#无情折磨,攻击腐蚀,召唤攻击增幅,暗伤增幅,失血增幅", "INV_Staff_37", "智力,命中等级,法强", "1_3.1_暗"),
        ("审判印记", "饰品", "", "#惩戒之痕,战斗类被动+1,增益延长,控制衰减,攻击释放·[审判]", "INV_Qiraj_JewelBlessed", "力量,精神,命中等级,暴击等级", ""),
        ("恶魔之链", "饰品", "", "#深渊之链,召唤生命增幅,召唤攻击增幅,召唤速度增幅,增益延长", "INV_Jewelry_Necklace_30Naxxramas", "耐力,智力,火抗,暗抗", ""),
    ];

    /// <summary>Lowest level of the band, its dust, essence, shard and crystal (null: none).</summary>
    internal static readonly (int FromLevel, string Dust, string Essence, string Shard, string Crystal)[] DismantleBands =
    [
        (60, "幻影之尘", "不灭精华", "魔光碎片", "连结水晶"),
        (50, "幻影之尘", "不灭精华", "魔光碎片", null),
        (40, "梦境之尘", "秘法精华", "强光碎片", null),
        (30, "幻象之尘", "星界精华", "闪光碎片", null),
        (15, "灵魂之尘", "魔法精华", "微光碎片", null),
        (int.MinValue, "奇异之尘", null, null, null),
    ];

    /// <summary>Quality, the chances in percent (weapon / other sort) of crystal, shard and essence, and of dust.</summary>
    internal static readonly (int PinZhi, (int Weapon, int Other) Crystal, (int Weapon, int Other) Shard, (int Weapon, int Other) Essence, int Dust)[] DismantleChances =
    [
        (2, (0, 0), (0, 0), (30, 20), 100),
        (3, (0, 0), (30, 20), (100, 100), 50),
        (4, (30, 20), (100, 100), (50, 50), 0),
    ];

    internal const int AlwaysDustUpTo = 14;

    /// <summary>Lowest level of the band, the most sockets of a weapon, a hat, an armour and boots.</summary>
    internal static readonly (int FromLevel, int[] Max)[] Sockets =
    [
        (int.MinValue, [0, 0, 0, 0]),
        (20, [2, 0, 1, 0]),
        (30, [3, 1, 2, 0]),
        (40, [4, 2, 3, 1]),
        (50, [5, 3, 4, 2]),
        (60, [6, 4, 5, 3]),
    ];
}
