using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>
/// A headless engine with the timer, an open database in a private data folder, the test controllers and an
/// empty client cache, entered into a save slot of its own (the road refuses requests for a save without a slot).
/// Requests are answered when <see cref="Drain"/> runs the main-thread queue.
/// </summary>
public sealed class ClientStateFixture : IDisposable
{
    /// <summary>The save slot the fixture's client has entered.</summary>
    public const long SaveId = 1;

    public HeadlessHost Host { get; } = new(0.1f);
    public string DataDir { get; } = TempFolder.NewPath("client");
    public List<string> Log { get; } = new();

    public ClientStateFixture()
    {
        // requests a headless scene test left queued are answered (and refused) before this database opens
        MainThreadDispatcher.Instance().Drain();
        Directory.CreateDirectory(DataDir);
        AppPaths.SetDataDirectory(DataDir);
        KeyValueStore.Reload();
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        LocalDB.Insert(new User_Login { Id = SaveId, UTime_create = GameClock.Now });
        LocalServer.Register<UserController>();
        LocalServer.Register<GoodsController>();
        UserController.Reset();
        GoodsController.Reset();
        BeginScene.EnsureManagers();
        Host.Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        GameLog.LineLogged += OnLine;
        CunDangManager.Instance.EnterSave(SaveId);
        SessionState.isTarnModel = false;
        UserManager._cacheSheBeiNo = "";
    }

    private void OnLine(string line, string trace, LogLevel level) => Log.Add(line);

    public static CunDangManager Cache => CunDangManager.Instance;

    public void Drain() => MainThreadDispatcher.Instance().Drain();

    public void Dispose()
    {
        GameLog.LineLogged -= OnLine;
        CunDangManager.Instance.EnterSave(0);
        LocalDB.Close();
        AppPaths.SetDataDirectory(null);
        KeyValueStore.Reload();
        TempFolder.Delete(DataDir);
    }
}
