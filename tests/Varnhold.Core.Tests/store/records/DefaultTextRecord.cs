namespace Varnhold.Core.Tests.Store;

/// <summary>A record whose constructor gives a text a value of its own.</summary>
public class DefaultTextRecord
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string Text { get; set; } = "未发现";
}
