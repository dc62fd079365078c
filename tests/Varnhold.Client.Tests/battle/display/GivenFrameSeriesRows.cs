namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The frame series of a unit's effects, in full, as the battle was designed with them: the series, the first and last
/// index of its eight frames in the scene's sprite list, and the effect that plays it (<see cref="GivenFrameSeriesRowsTests"/>).
/// </summary>
internal static class GivenFrameSeriesRows
{
    /// <summary>Series, first index, last index, used by.</summary>
    internal static readonly (string Series, int From, int To, string UsedBy)[] Series =
    [
        ("border A", 17, 24, "border loop, type 0"),
        ("border B", 25, 32, "border loop, any other type"),
        ("circle", 33, 40, "circle loop"),
        ("explosion", 41, 48, "explosion"),
        ("blood", 49, 56, "blood"),
    ];
}
