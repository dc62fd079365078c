using System.Diagnostics;
using System.Globalization;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// Long headless 7-against-30 fights in one fresh process, timed one by one ("battle-once [seconds] [fights]"): the
/// first is the first fight of the process (code still cold), the later ones show the steady state. Each reports
/// its multiple of real time and its allocation per frame. Also the process a profiler watches.
/// </summary>
public static class BattleOnce
{
    public static int Run(int fightSeconds, int fights = 4)
    {
        for (int i = 1; i <= Math.Max(1, fights); i++) Fight(i, fightSeconds);
        return 0;
    }

    /// <summary>
    /// The same fights in a fresh process started with the game's launch settings ("battle-as-game [seconds]
    /// [fights]"), for the first fight of a process as the game has it; run from the bench published ReadyToRun as
    /// the game is (see the README) to match its compiled code too.
    /// </summary>
    public static int RunAsGame(int fightSeconds, int fights) =>
        BenchChild.Run(null, "battle-once", fightSeconds.ToString(CultureInfo.InvariantCulture), fights.ToString(CultureInfo.InvariantCulture));

    private static void Fight(int ordinal, int fightSeconds)
    {
        Varnhold.Core.MyTool.Random = new Varnhold.Core.SystemRandomSource(1);
        var watch = Stopwatch.StartNew();
        var host = new HeadlessHost(1f / 30f);
        BattleShowcase.Load(host.Engine, 30, healthScale: 200);
        host.RunFrames(2);
        double setupMs = watch.Elapsed.TotalMilliseconds;
        int frames = (int)Math.Ceiling(fightSeconds / host.Step - 1e-4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        host.RunFrames(frames);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        long retained = GC.GetTotalMemory(forceFullCollection: true);
        var main = host.Engine.Scenes.Find("Canvas/Image_map/tran_content_hero")?.GetComponent<Panel_main>();
        string log = main == null ? "-" : Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            System.Text.Encoding.UTF8.GetBytes(string.Join("\n", main.list_fireLog))))[..12];
        Console.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "fight {0} ({1} s, {2} frames): set-up {3:F0} ms, fight {4:F0} ms = {5:F0}x real time, {6:F0} bytes a frame, {7} MB still held, fight log {8}",
            ordinal, fightSeconds, frames, setupMs, watch.Elapsed.TotalMilliseconds, fightSeconds * 1000 / watch.Elapsed.TotalMilliseconds,
            (double)allocated / frames, retained / 1024 / 1024, log));
        Varnhold.Core.MyTool.Random = null;
    }
}
