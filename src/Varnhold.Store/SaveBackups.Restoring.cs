using System.Globalization;

namespace Varnhold.Store;

public static partial class SaveBackups
{
    private const string RestoringSuffix = ".restoring";

    /// <summary>
    /// Moves an unusable database entry (a damaged file, or a folder standing in its place) aside under a dated name
    /// in the same folder, with the database's log, the file's digest and its page sums beside it, if any; the entry itself is kept
    /// as it was. Gives the new path ("" when there was nothing to move).
    /// </summary>
    public static string MoveAside(string dbPath)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(dbPath));
        string stem = Path.GetFileNameWithoutExtension(dbPath), ext = Path.GetExtension(dbPath);
        string log = LogFileOf(dbPath), digest = SaveFileDigest.PathOf(dbPath);
        bool folder = Directory.Exists(dbPath);
        if (!folder && !File.Exists(dbPath) && !Exists(log)) return "";
        string stamp = GameClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = null;
        for (int n = 1; n <= 100 && target == null; n++)
        {
            string candidate = Path.Combine(dir, stem + "-damaged-" + stamp + (n == 1 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture)) + ext);
            if (!Exists(candidate) && !Exists(LogFileOf(candidate))) target = candidate;
        }
        if (target == null) throw new FileRefusal("找不到可用的文件名来移走损坏的存档：" + dbPath);
        if (folder) Directory.Move(dbPath, target);
        else if (File.Exists(dbPath)) File.Move(dbPath, target);
        if (Directory.Exists(log)) Directory.Move(log, LogFileOf(target));
        else if (File.Exists(log)) File.Move(log, LogFileOf(target));
        if (File.Exists(digest)) File.Move(digest, SaveFileDigest.PathOf(target), overwrite: true);
        // the sums of what the store confirmed go with the file they are of: a file put in its place starts without
        string sums = SaveFilePageSums.PathOf(dbPath);
        if (File.Exists(sums)) File.Move(sums, SaveFilePageSums.PathOf(target), overwrite: true);
        GameLog.Warning("[SaveBackups] 无法使用的存档已移至：" + target);
        return target;
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Puts a backup in the place of an unusable database entry: the backup is checked first (its digest and its
    /// structure; one that fails is refused), copied beside the entry, then the entry is moved aside
    /// (<see cref="MoveAside"/>) and the copy takes its name, with the backup's digest. Gives where the old entry went
    /// ("" when there was none). A failure raises an error that <see cref="FileFaults"/> words for the player.
    /// </summary>
    public static string RestoreOver(string backupPath, string dbPath)
    {
        var check = SaveFileCheck.Check(backupPath);
        if (check.State == SaveFileState.Newer) throw new FileRefusal("这个备份由更新版本的游戏写入，不能用来恢复：" + backupPath);
        if (check.State != SaveFileState.Sound) throw new FileRefusal("这个备份已损坏，不能用来恢复：" + backupPath);
        string staged = dbPath + RestoringSuffix;
        string digest = CopyAtomically(backupPath, staged, check.ExpectedLength);
        string moved;
        try
        {
            moved = MoveAside(dbPath);
            File.Move(staged, dbPath);
        }
        catch
        {
            TryDelete(staged);
            throw;
        }
        SaveFileDigest.Save(dbPath, digest);
        GameLog.Info("[SaveBackups] 已从备份恢复存档：" + backupPath);
        return moved;
    }

    /// <summary>The newest backup that reads back whole, or null when there is none.</summary>
    public static string NewestSound(string dbPath) =>
        List(dbPath).FirstOrDefault(b => SaveFileCheck.Check(b).State == SaveFileState.Sound);
}
