using LiteDB;
using LiteDB.Engine;

namespace Varnhold.Store;

public static partial class LocalDB
{
    /// <summary>What a scratch run is told when something in it reaches past its own database for the store.</summary>
    public const string ScratchOnlyMessage = "[LocalDB] 演练只能使用它自己的内存数据库";

    [ThreadStatic] private static bool t_scratch;
    [ThreadStatic] private static StoreMapper t_scratchMapper;
    // the scratch collections given their indexes (each once, outside a transaction)
    [ThreadStatic] private static HashSet<string> t_scratchIndexed;

    /// <summary>True while this thread's database operations go to a scratch database (<see cref="RunOnScratch"/>).</summary>
    public static bool OnScratch => t_scratch;

    /// <summary>
    /// Runs <paramref name="action"/> with every database operation of this thread on a fresh database in memory,
    /// dropped afterwards: the services' own code runs as on the store (records, the store's indexes, transactions, a
    /// mapper of the store's rules, which <see cref="Mapper"/> gives on this thread meanwhile, and the file's text
    /// comparison) while the file is never reached, so any thread may run it, one closed to the store too. Nothing the
    /// layer keeps about the store moves meanwhile (the change counts, the key journals, the slot last found, the
    /// collections' handles, the values kept while a collection stands still, what is kept once a transaction commits:
    /// <see cref="OnCommitted"/> drops it), so what was known of the store before is known after. Work run ahead of need uses it to meet the code of a write path before play does.
    /// </summary>
    public static void RunOnScratch(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (t_scratch || _txDepth > 0) throw new InvalidOperationException("[LocalDB] 演练不能在事务或另一次演练中开始");
        using var data = new MemoryStream();
        using var log = new MemoryStream();
        var mapper = new StoreMapper();
        using var db = new LiteDatabase(new LiteEngine(new EngineSettings { DataStream = data, LogStream = log, Collation = FileCollation }), mapper);
        var outer = (_scopeDb, _scopeDbPath, _scopeDepth);
        var conn = new LocalConnection(db);
        (_scopeDb, _scopeDbPath, _scopeDepth) = (conn, _databasePath, 1);
        t_scratchIndexed = new HashSet<string>(StringComparer.Ordinal);
        t_scratchMapper = mapper;
        t_scratch = true;
        try
        {
            action();
        }
        finally
        {
            try
            {
                conn.Dispose();
                if (_txDepth > 0) AbandonTransaction();
            }
            finally
            {
                t_scratch = false;
                t_scratchMapper = null;
                t_scratchIndexed = null;
                (_scopeDb, _scopeDbPath, _scopeDepth) = outer;
            }
        }
    }

    // A scratch collection of T, given the store's indexes the first time it is met outside a transaction.
    private static ILiteCollection<T> ScratchCollection<T>(LiteDatabase db, bool hasUId, bool hasDeclared)
    {
        var col = db.GetCollection<T>();
        if ((hasUId || hasDeclared) && _txDepth == 0 && t_scratchIndexed.Add(col.Name))
        {
            if (hasUId) col.EnsureIndex(UIdIndexName, UIdIndexPath, false);
            if (hasDeclared && EnsureDeclaredIndexes(db, col.Name) is { } fault) throw fault;
        }
        return col;
    }
}
