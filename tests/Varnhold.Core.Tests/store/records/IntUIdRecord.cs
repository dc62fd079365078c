namespace Varnhold.Core.Tests.Store;

/// <summary>Holds the save id in a narrower number.</summary>
public class IntUIdRecord
{
    public long Id { get; set; }
    public int UId { get; set; }
}
