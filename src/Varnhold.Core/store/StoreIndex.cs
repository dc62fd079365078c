using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>
/// A second way into one record type's collection: an index over an expression of the stored fields, looked up
/// by the value that expression takes. A key that joins several fields (the save and a position, the save and a
/// setting's key) lets the database go straight to a few documents instead of reading all of a save's and
/// filtering them. The keys are made by the database itself, from the same expression, so that what a lookup
/// asks for is exactly what the index holds.
/// </summary>
public sealed class StoreIndex
{
    /// <summary>The collection it belongs to (the record type's own name).</summary>
    public string Collection { get; }

    /// <summary>The index's name in the file.</summary>
    public string Name { get; }

    /// <summary>The database expression whose value is indexed.</summary>
    public string Expression { get; }

    // the expression again, over the parameters of a lookup: @k0, @k1, … stand where the fields stood
    private readonly string _keyExpression;
    private readonly string[] _fields;

    /// <param name="collection">the collection's name</param>
    /// <param name="name">the index's name</param>
    /// <param name="expression">
    /// the indexed expression, written with "{0}", "{1}", … for the stored fields it joins, in the order a lookup
    /// gives their values
    /// </param>
    /// <param name="fields">the stored fields' paths ("$.UId", "$.Goods.GPosition")</param>
    public StoreIndex(string collection, string name, string expression, params string[] fields)
    {
        Collection = collection;
        Name = name;
        _fields = fields;
        Expression = string.Format(System.Globalization.CultureInfo.InvariantCulture, expression, fields.Cast<object>().ToArray());
        _keyExpression = string.Format(System.Globalization.CultureInfo.InvariantCulture, expression,
            Enumerable.Range(0, fields.Length).Select(i => (object)("@" + KeyParameters[i])).ToArray());
    }

    /// <summary>
    /// The condition of a lookup by this index within one save: the key as @0, the save's id as @1, the indexed term
    /// first (the database looks up by the first condition it has an index for).
    /// </summary>
    internal string LookupText => Expression + " = @0 AND " + LocalDB.UIdIndexPath + " = @1";

    /// <summary>The stored fields the key joins, in order.</summary>
    public IReadOnlyList<string> Fields => _fields;

    private static readonly string[] KeyParameters = { "k0", "k1", "k2", "k3" };

    [ThreadStatic] private static Dictionary<StoreIndex, BsonExpression> _keyMakers;

    /// <summary>The key of a record whose joined fields hold these values.</summary>
    public BsonValue KeyOf(params BsonValue[] values)
    {
        if (values.Length != _fields.Length) throw new ArgumentException("索引字段数不符：" + Name, nameof(values));
        var makers = _keyMakers ??= new Dictionary<StoreIndex, BsonExpression>();
        if (!makers.TryGetValue(this, out var maker)) makers[this] = maker = BsonExpression.Create(_keyExpression);
        for (int i = 0; i < values.Length; i++) maker.Parameters[KeyParameters[i]] = values[i] ?? BsonValue.Null;
        return maker.ExecuteScalar();
    }
}
