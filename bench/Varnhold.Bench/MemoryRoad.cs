using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Varnhold.Content;
using Varnhold.Core.Model;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// Resident and live memory over long play ("memory-road [rounds] [scale] [fights] [opens] [game dll…]"; needs a
/// display, e.g. xvfb-run; run ./run.sh once first). The road's save of <see cref="WindowRoadCost"/> at the scale
/// (100 when none is named) is made once; each round then plays it in a fresh process of each game named (the one
/// run.sh publishes when none is), the games taking turns: the save list, entering, <c>fights</c> camp fights (12),
/// then the bag and the quest log each opened and closed <c>opens</c> times (80). At each step the process's resident
/// memory is read from /proc (and its peak), and at the end, with dotnet-gcdump installed
/// (<c>dotnet tool install -g dotnet-gcdump</c>), the live heap after a full collection, its objects and its largest
/// types. Each game's figures are given min–median–max over the rounds, side by side.
/// </summary>
public static class MemoryRoad
{
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Note = "Canvas/Panel_showMessage/Canvas/com_background_content/Image_close";

    public static int Run(string[] args)
    {
        var numbers = args.Where(a => int.TryParse(a, out _)).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToList();
        int rounds = numbers.Count > 0 ? numbers[0] : 3;
        int scale = numbers.Count > 1 ? numbers[1] : 100;
        int fights = numbers.Count > 2 ? numbers[2] : 12;
        int opens = numbers.Count > 3 ? numbers[3] : 80;
        var games = args.Where(a => a.EndsWith(".dll", StringComparison.Ordinal)).ToList();
        if (games.Count == 0) games.Add(LaunchCost.DefaultGame());
        foreach (var g in games)
            if (!File.Exists(g)) throw new FileNotFoundException("找不到游戏（先运行 run.sh 发布一次）：" + g);
        string made = Path.Combine(Path.GetTempPath(), "varnhold-bench-memory-" + Guid.NewGuid().ToString("N"));
        var camps = CampNames(WindowRoadCost.MakeSaveIn(made, scale, fights));
        WithoutLineCheck(Path.Combine(made, "Varnhold3.db.digest"));
        var results = games.ToDictionary(g => g, _ => new List<Dictionary<string, double>>());
        try
        {
            for (int r = 0; r < rounds; r++)
                foreach (var game in games)
                {
                    string dir = made + "-play";
                    Directory.CreateDirectory(dir);
                    try
                    {
                        foreach (var f in Directory.GetFiles(made)) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
                        string script = Path.Combine(dir, "memory.txt");
                        File.WriteAllLines(script, Script(camps, fights, opens));
                        var figures = Play(game, dir, script);
                        results[game].Add(figures);
                        Console.Error.WriteLine("round " + (r + 1) + " " + game + ": " + string.Join(", ", figures.Select(kv => kv.Key + " " + kv.Value.ToString("0.0", CultureInfo.InvariantCulture))));
                    }
                    finally
                    {
                        try { Directory.Delete(dir, true); } catch (IOException) { }
                    }
                }
        }
        finally
        {
            try { Directory.Delete(made, true); } catch (IOException) { }
        }
        Console.WriteLine();
        Console.WriteLine("Memory on the " + scale + "x road save, MB (min-median-max of " + rounds + " processes):");
        var keys = results.Values.SelectMany(l => l).SelectMany(d => d.Keys).Distinct().ToList();
        Console.WriteLine("figure".PadRight(26) + string.Concat(games.Select((g, i) => ("game " + (i + 1)).PadLeft(24))));
        foreach (var key in keys)
            Console.WriteLine(key.PadRight(26) + string.Concat(games.Select(g =>
            {
                var v = results[g].Where(d => d.ContainsKey(key)).Select(d => d[key]).OrderBy(x => x).ToList();
                return (v.Count == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{v[0]:0.0}-{LaunchCost.Median(v):0.0}-{v[^1]:0.0}")).PadLeft(24);
            })));
        for (int i = 0; i < games.Count; i++) Console.WriteLine("game " + (i + 1) + ": " + games[i]);
        return 0;
    }

    /// <summary>
    /// What the script looks for to tap each of the home area's camps, each name once: its name as the grid shows it
    /// in either naming mode, leaving out a name another target's name holds within itself. A camp is tapped
    /// by its name, not its id: a fight takes its camp away, and an area's camps are made anew, with new ids, when
    /// their timer falls due, which on a long road happens between two fights; the area's camps come back under their
    /// names.
    /// </summary>
    private static List<string> CampNames(List<Map.QuYuMuBiao> targets)
    {
        static string[] Forms(string name)
        {
            string shown = DisplayNames.OneName(TargetNames.Show(name) ?? "");
            return string.IsNullOrEmpty(shown) ? [] : [shown];
        }
        var all = targets.Select(t => (t.MType, t.MName, Forms: Forms(t.MName))).ToList();
        var names = new List<string>();
        foreach (var camp in all.Where(t => t.MType == MapService.MuBiao_JuJiDian).DistinctBy(t => t.MName))
        {
            var usable = camp.Forms.Where(f => !all.Any(t => t.MName != camp.MName && t.Forms.Any(o => o.Contains(f, StringComparison.Ordinal)))).ToList();
            if (usable.Count > 0) names.Add(string.Join('|', usable));
        }
        if (names.Count == 0) throw new InvalidOperationException("家乡区域的聚集点没有可点的名字");
        return names;
    }

    private static IEnumerable<string> Script(List<string> camps, int fights, int opens)
    {
        var lines = new List<string> { "waittext 凯尔", "frames 40", "lap list", "click 974 178", "waitfor 60 版本：", "lap enter" };
        lines.AddRange(new[] { "frames 50", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close", "frames 20", "lap settle" });
        for (int i = 0; i < fights; i++)
            lines.AddRange(new[]
            {
                // the fight's camp in turn, else the first of the others still there
                "tapin " + Grid + " " + string.Join('|', camps.Skip(i % camps.Count).Concat(camps.Take(i % camps.Count))), "frames 10",
                "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战",
                "waitfor 300 战斗结算", "frames 10", "tap " + Note, "frames 30", "lap fight-" + (i + 1),
            });
        for (int i = 0; i < opens; i++)
        {
            lines.AddRange(new[] { "tap Canvas/Panel_main/Image_menu/menu_包裹", "waitfor 30 切换到仓库", "frames 10" });
            // the first opening completes the guide's step: its reward's note is clicked away
            if (i == 0) lines.AddRange(new[] { "waitfor 30 " + Varnhold.Client.MainGuide.NoteTitle, "frames 5", "tap " + Note });
            lines.AddRange(new[]
            {
                "frames 10", "tap Canvas/Panel_BaoGuo/Canvas/com_background_content/Image_close", "frames 10",
                "tap Canvas/Panel_main/Image_menu/menu_任务", "waitfor 30 任务日志", "frames 10",
                "tap Canvas/Panel_WorkList/Canvas/com_background_content/Image_close", "frames 10",
            });
            if (i == 0 || i + 1 == opens) lines.Add("lap opened-" + (i + 1));
        }
        // the bench takes the heap, then ends the process
        lines.AddRange(new[] { "frames 30", "lap end", "frames 100000", "quit" });
        return lines;
    }

    /// <summary>Plays the script; gives the resident memory at each lap, the peak, and the live heap at the end.</summary>
    private static Dictionary<string, double> Play(string dll, string dataDir, string script)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--script");
        psi.ArgumentList.Add(script);
        // VARNHOLD_BENCH_GAME_ARGS: switches for every game (e.g. "--mute", to see what the sound holds)
        foreach (var a in (Environment.GetEnvironmentVariable("VARNHOLD_BENCH_GAME_ARGS") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)) psi.ArgumentList.Add(a);
        psi.Environment["VARNHOLD_DATA_DIR"] = dataDir;
        RunShEnvironment.Apply(psi); // as run.sh starts it
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var figures = new Dictionary<string, double>();
        string line;
        bool ended = false;
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            if (!line.StartsWith("LAP ", StringComparison.Ordinal)) continue;
            string step = line.Split(' ')[1];
            double rss = StatusMb(p.Id, "VmRSS");
            if (step is "enter" or "settle" or "fight-1" or "fight-6" or "end" || step.StartsWith("opened-", StringComparison.Ordinal) || step == "fight-" + FightsIn(script))
                figures["rss " + step] = rss;
            if (step != "end") continue;
            figures["rss peak"] = StatusMb(p.Id, "VmHWM");
            // with VARNHOLD_BENCH_SMAPS=FOLDER the process's memory map with what each mapping holds resident is kept there
            string maps = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_SMAPS");
            if (!string.IsNullOrEmpty(maps))
            {
                Directory.CreateDirectory(maps);
                File.WriteAllText(Path.Combine(maps, "smaps-" + p.Id + ".txt"), File.ReadAllText("/proc/" + p.Id + "/smaps"));
            }
            // with VARNHOLD_BENCH_DUMP=FOLDER a whole dump of the process is written there first (dotnet-dump), to
            // read with "dotnet-dump analyze" (dumpheap -stat, eeheap -gc)
            string dumps = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_DUMP");
            if (!string.IsNullOrEmpty(dumps))
            {
                Directory.CreateDirectory(dumps);
                Tool(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".dotnet", "tools", "dotnet-dump"),
                    "collect", "-p", p.Id.ToString(CultureInfo.InvariantCulture), "-o", Path.Combine(dumps, "core-" + p.Id));
            }
            foreach (var kv in LiveHeap(p.Id)) figures[kv.Key] = kv.Value;
            ended = true;
            break;
        }
        try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
        p.WaitForExit();
        if (!ended) throw new InvalidOperationException("the road stopped before its end:\n" + err.Result);
        return figures;
    }

