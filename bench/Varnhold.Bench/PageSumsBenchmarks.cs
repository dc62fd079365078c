using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Server;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// What the sums the store keeps beside its file of what it confirmed cost a write (<c>Sums</c> true) beside a store that
/// keeps none (false), in one run: the three-settings write route ("User/SetUserSet_more"), a transaction replacing one
/// record, and one inserting a hundred (the seal after each reads the log's new pages, sums each twice and writes their
/// sums beside the file before the write is answered). Each write is checked to have reached the store.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class PageSumsBenchmarks
{
    private const long U = 1;
    private string _folder;
    private HttpModel _write;
    private int _n;
    private long _nextId = 1_000_000;

    [Params(true, false)]
    public bool Sums { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-sums-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.PageSumsKept = Sums;
        LocalDB.Initialize();
        LocalDB.Insert(new User_Login { Id = U, UTime_create = DateTime.Now });
        UserService.Instance.SetUserSet_more(U, new Dictionary<string, string> { ["默认战斗速度"] = "1", ["游戏音乐"] = "1", ["游戏音效"] = "1" }, false);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        LocalDB.Insert(new ShiLi { Id = 1, UId = U, SName = "势力", SShengWang = 0 });
        RouteTable.RegisterAll();
        _write = new HttpModel { UId = U, DataList1 = { "" } };
        if (File.Exists(LocalDB.DatabasePath + LocalDB.PageSumsExtension) != Sums) throw new InvalidOperationException("校验文件与设置不符");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalDB.Close();
        LocalDB.PageSumsKept = true;
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark, BenchmarkCategory("route writing three settings")]
    public ResultJson RouteWriteThree()
    {
        string v = (++_n).ToString(CultureInfo.InvariantCulture);
        _write.DataList1[0] = "默认战斗速度_" + v + ",游戏音乐_" + v + ",游戏音效_" + v;
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/SetUserSet_more", _write));
        if (r == null || !r.IsSuccess || !RouteBenchmarks.Carries(r.Data, v))
            throw new InvalidOperationException("设置未写入：" + (r?.Message ?? "无回答"));
        return r;
    }

    [Benchmark, BenchmarkCategory("one record replaced")]
    public string CommitOne()
    {
        int v = ++_n;
        long before = LocalDB.UpdatesDone;
        string r = LocalDB.RunInTransaction(() => LocalDB.Update(new ShiLi { Id = 1, UId = U, SName = "势力", SShengWang = v }));
        if (r != "" || LocalDB.UpdatesDone - before != 1) throw new InvalidOperationException("记录未写入：" + r);
        return r;
    }

    [Benchmark, BenchmarkCategory("a hundred records inserted")]
    public string CommitHundred()
    {
        long from = _nextId;
        _nextId += 100;
        string r = LocalDB.RunInTransaction(() => LocalDB.InsertBulk(Enumerable.Range(0, 100).Select(i => new ShiLi { Id = from + i, UId = U, SName = "势力" + i })));
        if (r != "") throw new InvalidOperationException("记录未写入：" + r);
        return r;
    }
}
