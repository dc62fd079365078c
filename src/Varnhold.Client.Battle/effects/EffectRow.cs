namespace Varnhold.Client;

/// <summary>A named effect and its handler, one line of a family's table.</summary>
public readonly record struct EffectRow(string Name, EffectHandler Run);
