using Varnhold.Core.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>Each test gets a fresh data folder and database file, an empty queue and a client with no save entered.</summary>
public abstract class StoreTestBase : IDisposable
{
    protected readonly string Folder;
    protected readonly string DbFile;

    protected StoreTestBase()
    {
        Folder = Path.Combine(Path.GetTempPath(), "varnhold-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        AppPaths.SetDataDirectory(Folder);
        DbFile = Path.Combine(Folder, AppPaths.DatabaseFileName);
        LocalDB.Init(DbFile);
        MainThreadDispatcher.Instance().Clear();
        ResetClient();
    }

    public virtual void Dispose()
    {
        LocalDB.Close();
        MainThreadDispatcher.Instance().Clear();
        ResetClient();
        AppPaths.SetDataDirectory(null);
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }

    private static void ResetClient()
    {
        NetWorkService.CurrentUId = () => 0;
        NetWorkService.CurrentSheBeiNo = () => null;
        NetWorkService.CurrentAccessToken = () => null;
    }

    /// <summary>Collects the log lines written while the test runs.</summary>
    protected static List<string> CaptureLog(Action action)
    {
        var lines = new List<string>();
        void Handler(string line, string trace, LogLevel level) => lines.Add(line);
        GameLog.LineLogged += Handler;
        try
        {
            action();
        }
        finally
        {
            GameLog.LineLogged -= Handler;
        }
        return lines;
    }
}
