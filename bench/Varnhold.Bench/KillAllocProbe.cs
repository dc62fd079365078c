/*
 * Measures the memory one kill report allocates, first as a whole and then for single steps of it.
 * Run opens a copy of the save folder, sends one report unmeasured, then sends the measured ones
 * while an event listener gathers allocation samples by type. Sampling is stopped before anything
 * is printed, and only then does Parts time the separate steps, so neither shows up in the type
 * table. Reports and steps all write to the same copied save, so later calls meet what earlier
 * ones stored.
 */
using System.Diagnostics.Tracing;
using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// What a kill report allocates, by type ("kill-alloc FOLDER [calls]", the folder made by "road-save FOLDER SCALE"):
/// the runtime's allocation samples (one about every 100 KiB) taken over the calls after the first, as
/// <see cref="FightRouteProbe"/> sends them, counted by the type whose allocation crossed the sample's mark, each
/// with the KiB it stands for; and the collections that fell meanwhile.
/// </summary>
public static class KillAllocProbe
{
    /// <summary>
    /// Each figure is divided by calls, so it must be at least 1.
    /// </summary>
    public static int Run(string source, int calls)
    {
        string folder = RoadSaveCopy.Open(source, "kill-alloc");
        try
        {
            // The first login row decides which save is used, and its Id serves as the save id
            // everywhere below. A folder without logins ends here with an exception.
            long save = LocalDB.Select<User_Login>().ToList().First().Id;
            User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(save, true);
            // Takes at most five followers; a save with fewer gives a smaller party.
            var party = LocalDB.SelectOfSave<Hero.Hero_save>(save).Where(h => h.HType == "随从").Take(5).ToList();
            Send(FightRouteProbe.KillReport(save, party));
            using var samples = new AllocationSamples();
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            // This counter covers the calling thread only, while the listener hears samples from
            // the whole process, so the table by type need not add up to this total.
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < calls; i++) Send(FightRouteProbe.KillReport(save, party));
            double total = (GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0;
            var byType = samples.Take();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{calls} kill reports (with the fight set up before each): {total / calls:F0} KiB a call; collections gen0/1/2 {GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2}"));
            foreach (var (type, kib) in byType.OrderByDescending(kv => kv.Value).Take(25))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {kib / calls,8:F1} KiB a call  {type}"));
            Parts(save, party, calls);
            return 0;
        }
        finally
        {
            RoadSaveCopy.Close(folder);
        }
    }

    // the report's own writes one by one, each as the report makes it, inside a transaction of its own
    private static void Parts(long save, List<Hero.Hero_save> party, int calls)
    {
        var beast = new GuanQia.HeroFenBuModel { HName_Base = "鹿", HName = "小鹿", HLevel = 10, HPinZhi = 1, HGuaiWuType = 1, HCount = 1 };
        var parts = new (string Name, Action Run)[]
        {
            ("experience of five", () => Hero_saveService.Instance.AddHeroJingYan_more(save, party.ToDictionary(h => h.Id, _ => 10))),
            ("drops to the bag", () =>
            {
                // A roll may give null, which becomes an empty list. The filter takes the list by
                // reference and may replace it, so the count is checked afterwards, and a run with
                // nothing left skips the bag.
                var drops = HeroService.Instance.CreateGoodsListByDiaoLuo(beast, 1, 0, 0, 0) ?? new List<Goods>();
                Varnhold.Server.GoodsService.Instance.ChuLiGoodsListGuoLv(save, ref drops);
                if (drops.Count > 0) Varnhold.Server.GoodsService.Instance.AddGoodsList(save, 0, drops, true, true);
            }),
            ("a captive", () =>
            {
                // The captive gets new ids on each run, unlike the beast above, which is shared by
                // all the drop rolls.
                var c = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(new GuanQia.HeroFenBuModel { HId = MyTool.CreateNewId(), HName_Base = "鹿", HName = "小鹿", HLevel = 10, HPinZhi = 1, HGuaiWuType = 1, HCount = 1 }, null);
                c.Id = MyTool.CreateNewId();
                c.UId = save;
                c.HType = "俘虏";
                Hero_saveService.Instance.AddFuLuList(save, new List<Hero.Hero_save> { c });
            }),
            ("legion bonus", () => JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(save, DataGroupService.KeJi_YuYan)),
        };
        foreach (var (name, run) in parts)
        {
            // One unmeasured run of each step first, so its first-time costs stay out of the
            // average. The measured runs include the scope and the transaction around the step.
            LocalDB.RunInScope(() => LocalDB.RunInTransaction(run));
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            var t = System.Diagnostics.Stopwatch.GetTimestamp();
            for (int i = 0; i < calls; i++) LocalDB.RunInScope(() => LocalDB.RunInTransaction(run));
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(t).TotalMilliseconds / calls;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name}: {(GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0 / calls:F0} KiB, {ms:F2} ms a call"));
        }
    }

    private static void Send(HttpModel m)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/ChuLiSiWangDiaoLuo", m));
        // A refused report would do less work and look cheap, so it ends the probe instead of
        // being averaged in.
        if (r == null || !r.IsSuccess) throw new InvalidOperationException("击杀上报：" + r?.Message);
    }

    // the runtime's allocation ticks, summed by type name
    private sealed class AllocationSamples : EventListener
    {
        private readonly Dictionary<string, double> kib = new(StringComparer.Ordinal);
        private bool on;

        /// <summary>
        /// The base constructor already enables the runtime's events, before this body runs.
        /// Samples arriving in between find the flag still false and are dropped.
        /// </summary>
        public AllocationSamples() => on = true;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            // Matching by prefix accepts the event under any version suffix.
            if (!on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null) return;
            // Fields are found by name, not by position. A missing type name is counted under "?",
            // and a missing size as 100 KiB, about the sampling interval; a size of 106496 bytes
            // becomes 104 KiB.
            int typeAt = e.PayloadNames.IndexOf("TypeName");
            int sizeAt = e.PayloadNames.IndexOf("AllocationAmount64");
            string type = typeAt >= 0 ? e.Payload[typeAt] as string ?? "?" : "?";
            double size = sizeAt >= 0 ? Convert.ToDouble(e.Payload[sizeAt], CultureInfo.InvariantCulture) / 1024.0 : 100;
            // Events can arrive on other threads, so adding here and copying in Take use the same
            // lock.
            lock (kib) kib[type] = kib.GetValueOrDefault(type) + size;
        }

        public Dictionary<string, double> Take()
        {
            on = false;
            // Hands out a copy, so a sample that passed the flag check just before it was cleared
            // cannot change the result while it is read.
            lock (kib) return new Dictionary<string, double>(kib);
        }
    }
}
