using System.Runtime.InteropServices;

namespace Varnhold.Engine;

/// <summary>
/// The game's sound made in software, one stream for the device: effects started once at a volume and a pitch,
/// and voices (the music) that fade in and out and keep their place. The effects together pass a limiter, so a
/// crowded moment is squeezed instead of clipped, and the whole mix a second one at the top. Main thread only.
/// </summary>
public sealed class AudioMixer
{
    public const float EffectCeiling = 0.9f, MasterCeiling = 0.98f;

    private sealed class OneShot
    {
        public PcmClip Clip;
        public double Position, Step;
        public float Gain;
    }

    private readonly List<OneShot> _effects = new();
    private readonly List<MixVoice> _voices = new();
    private readonly List<MixVoice> _playing = new();
    private readonly Limiter _effectLimiter, _masterLimiter;
    private float[] _music = Array.Empty<float>(), _sfx = Array.Empty<float>();
    private float _lastMusic;

    public AudioMixer(int sampleRate = PcmClip.DefaultRate)
    {
        SampleRate = sampleRate;
        _effectLimiter = new Limiter(EffectCeiling, sampleRate);
        _masterLimiter = new Limiter(MasterCeiling, sampleRate);
    }

    public int SampleRate { get; }

    /// <summary>Effects sounding now.</summary>
    public int EffectsSounding => _effects.Count;

    /// <summary>The loudest sample of the effects together before their limiter, in the last <see cref="Render"/>.</summary>
    public double LastUnlimitedPeak { get; private set; }

    /// <summary>The largest change between two neighbouring samples of the music since the last reset.</summary>
    public double LargestMusicStep { get; private set; }

    /// <summary>The largest such change inside the tracks themselves, at the volumes they played at, since the last reset.</summary>
    public double LargestOwnStep { get; private set; }

    /// <summary>Samples made since the last reset.</summary>
    public long SamplesMade { get; private set; }

    /// <summary>
    /// The quietest 400 ms of the music since it first sounded after the last reset, in decibels against the volume
    /// its tracks were set to: the tracks' gains and fades summed as powers (every track is made at one loudness,
    /// so this is how loud the music is whatever its notes do). 0 while a track plays on and through a crossfade,
    /// −∞ for a gap with no music; 0 before any music sounded.
    /// </summary>
    public double QuietestMusicDb => _quietest >= 1 ? 0 : 10 * Math.Log10(Math.Max(_quietest, 1e-12));

    private const double WindowSeconds = 0.4;
    private const int WindowParts = 4;
    // the music's power and its reference over the current part of a window, the last parts, the quietest window
    private double _partPower, _quietest = 1;
    private int _partSamples;
    private float _reference;
    private readonly Queue<double> _parts = new();

    public void ResetMeasures()
    {
        LargestMusicStep = 0;
        LargestOwnStep = 0;
        SamplesMade = 0;
        _partPower = 0;
        _partSamples = 0;
        _reference = 0;
        _quietest = 1;
        _parts.Clear();
    }

    // The music's envelope of this buffer into the windows of the quietest measure.
    private void MeasureMusic(double power, float reference, int samples)
    {
        if (reference > 0) _reference = reference;
        if (_reference <= 0) return; // no music has sounded yet
        _partPower += power / (_reference * _reference);
        _partSamples += samples;
        int part = (int)(WindowSeconds / WindowParts * SampleRate);
        if (_partSamples < part) return;
        _parts.Enqueue(_partPower / _partSamples);
        _partPower = 0;
        _partSamples = 0;
        if (_parts.Count > WindowParts) _parts.Dequeue();
        if (_parts.Count == WindowParts) _quietest = Math.Min(_quietest, _parts.Average());
    }

    public void PlayEffect(PcmClip clip, float gain, float pitch)
    {
        if (clip == null || clip.Length == 0 || gain <= 0) return;
        _effects.Add(new OneShot { Clip = clip, Gain = gain, Step = Math.Clamp(pitch, 0.25f, 4f) * clip.SampleRate / SampleRate });
    }

    public MixVoice CreateVoice()
    {
        var v = new MixVoice(this);
        _voices.Add(v);
        return v;
    }

    internal void Track(MixVoice v)
    {
        if (!_playing.Contains(v)) _playing.Add(v);
    }

    // the most samples mixed at once: the device's buffer, and a fine enough grain for the music's measure
    private const int Chunk = 512;

    public void Render(Span<float> output)
    {
        LastUnlimitedPeak = 0;
        for (int at = 0; at < output.Length; at += Chunk) RenderChunk(output.Slice(at, Math.Min(Chunk, output.Length - at)));
    }

    private void RenderChunk(Span<float> output)
    {
        int n = output.Length;
        if (_music.Length < n) { _music = new float[n]; _sfx = new float[n]; }
        var music = _music.AsSpan(0, n);
        var sfx = _sfx.AsSpan(0, n);
        music.Clear();
        sfx.Clear();
        double own = 0, power = 0;
        float reference = 0;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var v = _playing[i];
            own = Math.Max(own, v.OwnStep);
            bool goesOn = v.MixInto(music);
            var (p, volume) = v.TakePower();
            power += p;
            reference = Math.Max(reference, volume);
            if (!goesOn) _playing.RemoveAt(i);
        }
        LargestOwnStep = Math.Max(LargestOwnStep, own);
        MeasureMusic(power, reference, n);
        float last = _lastMusic;
        double step = LargestMusicStep;
        foreach (float m in music) { step = Math.Max(step, Math.Abs(m - last)); last = m; }
        _lastMusic = last;
        LargestMusicStep = step;

        for (int k = _effects.Count - 1; k >= 0; k--)
            if (!MixEffect(_effects[k], sfx)) _effects.RemoveAt(k);
        double peak = 0;
        foreach (float x in sfx) peak = Math.Max(peak, Math.Abs(x));
        LastUnlimitedPeak = Math.Max(LastUnlimitedPeak, peak);
        _effectLimiter.Process(sfx);

        for (int i = 0; i < n; i++) output[i] = music[i] + sfx[i];
        _masterLimiter.Process(output);
        SamplesMade += n;
    }

    private static bool MixEffect(OneShot e, Span<float> into)
    {
        var s = MemoryMarshal.Cast<byte, short>(e.Clip.Data);
        int last = s.Length - 1;
        double p = e.Position;
        for (int i = 0; i < into.Length; i++)
        {
            int a = (int)p;
            if (a >= last) return false;
            float t = (float)(p - a);
            into[i] += (s[a] + (s[a + 1] - s[a]) * t) / 32768f * e.Gain;
            p += e.Step;
        }
        e.Position = p;
        return true;
    }

    /// <summary>Float samples to 16-bit little-endian bytes, as the device takes them.</summary>
    public static void ToPcm16(ReadOnlySpan<float> samples, Span<byte> into)
    {
        var shorts = MemoryMarshal.Cast<byte, short>(into);
        for (int i = 0; i < samples.Length; i++) shorts[i] = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), -32767, 32767);
    }
}
