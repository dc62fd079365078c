/*
 * Times two read routes over one large prepared save, so the cost of the whole start-up bundle can
 * be read as a ratio to the cost of fetching a single item. Setup points the store at a fresh
 * temporary folder, opens it, registers the controller, has Fill write the save, and builds the
 * two request models that the benchmarks reuse. Both benchmarks go through Request, so scope,
 * transaction and routing weigh equally on each side. Cleanup closes the store and removes the
 * folder.
 */
using BenchmarkDotNet.Attributes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.Bench;

/// <summary>
/// Entering a full save (60 heroes, 500 items, 40 quests, every setting, currency and timer): the start-up bundle
/// against one read route of a single item, both through the router inside a request's scope and transaction.
/// </summary>
[MemoryDiagnoser]
public class StartUpBundleBenchmarks
{
    private const long U = 4242;
    private string _folder;
    private HttpModel _bundle, _one;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-world-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        // The data directory must be set before the store is initialized, so that the benchmark's
        // database is created in the temporary folder.
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        LocalServer.Register<BenchWorldController>();
        long itemId = 0;
        LocalDB.RunInScope(() => itemId = Fill(U));
        _bundle = new HttpModel { UId = U };
        _one = new HttpModel { UId = U, DataList1 = new() { itemId.ToString(System.Globalization.CultureInfo.InvariantCulture) } };
        // Each route is tried once before timing, so a failed request stops the run here instead
        // of being measured as a quick answer.
        foreach (var (route, m) in new[] { ("BenchWorld/ReadChuShiData", _bundle), ("BenchWorld/ReadGoodsOne", _one) })
        {
            var r = Request(route, m);
            if (r == null || !r.IsSuccess) throw new InvalidOperationException("预备存档失败：" + route + " " + r?.Message);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store is closed first because an open database file can block the deletion; a folder
        // that still can't be removed is left behind without failing the run.
        LocalDB.Close();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException) { }
    }

    private static ResultJson Request(string route, HttpModel m)
    {
        // Stays null until the route's answer is assigned inside the nested callbacks, hence the
        // null check in Setup.
        ResultJson r = null;
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => r = LocalServer.Route(route, m)));
        return r;
    }

    [Benchmark(Baseline = true)]
    public ResultJson ReadOneItem() => Request("BenchWorld/ReadGoodsOne", _one);

    [Benchmark]
    public ResultJson ReadChuShiData() => Request("BenchWorld/ReadChuShiData", _bundle);

    /// <summary>Fills a save as a long game leaves it; gives the id of a bag item.</summary>
    private static long Fill(long uId)
    {
        LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
        var zhuJue = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "主角", HName_base = "人类战士", HLevel = 30,
            HIsZhuJue = 1, HXingWei = "主动",
        };
        var heroes = new List<Hero.Hero_save> { zhuJue };
        for (int i = 1; i < 60; i++)
            heroes.Add(new Hero.Hero_save
            {
                Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "随从" + i, HName_base = "人类战士",
                HLevel = 1 + i % 30, HXingWei = "主动",
            });
        LocalDB.InsertBulk(heroes);

        var bag = GoodsService.Instance;
        bag.ChuShiHuaCangKuCount(uId);
        string[] names = { "亚麻布", "铜矿石", "宁神花" };
        var items = new List<Varnhold.Core.Model.GoodsService.Goods_Save>();
        for (int i = 0; i < 500; i++)
        {
            var g = bag.CreateGoodsObjByGNameBase(names[i % names.Length], 1 + i % 20, "", "", "");
            g.Id = MyTool.CreateNewId();
            // The first ten items carry the main hero's id as their position; the other 490 are
            // spread over positions 0, 1 and 2.
            g.GPosition = i < 10 ? zhuJue.Id : i % 3;
            items.Add(bag.ToSave(uId, g));
        }
        LocalDB.InsertBulk(items);
        LocalDB.InsertBulk(Enumerable.Range(0, 40).Select(i => new Work { Id = MyTool.CreateNewId(), UId = uId, WName = "任务" + i }).ToList());
        UserService.Instance.GetUserSetListAllAsync(uId);
        UserService.Instance.GetHuoBiListAll(uId);
        UserService.Instance.AddHuoBiValue(uId, "金币", 123456, "测试");
        foreach (var t in new[] { "摘录怪物图鉴", "北郡修道院_刷新资源", "北郡修道院_刷新怪物" }) Time_BiaoJiService.Instance.AddDaoJiShi(uId, t);
        ZhuanYeItemService.Instance.GetZhuanYeItemListByUId(uId);
        // Index 21 is past the hero's ten items and 21 % 3 is 0, so this item lies at position 0.
        return items[21].Id;
    }
}
