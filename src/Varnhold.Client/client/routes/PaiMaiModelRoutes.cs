/*
 * Builds the calls for searching, reading, adding, taking down and buying listings, each pairing a
 * route with its arguments and leaving the sending to the caller. Arguments are matched by
 * position, so their order must stay as the route expects.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "PaiMaiModel" controller, one method a route, arguments in the route's order.</summary>
public static class PaiMaiModelRoutes
{
    /// <summary>
    /// Thirteen positional arguments, with runs of the same type: swapping a minimum with its
    /// maximum would compile unnoticed.
    /// </summary>
    public static RouteCall GetPaiMaiModelByTiaoJian(int priceType, string gSort, string gType, int gLevel_min, int gLevel_max, int gPrice_min, int gPrice_max, int gPinJie, string gKey, string orderType, string orderWay, int pageIndex, long lastId) => new("PaiMaiModel/GetPaiMaiModelByTiaoJian", priceType, gSort, gType, gLevel_min, gLevel_max, gPrice_min, gPrice_max, gPinJie, gKey, orderType, orderWay, pageIndex, lastId);
    public static RouteCall GetPaiMaiModelById(long id) => new("PaiMaiModel/GetPaiMaiModelById", id);
    public static RouteCall AddPaiMaiModel(long gId, int paimaiCount, int priceType, int price, int totHours) => new("PaiMaiModel/AddPaiMaiModel", gId, paimaiCount, priceType, price, totHours);
    public static RouteCall XiaJiaShangPin(long Id) => new("PaiMaiModel/XiaJiaShangPin", Id);
    public static RouteCall PaiMaiShangPin(long Id, int gCount) => new("PaiMaiModel/PaiMaiShangPin", Id, gCount);
}
