namespace Varnhold.Store;

/// <summary>Anchor of the database and request-road namespace.</summary>
internal static class StoreNamespace { }
