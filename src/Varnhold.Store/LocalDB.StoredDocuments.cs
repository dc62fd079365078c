using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>
    /// Writes back stored documents of the records of <typeparamref name="T"/>, as read (see
    /// <see cref="DocumentsByIds{T}"/>) and changed in a few fields, each replacing the stored document with its key, in
    /// one call to the database: for a write that changes a field or two of large records, with no record made of them
    /// and none mapped back. Counts as <see cref="Update{T}"/> does for each (the collection's change count, its key
    /// journal, <see cref="UpdatesDone"/>); gives how many were replaced (a document with no stored one is skipped).
    /// </summary>
    public static int UpdateDocuments<T>(IReadOnlyCollection<BsonDocument> documents)
    {
        if (documents == null || documents.Count == 0) return 0;
        foreach (var d in documents)
            if (d == null || !d.TryGetValue("_id", out var id) || id.IsNull) throw new ArgumentException("文档缺少主键", nameof(documents));
        var db = ForOperation();
        string name = Collection<T>(db).Name; // through the typed handle first: the collection's indexes are made as for any write
        NoteChange(name);
        var journal = JournalOf(name);
        foreach (var d in documents) journal?.Note(d["_id"]);
        int n = db.GetCollection(name).Update(documents);
        if (!t_scratch) Interlocked.Add(ref _updatesDone, n);
        Written(db);
        return n;
    }

    /// <summary>
    /// Inside a running transaction, takes the collection of <typeparamref name="T"/> for writing before the reads of a
    /// read-then-write step: the database keeps one view of a collection per transaction and makes it again, from the
    /// collection's first page with its indexes, when a collection read so far is first written; taken for writing
    /// first, the reads and the writes share one. Writes nothing; outside a transaction it does nothing.
    /// </summary>
    public static void TakeForWriting<T>()
    {
        if (_txDepth == 0) return;
        var db = ForOperation();
        db.GetCollection(Collection<T>(db).Name).Update(Array.Empty<BsonDocument>());
    }
}
