using System.Diagnostics;

namespace Varnhold.Bench;

/// <summary>Runs a mode of this bench in a fresh process with the game's launch settings, its output passed on.</summary>
public static class BenchChild
{
    public static int Run(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var psi = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") psi.ArgumentList.Add(typeof(BenchChild).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // as the game's runtime settings and run.sh have them
        psi.Environment["DOTNET_TieredPGO"] = "0";
        psi.Environment["DOTNET_TC_CallCountingDelayMs"] = "0";
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        Console.Write(p.StandardOutput.ReadToEnd());
        p.WaitForExit();
        return p.ExitCode;
    }
}
