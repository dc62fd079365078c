using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// Launch to the save list beside launch to the first frame of an empty MonoGame window, side by side
/// ("launch-compare [rounds] [game dll|-] [scale]"; needs a display, e.g. xvfb-run). Each run is a fresh process, the
/// two kinds taking turns, timed from the process's own start: the game as run.sh starts it (its published build and
/// launch settings, a fresh data folder, or with a scale of 1, 10 or 100 a data folder holding a copy of that file of
/// <see cref="ScaledSave"/> with its saves) until the save list shows to the player (its empty row drawn and the
/// opening image over it gone), the empty window of the same size until its first frame is on screen.
/// </summary>
public static class LaunchCost
{
    private const string SaveListText = "还没创建存档";
    // the opening image over the list
    private const string OpeningImage = "Canvas/Panel_Begin/Canvas/Image_content/Image_kaichang";

    public static int Compare(int rounds, string gameDll, int scale = 0)
    {
        if (gameDll is null or "-") gameDll = DefaultGame();
        if (!File.Exists(gameDll)) throw new FileNotFoundException("找不到游戏（先运行 run.sh 发布一次）：" + gameDll);
        var empty = new List<double>();
        var game = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            empty.Add(Child(BenchCommand("window-first-frame"), "RESULT "));
            game.Add(GameToSaveList(gameDll, scale));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {r + 1}: empty window {empty[^1]:0} ms, game to the save list {game[^1]:0} ms"));
        }
        double e = Median(empty), g = Median(game);
        Console.WriteLine();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Launch{(scale > 0 ? " with the " + scale + "x saves" : "")}, median of {rounds} runs: empty MonoGame window {e:0} ms, game to the save list {g:0} ms = x{g / e:0.00} of the empty window"));
        return 0;
    }

    /// <summary>
    /// "launch-runsh [rounds]": the game's own launch (its published build started directly) beside ./run.sh starting it
    /// with nothing to publish again, each to the save list in a fresh data folder, in turns. Run ./run.sh once first.
    /// </summary>
    public static int CompareRunSh(int rounds)
    {
        string dll = DefaultGame();
        string runSh = Path.Combine(RepoRoot(), "run.sh");
        if (!File.Exists(dll) || !File.Exists(runSh)) throw new FileNotFoundException("找不到游戏或 run.sh（先运行 run.sh 一次）：" + dll);
        var own = new List<double>();
        var script = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            own.Add(GameToSaveList(dll, 0));
            script.Add(GameToSaveList(runSh, 0));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {r + 1}: the game's own launch {own[^1]:0} ms, ./run.sh {script[^1]:0} ms"));
        }
        double o = Median(own), s = Median(script);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"To the save list, median of {rounds} runs: the game's own launch {o:0} ms, ./run.sh {s:0} ms = x{s / o:0.00}"));
        return 0;
    }

    internal static string DefaultGame()
    {
        string rid = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
        return Path.Combine(RepoRoot(), "src", "Varnhold.App", "bin", "Release", "net10.0", "publish-" + rid, "Varnhold.dll");
    }

    private static string RepoRoot()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) d = d.Parent;
        return d?.FullName ?? ".";
    }

    private static ProcessStartInfo BenchCommand(string mode)
    {
        var psi = new ProcessStartInfo(Environment.ProcessPath!);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") psi.ArgumentList.Add(typeof(LaunchCost).Assembly.Location);
        psi.ArgumentList.Add(mode);
        return psi;
    }

    /// <summary>Milliseconds from the game process's start until its save list shows, with these switches.</summary>
    internal static double GameToSaveList(string gameDll, params string[] switches) => GameToSaveList(gameDll, 0, switches);

    /// <summary>The same, in a data folder holding a copy of that scale's file of <see cref="ScaledSave"/> (0: a fresh folder).</summary>
    private static double GameToSaveList(string gameDll, int scale, params string[] switches)
    {
        string dir = scale > 0 ? ScaledSave.CopyToNewFolder(scale) : Path.Combine(Path.GetTempPath(), "varnhold-bench-launch-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string steps = Path.Combine(dir, "steps.txt");
        // the list is built under the opening image, which covers it for its first second: the player sees the
        // list once the image has gone and the first frame without it is on screen: "frames 0" ends the steps of
        // that frame, whose drawing follows, and the time is taken as the next frame's update ends
        File.WriteAllLines(steps, new[] { "waittext " + SaveListText, "waitgone " + OpeningImage, "frames 0", "elapsed", "quit" });
        // run.sh ends by becoming the game's process: its start is the script's
        var psi = new ProcessStartInfo(gameDll.EndsWith(".sh", StringComparison.Ordinal) ? gameDll : "dotnet");
        if (!gameDll.EndsWith(".sh", StringComparison.Ordinal)) psi.ArgumentList.Add(gameDll);
        psi.ArgumentList.Add("--script");
        psi.ArgumentList.Add(steps);
        foreach (var s in switches) psi.ArgumentList.Add(s);
        psi.Environment["VARNHOLD_DATA_DIR"] = scale > 0 ? dir : Path.Combine(dir, "data");
        RunShEnvironment.Apply(psi); // as run.sh starts it
        try
        {
            return Child(psi, "ELAPSED ");
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    private static double Child(ProcessStartInfo psi, string marker)
    {
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        if (!psi.Environment.ContainsKey("VARNHOLD_DATA_DIR")) psi.Environment["VARNHOLD_DATA_DIR"] = Path.Combine(Path.GetTempPath(), "varnhold-bench-" + Guid.NewGuid().ToString("N"));
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(marker, StringComparison.Ordinal));
        if (line == null) throw new InvalidOperationException("no timing from " + string.Join(' ', psi.ArgumentList) + ":\n" + output + err.Result);
        return double.Parse(line.Substring(marker.Length).Trim(), CultureInfo.InvariantCulture);
    }

    internal static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    /// <summary>An empty window of the game's size: reports the time from process start to its first frame on screen.</summary>
    public static int RunFirstFrame()
    {
        using var w = new FirstFrameWindow();
        w.Run();
        Console.WriteLine("RESULT " + w.Result.ToString("0", CultureInfo.InvariantCulture));
        return 0;
    }

    private sealed class FirstFrameWindow : Game
    {
        private int _drawn;
        public double Result;

        public FirstFrameWindow()
        {
            _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
            IsFixedTimeStep = true;
            TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 30);
        }

        protected override void Update(GameTime gameTime)
        {
            // the first update after a drawn frame: that frame is on screen
            if (_drawn > 0 && Result == 0)
            {
                using var self = Process.GetCurrentProcess();
                Result = (DateTime.Now - self.StartTime).TotalMilliseconds;
                Exit();
            }
            base.Update(gameTime);
        }

        protected override void Draw(GameTime gameTime)
        {
            GraphicsDevice.Clear(new Color(UITheme.Scene.R, UITheme.Scene.G, UITheme.Scene.B));
            base.Draw(gameTime);
            _drawn++;
        }
    }
}
