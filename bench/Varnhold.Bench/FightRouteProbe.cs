using System.Diagnostics;
using System.Globalization;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The two routes a camp fight sends that the window road found slow on a long save, timed alone on a copy of a
/// road save's data folder ("fight-probe FOLDER [calls] [kill|settle]", the folder made by "road-save FOLDER SCALE"):
/// the kill report ("User/ChuLiSiWangDiaoLuo") of a camp deer with five of the save's followers sharing the
/// experience (a captive may be taken, as the game's own camp fights take them), or the level-clear settlement
/// ("User/DoTongGuanJieSuan") with its answer bundle. Each call is timed alone; prints the first call, then the
/// middle, the fastest and the slowest of the rest. The settlement is timed as the game meets it: the save entered
/// first (its start-up bundle), and before each settlement, untimed, the fight's kill report, which shares its
/// experience among the party and may take a captive, and one item used from a bag stack. The first settlement's
/// answer is told member by member. The
/// client's side is timed too: the answer parsed and merged into the client's cache, beside the same answer with the
/// two hero lists and the bag whole, as the settlement answered before it sent patches; after each patch the cached
/// lists and bag are checked against the whole reads.
/// </summary>
public static class FightRouteProbe
{
    private static long LogLength(string folder) =>
        Directory.GetFiles(folder, "*-log.db").Sum(f => new FileInfo(f).Length);

