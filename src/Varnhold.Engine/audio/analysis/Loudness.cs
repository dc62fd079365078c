using System.Buffers;

namespace Varnhold.Engine;

/// <summary>
/// How loud a sound is as a listener hears it: the samples through the K-weighting of loudness meters (a shelf
/// that lifts the presence band and a high-pass below the bass), then the mean square in blocks of 400 ms that
/// overlap by three quarters. <see cref="Integrated"/> gates out silent and quiet blocks as meters do and gives
/// LUFS; <see cref="Effect"/> is the loudest block of a short sound, as a momentary meter reads it: a sound shorter
/// than a block is heard over a whole block with silence after it, so a click is rated as softly as a listener
/// hears it beside a held note of the same level.
/// </summary>
public static class Loudness
{
    public const double BlockSeconds = 0.4;
    private const double AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>LUFS of the sound gated as meters gate a programme; −∞ for silence.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        int window = (int)(BlockSeconds * rate);
        var rented = ArrayPool<double>.Shared.Rent(Math.Max(1, BlockCount(samples.Length, window)));
        try
        {
            var blocks = rented.AsSpan(0, Blocks(samples, rate, window, rented, out _));
            double sum = 0; int n = 0;
            foreach (double z in blocks)
                if (Lufs(z) > AbsoluteGate) { sum += z; n++; }
            if (n == 0) return double.NegativeInfinity;
            double gate = Lufs(sum / n) + RelativeGate;
            sum = 0; n = 0;
            foreach (double z in blocks)
                if (Lufs(z) > AbsoluteGate && Lufs(z) > gate) { sum += z; n++; }
            return n == 0 ? double.NegativeInfinity : Lufs(sum / n);
        }
        finally
        {
            ArrayPool<double>.Shared.Return(rented);
        }
    }

    /// <summary>LUFS of the loudest block of a short sound (see the class).</summary>
    public static double Effect(ReadOnlySpan<float> samples, int rate)
    {
        int window = (int)(BlockSeconds * rate);
        var rented = ArrayPool<double>.Shared.Rent(Math.Max(1, BlockCount(samples.Length, window)));
        try
        {
            int count = Blocks(samples, rate, window, rented, out double squares);
            // a sound shorter than a block: all of it in one block, the rest of the block silent
            if (samples.Length < window) return Lufs(squares / window);
            double loudest = 0;
            foreach (double z in rented.AsSpan(0, count)) loudest = Math.Max(loudest, z);
            return Lufs(loudest);
        }
        finally
        {
            ArrayPool<double>.Shared.Return(rented);
        }
    }

    /// <summary>The mean of the samples as a share of the loudest sample's magnitude: 0 for a sound centred on zero.</summary>
    public static double DcShare(ReadOnlySpan<float> samples)
    {
        double sum = 0, peak = 0;
        foreach (float s in samples) { sum += s; peak = Math.Max(peak, Math.Abs(s)); }
        return samples.Length == 0 || peak <= 0 ? 0 : sum / samples.Length / peak;
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double Db(double gain) => gain <= 0 ? double.NegativeInfinity : 20 * Math.Log10(gain);

    private static double Lufs(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(meanSquare);

    // how many blocks a sound of that length has (one when it is shorter than a window)
    private static int BlockCount(int length, int window)
    {
        if (length == 0 || window <= 0) return 0;
        window = Math.Min(window, length);
        return (length - window) / Math.Max(1, window / 4) + 1;
    }

    // The mean squares of the K-weighted samples over windows of the given length, a quarter of a window apart (one
    // window when the sound is shorter), into the blocks; and the sum of the squares of the whole. The weighting runs
    // sample by sample and only the running sum at each window's two edges is kept, so nothing of the sound's length
    // is held: the figures are those of a whole-length sum, differences of the same running total.
    private static int Blocks(ReadOnlySpan<float> samples, int rate, int window, Span<double> blocks, out double squares)
    {
        var shelf = Shelf(rate);
        var high = HighPass(rate);
        int length = samples.Length, count = 0;
        bool any = length > 0 && window > 0;
        window = Math.Min(window, length);
        int hop = any ? Math.Max(1, window / 4) : 1;
        // the running sums at the starts of the windows still open, oldest first
        Span<double> open = stackalloc double[any ? window / hop + 2 : 1];
        int oldest = 0, opened = 0;
        int nextStart = 0, nextEnd = window;
        double sum = 0;
        for (int i = 0; ; i++)
        {
            if (any)
            {
                if (i == nextStart && nextStart + window <= length)
                {
                    open[(oldest + opened++) % open.Length] = sum;
                    nextStart += hop;
                }
                if (i == nextEnd && opened > 0)
                {
                    blocks[count++] = (sum - open[oldest]) / window;
                    oldest = (oldest + 1) % open.Length;
                    opened--;
                    nextEnd += hop;
                }
            }
            if (i == length) break;
            double y = high.Next(shelf.Next(samples[i]));
            sum += y * y;
        }
        squares = sum;
        return count;
    }

    private struct Biquad
    {
        public double B0, B1, B2, A1, A2;
        private double _x1, _x2, _y1, _y2;
        public double Next(double x)
        {
            double y = B0 * x + B1 * _x1 + B2 * _x2 - A1 * _y1 - A2 * _y2;
            _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
            return y;
        }
    }

    // the meters' two stages, worked out for the sample rate from their analogue corners
    private static Biquad Shelf(int rate)
    {
        const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * f0 / rate), vh = Math.Pow(10, gain / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Biquad
        {
            B0 = (vh + vb * k / q + k * k) / a0, B1 = 2 * (k * k - vh) / a0, B2 = (vh - vb * k / q + k * k) / a0,
            A1 = 2 * (k * k - 1) / a0, A2 = (1 - k / q + k * k) / a0,
        };
    }

    private static Biquad HighPass(int rate)
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * f0 / rate);
        double a0 = 1 + k / q + k * k;
        return new Biquad { B0 = 1, B1 = -2, B2 = 1, A1 = 2 * (k * k - 1) / a0, A2 = (1 - k / q + k * k) / a0 };
    }
}
