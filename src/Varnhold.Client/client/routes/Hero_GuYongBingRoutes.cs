namespace Varnhold.Client;

/// <summary>
/// The routes of the hired-mercenary offers of a dungeon, one method a route, arguments in the route's order. No
/// local controller serves them yet: each answers the router's "本地无接口:" text.
/// </summary>
public static class Hero_GuYongBingRoutes
{
    public static RouteCall SetHero_GuYongBing_GetChuZhan(long uId_guyong, int isChuZhan) => new("Hero_GuYongBing/SetHero_GuYongBing_GetChuZhan", uId_guyong, isChuZhan);
    public static RouteCall SetHero_GuYongBing_GetZhanWeiRow(long uId_guyong, string row) => new("Hero_GuYongBing/SetHero_GuYongBing_GetZhanWeiRow", uId_guyong, row);
    public static RouteCall GetHeroPKModelByUId(long uId_guyong) => new("Hero_GuYongBing/GetHeroPKModelByUId", uId_guyong);
}
