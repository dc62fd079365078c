namespace Varnhold.Store;

/// <summary>
/// One value worked out from a collection's records, kept with the collection's change count (see
/// <see cref="LocalDB.ChangeCountOf"/>) and given again, for the same key, while that count stands still: for a read
/// that many requests make and few writes change (a save's mail count, its captive cap, its bought slots' room, its
/// technologies' sums). The count is taken before the read, so a write during it moves past the kept value; a value
/// read while the count moved (a row the read itself made) or a null one is not kept.
/// </summary>
public sealed class KeptWhileStill<TKey, TValue>
{
    // plain fields, not a record's properties: the kept value is first asked for again in play (a kill report), where
    // the members of a record of the caller's types would be compiled on the spot
    private sealed class Entry
    {
        public readonly string Collection;
        public readonly TKey Key;
        public readonly long Mark;
        public readonly TValue Value;

        public Entry(string collection, TKey key, long mark, TValue value)
        {
            Collection = collection;
            Key = key;
            Mark = mark;
            Value = value;
        }
    }

    private volatile Entry _kept;

    /// <summary>The kept value of <paramref name="key"/> while <paramref name="collection"/> stands still, else what <paramref name="read"/> gives.</summary>
    public TValue Get(string collection, TKey key, Func<TValue> read)
    {
        // a scratch run's reads are not the store's: neither given the kept value nor kept
        if (LocalDB.OnScratch) return read();
        long mark = LocalDB.ChangeCountOf(collection);
        var kept = _kept;
        if (kept is not null && kept.Mark == mark && kept.Collection == collection && EqualityComparer<TKey>.Default.Equals(kept.Key, key))
            return kept.Value;
        var value = read();
        if (value is not null && LocalDB.ChangeCountOf(collection) == mark) _kept = new Entry(collection, key, mark, value);
        return value;
    }
}
