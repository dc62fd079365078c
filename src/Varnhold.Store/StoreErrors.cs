using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// The database's own errors, and the file faults under it, as the player reads them: the English text goes to
/// the log with the stack trace, and the answer is the stock message, or for a file fault (no room on the disk, no
/// permission, a file where a folder belongs, a read-only folder) what stopped the operation and what to do, in the
/// game's words, or for a page of the file the database cannot read (a damaged file) that the save file is damaged and
/// where its backups are. Either way the answer says the operation did not go through.
/// </summary>
public static class StoreErrors
{
    public const string StockMessage = "存档读写失败，请重试";
    public const string NotSavedMessage = RouterWords.NotSavedMessage;

    /// <summary>
    /// What the player reads when the database met a page of the file it cannot read: retrying cannot help, a backup
    /// can. The start-up look of the next start finds the damage and offers the backups kept under "存档备份".
    /// </summary>
    public const string DamagedFileMessage = "存档文件已损坏，这部分读不出来。" + NotSavedMessage
        + "请退出游戏后重新打开：存档列表会指出损坏的文件，并提供“存档备份”里的备份来恢复。";

    public static bool IsStoreError(Exception e) =>
        e is LiteException || e?.InnerException is LiteException || (e is not ServiceRefusal && FileFaults.IsFileFault(e));

    /// <summary>The database's own verdict that a page of its file is not what it should be (it then closes itself).</summary>
    public static bool IsDamagedFile(Exception e) =>
        (e as LiteException ?? e?.InnerException as LiteException)?.ErrorCode == LiteException.INVALID_DATAFILE_STATE;

    public static string PlayerMessage(Exception e)
    {
        GameLog.Exception("[LocalDB] 数据库错误：" + e.Message, e);
        if (FileFaults.IsFileFault(e)) return NotSavedMessage + FileFaults.Describe(e, AppPaths.DataDirectory);
        if (IsDamagedFile(e)) return DamagedFileMessage;
        return StockMessage;
    }
}
