/*
 * Supplies stage tests with in-memory stages, scripted random numbers and rows written straight to
 * the database. Rolls swaps the static random source that the server code reads, and Dispose
 * clears it again after each test.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The account set-up plus what stage tests share: the service, scripted rolls and small stage builders.</summary>
public abstract class StageTestBase : AccountTestBase
{
    protected static GuanQiaService Stages => GuanQiaService.Instance;

    public override void Dispose()
    {
        // The source is static, so a script left in place would feed its rolls to whichever test
        // runs next.
        MyTool.Random = null;
        base.Dispose();
    }

    /// <summary>Scripts the next rolls; any roll beyond them comes from a seeded source.</summary>
    protected static ScriptedRandomSource Rolls(params double[] values)
    {
        // The fixed seed keeps rolls past the script the same from run to run.
        var s = new ScriptedRandomSource(values) { Fallback = new SystemRandomSource(11) };
        MyTool.Random = s;
        return s;
    }

    /// <summary>
    /// Layers are numbered from 1, and 0 layers gives an empty list. GNanDu, gear level and drop
    /// lists stay unset, so a test that needs them fills them in, as Sample in the drop tests does.
    /// </summary>
    protected static GuanQia Stage(string type, string name, int layers, int level, int nanDuReal, int qiangDu = 0) => new()
    {
        GType = type,
        GName = name,
        GLevel = level,
        GNanDu_real = nanDuReal,
        GQiangDu = qiangDu,
        GRecordList = Enumerable.Range(1, layers).Select(i => new GuanQia.GuanQiaRecordModel { ROrder = i }).ToList(),
    };

    protected static User_LoginState State(long uId) => User_LoginStateManager.Instance.GetByUId(uId);

    /// <summary>
    /// Works only as long as the manager hands out its shared state object; on a copy the change
    /// would be lost.
    /// </summary>
    protected static void SetFaction(long uId, string faction) => State(uId).UZhenYing = faction;

    protected static void AddLegion(long uId, int level) =>
        LocalDB.Insert(new JunTuan { UId = uId, JLevel = level });

    protected static void AddWork(long uId, string name) =>
        LocalDB.Insert(new Work { Id = MyTool.CreateNewId(), UId = uId, WName = name });

    protected static void AddWorkDone(long uId, string name) =>
        LocalDB.Insert(new Work.WorkDoneModel { Id = MyTool.CreateNewId(), UId = uId, WName = name });
}
