namespace Varnhold.Client;

/// <summary>A drag reporter for the battle line-up.</summary>
public sealed class ItemSwap_fire : DragReporter { }
