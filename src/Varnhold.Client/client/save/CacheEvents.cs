namespace Varnhold.Client;

/// <summary>
/// Tells whoever watches the save cache which sections just changed: raised once after a bundle is merged (with
/// every section it touched) and by the managers that patch one record into the cache. Panels subscribe while
/// they show and redraw once per frame when a section they watch changed.
/// </summary>
public static class CacheEvents
{
    public static event Action<CacheSection> Changed;

    public static void Raise(CacheSection sections)
    {
        if (sections == CacheSection.None) return;
        var handlers = Changed;
        if (handlers == null) return;
        foreach (Action<CacheSection> h in handlers.GetInvocationList())
        {
            // one watcher's fault must not keep the others from hearing of the change
            try { h(sections); }
            catch (Exception e) { GameLog.Exception("[CacheEvents] 刷新出错：" + e.Message, e); }
        }
    }

    /// <summary>The sections a bundle's merge replaces (the records a bundle carries apart are patched by their managers).</summary>
    public static CacheSection Of(DataGroup g)
    {
        if (g == null) return CacheSection.None;
        var s = CacheSection.None;
        if (g.list_goods_baoguo != null || g.list_goods_cangku != null || g.list_goods_cailiao != null || g.list_goods_other != null)
            s |= CacheSection.Items;
        if (g.list_goods_count != null) s |= CacheSection.StorageCounters;
        if (g.list_huobi != null) s |= CacheSection.Currencies;
        if (g.list_userset != null) s |= CacheSection.Settings;
        if (g.list_herosave != null || g.list_herofulu != null || g.list_jiacheng != null) s |= CacheSection.Heroes;
        if (g.list_fangan != null) s |= CacheSection.Plans;
        if (g.list_work != null) s |= CacheSection.Quests;
        if (g.list_SkillBeiDongKu != null || g.list_zhuanjingskillku != null || g.list_zhuanjingskilluse != null || g.list_herobianshencard != null)
            s |= CacheSection.Skills;
        if (g.currJunTuanObj != null || g.list_juntuankeji != null) s |= CacheSection.Legion;
        if (g.list_zhuanyeitem != null) s |= CacheSection.Professions;
        if (g.list_userother != null || g.list_yuyan != null || g.list_dijingchuansong != null) s |= CacheSection.Other;
        if (g.list_heroBase != null || g.list_skillbase_zhudong != null || g.list_skillbase_beidong != null || g.list_mapbase != null || g.list_quyubase != null || g.list_goodsbase != null)
            s |= CacheSection.Catalogue;
        return s;
    }
}
