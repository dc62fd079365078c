using LiteDB;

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
    /// How large the log may grow before the store writes it into the file right after the write that passed it (the
    /// net below the writing aside, for writes outside play, in a transaction or not): the size at which the database
    /// would have done it itself, inside that commit. The database's own writing inside commits is switched off for the
    /// store's file (<see cref="KeepCheckpointsOutOfCommits"/>): a commit the log has confirmed whose copy into the file
    /// then failed (a disk with room for the log but not for the file to grow) raised the copy's error out of the
    /// commit, and a write that had happened was answered as one that had not.
    /// </summary>
    public const long CheckpointNetBytes = 1000L * 8192;

    // after the net's copy failed (or was not begun for want of room): the log length it waits for before it tries
    // again (0: none failed)
    private static long _netRetryAt;

    /// <summary>
    /// The room a copy of the log into the file leaves free on the disk beyond what the file grows by: the disk is not
    /// filled to its last byte by it.
    /// </summary>
    public const long CopyLeavesFree = 256L << 10;

    /// <summary>
    /// Switches off the database's own writing of its log into the file inside the commit that passes its limit (kept
    /// in the file's header, so it is written once per file). Gives the fault that stopped it, else null.
    /// </summary>
    private static Exception KeepCheckpointsOutOfCommits(LiteDatabase db)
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
    /// Writes the log's pages into the file: the one way the store does it (the net after a write, after the readying,
    /// aside in play, before a backup, as the database closes), so the page sums beside the file are told what the copy
    /// writes before it begins and that the log was emptied after it (<see cref="SaveFilePageSumsWriter.Copy"/>). A test
    /// may make the disk refuse it at <paramref name="step"/>. Raises what the copy raises.
    /// </summary>
    private static void CopyLogIntoFile(LiteDatabase db, string step)
    {
        var sums = t_scratch ? null : _pageSums;
        int Copy()
        {
            StoreWriteFaults.Raise(step);
            return EngineLogCopy.Run(db);
        }
        if (sums != null && sums.File == _databasePath) sums.Copy(Copy);
        else Copy();
        NoteLogCopied();
    }

    /// <summary>
    /// Whether the disk has room for the file to grow as the log goes into it (the pages it holds past the file's end),
    /// with <see cref="CopyLeavesFree"/> to spare; when it has not, <paramref name="refusal"/> is the disk's own fault
    /// for it. A disk whose free room cannot be read, or a log whose growth the store does not know, is tried.
    /// </summary>
    private static bool RoomToCopy(out Exception refusal)
    {
        refusal = null;
        long grows = _pageSums is { } sums && sums.File == _databasePath ? sums.RoomToCopy() : -1;
        if (grows < 0) return true;
        long free = FreeRoom(_databasePath);
        if (free < 0 || free >= grows + CopyLeavesFree) return true;
        refusal = NoRoom("writing the log into the file needs " + (grows + CopyLeavesFree) + " bytes, " + free + " free", _databasePath);
        return false;
    }

    /// <summary>The free room of the disk holding <paramref name="path"/>, in bytes; -1 when it cannot be read (logged).</summary>
    private static long FreeRoom(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(path)!).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            GameLog.Warning("[LocalDB] 读不出磁盘的剩余空间：" + path + "（" + e.Message + "）");
            return -1;
        }
    }

    // the fault a full disk raises, for a write the store does not begin for want of room
    private static IOException NoRoom(string what, string path) => new("No space left on device: " + what + " : '" + path + "'", NoSpaceError);

    // the system's number for a disk with no room left, as the runtime reports it
    private const int NoSpaceError = 28;

    /// <summary>
    /// Right after a write the store answers as done (an outermost commit, or a write outside any transaction), which
    /// happened whatever comes of this: once the log has passed <see cref="CheckpointNetBytes"/>, its pages are written
    /// into the file here. A disk without room for that copy is the file's trouble, not the write's: the copy is not
    /// begun (or, begun, is refused), the log stays whole beside the file (the next opening replays it), the player is
    /// told once that the disk is full (<see cref="TakePlayNotice"/>), and the copy is tried again only once the log has
    /// grown by as much again, or when the database closes.
    /// </summary>
    private static void CheckpointPastNet(LiteDatabase db)
    {
        if (t_scratch || !ReferenceEquals(db, _database) || CheckpointRunning) return;
        long length = LogLength(_databasePath);
        if (length <= CheckpointNetBytes || length < Interlocked.Read(ref _netRetryAt)) return;
        if (!RoomToCopy(out var noRoom))
        {
            NetRefused(noRoom, length, false);
            return;
        }
        try
        {
            CopyLogIntoFile(db, StoreWriteFaults.CopyAfterWrite);
            Interlocked.Exchange(ref _netRetryAt, 0);
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            NetRefused(e, length, true);
        }
    }

    // the net's copy refused, or not begun for want of room: logged (with its trace when it was begun), told once, and
    // tried again once the log has grown by as much again
    private static void NetRefused(Exception e, long length, bool begun)
    {
        Interlocked.Exchange(ref _netRetryAt, length + CheckpointNetBytes);
        bool fileFault = FileFaults.IsFileFault(e);
        string line = "[LocalDB] 提交后未能把日志写入文件（" + (fileFault ? FileFaults.Describe(e, _databasePath) : e.Message)
            + "），保留日志，写入已完成：" + _databasePath;
        if (begun) GameLog.Exception(line, e);
        else GameLog.Warning(line);
        if (fileFault) TellLogNotCopied(e);
    }

    /// <summary>
    /// After the readying's own writes, before anyone else uses the database: a log they made past
    /// <see cref="CheckpointNetBytes"/> is written into the file now. Gives the fault when the disk has no room for it,
    /// or refused it (the log stays whole beside the file, and the next opening replays it), else null.
    /// </summary>
    private static Exception CheckpointAfterReadying(LiteDatabase db)
    {
        if (LogLength(_databasePath) <= CheckpointNetBytes) return null;
        if (!RoomToCopy(out var noRoom))
        {
            GameLog.Warning("[LocalDB] 磁盘空间不足，整理后没有把日志写入文件，保留日志，下次打开时再写入：" + _databasePath + "（" + noRoom.Message + "）");
            return noRoom;
        }
        try
        {
            CopyLogIntoFile(db, StoreWriteFaults.CopyAfterReadying);
            return null;
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            GameLog.Warning("[LocalDB] 整理后未能把日志写入文件，保留日志，下次打开时重放：" + _databasePath + "（" + e.Message + "）");
            return e;
        }
    }

    /// <summary>True while the log's pages are being written into the file on a worker; the request queue waits for it.</summary>
    public static bool CheckpointRunning => _checkpoint is { IsCompleted: false };

    // play's copy aside after the disk refused it (or had no room for it): how many times in a row, the log length and
    // the time (monotonic seconds) after either of which it is tried again; under their own lock (the copy's worker
    // sets them, and must never wait for the open lock, which a give-up holds while it waits for the copy)
    private static readonly object _asideLock = new();
    private static int _asideRefusals;
    private static long _asideRetryAtLength;
    private static double _asideRetryAtSeconds;

    /// <summary>How long play's copy aside waits after its first refusal before it tries again; each refusal in a row doubles it.</summary>
    public const double AsideFirstWaitSeconds = 15;

    /// <summary>The longest play's copy aside waits between two tries on a disk that stays full.</summary>
    public const double AsideLongestWaitSeconds = 240;

    /// <summary>
    /// When the database is open, idle (no worker holding it, no transaction on this thread, no checkpoint running) and
    /// its log has reached <paramref name="threshold"/> bytes, starts writing the log's pages into the file on a worker
    /// and gives that work; otherwise null. The database's own locks keep every other thread's reads and writes out
    /// until it is done (the main thread's queue does not even try: it waits, see <see cref="CheckpointRunning"/>), so
    /// nothing is refused; closing the store waits for it. On a disk without room for it the copy is not begun (or,
    /// begun, is refused): the player is told once (<see cref="TakePlayNotice"/>), and the next try waits until the
    /// log has grown by <see cref="CheckpointAsideBytes"/> or a while has passed, twice as long after each refusal in a
    /// row (<see cref="AsideFirstWaitSeconds"/> up to <see cref="AsideLongestWaitSeconds"/>).
    /// </summary>
    public static Task StartCheckpointIfDue(long threshold = CheckpointAsideBytes)
    {
        if (t_closed || InTransaction) return null;
        lock (_openLock)
        {
            var db = _database;
            if (db == null || _heldByWorker || CheckpointRunning) return null;
            long length = LogLength(_databasePath);
            if (length < threshold) return null;
            if (AsideWaits(length)) return null;
            string path = _databasePath;
            if (!RoomToCopy(out var noRoom))
            {
                AsideRefused(noRoom, length, path, false);
                return null;
            }
            var work = Task.Run(() =>
            {
                try
                {
                    CopyLogIntoFile(db, StoreWriteFaults.CopyAside);
                    lock (_asideLock) _asideRefusals = 0;
                }
                catch (Exception e)
                {
                    AsideRefused(e, length, path, true);
                }
            });
            _checkpoint = work;
            return work;
        }
    }

    // whether play's copy aside waits after refusals: until the log has grown by its size, or the wait is over
    private static bool AsideWaits(long length)
    {
        lock (_asideLock) return _asideRefusals > 0 && length < _asideRetryAtLength && GameClock.MonotonicSeconds < _asideRetryAtSeconds;
    }

    // another file, or the same one closed: its copies are tried from the start, and a full disk told again (what
    // was to be told of the file closed is no longer)
    private static void ForgetLogCopyRefusals()
    {
        lock (_asideLock) _asideRefusals = 0;
        NoteLogCopied();
        TakePlayNotice();
    }

    // a refused copy aside: logged (its trace the first time in a row), told once, and the next try put off
    private static void AsideRefused(Exception e, long length, string path, bool begun)
    {
        int refusals;
        double wait;
        lock (_asideLock)
        {
            refusals = ++_asideRefusals;
            wait = Math.Min(AsideLongestWaitSeconds, AsideFirstWaitSeconds * Math.Pow(2, Math.Min(refusals - 1, 16)));
            _asideRetryAtLength = length + CheckpointAsideBytes;
            _asideRetryAtSeconds = GameClock.MonotonicSeconds + wait;
        }
        bool fileFault = FileFaults.IsFileFault(e);
        string line = "[LocalDB] 未能把日志写入文件（" + (fileFault ? FileFaults.Describe(e, path) : e.Message) + "），保留日志，"
            + wait.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " 秒后或日志再增长 " + (CheckpointAsideBytes >> 20) + " MB 后再试：" + path;
        if (refusals == 1 && begun) GameLog.Exception(line, e);
        else GameLog.Warning(line);
        if (fileFault) TellLogNotCopied(e);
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
    /// and keep quiet about a disk that refused it. True when the disk refused it, or has no room for it: the copy may
    /// have stopped part-way through a page, and the file stands whole only with the log beside it, which the next
    /// opening replays. Any other failure (a database that closed itself after a fault) is logged and left to the
    /// database's own close.
    /// </summary>
    private static bool DiskRefusedLogAtClose(LiteDatabase db, string path)
    {
        if (!RoomToCopy(out var noRoom))
        {
            GameLog.Warning("[LocalDB] 磁盘空间不足，关闭时没有把日志写入文件，保留日志，下次打开时重放：" + path + "（" + noRoom.Message + "）");
            return true;
        }
        try
        {
            CopyLogIntoFile(db, StoreWriteFaults.Checkpoint);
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
