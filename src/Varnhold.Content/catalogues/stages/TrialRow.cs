namespace Varnhold.Content;

/// <summary>The monsters of the four recruit trials of one home region; trial 4 holds a grade-1 and a grade-2 group.</summary>
public readonly record struct TrialRow(string QuYu, string One, string Two, string Three, string FourLow, string FourHigh);
