using BenchmarkDotNet.Attributes;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// A headless fight of seven heroes against thirty monsters with every display effect on, stepped like the window
/// (1/30 s a frame) for a length of fight time; the units are tough enough to fight all the way. Compare the two
/// lengths' allocations to see whether anything grows with the fight; divide the fight time by the mean for the
/// multiple of real time.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
public class BattleBenchmarks
{
    [Params(250, 500)]
    public int FightSeconds;

    private HeadlessHost _host;

    [IterationSetup]
    public void Setup()
    {
        _host = new HeadlessHost(1f / 30f);
        BattleShowcase.Load(_host.Engine, 30, healthScale: 200);
        _host.RunFrames(2);
    }

    [Benchmark]
    public int SevenAgainstThirty()
    {
        _host.RunSeconds(FightSeconds);
        var main = _host.Engine.Scenes.Find("Canvas/Image_map/tran_content_hero")?.GetComponent<Panel_main>();
        return main?.dic_hero_list.Count ?? 0;
    }
}
