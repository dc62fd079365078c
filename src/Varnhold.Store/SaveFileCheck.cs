using System.Runtime.ExceptionServices;

namespace Varnhold.Store;

/// <summary>
/// Looks at a database file without changing it, together with the database's log beside it as the database will
/// replay that log when it opens the file: every page once, in order, with every document and index entry on it
/// (<see cref="SaveFileWalk"/>). Anything that is not a whole, readable database is reported damaged, so the
/// start-up screen can say so instead of the database quietly making an empty file of it: an empty file, one shorter
/// than a page or ending part-way through a page its log does not hold, a file cut short, garbage anywhere the saves
/// reach, a log whose replay would write pages past the database's end. A file whose header is whole but names a
/// later format than this version reads was written by a newer version of the game: it is reported as such
/// (<see cref="SaveFileState.Newer"/>), never as damaged, and kept as it is. A file that ends part-way through a page its
/// log holds (the log's copy into the file stopped there, as a full disk stops it at quitting) is as whole as the
/// database will open it, which cuts that part and replays the log: it is sound. The digest written when the game
/// left the file closed (<see cref="SaveFileDigest"/>) is looked at too, but only as a witness: a file that disagrees with it and still
/// reads back whole is reported sound with <see cref="SaveFileReport.ChangedAtRest"/>, so that the start-up screen
/// offers that file first (it is the newest) and a backup second; the digest alone never condemns a file. A file the game may not read, or a folder in its place, is
/// reported blocked with the reason in the player's words. Also gives the length a file should have, which bounds
/// backups, and the guard the database layer runs before it opens a file.
/// </summary>
public static class SaveFileCheck
{
    /// <summary>What the player reads of a file a newer version of the game wrote.</summary>
    public const string NewerVersionMessage = SaveFileTerms.NewerVersionMessage;

    public static SaveFileReport Check(string path)
    {
        string full = System.IO.Path.GetFullPath(path);
        if (Directory.Exists(full)) return Blocked(full, FileFaults.FolderInPlaceOfFile(full));
        var info = new FileInfo(full);
        if (!info.Exists) return new SaveFileReport { State = SaveFileState.Missing, Path = full };
        string log = SaveBackups.LogFileOf(full);
        if (Directory.Exists(log)) return Blocked(full, FileFaults.FolderInPlaceOfFile(log));
        foreach (string file in File.Exists(log) ? new[] { full, log } : new[] { full })
            if (FileFaults.AccessProblem(file, FileAccess.Read) is { Length: > 0 } unreadable) return Blocked(full, unreadable);
        if (info.Length == 0) return Damaged(full, "文件长度为 0");
        var digest = SaveFileDigestState.None;
        try
        {
            // the digest reads the file through on a worker while the walk reads it here: neither depends on the
            // other, and the verdict is the one they gave when the digest went first (its own errors first)
            var digestLook = DigestLook.Begin(full);
            SaveFileWalk walk = null;
            long expectedLength = 0;
            ExceptionDispatchInfo stopped = null;
            try
            {
                // what the store confirmed, against the log and, while no digest stands for the file (after a crash),
                // against the file's pages the log's copies last wrote
                var sums = PageSumsOf(full);
                using var source = SaveFileSource.Open(full, sums, sums is { AtRest: null });
                walk = SaveFileWalk.Run(source);
                expectedLength = source.ExpectedLength;
                if (source.CutBytes != 0)
                    GameLog.Warning("[SaveFileCheck] 存档文件末尾有不满一页的 " + source.CutBytes + " 字节（日志写入文件时中断），日志中有这一页，打开时截去并重放日志：" + full);
            }
            catch (Exception e)
            {
                stopped = ExceptionDispatchInfo.Capture(e);
            }
            digest = digestLook.End();
            if (digest == SaveFileDigestState.Differs) GameLog.Warning("[SaveFileCheck] 存档文件与关闭时的校验值不符，再看文件本身的结构：" + full);
            stopped?.Throw();
            return new SaveFileReport
            {
                State = SaveFileState.Sound, Path = full, ExpectedLength = expectedLength, Digest = digest,
                Reason = digest == SaveFileDigestState.Differs ? "文件与游戏关闭时记下的校验值不符，但结构完好" : "",
                SaveSlots = walk.Documents(LocalDB.SaveSlotCollection),
                Documents = walk.DocumentsByCollection(),
            };
        }
        catch (SaveFileFromNewerVersion e)
        {
            GameLog.Warning("[SaveFileCheck] 存档文件由更新版本的游戏写入，本版本不能读取，文件保持原样：" + full + "\n" + e.Message);
            return new SaveFileReport { State = SaveFileState.Newer, Path = full, Reason = e.Message, Digest = digest };
        }
        catch (SaveFileDamage e)
        {
            GameLog.Error("[SaveFileCheck] 存档文件损坏：" + full + "\n" + e.Message);
            return new SaveFileReport { State = SaveFileState.Damaged, Path = full, Reason = e.Message, Digest = digest };
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Error("[SaveFileCheck] 无法读取存档文件：" + full + "\n" + e);
            return Blocked(full, FileFaults.Describe(e, full));
        }
    }

