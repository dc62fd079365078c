using BenchmarkDotNet.Attributes;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// What the hero details panel reads of a unit in a running fight as it opens or shows its states page, through the
/// view the scene lends (its states as copies with the decay of each, its hero as a copy), beside reading the unit's
/// own list and hero as the panel could before. The unit is the first of the player's side after twenty seconds of the
/// seven-against-thirty fight, carrying eight states (two of them of one kind, which decay).
/// </summary>
[MemoryDiagnoser]
public class UnitViewBenchmarks
{
    private HeadlessHost _host;
    private one_hero_prefab _unit;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _host = new HeadlessHost(1f / 30f);
        BattleShowcase.Load(_host.Engine, 30, healthScale: 200);
        _host.RunSeconds(20);
        var main = _host.Engine.Scenes.Find("Canvas/Image_map/tran_content_hero")?.GetComponent<Panel_main>()
            ?? throw new InvalidOperationException("no scene");
        _unit = main.dic_hero_list.Values.First(u => u.currFireModel?.HGuanXi == "我");
        var kinds = new[] { Skill.StateType.护甲, Skill.StateType.护甲, Skill.StateType.抗性, Skill.StateType.急速, Skill.StateType.暴击, Skill.StateType.闪避, Skill.StateType.命中, Skill.StateType.其它 };
        var states = _unit.currFireModel.HList_stat ??= new List<Skill.Skill_Stat>();
        for (int i = 0; i < kinds.Length; i++)
            states.Add(new Skill.Skill_Stat { Id = 900 + i, StateType = kinds[i], StateName = "状态" + i, StateVal = 10 + i, StateSeconds_curr = 30, SImage_Name = "", SLaiYuan = "技能", SDesc_other = "" });
    }

    [Benchmark(Baseline = true)]
    public float TheUnitItself()
    {
        float sum = 0;
        foreach (var st in _unit.currFireModel.HList_stat) sum += _unit.GetStateDecayMulByState(st, out int rank) + rank;
        return sum + _unit.currFireModel.HObj.HLevel;
    }

    [Benchmark]
    public float ItsView()
    {
        var view = _unit.View;
        float sum = 0;
        foreach (var st in view.States) sum += view.StateDecayMul(st, out int rank) + rank;
        return sum + view.FightingHero.HLevel;
    }

    [Benchmark]
    public float ItsViewsStatesAlone()
    {
        var view = _unit.View;
        float sum = 0;
        foreach (var st in view.States) sum += view.StateDecayMul(st, out int rank) + rank;
        return sum;
    }
}
