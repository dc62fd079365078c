/*
 * Holds the client's cached save data as properties whose setters go through Keep. CacheSections
 * reads the Cached marks by reflection once and binds delegates to the accessors, so a bundle
 * merge writes through the same setters as a manager does. Clearing a slot instead writes the
 * backing field directly, which is why a slot must stay an auto-style property using "field":
 * without that generated field, building the table throws. Changing a held list in place bypasses
 * the setter and raises nothing by itself. Moving a declaration changes the merge order.
 */
namespace Varnhold.Client;

/// <summary>
/// The cache's one table: each member a slot whose write raises its section, with the bundle member that fills it
/// and how. An item block is read-only memory: its bytes are read, never changed in place; a new block is written. Bundles are merged in the order of the rows (the legion's technologies last); the rows without a bundle
/// member are kept by their managers alone.
/// </summary>
public sealed partial class CunDangManager
{
    [Cached(CacheSection.Legion, nameof(DataGroup.currJunTuanObj))] public JunTuan currJunTuanObj { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// The six catalogue lists share one section, so a watcher cannot tell which of them changed.
    /// Written inside one CacheEvents.Together scope, all six are heard as a single Catalogue
    /// change.
    /// </summary>
    [Cached(CacheSection.Catalogue, nameof(DataGroup.list_heroBase))] public List<Hero.Hero_base> list_heroBase { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Catalogue, nameof(DataGroup.list_skillbase_zhudong))] public List<Skill.Skill_ZhuDong> list_skillbase_zhudong { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Catalogue, nameof(DataGroup.list_skillbase_beidong))] public List<Skill.Skill_BeiDong> list_skillbase_beidong { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Catalogue, nameof(DataGroup.list_mapbase))] public List<Map> list_mapbase { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Catalogue, nameof(DataGroup.list_quyubase))] public List<Map.QuYu> list_quyubase { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Catalogue, nameof(DataGroup.list_goodsbase))] public List<Goods.Goods_Base> list_goodsbase { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Settings, nameof(DataGroup.list_userset))] public List<User.UserSet> list_userset { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Currencies, nameof(DataGroup.list_huobi))] public List<User.UserHuoBi> list_huobi { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// The slot's name differs from its bundle member's, and lookups follow suit: CacheSections.Of
    /// knows "list_zhuanyeitem", OfCached knows "list_zhuanye", and either gives None for the
    /// other's name.
    /// </summary>
    [Cached(CacheSection.Professions, nameof(DataGroup.list_zhuanyeitem))] public List<User.ZhuanYeItem> list_zhuanye { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// A patch is applied to the list held here and the result written back through the setter. The
    /// patch member counts as Heroes too, so a bundle carrying only patch_herosave still reports
    /// that section. Patching requires this exact list type and the Take merge, or the table fails
    /// to build.
    /// </summary>
    [Cached(CacheSection.Heroes, nameof(DataGroup.list_herosave), Patch = nameof(DataGroup.patch_herosave))] public List<Hero.Hero_save> list_herosave { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Heroes, nameof(DataGroup.list_herofulu), Patch = nameof(DataGroup.patch_herofulu))] public List<Hero.Hero_save> list_herofulu { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Plans, nameof(DataGroup.list_fangan))] public List<FangAnModel> list_fangan { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.StorageCounters, nameof(DataGroup.list_goods_count))] public List<Goods.GoodsKongJian> list_goods_count { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// The merge does not bind this setter: it passes the items and Position to GoodsManager, so
    /// Position must name the storage this slot stands for. As a value type, the slot clears to an
    /// empty block, not null.
    /// </summary>
    [Cached(CacheSection.Items, nameof(DataGroup.list_goods_baoguo), Merge = CacheMerge.ItemBlock, Position = GoodsManager.PositionBag, Patch = nameof(DataGroup.patch_goods_baoguo))] public ReadOnlyMemory<byte> _bagBytes { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Items, nameof(DataGroup.list_goods_cangku), Merge = CacheMerge.ItemBlock, Position = GoodsManager.PositionWarehouse)] public ReadOnlyMemory<byte> _warehouseBytes { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Items, nameof(DataGroup.list_goods_cailiao), Merge = CacheMerge.ItemBlock, Position = GoodsManager.PositionMaterials)] public ReadOnlyMemory<byte> _cailiaoBytes { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Items, nameof(DataGroup.list_goods_other), Merge = CacheMerge.ItemBlock, Position = GoodsManager.PositionOther)] public ReadOnlyMemory<byte> _otherBytes { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Other, nameof(DataGroup.list_userother))] public List<User.UserOther> list_userother { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Other, nameof(DataGroup.list_yuyan))] public List<YuYan> list_yuyan { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Heroes, nameof(DataGroup.list_jiacheng))] public List<Hero.HJiaChengModel> list_jiacheng { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Other, nameof(DataGroup.list_dijingchuansong))] public List<User.DiJingChuanSong> list_dijingchuansong { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Quests, nameof(DataGroup.list_work))] public List<Work> currListWork { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Skills, nameof(DataGroup.list_SkillBeiDongKu))] public List<Skill.Skill_BeiDong_Ku> list_beidongskillku { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Skills, nameof(DataGroup.list_zhuanjingskillku))] public List<Skill.Skill_ZhuanJing_Ku> list_zhuanjingskillku { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Skills, nameof(DataGroup.list_zhuanjingskilluse))] public List<Skill.Skill_ZhuanJing_Use> list_zhuanjingskilluse { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Skills, nameof(DataGroup.list_herobianshencard))] public List<Hero.HeroBianShenCard> list_herobianshencard { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// The bundle brings a List of ComModel, which KeJiMap turns into this dictionary before the
    /// setter is called; the slot's type must match that map, not the bundle member.
    /// </summary>
    [Cached(CacheSection.Legion, nameof(DataGroup.list_juntuankeji), Merge = CacheMerge.EffectMap)] public Dictionary<string, int> dic_juntuankeji { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// With no bundle member named, this row is left out of the merge and
    /// CacheSections.Of(DataGroup) does not report Energy for it. Writing maximum and use inside
    /// one Together scope gathers the same flag twice and raises it once on dispose.
    /// </summary>
    [Cached(CacheSection.Energy)] public int jingli_max { get => field; set => Keep(ref field, value); }
    [Cached(CacheSection.Energy)] public int jingli_use { get => field; set => Keep(ref field, value); }
    /// <summary>
    /// Clear leaves null here, while Empty keeps a held list and removes its entries, so readers
    /// have to cope with both.
    /// </summary>
    [Cached(CacheSection.Reminders)] public List<User.XinShouTiXing> list_xinshoutixing { get => field; set => Keep(ref field, value); }
}
