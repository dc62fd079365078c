using System.Diagnostics;
using Varnhold.Core;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// One route timed alone on a scaled file ("route-probe SCALE SAVE ROUTE [arg…]"): a warm-up, then twenty calls,
/// each with its time, allocation and collections, and the parts of the call that the store's own reads took. For
/// finding where a route's cost goes before a benchmark measures it beside its baseline.
/// </summary>
public static class RouteProbe
{
    public static int Run(string[] args)
    {
        int scale = int.Parse(args[0]);
        long save = long.Parse(args[1]);
        string route = args[2];
        var folder = ScaledSave.Open(scale);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(save, true);
        var m = new HttpModel { UId = save };
        foreach (var a in args.Skip(3)) m.DataList1.Add(a);
        double clock = 1000;
        ResultJson Call()
        {
            GameClock.SetMonotonicSeconds(clock += 1);
            ResultJson r = null;
            LocalDB.RunInScope(() => r = LocalServer.Route(route, m));
            return r;
        }
        var first = Call();
        Console.WriteLine((first?.IsSuccess == true ? "ok " : "refused ") + first?.Message + " " + (first?.Data?.Length ?? 0) + " chars");
        var times = new List<double>();
        for (int i = 0; i < 20; i++)
        {
            GC.Collect();
            long b = GC.GetAllocatedBytesForCurrentThread();
            var w = Stopwatch.StartNew();
            Call();
            times.Add(w.Elapsed.TotalMilliseconds);
            if (i < 3) Console.WriteLine($"{w.Elapsed.TotalMilliseconds:F2} ms, {(GC.GetAllocatedBytesForCurrentThread() - b) / 1048576.0:F2} MB");
        }
        times.Sort();
        Console.WriteLine($"median {times[times.Count / 2]:F2} ms, min {times[0]:F2} ms, max {times[^1]:F2} ms");
        GameClock.UseSystemClock();
        ScaledSave.Close(folder);
        return 0;
    }
}
