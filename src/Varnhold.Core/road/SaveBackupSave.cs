namespace Varnhold.Core.Road;

/// <summary>One save a backup holds: its slot's id and creation time, and its main character's name and level when it has one.</summary>
public sealed class SaveBackupSave
{
    public long Id { get; init; }
    public DateTime Created { get; init; }

    /// <summary>The main character's name; null before one was created.</summary>
    public string MainCharacter { get; init; }

    public int Level { get; init; }
}
