namespace Varnhold.Content;

/// <summary>
/// One passive's change to an active skill: the passive's name, the condition the skill (and its hero) must meet,
/// and the edits carried out in the order written. Both texts are read by the client's skill modifier engine;
/// an empty condition always holds, an empty effect changes nothing.
/// </summary>
public sealed record SkillModifierRow(string Passive, string When, string Effect);
