namespace Varnhold.Core.Road;

/// <summary>How a database file stands against the digest kept beside it.</summary>
public enum SaveFileDigestState
{
    /// <summary>No digest is kept: the file was left open (a crash) or comes from before digests.</summary>
    None,

    /// <summary>The file is byte for byte what it was when the digest was written.</summary>
    Matches,

    /// <summary>The file changed since the game left it closed.</summary>
    Differs,
}
