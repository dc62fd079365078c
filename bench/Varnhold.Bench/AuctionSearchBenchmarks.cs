using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The auction house's search on the files of <see cref="ScaledSave"/> (50 listings per scale of other saves, so
/// 5,000 at 100×, beside ten of the big save): the first page the panel opens on (every save's listings by unit
/// price ascending), a later page, and the same first page narrowed to one kind of goods, each through the route;
/// beside them, reading the ten listings of a page raw by their keys.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class AuctionSearchBenchmarks
{
    [Params(1, 10, 100)]
    public int Scale;

    /// <summary>The save that searches: the big one (ten listings of its own) or the one grown as long play grows it.</summary>
    [Params(ScaledSave.Big, ScaledSave.LongPlay)]
    public long Save;

    private string _folder;
    private HttpModel _first, _later, _narrowed;
    private BsonValue[] _pageIds;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.Open(Scale);
        _first = Search(Save, "不限", 0);
        _later = Search(Save, "不限", 7);
        _narrowed = Search(Save, ScaledSave.Kinds[0], 0);
        var page = MyTool.FromJSON<PageData<PaiMaiModel>>(Request(_first).Data);
        if (page.Items.Count != PaiMaiRules.PageSize) throw new InvalidOperationException("第一页不是10条：" + page.Items.Count);
        _pageIds = page.Items.Select(p => new BsonValue(p.Id)).ToArray();
        Console.WriteLine("// " + page.Total + " listings found; the cheapest " + page.Items[0].GPrice);
    }

    // the panel's search: every save's listings, sorted by unit price ascending, on page p
    private static HttpModel Search(long save, string key, int p) => new()
    {
        UId = save,
        DataList1 = { "0", "不限", "不限", "不限", "不限", "不限", "不限", "不限", key, "按单价", "升序", p.ToString(System.Globalization.CultureInfo.InvariantCulture), "0" },
    };

    [GlobalCleanup]
    public void Cleanup() => ScaledSave.Close(_folder);

    private static ResultJson Request(HttpModel m)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("PaiMaiModel/GetPaiMaiModelByTiaoJian", m));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException(r?.Message);
        return r;
    }

    [Benchmark(Baseline = true)]
    public int RawReadPage() => LocalDB.Execute(c =>
    {
        var col = c.GetCollection<PaiMaiModel>();
        int n = 0;
        foreach (var id in _pageIds) n += col.FindById(id) == null ? 0 : 1;
        return n;
    });

    [Benchmark]
    public ResultJson FirstPage() => Request(_first);

    [Benchmark]
    public ResultJson LaterPage() => Request(_later);

    [Benchmark]
    public ResultJson FirstPageOfOneKind() => Request(_narrowed);
}
