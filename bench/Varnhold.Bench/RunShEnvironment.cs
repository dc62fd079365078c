using System.Diagnostics;

namespace Varnhold.Bench;

/// <summary>The runtime's settings run.sh exports before it starts the game, for the benches that start the game as it does.</summary>
public static class RunShEnvironment
{
    /// <summary>Hot code compiled for speed as soon as it is found hot; the young generation collected every 4 MiB.</summary>
    public static readonly IReadOnlyList<(string Name, string Value)> Variables =
    [
        ("DOTNET_TC_CallCountingDelayMs", "0"),
        ("DOTNET_GCgen0size", "0x400000"),
    ];

    /// <summary>Sets run.sh's variables on the game's start, then each of <paramref name="own"/> (an empty value
    /// takes the variable away, as an older run.sh that did not export it starts its game).</summary>
    public static void Apply(ProcessStartInfo psi, IEnumerable<(string Name, string Value)> own = null)
    {
        foreach (var (name, value) in Variables) psi.Environment[name] = value;
        foreach (var (name, value) in own ?? [])
            if (value.Length == 0) psi.Environment.Remove(name);
            else psi.Environment[name] = value;
    }
}
