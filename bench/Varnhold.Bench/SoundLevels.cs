using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// "sound-levels": what a player hears from the game's sounds, measured from the rendered bank: each effect's
/// loudness (the meter's loudest block), peak and DC share, grouped by class with the spread of each class; each
/// track's integrated loudness, DC share and the seconds before it repeats; the balance at the stored default
/// volumes (each sound through the volume curve); the peak of 30 hits started together at 99/99, as the game mixes
/// them; and the render time and the bytes of the whole bank.
/// </summary>
public static class SoundLevels
{
    private static string F(double v, string format = "0.0") => double.IsNegativeInfinity(v) ? "-inf" : v.ToString(format, CultureInfo.InvariantCulture);

    public static float[] Floats(PcmClip clip)
    {
        var f = new float[clip.Length];
        for (int i = 0; i < f.Length; i++) f[i] = BinaryPrimitives.ReadInt16LittleEndian(clip.Data.AsSpan(i * 2, 2)) / 32768f;
        return f;
    }

    public static int Run()
    {
        var bank = GameSounds.CreateBank();
        var watch = Stopwatch.StartNew();
        var clips = bank.Names.ToDictionary(n => n, n => bank.Get(n));
        double renderMs = watch.Elapsed.TotalMilliseconds;
        long bytes = clips.Values.Sum(c => (long)c.Data.Length);

        double musicDefault = VolumeCurve.Db(30), effectDefault = VolumeCurve.Db(40);
        Console.WriteLine($"volume curve: music 30 -> {F(musicDefault)} dB, effects 40 -> {F(effectDefault)} dB");

        var musicLufs = new List<double>();
        Console.WriteLine("track\tLUFS\tpeak dBFS\tDC %\tseconds\tloop s\tintro s");
        foreach (var t in SoundCatalogue.Tracks)
        {
            var c = clips[t.Name];
            var f = Floats(c);
            var loop = f.AsSpan(c.LoopStart);
            double l = Loudness.Integrated(loop, c.SampleRate);
            musicLufs.Add(l);
            Console.WriteLine($"{t.Name}\t{F(l)}\t{F(Loudness.Db(Loudness.Peak(f)))}\t{F(100 * Loudness.DcShare(loop), "0.00")}\t{F(c.Seconds)}\t{F((double)loop.Length / c.SampleRate)}\t{F((double)c.LoopStart / c.SampleRate)}");
        }
        double music = musicLufs.Average() + musicDefault;
        Console.WriteLine($"music at the default volume: {F(music)} LUFS (tracks {F(musicLufs.Min())} to {F(musicLufs.Max())})");

        Console.WriteLine("effect\tclass\tLUFS\tpeak dBFS\tDC %\tvs music at defaults dB");
        var byClass = new Dictionary<string, List<double>>();
        foreach (var e in SoundCatalogue.Effects)
        {
            var c = clips[e.Name];
            var f = Floats(c);
            double l = Loudness.Effect(f, c.SampleRate);
            (byClass.TryGetValue(e.Class, out var list) ? list : byClass[e.Class] = new()).Add(l);
            Console.WriteLine($"{e.Name}\t{e.Class}\t{F(l)}\t{F(Loudness.Db(Loudness.Peak(f)))}\t{F(100 * Loudness.DcShare(f), "0.00")}\t{F(l + effectDefault - music)}");
        }
        var all = byClass.Values.SelectMany(v => v).ToList();
        foreach (var (cls, list) in byClass)
            Console.WriteLine($"class {cls}: {list.Count} effects, {F(list.Min())} to {F(list.Max())} LUFS, vs music at defaults {F(list.Average() + effectDefault - music)} dB");
        Console.WriteLine($"effects spread: {F(all.Max() - all.Min())} LU");

        var hits = SoundCatalogue.Effects.Where(e => e.Class == "打击").Select(e => clips[e.Name]).ToList();
        var mixer = new AudioMixer();
        for (int i = 0; i < 30; i++) mixer.PlayEffect(hits[i % hits.Count], VolumeCurve.Gain(99), 1f);
        var output = new float[PcmClip.DefaultRate * 2];
        mixer.Render(output);
        double unlimited = mixer.LastUnlimitedPeak;
        Console.WriteLine($"30 hits at 99/99: summed peak {F(Loudness.Db(unlimited))} dBFS, out of the limiter {F(Loudness.Db(Loudness.Peak(output)))} dBFS");
        Console.WriteLine($"bank: {clips.Count} sounds, rendered in {F(renderMs, "0")} ms on one thread, {F(bytes / 1048576.0)} MB");
        return 0;
    }
}
