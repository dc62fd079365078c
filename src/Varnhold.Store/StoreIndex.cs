using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// A second way into one record type's collection: an index over an expression of the stored fields, looked up
/// by the value that expression takes. A key that joins several fields (the save and a position, the save and a
/// setting's key) lets the database go straight to a few documents instead of reading all of a save's and
/// filtering them. The keys are made by the database itself, from the same expression, so that what a lookup
/// asks for is exactly what the index holds; an index on a kept key (<see cref="OnKeptKey"/>) indexes a field the
/// store writes with each record from that expression instead, so that a walk can read its keys alone.
/// </summary>
public sealed class StoreIndex
{
    /// <summary>The collection it belongs to (the record type's own name).</summary>
    public string Collection { get; }

    /// <summary>The index's name in the file.</summary>
    public string Name { get; }

    /// <summary>The database expression whose value is indexed.</summary>
    public string Expression { get; }

    /// <summary>
    /// The expression over the stored fields that makes a record's key: the same as <see cref="Expression"/>, except
    /// for an index on a kept key (<see cref="KeptField"/>), which indexes the field that holds this expression's value.
    /// </summary>
    public string KeyExpression { get; }

    /// <summary>
    /// The document field that holds each record's key, for an index on a kept key (null for the rest): the store
    /// writes it beside the record's own members at every write (<see cref="StoreMapper"/>), and the index is on that
    /// field alone, so that a walk along the index reads its keys without reading a document.
    /// </summary>
    public string KeptField { get; }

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
        : this(collection, name, null, expression, fields)
    {
    }

    private StoreIndex(string collection, string name, string keptField, string expression, string[] fields)
    {
        Collection = collection;
        Name = name;
        _fields = fields;
        KeyExpression = string.Format(System.Globalization.CultureInfo.InvariantCulture, expression, fields.Cast<object>().ToArray());
        KeptField = keptField;
        Expression = keptField == null ? KeyExpression : "$." + keptField;
        _keyExpression = string.Format(System.Globalization.CultureInfo.InvariantCulture, expression,
            Enumerable.Range(0, fields.Length).Select(i => (object)("@" + KeyParameters[i])).ToArray());
    }

    /// <summary>
    /// An index on a key that each record keeps in a field of its own, <paramref name="keptField"/>: the key is made
    /// from the stored fields as <paramref name="expression"/> says (written as for the constructor), and the index is
    /// on the field. The fields must be the record's own top-level ones ("$.UId", "$._id").
    /// </summary>
    public static StoreIndex OnKeptKey(string collection, string name, string keptField, string expression, params string[] fields)
    {
        if (string.IsNullOrEmpty(keptField) || !keptField.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            throw new ArgumentException("保存键的字段名无效：" + keptField, nameof(keptField));
        if (fields.Any(f => !f.StartsWith("$.", StringComparison.Ordinal) || f.IndexOf('.', 2) >= 0))
            throw new ArgumentException("保存的键只能由记录自身的字段组成：" + name, nameof(fields));
        return new StoreIndex(collection, name, keptField, expression, fields);
    }

    /// <summary>The document fields the key joins, in order ("UId", "_id"), for an index on a kept key.</summary>
    internal IEnumerable<string> FieldNames => _fields.Select(f => f.Substring(2));

    /// <summary>
    /// The key a stored document should keep in <see cref="KeptField"/>, made from its own fields; null when the
    /// document's fields make none.
    /// </summary>
    internal BsonValue KeptKeyOf(BsonDocument doc)
    {
        var key = KeyOf(FieldNames.Select(f => doc.TryGetValue(f, out var v) ? v : BsonValue.Null).ToArray());
        return key == null || key.IsNull ? null : key;
    }

    /// <summary>
    /// Writes the kept key into a stored document when it lacks it or holds another; true when the document changed.
    /// A document whose fields make no key is left as it is.
    /// </summary>
    internal bool KeepKeyIn(BsonDocument doc)
    {
        var key = KeptKeyOf(doc);
        if (key == null || (doc.TryGetValue(KeptField, out var held) && held == key)) return false;
        doc[KeptField] = key;
        return true;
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
