using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime;
using LiteDB;
using Varnhold.Client.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The first kill report of a process after the start-up warm-ups, as the game meets it ("first-kill FOLDER [kills]
/// [settle] [cold] [unrehearsed] [minute]", on a copy of a road save's data folder; run from the ReadyToRun publish, as the game runs): the store
/// opened, the warm-ups the save list runs (the record formats, the record copies, the database engine's code and the
/// value collections and a camp's kill reports rehearsed on a save of their own in memory, on a worker closed to the
/// store, the warm-up fight), the save entered with the reads entering makes ahead for the first kill report ("cold"
/// skips them and the rehearsal, "unrehearsed" the rehearsal alone), then the kill report of
/// <see cref="FightRouteProbe"/> sent several times, each clearing its camp and counting for a held quest, and with
/// "settle" each followed by the level-clear settlement. For each route: its time, the methods compiled on this thread,
/// the collections that fell, what the thread allocated, and the database expressions compiled for the first time (the
/// engine keeps one compiled function per expression text). <c>VARNHOLD_BENCH_JIT=1</c> lists each route's compiled
/// methods. With "minute" the minute timers' work follows, three times, each of its three parts timed alone.
/// </summary>
public static class FirstKillProbe
{
    public static int Run(string source, int kills, bool settle = false, bool cold = false, bool minute = false, bool unrehearsed = false)
    {
        string folder = RoadSaveCopy.Open(source, "firstkill");
        try
        {
            WarmUp(rehearse: !cold && !unrehearsed);
            long save = LocalDB.Select<User_Login>().ToList().First().Id;
            User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(save, true);
            LocalDB.RunInScope(() => LocalServer.Route("User/ReadChuShiData", new HttpModel { UId = save }));
            // the reads entering makes ahead for the first kill report, unless "cold" asks for the report without them
            if (!cold) LocalDB.RunInScope(() => DataGroupService.Instance.ReadyKillReport(save));
            var party = LocalDB.SelectOfSave<Hero.Hero_save>(save).Where(h => h.HType == "随从").Take(5).ToList();
            bool listJit = Environment.GetEnvironmentVariable("VARNHOLD_BENCH_JIT") == "1";
            for (int i = 0; i < kills; i++)
            {
                var m = FightRouteProbe.KillReport(save, party);
                // a held quest counts the fallen, as the road's camps count for its quests, and the fallen is the camp's
                // last: the kill clears the camp, which opens its next difficulty
                var state = User_LoginStateManager.Instance.GetByUId(save);
                state.currWorkJiShaNeedList = new List<Work.JiShaForFire> { new() { WId = 1, GuaiWuName = "小鹿" } };
                state.currGuanQiaHeroList.RemoveRange(1, state.currGuanQiaHeroList.Count - 1);
                state.bol_tongGuanPanDing_done = false;
                state.jujidian_mubiao = new Map.QuYuMuBiao { Id = MyTool.CreateNewId(), UId = save, MType = MapService.MuBiao_JuJiDian, MName = "林间营地", MNanDu = 1 };
                Timed("kill", i, listJit, () => LocalServer.Route("User/ChuLiSiWangDiaoLuo", m));
                if (!settle) continue;
                var settlement = new HttpModel { UId = save, DataList1 = { "[]", "" } };
                Timed("settlement", i, listJit, () => LocalServer.Route("User/DoTongGuanJieSuan", settlement));
            }
            // with "minute", the minute timers' work as play's first minute meets it, then twice more: the timers, the
            // treasure finders and the expired listings
            for (int i = 0; minute && i < 3; i++)
            {
                Timed("minute-timers", i, listJit, () => { Time_BiaoJiService.Instance.TickMinutes(); return ResultJson.Success(""); });
                Timed("minute-finders", i, listJit, () => { DiJingXunBaoQiService.Instance.TickMinutes(); return ResultJson.Success(""); });
                Timed("minute-auction", i, listJit, () => { PaiMaiModelService.Instance.ClearAllExpireAuction(); return ResultJson.Success(""); });
            }
            return 0;
        }
        finally
        {
            RoadSaveCopy.Close(folder);
        }
    }

    // one route timed as the game's thread meets it: its time, the methods compiled here, the collections, what this
    // thread allocated and the database expressions compiled for the first time
    private static void Timed(string what, int i, bool listJit, Func<ResultJson> route)
    {
        var known = CompiledExpressions();
        using var watch = listJit ? new JitWatch() : null;
        watch?.Start();
        int[] gc = { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long methods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var pause = GC.GetTotalPauseDuration();
        long t = Stopwatch.GetTimestamp();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = route());
        double ms = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        methods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - methods;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (r == null || !r.IsSuccess) throw new InvalidOperationException(what + "：" + r?.Message);
        var fresh = CompiledExpressions().Except(known).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what} {i + 1}: {ms:F2} ms, {methods} methods compiled here, gc {GC.CollectionCount(0) - gc[0]}/{GC.CollectionCount(1) - gc[1]}/{GC.CollectionCount(2) - gc[2]} pause {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:F1} ms, {bytes / 1024} KiB allocated, {fresh.Count} expressions compiled"));
        foreach (var e in fresh) Console.WriteLine("  expression " + e);
        if (watch != null)
            foreach (var name in watch.Stop(LinuxThreadId())) Console.WriteLine("  jit " + name);
    }

    // what the save list readies before a save is entered (see the game's start-up warm-up)
    private static void WarmUp(bool rehearse)
    {
        var names = LocalDB.Execute(c => c.GetCollectionNames().ToHashSet(StringComparer.Ordinal));
        var store = new SerializerWarmUp(json: false, bson: true, first: names);
        var routes = Task.Run(() =>
        {
            new SerializerWarmUp(json: true, bson: false).RunAll();
            DataGroupService.Instance.ReadyStartUpCatalogues();
            CopyWarmUp.RunAll();
        });
        var engine = Task.Run(() =>
        {
            using var closed = LocalDB.CloseToThisThread();
            StoreCodeWarmUp.Run();
            KillReportWarmUp.Run();
            MinuteTickWarmUp.Run();
            ValueShapesWarmUp.Run();
            if (rehearse) KillReportRehearsal.Run();
        });
        var fight = BattleWarmUp.Start(CancellationToken.None, keepApart: LocalDB.CloseToThisThread);
        while (!store.Done) store.Step(TimeSpan.FromMilliseconds(4));
        Task.WaitAll(routes, engine, fight);
    }

    // the texts of the expressions the database engine has compiled so far in this process
    private static HashSet<string> CompiledExpressions()
    {
        var all = new HashSet<string>(StringComparer.Ordinal);
        foreach (string field in new[] { "_cacheScalar", "_cacheEnumerable" })
            if (typeof(BsonExpression).GetField(field, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) is System.Collections.IDictionary d)
                foreach (var k in d.Keys) all.Add((string)k);
        return all;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int LinuxThreadId();
}
