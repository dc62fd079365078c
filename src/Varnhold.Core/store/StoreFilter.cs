using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>A query's conditions: the part the database evaluates, and the part run on the records it yields.</summary>
internal sealed class StoreFilter<T>
{
    public static readonly StoreFilter<T> Everything = new(null, null);

    /// <summary>The database's part; null when it has none.</summary>
    public readonly BsonExpression Where;

    /// <summary>The in-memory part; null when the database evaluates everything.</summary>
    public readonly Func<T, bool> Residual;

    public StoreFilter(BsonExpression where, Func<T, bool> residual)
    {
        Where = where;
        Residual = residual;
    }
}
