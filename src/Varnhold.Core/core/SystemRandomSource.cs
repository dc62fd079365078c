namespace Varnhold.Core;

/// <summary>A seedable pseudo-random source over <see cref="System.Random"/>, safe to share between threads.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    // 2^24 steps between 0 and 1 inclusive: every float of that grid can be drawn, both ends included.
    private const int FloatSteps = 1 << 24;

    private readonly object _lock = new();
    private System.Random _random;

    /// <summary>Unseeded: a different sequence every run.</summary>
    public SystemRandomSource() => _random = new System.Random();

    public SystemRandomSource(int seed) => _random = new System.Random(seed);

    public void SetSeed(int seed)
    {
        lock (_lock) _random = new System.Random(seed);
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive >= maxExclusive) return minInclusive;
        lock (_lock) return _random.Next(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (!(minInclusive < maxInclusive)) return minInclusive;
        int step;
        lock (_lock) step = _random.Next(0, FloatSteps + 1);
        float f = minInclusive + (maxInclusive - minInclusive) * (float)(step / (double)FloatSteps);
        return f > maxInclusive ? maxInclusive : f;
    }
}
