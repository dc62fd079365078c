namespace Varnhold.Client;

/// <summary>The routes of the "ShiLi" controller, one method a route, arguments in the route's order.</summary>
public static class ShiLiRoutes
{
    public static RouteCall GetShiLiListByUId() => new("ShiLi/GetShiLiListByUId");
    public static RouteCall GetShiLiObjById(long sId) => new("ShiLi/GetShiLiObjById", sId);
    public static RouteCall GetShiLiShengWangByName(string shiliName) => new("ShiLi/GetShiLiShengWangByName", shiliName);
}
