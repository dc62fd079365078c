namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The class corrections the game was designed with, all nine classes in full, as they were set down: the aptitude
/// factors, the native element damage factors and the class attributes. They are the correction table's own and stand
/// exactly so (<see cref="GivenHeroTemplateRowsTests"/>).
/// </summary>
internal static class GivenClassCorrectionRows
{
    /// <summary>Class, aptitude factors by kind (health, speed, attack, defence).</summary>
    internal static readonly (string Class, float[] Factors)[] Aptitudes =
    [
        ("战士", [1.06f, 1.02f, 1f, 1.06f]),
        ("法师", [0.95f, 1.03f, 1.06f, 0.95f]),
        ("盗贼", [1.02f, 1.06f, 1.04f, 1f]),
        ("术士", [0.98f, 1.01f, 1.04f, 0.95f]),
        ("牧师", [0.96f, 1f, 0.98f, 0.97f]),
        ("猎人", [1.02f, 1.04f, 1.03f, 1.02f]),
        ("圣骑士", [1.04f, 0.95f, 0.96f, 1.06f]),
        ("德鲁伊", [1f, 1f, 1f, 1f]),
        ("萨满", [1.02f, 1.03f, 1.02f, 1f]),
    ];

    /// <summary>The elements of the native factors, in order.</summary>
    internal static readonly string[] Elements = ["冰", "火", "奥", "暗", "自然", "神圣"];

    /// <summary>Class, native damage factor by element.</summary>
    internal static readonly (string Class, float[] Factors)[] Natives =
    [
        ("战士", [0f, 0f, 0f, 0f, 0f, 0f]),
        ("法师", [1.11f, 1.12f, 1.1f, 0f, 0f, 0f]),
        ("盗贼", [0f, 0f, 0f, 0f, 0.98f, 0f]),
        ("术士", [0f, 1.08f, 0f, 1.12f, 0f, 0f]),
        ("牧师", [0f, 0f, 0f, 1.1f, 0f, 1.11f]),
        ("猎人", [0f, 0.98f, 0.99f, 0f, 1.01f, 0f]),
        ("圣骑士", [0f, 0f, 0f, 0f, 0f, 1.08f]),
        ("德鲁伊", [0f, 0f, 1.08f, 0f, 1.1f, 0f]),
        ("萨满", [1.04f, 1.06f, 0f, 0f, 1.1f, 0f]),
    ];

    /// <summary>
    /// Class, the factors of toughness, strength, agility, intellect, spirit, armour and every resistance, the physical
    /// damage factor it sets, the additions (field and amount), the movement factor.
    /// </summary>
    internal static readonly (string Class, float RenXing, float LiLiang, float MinJie, float ZhiLi, float JingShen, float HuJia, float Fang, float GongWu, (string Field, int Add)[] Adds, float Move)[] Attributes =
    [
        ("战士", 1.05f, 1.06f, 1f, 0.95f, 0.95f, 1.15f, 1.08f, 1.05f, [("HXue_add", 8), ("HBaoJi_wu", 1)], 0.99f),
        ("法师", 0.95f, 0.95f, 0.96f, 1.06f, 1.04f, 0.9f, 1.05f, 0.9f, [("HBaoJi_fa", 4)], 1.08f),
        ("盗贼", 1.01f, 1f, 1.06f, 0.98f, 0.96f, 1f, 1f, 1.12f, [("HShanBi", 3), ("HBaoJi_wu", 4)], 0.9f),
        ("术士", 0.99f, 0.96f, 0.95f, 1.04f, 1.02f, 0.92f, 0.98f, 0.9f, [("HXue_add", 3), ("HLan_add", 1), ("HBaoJi_fa", 2)], 1.07f),
        ("牧师", 0.98f, 0.96f, 0.97f, 1.03f, 1.06f, 0.93f, 1f, 0.9f, [("HLan_add", 8), ("HBaoJi_fa", 1)], 1.07f),
        ("猎人", 1.01f, 0.99f, 1.04f, 0.98f, 0.99f, 1f, 0.97f, 1.06f, [("HLan_add", 2), ("HBaoJi_wu", 3)], 0.98f),
        ("圣骑士", 1.02f, 1.02f, 0.96f, 1.01f, 1.02f, 1.1f, 1.1f, 1f, [("HLan_add", 6), ("HBaoJi_fa", 3)], 1.03f),
        ("德鲁伊", 1f, 1f, 1f, 1f, 1f, 1f, 1.02f, 0.9f, [("HLan_add", 2)], 1.01f),
        ("萨满", 1.01f, 1f, 0.97f, 1.02f, 1.01f, 1.01f, 1.01f, 1f, [("HLan_add", 5), ("HBaoJi_wu", 1), ("HBaoJi_fa", 1)], 1.01f),
    ];
}
