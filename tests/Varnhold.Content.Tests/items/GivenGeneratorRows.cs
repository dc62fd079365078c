namespace Varnhold.Content.Tests.Items;

/// <summary>
/// The random equipment generator's tables the game was designed with, in full, as they were set down: the quality
/// bonus rolls, the main attribute weights, the sort pools, the elemental extension, the shield's extras, the weapon
/// slots, attack speeds and damage schools, and the type passives. They are the generator's own and stand exactly so
/// (<see cref="GivenGeneratorRowsTests"/>).
/// </summary>
internal static class GivenGeneratorRows
{
    /// <summary>The lowest roll of 1 to 1000 that earns the bonus, the bonus.</summary>
    internal static readonly (int From, int Bonus)[] QualityBonus =
    [
        (1000, 10),
        (997, 9),
        (985, 8),
        (950, 7),
        (900, 6),
        (800, 5),
        (650, 4),
        (450, 3),
        (250, 2),
        (100, 1),
        (1, 0),
    ];

    /// <summary>Sorts, types ("any": every type), the weighted main attributes in order.</summary>
    internal static readonly (string[] Sorts, string[] Types, (string Name, int Weight)[] Entries)[] MainAttribute =
    [
        (["武器"], ["剑"], [("攻强", 45), ("法强", 35), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加奥伤", 10), ("附加暗伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["匕首"], [("攻强", 50), ("法强", 30), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加奥伤", 10), ("附加暗伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["长柄"], [("攻强", 70), ("法强", 10), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加奥伤", 10), ("附加暗伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["锤"], [("攻强", 40), ("法强", 40), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加暗伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["弓"], [("攻强", 50), ("法强", 30), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加奥伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["法杖"], [("法强", 80), ("附加冰伤", 10), ("附加火伤", 10), ("附加奥伤", 10), ("附加暗伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["拳套"], [("攻强", 80), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加自然伤", 10)]),
        (["武器"], ["斧"], [("攻强", 80), ("附加物伤", 10)]),
        (["副手"], ["盾", "神像"], [("攻强", 20), ("法强", 20)]),
        (["副手"], ["箭袋", "短刃"], [("攻强", 30), ("法强", 10)]),
        (["副手"], ["圣契"], [("攻强", 10), ("法强", 30)]),
        (["副手"], ["魔杖", "魔典"], [("法强", 40)]),
        (["帽子", "护具", "靴子"], ["布甲"], [("法强", 60)]),
        (["帽子", "护具", "靴子"], ["皮甲", "锁甲"], [("攻强", 20), ("法强", 10)]),
        (["帽子", "护具", "靴子"], ["板甲"], [("攻强", 15), ("法强", 15)]),
        (["饰品", "马匹"], ["any"], [("攻强", 20), ("法强", 20), ("附加物伤", 10), ("附加冰伤", 10), ("附加火伤", 10), ("附加奥伤", 10), ("附加暗伤", 10), ("附加自然伤", 10)]),
    ];

    /// <summary>Sorts, the attribute pool for the rest of an item's attributes, in order.</summary>
    internal static readonly (string[] Sorts, string[] Pool)[] SortPools =
    [
        (["武器", "副手"], ["耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "精准等级", "法术穿透", "生命恢复", "法力恢复"]),
        (["帽子", "护具", "靴子"], ["耐力", "力量", "敏捷", "智力", "精神", "暴击等级", "急速等级", "防御等级", "闪避等级", "自然抗", "冰抗", "火抗", "奥抗", "暗抗", "生命恢复", "法力恢复"]),
        (["饰品"], ["耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "精准等级", "防御等级", "闪避等级", "法术穿透", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗", "生命恢复", "法力恢复"]),
        (["马匹"], ["耐力", "力量", "敏捷", "智力", "精神", "急速等级", "防御等级", "闪避等级", "命中等级", "暴击等级", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗", "生命恢复", "法力恢复"]),
    ];

    internal static readonly string[] ElementalExtension = ["冰伤", "火伤", "奥伤", "暗伤", "自然伤", "神圣伤"];

    internal static readonly string[] ShieldExtras = ["攻强", "法强", "防御等级", "自然抗", "冰抗", "火抗", "奥抗", "暗抗"];

    /// <summary>Type, the slots it draws from uniformly (a single slot: given without a draw).</summary>
    internal static readonly (string Type, int[] Slots)[] WeaponSlots =
    [
        ("弓", [1]), ("法杖", [1]), ("长柄", [1]), ("剑", [0, 1, 2, 3]), ("斧", [0, 1, 2]), ("锤", [0, 2, 3]), ("匕首", [0, 2, 3]), ("拳套", [0]),
    ];

    /// <summary>Type, the slowest attack speed (× 100) in slots 0 or 2, slot 1 and slot 3.</summary>
    internal static readonly (string Type, int Slot02, int Slot1, int Slot3)[] SpeedMax =
    [
        ("剑", 250, 290, 190),
        ("匕首", 220, 0, 180),
        ("斧", 260, 300, 0),
        ("锤", 255, 0, 195),
        ("拳套", 255, 0, 195),
        ("长柄", 0, 310, 0),
        ("弓", 0, 320, 0),
        ("法杖", 0, 300, 0),
    ];

    /// <summary>Type, the weighted damage schools in order.</summary>
    internal static readonly (string Type, (string School, int Weight)[] Entries)[] DamageSchools =
    [
        ("斧", [("物", 100)]),
        ("剑", [("物", 40), ("冰", 10), ("火", 10), ("奥", 10), ("暗", 10), ("自然", 10), ("神圣", 10)]),
        ("匕首", [("物", 60), ("暗", 20), ("自然", 20)]),
        ("长柄", [("物", 70), ("自然", 30)]),
        ("锤", [("物", 50), ("自然", 20), ("神圣", 30)]),
        ("法杖", [("冰", 20), ("火", 20), ("奥", 15), ("暗", 15), ("自然", 15), ("神圣", 15)]),
        ("弓", [("物", 50), ("冰", 10), ("火", 10), ("奥", 10), ("自然", 30)]),
        ("拳套", [("物", 96)]),
    ];

    /// <summary>Type, the passive every item of it carries first.</summary>
    internal static readonly (string Type, string Passive)[] TypePassives =
    [
        ("匕首", "武器·急速"),
        ("拳套", "武器·暴发"),
        ("斧", "武器·撕裂"),
        ("锤", "武器·震荡"),
        ("剑", "武器·增幅"),
        ("长柄", "武器·挥击"),
        ("法杖", "武器·灵感"),
        ("弓", "武器·远攻"),
        ("盾", "副手·御守"),
        ("魔杖", "副手·法强"),
        ("圣契", "副手·眷顾"),
        ("神像", "副手·拟态"),
        ("短刃", "副手·利刃"),
        ("箭袋", "副手·分裂"),
        ("魔典", "副手·魔典"),
    ];
}
