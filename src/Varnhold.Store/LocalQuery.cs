using System.Linq.Expressions;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// A query over one record type's collection: predicates (all must hold), one sort key, a skip and a limit,
/// run by a terminal (<see cref="First"/>, <see cref="ToList"/>, <see cref="Count"/>, <see cref="Any"/>).
/// Building calls change this builder and return it; each terminal runs the state it sees at that moment, on
/// the request's connection when a scope is open. Results are always read in full before they are handed out.
/// Without a sort key, <see cref="ToList"/> gives key order (ids grow with creation time).
/// </summary>
public sealed class LocalQuery<T>
{
    private readonly List<Expression<Func<T, bool>>> _predicates = new();
    // The sort: by a stored field, compared as the database compares; or, for any other key, by the key
    // computed on each record. Sorting happens here, after reading: the database's own sort costs more than
    // the reading itself.
    private string _orderField;
    private Func<IEnumerable<T>, IEnumerable<T>> _orderByKey;
    private bool _descending;
    private int? _skip;
    private int? _limit;
    // the store, or a database of a warm-up's own with its own mapper (see StoreShapes)
    private readonly LiteDatabase _db;
    private readonly StoreMapper _mapper;

    public LocalQuery() { }

    /// <summary>The same query over another database than the store, read with its own mapper.</summary>
    internal LocalQuery(LiteDatabase db, StoreMapper mapper)
    {
        _db = db ?? throw new ArgumentNullException(nameof(db));
        _mapper = mapper ?? throw new ArgumentNullException(nameof(mapper));
    }

    public LocalQuery<T> Where(Expression<Func<T, bool>> predicate)
    {
        _predicates.Add(predicate ?? throw new ArgumentNullException(nameof(predicate)));
        return this;
    }

    public LocalQuery<T> WhereIf(bool condition, Expression<Func<T, bool>> predicate) =>
        condition ? Where(predicate) : this;

    /// <summary>Sorts ascending by the key (replacing any earlier sort).</summary>
    public LocalQuery<T> OrderBy<TKey>(Expression<Func<T, TKey>> orderExpr) => SetOrder(orderExpr, false);

    /// <summary>Sorts descending by the key (replacing any earlier sort).</summary>
    public LocalQuery<T> OrderByDescending<TKey>(Expression<Func<T, TKey>> orderExpr) => SetOrder(orderExpr, true);

    private LocalQuery<T> SetOrder<TKey>(Expression<Func<T, TKey>> orderExpr, bool descending)
    {
        ArgumentNullException.ThrowIfNull(orderExpr);
        _orderField = StorePredicate.KeyField(orderExpr);
        _orderByKey = null;
        _descending = descending;
        if (_orderField == null)
        {
            var key = orderExpr.Compile();
            var comparer = typeof(TKey) == typeof(string) ? (IComparer<TKey>)StringComparer.OrdinalIgnoreCase : Comparer<TKey>.Default;
            _orderByKey = descending ? items => items.OrderByDescending(key, comparer) : items => items.OrderBy(key, comparer);
        }
        return this;
    }

    private bool Sorted => _orderField != null || _orderByKey != null;

    /// <summary>Leaves out the first <paramref name="count"/> matches (a negative count leaves out none).</summary>
    public LocalQuery<T> Skip(int count)
    {
        _skip = Math.Max(0, count);
        return this;
    }

    /// <summary>Keeps at most <paramref name="count"/> matches (a negative count keeps none).</summary>
    public LocalQuery<T> Limit(int count)
    {
        _limit = Math.Max(0, count);
        return this;
    }

    /// <summary>
    /// The first record the query yields, or none. Without a sort key that is whichever match the database
    /// meets first (it stops there); sort when several may match and the choice matters.
    /// </summary>
    public T First()
    {
        if (_limit == 0) return default;
        var (db, q, filter) = Build();
        try
        {
            if (Sorted) return Read(db, q, filter).FirstOrDefault();
            if (filter.Residual != null) return Window(q.ToEnumerable().Where(filter.Residual)).FirstOrDefault();
            if (_skip > 0) return q.Skip(_skip.Value).Limit(1).FirstOrDefault();
            return q.FirstOrDefault();
        }
        finally
        {
            filter.Release();
        }
    }

    /// <summary>Every record the query yields, in the sort order; without a sort key, in key order (the order they were made).</summary>
    public List<T> ToList()
    {
        if (_limit == 0) return new List<T>();
        var (db, q, filter) = Build();
        try
        {
            return Read(db, q, filter);
        }
        finally
        {
            filter.Release();
        }
    }

