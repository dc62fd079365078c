using System.Reflection;
using LiteDB;

namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>The result of a transaction that was rolled back without an error message of its own.</summary>
    public const string TransactionUndoneMessage = "操作未完成，修改已撤销";

    // Transactions belong to the thread that runs them, as the database's own do; game code runs on the main thread.
    [ThreadStatic] private static int _txDepth;
    [ThreadStatic] private static LiteDatabase _txDb;
    [ThreadStatic] private static string _txFailure;
    [ThreadStatic] private static bool _txDoomed;
    [ThreadStatic] private static List<Action> _txCommitted;

    /// <summary>True while a transaction is running on this thread.</summary>
    public static bool InTransaction => _txDepth > 0;

    /// <summary>How many transaction levels are open on this thread (0 when none).</summary>
    public static int TransactionDepth => _txDepth;

    /// <summary>
    /// Runs <paramref name="action"/> as one all-or-nothing change of the file and gives "" when it committed,
    /// else the message of the error that stopped it. A call inside a running transaction joins it: only the
    /// outermost call commits, and a failure anywhere inside (even one an inner caller caught and turned into
    /// a message) rolls back every write of the outermost transaction, whose result is then the first failure's
    /// message. Read what you need into lists before the first write.
    /// </summary>
    public static string RunInTransaction(Action action)
    {
        if (action == null) return "";
        LiteDatabase db;
        int depth = _txDepth + 1;
        try
        {
            db = CurrentDatabase();
            BeginLevel(db);
        }
        catch (Exception e)
        {
            return ServiceRefusal.AnswerFor(e);
        }
        string failure = null;
        try
        {
            action();
        }
        catch (Exception e)
        {
            failure = ServiceRefusal.AnswerFor(e);
        }
        if (_txDepth > depth)
        {
            // A handle inside began a level and never ended it: nothing of this transaction can be trusted.
            GameLog.Error("[LocalDB] 事务内有未结束的事务层，已回滚");
            _txDepth = depth;
            failure ??= TransactionUndoneMessage;
        }
        return EndLevel(db, failure, failure != null);
    }

    /// <summary>
    /// Runs <paramref name="action"/> once the running transaction has committed, or now when none runs; a rolled-back
    /// transaction drops it. For what is kept in memory about what the store holds, such as what a client was sent; a
    /// scratch run's writes are not the store's, so there it is dropped too (see <see cref="RunOnScratch"/>).
    /// </summary>
    public static void OnCommitted(Action action)
    {
        if (action == null || t_scratch) return;
        if (_txDepth == 0)
        {
            action();
            return;
        }
        (_txCommitted ??= new List<Action>()).Add(action);
    }

    private static void RunCommitted()
    {
        var actions = _txCommitted;
        _txCommitted = null;
        if (actions == null) return;
        foreach (var a in actions) a();
    }

    internal static void BeginLevel(LiteDatabase db)
    {
        EnsureThisThreadMay();
        if (_txDepth == 0)
        {
            _txDb = BeginOutermost(db);
            _txFailure = null;
            _txDoomed = false;
            _txCommitted = null;
        }
        _txDepth++;
    }

    /// <summary>
    /// Ends one level. Inner levels only record a failure; the outermost commits, or rolls back when any level
    /// failed. Gives "" or the message that becomes the transaction's result.
    /// </summary>
    internal static string EndLevel(LiteDatabase db, string failure, bool rollback)
    {
        if (_txDepth == 0) return failure ?? "";
        if (failure != null) _txFailure ??= failure;
        if (rollback) _txDoomed = true;
        _txDepth--;
        if (_txDepth > 0) return failure ?? "";

        string result = _txFailure ?? (_txDoomed ? TransactionUndoneMessage : null);
        var txDb = _txDb ?? db;
        _txDb = null;
        _txFailure = null;
        _txDoomed = false;
        var committed = _txCommitted;
        _txCommitted = null;
        if (result != null)
        {
            RollbackQuietly(txDb);
            return result;
        }
        try
        {
            StoreWriteFaults.Raise(StoreWriteFaults.Commit);
            // False: the database dropped the transaction after an error inside it that the caller caught.
            if (!txDb.Commit())
            {
                NoteLoss();
                return TransactionUndoneMessage;
            }
        }
        catch (Exception e)
        {
            RollbackQuietly(txDb);
            // a commit the disk stopped half way may have left pages of it in the log: the database is not trusted
            // further, as it trusts itself no further after a file fault inside one of its own operations
            if (FileFaults.IsFileFault(e)) GiveUp(txDb, e.Message);
            return ServiceRefusal.AnswerFor(e);
        }
        // the sums of what the commit confirmed, before it is answered as done
        SealPageSums();
        _txCommitted = committed;
        RunCommitted();
        CheckpointPastNet(txDb);
        return "";
    }

    /// <summary>
    /// Called before each operation. The database ends a transaction by itself when one of its operations
    /// fails; if the caller caught that error and goes on writing, those writes would commit one by one.
    /// Beginning again keeps them inside a transaction, and the lost one makes the whole roll back.
    /// </summary>
    internal static void GuardTransaction(LiteDatabase db)
    {
        EnsureThisThreadMay();
        if (_txDepth == 0) return;
        // the transaction's database was given up after a fault inside it: nothing more of it can be written
        if (_txDb != null && !ReferenceEquals(db, _txDb)) throw new ServiceRefusal(StoreErrors.StockMessage);
        if (db.BeginTrans())
        {
            _txDoomed = true;
            NoteLoss(); // the writes made so far are gone
        }
    }

    /// <summary>Rolls back a transaction left open on this thread (by a handle nobody disposed).</summary>
    internal static void AbandonTransaction()
    {
        if (_txDepth == 0) return;
        var db = _txDb;
        _txDepth = 0;
        _txDb = null;
        _txFailure = null;
        _txDoomed = false;
        _txCommitted = null;
        if (db != null) RollbackQuietly(db);
        GameLog.Error("[LocalDB] 请求结束时事务未结束，已回滚");
    }

    private static void RollbackQuietly(LiteDatabase db)
    {
        NoteLoss();
        try
        {
            StoreWriteFaults.Raise(StoreWriteFaults.Rollback);
            db.Rollback();
            // a rollback confirms pages of its own in the log (the pages it had taken, given back)
            if (_txDepth == 0) SealPageSums();
        }
        catch (Exception e)
        {
            // the database closed itself after a fault, or the disk refused the rollback's own writes and left the
            // transaction open: either way it never begins another, so the file is opened anew at the next use
            GameLog.Exception("[LocalDB] 回滚事务失败：" + e.Message, e);
            GiveUp(db, e.Message);
        }
    }

    /// <summary>The message an error carries as a result: never empty, and never the reflection wrapper's.</summary>
    internal static string MessageOf(Exception e)
    {
        while (e is TargetInvocationException && e.InnerException != null) e = e.InnerException;
        if (StoreErrors.IsStoreError(e)) return StoreErrors.PlayerMessage(e);
        return string.IsNullOrEmpty(e.Message) ? e.GetType().Name : e.Message;
    }
}
