/*
 * Builds the JunTuan requests as RouteCall objects that the caller sends. Names are passed on as
 * given, and the methods without parameters yield an empty argument list, not a null one.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "JunTuan" controller, one method a route, arguments in the route's order.</summary>
public static class JunTuanRoutes
{
    public static RouteCall GetJunTanObjByUId() => new("JunTuan/GetJunTanObjByUId");
    public static RouteCall UpdateJunTuanName(string name) => new("JunTuan/UpdateJunTuanName", name);
    public static RouteCall UpJunTuanLevel() => new("JunTuan/UpJunTuanLevel");
    public static RouteCall DoJieSuanAndGetJunTuanKeJiList() => new("JunTuan/DoJieSuanAndGetJunTuanKeJiList");
    public static RouteCall JiHuoJunTuanKeJi(string kName) => new("JunTuan/JiHuoJunTuanKeJi", kName);
    public static RouteCall GetJunTuanKeJiPaiChengByUId() => new("JunTuan/GetJunTuanKeJiPaiChengByUId");
    /// <summary>
    /// kNameStr goes out as one string, unsplit and unchecked, so the caller has to put it into the
    /// form the service reads.
    /// </summary>
    public static RouteCall AddOrUpdatePaiCheng(string kNameStr) => new("JunTuan/AddOrUpdatePaiCheng", kNameStr);
}
