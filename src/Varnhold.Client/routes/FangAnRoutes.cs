namespace Varnhold.Client;

/// <summary>The routes of the "FangAn" controller, one method a route, arguments in the route's order.</summary>
public static class FangAnRoutes
{
    public static RouteCall GetFangAnModelList() => new("FangAn/GetFangAnModelList");
    public static RouteCall GetFangAnObjByOrder(int fOrder) => new("FangAn/GetFangAnObjByOrder", fOrder);
    public static RouteCall UpdateFangAnName(int orderNum, string fName) => new("FangAn/UpdateFangAnName", orderNum, fName);
    public static RouteCall UpdateFangAnObj(FangAnModel plan) => new("FangAn/UpdateFangAnObj", plan);
}
