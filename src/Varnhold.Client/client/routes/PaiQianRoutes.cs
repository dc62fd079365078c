/*
 * Builds the calls for listing, reading, creating and settling dispatches and for their heroes,
 * each pairing a route with positional arguments for the caller to send.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "PaiQian" controller, one method a route, arguments in the route's order.</summary>
public static class PaiQianRoutes
{
    public static RouteCall GetPaiQianListByUId() => new("PaiQian/GetPaiQianListByUId");
    public static RouteCall GetPaiQianObjById(long Id) => new("PaiQian/GetPaiQianObjById", Id);
    /// <summary>
    /// The hero ids travel as one argument, the list itself, so the route gets four arguments
    /// however many heroes are chosen.
    /// </summary>
    public static RouteCall CreatePaiQianByTiaoJian(string pType, List<long> heroIds, int totCount, string gName_base) => new("PaiQian/CreatePaiQianByTiaoJian", pType, heroIds, totCount, gName_base);
    public static RouteCall JieSuanPaiQian(long pId) => new("PaiQian/JieSuanPaiQian", pId);
    public static RouteCall GetPaiQianHeroListByHPosition(long hPosition) => new("PaiQian/GetPaiQianHeroListByHPosition", hPosition);
    public static RouteCall TryShuaXinPaiQianHeroList() => new("PaiQian/TryShuaXinPaiQianHeroList");
}
