/*
 * Prepares requests for the Map controller, from reading map and region data to creating,
 * resetting and deleting corrupted maps. A call here changes nothing by itself: it only pairs a
 * route with its arguments as text, and the work starts when the caller uses Send on the result.
 * Methods with similar names differ in route and argument list, so check both before replacing one
 * with another.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "Map" controller, one method a route, arguments in the route's order.</summary>
public static class MapRoutes
{
    public static RouteCall CreateMapObjByMName_detail(string mName) => new("Map/CreateMapObjByMName_detail", mName);
    public static RouteCall CreateQuYuDetailObj(string qName) => new("Map/CreateQuYuDetailObj", qName);
    public static RouteCall ReadQuYuMuBiaoList(string quyuName) => new("Map/ReadQuYuMuBiaoList", quyuName);
    /// <summary>
    /// lastId and gId are adjacent longs, so a swap compiles. The last argument is an int sent as
    /// decimal text, not a bool.
    /// </summary>
    public static RouteCall GetDataMainLoad(string region, long lastId, long gId, int isQiangZhiShuaXinGuaiWu) => new("Map/GetDataMainLoad", region, lastId, gId, isQiangZhiShuaXinGuaiWu);
    public static RouteCall GetQuyuMuBiaoListByForGuanQia() => new("Map/GetQuyuMuBiaoListByForGuanQia");
    public static RouteCall TryCreateMuBiaoByShenYuanHaoJiao(long gId) => new("Map/TryCreateMuBiaoByShenYuanHaoJiao", gId);
    /// <summary>
    /// The variant with a name has a route of its own, not an extra argument on the route above, so
    /// choosing the method decides which action runs.
    /// </summary>
    public static RouteCall TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(long gId, string jujidianName) => new("Map/TryCreateMuBiaoByShenYuanHaoJiao_dingxiang", gId, jujidianName);
    public static RouteCall UseZhaDanXiaTuiGuaiWu(long gId) => new("Map/UseZhaDanXiaTuiGuaiWu", gId);
    public static RouteCall PengPengBoShiXiaTuiGuaiWu() => new("Map/PengPengBoShiXiaTuiGuaiWu");
    public static RouteCall CreateGuaiWuFenBuNameListCurrQuYu() => new("Map/CreateGuaiWuFenBuNameListCurrQuYu");
    public static RouteCall CreateMuBiaoByFanMaiJiQiRen() => new("Map/CreateMuBiaoByFanMaiJiQiRen");
    public static RouteCall GetXiYouShiChangByMuBiaoId(long mId) => new("Map/GetXiYouShiChangByMuBiaoId", mId);
    public static RouteCall ReadFuBenMap_WuRanList(string fName) => new("Map/ReadFuBenMap_WuRanList", fName);
    public static RouteCall ReadFuBenMap_WuRanById(long Id) => new("Map/ReadFuBenMap_WuRanById", Id);
    public static RouteCall DelFuBenMap_WuRan(long Id) => new("Map/DelFuBenMap_WuRan", Id);
    /// <summary>The affix reset of a corrupted map: its elements and affixes rolled anew, its tier kept.</summary>
    public static RouteCall ResetFuBenMap_WuRan(long Id) => new("Map/ResetFuBenMap_WuRan", Id);
    public static RouteCall ReadZhiZuoFuBenMap_WuRanCaiLiao(string fName) => new("Map/ReadZhiZuoFuBenMap_WuRanCaiLiao", fName);
    public static RouteCall ZhiZuoFuBenMap_WuRan(string fName) => new("Map/ZhiZuoFuBenMap_WuRan", fName);
    /// <summary>
    /// Adds two ints to the single-map call and uses another route; count comes before lowest, so
    /// ("A", 5, 2) travels as "A", "5", "2". Neither number is checked here.
    /// </summary>
    public static RouteCall ZhiZuoFuBenMap_WuRan_more(string fName, int count, int lowest) => new("Map/ZhiZuoFuBenMap_WuRan_more", fName, count, lowest);
}
