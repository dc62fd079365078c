namespace Varnhold.Store;

/// <summary>A collection as the database file's header lists it: its name and the page number of its collection page.</summary>
internal sealed class SaveFileListedCollection
{
    public string Name { get; init; } = "";
    public uint Page { get; init; }
}
