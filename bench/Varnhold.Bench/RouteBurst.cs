using System.Diagnostics;
using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// A burst of one read route as a busy frame sends them ("route-burst [calls] [rounds]"): the route reading one faction
/// record ("ShiLi/GetShiLiObjById") and the raw read of the same record by its key, call by call in turns, each call
/// timed alone; prints the middle, the 90th and 99th hundredth and the longest call of each side and their ratios,
/// with the collections that fell during the burst and the calls they fell in, so that a long tail can be told apart
/// from the collector's pauses, the request's transaction and the work of the route itself.
/// </summary>
public static class RouteBurst
{
    private const long U = 1;

    public static int Run(int calls, int rounds)
    {
        GameLog.EchoToConsole = false;
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-burst-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        AppPaths.SetDataDirectory(folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        LocalDB.Insert(new User_Login { Id = U, UTime_create = DateTime.Now });
        for (int i = 0; i < 30; i++)
            LocalDB.Insert(new ShiLi { Id = MyTool.CreateNewId(), UId = U + i % 3, SName = "势力" + i, SShengWang = i });
        long id = LocalDB.Select<ShiLi>().Where(x => x.UId == U).First().Id;
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        var model = new HttpModel { UId = U, DataList1 = { id.ToString(CultureInfo.InvariantCulture) } };
        try
        {
            for (int round = 0; round < rounds; round++)
            {
                var route = new double[calls];
                var raw = new double[calls];
                int collected = 0, inRoute = 0;
                long routeBytes = 0, rawBytes = 0;
                for (int i = 0; i < calls; i++)
                {
                    int g = GC.CollectionCount(0);
                    long a = GC.GetAllocatedBytesForCurrentThread();
                    long t = Stopwatch.GetTimestamp();
                    LocalDB.RunInScope(() => LocalServer.Route("ShiLi/GetShiLiObjById", model));
                    route[i] = Stopwatch.GetElapsedTime(t).TotalMicroseconds;
                    routeBytes += GC.GetAllocatedBytesForCurrentThread() - a;
                    if (GC.CollectionCount(0) != g) inRoute++;
                    g = GC.CollectionCount(0);
                    a = GC.GetAllocatedBytesForCurrentThread();
                    t = Stopwatch.GetTimestamp();
                    LocalDB.Execute(c => c.GetCollection<ShiLi>().FindById(id));
                    raw[i] = Stopwatch.GetElapsedTime(t).TotalMicroseconds;
                    rawBytes += GC.GetAllocatedBytesForCurrentThread() - a;
                    if (GC.CollectionCount(0) != g) collected++;
                }
                Array.Sort(route);
                Array.Sort(raw);
                double P(double[] v, double q) => v[Math.Min(v.Length - 1, (int)(q * v.Length))];
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"round {round + 1}: {calls} calls each; a route call {routeBytes / calls / 1024.0:F1} KiB, a raw read {rawBytes / calls / 1024.0:F1} KiB; collections in route calls {inRoute}, in raw reads {collected}"));
                foreach (var q in new[] { 0.5, 0.9, 0.99 })
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"  p{q * 100:0}: route {P(route, q),8:F1} us, raw {P(raw, q),8:F1} us = x{P(route, q) / P(raw, q):F1}"));
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  max: route {route[^1],8:F1} us, raw {raw[^1],8:F1} us"));
            }
        }
        finally
        {
            LocalDB.Close();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
        return 0;
    }
}
