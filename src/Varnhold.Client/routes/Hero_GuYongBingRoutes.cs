namespace Varnhold.Client;

/// <summary>
/// The free-mercenary routes of the online game, one method a route, arguments in the route's order. No local
/// controller serves them, so the router answers each with its "本地无接口:" refusal; the market panels still send
/// them the one way all routes go.
/// </summary>
public static class Hero_GuYongBingRoutes
{
    public static RouteCall GetHero_GuYongBing_GetMsg() => new("Hero_GuYongBing/GetHero_GuYongBing_GetMsg");
    public static RouteCall ZhuCeHero_GuYongBing(int price) => new("Hero_GuYongBing/ZhuCeHero_GuYongBing", price);
    public static RouteCall GetHero_GuYongBingListByTiaoJian(string key, string zhiYe, string zhuanJing, string orderType, string orderWay, int pageIndex, long uId) =>
        new("Hero_GuYongBing/GetHero_GuYongBingListByTiaoJian", key, zhiYe, zhuanJing, orderType, orderWay, pageIndex, uId);
    public static RouteCall TiQuHero_GuYongBingMoney() => new("Hero_GuYongBing/TiQuHero_GuYongBingMoney");
    public static RouteCall UpdateHero_GuYongBingPrice(int price) => new("Hero_GuYongBing/UpdateHero_GuYongBingPrice", price);
    public static RouteCall DoGuYongHero_GuYongBing(long uId, int price, int count) => new("Hero_GuYongBing/DoGuYongHero_GuYongBing", uId, price, count);
    public static RouteCall GetHeroPKModelByUId(long uId) => new("Hero_GuYongBing/GetHeroPKModelByUId", uId);
    public static RouteCall GetHero_GuYongLogListByTiaoJian(long uId, long uId_guyong) => new("Hero_GuYongBing/GetHero_GuYongLogListByTiaoJian", uId, uId_guyong);
    public static RouteCall GetHero_GuYongBing_GetListByUId() => new("Hero_GuYongBing/GetHero_GuYongBing_GetListByUId");
    public static RouteCall SetHero_GuYongBing_GetChuZhan(long uId_guyong, int isChuZhan) => new("Hero_GuYongBing/SetHero_GuYongBing_GetChuZhan", uId_guyong, isChuZhan);
    public static RouteCall JieGuHero_GuYongBing_Get(long uId_guyong) => new("Hero_GuYongBing/JieGuHero_GuYongBing_Get", uId_guyong);
    public static RouteCall SetHero_GuYongBing_GetZhanWeiRow(long uId_guyong, int row) => new("Hero_GuYongBing/SetHero_GuYongBing_GetZhanWeiRow", uId_guyong, row);
}
