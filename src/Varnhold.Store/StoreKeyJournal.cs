using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// The keys written to one collection, in the order the writes were asked for: what lets an answer carry only the
/// records that changed since an earlier answer. Take a <see cref="Position"/>; <see cref="KeysSince"/> later gives
/// every key inserted, replaced or deleted after it, or null when the journal cannot tell (a write whose keys it
/// could not see, a raw handle, the file opened or closed, or the oldest entries dropped to keep it small). A key
/// whose write was rolled back stays listed: its record is read again as it now is, which is right either way.
/// </summary>
public sealed class StoreKeyJournal
{
    /// <summary>The most entries kept; past it the older half is dropped, and positions before them tell nothing.</summary>
    public const int MaxEntries = 20_000;

    private readonly object _lock = new();
    // null stands for writes whose keys are unknown
    private readonly List<BsonValue> _entries = new();
    private long _first;

    internal StoreKeyJournal(string collection) => Collection = collection;

    public string Collection { get; }

    /// <summary>The position after the last write noted so far.</summary>
    public long Position
    {
        get { lock (_lock) return _first + _entries.Count; }
    }

    /// <summary>
    /// The distinct keys written from <paramref name="position"/> on, in the order first written; null when the journal
    /// cannot tell them all.
    /// </summary>
    public List<BsonValue> KeysSince(long position)
    {
        lock (_lock)
        {
            if (position < _first || position > _first + _entries.Count) return null;
            var seen = new HashSet<BsonValue>();
            var keys = new List<BsonValue>();
            for (int i = (int)(position - _first); i < _entries.Count; i++)
            {
                var key = _entries[i];
                if (key == null) return null;
                if (seen.Add(key)) keys.Add(key);
            }
            return keys;
        }
    }

    internal void Note(BsonValue key) => Add(key == null || key.IsNull ? null : key);

    /// <summary>Writes happened whose keys are not known: no position before now tells what changed.</summary>
    internal void NoteUnknown() => Add(null);

    private void Add(BsonValue entry)
    {
        lock (_lock)
        {
            _entries.Add(entry);
            if (_entries.Count <= MaxEntries) return;
            int drop = _entries.Count / 2;
            _entries.RemoveRange(0, drop);
            _first += drop;
        }
    }
}
