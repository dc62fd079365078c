namespace Varnhold.Server.Tests;

/// <summary>A source of rolls that answers the highest value of every range: a check of less than certain chance fails, a chance event stays away.</summary>
internal sealed class TopOfEveryRange : IRandomSource
{
    public void SetSeed(int seed) { }

    public int Range(int minInclusive, int maxExclusive) => maxExclusive > minInclusive ? maxExclusive - 1 : minInclusive;

    public float Range(float minInclusive, float maxInclusive) => maxInclusive;
}
