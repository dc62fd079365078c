namespace Varnhold.Core;

/// <summary>
/// The game's source of random numbers. There is one, behind <see cref="MyTool.Random"/>; every roll of the
/// game draws from it, so a test can seed it or replace it with a <see cref="ScriptedRandomSource"/>.
/// </summary>
public interface IRandomSource
{
    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    void SetSeed(int seed);

    /// <summary>Uniform integer with <paramref name="minInclusive"/> ≤ n &lt; <paramref name="maxExclusive"/> (min &lt; max).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>Uniform float between both bounds, both included (min ≤ max).</summary>
    float Range(float minInclusive, float maxInclusive);
}
