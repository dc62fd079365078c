namespace Varnhold.Engine;

/// <summary>
/// The last steps of every render: the offset taken out, the sound brought to the loudness its class is made at
/// (<see cref="Loudness"/>), and its peaks held under a ceiling by a limiter that looks a few milliseconds ahead, so
/// that a loud target never clips. A loop is limited as it sounds, end joined to its start.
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
    private const double LookAheadSeconds = 0.003, AttackSeconds = 0.002, ReleaseSeconds = 0.08;

    /// <summary>An effect at its loudness: the loudest block at <paramref name="lufs"/>, peaks under the ceiling.</summary>
    public static PcmClip Effect(float[] mix, double lufs, int rate)
    {
        RemoveOffset(mix, 0);
        // the limiter takes a little of the loudness it lets through: brought up again, limited again
        double afterLast = double.NaN;
        float[] kept = null;
        for (int round = 0; round < EffectRounds; round++)
        {
            double now = Loudness.Effect(mix, rate), shortBy = lufs - now;
            // the first round only brings the sound from where the synthesizer made it; from the second on each is
            // a step up that the limiter took some of
            if (round > 0 && Math.Abs(shortBy) < CloseEnough) break;
            if (round > 1 && now - afterLast < StillGaining) break;
            if (round > 0)
            {
                if (FlatShare(mix) > MostFlat) { kept?.CopyTo(mix, 0); break; }
                kept ??= new float[mix.Length];
                mix.CopyTo(kept, 0);
            }
            afterLast = now;
            Gain(mix, shortBy);
            Limit(mix, LimitGains(mix, rate));
        }
        if (kept != null && FlatShare(mix) > MostFlat) kept.CopyTo(mix, 0);
        return PcmClip.FromFloats(mix, rate, loops: false);
    }

    /// <summary>A track at its loudness: the repeating part, gated, at <paramref name="lufs"/>, peaks under the ceiling.</summary>
    public static PcmClip Loop(float[] mix, int loopStart, double lufs, int rate)
    {
        RemoveOffset(mix, loopStart);
        for (int round = 0; round < Rounds; round++)
        {
            double shortBy = lufs - Loudness.Integrated(mix.AsSpan(loopStart), rate);
            if (round > 0 && Math.Abs(shortBy) < CloseEnough) break;
            Gain(mix, shortBy);
            LimitLoop(mix, loopStart, rate);
        }
        return PcmClip.FromFloats(mix, rate, loops: true, loopStart);
    }

    private static void LimitLoop(float[] mix, int loopStart, int rate)
    {
        // the gains are worked out over the intro and the loop three times and taken from the middle round, so the
        // loop's end leads into its start as it is heard
        int loop = mix.Length - loopStart;
        var heard = new float[loopStart + 3 * loop];
        mix.AsSpan().CopyTo(heard);
        for (int k = 1; k < 3; k++) mix.AsSpan(loopStart).CopyTo(heard.AsSpan(loopStart + k * loop));
        var g = LimitGains(heard, rate);
        var gains = new float[mix.Length];
        g.AsSpan(0, loopStart).CopyTo(gains);
        g.AsSpan(loopStart + loop, loop).CopyTo(gains.AsSpan(loopStart));
        Limit(mix, gains);
    }

    // The mean of the repeating part taken from every sample. An effect starts and ends in silence, so its offset
    // is taken out under its own envelope (in proportion to how much sound there is at each moment), not as a step.
    private static void RemoveOffset(float[] mix, int from)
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
        var env = Envelope(mix, 64);
        double total = 0;
        foreach (float e in env) total += e;
        if (total <= 0) return;
        double k = sum / total;
        for (int i = 0; i < mix.Length; i++) mix[i] -= (float)(k * env[i]);
    }

    // the magnitude averaged over a centred window
    private static float[] Envelope(float[] x, int width)
    {
        var prefix = new double[x.Length + 1];
        for (int i = 0; i < x.Length; i++) prefix[i + 1] = prefix[i] + Math.Abs(x[i]);
        var env = new float[x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            int lo = Math.Max(0, i - width / 2), hi = Math.Min(x.Length, i + width / 2 + 1);
            env[i] = (float)((prefix[hi] - prefix[lo]) / width);
        }
        return env;
    }

    // the share of the samples held at the ceiling
    private static double FlatShare(float[] mix)
    {
        int flat = 0;
        foreach (float x in mix) if (Math.Abs(x) >= Ceiling - 1e-4f) flat++;
        return mix.Length == 0 ? 0 : (double)flat / mix.Length;
    }

    private static void Gain(float[] mix, double db)
    {
        if (double.IsNaN(db) || double.IsInfinity(db)) return;
        float g = (float)Math.Pow(10, db / 20);
        for (int i = 0; i < mix.Length; i++) mix[i] *= g;
    }

    private static void Limit(float[] mix, float[] gains)
    {
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i] * gains[i], -Ceiling, Ceiling);
    }

    // The gain each sample is played at: never more than brings it under the ceiling, lowered a few milliseconds
    // before a peak and let back up slowly after it.
    private static float[] LimitGains(float[] x, int rate)
    {
        int n = x.Length, ahead = Math.Max(1, (int)(LookAheadSeconds * rate));
        var need = new float[n];
        for (int i = 0; i < n; i++) { float a = Math.Abs(x[i]); need[i] = a > Ceiling ? Ceiling / a : 1f; }
        // the least gain needed from here to a little ahead (a sliding minimum)
        var aheadMin = new float[n];
        // indices from here to a little ahead whose need is less than every later one's: the first is the least
        var window = new int[n];
        int first = 0, last = -1;
        for (int i = n - 1; i >= 0; i--)
        {
            while (last >= first && need[window[last]] >= need[i]) last--;
            window[++last] = i;
            while (window[first] > i + ahead) first++;
            aheadMin[i] = need[window[first]];
        }
        float release = (float)(1 - Math.Exp(-1.0 / (ReleaseSeconds * rate)));
        float attack = (float)(1 - Math.Exp(-1.0 / (AttackSeconds * rate)));
        var g = new float[n];
        float level = 1f;
        for (int i = 0; i < n; i++)
        {
            level = Math.Min(aheadMin[i], level + (1 - level) * release);
            g[i] = level;
        }
        // the way down is smoothed backwards from each peak, so it begins before the peak and never overshoots
        for (int i = n - 2; i >= 0; i--) g[i] = Math.Min(g[i], g[i + 1] + (1 - g[i + 1]) * attack);
        return g;
    }
}
