namespace Varnhold.Core;

/// <summary>
/// Which save slot the client has entered. The client's save cache sets <see cref="CurrentUId"/> when the
/// player enters a slot and clears it on leaving; per-save files and the error log follow it (0 = no save).
/// </summary>
public static class SaveContext
{
    private static long _currentUId;

    public static long CurrentUId
    {
        get => Interlocked.Read(ref _currentUId);
        set => Interlocked.Exchange(ref _currentUId, value);
    }

    /// <summary>Set by the game's start-up (ClientStartup): forgets the current save's caches (run before the game closes).</summary>
    public static Action ClearClientData { get; internal set; }
}
