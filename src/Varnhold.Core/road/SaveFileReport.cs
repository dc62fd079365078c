namespace Varnhold.Core.Road;

/// <summary>The outcome of <c>SaveFileCheck.Check</c>: the state, the file looked at and, when damaged, why.</summary>
public sealed class SaveFileReport
{
    public SaveFileState State { get; init; }

    public string Path { get; init; } = "";

    /// <summary>What is damaged and where (for the log, not for the player).</summary>
    public string Reason { get; init; } = "";

    /// <summary>For a sound file: its length once the log is written into it (its page count times the page size).</summary>
    public long ExpectedLength { get; init; }

    /// <summary>For a sound file: how many save slots it holds.</summary>
    public long SaveSlots { get; init; }

    /// <summary>For a sound file: how many documents each collection holds (by the collection's name).</summary>
    public IReadOnlyDictionary<string, long> Documents { get; init; }

    /// <summary>How the file stood against the digest kept beside it (none, one that is no digest, the same, or changed).</summary>
    public SaveFileDigestState Digest { get; init; }

    /// <summary>
    /// It no longer matches the digest written when the game left it closed. On its own this condemns nothing: a file
    /// whose structure reads back whole is still <see cref="SaveFileState.Sound"/> (the digest itself may be what changed).
    /// </summary>
    public bool ChangedAtRest => Digest == SaveFileDigestState.Differs;

    /// <summary>For a blocked file: what stands in the way and what to do, in the player's words.</summary>
    public string Problem { get; init; } = "";

    /// <summary>
    /// For a damaged or blocked file looked at for play: nothing can be written in its folder (read-only, or a read-only
    /// disk), so neither a backup can be put in its place nor the file moved aside there.
    /// </summary>
    public bool FolderReadOnly { get; set; }

    public bool IsDamaged => State == SaveFileState.Damaged;

    public bool IsBlocked => State == SaveFileState.Blocked;

    /// <summary>A newer version of the game wrote the file: it is neither damaged nor to be replaced, only not for this version.</summary>
    public bool IsNewer => State == SaveFileState.Newer;
}
