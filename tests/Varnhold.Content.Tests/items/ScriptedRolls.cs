namespace Varnhold.Content.Tests.Items;

/// <summary>Installs a scripted random source for one test and puts a fresh unseeded one back afterwards.</summary>
internal sealed class ScriptedRolls : IDisposable
{
    public ScriptedRandomSource Source { get; }

    public ScriptedRolls(params double[] values)
    {
        Source = new ScriptedRandomSource(values);
        MyTool.Random = Source;
    }

    /// <summary>A script that answers from a seeded source once its queued values run out.</summary>
    public static ScriptedRolls Seeded(int seed, params double[] values)
    {
        var rolls = new ScriptedRolls(values);
        rolls.Source.Fallback = new SystemRandomSource(seed);
        return rolls;
    }

    public void Dispose() => MyTool.Random = null;
}
