namespace Varnhold.Store;

/// <summary>
/// Where a test makes the disk refuse one of the store's own steps as a full disk refuses it: the hook is asked
/// with the step's name and gives the error the disk would raise there, or null to let the step run. A refused step
/// leaves the database as the disk's error leaves it (a commit or a rollback not done, the transaction still open); a
/// hook may first do what the disk took of the step before it refused (part of the log's copy into the file).
/// Never set in play.
/// </summary>
internal static class StoreWriteFaults
{
    /// <summary>The outermost commit of a transaction of the layer.</summary>
    public const string Commit = "commit";

    /// <summary>Rolling back a transaction (of the layer, or of the opening's mending).</summary>
    public const string Rollback = "rollback";

    /// <summary>The opening's mending of older records, before it commits.</summary>
    public const string Mend = "mend";

    /// <summary>Writing the log's pages into the file as the database closes.</summary>
    public const string Checkpoint = "checkpoint";

    /// <summary>Writing the log's pages into the file right after a write that took the log past the net.</summary>
    public const string CopyAfterWrite = "copy after write";

    /// <summary>Writing the log's pages into the file after the opening's readying.</summary>
    public const string CopyAfterReadying = "copy after readying";

    /// <summary>Writing the log's pages into the file aside, in play.</summary>
    public const string CopyAside = "copy aside";

    /// <summary>Writing the log's pages into the file before the file is copied among the backups.</summary>
    public const string CopyForBackup = "copy for backup";

    internal static volatile Func<string, Exception> At;

    internal static void Raise(string step)
    {
        var hook = At;
        if (hook?.Invoke(step) is { } refusal) throw refusal;
    }
}
