namespace Varnhold.Content;

/// <summary>
/// A rare group that may join the last stage of a dungeon: r = roll 1 to 100, the group joins when r ≤ the
/// per-step chance × difficulty step.
/// </summary>
internal readonly record struct FuBenChanceGroupRow(
    string FuBen, int ChancePerStep, string GuaiWuStr, int Level, int PinZhi, int Count, float JiaCheng, int Type);
