namespace Varnhold.Core.Tests.Store;

/// <summary>Holds the save id as text, which is not a save reference.</summary>
public class TextUIdRecord
{
    public long Id { get; set; }
    public string UId { get; set; }
}
