/*
 * Brings a mix to a target loudness under a ceiling, in place, and returns the same array. Effect
 * and Loop both take out the offset first, then repeat rounds of measuring, gain and limiting,
 * because limiting takes away some of the loudness the gain added. Effect judges by the loudest
 * block and backs out when too much of the sound lies flat at the ceiling; Loop judges by gated
 * loudness over the looping part alone. Both measures go through KWeighted and its two Biquad
 * filters.
 */
namespace Varnhold.Engine.Tests;

/// <summary>
/// The render's last steps written the plain way, over arrays of the sound's whole length (three times a track's
/// loop for its limiter): what the game's own <see cref="Mastering"/> and <see cref="Loudness"/> must come out as,
/// sample for sample, while they work in blocks and keep nothing of that length.
/// </summary>
internal static class WholeLengthMastering
{
    private const float Ceiling = Mastering.Ceiling;
    private const int Rounds = 4, EffectRounds = 40;
    /// <summary>
    /// The first two are in decibels: how near the target is near enough, and the least a round
    /// must add to be worth another. The third is a share of samples, 1.5 in a hundred.
    /// </summary>
    private const double CloseEnough = 0.2, StillGaining = 0.05, MostFlat = 0.015;
    private const double LookAheadSeconds = 0.003, AttackSeconds = 0.002, ReleaseSeconds = 0.08;

    public static float[] Effect(float[] mix, double lufs, int rate)
    {
        RemoveOffset(mix, 0);
        double afterLast = double.NaN;
        float[] kept = null;
        for (int round = 0; round < EffectRounds; round++)
        {
            // Round 0 never stops here, so even a mix already at its target is limited once.
            double now = EffectLoudness(mix, rate), shortBy = lufs - now;
            if (round > 0 && Math.Abs(shortBy) < CloseEnough) break;
            if (round > 1 && now - afterLast < StillGaining) break;
            if (round > 0)
            {
                // kept holds the last mix that passed this check. If the very first round is
                // already too flat there is nothing to go back to, and that mix stands.
                if (FlatShare(mix) > MostFlat) { kept?.CopyTo(mix, 0); break; }
                kept ??= new float[mix.Length];
                mix.CopyTo(kept, 0);
            }
            afterLast = now;
            Gain(mix, shortBy);
            Limit(mix, LimitGains(mix, rate));
        }
        // The loop can also end on closeness, on small gain or on its last round, before the
        // newest mix had its flatness checked.
        if (kept != null && FlatShare(mix) > MostFlat) kept.CopyTo(mix, 0);
        return mix;
    }

    public static float[] Loop(float[] mix, int loopStart, double lufs, int rate)
    {
        RemoveOffset(mix, loopStart);
        for (int round = 0; round < Rounds; round++)
        {
            double shortBy = lufs - Integrated(mix.AsSpan(loopStart), rate);
            if (round > 0 && Math.Abs(shortBy) < CloseEnough) break;
            Gain(mix, shortBy);
            int loop = mix.Length - loopStart;
            // The limiter looks ahead and recovers slowly, so gains at the loop's edges depend on
            // what plays across the join. The middle of three copies has the loop's end before it
            // and its start after it. With a lead-in of 100 and a mix of 500, the loop is 400,
            // heard is 1300, and the loop's gains come from 500 to 899.
            var heard = new float[loopStart + 3 * loop];
            mix.AsSpan().CopyTo(heard);
            for (int k = 1; k < 3; k++) mix.AsSpan(loopStart).CopyTo(heard.AsSpan(loopStart + k * loop));
            var g = LimitGains(heard, rate);
            var gains = new float[mix.Length];
            g.AsSpan(0, loopStart).CopyTo(gains);
            g.AsSpan(loopStart + loop, loop).CopyTo(gains.AsSpan(loopStart));
            Limit(mix, gains);
        }
        return mix;
    }

    private static void RemoveOffset(float[] mix, int from)
    {
        if (mix.Length <= from) return;
        double sum = 0;
        for (int i = from; i < mix.Length; i++) sum += mix[i];
        // With a lead-in, the mean of the loop alone is taken from the whole mix, so no step
        // appears where the loop begins. From zero, the offset is instead spread in proportion to
        // the local level, which leaves silence at zero.
        if (from > 0 || !(mix.Length > 0))
        {
            float mean = (float)(sum / (mix.Length - from));
            for (int i = 0; i < mix.Length; i++) mix[i] -= mean;
            return;
        }
        const int width = 64;
        var prefix = new double[mix.Length + 1];
        for (int i = 0; i < mix.Length; i++) prefix[i + 1] = prefix[i] + Math.Abs(mix[i]);
        var env = new float[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            // Sums 32 samples to either side, cut short at the ends. Dividing by a fixed width
            // scales the envelope evenly, and that factor cancels out in k * env.
            int lo = Math.Max(0, i - width / 2), hi = Math.Min(mix.Length, i + width / 2 + 1);
            env[i] = (float)((prefix[hi] - prefix[lo]) / width);
        }
        double total = 0;
        foreach (float e in env) total += e;
        if (total <= 0) return;
        // The amounts taken away add up to sum, which brings the mix's mean to zero apart from
        // rounding.
        double k = sum / total;
        for (int i = 0; i < mix.Length; i++) mix[i] -= (float)(k * env[i]);
    }

    private static double FlatShare(float[] mix)
    {
        int flat = 0;
        foreach (float x in mix) if (Math.Abs(x) >= Ceiling - 1e-4f) flat++;
        return mix.Length == 0 ? 0 : (double)flat / mix.Length;
    }

