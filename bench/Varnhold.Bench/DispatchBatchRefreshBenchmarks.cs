using BenchmarkDotNet.Attributes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// The inn's batch refresh through its route, beside the single paid refresh: one round, stopped by a filter every follower passes, and the full ten
/// rounds under a filter no follower passes (fifteen new followers written each round). Each call is checked: a
/// refusal throws, so a benchmark cannot measure a batch that never ran.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class DispatchBatchRefreshBenchmarks
{
    private const long OneRound = 1, TenRounds = 2;
    private string _folder;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-batch-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        foreach (var (uId, skills) in new[] { (OneRound, 0), (TenRounds, 5) })
        {
            LocalDB.Insert(new User_Login { Id = uId, UTime_create = DateTime.Now });
            PaiQianService.Instance.GetPaiQianHeroListByHPosition(uId, 0);
            Must(PaiQianService.Instance.SavePaiQianHero_GuoLv(uId, new PaiQian.PaiQianHero_GuoLv { PType = "采药", GIsEnable = 1, GCount_beidong = skills, GSkillStr = "" }));
        }
        RouteTable.RegisterAll();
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

    private static void Must(string r)
    {
        if (!string.IsNullOrEmpty(r)) throw new InvalidOperationException(r);
    }

    private static ResultJson Batch(long uId, string route = "PaiQian/TryShuaXinPaiQianHeroList_more")
    {
        // the purse is kept full enough for ten rounds, outside the request
        if (UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) < 20000)
            Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, 10_000_000, "测试"));
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = uId }));
        if (r == null || !r.IsSuccess) throw new InvalidOperationException("批量刷新失败：" + r?.Message);
        return r;
    }

    /// <summary>The single paid refresh each round of a batch is.</summary>
    [Benchmark(Baseline = true)]
    public ResultJson SingleRefresh() => Batch(OneRound, "PaiQian/TryShuaXinPaiQianHeroList");

    [Benchmark]
    public ResultJson BatchOneRound() => Batch(OneRound);

    [Benchmark]
    public ResultJson BatchTenRounds() => Batch(TenRounds);
}
