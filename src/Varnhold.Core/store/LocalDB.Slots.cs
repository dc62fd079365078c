using LiteDB;

namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    // The save slot that the request in hand on this thread was checked against, and the removal count then.
    [ThreadStatic] private static long _requestSlot;
    [ThreadStatic] private static long _requestSlotMark;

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

    /// <summary>True when a save slot with this id exists (a lookup by key: cheap enough for every write that names a save).</summary>
    public static bool SaveSlotExists(long uId)
    {
        if (uId < 1) return false;
        // the request road has just found it, and nothing since could have removed it
        if (uId == _requestSlot && _requestSlotMark == Interlocked.Read(ref _removals)) return true;
        return ForOperation().GetCollection(SaveSlotCollection).Exists(Query.EQ("_id", new BsonValue(uId)));
    }

    /// <summary>
    /// Runs one request for the save <paramref name="uId"/> when its slot exists, else gives null without running
    /// it. Inside, <see cref="SaveSlotExists"/> answers for that save without a second look-up until something
    /// that could remove a slot happens.
    /// </summary>
    public static TResult RunForSave<TResult>(long uId, Func<TResult> run) where TResult : class
    {
        long mark = Interlocked.Read(ref _removals);
        if (!SaveSlotExists(uId)) return null;
        var (outerSlot, outerMark) = (_requestSlot, _requestSlotMark);
        (_requestSlot, _requestSlotMark) = (uId, mark);
        try
        {
            return run();
        }
        finally
        {
            (_requestSlot, _requestSlotMark) = (outerSlot, outerMark);
        }
    }
}
