using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// The sums the store keeps beside its file of what it confirmed (<see cref="SaveFilePageSums"/>): started as the file
/// opens, sealed after every write the store answers as done (an outermost commit, a rollback, a write outside any
/// transaction) before the answer, and told of every copy of the log into the file (<see cref="CopyLogIntoFile"/>).
/// They are kept only while the store alone decides when the log goes into the file: a file whose database would still
/// do it inside its commits (its header could not be set otherwise) has none.
/// </summary>
public static partial class LocalDB
{
    /// <summary>The ending of the sums beside a database file ("name.db.sums").</summary>
    public const string PageSumsExtension = SaveFilePageSums.Extension;

    private static volatile SaveFilePageSumsWriter _pageSums;

    /// <summary>
    /// False only to measure what keeping the sums costs a write (the bench's <c>PageSumsBenchmarks</c>): a file opened
    /// meanwhile keeps none, and any beside it are dropped. Never set in play.
    /// </summary>
    internal static bool PageSumsKept = true;

    /// <summary>
    /// As the file at <paramref name="path"/> opens: the sums of a file opened anew in this run (after a refused write) go
    /// on as they were; otherwise they are read from beside it and kept from here on, the file's pages' sums with them,
    /// unless the database is about to make the file anew (<paramref name="fileIsNew"/>), when sums left beside a file
    /// that is gone are dropped.
    /// </summary>
    private static void KeepPageSums(string path, bool fileIsNew)
    {
        var kept = _pageSums;
        if (!PageSumsKept)
        {
            kept?.Dispose();
            _pageSums = null;
            SaveFilePageSums.Remove(path);
            return;
        }
        if (kept != null && kept.File == path && !fileIsNew) return;
        kept?.Dispose();
        if (fileIsNew) SaveFilePageSums.Remove(path);
        _pageSums = SaveFilePageSumsWriter.Open(path, keepFileSums: !fileIsNew);
    }

    // once the file is open: sums are kept only where the database never writes its log into the file by itself
    private static void CheckPageSumsHold(LiteDatabase db)
    {
        try
        {
            if (db.CheckpointSize == 0) return;
        }
        catch (Exception e) when (IsDatabaseFault(e))
        {
            // the database closed itself: whoever uses it next finds out
            return;
        }
        _pageSums?.Drop("数据库会在提交时自行把日志写入文件");
    }

    /// <summary>The sums of what the log now confirms, written before a write is answered as done (not in a scratch run).</summary>
    private static void SealPageSums()
    {
        if (t_scratch) return;
        var sums = _pageSums;
        if (sums != null && sums.File == _databasePath) sums.Seal();
    }

    private static void StopPageSums()
    {
        _pageSums?.Dispose();
        _pageSums = null;
    }

    /// <summary>
    /// After a write outside any transaction of the layer, which the database committed by itself: its sums sealed,
    /// and the net below play's copy aside run (<see cref="CheckpointPastNet"/>), as after an outermost commit.
    /// </summary>
    internal static void Written(LiteDatabase db)
    {
        if (_txDepth > 0 || t_scratch) return;
        SealPageSums();
        CheckpointPastNet(db);
    }
}
