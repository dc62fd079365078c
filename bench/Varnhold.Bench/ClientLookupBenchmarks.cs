using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Bench;

/// <summary>
/// The client's hottest catalogue lookups over the full cached catalogue lists (as the start-up bundle fills
/// them): an active skill, a passive skill, a region and an item base by name, each one deep copy of the
/// record found. The baseline of each category is a plain walk of the list to the same record plus the copy.
/// The names looked up sit near the end of their lists.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class ClientLookupBenchmarks
{
    private string _active, _passive, _region, _item;

    [GlobalSetup]
    public void Setup()
    {
        var cache = CunDangManager.Instance;
        cache.list_skillbase_zhudong = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部");
        cache.list_skillbase_beidong = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部");
        cache.list_quyubase = Map_BaseService.Instance.CreateMapQuYuListByMapName("全部");
        cache.list_goodsbase = Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("", "");
        _active = Near(cache.list_skillbase_zhudong, s => s.SName);
        _passive = Near(cache.list_skillbase_beidong, s => s.SName);
        _region = Near(cache.list_quyubase, q => q.QName);
        _item = Near(cache.list_goodsbase, g => g.GName_Base);
    }

    private static string Near<T>(List<T> list, Func<T, string> name) => name(list[list.Count * 9 / 10]);

    [Benchmark, BenchmarkCategory("active skill")]
    public Skill.Skill_ZhuDong ActiveSkillByName() => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(_active, 3, null);

    [Benchmark(Baseline = true), BenchmarkCategory("active skill")]
    public Skill.Skill_ZhuDong ActiveSkillWalk() => CunDangManager.Instance.list_skillbase_zhudong.First(s => s.SName == _active).DeepClone();

    [Benchmark, BenchmarkCategory("passive skill")]
    public Skill.Skill_BeiDong PassiveSkillByName() => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(_passive, 3, "注", 0, 0);

    [Benchmark(Baseline = true), BenchmarkCategory("passive skill")]
    public Skill.Skill_BeiDong PassiveSkillWalk() => CunDangManager.Instance.list_skillbase_beidong.First(s => s.SName == _passive).DeepClone();

    [Benchmark, BenchmarkCategory("region")]
    public Map.QuYu RegionByName() => Map_BaseManager.Instance.CreateQuYuObjByName(_region);

    [Benchmark(Baseline = true), BenchmarkCategory("region")]
    public Map.QuYu RegionWalk() => CunDangManager.Instance.list_quyubase.First(q => q.QName == _region).DeepClone();

    [Benchmark, BenchmarkCategory("item base")]
    public Goods.Goods_Base ItemBaseByName() => Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(_item);

    [Benchmark(Baseline = true), BenchmarkCategory("item base")]
    public Goods.Goods_Base ItemBaseWalk() => CunDangManager.Instance.list_goodsbase.First(g => g.GName_Base == _item).DeepClone();
}
