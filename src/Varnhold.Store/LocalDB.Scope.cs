using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    // The open request scope of this thread (routes run on the main thread, one at a time).
    [ThreadStatic] private static LocalConnection _scopeDb;
    [ThreadStatic] private static string _scopeDbPath;
    [ThreadStatic] private static int _scopeDepth;

    /// <summary>Nesting depth of the open scope: 1 in the outermost call, 0 when none is open.</summary>
    public static int ScopeDepth => _scopeDepth;

    /// <summary>True while a request scope is open on this thread.</summary>
    public static bool InScope => _scopeDb != null;

    /// <summary>
    /// Runs <paramref name="action"/> with one connection that every database operation inside it shares.
    /// Nested calls join the open scope. When the outermost call ends, the scope is gone (also after an
    /// error, which then continues to the caller) and any transaction left unfinished inside it is rolled back.
    /// </summary>
    public static void RunInScope(Action action)
    {
        if (action == null) return;
        if (_scopeDb != null && _scopeDbPath == _databasePath)
        {
            _scopeDepth++;
            try
            {
                action();
            }
            finally
            {
                _scopeDepth--;
            }
            return;
        }

        var conn = Open();
        var (outerDb, outerPath, outerDepth) = (_scopeDb, _scopeDbPath, _scopeDepth);
        int txAtEntry = _txDepth;
        _scopeDb = conn;
        _scopeDbPath = _databasePath;
        _scopeDepth = 1;
        try
        {
            action();
        }
        finally
        {
            (_scopeDb, _scopeDbPath, _scopeDepth) = (outerDb, outerPath, outerDepth);
            try
            {
                conn.Dispose();
                if (txAtEntry == 0 && _txDepth > 0) AbandonTransaction();
            }
            catch (Exception e)
            {
                GameLog.Exception("[LocalDB] 关闭数据库失败：" + e.Message, e);
            }
        }
    }

    /// <summary>Runs <paramref name="action"/> on the open scope's connection, or on a one-shot one outside a scope.</summary>
    public static void ExecuteAction(Action<LocalConnection> action)
    {
        if (action == null) return;
        if (_scopeDb != null)
        {
            action(_scopeDb);
            return;
        }
        using var conn = Open();
        action(conn);
    }

    /// <summary>Runs <paramref name="func"/> on the open scope's connection, or on a one-shot one outside a scope.</summary>
    public static TResult Execute<TResult>(Func<LocalConnection, TResult> func)
    {
        if (func == null) return default;
        if (_scopeDb != null) return func(_scopeDb);
        using var conn = Open();
        return func(conn);
    }

    /// <summary>The database of the open scope, else the shared one (opening it at first use).</summary>
    internal static LiteDatabase CurrentDatabase() => _scopeDb?.Database ?? SharedDatabase();

    /// <summary>The database for one operation, with the running transaction (if any) checked.</summary>
    internal static LiteDatabase ForOperation()
    {
        var db = CurrentDatabase();
        GuardTransaction(db);
        return db;
    }
}
