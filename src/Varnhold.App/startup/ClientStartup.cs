using Varnhold.Client;
using Varnhold.Server;
using Varnhold.Engine;

namespace Varnhold.App;

/// <summary>
/// Joins the client to a running engine: the controllers are registered, the request dispatcher is drained (within a
/// budget, the rest in order the next frame) and
/// the minute timers are driven once per frame, the database's log is written into the file aside in play, requests
/// carry the current save, the start-up scene gets its services and the scenes are registered.
/// </summary>
public static class ClientStartup
{
    /// <summary>How long a frame drains queued requests before it leaves the rest, in order, to the next frame.</summary>
    public static readonly TimeSpan DrainBudget = MainThreadDispatcher.FrameBudget;

    public static void Install(GameEngine engine, string assetsFolder)
    {
        RouteTable.RegisterAll();
        engine.Scenes.SceneLoading += (from, to) => DiagTrace.Add("LoadScene " + from + " -> " + to);
        engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain(DrainBudget));
        InstallMinuteTimers(engine);
        InstallLogCheckpoints(engine);
        NetWorkService.CurrentUId = () => SaveContext.CurrentUId;
        NetWorkService.CurrentSheBeiNo = () => SessionState.Instance.currSheBeiNo;
        NetWorkService.CurrentAccessToken = () => SessionState.Instance.currAccessToken;
        SaveContext.ClearClientData = CunDangManager.Instance.ClearAllData;
        BeginServices.Current ??= new LocalBeginServices(Path.Combine(assetsFolder, AppPaths.DatabaseFileName));
        LocalBeginServices.PrepareSaveHook = uId => MapService.Instance.ZhaiLuTuJian(uId);
        BeginScene.Register(engine);
    }

    /// <summary>How many frames apart play looks at the size of the database's log.</summary>
    public const int LogCheckFrames = 15;

    /// <summary>
    /// In play (past the save list), every <see cref="LogCheckFrames"/> frames: once the database's log has grown to
    /// <paramref name="threshold"/> (<see cref="LocalDB.CheckpointAsideBytes"/>), its pages are written into the file on a worker while the requests
    /// wait a few frames, rather than inside whichever commit passes the database's own limit (a kill report frozen
    /// for 60–90 ms). Only between requests: never while one waits in the queue.
    /// </summary>
    public static void InstallLogCheckpoints(GameEngine engine, long threshold = LocalDB.CheckpointAsideBytes)
    {
        int frames = 0;
        engine.AddFrameHook(() =>
        {
            if (++frames < LogCheckFrames) return;
            frames = 0;
            TellStoreNotice(engine, LocalDB.TakePlayNotice());
            if (!LocalDB.IsInitialized || engine.Scenes.ActiveScene?.Name == BeginScene.Name) return;
            if (MainThreadDispatcher.Instance().Pending == 0) LocalDB.StartCheckpointIfDue(threshold);
        });
    }

    /// <summary>How long the store's notice to the player stays in the toast.</summary>
    public const float StoreNoticeSeconds = 6f;

    /// <summary>
    /// Tells the player what the store has to say outside any request's answer (<see cref="LocalDB.TakePlayNotice"/>: a
    /// write that stands in the log whose copy into the file the full disk refused), in the red toast beside the first
    /// panel shown in the scene on screen. False when there was nothing to tell, or no panel to tell it by (it is logged).
    /// </summary>
    public static bool TellStoreNotice(GameEngine engine, string notice)
    {
        if (string.IsNullOrEmpty(notice)) return false;
        var teller = engine.Scenes.ActiveScene?.RootObjects.Select(o => o.GetComponentInChildren<BaseBehaviour>(false)).FirstOrDefault(b => b != null);
        if (teller == null)
        {
            GameLog.Warning("[LocalDB] 没有可以显示提示的界面：" + notice);
            return false;
        }
        teller.OpenWaringForm(notice, 0, StoreNoticeSeconds);
        return true;
    }

    /// <summary>
    /// Minutes of play: real running time (unscaled, unclamped) drives the service-side minute timers, at most one minute a frame.
    /// Nothing counts until a database is open (before a save is listed there is nothing to count), nor while a worker
    /// has the store to itself or the log is being written into the file aside (the minutes are counted once it is done).
    /// </summary>
    public static TimeTickDriver InstallMinuteTimers(GameEngine engine)
    {
        var driver = new TimeTickDriver();
        engine.AddFrameHook(() =>
        {
            if (LocalDB.IsInitialized && !LocalDB.HeldByWorker && !LocalDB.CheckpointRunning) driver.Tick((float)engine.Time.RealTimeSinceStartup);
        });
        return driver;
    }
}
