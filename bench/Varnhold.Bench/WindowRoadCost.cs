using System.Diagnostics;
using System.Globalization;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The longest frame of each step of one road through the real game ("window-road [scale…] [game dll|-]"; needs a
/// display, e.g. xvfb-run; run ./run.sh once first, as the game is measured as run.sh publishes it). For each scale
/// (1 and 100 when none is named) a data folder is made with one save: a human warrior in the home area with the
/// recruit trial behind him, grown by <see cref="ScaledSave.Grow"/> to the scale (its bag held to what a bag holds in
/// play), holding 15 quests, beside an auction house of 50 listings per scale. The game then enters the save, fights
/// a camp five times, opens the bag and the quest log, walks to the capital and opens its auction house, each step
/// timed by the script's laps: the longest frame (between the ends of two frames), the step's time and its frames.
/// Each fight is two steps, the fight to its settlement ("fight-N") and closing the settlement ("close-N"). From
/// entering on, the game's frame-cost log tells every frame of <see cref="SlowFrameMs"/> ms or more with its parts
/// (the "FRAME" lines, printed under their step).
/// </summary>
public static class WindowRoadCost
{
    private const string Home = "北郡修道院";
    private const string Capital = "暴风城";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string MapPanel = "Canvas/Panel_Map_quyu/Canvas/Image_content/Image_split";
    private const int Fights = 5;

    /// <summary>From entering on, every frame of at least this many milliseconds is told with its parts (the frame-cost log).</summary>
    public const int SlowFrameMs = 50;

    /// <summary>
    /// The threshold of the frame-cost log on the road: <see cref="SlowFrameMs"/>, or the milliseconds in
    /// <c>VARNHOLD_ROAD_SLOW_MS</c> to see the frames below it too (a frame of the game's own pace is about 33 ms).
    /// </summary>
    private static int SlowFrameThreshold =>
        int.TryParse(Environment.GetEnvironmentVariable("VARNHOLD_ROAD_SLOW_MS"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int ms) && ms > 0 ? ms : SlowFrameMs;

    public static int Run(string[] args)
    {
        var scales = args.Where(a => int.TryParse(a, out _)).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToList();
        if (scales.Count == 0) scales = new List<int> { 1, 100 };
        string dll = args.FirstOrDefault(a => a.EndsWith(".dll", StringComparison.Ordinal)) ?? LaunchCost.DefaultGame();
        if (!File.Exists(dll)) throw new FileNotFoundException("找不到游戏（先运行 run.sh 发布一次）：" + dll);
        var table = new List<(int Scale, List<(string Step, double Longest, double Total, int Frames)> Laps)>();
        foreach (int scale in scales)
        {
            string dir = Path.Combine(Path.GetTempPath(), "varnhold-bench-road-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            try
            {
                var camps = MakeSave(dir, scale);
                string script = Path.Combine(dir, "road.txt");
                File.WriteAllLines(script, Script(camps, Map_BaseService.Instance.CreateQuYuObjByName(Capital).QOrder));
                table.Add((scale, Play(dll, dir, script)));
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (IOException) { }
            }
        }
        Console.WriteLine();
        Console.WriteLine("Longest frame of each step, ms (step time ms, frames):");
        Console.WriteLine("step".PadRight(14) + string.Concat(table.Select(t => ("at " + t.Scale + "x").PadLeft(28))));
        foreach (var step in table[0].Laps.Select(l => l.Step))
            Console.WriteLine(step.PadRight(14) + string.Concat(table.Select(t =>
            {
                var lap = t.Laps.FirstOrDefault(l => l.Step == step);
                return (lap.Step == null ? "-" : string.Create(CultureInfo.InvariantCulture, $"{lap.Longest:0.0} ({lap.Total:0}, {lap.Frames})")).PadLeft(28);
            })));
        return 0;
    }

    /// <summary>"road-save FOLDER SCALE": makes the road's save in a new data folder, for other measurements to use.</summary>
    public static int MakeFolder(string dir, int scale)
    {
        if (Directory.Exists(dir) && Directory.EnumerateFileSystemEntries(dir).Any()) throw new IOException("文件夹不是空的：" + dir);
        Directory.CreateDirectory(dir);
        MakeSave(dir, scale);
        Console.WriteLine("made the " + scale + "x road save in " + dir);
        return 0;
    }

    /// <summary>Makes the road's save in the folder's database through the services; answers the home area's camps.</summary>
    private static List<long> MakeSave(string dir, int scale)
    {
        GameLog.EchoToConsole = false;
        AppPaths.SetDataDirectory(dir);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        long uId = MyTool.CreateNewId();
        try
        {
            LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
            string face = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
            var made = DataGroupService.Instance.CreateChuShiJueSe(uId, new HttpModel { DataList1 = { "", "人类战士", "战士", "凯尔", "联盟", face } }, out string msg);
            if (made == null) throw new InvalidOperationException("创建角色失败：" + msg);
            var users = UserService.Instance;
            users.SetUserSet(uId, "新手指引进度", "5");
            users.SetUserSet(uId, "当前所在区域", Home);
            users.SetUserSet(uId, "默认战斗速度", "6");
            users.SetUserSet(uId, "是否显示建筑物名称", "是");
            // strong enough that the home area's camps fall every time
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            main.HLevel = 30;
            LocalDB.Update(main);
            var rng = new Random(45);
            int largest = ScaledSave.LargestBag();
            ScaledSave.Grow(uId, Math.Min(100 * scale, largest - 20), 100 * scale, 50 * scale, 10 * scale, 10 * scale, 1000 * scale, rng, mainCharacter: false);
            ScaledSave.HoldQuests(uId);
            ScaledSave.FillAuction(50 * scale, rng);
            ResultJson r = null;
            LocalDB.RunInScope(() => r = LocalServer.Route("Map/ReadQuYuMuBiaoList", new HttpModel { UId = uId, DataList1 = { Home } }));
            if (r == null || !r.IsSuccess) throw new InvalidOperationException("读取区域目标失败：" + r?.Message);
            var camps = MyTool.FromJSON<List<Map.QuYuMuBiao>>(r.Data).Where(t => t.MType == "聚集点").Select(t => t.Id).ToList();
            if (camps.Count == 0) throw new InvalidOperationException("家乡区域没有聚集点");
            return camps;
        }
        finally
        {
            LocalDB.Close();
        }
    }

    private static IEnumerable<string> Script(List<long> camps, int capitalOrder)
    {
        var lines = new List<string> { "waittext 凯尔", "frames 40", "lap list", "framelog " + SlowFrameThreshold, "click 974 178", "waitfor 60 版本：", "lap enter" };
        lines.AddRange(new[] { "frames 30", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close", "frames 20", "lap settle" });
        for (int i = 0; i < Fights; i++)
        {
            lines.AddRange(new[]
            {
                "tap " + Grid + "/" + camps[i % camps.Count], "frames 10",
                "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战",
                "waitfor 300 战斗结算", "frames 10", "lap fight-" + (i + 1),
                "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close", "frames 30", "lap close-" + (i + 1),
            });
        }
        lines.AddRange(new[]
        {
            "lap after-fights",
            "tap Canvas/Panel_main/Image_menu/menu_包裹", "waitfor 30 切换到仓库", "frames 10", "lap bag",
            "tap Canvas/Panel_BaoGuo/Canvas/com_background_content/Image_close", "frames 15",
            "tap Canvas/Panel_main/Image_menu/menu_任务", "waitfor 30 任务日志", "frames 10", "lap quest-log",
            "tap Canvas/Panel_WorkList/Canvas/com_background_content/Image_close", "frames 15",
            "tap Canvas/Panel_main/Image_menu/menu_地图", "waitfor 30 当前连接", "frames 30",
            "tap " + MapPanel + "/Image_left/Image_map/Image_content/艾尔文森林/Image_dian/one_map_dian_prefab" + capitalOrder, "frames 15",
            "tap " + MapPanel + "/Image_right/Image_chufa/comButton_chufa", "waitfor 120 拍卖行", "frames 30", "lap travel",
            "tapin " + Grid + " 拍卖行", "waitfor 30 拍卖物品", "frames 10",
            "tapin Canvas/Panel_JianZhu/Canvas/Image_content 拍卖物品", "waitfor 30 条件：", "frames 10", "lap auction",
            "quit",
        });
        return lines;
    }

    /// <summary>The slow frames of the last road played, each with its step.</summary>
    public static readonly List<(string Step, string Line)> SlowFrames = new();

    private static List<(string, double, double, int)> Play(string dll, string dataDir, string script)
    {
        // with VARNHOLD_BENCH_TRACE=FILE the game runs under dotnet-trace, its samples written to FILE (per scale)
        string trace = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_TRACE");
        var psi = new ProcessStartInfo(string.IsNullOrEmpty(trace) ? "dotnet" : "dotnet-trace") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (!string.IsNullOrEmpty(trace))
        {
            foreach (var a in new[] { "collect", "--show-child-io", "-o", trace + "." + Path.GetFileName(dataDir) + ".nettrace", "--", "dotnet" }) psi.ArgumentList.Add(a);
        }
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--script");
        psi.ArgumentList.Add(script);
        psi.Environment["VARNHOLD_DATA_DIR"] = dataDir;
        psi.Environment["DOTNET_TC_CallCountingDelayMs"] = "0"; // as run.sh starts it
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var laps = new List<(string, double, double, int)>();
        var slow = new List<string>();
        string line;
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            if (line.StartsWith("FRAME ", StringComparison.Ordinal))
            {
                slow.Add(line);
                continue;
            }
            // with VARNHOLD_JIT_LOG=1 the game tells each method it compiles; they belong to the step that follows
            if (line.StartsWith("JIT ", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(line);
                continue;
            }
            if (!line.StartsWith("LAP ", StringComparison.Ordinal)) continue;
            var f = line.Split(' ');
            laps.Add((f[1], double.Parse(f[2], CultureInfo.InvariantCulture), double.Parse(f[3], CultureInfo.InvariantCulture), int.Parse(f[4], CultureInfo.InvariantCulture)));
            Console.Error.WriteLine(line);
            // the slow frames of the step, as the frame-cost log told them
            foreach (var frame in slow) Console.Error.WriteLine("  " + f[1] + ": " + frame);
            SlowFrames.AddRange(slow.Select(x => (f[1], x)));
            slow.Clear();
        }
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            var lines = err.Result.Split('\n');
            Console.Error.WriteLine("the road stopped (exit " + p.ExitCode + "):\n" + string.Join("\n", lines.Skip(Math.Max(0, lines.Length - 15))));
            return laps;
        }
        return laps;
    }
}
