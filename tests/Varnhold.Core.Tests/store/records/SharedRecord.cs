namespace Varnhold.Core.Tests.Store;

/// <summary>A record all saves share: no "UId".</summary>
public class SharedRecord
{
    public long Id { get; set; }
    public string Name { get; set; }
}
