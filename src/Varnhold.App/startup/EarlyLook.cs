using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.App;

/// <summary>
/// The look at the data folder's database file, begun as the process starts (<see cref="Begin"/>, before the window
/// opens) on a worker thread once the folder is claimed, so that it is done by the time the save list asks for it
/// instead of after the window is up. The start-up services take its report for that same file, once.
/// </summary>
public static class EarlyLook
{
    private static readonly object Gate = new();
    private static (string Path, Task<SaveFileReport> Look)? _begun;

    /// <summary>Claims the data folder and begins the look; does nothing when the folder is another copy's (the save list says so).</summary>
    public static void Begin()
    {
        if (!DataFolderLock.TryAcquire(out _)) return;
        string path = AppPaths.DatabasePath;
        lock (Gate) _begun = (path, Task.Run(() => SaveFileCheck.CheckForPlay(path)));
    }

    /// <summary>The begun look's report when it was of <paramref name="path"/> (waiting for it to end), taken once; else null.</summary>
    public static SaveFileReport Take(string path)
    {
        Task<SaveFileReport> look;
        lock (Gate)
        {
            if (_begun is not { } begun || begun.Path != path) return null;
            look = begun.Look;
            _begun = null;
        }
        return look.GetAwaiter().GetResult();
    }
}
