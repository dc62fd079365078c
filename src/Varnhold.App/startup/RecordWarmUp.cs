using System.Runtime.CompilerServices;
using Varnhold.Client;
using Varnhold.Client.Modifiers;
using Varnhold.Client.Battle;
using Varnhold.Core;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.App;

/// <summary>
/// Readies the record serializers and the start-up bundle's catalogues while the save list waits for the player, so
/// that entering a save does not pay for them: the route format and the catalogues on a worker thread from the save
/// list's first showing on (both are built to be shared between threads), the store's format (whose mapper only the thread using the
/// store may touch) a few milliseconds of each frame the save list shows while the store is the main thread's, the
/// records of the collections the file holds first, and what is left once a save is entered in play's frames that no
/// request waits in; on the same worker, the client cache's table of slots, the records' copy functions
/// (<see cref="CopyWarmUp"/>) and the book of compiled skill modifiers; beside it, on workers of their own, the database
/// engine's code for writing (<see cref="StoreCodeWarmUp"/>, on a database of its own in memory), the kill report's
/// queries and drop rolls (<see cref="KillReportWarmUp"/>, likewise), with the collections
/// over value types the first routes of play use (<see cref="ValueShapesWarmUp"/>) and a camp's kill reports rehearsed
/// through the router on a save of their own (<see cref="KillReportRehearsal"/>, on a scratch database), and a warm-up fight
/// (<see cref="BattleWarmUp"/>: the battle code the first fight would otherwise compile in its frames), stopped as soon
/// as a save is being entered or the save list is left. What could not be readied is logged from the main thread once
/// all are done.
/// </summary>
internal static class RecordWarmUp
{
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(4);

    // A frame whose own work took longer than this (a route answered, a panel built) is left alone: one record can
    // take far more than the slice, and on top of such a frame it made the frame late. A fight's frames stay under
    // it: the first kill report needs the records readied by then.
    private const double LightFrameMs = 12;

    // The frames after a scene became the active one (its loading, its components' first start, the answers it asks
    // for at once) are left alone too: a record readied on top of the main scene's loading made entering's longest frame.
    private const int FramesAfterSceneChange = 10;

    // False from the click that enters a save until the main scene has had its first second and a half (its first
    // answers taken in, the welcome tip drawn): the readying of the store's code on its worker waits meanwhile, between
    // its steps, so that its compiling and the collections its allocations bring do not fall in entering's frames
    private const int WorkerFramesAfterSceneChange = 45;
    private static volatile bool _quietForWorkers = true;

    // the longest a step of that readying waits for entering to be done
    private static readonly TimeSpan QuietWaitLimit = TimeSpan.FromSeconds(30);

    public static void Install(WindowHost host)
    {
        SerializerWarmUp store = null;
        Task<SerializerWarmUp> routes = null;
        List<(Type Record, Exception Error)> copies = null;
        Task<BattleWarmUp.Outcome> fight = null;
        Task engineCode = null;
        var leaving = new CancellationTokenSource();
        int openFrames = 0, sinceSceneChange = 0;
        Scene lastScene = null;
        bool firstAfterBegin = false; // the scene that followed the save list: the one a save was entered into
        void OnFrame(WindowHost h)
        {
            var scene = h.Engine.Scenes.ActiveScene;
            if (!ReferenceEquals(scene, lastScene))
            {
                firstAfterBegin = lastScene?.Name == BeginScene.Name;
                (lastScene, sinceSceneChange) = (scene, 0);
            }
            else if (sinceSceneChange < WorkerFramesAfterSceneChange) sinceSceneChange++;
            if (store == null)
            {
                // the store opens and the save list is built in one frame: start once that frame has been shown,
                // so that the list comes up as soon as it would without this; the start-up backup may hold the store a while
                if (!LocalDB.IsInitialized || LocalDB.HeldByWorker || ++openFrames < 2) return;
                store = new SerializerWarmUp(json: false, bson: true, first: StoredCollections(), codeAside: true);
                // first, the tables the click on 进 入 reads at their first use: the client cache's slots (read by
                // reflection), the main scene's menus and lists; all plain data, built to be shared between threads
                Task.Run(ReadyEnteringTables);
                routes = Task.Run(() =>
                {
                    var warmUp = new SerializerWarmUp(json: true, bson: false);
                    warmUp.RunAll();
                    DataGroupService.Instance.ReadyStartUpCatalogues();
                    MapManager.ReadyLayoutFormat();
                    copies = CopyWarmUp.RunAll();
                    _ = SkillModifierBook.Instance; // its modifiers compiled off the main thread
                    return warmUp;
                });
                // beside it, each on a worker of its own: the fight, and the database engine's code with the collections
                engineCode = Task.Run(ReadyStoreCode);
                fight = BattleWarmUp.Start(leaving.Token, keepApart: LocalDB.CloseToThisThread);
            }
            // a save entered (or being entered) or the list left stops the fight at its next frame
            bool onList = h.Engine.Scenes.ActiveScene?.Name == BeginScene.Name && SaveContext.CurrentUId == 0;
            if (!onList && !leaving.IsCancellationRequested) leaving.Cancel();
            // a player who enters at once leaves records unreadied: play goes on with them in frames no request waits in,
            // rather than leave each to the frame that first stores it (play's first minute, inside a fight, met some)
            // the frames of entering a save (the click, reading its bundle, taking it in and loading the main scene) are
            // the heaviest of all: the warm-up waits for play
            bool onBegin = h.Engine.Scenes.ActiveScene?.Name == BeginScene.Name;
            _quietForWorkers = onList || !onBegin && sinceSceneChange >= WorkerFramesAfterSceneChange;
            // the scene a save was just entered into takes its first answers and draws the welcome tip in its first
            // second and a half: a record readied there on top of a collection made a frame of 50 ms
            int quietFrames = firstAfterBegin ? WorkerFramesAfterSceneChange : FramesAfterSceneChange;
            if (!store.Done && !LocalDB.HeldByWorker && h.LastTickMs <= LightFrameMs && (onList || sinceSceneChange >= quietFrames)
                && (onList || !onBegin && MainThreadDispatcher.Instance().Pending == 0)) store.Step(Slice);
            if (!store.Done || !routes.IsCompleted || !fight.IsCompleted || !engineCode.IsCompleted) return;
            h.FrameEnded -= OnFrame;
            if (fight.IsFaulted) GameLog.Exception("[RecordWarmUp] 预热战斗失败：" + fight.Exception?.GetBaseException().Message, fight.Exception);
            else GameLog.Info("[RecordWarmUp] 预热战斗 " + fight.Result.Frames + " 帧，胜方 " + fight.Result.Winner + (fight.Result.Stopped ? "（中止）" : ""));
            leaving.Dispose();
            if (routes.IsFaulted) GameLog.Exception("[RecordWarmUp] 预热失败：" + routes.Exception?.GetBaseException().Message, routes.Exception);
            else
                foreach (var (record, error) in store.Skipped.Concat(routes.Result.Skipped).Concat(copies ?? new()))
                    GameLog.Exception("[RecordWarmUp] 未能预热 " + record.Name + "：" + error.Message, error);
        }
        host.FrameEnded += OnFrame;
    }

