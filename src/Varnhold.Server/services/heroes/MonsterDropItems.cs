/*
 * Supplies MonsterDropRoller with real items by passing each request on to the template, item and
 * level services. It keeps no state, so the one shared instance serves all callers. Only the
 * known-item test and the choice of a material hold logic of their own.
 */
using Varnhold.Content;

namespace Varnhold.Server;

/// <summary>The drop rolls' items, made by the catalogues and the item service.</summary>
public sealed class MonsterDropItems : IMonsterDropItems
{
    public static readonly MonsterDropItems Instance = new();

    private MonsterDropItems() { }

    public Hero.Hero_base Template(string hName_base) => Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(hName_base);

    /// <summary>
    /// Null and empty names are answered before the catalogue is asked. The roller hands this
    /// method to DiaoLuoText.Read as its name test.
    /// </summary>
    public bool IsKnownItem(string gName) => !string.IsNullOrEmpty(gName) && Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName) != null;

    public Goods Item(string gName) => GoodsService.Instance.CreateGoodsObjByGNameBase(gName, 1, "", "", "");

    /// <summary>
    /// Scans the materials of the kind once and keeps the highest level that fits. For level 30,
    /// candidates of levels 10, 25 and 35 give the one of level 25.
    /// </summary>
    public Goods MaterialOfLevel(string kind, int level, string key)
    {
        Goods.Goods_Base best = null;
        foreach (var g in Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("材料", kind))
        {
            // Leaves out materials of a quality above 1 and those above the asked level.
            if (g == null || g.GPinZhi > 1 || g.GLevel > level) continue;
            if (!string.IsNullOrEmpty(key) && (g.GName_Base == null || !g.GName_Base.Contains(key, StringComparison.Ordinal))) continue;
            // The strict comparison keeps the first of several materials with the same level.
            if (best == null || g.GLevel > best.GLevel) best = g;
        }
        // Here best is still null when nothing fitted.
        return GoodsService.Instance.CreateGoodsObjByGoodsBase(best, 1, "", "", "");
    }

    public Goods.Goods_Base EquipmentTemplate(int level_min, int level_max) => Goods_BaseService.Instance.CreateGoodsBaseBySuiJi(0, level_min, level_max);

    public Goods BuildEquipment(string gName_base, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel) =>
        Goods_BaseService.Instance.CreateZhuangBeiByTiaoJian(gName_base, gPinJie, nanDu, qiangdu, 0, zhuangbeiLevel);

    /// <summary>The mount a beaten beast leaves, made by the item service (excellence rolled there).</summary>
    public Goods Mount(GuanQia.HeroFenBuModel hObj, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel) =>
        GoodsService.Instance.CreateZuoQiByHeroObj(hObj, gPinJie, nanDu, qiangdu, 0, zhuangbeiLevel);

    public List<GuanQia.HeroFenBuModel> LevelMonsters(long uId, GuanQia gObj) => DataGroupService.Instance.CreateHeroListFromGuanQia(uId, gObj);

    public void Merge(List<Goods> into, List<Goods> add) => GoodsService.Instance.HeBingGoodsList(into, add);
}
