using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// What the game's sound costs, beside the game without it:
/// "sound-launch [rounds] [game dll]" the launch to the save list with and without sound (fresh processes taking
/// turns; needs a display); "sound-memory" the samples of every sound, made and handed to the audio device, and
/// the process's growth for them; "sound-fight [seconds] [rounds]" the game thread's time a frame of a headless
/// 7-against-30 fight with the audio manager on the device beside the fight without a manager. The device is
/// OpenAL's null output (ALSOFT_DRIVERS=null, set for the child process), so the whole MonoGame path runs.
/// </summary>
public static class SoundCost
{
    private static string Inv(double v, string format = "0.0") => v.ToString(format, CultureInfo.InvariantCulture);

    public static int Launch(int rounds, string gameDll)
    {
        var with = new List<double>();
        var without = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            without.Add(LaunchCost.GameToSaveList(gameDll, "--mute"));
            with.Add(LaunchCost.GameToSaveList(gameDll));
            Console.WriteLine($"round {r + 1}: muted {Inv(without[^1], "0")} ms, with sound {Inv(with[^1], "0")} ms");
        }
        double w = LaunchCost.Median(with), o = LaunchCost.Median(without);
        Console.WriteLine($"Launch to the save list, median of {rounds}: muted {Inv(o, "0")} ms, with sound {Inv(w, "0")} ms, difference {Inv(w - o, "0")} ms");
        return 0;
    }

    /// <summary>Runs a mode of this class in a fresh process on the null audio output.</summary>
    public static int OnNullOutput(string mode, params string[] args) =>
        BenchChild.Run(new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" }, [mode, .. args]);

    public static int Memory()
    {
        // the device and the synthesizer's code first, so that what follows is the sounds' own
        var probe = new SoundBank();
        probe.Add("probe", () => EffectSynth.Render(new EffectParams { Sustain = 0.01, Frequency = 440 }));
        probe.Add("BG_probe", () => MusicSynth.Render(new MusicTrack { Voices = { new MusicVoice { Instrument = new MusicInstrument(), Steps = ["C4"] } } }));
        var probeAudio = new AudioSystem { Clips = probe };
        new MonoGameAudio(probeAudio).PlayOneShot("probe", 0.01f, 1f);
        probe.Get("BG_probe");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long heapBefore = GC.GetTotalMemory(true);
        long rssBefore = Environment.WorkingSet;
        var watch = Stopwatch.StartNew();
        var bank = GameSounds.CreateBank();
        bank.RenderInBackground(GameSounds.RenderOrder()).Wait();
        double renderWall = watch.Elapsed.TotalMilliseconds;
        long made = bank.HeldBytes;
        var audio = new AudioSystem { Clips = bank };
        var device = new MonoGameAudio(audio);
        audio.Backend = device;
        var voices = new List<IAudioVoice>();
        watch.Restart();
        foreach (var name in bank.Names)
        {
            if (name.StartsWith("BG_", StringComparison.Ordinal))
            {
                var v = device.CreateVoice(name);
                v.Volume = 0;
                v.Play();
                voices.Add(v);
            }
            else device.PlayOneShot(name, 0.01f, 1f);
        }
        audio.Update();
        double uploadMs = watch.Elapsed.TotalMilliseconds;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long heapAfter = GC.GetTotalMemory(true);
        long rssAfter = Environment.WorkingSet;
        Console.WriteLine($"{bank.Names.Count} sounds: made {Inv(made / 1048576.0)} MB of samples in {Inv(bank.RenderMs, "0")} ms of work ({Inv(renderWall, "0")} ms on the worker)");
        Console.WriteLine($"device: {(device.IsSilent ? "silent" : "null output")}, {device.LoadedClips} clips, {Inv(device.DeviceBytes / 1048576.0)} MB handed over in {Inv(uploadMs, "0")} ms; the bank still holds {Inv(bank.HeldBytes / 1048576.0)} MB");
        Console.WriteLine($"managed heap {Inv((heapAfter - heapBefore) / 1048576.0)} MB more, process resident {Inv((rssAfter - rssBefore) / 1048576.0)} MB more");
        foreach (var v in voices) v.Dispose();
        return 0;
    }

    public static int Fight(int seconds, int rounds)
    {
        Varnhold.Core.MyTool.Random = new Varnhold.Core.SystemRandomSource(1);
        var bank = GameSounds.CreateBank();
        bank.RenderInBackground(GameSounds.RenderOrder()).Wait();
        RunFight(seconds / 4, sound: true, bank, out _); // warm both roads up
        RunFight(seconds / 4, sound: false, bank, out _);
        var with = new List<double>();
        var without = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            without.Add(RunFight(seconds, sound: false, bank, out _));
            with.Add(RunFight(seconds, sound: true, bank, out string heard));
            Console.WriteLine($"round {r + 1}: without sound {Inv(without[^1], "0.000")} ms a frame, with sound {Inv(with[^1], "0.000")} ms a frame ({heard})");
        }
        double w = LaunchCost.Median(with), o = LaunchCost.Median(without);
        Console.WriteLine($"7 against 30, {seconds} s of fight, median of {rounds}: {Inv(o, "0.000")} ms a frame without sound, {Inv(w, "0.000")} ms with, {Inv(w - o, "0.000")} ms more");
        return 0;
    }

    // Milliseconds of the game thread a frame; with sound the manager plays on the device, without it there is none.
    private static double RunFight(int seconds, bool sound, SoundBank bank, out string heard)
    {
        var host = new HeadlessHost(1f / 30f);
        MonoGameAudio device = null;
        if (sound)
        {
            host.Engine.Audio.Clips = bank;
            device = new MonoGameAudio(host.Engine.Audio);
            host.Engine.Audio.Backend = device;
            // without a game window, MonoGame's finished one-shots are collected here
            host.Engine.AddFrameHook(FrameworkDispatcher.Update);
        }
        BattleShowcase.Load(host.Engine, 30, healthScale: 200);
        if (!sound) AudioManager.Instance?.GameObject.Destroy();
        host.RunFrames(2);
        int frames = (int)Math.Ceiling(seconds / host.Step);
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        watch.Stop();
        var main = host.Engine.Scenes.Find("Canvas/Image_map/tran_content_hero")?.GetComponent<Panel_main>();
        int standing = main?.dic_hero_list.Values.Count(u => main.CheckOneClassIsActive(u)) ?? -1;
        heard = (device == null ? "-" : device.LoadedClips + " clips, " + device.Started + " started") + ", " + standing + " standing";
        return watch.Elapsed.TotalMilliseconds / frames;
    }
}
