namespace Varnhold.Content;

/// <summary>
/// The nine classes in the client's order. Columns: class; aptitude factors; native elements (冰, 火, 奥, 暗, 自然, 神圣);
/// toughness, strength, agility, intellect, spirit, armour and resistance factors; physical damage factor;
/// extra health, extra mana, physical crit, spell crit and dodge added; movement factor.
/// </summary>
internal static class HeroClassCorrectionTable
{
    /// <summary>Element keys in the order of the native columns and of the correction's fill step.</summary>
    internal static readonly string[] Elements = ["冰", "火", "奥", "暗", "自然", "神圣"];

    internal static readonly HeroClassCorrectionRow[] Rows =
    [
        new("战士", [1.06f, 1.02f, 1f, 1.06f], [0f, 0f, 0f, 0f, 0f, 0f], 1.05f, 1.06f, 1f, 0.95f, 0.95f, 1.15f, 1.08f, 1.05f, 8, 0, 1, 0, 0, 0.99f),
        new("法师", [0.95f, 1.03f, 1.06f, 0.95f], [1.11f, 1.12f, 1.1f, 0f, 0f, 0f], 0.95f, 0.95f, 0.96f, 1.06f, 1.04f, 0.9f, 1.05f, 0.9f, 0, 0, 0, 4, 0, 1.08f),
        new("盗贼", [1.02f, 1.06f, 1.04f, 1f], [0f, 0f, 0f, 0f, 0.98f, 0f], 1.01f, 1f, 1.06f, 0.98f, 0.96f, 1f, 1f, 1.12f, 0, 0, 4, 0, 3, 0.9f),
        new("术士", [0.98f, 1.01f, 1.04f, 0.95f], [0f, 1.08f, 0f, 1.12f, 0f, 0f], 0.99f, 0.96f, 0.95f, 1.04f, 1.02f, 0.92f, 0.98f, 0.9f, 3, 1, 0, 2, 0, 1.07f),
        new("牧师", [0.96f, 1f, 0.98f, 0.97f], [0f, 0f, 0f, 1.1f, 0f, 1.11f], 0.98f, 0.96f, 0.97f, 1.03f, 1.06f, 0.93f, 1f, 0.9f, 0, 8, 0, 1, 0, 1.07f),
        new("猎人", [1.02f, 1.04f, 1.03f, 1.02f], [0f, 0.98f, 0.99f, 0f, 1.01f, 0f], 1.01f, 0.99f, 1.04f, 0.98f, 0.99f, 1f, 0.97f, 1.06f, 0, 2, 3, 0, 0, 0.98f),
        new("圣骑士", [1.04f, 0.95f, 0.96f, 1.06f], [0f, 0f, 0f, 0f, 0f, 1.08f], 1.02f, 1.02f, 0.96f, 1.01f, 1.02f, 1.1f, 1.1f, 1f, 0, 6, 0, 3, 0, 1.03f),
        new("德鲁伊", [1f, 1f, 1f, 1f], [0f, 0f, 1.08f, 0f, 1.1f, 0f], 1f, 1f, 1f, 1f, 1f, 1f, 1.02f, 0.9f, 0, 2, 0, 0, 0, 1.01f),
        new("萨满", [1.02f, 1.03f, 1.02f, 1f], [1.04f, 1.06f, 0f, 0f, 1.1f, 0f], 1.01f, 1f, 0.97f, 1.02f, 1.01f, 1.01f, 1.01f, 1f, 0, 5, 1, 1, 0, 1.01f),
    ];

    private static readonly Dictionary<string, HeroClassCorrectionRow> ByClass = Rows.ToDictionary(r => r.ZhiYe, StringComparer.Ordinal);

    internal static HeroClassCorrectionRow Find(string zhiYe) =>
        zhiYe != null && ByClass.TryGetValue(zhiYe, out var row) ? row : null;
}
