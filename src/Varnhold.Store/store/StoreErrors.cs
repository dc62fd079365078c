using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>
/// The database's own errors, and the file faults under it, as the player reads them: the English text goes to
/// the log with the stack trace, and the answer is the stock message, or for a file fault (no room on the disk, no
/// permission, a file where a folder belongs, a read-only folder) what stopped the operation and what to do, in the
/// game's words. Either way the answer says the operation did not go through.
/// </summary>
public static class StoreErrors
{
    public const string StockMessage = "存档读写失败，请重试";
    public const string NotSavedMessage = RouterWords.NotSavedMessage;

    public static bool IsStoreError(Exception e) =>
        e is LiteException || e?.InnerException is LiteException || (e is not ServiceRefusal && FileFaults.IsFileFault(e));

    public static string PlayerMessage(Exception e)
    {
        GameLog.Exception("[LocalDB] 数据库错误：" + e.Message, e);
        if (FileFaults.IsFileFault(e)) return NotSavedMessage + FileFaults.Describe(e, AppPaths.DataDirectory);
        return StockMessage;
    }
}
