using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>
    /// Makes the declared indexes of a collection (see <see cref="StoreIndexes"/>); errors are logged, never thrown.
    /// Gives the first error (null when every index stands).
    /// </summary>
    internal static Exception EnsureDeclaredIndexes(LiteDatabase db, string collection)
    {
        Exception first = null;
        foreach (var index in StoreIndexes.Of(collection))
        {
            try
            {
                db.GetCollection(collection).EnsureIndex(index.Name, index.Expression, false);
            }
            catch (Exception e)
            {
                GameLog.Exception("[LocalDB] 建索引失败 " + collection + "." + index.Name + "：" + e.Message, e);
                first ??= e;
            }
        }
        return first;
    }

    /// <summary>
    /// The records of one save whose key in <paramref name="index"/> is <paramref name="key"/>, in key order (the
    /// order they were made). The save's id is the key's first field; the condition on it keeps the lookup to the
    /// save's own records when the file lacks the index for a while.
    /// </summary>
    public static List<T> SelectByIndex<T>(StoreIndex index, long uId, BsonValue key)
    {
        var db = ForOperation();
        return StoreRows<T>.Read(QueryByIndex<T>(index, uId, key).ToDocuments(), "_id", Mapper).Sorted(false, CollationOf(db));
    }

    /// <summary>
    /// Every record of one save, in key order: what <c>Select&lt;T&gt;().Where(x =&gt; x.UId == uId).ToList()</c>
    /// gives, read through the save's index without a condition to translate on each call.
    /// </summary>
    public static List<T> SelectOfSave<T>(long uId)
    {
        var db = ForOperation();
        var where = _saveLookup ??= BsonExpression.Create(UIdIndexPath + " = @0", new BsonValue(uId));
        where.Parameters["0"] = new BsonValue(uId); // read to the end before the next lookup takes the expression
        var docs = Collection<T>(db).Query().Where(where).ToDocuments();
        return StoreRows<T>.Read(docs, "_id", Mapper).Sorted(false, CollationOf(db));
    }

    [ThreadStatic] private static BsonExpression _saveLookup;

    /// <summary>
    /// The same records as <see cref="SelectByIndex{T}"/>, in the same order, each with the document it was read
    /// from (see <see cref="StoredRecord{T}"/>).
    /// </summary>
    public static List<StoredRecord<T>> SelectStoredByIndex<T>(StoreIndex index, long uId, BsonValue key)
    {
        var docs = QueryByIndex<T>(index, uId, key).ToDocuments().ToList();
        for (int i = 1; i < docs.Count; i++)
        {
            if (docs[i - 1]["_id"].CompareTo(docs[i]["_id"]) <= 0) continue;
            docs.Sort((a, b) => a["_id"].CompareTo(b["_id"]));
            break;
        }
        var records = new List<StoredRecord<T>>(docs.Count);
        foreach (var d in docs) records.Add(new StoredRecord<T>(d, Mapper.ToObject<T>(d)));
        return records;
    }

    /// <summary>
    /// The stored documents of one save whose key in <paramref name="index"/> is <paramref name="key"/>, as the
    /// database yields them, with no record made of them: for a read that needs a few fields of many documents, or
    /// of one record whose full reader need not be made yet. Read through the collection by name, so the record
    /// type's mapping is not built on the way.
    /// </summary>
    public static List<BsonDocument> DocumentsByIndex<T>(StoreIndex index, long uId, BsonValue key)
    {
        ArgumentNullException.ThrowIfNull(index);
        string name = StoreMapper.CollectionNameOf(typeof(T));
        if (name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        return ForOperation().GetCollection(name).Query().Where(IndexLookup(index, uId, key)).ToDocuments().ToList();
    }

    /// <summary>
    /// The fields <paramref name="select"/> picks (a document expression such as "{n: $.Goods.GName}") of the records
    /// of one save whose key in <paramref name="index"/> is <paramref name="key"/>, one small document per record as
    /// the walk reaches it: the records themselves are never kept, so a read of many large records holds only what
    /// it picked. End the walk before the next operation on the store.
    /// </summary>
    public static IEnumerable<BsonDocument> PickByIndex<T>(StoreIndex index, long uId, BsonValue key, BsonExpression select)
    {
        ArgumentNullException.ThrowIfNull(select);
        return QueryByIndex<T>(index, uId, key).Select(select).ToDocuments();
    }

    /// <summary>
    /// A stretch of one save's records in the order of <paramref name="index"/>, an index whose key starts with the
    /// save's id and a colon: <paramref name="limit"/> records after the first <paramref name="skip"/>. The walk goes
    /// along the index and stops at the stretch's end, so the records after it are never read. Those before it are
    /// passed over by their keys alone when the index is on a kept key (see <see cref="StoreIndex.OnKeptKey"/>); along
    /// any other index each passed record is read as far as its first fields.
    /// </summary>
    /// <param name="total">
    /// how many records the save has in the collection, when the caller knows (-1 when not): a stretch in the second
    /// half is then walked from the end, so the walk passes over at most half of the records
    /// </param>
    public static List<T> SelectStretchOfSave<T>(StoreIndex index, long uId, int skip, int limit, int total = -1)
    {
        ArgumentNullException.ThrowIfNull(index);
        var col = Collection<T>(ForOperation());
        if (col.Name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        if (limit <= 0) return new List<T>();
        // older records of the file still lack the key (their mending waits for the next start): the save's records in
        // key order, cut to the stretch, which is what the walk along the kept keys gives once they all hold it
        if (index.KeptField != null && KeptKeysLacking(index)) return SelectOfSave<T>(uId).Skip(Math.Max(0, skip)).Take(limit).ToList();
        // ';' follows ':' in every collation, so the range holds exactly the keys that begin with the save's id and ':'
        string id = uId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var range = BsonExpression.Create(index.Expression + " BETWEEN @0 AND @1", new BsonValue(id + ":"), new BsonValue(id + ";"));
        if (total >= 0 && skip > total / 2)
        {
            // from the end: the same records, walked back and put in order again
            int take = Math.Min(limit, total - skip);
            if (take <= 0) return new List<T>();
            var back = Stretch(index, col, uId, range, true, total - skip - take, take);
            back.Reverse();
            return back;
        }
        return Stretch(index, col, uId, range, false, skip, limit);
    }

    private static List<T> Stretch<T>(StoreIndex index, ILiteCollection<T> col, long uId, BsonExpression range, bool back, int skip, int limit)
    {
        ILiteQueryable<T> Walk(BsonExpression where)
        {
            var q = col.Query().Where(where);
            return back ? q.OrderByDescending(index.Expression) : q.OrderBy(index.Expression);
        }
        // from the first record, the walk reads the stretch's records whole as it meets them
        if (skip <= 0) return index.KeptField != null ? KeptInPlace<T>(index, uId, Walk(range).Limit(limit).ToDocuments()) : Walk(range).Limit(limit).ToList();
        if (index.KeptField != null)
        {
            // further on it selects the indexed field alone, which the database answers from the index's keys without
            // reading a document; the stretch's records are then read whole along the index from its first key to its last
            var keys = Walk(range).Select(index.Expression).Offset(skip).Limit(limit).ToDocuments().Select(d => d[index.KeptField]).ToList();
            if (keys.Count == 0) return new List<T>();
            var (low, high) = back ? (keys[^1], keys[0]) : (keys[0], keys[^1]);
            var stretch = Walk(BsonExpression.Create(index.Expression + " BETWEEN @0 AND @1", low, high)).Limit(keys.Count);
            return KeptInPlace<T>(index, uId, stretch.ToDocuments());
        }
        // along another index it picks only the record keys: a record passed over is read no further than its first
        // fields, and the stretch's own records are then read whole in one lookup by their keys, put back in the walk's order
        var ids = Walk(range).Select("$._id").Offset(skip).Limit(limit).ToDocuments().Select(d => d["_id"]).ToList();
        if (ids.Count == 0) return new List<T>();
        var docs = col.Query().Where(BsonExpression.Create(ByKeysLookup, new BsonArray(ids))).ToDocuments()
            .ToDictionary(d => d["_id"], d => d);
        var records = new List<T>(ids.Count);
        foreach (var k in ids)
            if (docs.TryGetValue(k, out var doc)) records.Add(Mapper.ToObject<T>(doc));
        return records;
    }

    /// <summary>
    /// The records of one save's documents read along an index on a kept key, in that order. A document that holds
    /// another save's id than its key begins with (a key written past the store) belongs to that other save and is left out.
    /// </summary>
    private static List<T> KeptInPlace<T>(StoreIndex index, long uId, IEnumerable<BsonDocument> docs)
    {
        var save = new BsonValue(uId);
        var records = new List<T>();
        foreach (var doc in docs)
        {
            if (doc[UIdIndexName] != save)
            {
                GameLog.Warning("[LocalDB] 记录不属于其索引键所指的存档，已略过 " + index.Collection + "." + index.Name + "：" + doc[index.KeptField].ToString());
                continue;
            }
            records.Add(Mapper.ToObject<T>(doc));
        }
        return records;
    }

    /// <summary>
    /// How many records one save has in a collection, counted on the keys of the index on the save alone. The count
    /// is kept with the collection's change count (see <see cref="ChangeCountOf"/>) and given again while that
    /// stands still: a save's mailbox counted for every page is walked once until a mail comes or goes.
    /// </summary>
    public static int CountOfSave<T>(long uId)
    {
        var col = Collection<T>(ForOperation());
        return _keptCounts.Get(col.Name, uId, () => SaveKeys(col, uId).ToDocuments().Count());
    }

    /// <summary>
    /// How many records one save has in a collection, counted on the keys of the index on the save alone and no
    /// further than <paramref name="limit"/>: no record is read, so a count that only needs to tell "more than" costs
    /// little however large the records are.
    /// </summary>
    public static int CountOfSaveUpTo<T>(long uId, int limit)
    {
        if (limit <= 0) return 0;
        return SaveKeys(Collection<T>(ForOperation()), uId).Limit(limit).ToDocuments().Count();
    }

    /// <summary>
    /// The key and one top-level field of each of one save's records, found through the index on the save: the
    /// database reads those fields of each document alone, so the rest of a large record is never made.
    /// </summary>
    public static List<(long Id, BsonValue Value)> IdsAndFieldOfSave<T>(long uId, string field)
    {
        if (string.IsNullOrEmpty(field) || !field.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            throw new ArgumentException("字段名无效：" + field, nameof(field));
        var col = Collection<T>(ForOperation());
        var found = new List<(long, BsonValue)>();
        var docs = col.Query().Where(BsonExpression.Create(UIdIndexPath + " = @0", new BsonValue(uId)))
            .Select(BsonExpression.Create("{_id: $._id, v: $." + field + "}")).ToDocuments();
        foreach (var doc in docs)
            if (doc["_id"].IsNumber) found.Add((doc["_id"].AsInt64, doc["v"]));
        return found;
    }

    /// <summary>A save's records as the keys of the index on the save alone, no record read (the counts above).</summary>
    internal static ILiteQueryableResult<BsonDocument> SaveKeys<T>(ILiteCollection<T> col, long uId) =>
        col.Query().Where(BsonExpression.Create(UIdIndexPath + " = @0", new BsonValue(uId))).Select(UIdIndexPath);

    private static readonly KeptWhileStill<long, int> _keptCounts = new();

    /// <summary>The number of records of one save whose key in <paramref name="index"/> is <paramref name="key"/>.</summary>
    public static int CountByIndex<T>(StoreIndex index, long uId, BsonValue key) => QueryByIndex<T>(index, uId, key).Count();

    /// <summary>
    /// How many records of one save have that key, counted no further than <paramref name="limit"/>: the walk stops
    /// there, so a count that only needs to tell "more than" reads a few records, not all.
    /// </summary>
    public static int CountByIndex<T>(StoreIndex index, long uId, BsonValue key, int limit) =>
        limit <= 0 ? 0 : QueryByIndex<T>(index, uId, key).Select("$._id").Limit(limit).ToDocuments().Count();

    private static ILiteQueryable<T> QueryByIndex<T>(StoreIndex index, long uId, BsonValue key)
    {
        ArgumentNullException.ThrowIfNull(index);
        var col = Collection<T>(ForOperation());
        if (col.Name != index.Collection) throw new ArgumentException("索引不属于该集合：" + index.Name, nameof(index));
        return col.Query().Where(IndexLookup(index, uId, key));
    }

    // The condition of a lookup by index, kept per index on each thread; it takes this lookup's values.
    private static BsonExpression IndexLookup(StoreIndex index, long uId, BsonValue key)
    {
        var lookups = _indexLookups ??= new Dictionary<StoreIndex, BsonExpression>();
        if (!lookups.TryGetValue(index, out var where))
            lookups[index] = where = BsonExpression.Create(index.LookupText, key, new BsonValue(uId));
        // a kept expression takes each lookup's values (the query has run before the next lookup begins)
        where.Parameters["0"] = key ?? BsonValue.Null;
        where.Parameters["1"] = new BsonValue(uId);
        return where;
    }

    [ThreadStatic] private static Dictionary<StoreIndex, BsonExpression> _indexLookups;

    /// <summary>
    /// Readies the indexes of the collections the file already has (when it opens): the declared ones made, the
    /// retired ones dropped, and the kept keys written into the documents that lack them (see <see cref="MendKeptKeys"/>).
    /// Errors are logged; gives the first (null when all went through).
    /// </summary>
    private static Exception EnsureDeclaredIndexesAtOpen(LiteDatabase db)
    {
        Exception first = null;
        try
        {
            var names = db.GetCollectionNames().ToHashSet(StringComparer.Ordinal);
            foreach (var collection in StoreIndexes.All.Select(i => i.Collection).Distinct())
                if (names.Contains(collection)) first ??= RoomToKeepKeys(db, collection) ?? EnsureDeclaredIndexes(db, collection);
            first ??= DropRetiredIndexes(db, names);
            foreach (var index in StoreIndexes.All)
                if (index.KeptField != null && names.Contains(index.Collection)) first ??= MendKeptKeys(db, index);
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 建索引失败：" + e.Message, e);
            first ??= e;
        }
        return first;
    }

    /// <summary>
    /// Before a collection of an older file is given an index on a kept key it lacks: the room for that index and for
    /// the mending of its documents after it (<see cref="EnsureRoomToMend"/>), both of which the opening writes. Gives
    /// the disk's fault when it has not that room (nothing is made, and the next start with room makes it), else null.
    /// </summary>
    private static Exception RoomToKeepKeys(LiteDatabase db, string collection)
    {
        var kept = KeptKeysOf(collection);
        if (kept.Length == 0) return null;
        var held = db.GetCollection("$indexes").Query().Where(BsonExpression.Create("$.collection = @0", new BsonValue(collection)))
            .ToDocuments().Select(d => d["name"].AsString).ToHashSet(StringComparer.Ordinal);
        foreach (var index in kept)
        {
            if (held.Contains(index.Name)) continue;
            try
            {
                var docs = db.GetCollection(collection).Query().Where(BsonExpression.Create(index.Expression + " = null")).ToDocuments().ToList();
                if (docs.Count > 0) EnsureRoomToMend(docs, index, indexMade: false);
            }
            catch (Exception e) when (FileFaults.IsFileFault(e))
            {
                GameLog.Warning("[LocalDB] 磁盘空间不足，本次不建索引、不补写索引键 " + collection + "." + index.KeptField + "：" + e.Message);
                return e;
            }
        }
        return null;
    }

    /// <summary>Drops the indexes the store no longer reads (<see cref="StoreIndexes.Retired"/>) from a file that still has them.</summary>
    private static Exception DropRetiredIndexes(LiteDatabase db, HashSet<string> names)
    {
        if (!StoreIndexes.Retired.Any(r => names.Contains(r.Collection))) return null;
        Exception first = null;
        var held = db.GetCollection("$indexes").FindAll()
            .Select(d => (d["collection"].AsString, d["name"].AsString)).ToHashSet();
        foreach (var retired in StoreIndexes.Retired)
        {
            if (!held.Contains(retired)) continue;
            try
            {
                db.GetCollection(retired.Collection).DropIndex(retired.Name);
                GameLog.Info("[LocalDB] 已删除不再使用的索引 " + retired.Collection + "." + retired.Name);
            }
            catch (Exception e)
            {
                GameLog.Exception("[LocalDB] 删除索引失败 " + retired.Collection + "." + retired.Name + "：" + e.Message, e);
                first ??= e;
            }
        }
        return first;
    }

    /// <summary>
    /// Gives the documents of an index's collection that lack its kept key (written before the store kept it, or by
    /// hand) their key, all in one transaction. A file whose documents all hold it pays one look along the index's
    /// blank keys, which reads no document. A failure rolls the mending back (the next opening tries again) and is
    /// given; should the disk refuse even the rollback, the database is left unable to begin another transaction,
    /// which its opener sees.
    /// </summary>
    private static Exception MendKeptKeys(LiteDatabase db, StoreIndex index)
    {
        if (!HasBlankKeys(db, index)) return null;
        if (!db.BeginTrans())
        {
            GameLog.Warning("[LocalDB] 补写索引键失败 " + index.Collection + "." + index.KeptField + "：已在事务中");
            return null;
        }
        try
        {
            var col = db.GetCollection(index.Collection);
            var docs = col.Query().Where(BsonExpression.Create(index.Expression + " = null")).ToDocuments().ToList();
            EnsureRoomToMend(docs, index);
            int mended = 0;
            foreach (var doc in docs)
                if (index.KeepKeyIn(doc) && col.Update(doc)) mended++;
            StoreWriteFaults.Raise(StoreWriteFaults.Mend);
            db.Commit();
            GameLog.Info("[LocalDB] 已补写索引键 " + index.Collection + "." + index.KeptField + "：" + mended + " 条");
            return null;
        }
        catch (Exception e)
        {
            // the next opening tries again; until then a page along the key is read without it
            GameLog.Exception("[LocalDB] 补写索引键失败 " + index.Collection + "." + index.KeptField + "：" + e.Message, e);
            try
            {
                StoreWriteFaults.Raise(StoreWriteFaults.Rollback);
                db.Rollback();
            }
            catch (Exception r)
            {
                GameLog.Exception("[LocalDB] 撤销补写索引键失败 " + index.Collection + "." + index.KeptField + "：" + r.Message, r);
            }
            return e;
        }
    }

    /// <summary>
    /// The room left on the disk past a mending at opening, for play: the log may grow by the net
    /// (<see cref="CheckpointNetBytes"/>) before the store writes it into the file, and entering a save writes its own
    /// records. A mending that would leave less waits for a start with room.
    /// </summary>
    public const long MendLeavesForPlay = CheckpointNetBytes;

    /// <summary>
    /// A mending rewrites every document it gives a key, all in one transaction: every data page holding one goes into
    /// the log (a document that no longer fits its page moves on, and the database writes a long transaction's pages
    /// out more than once), and the index on the key is rebuilt page by page beside them (made first, its keys blank, in
    /// a file that lacks it); then the log goes into the file, which grows by the index's new pages while the log is
    /// still whole. The room counted is the data pages the documents fill, a quarter more, and 400 bytes a document of
    /// index work (300 more where the index is still to be made), for the log; 80 bytes a document for the file's
    /// growth; and <see cref="MendLeavesForPlay"/> beside them. Measured (mend-room-probe in the bench), counted against
    /// written: 20,130 small mails whose mending a start put off (4.9 MB stored) 16.2 MB against 11.3 MB; 20,130 of 6.1
    /// MB in a file without the index 23.8 MB against 19.3 MB; 3,000 mails of 3 KB 17.6 MB against 15.4 MB; 20,130 of
    /// 3 KB, put off, 111 MB against 96 MB. On a disk with less room the mending (and the index it needs) is not begun:
    /// it raises the disk's own fault, and the next start with room mends. A disk whose free room cannot be read is tried.
    /// </summary>
    private static void EnsureRoomToMend(List<BsonDocument> docs, StoreIndex index, bool indexMade = true)
    {
        long free = FreeRoom(_databasePath);
        if (free < 0) return;
        var (log, grows) = MendWrites(docs, indexMade);
        long need = log + grows + MendLeavesForPlay;
        GameLog.Info("[LocalDB] 整理需要约 " + need + " 字节（日志约 " + log + "，文件增长约 " + grows + "，留给游戏 " + MendLeavesForPlay
            + "），磁盘剩余 " + free + " 字节：" + index.Collection + "." + index.KeptField + " " + docs.Count + " 条");
        if (free >= need) return;
        throw NoRoom("mending needs about " + need + " bytes, " + free + " free", _databasePath);
    }

    // the bytes of index work a mended document costs the log, and the bytes of new index pages it costs the file; and
    // what making the index on the key (before the mending, its keys all blank) costs the log beside it (measured: 4.4 MB
    // for 20,130 mails, with the old order index dropped)
    private const long MendIndexLogPerDocument = 400, MendIndexGrowthPerDocument = 80, KeyIndexLogPerDocument = 300;

    /// <summary>
    /// What mending <paramref name="docs"/> writes into the log and how much the file grows when that log goes into it,
    /// in bytes (see <see cref="EnsureRoomToMend"/>), with the making of the index on the key before it unless
    /// <paramref name="indexMade"/>. The data pages are counted as the documents fill them in order, a document larger
    /// than a page taking whole pages of its own.
    /// </summary>
    internal static (long Log, long Grows) MendWrites(IReadOnlyCollection<BsonDocument> docs, bool indexMade = true)
    {
        const int pageRoom = SaveFileLayout.PageSize - SaveFileLayout.PageHeadSize;
        const int perBlock = SaveFileLayout.BlockHeadSize + 4; // its head, and its place in the page's item table
        long pages = 0;
        int room = 0;
        foreach (var doc in docs)
        {
            int size = BsonSerializer.Serialize(doc).Length + perBlock;
            if (size > pageRoom)
            {
                pages += (size + pageRoom - 1) / pageRoom;
                room = 0;
                continue;
            }
            if (size > room)
            {
                pages++;
                room = pageRoom;
            }
            room -= size;
        }
        long log = pages * SaveFileLayout.PageSize * 5 / 4 + docs.Count * (MendIndexLogPerDocument + (indexMade ? 0 : KeyIndexLogPerDocument));
        return (log, docs.Count * MendIndexGrowthPerDocument);
    }

    /// <summary>The indexes on a kept key of a collection (none for most).</summary>
    internal static StoreIndex[] KeptKeysOf(string collection) =>
        _keptKeys.GetOrAdd(collection, static c => StoreIndexes.Of(c).Where(i => i.KeptField != null).ToArray());

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, StoreIndex[]> _keptKeys = new(StringComparer.Ordinal);
}
