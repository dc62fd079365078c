namespace Varnhold.Engine;

/// <summary>
/// Renders a track into its intro and one loop. A note still ringing at the end is added on from the loop's start,
/// so that played from the end back to the loop's start the track joins as smoothly as any two samples inside it.
/// The track is then brought to its loudness, its offset taken out and its peaks limited (<see cref="Mastering"/>).
/// </summary>
public static class MusicSynth
{
    // notes never start or stop on a jump, however the instrument is set
    private const double MinimumAttack = 0.004, MinimumRelease = 0.012;
    // vibrato sets in this long after a note starts
    private const double VibratoDelay = 0.12;

    /// <summary>The track's intro and loop, the loop at <paramref name="lufs"/>.</summary>
    public static PcmClip Render(MusicTrack track, double lufs = -12, int sampleRate = PcmClip.DefaultRate)
    {
        // the notes are added and mastered in a buffer the renders of a burst share (see MixScratch)
        int length = LengthOf(track, sampleRate);
        var buffer = MixScratch.Take(length);
        try
        {
            int loopStart = MixInto(track, buffer, length, sampleRate);
            return Mastering.Loop(buffer, length, loopStart, lufs, sampleRate);
        }
        finally
        {
            MixScratch.Give(buffer);
        }
    }

    /// <summary>The track's notes added into its intro and loop, as they are before <see cref="Mastering"/>.</summary>
    public static (float[] Samples, int LoopStart) Mix(MusicTrack track, int sampleRate = PcmClip.DefaultRate)
    {
        var samples = new float[LengthOf(track, sampleRate)];
        return (samples, MixInto(track, samples, samples.Length, sampleRate));
    }

    private static int LengthOf(MusicTrack track, int sampleRate) => Math.Max(1, (int)Math.Round(track.StepCount * (track.StepSeconds * sampleRate)));

    // The notes added into the first length samples of a buffer that holds nothing yet; gives where the loop starts.
    private static int MixInto(MusicTrack track, float[] samples, int length, int sampleRate)
    {
        int steps = track.StepCount;
        double stepSamples = track.StepSeconds * sampleRate;
        int loopStart = Math.Clamp((int)Math.Round(Math.Clamp(track.LoopStartStep, 0, steps) * stepSamples), 0, length - 1);
        var mix = new LoopBuffer(samples, length, loopStart);
        uint seed = 1;
        foreach (var voice in track.Voices)
        {
            var ins = voice.Instrument;
            if (ins == null) continue;
            float volume = (float)Math.Clamp(ins.Volume, 0, 1);
            for (int i = 0; i < voice.Steps.Count; i++)
            {
                string step = voice.Steps[i];
                int start = (int)Math.Round(i * stepSamples);
                if (ins.IsDrumKit)
                {
                    var buffer = mix;
                    int origin = start;
                    if (DrumKit.IsDrum(step)) DrumKit.Hit(step, (at, v) => buffer.Add(origin, at, v), start, volume, sampleRate, seed++);
                    continue;
                }
                int midi = NoteNames.Midi(step);
                if (midi < 0) continue;
                int held = 1;
                while (i + held < voice.Steps.Count && voice.Steps[i + held] == NoteNames.Hold) held++;
                int gate = (int)Math.Round(held * stepSamples);
                Note(ins, NoteNames.Frequency(midi), mix, start, gate, volume, sampleRate, seed++);
            }
        }
        return loopStart;
    }

    /// <summary>
    /// A track's samples: what is added past the end goes on from the loop's start. The loop's start is heard after
    /// the loop's end far more often than after the intro, so a note of the intro still ringing there fades out
    /// just before it instead of sounding into the loop.
    /// </summary>
    internal readonly struct LoopBuffer
    {
        private const int IntroFade = 220; // 10 ms
        public readonly float[] Samples;
        private readonly int _loopStart;
        public LoopBuffer(float[] samples, int length, int loopStart) { Samples = samples; Length = length; _loopStart = loopStart; }
        /// <summary>The track's samples: the buffer's first, the rest of it unused.</summary>
        public int Length { get; }
        public int Wrap(int at) => at < Length ? at : _loopStart + (at - _loopStart) % (Length - _loopStart);

        /// <summary>Adds a sample of a sound that started at <paramref name="origin"/>.</summary>
        public void Add(int origin, int at, float v)
        {
            if (origin < _loopStart)
            {
                if (at >= _loopStart) return;
                if (_loopStart - at < IntroFade) v *= (float)(_loopStart - at) / IntroFade;
            }
            Samples[Wrap(at)] += v;
        }
    }

    // One note: held for the gate, then released; added into the loop from its start on, wrapping round.
    private static void Note(MusicInstrument ins, double frequency, LoopBuffer mix, int start, int gate, float volume, int rate, uint seed)
    {
        double attack = Math.Max(MinimumAttack, ins.Attack), decay = Math.Max(0, ins.Decay), release = Math.Max(MinimumRelease, ins.Release);
        double sustain = Math.Clamp(ins.Sustain, 0, 1);
        int releaseSamples = (int)(release * rate);
        int total = Math.Min(gate + releaseSamples, mix.Length);
        var osc = new Oscillator(seed);
        OnePole low1 = default, low2 = default;
        bool lowOn = ins.LowPass > 0;
        low1.Tune(ins.LowPass, rate);
        low2.Tune(ins.LowPass, rate);
        double level = 0, f = frequency;
        int at = start;
        for (int i = 0; i < total; i++)
        {
            double t = (double)i / rate;
            if (i < gate) level = Held(t, attack, decay, sustain);
            double env = i < gate ? level : level * (1 - (double)(i - gate) / releaseSamples);
            // the vibrato moves slowly: its pitch is worked out every few samples
            if (ins.VibratoDepth != 0 && (i & (ControlEvery - 1)) == 0 && t > VibratoDelay)
                f = frequency * Math.Pow(2, ins.VibratoDepth * Math.Sin(2 * Math.PI * ins.VibratoSpeed * (t - VibratoDelay)) / 12);
            float v = osc.Next(ins.Wave, f, ins.Duty, rate) * (float)env;
            if (lowOn) v = low2.Low(low1.Low(v));
            mix.Add(start, at++, v * volume);
        }
    }

    private const int ControlEvery = 32;

    private static double Held(double t, double attack, double decay, double sustain)
    {
        if (t < attack) return t / attack;
        t -= attack;
        if (decay <= 0 || t >= decay) return sustain;
        return 1 - (1 - sustain) * (t / decay);
    }
}
