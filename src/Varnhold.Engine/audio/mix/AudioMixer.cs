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

    public void ResetMeasures()
    {
        LargestMusicStep = 0;
        LargestOwnStep = 0;
        SamplesMade = 0;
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

    /// <summary>Stops every effect at once (nothing else is heard of them).</summary>
    public void ClearEffects() => _effects.Clear();

    public void Render(Span<float> output)
    {
        int n = output.Length;
        if (_music.Length < n) { _music = new float[n]; _sfx = new float[n]; }
        var music = _music.AsSpan(0, n);
        var sfx = _sfx.AsSpan(0, n);
        music.Clear();
        sfx.Clear();
        double own = 0;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var v = _playing[i];
            own = Math.Max(own, v.OwnStep);
            if (!v.MixInto(music)) _playing.RemoveAt(i);
        }
        LargestOwnStep = Math.Max(LargestOwnStep, own);
        float last = _lastMusic;
        double step = LargestMusicStep;
        foreach (float m in music) { step = Math.Max(step, Math.Abs(m - last)); last = m; }
        _lastMusic = last;
        LargestMusicStep = step;

        for (int k = _effects.Count - 1; k >= 0; k--)
            if (!MixEffect(_effects[k], sfx)) _effects.RemoveAt(k);
        double peak = 0;
        foreach (float x in sfx) peak = Math.Max(peak, Math.Abs(x));
        LastUnlimitedPeak = peak;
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
