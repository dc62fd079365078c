namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>
    /// Writes everything the database still holds in its log into the file itself, then copies the file into
    /// the backups (see <see cref="SaveBackups.Write"/>). Called once after a clean open, before any request.
    /// Gives the backup's path, or "" when it could not be made (the reason logged and kept in
    /// <see cref="LastBackupFailure"/>; the game goes on without it).
    /// </summary>
    public static string WriteBackup()
    {
        LastBackupFailure = "";
        if (InTransaction) return "";
        try
        {
            CopyLogIntoFile(SharedDatabase(), StoreWriteFaults.CopyForBackup);
            string backup = SaveBackups.Write(_databasePath);
            GameLog.Info("[LocalDB] 已备份存档：" + backup);
            return backup;
        }
        catch (Exception e)
        {
            LastBackupFailure = FileFaults.IsFileFault(e) ? FileFaults.Describe(e, SaveBackups.Folder) : MessageOf(e);
            GameLog.Error("[LocalDB] 备份存档失败：" + e);
            return "";
        }
    }

    /// <summary>Why the last <see cref="WriteBackup"/> made no backup ("" when it made one).</summary>
    public static string LastBackupFailure { get; private set; } = "";
}
