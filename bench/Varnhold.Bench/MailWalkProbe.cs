using System.Diagnostics;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// What the store itself spends on a mailbox page of the 100× file ("mail-walk-probe [SAVE] [SKIP] [checkpoint]"),
/// each step timed alone (median of twenty, with what it allocated on the calling thread): the save's mail count, the
/// stretch a page far in reads and the first page's, the walk along the order index's keys to that stretch alone, and
/// beside them every key of the save along the order index and along the index on the save (the walk a page never
/// exceeds, twice over); then the whole route for that page and for the first, each alone, after a raw handle on
/// another collection (as play takes one) and after one on the mails themselves. With "checkpoint" the database's log is first written into the file and the file backed up,
/// as the game does after a clean open (a copy of an older file is mended when it opens, and until then its mails are
/// read from the log).
/// </summary>
public static class MailWalkProbe
{
    public static int Run(string[] args)
    {
        long save = args.Length > 0 ? long.Parse(args[0]) : ScaledSave.LongPlay;
        int skip = args.Length > 1 ? int.Parse(args[1]) : 1000;
        var folder = ScaledSave.Open(100);
        if (args.Contains("checkpoint")) LocalDB.WriteBackup();
        var order = StoreIndexes.MailInOrder;
        string id = save.ToString(System.Globalization.CultureInfo.InvariantCulture);
        BsonExpression Range() => BsonExpression.Create(order.Expression + " BETWEEN @0 AND @1", id + ":", id + ";");
        LocalDB.RunInScope(() =>
        {
            int total = LocalDB.CountOfSave<YouJianModel>(save);
            Console.WriteLine($"save {save}: {total} mails, the stretch after {skip}");
            Time("count of the save", () => LocalDB.CountOfSave<YouJianModel>(save));
            Time("stretch far in", () => LocalDB.SelectStretchOfSave<YouJianModel>(order, save, skip, 10, total));
            Time("first stretch", () => LocalDB.SelectStretchOfSave<YouJianModel>(order, save, 0, 10, total));
            Time("keys to the stretch", () => LocalDB.Execute(c => c.GetCollection(order.Collection).Query().Where(Range())
                .OrderBy(order.Expression).Select(order.Expression).Offset(skip).Limit(10).ToDocuments().Count()));
            Time("every order key", () => LocalDB.Execute(c => c.GetCollection(order.Collection).Query().Where(Range())
                .Select(order.Expression).ToDocuments().Count()));
            Time("every save key", () => LocalDB.Execute(c => c.GetCollection(order.Collection).Query()
                .Where(BsonExpression.Create(LocalDB.UIdIndexPath + " = @0", save)).Select(LocalDB.UIdIndexPath).ToDocuments().Count()));
        });
        // the whole route for the stretch's page and the first, each call in a request scope of its own as the game sends it
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(save, true);
        double clock = 1000;
        foreach (int page in new[] { skip / 10, 0 })
        {
            var request = new HttpModel { UId = save };
            request.DataList1.Add(page.ToString(System.Globalization.CultureInfo.InvariantCulture));
            request.DataList1.Add("10");
            object Route()
            {
                GameClock.SetMonotonicSeconds(clock += 1);
                ResultJson answer = null;
                LocalDB.RunInScope(() => answer = LocalServer.Route("YouJianModel/GetYouJianListPage", request));
                return answer;
            }
            Time("route, page " + page, Route);
            // a raw handle elsewhere before each page, as play takes one (the fight recordings' clean-up): every
            // collection's change count moves, the mails' journal of written keys still tells what was written
            Time("  after a raw handle", () =>
            {
                LocalDB.Execute(c => c.GetCollection<FireDongHua>().Count());
                return Route();
            });
            // a raw handle on the mails themselves before each page: nothing tells what was written, the box is read again
            Time("  after one on the mails", () =>
            {
                LocalDB.Execute(c => c.GetCollection<YouJianModel>().Count(BsonExpression.Create("_id = -1")));
                return Route();
            });
        }
        GameClock.UseSystemClock();
        ScaledSave.Close(folder);
        return 0;
    }

    private static void Time(string name, Func<object> step)
    {
        step();
        var times = new List<double>();
        long allocated = 0;
        for (int i = 0; i < 20; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var w = Stopwatch.StartNew();
            step();
            times.Add(w.Elapsed.TotalMilliseconds);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        times.Sort();
        Console.WriteLine($"{name,-22} {times[times.Count / 2],8:F3} ms {allocated / 1024.0,9:F1} KB");
    }
}
