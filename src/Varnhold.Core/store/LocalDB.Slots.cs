using LiteDB;

namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    // Every operation that could take a save slot away counts here: a delete, a raw handle on a collection, a
    // rollback or a failed commit, closing the file. A slot found while the count stands still is still there.
    private static long _removals;

    // Every operation that could change what the file holds: those above and every insert and update.
    private static long _changes;

    internal static void NoteRemoval()
    {
        Interlocked.Increment(ref _removals);
        Interlocked.Increment(ref _changes);
    }

    internal static void NoteChange() => Interlocked.Increment(ref _changes);

    /// <summary>
    /// Moves on with every operation that could change what the file holds (each write counts once, as it is
    /// asked for, whether or not it changes anything; a rollback, a failed commit, a raw handle on a collection
    /// and closing the file count too). What was read while the count stood still is still what the file holds,
    /// so a result worked out from a read can be kept and used again while the count has not moved.
    /// </summary>
    public static long ChangeCount => Interlocked.Read(ref _changes);

    // The save slot last found, with the removal count when it was looked up.
    private sealed record FoundSlot(long UId, long Mark);

    private static FoundSlot _found;

    /// <summary>
    /// True when a save slot with this id exists (a lookup by key: cheap enough for every write that names a
    /// save). The slot last found is still there while nothing that could remove a slot has happened since, so
    /// the requests of the save in play do not look it up again and again.
    /// </summary>
    public static bool SaveSlotExists(long uId)
    {
        if (uId < 1) return false;
        var db = ForOperation(); // first: notices a transaction the database has dropped
        long mark = Interlocked.Read(ref _removals);
        var found = _found;
        if (found != null && found.UId == uId && found.Mark == mark) return true;
        bool exists = db.GetCollection(SaveSlotCollection).Exists(Query.EQ("_id", new BsonValue(uId)));
        if (exists) _found = new FoundSlot(uId, mark);
        return exists;
    }
}
