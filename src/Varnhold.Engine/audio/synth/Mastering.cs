using System.Buffers;

namespace Varnhold.Engine;

/// <summary>
/// The last steps of every render: the offset taken out, the sound brought to the loudness its class is made at
/// (<see cref="Loudness"/>), and its peaks held under a ceiling by a limiter that looks a few milliseconds ahead, so
/// that a loud target never clips (<see cref="LookAheadLimiter"/>). A loop is limited as it sounds, end joined to its
/// start. Every step works on the sound's own samples in place, and a track's keep nothing else of its length (an
/// effect keeps one copy, to go back to): a track is a minute or more of samples, and it is rendered in play.
/// </summary>
public static class Mastering
{
    /// <summary>The loudest a rendered sample may be: a decibel under full scale.</summary>
    public const float Ceiling = 0.89f;
    // how often a track is brought to its loudness and limited at most, and how near is near enough
    private const int Rounds = 4;
    private const double CloseEnough = 0.2;
    // a short effect is heard over a whole block of the meter, so it may need its peaks held down many times over
    // before it is as loud as its class; it stops once a round gains almost nothing more
    // — or once more of it would sit flat at the ceiling than a limiter leaves, which is clipping by another name
    private const int EffectRounds = 40;
    private const double StillGaining = 0.05, MostFlat = 0.015;

    /// <summary>An effect at its loudness: the loudest block at <paramref name="lufs"/>, peaks under the ceiling.</summary>
    public static PcmClip Effect(float[] mix, double lufs, int rate)
    {
        RemoveOffset(mix, 0);
        // the limiter takes a little of the loudness it lets through: brought up again, limited again
        double afterLast = double.NaN;
        // the sound before the last round, to go back to should that round leave it too flat
        float[] kept = null;
        try
        {
            for (int round = 0; round < EffectRounds; round++)
            {
                double now = Loudness.Effect(mix, rate), shortBy = lufs - now;
                // the first round only brings the sound from where the synthesizer made it; from the second on each is
                // a step up that the limiter took some of
                if (round > 0 && Math.Abs(shortBy) < CloseEnough) break;
                if (round > 1 && now - afterLast < StillGaining) break;
                if (round > 0)
                {
                    if (FlatShare(mix) > MostFlat) { kept?.AsSpan(0, mix.Length).CopyTo(mix); break; }
                    kept ??= ArrayPool<float>.Shared.Rent(mix.Length);
                    mix.CopyTo(kept, 0);
                }
                afterLast = now;
                Gain(mix, shortBy);
                LookAheadLimiter.Limit(mix, rate);
            }
            if (kept != null && FlatShare(mix) > MostFlat) kept.AsSpan(0, mix.Length).CopyTo(mix);
        }
        finally
        {
            if (kept != null) ArrayPool<float>.Shared.Return(kept);
        }
        return PcmClip.FromFloats(mix, rate, loops: false);
    }

    /// <summary>A track at its loudness: the repeating part, gated, at <paramref name="lufs"/>, peaks under the ceiling.</summary>
    public static PcmClip Loop(float[] mix, int loopStart, double lufs, int rate) => Loop(mix, mix.Length, loopStart, lufs, rate);

    /// <summary>A track made in the first <paramref name="length"/> samples of a buffer, at its loudness.</summary>
    internal static PcmClip Loop(float[] buffer, int length, int loopStart, double lufs, int rate)
    {
        var mix = buffer.AsSpan(0, length);
        RemoveOffset(mix, loopStart);
        for (int round = 0; round < Rounds; round++)
        {
            double shortBy = lufs - Loudness.Integrated(mix[loopStart..], rate);
            if (round > 0 && Math.Abs(shortBy) < CloseEnough) break;
            Gain(mix, shortBy);
            LookAheadLimiter.LimitLoop(buffer, length, loopStart, rate);
        }
        return PcmClip.FromFloats(mix, rate, loops: true, loopStart);
    }

    // The mean of the repeating part taken from every sample. An effect starts and ends in silence, so its offset
    // is taken out under its own envelope (in proportion to how much sound there is at each moment), not as a step.
    private static void RemoveOffset(Span<float> mix, int from)
    {
        if (mix.Length <= from) return;
        double sum = 0;
        for (int i = from; i < mix.Length; i++) sum += mix[i];
        if (from > 0 || !(mix.Length > 0))
        {
            float mean = (float)(sum / (mix.Length - from));
            for (int i = 0; i < mix.Length; i++) mix[i] -= mean;
            return;
        }
        // the magnitude averaged over a centred window, worked out twice over as it is needed
        double total = 0;
        var env = new MagnitudeEnvelope(mix);
        for (int i = 0; i < mix.Length; i++) total += env.At(i);
        if (total <= 0) return;
        double k = sum / total;
        env = new MagnitudeEnvelope(mix);
        for (int i = 0; i < mix.Length; i++) mix[i] -= (float)(k * env.At(i));
    }

    // the share of the samples held at the ceiling
    private static double FlatShare(ReadOnlySpan<float> mix)
    {
        int flat = 0;
        foreach (float x in mix) if (Math.Abs(x) >= Ceiling - 1e-4f) flat++;
        return mix.Length == 0 ? 0 : (double)flat / mix.Length;
    }

    private static void Gain(Span<float> mix, double db)
    {
        if (double.IsNaN(db) || double.IsInfinity(db)) return;
        float g = (float)Math.Pow(10, db / 20);
        for (int i = 0; i < mix.Length; i++) mix[i] *= g;
    }
}
