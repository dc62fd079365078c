using System.Linq.Expressions;
using System.Reflection;
using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    public const int BulkBatchSize = 5000;

    /// <summary>The condition of a read by several keys at once, the keys as @0.</summary>
    public const string ByKeysLookup = "_id IN @0";

    /// <summary>Inserts one record; true when the database gave it a key. A null record inserts nothing.</summary>
    public static bool Insert<T>(T obj)
    {
        if (obj == null) return false;
        var db = ForOperation();
        var col = Collection<T>(db);
        NoteChange(col.Name);
        bool keyed = GetsKeyAtInsert(col.Name, obj);
        var id = col.Insert(obj);
        if (keyed) col.Update(obj); // its kept keys, made now that the database has given it its key
        JournalOf(col.Name)?.Note(id);
        Written(db);
        return id != null && !id.IsNull;
    }

    /// <summary>
    /// Whether a record of a collection that keeps keys (<see cref="StoreIndex.KeptField"/>) is about to get its key
    /// from the database: its kept keys are made from its key, so it is written again once it has one.
    /// </summary>
    private static bool GetsKeyAtInsert<T>(string collection, T obj)
    {
        if (KeptKeysOf(collection).Length == 0) return false;
        var key = StoreMapper.KeyPropertyOf(obj.GetType());
        if (key == null || !StoreMemberRules.KeyMadeAtInsert(key)) return false;
        return StoreMapper.IsBlankKey(Mapper.Serialize(key.PropertyType, key.GetValue(obj)));
    }

    /// <summary>Inserts every record of the list (null entries skipped) in batches; gives the number inserted.</summary>
    public static int InsertBulk<T>(IEnumerable<T> list)
    {
        if (list == null) return 0;
        var items = list.Where(x => x != null).ToList();
        if (items.Count == 0) return 0;
        var db = ForOperation();
        var col = Collection<T>(db);
        NoteChange(col.Name);
        var journal = JournalOf(col.Name);
        var keyed = items.Where(item => GetsKeyAtInsert(col.Name, item)).ToList();
        try
        {
            int n = col.InsertBulk(items, BulkBatchSize);
            if (keyed.Count > 0) col.Update(keyed); // their kept keys, made now that the database has given them keys
            Written(db);
            return n;
        }
        finally
        {
            // after the insert, which gives the records without a key theirs
            foreach (var item in items) NoteKey(journal, item);
        }
    }

    private static long _updatesDone;

    /// <summary>
    /// How many records <see cref="Update{T}"/> has replaced since the process started (rolled-back ones included):
    /// what a benchmark reads to know that every measured call wrote.
    /// </summary>
    public static long UpdatesDone => Interlocked.Read(ref _updatesDone);

    /// <summary>Replaces the stored record with the same key; false when there is none (nothing is inserted).</summary>
    public static bool Update<T>(T obj)
    {
        if (obj == null) return false;
        var db = ForOperation();
        var col = Collection<T>(db);
        NoteChange(col.Name);
        NoteKey(JournalOf(col.Name), obj);
        if (!col.Update(obj)) return false;
        if (!t_scratch) Interlocked.Increment(ref _updatesDone);
        Written(db);
        return true;
    }

    /// <summary>The record stored under <paramref name="id"/>, or null.</summary>
    public static T FindById<T>(BsonValue id)
    {
        if (id == null || id.IsNull) return default;
        return Collection<T>(ForOperation()).FindById(id);
    }

    /// <summary>
    /// The records stored under these keys, by key, in one query: what <see cref="FindById{T}"/> gives for each key
    /// (a key with no record is missing from the map), without a query of its own for every key.
    /// </summary>
    public static Dictionary<long, T> FindByIds<T>(IEnumerable<long> ids)
    {
        var found = new Dictionary<long, T>();
        foreach (var (id, doc) in DocumentsByIds<T>(ids)) found[id] = Mapper.ToObject<T>(doc);
        return found;
    }

    /// <summary>
    /// The stored documents of the records of <typeparamref name="T"/> under these keys, by key, in one query, with no
    /// record made of them (a key with no record is missing from the map).
    /// </summary>
    public static Dictionary<long, BsonDocument> DocumentsByIds<T>(IEnumerable<long> ids)
    {
        var found = new Dictionary<long, BsonDocument>();
        var keys = KeysOf(ids);
        if (keys.Count == 0) return found;
        var col = Collection<T>(ForOperation());
        foreach (var doc in col.Query().Where(BsonExpression.Create(ByKeysLookup, keys)).ToDocuments())
            if (doc["_id"].IsNumber) found[doc["_id"].AsInt64] = doc;
        return found;
    }

    /// <summary>The keys of a read by several keys at once (see <see cref="ByKeysLookup"/>): each id once, in the order first given.</summary>
    public static BsonArray KeysOf(IEnumerable<long> ids)
    {
        var keys = new BsonArray();
        if (ids == null) return keys;
        foreach (long id in ids.Distinct()) keys.Add(new BsonValue(id));
        return keys;
    }

    /// <summary>Deletes the record stored under <paramref name="id"/>; false when there was none.</summary>
    public static bool DeleteById<T>(BsonValue id)
    {
        if (id == null || id.IsNull) return false;
        var db = ForOperation();
        var col = Collection<T>(db);
        NoteRemoval(col.Name);
        JournalOf(col.Name)?.Note(id);
        bool deleted = col.Delete(id);
        Written(db);
        return deleted;
    }

    /// <summary>Deletes the records stored under these keys (each once); gives the number deleted.</summary>
    public static int DeleteByIds<T>(IEnumerable<long> ids)
    {
        if (ids == null) return 0;
        // one by one on one collection handle: the database deletes a known key faster than it runs "_id IN […]"
        var db = ForOperation();
        var col = Collection<T>(db);
        NoteRemoval(col.Name);
        int n = DeleteEach(col, ids);
        Written(db);
        return n;
    }

    // each key once, noted in the collection's key journal; gives the number deleted
    private static int DeleteEach<T>(ILiteCollection<T> col, IEnumerable<long> ids)
    {
        var journal = JournalOf(col.Name);
        int n = 0;
        foreach (long id in ids.Distinct())
        {
            journal?.Note(id);
            if (col.Delete(id)) n++;
        }
        return n;
    }

    /// <summary>Deletes every record that satisfies <paramref name="predicate"/>; gives the number deleted.</summary>
    public static int DeleteMany<T>(Expression<Func<T, bool>> predicate) =>
        Delete<T>().Where(predicate).ExecuteAffrows();

    /// <summary>A new query over the records of type T.</summary>
    public static LocalQuery<T> Select<T>() => new();

    /// <summary>A new delete over the records of type T.</summary>
    public static LocalDelete<T> Delete<T>() => new();
}
