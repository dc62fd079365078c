using BenchmarkDotNet.Attributes;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Engine;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.Bench;

/// <summary>
/// The bag panel of a save holding 500 items (400 stacks of twenty kinds of goods and 100 pieces of equipment) in
/// a bag of 520 places, on a headless canvas: opening it again (filters reset, its first page drawn from the item
/// cache's decoded bag), opening it and running the frame that lays it out, opening it after loot changed one stack
/// (the cache holding the bag anew, as a fight's answer leaves it), turning a page, and building and opening it on a
/// fresh canvas.
/// </summary>
[MemoryDiagnoser]
public class BagPanelBenchmarks
{
    private const long U = 4848;
    private static readonly string[] Kinds =
    {
        "亚麻布", "铜矿石", "宁神花", "牙齿", "毛料", "丝绸", "石块", "元素结晶", "锡矿石", "魔纹布",
        "银矿石", "铁矿石", "雨燕草", "枯叶草", "太阳草", "干面包", "蜂蜜面包", "果汁", "初级红色宝石", "羽毛",
    };

    private string _folder;
    private HeadlessHost _host;
    private GameObject _canvas, _fresh;
    private Panel_BaoGuo _bag;
    private UIButton _next, _first;
    private List<Goods> _looted;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-bag-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        KeyValueStore.Reload();
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        LocalDB.Insert(new User_Login { Id = U, UTime_create = GameClock.Now });
        _host = new HeadlessHost(1f / 30f);
        _host.Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        BeginScene.EnsureManagers();
        CunDangManager.Instance.EnterSave(U);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        string face = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        Route("User/CreateChuShiJueSe", "人类", "人类战士", "战士", "凯尔", "联盟", face);
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(Route("User/ReadChuShiData")));
        FillBag();
        _canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(_canvas);
        _bag = Panels.Get<Panel_BaoGuo>(_canvas);
        _bag.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        _host.RunFrames(3);
        _next = _bag.Grid.Pager.GameObject.Find("comButton_next").GetComponent<UIButton>();
        _first = _bag.Grid.Pager.GameObject.Find("comButton_begin").GetComponent<UIButton>();
        long before = GoodsManager.Instance.ItemsDecoded;
        OpenBag();
        long again = GoodsManager.Instance.ItemsDecoded - before;
        if (again != 0) throw new InvalidOperationException("opening the bag again decoded " + again + " items");
        _looted = GoodsManager.Instance.ReadGoodsList(GoodsManager.PositionBag);
        Console.WriteLine("// bag: " + _bag.list_all_temp.Count + " items over " + _bag.Grid.Pager.TotPage + " pages; nothing decoded to open it again");
    }

    private static string Route(string route, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = U, DataList1 = args.ToList() }));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException(route + "：" + r?.Message);
        return r.Data;
    }

    // The client's bag as a long game leaves it; the service side is not asked.
    private static void FillBag()
    {
        var service = GoodsService.Instance;
        var items = new List<Goods>();
        for (int i = 0; i < 400; i++)
        {
            var g = service.CreateGoodsObjByGNameBase(Kinds[i % Kinds.Length], 1 + i * 7 % 998, "", "", "");
            g.Id = MyTool.CreateNewId();
            items.Add(g);
        }
        string[] pieces = { "制式长剑3", "制式布帽3", "制式布甲3", "制式长剑5", "制式匕首4" };
        for (int i = 0; i < 100; i++)
        {
            var g = service.CreateZhuangBeiByTiaoJian(pieces[i % pieces.Length], 1 + i % 5, 1 + i % 9, 0, 0, 0);
            g.Id = MyTool.CreateNewId();
            items.Add(g);
        }
        GoodsManager.Instance.JieXiGoodsList(items, GoodsManager.PositionBag);
        var spaces = CunDangManager.Instance.list_goods_count ?? new List<Goods.GoodsKongJian>();
        var bag = spaces.FirstOrDefault(k => k.GPosition == 0);
        if (bag == null) spaces.Add(bag = new Goods.GoodsKongJian { GPosition = 0 });
        bag.MaxCount = 520;
        bag.TotCount = 500;
        CunDangManager.Instance.list_goods_count = spaces;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalDB.Close();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public int OpenBag()
    {
        _bag.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        return _bag.list_all_temp.Count;
    }

    [Benchmark]
    public int OpenBagAndLayOut()
    {
        _bag.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        _host.RunFrames(1);
        return _bag.list_all_temp.Count;
    }

    /// <summary>One stack of the bag grows, as loot adds to it, and the cache holds the bag anew.</summary>
    [IterationSetup(Target = nameof(OpenBagAfterLoot))]
    public void Loot()
    {
        _looted[7].GCount = _looted[7].GCount % 998 + 1;
        GoodsManager.Instance.JieXiGoodsList(_looted, GoodsManager.PositionBag);
    }

    [Benchmark]
    public int OpenBagAfterLoot()
    {
        _bag.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        return _bag.list_all_temp.Count;
    }

    [Benchmark]
    public int TurnPage()
    {
        var pager = _bag.Grid.Pager;
        (pager.CurrIndex < pager.TotPage - 1 ? _next : _first).Press();
        return pager.CurrIndex;
    }

    [IterationSetup(Target = nameof(BuildAndOpenBag))]
    public void FreshCanvas()
    {
        _fresh = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(_fresh);
    }

    [IterationCleanup(Target = nameof(BuildAndOpenBag))]
    public void DropCanvas() => _fresh.Destroy();

    [Benchmark]
    public int BuildAndOpenBag()
    {
        var bag = Panels.Get<Panel_BaoGuo>(_fresh);
        bag.LoadBaoGuo(Panel_BaoGuo.ViewBag);
        return bag.list_all_temp.Count;
    }
}
