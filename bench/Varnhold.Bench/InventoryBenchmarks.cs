using BenchmarkDotNet.Attributes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;
using GoodsService = Varnhold.Server.GoodsService;

namespace Varnhold.Bench;

/// <summary>
/// A fresh save receives 500 items one add at a time (twenty kinds of stackable goods, counts varying, as loot
/// arrives), and then the bag is tidied. Each invocation works on a save of its own in one database file, the
/// way a player's saves share it.
/// </summary>
[MemoryDiagnoser]
public class InventoryBenchmarks
{
    private static readonly string[] Kinds =
    {
        "干面包", "麦酒", "亚麻布", "毛料", "丝绸", "石块", "元素结晶", "铜矿石", "锡矿石", "魔纹布",
        "符纹布", "干面包", "麦酒", "亚麻布", "毛料", "丝绸", "石块", "元素结晶", "铜矿石", "锡矿石",
    };

    private string _folder;
    private long _uId = 1000;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-items-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        AddFiveHundred(); // opens the file and warms the catalogue
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalDB.Close();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException) { }
    }

    private long FreshSave()
    {
        long uId = ++_uId;
        GoodsService.Instance.ChuShiHuaCangKuCount(uId);
        return uId;
    }

    private static void AddAll(long uId)
    {
        var bag = GoodsService.Instance;
        for (int i = 0; i < 500; i++)
        {
            var g = bag.CreateGoodsObjByGNameBase(Kinds[i % Kinds.Length], 1 + i % 37, "", "", "");
            string r = bag.AddGoodsList(uId, 0, new List<Goods> { g }, false, false);
            if (r != "") throw new InvalidOperationException(r);
        }
    }

    [Benchmark(Baseline = true)]
    public long AddFiveHundred()
    {
        long uId = FreshSave();
        AddAll(uId);
        return uId;
    }

    [Benchmark]
    public long AddFiveHundredThenTidy()
    {
        long uId = FreshSave();
        AddAll(uId);
        string r = GoodsService.Instance.ZhengLiGoodsList(uId, 0);
        if (r != "") throw new InvalidOperationException(r);
        return uId;
    }
}
