/*
 * Builds the calls for the mail routes as path and argument pairs, leaving the sending to whoever
 * receives the RouteCall. Routes for a single mail take its id, while the "_all" forms take no
 * argument and so cannot be narrowed by the caller.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "YouJianModel" controller, one method a route, arguments in the route's order.</summary>
public static class YouJianModelRoutes
{
    public static RouteCall GetYouJianListAll() => new("YouJianModel/GetYouJianListAll");
    /// <summary>
    /// Both arguments are ints, so their order is unguarded: page index first, then page size.
    /// </summary>
    public static RouteCall GetYouJianListPage(int pageIndex, int pageSize) => new("YouJianModel/GetYouJianListPage", pageIndex, pageSize);
    public static RouteCall SetYouJianIsRead(long Id) => new("YouJianModel/SetYouJianIsRead", Id);
    public static RouteCall CreateYouJianByTiaoJian() => new("YouJianModel/CreateYouJianByTiaoJian");
    public static RouteCall TiQuYouJianFuJian(long Id, int maxCount) => new("YouJianModel/TiQuYouJianFuJian", Id, maxCount);
    public static RouteCall TiQuYouJianFuJian_all() => new("YouJianModel/TiQuYouJianFuJian_all");
    public static RouteCall DelYouJian(long Id) => new("YouJianModel/DelYouJian", Id);
    public static RouteCall DelYouJian_all() => new("YouJianModel/DelYouJian_all");
}