    /// <summary>
    /// <see cref="Check"/> of the file the game is about to open for play: a sound file (and its log) must also be
    /// writable, and so must the folder holding it (the database makes its log there, and the game its digest and
    /// backups), else it is reported blocked naming the place at fault, before anything is written. The one byte a
    /// killed run may have left changed is put back first (<see cref="LocalDB.TakeBackHeaderMark"/>).
    /// </summary>
    public static SaveFileReport CheckForPlay(string path)
    {
        // a run killed while a refused read's mark stood on the header left a note of the byte: it is put back first,
        // so the file is looked at (and kept) as the damage left it
        LocalDB.TakeBackHeaderMark(path);
        var report = Check(path);
        // sums beside a file that is gone, or that changed while the game was closed, no longer stand for it
        if (report.State == SaveFileState.Missing || report.ChangedAtRest) SaveFilePageSums.Remove(report.Path);
        string dir = System.IO.Path.GetDirectoryName(report.Path);
        if (report.State is SaveFileState.Damaged or SaveFileState.Blocked or SaveFileState.Newer)
        {
            // what the start-up screen may offer for it depends on whether anything can be written beside it
            report.FolderReadOnly = Directory.Exists(dir) && FileFaults.FolderWriteProblem(dir).Length > 0;
            return report;
        }
        if (report.State != SaveFileState.Sound) return report;
        string log = SaveBackups.LogFileOf(report.Path);
        string folder = FileFaults.FolderWriteProblem(dir);
        foreach (string file in File.Exists(log) ? new[] { report.Path, log } : new[] { report.Path })
            if (FileFaults.AccessProblem(file, FileAccess.ReadWrite) is { Length: > 0 } readOnly)
                return ReadOnlyFolder(Blocked(report.Path, readOnly), folder);
        if (folder.Length > 0) return ReadOnlyFolder(Blocked(report.Path, folder), folder);
        return report;
    }

    private static SaveFileReport ReadOnlyFolder(SaveFileReport report, string folderProblem)
    {
        report.FolderReadOnly = folderProblem.Length > 0;
        return report;
    }

    /// <summary>
    /// The length the database file should have once its log is written into it (its page count times the page
    /// size); raises an <see cref="IOException"/> naming the damage when the file and its log cannot be that.
    /// </summary>
    public static long ExpectedLength(string path)
    {
        try
        {
            using var source = SaveFileSource.Open(path);
            return source.ExpectedLength;
        }
        catch (SaveFileFromNewerVersion)
        {
            throw new FileRefusal(NewerVersionMessage);
        }
        catch (SaveFileDamage e)
        {
            throw new FileRefusal("存档文件已损坏：" + e.Message);
        }
    }

    /// <summary>How many save slots a file holds (read along its slot index only); 0 when that cannot be read.</summary>
    public static int SaveSlots(string path) => File.Exists(path) ? SaveFileCount.Documents(path, LocalDB.SaveSlotCollection) : 0;

    /// <summary>The ids of the save slots a file holds (read along its slot index only); null when that cannot be read.</summary>
    public static HashSet<long> SaveIds(string path) => File.Exists(path) ? SaveFileCount.Ids(path, LocalDB.SaveSlotCollection) : null;

    /// <summary>
    /// Run before the database opens a file: refuses (with an <see cref="IOException"/>) a file that the database would
    /// crop into an empty database or one missing pages (shorter than a page, ending part-way through a page its log
    /// does not hold), one whose header is no header, and a log whose replay would grow the file past its page count or
    /// leave pages missing. A missing or empty file is left to the database, which makes a new one.
    /// </summary>
    public static void EnsureOpenable(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.Length == 0) return;
        try
        {
            // the log's replay would write what it holds into the file, damaged or not: it must be as it was confirmed
            using var source = SaveFileSource.Open(path, PageSumsOf(path), false);
        }
        catch (SaveFileFromNewerVersion)
        {
            throw new FileRefusal(NewerVersionMessage);
        }
        catch (SaveFileDamage e)
        {
            throw new FileRefusal("存档文件已损坏：" + e.Message);
        }
    }

    // the sums kept beside a file of what the store confirmed, when they stand for it; none when there are none, they
    // cannot be read or something else changed the file since
    private static SaveFilePageSums PageSumsOf(string path)
    {
        try
        {
            return SaveFilePageSums.Standing(path);
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[SaveFileCheck] 读不出存档的校验文件，按没有校验文件处理：" + SaveFilePageSums.PathOf(path) + "（" + e.Message + "）");
            return null;
        }
    }

    private static SaveFileReport Damaged(string path, string reason) =>
        new() { State = SaveFileState.Damaged, Path = path, Reason = reason };

    private static SaveFileReport Blocked(string path, string problem)
    {
        GameLog.Error("[SaveFileCheck] 存档文件无法使用：" + path + "\n" + problem);
        return new SaveFileReport { State = SaveFileState.Blocked, Path = path, Reason = problem, Problem = problem };
    }

    /// <summary>
    /// <see cref="SaveFileDigest.Check"/> of a file, queued on the thread pool (queued, not started: the caller goes on
    /// at once; and a plain work item, since the pool's tasks with a result are compiled on first use);
    /// <see cref="End"/> gives its state or raises what it raised, and does the work itself when no worker has taken it
    /// up yet.
    /// </summary>
    private sealed class DigestLook
    {
        private readonly string _file;
        private readonly ManualResetEventSlim _done = new(false);
        private int _taken;
        private SaveFileDigestState _state;
        private ExceptionDispatchInfo _error;

        private DigestLook(string file) => _file = file;

        public static DigestLook Begin(string file)
        {
            var look = new DigestLook(file);
            ThreadPool.UnsafeQueueUserWorkItem(static l => ((DigestLook)l).Take(), look);
            return look;
        }

        private void Take()
        {
            if (Interlocked.Exchange(ref _taken, 1) != 0) return;
            try
            {
                _state = SaveFileDigest.Check(_file);
            }
            catch (Exception e)
            {
                _error = ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                _done.Set();
            }
        }

        public SaveFileDigestState End()
        {
            Take();
            // (not disposed here: the worker may still be inside Set when this wait ends)
            _done.Wait();
            _error?.Throw();
            return _state;
        }
    }
}
