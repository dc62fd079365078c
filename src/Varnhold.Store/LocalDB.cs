using System.Globalization;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// The gateway to the one database file that holds every save. The process keeps one open database
/// (direct mode, made at the first use after <see cref="Initialize"/>); request scopes, one-shot calls and
/// <see cref="Open"/> all hand out that same database. Game code uses it on the main thread, except while a worker has
/// it to itself (LocalDB.Worker.cs), when the store refuses every other thread; docs/threading.md has the rules.
/// </summary>
public static partial class LocalDB
{
    public const string NotInitializedMessage = "数据库未初始化，请先调用 LocalDB.Initialize";

    /// <summary>Text comparison of the file: ordinal and blind to letter case, the same on every machine.</summary>
    public static readonly Collation FileCollation =
        new(CultureInfo.InvariantCulture.LCID, CompareOptions.OrdinalIgnoreCase);

    private static readonly StoreMapper _mapper = new();

    /// <summary>
    /// The record-to-document rules every collection of the file follows (the store's own; on a thread in a scratch
    /// run, the run's own, see <see cref="RunOnScratch"/>).
    /// </summary>
    public static StoreMapper Mapper => t_scratchMapper ?? _mapper;

    private static readonly object _openLock = new();
    private static string _databasePath = "";
    private static volatile LiteDatabase _database;

    public static bool IsInitialized => !string.IsNullOrEmpty(_databasePath);

    public static string DatabasePath => _databasePath;

    /// <summary>
    /// Points the layer at <paramref name="dbName"/> inside the app data folder (creating the folder).
    /// The file itself is opened, or created, at the first use.
    /// </summary>
    public static void Initialize(string dbName = AppPaths.DatabaseFileName)
    {
        if (!AppPaths.IsSafeName(dbName))
            throw new ArgumentException("数据库文件名无效：" + dbName, nameof(dbName));
        Init(Path.Combine(AppPaths.DataDirectory, dbName));
    }

    /// <summary>Points the layer at a database file by its full path (tools and tests use a temporary file).</summary>
    public static void Init(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("数据库路径为空", nameof(path));
        string full = Path.GetFullPath(path);
        lock (_openLock)
        {
            // the log still being written aside past the bound: the open file stays the store's rather than being pulled from under it
            if (_database != null && full != _databasePath && !CloseDatabase())
                throw new InvalidOperationException("[LocalDB] 日志仍在写入文件，不能换用数据库文件：" + full);
            if (full != _databasePath)
            {
                ForgetHeaderMark();
                ForgetLogCopyRefusals();
            }
            string dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            _databasePath = full;
        }
        GameLog.Info("数据库路径: " + full);
    }

    /// <summary>
    /// Closes the open database (writing everything out, then its digest beside it) and leaves the layer uninitialised.
    /// A worker holding the store (a save being entered when the player quits) and the log being written into the file
    /// aside are waited for first, each up to <see cref="WorkerCloseWait"/>; should either still run then, the database
    /// is left open rather than pulled from under it, and the file stays as after a crash (whole, without a digest).
    /// Gives true when it closed.
    /// </summary>
    public static bool Close() => Close(WorkerCloseWait);

    /// <summary><see cref="Close()"/> with its own bound on each wait.</summary>
    public static bool Close(TimeSpan bound)
    {
        if (!WaitForWorker(bound))
        {
            GameLog.Error("[LocalDB] 后台任务仍在使用数据库，未关闭数据库：" + _databasePath);
            return false;
        }
        if (!WaitForCheckpointToEnd(bound))
        {
            GameLog.Error("[LocalDB] 日志仍在写入文件，未关闭数据库：" + _databasePath);
            return false;
        }
        AbandonTransaction();
        lock (_openLock)
        {
            // a worker or a checkpoint may have been started between the waits and the lock: the store is still theirs
            if (_heldByWorker || CheckpointRunning)
            {
                GameLog.Error("[LocalDB] 后台任务仍在使用数据库，未关闭数据库：" + _databasePath);
                return false;
            }
            if (!CloseDatabase()) return false;
            ForgetHeaderMark();
            ForgetLogCopyRefusals();
            _databasePath = "";
            _readyingDeferredFor = null; // the next opening tries the readying again
        }
        return true;
    }

