using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// "sound-levels": what a player hears from the game's sounds, measured from the rendered bank: each effect's
/// loudness (the loudest 400 ms block of a momentary meter, a short sound heard over a whole block), peak and DC share, grouped by class with the spread of each class; each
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

    // What a sound is like, roughly: its level in 24 bands from 100 Hz to 10 kHz (dB, against its loudest band) and
    // its loudness over 16 equal parts of its length (dB, against its loudest part), with its length in seconds.
    private static (double[] Bands, double[] Shape, double Seconds) Print(float[] f, int rate)
    {
        var bands = new double[24];
        for (int b = 0; b < bands.Length; b++)
        {
            double freq = 100 * Math.Pow(100, b / 23.0), w = 2 * Math.PI * freq / rate, coeff = 2 * Math.Cos(w), s1 = 0, s2 = 0;
            foreach (float x in f) { double s0 = x + coeff * s1 - s2; s2 = s1; s1 = s0; }
            bands[b] = 10 * Math.Log10(s1 * s1 + s2 * s2 - coeff * s1 * s2 + 1e-12);
        }
        double top = bands.Max();
        for (int b = 0; b < bands.Length; b++) bands[b] = Math.Max(-40, bands[b] - top);
        var shape = new double[16];
        for (int k = 0; k < 16; k++)
        {
            int a = k * f.Length / 16, e = Math.Max(a + 1, (k + 1) * f.Length / 16);
            double sum = 0; for (int i = a; i < e && i < f.Length; i++) sum += f[i] * f[i];
            shape[k] = 10 * Math.Log10(sum / (e - a) + 1e-12);
        }
        double most = shape.Max();
        for (int k = 0; k < 16; k++) shape[k] = Math.Max(-40, shape[k] - most);
        return (bands, shape, (double)f.Length / rate);
    }

    private static double Apart((double[] Bands, double[] Shape, double Seconds) a, (double[] Bands, double[] Shape, double Seconds) b)
    {
        double d = 0;
        for (int i = 0; i < a.Bands.Length; i++) d += (a.Bands[i] - b.Bands[i]) * (a.Bands[i] - b.Bands[i]);
        for (int i = 0; i < a.Shape.Length; i++) d += (a.Shape[i] - b.Shape[i]) * (a.Shape[i] - b.Shape[i]);
        d /= a.Bands.Length + a.Shape.Length;
        // a length twice the other's counts as 6 dB apart
        double lengths = 20 * Math.Log10(Math.Max(a.Seconds, b.Seconds) / Math.Max(1e-3, Math.Min(a.Seconds, b.Seconds)));
        return Math.Sqrt(d + lengths * lengths);
    }

    private static readonly (string, string)[] TwinPairs =
    [
        ("翻书轻", "攻击风声"), ("摩擦", "翻书重"), ("攻击闪避", "攻击未命中"), ("跑步", "队伍行进"), ("胜利欢呼", "胜利欢呼2"),
        ("火焰", "野兽吼叫"), ("攻击风大", "胜利欢呼"), ("隐身", "增益"), ("开始挑战", "失败"), ("攻击月火", "恢复重"),
    ];

    // the panels' click and page turn, a speech bubble and the common blow
    private static readonly string[] HeardMost = ["点击", "翻书轻", "气泡", "攻击通用"];

    // One effect started twice in a frame, at the default effect volume, as the mixer sums them: how much louder
    // the two are than one (3 dB where they add as unrelated sounds, 6 dB in phase), for a second start at the
    // pitch the game keeps it at beside a second start a hair from the first, as a free draw can land.
    private const string Fall = "倒地";

    private static void TwoInAFrame(Dictionary<string, PcmClip> clips, float gain)
    {
        double Over(PcmClip c, float second)
        {
            double Heard(bool twice)
            {
                var mixer = new AudioMixer();
                mixer.PlayEffect(c, gain, 1f);
                if (twice) mixer.PlayEffect(c, gain, second);
                var output = new float[(int)(c.Length / Math.Min(1f, second)) + PcmClip.DefaultRate / 2];
                mixer.Render(output);
                return Loudness.Effect(output, mixer.SampleRate);
            }
            return Heard(true) - Heard(false);
        }
        float kept = AudioManager.KeptApart(1.005f, 1f);
        var near = SoundCatalogue.Effects.Select(e => (e.Name, Db: Over(clips[e.Name], 1.005f))).OrderBy(p => p.Db).ToList();
        var apart = SoundCatalogue.Effects.Select(e => (e.Name, Db: Over(clips[e.Name], kept))).OrderBy(p => p.Db).ToList();
        string Tell(List<(string Name, double Db)> l) =>
            $"median +{F(l[l.Count / 2].Db)} dB, loudest {l[^1].Name} +{F(l[^1].Db)} dB, a fall ({Fall}) +{F(l.Single(p => p.Name == Fall).Db)} dB";
        Console.WriteLine($"one effect twice in a frame over once, at the default volume: pitches 1.000 and 1.005 {Tell(near)}; " +
            $"kept apart (1.000 and {F(kept, "0.000")}) {Tell(apart)}");
    }

    public static int Run()
    {
        var bank = GameSounds.CreateBank();
        var watch = Stopwatch.StartNew();
        var took = new Dictionary<string, double>();
        var clips = new Dictionary<string, PcmClip>();
        foreach (var n in bank.Names)
        {
            double before = watch.Elapsed.TotalMilliseconds;
            clips[n] = bank.Get(n);
            took[n] = watch.Elapsed.TotalMilliseconds - before;
        }
        double renderMs = watch.Elapsed.TotalMilliseconds;
        long bytes = clips.Values.Sum(c => (long)c.Data.Length);

        double musicDefault = VolumeCurve.Db(30), effectDefault = VolumeCurve.Db(40);
        Console.WriteLine($"volume curve: 1 -> {F(VolumeCurve.Db(1))} dB, 50 -> {F(VolumeCurve.Db(50))} dB, music 30 -> {F(musicDefault)} dB, effects 40 -> {F(effectDefault)} dB");

        var musicLufs = new List<double>();
        Console.WriteLine("track\tLUFS\tpeak dBFS\tDC %\tseconds\tloop s\tintro s\trender ms\tMB");
        foreach (var t in SoundCatalogue.Tracks)
        {
            var c = clips[t.Name];
            var f = Floats(c);
            var loop = f.AsSpan(c.LoopStart);
            double l = Loudness.Integrated(loop, c.SampleRate);
            musicLufs.Add(l);
            Console.WriteLine($"{t.Name}\t{F(l)}\t{F(Loudness.Db(Loudness.Peak(f)))}\t{F(100 * Loudness.DcShare(loop), "0.00")}\t{F(c.Seconds)}\t{F((double)loop.Length / c.SampleRate)}\t{F((double)c.LoopStart / c.SampleRate)}\t{F(took[t.Name], "0")}\t{F(c.Data.Length / 1048576.0, "0.00")}");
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
        var least = SoundCatalogue.Effects.Select(e => (e.Name, Over: Loudness.Effect(Floats(clips[e.Name]), clips[e.Name].SampleRate) + effectDefault - music)).OrderBy(p => p.Over).First();
        Console.WriteLine("the sounds heard most, over the music at defaults: " + string.Join(", ", HeardMost.Select(n =>
            $"{n} {F(Loudness.Effect(Floats(clips[n]), clips[n].SampleRate) + effectDefault - music, "+0.0;-0.0")} dB")) + $"; the least of all effects {least.Name} {F(least.Over, "+0.0;-0.0")} dB");

        var hits = SoundCatalogue.Effects.Where(e => e.Class == "打击").Select(e => clips[e.Name]).ToList();
        var mixer = new AudioMixer();
        for (int i = 0; i < 30; i++) mixer.PlayEffect(hits[i % hits.Count], VolumeCurve.Gain(99), 1f);
        var output = new float[PcmClip.DefaultRate * 2];
        mixer.Render(output);
        double unlimited = mixer.LastUnlimitedPeak;
        Console.WriteLine($"30 hits at 99/99: summed peak {F(Loudness.Db(unlimited))} dBFS, out of the limiter {F(Loudness.Db(Loudness.Peak(output)))} dBFS");
        TwoInAFrame(clips, VolumeCurve.Gain(40));
        Console.WriteLine("closest effect pairs (band levels and envelope apart, dB):");
        var prints = SoundCatalogue.Effects.ToDictionary(e => e.Name, e => Print(Floats(clips[e.Name]), clips[e.Name].SampleRate));
        var pairs = new List<(string A, string B, double D)>();
        var names = prints.Keys.ToList();
        for (int i = 0; i < names.Count; i++)
            for (int j = i + 1; j < names.Count; j++) pairs.Add((names[i], names[j], Apart(prints[names[i]], prints[names[j]])));
        foreach (var (a, b, d) in pairs.OrderBy(p => p.D).Take(12)) Console.WriteLine($"  {a} ~ {b}: {F(d)}");
        Console.WriteLine("the ten pairs told apart:");
        foreach (var (a, b) in TwinPairs) Console.WriteLine($"  {a} ~ {b}: {F(Apart(prints[a], prints[b]))}");
        var effects = SoundCatalogue.Effects.Select(e => e.Name).ToList();
        Console.WriteLine($"bank: {clips.Count} sounds, rendered in {F(renderMs, "0")} ms on one thread, {F(bytes / 1048576.0)} MB; " +
            $"the effects alone {F(effects.Sum(n => took[n]), "0")} ms, {F(effects.Sum(n => (double)clips[n].Data.Length) / 1048576.0)} MB");
        return 0;
    }
}
