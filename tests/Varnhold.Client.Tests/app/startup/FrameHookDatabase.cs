namespace Varnhold.Client.Tests.Ui;

/// <summary>A database of its own in a temporary data folder, for tests of what the frame loop drives against the store.</summary>
public abstract class FrameHookDatabase : IDisposable
{
    private readonly string _folder;

    protected FrameHookDatabase(string tag)
    {
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-" + tag + "-" + Guid.NewGuid().ToString("N"));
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
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
