using System.Runtime;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.App;

public static class Program
{
    private const int FramesBeforeShot = 3;

    [STAThread]
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        DevTools.Enabled = options.Dev;
        // the frame-cost log: each slow frame's line goes to the standard output (the benches read it there)
        FrameCosts.SlowFrame += Console.Out.WriteLine;
        FrameCosts.StartFromEnvironment();
        // and the methods compiled as they come, for finding what a slow frame compiles
        using var jitLog = JitLog.StartFromEnvironment();
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var engine = new GameEngine();
        var platform = new EnginePlatform(engine);
        Platform.Current = platform;
        ClientStartup.Install(engine, assets);
        if (options.Mute) engine.Audio.Backend = new SilentAudio(records: false);
        else engine.Audio.Clips = GameSounds.Bank;
        // the look at the save file goes on while the window opens
        EarlyLook.Begin();
        // and the tables the save list's first frame reads are made
        SaveListWarmUp.Begin();
        // closing the window quits as the quit button does: the client forgets the save first
        engine.Quitting += () => SaveContext.ClearClientData?.Invoke();

        using var host = new WindowHost(engine, BeginScene.Title, assets, e => e.Scenes.LoadScene(BeginScene.Name));
        platform.Resize = host.Resize;
        host.PlaySound = !options.Mute;
        // VARNHOLD_IDLE_GC=0 leaves every collection to the runtime (to compare the frames with and without)
        host.CollectInIdleTime = Environment.GetEnvironmentVariable("VARNHOLD_IDLE_GC") != "0";
        // full collections in the background while the game runs: a young collection asked for in a frame's idle time
        // that the runtime made a full one stopped every thread for all of the heap (76 ms in a fight);
        // VARNHOLD_GC_LATENCY=interactive keeps the runtime's default, to compare the frames with and without
        if (Environment.GetEnvironmentVariable("VARNHOLD_GC_LATENCY") != "interactive")
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        RecordWarmUp.Install(host);
        if (!options.Mute) SoundWarmUp.Install(host, GameSounds.Bank);
        ScriptRunner script = null;
        if (options.ScriptPath != null)
        {
            script = new ScriptRunner(File.ReadAllLines(options.ScriptPath));
            host.FrameEnded += script.OnFrame;
        }
        else if (options.ScreenshotPath != null)
        {
            int frames = 0;
            host.FrameEnded += h =>
            {
                frames++;
                if (frames == FramesBeforeShot) h.RequestScreenshot(options.ScreenshotPath);
                else if (frames > FramesBeforeShot && !h.ScreenshotPending) h.Engine.RequestQuit();
            };
        }
        host.Run();
        // a save being entered when the player quit is still the worker's: closing waits for it (bounded), then
        // writes the file out and its digest beside it
        Varnhold.Store.LocalDB.Close();
        DataFolderLock.Release();
        return script?.ExitCode ?? 0;
    }
}
