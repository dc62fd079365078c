using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Client;

/// <summary>
/// The rendered sounds as a player hears them: every effect as loud as its class, no sound off centre, a crowded
/// moment squeezed by the limiter instead of clipped, and every track a minute or so of music before it repeats.
/// </summary>
public class SoundLevelTests
{
    // how far an effect may be from its class's loudness
    private const double Band = 2.5;
    private const double MostOffset = 0.01;
    private const double ShortestLoop = 45;

    [Fact]
    public void Every_effect_sounds_within_its_class_band_and_every_sound_is_centred()
    {
        var wrong = new List<string>();
        foreach (var e in SoundCatalogue.Effects)
        {
            var f = RenderedSounds.All[e.Name].ToFloats();
            double target = SoundCatalogue.ClassLoudness(e.Class).Value, lufs = Loudness.Effect(f, PcmClip.DefaultRate);
            if (Math.Abs(lufs - target) > Band) wrong.Add($"{e.Name} ({e.Class}): {lufs:F1} LUFS against {target:F1}");
            double dc = Loudness.DcShare(f);
            if (Math.Abs(dc) > MostOffset) wrong.Add($"{e.Name}: offset {dc:P1}");
        }
        foreach (var t in SoundCatalogue.Tracks)
        {
            var c = RenderedSounds.All[t.Name];
            var loop = c.ToFloats().AsSpan(c.LoopStart);
            double lufs = Loudness.Integrated(loop, c.SampleRate);
            if (Math.Abs(lufs - SoundCatalogue.MusicLufs) > 1) wrong.Add($"{t.Name}: {lufs:F1} LUFS against {SoundCatalogue.MusicLufs:F1}");
            double dc = Loudness.DcShare(loop);
            if (Math.Abs(dc) > MostOffset) wrong.Add($"{t.Name}: offset {dc:P1}");
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    // how far every effect stands over the music at the stored default volumes, on the meter's 400 ms window
    private const double OverTheMusic = 2;

    [Fact]
    public void At_the_stored_default_volumes_every_effect_sounds_clearly_over_the_music()
    {
        static double Stored(string key) => VolumeCurve.Db(int.Parse(UserSetCatalogue.Rows.First(r => r.Key == key).Value, System.Globalization.CultureInfo.InvariantCulture));
        double music = SoundCatalogue.Tracks.Max(t =>
        {
            var c = RenderedSounds.All[t.Name];
            return Loudness.Integrated(c.ToFloats().AsSpan(c.LoopStart), c.SampleRate);
        }) + Stored("游戏音乐");
        var under = SoundCatalogue.Effects
            .Select(e => (e.Name, Over: Loudness.Effect(RenderedSounds.All[e.Name].ToFloats(), PcmClip.DefaultRate) + Stored("游戏音效") - music))
            .Where(e => e.Over < OverTheMusic)
            .Select(e => $"{e.Name}: {e.Over:+0.0;-0.0} dB")
            .ToList();
        Assert.True(under.Count == 0, "under the music at the defaults: " + string.Join("; ", under));
    }

    // the pitches the manager plays an effect at: its first start at 1, then drawn from its range
    private static readonly float[] PlayedPitches =
        [1f, AudioManager.LowestPitch, (AudioManager.LowestPitch + 1f) / 2, (1f + AudioManager.HighestPitch) / 2, AudioManager.HighestPitch];

    // An effect as the mixer plays it at a gain and a pitch, on the meter: away from 1 the mixer reads between the
    // clip's samples, which takes some of a bright sound's top off.
    private static double Played(PcmClip clip, float gain, float pitch)
    {
        var mixer = new AudioMixer();
        mixer.PlayEffect(clip, gain, pitch);
        var output = new float[(int)Math.Ceiling(clip.Length / (double)pitch) + 2];
        mixer.Render(output);
        return Loudness.Effect(output, mixer.SampleRate);
    }

    [Fact]
    public void At_the_stored_default_volumes_every_effect_as_the_mixer_plays_it_at_any_pitch_sounds_clearly_over_the_music()
    {
        static int Stored(string key) => int.Parse(UserSetCatalogue.Rows.First(r => r.Key == key).Value, System.Globalization.CultureInfo.InvariantCulture);
        // the music plays its samples as they are, at its volume
        double music = SoundCatalogue.Tracks.Max(t =>
        {
            var c = RenderedSounds.All[t.Name];
            return Loudness.Integrated(c.ToFloats().AsSpan(c.LoopStart), c.SampleRate);
        }) + VolumeCurve.Db(Stored("游戏音乐"));
        float gain = VolumeCurve.Gain(Stored("游戏音效"));
        var under = SoundCatalogue.Effects
            .Select(e => (e.Name, Over: PlayedPitches.Min(p => Played(RenderedSounds.All[e.Name], gain, p)) - music))
            .Where(e => e.Over < OverTheMusic)
            .Select(e => $"{e.Name}: {e.Over:+0.0;-0.0} dB")
            .ToList();
        Assert.True(under.Count == 0, "under the music at the defaults as played: " + string.Join("; ", under));
    }

    [Fact]
    public void At_pitch_1_the_mixer_plays_an_effect_as_it_was_rendered_and_away_from_it_a_bright_one_softer()
    {
        var clip = RenderedSounds.All["翻书轻"];
        float gain = VolumeCurve.Gain(40);
        double rendered = Loudness.Effect(clip.ToFloats(), clip.SampleRate) + Loudness.Db(gain);
        Assert.Equal(rendered, Played(clip, gain, 1f), 2);
        Assert.True(Played(clip, gain, AudioManager.HighestPitch) < rendered - 0.1);
    }

    // two unrelated sounds of one loudness add 3 dB, two in phase 6
    private const double MostForTwo = 4;

    [Fact]
    public void Two_starts_of_one_effect_in_a_frame_kept_apart_add_as_two_sounds_not_in_phase()
    {
        // the second start's pitch as the manager keeps it beside a first at 1.00 when the draw lands next to it
        float second = AudioManager.KeptApart(1.005f, 1f);
        float gain = VolumeCurve.Gain(40);
        double Heard(PcmClip c, params float[] pitches)
        {
            var mixer = new AudioMixer();
            foreach (float p in pitches) mixer.PlayEffect(c, gain, p);
            var output = new float[c.Length * 2];
            mixer.Render(output);
            return Loudness.Effect(output, mixer.SampleRate);
        }
        var wrong = SoundCatalogue.Effects
            .Select(e => (e.Name, Over: Heard(RenderedSounds.All[e.Name], 1f, second) - Heard(RenderedSounds.All[e.Name], 1f)))
            .Where(e => e.Over > MostForTwo)
            .Select(e => $"{e.Name}: +{e.Over:F1} dB")
            .ToList();
        Assert.True(wrong.Count == 0, "two at pitches 1 and " + second + " add as one louder sound: " + string.Join("; ", wrong));
    }

    [Fact]
    public void Thirty_hits_at_once_over_the_music_at_99_99_are_limited_not_clipped()
    {
        var mixer = new AudioMixer();
        var music = mixer.CreateVoice();
        music.Clip = RenderedSounds.All["BG_Fire"];
        music.Loop = true;
        music.Volume = VolumeCurve.Gain(99);
        music.Start(0, 0);
        var hits = SoundCatalogue.Effects.Where(e => e.Class == "打击").Select(e => RenderedSounds.All[e.Name]).ToList();
        for (int i = 0; i < 30; i++) mixer.PlayEffect(hits[i % hits.Count], VolumeCurve.Gain(99), 0.95f + i % 10 * 0.01f);
        var output = new float[PcmClip.DefaultRate];
        mixer.Render(output);
        // the hits together go far past full scale, and the limiter holds them
        Assert.True(mixer.LastUnlimitedPeak > 2, "the crowd is not loud enough to test: " + mixer.LastUnlimitedPeak);
        Assert.True(Loudness.Peak(output) <= AudioMixer.MasterCeiling + 1e-6, "peak " + Loudness.Peak(output));
    }

    [Fact]
    public void Every_track_plays_at_least_45_seconds_before_it_repeats_exactly()
    {
        var wrong = new List<string>();
        foreach (var t in SoundCatalogue.Tracks)
        {
            var c = RenderedSounds.All[t.Name];
            int loop = c.Length - c.LoopStart;
            if (c.LoopSeconds < ShortestLoop) { wrong.Add($"{t.Name}: a loop of {c.LoopSeconds:F1} s"); continue; }
            // nor does it come round early inside the loop: no bar after the first starts what the first bar plays
            int bar = (int)Math.Round(GameSounds.BarSeconds(t.Name) * c.SampleRate), probe = Math.Min(bar, c.SampleRate);
            for (int shift = bar; shift < ShortestLoop * c.SampleRate; shift += bar)
                if (Same(c, c.LoopStart, c.LoopStart + shift % loop, 4 * bar)) { wrong.Add($"{t.Name}: repeats after {shift / (double)c.SampleRate:F1} s"); break; }
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    // whether the samples from a and from b agree over the given length (within rounding), going round the loop
    private static bool Same(PcmClip c, int a, int b, int length)
    {
        int loop = c.Length - c.LoopStart;
        for (int i = 0; i < length; i++)
        {
            int x = c.LoopStart + (a - c.LoopStart + i) % loop, y = c.LoopStart + (b - c.LoopStart + i) % loop;
            if (Math.Abs(c[x] - c[y]) > 2) return false;
        }
        return true;
    }
}
