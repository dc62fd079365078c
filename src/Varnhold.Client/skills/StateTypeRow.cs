namespace Varnhold.Client;

/// <summary>What every state type knows: how many copies stack, its icons (value above 0 / otherwise) and its effect text.</summary>
public sealed record StateTypeRow(Skill.StateType Type, int Stack, string IconUp, string IconDown, string Effect);
