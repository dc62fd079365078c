using System.Globalization;

namespace Varnhold.Store;

/// <summary>
/// Copies of the database file in the data folder's "backups" folder, each with its digest beside it: the newest
/// three kept, and beyond them every one that holds a save the file no longer holds, until the player deletes it.
/// A copy is first written under a temporary name, flushed to the disk and only then renamed, so a crash while
/// copying leaves at worst a stray temporary file and never a damaged file among the backups; it never writes more
/// than the file's expected length. Also moves an unusable file aside under a dated name and puts a backup back in
/// its place (SaveBackups.Restoring.cs), and says what each backup holds (SaveBackups.Summaries.cs).
/// </summary>
public static partial class SaveBackups
{
    public const string FolderName = SaveFileTerms.BackupFolderName;
    public const int Keep = SaveFileTerms.BackupsKept;
    private const string StampFormat = "yyyyMMdd-HHmmssfff";
    private const string TempSuffix = ".partial";
    private const int CopyBuffer = 1 << 20;
    private const int CompareBuffer = 1 << 16;

    public static string Folder => SaveFileTerms.BackupFolder;

    /// <summary>
    /// The backups of <paramref name="dbPath"/>, newest first. A backups folder the game may not read raises a
    /// <see cref="FileRefusal"/> that names it.
    /// </summary>
    public static List<string> List(string dbPath)
    {
        if (!Directory.Exists(Folder)) return new List<string>();
        if (FileFaults.FolderReadProblem(Folder) is { Length: > 0 } unreadable) throw new FileRefusal(unreadable);
        string stem = Path.GetFileNameWithoutExtension(dbPath) + "-";
        return Directory.GetFiles(Folder, stem + "*" + Path.GetExtension(dbPath))
            .Select(f => (File: f, Stamp: StampOf(f, stem)))
            .Where(x => x.Stamp != null)
            .OrderByDescending(x => x.Stamp.Value)
            .Select(x => x.File)
            .ToList();
    }

    /// <summary>The time a backup was taken, from its name; null for a file that is no backup.</summary>
    public static DateTime? TakenAt(string backupPath)
    {
        string name = Path.GetFileNameWithoutExtension(backupPath);
        int cut = name.Length - StampFormat.Length;
        if (cut < 1) return null;
        return DateTime.TryParseExact(name.Substring(cut), StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t) ? t : null;
    }

    private static DateTime? StampOf(string file, string stem) =>
        Path.GetFileName(file).StartsWith(stem, StringComparison.Ordinal) ? TakenAt(file) : null;

    /// <summary>
    /// Copies <paramref name="dbPath"/> (which nothing may write meanwhile, and whose log is written into it) into
    /// the backups with its digest, and prunes them (see <see cref="Prune"/>). A file byte for byte the same as the
    /// newest backup is not copied again: that backup's path is the answer. The copy is bounded by the file's expected
    /// length (its page count times the page size) and refused before it starts when the disk lacks room for it; both
    /// refusals raise a <see cref="FileRefusal"/> that says so. Gives the backup's path.
    /// </summary>
    public static string Write(string dbPath)
    {
        if (File.Exists(Folder)) throw new FileRefusal("存档备份文件夹的位置上是一个文件：" + Folder + "\n请把这个文件移走或改名后再试。");
        Directory.CreateDirectory(Folder);
        var existing = List(dbPath);
        if (existing.Count > 0 && SameBytes(dbPath, existing[0]))
        {
            if (!File.Exists(SaveFileDigest.PathOf(existing[0]))) SaveFileDigest.Write(existing[0]);
            Prune(dbPath);
            return existing[0];
        }
        var stamp = GameClock.Now;
        if (existing.Count > 0 && TakenAt(existing[0]) is DateTime newest && stamp <= newest)
            stamp = newest.AddMilliseconds(1); // names keep rising even when the clock stands still or goes back
        string name = Path.GetFileNameWithoutExtension(dbPath) + "-" + stamp.ToString(StampFormat, CultureInfo.InvariantCulture) + Path.GetExtension(dbPath);
        string target = Path.Combine(Folder, name);
        string digest = CopyAtomically(dbPath, target, SaveFileCheck.ExpectedLength(dbPath));
        SaveFileDigest.Save(target, digest);
        Prune(dbPath);
        return target;
    }

    /// <summary>
    /// Drops the backups beyond the newest three, except each that holds a save (by its id) the database no longer
    /// holds: saves deleted, or a file started afresh, never lose their last copies to clean starts; the player
    /// deletes those (<see cref="Delete"/>). Also clears temporary files a crash left and digests whose backup is gone.
    /// </summary>
    private static void Prune(string dbPath)
    {
        var all = List(dbPath);
        if (all.Count > Keep)
        {
            // a file whose saves cannot be read keeps every backup that holds any
            var live = SaveFileCheck.SaveIds(dbPath) ?? new HashSet<long>();
            foreach (string old in all.Skip(Keep))
            {
                var held = SaveFileCheck.SaveIds(old);
                if (held != null && held.Any(id => !live.Contains(id))) continue;
                TryDelete(old);
                TryDelete(SaveFileDigest.PathOf(old));
            }
        }
        foreach (string stray in Directory.GetFiles(Folder, "*" + TempSuffix)) TryDelete(stray);
        foreach (string digest in Directory.GetFiles(Folder, "*" + SaveFileDigest.Extension))
            if (!File.Exists(digest[..^SaveFileDigest.Extension.Length])) TryDelete(digest);
    }

