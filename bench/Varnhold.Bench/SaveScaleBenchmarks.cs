using System.Globalization;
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
/// Reads that must follow what they read, not the size of the save or of the file, on the files of
/// <see cref="ScaledSave"/> at 1×, 10× and 100×, each beside the raw reads of the same records:
/// listing a 100-stack bag (the bag's items as a route answers them; the bag also holds one of each item the
/// save's held quests ask for, 113 records in all) beside reading those records into a list through the index on
/// the save and the position; and the start-up bundle ("User/ReadChuShiData") of the
/// big save beside reading into lists the save's records of every collection the bundle takes in.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
// the bundle's route takes some two hundred calls before the runtime has compiled it for good: three warm-up
// rounds left it still being compiled in the measured ones
[SimpleJob(launchCount: 1, warmupCount: 12, iterationCount: 8)]
public class SaveScaleBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    private string _folder;
    private List<long> _bagIds;
    private HttpModel _list, _bundle;
    private string[] _bundleCollections;

    public sealed class BenchSaveController : BaseClass<BenchSaveController>
    {
        private BenchSaveController() { }

        public ResultJson ListBag(HttpModel m) =>
            ResultJson.Success(MyTool.ToJSON(Varnhold.Server.GoodsService.Instance.GetGoodsListByGPosition(m.UId, 0)), "");
    }

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        LocalServer.Register<BenchSaveController>();
        _bagIds = ScaledSave.RawDocsAt(ScaledSave.Listed, 0).Select(d => d["_id"].AsInt64).OrderBy(x => x).ToList();
        // the 100 stacks and one of each item the held quests ask for
        if (_bagIds.Count < 100) throw new InvalidOperationException("背包应至少有100格：" + _bagIds.Count);
        _list = new HttpModel { UId = ScaledSave.Listed };
        _bundle = new HttpModel { UId = ScaledSave.Big };
        // what the bundle reads of the save: every per-save collection but the mail and the logs
        _bundleCollections = LocalDB.Execute(c => c.GetCollectionNames().ToList())
            .Where(n => n is not ("Com_Log" or "YouJianModel" or "User_Login" or "Goods_Save" or "Hero_save")).OrderBy(n => n, StringComparer.Ordinal).ToArray();
        var r = Request("BenchSave/ListBag", _list);
        if (!r.IsSuccess || MyTool.FromJSON<List<Goods>>(r.Data).Count != _bagIds.Count) throw new InvalidOperationException("列出背包失败：" + r.Message);
        r = Request("User/ReadChuShiData", _bundle);
        if (!r.IsSuccess) throw new InvalidOperationException("初始数据失败：" + r.Message);
    }

    [GlobalCleanup]
    public void Cleanup() => ScaledSave.Close(_folder);

    private static ResultJson Request(string route, HttpModel m)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => r = LocalServer.Route(route, m)));
        return r;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("list a 100-stack bag")]
    public int RawReadBagRecords() => LocalDB.Execute(c => c.GetCollection<Goods_Save>()
        .Find(BsonExpression.Create(StoreIndexes.GoodsAtPosition.Expression + " = @0", StoreIndexes.GoodsAtPosition.KeyOf(ScaledSave.Listed, 0L)))
        .ToList().Count);

    [Benchmark, BenchmarkCategory("list a 100-stack bag")]
    public ResultJson RouteListBag() => Request("BenchSave/ListBag", _list);

    [Benchmark(Baseline = true), BenchmarkCategory("start-up bundle")]
    public int RawReadBundleRecords() => LocalDB.Execute(c =>
    {
        var u = new BsonValue(ScaledSave.Big);
        int n = c.GetCollection<Goods_Save>().Find(Query.EQ("UId", u)).ToList().Count;
        n += c.GetCollection<Hero.Hero_save>().Find(Query.EQ("UId", u)).ToList().Count;
        foreach (var name in _bundleCollections) n += c.GetCollection(name).Find(Query.EQ("UId", u)).ToList().Count;
        return n;
    });

    // the answer as entering takes it: its text in pieces, read in place
    [Benchmark, BenchmarkCategory("start-up bundle")]
    public ResultJson RouteReadChuShiData() => Request("User/ReadChuShiData", _bundle);
}
