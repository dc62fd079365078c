using System.Diagnostics;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>One long headless 7-against-30 fight, timed, for a profiler to watch ("battle-once [seconds]").</summary>
public static class BattleOnce
{
    public static int Run(int fightSeconds)
    {
        Fight(60);   // warms the code up
        Fight(fightSeconds);
        return 0;
    }

    private static void Fight(int fightSeconds)
    {
        Varnhold.Core.MyTool.Random = new Varnhold.Core.SystemRandomSource(1);
        var host = new HeadlessHost(1f / 30f);
        BattleShowcase.Load(host.Engine, 30, healthScale: 200);
        host.RunFrames(2);
        long before = GC.GetTotalAllocatedBytes(true);
        var watch = Stopwatch.StartNew();
        host.RunSeconds(fightSeconds);
        watch.Stop();
        long allocated = GC.GetTotalAllocatedBytes(true) - before;
        long retained = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine($"fight {fightSeconds} s in {watch.Elapsed.TotalMilliseconds:F0} ms: {fightSeconds * 1000 / watch.Elapsed.TotalMilliseconds:F0}x real time, {allocated / 1024 / 1024} MB allocated, {retained / 1024 / 1024} MB still held after the fight");
        Varnhold.Core.MyTool.Random = null;
    }
}
