namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The phases of the flag that marks a picked cell, in full, as the battle was designed with them: the phase, its
/// duration in seconds (0 for a phase's ending) and what each step sets, with p the phase's progress and t its elapsed
/// time; heights are in the anchored frame, growing upwards (<see cref="GivenFlagPhaseRowsTests"/>).
/// </summary>
internal static class GivenFlagPhaseRows
{
    /// <summary>Phase, duration, per step.</summary>
    internal static readonly (string Phase, float Duration, string PerStep)[] Phases =
    [
        ("drop", 0.1f, "anchored position (originalPos.x, originalPos.y + 30 − 30p); scale 0.8 + 0.2p; alpha p"),
        ("(end of drop)", 0f, "position originalPos, scale 1, alpha 1"),
        ("swell", 0.12f, "scale 1 + 0.1p"),
        ("wobble", 0.4f, "scale 1.1 − 0.1p; rotation sin(4π·t/0.4) × 10 × (1 − p)"),
        ("(end of wobble)", 0f, "scale 1, no rotation; then wait 0.5 s of game time"),
        ("fade", 0.3f, "alpha 1 − p; scale 1 − 0.3p"),
        ("(end of fade)", 0f, "the flag object returns to the pool"),
    ];
}
