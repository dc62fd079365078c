namespace Varnhold.Content;

/// <summary>
/// The named unique ("暗金") pieces built to the level of the hero who gets them: sort, type ("" = any type of the
/// sort), affix text (signature affix marked "#" first), icon, attribute names and weapon text.
/// </summary>
internal static class AnJinTable
{
    internal static readonly (string Name, string Sort, string Type, string CiZhui, string Img, string ShuXing, string WuQi)[] Rows =
    [
        ("驯兽师勋章", "饰品", "", "#深度绑定,召唤生命增幅,召唤攻击增幅,召唤速度增幅,失血增幅", "INV_Jewelry_Amulet_03", "耐力,敏捷,命中等级,暴击等级", ""),
        ("烈焰之击", "武器", "长柄", "#火焰之魔,攻击燃烧,火伤增幅,击杀恢复生命,失血增幅", "INV_Spear_10", "力量,火抗,附加火伤", "1_2.5_火"),
        ("烈焰之盾", "副手", "盾", "#红莲业火,增益延长,失血衰减,失血增幅,被攻击释放·[献祭]", "INV_Shield_05", "护甲,格挡概率,格挡值,火抗", ""),
        ("提尔的救赎", "饰品", "", "#救赎之光,治疗增幅,增益延长,控制衰减,失血衰减", "INV_Jewelry_Necklace_31", "智力,精神,法力恢复,暗抗", ""),
        ("恶鬼法杖", "武器", "法杖", "#无情折磨,攻击腐蚀,召唤攻击增幅,暗伤增幅,失血增幅", "INV_Staff_37", "智力,命中等级,法强", "1_3.1_暗"),
        ("审判印记", "饰品", "", "#惩戒之痕,战斗类被动+1,增益延长,控制衰减,攻击释放·[审判]", "INV_Qiraj_JewelBlessed", "力量,精神,命中等级,暴击等级", ""),
        ("恶魔之链", "饰品", "", "#深渊之链,召唤生命增幅,召唤攻击增幅,召唤速度增幅,增益延长", "INV_Jewelry_Necklace_30Naxxramas", "耐力,智力,火抗,暗抗", ""),
    ];

    /// <summary>Signature passives of elite beasts' mounts, by text in the beast's template name, tested in this order.</summary>
    internal static readonly (string NameHolds, string Passive)[] MountSignatures =
    [
        ("虎精英", "步调协同"),
        ("迅猛龙精英", "凶威慑人"),
    ];
}
