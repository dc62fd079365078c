/*
 * Gives the patch tests their shared steps: enter a save, write to the store in a transaction, and
 * settle a freshly made level. Enter comes first, since it sets the base that later patches start
 * from.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>A save entered through the start-up route, then settled level by level as a camp fight settles.</summary>
public abstract class SettlementPatchTestBase : AccountTestBase
{
    protected SettlementPatchTestBase() => RouteTable.RegisterAll();

    protected static ResultJson Route(string route, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = U, DataList1 = args.ToList() }));
        Assert.True(r.IsSuccess, route + ": " + r.Message);
        return r;
    }

    protected static DataGroup Enter() => MyTool.FromJSON<DataGroup>(Route("User/ReadChuShiData").Data);

    protected static DataGroup Settle(string deaths = "[]")
    {
        // Fetched on each call because a test may have cleared the login states. A new GId makes
        // each call a level not yet settled, and the empty hero list means no enemy is left.
        var state = User_LoginStateManager.Instance.GetByUId(U);
        state.currGuanQia = new GuanQia { GId = MyTool.CreateNewId(), GType = "聚集点", GName = "林间营地" };
        state.currGuanQiaHeroList = new List<GuanQia.HeroFenBuModel>();
        return MyTool.FromJSON<DataGroup>(Route("User/DoTongGuanJieSuan", deaths, "FUBEN_WIN").Data);
    }

    /// <summary>
    /// An empty string means the transaction went through; any other text fails the test.
    /// </summary>
    protected static void Write(Action change) => Assert.Equal("", LocalDB.RunInTransaction(change));
}
