namespace Varnhold.Core.Store;

public static partial class LocalDB
{
    /// <summary>
    /// Writes everything the database still holds in its log into the file itself, then copies the file into
    /// the backups (the newest three kept). Called once after a clean open, before any request. Gives the
    /// backup's path, or "" when it could not be made (logged; the game goes on without it).
    /// </summary>
    public static string WriteBackup()
    {
        if (InTransaction) return "";
        try
        {
            SharedDatabase().Checkpoint();
            string backup = SaveBackups.Write(_databasePath);
            GameLog.Info("[LocalDB] 已备份存档：" + backup);
            return backup;
        }
        catch (Exception e)
        {
            GameLog.Error("[LocalDB] 备份存档失败：" + e);
            return "";
        }
    }
}
