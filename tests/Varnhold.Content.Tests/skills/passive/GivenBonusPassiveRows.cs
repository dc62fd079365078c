namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The attribute bonuses ("加成") and auras ("光环") the game was designed with, every entry in full, as they were set
/// down: they are the passive catalogue's own and stand exactly so, in their lists' order (<see cref="GivenPassiveRowsTests"/>).
/// Every bonus is a bonus passive whose copies add up; every aura is unique in the whole team.
/// </summary>
internal static class GivenBonusPassiveRows
{
    /// <summary>Name, value, step, description, in list order.</summary>
    internal static readonly (string Name, float Value, float Step, string Desc)[] Bonuses =
    [
        ("耐力增强", 1f, 0.5f, "自身基础耐力增加&点"),
        ("力量增强", 1f, 0.5f, "自身基础力量增加&点"),
        ("敏捷增强", 1f, 0.5f, "自身基础敏捷增加&点"),
        ("智力增强", 1f, 0.5f, "自身基础智力增加&点"),
        ("精神增强", 1f, 0.5f, "自身基础精神增加&点"),
        ("护甲增强", 4f, 1.2f, "自身的基础护甲提高&点"),
        ("冰抗增强", 1f, 0.5f, "自身的基础冰抗提高&点"),
        ("火抗增强", 1f, 0.5f, "自身的基础火抗提高&点"),
        ("奥抗增强", 1f, 0.5f, "自身的基础奥抗提高&点"),
        ("暗抗增强", 1f, 0.5f, "自身的基础暗抗提高&点"),
        ("自然抗增强", 1f, 0.5f, "自身的基础自然抗提高&点"),
        ("命中增强", 2f, 0f, "自身的物理命中和法术命中机率提高&%"),
        ("暴击增强", 2f, 0f, "自身的物理暴击和法术暴击机率提高&%"),
        ("闪避增强", 2f, 0f, "自身的闪避机率提高&%"),
        ("韧性增强", 1f, 0.3f, "自身的韧性提高&点"),
        ("速度增强", 5f, 1f, "自身移动速度提高&%"),
        ("怪力", 1f, 0.6f, "全局物理增伤提高&%"),
        ("伤害减免", 1f, 0.5f, "全局减伤提高&%"),
    ];

    /// <summary>Name, value, step, description, in list order.</summary>
    internal static readonly (string Name, float Value, float Step, string Desc)[] Auras =
    [
        ("邪恶光环", 5f, 3f, "每2秒为所有队友恢复&点生命"),
        ("辉煌光环", 2f, 1f, "每2秒为所有队友恢复&点法力"),
        ("专注光环", 5f, 1f, "所有队友读条被打断的概率降低&%"),
        ("荆棘光环", 5f, 1f, "所有队友反弹&%近战伤害"),
        ("复仇光环", 1f, 0.5f, "所有队友有&%机率对近战攻击发动反击"),
        ("强击光环", 10f, 5f, "所有队友的攻击强度提高&点"),
        ("迷雾光环", 1f, 0.1f, "所有队友的闪避几率提高&%"),
        ("凶暴光环", 1f, 0.1f, "所有队友的物理暴击和法术暴击几率提高&%"),
        ("迅捷光环", 2f, 0.5f, "所有队友的物理急速和法术急速提高&点"),
        ("精确光环", 1f, 0.1f, "所有队友的物理命中和法术命中几率提高&%"),
    ];
}
