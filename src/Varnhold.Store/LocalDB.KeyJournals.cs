using System.Collections.Concurrent;
using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    // The collections whose written keys are kept, each from the first time someone asked for its journal.
    private static readonly ConcurrentDictionary<string, StoreKeyJournal> _journals = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The journal of the keys written to the collection of T, kept from the first call on: every typed insert,
    /// update and delete of the collection notes the keys it writes (see <see cref="StoreKeyJournal"/>).
    /// </summary>
    public static StoreKeyJournal KeyJournalOf<T>() =>
        t_scratch ? new StoreKeyJournal(CollectionNameOf<T>()) // a scratch run's writes are not the store's
            : _journals.GetOrAdd(CollectionNameOf<T>(), static name => new StoreKeyJournal(name));

    /// <summary>The collection's journal, or null when nobody keeps one.</summary>
    internal static StoreKeyJournal JournalOf(string collection) =>
        t_scratch || _journals.IsEmpty ? null : _journals.GetValueOrDefault(collection);

    /// <summary>Something may have written any collection without a typed operation (a raw handle, another file).</summary>
    internal static void NoteKeysUnknown()
    {
        foreach (var journal in _journals.Values) journal.NoteUnknown();
    }

    /// <summary>The key of a record as the store keeps it; null for a type without a key member.</summary>
    internal static BsonValue KeyOf<T>(T record)
    {
        if (record == null) return null;
        var key = StoreMapper.KeyPropertyOf(record.GetType());
        object value = key?.GetMethod == null ? null : key.GetValue(record);
        return value == null ? null : Mapper.Serialize(value.GetType(), value);
    }

    private static void NoteKey<T>(StoreKeyJournal journal, T record)
    {
        if (journal == null) return;
        var key = KeyOf(record);
        if (key == null) journal.NoteUnknown();
        else journal.Note(key);
    }
}
