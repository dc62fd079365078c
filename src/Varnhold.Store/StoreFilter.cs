using LiteDB;

namespace Varnhold.Store;

/// <summary>A query's conditions: the part the database evaluates, and the part run on the records it yields.</summary>
internal sealed class StoreFilter<T>
{
    public static readonly StoreFilter<T> Everything = new(null, null, null);

    /// <summary>The database's part; null when it has none.</summary>
    public readonly BsonExpression Where;

    /// <summary>The in-memory part; null when the database evaluates everything.</summary>
    public readonly Func<T, bool> Residual;

    private StorePredicate.ParsedExpression _lease;

    public StoreFilter(BsonExpression where, Func<T, bool> residual, StorePredicate.ParsedExpression lease)
    {
        Where = where;
        Residual = residual;
        _lease = lease;
    }

    /// <summary>Hands a kept expression back once the query has run, so the next query of that text can use it.</summary>
    public void Release()
    {
        if (_lease == null) return;
        _lease.Leased = false;
        _lease = null;
    }
}
