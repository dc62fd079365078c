using System.Diagnostics;
using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Store;

namespace Varnhold.Bench;

/// <summary>
/// The start-up look at a database file as launch meets it, once in a fresh process ("cold-check SCALE [rounds]"):
/// each round a new process copies the file of <see cref="ScaledSave"/> of that scale plainly (as a backup copies)
/// and then looks at the copy, both for the first time in that process, and reports the two times. Run from the bench
/// published ReadyToRun as the game is (see the README) for the code the game runs. Each round also counts the
/// methods compiled while the look ran, on every thread of the process (the look's walk runs on workers too) and on
/// its own thread; "VARNHOLD_BENCH_JIT=1" before "cold-check-once FILE" lists them with the thread of each.
/// </summary>
public static class ColdCheck
{
    public static int Compare(int scale, int rounds)
    {
        string file = ScaledSave.CachedFile(scale);
        var copies = new List<double>();
        var looks = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") psi.ArgumentList.Add(typeof(ColdCheck).Assembly.Location);
            psi.ArgumentList.Add("cold-check-once");
            psi.ArgumentList.Add(file);
            // as the game runs: its runtime settings and run.sh's
            psi.Environment["DOTNET_TieredPGO"] = "0";
            psi.Environment["DOTNET_TC_CallCountingDelayMs"] = "0";
            using var p = Process.Start(psi)!;
            string line = p.StandardOutput.ReadToEnd().Split('\n').First(l => l.StartsWith("RESULT ", StringComparison.Ordinal));
            p.WaitForExit();
            var f = line.Split(' ');
            copies.Add(double.Parse(f[1], CultureInfo.InvariantCulture));
            looks.Add(double.Parse(f[2], CultureInfo.InvariantCulture));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {r + 1}: plain copy {copies[^1]:F1} ms, look {looks[^1]:F1} ms, again {f[3]} ms (while the look ran, {f[6]} methods were compiled on all threads in {f[7]} ms, {f[4]} of them on the look's own thread in {f[5]} ms)"));
        }
        double c = Median(copies), l = Median(looks);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{scale}x file ({new FileInfo(file).Length / 1024} KiB), first in a process, median of {rounds}: plain copy {c:F1} ms, look {l:F1} ms = x{l / c:F2}"));
        return 0;
    }

    /// <summary>One round: a plain copy of the file, then the look at the copy, each timed.</summary>
    public static int Once(string file)
    {
        GameLog.EchoToConsole = false;
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-coldcheck-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string copy = Path.Combine(folder, AppPaths.DatabaseFileName);
            var w = Stopwatch.StartNew();
            var buffer = new byte[1 << 20];
            using (var from = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan))
            using (var to = new FileStream(copy, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                int n;
                while ((n = from.Read(buffer, 0, buffer.Length)) > 0) to.Write(buffer, 0, n);
            }
            double copied = w.Elapsed.TotalMilliseconds;
            using var watch = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_JIT") == "1" ? new JitWatch() : null;
            Thread.Sleep(watch != null ? 1000 : 0);
            watch?.Start();
            // the walk spreads over worker threads: what they compile counts as much as the calling thread's own
            long jitBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            var jitTimeBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            long jitAllBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false);
            var jitAllTimeBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: false);
            w.Restart();
            var state = SaveFileCheck.Check(copy).State;
            double looked = w.Elapsed.TotalMilliseconds;
            long jitted = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jitBefore;
            double jitMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitTimeBefore).TotalMilliseconds;
            long jittedAll = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false) - jitAllBefore;
            double jitAllMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: false) - jitAllTimeBefore).TotalMilliseconds;
            int own = LinuxThreadId();
            if (watch != null)
                foreach (var (thread, m) in watch.StopAll())
                    Console.WriteLine("JIT " + (thread == own ? "own " : "thread " + thread.ToString(CultureInfo.InvariantCulture) + " ") + m);
            if (state != SaveFileState.Sound) throw new InvalidOperationException("文件被判为损坏");
            w.Restart();
            SaveFileCheck.Check(copy);
            double again = w.Elapsed.TotalMilliseconds;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT {copied:F2} {looked:F2} {again:F2} {jitted} {jitMs:F1} {jittedAll} {jitAllMs:F1}"));
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int LinuxThreadId();

    private static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }
}
