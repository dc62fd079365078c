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
