using System.Diagnostics;
using Varnhold.Core;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// What opening a scaled file costs when its mails lack their kept order key ("mail-mend-probe [SCALE] [opens]"): a
/// copy of the scale's file opened once as built (its mails get the key), then opened again the given number of times
/// (the key already held: the look that finds nothing to write), each open timed to the store's first answer, with
/// the log lines the opening wrote about the keys and the retired index.
/// </summary>
public static class MailOrderMendProbe
{
    public static int Run(string[] args)
    {
        int scale = args.Length > 0 ? int.Parse(args[0]) : 100;
        int opens = args.Length > 1 ? int.Parse(args[1]) : 5;
        string folder = ScaledSave.CopyToNewFolder(scale);
        string file = Path.Combine(folder, AppPaths.DatabaseFileName);
        var lines = new List<string>();
        void Note(string line, string trace, LogLevel level)
        {
            if (line.Contains("索引键", StringComparison.Ordinal) || line.Contains("索引 ", StringComparison.Ordinal)) lines.Add(line);
        }
        GameLog.LineLogged += Note;
        try
        {
            for (int i = 0; i <= opens; i++)
            {
                lines.Clear();
                LocalDB.Init(file);
                var w = Stopwatch.StartNew();
                long mails = LocalDB.Execute(c => c.GetCollection(StoreIndexes.MailInOrder.Collection).LongCount());
                double ms = w.Elapsed.TotalMilliseconds;
                LocalDB.Close();
                Console.WriteLine($"{(i == 0 ? "as built" : "again   ")}: {ms:F1} ms to open ({mails} mails){(lines.Count > 0 ? " — " + string.Join("; ", lines) : "")}");
            }
        }
        finally
        {
            GameLog.LineLogged -= Note;
            ScaledSave.Close(folder);
        }
        return 0;
    }
}
