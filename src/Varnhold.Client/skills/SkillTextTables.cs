namespace Varnhold.Client;

/// <summary>Colours of skill texts by passive type, and the state weights of an active skill's score.</summary>
public static class SkillTextTables
{
    public static readonly (string SType, string Color)[] TypeColors =
    [
        ("加成", "#003D79"), ("战斗", "#930000"), ("特殊", "#921AFF"), ("光环", "#820041"), ("种族", "#743A3A"),
        ("模型特色", "#CD1076"), ("技能升阶", "#005757"), ("技能辅助", "#005757"), ("装备专属", "#842B00"),
        ("装备通用", "#842B00"), ("装备套装", "#006000"), ("装备特殊", "#743A3A"), ("宝石技能", "#FF4500"),
        ("宝石组合", "#FF4500"), ("专业", "#6F00D2"), ("职业", "#613030"), ("装备附魔", "#D200D2"), ("变异", "#D200D2"),
        ("副本要素", "#750000"), ("职业特色", "#5E005E"), ("天赋技能", "#005757"), ("地精寻宝器", "#005757"),
        ("派遣", "#750075"), ("邪能污染", "#003E3E"), ("技能专精", "#D9006C"),
    ];

    /// <summary>Passive types whose type label is not shown.</summary>
    public static readonly string[] HiddenTypes = ["技能升阶", "装备通用", "装备套装", "装备特殊"];

    /// <summary>Weight of a state in a skill's score, by state type value.</summary>
    public static readonly (float Weight, int[] Types)[] StateWeights =
    [
        (1.5f, [37, 42, 43]),
        (2f, [9]),
        (2.5f, [2]),
        (3f, [6, 7, 11, 13, 14, 15, 16, 40]),
        (3.5f, [0, 8, 20, 21, 39]),
        (4f, [3, 4, 5, 10, 12, 17, 18, 19, 27]),
        (4.5f, [34, 35, 36]),
        (5f, [28, 41]),
        (5.5f, [1, 22, 23, 24]),
        (7f, [29, 30, 31, 32, 33]),
        (8f, [25, 26, 38]),
    ];
}
