using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.CrashWriter;

/// <summary>
/// Arguments: the data folder, a seed and, optionally, "backup". Opens the game's database there, says "ready" on
/// its output and then writes until it is killed (or, as a bound, after a million moves), saying after each move how
/// far it got (<see cref="ChurnPlan.MovedWord"/>); with "backup" each move is followed by the backup the start-up
/// screen writes, so that kills land in backups too. With "damaged" it reads every record once instead, and stops,
/// saying so, in the moment after the database marked the file's header for the damaged page the read met and before
/// that mark is put back.
/// </summary>
public static class Program
{
    private const int MoveBound = 1_000_000;

    public static int Main(string[] args)
    {
        if (args.Length < 2) return 2;
        AppPaths.SetDataDirectory(args[0]);
        GameLog.EchoToConsole = false;
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        if (args.Length > 2 && args[2] == ChurnPlan.DamagedReadMode) return ReadDamaged();
        var churn = new Churn(int.Parse(args[1], CultureInfo.InvariantCulture));
        bool backups = args.Length > 2 && args[2] == ChurnPlan.BackupMode;
        // the first move opens the file, so the parent's kills land among writes, not in the opening
        LocalDB.RunInScope(churn.Step);
        if (backups && LocalDB.WriteBackup().Length == 0) return 3;
        Console.WriteLine(ChurnPlan.ReadyLine);
        Console.Out.Flush();
        for (int i = 0; i < MoveBound; i++)
        {
            LocalDB.RunInScope(churn.Step);
            if (backups) LocalDB.WriteBackup();
            Console.WriteLine(ChurnPlan.MovedWord + " " + LocalDB.CountOfSave<Com_Log_Get>(ChurnPlan.SaveId).ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
        LocalDB.Close();
        return 0;
    }

    private static int ReadDamaged()
    {
        LocalDB.BeforeMarkPutBack = () =>
        {
            Console.WriteLine(ChurnPlan.MarkedLine);
            Console.Out.Flush();
            Thread.Sleep(Timeout.Infinite); // until killed
        };
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() =>
            LocalDB.Execute(c => c.GetCollectionNames().Sum(name => c.GetCollection(name).FindAll().Count()))));
        return 4; // the read met no damaged page, or the database left no mark
    }
}
