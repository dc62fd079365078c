using System.Collections;
using System.Reflection;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// The file handles a closed database failed to let go of. When a file fault stops one of its own writes (a full
/// disk), the database closes itself, and that close stops at the transaction the fault broke: the reader of that
/// transaction keeps its handles on the file and on the log open for as long as the process runs. A handle left so
/// keeps the log's room taken after the log is removed, and the next opening of the same file cannot have the log to
/// itself where it needs to cut a page written in part ("being used by another process"). Closing a given-up database
/// therefore closes these handles too. The database keeps them where nothing outside it can reach them (its engine's
/// transactions, each with its reader); they are looked up by those names, and when the database's build names them
/// otherwise nothing is found, which is logged once and is no worse than before.
/// </summary>
internal static class LeftOpenStreams
{
    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic;
    private static int _shapeUnknownTold;

    /// <summary>
    /// Closes the handles on the file and its log that the transactions of the closed database <paramref name="db"/>
    /// still hold; gives how many were closed. Never raises. Only for a database already disposed.
    /// </summary>
    public static int Release(LiteDatabase db)
    {
        try
        {
            var engine = Field(db, "_engine");
            var monitor = Field(engine, "_monitor");
            if (Field(monitor, "_transactions") is not IDictionary transactions)
            {
                if (Interlocked.Exchange(ref _shapeUnknownTold, 1) == 0)
                    GameLog.Warning("[LocalDB] 找不到已关闭数据库的事务表，未能检查遗留的文件句柄");
                return 0;
            }
            int closed = 0;
            lock (transactions)
            {
                foreach (var transaction in transactions.Values)
                {
                    var reader = Field(transaction, "_reader");
                    closed += CloseCreated(Field(reader, "_dataStream")) + CloseCreated(Field(reader, "_logStream"));
                }
            }
            return closed;
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 关闭已关闭数据库遗留的文件句柄失败：" + e.Message, e);
            return 0;
        }
    }

    private static object Field(object owner, string name) =>
        owner?.GetType().GetField(name, Inside)?.GetValue(owner);

    // a handle the reader opened (its lazy stream made) and that is still open
    private static int CloseCreated(object lazy)
    {
        if (lazy is not Lazy<Stream> { IsValueCreated: true } made) return 0;
        if (made.Value is FileStream { SafeFileHandle.IsClosed: true }) return 0;
        try
        {
            made.Value.Dispose();
        }
        catch (IOException)
        {
            // what it still buffered cannot be written either; its handle is closed all the same
        }
        return 1;
    }
}
