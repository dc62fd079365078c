using System.Linq.Expressions;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// A delete over one record type's collection: every predicate must hold; with none, the whole collection
/// goes. Runs on the request's connection when a scope is open.
/// </summary>
public sealed class LocalDelete<T>
{
    private readonly List<Expression<Func<T, bool>>> _predicates = new();

    /// <summary>Adds a condition. A missing predicate is refused, never read as "delete everything".</summary>
    public LocalDelete<T> Where(Expression<Func<T, bool>> predicate)
    {
        _predicates.Add(predicate ?? throw new ArgumentNullException(nameof(predicate)));
        return this;
    }

    public LocalDelete<T> WhereIf(bool condition, Expression<Func<T, bool>> predicate) =>
        condition ? Where(predicate) : this;

    /// <summary>Deletes and gives the number of records deleted.</summary>
    public int ExecuteAffrows()
    {
        var db = LocalDB.ForOperation();
        int deleted = Delete(LocalDB.Collection<T>(db));
        LocalDB.Written(db);
        return deleted;
    }

    private int Delete(ILiteCollection<T> col)
    {
        LocalDB.NoteRemoval(col.Name);
        var journal = LocalDB.JournalOf(col.Name);
        if (_predicates.Count == 0)
        {
            journal?.NoteUnknown();
            return col.DeleteAll();
        }
        var filter = StorePredicate.Split(_predicates, LocalDB.Mapper);
        List<BsonValue> keys;
        try
        {
            // a collection whose written keys are kept has its keys found first, as a condition run in memory has
            if (filter.Residual == null && journal == null) return col.DeleteMany(filter.Where);

            // Some of the condition runs in memory: find the matching keys first, then delete them one by one.
            var q = col.Query();
            if (filter.Where != null) q = q.Where(filter.Where);
            keys = q.ToDocuments()
                .Where(doc => filter.Residual == null || filter.Residual(LocalDB.Mapper.ToObject<T>(doc)))
                .Select(doc => doc["_id"])
                .ToList();
        }
        finally
        {
            filter.Release();
        }
        int n = 0;
        foreach (var key in keys)
        {
            journal?.Note(key);
            if (col.Delete(key)) n++;
        }
        return n;
    }
}
