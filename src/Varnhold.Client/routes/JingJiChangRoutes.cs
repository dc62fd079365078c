namespace Varnhold.Client;

/// <summary>The routes of the "JingJiChang" controller, one method a route, arguments in the route's order.</summary>
public static class JingJiChangRoutes
{
    public static RouteCall GetJingJiChangListByUId() => new("JingJiChang/GetJingJiChangListByUId");
    public static RouteCall GetJingJiChangObjByUIdAndJName(string jName) => new("JingJiChang/GetJingJiChangObjByUIdAndJName", jName);
    public static RouteCall GetJingJiChangListByJName(string jName) => new("JingJiChang/GetJingJiChangListByJName", jName);
    public static RouteCall GetTiaoZhanRecordListByUId() => new("JingJiChang/GetTiaoZhanRecordListByUId");
    public static RouteCall DelTiaoZhanRecord(long Id) => new("JingJiChang/DelTiaoZhanRecord", Id);
}
