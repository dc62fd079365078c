/*
 * Turns an EffectParams into samples in two stages: Mix sizes one buffer for all the strikes and
 * has Strike add each into its slice, then Render passes the sum to Mastering with the wanted
 * loudness. Strikes overlap and sum when Gap is shorter than one strike. Each strike builds its
 * own oscillator and filters, so only the buffer is shared between them.
 */
namespace Varnhold.Engine;

/// <summary>Renders a sound effect from its settings into a clip.</summary>
public static class EffectSynth
{
    // strikes end with this short fade, so that no strike stops on a jump
    private const double EdgeFadeSeconds = 0.004;

    public static PcmClip Render(EffectParams p, int sampleRate = PcmClip.DefaultRate) => Mastering.Effect(Mix(p, sampleRate), p.Lufs, sampleRate);

    /// <summary>The effect's strikes added together, as they are before <see cref="Mastering"/>.</summary>
    public static float[] Mix(EffectParams p, int sampleRate = PcmClip.DefaultRate)
    {
        int total = Math.Max(1, (int)Math.Ceiling(p.TotalSeconds * sampleRate));
        var mix = new float[total];
        int strikes = 1 + Math.Max(0, p.Repeats);
        int strikeLength = Math.Max(1, (int)Math.Ceiling(p.StrikeSeconds * sampleRate));
        for (int k = 0; k < strikes; k++)
        {
            // A rounded start stays within the rounded-up total; the Min below trims a last strike
            // that rounding would push past the end.
            int start = (int)Math.Round(k * Math.Max(0, p.Gap) * sampleRate);
            Strike(p, sampleRate, mix.AsSpan(start, Math.Min(strikeLength, total - start)), (uint)(p.Seed + k * 7919));
        }
        return mix;
    }

    // One strike added into the buffer: pitch, duty and envelope run from the strike's own start.
    private static void Strike(EffectParams p, int rate, Span<float> into, uint seed)
    {
        var osc = new Oscillator(seed);
        OnePole low1 = default, low2 = default, high = default;
        bool lowOn = p.LowPass > 0, highOn = p.HighPass > 0;
        low1.Tune(p.LowPass, rate);
        low2.Tune(p.LowPass, rate);
        high.Tune(p.HighPass, rate);
        double attack = Math.Max(0, p.Attack), sustain = Math.Max(0, p.Sustain), decay = Math.Max(0, p.Decay);
        int fade = (int)(EdgeFadeSeconds * rate);
        for (int i = 0; i < into.Length; i++)
        {
            double t = (double)i / rate;
            // The slide integrated over time: Slide 12 with DeltaSlide -12 stands at 12 - 6 = 6
            // semitones after one second.
            double semis = p.Slide * t + 0.5 * p.DeltaSlide * t * t;
            if (p.Arpeggio != 0 && t >= p.ArpeggioTime) semis += p.Arpeggio;
            if (p.VibratoDepth != 0) semis += p.VibratoDepth * Math.Sin(2 * Math.PI * p.VibratoSpeed * t);
            double f = Math.Clamp(p.Frequency * Math.Pow(2, semis / 12), 10, rate * 0.5);
            double duty = p.Duty + p.DutySweep * t;
            float v = osc.Next(p.Wave, f, duty, rate) * (float)Envelope(t, attack, sustain, p.Punch, decay);
            if (lowOn) v = low2.Low(low1.Low(v));
            if (highOn) v = high.High(v);
            // Only without an attack, which would already rise from zero.
            if (i < fade && attack <= 0) v *= (float)i / fade;
            if (into.Length - i <= fade) v *= (float)(into.Length - i) / fade;
            into[i] += v;
        }
    }

    private static double Envelope(double t, double attack, double sustain, double punch, double decay)
    {
        if (t < attack) return t / attack;
        t -= attack;
        // A punch of 0.5 starts the sustain at 1.5 and falls to 1 at its end. A zero sustain never
        // gets here, so nothing divides by zero.
        if (t < sustain) return 1 + Math.Max(0, punch) * (1 - t / sustain);
        t -= sustain;
        if (decay <= 0 || t >= decay) return 0;
        double x = 1 - t / decay;
        return x * x;
    }
}
