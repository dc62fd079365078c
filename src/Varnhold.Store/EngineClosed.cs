using System.Linq.Expressions;
using System.Reflection;
using LiteDB;
using LiteDB.Engine;

namespace Varnhold.Store;

/// <summary>
/// Whether a database has closed itself. The database closes itself when a file fault (a full disk) or a page it
/// cannot read stops one of its own operations, says nothing of it, and from then on answers every call with that
/// fault; a handle that still holds it would read the save list through a closed database. The database keeps the
/// answer where nothing outside it can reach it (its engine's state); it is read through a compiled look up by those
/// names, and when the database's build names them otherwise every database counts as open, which is logged once and
/// is no worse than before.
/// </summary>
internal static class EngineClosed
{
    private static readonly Func<LiteDatabase, bool> Look = Build();

    /// <summary>True when <paramref name="db"/> has closed (by itself after a fault, or disposed). Never raises.</summary>
    public static bool Of(LiteDatabase db) => db != null && Look(db);

    /// <summary>
    /// The fault that made <paramref name="db"/> close itself, as the database keeps it beside its closed state; null
    /// when it closed for none (or is open), or when its build keeps it elsewhere. Never raises.
    /// </summary>
    public static Exception FaultOf(LiteDatabase db)
    {
        try
        {
            var engine = EngineField?.GetValue(db);
            var state = engine == null ? null : StateField?.GetValue(engine);
            return state == null ? null : FaultField?.GetValue(state) as Exception;
        }
        catch (Exception e) when (e is FieldAccessException or TargetException or ArgumentException)
        {
            return null;
        }
    }

    private static readonly FieldInfo EngineField = typeof(LiteDatabase).GetField("_engine", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly FieldInfo StateField = typeof(LiteEngine).GetField("_state", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly FieldInfo FaultField = StateField?.FieldType.GetField("_exception", BindingFlags.Instance | BindingFlags.NonPublic);

    private static Func<LiteDatabase, bool> Build()
    {
        const BindingFlags inside = BindingFlags.Instance | BindingFlags.NonPublic;
        var engineField = typeof(LiteDatabase).GetField("_engine", inside);
        var stateField = typeof(LiteEngine).GetField("_state", inside);
        var disposedField = stateField?.FieldType.GetField("Disposed", BindingFlags.Instance | BindingFlags.Public);
        if (engineField == null || stateField == null || disposedField?.FieldType != typeof(bool))
        {
            GameLog.Warning("[LocalDB] 找不到数据库引擎的关闭状态，无法察觉自行关闭的数据库");
            return static _ => false;
        }
        try
        {
            // db._engine is LiteEngine engine && engine._state != null && engine._state.Disposed
            var db = Expression.Parameter(typeof(LiteDatabase), "db");
            var engine = Expression.Variable(typeof(LiteEngine), "engine");
            var state = Expression.Variable(stateField.FieldType, "state");
            var body = Expression.Block(typeof(bool), new[] { engine, state },
                Expression.Assign(engine, Expression.TypeAs(Expression.Field(db, engineField), typeof(LiteEngine))),
                Expression.Condition(Expression.Equal(engine, Expression.Constant(null, typeof(LiteEngine))),
                    Expression.Constant(false),
                    Expression.Block(typeof(bool),
                        Expression.Assign(state, Expression.Field(engine, stateField)),
                        Expression.AndAlso(Expression.NotEqual(state, Expression.Constant(null, stateField.FieldType)),
                            Expression.Field(state, disposedField)))));
            return Expression.Lambda<Func<LiteDatabase, bool>>(body, db).Compile();
        }
        catch (Exception e)
        {
            GameLog.Exception("[LocalDB] 无法读取数据库引擎的关闭状态：" + e.Message, e);
            return static _ => false;
        }
    }
}
