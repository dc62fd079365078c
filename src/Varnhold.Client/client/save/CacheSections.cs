/*
 * Ties the members of an answer bundle to the cache sections whose watchers must redraw. One table
 * feeds two lookups: by member name, for a manager that patched a single record, and by bundle,
 * for the merge, which combines the sections of the members present. A member that the merge
 * stores but the table lacks would change its cache without any watcher hearing of it, so the two
 * have to be kept in step.
 */
namespace Varnhold.Client;

/// <summary>
/// Which cache section each member of an answer bundle fills. The merge raises the sections of the members a
/// bundle carries; a manager that patches a record of one member's cache raises that member's section.
/// </summary>
public static class CacheSections
{
    /// <summary>
    /// Carried reads the member from a bundle so that it can be tested for null; Member comes from
    /// nameof, so it follows a rename. Several members may share a section, but a member may have
    /// only one row, because building ByMember throws on a duplicate name.
    /// </summary>
    public static readonly (string Member, Func<DataGroup, object> Carried, CacheSection Section)[] Rows =
    {
        (nameof(DataGroup.list_goods_baoguo), g => g.list_goods_baoguo, CacheSection.Items),
        (nameof(DataGroup.list_goods_cangku), g => g.list_goods_cangku, CacheSection.Items),
        (nameof(DataGroup.list_goods_cailiao), g => g.list_goods_cailiao, CacheSection.Items),
        (nameof(DataGroup.list_goods_other), g => g.list_goods_other, CacheSection.Items),
        (nameof(DataGroup.list_goods_count), g => g.list_goods_count, CacheSection.StorageCounters),
        (nameof(DataGroup.list_huobi), g => g.list_huobi, CacheSection.Currencies),
        (nameof(DataGroup.list_userset), g => g.list_userset, CacheSection.Settings),
        (nameof(DataGroup.list_herosave), g => g.list_herosave, CacheSection.Heroes),
        (nameof(DataGroup.list_herofulu), g => g.list_herofulu, CacheSection.Heroes),
        (nameof(DataGroup.list_jiacheng), g => g.list_jiacheng, CacheSection.Heroes),
        (nameof(DataGroup.list_fangan), g => g.list_fangan, CacheSection.Plans),
        (nameof(DataGroup.list_work), g => g.list_work, CacheSection.Quests),
        (nameof(DataGroup.list_SkillBeiDongKu), g => g.list_SkillBeiDongKu, CacheSection.Skills),
        (nameof(DataGroup.list_zhuanjingskillku), g => g.list_zhuanjingskillku, CacheSection.Skills),
        (nameof(DataGroup.list_zhuanjingskilluse), g => g.list_zhuanjingskilluse, CacheSection.Skills),
        (nameof(DataGroup.list_herobianshencard), g => g.list_herobianshencard, CacheSection.Skills),
        (nameof(DataGroup.currJunTuanObj), g => g.currJunTuanObj, CacheSection.Legion),
        (nameof(DataGroup.list_juntuankeji), g => g.list_juntuankeji, CacheSection.Legion),
        (nameof(DataGroup.list_zhuanyeitem), g => g.list_zhuanyeitem, CacheSection.Professions),
        (nameof(DataGroup.list_userother), g => g.list_userother, CacheSection.Other),
        (nameof(DataGroup.list_yuyan), g => g.list_yuyan, CacheSection.Other),
        (nameof(DataGroup.list_dijingchuansong), g => g.list_dijingchuansong, CacheSection.Other),
        (nameof(DataGroup.list_heroBase), g => g.list_heroBase, CacheSection.Catalogue),
        (nameof(DataGroup.list_skillbase_zhudong), g => g.list_skillbase_zhudong, CacheSection.Catalogue),
        (nameof(DataGroup.list_skillbase_beidong), g => g.list_skillbase_beidong, CacheSection.Catalogue),
        (nameof(DataGroup.list_mapbase), g => g.list_mapbase, CacheSection.Catalogue),
        (nameof(DataGroup.list_quyubase), g => g.list_quyubase, CacheSection.Catalogue),
        (nameof(DataGroup.list_goodsbase), g => g.list_goodsbase, CacheSection.Catalogue),
    };

    /// <summary>
    /// Must stay below Rows: static fields are initialized in the order they are written, and this
    /// one reads the table. Names are matched exactly, including case.
    /// </summary>
    private static readonly Dictionary<string, CacheSection> ByMember = Rows.ToDictionary(r => r.Member, r => r.Section, StringComparer.Ordinal);

    /// <summary>The section a bundle member fills; none for a member the merge leaves to its manager.</summary>
    public static CacheSection Of(string member) => member != null && ByMember.TryGetValue(member, out var s) ? s : CacheSection.None;

    /// <summary>The sections the members a bundle carries fill.</summary>
    public static CacheSection Of(DataGroup g)
    {
        // Starts from None, which is also the result for a null bundle or one without listed
        // members; CacheEvents.Raise then returns without calling anyone.
        var s = CacheSection.None;
        if (g == null) return s;
        // Only null counts as absent, just as in the merge, so an empty list that clears a cache
        // still raises its section. A bundle with list_herosave, list_jiacheng and list_huobi
        // gives Heroes | Currencies: the two hero members add the same section once.
        foreach (var (_, carried, section) in Rows)
            if (carried(g) != null) s |= section;
        return s;
    }
}
