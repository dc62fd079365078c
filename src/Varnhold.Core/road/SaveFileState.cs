namespace Varnhold.Core.Road;

/// <summary>What a look at the database file found.</summary>
public enum SaveFileState
{
    /// <summary>There is no file yet (a first launch).</summary>
    Missing,

    /// <summary>The file, with what its log adds, is a whole database whose every page, document and index entry reads back.</summary>
    Sound,

    /// <summary>The file or its log is empty, cut short, ends part-way through a page its log does not hold, or holds bytes the database cannot read.</summary>
    Damaged,

    /// <summary>The file cannot be used as it stands: a folder in its place, or no permission to read or write it or its log.</summary>
    Blocked,

    /// <summary>
    /// A newer version of the game wrote the file (its header names a later format): this version cannot read it, and it
    /// is kept as it is, for the version that wrote it.
    /// </summary>
    Newer,
}