    public static int Run(string source, int calls, string which)
    {
        string folder = RoadSaveCopy.Open(source, "fight");
        try
        {
            long save = LocalDB.Select<User_Login>().ToList().First().Id;
            User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(save, true);
            var party = LocalDB.SelectOfSave<Hero.Hero_save>(save).Where(h => h.HType == "随从").Take(5).ToList();
            bool reload = which == "reload";
            bool settle = which == "settle" || reload;
            string route = reload ? "Map/GetDataMainLoad" : settle ? "User/DoTongGuanJieSuan" : "User/ChuLiSiWangDiaoLuo";
            double clock = 1000;
            if (settle) DataGroupManager.Instance.JieXiDataGroup(MyTool.FromJSON<DataGroup>(Send("User/ReadChuShiData", new HttpModel { UId = save })));
            var times = new List<double>();
            var allocated = new List<double>();
            var sizes = new List<double>();
            var patched = new List<double>();
            var whole = new List<double>();
            int mismatches = 0;
            for (int i = 0; i < calls; i++)
            {
                // a fight in the save's state each time: the settlement settles it
                var m = KillReport(save, party);
                if (settle)
                {
                    Send("User/ChuLiSiWangDiaoLuo", m);
                    UseOne(save);
                    m = new HttpModel { UId = save, DataList1 = { "[]", "" } };
                }
                if (reload)
                {
                    // the settlement, then the area's refresh that follows it, its half-second throttle stepped past
                    DataGroupManager.Instance.JieXiDataGroup(MyTool.FromJSON<DataGroup>(Send("User/DoTongGuanJieSuan", m)));
                    GameClock.SetMonotonicSeconds(clock += 1);
                    m = new HttpModel { UId = save, DataList1 = { ScaledSave.Region, "0", "0", "0" } };
                }
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                long t = Stopwatch.GetTimestamp();
                ResultJson r = null;
                LocalDB.RunInScope(() => r = LocalServer.Route(route, m));
                times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
                if (Environment.GetEnvironmentVariable("VARNHOLD_BENCH_EACH") == "1")
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  call {i}: {times[^1]:F2} ms, log {LogLength(folder) / 1024} KiB"));
                allocated.Add((GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0);
                sizes.Add(r?.Data?.Length ?? 0);
                if (r == null || !r.IsSuccess) throw new InvalidOperationException(route + "：" + r?.Message);
                if (i == 0)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{route}: first call {times[0]:F2} ms, {allocated[0]:F0} KiB allocated, answer {r.Data?.Length ?? 0} chars"));
                    if (settle) PrintMembers(r.Data);
                }
                if (reload)
                {
                    long a = Stopwatch.GetTimestamp();
                    MyTool.FromJSON<DataGroup.Data_MainLoad>(r.Data);
                    patched.Add(Stopwatch.GetElapsedTime(a).TotalMilliseconds);
                    continue;
                }
                if (settle && !Apply(save, r.Data, patched, whole)) mismatches++;
            }
            if (reload)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"client, answer parsed: median {Median(patched):F2} ms, slowest {patched.Max():F2} ms"));
            else if (settle)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"client, answer parsed and merged: median {Median(patched):F2} ms, slowest {patched.Max():F2} ms; with the hero lists and the bag whole: median {Median(whole):F2} ms, slowest {whole.Max():F2} ms"));
                Console.WriteLine(mismatches == 0 ? "client lists and bag after each merge: as the whole reads give them" : $"client lists or bag after a merge differ from the whole reads: {mismatches} times");
            }
            var rest = times.Skip(1).OrderBy(x => x).ToList();
            if (rest.Count > 0)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{route}, {rest.Count} more calls: median {rest[rest.Count / 2]:F2} ms, fastest {rest[0]:F2} ms, slowest {rest[^1]:F2} ms, median {Median(allocated.Skip(1).ToList()):F0} KiB allocated; answers: median {Median(sizes.Skip(1).ToList()):F0} chars, largest {sizes.Skip(1).Max():F0}"));
            return 0;
        }
        finally
        {
            GameClock.UseSystemClock();
            RoadSaveCopy.Close(folder);
        }
    }

    // a bag write of the fight: one taken from a stack of more than one, as a potion drunk (the kill report's loot
    // lands in the bag only while it has room, and the repeated fights soon fill it)
    private static void UseOne(long save) => LocalDB.RunInScope(() =>
    {
        var goods = Varnhold.Server.GoodsService.Instance;
        var stack = goods.GetGoodsListByGPosition(save, 0).FirstOrDefault(g => g.GCount > 1);
        if (stack == null) return;
        string r = goods.DelGoodsOne(save, 0, stack.Id, 1, true);
        if (r != "") throw new InvalidOperationException("用掉一件：" + r);
    });

    private static string Send(string route, HttpModel m)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, m));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException(route + "：" + r?.Message);
        return r.Data;
    }

    private static double Median(List<double> times) => times.Count == 0 ? 0 : times.OrderBy(x => x).ElementAt(times.Count / 2);

    // the answer merged as the client merges it, then the same answer with both hero lists and the bag whole; true
    // when the merged lists and bag are what the whole reads give
    private static bool Apply(long save, string answer, List<double> patched, List<double> whole)
    {
        long t = Stopwatch.GetTimestamp();
        DataGroupManager.Instance.JieXiDataGroup(MyTool.FromJSON<DataGroup>(answer));
        patched.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);

        var g = MyTool.FromJSON<DataGroup>(answer);
        LocalDB.RunInScope(() =>
        {
            g.list_herosave = BundleReads.SuiCong(save);
            g.list_herofulu = BundleReads.FuLu(save);
            g.list_goods_baoguo = BundleReads.BaoGuo(save);
        });
        g.patch_herosave = g.patch_herofulu = null;
        g.patch_goods_baoguo = null;
        var cache = CunDangManager.Instance;
        bool same = MyTool.ToJSON(cache.list_herosave) == MyTool.ToJSON(g.list_herosave) && MyTool.ToJSON(cache.list_herofulu) == MyTool.ToJSON(g.list_herofulu);
        var mergedBag = cache._bagBytes;
        string wholeText = MyTool.ToJSON(g);
        t = Stopwatch.GetTimestamp();
        DataGroupManager.Instance.JieXiDataGroup(MyTool.FromJSON<DataGroup>(wholeText));
        whole.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
        return same && mergedBag.Span.SequenceEqual(cache._bagBytes.Span);
    }

    // each member the settlement's bundle carries, with its size in the answer and its count of records
    private static void PrintMembers(string data)
    {
        if (string.IsNullOrEmpty(data) || Newtonsoft.Json.Linq.JToken.Parse(data) is not Newtonsoft.Json.Linq.JObject bundle) return;
        var members = bundle.Properties().Where(p => p.Value.Type != Newtonsoft.Json.Linq.JTokenType.Null
                                                   && !(p.Value.Type == Newtonsoft.Json.Linq.JTokenType.Integer && (long)p.Value == 0))
            .Select(p => (p.Name, Chars: p.Value.ToString(Newtonsoft.Json.Formatting.None).Length, Count: Records(p.Value)))
            .OrderByDescending(p => p.Chars);
        foreach (var (name, chars, count) in members)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name}: {chars} chars, {count}"));
    }

    // a list's records; a patch's changed records and removed ids
    private static string Records(Newtonsoft.Json.Linq.JToken value) => value switch
    {
        Newtonsoft.Json.Linq.JArray a => a.Count + " records",
        Newtonsoft.Json.Linq.JObject { } o when o["list_gengxin"] is Newtonsoft.Json.Linq.JArray changed =>
            changed.Count + " records, " + ((o["list_yichu"] as Newtonsoft.Json.Linq.JArray)?.Count ?? 0) + " removed ids",
        _ => "1 record",
    };

    // a camp of two deer in the save's state, the first of which is reported fallen, the party sharing its experience
    internal static HttpModel KillReport(long save, List<Hero.Hero_save> party)
    {
        var state = User_LoginStateManager.Instance.GetByUId(save);
        GuanQia.HeroFenBuModel Monster() => new() { HId = MyTool.CreateNewId(), HName_Base = "鹿", HName = "小鹿", HLevel = 10, HPinZhi = 1, HGuaiWuType = 1, HCount = 1 };
        var fallen = Monster();
        var level = new GuanQia
        {
            GId = MyTool.CreateNewId(), GType = "聚集点", GName = "林间营地", GQuYuName = ScaledSave.Region, GLevel = 10, GNanDu = 1, GNanDu_real = 1, GBeginTime = GameClock.Now,
            GRecordList = new List<GuanQia.GuanQiaRecordModel> { new() { ROrder = 1, RName = "第1关", RGuaiWuFenBuList = new List<GuanQia.HeroFenBuModel> { fallen } } },
        };
        state.currGuanQia = level;
        state.currGuanQiaHeroList = new List<GuanQia.HeroFenBuModel> { fallen, Monster() };
        state.currLevel_zhujue = 30;
        state.ULevel_max = 60;
        state.list_heroId = party.Select(h => h.Id).ToList();
        var report = new FireGetDataWrite.HeroDiaoLuoModel
        {
            HId = fallen.HId, GId = level.GId, GFireSeconds = 12,
            HeroList_FenJingYan = party.Select(h => new ComModel.KeyValueModel { Key = h.Id.ToString(CultureInfo.InvariantCulture), Value_int = 10 }).ToList(),
        };
        return new HttpModel { UId = save, DataList1 = { MyTool.ToJSON(report) } };
    }
}
