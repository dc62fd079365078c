namespace Varnhold.Client;

/// <summary>The routes of the "BanBenRecord" controller, one method a route, arguments in the route's order.</summary>
public static class BanBenRecordRoutes
{
    public static RouteCall GetBanBenRecordListTop20() => new("BanBenRecord/GetBanBenRecordListTop20");
}
