using System.Globalization;

namespace Varnhold.Core;

/// <summary>
/// A random source for tests: hands out the queued values in order, checking that each one lies in the range
/// asked for. When the queue is empty it asks <see cref="Fallback"/>, or fails when there is none, so a test sees
/// every roll it did not expect.
/// </summary>
public sealed class ScriptedRandomSource : IRandomSource
{
    private readonly Queue<double> _values = new();
    private readonly object _lock = new();

    public ScriptedRandomSource(params double[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
    }

    /// <summary>Answers once the queue is empty; null makes an unexpected roll fail.</summary>
    public IRandomSource Fallback { get; set; }

    /// <summary>Number of rolls answered so far (queued and fallback).</summary>
    public int Consumed { get; private set; }

    public int Remaining
    {
        get { lock (_lock) return _values.Count; }
    }

    public ScriptedRandomSource Enqueue(params double[] values)
    {
        lock (_lock)
            foreach (var v in values) _values.Enqueue(v);
        return this;
    }

    public void SetSeed(int seed) => Fallback?.SetSeed(seed);

    public int Range(int minInclusive, int maxExclusive)
    {
        lock (_lock)
        {
            Consumed++;
            if (_values.Count == 0) return Fallback?.Range(minInclusive, maxExclusive) ?? throw Exhausted();
            double v = _values.Dequeue();
            int upper = maxExclusive > minInclusive ? maxExclusive - 1 : minInclusive;
            if (v != Math.Floor(v) || v < minInclusive || v > upper)
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "预设随机数 {0} 不在 [{1}, {2}] 内", v, minInclusive, upper));
            return (int)v;
        }
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        lock (_lock)
        {
            Consumed++;
            if (_values.Count == 0) return Fallback?.Range(minInclusive, maxInclusive) ?? throw Exhausted();
            float v = (float)_values.Dequeue();
            if (v < minInclusive || v > maxInclusive)
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "预设随机数 {0} 不在 [{1}, {2}] 内", v, minInclusive, maxInclusive));
            return v;
        }
    }

    private static InvalidOperationException Exhausted() => new("预设随机数已用完");
}
