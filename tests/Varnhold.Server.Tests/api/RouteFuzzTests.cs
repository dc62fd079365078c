/*
 * Calls the routes found by reflection with a null request and a table of malformed argument
 * lists, as save U. Check collects unacceptable answers instead of stopping at the first, so one
 * run reports them together. Snapshot turns the other save's documents into text before and after
 * all the calls, and the two must be equal. Finally the start-up data of U is read, to show that
 * the save survived whatever the calls did to it.
 */
using System.Reflection;
using LiteDB;
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>
/// Every registered action, found by reflection, gets a table of malformed argument lists. None may escape as an
/// exception, none may touch the other save beside the one playing, and the save must still load afterwards.
/// </summary>
[Collection(AccountDatabase.Name)]
public class RouteFuzzTests : AccountTestBase
{
    /// <summary>
    /// Real ids from the other save, sent as arguments so that routes are tried with rows that
    /// exist but do not belong to the player.
    /// </summary>
    private readonly long _otherHero;
    private readonly long _otherItem;

    public RouteFuzzTests()
    {
        RouteTable.RegisterAll();
        AddZhuJue(U);
        _otherHero = AddZhuJue(Other, name: "吉安娜").Id;
        // Both saves get a hero, gold, a region and items, so routes have rows to work on and the
        // other save has something to lose.
        foreach (long save in new[] { U, Other })
        {
            SetGold(save, 5000);
            SetRegion(save, "闪金镇");
            Give(save, "亚麻布", 20);
        }
        _otherItem = Bag.GetGoodsListByGPosition(Other, 0).First().Id;
    }

    /// <summary>Every route of every registered controller, "Prefix/Action".</summary>
    public static List<string> AllRoutes()
    {
        RouteTable.RegisterAll();
        var routes = new List<string>();
        foreach (var type in LocalServer.ControllerTypes)
        {
            // The route prefix is the class name without its ending: MapController gives "Map", as
            // in "Map/GetDataMainLoad".
            string prefix = type.Name[..^"Controller".Length];
            foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            {
                var ps = m.GetParameters();
                // An action is recognised by its signature alone: a public instance method that
                // takes one HttpModel and returns ResultJson. A method of another shape is not
                // fuzzed.
                if (m.ReturnType == typeof(ResultJson) && ps.Length == 1 && ps[0].ParameterType == typeof(HttpModel))
                    routes.Add(prefix + "/" + m.Name);
            }
        }
        return routes;
    }

    /// <summary>
    /// Fourteen copies of a value get past a check for too few arguments, so the bad value itself
    /// reaches the parsing; the shorter lists and the one of 40 try the count. tooHuge is one
    /// character over the request limit, while huge is a long text of 60,000.
    /// </summary>
    private List<List<string>> BadArgumentLists()
    {
        var huge = new string('龙', 60_000);
        var tooHuge = new string('x', RequestLimits.MaxTextLength + 1);
        string foreignHero = _otherHero.ToString(), foreignItem = _otherItem.ToString(), foreignSave = Other.ToString();
        var lists = new List<List<string>>
        {
            new(),
            new() { "" },
            new() { "", "" },
            Repeat("", 14),
            Repeat("abc", 14),
            Repeat("-1", 14),
            Repeat("0", 14),
            Repeat("1", 14),
            Repeat(int.MaxValue.ToString(), 14),
            Repeat(int.MinValue.ToString(), 14),
            Repeat(long.MaxValue.ToString(), 14),
            Repeat(long.MinValue.ToString(), 14),
            Repeat("99999999999999999999999", 14),
            Repeat("1.5", 14),
            Repeat(huge, 3),
            new() { tooHuge },
            Repeat("{\"Id\":", 14),
            Repeat("[{\"Value_string1\":\"abc\",\"Value_int\":-5}]", 14),
            Repeat("{\"GName\":\"亚麻布\",\"GCount\":-3,\"UId\":" + foreignSave + "}", 14),
            Repeat("[1,2,3]", 14),
            Repeat("null", 14),
            Repeat("\u0000\u0001\u001f\t\r\n", 14),
            Repeat("🐉ñ\u202e测试", 14),
            Repeat(",,_:_,:", 14),
            Repeat("1:0,2:-1", 14),
            Repeat(foreignHero, 14),
            Repeat(foreignItem, 14),
            Repeat(foreignSave, 14),
            Repeat("1", 40),
        };
        // Stands for a request whose argument list is itself null, as opposed to the empty list at
        // the top.
        lists.Add(null);
        return lists;
    }

