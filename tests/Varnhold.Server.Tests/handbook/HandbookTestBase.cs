/*
 * Captures console output for handbook tests and offers builders for entries and timers. The
 * constructor swaps Console.Out for a StringWriter and Dispose puts the old writer back, so each
 * test reads just its own messages through Lines.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>The account test set-up (a fresh database in a temporary folder, the clock pinned) with the console captured.</summary>
public abstract class HandbookTestBase : AccountTestBase
{
    protected readonly StringWriter Output = new();
    private readonly TextWriter _console;

    /// <summary>
    /// The base constructor has already run here, so output from the account set-up is not
    /// captured.
    /// </summary>
    protected HandbookTestBase()
    {
        _console = Console.Out;
        Console.SetOut(Output);
    }

    public override void Dispose()
    {
        Console.SetOut(_console);
        base.Dispose();
    }

    protected static MapService Book => MapService.Instance;

    /// <summary>
    /// Holds what was written since the test began or last cleared Output.
    /// </summary>
    protected string[] Lines => Output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    protected static List<GuaiWuTuJian> Stored() => LocalDB.Select<GuaiWuTuJian>().ToList();

    protected static GuaiWuTuJian Entry(string key, string places = "某地") =>
        new() { THame_base = key, TSort = "野兽", TZhiYe = "战士", TQuYuStr = places, TImg_no = "野兽11", TLingDaoLi = 2 };

    protected static List<GuaiWuTuJian> Entries(int count) =>
        Enumerable.Range(1, count).Select(i => Entry("怪物" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToList();

    /// <summary>
    /// Inserts a new row and does not update one, so call it at most once per save.
    /// </summary>
    protected static void SetTimer(long uId, double minutes) =>
        LocalDB.Insert(new Time_BiaoJi { Id = MyTool.CreateNewId(), UId = uId, BName = GuaiWuTuJianRebuild.TimerName, BTime = T0, TotMinutes = minutes });

    protected static float Timer(long uId) => Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, GuaiWuTuJianRebuild.TimerName);
}
