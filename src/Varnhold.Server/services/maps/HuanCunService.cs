using System.Collections.Concurrent;

namespace Varnhold.Server;

/// <summary>
/// The loot lists of a level, built once per level from the item catalogue and handed out as fresh copies that
/// the caller may change: what a chest of that level holds besides gold, and the equipment it may carry.
/// </summary>
public class HuanCunService : BaseClass<HuanCunService>
{
    private static readonly string[] ChestSorts = { "材料", "杂物" };

    private readonly ConcurrentDictionary<int, Goods.Goods_Base[]> _materials = new();
    private readonly ConcurrentDictionary<int, Goods.Goods_Base[]> _equipment = new();

    private HuanCunService() { }

    /// <summary>Materials and junk of levels <paramref name="gLevel"/> − 10 to <paramref name="gLevel"/>.</summary>
    public List<Goods.Goods_Base> GetCachedMaterialAndCraftedList(int gLevel) =>
        _materials.GetOrAdd(gLevel, level => ChestSorts
            .SelectMany(sort => Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian(sort, ""))
            .Where(b => b != null && b.GLevel >= level - 10 && b.GLevel <= level)
            .ToArray()).ToList();

    /// <summary>Equipment templates of levels <paramref name="gLevel"/> − 10 to <paramref name="gLevel"/>.</summary>
    public List<Goods.Goods_Base> GetCachedEquipmentList(int gLevel) =>
        _equipment.GetOrAdd(gLevel, level => Goods_BaseService.Instance
            .CreateGoodsBaseListByZhuangBei(0, Math.Max(1, level - 10), Math.Max(1, level)).Where(b => b != null).ToArray()).ToList();
}
