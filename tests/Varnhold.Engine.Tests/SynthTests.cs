namespace Varnhold.Engine.Tests;

/// <summary>The synthesizer: effects sound at the pitch, length and loudness their settings ask for, centred and under the ceiling; music loops.</summary>
public class SynthTests
{
    private const int Rate = PcmClip.DefaultRate;

    // rising zero crossings a second between two times: the pitch of a plain wave
    private static double Pitch(PcmClip c, double from, double to)
    {
        int a = (int)(from * c.SampleRate), b = Math.Min(c.Length, (int)(to * c.SampleRate)), n = 0;
        for (int i = a + 1; i < b; i++)
            if (c[i - 1] <= 0 && c[i] > 0) n++;
        return n / ((double)(b - a) / c.SampleRate);
    }

    private static EffectParams Tone(SynthWave wave = SynthWave.Sine, double f = 440) =>
        new() { Wave = wave, Sustain = 0.5, Decay = 0.1, Frequency = f, Lufs = -16 };

    [Theory]
    [InlineData(SynthWave.Sine, 440)]
    [InlineData(SynthWave.Square, 220)]
    [InlineData(SynthWave.Saw, 330)]
    [InlineData(SynthWave.Triangle, 880)]
    public void A_steady_tone_sounds_at_its_frequency_for_its_length_at_its_loudness(SynthWave wave, double f)
    {
        var c = EffectSynth.Render(Tone(wave, f));
        Assert.Equal(0.6, c.Seconds, 2);
        Assert.InRange(Pitch(c, 0.05, 0.45), f * 0.97, f * 1.03);
        Assert.InRange(Loudness.Effect(c.ToFloats(), Rate), -16.3, -15.7);
        Assert.True(c.Peak() <= Mastering.Ceiling + 1e-4);
        Assert.False(c.Loops);
    }

