using System.Globalization;

namespace Varnhold.Core.Store;

/// <summary>
/// Copies of the database file in the data folder's "backups" folder, the newest three kept. A copy is first
/// written under a temporary name, flushed to the disk and only then renamed, so a crash while copying
/// leaves at worst a stray temporary file and never a damaged file among the backups. Also moves a damaged
/// file aside under a dated name and puts a backup back in its place.
/// </summary>
public static class SaveBackups
{
    public const string FolderName = "backups";
    public const int Keep = 3;
    private const string StampFormat = "yyyyMMdd-HHmmssfff";
    private const string TempSuffix = ".partial";
    private const int CopyBuffer = 1 << 20;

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
    /// Copies <paramref name="dbPath"/> (which nothing may write meanwhile) into the backups and drops all but
    /// the newest three. Gives the new backup's path.
    /// </summary>
    public static string Write(string dbPath)
    {
        Directory.CreateDirectory(Folder);
        var existing = List(dbPath);
        var stamp = GameClock.Now;
        if (existing.Count > 0 && TakenAt(existing[0]) is DateTime newest && stamp <= newest)
            stamp = newest.AddMilliseconds(1); // names keep rising even when the clock stands still or goes back
        string name = Path.GetFileNameWithoutExtension(dbPath) + "-" + stamp.ToString(StampFormat, CultureInfo.InvariantCulture) + Path.GetExtension(dbPath);
        string target = Path.Combine(Folder, name);
        CopyAtomically(dbPath, target);
        Prune(dbPath);
        return target;
    }

    /// <summary>Drops the backups beyond the newest three and any temporary file a crash left.</summary>
    private static void Prune(string dbPath)
    {
        foreach (string old in List(dbPath).Skip(Keep)) TryDelete(old);
        foreach (string stray in Directory.GetFiles(Folder, "*" + TempSuffix)) TryDelete(stray);
    }

    /// <summary>
    /// Copies through a temporary file in the target's folder, flushed to the disk before it takes the
    /// target's name; the source is read with sharing, so the open database may hold it.
    /// </summary>
    public static void CopyAtomically(string source, string target)
    {
        string temp = target + TempSuffix;
        try
        {
            using (var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, CopyBuffer))
            using (var to = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, CopyBuffer))
            {
                from.CopyTo(to, CopyBuffer);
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
        CopyAtomically(backupPath, staged);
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
