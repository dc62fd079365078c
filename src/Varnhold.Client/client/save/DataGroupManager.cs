namespace Varnhold.Client;

/// <summary>
/// Merges answer bundles into the client caches: every member the bundle carries (not null) replaces its cache,
/// in a fixed order; an absent member leaves its cache alone. The bundle's own lists are stored, except the item
/// lists (kept as compact blocks) and the legion-technology list (rebuilt as a map, always last). Watchers hear of
/// the sections that changed once the whole bundle is in.
/// </summary>
public sealed class DataGroupManager : BaseClass<DataGroupManager>
{
    private DataGroupManager() { }

    public void JieXiDataGroup(DataGroup gObj)
    {
        if (gObj == null) return;
        var cache = CunDangManager.Instance;
        var user = UserManager.Instance;
        var goods = GoodsManager.Instance;

        if (gObj.currJunTuanObj != null) cache.currJunTuanObj = gObj.currJunTuanObj;
        if (gObj.list_heroBase != null) cache.list_heroBase = gObj.list_heroBase;
        if (gObj.list_skillbase_zhudong != null) cache.list_skillbase_zhudong = gObj.list_skillbase_zhudong;
        if (gObj.list_skillbase_beidong != null) cache.list_skillbase_beidong = gObj.list_skillbase_beidong;
        if (gObj.list_mapbase != null) cache.list_mapbase = gObj.list_mapbase;
        if (gObj.list_quyubase != null) cache.list_quyubase = gObj.list_quyubase;
        if (gObj.list_goodsbase != null) cache.list_goodsbase = gObj.list_goodsbase;
        if (gObj.list_userset != null) user.JieXiUserSetList(gObj.list_userset);
        if (gObj.list_huobi != null) user.JieXiHuoBiList(gObj.list_huobi);
        if (gObj.list_zhuanyeitem != null) user.JieXiZhuanYeList(gObj.list_zhuanyeitem);
        if (gObj.list_herosave != null) cache.list_herosave = gObj.list_herosave;
        if (gObj.list_herofulu != null) cache.list_herofulu = gObj.list_herofulu;
        if (gObj.list_fangan != null) cache.list_fangan = gObj.list_fangan;
        if (gObj.list_goods_count != null) goods.JieXiGoodsKongJianList(gObj.list_goods_count);
        if (gObj.list_goods_baoguo != null) goods.JieXiGoodsList(gObj.list_goods_baoguo, GoodsManager.PositionBag);
        if (gObj.list_goods_cangku != null) goods.JieXiGoodsList(gObj.list_goods_cangku, GoodsManager.PositionWarehouse);
        if (gObj.list_goods_cailiao != null) goods.JieXiGoodsList(gObj.list_goods_cailiao, GoodsManager.PositionMaterials);
        if (gObj.list_goods_other != null) goods.JieXiGoodsList(gObj.list_goods_other, GoodsManager.PositionOther);
        if (gObj.list_userother != null) user.JieXiUserOtherList(gObj.list_userother);
        if (gObj.list_yuyan != null) cache.list_yuyan = gObj.list_yuyan;
        if (gObj.list_jiacheng != null) cache.list_jiacheng = gObj.list_jiacheng;
        if (gObj.list_dijingchuansong != null) cache.list_dijingchuansong = gObj.list_dijingchuansong;
        if (gObj.list_work != null) cache.currListWork = gObj.list_work;
        if (gObj.list_SkillBeiDongKu != null) cache.list_beidongskillku = gObj.list_SkillBeiDongKu;
        if (gObj.list_zhuanjingskillku != null) cache.list_zhuanjingskillku = gObj.list_zhuanjingskillku;
        if (gObj.list_zhuanjingskilluse != null) cache.list_zhuanjingskilluse = gObj.list_zhuanjingskilluse;
        if (gObj.list_herobianshencard != null) cache.list_herobianshencard = gObj.list_herobianshencard;
        if (gObj.list_juntuankeji != null) cache.dic_juntuankeji = KeJiMap(gObj.list_juntuankeji);
        CacheEvents.Raise(CacheSections.Of(gObj));
    }

    /// <summary>A gathering's answer: the purse, the slot counts and the bag it carries go into the cache as a bundle's would.</summary>
    public void JieXiCaiJiResult(DataGroup.Data_CaiJiResult r)
    {
        if (r == null) return;
        JieXiDataGroup(new DataGroup
        {
            list_huobi = r.List_huobi is { Count: > 0 } ? r.List_huobi : null,
            list_goods_count = r.list_goods_count is { Count: > 0 } ? r.list_goods_count : null,
            list_goods_baoguo = r.List_good_baoguo is { Count: > 0 } ? r.List_good_baoguo : null,
        });
    }

    /// <summary>Effect description (with "&amp;" for the number) to its summed value, in list order.</summary>
    public static Dictionary<string, int> KeJiMap(List<ComModel> rows)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        if (rows == null) return map;
        foreach (var row in rows)
            if (row?.Value_string1 != null) map[row.Value_string1] = row.Value_int;
        return map;
    }
}
