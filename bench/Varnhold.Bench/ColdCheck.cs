using System.Diagnostics;
using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// The start-up look at a database file as launch meets it, once in a fresh process ("cold-check SCALE [rounds]
/// [quit|crash]"): each round a new process copies the file of <see cref="ScaledSave"/> of that scale plainly (as a
/// backup copies) and then looks at the copy as the game's start does (<see cref="SaveFileCheck.CheckForPlay"/> on a
/// worker of the thread pool, as the early look runs it), both for the first time in that process, and reports the
/// two times. "quit" (the default) finds the file as a clean quit leaves it, with its digest beside it, so the look
/// reads it through for the digest too; "crash" finds it without one. Run from the bench published ReadyToRun as the
/// game is (see the README) for the code the game runs. Each round also counts the methods compiled while the look
/// ran, on every thread of the process (the look's walk runs on workers too) and on its own thread;
/// "VARNHOLD_BENCH_JIT=1" before "cold-check-once FILE [DIGEST]" lists them with the thread of each.
/// </summary>
public static class ColdCheck
{
    public static int Compare(int scale, int rounds, string start)
    {
        if (start is not ("quit" or "crash")) throw new ArgumentException("quit 或 crash：" + start);
        string file = ScaledSave.CachedFile(scale);
        // the digest a clean quit writes beside the file, made here so that the measured process has not hashed before
        string digest = start == "quit" ? SaveFileDigest.Of(file) : "";
        var copies = new List<double>();
        var looks = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") psi.ArgumentList.Add(typeof(ColdCheck).Assembly.Location);
            psi.ArgumentList.Add("cold-check-once");
            psi.ArgumentList.Add(file);
            if (digest.Length > 0) psi.ArgumentList.Add(digest);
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
            $"{scale}x file ({new FileInfo(file).Length / 1024} KiB, {(digest.Length > 0 ? "with its digest, as a clean quit leaves it" : "without a digest, as after a crash")}), first in a process, median of {rounds}: plain copy {c:F1} ms, look {l:F1} ms = x{l / c:F2}"));
        return 0;
    }

    /// <summary>
    /// One round: a plain copy of the file, then the look at the copy, each timed; <paramref name="digest"/>, when
    /// given, is written beside the copy first (untimed) as a clean quit leaves it.
    /// </summary>
    public static int Once(string file, string digest)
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
            if (digest.Length > 0)
            {
                // byte by byte through the copy's own stream code, so that no text encoder of the look is readied here
                var line = new byte[digest.Length + 1];
                for (int i = 0; i < digest.Length; i++) line[i] = (byte)digest[i];
                line[^1] = (byte)'\n';
                using var to = new FileStream(SaveFileDigest.PathOf(copy), FileMode.Create, FileAccess.Write, FileShare.None, 1);
                to.Write(line, 0, line.Length);
            }
            using var watch = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_JIT") == "1" ? new JitWatch() : null;
            Thread.Sleep(watch != null ? 1000 : 0);
            watch?.Start();
            // as the early look runs it: on a worker of the thread pool, the walk spreading over threads of its own,
            // whose compiling counts as much as the look's own thread's
            long jitAllBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false);
            var jitAllTimeBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: false);
            SaveFileReport report = null;
            double looked = 0, jitMs = 0;
            long jitted = 0;
            int own = 0;
            // (a plain task, not one with a result: the bench's own generic code stays out of what the look's thread compiles)
            Task.Run(() =>
            {
                long jitBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
                var jitTimeBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
                long t = Stopwatch.GetTimestamp();
                report = SaveFileCheck.CheckForPlay(copy);
                looked = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                jitted = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jitBefore;
                jitMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitTimeBefore).TotalMilliseconds;
                own = LinuxThreadId();
            }).Wait();
            long jittedAll = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false) - jitAllBefore;
            double jitAllMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: false) - jitAllTimeBefore).TotalMilliseconds;
            if (watch != null)
                foreach (var (thread, m) in watch.StopAll())
                    Console.WriteLine("JIT " + (thread == own ? "own " : "thread " + thread.ToString(CultureInfo.InvariantCulture) + " ") + m);
            if (report.State != SaveFileState.Sound) throw new InvalidOperationException("文件被判为损坏：" + report.Reason);
            if (digest.Length > 0 && report.Digest != SaveFileDigestState.Matches) throw new InvalidOperationException("校验值不符：" + report.Digest);
            w.Restart();
            SaveFileCheck.CheckForPlay(copy);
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