    private static void Gain(float[] mix, double db)
    {
        // Silence measures as minus infinity, which makes the shortfall infinite; it is left as it
        // is. Otherwise 20 dB multiplies by 10.
        if (double.IsNaN(db) || double.IsInfinity(db)) return;
        float g = (float)Math.Pow(10, db / 20);
        for (int i = 0; i < mix.Length; i++) mix[i] *= g;
    }

    private static void Limit(float[] mix, float[] gains)
    {
        // The gains already bring peaks to the ceiling, so the clamp catches what float rounding
        // leaves over.
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i] * gains[i], -Ceiling, Ceiling);
    }

    private static float[] LimitGains(float[] x, int rate)
    {
        int n = x.Length, ahead = Math.Max(1, (int)(LookAheadSeconds * rate));
        var need = new float[n];
        for (int i = 0; i < n; i++) { float a = Math.Abs(x[i]); need[i] = a > Ceiling ? Ceiling / a : 1f; }
        var aheadMin = new float[n];
        var window = new int[n];
        // A sliding minimum in linear time. From first to last, the queued indices fall and their
        // needs rise, so the front is the lowest need from i to i + ahead. With ahead = 2, needs
        // of 1, 1, 0.5, 1 give 0.5, 0.5, 0.5, 1.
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
            // Drops at once to what is needed, then closes a fixed share of the gap to 1 on each
            // sample.
            level = Math.Min(aheadMin[i], level + (1 - level) * release);
            g[i] = level;
        }
        // Walking backwards turns those sudden drops into a ramp that begins before the peak. It
        // only lowers gains, so the ceiling still holds.
        for (int i = n - 2; i >= 0; i--) g[i] = Math.Min(g[i], g[i + 1] + (1 - g[i + 1]) * attack);
        return g;
    }

    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        var blocks = Blocks(KWeighted(samples, rate), (int)(Loudness.BlockSeconds * rate));
        double sum = 0; int n = 0;
        foreach (double z in blocks)
            if (Lufs(z) > -70) { sum += z; n++; }
        if (n == 0) return double.NegativeInfinity;
        // Blocks more than 10 below the first mean are left out. For blocks at -20 and -40 the
        // mean is about -23 and the gate -33, so the result is -20. Means are taken over energy,
        // not decibels.
        double gate = Lufs(sum / n) - 10;
        sum = 0; n = 0;
        foreach (double z in blocks)
            if (Lufs(z) > -70 && Lufs(z) > gate) { sum += z; n++; }
        return n == 0 ? double.NegativeInfinity : Lufs(sum / n);
    }

    public static double EffectLoudness(ReadOnlySpan<float> samples, int rate)
    {
        var k = KWeighted(samples, rate);
        int window = (int)(Loudness.BlockSeconds * rate);
        // A short sound is averaged over the full window as if silence filled the rest, so half a
        // window measures about 3 dB lower.
        if (k.Length < window)
        {
            double squares = 0;
            foreach (double x in k) squares += x * x;
            return Lufs(squares / window);
        }
        double loudest = 0;
        foreach (double z in Blocks(k, window)) loudest = Math.Max(loudest, z);
        return Lufs(loudest);
    }

    private static double Lufs(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(meanSquare);

    private static List<double> Blocks(double[] k, int window)
    {
        var result = new List<double>();
        if (k.Length == 0 || window <= 0) return result;
        // A sound shorter than the window gives one block of its own length. Otherwise blocks
        // overlap by three quarters: 1000 samples with a window of 400 start at 0, 100, up to 600,
        // seven in all.
        window = Math.Min(window, k.Length);
        int hop = Math.Max(1, window / 4);
        var prefix = new double[k.Length + 1];
        for (int i = 0; i < k.Length; i++) prefix[i + 1] = prefix[i] + k[i] * k[i];
        for (int start = 0; start + window <= k.Length; start += hop)
            result.Add((prefix[start + window] - prefix[start]) / window);
        return result;
    }

    private static double[] KWeighted(ReadOnlySpan<float> samples, int rate)
    {
        // New filters start from zero on each call, so no measurement carries over into the next.
        var shelf = new Biquad(rate, shelf: true);
        var high = new Biquad(rate, shelf: false);
        var y = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++) y[i] = high.Next(shelf.Next(samples[i]));
        return y;
    }

    private sealed class Biquad
    {
        private readonly double _b0, _b1, _b2, _a1, _a2;
        private double _x1, _x2, _y1, _y2;

        public Biquad(int rate, bool shelf)
        {
            if (shelf)
            {
                const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
                // The shelf passes a steady level unchanged and lifts the highest frequencies by
                // vh, about 1.58 times.
                double k = Math.Tan(Math.PI * f0 / rate), vh = Math.Pow(10, gain / 20), vb = Math.Pow(vh, 0.4996667741545416);
                double a0 = 1 + k / q + k * k;
                (_b0, _b1, _b2) = ((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0);
                (_a1, _a2) = (2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
            }
            else
            {
                const double f0 = 38.13547087602444, q = 0.5003270373238773;
                double k = Math.Tan(Math.PI * f0 / rate);
                double a0 = 1 + k / q + k * k;
                (_b0, _b1, _b2) = (1, -2, 1);
                (_a1, _a2) = (2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
            }
        }

        public double Next(double x)
        {
            double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            // The older value must move first, or it would be overwritten. This history means
            // samples have to come in order.
            _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
            return y;
        }
    }
}
