/*
 * Builds the pools that chest contents are drawn from, one for materials and crafted goods and one
 * for equipment, each keyed by chest level. A level's fixed part is filtered from the catalogue on
 * first request and then served from a dictionary. The material pool is also topped up with
 * freshly rolled special items, so two calls for one level can differ. Callers pick an entry by
 * index, so an item listed twice is twice as likely to be drawn.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Varnhold.Server;

/// <summary>
/// The chest-loot candidates of each chest level, worked out once from the fixed item catalogue and kept for the
/// life of the process. Every reader gets a list of its own; the cached lists and their templates are never changed.
/// </summary>
public class HuanCunService : BaseClass<HuanCunService>
{
    public static readonly IReadOnlyList<string> ExcludeProductTypes = new[] { "食物", "药品", "卷轴", "绷带" };

    private static readonly string[] ExcludedNames = { "符文奥金棒", "能量晶源", "四阶辅助石", "五阶辅助石" };
    private static readonly string[] Stones = { "幻色石", "开孔石", "点金石", "混沌石", "神圣石" };
    private static readonly string[] MedalsAndSeal = { "佣兵勋章", "勇士勋章", "神圣之印" };
    private static readonly string[] Medals = { "佣兵勋章", "勇士勋章" };

    private readonly ConcurrentDictionary<string, List<Goods.Goods_Base>> _cacheMaterial = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, List<Goods.Goods_Base>> _cacheEquipment = new(StringComparer.Ordinal);

    private HuanCunService() { }

    private static string KeyOf(int gLevel) => gLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level's materials, junk and crafted goods, followed by the special items rolled for this request.</summary>
    public List<Goods.Goods_Base> GetCachedMaterialAndCraftedList(int gLevel)
    {
        // The copy must come before the roll: appending to the cached list itself would pile up
        // special items with each request.
        var list = new List<Goods.Goods_Base>(_cacheMaterial.GetOrAdd(KeyOf(gLevel), _ => BuildFixedMaterialAndCraftedList(gLevel)));
        AddSpecialItemsByRandomRoll(list, gLevel);
        return list;
    }

    /// <summary>The level's weapons and trinkets (ten levels below it up to it).</summary>
    public List<Goods.Goods_Base> GetCachedEquipmentList(int gLevel) =>
        new(_cacheEquipment.GetOrAdd(KeyOf(gLevel), _ => BuildFixedEquipmentList(gLevel)));

    /// <summary>
    /// Lists already handed out are copies and stay intact; the next request for a level filters
    /// the catalogue again.
    /// </summary>
    public void ClearCache()
    {
        _cacheMaterial.Clear();
        _cacheEquipment.Clear();
    }

    /// <summary>
    /// Both ends count: level 25 takes items of levels 15 to 25.
    /// </summary>
    private static bool InBand(Goods.Goods_Base g, int level) => g.GLevel >= level - 10 && g.GLevel <= level;

    private static List<Goods.Goods_Base> BuildFixedMaterialAndCraftedList(int gLevel)
    {
        var list = new List<Goods.Goods_Base>();
        // The cap of 59 cuts into the band from level 60 on: level 65 leaves 55 to 59, and level
        // 70 leaves nothing.
        list.AddRange(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("材料", "").Where(g => InBand(g, gLevel) && g.GLevel <= 59));
        // Junk has no level test, so every level's pool holds the same junk.
        list.AddRange(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("杂物", ""));
        list.AddRange(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("制品", "").Where(g =>
            InBand(g, gLevel) && g.GLevel <= 59 && g.GIsXiYou != 1 && !ExcludeProductTypes.Contains(g.GType)
            && !(g.GType == "工程" && g.GLevel > 50) && g.GType != "宝箱" && !ExcludedNames.Contains(g.GName_Base)
            && !(g.GName_Base ?? "").EndsWith("色宝石", StringComparison.Ordinal)));
        return list;
    }

    private static List<Goods.Goods_Base> BuildFixedEquipmentList(int gLevel)
    {
        var list = new List<Goods.Goods_Base>();
        list.AddRange(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("武器", "").Where(g => InBand(g, gLevel)));
        list.AddRange(Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("饰品", "").Where(g => InBand(g, gLevel)));
        return list;
    }

    private static void AddSpecialItemsByRandomRoll(List<Goods.Goods_Base> result, int gLevel)
    {
        // A missed roll falls through to the next branch, with a new roll. At level 40 the stones
        // come in 10% of calls, the horn in 4.5% (90% × 5%) and the last group in 8.55%.
        if (gLevel >= 31 && MyTool.RollDianOne(1, 100) <= 10) Add(result, Stones);
        else if (gLevel >= 11 && MyTool.RollDianOne(1, 100) <= 5) Add(result, new[] { "深渊号角" });
        else if (MyTool.RollDianOne(1, 100) <= 10) Add(result, MedalsAndSeal);
        // Rolled independently of the chain above, so both medals can enter the pool twice.
        if (MyTool.RollDianOne(1, 100) <= 50) Add(result, Medals);
    }

    private static void Add(List<Goods.Goods_Base> result, IEnumerable<string> names)
    {
        foreach (var n in names)
        {
            var t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(n);
            if (t != null) result.Add(t);
        }
    }
}
