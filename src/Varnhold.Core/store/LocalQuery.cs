using System.Linq.Expressions;
using LiteDB;

namespace Varnhold.Core.Store;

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
    private BsonExpression _orderByAscExpr;
    private BsonExpression _orderByDescExpr;
    private int? _skip;
    private int? _limit;

    public LocalQuery<T> Where(Expression<Func<T, bool>> predicate)
    {
        _predicates.Add(predicate ?? throw new ArgumentNullException(nameof(predicate)));
        return this;
    }

    public LocalQuery<T> WhereIf(bool condition, Expression<Func<T, bool>> predicate) =>
        condition ? Where(predicate) : this;

    public LocalQuery<T> OrderBy<TKey>(Expression<Func<T, TKey>> orderExpr)
    {
        _orderByAscExpr = StorePredicate.Key(orderExpr ?? throw new ArgumentNullException(nameof(orderExpr)), LocalDB.Mapper);
        _orderByDescExpr = null;
        return this;
    }

    public LocalQuery<T> OrderByDescending<TKey>(Expression<Func<T, TKey>> orderExpr)
    {
        _orderByDescExpr = StorePredicate.Key(orderExpr ?? throw new ArgumentNullException(nameof(orderExpr)), LocalDB.Mapper);
        _orderByAscExpr = null;
        return this;
    }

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
        var (q, filter) = Build(true);
        try
        {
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
        bool sorted = _orderByAscExpr != null || _orderByDescExpr != null;
        var (q, filter) = Build(true);
        try
        {
            if (sorted)
            {
                if (filter.Residual != null) return Window(q.ToEnumerable().Where(filter.Residual)).ToList();
                ILiteQueryableResult<T> r = q;
                if (_skip > 0) r = r.Skip(_skip.Value);
                if (_limit != null) r = r.Limit(_limit.Value);
                return r.ToList();
            }
            // Key order, sorted here: the database's own sort costs more than reading the matches.
            var mapper = LocalDB.Mapper;
            var records = q.ToDocuments().ToList().OrderBy(d => d["_id"]).Select(d => mapper.ToObject<T>(d));
            if (filter.Residual != null) records = records.Where(filter.Residual);
            return Window(records).ToList();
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
        var (q, filter) = Build(false);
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
        var (q, filter) = Build(false);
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

    private IEnumerable<T> Window(IEnumerable<T> matches)
    {
        if (_skip > 0) matches = matches.Skip(_skip.Value);
        if (_limit != null) matches = matches.Take(_limit.Value);
        return matches;
    }

    /// <summary>The database query, and its conditions (of which some may be left to run on what it yields).</summary>
    private (ILiteQueryable<T> Query, StoreFilter<T> Filter) Build(bool sorted)
    {
        var q = LocalDB.Collection<T>(LocalDB.ForOperation()).Query();
        var filter = StorePredicate.Split(_predicates, LocalDB.Mapper);
        if (filter.Where != null) q = q.Where(filter.Where);
        if (sorted)
        {
            if (_orderByAscExpr != null) q = q.OrderBy(_orderByAscExpr, Query.Ascending);
            else if (_orderByDescExpr != null) q = q.OrderBy(_orderByDescExpr, Query.Descending);
        }
        return (q, filter);
    }
}
