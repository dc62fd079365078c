namespace Varnhold.Core.Tests.Store;

/// <summary>A record without a key member; the database makes its key.</summary>
public class KeylessRecord
{
    public long UId { get; set; }
    public string Name { get; set; }
}
