namespace Varnhold.Core.Store;

/// <summary>The outcome of <see cref="SaveFileCheck.Check"/>: the state, the file looked at and, when damaged, why.</summary>
public sealed class SaveFileReport
{
    public SaveFileState State { get; init; }

    public string Path { get; init; } = "";

    /// <summary>The database's own words for the damage (for the log, not for the player).</summary>
    public string Reason { get; init; } = "";

    public bool IsDamaged => State == SaveFileState.Damaged;
}
