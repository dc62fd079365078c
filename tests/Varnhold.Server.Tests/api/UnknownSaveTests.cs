/*
 * Proves that a save id without a slot is turned away with one fixed message and leaves the store
 * as it was. One test sends chosen routes with arguments of their own, another finds the routes by
 * reflection and sends them all, and a last one shows that a real save gets past the check. The
 * state of the store is taken as a count of documents per collection before and after the calls.
 */
using System.Reflection;
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>Requests for a save id that names no save slot: the road refuses them before any action reads or writes.</summary>
[Collection(AccountDatabase.Name)]
public class UnknownSaveTests : AccountTestBase
{
    public UnknownSaveTests() => RouteTable.RegisterAll();

    /// <summary>
    /// Zero, a negative id, and a positive id that no slot uses.
    /// </summary>
    private static readonly long[] BadIds = { 0, -1, 424242 };

    private static ResultJson Send(string route, long uId, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = uId, DataList1 = args.ToList() }));
        return r;
    }

    /// <summary>Every document of the file, by collection.</summary>
    private static Dictionary<string, int> Documents() =>
        LocalDB.Execute(conn => conn.GetCollectionNames().ToDictionary(n => n, n => conn.GetCollection(n).Count()));

    /// <summary>The routes the probe found writing for such ids (a legion record, a map, orphan records) and the robot that threw.</summary>
    public static TheoryData<string, long, string[]> Writers()
    {
        var rows = new (string Route, string[] Args)[]
        {
            ("JunTuan/UpJunTuanLevel", []),
            ("JunTuan/UpdateJunTuanName", ["铁壁军团"]),
            ("Work/TryShuaXinYongBingWorkList", ["艾尔文森林"]),
            ("Map/CreateMuBiaoByFanMaiJiQiRen", []),
            ("User/DoneXinShouZhiYin", ["1"]),
            ("User/SetUserSet", ["当前所在区域", "闪金镇"]),
            ("User/ReadChuShiData", []),
            ("Goods/ZhengLiBaoGuo", ["0"]),
        };
        // Each route is paired with each bad id: 8 routes by 3 ids give 24 cases.
        var data = new TheoryData<string, long, string[]>();
        foreach (var (route, args) in rows)
            foreach (long id in BadIds)
                data.Add(route, id, args);
        return data;
    }

    [Theory]
    [MemberData(nameof(Writers))]
    public void A_route_for_a_save_without_a_slot_is_refused_and_writes_nothing(string route, long uId, string[] args)
    {
        var before = Documents();

        var r = Send(route, uId, args);

        Assert.Equal(ResultJson.StatusFailure, r.Status);
        Assert.Equal("用户ID不合法", r.Message);
        // A collection that appears during the call fails this too, since names are compared along
        // with counts.
        Assert.Equal(before, Documents());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(424242)]
    public void Every_route_refuses_a_save_without_a_slot_before_its_action(long uId)
    {
        // A route is the type name without "Controller" plus the method name, so QuitGame on
        // UserController gives "User/QuitGame". Only public instance methods that take a single
        // HttpModel and return ResultJson count.
        var routes = LocalServer.ControllerTypes
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .Where(m => m.ReturnType == typeof(ResultJson) && m.GetParameters() is [{ ParameterType: var p }] && p == typeof(HttpModel))
                .Select(m => t.Name[..^"Controller".Length] + "/" + m.Name))
            .ToList();
        // Guards against an empty pass: if the filter above matched nothing, the checks below
        // would hold without testing a route.
        Assert.True(routes.Count > 200, "only " + routes.Count + " routes found");
        var before = Documents();

        // Keeps the routes that answered anything else, so a failure lists them by name with their
        // message.
        var answered = routes.Select(route => (route, Send(route, uId, "1", "1", "1").Message)).Where(x => x.Message != "用户ID不合法").ToList();

        Assert.Empty(answered);
        Assert.Equal(before, Documents());
    }

    [Fact]
    public void The_same_route_for_a_save_with_a_slot_reaches_its_action()
    {
        var r = Send("JunTuan/UpJunTuanLevel", U);
        // The action may still fail for reasons of its own; only the slot refusal is ruled out.
        Assert.NotEqual("用户ID不合法", r.Message);
    }
}
