using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>A route run as the request road runs it: in one scope, through the router, for the given save.</summary>
public static class RouteCalls
{
    public static ResultJson Send(string route, long uId, params string[] args)
    {
        RouteTable.RegisterAll();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = uId, DataList1 = args.ToList() }));
        return r;
    }

    /// <summary>The answer bundle of a route that must succeed.</summary>
    public static DataGroup Bundle(string route, long uId, params string[] args)
    {
        var r = Send(route, uId, args);
        Assert.True(r.IsSuccess, route + ": " + r.Message);
        return MyTool.FromJSON<DataGroup>(r.Data);
    }
}
