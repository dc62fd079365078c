using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The two routes that judge every held quest on the files of <see cref="ScaledSave"/> (15 quests in each save) at
/// 1×, 10× and 100×: the quest list with completion ("Work/GetWorkListByUId") and the area refresh
/// ("Map/GetDataMainLoad", its half-second throttle stepped past before each call), for the save whose bag stays
/// at 100 stacks (<see cref="ScaledSave.Listed"/>, the rest of the save growing) and the one whose bag grows with
/// the scale (<see cref="ScaledSave.Big"/>), and the save grown as long play grows it (<see cref="ScaledSave.LongPlay"/>:
/// full storage, 500 finished quests, 2,000 mails and 1,000 captives at 100×). Beside them, what the judgement needs, read raw: the save's quests
/// and its bag through the index on the save and the position. A judgement keeps the bag counts it read while the
/// items stay unchanged, so the quest list repeated measures a list asked again; "QuestListAfterBagWrite" writes one
/// bag stack back unchanged before each list (a write the items' change count sees, as loot's is), and
/// "BagStackWrite" is that write alone: their difference is the list that has to count the bag again.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class QuestCheckBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    [Params(ScaledSave.Listed, ScaledSave.Big, ScaledSave.LongPlay)]
    public long Save;

    private string _folder;
    private Goods_Save _stack;
    private HttpModel _list, _load;
    private double _clock = 1000;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(Save, true);
        _list = new HttpModel { UId = Save, DataList1 = { "" } };
        _load = new HttpModel { UId = Save, DataList1 = { ScaledSave.Region, "0", "0", "0" } };
        var quests = MyTool.FromJSON<List<Work>>(Request("Work/GetWorkListByUId", _list).Data);
        if (quests.Count != WorkService.MaxHeld) throw new InvalidOperationException("任务数不是15：" + quests.Count);
        Console.WriteLine("// save " + Save + ": " + quests.Count(w => w.WIsDown == 1) + " of " + quests.Count + " quests done");
        _stack = LocalDB.Execute(c => c.GetCollection<Goods_Save>()
            .FindOne(BsonExpression.Create(StoreIndexes.GoodsAtPosition.Expression + " = @0", StoreIndexes.GoodsAtPosition.KeyOf(Save, 0L))));
        var load = MyTool.FromJSON<DataGroup.Data_MainLoad>(Request("Map/GetDataMainLoad", _load).Data);
        if (load?.list_work_has?.Count != WorkService.MaxHeld) throw new InvalidOperationException("区域刷新没有带回15个任务");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameClock.UseSystemClock();
        ScaledSave.Close(_folder);
    }

    private ResultJson Request(string route, HttpModel m)
    {
        GameClock.SetMonotonicSeconds(_clock += 1); // past the area refresh's throttle
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, m));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException(route + "：" + r?.Message);
        return r;
    }

    [Benchmark(Baseline = true)]
    public int RawReadQuestsAndBag() => LocalDB.Execute(c =>
    {
        int n = c.GetCollection<Work>().Find(Query.EQ("UId", new BsonValue(Save))).ToList().Count;
        return n + c.GetCollection<Goods_Save>()
            .Find(BsonExpression.Create(StoreIndexes.GoodsAtPosition.Expression + " = @0", StoreIndexes.GoodsAtPosition.KeyOf(Save, 0L)))
            .ToList().Count;
    });

    [Benchmark]
    public ResultJson QuestList() => Request("Work/GetWorkListByUId", _list);

    [Benchmark]
    public bool BagStackWrite() => LocalDB.Update(_stack);

    [Benchmark]
    public ResultJson QuestListAfterBagWrite()
    {
        LocalDB.Update(_stack);
        return Request("Work/GetWorkListByUId", _list);
    }

    [Benchmark]
    public ResultJson AreaRefresh() => Request("Map/GetDataMainLoad", _load);
}