    private static void ReadyEnteringTables()
    {
        try
        {
            foreach (var t in new[] { typeof(CacheSections), typeof(MainMenuRows), typeof(Panel_main) })
                RuntimeHelpers.RunClassConstructor(t.TypeHandle);
        }
        catch (Exception e)
        {
            GameLog.Exception("[RecordWarmUp] 进入存档用的表预热失败：" + e.Message, e);
        }
    }

    // the routes of play's first openings (the welcome tip's, the map panel's, the dungeon's information) on a save
    // of their own (on a scratch database in memory), the database engine's code for the first writes of play (on a
    // database of its own in memory), the kill report's queries and drop rolls (on another such database), the
    // collections over value types that the first kill report, settlement and area refresh use, a camp's kill reports
    // rehearsed on another save of their own, the auction's search on a market of its own and the map detail with the
    // map panel's tables on records of their own; each on its own, so that one failing leaves the others readied
    private static void ReadyStoreCode()
    {
        using var closed = LocalDB.CloseToThisThread();
        // the first openings go first and never wait: the welcome tip asks for their routes in the main scene's first
        // frames, where a save entered soon after the list came up (a second and a half) otherwise compiled them on
        // the main thread, 25-34 ms in one frame; the rest waits for entering to be done
        bool first = true;
        foreach (var step in new Action[] { () => FirstOpeningsRehearsal.Run(), StoreCodeWarmUp.Run, KillReportWarmUp.Run, MinuteTickWarmUp.Run, ValueShapesWarmUp.Run, () => KillReportRehearsal.Run(), PaiMaiModelService.ReadySearch, MapService.ReadyDetail, Panel_Map_quyu.ReadyTables })
        {
            if (!first) WaitWhileEntering();
            first = false;
            try { step(); }
            catch (Exception e) { GameLog.Exception("[RecordWarmUp] 数据库代码预热失败：" + e.Message, e); }
        }
    }

    // a player who enters a save before the readying is done: its next step waits for the main scene's first frames
    // (at most QuietWaitLimit), where it met the heaviest frames of all with its own compiling and collecting
    private static void WaitWhileEntering()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!_quietForWorkers && waited.Elapsed < QuietWaitLimit) Thread.Sleep(15);
    }

    private static HashSet<string> StoredCollections()
    {
        if (!LocalDB.IsInitialized) return new HashSet<string>();
        try
        {
            return LocalDB.Execute(c => c.GetCollectionNames().ToHashSet(StringComparer.Ordinal));
        }
        catch (Exception e)
        {
            GameLog.Exception("[RecordWarmUp] 读取集合名失败：" + e.Message, e);
            return new HashSet<string>();
        }
    }
}
