namespace Varnhold.Server;

/// <summary>
/// A random source that always answers its lower bound: every chance passes. The handbook builds its dungeons
/// with it so that rare groups are always listed and the game's own random stream is left untouched.
/// </summary>
internal sealed class LowestRollSource : IRandomSource
{
    public void SetSeed(int seed) { }

    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive) => minInclusive;
}
