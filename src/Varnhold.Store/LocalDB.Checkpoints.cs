namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>
    /// How large the database's log may grow in play before its pages are written into the file on a worker
    /// (<see cref="StartCheckpointIfDue"/>): well below the size at which the database would do it itself inside the
    /// commit that passes it (its own limit, 1,000 pages of 8 KiB), where copying eight megabytes froze that request,
    /// a kill report in a fight, for 60–90 ms.
    /// </summary>
    public const long CheckpointAsideBytes = 2L << 20;

    private static volatile Task _checkpoint;

    /// <summary>
    /// How large the log may grow before the store writes it into the file right after the commit that passed it (the
    /// net below the writing aside, for writes outside play): the size at which the database would have done it
    /// itself, inside that commit. The database's own writing inside commits is switched off for the store's file
    /// (<see cref="KeepCheckpointsOutOfCommits"/>): a commit the log has confirmed whose copy into the file then failed
    /// (a disk with room for the log but not for the file to grow) raised the copy's error out of the commit, and a
    /// write that had happened was answered as one that had not.
    /// </summary>
    public const long CheckpointNetBytes = 1000L * 8192;

    // after the net's copy failed: the log length it waits for before it tries again (0: none failed)
    private static long _netRetryAt;

    /// <summary>
    /// Switches off the database's own writing of its log into the file inside the commit that passes its limit (kept
    /// in the file's header, so it is written once per file). Gives the fault that stopped it, else null.
    /// </summary>
    private static Exception KeepCheckpointsOutOfCommits(LiteDB.LiteDatabase db)
    {
        try
        {
            if (db.CheckpointSize != 0) db.CheckpointSize = 0;
            return null;
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            GameLog.Exception("[LocalDB] 未能设置日志写入文件的时机：" + e.Message, e);
            return e;
        }
    }

    /// <summary>
    /// Right after an outermost commit (which happened whatever comes of this): once the log has passed
    /// <see cref="CheckpointNetBytes"/>, its pages are written into the file here. A disk that refuses that copy is the
    /// file's trouble, not the write's: it is logged as the full disk it is, the log stays whole beside the file (the
    /// next opening replays it), and the copy is tried again only once the log has grown by as much again, or when the
    /// database closes.
    /// </summary>
    private static void CheckpointPastNet(LiteDB.LiteDatabase db)
    {
        if (t_scratch || !ReferenceEquals(db, _database) || CheckpointRunning) return;
        long length = LogLength(_databasePath);
        if (length <= CheckpointNetBytes || length < Interlocked.Read(ref _netRetryAt)) return;
        try
        {
            db.Checkpoint();
            Interlocked.Exchange(ref _netRetryAt, 0);
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            Interlocked.Exchange(ref _netRetryAt, length + CheckpointNetBytes);
            GameLog.Exception("[LocalDB] 提交后未能把日志写入文件（" + (FileFaults.IsFileFault(e) ? FileFaults.Describe(e, _databasePath) : e.Message)
                + "），保留日志，写入已完成：" + _databasePath, e);
        }
    }

    /// <summary>
    /// After the readying's own writes, before anyone else uses the database: a log they made past
    /// <see cref="CheckpointNetBytes"/> is written into the file now. Gives the fault when the disk refused it (the log
    /// stays whole beside the file, and the next opening replays it), else null.
    /// </summary>
    private static Exception CheckpointAfterReadying(LiteDB.LiteDatabase db)
    {
        if (LogLength(_databasePath) <= CheckpointNetBytes) return null;
        try
        {
            db.Checkpoint();
            return null;
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            GameLog.Exception("[LocalDB] 整理后未能把日志写入文件，保留日志，下次打开时重放：" + _databasePath + "（" + e.Message + "）", e);
            return e;
        }
    }

    /// <summary>True while the log's pages are being written into the file on a worker; the request queue waits for it.</summary>
    public static bool CheckpointRunning => _checkpoint is { IsCompleted: false };

    /// <summary>
    /// When the database is open, idle (no worker holding it, no transaction on this thread, no checkpoint running) and
    /// its log has reached <paramref name="threshold"/> bytes, starts writing the log's pages into the file on a worker
    /// and gives that work; otherwise null. The database's own locks keep every other thread's reads and writes out
    /// until it is done (the main thread's queue does not even try: it waits, see <see cref="CheckpointRunning"/>), so
    /// nothing is refused; closing the store waits for it. A failure is logged: the database writes its log out itself
    /// later, at its own limit or when it closes.
    /// </summary>
    public static Task StartCheckpointIfDue(long threshold = CheckpointAsideBytes)
    {
        if (t_closed || InTransaction) return null;
        lock (_openLock)
        {
            var db = _database;
            if (db == null || _heldByWorker || CheckpointRunning) return null;
            if (LogLength(_databasePath) < threshold) return null;
            string path = _databasePath;
            var work = Task.Run(() =>
            {
                try
                {
                    db.Checkpoint();
                }
                catch (Exception e)
                {
                    GameLog.Exception("[LocalDB] 后台写入日志失败：" + path + "：" + e.Message, e);
                }
            });
            _checkpoint = work;
            return work;
        }
    }

    /// <summary>The length in bytes of the database's log beside <paramref name="path"/> (0 when there is none).</summary>
    public static long LogLength(string path)
    {
        if (string.IsNullOrEmpty(path)) return 0;
        var log = new FileInfo(SaveBackups.LogFileOf(path));
        return log.Exists ? log.Length : 0;
    }

    /// <summary>
    /// Writes the log's pages into the file as the database is about to close, where the database would do it itself
    /// and keep quiet about a disk that refused it. True when the disk refused it: the copy may have stopped part-way
    /// through a page, and the file stands whole only with the log beside it, which the next opening replays.
    /// Any other failure (a database that closed itself after a fault) is logged and left to the database's own close.
    /// </summary>
    private static bool DiskRefusedLogAtClose(LiteDB.LiteDatabase db, string path)
    {
        try
        {
            StoreWriteFaults.Raise(StoreWriteFaults.Checkpoint);
            db.Checkpoint();
            return false;
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 关闭时未能把日志写入文件，保留日志，下次打开时重放：" + path + "（" + e.Message + "）");
            return true;
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 关闭前写入日志失败：" + e.Message, e);
            return false;
        }
    }

    // Closing (or changing) the database waits for a checkpoint running aside: the database is not pulled from under it.
    private static bool WaitForCheckpoint() => WaitForCheckpointToEnd(WorkerCloseWait);

    /// <summary>Waits up to <paramref name="bound"/> for the log being written aside; true when none is being written (any more).</summary>
    public static bool WaitForCheckpointToEnd(TimeSpan bound)
    {
        var running = _checkpoint;
        if (running == null || running.IsCompleted) return true;
        // waited on from outside: a work not yet begun is never run here, on the waiting thread, past the bound
        // (the work logs its own failure)
        return ((IAsyncResult)running).AsyncWaitHandle.WaitOne(bound);
    }
}
