using System.Reflection;
using LiteDB;
using LiteDB.Engine;

namespace Varnhold.Store;

/// <summary>
/// The database's copy of its log into its file, run through its engine, which says how many page copies it wrote (the
/// database's own call drops the number): the page sums compare it with the copies they expected
/// (<see cref="SaveFilePageSumsWriter.Copy"/>). The engine is kept where nothing outside the database reaches it; when
/// the database's build names it otherwise, the database's own call runs and the number is unknown (-1).
/// </summary>
internal static class EngineLogCopy
{
    private static readonly FieldInfo EngineField = typeof(LiteDatabase).GetField("_engine", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>Copies the log of <paramref name="db"/> into its file; gives how many page copies were written, or -1.</summary>
    public static int Run(LiteDatabase db)
    {
        if (EngineField?.GetValue(db) is ILiteEngine engine) return engine.Checkpoint();
        db.Checkpoint();
        return -1;
    }
}
