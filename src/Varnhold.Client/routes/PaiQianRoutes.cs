namespace Varnhold.Client;

/// <summary>The routes of the "PaiQian" controller, one method a route, arguments in the route's order.</summary>
public static class PaiQianRoutes
{
    public static RouteCall GetPaiQianListByUId() => new("PaiQian/GetPaiQianListByUId");
    public static RouteCall GetPaiQianObjById(long Id) => new("PaiQian/GetPaiQianObjById", Id);
    public static RouteCall CreatePaiQianByTiaoJian(string pType, List<long> heroIds, int totCount, string gName_base) => new("PaiQian/CreatePaiQianByTiaoJian", pType, heroIds, totCount, gName_base);
    public static RouteCall JieSuanPaiQian(long pId) => new("PaiQian/JieSuanPaiQian", pId);
    public static RouteCall GetPaiQianHeroListByHPosition(long hPosition) => new("PaiQian/GetPaiQianHeroListByHPosition", hPosition);
    public static RouteCall TryShuaXinPaiQianHeroList() => new("PaiQian/TryShuaXinPaiQianHeroList");

    /// <summary>The inn's batch refresh: single refreshes until a new inn holds a follower that passes a saved filter.</summary>
    public static RouteCall TryShuaXinPaiQianHeroList_more() => new("PaiQian/TryShuaXinPaiQianHeroList_more");
    public static RouteCall TryShuaXinPaiQianHeroList_qiangli() => new("PaiQian/TryShuaXinPaiQianHeroList_qiangli");
    public static RouteCall GetPaiQianHero_GuoLvListByUId() => new("PaiQian/GetPaiQianHero_GuoLvListByUId");
    public static RouteCall SavePaiQianHero_GuoLv(PaiQian.PaiQianHero_GuoLv filter) => new("PaiQian/SavePaiQianHero_GuoLv", filter);
}