    /// <summary>
    /// Every record the query yields made into <paramref name="each"/>'s result as it is read, in the order
    /// <see cref="ToList()"/> gives: what a record holds that the result does not keep dies young, instead of staying
    /// alive (and being carried through the collections) until the whole list has been read.
    /// </summary>
    public List<TResult> ToList<TResult>(Func<T, TResult> each)
    {
        ArgumentNullException.ThrowIfNull(each);
        if (_limit == 0) return new List<TResult>();
        var (db, q, filter) = Build();
        try
        {
            // a condition, a key or a window on the records themselves wants them whole first
            if (filter.Residual != null || _orderByKey != null || _skip > 0 || _limit != null)
                return Read(db, q, filter).Select(each).ToList();
            return ReadSorted(db, q, each);
        }
        finally
        {
            filter.Release();
        }
    }

    /// <summary>The number of records the query yields, skip and limit included.</summary>
    public int Count()
    {
        if (_limit == 0) return 0;
        var (_, q, filter) = Build();
        try
        {
            if (filter.Residual != null) return Window(q.ToEnumerable().Where(filter.Residual)).Count();
            return Window(q.Count());
        }
        finally
        {
            filter.Release();
        }
    }

    public bool Any()
    {
        if (_limit == 0) return false;
        var (_, q, filter) = Build();
        try
        {
            if (filter.Residual != null) return Window(q.ToEnumerable().Where(filter.Residual)).Any();
            if (!(_skip > 0)) return q.Exists();
            return Window(q.Count()) > 0;
        }
        finally
        {
            filter.Release();
        }
    }

    public Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(Func<T, TKey> keySelector, Func<T, TValue> valueSelector)
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var item in ToList()) map.Add(keySelector(item), valueSelector(item));
        return map;
    }

    private int Window(int total)
    {
        long n = total - (long)(_skip ?? 0);
        if (n < 0) n = 0;
        if (_limit != null && n > _limit.Value) n = _limit.Value;
        return (int)n;
    }

    private IEnumerable<TItem> Window<TItem>(IEnumerable<TItem> matches)
    {
        if (_skip > 0) matches = matches.Skip(_skip.Value);
        if (_limit != null) matches = matches.Take(_limit.Value);
        return matches;
    }

    /// <summary>The database, the query on it, and its conditions (of which some may be left to run on what it yields).</summary>
    private (LiteDatabase Db, ILiteQueryable<T> Query, StoreFilter<T> Filter) Build()
    {
        if (_db != null)
        {
            var own = _db.GetCollection<T>(StoreMapper.CollectionNameOf(typeof(T))).Query();
            var ownFilter = StorePredicate.Split(_predicates, _mapper);
            if (ownFilter.Where != null) own = own.Where(ownFilter.Where);
            return (_db, own, ownFilter);
        }
        var db = LocalDB.ForOperation();
        var q = LocalDB.Collection<T>(db).Query();
        var filter = StorePredicate.Split(_predicates, LocalDB.Mapper);
        if (filter.Where != null) q = q.Where(filter.Where);
        return (db, q, filter);
    }

    /// <summary>Reads every match, sorts it (key order without a sort key), then applies skip and limit.</summary>
    private List<T> Read(LiteDatabase db, ILiteQueryable<T> q, StoreFilter<T> filter)
    {
        if (filter.Residual == null && _orderByKey == null && (_skip > 0 || _limit != null))
        {
            // a window of the matches: sort the documents and make records of the window only
            var order = new FieldOrder(_orderField ?? "_id", Descending, CollationOf(db));
            var sorted = q.ToDocuments().ToList().OrderBy(d => d, order);
            var mapper = Mapper;
            return Window(sorted).Select(d => mapper.ToObject<T>(d)).ToList();
        }
        IEnumerable<T> records = ReadSorted(db, q, r => r);
        if (filter.Residual != null) records = records.Where(filter.Residual);
        if (_orderByKey != null) records = _orderByKey(records);
        return Window(records).ToList();
    }

    // Every match made into a result as it is read, keeping only its sort key and key beside it: the documents
    // themselves die at once instead of all staying alive until the sort (which made reading a large save cost
    // several times the reading itself in collections of the memory they held).
    private List<TResult> ReadSorted<TResult>(LiteDatabase db, ILiteQueryable<T> q, Func<T, TResult> each)
    {
        var mapper = Mapper;
        return StoreRows<TResult>.Read(q.ToDocuments(), _orderField ?? "_id", d => each(mapper.ToObject<T>(d))).Sorted(Descending, CollationOf(db));
    }

    private BsonMapper Mapper => _mapper ?? LocalDB.Mapper;

    private Collation CollationOf(LiteDatabase db) => _db != null ? _db.Collation : LocalDB.CollationOf(db);

    private bool Descending => _orderField != null && _descending;

    /// <summary>
    /// Orders documents by one field as the database would (a missing value first, texts by the file's
    /// collation), then by key.
    /// </summary>
    private sealed class FieldOrder(string field, bool descending, Collation collation) : IComparer<BsonDocument>
    {
        public int Compare(BsonDocument a, BsonDocument b)
        {
            int c = a[field].CompareTo(b[field], collation);
            if (descending) c = -c;
            return c != 0 || field == "_id" ? c : a["_id"].CompareTo(b["_id"]);
        }
    }
}
