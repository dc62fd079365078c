using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// Records made from documents as they are read, each with the stored value it sorts by and its key, so that
/// they can be put in the database's order afterwards without keeping the documents: by the field as the
/// database compares it (a missing value first, texts by the file's collation), equal values by key.
/// </summary>
internal sealed class StoreRows<T>
{
    private readonly List<T> _records = new();
    private readonly List<BsonValue> _sortValues = new();
    private readonly List<BsonValue> _keys;
    private readonly bool _byKey;

    private StoreRows(bool byKey)
    {
        _byKey = byKey;
        _keys = byKey ? _sortValues : new List<BsonValue>();
    }

    public int Count => _records.Count;

    public static StoreRows<T> Read(IEnumerable<BsonDocument> docs, string sortField, BsonMapper mapper) =>
        Read(docs, sortField, d => mapper.ToObject<T>(d));

    /// <summary>The rows of the documents, each made by <paramref name="make"/> as it is read.</summary>
    public static StoreRows<T> Read(IEnumerable<BsonDocument> docs, string sortField, Func<BsonDocument, T> make)
    {
        var rows = new StoreRows<T>(sortField == "_id");
        foreach (var d in docs)
        {
            rows._sortValues.Add(d[sortField]);
            if (!rows._byKey) rows._keys.Add(d["_id"]);
            rows._records.Add(make(d));
        }
        return rows;
    }

    /// <summary>The records in order (the sort value descending when asked, equal values always by ascending key).</summary>
    public List<T> Sorted(bool descending, Collation collation)
    {
        int n = _records.Count;
        if (n < 2 || InOrder(descending, collation)) return _records;
        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        Array.Sort(order, (a, b) => Compare(a, b, descending, collation));
        var sorted = new List<T>(n);
        foreach (int i in order) sorted.Add(_records[i]);
        return sorted;
    }

    private int Compare(int a, int b, bool descending, Collation collation)
    {
        int c = _sortValues[a].CompareTo(_sortValues[b], collation);
        if (descending) c = -c;
        if (c != 0 || _byKey) return c;
        return _keys[a].CompareTo(_keys[b]);
    }

    // the database most often yields a save's records in key order already
    private bool InOrder(bool descending, Collation collation)
    {
        for (int i = 1; i < _records.Count; i++)
            if (Compare(i - 1, i, descending, collation) > 0) return false;
        return true;
    }
}
