namespace Varnhold.Core.Road;

/// <summary>
/// What the save list tells of the database file and its backups, shared by the store that keeps them
/// (<c>SaveBackups</c>, <c>SaveFileCheck</c>) and the start-up screens that show them.
/// </summary>
public static class SaveFileTerms
{
    /// <summary>The backups' folder, inside the data folder.</summary>
    public const string BackupFolderName = "backups";

    /// <summary>How many of the newest backups are kept whatever they hold.</summary>
    public const int BackupsKept = 3;

    public const string NewerVersionMessage = "存档文件由更新版本的游戏写入，这个版本的游戏读不了它。文件保持原样，没有被改动。";

    public static string BackupFolder => Path.Combine(AppPaths.DataDirectory, BackupFolderName);

    /// <summary>The database's own log file beside a database file ("name-log.ext").</summary>
    public static string LogFileOf(string dbPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(dbPath)), Path.GetFileNameWithoutExtension(dbPath) + "-log" + Path.GetExtension(dbPath));

    /// <summary>
    /// The backup to offer first: of the sound ones (those that read back whole, whatever their digest says), one
    /// holding the most saves; of those, one not at odds with its digest, the newest. A whole backup holding a save so
    /// comes before an empty one, as the file in use does when it disagrees with its digest. Null when none is sound.
    /// </summary>
    public static SaveBackupInfo Best(IEnumerable<SaveBackupInfo> backups) =>
        backups.Where(b => b.Usable).OrderByDescending(b => b.Saves.Count).ThenBy(b => b.ChangedAtRest).ThenByDescending(b => b.TakenAt ?? DateTime.MinValue).FirstOrDefault();
}
