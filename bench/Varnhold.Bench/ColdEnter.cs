using System.Diagnostics;
using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Content;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// Entering a save in a fresh process ("cold-enter FOLDER [json|bson|both]"): the folder's database is copied aside,
/// the store opened as the game opens it, and the start-up bundle ("User/ReadChuShiData") of its first save asked for
/// twice, the first time with everything still to load, or after readying the serializers as the save list does
/// (the formats named; with the route format, the bundle's catalogues too, as the game's worker readies them). Run
/// from the bench published ReadyToRun as the game is, for the wait a player sees after choosing a save.
/// </summary>
public static class ColdEnter
{
    public static int Run(string source, string warm)
    {
        GameLog.EchoToConsole = false;
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-enter-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(source, AppPaths.DatabaseFileName), Path.Combine(folder, AppPaths.DatabaseFileName));
        var watch = Stopwatch.StartNew();
        AppPaths.SetDataDirectory(folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        double open = watch.Elapsed.TotalMilliseconds;
        double ready = 0;
        if (warm != "")
        {
            var w = Stopwatch.StartNew();
            var warmUp = new SerializerWarmUp(warm != "bson", warm != "json");
            if (warm != "bson") DataGroupService.Instance.ReadyStartUpCatalogues(); // with the route format, as the game does
            double longest = 0;
            while (!warmUp.Done)
            {
                var slice = Stopwatch.StartNew();
                warmUp.Step(TimeSpan.Zero);
                longest = Math.Max(longest, slice.Elapsed.TotalMilliseconds);
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{warmUp.Order.Count} records, the longest took {longest:F1} ms"));
            foreach (var (record, error) in warmUp.Skipped) Console.WriteLine("skipped " + record.Name + ": " + error);
            ready = w.Elapsed.TotalMilliseconds;
        }
        long uId = LocalDB.Select<User_Login>().ToList().Select(u => u.Id).FirstOrDefault();
        var model = new HttpModel { UId = uId };
        // entering mends held quests whose objective items were renamed before it reads the bundle
        var mend = Stopwatch.StartNew();
        WorkService.Instance.MendRenamedGoodsOnEntering(uId);
        double mended = mend.Elapsed.TotalMilliseconds;
        double first = Time(() => LocalServer.Route("User/ReadChuShiData", model));
        double second = Time(() => LocalServer.Route("User/ReadChuShiData", model));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"store opened {open:F0} ms; records readied {ready:F0} ms; start-up bundle of save {uId}: first {first:F1} ms, again {second:F1} ms"));
        // a rename table naming every held quest, none of whose items the save holds under the old name: the read alone
        var held = new List<(string, string, string)>();
        LocalDB.RunInScope(() => held = LocalDB.Select<Work>().Where(x => x.UId == uId).ToList()
            .Select(w => (w.WName, "旧名称", "新名称")).ToList());
        // and a table of 150 quests the save does not hold: a save with no held renamed quest
        var names = held.Select(h => h.Item1).ToHashSet();
        var others = Work_BaseService.Instance.GetWorkNameListAll_simple().Where(n => !names.Contains(n)).Take(150)
            .Select(n => (n, "旧名称", "新名称")).ToList();
        double[] Reads(List<(string, string, string)> rows) => Enumerable.Range(0, 5).Select(_ =>
        {
            var w = Stopwatch.StartNew();
            string r = "";
            LocalDB.RunInScope(() => r = WorkService.Instance.MendRenamedGoods(uId, rows));
            if (r != "") throw new InvalidOperationException(r);
            return w.Elapsed.TotalMilliseconds;
        }).ToArray();
        var none = Reads(others);
        var all = Reads(held);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"renamed objectives: entering's mending {mended:F2} ms; {others.Count} rows, no held quest listed: {Times(none)} ms; all {held.Count} held quests listed, nothing to rename: {Times(all)} ms"));
        // then the area the save stands in, as the main scene asks for it on arriving (past the refresh's throttle)
        string area = UserService.Instance.GetUserSetByUKey(uId, "当前所在区域");
        if (!string.IsNullOrEmpty(area))
        {
            var load = new HttpModel { UId = uId, DataList1 = { area, "0", "0", "0" } };
            double arrive = Time(() => LocalServer.Route("Map/GetDataMainLoad", load));
            GameClock.AdvanceMonotonic(1);
            double again = Time(() => LocalServer.Route("Map/GetDataMainLoad", load));
            double advice = Time(() => LocalServer.Route("User/GetXinShouTiXingList", model));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"area {area}: first refresh {arrive:F1} ms, again {again:F1} ms; new-player reminders {advice:F1} ms"));
        }
        LocalDB.Close();
        Directory.Delete(folder, true);
        return 0;
    }

    private static string Times(double[] ms) => string.Join(", ", ms.Select(t => t.ToString("F2", CultureInfo.InvariantCulture)));

    private static double Time(Func<ResultJson> route)
    {
        var w = Stopwatch.StartNew();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = route());
        if (!r.IsSuccess) throw new InvalidOperationException(r.Message);
        return w.Elapsed.TotalMilliseconds;
    }
}