    private static List<string> Repeat(string s, int n) => Enumerable.Repeat(s, n).ToList();

    [Fact]
    public void Every_route_answers_bad_input_with_a_message_and_leaves_the_other_save_alone()
    {
        var routes = AllRoutes();
        // Pins the number of actions found, so the loops cannot pass by finding too few. Adding or
        // removing an action means changing this number.
        Assert.Equal(269, routes.Count);
        var lists = BadArgumentLists();
        string before = Snapshot(Other);
        // Two empty snapshots would also be equal; this proves the other save's hero is in the
        // text being compared.
        Assert.Contains(nameof(Hero.Hero_save), before);
        var escaped = new List<string>();
        int calls = 0;

        foreach (string route in routes)
        {
            // The request itself is null here. With the 30 lists below that makes 31 calls a
            // route, or 8,339 for 269 routes.
            Check(route, null, escaped);
            calls++;
            foreach (var args in lists)
            {
                // Each call gets its own copy of the list, so a route that alters its arguments
                // cannot change what the next one receives.
                Check(route, new HttpModel { UId = U, DataList1 = args?.ToList() }, escaped);
                calls++;
            }
        }

        Assert.True(escaped.Count == 0, calls + " calls; escaped:\n" + string.Join("\n", escaped.Distinct().Take(40)));
        Assert.Equal(before, Snapshot(Other));
        var reload = Route("User/ReadChuShiData", new HttpModel { UId = U });
        Assert.True(reload.IsSuccess, reload.Message);
        Assert.NotNull(MyTool.FromJSON<DataGroup>(reload.Data));
    }

    /// <summary>
    /// A refusal with a message passes, as does a success. What is recorded is a null answer, a
    /// missing status, a failure without text, or a message starting with the router's prefix for
    /// action errors.
    /// </summary>
    private static void Check(string route, HttpModel model, List<string> escaped)
    {
        var r = Route(route, model);
        if (r == null || r.Status == null || (!r.IsSuccess && string.IsNullOrEmpty(r.Message)) || (r.Message ?? "").StartsWith(LocalServer.ActionErrorPrefix, StringComparison.Ordinal))
            escaped.Add(route + " [" + string.Join("|", (model?.DataList1 ?? new List<string>()).Take(3).Select(s => s.Length > 20 ? s[..20] : s)) + "] => " + r?.Message);
        // the player's state of the fight lives in memory; start every call from none so one route's stage does not steer the next
        User_LoginStateManager.Instance.Clear();
    }

    private static ResultJson Route(string route, HttpModel model)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, model));
        return r;
    }

    /// <summary>Every stored document that belongs to the save, as text.</summary>
    private static string Snapshot(long uId)
    {
        var lines = new List<string>();
        LocalDB.ExecuteAction(c =>
        {
            foreach (string name in c.GetCollectionNames().OrderBy(x => x, StringComparer.Ordinal))
                foreach (var doc in c.GetCollection(name).FindAll())
                {
                    // A document belongs to the save by a numeric UId; a login row has the save's
                    // number as its own _id instead.
                    bool mine = (doc.TryGetValue("UId", out var owner) && owner.IsNumber && owner.AsInt64 == uId)
                                || (name == nameof(User_Login) && doc["_id"].IsNumber && doc["_id"].AsInt64 == uId);
                    if (mine) lines.Add(name + " " + JsonSerializer.Serialize(doc));
                }
        });
        // Sorting makes the text independent of the order in which documents are read, so only an
        // added, removed or changed document makes a difference.
        lines.Sort(StringComparer.Ordinal);
        return string.Join("\n", lines);
    }
}
