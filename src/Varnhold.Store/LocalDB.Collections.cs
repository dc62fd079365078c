using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    public const string UIdIndexName = "UId";
    public const string UIdIndexPath = "$.UId";

    /// <summary>The collection of record type T on <paramref name="db"/>, kept per type while the file stays open.</summary>
    internal static ILiteCollection<T> Collection<T>(LiteDatabase db) => CollectionOf<T>.Get(db);

    /// <summary>A caller-given collection name, refused when empty or naming one of the database's own.</summary>
    internal static string CheckCollectionName(string collectionName)
    {
        if (string.IsNullOrWhiteSpace(collectionName) || collectionName.StartsWith('$'))
            throw new ArgumentException("集合名无效：" + collectionName, nameof(collectionName));
        return collectionName;
    }

    private sealed record FileCollationEntry(LiteDatabase Db, Collation Collation);

    private static FileCollationEntry _collation;

    /// <summary>The text comparison of the open file (the one it was created with), read once per file.</summary>
    internal static Collation CollationOf(LiteDatabase db)
    {
        if (t_scratch) return db.Collation;
        var c = _collation;
        if (c != null && ReferenceEquals(c.Db, db)) return c.Collation;
        c = new FileCollationEntry(db, db.Collation);
        _collation = c;
        return c.Collation;
    }

    private static class CollectionOf<T>
    {
        private sealed class Entry(LiteDatabase db, ILiteCollection<T> collection, bool indexed)
        {
            public readonly LiteDatabase Db = db;
            public readonly ILiteCollection<T> Collection = collection;
            public bool Indexed = indexed;
        }

        // A per-save record type (one with a stored "UId" member) gets its index at first use, so the index is
        // there for collections that the start-up pass found missing.
        private static readonly bool _hasUId = typeof(T).GetProperties()
            .Any(p => p.Name == "UId" && StoreMapper.FieldNameOf(typeof(T), p) == "UId");

        private static readonly bool _hasDeclared = StoreIndexes.Of(StoreMapper.CollectionNameOf(typeof(T))).Any();

        private static Entry _entry;

        public static ILiteCollection<T> Get(LiteDatabase db)
        {
            if (t_scratch) return ScratchCollection<T>(db, _hasUId, _hasDeclared);
            var e = _entry;
            if (e == null || !ReferenceEquals(e.Db, db))
                _entry = e = new Entry(db, db.GetCollection<T>(), !_hasUId && !_hasDeclared);
            if (!e.Indexed && _txDepth == 0) // an index made inside a transaction would vanish with its rollback
            {
                e.Indexed = true;
                // a file whose readying failed in this run is used without the indexes it lacks
                if (_readyingDeferredFor == _databasePath) return e.Collection;
                Exception fault = null;
                if (_hasUId)
                {
                    try
                    {
                        e.Collection.EnsureIndex(UIdIndexName, UIdIndexPath, false);
                    }
                    catch (Exception ex)
                    {
                        GameLog.Exception("[LocalDB] 建索引失败 " + e.Collection.Name + "：" + ex.Message, ex);
                        fault = ex;
                    }
                }
                if (_hasDeclared) fault ??= EnsureDeclaredIndexes(db, e.Collection.Name);
                // the disk refused the index: the database closed itself, and the file is used without it from here on
                if (fault != null && FileFaults.IsFileFault(fault))
                {
                    DeferReadying(fault);
                    if (RecoverIfBroken()) return Get(SharedDatabase());
                }
            }
            return e.Collection;
        }
    }
}