    [Theory]
    [InlineData(0.125)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    public void A_narrow_pulse_is_centred_on_zero(double duty)
    {
        var c = EffectSynth.Render(new EffectParams { Wave = SynthWave.Square, Duty = duty, Sustain = 0.3, Decay = 0.2, Frequency = 523, Lufs = -10 });
        Assert.InRange(Loudness.DcShare(c.ToFloats()), -0.005, 0.005);
        Assert.Equal(0, c[0]);
        Assert.Equal(0, c[c.Length - 1]);
    }

    [Fact]
    public void A_target_louder_than_the_ceiling_allows_is_limited_not_clipped()
    {
        var c = EffectSynth.Render(new EffectParams { Wave = SynthWave.Noise, Sustain = 0.2, Punch = 1, Decay = 0.2, Frequency = 6000, Lufs = -3 });
        var f = c.ToFloats();
        Assert.True(Loudness.Peak(f) <= Mastering.Ceiling + 1e-4);
        // limited, the samples do not sit flat at the ceiling for long
        Assert.True(f.Count(x => Math.Abs(x) >= Mastering.Ceiling - 1e-4) < f.Length / 50);
    }

    [Theory]
    [InlineData(0.04)]
    [InlineData(0.1)]
    [InlineData(0.2)]
    public void A_sound_shorter_than_a_block_is_heard_over_the_whole_block(double seconds)
    {
        // the same tone held for a block and cut short: the short one is as much softer as it is shorter
        float[] Tone(double length) => Enumerable.Range(0, (int)(length * Rate)).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * 1000 * i / Rate)).ToArray();
        double held = Loudness.Effect(Tone(Loudness.BlockSeconds), Rate), cut = Loudness.Effect(Tone(seconds), Rate);
        Assert.Equal(10 * Math.Log10(seconds / Loudness.BlockSeconds), cut - held, 1);
    }

    [Theory]
    [InlineData(SynthWave.Square, 0.01, 0.03)]
    [InlineData(SynthWave.Noise, 0.02, 0.06)]
    [InlineData(SynthWave.Sine, 0.03, 0.08)]
    public void A_short_effect_is_made_as_loud_as_its_target_on_the_whole_block(SynthWave wave, double sustain, double decay)
    {
        var c = EffectSynth.Render(new EffectParams { Wave = wave, Sustain = sustain, Decay = decay, Frequency = 1400, Lufs = -16 });
        Assert.InRange(Loudness.Effect(c.ToFloats(), Rate), -16.5, -15.5);
        Assert.True(c.Peak() <= Mastering.Ceiling + 1e-4);
    }

    [Fact]
    public void Slide_arpeggio_and_vibrato_move_the_pitch()
    {
        var rising = EffectSynth.Render(new EffectParams { Wave = SynthWave.Sine, Sustain = 1, Frequency = 300, Slide = 12 });
        Assert.InRange(Pitch(rising, 0.85, 1.0) / Pitch(rising, 0.0, 0.15), 1.7, 2.1); // an octave over the second

        var jump = EffectSynth.Render(new EffectParams { Wave = SynthWave.Sine, Sustain = 0.6, Frequency = 400, Arpeggio = 12, ArpeggioTime = 0.3 });
        Assert.InRange(Pitch(jump, 0.05, 0.28), 380, 420);
        Assert.InRange(Pitch(jump, 0.32, 0.58), 770, 830);

        var wobble = EffectSynth.Render(new EffectParams { Wave = SynthWave.Sine, Sustain = 1, Frequency = 400, VibratoDepth = 2, VibratoSpeed = 2 });
        // a quarter of a wobble up, then down through the start pitch
        Assert.True(Pitch(wobble, 0.05, 0.2) > 420 && Pitch(wobble, 0.3, 0.45) < 380);
    }

    [Fact]
    public void Repeated_strikes_lengthen_the_sound_and_each_begins_loud()
    {
        var p = new EffectParams { Wave = SynthWave.Square, Sustain = 0.02, Decay = 0.05, Frequency = 600, Repeats = 2, Gap = 0.2 };
        var c = EffectSynth.Render(p);
        Assert.Equal(0.47, c.Seconds, 2);
        foreach (double start in new[] { 0.0, 0.2, 0.4 })
        {
            int at = (int)((start + 0.01) * Rate);
            Assert.True(Math.Abs((int)c[at]) > 0.3 * 32767, "no strike at " + start);
            if (start < 0.4) Assert.Equal(0, c[(int)((start + 0.15) * Rate)]); // silence between strikes
        }
    }

    [Fact]
    public void The_low_pass_takes_the_hiss_out_of_noise_and_the_high_pass_the_rumble()
    {
        // mean step between samples against the level: large for hiss, small for rumble
        static double Roughness(PcmClip c)
        {
            double s = 0;
            for (int i = 1; i < c.Length; i++) s += Math.Abs(c[i] - c[i - 1]);
            return s / c.Length / 32768 / c.Rms();
        }
        var noise = new EffectParams { Wave = SynthWave.Noise, Sustain = 0.3, Frequency = 20000, Lufs = -16 };
        double open = Roughness(EffectSynth.Render(noise));
        noise.LowPass = 800;
        double dull = Roughness(EffectSynth.Render(noise));
        Assert.True(dull < open / 3, $"low-passed {dull} against {open}");

        // brought back to the same loudness, a high-passed rumble is only what its edges leave: far less even
        static double Evenness(PcmClip c) => c.Rms() / c.Peak();
        var rumble = new EffectParams { Wave = SynthWave.Sine, Sustain = 0.3, Frequency = 60, Lufs = -16 };
        double low = Evenness(EffectSynth.Render(rumble));
        rumble.HighPass = 2000;
        var cut = EffectSynth.Render(rumble);
        Assert.True(Evenness(cut) < low, $"high-passed {Evenness(cut)} against {low}");
    }

    [Fact]
    public void A_sound_renders_the_same_every_time_and_never_past_full_scale()
    {
        var p = new EffectParams { Wave = SynthWave.Noise, Sustain = 0.1, Punch = 1, Decay = 0.2, Frequency = 5000, Lufs = -8, Seed = 42 };
        var a = EffectSynth.Render(p);
        Assert.Equal(a.Data, EffectSynth.Render(p).Data);
        Assert.True(a.Peak() < 1.0);
        p.Seed = 43;
        Assert.NotEqual(a.Data, EffectSynth.Render(p).Data);
    }

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("C#5", 73)]
    [InlineData("H4", -1)]
    [InlineData("-", -1)]
    [InlineData(".", -1)]
    [InlineData("C", -1)]
    [InlineData("C9", -1)]
    public void Note_names_read_as_the_music_tables_write_them(string name, int midi) => Assert.Equal(midi, NoteNames.Midi(name));

    private static MusicInstrument Lead => new() { Wave = SynthWave.Sine, Attack = 0.01, Decay = 0, Sustain = 1, Release = 0.2, Volume = 1 };

    [Fact]
    public void A_track_loops_over_its_steps_and_a_note_ringing_at_the_end_sounds_on_at_the_start()
    {
        // four steps at 120 beats a minute, two steps a beat: one second; the last step's release runs past the end
        var track = new MusicTrack { Tempo = 120, StepsPerBeat = 2, Voices = { new MusicVoice { Instrument = Lead, Steps = [".", "A4", "-", "A4"] } } };
        var c = MusicSynth.Render(track);
        Assert.True(c.Loops);
        Assert.Equal(1.0, c.Seconds, 3);
        Assert.InRange(Pitch(c, 0.3, 0.7), 420, 460);
        // the start is the rest step, yet the last note's release is heard there and fades out within it
        Assert.True(Math.Abs((int)c[(int)(0.02 * Rate)]) > 1000);
        Assert.InRange((int)c[(int)(0.23 * Rate)], -16, 16);
        // played end to start, the join is as smooth as the rest of the loop
        int seam = Math.Abs(c[c.Length - 1] - c[0]), largest = 0;
        for (int i = 1; i < c.Length; i++) largest = Math.Max(largest, Math.Abs(c[i] - c[i - 1]));
        Assert.True(seam <= largest, $"seam {seam} against {largest}");
    }

    [Fact]
    public void Drum_letters_strike_the_kit_and_rests_stay_silent()
    {
        var kit = new MusicInstrument { IsDrumKit = true, Volume = 1 };
        var track = new MusicTrack { Tempo = 60, StepsPerBeat = 1, Voices = { new MusicVoice { Instrument = kit, Steps = ["k", ".", "s", "h"] } } };
        var c = MusicSynth.Render(track);
        Assert.Equal(4.0, c.Seconds, 3);
        double Energy(double from) { double s = 0; for (int i = (int)(from * Rate); i < (int)((from + 0.2) * Rate); i++) s += Math.Abs((int)c[i]); return s; }
        Assert.True(Energy(0) > 0 && Energy(2) > 0 && Energy(3) > 0);
        // a rest is silence but for the offset taken out of the whole loop
        Assert.True(Energy(1) < 16 * 0.2 * Rate, "the rest sounds: " + Energy(1));
    }
}
