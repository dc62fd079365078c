namespace Varnhold.Tests;

/// <summary>
/// A folder a test (or a fixture) makes for itself in the system's temporary folder, named "varnhold-KIND-ID", and
/// deletes with all it holds once it is done, whether the test passed or failed. Linked into every test project that
/// makes one.
/// </summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>How often a delete is tried, and the pause between tries: a folder held for a moment is soon free.</summary>
    private const int Tries = 20;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>Makes a fresh, empty folder named after <paramref name="kind"/>.</summary>
    public TempFolder(string kind)
    {
        Dir = NewPath(kind);
        Directory.CreateDirectory(Dir);
    }

    /// <summary>The folder's full path.</summary>
    public string Dir { get; }

    /// <summary>A fresh path for a folder of <paramref name="kind"/>, not made yet.</summary>
    public static string NewPath(string kind) => Path.Combine(Path.GetTempPath(), "varnhold-" + kind + "-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Delete(Dir);

    /// <summary>
    /// Deletes the folder and everything in it; answers whether it is gone. A folder still held for a moment (a game
    /// that has just exited, a database file just closed, a file still being written) is tried again for a short
    /// while; one that will not go is left where it is, for a failed delete must neither fail a test nor hide the
    /// test's own failure.
    /// </summary>
    public static bool Delete(string dir)
    {
        for (int tried = 1; ; tried++)
        {
            try
            {
                if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (tried == Tries) return false;
                Thread.Sleep(Pause);
            }
        }
    }

    /// <summary>Deletes <paramref name="dir"/> (as <see cref="Delete"/> does) when this process ends: for a folder the whole test run shares.</summary>
    public static void DeleteAtExit(string dir) => AppDomain.CurrentDomain.ProcessExit += (_, _) => Delete(dir);
}
