using BenchmarkDotNet.Attributes;
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Bench;

/// <summary>
/// What an answer costs the client cache: a bundle of the members a typical answer carries (the purse, 60 followers,
/// 40 quests) merged from the cache's table, and a follower patched in place, against the same three members written
/// by hand with one raise, as the merge was written before the table drove it. A watcher hears every raise.
/// </summary>
[MemoryDiagnoser]
public class CacheMergeBenchmarks
{
    private DataGroup _bundle;
    private int _heard;

    [GlobalSetup]
    public void Setup()
    {
        _bundle = new DataGroup
        {
            list_huobi = [new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = 100 }],
            list_herosave = Enumerable.Range(1, 60).Select(i => new Hero.Hero_save { Id = i, HName = "随从" + i }).ToList(),
            list_work = Enumerable.Range(1, 40).Select(i => new Work { Id = i }).ToList(),
            msg = "好",
        };
        CacheEvents.Changed += _ => _heard++;
        DataGroupManager.Instance.JieXiDataGroup(_bundle);
    }

    [Benchmark(Baseline = true)]
    public void ByHand()
    {
        var cache = CunDangManager.Instance;
        using (CacheEvents.Together())
        {
            if (_bundle.list_huobi != null) cache.list_huobi = _bundle.list_huobi;
            if (_bundle.list_herosave != null) cache.list_herosave = _bundle.list_herosave;
            if (_bundle.list_work != null) cache.currListWork = _bundle.list_work;
        }
    }

    [Benchmark]
    public void MergeFromTheTable() => DataGroupManager.Instance.JieXiDataGroup(_bundle);

    [Benchmark]
    public void PatchAFollower() =>
        CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => CunDangManager.Instance.list_herosave[30].HIsLock = 1);
}
