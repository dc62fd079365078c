namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// One row of an on-hit effect table as the battle was designed with it, told for the <see cref="EffectScene"/>
/// field: the key; its chance ("" none, "V" the row's value against a roll of 1 to 100, "≤N" a roll of N or less);
/// the internal cooldown it starts under its key (0 none); the floating text the attacker shows ("" none); what the
/// scene needs first (<see cref="GivenHitRowRunner"/> reads the words); the value V; the log it appends to a 40-point
/// hit ({T}, {N}, {S}, {F} the units' names); and what it changes, as <see cref="HitProbe"/> writes it.
/// </summary>
public sealed record GivenHitRow(string Key, string Chance, float Cooldown, string Text, string Setup, float V, string Log, string Effect);

/// <summary>A kept difference from a given row: the row, the field, the given value as the check writes it, the value kept and the fault a player meets with the given one.</summary>
public sealed record GivenHitDeparture(string Row, string Field, string Given, string Kept, string Fault);
