using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// Real game routes against the bare store operations they stand on, in one file: reading one faction record
/// ("ShiLi/GetShiLiObjById") beside <c>FindById</c>, and writing three settings ("User/SetUserSet_more")
/// beside a bare transaction updating the same three rows. The route side includes the router, the request's
/// transaction, the argument checks and the answer (the save's settings as JSON). Each write is checked: a call
/// whose values did not reach the store throws, so a benchmark cannot measure a write that never happened.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class RouteBenchmarks
{
    private const long U = 1;
    private string _folder;
    private long _factionId;
    private List<User.UserSet> _rows;
    private HttpModel _read;
    private HttpModel _write;
    private int _n;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-routes-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        LocalDB.Insert(new User_Login { Id = U, UTime_create = DateTime.Now });
        for (int i = 0; i < 30; i++)
            LocalDB.Insert(new ShiLi { Id = MyTool.CreateNewId(), UId = U + i % 3, SName = "势力" + i, SShengWang = i });
        _factionId = LocalDB.Select<ShiLi>().Where(x => x.UId == U).First().Id;
        UserService.Instance.SetUserSet_more(U, new Dictionary<string, string> { ["默认战斗速度"] = "1", ["游戏音乐"] = "1", ["游戏音效"] = "1" }, false);
        _rows = LocalDB.Select<User.UserSet>().Where(x => x.UId == U).ToList()
            .Where(x => x.UKey is "默认战斗速度" or "游戏音乐" or "游戏音效").ToList();
        // as after entering the save: the login state holds the settings it mirrors
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        RouteTable.RegisterAll();
        _read = new HttpModel { UId = U, DataList1 = { _factionId.ToString(CultureInfo.InvariantCulture) } };
        _write = new HttpModel { UId = U, DataList1 = { "" } };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalDB.Close();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark(Baseline = true), BenchmarkCategory("read one record")]
    public ShiLi RawFindById() => LocalDB.Execute(c => c.GetCollection<ShiLi>().FindById(_factionId));

    [Benchmark, BenchmarkCategory("read one record")]
    public ResultJson RouteReadOne()
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("ShiLi/GetShiLiObjById", _read));
        return r;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("write three records")]
    public bool RawTransactionWriteThree() => WriteRaw(_rows, (++_n).ToString(CultureInfo.InvariantCulture));

    /// <summary>The rows given the value in one bare transaction; refuses a write that did not commit all of them.</summary>
    internal static bool WriteRaw(List<User.UserSet> rows, string value)
    {
        bool committed = LocalDB.Execute(c =>
        {
            var col = c.GetCollection<User.UserSet>();
            c.BeginTrans();
            int updated = 0;
            foreach (var row in rows)
            {
                row.UValue = value;
                if (col.Update(row)) updated++;
            }
            return c.Commit() && updated == rows.Count;
        });
        if (!committed) throw new InvalidOperationException("裸事务未写入");
        return committed;
    }

    /// <summary>
    /// Every call writes values no earlier call wrote, and counts only when the answer (the save's settings as
    /// stored once the request's transaction has committed; a write the store had to undo answers as a failure)
    /// carries all three of them.
    /// </summary>
    [Benchmark, BenchmarkCategory("write three records")]
    public ResultJson RouteWriteThree()
    {
        string v = (++_n).ToString(CultureInfo.InvariantCulture);
        _write.DataList1[0] = "默认战斗速度_" + v + ",游戏音乐_" + v + ",游戏音效_" + v;
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/SetUserSet_more", _write));
        if (r == null || !r.IsSuccess || !Carries(r.Data, v))
            throw new InvalidOperationException("设置未写入：" + (r?.Message ?? "无回答"));
        return r;
    }

    /// <summary>
    /// The same write through the settings service, without the router and the answer: the save's slot check, a
    /// look-up of each key by the save and the key, the three updates in the request's transaction. A call counts
    /// only when its transaction committed and the store replaced three records during it.
    /// </summary>
    [Benchmark, BenchmarkCategory("write three records")]
    public string ServiceWriteThree()
    {
        string v = (++_n).ToString(CultureInfo.InvariantCulture);
        _three["默认战斗速度"] = v;
        _three["游戏音乐"] = v;
        _three["游戏音效"] = v;
        string r = null, committed = null;
        long before = LocalDB.UpdatesDone;
        LocalDB.RunInScope(() => committed = LocalDB.RunInTransaction(() => r = UserService.Instance.SetUserSet_more(U, _three, false)));
        if (r != "" || committed != "" || LocalDB.UpdatesDone - before != 3) throw new InvalidOperationException("设置未写入：" + r + committed);
        return r;
    }

    private readonly Dictionary<string, string> _three = new(StringComparer.Ordinal);

    private static readonly string[] WrittenKeys = { "默认战斗速度", "游戏音乐", "游戏音效" };

    // the answer lists each row as {"Id":…,"UId":…,"UKey":…,"UValue":…}
    internal static bool Carries(string answer, string value) =>
        answer != null && WrittenKeys.All(k => answer.Contains("\"UKey\":\"" + k + "\",\"UValue\":\"" + value + "\"", StringComparison.Ordinal));
}
