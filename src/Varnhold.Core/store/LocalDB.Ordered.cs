using LiteDB;

namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    /// <summary>
    /// The records of type T one by one in the order of one of the collection's declared one-field indexes
    /// (descending when asked; records of equal value in no set order), each read as the walk reaches it: a walk
    /// that stops early reads no further. End the walk before the next operation on the store.
    /// </summary>
    public static IEnumerable<T> InIndexOrder<T>(StoreIndex index, bool descending)
    {
        ArgumentNullException.ThrowIfNull(index);
        var col = Collection<T>(ForOperation());
        if (col.Name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        foreach (var doc in col.Query().OrderBy(index.Expression, descending ? Query.Descending : Query.Ascending).ToDocuments())
            yield return Mapper.ToObject<T>(doc);
    }

    /// <summary>
    /// How many records of type T have a value in one of the collection's declared one-field indexes that compares
    /// with <paramref name="value"/> by <paramref name="comparison"/> ("&gt;", "&lt;", "=", "!=" …), counted on the
    /// index's keys alone, without reading a record.
    /// </summary>
    public static int CountByIndexKey<T>(StoreIndex index, string comparison, BsonValue value)
    {
        ArgumentNullException.ThrowIfNull(index);
        if (comparison is not (">" or ">=" or "<" or "<=" or "=" or "!=")) throw new ArgumentException("比较符无效：" + comparison, nameof(comparison));
        var col = Collection<T>(ForOperation());
        if (col.Name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        return col.Query().Where(BsonExpression.Create(index.Expression + " " + comparison + " @0", value ?? BsonValue.Null))
            .Select(index.Expression).ToDocuments().Count();
    }

    /// <summary>
    /// The records of type T whose text in one of the collection's declared one-field indexes contains
    /// <paramref name="word"/>, found by scanning the index's keys (as the file compares texts, blind to letter case,
    /// so a caller that needs an exact match checks each record it gets); only the records found are read.
    /// </summary>
    public static List<T> SelectByIndexContaining<T>(StoreIndex index, string word)
    {
        ArgumentNullException.ThrowIfNull(index);
        var col = Collection<T>(ForOperation());
        if (col.Name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        // the word is a parameter, never part of the expression; its own wildcards only widen what the caller checks
        string pattern = "%" + (word ?? "") + "%";
        return col.Query().Where(BsonExpression.Create(index.Expression + " LIKE @0", new BsonValue(pattern))).ToList();
    }

    /// <summary>
    /// Every record of type T with only the named members read (and its key); the rest are left as a new record has
    /// them. The database reads those fields of each document alone, so a long text beside them is never made.
    /// </summary>
    public static List<T> SelectMembersOfAll<T>(params string[] members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var col = Collection<T>(ForOperation());
        var select = BsonExpression.Create("{_id: $._id" + string.Concat(members.Select(m => ", " + m + ": $." + m)) + "}");
        var records = new List<T>();
        foreach (var doc in col.Query().Select(select).ToDocuments()) records.Add(Mapper.ToObject<T>(doc));
        return records;
    }
}
