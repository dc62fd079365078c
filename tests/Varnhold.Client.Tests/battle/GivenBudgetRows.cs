namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The rating budget's constants, the fields a battle unit keeps for it and the class-wide settings of a battle unit,
/// in full, as the unit was designed with them (<see cref="GivenBudgetRowsTests"/>).
/// </summary>
internal static class GivenBudgetRows
{
    /// <summary>Constant, value.</summary>
    internal static readonly (string Name, float Value)[] Constants =
    [
        ("YS_W_MINGZHONG", 1f),
        ("YS_W_BAOJI", 1.43f),
        ("YS_W_JINGZHUN", 0.3f),
        ("YS_W_SHANBI", 1.23f),
        ("YS_W_GEDANG", 0.22f),
        ("YS_B", 201.565f),
        ("YS_K", 1f),
        ("YS_SCALE_MIN", 0.8f),
    ];

    /// <summary>Field of a unit, its type, its value when the unit is made (null: none given).</summary>
    internal static readonly (string Name, Type Type, object Made)[] Fields =
    [
        ("ys_hasSnapshot", typeof(bool), false),
        ("ys_inCapture", typeof(bool), false),
        ("ys_mz", typeof(int), null),
        ("ys_bj", typeof(int), null),
        ("ys_jz", typeof(int), null),
        ("ys_sb", typeof(int), null),
        ("ys_gd", typeof(int), null),
        ("ys_S", typeof(float), -1f),
        ("ys_frame", typeof(int), -1),
        ("ys_scale", typeof(float), 1f),
    ];

    /// <summary>Class-wide setting, its type, its value.</summary>
    internal static readonly (string Name, Type Type, object Value)[] Settings =
    [
        ("NaturalUnitTypes", typeof(List<string>), new[] { "树人", "巨树", "花妖" }),
        ("StateIdentityDedupEnabled", typeof(bool), true),
        ("ZQ_STATE_MUL", typeof(float[]), new[] { 1f, 0.5f, 0.25f, 0.05f, 0f }),
        ("ZhanQianCollectEnabled", typeof(bool), false),
        ("ZhanQianClampEnabled", typeof(bool), false),
    ];
}
