using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// When the readying of a file as it opens (its declared indexes made, older records given their kept keys) cannot be
/// done: the store goes on without it for the rest of the run and the next start tries again. The player is told once,
/// in one plain sentence, when the disk was the cause; a page along a kept key whose older records still lack it is read
/// without that key meanwhile.
/// </summary>
public static partial class LocalDB
{
    /// <summary>What the player reads when the readying could not be done (the disk's own words follow it).</summary>
    public const string ReadyingDeferredMessage = "存档整理没有完成，游戏照常进行，下次打开游戏时会再整理。";

    /// <summary>
    /// What the player reads when the readying was done and stands in the log beside the file, but the disk had no room
    /// to write that log into the file (the disk's own words follow it).
    /// </summary>
    public const string ReadyingKeptInLogMessage = "存档整理已经完成，保存在存档的日志里，只是日志还没能写进存档文件；游戏照常进行，下次打开游戏时会再写入。";

    // the file whose readying failed in this run: opened again (after a refused write), it is opened as it is
    private static string _readyingDeferredFor;
    private static volatile string _openingNotice = "";

    // the indexes on a kept key whose older records in the open file still lack it
    private static volatile StoreIndex[] _keptKeysLacking = Array.Empty<StoreIndex>();

    /// <summary>
    /// Opens the file and readies it (see <see cref="EnsureDeclaredIndexesAtOpen"/>), unless its readying already failed
    /// in this run. Should the readying leave the database unable to begin a transaction, the file is opened again as it
    /// is and used without it.
    /// </summary>
    private static LiteDatabase OpenReadied()
    {
        var db = OpenFile();
        Interlocked.Exchange(ref _netRetryAt, 0);
        if (_readyingDeferredFor != _databasePath)
        {
            var fault = KeepCheckpointsOutOfCommits(db) ?? EnsureDeclaredIndexesAtOpen(db);
            if (fault != null) DeferReadying(fault);
            // the mending's pages, confirmed in the log, go into the file before the save list reads it; a disk that
            // has no room for them, or refuses them, leaves them in the log for a start with room: the readying is done
            else if (CheckpointAfterReadying(db) is { } kept && FileFaults.IsFileFault(kept))
                _openingNotice = ReadyingKeptInLogMessage + FileFaults.Describe(kept, Path.GetDirectoryName(_databasePath));
            if (!BeginsAfresh(db))
            {
                // the readying's own writes (an index made, older records mended) filled the disk or stopped half
                // way and left the database unable to go on: the file is opened again as it was and used without
                // them this run; the next start tries again
                GameLog.Warning("[LocalDB] 打开时的整理未能完成，重新打开数据库，本次不再整理：" + _databasePath);
                CloseWithoutCheckpoint(db);
                DeferReadying(fault);
                // what the readying wrote of its own into the log was never confirmed: its room is given back
                GiveBackUnconfirmedLog(_databasePath);
                db = OpenFile();
            }
        }
        return db;
    }

    private static void DeferReadying(Exception fault)
    {
        _readyingDeferredFor = _databasePath;
        if (fault != null && FileFaults.IsFileFault(fault))
            _openingNotice = ReadyingDeferredMessage + FileFaults.Describe(fault, Path.GetDirectoryName(_databasePath));
    }

    /// <summary>
    /// What the player should be told about the opening of the file, once: "" when nothing, else why the readying could
    /// not be done (a full disk) and that the game goes on.
    /// </summary>
    public static string TakeOpeningNotice() => Interlocked.Exchange(ref _openingNotice, "") ?? "";

    /// <summary>True while some older records of the open file lack the kept key of <paramref name="index"/>.</summary>
    internal static bool KeptKeysLacking(StoreIndex index) => Array.IndexOf(_keptKeysLacking, index) >= 0;

    // One look along each kept key's blank keys, which reads no document while the file has the index.
    private static void NoteKeptKeysLacking(LiteDatabase db)
    {
        var lacking = new List<StoreIndex>();
        try
        {
            var names = db.GetCollectionNames().ToHashSet(StringComparer.Ordinal);
            foreach (var index in StoreIndexes.All)
                if (index.KeptField != null && names.Contains(index.Collection) && HasBlankKeys(db, index)) lacking.Add(index);
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            GameLog.Exception("[LocalDB] 查看索引键失败：" + e.Message, e);
            lacking.AddRange(StoreIndexes.All.Where(i => i.KeptField != null));
        }
        _keptKeysLacking = lacking.ToArray();
    }

    private static bool HasBlankKeys(LiteDatabase db, StoreIndex index) =>
        db.GetCollection(index.Collection).Query().Where(BsonExpression.Create(index.Expression + " = null"))
            .Select(index.Expression).Limit(1).ToDocuments().Any();
}
