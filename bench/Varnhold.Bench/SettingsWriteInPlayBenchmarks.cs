using System.Globalization;
using BenchmarkDotNet.Attributes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// Writing three settings as play writes them: never twice in a row, but each after other writes of the save: a gold
/// change (the currency row and a currency-log row, as loot and trade write them) and one setting of another key (the
/// area the player stands in, as each move writes it). Each measured call is a run of such play steps, the other
/// writes and then the three settings, so that the fixed cost of one timed call weighs on neither side: the route
/// ("User/SetUserSet_more") beside a bare transaction updating the same three rows, and the other writes alone, which
/// both sides share (a side's own cost is its time less theirs). Every write is checked to have reached the store.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class SettingsWriteInPlayBenchmarks
{
    private const long U = 1;
    private static readonly string[] WrittenKeys = { "默认战斗速度", "游戏音乐", "游戏音效" };
    private string _folder;
    private List<User.UserSet> _rows;
    private HttpModel _write;
    private int _n, _moves;
    private static readonly string[] Areas = { "北郡修道院", "闪金镇" };

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        LocalDB.Insert(new User_Login { Id = U, UTime_create = DateTime.Now });
        // a save as play leaves it: every setting, the currencies and a currency log
        UserService.Instance.GetUserSetListAllAsync(U);
        UserService.Instance.GetHuoBiListAll(U);
        for (int i = 0; i < 200; i++) UserService.Instance.AddHuoBiValue(U, UserService.HuoBi_JinBi, 10, "战斗掉落");
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        _rows = LocalDB.Select<User.UserSet>().Where(x => x.UId == U).ToList().Where(x => WrittenKeys.Contains(x.UKey)).ToList();
        if (_rows.Count != 3) throw new InvalidOperationException("设置行不是3条：" + _rows.Count);
        _write = new HttpModel { UId = U, DataList1 = { "" } };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalDB.Close();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    /// <summary>The play steps of one measured call.</summary>
    public const int Steps = 16;

    /// <summary>The other writes of one play step: a gold change, then the area setting.</summary>
    private void WriteSomethingElse()
    {
        string gold = null, area = null;
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => gold = UserService.Instance.AddHuoBiValue(U, UserService.HuoBi_JinBi, 7, "战斗掉落")));
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => area = UserService.Instance.SetUserSet(U, "当前所在区域", Areas[++_moves % Areas.Length])));
        if (gold != "" || area != "") throw new InvalidOperationException("其它写入失败：" + gold + area);
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public int OtherWritesOnly()
    {
        for (int i = 0; i < Steps; i++) WriteSomethingElse();
        return _moves;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public bool RawTransactionWriteThree()
    {
        bool all = true;
        for (int i = 0; i < Steps; i++)
        {
            WriteSomethingElse();
            all &= RouteBenchmarks.WriteRaw(_rows, (++_n).ToString(CultureInfo.InvariantCulture));
        }
        return all;
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public ResultJson RouteWriteThree()
    {
        ResultJson r = null;
        for (int i = 0; i < Steps; i++)
        {
            WriteSomethingElse();
            string v = (++_n).ToString(CultureInfo.InvariantCulture);
            _write.DataList1[0] = "默认战斗速度_" + v + ",游戏音乐_" + v + ",游戏音效_" + v;
            LocalDB.RunInScope(() => r = LocalServer.Route("User/SetUserSet_more", _write));
            if (r == null || !r.IsSuccess || !RouteBenchmarks.Carries(r.Data, v))
                throw new InvalidOperationException("设置未写入：" + (r?.Message ?? "无回答"));
        }
        return r;
    }
}
