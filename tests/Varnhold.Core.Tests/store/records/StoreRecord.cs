namespace Varnhold.Core.Tests.Store;

/// <summary>A per-save record with the member kinds services store.</summary>
public class StoreRecord
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string Name { get; set; }
    public int Level { get; set; }
    public bool Active { get; set; }
    public StoreKind Kind { get; set; }
    public float Power { get; set; }
    public DateTime When { get; set; }
    public List<string> Tags { get; set; }
}
