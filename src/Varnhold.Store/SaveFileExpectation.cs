namespace Varnhold.Store;

/// <summary>What a page must be because a list of the file points at it: its page type and owner (or none), and who points.</summary>
internal sealed class SaveFileExpectation
{
    public byte Type { get; init; }
    public uint Owner { get; init; }
    public string What { get; init; } = "";
}
