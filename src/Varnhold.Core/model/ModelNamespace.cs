namespace Varnhold.Core.Model;

/// <summary>Anchor of the shared record namespace; the records themselves live one per file beside it.</summary>
internal static class ModelNamespace { }
