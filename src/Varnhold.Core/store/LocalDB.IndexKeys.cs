using LiteDB;

namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    /// <summary>
    /// The records of one save whose key in <paramref name="index"/> is any of <paramref name="keys"/>, in key order:
    /// what <see cref="SelectByIndex{T}"/> gives for each key, put together, in one query instead of one a key.
    /// </summary>
    public static List<T> SelectByIndexKeys<T>(StoreIndex index, long uId, IReadOnlyCollection<BsonValue> keys)
    {
        ArgumentNullException.ThrowIfNull(index);
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Count == 0) return new List<T>();
        if (keys.Count == 1) return SelectByIndex<T>(index, uId, keys.First());
        var db = ForOperation();
        var col = Collection<T>(db);
        if (col.Name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        var lookups = _indexKeyLookups ??= new Dictionary<StoreIndex, BsonExpression>();
        var array = new BsonArray(keys.Select(k => k ?? BsonValue.Null));
        if (!lookups.TryGetValue(index, out var where))
            lookups[index] = where = BsonExpression.Create(index.Expression + " IN @0 AND " + UIdIndexPath + " = @1", array, new BsonValue(uId));
        // a kept expression takes each lookup's values (the query is read to its end before the next lookup begins)
        where.Parameters["0"] = array;
        where.Parameters["1"] = new BsonValue(uId);
        return StoreRows<T>.Read(col.Query().Where(where).ToDocuments(), "_id", Mapper).Sorted(false, CollationOf(db));
    }

    [ThreadStatic] private static Dictionary<StoreIndex, BsonExpression> _indexKeyLookups;
}
