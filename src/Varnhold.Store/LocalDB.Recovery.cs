using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// Getting the store back after the disk refused one of its writes. The database closes itself when a file fault
/// stops one of its own operations, and a commit or a rollback the disk stops half way leaves its transaction open on
/// the thread, so that it never begins another. Either way the database is given up (<see cref="GiveUp"/>) and the
/// next use opens the file anew: the file and its log hold what the last commit confirmed, and the log is replayed.
/// </summary>
public static partial class LocalDB
{
    // the database given up last, so that a handle still holding it follows to the one open now
    private static volatile LiteDatabase _givenUp;

    /// <summary>
    /// The database a handle should use: its own, or, once that was given up or has closed itself after a fault, the
    /// one open now (opened anew). A transaction of this thread on a database that closed itself keeps it, so that its
    /// next step and its end meet that database's own fault.
    /// </summary>
    internal static LiteDatabase Following(LiteDatabase db)
    {
        if (db == null) return null;
        if (ReferenceEquals(db, _givenUp)) return SharedDatabase();
        return UsableHere(db) ? db : SharedDatabase();
    }

    /// <summary>True when this thread may go on with <paramref name="db"/>: it has not closed, or it holds this thread's transaction.</summary>
    private static bool UsableHere(LiteDatabase db) =>
        !EngineClosed.Of(db) || (_txDepth > 0 && ReferenceEquals(db, _txDb));

    /// <summary>An error of the database itself or of the file under it.</summary>
    private static bool IsDatabaseFault(Exception e) => e is LiteException or ObjectDisposedException || FileFaults.IsFileFault(e);

    /// <summary>
    /// True when the database begins a transaction of this thread's own: it has not closed itself after a fault and
    /// holds no transaction of this thread that it could not end. Only where no transaction of the layer runs here.
    /// </summary>
    private static bool BeginsAfresh(LiteDatabase db)
    {
        try
        {
            if (!db.BeginTrans()) return false;
            db.Rollback(); // nothing written: nothing for the disk to refuse
            return true;
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            GameLog.Warning("[LocalDB] 数据库无法开始新的事务：" + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Gives up the open database <paramref name="db"/> after a fault it may not come back from: it is closed without
    /// writing its log into the file, and the next use of the store opens the file anew. A handle or request scope that
    /// still holds it follows to the new one. Nothing happens when <paramref name="db"/> is no longer the open database,
    /// nor while the log is being written aside past the bound closing waits (it is then left as it is).
    /// </summary>
    internal static void GiveUp(LiteDatabase db, string why)
    {
        string path;
        lock (_openLock)
        {
            if (db == null || !ReferenceEquals(_database, db)) return;
            // no new checkpoint starts while the lock is held; one already running is waited for, never pulled from under
            if (!WaitForCheckpointToEnd(WorkerCloseWait))
            {
                GameLog.Error("[LocalDB] 日志仍在写入文件，写入失败后的数据库未能重新打开：" + _databasePath);
                return;
            }
            _database = null;
            _givenUp = db;
            NoteLoss();
            NoteKeysUnknown();
            path = _databasePath;
        }
        CloseWithoutCheckpoint(db);
        GameLog.Warning("[LocalDB] 写入失败后数据库无法继续使用，已关闭，下次使用时重新打开：" + path + "（" + why + "）");
        GiveBackUnconfirmedLog(path);
    }

    /// <summary>
    /// After the database closed: what its log holds past the last confirmed page (the pages of the writes the disk
    /// stopped, a page written in part) is cut off, which gives its room back, and a log left with no confirmed page is
    /// removed; the confirmed pages stay for the next opening to replay. The database may keep a handle on its log
    /// after a fault stopped one of its own writes; the cut goes through beside it, and the next opening then finds
    /// whole pages, which it reads without asking for the log to itself.
    /// </summary>
    private static void GiveBackUnconfirmedLog(string path)
    {
        try
        {
            long given = SaveFileLogTail.GiveBack(path);
            if (given > 0) GameLog.Info("[LocalDB] 已截去日志末尾未确认的 " + given + " 字节：" + SaveBackups.LogFileOf(path));
        }
        catch (Exception e) when (e is SaveFileDamage || FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能删除只含未确认页的日志：" + path + "（" + e.Message + "）");
        }
    }

    /// <summary>
    /// Closes a database without writing its log into the file: on a disk that has just refused a write, that copy
    /// could stop half way through the file; the log stays beside it and the next opening replays it. The database
    /// writes its log out as it closes only when no transaction is open, so one of this thread's own is begun first.
    /// The handles on the file and its log that the database fails to let go of after a fault are closed with it
    /// (<see cref="LeftOpenStreams"/>).
    /// </summary>
    private static void CloseWithoutCheckpoint(LiteDatabase db)
    {
        try
        {
            db.BeginTrans();
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            // closed by itself already: it writes nothing more
        }
        _pageSums?.LetGoOfLog();
        try
        {
            db.Dispose();
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 关闭无法继续使用的数据库失败：" + e.Message, e);
        }
        int released = LeftOpenStreams.Release(db);
        if (released > 0) GameLog.Warning("[LocalDB] 已关闭数据库在写入失败后遗留的 " + released + " 个文件句柄");
        // a read that met a damaged page, or a write the disk refused, left the database's mark on the file's header: the
        // file is put back as it was
        PutHeaderMarkBack(EngineClosed.FaultOf(db));
    }

    /// <summary>
    /// After a fault outside any transaction (the database closes itself when a file fault stops one of its own
    /// operations): when the open database no longer begins a transaction, it is given up, so that the next use opens
    /// the file anew. Gives true when it was given up. A request needs none of this: its transaction's beginning does it.
    /// </summary>
    public static bool RecoverIfBroken()
    {
        var db = _database;
        if (db == null || _txDepth > 0 || t_closed || (_heldByWorker && _workerThread != Environment.CurrentManagedThreadId)) return false;
        if (BeginsAfresh(db)) return false;
        GiveUp(db, "数据库无法开始新的事务");
        return !ReferenceEquals(_database, db);
    }

    /// <summary>
    /// Begins the layer's outermost transaction on <paramref name="db"/> and gives the database it runs on: that one,
    /// or, when it closed itself after a fault or still holds a transaction of this thread it could not end, the file
    /// opened anew (the request that meets it then works as if nothing had happened).
    /// </summary>
    private static LiteDatabase BeginOutermost(LiteDatabase db)
    {
        string why;
        try
        {
            if (db.BeginTrans()) return db;
            // a transaction the layer did not begin, or one a refused rollback left, is open on this thread
            why = "事务未能结束";
        }
        catch (Exception e) when (IsDatabaseFault(e) && ReferenceEquals(db, _database))
        {
            why = e.Message;
        }
        if (!ReferenceEquals(db, _database)) throw new InvalidOperationException(TransactionStateMessage);
        GiveUp(db, why);
        var fresh = SharedDatabase();
        if (!fresh.BeginTrans()) throw new InvalidOperationException(TransactionStateMessage);
        return fresh;
    }

    internal const string TransactionStateMessage = "[LocalDB] 数据库事务状态异常";
}
