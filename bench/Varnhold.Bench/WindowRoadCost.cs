using System.Diagnostics;
using System.Globalization;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The longest frame of each step of one road through the real game ("window-road [scale…] [game dll|-]"; needs a
/// display, e.g. xvfb-run; run ./run.sh once first, as the game is measured as run.sh publishes it). For each scale
/// (1 and 100 when none is named) a data folder is made with one save: a human warrior in the home area with the
/// recruit trials behind him and their two followers beside him, grown by <see cref="ScaledSave.Grow"/> to the scale,
/// its bag as play can fill it (five bought slots of the largest bag, with room for the road's reward and loot),
/// holding 15 quests, beside an auction house of 50 listings per scale. The game then enters the save, fights a camp
/// five times, opens the bag and the quest log, walks to the capital and opens its auction house, closing the
/// dialogs a player clicks away on the way, each step timed by the script's laps: the longest frame (between the
/// ends of two frames), the step's time and its frames. Each fight is two steps, the fight to its settlement
/// ("fight-N") and closing the settlement ("close-N"). From entering on, the game's frame-cost log tells every frame
/// of <see cref="SlowFrameMs"/> ms or more with its parts (the "FRAME" lines, printed under their step), and a red
/// toast (a refusal, the party wiped) ends the road at once; a failing step is told with the texts then on screen.
/// </summary>
public static class WindowRoadCost
{
    private const string Home = "北郡修道院";
    private const string Capital = "暴风城";
    // the capital's dungeon entrance, as the grid names it
    private const string Dungeon = "副本";
    private const string Grid = "Canvas/Panel_main/Image_grid/Image_other";
    private const string Note = "Canvas/Panel_showMessage/Canvas/com_background_content/Image_close";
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
        // several games (an older build's published Varnhold.dll beside this one) take turns on copies of one save
        var games = args.Where(a => a.EndsWith(".dll", StringComparison.Ordinal)).ToList();
        // NAME=VALUE before a game sets that variable for it alone, as its own run.sh exports it (NAME= takes it away)
        var gameEnv = new Dictionary<string, List<(string Name, string Value)>>(StringComparer.Ordinal);
        var pendingEnv = new List<(string, string)>();
        foreach (var a in args)
        {
            int eq = a.IndexOf('=', StringComparison.Ordinal);
            if (a.EndsWith(".dll", StringComparison.Ordinal)) (gameEnv[a], pendingEnv) = (pendingEnv, new List<(string, string)>());
            else if (eq > 0) pendingEnv.Add((a[..eq], a[(eq + 1)..]));
        }
        if (games.Count == 0) games.Add(LaunchCost.DefaultGame());
        foreach (var g in games)
            if (!File.Exists(g)) throw new FileNotFoundException("找不到游戏（先运行 run.sh 发布一次）：" + g);
        int rounds = int.TryParse(Environment.GetEnvironmentVariable("VARNHOLD_ROAD_ROUNDS"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 1;
        var table = new List<(string Road, List<(string Step, double Longest, double Total, int Frames)> Laps)>();
        var stopped = new List<string>();
        var slowByRoad = new List<(string Road, List<(string Step, string Line)> Frames)>();
        // by road: the idle collections asked for that the runtime made blocking full ones (told by the builds that tell it)
        var madeFull = new List<int>();
        foreach (int scale in scales)
        {
            string made = Path.Combine(Path.GetTempPath(), "varnhold-bench-road-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(made);
            // a failing step leaves the screen and its texts here, kept after the road's folder is gone
            string failed = Path.Combine(Path.GetTempPath(), "varnhold-bench-road-failed-" + scale + "x");
            File.Delete(failed + ".png");
            File.Delete(failed + ".txt");
            try
            {
                var camps = MakeSave(made, scale).Where(t => t.MType == MapService.MuBiao_JuJiDian).Select(t => t.Id).ToList();
                MemoryRoad.WithoutLineCheck(Path.Combine(made, "Varnhold3.db.digest"));
                for (int r = 0; r < rounds; r++)
                    for (int g = 0; g < games.Count; g++)
                    {
                        string dir = made + "-play";
                        Directory.CreateDirectory(dir);
                        try
                        {
                            foreach (var f in Directory.GetFiles(made)) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
                            string script = Path.Combine(dir, "road.txt");
                            File.WriteAllLines(script, Script(camps, Map_BaseService.Instance.CreateQuYuObjByName(Capital).QOrder, failed));
                            string road = scale + "x" + (games.Count > 1 ? " game " + (g + 1) : "") + (rounds > 1 ? " #" + (r + 1) : "");
                            Console.Error.WriteLine("road " + road + ": " + games[g]);
                            PlayEnv = gameEnv.TryGetValue(games[g], out var env) ? env : new List<(string, string)>();
                            SlowFrames.Clear();
                            Notices.Clear();
                            var (laps, why) = Play(games[g], dir, script, failed);
                            table.Add((road, laps));
                            slowByRoad.Add((road, SlowFrames.ToList()));
                            madeFull.Add(Notices.Count(n => n.Contains("made a blocking full", StringComparison.Ordinal)));
                            if (why != null) stopped.Add(road + " after " + (laps.Count == 0 ? "the start" : laps[^1].Item1) + ": " + why);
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
        }
        Console.WriteLine();
        Console.WriteLine("Longest frame of each step, ms (step time ms, frames):");
        foreach (var part in table.Chunk(4))
        {
            Console.WriteLine("step".PadRight(14) + string.Concat(part.Select(t => t.Road.PadLeft(28))));
            foreach (var step in table.MaxBy(t => t.Laps.Count).Laps.Select(l => l.Step))
                Console.WriteLine(step.PadRight(14) + string.Concat(part.Select(t =>
                {
                    var lap = t.Laps.FirstOrDefault(l => l.Step == step);
                    return (lap.Step == null ? "-" : string.Create(CultureInfo.InvariantCulture, $"{lap.Longest:0.0} ({lap.Total:0}, {lap.Frames})")).PadLeft(28);
                })));
        }
        // every frame the log told, by road: how many, and those of entering, the first openings and the idle collections
        Console.WriteLine();
        Console.WriteLine("Frames of " + SlowFrameThreshold + " ms or more (all; entering; idle collections of 50 ms or more; idle collections made blocking full ones):");
        for (int i = 0; i < slowByRoad.Count; i++)
        {
            var (road, frames) = slowByRoad[i];
            Console.WriteLine(road.PadRight(20) + frames.Count.ToString(CultureInfo.InvariantCulture).PadLeft(5)
                + frames.Count(f => f.Step is "enter" or "settle").ToString(CultureInfo.InvariantCulture).PadLeft(5)
                + frames.Count(f => IdleGcMs(f.Line) >= 50).ToString(CultureInfo.InvariantCulture).PadLeft(5)
                + madeFull[i].ToString(CultureInfo.InvariantCulture).PadLeft(5)
                + "   " + string.Join(", ", frames.Select(f => f.Step + " " + FrameMs(f.Line))));
        }
        for (int i = 0; i < games.Count; i++) Console.WriteLine("game " + (i + 1) + ": " + games[i]);
        foreach (var road in stopped) Console.WriteLine("the road stopped at " + road);
        return stopped.Count == 0 ? 0 : 1;
    }

    // "FRAME 113.4 ms #1234: …": the frame's time as the line tells it
    private static string FrameMs(string line) => line.Split(' ').ElementAtOrDefault(1) ?? "?";

    // the idle collection's part of a FRAME line ("idle gc 51.6"), 0 when it has none
    private static double IdleGcMs(string line)
    {
        var m = System.Text.RegularExpressions.Regex.Match(line, @"idle gc ([\d.]+)");
        return m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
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

    /// <summary>Makes the road's save in a new folder, for a measurement of its own, its home area holding at least
    /// <paramref name="camps"/> camps; answers the area's targets.</summary>
    internal static List<Map.QuYuMuBiao> MakeSaveIn(string dir, int scale, int camps)
    {
        Directory.CreateDirectory(dir);
        return MakeSave(dir, scale, camps);
    }

    /// <summary>Makes the road's save in the folder's database through the services; answers the home area's targets
    /// as the save reads them, at least one and at least <paramref name="camps"/> of them camps.</summary>
    private static List<Map.QuYuMuBiao> MakeSave(string dir, int scale, int camps = 1)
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
            users.SetUserSet(uId, "当前所在区域", Home);
            users.SetUserSet(uId, "默认战斗速度", "6");
            users.SetUserSet(uId, "是否显示建筑物名称", "是");
            var main = LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == uId && h.HIsZhuJue == 1).First();
            main.HLevel = 30;
            LocalDB.Update(main);
            WinRecruitTrials(uId);
            var rng = new Random(45);
            // the bag is filled below, to what its bought slots hold
            ScaledSave.Grow(uId, 0, 100 * scale, 50 * scale, 10 * scale, 10 * scale, 1000 * scale, rng, mainCharacter: false);
            OpenBagSlots(uId);
            ScaledSave.HoldQuests(uId);
            FillBag(uId, 100 * scale, rng);
            ResultJson r = null;
            LocalDB.RunInScope(() => r = LocalServer.Route("Map/ReadQuYuMuBiaoList", new HttpModel { UId = uId, DataList1 = { Home } }));
            if (r == null || !r.IsSuccess) throw new InvalidOperationException("读取区域目标失败：" + r?.Message);
            var targets = MyTool.FromJSON<List<Map.QuYuMuBiao>>(r.Data);
            int held = targets.Count(t => t.MType == MapService.MuBiao_JuJiDian);
            if (held == 0) throw new InvalidOperationException("家乡区域没有聚集点");
            if (held >= camps) return targets;
            // a fight takes its camp away, and the area rolls only a handful of them: a road of more fights finds the
            // camps of further rolls of the area beside them
            int cityLevel = MapService.Instance.CreateQuYuObjDetailByName(uId, Home).QCityLevel;
            var rolled = new List<Map.QuYuMuBiao>();
            while (held + rolled.Count < camps)
            {
                var roll = MapService.Instance.CreateMuBiaoListFor_jujidian(Home, cityLevel);
                if (roll.Count == 0) throw new InvalidOperationException("家乡区域没有聚集点");
                rolled.AddRange(roll);
            }
            var more = rolled.Take(camps - held).ToList();
            foreach (var t in more) t.UId = uId;
            LocalDB.InsertBulk(more);
            return targets.Concat(more).ToList();
        }
        finally
        {
            LocalDB.Close();
        }
    }

    /// <summary>Cells the road's bag keeps free: the guide's reward for opening the bag and the five fights' loot.</summary>
    public const int BagRoom = 30;

    /// <summary>
    /// The four recruit trials won and their guide steps completed as the game completes them: their rewards in the
    /// bag, the two followers they give in the fighting plan at the main character's level, the guide at the bag step.
    /// With three in the party the home area's camps, which are made at the area's level, fall every time.
    /// </summary>
    private static void WinRecruitTrials(long uId)
    {
        var login = User_LoginStateManager.Instance;
        login.ZhaiLuUserSetCanShu(uId, true);
        for (int step = 1; step <= 4; step++)
        {
            login.GetByUId(uId).val_tongGuanXinBingShiLian = step;
            string note = "";
            string r = UserService.Instance.DoneXinShouZhiYin(uId, step, ref note);
            if (r != "") throw new InvalidOperationException("新兵试炼" + step + "没有完成：" + r);
        }
        if (UserService.Instance.GetUserSetByUKey(uId, "新手指引进度") != "5") throw new InvalidOperationException("新手指引没有到第5步");
        int party = FangAnModelService.Instance.GetFangAnModelCurr(uId)?.FRecordList?.Count ?? 0;
        if (party < 3) throw new InvalidOperationException("出战方案只有" + party + "人");
    }

    /// <summary>
    /// Every bag slot opened (those a new save lacks bought with gold) and given the catalogue's largest bag, as a
    /// player fills them: 190 cells.
    /// </summary>
    private static void OpenBagSlots(long uId)
    {
        var goods = Varnhold.Server.GoodsService.Instance;
        var kind = ScaledSave.LargestBagKind();
        var (key, max) = StorageRules.SlotSetting(StorageRules.BaoGuo);
        while (MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, key)) < max) Must(goods.AddCangKuLanWei(uId, StorageRules.BaoGuo), "开通包裹栏位");
        for (int i = 0; i < max; i++)
        {
            Must(goods.AddGoodsList(uId, StorageRules.BaoGuo, new List<Goods> { goods.CreateGoodsObjByGNameBase(kind.GName_Base, 1, "", "", "") }, false, false), "放入包裹");
            long bag = goods.GetGoodsListByGPosition(uId, StorageRules.BaoGuo).First(g => g.GObj_base?.GType == "包裹").Id;
            Must(goods.AddCangKuBaoGuo(uId, StorageRules.BaoGuo, bag, 0), "装上包裹");
        }
        if (goods.GetMaxCountEffective(uId, StorageRules.BaoGuo) != ScaledSave.LargestBag()) throw new InvalidOperationException("包裹格数不对");
    }

    /// <summary>Stacks of the bag kinds up to <paramref name="wanted"/>, or as many as the bag holds with <see cref="BagRoom"/> cells left.</summary>
    private static void FillBag(long uId, int wanted, Random rng)
    {
        var goods = Varnhold.Server.GoodsService.Instance;
        int used = goods.UpdateGridCount(uId, StorageRules.BaoGuo) ?? 0;
        int stacks = Math.Min(wanted, goods.GetMaxCountEffective(uId, StorageRules.BaoGuo) - used - BagRoom);
        if (stacks > 0) LocalDB.InsertBulk(ScaledSave.Stacks(uId, stacks, StorageRules.BaoGuo, rng));
        int cells = goods.UpdateGridCount(uId, StorageRules.BaoGuo) ?? 0;
        int room = goods.GetMaxCountEffective(uId, StorageRules.BaoGuo);
        if (cells + BagRoom > room) throw new InvalidOperationException("包裹超出格数：" + cells);
        Console.Error.WriteLine("the road's bag: " + cells + " of " + room + " cells taken, " + Math.Max(stacks, 0) + " of them stacks of the bag kinds");
    }

    private static void Must(string answer, string what)
    {
        if (!string.IsNullOrEmpty(answer)) throw new InvalidOperationException(what + "失败：" + answer);
    }

    private static IEnumerable<string> Script(List<long> camps, int capitalOrder, string failed)
    {
        // from entering on a red toast (a refusal, the party wiped) ends the road at once, leaving the screen and its texts.
        // The frame-cost log starts a frame before the click: a log turned on by a step times its first frame from
        // that step, after the listeners that ran before it in that frame's end (an older build's warm-up slices),
        // so the click's frame would be told short by whatever they took
        var lines = new List<string>
        {
            "onfail " + failed, "waittext 凯尔", "frames 40", "lap list", "framelog " + SlowFrameThreshold, "frames 1", "click 974 178",
            "waitfor 60 版本：", "errortoasts fail", "lap enter",
        };
        lines.AddRange(new[] { "frames 30", "tap Canvas/Panel_showMessage_more/Canvas/com_background_content/Image_close", "frames 20", "lap settle" });
        // VARNHOLD_ROAD_UNTIL=settle ends the road once the save is entered and the welcome tip closed: many rounds of
        // entering alone; =fight-N ends it once that fight is settled (=fight-1: entering and the first fight)
        string until = Environment.GetEnvironmentVariable("VARNHOLD_ROAD_UNTIL");
        if (until == "settle")
        {
            lines.Add("quit");
            return lines;
        }
        for (int i = 0; i < Fights; i++)
        {
            lines.AddRange(new[]
            {
                "tap " + Grid + "/" + camps[i % camps.Count], "frames 10",
                "tapin Canvas/Panel_MuBiaoMenu/Canvas/Image_content 挑战",
                "waitfor 300 战斗结算", "frames 10", "lap fight-" + (i + 1),
            });
            if (until == "fight-" + (i + 1))
            {
                lines.Add("quit");
                return lines;
            }
            lines.AddRange(new[] { "tap " + Note, "frames 30", "lap close-" + (i + 1) });
        }
        lines.AddRange(new[]
        {
            "lap after-fights",
            "tap Canvas/Panel_main/Image_menu/menu_包裹", "waitfor 30 切换到仓库", "frames 10", "lap bag",
            // opening the bag completes the guide's step: its reward's note is clicked away, then the bag closed
            "waitfor 30 " + Varnhold.Client.MainGuide.NoteTitle, "frames 5", "tap " + Note, "frames 15",
            "tap Canvas/Panel_BaoGuo/Canvas/com_background_content/Image_close", "frames 15",
            "tap Canvas/Panel_main/Image_menu/menu_任务", "waitfor 30 任务日志", "frames 10", "lap quest-log",
            "tap Canvas/Panel_WorkList/Canvas/com_background_content/Image_close", "frames 15",
            "tap Canvas/Panel_main/Image_menu/menu_地图", "waitfor 30 当前连接", "frames 30",
            "tap " + MapPanel + "/Image_left/Image_map/Image_content/艾尔文森林/Image_dian/one_map_dian_prefab" + capitalOrder, "frames 15",
            "tap " + MapPanel + "/Image_right/Image_chufa/comButton_chufa", "waitfor 120 拍卖行", "frames 30", "lap travel",
            // the capital's dungeon entrance opens the dungeon's information at once
            "tapin " + Grid + " " + Dungeon, "waitfor 30 当前关卡：", "frames 10", "lap dungeon",
            "tap Canvas/Panel_FuBen_Msg/Canvas/com_background_content/Image_close", "frames 15",
            "tapin " + Grid + " 拍卖行", "waitfor 30 拍卖物品", "frames 10",
            "tapin Canvas/Panel_JianZhu/Canvas/Image_content 拍卖物品", "waitfor 30 条件：", "frames 10", "lap auction",
            "quit",
        });
        return lines;
    }

    // the variables set for the game now playing alone (NAME=VALUE named before its dll)
    private static List<(string Name, string Value)> PlayEnv = new();

    /// <summary>The slow frames of the last road played, each with its step.</summary>
    public static readonly List<(string Step, string Line)> SlowFrames = new();

    /// <summary>The frame-cost log's notices of the last road played (idle collections the runtime made older ones).</summary>
    public static readonly List<string> Notices = new();

    /// <summary>Plays the road; gives its laps, and why it stopped when a step failed (null when it ran to its end).</summary>
    private static (List<(string, double, double, int)> Laps, string Why) Play(string dll, string dataDir, string script, string failed)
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
        RunShEnvironment.Apply(psi, PlayEnv); // as run.sh starts it, with the variables named before this game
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
            // what the runtime made of an idle collection asked for (an older one, or one that outran the time left),
            // told at once by a build whose frame-cost log tells it; it belongs to the step that follows
            if (line.StartsWith("NOTICE ", StringComparison.Ordinal))
            {
                Console.Error.WriteLine("  " + line);
                Notices.Add(line);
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
        if (p.ExitCode == 0) return (laps, null);
        var lines = err.Result.Split('\n');
        Console.Error.WriteLine("the road stopped (exit " + p.ExitCode + "):\n" + string.Join("\n", lines.Skip(Math.Max(0, lines.Length - 15))));
        string why = lines.LastOrDefault(l => l.StartsWith("script: ", StringComparison.Ordinal))?["script: ".Length..] ?? "exit " + p.ExitCode;
        if (File.Exists(failed + ".txt"))
        {
            // what was on screen when the step failed: every shown text by its panel, those over the area first
            Console.Error.WriteLine("on screen (" + failed + ".png, .txt):");
            var shown = File.ReadLines(failed + ".txt").Where(l => l.StartsWith("label\t", StringComparison.Ordinal)).Select(l => l.Split('\t'))
                .Where(row => row.Length >= 3).Select(row => (Panel: PanelOf(row[1]), Text: row[2])).ToList();
            foreach (var (panel, text) in shown.OrderBy(l => l.Panel == "Panel_main" ? 1 : 0)) Console.Error.WriteLine("  " + panel + ": " + text);
        }
        return (laps, why);
    }

    // "Canvas/Panel_X/…" gives "Panel_X"
    private static string PanelOf(string path)
    {
        var segments = path.Split('/');
        return segments.Length > 1 ? segments[1] : path;
    }
}
