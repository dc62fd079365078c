namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The settings of the battle's item notices and rising texts, in full, as the battle was designed with them: how long
/// and how far a small and a large item notice rise, and a rising text's defaults (<see cref="GivenNoticeRowsTests"/>).
/// </summary>
internal static class GivenNoticeRows
{
    /// <summary>Constant, its value on the small notice, on the large one.</summary>
    internal static readonly (string Constant, float Small, float Large)[] Notices =
    [
        ("ANIMATION_DURATION", 1f, 1f),
        ("START_Y_OFFSET", -40f, -150f),
        ("MOVE_DISTANCE", 80f, 300f),
    ];

    /// <summary>Setting of a rising text, its default as written.</summary>
    internal static readonly (string Setting, string Default)[] RisingText =
    [
        ("_floatDistance", "80"),
        ("_baseDuration", "1"),
        ("_fadeStartRatio", "0.9"),
        ("_startOffset", "(0, -40, 0)"),
        ("_enableRandomOffset", "true"),
        ("_randomXRange", "40"),
        ("_randomYRange", "20"),
        ("_positionCurve", "ease-in-out from (0, 0) to (1, 1)"),
        ("_fadeCurve", "ease-in-out from (0, 1) to (1, 0)"),
    ];
}