    // the digest's line without its own check, as builds before that check read it and later ones still do, so
    // that an older build compared with this one opens the file as a clean quit left it
    internal static void WithoutLineCheck(string digest)
    {
        var fields = File.ReadAllText(digest).Trim().TrimStart('\uFEFF').Split(' ');
        if (fields.Length > 3) File.WriteAllText(digest, string.Join(' ', fields.Take(3)) + "\n", new System.Text.UTF8Encoding(true));
    }

    private static int FightsIn(string script) => File.ReadLines(script).Count(l => l.StartsWith("lap fight-", StringComparison.Ordinal));

    // a line of /proc/PID/status ("VmRSS:   123456 kB"), in MB
    private static double StatusMb(int pid, string field)
    {
        foreach (var l in File.ReadLines("/proc/" + pid + "/status"))
            if (l.StartsWith(field + ":", StringComparison.Ordinal))
                return long.Parse(Regex.Match(l, @"\d+").Value, CultureInfo.InvariantCulture) / 1024.0;
        return double.NaN;
    }

    /// <summary>
    /// The live heap after a full collection, from dotnet-gcdump (which collects before it walks): its size in MB, its
    /// objects in thousands, and the largest types printed to the error stream. Empty when the tool is not installed.
    /// </summary>
    private static Dictionary<string, double> LiveHeap(int pid)
    {
        var figures = new Dictionary<string, double>();
        string tool = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".dotnet", "tools", "dotnet-gcdump");
        if (!File.Exists(tool)) { Console.Error.WriteLine("dotnet-gcdump is not installed: no live heap"); return figures; }
        string file = Path.Combine(Path.GetTempPath(), "varnhold-bench-memory-" + pid + ".gcdump");
        try
        {
            Tool(tool, "collect", "-p", pid.ToString(CultureInfo.InvariantCulture), "-o", file);
            figures["rss after full gc"] = StatusMb(pid, "VmRSS");
            string report = Tool(tool, "report", file);
            var lines = report.Split('\n');
            // "  123,456,789  GC Heap bytes" and "  1,234,567  GC Heap objects" head the report
            foreach (var l in lines)
            {
                var m = Regex.Match(l, @"^\s*([\d,]+)\s+GC Heap (bytes|objects)");
                if (!m.Success) continue;
                double n = double.Parse(m.Groups[1].Value.Replace(",", ""), CultureInfo.InvariantCulture);
                if (m.Groups[2].Value == "bytes") figures["live heap"] = n / 1048576.0;
                else figures["live objects (k)"] = n / 1000.0;
            }
            foreach (var l in lines.Take(40)) Console.Error.WriteLine("  " + l);
            // with VARNHOLD_BENCH_GCDUMP=FOLDER each whole report is kept there, to compare two builds type by type
            string keep = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_GCDUMP");
            if (!string.IsNullOrEmpty(keep))
            {
                Directory.CreateDirectory(keep);
                File.WriteAllText(Path.Combine(keep, "heap-" + pid + ".txt"), report);
            }
        }
        finally
        {
            File.Delete(file);
        }
        return figures;
    }

    private static string Tool(string tool, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException(Path.GetFileName(tool) + " " + string.Join(' ', args) + " failed:\n" + output + err.Result);
        return output;
    }
}
