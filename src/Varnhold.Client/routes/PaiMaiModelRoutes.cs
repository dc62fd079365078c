namespace Varnhold.Client;

/// <summary>The routes of the "PaiMaiModel" controller, one method a route, arguments in the route's order.</summary>
public static class PaiMaiModelRoutes
{
    public static RouteCall GetPaiMaiModelByTiaoJian(int priceType, string gSort, string gType, int gLevel_min, int gLevel_max, int gPrice_min, int gPrice_max, int gPinJie, string gKey, string orderType, string orderWay, int pageIndex, long lastId) => new("PaiMaiModel/GetPaiMaiModelByTiaoJian", priceType, gSort, gType, gLevel_min, gLevel_max, gPrice_min, gPrice_max, gPinJie, gKey, orderType, orderWay, pageIndex, lastId);
    public static RouteCall GetPaiMaiModelById(long id) => new("PaiMaiModel/GetPaiMaiModelById", id);
    public static RouteCall AddPaiMaiModel(long gId, int paimaiCount, int priceType, int price, int totHours) => new("PaiMaiModel/AddPaiMaiModel", gId, paimaiCount, priceType, price, totHours);
    public static RouteCall XiaJiaShangPin(long Id) => new("PaiMaiModel/XiaJiaShangPin", Id);
    public static RouteCall PaiMaiShangPin(long Id, int gCount) => new("PaiMaiModel/PaiMaiShangPin", Id, gCount);

    /// <summary>The search as the auction house sends it: each condition as its filter holds it, "不限" for none.</summary>
    public static RouteCall GetPaiMaiModelByTiaoJian(int priceType, PaiMaiModel.Search_TiaoJian s, int pageIndex, long ownerUId) =>
        new("PaiMaiModel/GetPaiMaiModelByTiaoJian", priceType, s?.SSort, s?.SType, s?.SLevel_min, s?.SLevel_max, s?.SPrice_min, s?.SPrice_max,
            s?.SPinJie, s?.SKey, s?.SOrderType, s?.SOrderWay, pageIndex, ownerUId);
}
