namespace Varnhold.Client;

/// <summary>One named effect: reads the phase's inputs from the context, changes units and appends to its log.</summary>
public delegate void EffectHandler(EffectContext c);
