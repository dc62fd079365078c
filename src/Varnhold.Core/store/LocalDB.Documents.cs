/*
 * Reads and writes documents in a collection named by the caller. Each write checks the name,
 * notes the change or removal, informs the collection's journal if there is one, and only then
 * runs.
 */
using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>Operations on a collection named by the caller rather than by record type (tools use them).</summary>
public static partial class LocalDB
{
    public static BsonValue InsertDocument<T>(T document, string collectionName)
    {
        if (document == null) throw new ArgumentNullException(nameof(document));
        NoteChange(CheckCollectionName(collectionName));
        JournalOf(collectionName)?.NoteUnknown();
        return ForOperation().GetCollection<T>(collectionName).Insert(document);
    }

    /// <summary>
    /// ToList reads the whole collection before returning, so no read stays open into the caller's
    /// next operation.
    /// </summary>
    public static List<T> FindAllDocuments<T>(string collectionName) =>
        ForOperation().GetCollection<T>(CheckCollectionName(collectionName)).FindAll().ToList();

    public static bool UpdateDocument<T>(T document, string collectionName)
    {
        // Returns before the name is checked or a change noted, whereas InsertDocument throws on
        // null.
        if (document == null) return false;
        NoteChange(CheckCollectionName(collectionName));
        JournalOf(collectionName)?.NoteUnknown();
        return ForOperation().GetCollection<T>(collectionName).Update(document);
    }

    public static bool DeleteDocumentById<T>(BsonValue id, string collectionName)
    {
        if (id == null || id.IsNull) return false;
        // A removal, not a mere change: the named collection may hold save slots, and
        // SaveSlotExists reuses its last find until a removal is counted.
        NoteRemoval(CheckCollectionName(collectionName));
        JournalOf(collectionName)?.NoteUnknown();
        return ForOperation().GetCollection<T>(collectionName).Delete(id);
    }
}
