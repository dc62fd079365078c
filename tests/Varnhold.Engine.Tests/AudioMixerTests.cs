namespace Varnhold.Engine.Tests;

/// <summary>
/// The game's own mix: a voice fades in and out instead of starting or stopping on a step, keeps its place when
/// stopped and goes on from it, loops back to its loop's start; a crowd of effects is held under the ceiling.
/// </summary>
public class AudioMixerTests
{
    private const int Rate = PcmClip.DefaultRate;

    // a steady square of full height: every sample is a step from silence
    private static PcmClip Square(double seconds, int loopStart = 0, bool loops = true)
    {
        var f = new float[(int)(seconds * Rate)];
        for (int i = 0; i < f.Length; i++) f[i] = (i / 50) % 2 == 0 ? 0.8f : -0.8f;
        return PcmClip.FromFloats(f, Rate, loops, loopStart);
    }

    // a ramp: each sample tells where in the clip it is
    private static PcmClip Ramp(double seconds, int loopStart)
    {
        var f = new float[(int)(seconds * Rate)];
        for (int i = 0; i < f.Length; i++) f[i] = (float)i / f.Length * 0.9f;
        return PcmClip.FromFloats(f, Rate, loops: true, loopStart);
    }

    private static float[] Render(AudioMixer m, double seconds)
    {
        var o = new float[(int)(seconds * Rate)];
        m.Render(o);
        return o;
    }

    [Fact]
    public void A_voice_fades_in_and_out_over_the_seconds_asked_and_keeps_its_place()
    {
        var m = new AudioMixer();
        var v = m.CreateVoice();
        v.Clip = Square(10);
        v.Loop = true;
        v.Start(0, 0.5);
        var first = Render(m, 0.5);
        // it rises from silence: the first few milliseconds are quieter than full
        Assert.True(Loudness.Peak(first.AsSpan(0, 200)) < 0.05);
        Assert.True(Loudness.Peak(first.AsSpan(first.Length - 200)) > 0.7);
        Render(m, 0.5);
        v.Stop(0.3);
        Assert.True(v.IsStopping);
        var fading = Render(m, 0.4);
        Assert.False(v.IsPlaying);
        Assert.True(Loudness.Peak(fading.AsSpan(fading.Length - 1000)) == 0);
        Assert.True(Loudness.Peak(fading.AsSpan(0, 500)) > 0.5);
        double at = v.Position;
        Assert.InRange(at, 1.25, 1.35);

        v.Start(null, 0.1);
        Render(m, 0.2);
        Assert.InRange(v.Position, at + 0.19, at + 0.21);
        v.Start(0, 0.1);
        Assert.Equal(0, v.Position, 3);
    }

    [Fact]
    public void A_loop_goes_back_to_its_loops_start_and_a_clip_that_does_not_loop_ends()
    {
        var m = new AudioMixer();
        var v = m.CreateVoice();
        v.Clip = Ramp(1, Rate / 2);
        v.Loop = true;
        v.Start(0.9, MixVoice.ShortestFade);
        Render(m, 0.2);
        // 0.1 s to the end, then 0.1 s on from the loop's start at 0.5 s
        Assert.InRange(v.Position, 0.59, 0.61);

        var once = m.CreateVoice();
        once.Clip = Ramp(1, 0);
        once.Start(0.9, MixVoice.ShortestFade);
        Render(m, 0.2);
        Assert.False(once.IsPlaying);
    }

    [Fact]
    public void A_crowd_of_effects_is_held_under_the_ceilings()
    {
        var m = new AudioMixer();
        var hit = Square(0.3, loops: false);
        for (int i = 0; i < 30; i++) m.PlayEffect(hit, 1f, 1f + i * 0.01f);
        var o = Render(m, 0.5);
        Assert.True(m.LastUnlimitedPeak > 10);
        Assert.True(Loudness.Peak(o) <= AudioMixer.EffectCeiling + 1e-6);
        Assert.Equal(0, m.EffectsSounding);
    }

    // steady noise: two of them with other seeds are unrelated, as two tracks are
    private static PcmClip Noise(double seconds, int seed)
    {
        var r = new Random(seed);
        var f = new float[(int)(seconds * Rate)];
        for (int i = 0; i < f.Length; i++) f[i] = (float)(r.NextDouble() * 1.2 - 0.6);
        return PcmClip.FromFloats(f, Rate, loops: true, 0);
    }

    private static double Db(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (float v in x) sum += v * v;
        return 10 * Math.Log10(sum / x.Length);
    }

    [Fact]
    public void A_crossfade_between_two_tracks_keeps_the_music_as_loud_as_either()
    {
        var m = new AudioMixer();
        var a = m.CreateVoice();
        a.Clip = Noise(5, 1);
        a.Loop = true;
        a.Start(0, MixVoice.ShortestFade);
        double alone = Db(Render(m, 1));
        m.ResetMeasures();
        var b = m.CreateVoice();
        b.Clip = Noise(5, 2);
        b.Loop = true;
        a.Stop(1.2);
        b.Start(0, 1.2);
        var fade = Render(m, 1.2);
        // every 400 ms of the crossfade as loud as one track within a decibel, as heard and as measured
        for (int k = 0; k + (int)(0.4 * Rate) <= fade.Length; k += (int)(0.1 * Rate))
            Assert.InRange(Db(fade.AsSpan(k, (int)(0.4 * Rate))) - alone, -1, 1);
        Render(m, 0.5);
        Assert.InRange(m.QuietestMusicDb, -0.5, 0);
    }

    [Fact]
    public void A_gap_in_the_music_is_measured_as_its_quietest_moment_but_the_silence_before_any_music_is_not()
    {
        var m = new AudioMixer();
        Render(m, 1); // nothing has played yet
        var a = m.CreateVoice();
        a.Clip = Noise(5, 1);
        a.Loop = true;
        a.Volume = 0.3f;
        a.Start(0, MixVoice.ShortestFade);
        Render(m, 1);
        Assert.InRange(m.QuietestMusicDb, -0.5, 0); // its own start from silence is no gap
        a.Stop(0.3);
        Render(m, 1.3);
        var b = m.CreateVoice();
        b.Clip = Noise(5, 2);
        b.Loop = true;
        b.Volume = 0.3f;
        b.Start(0, 0.3);
        Render(m, 1);
        Assert.True(m.QuietestMusicDb < -40, "a gap of a second read " + m.QuietestMusicDb);
        m.ResetMeasures();
        Render(m, 1);
        Assert.InRange(m.QuietestMusicDb, -0.5, 0);
    }

    [Fact]
    public void The_music_steps_are_measured_against_the_tracks_own()
    {
        var m = new AudioMixer();
        var a = m.CreateVoice();
        a.Clip = Square(5);
        a.Loop = true;
        a.Volume = 0.5f;
        a.Start(0, 0.2);
        Render(m, 1);
        var b = m.CreateVoice();
        b.Clip = Square(5);
        b.Loop = true;
        b.Volume = 0.5f;
        // a crossfade: no step larger than the squares' own edges at their volume
        a.Stop(1);
        b.Start(0.37, 1);
        Render(m, 1.5);
        Assert.True(m.LargestOwnStep > 0.7);
        Assert.True(m.LargestMusicStep <= m.LargestOwnStep + 1e-4, $"{m.LargestMusicStep} against {m.LargestOwnStep}");
    }
}
