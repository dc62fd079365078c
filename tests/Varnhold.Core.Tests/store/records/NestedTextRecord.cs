namespace Varnhold.Core.Tests.Store;

/// <summary>A record holding another record and a map of texts.</summary>
public class NestedTextRecord
{
    public long Id { get; set; }
    public DefaultTextRecord Inner { get; set; }
    public Dictionary<string, string> Notes { get; set; }
}
