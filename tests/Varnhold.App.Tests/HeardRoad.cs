using System.Globalization;

namespace Varnhold.App.Tests;

/// <summary>
/// Roads played for what they sound like: the game on OpenAL's null output, so its own mix runs as on a real device,
/// and the dump's tagged lines ("music", "quietest", "held", "heard") read back.
/// </summary>
public static class HeardRoad
{
    public static readonly Dictionary<string, string> NullOutput = new() { ["ALSOFT_DRIVERS"] = "null" };

    /// <summary>The dump's lines of one tag.</summary>
    public static string[] Lines(string file, string tag) =>
        File.ReadAllLines(file).Where(l => l.StartsWith(tag + "\t", StringComparison.Ordinal)).ToArray();

    public static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Plays the steps to their end, keeps the run's output beside them, and checks the game quit cleanly with its sound device ready.</summary>
    public static void Play(string dir, string data, string name, IEnumerable<string> lines, int seconds)
    {
        string script = Path.Combine(dir, name + ".txt");
        File.WriteAllLines(script, lines.Append("quit"));
        var (code, output) = GameProcess.Run(data, NullOutput, TimeSpan.FromSeconds(seconds), "--script", script);
        File.WriteAllText(Path.Combine(dir, name + "-output.txt"), output);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
        Assert.Contains(Varnhold.Engine.MonoGameAudio.ReadyLine, output);
    }
}
