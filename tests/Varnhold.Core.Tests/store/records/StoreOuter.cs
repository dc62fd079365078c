namespace Varnhold.Core.Tests.Store;

/// <summary>Holds a nested record class, stored under its own name.</summary>
public class StoreOuter
{
    public class InnerSet
    {
        public long Id { get; set; }
        public long UId { get; set; }
    }
}
