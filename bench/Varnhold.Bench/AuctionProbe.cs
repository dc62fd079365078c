using System.Diagnostics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// "auction-probe SCALE": the auction's search of the whole market on a scaled file (5,000 listings at 100x), timed
/// in the service with what each call allocates: the first page, a later page and the one-kind search while the
/// market stands still, and the first page after a listing written (the market read again).
/// </summary>
public static class AuctionProbe
{
    public static int Run(string[] args)
    {
        int scale = int.Parse(args[0]);
        var folder = ScaledSave.Open(scale);
        var auction = PaiMaiModelService.Instance;
        void Time(string what, Func<object> f, Action before = null)
        {
            var times = new List<double>();
            long alloc = 0;
            for (int i = 0; i < 15; i++)
            {
                if (before != null) LocalDB.RunInScope(before);
                long b = GC.GetAllocatedBytesForCurrentThread();
                var w = Stopwatch.StartNew();
                LocalDB.RunInScope(() => f());
                times.Add(w.Elapsed.TotalMilliseconds);
                alloc = GC.GetAllocatedBytesForCurrentThread() - b;
            }
            times.Sort();
            Console.WriteLine($"{what}: {times[0]:F2}-{times[times.Count / 2]:F2}-{times[^1]:F2} ms, {alloc / 1048576.0:F2} MB");
        }
        Time("first page", () => auction.GetPaiMaiModelByTiaoJian(0, "", "", 0, 0, 0, 0, 0, "", 1, 0, 0, 0));
        Time("page 8", () => auction.GetPaiMaiModelByTiaoJian(0, "", "", 0, 0, 0, 0, 0, "", 1, 0, 7, 0));
        Time("one kind", () => auction.GetPaiMaiModelByTiaoJian(0, "", "", 0, 0, 0, 0, 0, ScaledSave.Kinds[0], 1, 0, 0, 0));
        // a listing of the big save written back unchanged before each call: the market is read again
        var mine = LocalDB.Select<PaiMaiModel>().Where(x => x.UId == ScaledSave.Big).First();
        Time("first page after a write", () => auction.GetPaiMaiModelByTiaoJian(0, "", "", 0, 0, 0, 0, 0, "", 1, 0, 0, 0), () => LocalDB.Update(mine));
        ScaledSave.Close(folder);
        return 0;
    }
}
