using Varnhold.Tests;

namespace Varnhold.Client.Tests.Ui;

/// <summary>A database of its own in a temporary data folder, for tests of what the frame loop drives against the store.</summary>
public abstract class FrameHookDatabase : IDisposable
{
    private readonly string _folder;

    protected FrameHookDatabase(string tag)
    {
        _folder = TempFolder.NewPath(tag);
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        MainThreadDispatcher.Instance().Drain();
    }

    public void Dispose()
    {
        LocalDB.Close();
        MainThreadDispatcher.Instance().Drain();
        AppPaths.SetDataDirectory(null);
        TempFolder.Delete(_folder);
    }
}
