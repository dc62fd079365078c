using LiteDB;

namespace Varnhold.Core.Store;

/// <summary>
/// The database's own errors as the player reads them: its English text goes to the log with the stack
/// trace, and the answer is the stock message.
/// </summary>
public static class StoreErrors
{
    public const string StockMessage = "存档读写失败，请重试";

    public static bool IsStoreError(Exception e) => e is LiteException || e?.InnerException is LiteException;

    public static string PlayerMessage(Exception e)
    {
        GameLog.Exception("[LocalDB] 数据库错误：" + e.Message, e);
        return StockMessage;
    }
}
