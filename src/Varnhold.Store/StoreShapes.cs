using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// A throwaway database in memory on which the queries of play are run once, so that the database engine compiles
/// their expressions off the game's thread: it compiles one function per expression text, the first time a process
/// meets that text, and keeps it for every thread, whatever the values. The collections are made with the store's
/// indexes (the save's and the declared ones), so the engine splits and plans each condition as it does on the store.
/// Queries are built exactly as the services build them (<see cref="Select{T}"/> gives the store's own query over
/// this database) and read with a mapper of its own: never the store, never the store's mapper, so any thread may
/// use it (the game does on the warm-up worker while the save list waits).
/// </summary>
public sealed class StoreShapes : IDisposable
{
    private readonly MemoryStream _data = new();
    private readonly MemoryStream _log = new();
    private readonly StoreMapper _mapper = new();
    private readonly LiteDatabase _db;
    private readonly HashSet<string> _made = new(StringComparer.Ordinal);

    public StoreShapes()
    {
        _db = new LiteDatabase(_data, _mapper, _log);
    }

    /// <summary>The store's query over this database's collection of <typeparamref name="T"/> (which holds one bare record).</summary>
    public LocalQuery<T> Select<T>()
    {
        Make(StoreMapper.CollectionNameOf(typeof(T)));
        return new LocalQuery<T>(_db, _mapper);
    }

    /// <summary>
    /// Every lookup by a declared index (<see cref="StoreIndexes"/>) as the store makes it: the key made from its
    /// fields' values, then the records of the key read, counted, counted to a limit and picked by key.
    /// </summary>
    public void IndexLookups()
    {
        foreach (var index in StoreIndexes.All)
        {
            Make(index.Collection);
            // a number where the key formats the field as one, a text elsewhere
            var values = index.Fields.Select(f => index.KeyExpression.Contains("INT64(" + f + ")", StringComparison.Ordinal) ? new BsonValue(1L) : new BsonValue("甲")).ToArray();
            var key = index.KeyOf(values);
            var col = _db.GetCollection(index.Collection);
            BsonExpression Where() => BsonExpression.Create(index.LookupText, key, new BsonValue(1L));
            _ = col.Query().Where(Where()).ToDocuments().ToList();
            _ = col.Query().Where(Where()).Count();
            _ = col.Query().Where(Where()).Select("$._id").Limit(2).ToDocuments().Count();
        }
    }

    /// <summary>A pick of some fields of the records of one key (see <see cref="LocalDB.PickByIndex{T}"/>).</summary>
    public void PickByIndex(StoreIndex index, BsonExpression select)
    {
        ArgumentNullException.ThrowIfNull(index);
        Make(index.Collection);
        var key = index.KeyOf(index.Fields.Select(_ => new BsonValue(1L)).ToArray());
        _ = _db.GetCollection(index.Collection).Query().Where(BsonExpression.Create(index.LookupText, key, new BsonValue(1L)))
            .Select(select).ToDocuments().ToList();
    }

    /// <summary>
    /// A read of several records of <typeparamref name="T"/> by their keys at once (see <see cref="LocalDB.FindByIds{T}"/>)
    /// and a save's records counted on the keys of the index on the save (see <see cref="LocalDB.CountOfSaveUpTo{T}"/>).
    /// </summary>
    public void KeyedReads<T>()
    {
        string collection = StoreMapper.CollectionNameOf(typeof(T));
        Make(collection);
        var col = _db.GetCollection(collection);
        _ = col.Query().Where(BsonExpression.Create(LocalDB.ByKeysLookup, new BsonArray { 1L, 2L })).ToDocuments().ToList();
        _ = LocalDB.SaveKeys(col, 1L).Limit(2).ToDocuments().Count();
    }

    private void Make(string collection)
    {
        if (!_made.Add(collection)) return;
        var col = _db.GetCollection(collection);
        col.EnsureIndex(LocalDB.UIdIndexName, LocalDB.UIdIndexPath, false);
        LocalDB.EnsureDeclaredIndexes(_db, collection);
        col.Insert(new BsonDocument { ["_id"] = 1L, ["UId"] = 1L });
    }

    public void Dispose()
    {
        _db.Dispose();
        _log.Dispose();
        _data.Dispose();
    }
}