    /// <summary>
    /// A handle on the process's database. Disposing it ends what the handle itself began (an unfinished
    /// transaction is rolled back) but never closes the shared database.
    /// </summary>
    public static LocalConnection Open() => new(SharedDatabase());

    internal static LiteDatabase SharedDatabase()
    {
        if (t_scratch) throw new InvalidOperationException(ScratchOnlyMessage);
        EnsureThisThreadMay();
        var open = _database;
        if (open != null && UsableHere(open)) return open;
        lock (_openLock)
        {
            if (_database != null)
            {
                if (UsableHere(_database)) return _database;
                // closed by itself after a fault no one has met since (a full disk under a write outside any
                // transaction, a damaged page under a read): what comes next reads the file opened anew
                GiveUp(_database, "数据库已自行关闭");
                if (_database != null) return _database; // the log still being written aside: left as it is
            }
            if (!IsInitialized) throw new InvalidOperationException(NotInitializedMessage);
            // the database would crop a file that ends part-way through a page its log does not hold, and its log's
            // replay may write anywhere a page number points, damaged or not: refuse both before it touches the file
            SaveFileCheck.EnsureOpenable(_databasePath);
            var info = new FileInfo(_databasePath);
            bool fileIsNew = !info.Exists || info.Length == 0;
            // the sums of what the store confirms, taken up while the digest still says whether they stand
            KeepPageSums(_databasePath, fileIsNew);
            // from here on the file changes: its digest no longer stands for it
            SaveFileDigest.Remove(_databasePath);
            NoteHeaderMark(_databasePath);
            var db = OpenReadied();
            CheckPageSumsHold(db);
            // what the readying wrote, summed before anyone reads
            SealPageSums();
            NoteKeptKeysLacking(db);
            NoteLoss(); // another file, or the same one as it now is
            NoteKeysUnknown();
            _database = db;
            return db;
        }
    }

    private static LiteDatabase OpenFile() => new(new ConnectionString
    {
        Filename = _databasePath,
        Connection = ConnectionType.Direct,
        Collation = FileCollation, // used when the file is new; an existing file keeps its own
    }, _mapper);

    // Closes the open database unless the log is still being written into the file aside past the bound (false then).
    private static bool CloseDatabase()
    {
        if (!WaitForCheckpoint())
        {
            GameLog.Error("[LocalDB] 日志仍在写入文件，未关闭数据库：" + _databasePath);
            return false;
        }
        NoteLoss();
        NoteKeysUnknown();
        var db = _database;
        _database = null;
        if (db == null)
        {
            StopPageSums();
            return true;
        }
        if (DiskRefusedLogAtClose(db, _databasePath))
        {
            // a second copy would stop where the first did: the log stays whole beside the file for the next opening
            CloseWithoutCheckpoint(db);
            StopPageSums();
            LeaveAtRest(_databasePath);
            return true;
        }
        _pageSums?.LetGoOfLog();
        try
        {
            db.Dispose();
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 关闭数据库失败：" + e.Message, e);
            StopPageSums();
            PutHeaderMarkBack(EngineClosed.FaultOf(db) ?? e);
            return true;
        }
        StopPageSums();
        PutHeaderMarkBack(EngineClosed.FaultOf(db));
        LeaveAtRest(_databasePath);
        return true;
    }

    /// <summary>
    /// After a close: what the log holds past its last confirmed page (its replay would skip it) is cut off, a log left
    /// with no confirmed page is removed (<see cref="SaveFileLogTail"/>), and the file's digest is written beside it, so
    /// that the next start can tell whether the file changed while the game was closed. A log still holding confirmed
    /// pages (its copy into the file refused) stays, and no digest is written for a file that waits for it. Failures are
    /// logged; the file stays as it is.
    /// </summary>
    private static void LeaveAtRest(string path)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return;
        try
        {
            SaveFileLogTail.GiveBack(path);
            if (File.Exists(SaveBackups.LogFileOf(path)))
            {
                GameLog.Warning("[LocalDB] 关闭后日志中仍有已确认的页，保留日志，不写校验值：" + SaveBackups.LogFileOf(path));
                return;
            }
            SaveFileDigest.Write(path);
            SaveFilePageSums.NoteAtRest(path);
        }
        catch (Exception e) when (e is SaveFileDamage || FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 关闭后整理存档文件失败：" + path + "（" + e.Message + "）");
        }
    }
}