    /// <summary>
    /// Deletes one backup (and its digest) at the player's word. Gives "" or why it could not, in the player's
    /// words; a path that is no backup of <paramref name="dbPath"/> is refused.
    /// </summary>
    public static string Delete(string dbPath, string backupPath)
    {
        if (string.IsNullOrEmpty(backupPath) || !List(dbPath).Contains(Path.GetFullPath(backupPath), StringComparer.Ordinal)) return "找不到这个备份";
        try
        {
            File.Delete(backupPath);
            SaveFileDigest.Remove(backupPath);
            GameLog.Info("[SaveBackups] 已删除备份：" + backupPath);
            return "";
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[SaveBackups] 删除备份失败：" + backupPath + "（" + e.Message + "）");
            return "删除备份失败。" + FileFaults.Describe(e, backupPath);
        }
    }

    private static bool SameBytes(string a, string b)
    {
        var (fa, fb) = (new FileInfo(a), new FileInfo(b));
        if (fa.Length != fb.Length) return false;
        using var x = new FileStream(a, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        using var y = new FileStream(b, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        var (bx, by) = (new byte[CompareBuffer], new byte[CompareBuffer]);
        while (true)
        {
            int n = x.ReadAtLeast(bx, bx.Length, throwOnEndOfStream: false);
            int m = y.ReadAtLeast(by, by.Length, throwOnEndOfStream: false);
            if (n != m || !bx.AsSpan(0, n).SequenceEqual(by.AsSpan(0, m))) return false;
            if (n < bx.Length) return true;
        }
    }

    /// <summary>
    /// Copies through a temporary file in the target's folder, flushed to the disk before it takes the target's
    /// name; the source is read with sharing, so the open database may hold it. At most <paramref name="maxBytes"/>
    /// are written: a source longer than that, or a disk without room for it and a margin, stops the copy with a
    /// <see cref="FileRefusal"/> that says why, before the disk fills, and leaves no temporary file behind. Gives
    /// the digest of what it wrote.
    /// </summary>
    public static string CopyAtomically(string source, string target, long maxBytes)
    {
        long length = new FileInfo(source).Length;
        if (length > maxBytes)
            throw new FileRefusal(string.Format(CultureInfo.InvariantCulture, "存档文件大小异常（{0} 字节，应为 {1} 字节），已停止复制：{2}", length, maxBytes, source));
        EnsureRoom(Path.GetDirectoryName(Path.GetFullPath(target)), length);
        string temp = target + TempSuffix;
        try
        {
            var hash = new System.IO.Hashing.XxHash3();
            long written = 0;
            using (var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan))
            using (var to = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                var buffer = new byte[CopyBuffer];
                int n;
                while ((n = from.Read(buffer, 0, buffer.Length)) > 0)
                {
                    if (written + n > maxBytes)
                        throw new FileRefusal(string.Format(CultureInfo.InvariantCulture, "存档文件在复制时超出应有的 {0} 字节，已停止复制：{1}", maxBytes, source));
                    to.Write(buffer, 0, n);
                    hash.Append(buffer.AsSpan(0, n));
                    written += n;
                }
                to.Flush(true);
            }
            File.Move(temp, target, overwrite: true);
            return SaveFileDigest.Text(hash, written);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The free space a copy leaves on its disk at the least.</summary>
    public const long DiskMargin = 64L << 20;

    /// <summary>Test seam: the free bytes of the disk holding a folder (null: ask the disk).</summary>
    internal static Func<string, long> FreeBytesOf { get; set; }

    private static void EnsureRoom(string folder, long bytes)
    {
        long free;
        try
        {
            free = FreeBytesOf?.Invoke(folder) ?? new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[SaveBackups] 无法读取磁盘剩余空间：" + folder + "（" + e.Message + "）");
            return;
        }
        if (free - bytes < DiskMargin)
            throw new FileRefusal(string.Format(CultureInfo.InvariantCulture,
                "磁盘空间不足，已停止复制存档（需要 {0} MB：存档 {1} MB，另留 {2} MB 余量；剩余 {3} MB）：{4}\n请清理出一些磁盘空间后再试。",
                MegabytesUp(bytes + DiskMargin), MegabytesUp(bytes), DiskMargin >> 20, Math.Max(0, free) >> 20, folder));
    }

    // whole megabytes, rounded up, so that what is asked for is never less than what is needed
    private static long MegabytesUp(long bytes) => (bytes + (1L << 20) - 1) >> 20;

    /// <summary>The database's own log file beside a database file ("name-log.ext").</summary>
    public static string LogFileOf(string dbPath) => SaveFileTerms.LogFileOf(dbPath);

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[SaveBackups] 删除旧备份失败：" + file + "（" + e.Message + "）");
        }
    }
}
