namespace Varnhold.Client.Heroes;

/// <summary>One effect of a named passive on the current (<c>Current</c> true) or extra attributes.</summary>
public sealed record NamedPassiveBonusRow(string Name, bool Current, StatField Field, BonusMode Mode, float Amount = 0f);
