namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>
    /// Deletes the records of <typeparamref name="T"/> stored under these keys (each once), as
    /// <see cref="DeleteByIds{T}"/> does, and gives the number deleted; outside the save slots' own collection the
    /// delete counts as a change of its collection only, so that a save slot found before is still known to be there
    /// (a captive let go takes no save away, and the next request need not look its save up again).
    /// </summary>
    public static int DeleteRecordsByIds<T>(IEnumerable<long> ids)
    {
        if (ids == null) return 0;
        var db = ForOperation();
        var col = Collection<T>(db);
        if (string.Equals(col.Name, SaveSlotCollection, StringComparison.OrdinalIgnoreCase)) return DeleteByIds<T>(ids);
        NoteChange(col.Name);
        int n = DeleteEach(col, ids);
        Written(db);
        return n;
    }
}
