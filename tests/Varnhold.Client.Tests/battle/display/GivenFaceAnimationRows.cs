namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The operations of a portrait's attack pulse, in full, as the battle was designed with them: each operation and
/// what it does, in the words the check reads back from a pulse driven through it (<see cref="GivenFaceAnimationRowsTests"/>).
/// </summary>
internal static class GivenFaceAnimationRows
{
    /// <summary>Operation, effect.</summary>
    internal static readonly (string Operation, string Effect)[] Operations =
    [
        ("PlayScaleAnimation", "pulses from idle, ignored while pulsing, restarted when forced"),
        ("Play_FangDaDongHua", "pulses from idle, ignored while pulsing"),
        ("StopScaleAnimation", "with completion: completed once, scale 1; without: not completed, scale 1 at once"),
        ("ResetScale", "completed once, scale 1, idle"),
        ("SetAnimationParameters", "stops with completion, factor at least 1, durations at least 0.01"),
        ("IsPlayingAnimation", "true while pulsing, false when idle"),
        ("CleanupAnimations", "sequence killed and forgotten"),
        ("subscribe and unsubscribe", "callbacks added and removed"),
    ];
}
