using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// The request road against the raw database operations it wraps: a route that reads one record beside
/// <c>FindById</c>, and a route that updates three records in a transaction beside a raw transaction doing
/// the same; and, for reference, a route listing one save's records sorted beside the raw sorted query.
/// Each group is one category with the raw operation as its baseline, so the ratio column reads directly as
/// the road's cost.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class StoreBenchmarks
{
    public class BenchRecord
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string Name { get; set; }
        public int Level { get; set; }
    }

    public class BenchController : BaseClass<BenchController>
    {
        private BenchController() { }

        public ResultJson ReadOne(HttpModel model)
        {
            long id = long.Parse(model.DataList1[0], CultureInfo.InvariantCulture);
            var rec = LocalDB.Select<BenchRecord>().Where(x => x.Id == id).First();
            return rec == null ? ResultJson.Fail("找不到记录") : ResultJson.Success(rec.Name, "");
        }

        public ResultJson ListSave(HttpModel model)
        {
            var list = LocalDB.Select<BenchRecord>().Where(x => x.UId == model.UId).OrderByDescending(x => x.Level).ToList();
            return ResultJson.Success(list.Count.ToString(CultureInfo.InvariantCulture), "");
        }

        public ResultJson WriteThree(HttpModel model)
        {
            int level = int.Parse(model.DataList1[0], CultureInfo.InvariantCulture);
            string err = LocalDB.RunInTransaction(() =>
            {
                for (long id = 1; id <= 3; id++)
                    LocalDB.Update(new BenchRecord { Id = id, UId = model.UId, Name = "记录" + id, Level = level });
            });
            return err.Length == 0 ? ResultJson.Success("", "") : ResultJson.Fail(err);
        }
    }

    private string _folder;
    private LiteDatabase _raw;
    private ILiteCollection<BenchRecord> _rawCol;
    private HttpModel _readModel;
    private HttpModel _writeModel;
    private int _level;

    private static IEnumerable<BenchRecord> Seed() =>
        Enumerable.Range(1, 1000).Select(i => new BenchRecord { Id = i, UId = 1 + i % 4, Name = "记录" + i, Level = i });

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);

        // The first database a process opens costs more per operation than later ones; open and close a
        // throwaway one so that the store's file and the raw one are measured alike.
        using (var warm = new LiteDatabase(new ConnectionString { Filename = Path.Combine(_folder, "warm.db"), Connection = ConnectionType.Direct }))
            warm.GetCollection("warm").Insert(new BsonDocument { ["_id"] = 1 });

        LocalDB.Initialize();
        // the road refuses a save without a slot: the measured requests act on save 1
        LocalDB.Insert(new Varnhold.Core.Model.User_Login { Id = 1 });
        LocalDB.InsertBulk(Seed());
        LocalDB.EnsureIndexAll();
        LocalServer.Register<BenchController>();

        var cs = new ConnectionString
        {
            Filename = Path.Combine(_folder, "raw.db"),
            Connection = ConnectionType.Direct,
            Collation = LocalDB.FileCollation,
        };
        _raw = new LiteDatabase(cs, new StoreMapper());
        _rawCol = _raw.GetCollection<BenchRecord>();
        _rawCol.EnsureIndex("UId", "$.UId", false); // as the store does: the index first, then the records
        _rawCol.InsertBulk(Seed(), LocalDB.BulkBatchSize);

        _readModel = new HttpModel { UId = 1, DataList1 = { "500" } };
        _writeModel = new HttpModel { UId = 1, DataList1 = { "0" } };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _raw?.Dispose();
        LocalDB.Close();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark(Baseline = true), BenchmarkCategory("read one")]
    public BenchRecord RawFindById() => _rawCol.FindById(500L);

    [Benchmark, BenchmarkCategory("read one")]
    public ResultJson RouteReadOne()
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Bench/ReadOne", _readModel));
        return r;
    }

    [Benchmark, BenchmarkCategory("read one")]
    public string RoadReadOne()
    {
        string answer = null;
        NetWorkService.SendRequest("Bench/ReadOne", _readModel, d => answer = d, e => answer = e);
        MainThreadDispatcher.Instance().Drain();
        return answer;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("list one save")]
    public int RawSortedList() =>
        _rawCol.Query().Where("$.UId = @0", new BsonValue(1L)).OrderBy("$.Level", Query.Descending).ToList().Count;

    [Benchmark, BenchmarkCategory("list one save")]
    public ResultJson RouteSortedList()
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Bench/ListSave", _readModel));
        return r;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("write three")]
    public bool RawTransactionWriteThree()
    {
        int level = ++_level;
        _raw.BeginTrans();
        for (long id = 1; id <= 3; id++)
            _rawCol.Update(new BenchRecord { Id = id, UId = 1, Name = "记录" + id, Level = level });
        return _raw.Commit();
    }

    [Benchmark, BenchmarkCategory("write three")]
    public ResultJson RouteWriteThree()
    {
        _writeModel.DataList1[0] = (++_level).ToString(CultureInfo.InvariantCulture);
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Bench/WriteThree", _writeModel));
        return r;
    }
}
