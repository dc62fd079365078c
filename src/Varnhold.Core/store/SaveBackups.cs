using System.Globalization;

namespace Varnhold.Core.Store;

/// <summary>
/// Copies of the database file in the data folder's "backups" folder, the newest three kept (and the newest that
/// holds saves the file has lost). A copy is first written under a temporary name, flushed to the disk and only
/// then renamed, so a crash while copying leaves at worst a stray temporary file and never a damaged file among
/// the backups; it never writes more than the file's expected length. Also moves a damaged file aside under a
/// dated name and puts a backup back in its place.
/// </summary>
public static class SaveBackups
{
    public const string FolderName = "backups";
    public const int Keep = 3;
    private const string StampFormat = "yyyyMMdd-HHmmssfff";
    private const string TempSuffix = ".partial";
    private const int CopyBuffer = 1 << 20;
    private const int CompareBuffer = 1 << 16;

    public static string Folder => Path.Combine(AppPaths.DataDirectory, FolderName);

    /// <summary>The backups of <paramref name="dbPath"/>, newest first.</summary>
    public static List<string> List(string dbPath)
    {
        if (!Directory.Exists(Folder)) return new List<string>();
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
    /// the backups and drops all but the newest three, never the newest backup holding more save slots than the
    /// file now does (see <see cref="Prune"/>). A file byte for byte the same as the newest backup is not copied
    /// again: that backup's path is the answer. The copy is bounded by the file's expected length (its page count
    /// times the page size) and refused before it starts when the disk lacks room for it; both refusals raise an
    /// <see cref="IOException"/> that says so. Gives the backup's path.
    /// </summary>
    public static string Write(string dbPath)
    {
        Directory.CreateDirectory(Folder);
        var existing = List(dbPath);
        int slots = SaveFileCheck.SaveSlots(dbPath);
        if (existing.Count > 0 && SameBytes(dbPath, existing[0]))
        {
            Prune(dbPath, slots);
            return existing[0];
        }
        var stamp = GameClock.Now;
        if (existing.Count > 0 && TakenAt(existing[0]) is DateTime newest && stamp <= newest)
            stamp = newest.AddMilliseconds(1); // names keep rising even when the clock stands still or goes back
        string name = Path.GetFileNameWithoutExtension(dbPath) + "-" + stamp.ToString(StampFormat, CultureInfo.InvariantCulture) + Path.GetExtension(dbPath);
        string target = Path.Combine(Folder, name);
        CopyAtomically(dbPath, target, SaveFileCheck.ExpectedLength(dbPath));
        Prune(dbPath, slots);
        return target;
    }

    /// <summary>
    /// Drops the backups beyond the newest three and any temporary file a crash left. When the database now holds
    /// fewer save slots than a backup does (saves gone missing, or a file started afresh), the newest such backup is
    /// kept even beyond the three, so that clean starts of an emptier file never prune the last copy of those saves.
    /// </summary>
    private static void Prune(string dbPath, int slotsNow)
    {
        var all = List(dbPath);
        var keep = new HashSet<string>(all.Take(Keep), StringComparer.Ordinal);
        if (all.Count > Keep && !all.Take(Keep).Any(b => SaveFileCheck.SaveSlots(b) > slotsNow))
        {
            string fuller = all.Skip(Keep).FirstOrDefault(b => SaveFileCheck.SaveSlots(b) > slotsNow);
            if (fuller != null) keep.Add(fuller);
        }
        foreach (string old in all.Where(b => !keep.Contains(b))) TryDelete(old);
        foreach (string stray in Directory.GetFiles(Folder, "*" + TempSuffix)) TryDelete(stray);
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
    /// are written: a source longer than that, or a disk without room for it and a margin, stops the copy with an
    /// <see cref="IOException"/> that says why, before the disk fills, and leaves no temporary file behind.
    /// </summary>
    public static void CopyAtomically(string source, string target, long maxBytes)
    {
        long length = new FileInfo(source).Length;
        if (length > maxBytes)
            throw new IOException(string.Format(CultureInfo.InvariantCulture, "存档文件大小异常（{0} 字节，应为 {1} 字节），已停止复制：{2}", length, maxBytes, source));
        EnsureRoom(Path.GetDirectoryName(Path.GetFullPath(target)), length);
        string temp = target + TempSuffix;
        try
        {
            using (var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan))
            using (var to = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                var buffer = new byte[CopyBuffer];
                long written = 0;
                int n;
                while ((n = from.Read(buffer, 0, buffer.Length)) > 0)
                {
                    if (written + n > maxBytes)
                        throw new IOException(string.Format(CultureInfo.InvariantCulture, "存档文件在复制时超出应有的 {0} 字节，已停止复制：{1}", maxBytes, source));
                    to.Write(buffer, 0, n);
                    written += n;
                }
                to.Flush(true);
            }
            File.Move(temp, target, overwrite: true);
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
            throw new IOException(string.Format(CultureInfo.InvariantCulture,
                "磁盘空间不足，已停止复制存档（需要 {0} MB，剩余 {1} MB）：{2}", (bytes >> 20) + 1, free >> 20, folder));
    }

    /// <summary>
    /// Moves a damaged database file (and the database's log file beside it, if any) aside under a dated name
    /// in the same folder; the file itself is kept as it was. Gives the new path.
    /// </summary>
    public static string MoveAside(string dbPath)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(dbPath));
        string stem = Path.GetFileNameWithoutExtension(dbPath), ext = Path.GetExtension(dbPath);
        string stamp = GameClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = null;
        for (int n = 1; n <= 100 && target == null; n++)
        {
            string candidate = Path.Combine(dir, stem + "-damaged-" + stamp + (n == 1 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture)) + ext);
            if (!File.Exists(candidate) && !File.Exists(LogFileOf(candidate))) target = candidate;
        }
        if (target == null) throw new IOException("找不到可用的文件名来移走损坏的存档：" + dbPath);
        File.Move(dbPath, target);
        string log = LogFileOf(dbPath);
        if (File.Exists(log)) File.Move(log, LogFileOf(target));
        GameLog.Warning("[SaveBackups] 损坏的存档已移至：" + target);
        return target;
    }

    /// <summary>
    /// Puts a backup in the place of a damaged database file: the backup is first copied beside the file, then
    /// the damaged file is moved aside (<see cref="MoveAside"/>) and the copy takes its name. Gives where the
    /// damaged file went.
    /// </summary>
    public static string RestoreOver(string backupPath, string dbPath)
    {
        string staged = dbPath + ".restoring";
        CopyAtomically(backupPath, staged, SaveFileCheck.ExpectedLength(backupPath));
        string moved = MoveAside(dbPath);
        File.Move(staged, dbPath);
        GameLog.Info("[SaveBackups] 已从备份恢复存档：" + backupPath);
        return moved;
    }

    /// <summary>The newest backup that reads back whole, or null when there is none.</summary>
    public static string NewestSound(string dbPath) =>
        List(dbPath).FirstOrDefault(b => SaveFileCheck.Check(b).State == SaveFileState.Sound);

    /// <summary>The database's own log file beside a database file ("name-log.ext").</summary>
    public static string LogFileOf(string dbPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(dbPath)), Path.GetFileNameWithoutExtension(dbPath) + "-log" + Path.GetExtension(dbPath));

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (IOException e)
        {
            GameLog.Warning("[SaveBackups] 删除旧备份失败：" + file + "（" + e.Message + "）");
        }
    }
}
