using Varnhold.App;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// Process CPU per frame of real windows, run side by side: an empty MonoGame window of the same size and rate
/// that only clears (as MonoGame makes it, with a depth buffer, and without one as the game's window is), and the
/// game's idle start-up scene with idle frames skipped and drawn. Each window runs in a
/// process of its own ("window-compare" starts them in turns); run it under a display, e.g. xvfb-run.
/// </summary>
public static class WindowCost
{
    private const int WarmFrames = 90;   // the opening image is gone after one second
    private const int MeasuredFrames = 300;

    public static int Compare(int rounds)
    {
        var kinds = new[] { "empty", "empty-nodepth", "begin-drawn", "begin-skipped" };
        var results = kinds.ToDictionary(k => k, _ => new List<double>());
        for (int r = 0; r < rounds; r++)
            foreach (var kind in kinds)
                results[kind].Add(RunChild(kind));
        double empty = Median(results["empty"]);
        Console.WriteLine();
        Console.WriteLine($"Process CPU per frame, 1280x720 at 30 fps, median of {rounds} runs of {MeasuredFrames} frames:");
        foreach (var kind in kinds)
        {
            double m = Median(results[kind]);
            Console.WriteLine($"  {kind,-14} {m,7:0.000} ms   x{m / empty:0.00} of the empty window   runs: {string.Join(", ", results[kind].Select(v => v.ToString("0.000", CultureInfo.InvariantCulture)))}");
        }
        return 0;
    }

    private static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    private static double RunChild(string kind)
    {
        var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // started as "dotnet Varnhold.Bench.dll" the child needs the assembly named; the app host needs nothing
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") psi.ArgumentList.Add(typeof(WindowCost).Assembly.Location);
        psi.ArgumentList.Add("window-" + kind);
        string data = Path.Combine(Path.GetTempPath(), "varnhold-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        psi.Environment["VARNHOLD_DATA_DIR"] = data;
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal));
        if (line == null) throw new InvalidOperationException(kind + " gave no result:\n" + output + err.Result);
        Console.WriteLine(kind + ": " + line.Substring(7));
        return double.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture);
    }

    private static TimeSpan ProcessCpu()
    {
        using var p = Process.GetCurrentProcess();
        return p.TotalProcessorTime;
    }

    /// <summary>A window that only clears, at the game's size, rate and settings.</summary>
    private sealed class EmptyWindow : Game
    {
        private readonly GraphicsDeviceManager _graphics;
        private int _frames;
        private TimeSpan _start;
        public double Result;

        private readonly bool _depth;

        public EmptyWindow(bool depth)
        {
            _depth = depth;
            _graphics = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = 1280,
                PreferredBackBufferHeight = 720,
                SynchronizeWithVerticalRetrace = false,
            };
            if (!depth) _graphics.PreferredDepthStencilFormat = DepthFormat.None;
            IsFixedTimeStep = true;
            InactiveSleepTime = TimeSpan.Zero;
            TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 30);
        }

        protected override void Update(GameTime gameTime)
        {
            _frames++;
            if (_frames == WarmFrames) _start = ProcessCpu();
            if (_frames == WarmFrames + MeasuredFrames)
            {
                Result = (ProcessCpu() - _start).TotalMilliseconds / MeasuredFrames;
                Exit();
            }
            base.Update(gameTime);
        }

        protected override void Draw(GameTime gameTime)
        {
            var colour = new Color(UITheme.Scene.R, UITheme.Scene.G, UITheme.Scene.B);
            if (_depth) GraphicsDevice.Clear(colour);
            else GraphicsDevice.Clear(ClearOptions.Target, colour, 1, 0);
            base.Draw(gameTime);
        }
    }

    public static int RunEmpty(bool depth)
    {
        using var w = new EmptyWindow(depth);
        w.Run();
        Console.WriteLine("RESULT " + w.Result.ToString("0.000", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>The game's start-up scene, set up as the game starts it, left idle.</summary>
    public static int RunBegin(bool skipIdle)
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var engine = new GameEngine();
        var platform = new EnginePlatform(engine);
        Platform.Current = platform;
        ClientStartup.Install(engine, assets);
        using var host = new WindowHost(engine, BeginScene.Title, assets, e => e.Scenes.LoadScene(BeginScene.Name));
        platform.Resize = host.Resize;
        host.SkipIdleFrames = skipIdle;
        int frames = 0;
        string result = null;
        host.FrameEnded += h =>
        {
            frames++;
            if (frames == WarmFrames) h.ResetFrameStats();
            if (frames == WarmFrames + MeasuredFrames)
            {
                result = string.Create(CultureInfo.InvariantCulture,
                    $"{h.ProcessCpuMsPerFrame:0.000} ms/frame; drawn {h.FramesDrawn}, skipped {h.FramesSkipped}, batches in a drawn frame {h.BatchesLastFrame}; engine frame {h.AverageTickMs:0.000} ms, frame work on the game thread {h.AverageFrameCpuMs:0.000} ms");
                h.Engine.RequestQuit();
            }
        };
        host.Run();
        Varnhold.Store.LocalDB.Close();
        Console.WriteLine("RESULT " + result);
        return 0;
    }
}
