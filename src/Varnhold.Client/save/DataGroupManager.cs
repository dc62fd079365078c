namespace Varnhold.Client;

/// <summary>
/// Merges answer bundles into the client caches: every member the bundle carries (not null) fills its slot, in the
/// order of the cache's table (<see cref="CacheSections"/>), the way its row says; a slot's patch form, carried in
/// place of the whole member, is merged by id into what the slot holds; an absent member leaves its slot alone. Watchers hear of the sections the slots' writes raised once the whole bundle is in.
/// </summary>
public sealed class DataGroupManager : BaseClass<DataGroupManager>
{
    private DataGroupManager() { }

    public void JieXiDataGroup(DataGroup gObj)
    {
        if (gObj == null) return;
        using (CacheEvents.Together())
            foreach (var row in CacheSections.Bundled)
            {
                if (row.Carried(gObj) != null) row.Take(gObj);
                else if (row.Patched?.Invoke(gObj) != null) row.TakePatch(gObj);
            }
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
