using LiteDB;

namespace Varnhold.Core.Tests.Store;

/// <summary>One record per save, keyed by the save id (as the legion record is).</summary>
public class SaveKeyedRecord
{
    [BsonId]
    public long UId { get; set; }
    public string Name { get; set; }
}
