using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// A record as read from the file, with the document it was read from, so that an operation that rebuilds it can
/// tell whether writing the rebuilt record would store anything new.
/// </summary>
public sealed class StoredRecord<T>
{
    private readonly BsonDocument _document;
    private byte[] _bytes;

    internal StoredRecord(BsonDocument document, T record)
    {
        _document = document;
        Record = record;
    }

    /// <summary>The record mapped from the document (the caller may change it; the document stays as stored).</summary>
    public T Record { get; }

    /// <summary>True when writing <paramref name="record"/> would store exactly the document read, byte for byte.</summary>
    public bool StoresAs(T record)
    {
        if (record == null) return false;
        _bytes ??= BsonSerializer.Serialize(_document);
        return _bytes.AsSpan().SequenceEqual(BsonSerializer.Serialize(LocalDB.Mapper.ToDocument(record)));
    }
}
