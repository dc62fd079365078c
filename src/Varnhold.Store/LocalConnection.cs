using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// A handle on the process's one database, as handed out by <see cref="LocalDB.Open"/>, a request scope or
/// a one-shot <see cref="LocalDB.Execute{TResult}"/>. Its transactions are the layer's transactions: a
/// <see cref="BeginTrans"/> inside a running transaction joins it, and only the outermost level commits.
/// Disposing the handle rolls back the levels it began and did not end; the database itself stays open.
/// </summary>
public sealed class LocalConnection : IDisposable
{
    private readonly LiteDatabase _db;
    private int _openLevels;

    internal LocalConnection(LiteDatabase db) => _db = db;

    /// <summary>The handle's database; once that was given up after a fault (see <see cref="LocalDB.GiveUp"/>), the one open now.</summary>
    internal LiteDatabase Database => LocalDB.Following(_db);

    /// <summary>The collection that stores records of type T.</summary>
    public ILiteCollection<T> GetCollection<T>()
    {
        var db = Database;
        LocalDB.GuardTransaction(db);
        LocalDB.NoteLoss(); // a raw handle may change anything
        var col = LocalDB.Collection<T>(db);
        LocalDB.JournalOf(col.Name)?.NoteUnknown(); // and its keys are not seen
        return col;
    }

    /// <summary>A collection named by the caller, holding records of type T.</summary>
    public ILiteCollection<T> GetCollection<T>(string collectionName)
    {
        var db = Database;
        LocalDB.GuardTransaction(db);
        LocalDB.NoteLoss(); // a raw handle may change anything
        LocalDB.JournalOf(LocalDB.CheckCollectionName(collectionName))?.NoteUnknown(); // and its keys are not seen
        return db.GetCollection<T>(collectionName);
    }

    /// <summary>A collection named by the caller, as plain documents.</summary>
    public ILiteCollection<BsonDocument> GetCollection(string collectionName)
    {
        var db = Database;
        LocalDB.GuardTransaction(db);
        LocalDB.NoteLoss(); // a raw handle may change anything
        LocalDB.JournalOf(LocalDB.CheckCollectionName(collectionName))?.NoteUnknown(); // and its keys are not seen
        return db.GetCollection(collectionName);
    }

    public IEnumerable<string> GetCollectionNames()
    {
        LocalDB.EnsureThisThreadMay();
        return Database.GetCollectionNames().ToList();
    }

    public bool CollectionExists(string collectionName)
    {
        LocalDB.EnsureThisThreadMay();
        return Database.CollectionExists(collectionName);
    }

    public BsonMapper Mapper => Database.Mapper;

    /// <summary>Begins a transaction, or joins the one already running. Always true.</summary>
    public bool BeginTrans()
    {
        LocalDB.BeginLevel(Database);
        _openLevels++;
        return true;
    }

    /// <summary>Ends this level; the outermost level commits. False when nothing was begun or the transaction failed.</summary>
    public bool Commit()
    {
        if (_openLevels == 0) return false;
        _openLevels--;
        return LocalDB.EndLevel(_db, null, false).Length == 0;
    }

    /// <summary>Ends this level and makes the whole transaction roll back (at once when this is the outermost level).</summary>
    public bool Rollback()
    {
        if (_openLevels == 0) return false;
        _openLevels--;
        LocalDB.EndLevel(_db, null, true);
        return true;
    }

    public void Dispose()
    {
        while (_openLevels > 0)
        {
            _openLevels--;
            LocalDB.EndLevel(_db, null, true);
        }
    }
}
