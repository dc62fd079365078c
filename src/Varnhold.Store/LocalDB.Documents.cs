using LiteDB;

namespace Varnhold.Store;

/// <summary>Operations on a collection named by the caller rather than by record type (tools use them).</summary>
public static partial class LocalDB
{
    public static BsonValue InsertDocument<T>(T document, string collectionName)
    {
        if (document == null) throw new ArgumentNullException(nameof(document));
        NoteChange(CheckCollectionName(collectionName));
        JournalOf(collectionName)?.NoteUnknown();
        var db = ForOperation();
        var col = db.GetCollection<T>(collectionName);
        BsonValue id;
        if (document is not BsonDocument doc || KeptKeysOf(collectionName).Length == 0) id = col.Insert(document);
        else
        {
            // a plain document keeps the collection's kept keys as a record would; one keyed by the database gets them after
            bool keyed = !doc.TryGetValue("_id", out var given) || given.IsNull;
            if (!keyed) KeepKeysIn(doc, collectionName);
            id = col.Insert(document);
            if (keyed && KeepKeysIn(doc, collectionName)) col.Update(document);
        }
        Written(db);
        return id;
    }

    /// <summary>Writes the collection's kept keys into a plain document (see <see cref="StoreIndex.KeepKeyIn"/>); true when it changed.</summary>
    private static bool KeepKeysIn(BsonDocument doc, string collectionName)
    {
        bool changed = false;
        foreach (var index in KeptKeysOf(collectionName)) changed |= index.KeepKeyIn(doc);
        return changed;
    }

    public static List<T> FindAllDocuments<T>(string collectionName) =>
        ForOperation().GetCollection<T>(CheckCollectionName(collectionName)).FindAll().ToList();

    public static bool UpdateDocument<T>(T document, string collectionName)
    {
        if (document == null) return false;
        NoteChange(CheckCollectionName(collectionName));
        JournalOf(collectionName)?.NoteUnknown();
        if (document is BsonDocument doc) KeepKeysIn(doc, collectionName);
        var db = ForOperation();
        bool updated = db.GetCollection<T>(collectionName).Update(document);
        Written(db);
        return updated;
    }

    public static bool DeleteDocumentById<T>(BsonValue id, string collectionName)
    {
        if (id == null || id.IsNull) return false;
        NoteRemoval(CheckCollectionName(collectionName));
        JournalOf(collectionName)?.NoteUnknown();
        var db = ForOperation();
        bool deleted = db.GetCollection<T>(collectionName).Delete(id);
        Written(db);
        return deleted;
    }
}
