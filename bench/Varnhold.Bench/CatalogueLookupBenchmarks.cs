using BenchmarkDotNet.Attributes;
using Varnhold.Content;
using Varnhold.Core;

namespace Varnhold.Bench;

/// <summary>
/// The catalogue lookups that the random drops and the equipment generator call per piece: a random
/// equipment template of a level range, the best template under a level, a generated piece, and a passive
/// whose name carries the active-skill placeholder. The random source is seeded once, so every run draws
/// the same sequence.
/// </summary>
[MemoryDiagnoser]
public class CatalogueLookupBenchmarks
{
    private Goods_BaseService _goods;
    private Skill_BaseService _skills;

    [GlobalSetup]
    public void Setup()
    {
        MyTool.Random = new SystemRandomSource();
        MyTool.Random.SetSeed(20);
        _goods = Goods_BaseService.Instance;
        _skills = Skill_BaseService.Instance;
    }

    [Benchmark]
    public object RandomEquipmentTemplate() => _goods.CreateGoodsBaseBySuiJi(0, 1, 60);

    [Benchmark]
    public object BestTemplateUnderLevel() => _goods.CreateGoodsBaseObjForMaxLevel("武器", "", 35);

    [Benchmark]
    public object GeneratedPiece() => _goods.CreateZhuangBeiByTiaoJian("制式长剑3", 4, 3, 0, 0, 0);

    [Benchmark]
    public object PassiveWithActivePlaceholder() => _skills.CreateSkill_BeiDongByName("攻击释放·[主动技能]", 5, "", 0, 0);
}
