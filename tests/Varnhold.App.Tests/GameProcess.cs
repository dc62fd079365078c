using System.Diagnostics;

namespace Varnhold.App.Tests;

/// <summary>Starts the built game as its own process with a private data folder.</summary>
public static class GameProcess
{
    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Varnhold.dll");

    /// <summary>Starts the game and leaves it running; the caller waits for it or ends it.</summary>
    public static Process Start(string dataDir, params string[] args) => Start(dataDir, null, args);

    /// <summary>Starts the game with these variables added to its environment.</summary>
    public static Process Start(string dataDir, IReadOnlyDictionary<string, string> environment, params string[] args) => Start(dataDir, environment, false, args);

    /// <summary>
    /// With <paramref name="asPlayer"/>, the game is bound by the files' permissions as a player's game is: on a
    /// machine where the tests run as root, it runs without root's power to read and write past them.
    /// </summary>
    public static Process Start(string dataDir, IReadOnlyDictionary<string, string> environment, bool asPlayer, params string[] args)
    {
        bool drop = asPlayer && Environment.IsPrivilegedProcess;
        var psi = new ProcessStartInfo(drop ? "setpriv" : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (drop)
        {
            psi.ArgumentList.Add("--bounding-set=-dac_override,-dac_read_search");
            psi.ArgumentList.Add("dotnet");
        }
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["VARNHOLD_DATA_DIR"] = dataDir;
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) psi.Environment[k] = v;
        return Process.Start(psi)!;
    }

    public static (int ExitCode, string Output) Run(string dataDir, TimeSpan timeout, params string[] args) => Run(dataDir, null, timeout, args);

    public static (int ExitCode, string Output) Run(string dataDir, IReadOnlyDictionary<string, string> environment, TimeSpan timeout, params string[] args) =>
        Run(dataDir, environment, timeout, false, args);

    /// <summary>
    /// How far a stated bound is stretched. A bound stops a game that no longer runs; it is no wait, since every step of
    /// a script waits on the game's own clock and fails by itself when its wait runs out. A loaded machine brings the
    /// frames slower than the wall clock, so the bound a test states for a machine at rest is stretched this many
    /// times: a healthy run ends long before, and only a game that hangs waits it out.
    /// </summary>
    public const int LoadAllowance = 4;

    /// <summary>Runs the game to its end, killing it once <paramref name="timeout"/> (stretched by <see cref="LoadAllowance"/>) has passed.</summary>
    public static (int ExitCode, string Output) Run(string dataDir, IReadOnlyDictionary<string, string> environment, TimeSpan timeout, bool asPlayer, params string[] args)
    {
        using var p = Start(dataDir, environment, asPlayer, args);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout * LoadAllowance))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            return (-1, "timed out\n" + stdout.Result + stderr.Result);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Copies the run's files to TestResults/artifacts at the repository root ($VARNHOLD_ARTIFACTS when set).</summary>
    public static void KeepArtefacts(string dir)
    {
        string root = Environment.GetEnvironmentVariable("VARNHOLD_ARTIFACTS");
        if (string.IsNullOrEmpty(root))
        {
            var d = new DirectoryInfo(AppContext.BaseDirectory);
            while (d != null && !File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) d = d.Parent;
            root = Path.Combine(d?.FullName ?? AppContext.BaseDirectory, "TestResults", "artifacts");
        }
        string target = Path.Combine(root, Path.GetFileName(dir));
        Directory.CreateDirectory(target);
        foreach (var f in Directory.GetFiles(dir)) File.Copy(f, Path.Combine(target, Path.GetFileName(f)), true);
        PruneArtefacts(root, Path.GetFileName(dir));
    }

    // Runs of the same kind keep their newest few folders, so that a working copy's artefacts do not pile up run
    // after run (a kind is the folder name without its closing "-" and id).
    private const int KeptRunsOfAKind = 6;

    private static void PruneArtefacts(string root, string name)
    {
        int dash = name.LastIndexOf('-');
        if (dash <= 0) return;
        string kind = name[..(dash + 1)];
        var older = new DirectoryInfo(root).GetDirectories(kind + "*")
            .Where(d => d.Name.LastIndexOf('-') == dash)
            .OrderByDescending(d => d.LastWriteTimeUtc)
            .Skip(KeptRunsOfAKind);
        foreach (var d in older)
        {
            try
            {
                d.Delete(true);
            }
            catch (IOException)
            {
                // another test process may still be writing it; the next run tries again
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
