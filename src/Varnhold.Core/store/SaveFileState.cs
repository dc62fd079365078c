namespace Varnhold.Core.Store;

/// <summary>What a look at the database file found.</summary>
public enum SaveFileState
{
    /// <summary>There is no file yet (a first launch).</summary>
    Missing,

    /// <summary>The file opens and every stored document and index entry reads back.</summary>
    Sound,

    /// <summary>The file is empty, cut short or holds bytes the database cannot read.</summary>
    Damaged,
}
