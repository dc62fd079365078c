using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    // Every operation that could take a save slot away counts here: a delete, a raw handle on a collection, a
    // rollback, a dropped transaction or a failed commit, opening or closing the file. A slot found while the
    // count stands still is still there.
    private static long _removals;

    // What no one collection's count can tell: a raw handle, a rollback, a dropped transaction or a failed
    // commit, opening or closing the file.
    private static long _losses;

    // Each collection's writes (inserts, updates and deletes through the typed operations), counted as asked for.
    private static readonly ConcurrentDictionary<string, StrongBox<long>> _writes = new(StringComparer.Ordinal);

    // (a scratch run's writes are not the store's: nothing of them counts, see OnScratch)
    internal static void NoteChange(string collection)
    {
        if (t_scratch) return;
        Interlocked.Increment(ref _writes.GetOrAdd(collection, static _ => new StrongBox<long>()).Value);
    }

    internal static void NoteRemoval(string collection)
    {
        if (t_scratch) return;
        Interlocked.Increment(ref _removals);
        NoteChange(collection);
    }

    internal static void NoteLoss()
    {
        if (t_scratch) return;
        Interlocked.Increment(ref _removals);
        Interlocked.Increment(ref _losses);
    }

    /// <summary>
    /// Moves on with every operation that could change what <paramref name="collection"/> holds: each write to it
    /// counts once, as it is asked for, whether or not it changes anything; and anything that could change any
    /// collection (a rollback, a dropped transaction or a failed commit, a raw handle on a collection, opening or
    /// closing the file) moves every collection's count. What was read from the collection while its count stood
    /// still is still what it holds, so a result worked out from that read can be kept and used again.
    /// </summary>
    public static long ChangeCountOf(string collection) =>
        Interlocked.Read(ref _losses) + (_writes.TryGetValue(collection, out var n) ? Interlocked.Read(ref n.Value) : 0);

    /// <summary>The collection that records of type T are stored in.</summary>
    public static string CollectionNameOf<T>() => StoreMapper.CollectionNameOf(typeof(T));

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
        var found = t_scratch ? null : _found;
        if (found != null && found.UId == uId && found.Mark == mark) return true;
        bool exists = db.GetCollection(SaveSlotCollection).Exists(Query.EQ("_id", new BsonValue(uId)));
        if (exists && !t_scratch) _found = new FoundSlot(uId, mark);
        return exists;
    }
}
