namespace Varnhold.Engine.Tests;

/// <summary>
/// The render's last steps work in blocks and keep nothing of the sound's length, yet every sample comes out as the
/// whole-length sums make it (<see cref="WholeLengthMastering"/>); and a render allocates little beyond its samples.
/// </summary>
public class MasteringTests
{
    private const int Rate = PcmClip.DefaultRate;

    private static MusicInstrument Lead => new() { Wave = SynthWave.Square, Duty = 0.25, Attack = 0.01, Decay = 0.1, Sustain = 0.7, Release = 0.3, Volume = 0.9 };
    private static MusicInstrument Bass => new() { Wave = SynthWave.Saw, Attack = 0.005, Sustain = 1, Release = 0.1, LowPass = 900, Volume = 0.8 };
    private static MusicInstrument Kit => new() { IsDrumKit = true, Volume = 1 };

    // a track of bars of a tune, a bass and drums; the bars before loopBars an intro
    private static MusicTrack Track(int bars, int introBars, int tempo = 120)
    {
        var tune = new[] { "C5", "-", "E5", "G5", "A5", "-", "G5", "." };
        var bass = new[] { "C3", "-", "-", "-", "G2", "-", "A2", "-" };
        var drums = new[] { "k", "h", "s", "h", "k", "k", "s", "o" };
        var track = new MusicTrack { Tempo = tempo, StepsPerBeat = 2, LoopStartStep = introBars * 8 };
        var voices = new[] { new MusicVoice { Instrument = Lead }, new MusicVoice { Instrument = Bass }, new MusicVoice { Instrument = Kit } };
        for (int b = 0; b < bars; b++)
        {
            voices[0].Steps.AddRange(b % 3 == 2 ? tune.Select(s => s == "C5" ? "D5" : s) : tune);
            voices[1].Steps.AddRange(bass);
            voices[2].Steps.AddRange(b < introBars ? Enumerable.Repeat(".", 8) : drums);
        }
        foreach (var v in voices) track.Voices.Add(v);
        return track;
    }

    private static void SameSamples(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        int differ = 0, first = -1;
        double most = 0;
        for (int i = 0; i < expected.Length; i++)
        {
            if (BitConverter.SingleToInt32Bits(expected[i]) == BitConverter.SingleToInt32Bits(actual[i])) continue;
            differ++;
            if (first < 0) first = i;
            most = Math.Max(most, Math.Abs(expected[i] - actual[i]));
        }
        Assert.True(differ == 0, $"{differ} of {expected.Length} samples differ, the first at {first}, by up to {most}");
    }

    [Theory]
    // bars, intro bars, tempo: a loop of many blocks after an intro; one without an intro (its offset taken out
    // under its envelope); a loop shorter than a block; an intro longer than the loop
    [InlineData(12, 2, 120)]
    [InlineData(10, 0, 132)]
    [InlineData(1, 0, 240)]
    [InlineData(3, 2, 200)]
    public void A_track_comes_out_as_the_whole_length_sums_make_it(int bars, int introBars, int tempo)
    {
        var (mix, loopStart) = MusicSynth.Mix(Track(bars, introBars, tempo));
        var whole = WholeLengthMastering.Loop((float[])mix.Clone(), loopStart, -8, Rate);
        var clip = Mastering.Loop(mix, loopStart, -8, Rate);
        // the limiter had work to do
        Assert.True(whole.Count(x => Math.Abs(x) >= Mastering.Ceiling - 0.01f) > 10);
        SameSamples(whole, mix);
        Assert.Equal(PcmClip.FromFloats(whole, Rate, loops: true, loopStart).Data, clip.Data);
        Assert.Equal(WholeLengthMastering.Integrated(whole.AsSpan(loopStart), Rate), Loudness.Integrated(clip.ToFloats().AsSpan(loopStart), Rate), 1);
    }

    [Fact]
    public void A_render_in_the_buffer_an_earlier_and_longer_one_left_comes_out_as_its_own_mix_mastered()
    {
        var longer = Track(12, 2);
        var track = Track(3, 1, 150);
        MusicSynth.Render(longer);
        var (mix, loopStart) = MusicSynth.Mix(track);
        var whole = WholeLengthMastering.Loop(mix, loopStart, -8, Rate);
        Assert.Equal(PcmClip.FromFloats(whole, Rate, loops: true, loopStart).Data, MusicSynth.Render(track, -8).Data);
        Assert.Equal(MusicSynth.Render(longer).Data, MusicSynth.Render(longer).Data);
    }

    public static TheoryData<EffectParams> Effects => new()
    {
        // steady and louder than the ceiling allows: limited again and again
        new EffectParams { Wave = SynthWave.Noise, Sustain = 0.2, Punch = 1, Decay = 0.2, Frequency = 6000, Lufs = -3 },
        // a click far shorter than a block
        new EffectParams { Wave = SynthWave.Square, Sustain = 0.01, Decay = 0.03, Frequency = 1400, Lufs = -16 },
        // two seconds of strikes, many blocks long
        new EffectParams { Wave = SynthWave.Saw, Sustain = 0.1, Decay = 0.3, Frequency = 300, Slide = -6, Repeats = 4, Gap = 0.35, Lufs = -8 },
        new EffectParams { Wave = SynthWave.Sine, Attack = 0.05, Sustain = 0.5, Decay = 0.5, Frequency = 220, VibratoDepth = 1, VibratoSpeed = 6, Lufs = -14 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_comes_out_as_the_whole_length_sums_make_it(EffectParams p)
    {
        var mix = EffectSynth.Mix(p);
        var whole = WholeLengthMastering.Effect((float[])mix.Clone(), p.Lufs, Rate);
        var clip = Mastering.Effect(mix, p.Lufs, Rate);
        SameSamples(whole, mix);
        Assert.Equal(PcmClip.FromFloats(whole, Rate, loops: false).Data, clip.Data);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(8819)]
    [InlineData(8820)]
    [InlineData(8821)]
    [InlineData(11025)]
    [InlineData(100_000)]
    public void Loudness_is_measured_as_the_whole_length_sums_measure_it(int length)
    {
        var rng = new Random(length);
        var x = new float[length];
        for (int i = 0; i < length; i++) x[i] = (float)((rng.NextDouble() * 2 - 1) * (0.2 + 0.8 * Math.Abs(Math.Sin(i / 3000.0))));
        Assert.Equal(WholeLengthMastering.Integrated(x, Rate), Loudness.Integrated(x, Rate));
        Assert.Equal(WholeLengthMastering.EffectLoudness(x, Rate), Loudness.Effect(x, Rate));
    }

    // what a render allocates on its thread beyond its own samples: the clip it keeps is 2 bytes a sample, the float
    // mix it is made in 4 more when no earlier render's buffer is left to take; the whole-length sums took over 60
    // bytes a sample a round
    [Fact]
    public void A_track_render_allocates_little_beyond_its_samples()
    {
        var track = Track(12, 2);
        MusicSynth.Render(track);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clip = MusicSynth.Render(track);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated <= 8L * clip.Length + 256 * 1024, $"{allocated:N0} bytes for {clip.Length:N0} samples");
    }

    [Fact]
    public void An_effect_render_allocates_little_beyond_its_samples()
    {
        var p = new EffectParams { Wave = SynthWave.Noise, Sustain = 0.2, Punch = 1, Decay = 0.2, Frequency = 6000, Lufs = -3 };
        EffectSynth.Render(p);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clip = EffectSynth.Render(p);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated <= 8L * clip.Length + 64 * 1024, $"{allocated:N0} bytes for {clip.Length:N0} samples");
    }
}
