using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// What the opening's mending of older mails writes against what its room check counts ("mend-room-probe [MAILS]
/// [CHARS] [put-off]"): a file of one save with that many mails of that much text each, turned into what an older build
/// left (no order key in the mails, the old order index; or, with "put-off", the order index already made by a start
/// that put the mending off), then opened. Prints the mails' stored size, the room the check
/// asked for, the log as the mending committed it, the file's growth once the log was written into it, and what the
/// disk held at most meanwhile beyond the file as it was (the log and the growth together).
/// </summary>
public static class MendRoomProbe
{
    public static int Run(string[] args)
    {
        int mails = args.Length > 0 ? int.Parse(args[0]) : 20_130;
        int chars = args.Length > 1 ? int.Parse(args[1]) : 40;
        // "put-off": the order index already made (a start before put the mending off), the keys missing
        bool putOff = args.Skip(2).Contains("put-off");
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-mend-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppPaths.SetDataDirectory(folder);
        GameLog.EchoToConsole = false;
        string file = Path.Combine(folder, AppPaths.DatabaseFileName);
        try
        {
            LocalDB.Init(file);
            LocalDB.Insert(new User_Login { Id = 5 });
            var rolls = new Random(20130);
            LocalDB.InsertBulk(Enumerable.Range(1, mails).Select(i => new YouJianModel
            {
                Id = 1000 + i, UId = 5, UHeroName_from = "系统", YTitle = "第" + i + "封：战利品", YTime = new DateTime(2026, 1, 1).AddMinutes(i),
                YContent = new string('信', rolls.Next(chars / 2, chars * 3 / 2 + 1)), YGoodsList = new List<Goods>(),
            }));
            long stored = AsOlderMails(putOff);
            LocalDB.Close();
            SaveFileDigest.Remove(file);
            long before = new FileInfo(file).Length;

            long logAtMend = 0, counted = 0, logBefore = 0;
            string countLine = "";
            void Note(string line, string trace, LogLevel level)
            {
                if (line.Contains("已补写索引键", StringComparison.Ordinal)) logAtMend = LocalDB.LogLength(file);
                // the first count, made before the readying wrote anything (the index on the key included when it was not made yet)
                if (!line.Contains("整理需要", StringComparison.Ordinal) || countLine.Length > 0) return;
                counted = CountedIn(line);
                countLine = line;
                logBefore = LocalDB.LogLength(file);
            }
            GameLog.LineLogged += Note;
            LocalDB.Init(file);
            try
            {
                LocalDB.Execute(c => c.GetCollection(StoreIndexes.MailInOrder.Collection).LongCount());
            }
            finally
            {
                GameLog.LineLogged -= Note;
            }
            long after = new FileInfo(file).Length, logAfter = LocalDB.LogLength(file);
            LocalDB.Close();
            Console.WriteLine($"{mails} mails of about {chars} characters: stored {Mb(stored)}");
            Console.WriteLine($"  the room check counted     {Mb(counted)}: {countLine}");
            Console.WriteLine($"  the log as it was counted  {Mb(logBefore)}");
            Console.WriteLine($"  the log as the mend ended  {Mb(logAtMend)}");
            Console.WriteLine($"  the file grew by           {Mb(after - before)} (log left {Mb(logAfter)})");
            Console.WriteLine($"  the disk held at most      {Mb(logAtMend - logBefore + after - before)} beyond what it held when counted");
            return 0;
        }
        finally
        {
            LocalDB.Close();
            try
            {
                Directory.Delete(folder, true);
            }
            catch (IOException)
            {
            }
        }
    }

    // the mails as an older build stored them: no order key, the order index of the save and the id; gives their size
    private static long AsOlderMails(bool putOff)
    {
        var order = StoreIndexes.MailInOrder;
        return LocalDB.Execute(c =>
        {
            var col = c.GetCollection(order.Collection);
            if (!putOff)
            {
                col.DropIndex(order.Name);
                col.EnsureIndex("UIdOrder", order.KeyExpression, false);
            }
            long size = 0;
            foreach (var doc in col.FindAll().ToList())
            {
                doc.Remove(order.KeptField);
                col.Update(doc);
                size += BsonSerializer.Serialize(doc).Length;
            }
            return size;
        });
    }

    private static long CountedIn(string line)
    {
        int at = line.IndexOf("整理需要约 ", StringComparison.Ordinal);
        if (at < 0) return 0;
        at += "整理需要约 ".Length;
        int end = at;
        while (end < line.Length && char.IsAsciiDigit(line[end])) end++;
        return long.TryParse(line.AsSpan(at, end - at), out long n) ? n : 0;
    }

    private static string Mb(long bytes) => (bytes / 1e6).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " MB";
}
