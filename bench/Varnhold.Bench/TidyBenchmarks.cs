using BenchmarkDotNet.Attributes;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The tidy of the big save's full bag ("Goods/ZhengLiBaoGuo": 100 stacks at 1×, 10,000 at 100×) beside the raw
/// operations it comes to: in one transaction, read the bag's records through the index on the save and the
/// position, delete them by key, insert the stacks they pack into and write the bag's cell count. The bag is put back as it was before each invocation.
/// Three bags: "scattered" as the save is built (small stacks of a few kinds, nearly every record merges away: the
/// worst case), "tidy", the same bag once tidied (full stacks and one remainder a kind: a tidy that finds
/// nothing to change), and "full", a scattered bag at the most cells a bag can ever hold (its base and every
/// bag slot opened with the largest bag of the catalogue), the rest of its stacks moved to the warehouse so that
/// the file and the save keep their size. The built bag's 10,000 stacks at 100× are past what a bag can hold:
/// the game refuses every add and move beyond its capacity.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8, invocationCount: 1)]
public class TidyBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    [Params("scattered", "tidy", "full")]
    public string Bag;

    private string _folder;
    private List<BsonDocument> _bag;
    private HttpModel _tidy;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        _tidy = new HttpModel { UId = ScaledSave.Big, DataList1 = { "0" } };
        if (Bag == "tidy") RouteTidy();
        if (Bag == "full") ScaledSave.MoveBagPast(ScaledSave.Big, ScaledSave.LargestBag(), StorageRules.CangKu);
        _bag = ScaledSave.RawDocsAt(ScaledSave.Big, 0);
    }

    [GlobalCleanup]
    public void Cleanup() => ScaledSave.Close(_folder);

    /// <summary>Puts the bag back as built: whatever lies there now goes, the original records return.</summary>
    [IterationSetup]
    public void RestoreBag()
    {
        LocalDB.ExecuteAction(c =>
        {
            var col = c.GetCollection("Goods_Save");
            foreach (var d in ScaledSave.RawDocsAt(ScaledSave.Big, 0)) col.Delete(d["_id"]);
            col.InsertBulk(_bag);
            var rows = c.GetCollection<Goods.GoodsKongJian>();
            var row = rows.Find(Query.EQ("UId", new BsonValue(ScaledSave.Big))).First(x => x.GPosition == 0);
            row.TotCount = _bag.Count;
            rows.Update(row);
        });
    }

    [Benchmark(Baseline = true)]
    public int RawTidy() => LocalDB.Execute(c =>
    {
        var col = c.GetCollection<Goods_Save>();
        c.BeginTrans();
        var docs = col.Find(BsonExpression.Create(StoreIndexes.GoodsAtPosition.Expression + " = @0", StoreIndexes.GoodsAtPosition.KeyOf(ScaledSave.Big, 0L))).ToList();
        var inserts = new List<Goods_Save>();
        foreach (var kind in docs.GroupBy(s => s.Goods.GName, StringComparer.Ordinal))
        {
            var first = kind.First().Goods;
            for (long left = kind.Sum(s => (long)s.Goods.GCount); left > 0; left -= 999)
            {
                var g = new Goods { Id = MyTool.CreateNewId(), GName_base = first.GName_base, GName = first.GName, GImgNo = first.GImgNo, GPinZhi = first.GPinZhi, GCount = (int)Math.Min(left, 999) };
                inserts.Add(new Goods_Save { Id = g.Id, UId = ScaledSave.Big, Goods = g });
            }
        }
        foreach (var s in docs) col.Delete(s.Id);
        col.InsertBulk(inserts);
        var rows = c.GetCollection<Goods.GoodsKongJian>();
        var row = rows.Find(Query.EQ("UId", new BsonValue(ScaledSave.Big))).First(x => x.GPosition == 0);
        row.TotCount = inserts.Count;
        rows.Update(row);
        c.Commit();
        return inserts.Count;
    });

    [Benchmark]
    public ResultJson RouteTidy()
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => r = LocalServer.Route("Goods/ZhengLiBaoGuo", _tidy)));
        if (!r.IsSuccess) throw new InvalidOperationException("整理失败：" + r.Message);
        return r;
    }
}
