namespace Varnhold.Store;

/// <summary>
/// The hash an index key gets in the tallies of a look at the file, the same whether the key was read from an
/// index node or from the document's field: the key's kind and bytes (FNV-1a, then mixed), mixed again with the
/// address of the document it belongs to. Tallies add these up, so their order does not matter.
/// </summary>
internal static class SaveFileKeyHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    // the kinds, as the database numbers its types in index keys
    public const byte MinValue = 0, Null = 1, Int32 = 2, Int64 = 3, Double = 4, Decimal = 5, String = 6,
        Document = 7, Array = 8, Binary = 9, ObjectId = 10, Guid = 11, Boolean = 12, DateTime = 13, MaxValue = 14;

    public static ulong Start(byte kind) => (Offset ^ kind) * Prime;

    public static ulong Add(ulong hash, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) hash = (hash ^ b) * Prime;
        return hash;
    }

    public static ulong Of(byte kind, ReadOnlySpan<byte> bytes) => Add(Start(kind), bytes);

    /// <summary>The tally entry of a key hash and the address of its document's first block.</summary>
    public static ulong Entry(ulong keyHash, (uint Page, byte Item) document) =>
        Mix(Mix(keyHash) ^ Mix(((ulong)document.Page << 8) | document.Item));

    private static ulong Mix(ulong x)
    {
        x ^= x >> 30;
        x *= 0xbf58476d1ce4e5b9UL;
        x ^= x >> 27;
        x *= 0x94d049bb133111ebUL;
        x ^= x >> 31;
        return x;
    }
}
