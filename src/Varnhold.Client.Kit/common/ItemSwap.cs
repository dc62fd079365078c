namespace Varnhold.Client;

/// <summary>A drag reporter for list items.</summary>
public sealed class ItemSwap : DragReporter { }
