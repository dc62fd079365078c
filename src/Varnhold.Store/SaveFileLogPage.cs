namespace Varnhold.Store;

/// <summary>A page copy in the database's log: the page it replaces and where in the log it lies.</summary>
internal sealed class SaveFileLogPage
{
    public uint Page { get; init; }
    public long At { get; init; }
}
